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

    /// <summary>
    /// With a script, frames are counted from its last line before quit, so a drag held through that line is what
    /// is measured: counted from the window's first frame both would report, counted after the script neither.
    /// </summary>
    [WindowTheory]
    [InlineData("frames 62\nframes 5\nquit\n", false)]
    [InlineData("frames 5\nframes 64\nquit\n", true)]
    public void FrameStats_WithAScript_CountsFromItsLastLineBeforeQuit(string script, bool reports)
    {
        var file = Path.Combine(data.Path, "measure.txt");
        File.WriteAllText(file, script);

        var run = GameProcess.RunInWindow("--data-dir", data.Path, "--script", file, "--frames", $"{LaunchOptions.FrameStatsWarmup + 3}", "--frame-stats");

        Assert.True(run.ExitCode == ExitCodes.Ok, run.ToString());
        if (reports)
        {
            Assert.Matches(@"\[FrameStats\] 3 frames: main thread", run.Output);
        }
        else
        {
            Assert.DoesNotContain("[FrameStats]", run.Output, StringComparison.Ordinal);
        }
    }
}
