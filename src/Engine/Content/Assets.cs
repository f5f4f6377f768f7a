using System.Text.Json;
using Engine.Diagnostics;
using Engine.Storage;

namespace Engine.Content;

/// <summary>
/// Loads packaged content by path without extension ("Table/CatTable"), relative to <see cref="Folders.Content"/>.
/// A miss is logged and returns null; paths that would leave the content folder are refused.
/// </summary>
public static class Assets
{
    private static readonly string[] TextExtensions = [".txt", ".json", ".csv", ".xml", ".bytes"];
    private static readonly Dictionary<string, Texture> Textures = new(StringComparer.Ordinal);
    private static readonly JsonSerializerOptions SettingsJson = new() { IncludeFields = true, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>The file for a path and one of the given extensions, or null; never logs.</summary>
    public static string? FindFile(string path, params string[] extensions) => FindFileIn(Folders.Content, path, extensions);

    public static bool Exists(string path) => FindFile(path, TextExtensions) is not null || FindFile(path, ".png", ".wav", ".ogg", ".ttf", ".otf", ".db", string.Empty) is not null;

    public static string? LoadText(string path) => ReadText(Folders.Content, path) ?? Miss<string>("LoadText", path);

    public static byte[]? LoadBytes(string path, string extension = ".bytes")
    {
        var file = FindFile(path, extension);
        return file is null ? Miss<byte[]>("LoadBytes", path) : File.ReadAllBytes(file);
    }

    /// <summary>A PNG texture, loaded once and shared.</summary>
    public static Texture? LoadTexture(string path) => FindTexture(path) ?? Miss<Texture>("LoadTexture", path);

    /// <summary>
    /// Settings of type <typeparamref name="T"/> from "Settings/{short type name}.json", or the class defaults when
    /// there is no such file. A broken file is logged and also gives the defaults.
    /// </summary>
    public static T LoadSettings<T>()
        where T : class, new() => ReadSettings(Folders.Content, typeof(T), typeof(T).Name) as T ?? new T();

    /// <summary>
    /// An asset of <paramref name="kind"/> at <paramref name="path"/>, or null without logging: text
    /// (<see cref="string"/>), bytes (".bytes"), <see cref="Texture"/>, <see cref="Template"/>, or a
    /// <see cref="SettingsAsset"/> kind read from "Settings/{path}.json".
    /// </summary>
    public static object? Find(Type kind, string path) =>
        kind == typeof(Texture) ? FindTexture(path) : Read(string.Empty, kind, path);

    /// <summary>Forgets cached assets so their memory can go (textures in use stay valid objects).</summary>
    public static void UnloadUnused() => Textures.Clear();

    /// <summary>
    /// Reads an asset from a root folder under the content folder (empty for the content folder itself); templates
    /// of a root are those registered under "{root}/". Names that would leave the root are refused.
    /// </summary>
    internal static object? Read(string rootName, Type kind, string path)
    {
        var root = rootName.Length == 0 ? Folders.Content : Path.Combine(Folders.Content, rootName);
        if (Folders.Confine(root, path) is null)
        {
            return null;
        }

        if (kind == typeof(string))
        {
            return ReadText(root, path);
        }

        if (kind == typeof(byte[]))
        {
            return FindFileIn(root, path, ".bytes") is { } file ? File.ReadAllBytes(file) : null;
        }

        if (kind == typeof(Texture))
        {
            return ReadTexture(root, path);
        }

        if (kind == typeof(Template))
        {
            return Templates.Get(rootName.Length == 0 ? path : $"{rootName}/{path}");
        }

        return typeof(SettingsAsset).IsAssignableFrom(kind) ? ReadSettings(root, kind, path) : null;
    }

    private static string? FindFileIn(string root, string path, params string[] extensions)
    {
        foreach (var ext in extensions.Length == 0 ? [string.Empty] : extensions)
        {
            var full = Folders.Confine(root, path + ext);
            if (full is not null && File.Exists(full))
            {
                return full;
            }
        }

        return null;
    }

    private static string? ReadText(string root, string path)
    {
        var file = FindFileIn(root, path, TextExtensions);
        if (file is null)
        {
            return null;
        }

        var text = File.ReadAllText(file);
        return text.Length > 0 && text[0] == '\uFEFF' ? text[1..] : text;
    }

    private static Texture? FindTexture(string path)
    {
        if (Textures.TryGetValue(path, out var cached))
        {
            return cached;
        }

        var texture = ReadTexture(Folders.Content, path);
        if (texture is not null)
        {
            Textures[path] = texture;
        }

        return texture;
    }

    private static Texture? ReadTexture(string root, string path)
    {
        var file = FindFileIn(root, path, ".png");
        if (file is null)
        {
            return null;
        }

        if (!PngHeader.TryReadSize(file, out var w, out var h))
        {
            Log.Error($"[Assets] LoadTexture:: '{path}' is not a PNG file");
            return null;
        }

        return new Texture(path, file, w, h);
    }

    /// <summary>Settings from "Settings/{name}.json" under the root; null when missing, or broken (logged).</summary>
    private static object? ReadSettings(string root, Type kind, string name)
    {
        var path = $"Settings/{name}";
        var file = FindFileIn(root, path, ".json");
        if (file is null)
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(file), kind, SettingsJson);
        }
        catch (JsonException e)
        {
            Log.Error($"[Assets] LoadSettings:: '{path}' is broken ({e.Message}); using defaults");
            return null;
        }
    }

    private static T? Miss<T>(string operation, string path)
        where T : class
    {
        Log.Error($"[Assets] {operation}:: no asset at '{path}'");
        return null;
    }
}
