using System.Globalization;
using Engine.Diagnostics;
using Engine.Storage;
using Framework.Tests.Support;
using Zelbo;
using FrameworkPrefs = Zelbo.CheckedPrefs;

namespace Framework.Tests.Core.Prefs;

/// <summary>The global store: verified reads, tampering, getters that never write, and whole-layout arrays.</summary>
public sealed class CheckedPrefsTests : IDisposable
{
    private readonly FreshPrefs prefs = new();

    public void Dispose() => prefs.Dispose();

    /// <summary>A value changed outside the store reads as the default; the changed value and old check stay as they are.</summary>
    [Fact]
    public void GetInt_ValueChangedOutside_ReturnsDefaultAndKeepsEntries()
    {
        CheckedPrefs.SetInt("coins", 5);
        Assert.Equal(5, CheckedPrefs.GetInt("coins", 9));
        var check = prefs.Store.GetString("coins_dbl_q7");

        prefs.Store.SetInt("coins", 6);

        Assert.Equal(9, CheckedPrefs.GetInt("coins", 9));
        Assert.Equal((6, check), (prefs.Store.GetInt("coins"), prefs.Store.GetString("coins_dbl_q7")));
    }

    /// <summary>
    /// Any outside change of a value or its check entry makes each getter answer its default, also when the values
    /// were read (and so vouched for) before the change.
    /// </summary>
    [Theory]
    [InlineData("value edited", false)]
    [InlineData("check edited", false)]
    [InlineData("check missing", false)]
    [InlineData("other install", false)]
    [InlineData("value edited", true)]
    [InlineData("check edited", true)]
    [InlineData("check missing", true)]
    [InlineData("other install", true)]
    public void Get_Tampered_ReturnsDefault(string tamper, bool readBefore)
    {
        CheckedPrefs.SetInt("i", 5);
        CheckedPrefs.SetFloat("f", 2.5f);
        CheckedPrefs.SetString("s", "cat");
        CheckedPrefs.SetBool("b", true);
        if (readBefore)
        {
            Assert.Equal((5, 2.5f, "cat", true), (CheckedPrefs.GetInt("i", 7), CheckedPrefs.GetFloat("f", 1f), CheckedPrefs.GetString("s", "dog"), CheckedPrefs.GetBool("b")));
        }

        foreach (var key in new[] { "i", "f", "s", "b" })
        {
            Tamper(key, tamper);
        }

        Assert.Equal((7, 1f, "dog", false), (CheckedPrefs.GetInt("i", 7), CheckedPrefs.GetFloat("f", 1f), CheckedPrefs.GetString("s", "dog"), CheckedPrefs.GetBool("b")));
        Assert.Equal(tamper != "check missing", CheckedPrefs.HasKey("i"));
    }

