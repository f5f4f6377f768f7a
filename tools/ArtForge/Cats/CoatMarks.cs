/*
 * Paints a coat's pattern on the body, head, tail and ears. Body, Head and Tail switch on
 * coat.Pattern, Ear tests for a few patterns, and all four draw through shared helpers: single
 * shapes such as Patch and Star, seeded scatterings such as Spots and Leaves, and Rings and Tip,
 * which follow the tail's centre line. CatParts calls them inside Fur's clip, so shapes may run
 * past the outline, and later shapes cover earlier ones. The coordinates rely on the outlines in
 * CatShapes; change an outline and the marks on it need checking.
 */
using ArtForge.Blocks;
using ArtForge.Core;
using SkiaSharp;

namespace ArtForge.Cats;

/// <summary>
/// The coat pattern painted on each part, in that part's own frame and clipped to it by the caller, so the
/// pieces line up when the cat is assembled.
/// </summary>
public static class CoatMarks
{
    /// <summary>
    /// Cases that break go on to the pale chest patch at the end; those that return skip it. Tuxedo
    /// has already painted its own light chest, and the calico and bicolour bodies are Light to
    /// begin with.
    /// </summary>
    public static void Body(SKCanvas c, Coat coat)
    {
        switch (coat.Pattern)
        {
            case CoatPattern.Tabby:
                foreach (var x in new[] { -54f, -39f, -24f, -9f, 6f })
                {
                    // Stripes start at y = -17, just above the body's top edge at -15, so the clip
                    // trims their wide ends flush with the back.
                    Stripe(c, x, -17f, x - 5f, 9f, 6f, coat.Marking);
                }

                break;
            case CoatPattern.Spotted:
                Spots(c, coat.Marking, new SKRect(-64f, -12f, 40f, 24f), 12, 17, 3.2f);
                break;
            case CoatPattern.Tuxedo:
                Patch(c, 36f, 24f, 26f, 16f, coat.Light, 5);
                // Centred at y = 36, below the body's lower edge at 34, so only its upper part
                // shows as a pale strip along the belly.
                Patch(c, -10f, 36f, 44f, 8f, coat.Light, 6);
                return;
            case CoatPattern.Calico:
                Patch(c, -42f, -6f, 22f, 15f, coat.Marking, 31);
                Patch(c, -8f, -12f, 15f, 10f, coat.Patch, 32);
                Patch(c, 24f, -4f, 11f, 9f, coat.Marking, 33);
                return;
            case CoatPattern.Tortie:
                Patch(c, -44f, -4f, 16f, 11f, coat.Marking, 41);
                Patch(c, -12f, 10f, 13f, 9f, coat.Marking, 42);
                Patch(c, 14f, -8f, 11f, 8f, coat.Marking.Shade(-0.1f), 43);
                Spots(c, coat.Marking.Shade(0.2f), new SKRect(-64f, -10f, 40f, 26f), 9, 44, 2.2f);
                break;
            case CoatPattern.Bicolour:
                // Bicolour works in reverse: BaseOf fills the body with Light, and the fur colour
                // is the patch laid over it.
                Patch(c, -22f, -14f, 50f, 20f, coat.Fur, 51, 0.12f);
                return;
            case CoatPattern.Points:
                // The tint fades out 40 units from the rump, at about x = -26 along the back. The
                // rectangle is larger than the body and adds nothing beyond that radius.
                using (var hip = Radial(-66f, 6f, 40f, coat.Marking.WithAlpha(0.45f)))
                {
                    c.DrawRect(-80f, -40f, 160f, 80f, hip);
                }

                break;
            case CoatPattern.Smoke:
                using (var under = Paint.Gradient(new SKRect(0f, 0f, 1f, 36f), coat.Light.WithAlpha(0f), coat.Light.WithAlpha(0.8f)))
                {
                    c.DrawRect(-80f, 0f, 160f, 36f, under);
                }

                break;
            case CoatPattern.Starry:
                Stars(c, new SKRect(-62f, -10f, 36f, 26f), 9, 61, coat.Marking);
                break;
            case CoatPattern.Sakura:
                Blossoms(c, new SKRect(-60f, -8f, 34f, 24f), 6, 71, coat.Marking);
                break;
            case CoatPattern.Sprite:
                Leaves(c, new SKRect(-60f, -8f, 30f, 22f), 5, 81, coat.Marking);
                break;
            case CoatPattern.Sunny:
                Rays(c, -20f, 60f, coat.Marking);
                break;
        }

        Patch(c, 38f, 26f, 20f, 12f, coat.Light.WithAlpha(0.85f), 7);
    }

