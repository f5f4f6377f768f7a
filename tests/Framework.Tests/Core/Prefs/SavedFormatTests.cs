/*
 * Pins the exact text that CheckedPrefs and Zelbo.CheckedPrefs leave in the store, both under a
 * key and under its check key with the suffix _dbl_q7. Scalars runs each setter through both
 * classes against fixed digests, while Layouts covers array and typed-value texts and recomputes
 * the digest from its parts. Each test writes through a setter or getter, then looks at the raw
 * entries through prefs.Store, so a change of format fails even when writer and reader still agree
 * with each other.
 */
using System.Numerics;
using System.Security.Cryptography;
using System.Text;
using Engine.Storage;
using Framework.Tests.Support;
using Color = Engine.Color;
using FrameworkPrefs = Zelbo.CheckedPrefs;

namespace Framework.Tests.Core.Prefs;

/// <summary>
/// The saved form, byte for byte: what lands under a key and its check entry. Saves of earlier versions must keep
/// reading, so these texts never change. The hex digests were computed outside the game.
/// </summary>
public sealed class SavedFormatTests : IDisposable
{
    /// <summary>
    /// Goes into the digest text that SetArray_StoresLayoutText builds, so it must equal what the
    /// setters use; a changed character fails every Layouts row.
    /// </summary>
    private const string Salt = "yybR7FWA7jkoRX2bccL0cZMPv4";

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every theory row gets its
    /// own FreshPrefs and Dispose ends it after that row.
    /// </summary>
    private readonly FreshPrefs prefs = new();

    public void Dispose() => prefs.Dispose();

    /// <summary>
    /// The key is part of the digested text, so a row's key, the key inside its lambda and its
    /// digest must change together. The floats 90.0000076f and 180.0000153f are the next ones above
    /// 90 and 180, so a save that rounded them would store another value. A bool is expected as the
    /// integer 1.
    /// </summary>
    public static TheoryData<string, Action<bool>, PrefsValue, string> Scalars => new()
    {
        { "coins", global => Set(global, "coins", 5), PrefsValue.Of(5), "2b2fed065d3f1b4f57c92048469a7ed2" },
        { "neg", global => Set(global, "neg", -12), PrefsValue.Of(-12), "b99e16748dc07d37160299230782fae6" },
        { "f", global => Set(global, "f", 90.0000076f), PrefsValue.Of(90.0000076f), "e8b236340f93f16e768b70a3125028e9" },
        { "g", global => Set(global, "g", 180.0000153f), PrefsValue.Of(180.0000153f), "f94a94aece12c9b784df09f65b3c11e8" },
        { "s", global => Set(global, "s", "héllo"), PrefsValue.Of("héllo"), "5cfd10e992db29fd2fdbb584c883c16c" },
        { "b", global => _ = global ? CheckedPrefs.SetBool("b", true) : FrameworkPrefs.SetBool("b", true), PrefsValue.Of(1), "70098d3f17730f9491a26c75c8146f8e" },
        { "ia", global => _ = global ? CheckedPrefs.SetIntArray("ia", []) : FrameworkPrefs.SetIntArray("ia", []), PrefsValue.Of("AQ=="), "84133d7107682841f60bbf6524cee98c" },
        { "sa", global => _ = global ? CheckedPrefs.SetStringArray("sa", ["a|b", "c"]) : FrameworkPrefs.SetStringArray("sa", ["a|b", "c"]), PrefsValue.Of("AwMB|a|bc"), "f1cf149476276cccddf58745b7e368fe" },
    };

    /// <summary>Both stores write the same plain value and the same check entry for the same key and value.</summary>
    [Theory]
    [MemberData(nameof(Scalars))]
    public void Set_WritesValueAndCheckEntry_SameInBothStores(string key, Action<bool> set, PrefsValue plain, string check)
    {
        foreach (var global in new[] { true, false })
        {
            // Both entries go before each pass; otherwise the second pass could succeed on what
            // the first one left behind.
            prefs.Store.DeleteKey(key);
            prefs.Store.DeleteKey(key + "_dbl_q7");
            set(global);

            Assert.Equal(plain, prefs.Store.Find(key));
            Assert.Equal(PrefsValue.Of(check), prefs.Store.Find(key + "_dbl_q7"));
        }
    }

