/*
 * Writes small level-pack tables into temporary content, loads them through the shared
 * TableLevelPack instance and checks what its queries answer. The order within a test matters:
 * rows first, then Init, which reads them, then the queries. Since the instance is shared, each
 * test loads its own rows instead of relying on another's. EnumUtil answers from the same loaded
 * table, so its results are compared beside the table's own.
 */
using Engine.Diagnostics;
using Engine.Hosting;
using Zelbo;

namespace Game.Tests.Data;

/// <summary>The level-pack table and the level-type utility over it.</summary>
public sealed class LevelPackTableTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly TempContent content = new();

    public void Dispose() => content.Dispose();

    private static TableLevelPack Table => TableLevelPack.instance;

    [Fact]
    public void Lists_AreSplitAtTheBar()
    {
        // The box column is what GetCushions reads, so "31|32" comes back as the numbers 31 and
        // 32, while fixed blocks stay strings.
        content.WriteLevelPacks(TableFixtures.Pack(1, "normal", cats: "3|7|12", blocks: "wood", fixedBlock: "Fixed_002|Fixed_005", box: "31|32"));
        Table.Init();

        Assert.Equal([3, 7, 12], Table.GetCatIDs(1));
        Assert.Equal([31, 32], Table.GetData(1).GetCushions());
        Assert.Equal(["Fixed_002", "Fixed_005"], Table.GetData(1).GetFixedBlocks());
    }

    [Fact]
    public void RandomPicks_WithOneEntry_AlwaysGiveIt_AndOtherwiseReachEveryEntry()
    {
        content.WriteLevelPacks(
            TableFixtures.Pack(1, "normal", blocks: "candy", fixedBlock: "Fixed_003", box: "40"),
            TableFixtures.Pack(2, "normal", blocks: "wood|cloud|cookie"));
        Table.Init();

        for (var i = 0; i < 20; i++)
        {
            Assert.Equal(40, Table.GetCushionID(1));
            Assert.Equal("Fixed_003", Table.GetFixedBlock(1));
            Assert.Equal("candy", Table.GetData(1).GetBlocksByRandom());
        }

        // With even picks among three entries, the chance that 200 draws miss one is about 3 ×
        // (2/3)^200, practically zero, so the random test does not flicker.
        var seen = Enumerable.Range(0, 200).Select(_ => Table.GetData(2).GetBlocksByRandom()).ToHashSet();
        Assert.Equal(["cloud", "cookie", "wood"], seen.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void IdQueries_KeepTableOrder_ButHomePacksSortById()
    {
        // The ids are out of order and the types interleaved, so that table order and id order
        // give different answers: the travel rows must read 9, 8 and not 8, 9.
        content.WriteLevelPacks(
            TableFixtures.Pack(5, "normal"),
            TableFixtures.Pack(1, "normal"),
            TableFixtures.Pack(4, "hard"),
            TableFixtures.Pack(Constants.LEVEL_ID_DAILY, "daily"),
            TableFixtures.Pack(9, "travel"),
            TableFixtures.Pack(2, "normal"),
            TableFixtures.Pack(3, "hard"),
            TableFixtures.Pack(8, "travel"));
        Table.Init();

        // Hard packs count here too: ids 3 and 4 are "hard" rows, yet they appear among the sorted
        // home packs.
        Assert.Equal([1, 2, 3, 4, 5], Table.GetNomalLevelIDs());
        Assert.Equal([9, 8], Table.GetTravelLevelIDs());
        Assert.Equal([4, 3], Table.GetLevelIds("hard"));
        Assert.Equal([5, 1, 4, 9, 2, 3, 8], Table.GetAllLevelIdsExceptDaily());
        Assert.Equal([5, 1, 4, 9, 2, 3, 8], Table.GetAllDatas().Select(d => d.ID));
        // The count includes the daily row, so it is one more than the seven ids listed without
        // it.
        Assert.Equal(8, Table.GetLevelCount());
        Assert.Equal([9, 8], EnumUtil.GetAllThemeType());
        Assert.Equal(Table.GetAllLevelIdsExceptDaily(), EnumUtil.GetAllStageType());
        Assert.Equal(8, EnumUtil.GetLevelCount());
        // IsLevel is narrower than the home-pack list: 4 is in that list but is a hard pack, so it
        // is no level here.
        Assert.True(EnumUtil.IsLevel(5));
        Assert.False(EnumUtil.IsLevel(4));
        Assert.True(EnumUtil.IsTheme(8));
        Assert.False(EnumUtil.IsTheme(Constants.LEVEL_ID_DAILY));
    }

    [Fact]
    public void GetData_GivesAFreshCopyEachTime()
    {
        content.WriteLevelPacks(TableFixtures.Pack(1, "normal", dbPack: 6));
        Table.Init();

        var first = Table.GetData(1);
        var second = Table.GetData(1);
        // Changes to one copy must not reach the table, which still answers pack 6 and cat 1, nor
        // the row that GetAllDatas hands out.
        first.DbPack = 99;
        first.Cats = "77";

        Assert.NotSame(first, second);
        Assert.Equal(6, Table.GetLevelPack(1));
        Assert.Equal([1], Table.GetCatIDs(1));
        Assert.Equal(6, Table.GetAllDatas()[0].DbPack);
    }

    [Fact]
    public void RepeatedId_IsLoggedAndTheLaterRowWins_InTheFirstPlace()
    {
        // The third row repeats id 1: its values replace the first row's, but the id keeps its
        // place, giving the order 1, 2 and not 2, 1.
        content.WriteLevelPacks(TableFixtures.Pack(1, "normal", dbPack: 1), TableFixtures.Pack(2, "normal"), TableFixtures.Pack(1, "hard", dbPack: 3));
        using var log = new LogCapture();

        Table.Init();

        Assert.Equal(["중복된 ID: 1"], log.Errors);
        Assert.Equal([1, 2], Table.GetAllLevelIdsExceptDaily());
        Assert.Equal(("hard", 3), (Table.GetLevelType(1), Table.GetLevelPack(1)));
    }

    [Fact]
    public void ColumnsOfARow_ReadAsWritten()
    {
        // The row is given as raw text, with different values in neighbouring columns, so that a
        // column read one place off shows as a mismatch.
        content.WriteLevelPacks("7,travel,Beach,title_beach,4|5,12,puzzles_travel,30,sand,Fixed_009,coin,300,bgm_beach,33");
        Table.Init();

        var row = Table.GetData(7);

        Assert.Equal(
            (7, "travel", "Beach", "title_beach", 12, "puzzles_travel", 30, "coin", 300, "bgm_beach"),
            (row.ID, row.Type, row.Title, row.Title_L10, row.BgID, row.DbTable, row.DbPack, row.UnlockType, row.UnlockValue, row.Bgm));
        Assert.Equal("title_beach", Table.GetLevelTitle(7));
    }

    [Fact]
    public void UnknownLevel_IsACallerError_NamingTheTable()
    {
        content.WriteLevelPacks(TableFixtures.Pack(1, "normal"));
        Table.Init();

        var e = Assert.Throws<KeyNotFoundException>(() => Table.GetData(2));
        Assert.Contains("Table/LevelPackTable", e.Message, StringComparison.Ordinal);
    }
}
