using System.Numerics;
using Engine.Input;
using static Game.Tests.Play.FixtureController;

namespace Game.Tests.Play;

/// <summary>
/// Random play: drags, flicks, catches of sliding blocks and undos in any order, some before the last move has
/// settled. Whatever the order, the board never holds two blocks in one cell or a block off the board, and once
/// things settle every view stands on its block's cell.
/// </summary>
public sealed class BoardConsistencyTests : IDisposable
{
    private readonly PlayScope scope = new();

    public void Dispose() => scope.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void Random_drags_flicks_and_undos_keep_the_board_and_the_views_equal(int seed)
    {
        var random = new Random(seed);

        // A crowded board whose exit stays barred by the tall block at column 5, so play never ends.
        scope.Start(20, Cat(1), H(0, 0, 3), V(0, 3, 2), V(0, 5, 3), V(3, 0, 3), H(3, 1, 2), V(4, 3, 2), H(5, 4, 2), V(3, 4, 2));
        for (var op = 0; op < 150; op++)
        {
            var index = random.Next(GameControllerBase.gameObjs.Length);
            var sign = random.Next(2) == 0 ? -1f : 1f;
            switch (random.Next(4))
            {
                case 0:
                    scope.SlowDrag(index, sign * (float)(random.NextDouble() * 4), frames: 1 + random.Next(8));
                    break;
                case 1:
                    Flick(index, sign * (2f + (float)(random.NextDouble() * 25)));
                    break;
                case 2:
                    scope.Controller.Undo();
                    break;
                default:
                    CatchWhereItStands(index, sign * (float)random.NextDouble() * 2);
                    break;
            }

            AssertBoardWhole();
            scope.Driver.Frames(random.Next(4));
            AssertBoardWhole();
            if (random.Next(3) == 0)
            {
                scope.Settle();
                AssertViewsOnTheirCells();
            }
        }

        scope.Settle();
        AssertViewsOnTheirCells();
        Assert.Equal(scope.Controller.TotalMove, GameControllerBase.blockpositionList.Count);
        while (scope.Controller.Undo())
        {
            scope.Settle();
            AssertBoardWhole();
        }

        Assert.Equal(0, scope.Controller.TotalMove);
        Assert.Equal(scope.Controller.Blocks, GameControllerBase.GameBoard.Blocks);
        AssertViewsOnTheirCells();
    }

    private void Flick(int index, float speed)
    {
        var along = scope.Live(index).IsHorizontal ? new Vector2(speed, 0f) : new Vector2(0f, -speed);
        scope.Driver.World.Flick(Under(index), along, 0.05f);
    }

    /// <summary>Takes the block wherever its view is now (still sliding or not) and lets go elsewhere.</summary>
    private void CatchWhereItStands(int index, float cells)
    {
        var grip = Under(index);
        var along = scope.Live(index).IsHorizontal ? new Vector2(cells * PlayScope.Cell, 0f) : new Vector2(0f, -cells * PlayScope.Cell);
        scope.Driver.World.Drag(grip, grip + along, frames: 3);
    }

    private Vector2 Under(int index)
    {
        var at = scope.View(index).Transform.Position;
        return scope.Live(index).IsHorizontal
            ? new Vector2(at.X + (PlayScope.Cell / 2f), at.Y - (PlayScope.Cell / 2f))
            : new Vector2(at.X + (PlayScope.Cell / 2f), at.Y - (PlayScope.Cell / 2f));
    }

    private static void AssertBoardWhole()
    {
        var blocks = GameControllerBase.GameBoard.Blocks;
        for (var i = 0; i < blocks.Length; i++)
        {
            var b = blocks[i];
            var end = b.AxisPosition + b.Length - 1;
            Assert.InRange(b.AxisPosition, 0, 5);
            Assert.InRange(end, 0, 5);
            for (var j = i + 1; j < blocks.Length; j++)
            {
                Assert.False(b.Intersects(blocks[j]), $"blocks {i} ({b}) and {j} ({blocks[j]}) share a cell");
            }
        }
    }

    private void AssertViewsOnTheirCells()
    {
        for (var i = 0; i < GameControllerBase.gameObjs.Length; i++)
        {
            var p = scope.View(i).Transform.Position;
            var cell = GameControllerBase.GetBlockPosition(scope.Live(i));
            Assert.True(Vector3.Distance(p, cell) < 1e-4f, $"view {i} stands at {p}, its block {scope.Live(i)} at {cell}");
            Assert.Equal(scope.Live(i), scope.Movement(i).thisBlock);
        }
    }
}
