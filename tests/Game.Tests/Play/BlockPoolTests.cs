/*
 * Checks how GameBlockPool supplies block views: boards take views from lists kept per shape, a
 * list that runs short grows and keeps the extra view, and a change of theme replaces the views.
 * The tests work through the running game, by starting boards, setting GlobalData.BlockTheme or
 * dispatching theme events, and then look into the pool's lists. Whether views were reused or
 * rebuilt is told by object identity and IsDestroyed.
 */
using Zelbo;
using Zelbo.EventBusSystem;
using static Game.Tests.Play.FixtureController;

namespace Game.Tests.Play;

/// <summary>The block pool: five views a shape per theme, growing by one when short, rebuilt only for a new theme.</summary>
public sealed class BlockPoolTests : IDisposable
{
    private readonly PlayScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Read through the GameManager at each use, so no pool from an earlier scope is kept.
    /// </summary>
    private static GameBlockPool Pool => GameManager.instance!.gameBlockPool!;

    [Fact]
    public void A_board_of_six_short_rows_takes_the_five_pooled_views_and_makes_a_sixth_that_stays()
    {
        scope.Start(10, Cat(0), H(0, 0, 2), H(1, 0, 2), H(3, 0, 2), H(4, 0, 2), H(5, 0, 2), H(0, 3, 2));
        Assert.Equal(6, Pool.blockH2List!.Count);
        // Index 0 is the cat, whose view does not come from the short-row list, so it is skipped.
        var views = GameControllerBase.gameObjs.Skip(1).ToList();
        Assert.All(views, v => Assert.Contains(v!, Pool.blockH2List));

        scope.Start(10, Cat(0), H(0, 0, 2));

        // The smaller board uses one view; the sixth stays in the list, hidden, ready for the next
        // crowded board.
        Assert.Equal(6, Pool.blockH2List.Count);
        Assert.Equal(1, Pool.blockH2List.Count(v => v.ActiveSelf));
    }

    [Fact]
    public void The_same_theme_again_keeps_the_pools_and_a_new_theme_rebuilds_five_a_shape()
    {
        scope.Start(10, Cat(0), H(0, 0, 3), V(3, 5, 2));
        // Keeps one view as a witness: the same object after a restart means reuse, and its
        // destruction after the theme change means a rebuild.
        var before = Pool.blockH3List![0];

        scope.Start(10, Cat(0), H(0, 0, 3), V(3, 5, 2));
        Assert.Same(before, Pool.blockH3List![0]);

        GlobalData.BlockTheme = "T003_cloud";

        // No frame is run in between, so setting the theme must rebuild the pools at once.
        Assert.True(before.IsDestroyed);
        Assert.Equal([5, 5, 5, 5], new[] { Pool.blockH2List, Pool.blockH3List, Pool.blockV2List, Pool.blockV3List }.Select(p => p!.Count));
        Assert.All(Pool.blockV3List!, v => Assert.Equal("T003_cloud_V3", v.Name));
        Assert.All(Pool.blockV3List!, v => Assert.False(v.ActiveSelf));
    }

    /// <summary>
    /// The folder takes its number from the theme's prefix, as T012_wood gives Theme_012. In the
    /// last case a length of 4 uses the template for 3.
    /// </summary>
    [Theory]
    [InlineData("T012_wood", BlockOrientation.Orientation.Vertical, 3, "Block/Theme_012/T012_wood_V3")]
    [InlineData("T001_wood", BlockOrientation.Orientation.Horizontal, 2, "Block/Theme_001/T001_wood_H2")]
    [InlineData("T003_cloud", BlockOrientation.Orientation.Horizontal, 4, "Block/Theme_003/T003_cloud_H3")]
    public void A_shape_of_a_theme_has_its_template_in_the_theme_folder(string theme, BlockOrientation.Orientation orientation, int length, string path) =>
        Assert.Equal(path, BlockThemeInfos.TemplatePath(theme, orientation, length));

    [Fact]
    public void An_empty_or_unchanged_obstacle_name_leaves_the_obstacle_views_alone()
    {
        EventBus.Dispatch(GameEventType.ChangeFixedBlockTheme, "Pot");
        // ToList takes a copy, so the later comparison is with the views as they were and not with
        // the pool's own list.
        var views = Pool.blockFixedList.ToList();
        Assert.Equal(GameBlockPool.DEFAULT_BLOCK_POOL_SIZE, views.Count);

        EventBus.Dispatch(GameEventType.ChangeFixedBlockTheme, "Pot");
        // An empty name must be ignored and not treated as a new theme, which would destroy the
        // views.
        EventBus.Dispatch(GameEventType.ChangeFixedBlockTheme, string.Empty);
        Assert.Equal(views, Pool.blockFixedList);

        EventBus.Dispatch(GameEventType.ChangeFixedBlockTheme, "Yarn");
        Assert.All(views, v => Assert.True(v.IsDestroyed));
        Assert.All(Pool.blockFixedList, v => Assert.Equal("Yarn", v.Name));
    }

    [Fact]
    public void Clearing_hides_every_view_and_parks_the_ghosts_which_stay_shown()
    {
        scope.Start(10, Cat(0), H(0, 0, 3), H(5, 0, 1, BlockType.obstacleFixed));

        GameManager.instance!.ClearBlocks();

        Assert.All(GameControllerBase.gameObjs, v => Assert.False(v!.ActiveSelf));
        // The hint ghosts stay active and are put out of sight by position, so ActiveSelf cannot
        // tell whether a hint is showing; ParkedPosition can.
        foreach (var ghost in new[] { Pool.hintObj_2!, Pool.hintObj_3! })
        {
            Assert.True(ghost.ActiveSelf);
            Assert.Equal(GameBlockPool.ParkedPosition, ghost.Transform.Position);
        }
    }
}
