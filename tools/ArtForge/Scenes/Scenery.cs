/*
 * Paints the building blocks of background pictures onto a canvas the caller owns, in a space 720
 * wide and 1280 high. Nothing is remembered between calls, so depth comes from call order alone: a
 * later piece covers an earlier one. Hills, planks, flowers and the calm glow use the full picture
 * width, while the others are placed by a point or a rectangle. Scattered pieces draw their random
 * numbers from a seed given by the caller, so the same arguments repeat the same picture.
 */
using ArtForge.Blocks;
using ArtForge.Core;
using SkiaSharp;

namespace ArtForge.Scenes;

/// <summary>The pieces the backgrounds are built from: skies, hills, windows, floors, plants and trees.</summary>
public static class Scenery
{
    /// <summary>
    /// Hills, planks, flowers and the calm glow measure themselves against this width and the
    /// height below, so changing either one reshapes them.
    /// </summary>
    public const float Width = 720f;
    public const float Height = 1280f;

    /// <summary>
    /// The gradient follows the rectangle's own top and bottom, not the canvas. No stops are given,
    /// so the colours are spread evenly: with three, the second sits halfway down.
    /// </summary>
    public static void Sky(SKCanvas c, SKRect rect, params SKColor[] colors)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0f, rect.Top), new SKPoint(0f, rect.Bottom), colors, SKShaderTileMode.Clamp),
        };
        c.DrawRect(rect, paint);
    }

    /// <summary>
    /// Fills everything below a sine ridge around baseY. The value of waves is the number of full
    /// periods across the picture: with 1 and phase 0 the crest is at x = 180, amplitude above
    /// baseY. Draw far hills first, since nearer ones must cover them.
    /// </summary>
    public static void Hills(SKCanvas c, float baseY, float amplitude, float waves, float phase, SKColor color)
    {
        using var path = new SKPath();
        // The outline starts and ends 10 outside the picture, so its straight sides and bottom
        // edge are out of view.
        path.MoveTo(-10f, Height + 10f);
        for (var x = -10f; x <= Width + 10f; x += 10f)
        {
            path.LineTo(x, baseY - (amplitude * MathF.Sin((x / Width * waves * MathF.Tau) + phase)));
        }

        path.LineTo(Width + 10f, Height + 10f);
        path.Close();
        using var fill = Paint.Gradient(new SKRect(0f, baseY - amplitude, Width, baseY + 300f), color.Shade(0.08f), color.Shade(-0.08f));
        c.DrawPath(path, fill);
    }

    /// <summary>
    /// The area limits the clouds' anchor points, not their outlines, so a cloud may stick out of
    /// it. Three random numbers are used per cloud, in a fixed order, so raising count adds clouds
    /// without moving the earlier ones.
    /// </summary>
    public static void Clouds(SKCanvas c, int seed, int count, SKRect area, float scale)
    {
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            var x = area.Left + ((float)random.NextDouble() * area.Width);
            var y = area.Top + ((float)random.NextDouble() * area.Height);
            // The size varies from 0.7 to 1.3 times the given scale.
            var s = scale * (0.7f + ((float)random.NextDouble() * 0.6f));
            Paint.At(c, x, y, () => Motifs.Cloud(c, Palette.White.WithAlpha(0.9f)), scale: s);
        }
    }

    /// <summary>
    /// The glow is painted first and reaches 2.4 times the radius, 120 for a sun of 50. It fades to
    /// zero exactly at the edge of its circle, so no rim shows.
    /// </summary>
    public static void Sun(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r * 2.4f, [color.WithAlpha(0.45f), color.WithAlpha(0f)], SKShaderTileMode.Clamp),
        };
        c.DrawCircle(x, y, r * 2.4f, glow);
        using var disc = Paint.Circle(x, y, r);
        Paint.Soft(c, disc, color, 0f, null, 0.25f);
    }

    /// <summary>
    /// As with the clouds, a star takes three random numbers, so a larger count leaves the earlier
    /// stars where they were.
    /// </summary>
    public static void Stars(SKCanvas c, SKRect area, int count, int seed, SKColor color)
    {
        var random = new Random(seed);
        using var fill = Paint.Fill(color);
        for (var i = 0; i < count; i++)
        {
            var x = area.Left + ((float)random.NextDouble() * area.Width);
            var y = area.Top + ((float)random.NextDouble() * area.Height);
            var r = 1.5f + ((float)random.NextDouble() * 3.5f);
            // With r between 1.5 and 5, the outer radius runs from 2.4 to 8 and the inner one from
            // 0.9 to 3.
            using var star = Paint.Star(x, y, r * 1.6f, r * 0.6f, 4, 0.6f);
            c.DrawPath(star, fill);
        }
    }

    /// <summary>A window with a rounded white frame, a cross bar and a view drawn by <paramref name="view"/>.</summary>
    public static void Window(SKCanvas c, SKRect rect, Action<SKRect> view, SKColor frame)
    {
        using var outer = Paint.RoundRect(rect, 18f);
        Paint.SoftShadow(c, outer, 6f, 5f);
        using (var fill = Paint.Fill(frame))
        {
            c.DrawPath(outer, fill);
        }

        // The view receives this smaller rectangle, 14 inside the frame, and should fit its
        // drawing to that. The clip below cuts off whatever it paints beyond the pane.
        var glass = Paint.Inset(rect, 14f);
        using var pane = Paint.RoundRect(glass, 10f);
        Paint.Clipped(c, pane, () => view(glass));
        // The shine needs a second clip after the view, so that it lies over the scene but under
        // the cross bars.
        Paint.Clipped(c, pane, () =>
        {
            using var shine = Paint.Fill(Palette.White.WithAlpha(0.18f));
            using var streak = new SKPath();
            streak.MoveTo(glass.Left + 30f, glass.Bottom);
            streak.LineTo(glass.Left + 80f, glass.Bottom);
            streak.LineTo(glass.Right - 10f, glass.Top + 40f);
            streak.LineTo(glass.Right - 10f, glass.Top + 5f);
            streak.Close();
            c.DrawPath(streak, shine);
        });
        // The bars are 10 wide and shifted back by 5 to sit on the middle lines. They come after
        // the view and shine, which would otherwise run across them.
        using var bar = Paint.Fill(frame);
        c.DrawRect(glass.MidX - 5f, glass.Top, 10f, glass.Height, bar);
        c.DrawRect(glass.Left, glass.MidY - 5f, glass.Width, 10f, bar);
        using var line = Paint.Stroke(frame.Shade(-0.25f), 2f);
        c.DrawPath(outer, line);
    }

    /// <summary>
    /// Expects the same rectangle as the window and has to be drawn after it, because the cloth
    /// hangs over the glass.
    /// </summary>
    public static void Curtains(SKCanvas c, SKRect window, SKColor color)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            // Here x is the outer edge, 20 beyond the window, and subtracting side * n moves
            // inwards on either side. For a window starting at 100, the left curtain runs from 80
            // to 150 at the top and from 80 to 130 at the hem.
            var x = side < 0 ? window.Left - 20f : window.Right + 20f;
            using var path = new SKPath();
            path.MoveTo(x, window.Top - 24f);
            path.LineTo(x - (side * 70f), window.Top - 24f);
            path.CubicTo(x - (side * 40f), window.MidY, x - (side * 30f), window.Bottom - 20f, x - (side * 50f), window.Bottom + 30f);
            path.LineTo(x, window.Bottom + 30f);
            path.Close();
            Paint.Soft(c, path, color, 2f, color.Shade(-0.3f), 0.15f);
            // The fold lines lean towards the outer edge, from 15 apart at the top to 11 at the
            // hem. The clip trims any part that would leave the narrow waist.
            Paint.Clipped(c, path, () =>
            {
                using var fold = Paint.Stroke(color.Shade(-0.12f), 3f);
                for (var i = 1; i < 4; i++)
                {
                    c.DrawLine(x - (side * i * 15f), window.Top - 20f, x - (side * i * 11f), window.Bottom + 30f, fold);
                }
            });
        }

        // The rod comes last and overlaps the top 2 units of the cloth, hiding where it begins.
        using var rod = Paint.RoundRect(new SKRect(window.Left - 50f, window.Top - 32f, window.Right + 50f, window.Top - 22f), 5f);
        Paint.Soft(c, rod, Palette.BoardFrame.Shade(-0.2f), 1.5f);
    }

    /// <summary>
    /// Covers the picture from top down to the bottom edge. Draw the wall first, because the
    /// skirting rises 14 above top and has to lie over it.
    /// </summary>
    public static void Planks(SKCanvas c, float top, SKColor wood)
    {
        var rect = new SKRect(0f, top, Width, Height);
        using (var fill = Paint.Gradient(rect, wood.Shade(0.05f), wood.Shade(-0.1f)))
        {
            c.DrawRect(rect, fill);
        }

        using var seam = Paint.Stroke(wood.Shade(-0.25f), 2f);
        var row = 0;
        for (var y = top; y < Height; y += 46f, row++)
        {
            c.DrawLine(0f, y, Width, y, seam);
            // Joints are 220 apart and staggered by row: 120, 340 and 560 on even rows, 40, 260,
            // 480 and 700 on odd ones.
            for (var x = row % 2 == 0 ? 120f : 40f; x < Width; x += 220f)
            {
                c.DrawLine(x, y, x, y + 46f, seam);
            }
        }

        // The grain runs over the seams too. Its seed is fixed, so floors with the same top share
        // one pattern.
        BoardArt.Grain(c, rect, wood, 21);
        using var skirting = Paint.Fill(wood.Shade(0.35f));
        c.DrawRect(0f, top - 14f, Width, 14f, skirting);
    }

    /// <summary>
    /// A band takes step / 2.6 of each step, so 52 gives 20 of stripe and 32 of wall. The step must
    /// be above zero, or the loop does not advance.
    /// </summary>
    public static void Wallpaper(SKCanvas c, SKRect rect, SKColor wall, SKColor stripe, float step)
    {
        using (var fill = Paint.Fill(wall))
        {
            c.DrawRect(rect, fill);
        }

        using var band = Paint.Fill(stripe);
        for (var x = rect.Left; x < rect.Right; x += step)
        {
            c.DrawRect(x, rect.Top, step / 2.6f, rect.Height, band);
        }
    }

    /// <summary>
    /// The point is the middle of the pot's base, and scaling keeps it in place, so y is the ground
    /// line at any size.
    /// </summary>
    public static void PottedPlant(SKCanvas c, float x, float y, float scale, SKColor pot)
    {
        Paint.At(c, x, y, () =>
        {
            // List order is paint order: the tall upright leaf covers the four before it, and the
            // two low ones come last. The shared origin at -40 lies behind the pot, which is
            // painted afterwards and hides where the leaves meet.
            foreach (var (angle, s) in new[] { (-60f, 2.2f), (60f, 2.2f), (-30f, 2.8f), (30f, 2.8f), (0f, 3.2f), (-80f, 1.6f), (80f, 1.6f) })
            {
                Paint.At(c, 0f, -40f, () =>
                {
                    using var leaf = Motifs.LeafPath(s);
                    Paint.Soft(c, leaf, Palette.Leaf.Shade(angle == 0f ? 0.1f : -0.05f), 1.5f, Palette.Leaf.Shade(-0.4f), 0.15f);
                }, angle);
            }

            using var body = new SKPath();
            body.MoveTo(-38f, -44f);
            body.LineTo(38f, -44f);
            body.LineTo(28f, 0f);
            body.LineTo(-28f, 0f);
            body.Close();
            Paint.Soft(c, body, pot, 2f);
            using var rim = Paint.RoundRect(new SKRect(-44f, -54f, 44f, -40f), 6f);
            Paint.Soft(c, rim, pot.Shade(0.12f), 2f, pot.Shade(-0.4f));
        }, scale: scale);
    }

    /// <summary>
    /// Stacks three tiers from the bottom up, with y as the ground line. For a height of 100 the
    /// half widths are 42, 33 and 24, the lower edges lie 5, 27 and 49 above y, and the tips 57, 79
    /// and 101.
    /// </summary>
    public static void Pine(SKCanvas c, float x, float y, float height, SKColor color, bool snow = false)
    {
        for (var i = 0; i < 3; i++)
        {
            var w = height * (0.42f - (i * 0.09f));
            var top = y - (height * (0.45f + (i * 0.22f)));
            var bottom = y - (height * (0.05f + (i * 0.22f)));
            using var tier = new SKPath();
            tier.MoveTo(x, top - (height * 0.12f));
            tier.LineTo(x + w, bottom);
            tier.QuadTo(x, bottom + (height * 0.06f), x - w, bottom);
            tier.Close();
            using var fill = Paint.Fill(color.Shade(i * 0.06f));
            c.DrawPath(tier, fill);
            if (snow)
            {
                using var cap = Paint.Fill(Palette.White.WithAlpha(0.9f));
                c.DrawOval(x, top + (height * 0.02f), w * 0.35f, height * 0.05f, cap);
            }
        }

        using var trunk = Paint.Fill(SKColor.Parse("#8A5A3A"));
        // For a height of 100 the trunk runs from 8 above y to 2 below it, so it overlaps the
        // lowest tier and leaves no gap.
        c.DrawRect(x - (height * 0.05f), y - (height * 0.08f), height * 0.1f, height * 0.1f, trunk);
    }

    /// <summary>
    /// Here y is not the ground: with r = 100 the trunk's foot is 90 below y and the crown's centre
    /// 70 above it. Add 0.9 * r to y when lining the tree up with a floor.
    /// </summary>
    public static void RoundTree(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var trunk = Paint.RoundRect(new SKRect(x - (r * 0.14f), y - (r * 0.4f), x + (r * 0.14f), y + (r * 0.9f)), r * 0.08f);
        Paint.Soft(c, trunk, SKColor.Parse("#A0704A"), 1.5f);
        // Blob also receives x cut to an integer, so its input depends on where the tree stands
        // and not only on its size.
        using var crown = Paint.Blob(x, y - (r * 0.7f), r, r * 0.85f, (int)x, 0.12f, 8);
        Paint.Soft(c, crown, color, 2f, color.Shade(-0.3f), 0.25f);
    }

    /// <summary>
    /// The top and bottom limits apply to the flower heads; stems hang up to 30 lower. Colours go
    /// by index rather than chance, so the sixth flower is coral again.
    /// </summary>
    public static void Flowers(SKCanvas c, float top, float bottom, int count, int seed)
    {
        var random = new Random(seed);
        SKColor[] colors = [Palette.Coral, Palette.Sunflower, Palette.Blush, Palette.White, Palette.Lavender];
        for (var i = 0; i < count; i++)
        {
            var x = (float)random.NextDouble() * Width;
            var y = top + ((float)random.NextDouble() * (bottom - top));
            var r = 6f + ((float)random.NextDouble() * 6f);
            Paint.Line(c, x, y, x, y + (r * 2.5f), Palette.Leaf.Shade(-0.2f), 2f);
            using var petal = Paint.Fill(colors[i % colors.Length]);
            // Five circles sit at 72 degree steps. For r = 10 their centres are 6 out with radius
            // 5, leaving a gap of 1 in the middle, which the heart of radius 3 covers.
            for (var k = 0; k < 5; k++)
            {
                var a = k * MathF.Tau / 5f;
                c.DrawCircle(x + (MathF.Cos(a) * r * 0.6f), y + (MathF.Sin(a) * r * 0.6f), r * 0.5f, petal);
            }

            using var heart = Paint.Fill(Palette.Sunflower.Shade(-0.1f));
            c.DrawCircle(x, y, r * 0.3f, heart);
        }
    }

    /// <summary>A soft cream glow behind the board, so any room stays calm where the puzzle is.</summary>
    public static void Calm(SKCanvas c, float strength = 0.45f)
    {
        // The glow is strongest at (356, 666) and gone 430 away. The rectangle covers the whole
        // picture, but Clamp keeps everything outside that circle transparent. Call it after the
        // room's pieces, as it only softens what is already painted.
        using var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(356f, 666f), 430f, [Palette.Cream.WithAlpha(strength), Palette.Cream.WithAlpha(0f)], SKShaderTileMode.Clamp),
        };
        c.DrawRect(0f, 0f, Width, Height, glow);
    }
}
