using System.Numerics;
using System.Text.Json;
using Engine.Diagnostics;

namespace Engine.Content;

/// <summary>
/// What the manifest says of one texture: its pivot (fractions, x from the left, y from the bottom), its border in
/// texture pixels, and how many texture pixels make one canvas unit (2 for art drawn at double resolution).
/// </summary>
public readonly record struct SpriteInfo(Vector2 Pivot, SpriteBorder Border, float PixelsPerUnit = 1f)
{
    public static readonly SpriteInfo Default = new(new Vector2(0.5f, 0.5f), default);

    /// <summary>Texture pixels per world unit: the world shows 100 canvas units per unit.</summary>
    public float PixelsPerWorldUnit => PixelsPerUnit * 100f;
}

/// <summary>
/// The sprite manifest "Sprites/manifest.json" written by the art forge: texture path (without extension) to pivot,
/// border and resolution, <c>{ "UI/Panel": { "pivot": [0.5, 0.5], "border": [left, bottom, right, top],
/// "pixelsPerUnit": 2 } }</c>. Textures it does not name get a centred pivot, no border and one pixel per unit.
/// </summary>
public static class SpriteManifest
{
    public const string Path = "Sprites/manifest";

    private static Dictionary<string, SpriteInfo>? entries;

    public static SpriteInfo Get(string texturePath) => (entries ??= Read()).GetValueOrDefault(texturePath, SpriteInfo.Default);

    public static bool Contains(string texturePath) => (entries ??= Read()).ContainsKey(texturePath);

    /// <summary>Every texture path the manifest names.</summary>
    public static IReadOnlyCollection<string> Paths => (entries ??= Read()).Keys;

    /// <summary>A whole-texture sprite with the manifest's pivot and border; null (logged) when the texture is missing.</summary>
    public static Sprite? LoadSprite(string texturePath)
    {
        var texture = Assets.LoadTexture(texturePath);
        if (texture is null)
        {
            return null;
        }

        var info = Get(texturePath);
        return new Sprite(texture, new RectF(0, 0, texture.Width, texture.Height), info.Pivot, info.PixelsPerWorldUnit, info.Border, texturePath);
    }

    /// <summary>Reads the manifest again (after content changed).</summary>
    public static void Reload() => entries = null;

    /// <summary>Parses manifest text; bad entries are logged and skipped.</summary>
    public static Dictionary<string, SpriteInfo> Parse(string json)
    {
        var result = new Dictionary<string, SpriteInfo>(StringComparer.Ordinal);
        Dictionary<string, Entry>? raw;
        try
        {
            raw = JsonSerializer.Deserialize<Dictionary<string, Entry>>(json, Options);
        }
        catch (JsonException e)
        {
            Log.Error($"[SpriteManifest] Parse:: broken manifest: {e.Message}");
            return result;
        }

        foreach (var (path, entry) in raw ?? [])
        {
            var pivot = entry.Pivot is { Length: 2 } p ? new Vector2(p[0], p[1]) : SpriteInfo.Default.Pivot;
            var border = entry.Border switch
            {
                null => default,
                { Length: 4 } b when b.All(v => v >= 0f) => new SpriteBorder(b[0], b[1], b[2], b[3]),
                _ => Invalid(path),
            };
            var ppu = entry.PixelsPerUnit is > 0f and var density ? density : 1f;
            result[path] = new SpriteInfo(pivot, border, ppu);
        }

        return result;
    }

    private static SpriteBorder Invalid(string path)
    {
        Log.Error($"[SpriteManifest] Parse:: '{path}' has a border that is not four sizes of 0 or more; using none");
        return default;
    }

    private static Dictionary<string, SpriteInfo> Read()
    {
        var file = Assets.FindFile(Path, ".json");
        return file is null ? new Dictionary<string, SpriteInfo>(StringComparer.Ordinal) : Parse(File.ReadAllText(file));
    }

    private static readonly JsonSerializerOptions Options = new() { PropertyNameCaseInsensitive = true, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private sealed record Entry(float[]? Pivot, float[]? Border, float? PixelsPerUnit);
}
