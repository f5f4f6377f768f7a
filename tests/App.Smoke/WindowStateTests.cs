using System.Text.Json;
using Engine.Desktop;
using PawSlide;

namespace App.Smoke;

/// <summary>The real window comes back at the size and place it had, and shrugs off a broken memory of it.</summary>
public sealed class WindowStateTests : IDisposable
{
    private readonly TempFolder data = new();

    private string StateFile => data.File(WindowStateFile.FileName);

    public void Dispose() => data.Dispose();

    [WindowFact]
    public void Window_ReopensAtTheRememberedSizeAndPlace()
    {
        File.WriteAllText(StateFile, """{"X": 60, "Y": 30, "Width": 450, "Height": 800}""");
        var run = GameProcess.RunInWindow("--data-dir", data.Path, "--frames", "3");
        Assert.True(run.ExitCode == ExitCodes.Ok, run.ToString());
        Assert.Equal((60, 30, 450, 800), ReadState());
    }

    [WindowFact]
    public void BrokenStateFile_IsLoggedAndTheDefaultWindowOpens()
    {
        File.WriteAllText(StateFile, "{ not json");
        var run = GameProcess.RunInWindow("--data-dir", data.Path, "--frames", "3");
        Assert.True(run.ExitCode == ExitCodes.Ok, run.ToString());
        Assert.Contains("is broken", File.ReadAllText(data.File(AppSession.LogFileName)), StringComparison.Ordinal);
        var (_, _, width, height) = ReadState();
        Assert.Equal((WindowPlacement.DefaultWidth, WindowPlacement.DefaultHeight), (width, height));
    }

    /// <summary>
    /// A start with a broken window memory (and, on this machine, no sound card) logs each handled condition as
    /// one line: no stack trace in the log and no sound-library chatter on the error stream.
    /// </summary>
    [WindowFact]
    public void BrokenStateFile_StartLogsOneLineEachAndNoStackTrace()
    {
        File.WriteAllText(StateFile, "{ not json");
        var run = GameProcess.RunInWindow("--data-dir", data.Path, "--frames", "3");
        Assert.True(run.ExitCode == ExitCodes.Ok, run.ToString());
        var log = File.ReadAllLines(data.File(AppSession.LogFileName));
        Assert.Single(log, line => line.Contains("is broken", StringComparison.Ordinal));
        // Every line of the log is an entry of its own, stamped; a stack trace would add unstamped lines.
        Assert.All(log, line => Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} (Info|Warning|Error) ", line));
        Assert.DoesNotContain("ALSA lib", run.Errors, StringComparison.Ordinal);
        Assert.DoesNotContain("WARNING: AUDIO", run.Output, StringComparison.Ordinal);
    }

    private (int X, int Y, int Width, int Height) ReadState()
    {
        using var json = JsonDocument.Parse(File.ReadAllText(StateFile));
        int Get(string name) => json.RootElement.GetProperty(name).GetInt32();
        return (Get("X"), Get("Y"), Get("Width"), Get("Height"));
    }
}
