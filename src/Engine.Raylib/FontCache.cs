using Engine.Content;
using Engine.Diagnostics;
using Raylib_cs;
using FontFile = Engine.Text.FontFile;
using GlyphSets = Engine.Text.GlyphSets;
using RL = Raylib_cs.Raylib;
using SkylinePacker = Engine.Text.SkylinePacker;

namespace Engine.Desktop;

/// <summary>
/// Raylib fonts per font file. A draw command names the file the engine laid its run out with (a full path, or
/// a content path without extension); the atlas holds that file's glyph set from <see cref="GlyphSets"/>,
/// rasterised at <see cref="FontFile.RasterSize"/> and packed along a skyline, and is built again when the set
/// grew. An empty name is Raylib's built-in font; a name with no usable file falls back to it with a warning.
/// </summary>
internal sealed class FontCache : IDisposable
{
    private const int Padding = 2;

    private readonly Dictionary<string, Entry> fonts = new(StringComparer.Ordinal);

    public Font Get(string? name, string? text = null)
    {
        if (string.IsNullOrEmpty(name))
        {
            return RL.GetFontDefault();
        }

        // Known and holding every character: no file look-up (this runs for every text command painted).
        if (fonts.TryGetValue(name, out var known) && Covers(known, text))
        {
            return known.Font;
        }

        var file = Path.IsPathRooted(name) ? name : Assets.FindFile(name, ".ttf", ".otf");
        if (file is null || !File.Exists(file))
        {
            if (!fonts.ContainsKey(name))
            {
                Log.Warning($"[Render] font '{name}' not found; using the default font");
                fonts[name] = new Entry(RL.GetFontDefault(), [], Owned: false);
            }

            return fonts[name].Font;
        }

        fonts.TryGetValue(name, out var entry);
        if (entry is null || !Covers(entry, text))
        {
            var wanted = new SortedSet<int>(GlyphSets.For(file));
            wanted.UnionWith(Enumerable.Range(0x20, 0x5F));
            if (text is not null)
            {
                wanted.UnionWith(text.EnumerateRunes().Select(r => r.Value));
            }

            if (entry is { Owned: true })
            {
                RL.UnloadFont(entry.Font);
            }

            entry = Load(name, file, [.. wanted]);
            fonts[name] = entry;
        }

        return entry.Font;
    }

    public void Dispose()
    {
        foreach (var e in fonts.Values.Where(e => e.Owned))
        {
            RL.UnloadFont(e.Font);
        }

        fonts.Clear();
    }

    private static bool Covers(Entry entry, string? text)
    {
        if (!entry.Owned || text is null)
        {
            return true;
        }

        // A plain loop: the rune enumerator is a struct, and boxing it for a query would allocate every frame.
        foreach (var rune in text.EnumerateRunes())
        {
            if (!entry.Codepoints.Contains(rune.Value))
            {
                return false;
            }
        }

        return true;
    }

    private static unsafe Entry Load(string name, string file, int[] codepoints)
    {
        var data = File.ReadAllBytes(file);
        GlyphInfo* glyphs;
        fixed (byte* bytes = data)
        fixed (int* cps = codepoints)
        {
            glyphs = RL.LoadFontData(bytes, data.Length, FontFile.RasterSize, cps, codepoints.Length, FontType.Default);
        }

        if (glyphs is null)
        {
            Log.Warning($"[Render] font '{name}' could not be read from '{file}'; using the default font");
            return new Entry(RL.GetFontDefault(), [], Owned: false);
        }

        var sizes = new (int Width, int Height)[codepoints.Length];
        for (var i = 0; i < codepoints.Length; i++)
        {
            sizes[i] = (glyphs[i].Image.Width + (2 * Padding), glyphs[i].Image.Height + (2 * Padding));
        }

        var packed = SkylinePacker.PackAll(sizes, padding: 0);
        if (packed is not { } atlas)
        {
            Log.Warning($"[Render] font '{name}': {codepoints.Length} glyphs do not fit one atlas; using the default font");
            RL.UnloadFontData(glyphs, codepoints.Length);
            return new Entry(RL.GetFontDefault(), [], Owned: false);
        }

        var recs = (Rectangle*)RL.MemAlloc((uint)(sizeof(Rectangle) * codepoints.Length));
        var image = ClearInkAtlas(atlas.Size);
        var pixels = (byte*)image.Data;
        for (var i = 0; i < codepoints.Length; i++)
        {
            var g = glyphs[i].Image;
            var (x0, y0) = (atlas.Places[i].X + Padding, atlas.Places[i].Y + Padding);
            recs[i] = new Rectangle(x0, y0, g.Width, g.Height);
            var source = (byte*)g.Data;
            for (var y = 0; y < g.Height; y++)
            {
                for (var x = 0; x < g.Width; x++)
                {
                    // Glyph images are grey levels: white ink with that coverage as alpha.
                    pixels[((((y0 + y) * atlas.Size) + x0 + x) * 2) + 1] = source[(y * g.Width) + x];
                }
            }
        }

        var font = new Font
        {
            BaseSize = FontFile.RasterSize,
            GlyphCount = codepoints.Length,
            GlyphPadding = Padding,
            Glyphs = glyphs,
            Recs = recs,
            Texture = RL.LoadTextureFromImage(image),
        };
        RL.UnloadImage(image);
        RL.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return new Entry(font, [.. codepoints], Owned: true);
    }

    /// <summary>
    /// A square of white ink with no coverage, two bytes a pixel: the card samples grey-alpha as (grey, grey, grey,
    /// alpha), the same white with alpha a four-byte picture gives, in half the memory. White under the clear pixels
    /// too, so smooth filtering at a glyph's edge blends toward white, not black.
    /// </summary>
    private static unsafe Image ClearInkAtlas(int size)
    {
        var bytes = size * size * 2;
        var data = (byte*)RL.MemAlloc((uint)bytes);
        for (var i = 0; i < bytes; i += 2)
        {
            (data[i], data[i + 1]) = (255, 0);
        }

        return new Image { Data = data, Width = size, Height = size, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
    }

    private sealed record Entry(Font Font, HashSet<int> Codepoints, bool Owned);
}
