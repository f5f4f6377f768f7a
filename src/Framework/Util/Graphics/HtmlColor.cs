using System.Globalization;
using Engine;

namespace Zelbo;

/// <summary>Reads HTML-style colour texts: "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" and the common colour names.</summary>
internal static class HtmlColor
{
    private static readonly Dictionary<string, string> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = "FF0000",
        ["cyan"] = "00FFFF",
        ["aqua"] = "00FFFF",
        ["blue"] = "0000FF",
        ["darkblue"] = "0000A0",
        ["lightblue"] = "ADD8E6",
        ["purple"] = "800080",
        ["yellow"] = "FFFF00",
        ["lime"] = "00FF00",
        ["fuchsia"] = "FF00FF",
        ["magenta"] = "FF00FF",
        ["white"] = "FFFFFF",
        ["silver"] = "C0C0C0",
        ["grey"] = "808080",
        ["gray"] = "808080",
        ["black"] = "000000",
        ["orange"] = "FFA500",
        ["brown"] = "A52A2A",
        ["maroon"] = "800000",
        ["green"] = "008000",
        ["olive"] = "808000",
        ["navy"] = "000080",
        ["teal"] = "008080",
    };

    /// <summary>Whether the text names a colour; <paramref name="color"/> is clear when it does not.</summary>
    public static bool TryParse(string text, out Color color)
    {
        color = Color.Clear;
        var hex = text.StartsWith('#') ? text[1..] : Names.GetValueOrDefault(text);
        if (hex is null || hex.Length is not (3 or 4 or 6 or 8) || !hex.All(Uri.IsHexDigit))
        {
            return false;
        }

        // Short forms double each digit: "#F80" is "#FF8800".
        var full = hex.Length <= 4 ? string.Concat(hex.Select(ch => new string(ch, 2))) : hex;
        float Channel(int i) => int.Parse(full.AsSpan(i * 2, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;
        color = new Color(Channel(0), Channel(1), Channel(2), full.Length == 8 ? Channel(3) : 1f);
        return true;
    }
}
