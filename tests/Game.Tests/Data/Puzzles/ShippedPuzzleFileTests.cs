/*
 * Copies the shipped puzzle file and level-pack table into a throw-away scope, loads them through
 * the game's own tables and compares the answers with ShippedPuzzles, a separate reading of the
 * same rows. The constructor only places the files; each test then calls Init itself, because the
 * play days must be set first when a later daily window is wanted.
 */
using Engine.Diagnostics;
using TestSupport.Puzzles;
using Zelbo;

namespace Game.Tests.Data.Puzzles;

/// <summary>The shipped puzzle file and level-pack table loaded as a start-up loads them, checked against the file's rows read one by one.</summary>
public sealed class ShippedPuzzleFileTests : IDisposable
{
    private readonly PuzzleScope scope = new();

    public ShippedPuzzleFileTests()
    {
        File.Copy(Path.Combine(RepoPaths.Content, PuzzleScope.FileName), scope.PackagedPath);
        scope.Saved.Content.Write("Table/LevelPackTable.csv", File.ReadAllText(Path.Combine(RepoPaths.Content, "Table", "LevelPackTable.csv")));
    }

    /// <summary>Play days whose loaded windows (the day and ten after it) together reach every shipped day.</summary>
    public static TheoryData<int> PlayDayWindows =>
        [.. Enumerable.Range(0, (ShippedPuzzles.Instance.Daily.Max(d => d.Day) + 10) / 11).Select(k => 1 + (k * 11))];

    public void Dispose() => scope.Dispose();

    [Fact]
    public void EveryShippedStage_ReadsAsTheSecondReaderReadsIt()
    {
        var table = PuzzleScope.Table;
        table.Init(PuzzleScope.FileName, deleteOld: true);

        Assert.All(ShippedPuzzles.Instance.Stages, s => Assert.Equal(
            (s.Board.ID, s.MinMove, s.RewardNum),
            (table.GetPuzzle(s.Pack, s.PuzzleId).ID, table.GetMinMove(s.Pack, s.PuzzleId), table.GetRewardNum(s.Pack, s.PuzzleId))));
        var daily = ShippedPuzzles.Instance.Daily;
        Assert.Equal(daily.Max(d => d.Day), table.dailyMaxDay);
        // Only days 1 to 11 are compared, the window a fresh install loads. The rows number a
        // day's puzzles from one and the table from zero, hence Index - 1.
        Assert.All(daily.Where(d => d.Day <= 11), d => Assert.Equal(
            (d.Board.ID, d.RewardNum),
            (table.GetDailyPuzzle(d.Day, d.Index - 1).ID, table.GetDailyPuzzleRewardNum(d.Day, d.Index - 1))));
    }

    /// <summary>
    /// The play days step by 11 so that the windows meet without a gap: a last day of 25 gives (25
    /// + 10) / 11 = 3 windows, starting at days 1, 12 and 23.
    /// </summary>
    [Theory]
    [MemberData(nameof(PlayDayWindows))]
    public void EveryShippedDay_ReadsAsItsRows_WhenThePlayDaysBringItIntoTheWindow(int playDays)
    {
        UserStorage.SetPlayDays(playDays);
        var table = PuzzleScope.Table;
        table.Init(PuzzleScope.FileName, deleteOld: true);

        var window = ShippedPuzzles.Instance.Daily.Where(d => d.Day >= playDays && d.Day <= playDays + 10).ToArray();
        // Assert.All passes on an empty list, so an empty window has to fail here.
        Assert.NotEmpty(window);
        Assert.All(window, d => Assert.Equal(
            (d.Day, window.Count(w => w.Day == d.Day), d.Board.ID, d.Info.rewardType, d.RewardNum),
            (table.ConvertDailyPuzzleDay(d.Day), table.GetDailyPuzzleCount(d.Day), table.GetDailyPuzzle(d.Day, d.Index - 1).ID,
                table.GetDailyPuzzleRewardType(d.Day, d.Index - 1), table.GetDailyPuzzleRewardNum(d.Day, d.Index - 1))));
    }

    [Fact]
    public void EveryShippedLevel_GetsARecordPerStageOfItsPack_AndOnlyTheFirstStageIsOpen()
    {
        PuzzleScope.Table.Init(PuzzleScope.FileName, deleteOld: false);
        TableLevelPack.instance.Init();
        scope.Saved.Init();
        using var log = new LogCapture();

        TableStage.instance.Set();

        var levels = TableLevelPack.instance.GetAllLevelIdsExceptDaily();
        Assert.Empty(log.Errors);
        // Stage keys read as level_stage. The underscore in the prefix keeps level 1 from also
        // counting the keys of level 10.
        Assert.All(levels, level => Assert.Equal(
            PuzzleScope.Table.GetPuzzelCount(TableLevelPack.instance.GetLevelPack(level)),
            TableStage.instance.GetAllStageDataKey().Count(k => k.StartsWith($"{level}_", StringComparison.Ordinal))));
        Assert.Equal(["1_1"], TableStage.instance.GetUnlockedStageDatas().Keys);
        // Fixes the shipped size at 30 stages a level on average, and shows that no keys exist
        // outside the listed levels.
        Assert.Equal(levels.Count * 30, TableStage.instance.GetAllStageDataKey().Count);
        Assert.False(TableStage.instance.IsLocked(Constants.LEVEL_ID_BEGIN, 1));
    }
}
