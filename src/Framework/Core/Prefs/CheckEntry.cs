using Engine.Storage;

namespace Zelbo;

/// <summary>
/// The check entry both saved-value stores write beside each value: the lower-hex MD5 of
/// "{key}_{type}_{salt}_{install id}_{value}" under the key plus "_dbl_q7". One salt, one install id, one formula,
/// so an entry written by either store passes the other's check.
/// </summary>
internal static class CheckEntry
{
    /// <summary>The salt of every check entry. Changing it would make every saved value read as its default.</summary>
    public const string SALT = "yybR7FWA7jkoRX2bccL0cZMPv4";

    public const string SUFFIX = "dbl_q7";
    public const string SUFFIX_SPLIT = "_" + SUFFIX;

    public const string INT = "int";
    public const string FLOAT = "float";
    public const string STRING = "string";

    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, Vouched> Vouchers = new(StringComparer.Ordinal);
    private static string? installId;

    // The id is read once per opened store: a test's fresh store, or the file the host opens after start-up.
    static CheckEntry() => Prefs.BackendChanged += () =>
    {
        installId = null;
        lock (Gate)
        {
            Vouchers.Clear();
        }
    };

    public static string InstallId => installId ??= PlatformUtil.GetUniqueIdentifier();

    public static string KeyOf(string key) => string.Format("{0}_{1}", key, SUFFIX);

    public static string Text(string key, string type, string value) =>
        ConvertUtil.MD5Sum(string.Format("{0}_{1}_{2}_{3}_{4}", key, type, SALT, InstallId, value));

    public static bool Matches(string key, string type, string value) =>
        Prefs.Find(CheckKeyOf(key)) is { Kind: PrefsKind.Text } stored && string.Equals(stored.Text, Text(key, type, value), StringComparison.Ordinal);

    /// <summary>True only when the value and its check entry are both there.</summary>
    public static bool Has(string key) => Prefs.HasKey(key) && Prefs.HasKey(CheckKeyOf(key));

    public static string IntText(int value) => GlobalizationUtil.IntegerText(value);

    public static string FloatText(float value) => GlobalizationUtil.FloatText(value);

    /// <summary>The stored text when its check entry vouches for it.</summary>
    public static bool TryGetString(string key, out string value)
    {
        value = Prefs.GetString(key);
        return Vouches(key, STRING);
    }

    public static bool TryGetInt(string key, out int value)
    {
        value = Prefs.GetInt(key);
        return Vouches(key, INT);
    }

    public static bool TryGetFloat(string key, out float value)
    {
        value = Prefs.GetFloat(key);
        return Vouches(key, FLOAT);
    }

    /// <summary>
    /// Whether the stored value of <paramref name="key"/>, read as <paramref name="type"/>, has a check entry that
    /// vouches for it. The check is worked out again only when the value, its check entry or the install id differ
    /// from the last ones that passed, so a value polled every second costs no hashing and no garbage.
    /// </summary>
    private static bool Vouches(string key, string type)
    {
        var vouched = VoucherOf(key);
        if (Prefs.Find(key) is not { } stored || Prefs.Find(vouched.CheckKey) is not { } check)
        {
            return false;
        }

        var id = InstallId;
        lock (Gate)
        {
            if (ReferenceEquals(vouched.Type, type) && vouched.Value == stored && vouched.Check == check && ReferenceEquals(vouched.InstallId, id))
            {
                return true;
            }
        }

        if (!Matches(key, type, TextOf(type, stored)))
        {
            return false;
        }

        lock (Gate)
        {
            vouched.Type = type;
            vouched.Value = stored;
            vouched.Check = check;
            vouched.InstallId = id;
        }

        return true;
    }

    // The text the check was made from, as the typed getters read it: a value of another kind reads as the default.
    private static string TextOf(string type, PrefsValue stored) => type switch
    {
        INT => IntText(stored.Kind == PrefsKind.Int ? stored.Bits : 0),
        FLOAT => FloatText(stored.Kind == PrefsKind.Float ? stored.Float : 0f),
        _ => stored.Kind == PrefsKind.Text ? stored.Text! : string.Empty,
    };

    private static string CheckKeyOf(string key) => VoucherOf(key).CheckKey;

    private static Vouched VoucherOf(string key)
    {
        lock (Gate)
        {
            if (!Vouchers.TryGetValue(key, out var vouched))
            {
                vouched = new Vouched(KeyOf(key));
                Vouchers.Add(key, vouched);
            }

            return vouched;
        }
    }

    // A value and its check entry go in one transaction: a crash between two writes would leave the new value
    // beside the old check, and the key would read as its default.
    public static int SetInt(string key, int value)
    {
        Prefs.Commit(AddInt(new PrefsBatch(), key, value));
        return value;
    }

    public static float SetFloat(string key, float value)
    {
        Prefs.Commit(new PrefsBatch().SetFloat(key, value).SetString(KeyOf(key), Text(key, FLOAT, FloatText(value))));
        return value;
    }

    public static string SetString(string key, string value)
    {
        value ??= string.Empty;
        Prefs.Commit(AddString(new PrefsBatch(), key, value));
        return value;
    }

    /// <summary>Adds the value and its check entry to <paramref name="batch"/>, which saves them with its other changes.</summary>
    public static PrefsBatch AddInt(PrefsBatch batch, string key, int value) =>
        batch.SetInt(key, value).SetString(KeyOf(key), Text(key, INT, IntText(value)));

    public static PrefsBatch AddString(PrefsBatch batch, string key, string value) =>
        batch.SetString(key, value).SetString(KeyOf(key), Text(key, STRING, value));

    public static void Delete(string key) => Prefs.Commit(new PrefsBatch().DeleteKey(key).DeleteKey(KeyOf(key)));

    /// <summary>
    /// Clears the store but keeps the install and advertising ids: every check entry is made with the install id the
    /// stores hold, so losing it would turn every value saved later into its default at the next start.
    /// </summary>
    public static void DeleteAll()
    {
        var batch = new PrefsBatch().DeleteAll();
        foreach (var kept in new[] { PlatformUtil.INSTALL_ID_KEY, PlatformUtil.ADVERTISING_ID_KEY })
        {
            if (Prefs.Find(kept) is { } value)
            {
                batch.Set(kept, value);
            }
        }

        Prefs.Commit(batch);
    }

    /// <summary>A key's check-entry key and the last stored value, check entry and install id that passed the check.</summary>
    private sealed class Vouched(string checkKey)
    {
        public string CheckKey { get; } = checkKey;

        public string? Type { get; set; }

        public PrefsValue Value { get; set; }

        public PrefsValue Check { get; set; }

        public string? InstallId { get; set; }
    }
}
