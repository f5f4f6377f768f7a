using PawSlide;

namespace App.Smoke;

/// <summary>The window's exit points for the start-up and frame benchmarks.</summary>
public sealed class BenchmarkOptionsTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [WindowFact]
    public void QuitWhenInteractive_EndsAtTheStartScenesFirstInteractiveFrame()
    {
        var run = GameProcess.RunInWindow("--data-dir", data.Path, "--quit-when-interactive");

        Assert.True(run.ExitCode == ExitCodes.Ok, run.ToString());
        Assert.Contains("[GameHost] first interactive frame: 1,", run.Output, StringComparison.Ordinal);
        Assert.Contains("[GameHost] stopped after 1 frames", run.Output, StringComparison.Ordinal);
    }

    [WindowFact]
    public void FrameStats_ReportsTheFramesAfterTheWarmup()
    {
        var run = GameProcess.RunInWindow("--data-dir", data.Path, "--frames", $"{LaunchOptions.FrameStatsWarmup + 3}", "--frame-stats");

        Assert.True(run.ExitCode == ExitCodes.Ok, run.ToString());
        Assert.Matches(@"\[FrameStats\] 3 frames: main thread \d+\.\d{3} ms, other threads", run.Output);
    }
}
