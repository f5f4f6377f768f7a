/*
 * Checks when `RateControl.ShouldPrompt` says yes, which prefs it and `Init` change, and which
 * review links reach the system opener. The counters, flags and timestamps live in `CheckedPrefs`,
 * so tests seed and read the keys directly. Time comes from the `FakeClock` handed to
 * `HeadlessHost` and moves only when a test adds to it. Opened links land in `started`, because
 * the constructor swaps the static `UrlLauncher.Launcher`, which `Dispose` restores.
 */
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Platform;
using Framework.Tests.Support;
using Zelbo;

namespace Framework.Tests.Services.Rating;

/// <summary>The rating rules and keys, and the review link through the desktop's link opener.</summary>
public sealed class RateControlTests : IDisposable
{
    private readonly FakeClock clock = new(new DateTimeOffset(2026, 3, 1, 12, 0, 0, TimeSpan.Zero));
    private readonly FreshPrefs prefs = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this still holds the launcher that
    /// was there before the swap.
    /// </summary>
    private readonly Action<Uri> launcher = UrlLauncher.Launcher;
    private readonly List<Uri> started = [];

    public RateControlTests()
    {
        _ = new HeadlessHost(wallClock: clock);
        ServiceDevice.Reset();
        UrlLauncher.Launcher = started.Add;
    }

    private static RateControl Rate => RateControl.instance;

    public void Dispose()
    {
        prefs.Dispose();
        ServiceDevice.Reset();
        UrlLauncher.Launcher = launcher;
    }

    [Fact]
    public void CountRule_WithRepeatRated_AnswersOnTheThirdCall_AndResetsTheCount()
    {
        Rate.Init(1);
        List<RatePromptRule> rules = [new(RateCondition.Count, 3)];

        // The calls raise the count to 1, 2 and 3, and only 3 meets the rule. With `Rated` the
        // count then returns to 0, so a new round of three can start.
        bool[] answers = [.. Enumerable.Range(0, 3).Select(_ => Rate.ShouldPrompt(RatePromptType.ConditionPassed, RatePromptRepeatType.Rated, rules))];

        Assert.Equal([false, false, true], answers);
        // The default of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, CheckedPrefs.GetInt(RateControl.CHECK_COUNT, -1));
    }

    [Fact]
    public void CountRule_IsRaisedOnEveryCall_EvenWhileTheLaunchTimeIsNotReached()
    {
        Rate.Init(1);
        // Both rules have to pass. The clock stands still, so the launch rule fails all six calls,
        // yet each one still counts, which takes the count past its 5. Once 60 seconds are added,
        // the next call meets both. Stopping at the first failed rule could leave calls uncounted.
        List<RatePromptRule> rules = [new(RateCondition.Count, 5), new(RateCondition.LaunchTime, 60)];

        for (var i = 0; i < 6; i++)
        {
            Assert.False(Rate.ShouldPrompt(RatePromptType.ConditionPassed, RatePromptRepeatType.Once, rules));
        }

        Assert.Equal(6, CheckedPrefs.GetInt(RateControl.CHECK_COUNT, -1));
        clock.Now += TimeSpan.FromSeconds(60);
        Assert.True(Rate.ShouldPrompt(RatePromptType.ConditionPassed, RatePromptRepeatType.Once, rules));
    }

    [Fact]
    public void TimeRule_WithRepeatRated_RestampsTheLastAsk_WhenItPasses()
    {
        Rate.Init(1);
        // A limit of 0 passes with no time gone by.
        List<RatePromptRule> rules = [new(RateCondition.Time, 0)];

        Assert.True(Rate.ShouldPrompt(RatePromptType.ConditionPassed, RatePromptRepeatType.Rated, rules));

        // Exact equality holds because the fake clock does not move between the stamp and this
        // read.
        Assert.Equal(TimeUtil.GetTimeStamp(), CheckedPrefs.GetInt(RateControl.LAST_ASKED_TIME, 0));
    }

