using System.Globalization;
using PawSlide.Bench.Shared;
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
        for (int k = 0; k < want.Length; k++)
        {
            Assert.True(want[k].Equals(got[k]), $"position {k}: {BoardGrid.Format(want[k])} != {BoardGrid.Format(got[k])}");
            Assert.Equal(want[k].HighlightIndex, got[k].HighlightIndex);
            Assert.Equal(want[k].ID, got[k].ID);
            Assert.Equal(want[k].Blocks.Select(b => b.BlockType), got[k].Blocks.Select(b => b.BlockType));
        }
    }
}
