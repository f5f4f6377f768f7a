/*
 * Each test runs the start-up check in-process against a private copy of the shipped content with
 * one file deleted or overwritten, then checks the exit code, the logged error and the preference
 * keys. Folders and Prefs are static state, so the constructor points Folders.Content at the copy
 * and Dispose restores the old path before the copy is deleted. Each test installs its own
 * in-memory store before the run and closes it afterwards.
 */
using Engine.Diagnostics;
using Engine.Storage;
using PawSlide;

namespace App.Smoke;

/// <summary>Start-up with a piece of the shipped content gone stops with exit code 1, one message naming the file, and saves untouched.</summary>
public sealed class ShippedContentStopTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the path from before the
    /// redirect.
    /// </summary>
    private readonly string previous = Folders.Content;
    private readonly TempFolder content = new();

    public ShippedContentStopTests()
    {
        Copy(Path.Combine(RepoPaths.Root, "content"), content.Path);
        Folders.Content = content.Path;
    }

    public void Dispose()
    {
        Folders.Content = previous;
        content.Dispose();
    }

    [Theory]
    [InlineData("Table/CatTable.csv")]
    [InlineData("puzzles_cat.db")]
    [InlineData("Sprites/manifest.json")]
    [InlineData("Localization/fr.json")]
    public void A_missing_file_stops_start_up_naming_it_and_leaves_the_saves_alone(string file)
    {
        File.Delete(Path.Combine(content.Path, file));
        var store = new MemoryPrefsStore();
        store.SetString("User.Hint", "kept");
        Prefs.Use(store);
        using var log = new LogCapture();
        using var tally = new ErrorTally();

        var code = StartupCheck.Run(SceneCatalog.StartScene, StartupCheck.DefaultFrames, tally);

        Assert.Equal(ExitCodes.Failed, code);
        // Single fails on no match and on two, so exactly one error may name the file; other
        // errors would not fail it.
        Assert.Single(log.Errors, e => e.Contains($"'{file}'", StringComparison.Ordinal));
        Assert.Equal(["User.Hint"], Prefs.Keys);
        Prefs.Close();
    }

    [Fact]
    public void A_puzzle_file_that_does_not_read_stops_start_up_naming_it_and_leaves_the_saves_alone()
    {
        File.WriteAllText(Path.Combine(content.Path, "puzzles_cat.db"), "not a database");
        var data = Folders.Persistent;
        using var persistent = new TempFolder();
        Folders.Persistent = persistent.Path;
        var store = new MemoryPrefsStore();
        Prefs.Use(store);
        using var log = new LogCapture();
        using var tally = new ErrorTally();

        try
        {
            var code = StartupCheck.Run(SceneCatalog.StartScene, StartupCheck.DefaultFrames, tally);

            Assert.Equal(ExitCodes.Failed, code);
            Assert.Single(log.Errors, e => e.Contains("'puzzles_cat.db'", StringComparison.Ordinal) && e.Contains("does not read", StringComparison.Ordinal));
            Assert.Empty(Prefs.Keys);
        }
        finally
        {
            // Runs before the using declarations dispose, so Folders.Persistent no longer points
            // at the temporary folder when that is deleted.
            Folders.Persistent = data;
            Prefs.Close();
        }
    }

    private static void Copy(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            // Keeps the subfolder, so Table/CatTable.csv lands at the same relative path;
            // File.Copy does not create missing folders.
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
