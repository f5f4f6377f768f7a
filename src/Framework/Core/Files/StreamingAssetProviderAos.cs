using Engine.Storage;

namespace Zelbo;

/// <summary>
/// The installed copy-on-first-read store: persistent copies of packaged files under the same relative names.
/// Unlike <see cref="StreamingAssetUtil"/> it creates missing folders when it writes.
/// </summary>
public class StreamingAssetProviderAos : StreamingAssetProviderImpl
{
    private const string Owner = nameof(StreamingAssetProvider);

    /// <summary>The packaged file of the name; null for a name outside the packaged folder (logged).</summary>
    public override string? GetRealPath(string filepath) => FileStore.Resolve(Folders.Content, filepath, Owner, nameof(GetRealPath));

    public override StreamingAssetProvider.LocationType GetLocations(string path) =>
        FileStore.FileExists(Folders.Persistent, path, Owner, nameof(GetLocations))
            ? StreamingAssetProvider.LocationType.None.SetFlag(StreamingAssetProvider.LocationType.PersistentData)
            : StreamingAssetProvider.LocationType.None;

    public override void CreateDirectory(string path) => FileStore.CreateDirectory(Folders.Persistent, path, Owner);

    public override void RemoveFile(string filepath) => FileStore.RemoveFile(Folders.Persistent, filepath, Owner);

    /// <summary>Deletes every file directly inside the persistent folder of that name; a missing folder raises.</summary>
    public override void RemoveFiles(string path) => FileStore.RemoveFiles(Folders.Persistent, path, Owner);

    /// <summary>Makes sure the persistent copy exists; with <paramref name="clean"/> it is made again from the packaged file.</summary>
    public override bool Touch(string filepath, bool clean) => CopyOnFirstRead.Touch(filepath, clean, Owner);

    public override string? ReadText(string filepath, bool clean) => CopyOnFirstRead.ReadText(filepath, clean, createFolder: true, Owner);

    public override string WriteText(string filepath, string content) => SafeWriteAllText(filepath, content);

    public override byte[]? ReadBytes(string filepath, bool clean) => CopyOnFirstRead.ReadBytes(filepath, clean, createFolder: true, Owner);

    public override string WriteBytes(string filepath, byte[] content) => SafeWriteAllBytes(filepath, content);

    private static string SafeWriteAllText(string filepath, string content) =>
        FileStore.WriteNamed(Folders.Persistent, filepath, FileStore.Text(content), createFolder: true, Owner, nameof(WriteText));

    private static string SafeWriteAllBytes(string filepath, byte[] content) =>
        FileStore.WriteNamed(Folders.Persistent, filepath, content, createFolder: true, Owner, nameof(WriteBytes));
}
