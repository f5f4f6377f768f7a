namespace Engine.Text;

/// <summary>What the layout needs to know about scripts: marks that take no advance, and where lines may break.</summary>
public static class ScriptRules
{
    /// <summary>
    /// Characters drawn over or under the previous one with no advance of their own: Thai vowel signs and tone
    /// marks, and the general combining diacritics.
    /// </summary>
    public static bool IsZeroAdvance(int cp) =>
        cp == 0x0E31 || cp is >= 0x0E34 and <= 0x0E3A || cp is >= 0x0E47 and <= 0x0E4E || cp is >= 0x0300 and <= 0x036F;

    /// <summary>Thai tone marks and the like, which sit on top of an upper vowel when one is there.</summary>
    public static bool IsThaiToneMark(int cp) => cp is >= 0x0E48 and <= 0x0E4C;

    /// <summary>Thai vowels above the consonant.</summary>
    public static bool IsThaiUpperVowel(int cp) => cp == 0x0E31 || cp is >= 0x0E34 and <= 0x0E37 || cp == 0x0E47;

    /// <summary>Scripts written without spaces, where a line may break between any two characters.</summary>
    public static bool BreaksAnywhere(int cp) =>
        cp is >= 0x0E00 and <= 0x0E7F // Thai
        || cp is >= 0x3040 and <= 0x30FF // kana
        || cp is >= 0x3400 and <= 0x4DBF || cp is >= 0x4E00 and <= 0x9FFF || cp is >= 0xF900 and <= 0xFAFF // Han
        || cp is >= 0x3000 and <= 0x303F || cp is >= 0xFF00 and <= 0xFFEF; // CJK punctuation, full width

    /// <summary>Closing punctuation that must not start a line.</summary>
    public static bool NoBreakBefore(int cp) =>
        cp is ',' or '.' or '!' or '?' or ':' or ';' or ')' or ']' or '}' or '%'
        || cp is 0x3001 or 0x3002 or 0xFF0C or 0xFF0E or 0xFF01 or 0xFF1F or 0x300D or 0x300F or 0xFF09 or 0x2026 or 0x30FC
        || IsZeroAdvance(cp);
}
