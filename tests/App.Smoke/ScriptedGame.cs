namespace App.Smoke;

/// <summary>
/// The real game played in a window on a script of tests/App.Smoke/Scripts, in a consent country's locale, with one
/// throw-away data folder (kept across plays, so a second play is a later start) and one folder of shots.
/// </summary>
internal sealed class ScriptedGame : IDisposable
{
    public TempFolder Data { get; } = new();

    public TempFolder Shots { get; } = new();

    /// <summary>Plays <paramref name="script"/>; <paramref name="options"/> (a scene, say) come before the script's own.</summary>
    public GameRun Play(string script, params string[] options) =>
        GameProcess.RunInWindow(
            new Dictionary<string, string?> { ["LC_ALL"] = "en_IE.UTF-8", ["LANG"] = "en_IE.UTF-8" },
            [.. options, "--data-dir", Data.Path, "--script", Path.Combine(RepoPaths.Root, "tests/App.Smoke/Scripts", script), "--shots", Shots.Path]);

    /// <summary>Each named shot was saved and shows more than a blank canvas.</summary>
    public void AssertShotsDrawn(params string[] names)
    {
        foreach (var shot in names)
        {
            using var image = new CanvasImage(Path.Combine(Shots.Path, shot + ".png"));
            Assert.True(image.DistinctColours() >= 4, $"the {shot} shot looks blank");
        }
    }

    public void Dispose()
    {
        Data.Dispose();
        Shots.Dispose();
    }
}