    /// <summary>
    /// A value read again unchanged costs no garbage; one read under another type, or put back as it was after an
    /// outside edit, is checked afresh.
    /// </summary>
    [Fact]
    public void Get_RepeatedReads_AllocateNothingAndFollowTheStore()
    {
        CheckedPrefs.SetInt("day", 363);
        CheckedPrefs.SetString("name", "Mochi");
        Assert.Equal((363, "Mochi"), (CheckedPrefs.GetInt("day", 0), CheckedPrefs.GetString("name", "")));

        var before = GC.GetAllocatedBytesForCurrentThread();
        var sum = 0;
        for (var i = 0; i < 50; i++)
        {
            sum += CheckedPrefs.GetInt("day", 0) + CheckedPrefs.GetString("name", "").Length;
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(50 * (363 + 5), sum);

        Assert.Equal(-1f, CheckedPrefs.GetFloat("day", -1f));
        prefs.Store.SetInt("day", 364);
        Assert.Equal(0, CheckedPrefs.GetInt("day", 0));
        prefs.Store.SetInt("day", 363);
        Assert.Equal(363, CheckedPrefs.GetInt("day", 0));
        Assert.Equal(364, CheckedPrefs.SetInt("day", 364));
        Assert.Equal(364, CheckedPrefs.GetInt("day", 0));
    }

    /// <summary>A stored 2 with a matching check reads as false: only 1 is true.</summary>
    [Fact]
    public void GetBool_StoredTwo_IsFalse()
    {
        CheckedPrefs.SetInt("b", 2);
        Assert.False(CheckedPrefs.GetBool("b", true));
    }

    /// <summary>No getter writes, on missing, tampered or corrupt entries alike.</summary>
    [Fact]
    public void Getters_NeverWrite()
    {
        CheckedPrefs.SetInt("tampered", 1);
        prefs.Store.SetInt("tampered", 2);
        prefs.Store.SetString("plain", "no check");
        CheckedPrefs.SetString("corrupt", "Aw");
        var before = prefs.Snapshot();

        foreach (var key in new[] { "missing", "tampered", "plain", "corrupt" })
        {
            CheckedPrefs.GetInt(key, 3);
            CheckedPrefs.GetFloat(key, 3f);
            CheckedPrefs.GetString(key, "d");
            CheckedPrefs.GetBool(key, true);
            CheckedPrefs.GetIntArray(key, 7, 3);
            CheckedPrefs.GetFloatArray(key, 7f, 3);
            CheckedPrefs.GetBoolArray(key, true, 3);
            CheckedPrefs.GetStringArray(key, "d", 3);
        }

        Assert.Equal(before, prefs.Snapshot());
    }

    /// <summary>Sized getters on a missing key give that many copies of the default.</summary>
    [Fact]
    public void GetArray_MissingWithSize_GivesCopiesOfDefault()
    {
        Assert.Equal([7, 7, 7], CheckedPrefs.GetIntArray("k", 7, 3));
        Assert.Equal(["x", "x"], CheckedPrefs.GetStringArray("k", "x", 2));
        Assert.Empty(CheckedPrefs.GetBoolArray("k"));
    }

    /// <summary>Arrays read back as written; text elements may hold '|', and missing elements become "" in the caller's array.</summary>
    [Fact]
    public void Arrays_RoundTrip()
    {
        string[] texts = ["a|b", null!, "", "猫"];
        CheckedPrefs.SetStringArray("t", texts);
        CheckedPrefs.SetIntArray("i", [int.MinValue, 0, int.MaxValue]);
        CheckedPrefs.SetFloatArray("f", [float.NaN, -0f, 1e-45f]);

        Assert.Equal(["a|b", "", "", "猫"], texts);
        Assert.Equal(texts, CheckedPrefs.GetStringArray("t"));
        Assert.Equal([int.MinValue, 0, int.MaxValue], CheckedPrefs.GetIntArray("i"));
        Assert.Equal([float.NaN, -0f, 1e-45f], CheckedPrefs.GetFloatArray("f"));
    }

    /// <summary>The global reader ignores the kind byte: integers read as floats keep their bit patterns.</summary>
    [Fact]
    public void GetFloatArray_OfIntArray_SameBits()
    {
        CheckedPrefs.SetIntArray("k", [0x3FC00000, -1]);
        var floats = CheckedPrefs.GetFloatArray("k");

        Assert.Equal([0x3FC00000, -1], floats.Select(BitConverter.SingleToInt32Bits));
    }

    /// <summary>Entries that are not whole layouts read as empty arrays with the corrupt-file log, never an exception.</summary>
    [Theory]
    [InlineData("not base64!")]
    [InlineData("AQEA")]
    [InlineData("Aw")]
    [InlineData("AwMB|ab")]
    [InlineData("ab|cd")]
    [InlineData("Av///38A")]
    [InlineData("Av////8A")]
    public void GetArray_NotAWholeLayout_EmptyAndLogged(string text)
    {
        CheckedPrefs.SetString("k", text);
        using var log = new LogCapture();

        var read = new object[] { CheckedPrefs.GetIntArray("k"), CheckedPrefs.GetFloatArray("k"), CheckedPrefs.GetBoolArray("k"), CheckedPrefs.GetStringArray("k") };

        Assert.All(read, r => Assert.Empty((Array)r));
        Assert.Contains("Corrupt preference file for k", log.Errors);
    }

    /// <summary>An element longer than a length byte can say is refused: nothing is written and the error is logged.</summary>
    [Fact]
    public void SetStringArray_ElementOver255_RefusedAndLogged()
    {
        CheckedPrefs.SetStringArray("k", ["kept"]);
        using var log = new LogCapture();

        CheckedPrefs.SetStringArray("k", ["ok", new string('x', 256)]);

        Assert.Equal(["kept"], CheckedPrefs.GetStringArray("k"));
        Assert.Contains(log.Errors, e => e.Contains("k not saved"));
        CheckedPrefs.SetStringArray("k", [new string('x', 255)]);
        Assert.Equal(255, Assert.Single(CheckedPrefs.GetStringArray("k")).Length);
    }

    /// <summary>Numbers in check entries do not follow the device's locale (some write U+2212 as minus, or ',' as point).</summary>
    [Theory]
    [InlineData("sv-SE")]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    public void CheckEntries_IndependentOfCulture(string culture)
    {
        CheckedPrefs.SetInt("i", -12);
        CheckedPrefs.SetFloat("f", -1.5f);
        var expected = (prefs.Store.GetString("i_dbl_q7"), prefs.Store.GetString("f_dbl_q7"));
        var previous = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(culture);
            CheckedPrefs.SetInt("i", -12);
            CheckedPrefs.SetFloat("f", -1.5f);

            Assert.Equal(expected, (prefs.Store.GetString("i_dbl_q7"), prefs.Store.GetString("f_dbl_q7")));
            Assert.Equal((-12, -1.5f), (CheckedPrefs.GetInt("i"), CheckedPrefs.GetFloat("f")));
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    /// <summary>Each store reads what the other wrote.</summary>
    [Fact]
    public void BothStores_ReadEachOther()
    {
        CheckedPrefs.SetInt("a", 5);
        FrameworkPrefs.SetString("b", "x");
        CheckedPrefs.SetIntArray("c", [1, 2]);

        Assert.Equal(5, FrameworkPrefs.GetInt("a", 0));
        Assert.Equal("x", CheckedPrefs.GetString("b"));
        Assert.Equal([1, 2], FrameworkPrefs.GetIntArray("c"));
    }

    /// <summary>DeleteKey removes value and check entry; DeleteAll clears everything but the install and advertising ids.</summary>
    [Fact]
    public void Delete_KeyAndAll()
    {
        prefs.Store.SetString(PlatformUtil.ADVERTISING_ID_KEY, "ad");
        CheckedPrefs.SetInt("a", 1);
        CheckedPrefs.SetInt("b", 2);
        prefs.Store.SetString("plain", "x");

        CheckedPrefs.DeleteKey("a");
        Assert.False(prefs.Store.HasKey("a") || prefs.Store.HasKey("a_dbl_q7"));
        CheckedPrefs.DeleteAll();

        Assert.Equal([PlatformUtil.ADVERTISING_ID_KEY, PlatformUtil.INSTALL_ID_KEY], prefs.Store.Keys.Order());
        Assert.Equal(FreshPrefs.InstallId, prefs.Store.GetString(PlatformUtil.INSTALL_ID_KEY));
    }

    private void Tamper(string key, string how)
    {
        switch (how)
        {
            case "value edited":
                var stored = prefs.Store.Find(key)!.Value;
                prefs.Store.Commit(new PrefsBatch().Set(key, stored.Kind switch
                {
                    PrefsKind.Int => PrefsValue.Of(stored.Bits + 1),
                    PrefsKind.Float => PrefsValue.Of(stored.Float + 1),
                    _ => PrefsValue.Of(stored.Text + "!"),
                }));
                break;
            case "check edited":
                prefs.Store.SetString(key + "_dbl_q7", new string('0', 32));
                break;
            case "check missing":
                prefs.Store.DeleteKey(key + "_dbl_q7");
                break;
            case "other install":
                prefs.Store.SetString(PlatformUtil.INSTALL_ID_KEY, new string('f', 32));
                Engine.Storage.Prefs.Use(prefs.Store);
                break;
        }
    }
}
