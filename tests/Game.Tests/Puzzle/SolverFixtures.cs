using System.Globalization;
using CsCheck;
using TestSupport.Puzzles;
using Zelbo;

namespace Game.Tests.PuzzlePlay;

/// <summary>Boards for the solver tests and the helpers that compare two solutions.</summary>
internal static class SolverFixtures
{
    /// <summary>The benchmark boards with their shortest solution length (none for the walled one).</summary>
    public static TheoryData<string, int?> HardBoardData()
    {
        var data = new TheoryData<string, int?>();
        foreach (var (name, grid) in HardBoards.All)
        {
            data.Add(grid, name.StartsWith("moves", StringComparison.Ordinal) ? int.Parse(name["moves".Length..], CultureInfo.InvariantCulture) : null);
        }

        return data;
    }

    /// <summary>The cat in the exit row and up to 14 more blocks dropped where they fit; sliding blocks keep out of the exit row.</summary>
    public static Gen<Board> RandomBoard { get; } =
        Gen.Select(
            Gen.Int[0, 3],
            Gen.Select(Gen.Bool, Gen.Int[0, 9], Gen.Int[0, 5], Gen.Int[0, 5]).Array[3, 14],
            (catCol, pieces) =>
            {
                var blocks = new List<Block> { Cat(catCol) };
                foreach (var (horizontal, kind, row, col) in pieces)
                {
                    var type = kind == 0 ? BlockType.obstacleFixed : BlockType.obstacle;
                    var length = kind == 0 ? 1 : kind <= 3 ? 3 : 2;
                    var orientation = horizontal ? BlockOrientation.Orientation.Horizontal : BlockOrientation.Orientation.Vertical;
                    var block = new Block(orientation, type, row, col, length);
                    var inside = (horizontal ? col : row) + length <= Board.Width;
                    var clearsExitRow = !horizontal || row != Board.HoleRow || type == BlockType.obstacleFixed;
                    if (inside && clearsExitRow && Board.Check([.. blocks], block))
                    {
                        blocks.Add(block);
                    }
                }

                return new Board([.. blocks]);
            });

    public static Block Cat(int col) => new(BlockOrientation.Orientation.Horizontal, BlockType.player, Board.HoleRow, col, 2);

    /// <summary>Both solutions hold the same positions, step by step, with the same moved block.</summary>
    public static void AssertSameSolution(BoardSolution? expected, BoardSolution? actual)
    {
        if (expected is null)
        {
            Assert.Null(actual);
            return;
        }

        Assert.NotNull(actual);
        Assert.Equal(expected.MoveCount, actual.MoveCount);
        Board[] want = [.. expected.Moves];
        Board[] got = [.. actual.Moves];
        Assert.Equal(want.Length, got.Length);
        for (var k = 0; k < want.Length; k++)
        {
            Assert.True(want[k].Equals(got[k]), $"position {k}: {BoardGrid.Format(want[k])} != {BoardGrid.Format(got[k])}");
            Assert.Equal(want[k].HighlightIndex, got[k].HighlightIndex);
            Assert.Equal(want[k].ID, got[k].ID);
            Assert.Equal(want[k].Blocks.Select(b => b.BlockType), got[k].Blocks.Select(b => b.BlockType));
        }
    }
}
