/*
 * Checks the string extensions that cut texts and those that parse them into vectors, colours and
 * number arrays. Parsing tests with decimals fix the culture first, so that the machine's settings
 * cannot change what a dot or comma means. Several texts are parsed twice or in more than one
 * form, because an answer kept for a text must not leak into another form or another default.
 */
using System.Numerics;
using Engine;
using Zelbo;

namespace Framework.Tests.Util;

public class StringExtensionTests
{
    /// <summary>
    /// A negative length counts like its positive value, and one beyond the text returns all of it.
    /// int.MinValue has no positive counterpart in an int, yet must still give the whole text.
    /// </summary>
    [Theory]
    [InlineData("abc", 2, "ab", "bc")]
    [InlineData("abc", -2, "ab", "bc")]
    [InlineData("abc", 5, "abc", "abc")]
    [InlineData("abc", 3, "abc", "abc")]
    [InlineData("abc", 0, "", "")]
    [InlineData("abc", int.MinValue, "abc", "abc")]
    [InlineData("", 2, "", "")]
    public void LeftRight_CutToTheLength(string text, int length, string left, string right)
    {
        Assert.Equal(left, text.Left(length));
        Assert.Equal(right, text.Right(length));
    }

    [Fact]
    public void Reverse_ReversesCharacters() => Assert.Equal("cba", "abc".Reverse());

    [Theory]
    [InlineData("prefix_name", "prefix_", "name")]
    [InlineData("name", "prefix_", "name")]
    [InlineData("", "x", "")]
    // Ordinal: a precomposed letter does not start with its decomposed spelling.
    [InlineData("\u00C5ngstr\u00F6m", "A\u030A", "\u00C5ngstr\u00F6m")]
    public void EnsureNotStartWith_RemovesAnOrdinalPrefix(string text, string start, string expected)
    {
        // A linguistic comparison under this culture could treat the two spellings of the letter
        // as equal and cut it off; the expected text shows that this does not happen.
        using var culture = FixedCulture.Named("en-US");
        Assert.Equal(expected, text.EnsureNotStartWith(start));
    }

    /// <summary>
    /// A lone digit from 0 to 3 is a code for quarter turns around Y, so "2" gives 180. With commas
    /// the parts are coordinates: an empty one counts as 0 and a fourth one is ignored.
    /// </summary>
    public static TheoryData<string?, Vector3> Vectors3 => new()
    {
        { "1,2,3", new(1f, 2f, 3f) },
        { "1,,3", new(1f, 0f, 3f) },
        { "1.5,-2,3,99", new(1.5f, -2f, 3f) },
        { "2", new(0f, 180f, 0f) },
        { "1", new(0f, 90f, 0f) },
        { "3", new(0f, 270f, 0f) },
        { "0", Vector3.Zero },
        { "", Vector3.Zero },
        { null, Vector3.Zero },
    };

    [Theory]
    [MemberData(nameof(Vectors3))]
    public void ToVector3_ReadsPartsAndCodes(string? text, Vector3 expected)
    {
        using var culture = FixedCulture.Invariant();
        Assert.Equal(expected, text.ToVector3());
        // The second read has to match the first, also when it is answered from a kept result.
        Assert.Equal(expected, text.ToVector3());
    }

    [Fact]
    public void ToVector3_BadText_RaisesAndStaysBad()
    {
        using var culture = FixedCulture.Invariant();
        // A lone number is looked up as a code, and 5 lies outside 0 to 3.
        Assert.Throws<IndexOutOfRangeException>(() => "5".ToVector3());
        Assert.Throws<FormatException>(() => "a,b,c".ToVector3());
        // A failed parse must leave nothing behind that would make the second attempt succeed.
        Assert.Throws<FormatException>(() => "a,b,c".ToVector3());
        Assert.Throws<IndexOutOfRangeException>(() => "5".ToVector2());
    }