    /// <summary>
    /// As in Body, a case that returns skips the closing patch, here the muzzle: tuxedo and
    /// bicolour have a blaze instead, and a calico head is already Light. Points does reach the
    /// muzzle, but with alpha 0, so its dark mask stays uncovered.
    /// </summary>
    public static void Head(SKCanvas c, Coat coat)
    {
        switch (coat.Pattern)
        {
            case CoatPattern.Tabby:
                foreach (var x in new[] { -7f, 0f, 7f })
                {
                    // The middle stripe runs 2 units longer than its neighbours, ending at y = -13
                    // rather than -15.
                    Stripe(c, x + 1f, -27f, x + 1f, -15f + (x == 0f ? 2f : 0f), 3.6f, coat.Marking);
                }

                foreach (var side in new[] { -1f, 1f })
                {
                    // Cheek stripes start at 33, just outside the head's edge at 32, and taper
                    // inwards.
                    Stripe(c, side * 33f, 1f, side * 24f, 3f, 3.2f, coat.Marking);
                    Stripe(c, side * 33f, 8f, side * 25f, 9f, 3f, coat.Marking);
                }

                break;
            case CoatPattern.Spotted:
                Spots(c, coat.Marking, new SKRect(-14f, -24f, 16f, -12f), 4, 18, 2.2f);
                break;
            case CoatPattern.Tuxedo:
                Blaze(c, coat.Light, 0.9f);
                return;
            case CoatPattern.Bicolour:
                Patch(c, 0f, -22f, 34f, 16f, coat.Fur, 52, 0.1f);
                // The blaze must follow the fur patch, or the patch would cover its top.
                Blaze(c, coat.Light, 0.65f);
                return;
            case CoatPattern.Calico:
                Patch(c, -22f, -16f, 15f, 13f, coat.Marking, 34);
                Patch(c, 22f, -19f, 12f, 10f, coat.Patch, 35);
                return;
            case CoatPattern.Tortie:
                Patch(c, -20f, -14f, 13f, 11f, coat.Marking, 45);
                Patch(c, 18f, 8f, 9f, 7f, coat.Marking, 46);
                break;
            case CoatPattern.Points:
                using (var mask = Radial(3f, 9f, 24f, coat.Marking.WithAlpha(0.9f)))
                {
                    c.DrawRect(-40f, -40f, 80f, 80f, mask);
                }

                break;
            case CoatPattern.Smoke:
                Patch(c, 3f, 24f, 26f, 8f, coat.Light.WithAlpha(0.7f), 9);
                break;
            case CoatPattern.Starry:
                Star(c, -14f, -16f, 3.2f, coat.Marking);
                Star(c, 17f, -18f, 2.2f, coat.Marking);
                break;
            case CoatPattern.Sakura:
                Blossom(c, -20f, -15f, 5f, coat.Marking);
                break;
            case CoatPattern.Sprite:
                // LeafPath is given a size but no position, so the canvas is moved instead.
                Paint.At(c, 3f, -12f, () =>
                {
                    using var leaf = Motifs.LeafPath(0.7f);
                    using var fill = Paint.Fill(coat.Marking);
                    c.DrawPath(leaf, fill);
                });
                break;
            case CoatPattern.Sunny:
                Star(c, 3f, -18f, 4f, coat.Marking, 8);
                break;
        }

        // Every cat gets a lighter muzzle.
        Patch(c, 3f, 14f, 15f, 9.5f, coat.Light.WithAlpha(coat.Pattern == CoatPattern.Points ? 0f : 0.75f), 3, 0.05f);
    }

