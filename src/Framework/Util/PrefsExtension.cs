using Engine.Storage;

namespace Zelbo;

/// <summary>A yes/no value in the key-value store as a plain integer entry (1 or 0), without a check entry.</summary>
public static class PrefsExtension
{
    public static void SetBool(this IPrefsStore prefs, string key, bool value) => prefs.SetInt(key, value ? 1 : 0);

    /// <summary>Only a stored 1 reads as yes; a missing key gives <paramref name="defaultValue"/> and writes nothing.</summary>
    public static bool GetBool(this IPrefsStore prefs, string key, bool defaultValue = false) =>
        prefs.HasKey(key) ? prefs.GetInt(key) == 1 : defaultValue;
}
