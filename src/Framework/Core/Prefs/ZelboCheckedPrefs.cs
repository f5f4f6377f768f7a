using Engine.Storage;

namespace Zelbo;

/// <summary>
/// The framework's saved values, each beside the same check entry the global <c>CheckedPrefs</c> writes. A getter that
/// finds nothing stores the default it was given; a value that fails its check reads as the default and is left as it is.
/// </summary>
public static partial class CheckedPrefs
{
    public const string ENC_KEY_SUFFIX = CheckEntry.SUFFIX;
    public const string ENC_KEY_SUFFIX_SPLIT = CheckEntry.SUFFIX_SPLIT;

    /// <summary>The first byte of every stored array.</summary>
    public enum ArrayType : byte
    {
        Float = 0,
        Int32 = 1,
        Bool = 2,
        String = 3,
        Vector2 = 4,
        Vector3 = 5,
        Quaternion = 6,
        Color = 7,
        DateTime = 8,
        TimeSpan = 9,
    }

    /// <summary>What <see cref="GetValueType"/> makes of a stored entry.</summary>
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
        Vector2 = 9,
        Vector3 = 10,
        Quaternion = 11,
        Color = 12,
        DateTime = 13,
        TimeSpan = 14,
        Vector2Array = 15,
        Vector3Array = 16,
        QuaternionArray = 17,
        ColorArray = 18,
        DateTimeArray = 19,
        TimeSpanArray = 20,
    }

    public static bool HasKey(string key) => CheckEntry.Has(key);

    public static void DeleteKey(string key) => CheckEntry.Delete(key);

    /// <summary>Clears every entry except the install and advertising ids, which the check entries depend on.</summary>
    public static void DeleteAll() => CheckEntry.DeleteAll();

    public static string GetString(string key, string defaultValue)
    {
        if (!HasKey(key))
        {
            return SetString(key, defaultValue);
        }

        return CheckEntry.TryGetString(key, out var value) ? value : defaultValue;
    }

    public static string SetString(string key, string value) => CheckEntry.SetString(key, value);

    public static int GetInt(string key, int defaultValue)
    {
        if (!HasKey(key))
        {
            return SetInt(key, defaultValue);
        }

        return CheckEntry.TryGetInt(key, out var value) ? value : defaultValue;
    }

    public static int SetInt(string key, int value) => CheckEntry.SetInt(key, value);

    public static float GetFloat(string key, float defaultValue)
    {
        if (!HasKey(key))
        {
            return SetFloat(key, defaultValue);
        }

        return CheckEntry.TryGetFloat(key, out var value) ? value : defaultValue;
    }

    public static float SetFloat(string key, float value) => CheckEntry.SetFloat(key, value);

    public static bool GetBool(string key, bool defaultValue) =>
        HasKey(key) ? GetInt(key, defaultValue ? 1 : 0) == 1 : SetBool(key, defaultValue);

    public static bool SetBool(string key, bool value)
    {
        SetInt(key, value ? 1 : 0);
        return value;
    }

    public static bool CheckEncryption(string key, string type, string value) => CheckEntry.Matches(key, type, value ?? string.Empty);

    /// <summary>
    /// Guesses the kind of a stored entry from its check entry and its plain text. An array kind is reported only
    /// when the whole text decodes as that kind's layout; bools read as <see cref="ValueType.Int"/>, single vectors,
    /// rotations and colours as <see cref="ValueType.FloatArray"/>.
    /// </summary>
    public static ValueType GetValueType(string key, string value)
    {
        value ??= string.Empty;
        if (!Prefs.HasKey(CheckEntry.KeyOf(key)))
        {
            return ValueType.Unknown;
        }

        if (CheckEncryption(key, CheckEntry.FLOAT, value))
        {
            return ValueType.Float;
        }

        if (CheckEncryption(key, CheckEntry.INT, value))
        {
            return ValueType.Int;
        }

        if (ArrayLayout.Kind(value) is { } kind && kind < ArrayKinds.Length && ArrayKinds[kind].IsWholeLayout(value))
        {
            return ArrayKinds[kind].ValueType;
        }

        return CheckEncryption(key, CheckEntry.STRING, value) ? ValueType.String : ValueType.Unknown;
    }

    /// <summary>True for the key of a check entry.</summary>
    public static bool IsEncryptedKey(string key) => key.EndsWith(ENC_KEY_SUFFIX, StringComparison.Ordinal);

    /// <summary>The value key of a check-entry key (the key up to its first "_dbl_q7").</summary>
    public static string DecryptKey(string key)
    {
        var at = key.IndexOf(ENC_KEY_SUFFIX_SPLIT, StringComparison.Ordinal);
        return at < 0 ? key : key[..at];
    }
}
