/*
 * Runs the start-up check on one named scene with a stored language, then compares the first two
 * loaded font paths with the pair listed for that language. Folders and prefs are static state
 * shared across the process, so the constructor redirects them and Dispose closes the prefs and
 * puts the folders back.
 */
using Engine.Storage;
using PawSlide;
using Zelbo;

namespace App.Smoke;

/// <summary>A scene of the main game opened by name, past the start-up scene, still speaks the stored language in its fonts.</summary>
public sealed class DirectSceneLanguageTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so these two hold the old folders before
    /// they are overwritten.
    /// </summary>
    private readonly string previousContent = Folders.Content;
    private readonly string previousData = Folders.Persistent;
    private readonly TempFolder data = new();

    public DirectSceneLanguageTests()
    {
        Folders.Content = Path.Combine(RepoPaths.Root, "content");
        Folders.Persistent = data.Path;
        Prefs.Use(new MemoryPrefsStore());
    }

    public void Dispose()
    {
        Prefs.Close();
        Folders.Content = previousContent;
        Folders.Persistent = previousData;
        data.Dispose();
    }

    [Theory]
    [InlineData("QD_Lobby", "ja")]
    [InlineData("packs", "th")]
    public void The_main_scene_opened_directly_loads_the_stored_languages_fonts(string scene, string language)
    {
        UserStorage.Language = language;
        using var tally = new ErrorTally();

        var code = StartupCheck.Run(scene, StartupCheck.DefaultFrames, tally);

        Assert.Equal(ExitCodes.Ok, code);
        Assert.Equal(G.FontsFor(language), (G.loadedFontRefs[0].Path, G.loadedFontRefs[1].Path));
    }
}
