/*
 * Solves the row's board again whenever a value is asked for, since the timed methods report no
 * count. The flag picks the raw expansion count or that count over the measured mean, and the
 * case's Name parameter must be a key of HardBoards.All.
 */
using System.Globalization;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;
using TestSupport.Puzzles;

namespace PawSlide.Bench.Solver;

/// <summary>Positions a search of the benchmark's board expands, or that count divided by the mean time.</summary>
public sealed class ExpandedStatesColumn(bool perSecond) : IColumn
{
    public string Id => perSecond ? "ExpandedPerSecond" : "Expanded";

    public string ColumnName => perSecond ? "Expanded/s" : "Expanded";

    public bool AlwaysShow => true;

    public ColumnCategory Category => ColumnCategory.Custom;

    public int PriorityInCategory => perSecond ? 1 : 0;

    public bool IsNumeric => true;

    public UnitType UnitType => UnitType.Dimensionless;

    public string Legend => perSecond ? "Expanded positions per second of mean time" : "Positions taken from the queue and expanded";

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => GetValue(summary, benchmarkCase, SummaryStyle.Default);

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style)
    {
        var name = (string)benchmarkCase.Parameters["Name"];
        // The count comes from BoardSolver whichever method the row timed, so a board's rows share
        // it and differ only in rate.
        var solver = new BoardSolver();
        solver.Begin(BoardGrid.Parse(HardBoards.All[name]));
        solver.Run();
        if (!perSecond)
        {
            return solver.ExpandedCount.ToString("N0", CultureInfo.InvariantCulture);
        }

        var report = summary[benchmarkCase];
        if (report?.ResultStatistics is not { } statistics)
        {
            return "-";
        }

        // The mean is in nanoseconds: 50,000 expansions at a mean of 20,000,000 ns (0.02 s) make
        // 2,500,000 a second, printed as "2.50 M".
        var perSecondValue = solver.ExpandedCount / (statistics.Mean / 1e9);
        return (perSecondValue / 1e6).ToString("0.00", CultureInfo.InvariantCulture) + " M";
    }

    public bool IsAvailable(Summary summary) => true;

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;
}
