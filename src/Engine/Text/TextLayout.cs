using System.Text;

namespace Engine.Text;

/// <summary>A piece of one line drawn with one font file: no line breaks, and every character in that file.</summary>
/// <param name="File">The font file that draws every character of the run.</param>
/// <param name="Text">The run's characters.</param>
/// <param name="X">Pen position from the line's left edge.</param>
/// <param name="Y">Offset from the line's top to where this file's ascender line goes (aligns baselines across files).</param>
/// <param name="Width">The run's advance width.</param>
public readonly record struct GlyphRun(FontFile File, string Text, float X, float Y, float Width);

/// <summary>One laid-out line: its runs, its width and the characters it holds (also those no file could draw).</summary>
public sealed record TextLine(IReadOnlyList<GlyphRun> Runs, float Width, string Text);

/// <summary>A laid-out text: its lines at one size.</summary>
public sealed record TextBlock(IReadOnlyList<TextLine> Lines, float Size, float LineHeight)
{
    public static readonly TextBlock Empty = new([], 0f, 0f);

    public float Width => Lines.Count == 0 ? 0f : Lines.Max(l => l.Width);

    public float Height => Lines.Count == 0 ? 0f : (Lines.Count * LineHeight) - (LineHeight - Size);
}

/// <summary>
/// Lays text out with a font chain: picks the file for each character, breaks lines within a width (at spaces,
/// or between any two characters of scripts written without spaces), and gives combining marks no advance so
/// they sit over the character before them.
/// </summary>
public static class TextLayout
{
    /// <summary>Share of the size by which a Thai tone mark rises over an upper vowel (the fonts' own mark height).</summary>
    private const float ThaiStackRaise = 0.13f;

    private static readonly HashSet<(string Font, int Codepoint)> Missing = [];

    /// <summary>How many recent layouts are kept before the store starts afresh.</summary>
    private const int KeptLayouts = 512;

    // A list hands its rows the same few texts over and over while it scrolls; fonts and their files never change,
    // so a layout once made is the layout for good and is handed out again rather than made anew.
    private static readonly Dictionary<LayoutKey, TextBlock> Kept = [];
    private static readonly Lock KeptGate = new();

    /// <summary>Lays out <paramref name="text"/>; <paramref name="maxWidth"/> of 0 or less means no wrapping.</summary>
    public static TextBlock Layout(Font font, string text, float size, float maxWidth = 0f, float spacingX = 0f, float spacingY = 0f)
    {
        var real = font.Resolve();
        if (real is null || real.Files.Count == 0 || size <= 0f)
        {
            return TextBlock.Empty;
        }

        var key = new LayoutKey(real, text, size, maxWidth, spacingX, spacingY);
        lock (KeptGate)
        {
            if (Kept.TryGetValue(key, out var kept))
            {
                return kept;
            }
        }

        var block = LayOut(real, text, size, maxWidth, spacingX, spacingY);
        lock (KeptGate)
        {
            if (Kept.Count >= KeptLayouts)
            {
                Kept.Clear();
            }

            Kept[key] = block;
        }

        return block;
    }

    private static TextBlock LayOut(Font real, string text, float size, float maxWidth, float spacingX, float spacingY)
    {
        var primary = real.Files[0];
        var lines = new List<TextLine>();
        foreach (var paragraph in text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n'))
        {
            var glyphs = Shape(real, paragraph, size, spacingX);
            foreach (var (start, end) in Wrap(glyphs, maxWidth))
            {
                lines.Add(BuildLine(glyphs, start, end, primary, size));
            }
        }

        return new TextBlock(lines, size, size + spacingY);
    }

    /// <summary>The width of one line of text, unwrapped.</summary>
    public static float Measure(Font font, string text, float size, float spacingX = 0f) => Layout(font, text, size, 0f, spacingX).Width;

    private static List<Glyph> Shape(Font font, string text, float size, float spacingX)
    {
        var glyphs = new List<Glyph>(text.Length);
        var previous = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            var cp = rune.Value;
            var file = font.FileFor(cp) ?? (glyphs.Count > 0 ? glyphs[^1].File : font.Files[0]);
            if (!file.HasGlyph(cp))
            {
                // Nothing in the chain draws it: keep its place rather than draw a box.
                if (Missing.Add((font.Path, cp)))
                {
                    Diagnostics.Log.Warning($"[TextLayout] Layout:: '{font.Path}' has no glyph for U+{cp:X4}");
                }

                glyphs.Add(new Glyph(file, cp, size * 0.3f, 0f, rune.ToString(), Drawn: false));
                previous = cp;
                continue;
            }

            GlyphSets.Note(file, cp);
            var zero = ScriptRules.IsZeroAdvance(cp);
            var raise = zero && ScriptRules.IsThaiToneMark(cp) && ScriptRules.IsThaiUpperVowel(previous) ? size * ThaiStackRaise : 0f;
            glyphs.Add(new Glyph(file, cp, zero ? 0f : file.Advance(cp, size) + spacingX, raise, rune.ToString(), Drawn: true));
            previous = cp;
        }

        return glyphs;
    }

