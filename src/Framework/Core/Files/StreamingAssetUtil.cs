using Engine.Storage;

namespace Zelbo;

/// <summary>
/// Files of the persistent data folder by relative name (or an absolute path inside it), where a missing file is
/// copied from the packaged folder at its first read. Writes never raise: a failure is reported and the full
/// path is returned anyway.
/// </summary>
public static class StreamingAssetUtil
{
    private const string Owner = nameof(StreamingAssetUtil);

    [Flags]
    public enum LocationType
    {
        None = 0,
        PersistentData = 1,
        StreamingAssets = 2,
    }

    /// <summary><see cref="LocationType.PersistentData"/> when the persistent copy exists; the packaged folder is not examined.</summary>
    public static LocationType GetLocations(string path) =>
        FileStore.FileExists(Folders.Persistent, path, Owner, nameof(GetLocations)) ? LocationType.None.SetFlag(LocationType.PersistentData) : LocationType.None;

    public static bool IsExists(string path) => GetLocations(path) != LocationType.None;

    public static void CreateDirectory(string path) => FileStore.CreateDirectory(Folders.Persistent, path, Owner);

    /// <summary>Deletes every file directly inside the folder, not its sub-folders; a missing folder raises.</summary>
    public static void RemoveFiles(string path) => FileStore.RemoveFiles(Folders.Persistent, path, Owner);

    public static void RemoveFile(string filepath) => FileStore.RemoveFile(Folders.Persistent, filepath, Owner);

    public static string? ReadText(string filepath, bool clean) => CopyOnFirstRead.ReadText(filepath, clean, createFolder: false, Owner);

    public static byte[]? ReadBytes(string filepath, bool clean) => CopyOnFirstRead.ReadBytes(filepath, clean, createFolder: false, Owner);

    /// <summary>Writes the whole file as UTF-8 text; the file's folder must exist. Empty for a refused name.</summary>
    public static string WriteText(string filepath, string content) =>
        FileStore.WriteNamed(Folders.Persistent, filepath, FileStore.Text(content), createFolder: false, Owner, nameof(WriteText));

    /// <summary>Writes the whole file; the file's folder must exist. Empty for a refused name.</summary>
    public static string WriteBytes(string filepath, byte[] content) =>
        FileStore.WriteNamed(Folders.Persistent, filepath, content, createFolder: false, Owner, nameof(WriteBytes));
}
