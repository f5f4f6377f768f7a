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
    public static string? FindFile(string path, params string[] extensions)
    {
        foreach (var ext in extensions.Length == 0 ? [string.Empty] : extensions)
        {
            var full = Folders.Confine(Folders.Content, path + ext);
            if (full is not null && File.Exists(full))
            {
                return full;
            }
        }

        return null;
    }

    public static bool Exists(string path) => FindFile(path, TextExtensions) is not null || FindFile(path, ".png", ".wav", ".ogg", ".ttf", ".otf", ".db", string.Empty) is not null;

    public static string? LoadText(string path)
    {
        var file = FindFile(path, TextExtensions);
        if (file is null)
        {
            return Miss<string>("LoadText", path);
        }

        var text = File.ReadAllText(file);
        return text.Length > 0 && text[0] == '\uFEFF' ? text[1..] : text;
    }

    public static byte[]? LoadBytes(string path, string extension = ".bytes")
    {
        var file = FindFile(path, extension);
        return file is null ? Miss<byte[]>("LoadBytes", path) : File.ReadAllBytes(file);
    }

    /// <summary>A PNG texture, loaded once and shared.</summary>
    public static Texture? LoadTexture(string path)
    {
        if (Textures.TryGetValue(path, out var cached))
        {
            return cached;
        }

        var file = FindFile(path, ".png");
        if (file is null)
        {
            return Miss<Texture>("LoadTexture", path);
        }

        if (!PngHeader.TryReadSize(file, out var w, out var h))
        {
            Log.Error($"[Assets] LoadTexture:: '{path}' is not a PNG file");
            return null;
        }

        var texture = new Texture(path, file, w, h);
        Textures[path] = texture;
        return texture;
    }

    /// <summary>
    /// Settings of type <typeparamref name="T"/> from "Settings/{short type name}.json", or the class defaults when
    /// there is no such file. A broken file is logged and also gives the defaults.
    /// </summary>
    public static T LoadSettings<T>()
        where T : class, new()
    {
        var path = $"Settings/{typeof(T).Name}";
        var file = FindFile(path, ".json");
        if (file is null)
        {
            return new T();
        }

        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(file), SettingsJson) ?? new T();
        }
        catch (JsonException e)
        {
            Log.Error($"[Assets] LoadSettings:: '{path}' is broken ({e.Message}); using defaults");
            return new T();
        }
    }

    /// <summary>Forgets cached assets so their memory can go (textures in use stay valid objects).</summary>
    public static void UnloadUnused() => Textures.Clear();

    private static T? Miss<T>(string operation, string path)
        where T : class
    {
        Log.Error($"[Assets] {operation}:: no asset at '{path}'");
        return null;
    }
}
