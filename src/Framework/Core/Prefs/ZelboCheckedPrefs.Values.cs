using System.Numerics;
using Engine.Diagnostics;
using Color = Engine.Color;

namespace Zelbo;

public static partial class CheckedPrefs
{
    public static Vector2 GetVector2(string key) => GetVector2(key, Vector2.Zero);

    public static Vector2 GetVector2(string key, Vector2 defaultValue) =>
        GetComponents(key, defaultValue, 2, v => [v.X, v.Y], c => new Vector2(c[0], c[1]));

    public static Vector2 SetVector2(string key, Vector2 value)
    {
        SetFloatArray(key, [value.X, value.Y]);
        return value;
    }

    public static Vector3 GetVector3(string key) => GetVector3(key, Vector3.Zero);

    public static Vector3 GetVector3(string key, Vector3 defaultValue) =>
        GetComponents(key, defaultValue, 3, v => [v.X, v.Y, v.Z], c => new Vector3(c[0], c[1], c[2]));

    public static Vector3 SetVector3(string key, Vector3 value)
    {
        SetFloatArray(key, [value.X, value.Y, value.Z]);
        return value;
    }

    public static Quaternion GetQuaternion(string key) => GetQuaternion(key, Quaternion.Identity);

    public static Quaternion GetQuaternion(string key, Quaternion defaultValue) =>
        GetComponents(key, defaultValue, 4, v => [v.X, v.Y, v.Z, v.W], c => new Quaternion(c[0], c[1], c[2], c[3]));

    public static Quaternion SetQuaternion(string key, Quaternion value)
    {
        SetFloatArray(key, [value.X, value.Y, value.Z, value.W]);
        return value;
    }

    public static Color GetColor(string key) => GetColor(key, Color.Clear);

    public static Color GetColor(string key, Color defaultValue) =>
        GetComponents(key, defaultValue, 4, v => [v.R, v.G, v.B, v.A], c => new Color(c[0], c[1], c[2], c[3]));

    public static Color SetColor(string key, Color value)
    {
        SetFloatArray(key, [value.R, value.G, value.B, value.A]);
        return value;
    }

    public static DateTime GetDateTime(string key) => GetDateTime(key, default);

    /// <summary>The date in the round-trip "o" form, kind kept; a text that does not parse reads as the default, logged.</summary>
    public static DateTime GetDateTime(string key, DateTime defaultValue) => GetParsed(key, defaultValue, "GetDateTime", DateText, TryParseDate);

    public static DateTime SetDateTime(string key, DateTime value)
    {
        SetString(key, DateText(value));
        return value;
    }

    public static TimeSpan GetTimeSpan(string key) => GetTimeSpan(key, TimeSpan.Zero);

    public static TimeSpan GetTimeSpan(string key, TimeSpan defaultValue) => GetParsed(key, defaultValue, "GetTimeSpan", SpanText, TryParseSpan);

    public static TimeSpan SetTimeSpan(string key, TimeSpan value)
    {
        SetString(key, SpanText(value));
        return value;
    }

    private static T GetComponents<T>(string key, T defaultValue, int count, Func<T, float[]> components, Func<float[], T> make)
    {
        if (!HasKey(key))
        {
            SetFloatArray(key, components(defaultValue));
            return defaultValue;
        }

        var stored = GetFloatArray(key);
        return stored.Length < count ? defaultValue : make(stored);
    }

    private static T GetParsed<T>(string key, T defaultValue, string operation, Func<T, string> format, TextParser<T> parse)
    {
        if (!HasKey(key))
        {
            SetString(key, format(defaultValue));
            return defaultValue;
        }

        var text = GetString(key, string.Empty);
        if (text.Length == 0)
        {
            return defaultValue;
        }

        if (parse(text, out var value))
        {
            return value;
        }

        Log.Error($"[ZELBO::CheckedPrefs] {operation}:: Corrupt preference file for {key}");
        return defaultValue;
    }
}