    /// <summary>Greedy line filling; yields [start, end) glyph ranges.</summary>
    private static IEnumerable<(int Start, int End)> Wrap(List<Glyph> glyphs, float maxWidth)
    {
        if (maxWidth <= 0f || glyphs.Count == 0)
        {
            yield return (0, glyphs.Count);
            yield break;
        }

        var start = 0;
        var width = 0f;
        var lastBreak = -1;
        for (var i = 0; i < glyphs.Count; i++)
        {
            if (i > start && CanBreakBefore(glyphs, i))
            {
                lastBreak = i;
            }

            var g = glyphs[i];
            if (width + g.Advance > maxWidth && i > start && g.Codepoint != ' ')
            {
                var end = lastBreak > start ? lastBreak : BackOffMarks(glyphs, start, i);
                yield return (start, end);
                start = end;
                while (start < glyphs.Count && glyphs[start].Codepoint == ' ')
                {
                    start++;
                }

                width = 0f;
                lastBreak = -1;
                for (var j = start; j <= i && j < glyphs.Count; j++)
                {
                    width += glyphs[j].Advance;
                }

                continue;
            }

            width += g.Advance;
        }

        if (start < glyphs.Count)
        {
            yield return (start, glyphs.Count);
        }
    }

    private static bool CanBreakBefore(List<Glyph> glyphs, int i)
    {
        var cp = glyphs[i].Codepoint;
        var before = glyphs[i - 1].Codepoint;
        if (ScriptRules.NoBreakBefore(cp))
        {
            return false;
        }

        return before == ' ' || ScriptRules.BreaksAnywhere(cp) || ScriptRules.BreaksAnywhere(before);
    }

    /// <summary>A forced break never separates a mark from its character.</summary>
    private static int BackOffMarks(List<Glyph> glyphs, int start, int end)
    {
        var at = end;
        while (at > start + 1 && glyphs[at].Advance == 0f)
        {
            at--;
        }

        return at;
    }

    private static TextLine BuildLine(List<Glyph> glyphs, int start, int end, FontFile primary, float size)
    {
        while (end > start && glyphs[end - 1].Codepoint == ' ')
        {
            end--;
        }

        var runs = new List<GlyphRun>();
        var baseline = primary.Ascender * primary.Scale(size);
        var pen = 0f;
        var text = new StringBuilder();
        FontFile? runFile = null;
        var runX = 0f;

        void Flush()
        {
            if (runFile is not null && text.Length > 0)
            {
                runs.Add(new GlyphRun(runFile, text.ToString(), runX, baseline - (runFile.Ascender * runFile.Scale(size)), pen - runX));
            }

            text.Clear();
            runFile = null;
        }

        var all = new StringBuilder();
        for (var i = start; i < end; i++)
        {
            var g = glyphs[i];
            all.Append(g.Text);
            if (!g.Drawn)
            {
                Flush();
                pen += g.Advance;
                continue;
            }

            if (g.Advance == 0f && g.Codepoint != ' ')
            {
                // Marks go on their own at the pen, so no backend advance can push the next character along.
                Flush();
                runs.Add(new GlyphRun(g.File, g.Text, pen, baseline - (g.File.Ascender * g.File.Scale(size)) - g.Raise, 0f));
                continue;
            }

            if (g.File != runFile)
            {
                Flush();
                runFile = g.File;
                runX = pen;
            }

            text.Append(g.Text);
            pen += g.Advance;
        }

        Flush();
        return new TextLine(runs, pen, all.ToString());
    }

    private readonly record struct Glyph(FontFile File, int Codepoint, float Advance, float Raise, string Text, bool Drawn);

    private readonly record struct LayoutKey(Font Font, string Text, float Size, float MaxWidth, float SpacingX, float SpacingY);
}