    /// <summary>
    /// The caller owns the centre line and disposes it; it is only measured here. A pattern without
    /// a case, such as Points or Smoke, leaves the tail in its base colour.
    /// </summary>
    public static void Tail(SKCanvas c, Coat coat, SKPath line)
    {
        switch (coat.Pattern)
        {
            case CoatPattern.Tabby or CoatPattern.Calico:
                // A calico tail is already filled with Marking, so rings in that colour would not
                // show; Patch is used instead.
                Rings(c, line, coat.Pattern == CoatPattern.Calico ? coat.Patch : coat.Marking, 9f, 4f);
                break;
            case CoatPattern.Tuxedo or CoatPattern.Sakura or CoatPattern.Sunny:
                Tip(c, line, coat.Pattern == CoatPattern.Sunny ? coat.Marking : coat.Light);
                break;
            case CoatPattern.Bicolour or CoatPattern.Tortie:
                Tip(c, line, coat.Pattern == CoatPattern.Tortie ? coat.Marking : coat.Light);
                break;
            case CoatPattern.Spotted:
                Rings(c, line, coat.Marking, 10f, 3f);
                break;
            case CoatPattern.Starry:
                // This is the end point of CatShapes.TailLine written out by hand, so it must
                // change along with that curve.
                Star(c, 5f, -42f, 4f, coat.Marking);
                break;
            case CoatPattern.Sprite:
                Tip(c, line, coat.Marking);
                break;
        }
    }

    public static void Ear(SKCanvas c, Coat coat, bool left)
    {
        if (coat.Pattern is CoatPattern.Tabby && left)
        {
            Stripe(c, -3f, -16f, -6f, -4f, 3f, coat.Marking.WithAlpha(0.6f));
        }

        if (coat.Pattern is CoatPattern.Sprite or CoatPattern.Sunny or CoatPattern.Smoke)
        {
            // Colours the ear's tip, which is at y = -17. The inner ear is painted afterwards and
            // covers the lower part of this patch.
            Patch(c, 0f, -16f, 8f, 7f, coat.Marking, 5);
        }
    }

    /// <summary>A tapered stroke: wide at its start, thin at its end.</summary>
    private static void Stripe(SKCanvas c, float x0, float y0, float x1, float y1, float width, SKColor color)
    {
        var dx = x1 - x0;
        var dy = y1 - y0;
        // The floor avoids dividing by zero when both ends coincide; the stripe then has no width
        // and nothing fills.
        var len = MathF.Max(0.01f, MathF.Sqrt((dx * dx) + (dy * dy)));
        // The offset is half the width, at right angles to the stripe. From (1, -27) to (1, -13)
        // at width 3.6 it is (-1.8, 0), so the wide end spans x = -0.8 to 2.8 and both sides meet
        // at the far point.
        var nx = -dy / len * width / 2f;
        var ny = dx / len * width / 2f;
        using var path = new SKPath();
        path.MoveTo(x0 + nx, y0 + ny);
        // Control points at 0.8 of the offset make the sides bulge: halfway along, the stripe
        // keeps 65% of its width, where straight sides would leave 50%.
        path.QuadTo(x0 + (dx * 0.5f) + (nx * 0.8f), y0 + (dy * 0.5f) + (ny * 0.8f), x1, y1);
        path.QuadTo(x0 + (dx * 0.5f) - (nx * 0.8f), y0 + (dy * 0.5f) - (ny * 0.8f), x0 - nx, y0 - ny);
        path.Close();
        using var fill = Paint.Fill(color);
        c.DrawPath(path, fill);
    }

