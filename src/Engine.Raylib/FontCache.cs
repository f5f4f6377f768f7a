using Engine.Content;
using Engine.Diagnostics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Desktop;

/// <summary>
/// Fonts by content path without extension ("Fonts/NotoSans"), loaded once from a .ttf or .otf. An empty name
/// is Raylib's built-in font; a name with no usable file falls back to it with a warning.
/// </summary>
internal sealed class FontCache : IDisposable
{
    /// <summary>Glyphs are rasterised this large and scaled down, so big titles stay sharp.</summary>
    public const int AtlasFontSize = 64;

    private readonly Dictionary<string, Font> fonts = new(StringComparer.Ordinal);
    private readonly List<Font> owned = [];

    public Font Get(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return RL.GetFontDefault();
        }

        if (!fonts.TryGetValue(name, out var font))
        {
            font = Load(name);
            fonts[name] = font;
        }

        return font;
    }

    public void Dispose()
    {
        foreach (var f in owned)
        {
            RL.UnloadFont(f);
        }

        owned.Clear();
        fonts.Clear();
    }

    /// <summary>Printable Latin-1 and Latin Extended-A: what the Latin languages need before per-language fonts exist.</summary>
    internal static int[] LatinCodepoints() =>
        [.. Enumerable.Range(0x20, 0x7F - 0x20), .. Enumerable.Range(0xA0, 0x180 - 0xA0)];

    private Font Load(string name)
    {
        var file = Assets.FindFile(name, ".ttf", ".otf");
        if (file is null)
        {
            Log.Warning($"[Render] font '{name}' not found in the content folder; using the default font");
            return RL.GetFontDefault();
        }

        var codepoints = LatinCodepoints();
        var font = RL.LoadFontEx(file, AtlasFontSize, codepoints, codepoints.Length);
        if (!RL.IsFontValid(font))
        {
            Log.Warning($"[Render] font '{name}' could not be read from '{file}'; using the default font");
            return RL.GetFontDefault();
        }

        RL.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        owned.Add(font);
        return font;
    }
}
