using BenchmarkDotNet.Attributes;
using Engine.Storage;
using Game.Data.Tables;

namespace PawSlide.Bench.Data;

/// <summary>
/// The puzzle file is read whole at start-up: the load is set against reading the file's bytes, and must stay a
/// small part of one 16 ms frame. Loads the shipped file of the repository's content folder.
/// </summary>
[MemoryDiagnoser]
public class PuzzleFileLoad
{
    private readonly TablePuzzle loaded = new();
    private string folder = string.Empty;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "pawslide-bench-" + Guid.NewGuid().ToString("N"));
        Folders.Content = Path.Combine(folder, "content");
        Folders.Persistent = Path.Combine(folder, "data");
        Directory.CreateDirectory(Folders.Content);
        File.Copy(FindShipped(), Path.Combine(Folders.Content, PuzzleFileSchema.FileName));
        Prefs.Use(new MemoryPrefsStore());
        loaded.Init(PuzzleFileSchema.FileName, deleteOld: false);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Prefs.Close();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>The file's bytes read whole: the least any load of it costs.</summary>
    [Benchmark(Baseline = true)]
    public int ReadBytes() => File.ReadAllBytes(SQLiteUtil.GetDataFilePath(PuzzleFileSchema.FileName)).Length;

    /// <summary>An ordinary start: the copy is there and is read.</summary>
    [Benchmark]
    public int LoadExistingCopy()
    {
        var table = new TablePuzzle();
        table.Init(PuzzleFileSchema.FileName, deleteOld: false);
        return table.dailyMaxDay;
    }

    /// <summary>The first start of a new build: copy again, then read.</summary>
    [Benchmark]
    public int LoadNewBuild()
    {
        var table = new TablePuzzle();
        table.Init(PuzzleFileSchema.FileName, deleteOld: true);
        return table.dailyMaxDay;
    }

    /// <summary>One board for play, parsed from its stored text each time it is asked for.</summary>
    [Benchmark]
    public int BuildBoard() => loaded.GetPuzzle(1, loaded.GetEndPuzzleID(1)).Blocks.Length;

    private static string FindShipped()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content", PuzzleFileSchema.FileName);
            if (File.Exists(candidate) && Directory.Exists(Path.Combine(dir.FullName, "src")))
            {
                return candidate;
            }
        }

        throw new FileNotFoundException($"no content/{PuzzleFileSchema.FileName} above {AppContext.BaseDirectory}");
    }
}
