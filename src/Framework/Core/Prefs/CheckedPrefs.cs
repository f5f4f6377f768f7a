using Engine.Diagnostics;
using Engine.Storage;
using Zelbo;

/// <summary>
/// The game's saved values: each value in plain beside a check entry, so a value edited outside the game (or copied
/// from another install) reads as the caller's default. Getters never write; a value and its check are saved together.
/// </summary>
public static class CheckedPrefs
{
    /// <summary>The first byte of every stored array.</summary>
    public enum ArrayType : byte
    {
        Float = ArrayLayout.FLOAT,
        Int32 = ArrayLayout.INT32,
        Bool = ArrayLayout.BOOL,
        String = ArrayLayout.STRING,
    }

    public static bool HasKey(string key) => CheckEntry.Has(key);

    public static void DeleteKey(string key) => CheckEntry.Delete(key);

    /// <summary>Clears every entry except the install and advertising ids, which the check entries depend on.</summary>
    public static void DeleteAll() => CheckEntry.DeleteAll();

    public static string GetString(string key) => GetString(key, string.Empty);

    public static string GetString(string key, string defaultValue) => CheckEntry.TryGetString(key, out var value) ? value : defaultValue;

    public static string SetString(string key, string value) => CheckEntry.SetString(key, value);

    public static int GetInt(string key) => GetInt(key, 0);

    public static int GetInt(string key, int defaultValue) => CheckEntry.TryGetInt(key, out var value) ? value : defaultValue;

    public static int SetInt(string key, int value) => CheckEntry.SetInt(key, value);

    public static float GetFloat(string key) => GetFloat(key, 0f);

    public static float GetFloat(string key, float defaultValue) => CheckEntry.TryGetFloat(key, out var value) ? value : defaultValue;

    public static float SetFloat(string key, float value) => CheckEntry.SetFloat(key, value);

    public static bool GetBool(string key) => GetBool(key, false);

    public static bool GetBool(string key, bool defaultValue) => HasKey(key) ? GetInt(key, defaultValue ? 1 : 0) == 1 : defaultValue;

    public static bool SetBool(string key, bool value)
    {
        SetInt(key, value ? 1 : 0);
        return value;
    }

    public static string[] GetStringArray(string key) =>
        HasKey(key) ? ArrayLayout.DecodeTexts(GetString(key)) ?? Corrupt<string>(key) : [];

    public static string[] GetStringArray(string key, string defaultValue, int size) =>
        HasKey(key) ? GetStringArray(key) : Filled(defaultValue, size);

    /// <summary>Empty or missing elements become "" in <paramref name="value"/> itself; an element over 255 units is refused.</summary>
    public static string[] SetStringArray(string key, string[] value)
    {
        for (var i = 0; i < value.Length; i++)
        {
            value[i] = string.IsNullOrEmpty(value[i]) ? string.Empty : value[i];
        }

        var text = ArrayLayout.Texts(ArrayLayout.STRING, value);
        if (text is null)
        {
            Log.Error($"[CheckedPrefs] SetStringArray:: {key} not saved: an element is longer than {ArrayLayout.MAX_TEXT_LENGTH} characters");
        }
        else
        {
            SetString(key, text);
        }

        return value;
    }

    public static int[] GetIntArray(string key) => GetNumbers(key, ArrayLayout.Int);

    public static int[] GetIntArray(string key, int defaultValue, int size) => HasKey(key) ? GetIntArray(key) : Filled(defaultValue, size);

    public static int[] SetIntArray(string key, int[] value)
    {
        SetString(key, ArrayLayout.Numbers(ArrayLayout.INT32, value));
        return value;
    }

    /// <summary>The kind byte is not compared: an integer array reads as the floats with the same bits.</summary>
    public static float[] GetFloatArray(string key) => GetNumbers(key, ArrayLayout.Float);

    public static float[] GetFloatArray(string key, float defaultValue, int size) => HasKey(key) ? GetFloatArray(key) : Filled(defaultValue, size);

    public static float[] SetFloatArray(string key, float[] value)
    {
        SetString(key, ArrayLayout.Numbers(ArrayLayout.FLOAT, value));
        return value;
    }

    public static bool[] GetBoolArray(string key) =>
        HasKey(key) ? ArrayLayout.DecodeBools(GetString(key)) ?? Corrupt<bool>(key) : [];

    public static bool[] GetBoolArray(string key, bool defaultValue, int size) => HasKey(key) ? GetBoolArray(key) : Filled(defaultValue, size);

    public static bool[] SetBoolArray(string key, bool[] value)
    {
        SetString(key, ArrayLayout.Bools(value));
        return value;
    }

    private static T[] GetNumbers<T>(string key, Func<byte[], int, T> read) =>
        HasKey(key) ? ArrayLayout.ReadNumbers(GetString(key), 1, read) ?? Corrupt<T>(key) : [];

    private static T[] Filled<T>(T value, int size) => [.. Enumerable.Repeat(value, size)];

    private static T[] Corrupt<T>(string key)
    {
        Log.Error("Corrupt preference file for " + key);
        return [];
    }
}
