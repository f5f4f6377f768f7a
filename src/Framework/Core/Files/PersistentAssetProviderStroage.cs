using Engine.Storage;

namespace Zelbo;

/// <summary>
/// The installed plain-file store: names relative to the persistent data folder, or absolute paths inside it.
/// Writes never raise; a failure is reported and the real path is returned anyway.
/// </summary>
public class PersistentAssetProviderStroage : PersistentAssetProviderImpl
{
    private const string Owner = nameof(PersistentAssetProvider);

    /// <summary>An absolute path inside the folder unchanged, a relative name joined to it; null for a name outside it (logged).</summary>
    public override string? GetRealPath(string filepath) => FileStore.Resolve(Folders.Persistent, filepath, Owner, nameof(GetRealPath));

    public override bool IsExists(string path) => FileStore.FileExists(Folders.Persistent, path, Owner, nameof(IsExists));

    public override void CreateDirectory(string path) => FileStore.CreateDirectory(Folders.Persistent, path, Owner);

    public override void RemoveFile(string filepath) => FileStore.RemoveFile(Folders.Persistent, filepath, Owner);

    /// <summary>Deletes every file directly inside the folder; a missing folder raises.</summary>
    public override void RemoveFiles(string path) => FileStore.RemoveFiles(Folders.Persistent, path, Owner);

    public override string? ReadText(string filepath) => FileStore.ReadNamed(Folders.Persistent, filepath, Owner, nameof(ReadText), File.ReadAllText);

    /// <summary>Writes the whole file as UTF-8 text; the folder must exist. Empty for a refused name.</summary>
    public override string WriteText(string filepath, string content) =>
        FileStore.WriteNamed(Folders.Persistent, filepath, FileStore.Text(content), createFolder: false, Owner, nameof(WriteText));

    public override byte[]? ReadBytes(string filepath) => FileStore.ReadNamed(Folders.Persistent, filepath, Owner, nameof(ReadBytes), File.ReadAllBytes);

    /// <summary>Writes the whole file; the folder must exist. Empty for a refused name.</summary>
    public override string WriteBytes(string filepath, byte[] content) =>
        FileStore.WriteNamed(Folders.Persistent, filepath, content, createFolder: false, Owner, nameof(WriteBytes));

    public override string CopyToStreamingAssets(string filepath) => filepath;
}
