/*
 * Defines the block themes and draws the marks of their faces. BlockArt walks the list, picks the
 * short or long marks by cell count and calls them with the canvas, the face as a Strip and the
 * block's colour. It clips to the face first, so marks may run past the edges. Most patterns place
 * themselves through Strip positions from 0 to 1, which lets the same code serve horizontal and
 * vertical blocks. Random details use fixed seeds, so a face comes out the same in each look.
 */
using ArtForge.Core;
using SkiaSharp;

namespace ArtForge.Blocks;

/// <summary>
/// The block families of the content plan. Each short (2-cell) and long (3-cell) block has its own colour and
/// its own kind of mark, so the two lengths tell apart even without colour.
/// </summary>
public static class Themes
{
    /// <summary>
    /// Id and name go into the sprite paths, so changing either renames the theme's images. The
    /// colour handed to the marks is slightly lighter in the Move look; marks derived from it
    /// follow, while fixed colours stay as they are.
    /// </summary>
    public static IReadOnlyList<BlockTheme> All { get; } =
    [
        new(1, "wood", SKColor.Parse("#E5A96A"), SKColor.Parse("#9C6542"), PineGrain, WalnutPlanks),
        new(2, "candy", SKColor.Parse("#FF9CC2"), SKColor.Parse("#A99BF2"), (c, s, b) => Marks.Stripes(c, s.Rect, 6f, 9f, Palette.White.WithAlpha(0.45f)), CandyDots),
        new(3, "cloud", SKColor.Parse("#86CDF4"), SKColor.Parse("#8FA6EE"), CloudPuffs, RainbowBand),
        new(4, "cookie", SKColor.Parse("#E9B873"), SKColor.Parse("#C7874D"), ChocolateChips, IcedDrizzle),
        new(5, "mint", SKColor.Parse("#86E0BE"), SKColor.Parse("#3FB995"), JellyBubbles, (c, s, b) => Marks.PerCell(c, s, cc => Motifs.Leaves(cc, b.Shade(0.5f)))),
        new(6, "berry", SKColor.Parse("#FF8DB0"), SKColor.Parse("#DB4F7A"), (c, s, b) => Marks.PerCell(c, s, cc => Motifs.Heart(cc, b.Shade(0.4f), 24f)), BerrySeeds),
        new(7, "ocean", SKColor.Parse("#6BC7E2"), SKColor.Parse("#3C8CC6"), OceanWaves, (c, s, b) => Marks.PerCell(c, s, cc => Motifs.Shell(cc, SKColor.Parse("#FFE2D2")))),
        new(8, "autumn", SKColor.Parse("#F7A04A"), SKColor.Parse("#C4612E"), LeafVeins, (c, s, b) => Marks.PerCell(c, s, cc => Motifs.Acorn(cc, SKColor.Parse("#E9A867"), SKColor.Parse("#8A5A3A")))),
    ];

    private static void PineGrain(SKCanvas canvas, Strip strip, SKColor b)
    {
        var grain = b.Shade(-0.3f).WithAlpha(0.55f);
        // Wave counts grow with the cells, so waves keep their length on longer blocks: 1.5 per
        // cell gives 3 on a two-cell block.
        Marks.Wave(canvas, strip, 0.28f, 2.5f, 1.5f * strip.Cells, grain, 1.3f);
        Marks.Wave(canvas, strip, 0.62f, 2f, 1.2f * strip.Cells, grain, 1.3f, 1.7f);
        Marks.Wave(canvas, strip, 0.85f, 1.5f, 1f * strip.Cells, grain, 1.1f, 0.6f);
        // One knot per cell; the margin of 0.35 keeps its centre between 0.35 and 0.65 across the
        // face.
        foreach (var p in Marks.Scatter(strip, 1, 11, 0.35f))
        {
            // Ellipse radii are in canvas directions, so they are swapped by hand to keep the knot
            // long along the grain.
            var rx = strip.Vertical ? 3.5f : 6f;
            var ry = strip.Vertical ? 6f : 3.5f;
            using var knot = Paint.Ellipse(p.X, p.Y, rx, ry);
            using var fill = Paint.Fill(b.Shade(-0.28f));
            canvas.DrawPath(knot, fill);
            using var ring = Paint.Stroke(grain, 1.1f);
            canvas.DrawOval(new SKRect(p.X - rx - 3f, p.Y - ry - 3f, p.X + rx + 3f, p.Y + ry + 3f), ring);
        }
    }

