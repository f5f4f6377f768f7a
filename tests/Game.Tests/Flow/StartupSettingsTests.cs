/*
 * Checks the engine settings made once at start-up, chiefly the hook that reports logged errors
 * and remembers the latest ones. The remembered messages sit in a static list, so it is cleared
 * before and after each test. Some tests install the hook and log through the engine, others call
 * the hook directly to control its input. The rest check two pure helpers, for tall screens and
 * for fonts by language.
 */
using Engine.Diagnostics;
using Engine.Hosting;

namespace Game.Tests.Flow;

/// <summary>The one-time settings and the log hook: installed once, each message reported once among the last ten, never re-entered.</summary>
public sealed class StartupSettingsTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public StartupSettingsTests() => G.logs.Clear();

    public void Dispose()
    {
        host.Runtime.Shutdown();
        G.logs.Clear();
    }

    [Fact]
    public void Settings_made_twice_install_the_hook_once()
    {
        G.InitEngineSetting();
        G.InitEngineSetting();
        using var log = new LogCapture();

        Log.Error("broken table");

        // One error gives one remembered message. A second installed hook, or one that handled its
        // own report, would raise these counts.
        Assert.Single(G.logs);
        Assert.Single(log.Errors, e => e == "broken table");
        // The report is itself logged as an error and so passes the hook again, which must not
        // answer it.
        Assert.Single(log.Errors, e => e.StartsWith("[G] OnLogMessageReceived", StringComparison.Ordinal));
    }

    [Fact]
    public void The_eleventh_message_drops_the_first_and_a_remembered_one_is_not_reported_again()
    {
        // Eleven different messages, 0 to 10, are one more than the list holds. Searching for
        // "fault 0" is exact enough, since "fault 10" does not contain it.
        for (var i = 0; i < 11; i++)
        {
            G.OnLogMessageReceived($"fault {i}", "trace", LogLevel.Error);
        }

        Assert.Equal(G.MaxRememberedLogs, G.logs.Count);
        Assert.DoesNotContain(G.logs, m => m.Contains("fault 0", StringComparison.Ordinal));
        using var log = new LogCapture();
        // Message 5 is still among the ten kept, so repeating it must log nothing.
        G.OnLogMessageReceived("fault 5", "trace", LogLevel.Error);
        Assert.Empty(log.Errors);
    }

    [Theory]
    [InlineData(LogLevel.Info)]
    [InlineData(LogLevel.Warning)]
    public void Lines_below_error_are_not_reported(LogLevel level)
    {
        G.OnLogMessageReceived("note", "trace", level);

        Assert.Empty(G.logs);
    }

    [Fact]
    public void Errors_logged_from_many_threads_at_once_are_each_remembered_once()
    {
        G.InitEngineSetting();

        // Five texts are logged 80 times each from several threads, so the check for a known
        // message and the adding of a new one compete.
        Parallel.For(0, 400, i => Log.Error($"worker fault {i % 5}"));

        // The message holds the stack, which differs between the calling thread and the pool's.
        Assert.InRange(G.logs.Count, 5, G.MaxRememberedLogs);
        // A duplicate would mean that two threads both found the message missing and both added
        // it.
        Assert.Equal(G.logs.Count, G.logs.Distinct().Count());
        Assert.All(Enumerable.Range(0, 5), i => Assert.Contains(G.logs, m => m.Contains($"worker fault {i}", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The limit itself is not tall: 2160 is exactly 2 × 1080, while 2220 lies above it.
    /// </summary>
    [Theory]
    [InlineData(1080, 2220, true)]
    [InlineData(1080, 2160, false)]
    [InlineData(720, 1280, false)]
    public void A_screen_is_tall_only_above_twice_its_width(int width, int height, bool tall) =>
        Assert.Equal(tall, G.IsTall(width, height));

    /// <summary>
    /// Traditional Chinese and Russian share one pair, and German shows the Latin pair for a
    /// language without its own.
    /// </summary>
    [Theory]
    [InlineData("zh-tw", "no")]
    [InlineData("ru", "no")]
    [InlineData("ko", "ko")]
    [InlineData("ja", "ja")]
    [InlineData("th", "th")]
    [InlineData("de", "latin")]
    public void Each_language_takes_its_font_pair(string language, string suffix) =>
        Assert.Equal(($"Fonts/Local/Font_Header_{suffix}", $"Fonts/Local/Font_Normal_{suffix}"), G.FontsFor(language));
}
