/*
 * Exercises the typed getters that extend a parsed JSON object, along with the Parse, ParseToList
 * and Stringify shortcuts. Nearly all tests read one shared document, parsed anew for each test so
 * that none can disturb another. The scalar and list getters convert each value, whereas Get,
 * GetDictionary and GetList hand out what the parser stored and demand the right kind. A missing
 * key and a bad present value take different paths, and the table of failures fixes the exception
 * type for each.
 */
using Framework.Tests.Support;
using Zelbo.MiniJSON;

namespace Framework.Tests.Core.Json;

/// <summary>Typed reads out of a parsed object: defaults only for missing keys, errors for bad present values.</summary>
public class MiniJsonExtensionsTests
{
    /// <summary>
    /// Several values sit just outside a type's range: 3000000000 is above int.MaxValue, and 1.0e39
    /// is above float.MaxValue but fits a double. Others need conversion, such as the quoted "2"
    /// among the integers or the lower-case "monday".
    /// </summary>
    private const string Document =
        "{\"i\":42,\"neg\":-3,\"big\":3000000000,\"f\":1.5,\"huge\":1.0e39,\"t\":true,\"ts\":\"TRUE\",\"s\":\"text\"," +
        "\"n\":null,\"day\":\"monday\",\"dayNo\":3,\"list\":[1,2],\"obj\":{\"k\":1}," +
        "\"maps\":[{\"a\":1},null],\"ints\":[1,\"2\",-3],\"floats\":[0.5,-2,\"1.25\"],\"bools\":[true,\"False\"]," +
        "\"days\":[\"Friday\",0],\"mixed\":[\"x\",7,true,-0.5,[1],{\"z\":null}]}";

    private static Dictionary<string, object?> Parsed() => Document.Parse()!;

    [Fact]
    public void ScalarGetters_PresentKeys_ReadTheValuesTextForm()
    {
        // Minus signs and decimal points must come out the same under a culture that writes them
        // differently.
        using var culture = new CultureScope("sv-SE");
        var dict = Parsed();

        Assert.Equal(42, dict.GetInt("i", 0));
        Assert.Equal(-3, dict.GetInt("neg", 0));
        Assert.Equal(3000000000L, dict.GetLong("big", 0));
        Assert.Equal(1.5f, dict.GetFloat("f", 0));
        Assert.True(dict.GetBool("t", false));
        Assert.True(dict.GetBool("ts", false));
        Assert.Equal("text", dict.GetString("s", "x"));
        // Booleans take the .NET form "True", not the JSON form, while lists and objects below are
        // written back as JSON.
        Assert.Equal("True", dict.GetString("t", "x"));
        Assert.Equal("-3", dict.GetString("neg", "x"));
        Assert.Equal("1.5", dict.GetString("f", "x"));
        Assert.Equal("[1,2]", dict.GetString("list", "x"));
        Assert.Equal("{\"k\":1}", dict.GetString("obj", "x"));
    }

    [Fact]
    public void ScalarGetters_MissingKey_ReturnTheDefault()
    {
        var dict = Parsed();

        Assert.Equal(7, dict.GetInt("missing", 7));
        Assert.Equal(-1L, dict.GetLong("missing", -1));
        Assert.Equal(2.5f, dict.GetFloat("missing", 2.5f));
        Assert.True(dict.GetBool("missing", true));
        Assert.Equal("d", dict.GetString("missing", "d"));
        // Without a given default the enum's zero value is returned, which is Sunday.
        Assert.Equal(DayOfWeek.Sunday, dict.GetEnum<DayOfWeek>("missing"));
        Assert.Equal(DayOfWeek.Saturday, dict.GetEnum("missing", DayOfWeek.Saturday));
    }

    /// <summary>
    /// Nothing is rounded or clamped: 1.5 is no int, and 1.0e39 overflows instead of becoming
    /// infinity. Get&lt;int&gt; fails on 42 because the parser holds it as a long and Get does not
    /// convert. GetDictionary is the one getter here that raises on a missing key.
    /// </summary>
    public static TheoryData<Func<Dictionary<string, object?>, object>, Type> BadPresentValues => new()
    {
        { d => d.GetInt("f", 0), typeof(FormatException) },
        { d => d.GetInt("s", 0), typeof(FormatException) },
        { d => d.GetInt("big", 0), typeof(OverflowException) },
        { d => d.GetFloat("huge", 0), typeof(OverflowException) },
        { d => d.GetBool("s", false), typeof(FormatException) },
        { d => d.GetInt("n", 0), typeof(InvalidCastException) },
        { d => d.GetString("n", ""), typeof(InvalidCastException) },
        { d => d.GetEnum<DayOfWeek>("s"), typeof(ArgumentException) },
        { d => d.Get<int>("i"), typeof(InvalidCastException) },
        { d => d.GetDictionary("missing")!, typeof(KeyNotFoundException) },
        { d => d.GetDictionary("list")!, typeof(InvalidCastException) },
        { d => d.GetList("obj")!, typeof(InvalidCastException) },
        { d => d.GetDictionaryList("ints"), typeof(InvalidCastException) },
        { d => d.GetIntList("floats"), typeof(FormatException) },
        { d => d.GetStringList("n"), typeof(InvalidCastException) },
    };

