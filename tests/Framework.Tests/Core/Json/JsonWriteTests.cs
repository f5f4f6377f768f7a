/*
 * Checks the exact text Json.Serialize produces for each kind of value, then that Deserialize
 * restores a mixed tree from it. The table runs under a foreign culture, so it also shows that
 * number formatting ignores the locale.
 */
using Framework.Tests.Support;

namespace Framework.Tests.Core.Json;

/// <summary>Writing plain values as compact JSON text.</summary>
public class JsonWriteTests
{
    public static TheoryData<object?, string> Cases => new()
    {
        { null, "null" },
        { true, "true" },
        { false, "false" },
        { "tab\t slash/ \u00e9", "\"tab\\t slash/ \\u00e9\"" },
        { "\"\\\b\f\n\r", "\"\\\"\\\\\\b\\f\\n\\r\"" },
        { "\u0001\u007f~ ", "\"\\u0001\\u007f~ \"" },
        { "\ud83d\ude00", "\"\\ud83d\\ude00\"" },
        { 'x', "\"x\"" },
        { 0.1f, "0.1" },
        { 0.1, "0.1" },
        { -1.5f, "-1.5" },
        { 1e20f, "1E+20" },
        { 1e-7, "1E-07" },
        { 1.25m, "1.25" },
        { float.NaN, "null" },
        { float.PositiveInfinity, "null" },
        { double.NegativeInfinity, "null" },
        { (sbyte)-5, "-5" },
        { (byte)255, "255" },
        { (short)-300, "-300" },
        { (ushort)65535, "65535" },
        { int.MinValue, "-2147483648" },
        { uint.MaxValue, "4294967295" },
        { long.MinValue, "-9223372036854775808" },
        { ulong.MaxValue, "18446744073709551615" },
        { DayOfWeek.Monday, "\"Monday\"" },
        { new[] { 1, 2 }, "[1,2]" },
        { new List<object?> { "a", null, new List<object?>() }, "[\"a\",null,[]]" },
        { new Dictionary<string, object?> { ["b"] = 1, ["a"] = new object?[] { true, 2.5 } }, "{\"b\":1,\"a\":[true,2.5]}" },
        { new Dictionary<int, string> { [2] = "x", [-1] = "y" }, "{\"2\":\"x\",\"-1\":\"y\"}" },
        { new Dictionary<string, object?>(), "{}" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Serialize_WritesCompactJson(object? value, string expected)
    {
        using var culture = new CultureScope("sv-SE");

        Assert.Equal(expected, Zelbo.MiniJSON.Json.Serialize(value));
    }

    [Fact]
    public void Serialize_ThenDeserialize_GivesTheSameTree()
    {
        // Uses long and double because those are the kinds the reader returns; an int 9 would come
        // back as 9L.
        var tree = new Dictionary<string, object?>
        {
            ["name"] = "Mi\u00f1a \"the\" cat\n",
            ["lives"] = 9L,
            ["weight"] = 4.25,
            ["tags"] = new List<object?> { "calico", null, false, new Dictionary<string, object?> { ["x"] = -1L } },
        };

        Assert.Equal(tree, Zelbo.MiniJSON.Json.Deserialize(Zelbo.MiniJSON.Json.Serialize(tree)));
    }

    [Fact]
    public void Serialize_ListHoldingItself_FailsInsteadOfOverflowingTheStack()
    {
        var list = new List<object?>();
        // The list is its own element, so writing it has no natural end. A stack overflow would
        // kill the process and cannot be caught, hence the demand for an ordinary exception.
        list.Add(list);

        Assert.Throws<ArgumentException>(() => Zelbo.MiniJSON.Json.Serialize(list));
    }
}