    private static void WalnutPlanks(SKCanvas canvas, Strip strip, SKColor b)
    {
        var seam = b.Shade(-0.4f);
        var n = strip.Cells * 2;
        // Starting at 1 and stopping before n leaves out the block's two ends: three cells give n
        // = 6 and five seams.
        for (var i = 1; i < n; i++)
        {
            var a = strip.At(i / (float)n, 0f);
            var z = strip.At(i / (float)n, 1f);
            Paint.Line(canvas, a.X, a.Y, z.X, z.Y, seam, 1.6f);
            foreach (var across in new[] { 0.22f, 0.78f })
            {
                // Dividing by the face length turns 3.5 canvas units into a Strip fraction, so the
                // nails stay equally far from the seam at any block length.
                var left = strip.At((i / (float)n) - (3.5f / strip.Long), across);
                var right = strip.At((i / (float)n) + (3.5f / strip.Long), across);
                using var nail = Paint.Fill(b.Shade(0.35f));
                canvas.DrawCircle(left, 1.5f, nail);
                canvas.DrawCircle(right, 1.5f, nail);
            }
        }

        Marks.Wave(canvas, strip, 0.45f, 0.8f, 3f * strip.Cells, b.Shade(-0.25f).WithAlpha(0.5f), 1f);
        Marks.Wave(canvas, strip, 0.6f, 0.8f, 3f * strip.Cells, b.Shade(-0.25f).WithAlpha(0.5f), 1f, 2f);
    }

    private static void CandyDots(SKCanvas canvas, Strip strip, SKColor b)
    {
        // The grid is laid over the plain rectangle, so its rows stay level on vertical blocks
        // too.
        Marks.Dots(canvas, strip.Rect, 4.2f, 17f, Palette.White.WithAlpha(0.6f));
    }

    private static void CloudPuffs(SKCanvas canvas, Strip strip, SKColor b)
    {
        Marks.PerCell(canvas, strip, c => Motifs.Cloud(c, Palette.White.WithAlpha(0.92f)));
    }

    private static void RainbowBand(SKCanvas canvas, Strip strip, SKColor b)
    {
        SKColor[] bands = [Palette.Coral, Palette.Sunflower, Palette.Mint, Palette.Sky.Shade(0.3f)];
        for (var i = 0; i < bands.Length; i++)
        {
            // The bands lie at 0.32, 0.44, 0.56 and 0.68 across. A step of 0.12 is nearly 7 units
            // on a horizontal block, more than the 4.6 line width, and the shared phase keeps them
            // parallel.
            Marks.Wave(canvas, strip, 0.32f + (i * 0.12f), 3f, 0.5f * strip.Cells, bands[i].WithAlpha(0.85f), 4.6f);
        }

        // The clouds come after the bands to cover them near both ends.
        foreach (var along in new[] { 0.12f, 0.88f })
        {
            var p = strip.At(along, 0.62f);
            Paint.At(canvas, p.X, p.Y, () => Motifs.Cloud(canvas, Palette.White, 0.7f));
        }
    }

    private static void ChocolateChips(SKCanvas canvas, Strip strip, SKColor b)
    {
        var chip = SKColor.Parse("#6B4028");
        var seed = 40;
        foreach (var p in Marks.Scatter(strip, 3, 21, 0.22f))
        {
            // The seed goes up with each chip, so the chips differ in shape yet repeat from run to
            // run: a two-cell block uses 40 to 45.
            using var blob = Paint.Blob(p.X, p.Y, 4.2f, 3.6f, seed++, 0.25f, 5);
            using var fill = Paint.Fill(chip);
            canvas.DrawPath(blob, fill);
            using var shine = Paint.Fill(Palette.White.WithAlpha(0.3f));
            canvas.DrawCircle(p.X - 1.2f, p.Y - 1.2f, 1.1f, shine);
        }

        // The crumbs have their own seed and are drawn later, so changing them does not move the
        // chips.
        foreach (var p in Marks.Scatter(strip, 2, 5, 0.2f))
        {
            using var crumb = Paint.Fill(b.Shade(-0.18f));
            canvas.DrawCircle(p, 1.3f, crumb);
        }
    }

