/*
 * Yields the reward art as a lazy sequence of sprites, each with a path-like name, a size in units
 * and a callback that paints it on a Skia canvas. The private painters keep no state between
 * calls; the variant to draw arrives as arguments. Coordinates are mostly literal positions in the
 * sprite's own space, y growing downward, so a size in Sprites() and the numbers in its painter
 * must change together. Later drawing covers earlier drawing, which makes statement order part of
 * the picture. Cards and ribbons are borrowed from UiKit.
 */
using ArtForge.Blocks;
using ArtForge.Core;
using SkiaSharp;

namespace ArtForge.Ui;

/// <summary>Gift boxes, the reward wheels, the coin bank, attendance tiles and the clear screen's stars and ribbons.</summary>
public static class Rewards
{
    public static IEnumerable<Sprite> Sprites()
    {
        foreach (var (tier, color) in new[] { ("Bronze", Palette.Bronze), ("Silver", Palette.Silver), ("Gold", Palette.Gold) })
        {
            yield return Sprite.Units($"UI/Gift/Gift_{tier}_Closed", 120f, 120f, c => Gift(c, color, open: false));
            yield return Sprite.Units($"UI/Gift/Gift_{tier}_Open", 120f, 120f, c => Gift(c, color, open: true));
        }

        yield return Sprite.Units("UI/Wheel/Wheel_Hint", 400f, 400f, c => Wheel(c, Palette.Sunflower, Palette.Sky));
        yield return Sprite.Units("UI/Wheel/Wheel_Coin", 400f, 400f, c => Wheel(c, Palette.Sunflower, Palette.Coral));
        // The pivot (30, 30) is the centre of the pin that Needle draws; move one and the other
        // must follow, or the pointer no longer turns about its pin.
        yield return Sprite.Units("UI/Wheel/Needle", 60f, 90f, Needle).PivotAtUnits(30f, 30f);
        // Single throws unless exactly one icon is named "Hint", so renaming that icon breaks this
        // sprite.
        yield return Sprite.Units("UI/Wheel/UI_Spin_Hint", 64f, 64f, c => Paint.At(c, 0f, 0f, () => Icons.All.Single(i => i.Name == "Hint").Draw(c)));
        yield return Sprite.Units("UI/Wheel/UI_Spin_Coin", 64f, 64f, c => Icons.Coin(c, 32f, 32f, 22f));

        yield return Sprite.Units("UI/CoinBank", 160f, 160f, c => CoinBank(c, full: false));
        yield return Sprite.Units("UI/CoinBank_Full", 160f, 160f, c => CoinBank(c, full: true));

        yield return Sprite.Units("UI/Attendance/Day", 110f, 130f, c => Day(c, Palette.Cream, done: false, today: false));
        yield return Sprite.Units("UI/Attendance/Day_Today", 110f, 130f, c => Day(c, Palette.Sunflower.Shade(0.55f), done: false, today: true));
        yield return Sprite.Units("UI/Attendance/Day_Done", 110f, 130f, c => Day(c, Palette.Mint.Shade(0.6f), done: true, today: false));
        // Day takes its width from the canvas, so the wide tile needs no painter of its own. The
        // 40-unit borders keep the card's rounded corners (6 + 18 = 24 units in from the left) out
        // of the stretched middle.
        yield return Sprite.Units("UI/Attendance/Day_Big", 240f, 130f, c => Day(c, Palette.Coral.Shade(0.6f), done: false, today: false)).Sliced(40f, 40f, 40f, 40f);

        yield return Sprite.Units("UI/Clear/Star_Full", 120f, 120f, c => Icons.Star(c, 60f, 60f, 52f, full: true));
        yield return Sprite.Units("UI/Clear/Star_Empty", 120f, 120f, c => Icons.Star(c, 60f, 60f, 52f, full: false));
        SKColor[] grades = [Palette.Sky, Palette.Mint, Palette.Coral];
        for (var g = 0; g < grades.Length; g++)
        {
            // Copied inside the loop so that each callback captures its own colour. A for loop has
            // one shared g, and a callback reading grades[g] after the loop had moved on would see
            // a later index.
            var color = grades[g];
            yield return Sprite.Units($"UI/Clear/GradeRibbon_{g + 1}", 240f, 72f, c => UiKit.Ribbon(c, color)).Sliced(64f, 24f, 64f, 24f);
        }

        yield return Sprite.Units("UI/Review/Star_Full", 56f, 56f, c => Icons.Star(c, 28f, 28f, 24f, full: true));
        yield return Sprite.Units("UI/Review/Star_Empty", 56f, 56f, c => Icons.Star(c, 28f, 28f, 24f, full: false));
    }