    private static void Patch(SKCanvas c, float x, float y, float rx, float ry, SKColor color, int seed, float wobble = 0.16f)
    {
        using var blob = Paint.Blob(x, y, rx, ry, seed, wobble);
        using var fill = Paint.Fill(color);
        c.DrawPath(blob, fill);
    }

    /// <summary>The white face blaze: up the nose and round the mouth.</summary>
    private static void Blaze(SKCanvas c, SKColor color, float width)
    {
        using var path = new SKPath();
        path.MoveTo(3f, -20f);
        // Width scales the x values from 0, while the tip stays at x = 3. At 0.9 the lower sides
        // stand at 18 and -13.5, at 0.65 at 13 and -9.75, so a narrower blaze also shifts slightly
        // left.
        path.CubicTo(8f * width, -8f, 22f * width, 2f, 20f * width, 16f);
        path.CubicTo(16f * width, 28f, -12f * width, 28f, -15f * width, 16f);
        path.CubicTo(-16f * width, 2f, -2f * width, -8f, 3f, -20f);
        path.Close();
        using var fill = Paint.Fill(color);
        c.DrawPath(path, fill);
    }

    private static void Spots(SKCanvas c, SKColor color, SKRect area, int count, int seed, float size)
    {
        // A fixed seed repeats the same layout on each run. Values are taken in the order x, y,
        // size, so an extra draw or a swapped line moves the spots that follow.
        var random = new Random(seed);
        using var fill = Paint.Fill(color);
        for (var i = 0; i < count; i++)
        {
            var x = area.Left + ((float)random.NextDouble() * area.Width);
            var y = area.Top + ((float)random.NextDouble() * area.Height);
            // The factor runs from 0.8 to 1.3, so size 3.2 gives radii from 2.56 to 4.16. Only
            // centres are held inside the area; edges may cross it.
            var r = size * (0.8f + ((float)random.NextDouble() * 0.5f));
            c.DrawOval(x, y, r * 1.2f, r, fill);
        }
    }

