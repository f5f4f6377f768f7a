using System.Numerics;
using Engine.Diagnostics;
using Framework.Tests.Support;
using Color = Engine.Color;
using FrameworkPrefs = Zelbo.CheckedPrefs;
using ValueType = Zelbo.CheckedPrefs.ValueType;

namespace Framework.Tests.Core.Prefs;

/// <summary>The framework store: getters that store a missing default, typed values, kind checks, appenders and value kinds.</summary>
public sealed class FrameworkCheckedPrefsTests : IDisposable
{
    private readonly FreshPrefs prefs = new();

    public void Dispose() => prefs.Dispose();

    /// <summary>A getter on a missing key stores its default with a valid check; the next getter reads the stored one.</summary>
    [Fact]
    public void Get_Missing_StoresDefault()
    {
        Assert.Equal(3, FrameworkPrefs.GetInt("i", 3));
        Assert.Equal(3, FrameworkPrefs.GetInt("i", 8));
        Assert.Equal(3, CheckedPrefs.GetInt("i", 8));
        Assert.Equal(("a", 1.5f, true), (FrameworkPrefs.GetString("s", "a"), FrameworkPrefs.GetFloat("f", 1.5f), FrameworkPrefs.GetBool("b", true)));
        Assert.Equal(("a", 1.5f, true), (FrameworkPrefs.GetString("s", "z"), FrameworkPrefs.GetFloat("f", 9f), FrameworkPrefs.GetBool("b", false)));
    }

    /// <summary>A missing array, list or typed value is stored on first read, so later reads see it.</summary>
    [Fact]
    public void GetArraysAndValues_Missing_StoreDefaults()
    {
        Assert.Empty(FrameworkPrefs.GetStringArray("texts"));
        Assert.Equal("Aw==|", prefs.Store.GetString("texts"));
        Assert.Equal([7, 7], FrameworkPrefs.GetIntArray("ints", 7, 2));
        Assert.Equal([7, 7], FrameworkPrefs.GetIntArray("ints", 1, 5));
        Assert.Equal([true], FrameworkPrefs.GetBoolList("bools", [true]));
        Assert.Equal([true], FrameworkPrefs.GetBoolArray("bools"));
        Assert.Equal(Quaternion.Identity, FrameworkPrefs.GetQuaternion("q"));
        Assert.Equal(Quaternion.Identity, FrameworkPrefs.GetQuaternion("q", new Quaternion(1, 2, 3, 4)));
        Assert.Equal(TimeSpan.FromHours(2), FrameworkPrefs.GetTimeSpan("span", TimeSpan.FromHours(2)));
        Assert.Equal(TimeSpan.FromHours(2), FrameworkPrefs.GetTimeSpan("span"));
    }

    /// <summary>A value changed outside reads as the default and nothing is written over it.</summary>
    [Fact]
    public void GetInt_ValueChangedOutside_ReturnsDefaultWithoutWriting()
    {
        FrameworkPrefs.SetInt("k", 5);
        prefs.Store.SetInt("k", 6);
        var before = prefs.Snapshot();

        Assert.Equal(8, FrameworkPrefs.GetInt("k", 8));
        Assert.Equal(before, prefs.Snapshot());
    }

