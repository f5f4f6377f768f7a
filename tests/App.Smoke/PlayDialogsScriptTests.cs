using PawSlide;

namespace App.Smoke;

/// <summary>
/// The play dialogs in the real window through a script: pause, the settings switched to Japanese and to Thai,
/// signing out and in again, the hint dialog and the retry question; every shot has a card drawn on it.
/// </summary>
public sealed class PlayDialogsScriptTests : IDisposable
{
    private readonly ScriptedGame game = new();

    public void Dispose() => game.Dispose();

    [WindowFact]
    public void The_play_dialogs_open_and_relabel_in_the_window()
    {
        var run = game.Play("play-dialogs.txt", "--scene", "dialogs");

        Assert.True(run.ExitCode == ExitCodes.Ok, run.ToString());
        foreach (var shot in new[] { "pause", "settings-en", "language-en", "language-ja", "settings-ja", "settings-th", "hint-th", "retry-th" })
        {
            using var image = new CanvasImage(Path.Combine(game.Shots.Path, shot + ".png"));
            Assert.True(image.DistinctColours() >= 4, $"the {shot} shot looks blank");
        }

        var log = File.ReadAllText(Path.Combine(game.Data.Path, AppSession.LogFileName));
        Assert.DoesNotContain("has no glyph", log, StringComparison.Ordinal);
        Assert.DoesNotContain("no text for", log, StringComparison.Ordinal);
    }
}
