using CsCheck;
using Zelbo;

namespace Framework.Tests.Util.Geometry;

public class LAPSolverTests
{
    public static TheoryData<float[,], float, int[]> Pinned => new()
    {
        { new float[0, 0], 0f, [] },
        { new float[,] { { 7f } }, 7f, [0] },
        // Column reduction gives row 0 the last column; the tie rule places rows 1 and 2.
        { new float[3, 3], 0f, [2, 0, 1] },
        { new float[,] { { 4f, 1f, 3f }, { 2f, 0f, 5f }, { 3f, 2f, 2f } }, 5f, [1, 0, 2] },
        // Wide: the column of each real row first; the filler row adds one filler cost.
        { new float[,] { { 5f, 1f, 9f }, { 2f, 8f, 3f } }, 3f + LAPSolver.BIG, [1, 0, 2] },
        // Tall: the row chosen for each real column first.
        { new float[,] { { 5f, 2f }, { 1f, 8f }, { 9f, 3f } }, 3f + LAPSolver.BIG, [1, 0, 2] },
        // The filler row's reduced costs rise above the filler cost once prices move; it must still take its least.
        { new float[,] { { 19f, 11f, 9f, 13f }, { 17f, 0f, 17f, 0f }, { 2f, 20f, 10f, 6f } }, 11f + LAPSolver.BIG, [2, 3, 0, 1] },
    };

    [Theory]
    [MemberData(nameof(Pinned))]
    public void Solve_PinnedMatrices_GiveTheirAssignment(float[,] cost, float total, int[] expected)
    {
        Assert.Equal(total, LAPSolver.Solve(cost, out var rowsol));
        Assert.Equal(expected, rowsol);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    [InlineData(LAPSolver.BIG)]
    [InlineData(12345f)]
    public void Solve_CostThatCannotCompeteFairly_IsRefused(float bad)
    {
        var cost = new float[,] { { 1f, 2f }, { 3f, bad } };

        var error = Assert.Throws<ArgumentException>(() => LAPSolver.Solve(cost, out _));
        Assert.Contains("row 1, column 1", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Solve_LeavesTheCostMatrixAlone()
    {
        var cost = new float[,] { { 3f, 1f }, { 1f, 3f } };
        var copy = (float[,])cost.Clone();
        LAPSolver.Solve(cost, out _);
        Assert.Equal(copy, cost);
    }

    [Fact]
    public void Solve_RandomSmallMatrices_MatchesBruteForce()
    {
        var matrices =
            from rows in Gen.Int[1, 6]
            from cols in Gen.Int[1, 6]
            from cells in Gen.Int[0, 20].Array[rows * cols]
            select (rows, cols, cells);

        matrices.Sample(
            m =>
            {
                var cost = new float[m.rows, m.cols];
                for (var i = 0; i < m.rows; i++)
                {
                    for (var j = 0; j < m.cols; j++)
                    {
                        cost[i, j] = m.cells[(i * m.cols) + j];
                    }
                }

                var total = LAPSolver.Solve(cost, out var result);
                var fillers = Math.Abs(m.rows - m.cols) * LAPSolver.BIG;

                Assert.Equal(BruteForce(cost) + fillers, total);
                Assert.Equal(Math.Max(m.rows, m.cols), result.Length);
                Assert.Equal(result.Length, result.Distinct().Count());
                Assert.Equal(total - fillers, CostOf(cost, result));
            },
            iter: 3000,
            seed: "0N0XIzNsQ0O2",
            threads: 1);
    }

    /// <summary>The cost of the matched lines of the smaller dimension, read from the solver's result.</summary>
    private static float CostOf(float[,] cost, int[] result)
    {
        var rows = cost.GetLength(0);
        var cols = cost.GetLength(1);
        var sum = 0f;
        for (var k = 0; k < Math.Min(rows, cols); k++)
        {
            sum += rows <= cols ? cost[k, result[k]] : cost[result[k], k];
        }

        return sum;
    }

    /// <summary>The least cost over every way of matching each line of the smaller dimension to a distinct line of the larger.</summary>
    private static float BruteForce(float[,] cost)
    {
        var rows = cost.GetLength(0);
        var cols = cost.GetLength(1);
        var small = Math.Min(rows, cols);
        var large = Math.Max(rows, cols);
        float Cell(int s, int l) => rows <= cols ? cost[s, l] : cost[l, s];

        var best = float.MaxValue;
        var used = new bool[large];
        void Walk(int s, float sum)
        {
            if (s == small)
            {
                best = Math.Min(best, sum);
                return;
            }

            for (var l = 0; l < large; l++)
            {
                if (!used[l])
                {
                    used[l] = true;
                    Walk(s + 1, sum + Cell(s, l));
                    used[l] = false;
                }
            }
        }

        Walk(0, 0f);
        return best;
    }
}
