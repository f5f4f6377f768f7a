/*
 * Checks how GameSettings and Q7GameSettings take their values from JSON and how the
 * cross-promotion address is built from them. Load writes a JSON text into temporary content and
 * reads it back through Assets, while Shipped reads the repository's own files by pointing the
 * static content folder there for one lookup. The fake clock is given to the host, so a test that
 * moves it changes the date seen by the address.
 */
using Engine.Content;
using Engine.Hosting;
using Engine.Storage;

namespace Game.Tests.Data;

/// <summary>The two settings assets: loading over their defaults, the shipped switches, and the promotion address.</summary>
public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// The last second of 9 March in UTC, so adding one second is enough to reach the next date.
    /// </summary>
    private static readonly DateTimeOffset Evening = new(2024, 3, 9, 23, 59, 59, TimeSpan.Zero);

    private readonly FakeClock clock = new(Evening);
    private readonly HeadlessHost host;
    private readonly TempContent content = new();

    public SettingsTests() => host = new HeadlessHost(wallClock: clock);

    public void Dispose() => content.Dispose();

    [Fact]
    public void ShippedSettings_KeepEveryDeveloperSwitchOff()
    {
        var game = Shipped<GameSettings>();
        var framework = Shipped<Q7GameSettings>();

        Assert.False(game.cheat);
        Assert.False(framework.useDebugControls);
        Assert.False(framework.useCrossPromotionTest);
        Assert.False(framework.useCrossPromotion);
        Assert.False(framework.TEST_DISABLE_ADS || framework.TEST_FORCE_UPDATE_SECRET || framework.TEST_DISABLE_TUTORIAL);
        // The address is made by filling {0}; without that placeholder the result would be empty,
        // as the {1} case below shows.
        Assert.Contains("{0}", framework.crossPromotionDataUri, StringComparison.Ordinal);
    }

    /// <summary>
    /// JSON keys must match the private field names exactly, including their spelling. Fields not
    /// named keep the defaults set in the class, such as 60 for firstBannerDelay.
    /// </summary>
    [Fact]
    public void SettingsFile_OverridesOnlyTheFieldsItNames_PrivateOnesIncluded()
    {
        var settings = Load<Q7GameSettings>("""{ "_buildNumber": 7, "_reviewIgnoireTime": 5, "_timeLimitSceneToTitle": 1.5 }""");

        Assert.Equal((7, 5, 1.5f), (settings.buildNumber, settings.reviewIgnoireTime, settings.timeLimitSceneToTitle));
        Assert.Equal(("1", 60, true), (settings.version, settings.firstBannerDelay, settings.useCrossPromotion));

        var game = Load<GameSettings>("""{ "catMaxLevel": 12 }""");
        Assert.Equal((12, 20, 35), (game.catMaxLevel, game.puzzleCountHome, game.runAwayRate));
    }

    /// <summary>
    /// The address is empty when the switch is off, the text is empty or it cannot be filled.
    /// Otherwise {0} becomes 12 and the UTC date is added as c=yyyyMMdd; the test switch picks the
    /// test address instead.
    /// </summary>
    [Theory]
    [InlineData("""{ "_useCrossPromotion": false, "_crossPromotionDataUri": "https://a/{0}" }""", "")]
    [InlineData("""{ "_crossPromotionDataUri": "https://a/{0}/feed" }""", "https://a/12/feed?c=20240309")]
    [InlineData("""{ "_useCrossPromotionTest": true, "_crossPromotionDataUri": "https://a/{0}", "_crossPromotionDataTestUri": "https://test/{0}" }""", "https://test/12?c=20240309")]
    [InlineData("""{ "_crossPromotionDataUri": "" }""", "")]
    [InlineData("""{ "_crossPromotionDataUri": "https://a/{1}" }""", "")]
    public void CrossPromotionAddress_FollowsTheSwitchesAndTheUtcDate(string settings, string expected) =>
        Assert.Equal(expected, Load<Q7GameSettings>(settings).crossPromotionDataUrl);

    [Fact]
    public void CrossPromotionAddress_ChangesAtUtcMidnight()
    {
        var settings = Load<Q7GameSettings>("""{ "_crossPromotionDataUri": "https://a/{0}" }""");
        // Read before the clock moves; the same settings object must then give a new address, so
        // the result may not be kept between reads.
        var before = settings.crossPromotionDataUrl;

        clock.Now = Evening.AddSeconds(1);

        Assert.Equal("https://a/12?c=20240309", before);
        Assert.Equal("https://a/12?c=20240310", settings.crossPromotionDataUrl);
    }

    private T Load<T>(string json)
        where T : class
    {
        // A new name per call keeps a lookup from meeting settings loaded earlier under the same
        // type.
        var name = "Case" + Guid.NewGuid().ToString("N");
        content.Write($"Settings/{name}.json", json);
        return (T)Assets.Find(typeof(T), name)!;
    }

    private static T Shipped<T>()
        where T : class
    {
        // Folders.Content is static and shared, so it is put back in the finally block even when
        // the lookup throws; otherwise later lookups would read the repository's content.
        var previous = Folders.Content;
        Folders.Content = RepoPaths.Content;
        try
        {
            return (T)Assets.Find(typeof(T), typeof(T).Name)!;
        }
        finally
        {
            Folders.Content = previous;
        }
    }
}