    /// <summary>
    /// `None` refuses whatever the flags say. With repeat `Once` an earlier ask blocks the prompt;
    /// with `Rated` an earlier ask is ignored and only a given rating blocks it.
    /// </summary>
    [Theory]
    [InlineData(RatePromptType.None, RatePromptRepeatType.Once, false, false, false)]
    [InlineData(RatePromptType.Once, RatePromptRepeatType.Once, true, false, false)]
    [InlineData(RatePromptType.Once, RatePromptRepeatType.Rated, true, false, true)]
    [InlineData(RatePromptType.Once, RatePromptRepeatType.Rated, false, true, false)]
    [InlineData(RatePromptType.ConditionPassed, RatePromptRepeatType.Once, true, false, false)]
    [InlineData(RatePromptType.ConditionPassed, RatePromptRepeatType.Rated, true, false, true)]
    [InlineData(RatePromptType.ConditionPassed, RatePromptRepeatType.Rated, false, true, false)]
    public void AskedAndRatedFlags_GateThePrompt(RatePromptType type, RatePromptRepeatType repeat, bool asked, bool rated, bool expected)
    {
        Rate.Init(1);
        CheckedPrefs.SetInt(RateControl.ASKED, asked ? 1 : 0);
        CheckedPrefs.SetInt(RateControl.RATED, rated ? 1 : 0);

        // An empty rule list counts as passed, so in the `ConditionPassed` rows the flags alone
        // decide.
        Assert.Equal(expected, Rate.ShouldPrompt(type, repeat, []));
    }

    [Fact]
    public void SameVersion_KeepsTheFirstLaunch_ANewVersionResetsEveryKey()
    {
        Rate.Init(3);
        var first = CheckedPrefs.GetInt(RateControl.FIRST_LAUNCH_TIME, 0);
        CheckedPrefs.SetInt(RateControl.CHECK_COUNT, 4);
        CheckedPrefs.SetInt(RateControl.RATED, 1);
        clock.Now += TimeSpan.FromHours(1);

        Rate.Init(3);
        // The first launch stamp survives a second `Init` with the same version, so the hour added
        // above shows as 3600 seconds.
        Assert.Equal((first, 4, true, 3600), (CheckedPrefs.GetInt(RateControl.FIRST_LAUNCH_TIME, 0), CheckedPrefs.GetInt(RateControl.CHECK_COUNT, 0), Rate.rated, Rate.timeSinceFirstLaunch));

        Rate.Init(4);
        // A different version stamps the first launch anew, an hour after the old one, and clears
        // the count and the rating, so the user can be asked again.
        Assert.Equal((first + 3600, 0, false, 4), (CheckedPrefs.GetInt(RateControl.FIRST_LAUNCH_TIME, 0), CheckedPrefs.GetInt(RateControl.CHECK_COUNT, -1), Rate.rated, CheckedPrefs.GetInt(RateControl.LAST_VERSION, 0)));
        Assert.Equal(0, Rate.timeSinceLastAsked);
    }

    [Fact]
    public void ReviewLink_OverHttps_IsHandedToTheOpener()
    {
        ServiceDevice.ReviewUrl = id => $"https://store.example/app?id={id}&review=1";

        Rate.ShowPrompt("com.example.paw");

        Assert.Equal("https://store.example/app?id=com.example.paw&review=1", Assert.Single(started).AbsoluteUri);
    }

    /// <summary>
    /// The first three rows are absolute links with a scheme other than https, the fourth is no
    /// absolute link, and the last is empty. Each must stop before the opener and leave an error in
    /// the log.
    /// </summary>
    [Theory]
    [InlineData("market://details?id=com.example.paw")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("not a link")]
    [InlineData("")]
    public void OtherLinks_AreOnlyLogged(string url)
    {
        ServiceDevice.ReviewUrl = _ => url;
        using var log = new LogCapture();

        Rate.ShowPrompt("com.example.paw");

        Assert.Empty(started);
        Assert.Contains(log.Errors, e => e.Contains("refused", StringComparison.Ordinal));
    }
}