    /// <summary>Every kind of value and array reads back as written.</summary>
    [Fact]
    public void TypedValues_RoundTrip()
    {
        var local = new DateTime(2024, 5, 6, 7, 8, 9, DateTimeKind.Local);
        FrameworkPrefs.SetVector3("v3", new Vector3(1, -2, 3.5f));
        FrameworkPrefs.SetColor("c", new Color(0.1f, 0.2f, 0.3f, 0.4f));
        FrameworkPrefs.SetDateTime("d", local);
        FrameworkPrefs.SetColorArray("ca", [Color.White, Color.Clear]);
        FrameworkPrefs.SetDateTimeArray("da", [local, default]);
        FrameworkPrefs.SetTimeSpanArray("ta", [TimeSpan.MinValue, TimeSpan.FromTicks(1)]);
        FrameworkPrefs.SetVector2Array("va", [new(1, 2), new(3, 4)]);

        Assert.Equal(new Vector3(1, -2, 3.5f), FrameworkPrefs.GetVector3("v3"));
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 0.4f), FrameworkPrefs.GetColor("c"));
        Assert.Equal((local, DateTimeKind.Local), (FrameworkPrefs.GetDateTime("d"), FrameworkPrefs.GetDateTime("d").Kind));
        Assert.Equal([Color.White, Color.Clear], FrameworkPrefs.GetColorArray("ca"));
        Assert.Equal([local, default], FrameworkPrefs.GetDateTimeArray("da"));
        Assert.Equal([TimeSpan.MinValue, TimeSpan.FromTicks(1)], FrameworkPrefs.GetTimeSpanArray("ta"));
        Assert.Equal([new Vector2(1, 2), new Vector2(3, 4)], FrameworkPrefs.GetVector2Array("va"));
    }

    /// <summary>A two-component value is too short for a three-component read, which gives the default and stores nothing.</summary>
    [Fact]
    public void GetVector3_OfVector2_GivesDefault()
    {
        FrameworkPrefs.SetVector2("k", new Vector2(1, 2));

        Assert.Equal(Vector3.One, FrameworkPrefs.GetVector3("k", Vector3.One));
        Assert.Equal(new Vector2(1, 2), FrameworkPrefs.GetVector2("k"));
    }

    /// <summary>The framework reader checks the kind byte, after the size: wrong kind and wrong size log their own lines.</summary>
    [Fact]
    public void GetArray_OtherKind_EmptyAndLogged()
    {
        FrameworkPrefs.SetIntArray("ints", [1, 2]);
        FrameworkPrefs.SetBoolArray("bools", new bool[9]);
        using var log = new LogCapture();

        Assert.Empty(FrameworkPrefs.GetFloatArray("ints"));
        Assert.Empty(FrameworkPrefs.GetIntArray("bools"));

        Assert.Equal(
            ["[ZELBO::CheckedPrefs] GetArray<T>:: ints is not a Float array", "[ZELBO::CheckedPrefs] GetArray<T>:: Corrupt preference file for bools"],
            log.Errors);
    }

    /// <summary>Stored texts that pass their check but do not decode give the default with the kind's corrupt-file log.</summary>
    [Theory]
    [InlineData("GetStringArray", "%%%|x")]
    [InlineData("GetDateTimeArray", "CAM=|abc")]
    [InlineData("GetTimeSpanArray", "CQI=|zz")]
    [InlineData("GetBoolArray", "AgEAAA==")]
    [InlineData("GetArray<T>", "not base64")]
    [InlineData("GetDateTime", "yesterday")]
    [InlineData("GetTimeSpan", "1:2:3:4:5")]
    public void Get_UndecodableText_DefaultAndLogged(string operation, string text)
    {
        FrameworkPrefs.SetString("k", text);
        using var log = new LogCapture();

        object read = operation switch
        {
            "GetStringArray" => FrameworkPrefs.GetStringArray("k"),
            "GetDateTimeArray" => FrameworkPrefs.GetDateTimeArray("k"),
            "GetTimeSpanArray" => FrameworkPrefs.GetTimeSpanArray("k"),
            "GetBoolArray" => FrameworkPrefs.GetBoolArray("k"),
            "GetArray<T>" => FrameworkPrefs.GetVector2Array("k"),
            "GetDateTime" => FrameworkPrefs.GetDateTime("k", DateTime.MaxValue),
            _ => FrameworkPrefs.GetTimeSpan("k", TimeSpan.MaxValue),
        };

        Assert.True(read is Array { Length: 0 } || Equals(read, DateTime.MaxValue) || Equals(read, TimeSpan.MaxValue));
        Assert.Equal([$"[ZELBO::CheckedPrefs] {operation}:: Corrupt preference file for k"], log.Errors);
        Assert.Equal(text, prefs.Store.GetString("k"));
    }

    /// <summary>Appenders with unique keep one copy; without it they append every time. Lists behave the same.</summary>
    [Fact]
    public void Add_UniqueAndRepeated()
    {
        FrameworkPrefs.AddIntArray("a", 5, true);
        FrameworkPrefs.AddIntArray("a", 5, true);
        FrameworkPrefs.AddIntList("l", 5, true);
        FrameworkPrefs.AddIntList("l", 5, true);
        FrameworkPrefs.AddStringArray("s", "x", false);
        FrameworkPrefs.AddStringArray("s", "x", false);
        FrameworkPrefs.AddBoolList("b", true);
        FrameworkPrefs.AddBoolArray("b", true);
        FrameworkPrefs.AddVector2Array("v", Vector2.One, true);
        FrameworkPrefs.AddVector2Array("v", Vector2.One, true);

        Assert.Equal([5], FrameworkPrefs.GetIntArray("a"));
        Assert.Equal([5], FrameworkPrefs.GetIntList("l"));
        Assert.Equal(["x", "x"], FrameworkPrefs.GetStringList("s"));
        Assert.Equal([true, true], FrameworkPrefs.GetBoolList("b"));
        Assert.Equal([Vector2.One], FrameworkPrefs.GetVector2Array("v"));
    }

    /// <summary>Too-long text elements are refused here too, also when a getter would store a default of them.</summary>
    [Fact]
    public void SetStringArray_ElementOver255_Refused()
    {
        using var log = new LogCapture();

        var read = FrameworkPrefs.GetStringArray("k", new string('x', 300), 2);

        Assert.Equal(2, read.Length);
        Assert.False(prefs.Store.HasKey("k"));
        Assert.Contains(log.Errors, e => e.Contains("k not saved"));
    }

    public static TheoryData<string, Action<string>, ValueType> Kinds => new()
    {
        { "int", k => FrameworkPrefs.SetInt(k, 12), ValueType.Int },
        { "bool", k => FrameworkPrefs.SetBool(k, true), ValueType.Int },
        { "float", k => FrameworkPrefs.SetFloat(k, 1.25f), ValueType.Float },
        { "text", k => FrameworkPrefs.SetString(k, "cat"), ValueType.String },
        { "ints", k => FrameworkPrefs.SetIntArray(k, [1]), ValueType.IntArray },
        { "vector", k => FrameworkPrefs.SetVector2(k, Vector2.One), ValueType.FloatArray },
        { "bools", k => FrameworkPrefs.SetBoolArray(k, [true]), ValueType.BoolArray },
        { "texts", k => FrameworkPrefs.SetStringArray(k, ["a|b"]), ValueType.StringArray },
        { "quaternions", k => FrameworkPrefs.SetQuaternionArray(k, [Quaternion.Identity]), ValueType.QuaternionArray },
        { "dates", k => FrameworkPrefs.SetDateTimeArray(k, [DateTime.UnixEpoch]), ValueType.DateTimeArray },
        { "spans", k => FrameworkPrefs.SetTimeSpanArray(k, [TimeSpan.Zero]), ValueType.TimeSpanArray },
        { "text that looks like a vector layout", k => FrameworkPrefs.SetString(k, "BAAAgD8="), ValueType.String },
        { "text that looks like a text layout", k => FrameworkPrefs.SetString(k, "AwM=|ab"), ValueType.String },
        { "no check", k => Engine.Storage.Prefs.SetInt(k, 1), ValueType.Unknown },
    };

    /// <summary>The kind of an entry from its check and its text; arrays only when the whole layout decodes.</summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void GetValueType_FromCheckAndLayout(string key, Action<string> set, ValueType expected)
    {
        set(key);
        var text = prefs.Store.Find(key)!.Value switch
        {
            { Kind: Engine.Storage.PrefsKind.Text } v => v.Text!,
            { Kind: Engine.Storage.PrefsKind.Int } v => v.Bits.ToString(),
            var v => Zelbo.GlobalizationUtil.FloatText(v.Float),
        };

        Assert.Equal(expected, FrameworkPrefs.GetValueType(key, text));
    }

    /// <summary>Check-entry keys are recognised and map back to their value keys.</summary>
    [Theory]
    [InlineData("coins_dbl_q7", true, "coins")]
    [InlineData("coins", false, "coins")]
    [InlineData("a_dbl_q7_dbl_q7", true, "a")]
    public void CheckEntryKeys(string key, bool isCheck, string valueKey) =>
        Assert.Equal((isCheck, valueKey), (FrameworkPrefs.IsEncryptedKey(key), FrameworkPrefs.DecryptKey(key)));
}
