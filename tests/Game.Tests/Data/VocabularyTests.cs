/*
 * Pins names and numbers that saved data and settings depend on, so that an accidental rename or
 * renumbering fails a test. Constants are read by reflection through ConstantTexts and compared
 * with lists written out here, while enumerations are compared by their integer values. The
 * deployment tests write a settings file into a temporary content folder and then read it through
 * Constants or GameVocabulary.Install. Those settings and the cipher salt are static state shared
 * across tests, which is why Dispose reloads the settings after the folder is gone.
 */
using System.Reflection;
using System.Text;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Storage;
using Zelbo;

namespace Game.Tests.Data;

/// <summary>The shared vocabulary: saved-value keys, achievement ids, enumeration numbers and the deployment values.</summary>
public sealed class VocabularyTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly TempContent content = new();

    public void Dispose()
    {
        content.Dispose();
        // Reloading comes after the temporary folder is disposed, so values read from that folder
        // do not reach the next test.
        DeploymentSettings.Reload();
    }

    [Fact]
    public void SavedValueKeys_AreDistinct_SoNoTwoValuesShareAnEntry()
    {
        var keys = ConstantTexts().Where(c => c.Name.StartsWith("KEY_", StringComparison.Ordinal)).ToList();

        // The count guards the prefix filter: if it matched nothing, the distinctness check below
        // would pass on an empty list. Adding or removing a key means changing this number.
        Assert.Equal(38, keys.Count);
        Assert.Equal(keys.Count, keys.Select(k => k.Value).Distinct().Count());
    }

    [Fact]
    public void AchievementIds_AreTheEightFamilies_EachNamedByItself()
    {
        (string Head, string Tail, int[] Thresholds)[] families =
        [
            ("ACHIEVEMENT_MY_PLAYER_NUM_", "", [5, 10, 15, 25, 35, 45, 60, 75, 90]),
            ("ACHIEVEMENT_HINT_USE_TIMES_", "", [5, 10, 20, 30, 50, 100, 200, 300, 500, 1000, 2000, 3000, 5000, 7500, 10000]),
            ("ACHIEVEMENT_STARS_", "", [10, 20, 50, 100, 300, 500, 1000, 3000, 5000, 7500, 10000]),
            ("ACHIEVEMENT_OPEN_LEVEL_", "", [2, 3, 4, 5]),
            ("ACHIEVEMENT_PLAY_GAMES_", "", [10, 20, 50, 100, 300, 500, 1000, 3000, 5000, 7500, 10000]),
            ("ACHIEVEMENT_PUSH_TIMES_", "", [100, 200, 500, 1000, 5000, 10000, 30000, 50000, 70000, 90000, 120000]),
            ("ACHIEVEMENT_PLAY_", "_DAYS", [2, 4, 7, 20, 50, 100, 150, 200, 250, 300, 365]),
            ("ACHIEVEMENT_PERFECT_", "", [3, 5, 10, 50, 100, 200, 300, 500, 800, 1200]),
        ];
        // A name is head, threshold and tail joined, so 7 in the days family gives
        // ACHIEVEMENT_PLAY_7_DAYS. Both sides are sorted ordinally, which makes the order of
        // declaration irrelevant.
        var expected = families.SelectMany(f => f.Thresholds.Select(t => f.Head + t + f.Tail)).Order(StringComparer.Ordinal);

        var ids = ConstantTexts().Where(c => c.Name.StartsWith("ACHIEVEMENT_", StringComparison.Ordinal)).ToList();

        // The thresholds per family add up to 9 + 15 + 11 + 4 + 11 + 11 + 11 + 10 = 82.
        Assert.Equal(82, ids.Count);
        Assert.Equal(expected, ids.Select(c => c.Name).Order(StringComparer.Ordinal));
        Assert.All(ids, c => Assert.Equal(c.Name, c.Value));
    }

    [Fact]
    public void GameEvents_RunWithoutGapFrom0To72()
    {
        // GetValues yields one entry per name, so two events sharing a number fail here just as a
        // gap does.
        Assert.Equal(Enumerable.Range(0, 73), Enum.GetValues<GameEventType>().Select(e => (int)e).Order());
    }

    [Theory]
    [InlineData(PopupType.none, -1)]
    [InlineData(PopupType.shop, 0)]
    [InlineData(PopupType.transition, 7)]
    [InlineData(PopupType.loading, 9)]
    [InlineData(PopupType.Review, 16)]
    [InlineData(PopupType.rewardStageEnter, 19)]
    [InlineData(PopupType.moveReward, 39)]
    [InlineData(PopupType.subscriptionReward, 41)]
    [InlineData(PopupType.adLoadingFail, 56)]
    public void PopupSlots_AreFixed(PopupType popup, int slot) => Assert.Equal(slot, (int)popup);

    [Fact]
    public void PopupSlots_LeaveOnlyTheReservedGaps()
    {
        // The negative value of none is no slot and is dropped before looking for gaps.
        var slots = Enum.GetValues<PopupType>().Select(p => (int)p).Where(v => v >= 0).ToHashSet();

        // The range covers 0 to 56, where 56 is adLoadingFail. Filling a reserved gap or removing
        // a popup changes the list of missing numbers.
        Assert.Equal([17, 18, 40], Enumerable.Range(0, 57).Where(v => !slots.Contains(v)));
    }

    /// <summary>
    /// Members are sorted by signed value before joining, because GetValues orders by unsigned
    /// magnitude and would put -1 last. The cast from object to int unboxes, which works only for
    /// enumerations whose underlying type is int.
    /// </summary>
    [Theory]
    [InlineData(typeof(SceneType), "none=-1 title=0 SelectLevel=1 SelectStage=2 Game=3 DailyPuzzle=4")]
    [InlineData(typeof(GameClearResult), "good=1 great=2 wonderful=3 perfect=4")]
    [InlineData(typeof(PuzzleRewardType), "Random=-1 Hint=0 Coin=1 Player=2 Count=3")]
    [InlineData(typeof(GameModeType), "Level=0 Theme=1")]
    [InlineData(typeof(PlayerType), "random=-1")]
    [InlineData(
        typeof(PlayerGetType),
        "none=-1 playGames=0 stars=1 openLevel=2 pushTimes=3 playDays=4 hintUseTimes=5 myPlayerNum=6 perfect=7 onlyCoin=8 modeStageClear=9 subscription=10")]
    public void SmallEnumerations_HaveTheirNumbers(Type type, string members) =>
        Assert.Equal(members, string.Join(' ', Enum.GetValues(type).Cast<object>().OrderBy(v => (int)v).Select(v => $"{v}={(int)v}")));

    [Theory]
    [InlineData(BlockTheme.theme_level_count, 3)]
    [InlineData(BlockTheme.theme_101, 4)]
    [InlineData(BlockTheme.theme_117, 20)]
    [InlineData(ObstacleFixedType.Fixed_018, 17)]
    [InlineData(PlayerEyeType.eye_13, 13)]
    public void NumberedFamilies_EndWhereTheyShould(object member, int value) => Assert.Equal(value, (int)member);

    [Fact]
    public void DeploymentValues_ComeFromTheSettingsFile()
    {
        content.Write("Settings/DeploymentSettings.json", """
            { "AnalyticsApiKey": "ABCDEFGHIJ0123456789", "AdAppId": "app", "AdBanner": "b", "AdInterstitial": "i",
              "AdVideo": "v", "AdTestVideo": "t", "LeaderboardTotalStar": "board", "GoodUrlAndroid": "https://like" }
            """);

        // The file was written after the fixture was set up, so an explicit reload makes sure that
        // its values are the ones read.
        DeploymentSettings.Reload();

        Assert.Equal("ABCDEFGHIJ0123456789", Constants.ANALYTIC_OPTIONS["API_KEY"]);
        // Keys and values are compared in sequence, so the order of the entries is pinned along
        // with their content.
        Assert.Equal(["APP_ID", "BANNER", "INTERSTITIAL", "VIDEO", "TEST_VIDEO"], Constants.AD_OPTIONS.Keys);
        Assert.Equal("app b i v t", string.Join(' ', Constants.AD_OPTIONS.Values));
        Assert.Equal("board", Constants.LEADERBOARD_TOTAL_STAR);
        Assert.Equal("https://like", Constants.GOOD_URL_ANDROID);
    }

    [Fact]
    public void DeploymentValues_ReadInAnotherFolder_DoNotOutliveIt()
    {
        // The folder is switched back and forth without calling Reload, so the values have to
        // follow the folder by themselves.
        Folders.Content = RepoPaths.Content;
        var expected = DeploymentSettings.Current.GoodUrlAndroid;
        Folders.Content = content.Root;
        // The temporary folder holds no settings file in this test, and the value read there must
        // be empty instead of left over from the shipped folder.
        Assert.Equal(string.Empty, Constants.GOOD_URL_ANDROID);

        Folders.Content = RepoPaths.Content;
        var afterwards = Constants.GOOD_URL_ANDROID;
        // The temporary root is restored before the assertions, so a failing one does not leave
        // the shipped folder selected.
        Folders.Content = content.Root;

        // Without this check, two empty strings would satisfy the equality below.
        Assert.NotEqual(string.Empty, expected);
        Assert.Equal(expected, afterwards);
    }

    [Fact]
    public void Install_KeysTheFrameworkCipherWithTheGameSalt()
    {
        content.Write("Settings/DeploymentSettings.json", """{ "EncSalt": "0123456789abcdef" }""");

        GameVocabulary.Install();

        Assert.Equal(Encoding.UTF8.GetBytes("0123456789abcdef"), FrameworkSettings.EncSalt);
    }

    /// <summary>
    /// The rows are 10 characters, 15 characters that take 16 bytes because é needs two in UTF-8,
    /// 17 characters, and no salt at all. The second row shows that counting bytes alone is not
    /// enough.
    /// </summary>
    [Theory]
    [InlineData("""{ "EncSalt": "short-salt" }""")]
    [InlineData("""{ "EncSalt": "0123456789abcdé" }""")]
    [InlineData("""{ "EncSalt": "0123456789abcdef0" }""")]
    [InlineData("{}")]
    public void Install_WithASaltNotOf16OneByteCharacters_LogsWithoutTheValue_AndKeepsTheFrameworkKey(string settings)
    {
        var before = Encoding.UTF8.GetBytes("fedcba9876543210");
        // A known key is set first, so that the assertion can tell a kept key from a replaced or
        // cleared one.
        FrameworkSettings.EncSalt = before;
        content.Write("Settings/DeploymentSettings.json", settings);
        using var log = new LogCapture();

        GameVocabulary.Install();

        Assert.Equal(before, FrameworkSettings.EncSalt);
        var error = Assert.Single(log.Errors);
        Assert.Contains("EncSalt must be 16 single-byte characters", error, StringComparison.Ordinal);
        // In the short-salt row this proves that the refused value is not echoed into the log.
        Assert.DoesNotContain("short-salt", error, StringComparison.Ordinal);
    }

    [Fact]
    public void ShippedDeploymentSettings_HoldAValidSaltAndKey()
    {
        // The shipped file is deserialized directly, so the result depends neither on the current
        // content folder nor on settings loaded earlier.
        var shipped = System.Text.Json.JsonSerializer.Deserialize<DeploymentSettings>(
            File.ReadAllText(Path.Combine(RepoPaths.Content, "Settings", "DeploymentSettings.json")))!;

        Assert.Equal(16, Encoding.UTF8.GetByteCount(shipped.EncSalt));
        Assert.Matches("^[A-Z0-9]{20}$", shipped.AnalyticsApiKey);
    }

    /// <summary>
    /// IsLiteral keeps compile-time constants and leaves out static readonly fields, for which
    /// GetRawConstantValue would throw. The filter therefore has to come before the projection.
    /// </summary>
    private static IEnumerable<(string Name, string Value)> ConstantTexts() =>
        typeof(Constants).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (f.Name, (string)f.GetRawConstantValue()!));
}
