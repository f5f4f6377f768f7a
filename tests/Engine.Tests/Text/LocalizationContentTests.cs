/*
 * Checks the shipped translations and fonts against each other, so that a missing key, an empty
 * text or a character without a glyph fails here. The list of expected codes feeds the theories,
 * which load each language file and compare it with English or with the fonts LanguageFonts names
 * for it. The remaining tests cover the choice of fonts by language code.
 */
using Engine.Hosting;
using Engine.Text;

namespace Engine.Tests.Text;

/// <summary>The shipped language files: every key in every language, every character in that language's fonts.</summary>
public sealed class LocalizationContentTests : IDisposable
{
    /// <summary>
    /// Kept in ordinal order, because the comparison with KnownLanguages is by sequence. A new
    /// language needs an entry here to be covered by the theories.
    /// </summary>
    private static readonly string[] Expected = ["de", "en", "es", "fr", "ja", "ko", "pt", "ru", "th", "vi", "zh-cn", "zh-tw"];

    private readonly HeadlessHost host = new();
    private readonly ShippedContent content = new();

    public void Dispose() => content.Dispose();

    public static TheoryData<string> Languages => [.. Expected];

    [Fact]
    public void TwelveLanguages_AreShipped()
    {
        Assert.Equal(Expected, Localization.KnownLanguages);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Language_HasExactlyTheKeysOfEnglish(string code)
    {
        // Both key lists are sorted, so files may order their keys freely; a missing or extra key
        // still fails.
        var english = Localization.LoadFile("en")!.Keys.Order(StringComparer.Ordinal);
        var texts = Localization.LoadFile(code)!;

        Assert.Equal(english, texts.Keys.Order(StringComparer.Ordinal));
        Assert.All(texts, t => Assert.False(string.IsNullOrWhiteSpace(t.Value), $"'{t.Key}' is empty in {code}"));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void LanguageFonts_DrawEveryCharacterTheLanguageUses(string code)
    {
        var (header, normal) = LanguageFonts.For(code);
        // Walks runes and not chars, so a character stored as a surrogate pair is looked up as one
        // code point.
        var characters = Localization.LoadFile(code)!.Values.SelectMany(t => t.EnumerateRunes()).Select(r => r.Value).Distinct().ToArray();

        foreach (var path in new[] { header, normal })
        {
            var font = Fonts.Load(path);
            Assert.NotNull(font);
            // Gathers all missing characters first, so one failure lists the whole gap for that
            // font.
            var missing = characters.Where(c => !font.HasGlyph(c)).Select(c => $"U+{c:X4}").ToArray();
            Assert.True(missing.Length == 0, $"{path} lacks {string.Join(' ', missing)} for {code}");
        }
    }

    [Theory]
    [InlineData("ko", "_ko")]
    [InlineData("zh-cn", "_no")]
    [InlineData("zh-tw", "_no")]
    [InlineData("vi", "_no")]
    [InlineData("ru", "_no")]
    [InlineData("ja", "_ja")]
    [InlineData("th", "_th")]
    [InlineData("de", "_latin")]
    [InlineData("xx", "_latin")]
    public void Language_PicksItsFonts_AndTheReferencesFollow(string code, string suffix)
    {
        Assert.Equal(($"Fonts/Local/Font_Header{suffix}", $"Fonts/Local/Font_Normal{suffix}"), LanguageFonts.For(code));

        // Apply points the two shared reference fonts at the language's own pair. A code with no
        // fonts of its own, such as "xx", ends at the Latin pair.
        LanguageFonts.Apply(code);

        Assert.Equal($"Fonts/Local/Font_Normal{suffix}", Fonts.Load(LanguageFonts.NormalReference)!.Resolve()!.Path);
        Assert.Equal($"Fonts/Local/Font_Header{suffix}", Fonts.Load(LanguageFonts.HeaderReference)!.Resolve()!.Path);
    }

    [Fact]
    public void SharedFont_CoversSimplifiedAndTraditionalHan_VietnameseAndCyrillic()
    {
        var font = Fonts.Load("Fonts/Local/Font_Normal_no")!;

        Assert.All("国语说们這個們說ộữẫЖщё", c => Assert.True(font.HasGlyph(c), $"no glyph for {c}"));
    }
}