    /// <summary>
    /// The caller must dispose the returned paint. It fades to the same colour at zero alpha, and
    /// Clamp carries that clear edge outwards, so a rectangle filled with it shows only the disc.
    /// </summary>
    private static SKPaint Radial(float x, float y, float radius, SKColor color) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, [color, color.WithAlpha(0f)], SKShaderTileMode.Clamp),
    };

    private static void Rings(SKCanvas c, SKPath line, SKColor color, float step, float width)
    {
        using var measure = new SKPathMeasure(line);
        using var pen = Paint.Stroke(color, width);
        pen.StrokeCap = SKStrokeCap.Butt;
        // Rings start one step from the root and stop short of the last 2 units. The step must be
        // above zero or the loop would not end.
        for (var d = step; d < measure.Length - 2f; d += step)
        {
            measure.GetPositionAndTangent(d, out var p, out var t);
            // The tangent has length 1, so this reaches a full TailWidth to each side: a 22 unit
            // line across an 11 unit tail, trimmed by the clip, which leaves no gap on the bends.
            var n = new SKPoint(-t.Y * CatShapes.TailWidth, t.X * CatShapes.TailWidth);
            c.DrawLine(p.X - n.X, p.Y - n.Y, p.X + n.X, p.Y + n.Y, pen);
        }
    }

    private static void Tip(SKCanvas c, SKPath line, SKColor color)
    {
        using var measure = new SKPathMeasure(line);
        measure.GetPositionAndTangent(measure.Length, out var end, out _);
        using var fill = Paint.Fill(color);
        // Radius 9.5 is well over the tail's half width of 5.5, so the tip is coloured from side
        // to side and the clip shapes the rest.
        c.DrawCircle(end, 9.5f, fill);
    }

    private static void Star(SKCanvas c, float x, float y, float r, SKColor color, int points = 5)
    {
        using var star = Paint.Star(x, y, r, r * 0.45f, points, r * 0.2f);
        using var fill = Paint.Fill(color);
        c.DrawPath(star, fill);
    }

    private static void Stars(SKCanvas c, SKRect area, int count, int seed, SKColor color)
    {
        var random = new Random(seed);
        using var dot = Paint.Fill(Palette.White.WithAlpha(0.8f));
        for (var i = 0; i < count; i++)
        {
            var x = area.Left + ((float)random.NextDouble() * area.Width);
            var y = area.Top + ((float)random.NextDouble() * area.Height);
            // The third of each three is a white dot, so a count of 9 gives six stars and three
            // dots. Stars take one more random value than dots, so changing this test also moves
            // the later ones.
            if (i % 3 == 2)
            {
                c.DrawCircle(x, y, 1.1f, dot);
            }
            else
            {
                Star(c, x, y, 2.4f + ((float)random.NextDouble() * 1.6f), color);
            }
        }
    }

    private static void Blossom(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var petal = Paint.Fill(color.WithAlpha(0.95f));
        for (var i = 0; i < 5; i++)
        {
            // The quarter turn back puts the first petal straight up, as y grows downwards; the
            // rest follow at 72 degree steps.
            var a = (i * MathF.Tau / 5f) - (MathF.PI / 2f);
            c.DrawCircle(x + (MathF.Cos(a) * r * 0.6f), y + (MathF.Sin(a) * r * 0.6f), r * 0.48f, petal);
        }

        using var heart = Paint.Fill(Palette.Sunflower);
        // Petals begin 0.12 r from the middle, so this 0.25 r disc, drawn last, closes the gap
        // between them.
        c.DrawCircle(x, y, r * 0.25f, heart);
    }

    private static void Blossoms(SKCanvas c, SKRect area, int count, int seed, SKColor color)
    {
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            // Arguments are evaluated left to right, so the seeded values go to x, y and radius in
            // that order; the radius lies between 4 and 6.
            Blossom(c, area.Left + ((float)random.NextDouble() * area.Width), area.Top + ((float)random.NextDouble() * area.Height), 4f + ((float)random.NextDouble() * 2f), color);
        }
    }

    private static void Leaves(SKCanvas c, SKRect area, int count, int seed, SKColor color)
    {
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            var x = area.Left + ((float)random.NextDouble() * area.Width);
            var y = area.Top + ((float)random.NextDouble() * area.Height);
            var angle = ((float)random.NextDouble() * 90f) - 45f;
            // Each leaf is drawn at the moved origin, so it turns about its own position, by up to
            // 45 either way.
            Paint.At(c, x, y, () =>
            {
                using var leaf = Motifs.LeafPath(0.6f);
                using var fill = Paint.Fill(color.WithAlpha(0.8f));
                c.DrawPath(leaf, fill);
            }, angle);
        }
    }

    private static void Rays(SKCanvas c, float x, float y, SKColor color)
    {
        using var fill = Paint.Fill(color.WithAlpha(0.45f));
        for (var i = 0; i < 9; i++)
        {
            // Nine rays share the upper half circle, each 10 degrees wide with a 10 degree gap:
            // the first covers 180 to 190, the last 340 to 350.
            var a0 = MathF.PI + (i * MathF.PI / 9f);
            var a1 = a0 + (MathF.PI / 18f);
            using var ray = new SKPath();
            ray.MoveTo(x, y);
            // The rays start below the body, at y = 60 for its lower edge at 34. A length of 140
            // outreaches the farthest corner, about 105 away, so their outer ends stay out of
            // sight.
            ray.LineTo(x + (MathF.Cos(a0) * 140f), y + (MathF.Sin(a0) * 140f));
            ray.LineTo(x + (MathF.Cos(a1) * 140f), y + (MathF.Sin(a1) * 140f));
            ray.Close();
            c.DrawPath(ray, fill);
        }
    }
}
