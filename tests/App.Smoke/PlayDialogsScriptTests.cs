using PawSlide;

namespace App.Smoke;

/// <summary>
/// The play dialogs in the real window through a script: pause, the settings switched to Japanese and to Thai,
/// signing out and in again, the hint dialog and the retry question; every shot has a card drawn on it.
/// </summary>
public sealed class PlayDialogsScriptTests : IDisposable
{
    private readonly TempFolder data = new();
    private readonly TempFolder shots = new();

    public void Dispose()
    {
        data.Dispose();
        shots.Dispose();
    }

    [WindowFact]
    public void The_play_dialogs_open_and_relabel_in_the_window()
    {
        var run = GameProcess.RunInWindow(
            "--scene", "dialogs", "--data-dir", data.Path, "--script", Path.Combine(RepoPaths.Root, "tests/App.Smoke/Scripts/play-dialogs.txt"), "--shots", shots.Path);

        Assert.True(run.ExitCode == ExitCodes.Ok, run.ToString());
        foreach (var shot in new[] { "pause", "settings-en", "language-en", "language-ja", "settings-ja", "settings-th", "hint-th", "retry-th" })
        {
            using var image = new CanvasImage(Path.Combine(shots.Path, shot + ".png"));
            Assert.True(image.DistinctColours() >= 4, $"the {shot} shot looks blank");
        }

        var log = File.ReadAllText(Path.Combine(data.Path, AppSession.LogFileName));
        Assert.DoesNotContain("has no glyph", log, StringComparison.Ordinal);
        Assert.DoesNotContain("no text for", log, StringComparison.Ordinal);
    }
}
