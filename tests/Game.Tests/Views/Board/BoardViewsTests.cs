/*
 * Checks the views that share the board with the blocks: background, hint ghost, hint arrow and
 * hidden coin. Each test builds its view from a template path in a fresh TemplateHost, then reads
 * bounds, sorting orders or animation state. The sorting checks link up across tests: background,
 * frame and cells lie below the coin, coin and ghost below the blocks, and the arrow above the
 * cat's paws.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Scene;
using Engine.World;
using Game.Views;
using Game.Views.Board;

namespace Game.Tests.Views.Board;

/// <summary>The board's other views: backgrounds with the board, hint ghosts and arrow, the hidden coin.</summary>
public sealed class BoardViewsTests : IDisposable
{
    private readonly TemplateHost world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    public void Background_FillsTheCanvas_WithTheBoardOverThePlayCells(int id)
    {
        var bg = world.Make(BackgroundTemplate.PathFor(id));
        Bounds Of(string child) => bg.Transform.Find(child)!.GameObject.GetComponent<SpriteRenderer>()!.Bounds;

        // World units are canvas units divided by 100, centred and with y pointing up, so 720 by
        // 1280 gives 3.6 and 6.4 each way. By the same rule the cells' left edge is (125 - 360) /
        // 100 = -2.35 and their top is (640 - 435) / 100 = 2.05.
        WorldBox.Equal((new Vector2(-3.6f, -6.4f), new Vector2(3.6f, 6.4f)), Of("Bg"), "scene");

        // The play layout's cells: canvas x 125..587, y 435..897.
        WorldBox.Equal((new Vector2(-2.35f, -2.57f), new Vector2(2.27f, 2.05f)), Of("Cells"), "cells");
        // The middle of the cells' box: (-2.35 + 2.27) / 2 = -0.04 and (-2.57 + 2.05) / 2 = -0.26.
        // The frame must share this centre, or its border would be uneven around the cells.
        WorldBox.Near(new Vector3(-0.04f, -0.26f, 0f), Of("Frame").Center, "frame centre");
    }

    [Fact]
    public void Background_DrawsBehindTheBoard_AndTheBoardBehindBlocks()
    {
        var bg = world.Make(BackgroundTemplate.PathFor(3));
        int Order(string child) => bg.Transform.Find(child)!.GameObject.GetComponent<SpriteRenderer>()!.SortingOrder;

        // Strict comparisons, since two layers with an equal order would have no defined front.
        // Ending at the coin's order leaves room for the coin between cells and blocks.
        Assert.True(Order("Bg") < Order("Frame") && Order("Frame") < Order("Cells") && Order("Cells") < ViewOrder.Coin);
    }

    /// <summary>
    /// Length and direction come first, then the cell, then the covered rows and columns: length 3
    /// turned vertical at (3, 0) covers 3 rows and 1 column.
    /// </summary>
    [Theory]
    [InlineData(2, false, 4, 1, 1, 2)]
    [InlineData(3, false, 0, 3, 1, 3)]
    [InlineData(2, true, 1, 5, 2, 1)]
    [InlineData(3, true, 3, 0, 3, 1)]
    public void Ghost_StandsLikeABlockView_InEitherDirection(int length, bool vertical, int row, int col, int rows, int cols)
    {
        var ghost = world.Make(GhostTemplate.PathFor(length), BoardGeometry.CellTopLeft(row, col), vertical);

        var outline = ghost.GetComponentInChildren<SpriteRenderer>()!;

        WorldBox.Equal(WorldBox.Cells(row, col, rows, cols), outline.Bounds, "ghost");
        // The name has H for vertical ghosts too: one picture per length is turned with its root.
        Assert.Equal($"UI/Hint/Ghost_H{length}", outline.Sprite!.Name);
        Assert.True(outline.SortingOrder < ViewOrder.Block);
    }

    [Fact]
    public void HintArrow_NudgesAlongItsPointing_ForAsLongAsItShows()
    {
        var arrow = world.Make(HintArrowTemplate.Path);
        var picture = arrow.Transform.Find("Arrow")!;

        // Samples the picture in its parent's space, where x is the pointing direction, so the
        // check holds however the arrow is turned. After three more seconds the clip must still
        // play, which a clip that runs once would not.
        world.Host.RunSeconds(0.4f);
        var forward = picture.LocalPosition;
        world.Host.RunSeconds(3f);

        Assert.True(forward.X > 0.08f && MathF.Abs(forward.Y) < 1e-4f, $"arrow at {forward}");
        Assert.True(arrow.GetComponent<ClipAnimation>()!.IsPlayingClip(HintArrowTemplate.NudgeClip));
        Assert.True(picture.GameObject.GetComponent<SpriteRenderer>()!.SortingOrder > ViewOrder.CatPaws);
    }

    [Fact]
    public void Coin_IsTaggedAndTouchable_LyingInItsCellUnderTheBlocks()
    {
        // Placed by the cell's centre, unlike blocks and ghosts, which are placed by its top left
        // corner.
        var coin = world.Make(CoinTemplate.Path, BoardGeometry.CellCentre(4, 1));
        world.Host.RunFrames(1);

        Assert.Same(coin, GameObject.FindWithTag("Coin"));
        Assert.Same(coin, Physics2D.OverlapPoint(WorldBox.Centre(4, 1))?.GameObject);
        var looks = CoinTemplate.StateNames.Select(n => coin.Transform.Find(n)!.GameObject).ToList();
        // The first state name is the resting look and the second the found one, which starts
        // hidden.
        Assert.Equal([true, false], looks.Select(l => l.ActiveSelf));
        Assert.All(looks, l => Assert.True(l.GetComponent<SpriteRenderer>()!.SortingOrder < ViewOrder.Block));
        WorldBox.Near(BoardGeometry.CellCentre(4, 1), looks[0].GetComponent<SpriteRenderer>()!.Bounds.Center, "coin centre");
    }

    [Fact]
    public void FoundCoin_PopsUpOnce_AndStaysInView()
    {
        var coin = world.Make(CoinTemplate.Path);
        var found = coin.Transform.Find(CoinTemplate.StateNames[1])!;
        var ended = 0;
        // The found look is inactive in a new coin, so it has to be switched on before its clip
        // can be seen.
        found.GameObject.SetActive(true);

        coin.GetComponent<ClipAnimation>()!.Play(CoinTemplate.FoundClip, () => ended++);
        // Stops in the middle of the pop, where the scale is above 1.2. Half a second later the
        // clip has ended, its callback has run once, and the coin is back at scale 1 and still
        // active.
        world.Host.RunSeconds(0.12f);
        var popped = found.LocalScale.X;
        world.Host.RunSeconds(0.5f);

        Assert.True(popped > 1.2f, $"pop scale {popped}");
        Assert.Equal(1, ended);
        WorldBox.Near(Vector3.One, found.LocalScale, "scale after the pop");
        Assert.True(found.GameObject.ActiveInHierarchy);
    }
}