    [Theory]
    [MemberData(nameof(BadPresentValues))]
    public void Getters_BadPresentValue_RaiseInsteadOfDefaulting(Func<Dictionary<string, object?>, object> read, Type error)
    {
        var thrown = Record.Exception(() => read(Parsed()));

        // IsType accepts the exact type only, so a derived exception would fail the test.
        Assert.IsType(error, thrown);
    }

    [Fact]
    public void ScalarGetter_NullMap_ArgumentNullError()
    {
        // An extension method can be called on null, so the getter itself has to reject the
        // missing map.
        Dictionary<string, object?> dict = null!;

        Assert.Throws<ArgumentNullException>(() => dict.GetInt("i", 0));
    }

    [Fact]
    public void GetEnum_NameInAnyCaseOrNumber()
    {
        var dict = Parsed();

        Assert.Equal(DayOfWeek.Monday, dict.GetEnum<DayOfWeek>("day"));
        // Numbers are matched by enum value: Sunday is 0, so 3 is Wednesday.
        Assert.Equal(DayOfWeek.Wednesday, dict.GetEnum("dayNo", DayOfWeek.Sunday));
    }

    [Fact]
    public void Get_ExactKind_OrEmptyValueWhenMissing()
    {
        var dict = Parsed();

        // Names the stored kind exactly, as integers are held as long.
        Assert.Equal(42L, dict.Get<long>("i"));
        Assert.Equal("text", dict.Get<string>("s"));
        Assert.Null(dict.Get<string>("missing"));
        Assert.Equal(0L, dict.Get<long>("missing"));
    }

    [Fact]
    public void GetDictionaryAndGetList_ReturnTheStoredObjects()
    {
        var dict = Parsed();

        Assert.Same(dict["obj"], dict.GetDictionary("obj"));
        // A key present with null gives null, while a missing key raises KeyNotFoundException.
        Assert.Null(dict.GetDictionary("n"));
        Assert.Same(dict["list"], dict.GetList("list"));
        var first = dict.GetList("missing");
        var second = dict.GetList("missing");
        Assert.Empty(first!);
        // Each call makes its own empty list, so adding to one does not show up in another.
        Assert.NotSame(first, second);
    }

    [Fact]
    public void ListGetters_ReadEachElement_EmptyWhenMissing()
    {
        // In German the point groups digits, so "1.25" parsed by the current culture would give
        // 125.
        using var culture = new CultureScope("de-DE");
        var dict = Parsed();

        var maps = dict.GetDictionaryList("maps");
        Assert.Equal(2, maps.Count);
        Assert.Equal(1L, maps[0]!["a"]);
        // A null element keeps its place in the list instead of being skipped or refused.
        Assert.Null(maps[1]);
        Assert.Equal([1, 2, -3], dict.GetIntList("ints"));
        Assert.Equal([1L, 2L, -3L], dict.GetLongList("ints"));
        Assert.Equal([0.5f, -2f, 1.25f], dict.GetFloatList("floats"));
        Assert.Equal([true, false], dict.GetBoolList("bools"));
        Assert.Equal([DayOfWeek.Friday, DayOfWeek.Sunday], dict.GetEnumList<DayOfWeek>("days"));
        // Elements follow the same text rules as GetString: plain text unchanged, "True" for a
        // boolean, and nested lists or objects as JSON.
        Assert.Equal(["x", "7", "True", "-0.5", "[1]", "{\"z\":null}"], dict.GetStringList("mixed"));
        Assert.Empty(dict.GetStringList("missing"));
        Assert.Empty(dict.GetDictionaryList("missing"));
        Assert.Empty(dict.GetEnumList<DayOfWeek>("missing"));
    }

    [Fact]
    public void ListGetters_ReturnNewLists()
    {
        var dict = Parsed();

        // GetList hands out the stored list itself; the typed getter builds another.
        Assert.NotSame(dict.GetList("maps"), dict.GetDictionaryList("maps"));
    }

    [Fact]
    public void ParseAndParseToList_RootKinds()
    {
        Assert.Equal(1L, "{\"a\":1}".Parse()!["a"]);
        Assert.Null(((string?)null).Parse());
        Assert.Null("{".Parse());
        // Null or broken text gives null, but sound JSON with the wrong kind of root is a cast
        // error, in both directions.
        Assert.Throws<InvalidCastException>(() => "[1]".Parse());
        Assert.Equal(new List<object?> { 1L }, "[1]".ParseToList());
        Assert.Null(((string?)null).ParseToList());
        Assert.Throws<InvalidCastException>(() => "{}".ParseToList());
    }

    [Fact]
    public void Stringify_WritesTheMapAsCompactJson()
    {
        var dict = new Dictionary<string, object?> { ["a"] = 1, ["b"] = "x" };

        Assert.Equal("{\"a\":1,\"b\":\"x\"}", dict.Stringify());
    }
}
