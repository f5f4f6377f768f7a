using System.Text.Json;
using Engine.Content;
using Engine.Diagnostics;

namespace Engine.Text;

/// <summary>
/// Loads font assets by path. A font asset is a JSON file: <c>{ "files": ["Fonts/Files/NotoSans-Regular", ...] }</c>
/// for a real font (TTF or OTF files, tried in order per character), or <c>{ "reference": "Fonts/Local/..." }</c>
/// for a reference font and the font it stands for until told otherwise. A font file may also be named directly.
/// </summary>
public static class Fonts
{
    private static readonly Dictionary<string, Font> Loaded = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, FontFile?> Files = new(StringComparer.Ordinal);
    private static readonly JsonSerializerOptions JsonOptions = new() { PropertyNameCaseInsensitive = true, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>Stands behind a reference font whose default is missing: it has no glyphs, so nothing is drawn.</summary>
    private static readonly Font Placeholder = new("(none)", [], null);

    /// <summary>Raised when a reference font's replacement changed, so labels lay themselves out again.</summary>
    public static event Action? Changed;

    /// <summary>The font at <paramref name="path"/>, loaded once; null (logged) when missing or broken.</summary>
    public static Font? Load(string path) => Load(path, depth: 0);

    /// <summary>Forgets a loaded font; later loads read it again.</summary>
    public static void Unload(string path) => Loaded.Remove(path);

    /// <summary>The metrics of one font file (path without extension), cached; null when missing or broken.</summary>
    public static FontFile? LoadFile(string path)
    {
        if (Files.TryGetValue(path, out var cached))
        {
            return cached;
        }

        var file = Assets.FindFile(path, ".ttf", ".otf");
        FontFile? font = null;
        if (file is null)
        {
            Log.Error($"[Fonts] LoadFile:: no font file at '{path}'");
        }
        else
        {
            try
            {
                font = FontFile.Read(path, file);
            }
            catch (Exception e) when (e is InvalidDataException or IOException)
            {
                Log.Error($"[Fonts] LoadFile:: '{path}' is not a usable font: {e.Message}");
            }
        }

        Files[path] = font;
        return font;
    }

    internal static void NotifyChanged() => Changed?.Invoke();

    internal static void Reset()
    {
        Loaded.Clear();
        Files.Clear();
        Changed = null;
    }

    private static Font? Load(string path, int depth)
    {
        if (Loaded.TryGetValue(path, out var cached))
        {
            return cached;
        }

        if (depth > 8)
        {
            Log.Error($"[Fonts] Load:: references around '{path}' go too deep");
            return null;
        }

        var font = Assets.FindFile(path, ".json") is not null ? FromAsset(path, depth) : FromFile(path);
        if (font is not null)
        {
            Loaded[path] = font;
        }

        return font;
    }

    private static Font? FromFile(string path)
    {
        var file = LoadFile(path);
        return file is null ? null : new Font(path, [file], null);
    }

    private static Font? FromAsset(string path, int depth)
    {
        FontAsset? asset;
        try
        {
            asset = JsonSerializer.Deserialize<FontAsset>(Assets.LoadText(path) ?? string.Empty, JsonOptions);
        }
        catch (JsonException e)
        {
            Log.Error($"[Fonts] Load:: '{path}' is broken: {e.Message}");
            return null;
        }

        if (asset?.Reference is { } reference)
        {
            return new Font(path, [], Load(reference, depth + 1) ?? Placeholder);
        }

        var files = (asset?.Files ?? []).Select(LoadFile).OfType<FontFile>().ToArray();
        if (files.Length == 0)
        {
            Log.Error($"[Fonts] Load:: '{path}' names no usable font file");
            return null;
        }

        return new Font(path, files, null);
    }

    private sealed record FontAsset(string[]? Files, string? Reference);
}
