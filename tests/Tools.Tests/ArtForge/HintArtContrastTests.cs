using SkiaSharp;

namespace Tools.Tests.ArtForge;

/// <summary>
/// The hint ghosts and arrow stand out wherever they are shown: a ghost on the cell floor and on each pack's
/// background beside the board (where the cat's ghost goes out), the arrow on the cells and on the block of every
/// theme it points at. Enough of their solid pixels must differ from each ground by a contrast ratio of at least 3
/// (the usual floor for shapes that must be seen).
/// </summary>
public sealed class HintArtContrastTests
{
    private const double MinimumContrast = 3.0;

    public static TheoryData<string, bool> HintPictures => new()
    {
        { "UI/Hint/Ghost_H2", false },
        { "UI/Hint/Ghost_H3", false },
        { "UI/Hint/Ghost_V2", false },
        { "UI/Hint/Ghost_V3", false },
        { "UI/Hint/Arrow", true },
    };

    [Theory]
    [MemberData(nameof(HintPictures))]
    public void HintArt_StandsOut_WhereverItIsShown(string picture, bool overBlocks)
    {
        using var art = Load(picture);
        foreach (var (where, ground) in overBlocks ? Cells().Concat(BlockFaces()) : Cells().Concat(Backgrounds()))
        {
            var solid = 0;
            var seen = 0;
            for (var y = 0; y < art.Height; y++)
            {
                for (var x = 0; x < art.Width; x++)
                {
                    var p = art.GetPixel(x, y);
                    if (p.Alpha < 230)
                    {
                        continue;
                    }

                    solid++;
                    if (Contrast(p, ground) >= MinimumContrast)
                    {
                        seen++;
                    }
                }
            }

            Assert.True(solid > 0, $"{picture} has no solid pixels");
            Assert.True(seen >= solid * 0.3, $"{picture} on {where} ({ground}): only {seen} of {solid} solid pixels stand out");
        }
    }

    /// <summary>The middle of a cell of the floor (not the picture's middle, where four cells meet at their grooves).</summary>
    private static IEnumerable<(string Where, SKColor Ground)> Cells()
    {
        using var cell = Load("Board/Cell");
        yield return ("the cells", cell.GetPixel(cell.Width * 5 / 12, cell.Height * 5 / 12));
    }

    /// <summary>Each background's wall right of the board, by the exit.</summary>
    private static IEnumerable<(string Where, SKColor Ground)> Backgrounds()
    {
        foreach (var file in Directory.EnumerateFiles(Path.Combine(RepoPaths.Content, "ThemeBg"), "*.png").Order())
        {
            using var bg = SKBitmap.Decode(file);
            yield return (Path.GetFileNameWithoutExtension(file), bg.GetPixel(bg.Width * 655 / 720, bg.Height * 627 / 1280));
        }
    }

    /// <summary>The middle of each theme's short block at rest.</summary>
    private static IEnumerable<(string Where, SKColor Ground)> BlockFaces()
    {
        foreach (var file in Directory.EnumerateFiles(Path.Combine(RepoPaths.Content, "Block"), "*_H2.png", SearchOption.AllDirectories).Order())
        {
            using var face = SKBitmap.Decode(file);
            yield return (Path.GetFileNameWithoutExtension(file), face.GetPixel(face.Width / 2, face.Height / 2));
        }
    }

    private static SKBitmap Load(string picture) => SKBitmap.Decode(Path.Combine(RepoPaths.Content, picture + ".png"));

    private static double Contrast(SKColor a, SKColor b)
    {
        var (la, lb) = (Luminance(a), Luminance(b));
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    private static double Luminance(SKColor c)
    {
        static double Channel(byte v)
        {
            var s = v / 255.0;
            return s <= 0.03928 ? s / 12.92 : Math.Pow((s + 0.055) / 1.055, 2.4);
        }

        return (0.2126 * Channel(c.Red)) + (0.7152 * Channel(c.Green)) + (0.0722 * Channel(c.Blue));
    }
}
