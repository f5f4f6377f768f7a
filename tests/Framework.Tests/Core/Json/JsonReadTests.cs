/*
 * Pins down how Json.Deserialize treats good, sloppy and broken text. Two tables of text and
 * expected value feed one theory, and separate tests cover locale, member order, unicode escapes
 * and the nesting limit. Broken structure gives null, but a broken unicode escape raises
 * FormatException, so callers have to expect both.
 */
using Engine.Diagnostics;
using Framework.Tests.Support;
using Zelbo.MiniJSON;

namespace Framework.Tests.Core.Json;

/// <summary>Reading JSON text into plain values; bad structure reads as null rather than failing.</summary>
public class JsonReadTests
{
    /// <summary>
    /// A number with a point is read as a double and one without as a long, and a failed read gives
    /// zero of that kind: "1e5" has no point and gives 0L, "1.2.3" gives 0.0. An unknown escape
    /// such as \q is dropped whole, and text after the first value is ignored.
    /// </summary>
    public static TheoryData<string, object?> Values => new()
    {
        { "", null },
        { " \n\t ", null },
        { "null", null },
        { "true", true },
        { " false ", false },
        { "42", 42L },
        { "-7", -7L },
        { "9223372036854775807", long.MaxValue },
        { "99999999999999999999", 0L },
        { "1e5", 0L },
        { "12abc", 0L },
        { "1.5", 1.5 },
        { "-0.25", -0.25 },
        { "1.5e3", 1500.0 },
        { "1.2.3", 0.0 },
        { "+1", null },
        { ".5", null },
        { "nul", null },
        { "True", null },
        { "\"a\\tb\\u00e9\\/\\\"\\\\\"", "a\tb\u00e9/\"\\" },
        { "\"\\b\\f\\n\\r\"", "\b\f\n\r" },
        { "\"\\ud83d\\ude00\"", "\ud83d\ude00" },
        { "\"a\\qb\"", "ab" },
        { "\"unterminated", "unterminated" },
        { "\"ends in backslash\\", "ends in backslash" },
        { "\"x\" trailing text", "x" },
    };

    /// <summary>
    /// Commas are loose: extra ones are skipped and missing ones between list elements are
    /// tolerated. A misspelt word makes a whole list null, but as a member value it only makes that
    /// member null. An unclosed bracket or a missing colon loses the whole object or list.
    /// </summary>
    public static TheoryData<string, object?> Structures => new()
    {
        { "{", null },
        { "[1,", null },
        { "[1", null },
        { "{\"a\":1", null },
        { "[]", new List<object?>() },
        { "{}", new Dictionary<string, object?>() },
        { "[1,,2]", new List<object?> { 1L, 2L } },
        { "[\"x\" \"y\"]", new List<object?> { "x", "y" } },
        { "[1,nul]", null },
        { "[1,True]", null },
        { "[1:2]", null },
        { "[:", null },
        { "{\"a\":1,\"a\":2}", new Dictionary<string, object?> { ["a"] = 2L } },
        { "{,,\"a\":1,,}", new Dictionary<string, object?> { ["a"] = 1L } },
        { "{\"a\":nul,\"b\":1}", new Dictionary<string, object?> { ["a"] = null, ["b"] = 1L } },
        { "{\"a\":True}", new Dictionary<string, object?> { ["a"] = null } },
        { "{\"a\" 1}", null },
        {
            "{\"list\":[1,{\"b\":null},[]],\"n\":-1.5,\"s\":\"\"}",
            new Dictionary<string, object?>
            {
                ["list"] = new List<object?> { 1L, new Dictionary<string, object?> { ["b"] = null }, new List<object?>() },
                ["n"] = -1.5,
                ["s"] = "",
            }
        },
    };

    [Theory]
    [MemberData(nameof(Values))]
    [MemberData(nameof(Structures))]
    public void Deserialize_ReadsThePlainValueTree(string json, object? expected)
    {
        Assert.Equal(expected, Zelbo.MiniJSON.Json.Deserialize(json));
    }

    [Fact]
    public void Deserialize_NullText_IsNull()
    {
        Assert.Null(Zelbo.MiniJSON.Json.Deserialize(null));
    }

    [Fact]
    public void Deserialize_CommaLocale_StillReadsDecimalPointAndMinus()
    {
        // This culture writes a decimal comma and may use U+2212 as its minus sign, so parsing by
        // the current culture could misread "-1.5".
        using var culture = new CultureScope("sv-SE");

        Assert.Equal(new List<object?> { -1.5, -3L }, Zelbo.MiniJSON.Json.Deserialize("[-1.5,-3]"));
    }

    [Fact]
    public void Deserialize_Object_KeepsMembersInFileOrder()
    {
        var map = Assert.IsType<Dictionary<string, object?>>(Zelbo.MiniJSON.Json.Deserialize("{\"b\":1,\"a\":2,\"c\":3,\"b\":4}"));

        // The second "b" replaces the value 1 with 4 but keeps the first position.
        Assert.Equal(["b", "a", "c"], map.Keys);
        Assert.Equal(4L, map["b"]);
    }

    [Theory]
    [InlineData("\"\\u12\"")]
    [InlineData("\"\\u12")]
    [InlineData("\"\\u0x41\"")]
    [InlineData("\"\\u-123\"")]
    public void Deserialize_BrokenUnicodeEscape_FormatError(string json)
    {
        Assert.Throws<FormatException>(() => Zelbo.MiniJSON.Json.Deserialize(json));
    }

    [Fact]
    public void Deserialize_NestingAtTheLimit_Reads()
    {
        var depth = Zelbo.MiniJSON.Json.MaxDepth;
        var json = new string('[', depth) + "1" + new string(']', depth);

        var value = Zelbo.MiniJSON.Json.Deserialize(json);
        // Peels off depth - 1 lists, each holding a single element, until the innermost list with
        // the 1 is left.
        for (var level = 1; level < depth; level++)
        {
            value = Assert.Single(Assert.IsType<List<object?>>(value));
        }

        Assert.Equal(new List<object?> { 1L }, value);
    }

    [Theory]
    [InlineData("[", 257)]
    [InlineData("{\"a\":", 257)]
    [InlineData("[", 200_000)]
    public void Deserialize_NestingBeyondTheLimit_NullAndWarns(string opener, int levels)
    {
        // The text is never closed, so it would read as null anyway; the warning is what shows
        // that the limit stopped it. At 200,000 levels, unlimited recursion could exhaust the
        // stack.
        using var log = new LogCapture();

        Assert.Null(Zelbo.MiniJSON.Json.Deserialize(string.Concat(Enumerable.Repeat(opener, levels))));
        Assert.Contains(log.Warnings, w => w.StartsWith("[ZELBO::Json] Deserialize::", StringComparison.Ordinal));
    }

    /// <summary>
    /// 300 siblings are more than the 257 levels refused above, so a failed object that did not
    /// give back its level would make the whole list null.
    /// </summary>
    [Fact]
    public void Deserialize_ManyFailedSiblings_DoNotCountAsNesting()
    {
        // Each {x} is an object read as null, then its '}' as one more null element.
        var json = "[" + string.Join(",", Enumerable.Repeat("{x}", 300)) + "]";

        var list = Assert.IsType<List<object?>>(Zelbo.MiniJSON.Json.Deserialize(json));

        Assert.Equal(600, list.Count);
        Assert.All(list, Assert.Null);
    }
}