    private static void Gift(SKCanvas c, SKColor color, bool open)
    {
        // Compares colour values, so only exactly Palette.Gold gets the coral ribbon; a shaded
        // gold would fall through to the sunflower one.
        var ribbon = color == Palette.Gold ? Palette.Coral : Palette.Sunflower.Shade(0.2f);
        using var box = Paint.RoundRect(new SKRect(18f, 52f, 102f, 112f), 10f);
        Paint.SoftShadow(c, box, 3f, 3f);
        Paint.Soft(c, box, color, 1.4f);
        using (var band = Paint.Fill(ribbon))
        {
            // Spans x 53 to 67, centred on 60 like the box, and runs the box's full height from 52
            // to 112.
            c.DrawRect(53f, 52f, 14f, 60f, band);
        }

        if (open)
        {
            // The gradient's radius equals the circle's, so the glow reaches zero alpha right at
            // the edge and leaves no visible rim. Being drawn after the box, it also lights the
            // box's upper part.
            using var light = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateRadialGradient(new SKPoint(60f, 48f), 50f, [Palette.Sunflower.Shade(0.5f).WithAlpha(0.9f), Palette.Sunflower.WithAlpha(0f)], SKShaderTileMode.Clamp),
            };
            c.DrawCircle(60f, 48f, 50f, light);
            Scenes.Scenery.Stars(c, new SKRect(25f, 8f, 95f, 45f), 6, 3, Palette.White);
            // Lid and ribbon share one local frame, so they tilt together. In that frame the lid
            // runs from -10 to 80 with its middle at 35, which is also the middle of the band from
            // 28 to 42.
            Paint.At(c, 24f, 34f, () =>
            {
                using var lid = Paint.RoundRect(new SKRect(-10f, -10f, 80f, 8f), 6f);
                Paint.Soft(c, lid, color.Shade(0.08f), 1.4f);
                using var band = Paint.Fill(ribbon);
                c.DrawRect(28f, -10f, 14f, 18f, band);
            }, -24f);
            return;
        }

        // Reached only for the closed gift, as the open branch has returned. The cover overhangs
        // the box by 6 units on each side and overlaps its top edge (52) down to 58, hiding the
        // seam.
        using var cover = Paint.RoundRect(new SKRect(12f, 38f, 108f, 58f), 7f);
        Paint.Soft(c, cover, color.Shade(0.08f), 1.4f);
        using (var band = Paint.Fill(ribbon))
        {
            c.DrawRect(53f, 38f, 14f, 20f, band);
        }

