/*
 * Turns the raw bytes of one font file into the numbers needed to measure text: vertical metrics,
 * an advance per glyph and a map from codepoint to glyph. Read loads the bytes and Parse does the
 * work: it indexes the table directory, cuts out each table with a length check, then decodes the
 * character map. The constructor is private and nothing is reassigned afterwards, so an instance
 * is complete once Parse returns. Measuring then needs only lookups: codepoint to glyph, glyph to
 * advance, and font units to pixels through Scale.
 */
using System.Buffers.Binary;

namespace Engine.Text;

/// <summary>
/// The metrics of one TrueType or OpenType file, read from its 'head', 'hhea', 'hmtx' and 'cmap' tables, so text
/// is measured the same with or without a window. Sizes follow the drawing backend: a font size is the pixel
/// height from the ascender to the descender line.
/// </summary>
public sealed class FontFile
{
    private readonly Dictionary<int, int> glyphOfCodepoint;
    /// <summary>
    /// Advance widths in font units, indexed by glyph. It may be shorter than the glyph range, so
    /// index it through the clamp in Advance.
    /// </summary>
    private readonly ushort[] advances;

    private FontFile(string path, string file, int unitsPerEm, int ascender, int descender, int lineGap, Dictionary<int, int> cmap, ushort[] advances)
    {
        Path = path;
        File = file;
        UnitsPerEm = unitsPerEm;
        Ascender = ascender;
        Descender = descender;
        LineGap = lineGap;
        glyphOfCodepoint = cmap;
        this.advances = advances;
    }

    /// <summary>The content path without extension ("Fonts/Files/NotoSans-Regular").</summary>
    public string Path { get; }

    /// <summary>The file on disk; draw commands name it.</summary>
    public string File { get; }

    /// <summary>The pixel size the drawing backend rasterises glyphs at before scaling them.</summary>
    public const int RasterSize = 64;

    /// <summary>
    /// Scale does not use this; it divides by the ascender-to-descender height instead.
    /// </summary>
    public int UnitsPerEm { get; }

    public int Ascender { get; }

    /// <summary>Below the baseline, so normally negative.</summary>
    public int Descender { get; }

    public int LineGap { get; }

    public IEnumerable<int> Codepoints => glyphOfCodepoint.Keys;

    /// <summary>
    /// Font.FileFor relies on this to choose a file from its chain, so a codepoint in the map stops
    /// the search here.
    /// </summary>
    public bool HasGlyph(int codepoint) => glyphOfCodepoint.ContainsKey(codepoint);

    /// <summary>Pixels per font unit at <paramref name="size"/>.</summary>
    public float Scale(float size) => size / Math.Max(1, Ascender - Descender);

    /// <summary>
    /// The advance of one character, as the backend draws it: its glyph tables are built at
    /// <see cref="RasterSize"/>, whole pixels there, and scaled to the size drawn. Zero for characters the file lacks.
    /// </summary>
    public float Advance(int codepoint, float size)
    {
        if (!glyphOfCodepoint.TryGetValue(codepoint, out var glyph) || advances.Length == 0)
        {
            return 0f;
        }

        // Glyphs past the end of the list share its last advance, as in monospaced runs: with 3
        // entries, glyph 7 uses entry 2.
        var units = advances[Math.Min(glyph, advances.Length - 1)];
        // Rounds down at the raster size first, then scales. With ascender 800, descender -200 and
        // an advance of 510 units, 510 * 0.064 = 32.64 becomes 32, so size 16 gives 8 pixels, not
        // 8.16.
        return MathF.Floor(units * Scale(RasterSize)) * size / RasterSize;
    }

    /// <summary>Reads a file's metrics; throws <see cref="InvalidDataException"/> for anything that is not a font.</summary>
    public static FontFile Read(string path, string file) => Parse(path, file, System.IO.File.ReadAllBytes(file));

    /// <summary>
    /// Works on bytes alone: the file name is only stored, never opened.
    /// </summary>
    internal static FontFile Parse(string path, string file, byte[] data)
    {
        var tables = ReadTableDirectory(data);
        var head = Table(data, tables, "head", 54);
        var hhea = Table(data, tables, "hhea", 36);
        var unitsPerEm = U16(head, 18);
        // The cast restores the sign of a 16-bit field: a stored 0xFF38 is -200, not 65336.
        var ascender = (short)U16(hhea, 4);
        var descender = (short)U16(hhea, 6);
        var lineGap = (short)U16(hhea, 8);
        var metricCount = U16(hhea, 34);
        // The count from 'hhea' must be read first, because it sets how long 'hmtx' has to be.
        // Each entry takes 4 bytes, and only its first two, the advance, are kept.
        var hmtx = Table(data, tables, "hmtx", metricCount * 4);
        var advances = new ushort[metricCount];
        for (var i = 0; i < metricCount; i++)
        {
            advances[i] = U16(hmtx, i * 4);
        }

        return new FontFile(path, file, unitsPerEm, ascender, descender, lineGap, ReadCmap(Table(data, tables, "cmap", 4)), advances);
    }

