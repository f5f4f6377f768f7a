using System.Text;
using Engine.Diagnostics;
using Engine.Files;
using Engine.Storage;

namespace Zelbo;

/// <summary>
/// What the file stores share: names confined to their folder, writes that never leave a torn file and never
/// raise (failures go to the analytics error sink), and reads of the packaged folder.
/// </summary>
internal static class FileStore
{
    /// <summary>UTF-8 without a byte-order mark, as the whole-file text write writes it.</summary>
    internal static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>
    /// The full path of <paramref name="name"/> inside <paramref name="root"/>: a relative name is joined to it, an
    /// absolute one inside it is taken unchanged. A name that would leave the folder is logged and gives null.
    /// </summary>
    internal static string? Resolve(string root, string name, string owner, string operation)
    {
        var full = Folders.Confine(root, name ?? string.Empty, allowAbsolute: true);
        if (full is null)
        {
            Log.Error($"[ZELBO::{owner}] {operation}:: refused a name outside its folder: \"{name}\"");
        }

        return full;
    }

    /// <summary>Writes the whole file through a temporary file and a rename; a failure is reported (unless told not to) and gives false.</summary>
    internal static bool Write(string full, byte[] content, bool createFolder, bool report = true)
    {
        var temporary = full + ".tmp-" + Guid.NewGuid().ToString("N");
        try
        {
            if (createFolder)
            {
                ParentFolder.Ensure(full);
            }

            File.WriteAllBytes(temporary, content);
            File.Move(temporary, full, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            if (report)
            {
                Report(e);
            }

            TryDelete(temporary);
            return false;
        }
    }

    /// <summary>Writes a named file of a folder; returns its full path, or empty for a refused name.</summary>
    internal static string WriteNamed(string root, string name, byte[]? content, bool createFolder, string owner, string operation)
    {
        var full = Resolve(root, name, owner, operation);
        if (full is not null)
        {
            Write(full, content ?? [], createFolder);
        }

        return full ?? string.Empty;
    }

    internal static byte[] Text(string? content) => Utf8.GetBytes(content ?? string.Empty);

    internal static void Report(Exception e) => AnalyticControl.RecordCustomException(e.GetType().Name, e.Message, e.StackTrace ?? string.Empty);

    /// <summary>A packaged file's bytes, or null when it is missing, unreadable or outside the packaged folder.</summary>
    internal static byte[]? LoadPackaged(string name, string owner)
    {
        var full = Resolve(Folders.Content, name, owner, "LoadPackaged");
        if (full is null || !File.Exists(full))
        {
            return null;
        }

        try
        {
            return File.ReadAllBytes(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[ZELBO::{owner}] LoadPackaged:: cannot read \"{name}\": {e.Message}");
            return null;
        }
    }

    /// <summary>Packaged text as the loader hands it: UTF-8, a leading byte-order mark dropped.</summary>
    internal static string DecodeText(byte[] bytes)
    {
        var text = Encoding.UTF8.GetString(bytes);
        return text.Length > 0 && text[0] == '\uFEFF' ? text[1..] : text;
    }

    /// <summary>Whether the named file of a folder exists; false for a refused name.</summary>
    internal static bool FileExists(string root, string name, string owner, string operation) =>
        Resolve(root, name, owner, operation) is { } full && File.Exists(full);

    internal static void CreateDirectory(string root, string name, string owner)
    {
        if (Resolve(root, name, owner, "CreateDirectory") is { } full && !Directory.Exists(full))
        {
            Directory.CreateDirectory(full);
        }
    }

    internal static void RemoveFile(string root, string name, string owner)
    {
        if (Resolve(root, name, owner, "RemoveFile") is { } full && File.Exists(full))
        {
            File.Delete(full);
        }
    }

    /// <summary>Deletes every file directly inside the named folder, leaving its sub-folders; a missing folder raises.</summary>
    internal static void RemoveFiles(string root, string name, string owner)
    {
        if (Resolve(root, name, owner, "RemoveFiles") is { } full)
        {
            foreach (var file in Directory.GetFiles(full))
            {
                File.Delete(file);
            }
        }
    }

    /// <summary>The whole text (or bytes) of the named file of a folder; null when it is missing or refused.</summary>
    internal static T? ReadNamed<T>(string root, string name, string owner, string operation, Func<string, T> read)
        where T : class =>
        Resolve(root, name, owner, operation) is { } full && File.Exists(full) ? read(full) : null;

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[ZELBO::FileStore] cannot remove the temporary file \"{file}\": {e.Message}");
        }
    }
}