    /// <summary>
    /// The first item serves as both label and key. In "texts" the bar also occurs inside an
    /// element: "a|b" and "c" end up joined as a|bc after the first bar, so bars alone cannot mark
    /// where elements end. "zero date" calls a getter on a missing key, which stores its default,
    /// so that row checks the write a read makes.
    /// </summary>
    public static TheoryData<string, Action<string>, string> Layouts => new()
    {
        { "empty ints", k => CheckedPrefs.SetIntArray(k, []), "AQ==" },
        { "ints", k => CheckedPrefs.SetIntArray(k, [1, -1]), "AQEAAAD/////" },
        { "floats", k => CheckedPrefs.SetFloatArray(k, [1.5f]), "AAAAwD8=" },
        { "nine bools", k => CheckedPrefs.SetBoolArray(k, [true, false, true, true, false, false, false, false, true]), "AgkAAAANAQ==" },
        { "empty texts", k => CheckedPrefs.SetStringArray(k, []), "Aw==|" },
        { "texts", k => CheckedPrefs.SetStringArray(k, ["a|b", "c"]), "AwMB|a|bc" },
        { "framework ints", k => FrameworkPrefs.SetIntArray(k, [1, -1]), "AQEAAAD/////" },
        { "framework floats", k => FrameworkPrefs.SetFloatArray(k, [1.5f]), "AAAAwD8=" },
        { "framework bools", k => FrameworkPrefs.SetBoolArray(k, [true, false, true, true, false, false, false, false, true]), "AgkAAAANAQ==" },
        { "framework texts", k => FrameworkPrefs.SetStringArray(k, []), "Aw==|" },
        { "vector2 array", k => FrameworkPrefs.SetVector2Array(k, [new(1, 2), new(3, 4)]), "BAAAgD8AAABAAABAQAAAgEA=" },
        { "vector3 array", k => FrameworkPrefs.SetVector3Array(k, [new(1, 2, 3)]), "BQAAgD8AAABAAABAQA==" },
        { "quaternion array", k => FrameworkPrefs.SetQuaternionArray(k, [Quaternion.Identity]), "BgAAAAAAAAAAAAAAAAAAgD8=" },
        { "colour array", k => FrameworkPrefs.SetColorArray(k, [new Color(1, 0.5f, 0.25f, 1)]), "BwAAgD8AAAA/AACAPgAAgD8=" },
        { "date array", k => FrameworkPrefs.SetDateTimeArray(k, [new DateTime(2024, 1, 2, 3, 4, 5, DateTimeKind.Utc)]), "CBw=|2024-01-02T03:04:05.0000000Z" },
        { "span array", k => FrameworkPrefs.SetTimeSpanArray(k, [new TimeSpan(1, 2, 3, 4, 500), TimeSpan.Zero]), "CRII|1.02:03:04.500000000:00:00" },
        { "vector2", k => FrameworkPrefs.SetVector2(k, new Vector2(1, 2)), "AAAAgD8AAABA" },
        { "utc date", k => FrameworkPrefs.SetDateTime(k, new DateTime(2024, 1, 2, 3, 4, 5, DateTimeKind.Utc)), "2024-01-02T03:04:05.0000000Z" },
        { "zero date", k => FrameworkPrefs.GetDateTime(k), "0001-01-01T00:00:00.0000000" },
        { "span", k => FrameworkPrefs.SetTimeSpan(k, new TimeSpan(-1, -2, -3, -4)), "-1.02:03:04" },
    };

    /// <summary>Every kind's text layout is exact, and its check entry is the MD5 over type word "string".</summary>
    [Theory]
    [MemberData(nameof(Layouts))]
    public void SetArray_StoresLayoutText(string kind, Action<string> set, string text)
    {
        set(kind);

        Assert.Equal(PrefsValue.Of(text), prefs.Store.Find(kind));
        // The order is key, type word, salt, install id and stored text, joined by underscores.
        // Arrays, vectors, dates and spans are all saved as text, hence the one type word for
        // every row.
        Assert.Equal(PrefsValue.Of(Md5Hex($"{kind}_string_{Salt}_{FreshPrefs.InstallId}_{text}")), prefs.Store.Find(kind + "_dbl_q7"));
    }

    /// <summary>Nine bools take seven bytes (kind, count, two bytes of bits) and read back in order from both stores.</summary>
    [Fact]
    public void BoolArray_NineElements_SevenBytesAndReadBack()
    {
        // Nine values need 9 / 8 rounded up, so two bytes of bits; the last value is true, so
        // losing the second byte would show.
        bool[] values = [true, false, true, true, false, false, false, false, true];
        CheckedPrefs.SetBoolArray("bools", values);

        Assert.Equal(7, Convert.FromBase64String(prefs.Store.GetString("bools")).Length);
        // Only CheckedPrefs wrote the entry, so the framework read that follows also proves that
        // its layout and check are accepted across the two classes.
        Assert.Equal(values, CheckedPrefs.GetBoolArray("bools"));
        Assert.Equal(values, FrameworkPrefs.GetBoolArray("bools"));
    }

    /// <summary>
    /// The literal's type picks the overload: 5 goes to SetInt, while 90.0000076f needs its suffix
    /// to reach SetFloat.
    /// </summary>
    private static void Set(bool global, string key, int value) => _ = global ? CheckedPrefs.SetInt(key, value) : FrameworkPrefs.SetInt(key, value);

    private static void Set(bool global, string key, float value) => _ = global ? CheckedPrefs.SetFloat(key, value) : FrameworkPrefs.SetFloat(key, value);

    private static void Set(bool global, string key, string value) => _ = global ? CheckedPrefs.SetString(key, value) : FrameworkPrefs.SetString(key, value);

    /// <summary>
    /// The stored check is compared as text, so the lower-case hex matters as much as the digest.
    /// </summary>
    private static string Md5Hex(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
}
