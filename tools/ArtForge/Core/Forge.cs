using Engine.Files;

namespace ArtForge.Core;

/// <summary>Writes the whole sprite set and its manifest under a content folder, or checks that folder against it.</summary>
public static class Forge
{
    public static void Write(string contentRoot, IReadOnlyList<Sprite> sprites)
    {
        WriteFiles(contentRoot, sprites);
        foreach (var extra in Strays(contentRoot, sprites))
        {
            File.Delete(extra);
        }

        var manifest = Path.Combine(contentRoot, Manifest.FileName);
        File.WriteAllText(ParentFolder.Ensure(manifest), Manifest.Write(sprites));
    }

    /// <summary>Writes the sprites' PNG files only.</summary>
    public static void WriteFiles(string contentRoot, IEnumerable<Sprite> sprites)
    {
        Parallel.ForEach(sprites, sprite =>
        {
            var file = FileOf(contentRoot, sprite);
            File.WriteAllBytes(ParentFolder.Ensure(file), Renderer.PngBytes(sprite));
        });
    }

    /// <summary>The sprites whose file differs from what the forge draws now (or is missing), plus the manifest if stale.</summary>
    public static IReadOnlyList<string> Differences(string contentRoot, IReadOnlyList<Sprite> sprites)
    {
        var stale = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(sprites, sprite =>
        {
            var file = FileOf(contentRoot, sprite);
            if (!File.Exists(file) || !SamePicture(File.ReadAllBytes(file), Renderer.PngBytes(sprite)))
            {
                stale.Add(sprite.Path);
            }
        });
        foreach (var extra in Strays(contentRoot, sprites))
        {
            stale.Add(Path.GetRelativePath(contentRoot, extra));
        }

        var manifest = Path.Combine(contentRoot, Manifest.FileName);
        if (!File.Exists(manifest) || File.ReadAllText(manifest) != Manifest.Write(sprites))
        {
            stale.Add(Manifest.FileName);
        }

        return [.. stale.Order(StringComparer.Ordinal)];
    }

    /// <summary>PNG files in the forge's folders that no sprite draws any more (left from an older set).</summary>
    public static IEnumerable<string> Strays(string contentRoot, IEnumerable<Sprite> sprites)
    {
        var known = sprites.Select(s => Path.GetFullPath(FileOf(contentRoot, s))).ToHashSet(StringComparer.Ordinal);
        var folders = known.Select(f => Path.GetRelativePath(contentRoot, f).Split(Path.DirectorySeparatorChar)[0]).Distinct();
        return folders
            .Select(f => Path.Combine(contentRoot, f))
            .Where(Directory.Exists)
            .SelectMany(f => Directory.EnumerateFiles(f, "*.png", SearchOption.AllDirectories))
            .Where(f => !known.Contains(Path.GetFullPath(f)))
            .Order(StringComparer.Ordinal)
            .ToList();
    }

    public static string FileOf(string contentRoot, Sprite sprite) => Path.Combine(contentRoot, sprite.Path + ".png");

    /// <summary>
    /// Same size and every channel of every pixel within <see cref="PixelTolerance"/>. Equal bytes are the usual
    /// case; the tolerance only absorbs the last-bit antialiasing differences of another CPU's drawing path.
    /// </summary>
    public static bool SamePicture(byte[] pngA, byte[] pngB)
    {
        if (pngA.AsSpan().SequenceEqual(pngB))
        {
            return true;
        }

        using var a = SkiaSharp.SKBitmap.Decode(pngA);
        using var b = SkiaSharp.SKBitmap.Decode(pngB);
        if (a is null || b is null || a.Width != b.Width || a.Height != b.Height || a.ColorType != b.ColorType)
        {
            return false;
        }

        var pa = a.GetPixelSpan();
        var pb = b.GetPixelSpan();
        for (var i = 0; i < pa.Length; i++)
        {
            if (Math.Abs(pa[i] - pb[i]) > PixelTolerance)
            {
                return false;
            }
        }

        return true;
    }

    public const int PixelTolerance = 3;
}
