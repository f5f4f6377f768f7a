using Engine.Diagnostics;
using Game.Tests.Content.Support;
using Zelbo;

namespace Game.Tests.Data.Puzzles;

/// <summary>The shipped puzzle file and level-pack table loaded as a start-up loads them, checked against a second reader.</summary>
public sealed class ShippedPuzzleFileTests : IDisposable
{
    private readonly PuzzleScope scope = new();

    public ShippedPuzzleFileTests()
    {
        File.Copy(Path.Combine(RepoPaths.Content, PuzzleScope.FileName), scope.PackagedPath);
        scope.Saved.Content.Write("Table/LevelPackTable.csv", File.ReadAllText(Path.Combine(RepoPaths.Content, "Table", "LevelPackTable.csv")));
    }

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
        Assert.All(daily.Where(d => d.Day <= 11), d => Assert.Equal(
            (d.Board.ID, d.RewardNum),
            (table.GetDailyPuzzle(d.Day, d.Index - 1).ID, table.GetDailyPuzzleRewardNum(d.Day, d.Index - 1))));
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
        Assert.All(levels, level => Assert.Equal(
            PuzzleScope.Table.GetPuzzelCount(TableLevelPack.instance.GetLevelPack(level)),
            TableStage.instance.GetAllStageDataKey().Count(k => k.StartsWith($"{level}_", StringComparison.Ordinal))));
        Assert.Equal(["1_1"], TableStage.instance.GetUnlockedStageDatas().Keys);
        Assert.Equal(levels.Count * 30, TableStage.instance.GetAllStageDataKey().Count);
        Assert.False(TableStage.instance.IsLocked(Constants.LEVEL_ID_BEGIN, 1));
    }
}
