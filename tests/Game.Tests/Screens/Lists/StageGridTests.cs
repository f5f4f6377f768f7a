/*
 * Builds puzzle tables in memory, sets up a StageScrollView over them and checks its row records,
 * its buttons and the row it centres on. The constructor goes from data to view: level packs,
 * puzzles, stage table, current level, then the grid. GetDatas and GetDataIdCenterOn read the
 * current level and the cleared stages when called, so a test changes those first and asks the
 * grid afterwards. Buttons exist only after a fill has run its frames.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Testing;
using Engine.UI;
using Game.Screens.Lists;
using Game.Tests.Data;
using Game.Tests.Data.Puzzles;
using Zelbo;

namespace Game.Tests.Screens.Lists;

/// <summary>
/// The stage grid over a pack of 23 puzzles from id 1 (stage 3 carries a first-clear reward), drawn on the headless
/// host under a window three rows long.
/// </summary>
public sealed class StageGridTests : IDisposable
{
    private readonly PuzzleScope scope = new();
    private readonly TestDriver driver;
    private readonly StageScrollView grid;

    public StageGridTests()
    {
        scope.Saved.Content.WriteLevelPacks(TableFixtures.Pack(1, "normal", dbPack: 1), TableFixtures.Pack(2, "normal", dbPack: 2));
        TableLevelPack.instance.Init();
        var file = new PuzzleFile().Puzzle(1, 1).Puzzle(1, 2).Puzzle(1, 3, rewardNum: 2);
        for (var id = 4; id <= 23; id++)
        {
            file.Puzzle(1, id);
        }

        // Pack 2 gets no puzzles at all; the test of the empty grid switches to it.
        scope.Load(file.Pack(pack: 2, first: 24, count: 0));
        scope.Saved.Init();
        TableStage.instance.Set();
        GlobalData.CurLevelID = 1;
        // The driver runs the host that the scope already holds, so there is one runtime for both
        // tables and grid.
        driver = new TestDriver(scope.Saved.Host);
        var screen = new GameObject("Screen").AddComponent<UiPanel>();
        grid = ListParts.Build<StageScrollView>(screen.Transform, "Grid", Vector2.Zero, new Vector2(640f, 450f), 150, 2, StageScrollViewItem.Create);
        driver.Frames(1);
        grid.Init();
    }

    public void Dispose() => scope.Dispose();

    [Fact]
    public void Twenty_three_stages_make_five_rows_the_last_holding_21_to_23()
    {
        var rows = grid.GetDatas().Cast<StageScrollViewItem.Data>().ToList();

        // A row's id is the id of its first stage, and a row takes five. The fifth row would run
        // to 25 but ends at the last puzzle, 23.
        Assert.Equal([1, 6, 11, 16, 21], rows.Select(r => r.dataID));
        Assert.Equal(rows.Select(r => r.startIndex), rows.Select(r => r.dataID));
        Assert.Equal([5, 10, 15, 20, 23], rows.Select(r => r.endIndex));
    }

    [Fact]
    public void The_last_row_shows_three_buttons_and_hides_two()
    {
        Fill();
        // Row 21 is the fifth, below a window of three, so it is scrolled in before its buttons
        // are read.
        grid.SortToShowPerfectly(21);

        var last = grid.itemList!.Cast<StageScrollViewItem>().Single(r => r.GetDataID() == 21);
        Assert.Equal([true, true, true, false, false], last.stageButtons.Select(b => b.GameObject.ActiveSelf));
        Assert.Equal([21, 22, 23], last.stageButtons.Take(3).Select(b => b.id));
    }

    /// <summary>
    /// With 7 cleared the next stage is 8, in the row of 6 to 10. With all 23 cleared no stage is
    /// left to find, and the answer falls back to the first row.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(7, 6)]
    [InlineData(12, 11)]
    [InlineData(23, 1)]
    public void The_grid_centres_on_the_row_of_the_first_open_stage_not_cleared(int cleared, int rowId)
    {
        Clear(cleared);

        Assert.Equal(rowId, grid.GetDataIdCenterOn());
    }

    [Fact]
    public void With_stages_1_to_7_cleared_the_filled_grid_shows_row_6_wholly()
    {
        Clear(7);
        // Bringing the row into view waits for the callback, because the fill is deferred and
        // there are no new rows to move to at the time of the call.
        grid.SetDataList(grid.GetDatas(), true, () => grid.SortToShowPerfectly(grid.GetDataIdCenterOn()));
        driver.Frames(3);

        Assert.True(grid.IsItemShownPerfectly(6));
        var row = grid.itemList!.Cast<StageScrollViewItem>().Single(r => r.GetDataID() == 6);
        var buttons = row.stageButtons;
        // The row holds stages 6 to 10: 6 and 7 are cleared, 8 is open and carries the recent
        // mark, 9 and 10 are still locked.
        Assert.Equal([true, true, false, false, false], buttons.Select(b => b.isClear));
        Assert.Equal([false, false, false, true, true], buttons.Select(b => b.isLock));
        Assert.Equal([false, false, true, false, false], buttons.Select(b => b.markForRecentStage.ActiveSelf));
    }

    [Fact]
    public void A_stage_shows_its_stars_and_its_reward_until_its_first_clear()
    {
        // The third argument is the number of stars, which the two checks on stars below read
        // back.
        TableStage.instance.SetStageClear(1, 1, 2, 12, GameClearResult.great);
        TableStage.instance.SetStageClear(1, 2, 3, 10, GameClearResult.perfect);
        Fill();

        var first = grid.itemList!.Cast<StageScrollViewItem>().Single(r => r.GetDataID() == 1).stageButtons;
        Assert.Equal([true, true, false], first[0].stars.Select(s => s.ActiveSelf));
        Assert.Equal([true, true, true], first[1].stars.Select(s => s.ActiveSelf));
        Assert.True(first[2].rewardMark.ActiveSelf);
        Assert.Equal("3", first[2].lblStage.Text);

        TableStage.instance.SetStageClear(1, 3, 1, 20, GameClearResult.good);
        // A clear only changes the table; the buttons keep their old look until the rows are
        // redrawn.
        grid.UpdateAllItem();
        Assert.False(first[2].rewardMark.ActiveSelf);
        Assert.False(first[0].rewardMark.ActiveSelf);
    }

    [Fact]
    public void A_grid_of_a_pack_without_puzzles_is_empty_and_centres_on_nothing()
    {
        // The grid was set up under pack 1. Changing the level is enough, with no new Init.
        GlobalData.CurLevelID = 2;

        Assert.Empty(grid.GetDatas());
        Assert.Equal(-1, grid.GetDataIdCenterOn());
    }

    private void Fill()
    {
        grid.SetDataList(grid.GetDatas(), true, null);
        driver.Frames(3);
    }

    private static void Clear(int count)
    {
        // Clearing from 1 upwards without gaps makes count + 1 the first stage not cleared.
        for (var id = 1; id <= count; id++)
        {
            TableStage.instance.SetStageClear(1, id, 3, 10, GameClearResult.perfect);
        }
    }
}
