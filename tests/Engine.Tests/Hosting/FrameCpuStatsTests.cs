using Engine.Diagnostics;

namespace Engine.Tests.Hosting;

/// <summary>Frame figures for the window host: they cover exactly the frames between the two marks, and nothing when the run stopped short.</summary>
public sealed class FrameCpuStatsTests
{
    [Theory]
    [InlineData(2, 6, 6, "4 frames")]
    [InlineData(2, 6, 9, "4 frames")]
    [InlineData(60, 660, 660, "600 frames")]
    [InlineData(2, 6, 5, null)]
    [InlineData(2, 6, 1, null)]
    public void Report_CountsTheFramesBetweenTheMarks(int from, int to, int framesRun, string? counted)
    {
        var stats = new FrameCpuStats(from, to);
        for (var frame = 1; frame <= framesRun; frame++)
        {
            stats.AfterFrame(frame);
        }

        var report = stats.Report();

        if (counted is null)
        {
            Assert.Null(report);
        }
        else
        {
            Assert.StartsWith($"{FrameCpuStats.Tag} {counted}: main thread ", report);
            Assert.Matches(@"other threads -?\d+\.\d{3} ms, wall \d+\.\d{3} ms a frame; peak resident \d+\.\d MB$", report);
        }
    }
}
