using Engine.Diagnostics;
using Engine.Storage;

namespace Zelbo;

/// <summary>
/// A chosen set of saved values and small files as one text for a cloud save, and such a text turned back into
/// saved values and files. Keys holding ":" or "|" are refused; a text or line that does not decode writes nothing.
/// </summary>
public partial class DataSnapshot
{
    public const string PF_KEY_REVISION = "_CLOUDDATA_REVISION";
    public const string PF_KEY_TIMESTAMP = "_CLOUDDATA_TIMESTAMP";

    private const string Tag = "[ZELBO::DataSnapshot]";

    /// <summary>A fresh snapshot is stamped with the current time, so a text written from it says when it was taken.</summary>
    public DataSnapshot() => timestamp = TimeUtil.GetTimeStamp();

    /// <summary>The kind of a line's value, written as its number.</summary>
    public enum ValueType
    {
        Unknown = 0,
        Float = 1,
        Int = 2,
        Bool = 3,
        String = 4,
        FloatArray = 5,
        IntArray = 6,
        BoolArray = 7,
        StringArray = 8,
        File = 9,
    }

    /// <summary>Line text by key, in the order the keys were first stored.</summary>
    public OrderedDictionary<string, string> storage { get; } = new(StringComparer.Ordinal);

    /// <summary>The revision read by the last <see cref="Parse"/>; a written text carries one more.</summary>
    public int revision { get; private set; }

    public int timestamp { get; private set; }

    public bool isEmpty => storage.Count == 0;

    public bool SetInt(string key, bool isEncrypted) =>
        Holds(key, isEncrypted) && Record(key, ValueType.Int, isEncrypted, EncodeInt(isEncrypted ? CheckedPrefs.GetInt(key, 0) : Prefs.GetInt(key)));

    public bool SetFloat(string key, bool isEncrypted) =>
        Holds(key, isEncrypted) && Record(key, ValueType.Float, isEncrypted, EncodeFloat(isEncrypted ? CheckedPrefs.GetFloat(key, 0f) : Prefs.GetFloat(key)));

    public bool SetBool(string key, bool isEncrypted) =>
        Holds(key, isEncrypted) && Record(key, ValueType.Bool, isEncrypted, EncodeBool(isEncrypted ? CheckedPrefs.GetBool(key, false) : Prefs.GetInt(key) == 1));

    public bool SetString(string key, bool isEncrypted) =>
        Holds(key, isEncrypted) && Record(key, ValueType.String, isEncrypted, EncodeString(isEncrypted ? CheckedPrefs.GetString(key, string.Empty) : Prefs.GetString(key)));

    public bool SetIntArray(string key) => Holds(key, true) && SetIntArray(key, CheckedPrefs.GetIntArray(key));

    public bool SetFloatArray(string key) => Holds(key, true) && SetFloatArray(key, CheckedPrefs.GetFloatArray(key));

    public bool SetBoolArray(string key) => Holds(key, true) && SetBoolArray(key, CheckedPrefs.GetBoolArray(key));

    public bool SetStringArray(string key) => Holds(key, true) && SetStringArray(key, CheckedPrefs.GetStringArray(key));

    /// <summary>Captures the text of a file of the data folder, deciphered first when it is kept enciphered.</summary>
    public bool SetFileContents(string key, bool isEncrypted) =>
        ValidKey(key) && PersistentAssetProvider.impl.IsExists(key) && LoadFileContents(key, isEncrypted) is { } text && SetFileContents(key, text, isEncrypted);

    public bool SetInt(string key, int value, bool isEncrypted) => Record(key, ValueType.Int, isEncrypted, EncodeInt(value));

    public bool SetFloat(string key, float value, bool isEncrypted) => Record(key, ValueType.Float, isEncrypted, EncodeFloat(value));

    public bool SetBool(string key, bool value, bool isEncrypted) => Record(key, ValueType.Bool, isEncrypted, EncodeBool(value));

    public bool SetString(string key, string value, bool isEncrypted) => Record(key, ValueType.String, isEncrypted, EncodeString(value));

    public bool SetIntArray(string key, int[] value) => Record(key, ValueType.IntArray, true, Join(value, EncodeInt));

    public bool SetFloatArray(string key, float[] value) => Record(key, ValueType.FloatArray, true, Join(value, EncodeFloat));

    public bool SetBoolArray(string key, bool[] value) => Record(key, ValueType.BoolArray, true, Join(value, EncodeBool));

