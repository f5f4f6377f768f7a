using System.IO.Compression;
using Engine.Scene;

namespace Engine.Content;

/// <summary>
/// A downloaded bundle of content: a zip archive laid out like the content folder ("UI/Badge.png"). Unloading it
/// frees its files; with the loaded objects as well, textures taken from it read as destroyed.
/// </summary>
public sealed class AssetBundle : EngineObject
{
    private readonly Dictionary<string, byte[]> files;
    private readonly List<Texture> loaded = [];

    private AssetBundle(string name, int version, Dictionary<string, byte[]> files)
    {
        Name = name;
        Version = version;
        this.files = files;
    }

    public string Name { get; }

    public int Version { get; }

    public IEnumerable<string> AllAssetNames => files.Keys.Order(StringComparer.Ordinal);

    /// <summary>The bundle in <paramref name="archive"/>, or null when the bytes are not a zip archive.</summary>
    public static AssetBundle? FromBytes(string name, int version, byte[] archive)
    {
        ArgumentNullException.ThrowIfNull(archive);
        try
        {
            using var zip = new ZipArchive(new MemoryStream(archive), ZipArchiveMode.Read);
            var files = new Dictionary<string, byte[]>(StringComparer.Ordinal);
            foreach (var entry in zip.Entries.Where(e => !e.FullName.EndsWith('/')))
            {
                using var stream = entry.Open();
                using var copy = new MemoryStream();
                stream.CopyTo(copy);
                files[entry.FullName] = copy.ToArray();
            }

            return new AssetBundle(name, version, files);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    public bool Contains(string path) => files.ContainsKey(path);

    public byte[]? LoadBytes(string path) => files.GetValueOrDefault(path);

    public string? LoadText(string path) => LoadBytes(path) is { } bytes ? System.Text.Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    public Texture? LoadTexture(string path)
    {
        var texture = LoadBytes(path) is { } bytes ? Texture.FromPng(path, bytes) : null;
        if (texture is not null)
        {
            loaded.Add(texture);
        }

        return texture;
    }

    public void Unload(bool unloadAllLoadedObjects)
    {
        files.Clear();
        if (unloadAllLoadedObjects)
        {
            loaded.ForEach(t => t.IsDestroyed = true);
        }

        loaded.Clear();
        IsDestroyed = true;
    }
}
