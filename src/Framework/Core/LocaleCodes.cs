namespace Zelbo;

/// <summary>The device language as the game's localisation names it: lower case, '-' joined, Chinese folded to two codes.</summary>
internal static class LocaleCodes
{
    private static readonly string[] SimplifiedChinese = ["zh-rcn", "zh-hans", "zh-hans-cn", "zh-hans-hk", "zh-hans-mo", "zh-hans-sg", "zh-cn", "zh-sg"];
    private static readonly string[] TraditionalChinese = ["zh-ttw", "zh-hant", "zh-hant-hk", "zh-hant-tw", "zh-hant-mo", "zh-hk", "zh-tw", "zh-mo"];

    public static string Country(string country) => country.ToUpperInvariant();

    /// <summary>Each rule sees the result of the ones before it; <paramref name="country"/> is already upper case.</summary>
    public static string Language(string country, string language)
    {
        language = language.ToLowerInvariant().Replace('_', '-');
        if (country == "TW" && language == "zh")
        {
            language = "zh-tw";
        }

        if (country == "CN" && language == "zh")
        {
            language = "zh-cn";
        }

        if (language == "in")
        {
            language = "id";
        }

        if (SimplifiedChinese.Contains(language))
        {
            language = "zh-cn";
        }

        if (TraditionalChinese.Contains(language))
        {
            language = "zh-tw";
        }

        return language == "zh" ? "zh-cn" : language;
    }
}
