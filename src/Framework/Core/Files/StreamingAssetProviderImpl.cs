namespace Zelbo;

/// <summary>Copy-on-first-read files; this base does nothing, the installed store overrides it.</summary>
public class StreamingAssetProviderImpl
{
    public virtual string? GetRealPath(string filepath) => filepath;

    public virtual bool IsExists(string path) => GetLocations(path) != StreamingAssetProvider.LocationType.None;

    public virtual StreamingAssetProvider.LocationType GetLocations(string path) => StreamingAssetProvider.LocationType.None;

    public virtual void CreateDirectory(string path)
    {
    }

    public virtual void RemoveFile(string filepath)
    {
    }

    public virtual void RemoveFiles(string path)
    {
    }

    public virtual bool Touch(string filepath, bool clean) => false;

    public virtual string? ReadText(string filepath, bool clean) => null;

    public virtual string WriteText(string filepath, string content) => filepath;

    public virtual byte[]? ReadBytes(string filepath, bool clean) => null;

    public virtual string WriteBytes(string filepath, byte[] content) => filepath;

    public virtual string CopyToPersistentAssets(string filepath) => filepath;
}
