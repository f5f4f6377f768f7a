using Engine.Storage;

/// <summary>The puzzle file cannot be copied or read even after a fresh copy; the game cannot start without it.</summary>
public sealed class PuzzleDatabaseException : Exception
{
    public PuzzleDatabaseException(string file, Exception inner)
        : base($"The puzzle file \"{file}\" cannot be loaded: its copy \"{SQLiteUtil.GetDataFilePath(file)}\" of the packaged \"{Path.Combine(Folders.Content, file)}\" does not read even after copying it again: {inner.Message}", inner) =>
        FileName = file;

    public string FileName { get; }
}