    public bool SetStringArray(string key, string[] value) => Record(key, ValueType.StringArray, true, Join(value, EncodeString));

    public bool SetFileContents(string key, string value, bool isEncrypted) => Record(key, ValueType.File, isEncrypted, EncodeString(value));

    public int GetInt(string key) => HasKey(key) ? DecodeInt(Payload(key)) : 0;

    public float GetFloat(string key) => HasKey(key) ? DecodeFloat(Payload(key)) : 0f;

    public bool GetBool(string key) => HasKey(key) && DecodeBool(Payload(key));

    public string GetString(string key) => HasKey(key) ? DecodeString(Payload(key)) : string.Empty;

    public string GetFileContents(string key) => HasKey(key) ? DecodeFileContents(Payload(key)) : string.Empty;

    public int[] GetIntArray(string key) => HasKey(key) ? DecodeIntArray(Payload(key)) : [];

    public float[] GetFloatArray(string key) => HasKey(key) ? DecodeFloatArray(Payload(key)) : [];

    public bool[] GetBoolArray(string key) => HasKey(key) ? DecodeBoolArray(Payload(key)) : [];

    public string[] GetStringArray(string key) => HasKey(key) ? DecodeStringArray(Payload(key)) : [];

    /// <summary>The raw line of the key, or the empty text.</summary>
    public string GetValue(string key) => storage.TryGetValue(key, out var line) ? line : string.Empty;

    public bool HasKey(string key) => storage.ContainsKey(key);

    /// <summary>
    /// The snapshot text: web-safe base64 of the revision line (one above the last parsed), the time-stamp line and
    /// every stored line but the stored header lines, joined by "|"; the empty text when nothing is stored.
    /// </summary>
    public override string ToString()
    {
        if (isEmpty)
        {
            return string.Empty;
        }

        var lines = new List<string>(storage.Count + 2)
        {
            Line(PF_KEY_REVISION, ValueType.Int, true, EncodeInt(revision + 1)),
            Line(PF_KEY_TIMESTAMP, ValueType.Int, true, EncodeInt(timestamp)),
        };
        lines.AddRange(storage.Where(s => s.Key is not (PF_KEY_REVISION or PF_KEY_TIMESTAMP)).Select(s => s.Value));
        return ConvertUtil.StringToBase64(string.Join(LineSeparator, lines), true);
    }

    /// <summary>
    /// Replaces the stored lines with those of a snapshot text and reads its revision and time stamp. False for an
    /// empty text, and (logged) for one that does not decode; lines read before the failure stay.
    /// </summary>
    public bool Parse(string data)
    {
        storage.Clear();
        if (string.IsNullOrEmpty(data))
        {
            return false;
        }

        try
        {
            foreach (var line in ConvertUtil.Base64ToString(data, true).Split(LineSeparator))
            {
                var at = line.IndexOf(FieldSeparator, StringComparison.Ordinal);
                storage[at < 0 ? line : line[..at]] = line;
            }

            revision = GetInt(PF_KEY_REVISION);
            timestamp = GetInt(PF_KEY_TIMESTAMP);
            return true;
        }
        catch (FormatException e)
        {
            Log.Error($"{Tag} Parse:: the snapshot does not decode: {e}");
            return false;
        }
    }

    private static string Line(string key, ValueType type, bool flag, string payload) =>
        string.Format("{0}:{1}:{2}:{3}", key, (int)type, flag ? "1" : "0", payload);

    private static bool ValidKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (key.Contains(FieldSeparator, StringComparison.Ordinal) || key.Contains(LineSeparator, StringComparison.Ordinal))
        {
            Log.Error($"{Tag} Set:: refused the key \"{key}\": a key may not hold \":\" or \"|\"");
            return false;
        }

        return true;
    }

    /// <summary>Whether the store a line's flag names holds the key: the check-entry store for 1, the plain store for 0.</summary>
    private static bool StoreHolds(string key, bool isEncrypted) => isEncrypted ? CheckedPrefs.HasKey(key) : Prefs.HasKey(key);

    private static bool Holds(string key, bool isEncrypted) => ValidKey(key) && StoreHolds(key, isEncrypted);

    private bool Record(string key, ValueType type, bool isEncrypted, string payload)
    {
        if (!ValidKey(key))
        {
            return false;
        }

        storage[key] = Line(key, type, isEncrypted, payload);
        return true;
    }

    private string Payload(string key) => Fields(storage[key]).Payload;
}