    [Fact]
    public void ToVector3_WithDefault_FillsMissingPartsFromThatDefault()
    {
        using var culture = FixedCulture.Invariant();
        var d = new Vector3(7f, 8f, 9f);

        // With a default given, a lone number is simply X, not a code, and missing or empty parts
        // come from the default.
        Assert.Equal(new Vector3(5f, 8f, 9f), "5".ToVector3(d));
        Assert.Equal(new Vector3(7f, 2f, 9f), ",2".ToVector3(d));
        Assert.Equal(d, "".ToVector3(d));

        // Each form and each default keeps its own answer for the same text.
        Assert.Equal(new Vector3(1f, 8f, 9f), "1".ToVector3(d));
        Assert.Equal(new Vector3(0f, 90f, 0f), "1".ToVector3());
        Assert.Equal(new Vector3(1f, 0f, 0f), "1".ToVector3(Vector3.Zero));
    }

    [Fact]
    public void ToVector2_BothForms()
    {
        using var culture = FixedCulture.Invariant();
        Assert.Equal(new Vector2(1f, 2f), "1,2".ToVector2());
        Assert.Equal(new Vector2(0f, 2f), ",2".ToVector2());
        // The two-dimensional form uses the same codes and keeps X and Y, so "3" turns into (0,
        // 270).
        Assert.Equal(new Vector2(0f, 270f), "3".ToVector2());
        Assert.Equal(new Vector2(3f, 5f), "3".ToVector2(new Vector2(4f, 5f)));
        // Only the default differs from the call above, so an answer kept by text alone would
        // wrongly give 5 for Y.
        Assert.Equal(new Vector2(3f, 6f), "3".ToVector2(new Vector2(4f, 6f)));
        Assert.Equal(new Vector2(0f, 270f), "3".ToVector2());
    }

    /// <summary>
    /// Short forms double each digit: "#F80" stands for FF, 88, 00, and hexadecimal 88 is 136. A
    /// wrong digit count, a digit that is not hexadecimal or a missing "#" gives the clear colour
    /// with all parts 0, not an exception.
    /// </summary>
    [Theory]
    [InlineData("#FF0000", 1f, 0f, 0f, 1f)]
    [InlineData("#00ff0080", 0f, 1f, 0f, 128f / 255f)]
    [InlineData("#F80", 1f, 136f / 255f, 0f, 1f)]
    [InlineData("#0F08", 0f, 1f, 0f, 136f / 255f)]
    [InlineData("red", 1f, 0f, 0f, 1f)]
    [InlineData("Teal", 0f, 128f / 255f, 128f / 255f, 1f)]
    [InlineData("", 0f, 0f, 0f, 0f)]
    [InlineData("#12345", 0f, 0f, 0f, 0f)]
    [InlineData("#GG0000", 0f, 0f, 0f, 0f)]
    [InlineData("FF0000", 0f, 0f, 0f, 0f)]
    public void ToColor_ReadsHtmlColoursAndGivesClearOtherwise(string text, float r, float g, float b, float a)
    {
        Assert.Equal(new Color(r, g, b, a), text.ToColor());
        Assert.Equal(new Color(r, g, b, a), text.ToColor());
    }

    [Fact]
    public void ToFloatArray_OnePerPart()
    {
        using var culture = FixedCulture.Invariant();
        Assert.Equal([1.5f, -2f, 3f], "1.5,-2,3".ToFloatArray());
        // An empty text still counts as one empty part, and unlike in ToVector3 an empty part is
        // an error here, not 0.
        Assert.Throws<FormatException>(() => "".ToFloatArray());
        Assert.Throws<FormatException>(() => "1,,2".ToFloatArray());
    }

    /// <summary>
    /// Without a comma each character is a number of its own, so "123" gives three values. With
    /// one, the parts may have several digits and a sign.
    /// </summary>
    [Theory]
    [InlineData("123", new[] { 1, 2, 3 })]
    [InlineData("12,3", new[] { 12, 3 })]
    [InlineData("-4,5", new[] { -4, 5 })]
    [InlineData("", new int[0])]
    public void ToIntArray_PartsOrDigits(string text, int[] expected) => Assert.Equal(expected, text.ToIntArray());

    /// <summary>
    /// "-1" fails because there is no comma: the minus is then read as a digit by itself.
    /// </summary>
    [Theory]
    [InlineData("1a")]
    [InlineData("-1")]
    [InlineData("1,x")]
    public void ToIntArray_NotANumber_IsAFormatError(string text) =>
        Assert.Throws<FormatException>(() => text.ToIntArray());
}
