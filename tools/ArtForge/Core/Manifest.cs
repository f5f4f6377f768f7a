using System.Globalization;
using System.Text;

namespace ArtForge.Core;

/// <summary>
/// The sprite manifest the engine reads ("Sprites/manifest.json"): texture path (without extension) to pivot,
/// 9-patch border and pixels per canvas unit, in the engine's convention: pivot as fractions with x from the
/// left and y from the bottom, border in pixels as [left, bottom, right, top]. Written by hand so the bytes
/// are stable: keys in ordinal order, fixed number format.
/// </summary>
public static class Manifest
{
    /// <summary>Where the manifest lives, relative to the content folder.</summary>
    public const string FileName = "Sprites/manifest.json";

    public static string Write(IEnumerable<Sprite> sprites)
    {
        var text = new StringBuilder("{");
        var first = true;
        foreach (var s in sprites.OrderBy(s => s.Path, StringComparer.Ordinal))
        {
            text.Append(first ? "\n" : ",\n");
            first = false;
            var b = s.Border;
            text.Append(CultureInfo.InvariantCulture,
                $"  \"{s.Path}\": {{ \"pivot\": [{Number(s.Pivot.X)}, {Number(1f - s.Pivot.Y)}], \"border\": [{b.Left}, {b.Bottom}, {b.Right}, {b.Top}], \"pixelsPerUnit\": {Number(s.PixelsPerUnit)} }}");
        }

        text.Append("\n}\n");
        return text.ToString();
    }

    private static string Number(float value) => Math.Round(value, 4).ToString("0.####", CultureInfo.InvariantCulture);
}
