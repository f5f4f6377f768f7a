using System.Text.Json;
using Engine.Diagnostics;
using Engine.Storage;

namespace Engine.Text;

/// <summary>
/// Key lookup in the current language, from "Localization/{code}.json" (a flat object of key to text). Switching
/// language notifies listeners, so labels refresh at once.
/// </summary>
public static class Localization
{
    private const string Folder = "Localization";
    private static Dictionary<string, string> texts = new(StringComparer.Ordinal);
    private static string[]? known;

    /// <summary>The current language code ("en", "zh-cn", ...); empty until one is set.</summary>
    public static string Language { get; private set; } = string.Empty;

    /// <summary>Raised after the language changed.</summary>
    public static event Action? LanguageChanged;

    /// <summary>Language codes that have a file, in ordinal order.</summary>
    public static IReadOnlyList<string> KnownLanguages => known ??= FindKnown();

    public static bool IsKnown(string code) => KnownLanguages.Contains(code, StringComparer.Ordinal);

    /// <summary>Switches to <paramref name="code"/>; an unknown code is logged and changes nothing.</summary>
    public static bool SetLanguage(string code)
    {
        if (code == Language)
        {
            return true;
        }

        var loaded = LoadFile(code);
        if (loaded is null)
        {
            return false;
        }

        texts = loaded;
        Language = code;
        LanguageChanged?.Invoke();
        return true;
    }

    /// <summary>The text of <paramref name="key"/>, or the key itself (logged once as a warning) when missing.</summary>
    public static string Get(string key)
    {
        if (texts.TryGetValue(key, out var text))
        {
            return text;
        }

        if (Missing.Add(key))
        {
            Log.Warning($"[Localization] Get:: no text for '{key}' in '{Language}'");
        }

        return key;
    }

    public static bool Exists(string key) => texts.ContainsKey(key);

    /// <summary>Every key and text of one language file (for checks and tools); null when it cannot be read.</summary>
    public static Dictionary<string, string>? LoadFile(string code)
    {
        var file = Content.Assets.FindFile($"{Folder}/{code}", ".json");
        if (file is null)
        {
            Log.Error($"[Localization] SetLanguage:: unknown language '{code}'");
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file)) ?? [];
        }
        catch (JsonException e)
        {
            Log.Error($"[Localization] SetLanguage:: '{code}' is broken: {e.Message}");
            return null;
        }
    }

    internal static void Reset()
    {
        texts = new Dictionary<string, string>(StringComparer.Ordinal);
        Language = string.Empty;
        known = null;
        LanguageChanged = null;
        Missing.Clear();
    }

    private static readonly HashSet<string> Missing = new(StringComparer.Ordinal);

    private static string[] FindKnown()
    {
        var dir = Path.Combine(Folders.Content, Folder);
        return Directory.Exists(dir)
            ? [.. Directory.GetFiles(dir, "*.json").Select(f => Path.GetFileNameWithoutExtension(f)).Order(StringComparer.Ordinal)]
            : [];
    }
}
