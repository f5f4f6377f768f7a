/*
 * Writes small comma-separated tables into a temporary content folder, has the game's table
 * singletons load them, and checks what remains and what was logged. The broken-table cases flow
 * through one theory: the rows are written, LoadAll runs the matching Init and returns a size, and
 * the captured error must name the resource and the place. The singletons outlive a test, so a
 * size of zero also shows that a failed load leaves no rows from an earlier one. Two further tests
 * cover a table with no file and a second Init on the same singleton.
 */
using Engine.Diagnostics;
using Engine.Hosting;

namespace Game.Tests.Data;

/// <summary>A broken table is refused whole, with one error naming the resource, the line and the column.</summary>
public sealed class TableLoadingTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly TempContent content = new();

    public void Dispose() => content.Dispose();

    public static TheoryData<string, string, string[], string> BrokenTables => new()
    {
        { "LevelPackTable", TableFixtures.LevelPackHeader, [TableFixtures.Pack(1, "normal"), TableFixtures.Pack(2, "normal", cats: "3|x")], "line 3: column \"Cats\", field \"3|x\"" },
        { "LevelPackTable", TableFixtures.LevelPackHeader, [TableFixtures.Pack(1, "normal", box: "")], "line 2: column \"Box\"" },
        { "LevelPackTable", TableFixtures.LevelPackHeader, [TableFixtures.Pack(1, "normal", fixedBlock: "")], "line 2: column \"FixedBlock\"" },
        { "LevelPackTable", TableFixtures.LevelPackHeader.Replace(",Bgm", ",Music", StringComparison.Ordinal), [TableFixtures.Pack(1, "normal")], "line 1: column \"Bgm\" is missing" },
        { "CatTable", TableFixtures.CatHeader, ["1,paw,0,10,0", "2,paw,ten,10,0"], "line 3: column \"ObtainValue\", field \"ten\"" },
        { "CatTable", TableFixtures.CatHeader, ["1,cat,1,10,0"], "line 2: column \"ObtainType\", field \"cat\"" },
        { "CatTable", TableFixtures.CatHeader, ["1,paw,0,10,0", "2,cat_x,1,10,0"], "line 3: column \"ObtainType\", field \"cat_x\"" },
        { "CatItemTable", TableFixtures.CatItemHeader, ["26,Box,CatCount,0,box_026,,5,1", "27,Box,Coin"], "line 3 has 3 fields" },
        { "CatComeBackRewardTable", TableFixtures.ComeBackHeader, ["1,10,20,1,2", "2,99999999999,20,1,2"], "line 3: column \"CoinFrom\"" },
    };

    [Theory]
    [MemberData(nameof(BrokenTables))]
    public void BrokenTable_IsLeftEmpty_WithOneLocatedError(string name, string header, string[] lines, string where)
    {
        content.WriteTable(name, header, lines);
        // The capture must be running before the load, because the error is raised inside Init.
        using var log = new LogCapture();

        var count = LoadAll(name);

        Assert.Equal(0, count);
        // Single fails on a second error too, so a bad row may not set off a chain of follow-up
        // messages.
        var error = Assert.Single(log.Errors);
        Assert.Contains($"\"Table/{name}\"", error, StringComparison.Ordinal);
        Assert.Contains(where, error, StringComparison.Ordinal);
    }

    [Fact]
    public void MissingTable_IsLoggedAndEmpty()
    {
        using var log = new LogCapture();

        Assert.Equal(0, LoadAll("CatTable"));
        Assert.Contains(log.Errors, e => e.Contains("Table/CatTable", StringComparison.Ordinal));
    }

    [Fact]
    public void Reloading_ReplacesTheRowsRatherThanAddingToThem()
    {
        content.WriteCats("1,paw,0,10,0", "2,paw,0,10,0");
        TableCat.instance.Init();
        content.WriteCats("3,paw,0,10,0");

        TableCat.instance.Init();

        // Cats 1 and 2 came from the first load; finding them here would mean that Init appended.
        Assert.Equal([3], TableCat.instance.GetCatIds());
    }

    private static int LoadAll(string name)
    {
        // Init returns nothing that is used here, so the size is read back through a query that
        // differs per table.
        switch (name)
        {
            case "LevelPackTable":
                TableLevelPack.instance.Init();
                return TableLevelPack.instance.GetLevelCount();
            case "CatTable":
                TableCat.instance.Init();
                return TableCat.instance.GetCatIds().Count;
            case "CatItemTable":
                TableCatItem.instance.Init();
                // Rows are counted by type, so the two types used in the broken rows are added up.
                return TableCatItem.instance.GetItemIds("Box").Count + TableCatItem.instance.GetItemIds("Coin").Count;
            // Any name without a case of its own lands here, so a new table needs its own case
            // before it is added to the data.
            default:
                TableCatComeBackReward.instance.Init();
                // A maxLevel of -1 stands for no rows. The result is a flag, 0 or 1, and not a row
                // count.
                return TableCatComeBackReward.instance.maxLevel == -1 ? 0 : 1;
        }
    }
}