        // The sign mirrors one bow loop about x = 60: side 1 ends its curve at x = 82, side -1 at
        // x = 38, and Close runs straight back to the knot.
        foreach (var side in new[] { -1f, 1f })
        {
            using var loop = new SKPath();
            loop.MoveTo(60f, 38f);
            loop.CubicTo(60f + (side * 10f), 18f, 60f + (side * 30f), 20f, 60f + (side * 22f), 36f);
            loop.Close();
            Paint.Soft(c, loop, ribbon, 1.2f);
        }
    }

    private static void Wheel(SKCanvas c, SKColor a, SKColor b)
    {
        const float cx = 200f, cy = 200f, r = 176f;
        using var rim = Paint.Circle(cx, cy, r + 18f);
        Paint.SoftShadow(c, rim, 6f, 5f);
        Paint.Soft(c, rim, Palette.BoardFrame, 2f, null, 0.25f);
        // Keep this even: colours alternate by index, and with an odd count the last and first
        // sectors would match where they meet.
        const int sectors = 8;
        for (var i = 0; i < sectors; i++)
        {
            using var wedge = new SKPath();
            wedge.MoveTo(cx, cy);
            // Skia measures angles clockwise from the right, so -90 is the top. Taking off half a
            // sector centres sector 0 there: with 8 sectors it runs from -112.5 to -67.5 degrees.
            // The final false joins the arc to the centre point with a line; true would start a
            // new contour and lose the wedge shape.
            wedge.ArcTo(new SKRect(cx - r, cy - r, cx + r, cy + r), -90f - (180f / sectors) + (i * 360f / sectors), 360f / sectors, false);
            wedge.Close();
            var color = i % 2 == 0 ? a.Shade(0.45f) : b.Shade(0.35f);
            using var fill = Paint.Fill(color);
            c.DrawPath(wedge, fill);
            using var line = Paint.Stroke(Palette.White, 2.5f);
            c.DrawPath(wedge, line);
        }

        using var gloss = Paint.Gradient(new SKRect(cx - r, cy - r, cx + r, cy), Palette.White.WithAlpha(0.25f), Palette.White.WithAlpha(0f));
        c.DrawCircle(cx, cy, r, gloss);
        using var bulb = Paint.Fill(Palette.Sunflower.Shade(0.4f));
        for (var i = 0; i < 16; i++)
        {
            // Sixteen bulbs sit 22.5 degrees apart, half a sector, so they fall in turn on a
            // sector's middle and on a dividing line. Their radius, r + 9, is halfway across the
            // 18-unit rim.
            var angle = i * MathF.Tau / 16f;
            c.DrawCircle(cx + (MathF.Cos(angle) * (r + 9f)), cy + (MathF.Sin(angle) * (r + 9f)), 4.5f, bulb);
        }

        // Drawn after the sectors to cover the point where all their tips meet.
        using var hub = Paint.Circle(cx, cy, 28f);
        Paint.Soft(c, hub, Palette.Coral, 2f);
        using var paw = Paint.PawPrint(cx, cy + 1f, 28f);
        using var white = Paint.Fill(Palette.White);
        c.DrawPath(paw, white);
    }

    /// <summary>A pointer hanging from its pin (the pivot), tip downward into the wheel.</summary>
    private static void Needle(SKCanvas c)
    {
        // A domed head narrowing to a tip at (30, 86), 56 units straight below the pivot, so at
        // zero rotation the needle points straight down.
        using var needle = new SKPath();
        needle.MoveTo(12f, 30f);
        needle.CubicTo(12f, 10f, 48f, 10f, 48f, 30f);
        needle.LineTo(30f, 86f);
        needle.Close();
        Paint.SoftShadow(c, needle, 2f, 2f);
        Paint.Soft(c, needle, Palette.Coral, 1.6f);
        using var pin = Paint.Circle(30f, 30f, 8f);
        Paint.Soft(c, pin, Palette.White, 1.2f, Palette.Stone);
    }

    /// <summary>A ceramic cat bank with a coin slot; the full one has coins heaped on top.</summary>
    private static void CoinBank(SKCanvas c, bool full)
    {
        var body = Palette.Cream.Shade(-0.04f);
        // Ears come before the jar, which then covers most of their bases. The test on x leans
        // each tip 6 units outward: 44 for the left ear, 116 for the right.
        foreach (var x in new[] { 50f, 110f })
        {
            using var ear = new SKPath();
            ear.MoveTo(x - 22f, 50f);
            ear.LineTo(x + (x < 80f ? -6f : 6f), 14f);
            ear.LineTo(x + 22f, 50f);
            ear.Close();
            Paint.Soft(c, ear, body, 1.5f, Palette.BoardFrame);
        }

        using var jar = Paint.RoundRect(new SKRect(22f, 34f, 138f, 150f), 48f);
        Paint.SoftShadow(c, jar, 4f, 4f);
        Paint.Soft(c, jar, body, 1.6f, Palette.BoardFrame);
        using (var slot = Paint.RoundRect(new SKRect(62f, 42f, 98f, 49f), 3.5f))
        {
            using var dark = Paint.Fill(Palette.Cocoa.WithAlpha(0.7f));
            c.DrawPath(slot, dark);
        }

        using (var ink = Paint.Fill(Palette.Cocoa))
        {
            c.DrawCircle(60f, 86f, 5f, ink);
            c.DrawCircle(100f, 86f, 5f, ink);
        }

        using (var blush = Paint.Fill(Palette.Blush.WithAlpha(0.6f)))
        {
            c.DrawOval(46f, 100f, 8f, 5f, blush);
            c.DrawOval(114f, 100f, 8f, 5f, blush);
        }

        using var nose = Paint.Heart(80f, 97f, 10f);
        using var pink = Paint.Fill(SKColor.Parse("#F48CA0"));
        c.DrawPath(nose, pink);
        Icons.Coin(c, 80f, 128f, 14f);
        // The top coin is drawn last so that it overlaps the two beneath it.
        if (full)
        {
            Icons.Coin(c, 62f, 32f, 13f);
            Icons.Coin(c, 96f, 30f, 13f);
            Icons.Coin(c, 80f, 20f, 13f);
        }
    }

    private static void Day(SKCanvas c, SKColor color, bool done, bool today)
    {
        // Reads the drawable area from the clip, which lets one painter serve both tile widths. It
        // relies on the origin being the sprite's top left corner and on nobody narrowing the clip
        // beforehand; a smaller clip would shrink the card.
        var size = c.LocalClipBounds;
        var rect = new SKRect(6f, 5f, size.Right - 6f, size.Bottom - 8f);
        UiKit.Card(c, rect, color, 18f);
        if (today)
        {
            using var glow = Paint.Stroke(Palette.Coral, 3f);
            // Inset by 3 with radius 15, that is 18 - 3, so the ring stays parallel to the card's
            // corners.
            using var ring = Paint.RoundRect(Paint.Inset(rect, 3f), 15f);
            c.DrawPath(ring, glow);
        }

        using var header = Paint.RoundRect(new SKRect(rect.Left + 8f, rect.Top + 8f, rect.Right - 8f, rect.Top + 30f), 10f);
        using var band = Paint.Fill(Palette.White.WithAlpha(0.65f));
        c.DrawPath(header, band);
        if (done)
        {
            using var stamp = Paint.Circle(rect.MidX, rect.MidY + 12f, 26f);
            using var fill = Paint.Fill(Palette.Mint.WithAlpha(0.9f));
            c.DrawPath(stamp, fill);
            // The two strokes share the point (MidX - 3, MidY + 21), which joins them into one
            // tick inside the stamp.
            Paint.Line(c, rect.MidX - 12f, rect.MidY + 12f, rect.MidX - 3f, rect.MidY + 21f, Palette.White, 5f);
            Paint.Line(c, rect.MidX - 3f, rect.MidY + 21f, rect.MidX + 13f, rect.MidY + 2f, Palette.White, 5f);
        }
    }
}
