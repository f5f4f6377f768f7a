namespace Zelbo;

/// <summary>
/// Solves the linear assignment problem (least total cost, one column per row) with the shortest augmenting path
/// method of Jonker and Volgenant. A non-square matrix is padded with filler cells of <see cref="BIG"/>; costs that
/// are not numbers, infinite, or at or above <see cref="BIG"/> are refused, since they would compete with the filler.
/// </summary>
public static class LAPSolver
{
    /// <summary>The filler cost of a padded matrix, and the bound every real cost must stay below.</summary>
    public const float BIG = 10000f;

    /// <summary>
    /// The total cost of an optimal assignment, filler cells included. <paramref name="rowsol"/> gets, for each line
    /// of the smaller dimension, the matched line of the larger one: the column of each row when rows are not more
    /// than columns, else the row of each column; its length is the larger dimension.
    /// </summary>
    public static float Solve(float[,] assigncost, out int[] rowsol)
    {
        ArgumentNullException.ThrowIfNull(assigncost);
        var rows = assigncost.GetLength(0);
        var cols = assigncost.GetLength(1);
        Check(assigncost, rows, cols);
        var n = Math.Max(rows, cols);
        var c = rows == cols ? assigncost : Padded(assigncost, rows, cols, n);
        var search = new Search(c, n);
        rowsol = search.RowSol;
        search.Run();
        var total = 0f;
        for (var i = 0; i < n; i++)
        {
            total += c[i, rowsol[i]];
        }

        if (rows > cols)
        {
            rowsol = search.ColSol;
        }

        return total;
    }

    private static void Check(float[,] cost, int rows, int cols)
    {
        for (var i = 0; i < rows; i++)
        {
            for (var j = 0; j < cols; j++)
            {
                var v = cost[i, j];
                if (!float.IsFinite(v) || v >= BIG)
                {
                    throw new ArgumentException(
                        $"The cost at row {i}, column {j} is {v}; every cost must be a finite number below {BIG}.", nameof(cost));
                }
            }
        }
    }

    private static float[,] Padded(float[,] cost, int rows, int cols, int n)
    {
        var c = new float[n, n];
        for (var i = 0; i < n; i++)
        {
            for (var j = 0; j < n; j++)
            {
                c[i, j] = i < rows && j < cols ? cost[i, j] : BIG;
            }
        }

        return c;
    }

    /// <summary>The working state of one solve over a square matrix.</summary>
    private sealed class Search(float[,] c, int n)
    {
        private readonly float[] v = new float[n];
        private readonly int[] matches = new int[n];
        private readonly int[] free = new int[n];
        private readonly float[] d = new float[n];
        private readonly int[] pred = new int[n];
        private readonly int[] collist = new int[n];
        private int numFree;

        public int[] RowSol { get; } = new int[n];

        public int[] ColSol { get; } = new int[n];

        public void Run()
        {
            ColumnReduction();
            ReductionTransfer();
            var j2 = 0;
            for (var pass = 0; pass < 2; pass++)
            {
                AugmentingRowReduction(ref j2);
            }

            for (var f = 0; f < numFree; f++)
            {
                Augment(free[f]);
            }
        }

        private void ColumnReduction()
        {
            for (var j = n - 1; j >= 0; j--)
            {
                var min = c[0, j];
                var imin = 0;
                for (var i = 1; i < n; i++)
                {
                    if (c[i, j] < min)
                    {
                        min = c[i, j];
                        imin = i;
                    }
                }

                v[j] = min;
                if (++matches[imin] == 1)
                {
                    RowSol[imin] = j;
                    ColSol[j] = imin;
                }
                else
                {
                    ColSol[j] = -1;
                }
            }
        }

        private void ReductionTransfer()
        {
            for (var i = 0; i < n; i++)
            {
                if (matches[i] == 0)
                {
                    free[numFree++] = i;
                }
                else if (matches[i] == 1)
                {
                    var j1 = RowSol[i];
                    var min = BIG;
                    for (var j = 0; j < n; j++)
                    {
                        if (j != j1 && c[i, j] - v[j] < min)
                        {
                            min = c[i, j] - v[j];
                        }
                    }

                    v[j1] -= min;
                }
            }
        }

        private void AugmentingRowReduction(ref int j2)
        {
            var previous = numFree;
            numFree = 0;
            var k = 0;
            while (k < previous)
            {
                var i = free[k++];
                var u1 = c[i, 0] - v[0];
                var j1 = 0;

                // Not BIG: once prices move, a filler row's reduced costs exceed BIG, and a second minimum stuck at
                // BIG would send the row to a column that is not its least.
                var u2 = float.PositiveInfinity;
                for (var j = 1; j < n; j++)
                {
                    var h = c[i, j] - v[j];
                    if (h < u2)
                    {
                        if (h >= u1)
                        {
                            u2 = h;
                            j2 = j;
                        }
                        else
                        {
                            u2 = u1;
                            u1 = h;
                            j2 = j1;
                            j1 = j;
                        }
                    }
                }

                var i0 = ColSol[j1];
                if (u1 < u2)
                {
                    v[j1] -= u2 - u1;
                }
                else if (i0 >= 0)
                {
                    j1 = j2;
                    i0 = ColSol[j2];
                }

                RowSol[i] = j1;
                ColSol[j1] = i;
                if (i0 >= 0)
                {
                    if (u1 < u2)
                    {
                        free[--k] = i0;
                    }
                    else
                    {
                        free[numFree++] = i0;
                    }
                }
            }
        }

        private void Augment(int freeRow)
        {
            for (var j = 0; j < n; j++)
            {
                d[j] = c[freeRow, j] - v[j];
                pred[j] = freeRow;
                collist[j] = j;
            }

            var low = 0;
            var up = 0;
            var last = 0;
            var min = 0f;
            var end = -1;
            while (end < 0)
            {
                if (up == low)
                {
                    last = low - 1;
                    min = d[collist[up++]];
                    for (var k = up; k < n; k++)
                    {
                        var j = collist[k];
                        var h = d[j];
                        if (h <= min)
                        {
                            if (h < min)
                            {
                                up = low;
                                min = h;
                            }

                            collist[k] = collist[up];
                            collist[up++] = j;
                        }
                    }

                    for (var k = low; k < up; k++)
                    {
                        if (ColSol[collist[k]] < 0)
                        {
                            end = collist[k];
                            break;
                        }
                    }
                }

                if (end < 0)
                {
                    end = ScanRow(ref low, ref up, min);
                }
            }

            for (var k = 0; k <= last; k++)
            {
                var j1 = collist[k];
                v[j1] += d[j1] - min;
            }

            int i;
            do
            {
                i = pred[end];
                ColSol[end] = i;
                (RowSol[i], end) = (end, RowSol[i]);
            }
            while (i != freeRow);
        }

        /// <summary>Relaxes the columns beyond <paramref name="up"/> through the next scanned column; an unassigned column at the minimum ends the path.</summary>
        private int ScanRow(ref int low, ref int up, float min)
        {
            var j1 = collist[low++];
            var i = ColSol[j1];
            var h = c[i, j1] - v[j1] - min;
            for (var k = up; k < n; k++)
            {
                var j = collist[k];
                var w = c[i, j] - v[j] - h;
                if (w < d[j])
                {
                    pred[j] = i;
                    if (w == min)
                    {
                        if (ColSol[j] < 0)
                        {
                            return j;
                        }

                        collist[k] = collist[up];
                        collist[up++] = j;
                    }

                    d[j] = w;
                }
            }

            return -1;
        }
    }
}
