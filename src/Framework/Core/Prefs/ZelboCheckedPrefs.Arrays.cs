using System.Numerics;
using Engine.Diagnostics;
using Color = Engine.Color;

namespace Zelbo;

public static partial class CheckedPrefs
{
    public static string[] GetStringArray(string key) => GetArray(key, Strings);

    public static string[] GetStringArray(string key, string[] defaultValue) => GetArray(key, defaultValue, Strings);

    public static string[] GetStringArray(string key, string defaultValue, int size) => GetArray(key, defaultValue, size, Strings);

    /// <summary>Empty or missing elements become "" in <paramref name="value"/> itself; an element over 255 units is refused.</summary>
    public static string[] SetStringArray(string key, string[] value)
    {
        for (var i = 0; i < value.Length; i++)
        {
            value[i] = string.IsNullOrEmpty(value[i]) ? string.Empty : value[i];
        }

        return SetArray(key, value, Strings);
    }

    public static string[] AddStringArray(string key, string v, bool unique) => AddArray(key, v, unique, Strings);

    public static int[] GetIntArray(string key) => GetArray(key, Ints);

    public static int[] GetIntArray(string key, int[] defaultValue) => GetArray(key, defaultValue, Ints);

    public static int[] GetIntArray(string key, int defaultValue, int size) => GetArray(key, defaultValue, size, Ints);

    public static int[] SetIntArray(string key, int[] value) => SetArray(key, value, Ints);

    public static int[] AddIntArray(string key, int v, bool unique) => AddArray(key, v, unique, Ints);

    public static float[] GetFloatArray(string key) => GetArray(key, Floats);

    public static float[] GetFloatArray(string key, float[] defaultValue) => GetArray(key, defaultValue, Floats);

    public static float[] GetFloatArray(string key, float defaultValue, int size) => GetArray(key, defaultValue, size, Floats);

    public static float[] SetFloatArray(string key, float[] value) => SetArray(key, value, Floats);

    public static float[] AddFloatArray(string key, float v, bool unique) => AddArray(key, v, unique, Floats);

    public static bool[] GetBoolArray(string key) => GetArray(key, Bools);

    public static bool[] GetBoolArray(string key, bool[] defaultValue) => GetArray(key, defaultValue, Bools);

    public static bool[] GetBoolArray(string key, bool defaultValue, int size) => GetArray(key, defaultValue, size, Bools);

    public static bool[] SetBoolArray(string key, bool[] value) => SetArray(key, value, Bools);

    public static bool[] AddBoolArray(string key, bool v) => AddArray(key, v, false, Bools);

    public static Vector2[] GetVector2Array(string key) => GetArray(key, Vector2s);

    public static Vector2[] GetVector2Array(string key, Vector2[] defaultValue) => GetArray(key, defaultValue, Vector2s);

    public static Vector2[] GetVector2Array(string key, Vector2 defaultValue, int size) => GetArray(key, defaultValue, size, Vector2s);

    public static Vector2[] SetVector2Array(string key, Vector2[] value) => SetArray(key, value, Vector2s);

    public static Vector2[] AddVector2Array(string key, Vector2 v, bool unique) => AddArray(key, v, unique, Vector2s);

    public static Vector3[] GetVector3Array(string key) => GetArray(key, Vector3s);

    public static Vector3[] GetVector3Array(string key, Vector3[] defaultValue) => GetArray(key, defaultValue, Vector3s);

    public static Vector3[] GetVector3Array(string key, Vector3 defaultValue, int size) => GetArray(key, defaultValue, size, Vector3s);

    public static Vector3[] SetVector3Array(string key, Vector3[] value) => SetArray(key, value, Vector3s);

    public static Vector3[] AddVector3Array(string key, Vector3 v, bool unique) => AddArray(key, v, unique, Vector3s);

    public static Quaternion[] GetQuaternionArray(string key) => GetArray(key, Quaternions);

    public static Quaternion[] GetQuaternionArray(string key, Quaternion[] defaultValue) => GetArray(key, defaultValue, Quaternions);

    public static Quaternion[] GetQuaternionArray(string key, Quaternion defaultValue, int size) => GetArray(key, defaultValue, size, Quaternions);

    public static Quaternion[] SetQuaternionArray(string key, Quaternion[] value) => SetArray(key, value, Quaternions);

    public static Quaternion[] AddQuaternionArray(string key, Quaternion v, bool unique) => AddArray(key, v, unique, Quaternions);

    public static Color[] GetColorArray(string key) => GetArray(key, Colors);

    public static Color[] GetColorArray(string key, Color[] defaultValue) => GetArray(key, defaultValue, Colors);

    public static Color[] GetColorArray(string key, Color defaultValue, int size) => GetArray(key, defaultValue, size, Colors);

    public static Color[] SetColorArray(string key, Color[] value) => SetArray(key, value, Colors);

    public static Color[] AddColorArray(string key, Color v, bool unique) => AddArray(key, v, unique, Colors);

    public static DateTime[] GetDateTimeArray(string key) => GetArray(key, DateTimes);

    public static DateTime[] GetDateTimeArray(string key, DateTime[] defaultValue) => GetArray(key, defaultValue, DateTimes);

    public static DateTime[] GetDateTimeArray(string key, DateTime defaultValue, int size) => GetArray(key, defaultValue, size, DateTimes);

    public static DateTime[] SetDateTimeArray(string key, DateTime[] value) => SetArray(key, value, DateTimes);

    public static DateTime[] AddDateTimeArray(string key, DateTime v, bool unique) => AddArray(key, v, unique, DateTimes);

    public static TimeSpan[] GetTimeSpanArray(string key) => GetArray(key, TimeSpans);

    public static TimeSpan[] GetTimeSpanArray(string key, TimeSpan[] defaultValue) => GetArray(key, defaultValue, TimeSpans);

    public static TimeSpan[] GetTimeSpanArray(string key, TimeSpan defaultValue, int size) => GetArray(key, defaultValue, size, TimeSpans);

    public static TimeSpan[] SetTimeSpanArray(string key, TimeSpan[] value) => SetArray(key, value, TimeSpans);

    public static TimeSpan[] AddTimeSpanArray(string key, TimeSpan v, bool unique) => AddArray(key, v, unique, TimeSpans);

    private static T[] GetArray<T>(string key, ArrayKind<T> kind) =>
        HasKey(key) ? kind.Decode(key, GetString(key, string.Empty)) : SetArray(key, Array.Empty<T>(), kind);

    private static T[] GetArray<T>(string key, T[] defaultValue, ArrayKind<T> kind) =>
        HasKey(key) ? GetArray(key, kind) : SetArray(key, defaultValue, kind);

    private static T[] GetArray<T>(string key, T defaultValue, int size, ArrayKind<T> kind) =>
        HasKey(key) ? GetArray(key, kind) : SetArray(key, [.. Enumerable.Repeat(defaultValue, size)], kind);

    private static T[] SetArray<T>(string key, T[] value, ArrayKind<T> kind)
    {
        if (kind.Encode(value) is { } text)
        {
            SetString(key, text);
        }
        else
        {
            Log.Error($"[ZELBO::CheckedPrefs] Set{kind.Type}Array:: {key} not saved: an element is longer than {ArrayLayout.MAX_TEXT_LENGTH} characters");
        }

        return value;
    }

    private static T[] AddArray<T>(string key, T v, bool unique, ArrayKind<T> kind)
    {
        var values = GetArray(key, kind);
        return unique && values.IndexOf(v) >= 0 ? values : SetArray(key, [.. values, v], kind);
    }
}
