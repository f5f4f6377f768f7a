namespace Zelbo;

/// <summary>Plain files of the persistent data folder; this base does nothing, the installed store overrides it.</summary>
public class PersistentAssetProviderImpl
{
    public virtual string? GetRealPath(string filepath) => filepath;

    public virtual bool IsExists(string path) => false;

    public virtual void CreateDirectory(string path)
    {
    }

    public virtual void RemoveFile(string filepath)
    {
    }

    public virtual void RemoveFiles(string path)
    {
    }

    public virtual string? ReadText(string filepath) => null;

    public virtual string WriteText(string filepath, string content) => filepath;

    public virtual byte[]? ReadBytes(string filepath) => null;

    public virtual string WriteBytes(string filepath, byte[] content) => filepath;

    public virtual string CopyToStreamingAssets(string filepath) => filepath;
}