    private static void IcedDrizzle(SKCanvas canvas, Strip strip, SKColor b)
    {
        // Zigzag divides the depth by strip.Short again, so the line swings by 0.28 of the face,
        // between 0.22 and 0.78 across.
        Marks.Zigzag(canvas, strip, 0.5f, strip.Short * 0.28f, 3, Palette.White.WithAlpha(0.92f), 3.2f);
        SKColor[] sprinkles = [Palette.Coral, Palette.Sky, Palette.Sunflower, Palette.Mint, Palette.Blush];
        var random = new Random(7);
        var i = 0;
        foreach (var p in Marks.Scatter(strip, 5, 9, 0.12f))
        {
            // Half a turn is enough, because a sprinkle looks the same from either end.
            var angle = (float)random.NextDouble() * 180f;
            // Colours are taken in turn: five sprinkles per cell on three cells make 15, three of
            // each colour.
            var color = sprinkles[i++ % sprinkles.Length];
            Paint.At(canvas, p.X, p.Y, () => Paint.Line(canvas, -2.2f, 0f, 2.2f, 0f, color, 1.8f), angle);
        }
    }

    private static void JellyBubbles(SKCanvas canvas, Strip strip, SKColor b)
    {
        using var ring = Paint.Stroke(Palette.White.WithAlpha(0.75f), 1.3f);
        using var dot = Paint.Fill(Palette.White.WithAlpha(0.8f));
        // The radii have a generator apart from the one in Scatter, so changing them leaves the
        // positions alone.
        var random = new Random(3);
        foreach (var p in Marks.Scatter(strip, 3, 13, 0.25f))
        {
            var r = 2.5f + ((float)random.NextDouble() * 3f);
            canvas.DrawCircle(p, r, ring);
            // The glint is offset to the upper left by 0.35 of the radius both ways and, at 0.28
            // of it in size, stays inside the ring.
            canvas.DrawCircle(p.X - (r * 0.35f), p.Y - (r * 0.35f), r * 0.28f, dot);
        }
    }

    private static void BerrySeeds(SKCanvas canvas, Strip strip, SKColor b)
    {
        var seed = SKColor.Parse("#FFE9A6");
        var row = 0;
        for (var y = strip.Rect.Top + 8f; y < strip.Rect.Bottom; y += 10f, row++)
        {
            // Odd rows start 6 units further right, half of the 12-unit step, which staggers the
            // seeds.
            for (var x = strip.Rect.Left + (row % 2 == 0 ? 7f : 13f); x < strip.Rect.Right; x += 12f)
            {
                Motifs.Seed(canvas, x, y, seed);
            }
        }
    }

    private static void OceanWaves(SKCanvas canvas, Strip strip, SKColor b)
    {
        var foam = Palette.White.WithAlpha(0.7f);
        // From the first wave to the last, the lines get thinner and fainter, and their different
        // phases keep the crests from lining up.
        Marks.Wave(canvas, strip, 0.32f, 3.5f, 2f * strip.Cells, foam, 2.6f);
        Marks.Wave(canvas, strip, 0.62f, 3.5f, 2f * strip.Cells, foam.WithAlpha(0.5f), 2.2f, 1.5f);
        Marks.Wave(canvas, strip, 0.86f, 2.5f, 2f * strip.Cells, foam.WithAlpha(0.35f), 1.8f, 3f);
    }

    private static void LeafVeins(SKCanvas canvas, Strip strip, SKColor b)
    {
        var vein = b.Shade(0.4f).WithAlpha(0.85f);
        var a = strip.At(0.04f, 0.5f);
        var z = strip.At(0.96f, 0.5f);
        Paint.Line(canvas, a.X, a.Y, z.X, z.Y, vein, 2f);
        // Veins are 11 canvas units apart whatever the block's length; on a horizontal two-cell
        // face of 141 units that is a step of about 0.078.
        var step = 11f / strip.Long;
        for (var t = 0.08f; t < 0.95f; t += step)
        {
            var root = strip.At(t, 0.5f);
            foreach (var side in new[] { 0.12f, 0.88f })
            {
                // Tips lie 0.9 of a step further along than their root, so the veins slant. The
                // last pair can end just past 1 (0.938 + 0.070 = 1.008), where the face clip cuts
                // it.
                var tip = strip.At(t + (step * 0.9f), side);
                Paint.Line(canvas, root.X, root.Y, tip.X, tip.Y, vein.WithAlpha(0.6f), 1.2f);
            }
        }
    }
}