    private static Dictionary<string, (int Offset, int Length)> ReadTableDirectory(byte[] data)
    {
        if (data.Length < 12)
        {
            throw new InvalidDataException("too short for a font");
        }

        var tag = BinaryPrimitives.ReadUInt32BigEndian(data);
        if (tag is not (0x00010000u or 0x4F54544Fu or 0x74727565u))
        {
            throw new InvalidDataException("not a TrueType or OpenType font (collections must be split first)");
        }

        var count = U16(data, 4);
        var tables = new Dictionary<string, (int, int)>(StringComparer.Ordinal);
        for (var i = 0; i < count; i++)
        {
            // Records are 16 bytes each after a 12-byte header, so record 2 starts at 44.
            var at = 12 + (i * 16);
            if (at + 16 > data.Length)
            {
                throw new InvalidDataException("table directory runs past the end");
            }

            var name = System.Text.Encoding.ASCII.GetString(data, at, 4);
            // A value too large for int turns negative here, and Table then refuses it. If a name
            // occurs twice, the later record wins.
            tables[name] = ((int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at + 8)), (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at + 12)));
        }

        return tables;
    }

    private static ReadOnlySpan<byte> Table(byte[] data, Dictionary<string, (int Offset, int Length)> tables, string name, int minimum)
    {
        // The sum is done in long so that a large offset plus length cannot wrap round and pass
        // the check.
        if (!tables.TryGetValue(name, out var t) || t.Offset < 0 || t.Length < minimum || (long)t.Offset + t.Length > data.Length)
        {
            throw new InvalidDataException($"table '{name}' is missing or cut short");
        }

        return data.AsSpan(t.Offset, t.Length);
    }

    /// <summary>Prefers a full-repertoire subtable (format 12), else the basic-plane one (format 4).</summary>
    private static Dictionary<int, int> ReadCmap(ReadOnlySpan<byte> cmap)
    {
        var count = U16(cmap, 2);
        var best = -1;
        var bestFormat = 0;
        for (var i = 0; i < count && 4 + (i * 8) + 8 <= cmap.Length; i++)
        {
            var platform = U16(cmap, 4 + (i * 8));
            var encoding = U16(cmap, 6 + (i * 8));
            var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(cmap[(8 + (i * 8))..]);
            if (offset + 2 > cmap.Length || !(platform == 0 || (platform == 3 && encoding is 1 or 10)))
            {
                continue;
            }

            var format = U16(cmap, offset);
            // The first format 12 subtable wins and replaces a format 4 found earlier; a format 4
            // is taken only while nothing has been chosen.
            if ((format == 12 && bestFormat != 12) || (format == 4 && bestFormat == 0))
            {
                best = offset;
                bestFormat = format;
            }
        }

        if (best < 0)
        {
            throw new InvalidDataException("no Unicode character map");
        }

        return bestFormat == 12 ? ReadFormat12(cmap[best..]) : ReadFormat4(cmap[best..]);
    }

    private static Dictionary<int, int> ReadFormat4(ReadOnlySpan<byte> sub)
    {
        var map = new Dictionary<int, int>();
        // The field holds twice the segment count. Four parallel arrays follow, with 2 bytes of
        // padding after the first: for 3 segments they start at 14, 22, 28 and 34.
        var segments = U16(sub, 6) / 2;
        var ends = 14;
        var starts = ends + (segments * 2) + 2;
        var deltas = starts + (segments * 2);
        var ranges = deltas + (segments * 2);
        for (var s = 0; s < segments; s++)
        {
            int end = U16(sub, ends + (s * 2));
            int start = U16(sub, starts + (s * 2));
            var delta = (short)U16(sub, deltas + (s * 2));
            int rangeOffset = U16(sub, ranges + (s * 2));
            // 0xFFFF is left out because it closes the segment list and is not a character.
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0)
                {
                    // The sum wraps at 16 bits, as the format requires: character 65 with delta
                    // -29 gives glyph 36.
                    glyph = (c + delta) & 0xFFFF;
                }
                else
                {
                    // The offset counts from the position of its own entry, not from the start of
                    // the subtable. With ranges at 34, segment 1, offset 8 and the third character
                    // of the segment, this is 34 + 2 + 8 + 4 = 48.
                    var at = ranges + (s * 2) + rangeOffset + ((c - start) * 2);
                    glyph = at + 2 <= sub.Length ? U16(sub, at) : 0;
                    // Zero means no glyph, so the delta must not be added, or a missing character
                    // would gain a glyph.
                    glyph = glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
                }

                // Missing characters stay out of the map, so HasGlyph is false and the font chain
                // can try its next file.
                if (glyph != 0)
                {
                    map[c] = glyph;
                }
            }
        }

        return map;
    }

    private static Dictionary<int, int> ReadFormat12(ReadOnlySpan<byte> sub)
    {
        var map = new Dictionary<int, int>();
        var groups = (int)BinaryPrimitives.ReadUInt32BigEndian(sub[12..]);
        for (var g = 0; g < groups && 16 + (g * 12) + 12 <= sub.Length; g++)
        {
            var at = sub[(16 + (g * 12))..];
            var start = (int)BinaryPrimitives.ReadUInt32BigEndian(at);
            var end = (int)BinaryPrimitives.ReadUInt32BigEndian(at[4..]);
            var glyph = (int)BinaryPrimitives.ReadUInt32BigEndian(at[8..]);
            // The cap keeps values beyond the last Unicode codepoint out of the map when a group's
            // end is too large.
            for (var c = start; c <= end && c <= 0x10FFFF; c++)
            {
                // Glyphs run in step with the characters: a group starting at 65 with glyph 36
                // maps 67 to 38.
                map[c] = glyph + (c - start);
            }
        }

        return map;
    }

    /// <summary>
    /// Fields are big-endian. Reading past the end raises the same exception type as other
    /// malformed data, so callers of Read need not handle a range error for it.
    /// </summary>
    private static ushort U16(ReadOnlySpan<byte> data, int offset) =>
        offset + 2 <= data.Length ? BinaryPrimitives.ReadUInt16BigEndian(data[offset..]) : throw new InvalidDataException("font table cut short");
}
