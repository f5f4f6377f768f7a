/*
 * Checks font loading, reference fonts and text layout against real font files. The field
 * initialisers build a host and a content folder, and the tests load assets from that folder by
 * path, without extension. Layout tests pass a loaded font to TextLayout and compare the resulting
 * runs, widths and baselines with values read from the same font, so few pixel numbers are fixed
 * here. xUnit creates a new instance for each test, so each one gets its own folder, released in
 * Dispose.
 */
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Text;

namespace Engine.Tests.Text;

/// <summary>Font files, assets, reference fonts and the layout of Latin and Thai text.</summary>
public sealed class FontTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly FontContent content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void FontFile_ReadsMetricsAndCharacterMap()
    {
        // A size maps to the ascender-to-descender span and not to the em, so UnitsPerEm (1000)
        // plays no part in the advance. For 'A', 639 * 64 / 1362 is 30.03, floored to 30 px at the
        // cut size, then scaled by 40 / 64 to 18.75.
        var file = Fonts.LoadFile("Fonts/Files/NotoSans-Regular")!;

        Assert.Equal(1000, file.UnitsPerEm);
        Assert.True(file.HasGlyph('A') && file.HasGlyph('Ж') && file.HasGlyph(0x1ED9));
        // The Latin file has no Thai letters, which is why the Thai asset lists two files.
        Assert.False(file.HasGlyph(0x0E01));

        // 'A' is 639 units wide; a size spans ascender to descender (1069 + 293 units); glyphs are cut at 64 px.
        Assert.Equal(MathF.Floor(639 * 64f / 1362f) * 40f / 64f, file.Advance('A', 40));
    }

    [Theory]
    [InlineData(new byte[] { 1, 2, 3 })]
    [InlineData(new byte[] { 0x74, 0x74, 0x63, 0x66, 0, 1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 12 })]
    [InlineData(new byte[] { 0, 1, 0, 0, 0, 9, 0, 0, 0, 0, 0, 0 })]
    public void BrokenFile_IsLoggedAndGivesNoFont(byte[] bytes)
    {
        content.Content.Write("Fonts/Broken.ttf", bytes);
        // The capture must be open before the load, since the error is logged during it. A
        // malformed file has to give null and an error with its path, not an exception.
        using var log = new LogCapture();

        Assert.Null(Fonts.Load("Fonts/Broken"));
        Assert.Contains(log.Errors, e => e.Contains("Fonts/Broken", StringComparison.Ordinal));
    }

    [Fact]
    public void ReferenceFont_DrawsWithItsReplacement_AndRefusesLoops()
    {
        var reference = Fonts.Load("Fonts/FontRef_Normal")!;
        var thai = Fonts.Load("Fonts/Thai")!;
        var changes = 0;
        // Counts change notices from here on: the accepted replacement raises one, and the refused
        // one further down must raise none.
        Fonts.Changed += () => changes++;

        Assert.Equal("Fonts/Latin", reference.Resolve()!.Path);
        reference.Replacement = thai;
        Assert.Equal(thai, reference.Resolve());
        // Glyph lookup walks the replacement's file chain: U+0E01 comes from its first file, while
        // '7' falls through to the second.
        Assert.Equal("Fonts/Files/NotoSansThai-Regular", reference.FileFor(0x0E01)!.Path);
        Assert.Equal("Fonts/Files/NotoSans-Regular", reference.FileFor('7')!.Path);

        using var log = new LogCapture();
        var other = Fonts.Load("Fonts/FontRef_Normal")!;
        // A font that replaces itself would make Resolve run in a circle, so the assignment is
        // refused with one error and the earlier replacement stays in force.
        other.Replacement = other;
        Assert.Equal(thai, reference.Resolve());
        Assert.Single(log.Errors);
        Assert.Equal(1, changes);
    }

    [Fact]
    public void ThaiMarks_TakeNoAdvance_AndSitOnTheirOwnOverThePreviousLetter()
    {
        var thai = Fonts.Load("Fonts/Thai")!;
        var file = thai.Files[0];

        // ที่ : consonant, upper vowel, tone mark (which rises over the vowel).
        var block = TextLayout.Layout(thai, "ที่", 40);
        var runs = block.Lines.Single().Runs;

        Assert.Equal(["ท", "ี", "่"], runs.Select(r => r.Text));
        // Only the consonant moves the pen. Both marks therefore start at X equal to the full
        // block width, and their glyphs reach back over the letter.
        Assert.Equal(file.Advance(0x0E17, 40), block.Width);
        Assert.All(runs.Skip(1), r => Assert.Equal(block.Width, r.X));
        // Y grows downwards, so the smaller Y is the higher mark.
        Assert.True(runs[2].Y < runs[1].Y, "the tone mark rises over the upper vowel");
    }

    [Fact]
    public void MixedChain_AlignsBaselines_AcrossFiles()
    {
        var thai = Fonts.Load("Fonts/Thai")!;
        var block = TextLayout.Layout(thai, "ก7", 40);
        var (t, latin) = (block.Lines[0].Runs[0], block.Lines[0].Runs[1]);

        // A run's Y is the top of its ascender, so adding the scaled ascender gives the baseline.
        // Files with different ascenders need different Y values to share one.
        var baseline = t.Y + (t.File.Ascender * t.File.Scale(40));
        Assert.Equal(baseline, latin.Y + (latin.File.Ascender * latin.File.Scale(40)), 3);
        Assert.NotEqual(t.File, latin.File);
    }

    [Theory]
    [InlineData("the cat naps on a mat", new[] { "the cat naps", "on a mat" })]
    [InlineData("แมวนอนหลับ", new[] { "แมวนอ", "นหลับ" })]
    public void Wrap_BreaksAtSpaces_OrAnywhereInThai(string text, string[] lines)
    {
        var font = Fonts.Load("Fonts/Thai")!;
        // One pixel more than the first expected line: that line fits, but the next word or letter
        // does not. The space at the break belongs to neither line, as the expected texts show.
        var width = TextLayout.Measure(font, lines[0], 30) + 1f;

        var block = TextLayout.Layout(font, text, 30, width);

        Assert.Equal(lines, block.Lines.Select(l => string.Concat(l.Runs.Select(r => r.Text))));
        Assert.All(block.Lines, l => Assert.True(l.Width <= width));
    }

    /// <summary>A text laid out again with the same font and settings costs nothing; any other setting gets its own layout.</summary>
    [Fact]
    public void SameTextAgain_ReusesItsLayout_OtherSettingsDoNot()
    {
        var font = Fonts.Load("Fonts/Latin")!;
        var first = TextLayout.Layout(font, "the cat naps on a mat", 30, 200f);

        // The first layout has already filled the cache, so only the repeated call is measured.
        // The byte count is taken before the asserts, whose own allocations would otherwise be
        // included.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var again = TextLayout.Layout(font, "the cat naps on a mat", 30, 200f);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Same(first, again);
        Assert.Equal(0, bytes);
        var narrower = TextLayout.Layout(font, "the cat naps on a mat", 30, 100f);
        Assert.True(narrower.Lines.Count > first.Lines.Count);
        Assert.NotSame(first, TextLayout.Layout(font, "the cat naps on a mat", 30, 200f, spacingY: 4f));
        // Line spacing is part of what identifies a cached layout, although it does not alter
        // where the lines break.
        Assert.Equal(first.Lines.Select(l => l.Text), TextLayout.Layout(font, "the cat naps on a mat", 30, 200f, spacingY: 4f).Lines.Select(l => l.Text));
    }

    [Fact]
    public void NewLines_StartNewLines_AtTheLineHeight()
    {
        var font = Fonts.Load("Fonts/Latin")!;

        var block = TextLayout.Layout(font, "one\ntwo", 30, spacingY: 6);

        Assert.Equal(2, block.Lines.Count);
        // Line height is size plus spacing, 30 + 6 = 36. The spacing counts only between lines, so
        // two lines give 36 + 30 = 66.
        Assert.Equal(36f, block.LineHeight);
        Assert.Equal(66f, block.Height);
    }

    [Fact]
    public void Wrap_NeverLeavesAMarkAtTheStartOfALine()
    {
        var font = Fonts.Load("Fonts/Thai")!;
        // Sweeps 60 widths from 20 to 197 px so that the break falls at many different places,
        // including ones where a plain cut would part a mark from its consonant.
        for (var width = 20f; width < 200f; width += 3f)
        {
            var block = TextLayout.Layout(font, "ที่อบอุ่นไม้ที่", 30, width);
            Assert.All(block.Lines, l => Assert.False(ScriptRules.IsZeroAdvance(char.ConvertToUtf32(l.Runs[0].Text, 0))));
        }
    }

    [Fact]
    public void GlyphSets_CollectTheCharactersLaidOut()
    {
        var thai = Fonts.Load("Fonts/Thai")!;
        // The version is compared with its value just before the layout, so the test needs growth
        // and no particular number. Laying text out is enough to collect its characters; nothing
        // is drawn.
        var before = GlyphSets.Version;

        TextLayout.Layout(thai, "แมว", 30);

        var set = GlyphSets.For(thai.Files[0]);
        Assert.Contains(0x0E41, set);
        Assert.Contains(0x0E27, set);
        Assert.True(GlyphSets.Version > before);
    }
}
