using Engine.Storage;
using Game.Data.Tables;
using Game.Tests.Data.Saved;

namespace Game.Tests.Data.Puzzles;

/// <summary>A fresh install with a throw-away data folder, and the puzzle file written into the packaged folder.</summary>
internal sealed class PuzzleScope : IDisposable
{
    public const string FileName = PuzzleFileSchema.FileName;

    private readonly string previousPersistent = Folders.Persistent;

    public PuzzleScope()
    {
        DataFolder = Path.Combine(Path.GetTempPath(), "pawslide-data-" + Guid.NewGuid().ToString("N"));
        Folders.Persistent = DataFolder;
    }

    public SavedDataScope Saved { get; } = new();

    public string DataFolder { get; }

    /// <summary>Where the game keeps its copy of the puzzle file.</summary>
    public string CopyPath => Path.Combine(Folders.Persistent, FileName);

    public string PackagedPath => Path.Combine(Saved.Content.Root, FileName);

    public static TablePuzzle Table => TablePuzzle.instance;

    public void Package(PuzzleFile file) => file.Write(PackagedPath);

    /// <summary>Packages the file and loads it as a start-up would.</summary>
    public TablePuzzle Load(PuzzleFile file, bool deleteOld = false)
    {
        Package(file);
        Table.Init(FileName, deleteOld);
        return Table;
    }

    public void Dispose()
    {
        Saved.Dispose();
        Folders.Persistent = previousPersistent;
        if (Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }
}
