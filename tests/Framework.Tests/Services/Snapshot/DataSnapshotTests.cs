/*
 * Checks the snapshot text format and how a snapshot carries saved values out of the stores and
 * back. A capture call turns one value into a line of key, type number, flag and payload; ToString
 * joins the lines and encodes them, Parse reverses that, and Apply writes the lines to prefs and
 * files. The tests work through the static Prefs and FwPrefs stores and a temporary data folder,
 * held by fixture fields that Dispose releases. Tests of refused input compare the stores before
 * and after the call, so a partial write fails them.
 */
using Engine.Diagnostics;
using Engine.Storage;
using Framework.Tests.Support;
using Zelbo;
using FwPrefs = Zelbo.CheckedPrefs;
using ValueType = Zelbo.DataSnapshot.ValueType;

namespace Framework.Tests.Services.Snapshot;

/// <summary>Capturing saved values and files into the snapshot text, and applying or comparing such a text.</summary>
public sealed class DataSnapshotTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so these initializers run
    /// before every case and no case sees the values another one saved.
    /// </summary>
    private readonly FreshPrefs prefs = new();
    private readonly TempDataFolder data = new();
    private readonly LogCapture log = new();

    /// <summary>
    /// Each row pairs a capture call with the exact line it must give. The flag field is 1 for the
    /// checked store and 0 for the plain one, and the array setters write 1 without being asked.
    /// Floats are written with four decimals, so -0.00004 becomes "-0.0000" and keeps its sign. The
    /// "~~~???a" row is chosen because its base64 form needs both special characters and padding,
    /// which appear here as "-", "_" and ",".
    /// </summary>
    public static TheoryData<Func<DataSnapshot, bool>, string> Payloads => new()
    {
        { s => s.SetInt("k", -42, true), "k:2:1:" + B64("-42") },
        { s => s.SetInt("k", 7, false), "k:2:0:" + B64("7") },
        { s => s.SetFloat("k", 1.5f, true), "k:1:1:" + B64("1.5000") },
        { s => s.SetFloat("k", -0.00004f, false), "k:1:0:" + B64("-0.0000") },
        { s => s.SetBool("k", true, false), "k:3:0:" + B64("1") },
        { s => s.SetString("k", "~~~???a", true), "k:4:1:fn5-Pz8_YQ,," },
        { s => s.SetString("k", string.Empty, true), "k:4:1:" },
        { s => s.SetIntArray("k", [1, 20]), "k:6:1:" + B64("1") + ";" + B64("20") },
        { s => s.SetFloatArray("k", [0.25f]), "k:5:1:" + B64("0.2500") },
        { s => s.SetBoolArray("k", [true, false]), "k:7:1:" + B64("1") + ";" + B64("0") },
        { s => s.SetStringArray("k", ["a", "bc"]), "k:8:1:" + B64("a") + ";" + B64("bc") },
        { s => s.SetFileContents("k", "text", false), "k:9:0:" + B64("text") },
    };

    [Theory]
    [MemberData(nameof(Payloads))]
    public void EachKind_IsOneLineOfKeyTypeFlagAndWebSafePayload(Func<DataSnapshot, bool> capture, string line)
    {
        var snapshot = new DataSnapshot();

        Assert.True(capture(snapshot));

        Assert.Equal(line, snapshot.GetValue("k"));
    }

    /// <summary>
    /// The full round trip: fill both stores and the data folder, capture, turn into text, wipe,
    /// parse, apply, then read every value back through the store it came from. The name "Mochi|:;"
    /// holds all the separators of the format and survives only because payloads are encoded before
    /// the lines are joined.
    /// </summary>
    [Fact]
    public void EveryKind_CapturedFromItsStore_SurvivesTheTextAndIsAppliedToTheSameStore()
    {
        FwPrefs.SetInt("coins", 1250);
        Prefs.SetInt("plainInt", -3);
        FwPrefs.SetFloat("volume", 0.75f);
        Prefs.SetFloat("plainFloat", 2.5f);
        FwPrefs.SetBool("sound", true);
        Prefs.SetInt("plainBool", 1);
        FwPrefs.SetString("name", "Mochi|:;");
        Prefs.SetString("plainText", "ö ü");
        FwPrefs.SetIntArray("stars", [3, 0, 2]);
        FwPrefs.SetFloatArray("times", [1.25f, 0f]);
        FwPrefs.SetBoolArray("seen", [false, true]);
        FwPrefs.SetStringArray("cats", ["Tabby", "Calico"]);
        Directory.CreateDirectory(data.PathOf("saves"));
        File.WriteAllText(data.PathOf("saves/plain.json"), "{\"a\":1}");
        PersistentAssetProvider.impl.WriteText("saves/secret.json", Zelbo.ConvertUtil.EncryptData("{\"b\":2}", null, true));

        // These overloads take no value and read it from the store instead. The second argument
        // picks the source: true reads the checked entry, false the plain one. Each returns
        // whether it found something to record, hence the check that all of them are true.
        var captured = new DataSnapshot();
        Assert.All(
            new[]
            {
                captured.SetInt("coins", true), captured.SetInt("plainInt", false), captured.SetFloat("volume", true),
                captured.SetFloat("plainFloat", false), captured.SetBool("sound", true), captured.SetBool("plainBool", false),
                captured.SetString("name", true), captured.SetString("plainText", false), captured.SetIntArray("stars"),
                captured.SetFloatArray("times"), captured.SetBoolArray("seen"), captured.SetStringArray("cats"),
                captured.SetFileContents("saves/plain.json", false), captured.SetFileContents("saves/secret.json", true),
            },
            Assert.True);
        var text = captured.ToString();

        // Swapping in an empty store and deleting both files means that whatever is read below can
        // only have come from the text. The install id is put back before Apply runs.
        Prefs.Use(new MemoryPrefsStore());
        Prefs.SetString(PlatformUtil.INSTALL_ID_KEY, FreshPrefs.InstallId);
        File.Delete(data.PathOf("saves/plain.json"));
        File.Delete(data.PathOf("saves/secret.json"));
        var restored = new DataSnapshot();
        Assert.True(restored.Parse(text));
        restored.Apply();

        Assert.Equal((1250, 0.75f, true, "Mochi|:;"), (FwPrefs.GetInt("coins", 0), FwPrefs.GetFloat("volume", 0f), FwPrefs.GetBool("sound", false), FwPrefs.GetString("name", string.Empty)));
        Assert.Equal((-3, 2.5f, 1, "ö ü"), (Prefs.GetInt("plainInt"), Prefs.GetFloat("plainFloat"), Prefs.GetInt("plainBool"), Prefs.GetString("plainText")));
        // A value captured as plain must come back as plain only; a check entry beside it would
        // mean that Apply had ignored the flag.
        Assert.False(Prefs.HasKey("plainInt" + FwPrefs.ENC_KEY_SUFFIX_SPLIT));
        Assert.Equal([3, 0, 2], FwPrefs.GetIntArray("stars"));
        Assert.Equal([1.25f, 0f], FwPrefs.GetFloatArray("times"));
        Assert.Equal([false, true], FwPrefs.GetBoolArray("seen"));
        Assert.Equal(["Tabby", "Calico"], FwPrefs.GetStringArray("cats"));
        Assert.Equal("{\"a\":1}", File.ReadAllText(data.PathOf("saves/plain.json")));
        // With the flag set, the snapshot carries the readable contents and Apply encrypts them
        // again on writing, so the raw file must not show the "b" key while decrypting it gives
        // the JSON back.
        var secret = File.ReadAllText(data.PathOf("saves/secret.json"));
        Assert.DoesNotContain("\"b\"", secret, StringComparison.Ordinal);
        Assert.Equal("{\"b\":2}", Zelbo.ConvertUtil.DecryptData(secret, null, true));
    }

    /// <summary>
    /// The key exists in the plain store only, so asking for its checked entry finds nothing. A
    /// failed capture returns false and leaves no line behind, not even an empty one.
    /// </summary>
    [Fact]
    public void CaptureFromAStore_ThatLacksTheKey_RecordsNothing()
    {
        Prefs.SetInt("plainOnly", 5);
        var snapshot = new DataSnapshot();

        Assert.False(snapshot.SetInt("plainOnly", true));
        Assert.False(snapshot.SetIntArray("missing"));
        Assert.False(snapshot.SetFileContents("missing.txt", false));
        Assert.False(snapshot.HasKey("plainOnly") || snapshot.HasKey("missing") || snapshot.HasKey("missing.txt"));
    }

    /// <summary>
    /// An empty snapshot writes no header lines either, so its text has zero length. Parse answers
    /// false for that text, which lets a caller tell "nothing saved" from a snapshot that was read.
    /// </summary>
    [Fact]
    public void EmptySnapshot_WritesTheEmptyText_AndTheEmptyTextDoesNotParse()
    {
        var snapshot = new DataSnapshot();

        Assert.Equal(string.Empty, snapshot.ToString());
        Assert.False(snapshot.Parse(string.Empty));
        Assert.True(snapshot.isEmpty);
    }

    /// <summary>
    /// Elements are encoded one by one and joined with ";", so a single empty element gives the
    /// same empty payload as an array of no elements. Reading has to pick one meaning and picks the
    /// empty array: the element count is lost in this one case.
    /// </summary>
    [Fact]
    public void StringArrayOfOneEmptyElement_IsAnEmptyPayload_ThatReadsBackEmpty()
    {
        var snapshot = new DataSnapshot();
        snapshot.SetStringArray("k", [string.Empty]);

        Assert.Equal("k:8:1:", snapshot.GetValue("k"));
        Assert.Empty(snapshot.GetStringArray("k"));
    }

    /// <summary>
    /// Getters answer a missing key with zero, false, an empty string or an empty array, and
    /// neither throw nor return null.
    /// </summary>
    [Fact]
    public void MissingKeys_ReadAsTheEmptyValueOfEachKind()
    {
        var snapshot = new DataSnapshot();

        Assert.Equal((0, 0f, false, string.Empty, string.Empty, string.Empty), (snapshot.GetInt("x"), snapshot.GetFloat("x"), snapshot.GetBool("x"), snapshot.GetString("x"), snapshot.GetFileContents("x"), snapshot.GetValue("x")));
        Assert.Empty(snapshot.GetIntArray("x"));
        Assert.Empty(snapshot.GetFloatArray("x"));
        Assert.Empty(snapshot.GetBoolArray("x"));
        Assert.Empty(snapshot.GetStringArray("x"));
    }

    /// <summary>
    /// One trip through ToString and Parse raises the revision by one: the second snapshot reads 1
    /// and the third, built from the second's text, reads 2. The clock is fixed, so the expected
    /// stamp is exact: 10:00 UTC on 29 December 2026 is 1798538400 Unix seconds.
    /// </summary>
    [Fact]
    public void FreshSnapshot_IsStampedWithTheCurrentTime_AndEachWriteAndParseRaisesTheRevision()
    {
        using var clock = new WallClockScope(new DateTimeOffset(2026, 12, 29, 10, 0, 0, TimeSpan.Zero));
        var first = new DataSnapshot();
        first.SetInt("coins", 9, true);

        var second = new DataSnapshot();
        Assert.True(second.Parse(first.ToString()));
        var third = new DataSnapshot();
        Assert.True(third.Parse(second.ToString()));

        Assert.Equal(1798538400, first.timestamp);
        Assert.Equal((1, 1798538400), (second.revision, second.timestamp));
        Assert.Equal((2, 1798538400), (third.revision, third.timestamp));
        // Decoding the outer layer by hand shows the line order: revision, then timestamp, then
        // the values. Cutting each line at its first ":" leaves the key.
        var lines = Zelbo.ConvertUtil.Base64ToString(third.ToString(), true).Split('|');
        Assert.Equal([DataSnapshot.PF_KEY_REVISION, DataSnapshot.PF_KEY_TIMESTAMP, "coins"], lines.Select(l => l[..l.IndexOf(':', StringComparison.Ordinal)]));
    }

    /// <summary>
    /// Revision and timestamp travel as ordinary int lines, so Apply saves them under their own
    /// keys, where game code can read them like any other checked value.
    /// </summary>
    [Fact]
    public void Apply_StoresTheHeaderLines_InTheCheckEntryStore()
    {
        var written = new DataSnapshot();
        written.SetInt("coins", 1, true);
        var read = new DataSnapshot();
        read.Parse(written.ToString());

        read.Apply();

        Assert.Equal(1, FwPrefs.GetInt(DataSnapshot.PF_KEY_REVISION, 0));
        Assert.Equal(read.timestamp, FwPrefs.GetInt(DataSnapshot.PF_KEY_TIMESTAMP, 0));
    }

    /// <summary>
    /// ":" ends a field and "|" ends a line, and keys are written unencoded, so a key holding
    /// either would split its line in the wrong place when parsed.
    /// </summary>
    [Theory]
    [InlineData("a:b")]
    [InlineData("a|b")]
    [InlineData(":")]
    public void KeysHoldingTheLineOrFieldSeparator_AreRefused(string key)
    {
        // The value is stored first, so the capture below is refused because of the key and not
        // because there was nothing to read.
        FwPrefs.SetInt(key, 1);
        var snapshot = new DataSnapshot();

        Assert.False(snapshot.SetInt(key, true));
        Assert.False(snapshot.SetString(key, "v", false));
        Assert.False(snapshot.SetIntArray(key, [1]));
        Assert.True(snapshot.isEmpty);
        Assert.Contains(log.Errors, e => e.Contains("may not hold", StringComparison.Ordinal));
    }

    /// <summary>
    /// The first text fails at the outer base64 layer. The other two are wrapped properly, so the
    /// outer layer decodes and the failure comes from a header line whose payload does not give an
    /// int.
    /// </summary>
    [Theory]
    [InlineData("not base64 at all!", false)]
    [InlineData("_CLOUDDATA_REVISION:2:1:!!", true)]
    [InlineData("_CLOUDDATA_TIMESTAMP:2:1:" + "bm9vbg,,", true)]
    public void TextThatDoesNotDecode_DoesNotParse_AndIsLogged(string text, bool wrap)
    {
        var snapshot = new DataSnapshot();

        Assert.False(snapshot.Parse(wrap ? B64(text) : text));
        Assert.Contains(log.Errors, e => e.Contains("does not decode", StringComparison.Ordinal));
    }

    /// <summary>
    /// Apply has to check every line before it writes the first. Good lines stand on both sides of
    /// the broken one, so writing while reading would leave "coins" or first.txt behind and fail
    /// the comparison.
    /// </summary>
    [Fact]
    public void Apply_WithABadLine_WritesNothing_NotEvenTheLinesBeforeIt()
    {
        var snapshot = new DataSnapshot();
        snapshot.SetInt("coins", 500, true);
        snapshot.SetFileContents("first.txt", "kept out", false);
        snapshot.SetString("name", "Mochi", false);
        // Written straight into the storage, because the setters only produce well-formed lines.
        // Type 2 is an int, and "twelve" does not parse as one.
        snapshot.storage["broken"] = "broken:2:1:" + B64("twelve");
        snapshot.SetIntArray("after", [1]);
        var before = prefs.Snapshot();

        Assert.Throws<FormatException>(snapshot.Apply);

        Assert.Equal(before, prefs.Snapshot());
        Assert.False(File.Exists(data.PathOf("first.txt")));
        Assert.Contains(log.Errors, e => e.Contains("nothing written", StringComparison.Ordinal));
    }

    /// <summary>
    /// Parse accepts the text without judging the path; the refusal comes from Apply. The second
    /// path enters "saves" and then climbs two levels, ending one above the data folder, so looking
    /// only at how a path starts would not catch it.
    /// </summary>
    [Theory]
    [InlineData("../escape.txt")]
    [InlineData("saves/../../escape.txt")]
    public void FileLineOutsideTheDataFolder_IsRefused_AndNothingIsWritten(string path)
    {
        var parsed = new DataSnapshot();
        // The valid "coins" line comes first, so the comparison below also shows that it was held
        // back.
        var text = Zelbo.ConvertUtil.StringToBase64(string.Join('|', "coins:2:1:" + B64("3"), path + ":9:0:" + B64("owned")), true);
        Assert.True(parsed.Parse(text));
        var before = prefs.Snapshot();

        Assert.Throws<FormatException>(parsed.Apply);

        Assert.Equal(before, prefs.Snapshot());
        Assert.Empty(data.AllFiles());
        Assert.False(new DataSnapshot().SetFileContents(path, false));
    }

    /// <summary>
    /// Type numbers 0 and 42 match no kind that Apply writes. Unlike a bad payload, they do not
    /// stop the run: the lines are passed over and the "coins" line after them is still stored.
    /// </summary>
    [Fact]
    public void Apply_SkipsLinesOfAnUnknownKind()
    {
        var parsed = new DataSnapshot();
        parsed.Parse(Zelbo.ConvertUtil.StringToBase64(string.Join('|', "odd:0:1:" + B64("x"), "later:42:1:" + B64("y"), "coins:2:1:" + B64("3")), true));

        parsed.Apply();

        Assert.Equal(3, FwPrefs.GetInt("coins", 0));
        Assert.False(Prefs.HasKey("odd") || Prefs.HasKey("later"));
    }

    /// <summary>
    /// The snapshot is taken first and some stores are changed after it, so the two sides differ in
    /// known places. Keys come back in the order of the list passed in, not in snapshot order.
    /// </summary>
    [Fact]
    public void CheckChangedValues_ReportsTheDifferingKeysInListOrder_AndWritesNothing()
    {
        FwPrefs.SetInt("same", 4);
        FwPrefs.SetInt("changed", 5);
        // The snapshot holds this as 1.2346, so the comparison must use the four-decimal form;
        // comparing raw floats would report a change that never happened.
        FwPrefs.SetFloat("rounded", 1.23456f);
        Prefs.SetString("plain", "a");
        FwPrefs.SetIntArray("stars", [1, 2, 3]);
        FwPrefs.SetIntArray("starsSame", [1, 2]);
        File.WriteAllText(data.PathOf("save.txt"), "old");
        var snapshot = new DataSnapshot();
        snapshot.SetInt("same", true);
        snapshot.SetInt("changed", true);
        snapshot.SetFloat("rounded", true);
        snapshot.SetString("plain", false);
        snapshot.SetIntArray("stars");
        snapshot.SetIntArray("starsSame");
        snapshot.SetFileContents("save.txt", false);
        snapshot.SetInt("onlyInSnapshot", 1, true);
        FwPrefs.SetInt("changed", 6);
        FwPrefs.SetIntArray("stars", [1, 2, 4]);
        File.WriteAllText(data.PathOf("save.txt"), "new");
        var before = prefs.Snapshot();
        var files = data.AllFiles().ToList();

        var changed = snapshot.CheckChangedValues(
        [
            new("onlyInSnapshot", ValueType.Int), new("same", ValueType.Int), new("changed", ValueType.Int),
            new("rounded", ValueType.Float), new("plain", ValueType.String, isEncrypted: false), new("plain", ValueType.String),
            new("stars", ValueType.IntArray), new("starsSame", ValueType.IntArray), new("save.txt", ValueType.File, isEncrypted: false),
            new("neverStored", ValueType.Bool), new("neverStoredFile.txt", ValueType.File), new("same", ValueType.Unknown),
        ]);

        // "onlyInSnapshot" counts as changed because the store lacks it, while keys missing on
        // both sides do not. "plain" is listed twice but reported once: its plain entry still
        // equals "a", and only the checked lookup finds no entry.
        Assert.Equal(["onlyInSnapshot", "changed", "plain", "stars", "save.txt"], changed);
        Assert.Equal(before, prefs.Snapshot());
        Assert.Equal(files, data.AllFiles());
    }

    /// <summary>
    /// Releases the fixtures in the reverse of the order in which the field initializers made them.
    /// </summary>
    public void Dispose()
    {
        log.Dispose();
        data.Dispose();
        prefs.Dispose();
    }

    /// <summary>
    /// The second argument selects the web-safe alphabet. The same call encodes single payloads and
    /// the whole joined text, so a full snapshot text is encoded twice.
    /// </summary>
    private static string B64(string text) => Zelbo.ConvertUtil.StringToBase64(text, true);
}
