using System.Globalization;
using System.Text;

namespace ArtForge.Core;

/// <summary>
/// The sprite manifest the game reads: each sprite path (without extension) with its pivot, 9-patch border and
/// pixels per canvas unit. Written by hand so the bytes are stable: keys in ordinal order, fixed number format.
/// </summary>
public static class Manifest
{
    /// <summary>Where the manifest lives, relative to the content folder.</summary>
    public const string FileName = "Sprites/manifest.json";

    public static string Write(IEnumerable<Sprite> sprites)
    {
        var text = new StringBuilder();
        text.Append("{\n  \"version\": 1,\n  \"sprites\": {");
        var first = true;
        foreach (var s in sprites.OrderBy(s => s.Path, StringComparer.Ordinal))
        {
            text.Append(first ? "\n" : ",\n");
            first = false;
            var b = s.Border;
            text.Append(CultureInfo.InvariantCulture,
                $"    \"{s.Path}\": {{ \"pivot\": [{Number(s.Pivot.X)}, {Number(s.Pivot.Y)}], \"border\": [{b.Left}, {b.Top}, {b.Right}, {b.Bottom}], \"pixelsPerUnit\": {Number(s.PixelsPerUnit)} }}");
        }

        text.Append("\n  }\n}\n");
        return text.ToString();
    }

    private static string Number(float value) => Math.Round(value, 4).ToString("0.####", CultureInfo.InvariantCulture);
}
