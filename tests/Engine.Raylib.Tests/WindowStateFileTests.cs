/*
 * Runs WindowStateFile against real files in a temporary folder. Save and Load are checked as a
 * pair, then Load alone on missing and damaged files, with LogCapture showing what was reported.
 */
using Engine.Diagnostics;

namespace Engine.Desktop.Tests;

/// <summary>The remembered window survives a round trip; a missing or broken file gives the default window.</summary>
public sealed class WindowStateFileTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the cases do not see one
    /// another's files. Dispose removes the folder afterwards.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("pawslide-window-").FullName;

    private string FilePath => Path.Combine(folder, WindowStateFile.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void SaveThenLoad_GivesTheSameState()
    {
        // The negative X stands for a window on a screen to the left of the main one and must
        // survive unchanged.
        var state = new WindowState(-1200, 40, 612, 1088);
        WindowStateFile.Save(FilePath, state);
        Assert.Equal(state, WindowStateFile.Load(FilePath));
    }

    [Fact]
    public void Save_ReplacesTheOldStateAndLeavesNoTemporaryFile()
    {
        WindowStateFile.Save(FilePath, new WindowState(1, 2, 300, 500));
        WindowStateFile.Save(FilePath, new WindowState(5, 6, 540, 960));
        Assert.Equal(new WindowState(5, 6, 540, 960), WindowStateFile.Load(FilePath));
        // Comparing the full file list, not just looking for the state file, is what exposes a
        // leftover.
        Assert.Equal([FilePath], Directory.GetFiles(folder));
    }

    [Fact]
    public void Save_CreatesTheDataFolder()
    {
        var nested = Path.Combine(folder, "new", WindowStateFile.FileName);
        WindowStateFile.Save(nested, new WindowState(0, 0, 540, 960));
        Assert.NotNull(WindowStateFile.Load(nested));
    }

    [Fact]
    public void Load_MissingFile_IsTheDefaultWindowWithoutComplaint()
    {
        using var log = new LogCapture();
        Assert.Null(WindowStateFile.Load(FilePath));
        Assert.Empty(log.Entries);
    }

    /// <summary>
    /// Beside malformed JSON, the rows hold valid JSON that is no usable window: null, an array, a
    /// text as width, a size of zero or less, and missing sizes.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("[1, 2, 3]")]
    [InlineData("""{"X": 0, "Y": 0, "Width": "wide", "Height": 960}""")]
    [InlineData("""{"X": 0, "Y": 0, "Width": 0, "Height": 960}""")]
    [InlineData("""{"X": 0, "Y": 0, "Width": 540, "Height": -5}""")]
    [InlineData("""{"X": 0, "Y": 0}""")]
    public void Load_BrokenFile_IsOneWarningLineAndIgnored(string content)
    {
        File.WriteAllText(FilePath, content);
        using var log = new LogCapture();
        Assert.Null(WindowStateFile.Load(FilePath));
        var entry = Assert.Single(log.Entries);
        Assert.Equal(LogLevel.Warning, entry.Level);
        Assert.Contains(FilePath, entry.Message, StringComparison.Ordinal);
        // A broken file is expected input, so the warning carries no stack trace.
        Assert.Empty(entry.StackTrace);
    }
}
