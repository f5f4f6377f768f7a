using Engine.Storage;

namespace Zelbo;

/// <summary>
/// Files of the persistent data folder that start as copies of the packaged folder: a missing copy is made from
/// the packaged file at its first read. A packaged file that cannot be loaded leaves an empty copy behind, so
/// later reads give an empty value instead of asking the packaged folder again.
/// </summary>
internal static class CopyOnFirstRead
{
    internal static string? ReadText(string filepath, bool clean, bool createFolder, string owner) =>
        Read(filepath, clean, createFolder, owner, "ReadText", File.ReadAllText, FileStore.DecodeText, FileStore.Text);

    internal static byte[]? ReadBytes(string filepath, bool clean, bool createFolder, string owner) =>
        Read(filepath, clean, createFolder, owner, "ReadBytes", File.ReadAllBytes, b => b, b => b);

    /// <summary>Makes sure the copy exists without reading it; false when the packaged file cannot be loaded.</summary>
    internal static bool Touch(string filepath, bool clean, string owner)
    {
        var full = FileStore.Resolve(Folders.Persistent, filepath, owner, "Touch");
        if (full is null)
        {
            return false;
        }

        if (File.Exists(full))
        {
            if (!clean)
            {
                return true;
            }

            File.Delete(full);
        }

        if (LoadPackaged(full, owner) is not { } packaged)
        {
            return false;
        }

        FileStore.Write(full, packaged, createFolder: true);
        return true;
    }

    private static T? Read<T>(string filepath, bool clean, bool createFolder, string owner, string operation, Func<string, T> readCopy, Func<byte[], T> decode, Func<T, byte[]> encode)
        where T : class
    {
        var full = FileStore.Resolve(Folders.Persistent, filepath, owner, operation);
        if (full is null)
        {
            return null;
        }

        if (clean && File.Exists(full))
        {
            File.Delete(full);
        }

        if (File.Exists(full))
        {
            return readCopy(full);
        }

        if (LoadPackaged(full, owner) is not { } packaged)
        {
            FileStore.Write(full, [], createFolder);
            return null;
        }

        var value = decode(packaged);
        FileStore.Write(full, encode(value), createFolder);
        return value;
    }

    /// <summary>The packaged file under the same relative name as the copy.</summary>
    private static byte[]? LoadPackaged(string copy, string owner) =>
        FileStore.LoadPackaged(Path.GetRelativePath(Folders.Persistent, copy), owner);
}
