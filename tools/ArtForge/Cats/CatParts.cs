/*
 * Draws each part of a cat around the origin, so the caller must first move the canvas to that
 * part's pivot. Furred parts take an outline from CatShapes and a base colour from Coat.BaseOf,
 * then pass through Fur, which lays down fill, marks, shading and outline in that order. The
 * pattern comes from CoatMarks as a callback that Fur runs inside its clip. Head adds the face on
 * top, while Eyes draws separately in whichever shape it is given.
 */
using ArtForge.Core;
using SkiaSharp;
using EyeShape = Game.Views.Cat.EyeShape;

namespace ArtForge.Cats;

/// <summary>Draws each part of a cat about its own pivot, in canvas units.</summary>
public static class CatParts
{
    private static readonly SKColor Pupil = SKColor.Parse("#2A1E18");

    public static void Body(SKCanvas c, Coat coat)
    {
        using var body = CatShapes.Body();
        Paint.SoftShadow(c, body, 2.2f, 2f);
        Fur(c, body, coat, coat.BaseOf(CatPart.Body), () => CoatMarks.Body(c, coat));
    }

    public static void Head(SKCanvas c, Coat coat)
    {
        using var head = CatShapes.Head();
        Fur(c, head, coat, coat.BaseOf(CatPart.Head), () => CoatMarks.Head(c, coat));
        // Drawn after Fur and outside its clip, because whiskers reach x = 19 + 28 = 47 while the
        // head ends at x = 32.
        Face(c, coat);
    }

    public static void Ear(SKCanvas c, Coat coat, bool left)
    {
        // The whole ear is turned as one, so its marks and inner ear tilt with the outline.
        Paint.At(c, 0f, 0f, () =>
        {
            using var ear = CatShapes.Ear();
            var color = coat.BaseOf(left ? CatPart.EarLeft : CatPart.EarRight);
            Fur(c, ear, coat, color, () =>
            {
                CoatMarks.Ear(c, coat, left);
                using var inner = CatShapes.Ear(0.58f);
                // Mixed from this ear's own base colour, so a calico's two differently coloured
                // ears also get different insides. It is painted after the marks and covers them
                // where they overlap.
                using var pink = Paint.Fill(color.Mix(coat.Nose, 0.55f).Shade(0.15f));
                c.Save();
                c.Translate(0f, -1.5f);
                c.DrawPath(inner, pink);
                c.Restore();
            });
        }, left ? -14f : 14f);
    }

    public static void Tail(SKCanvas c, Coat coat)
    {
        using var tail = CatShapes.Tail();
        using var line = CatShapes.TailLine();
        Fur(c, tail, coat, coat.BaseOf(CatPart.Tail), () => CoatMarks.Tail(c, coat, line));
    }

    public static void Paw(SKCanvas c, Coat coat)
    {
        using var paw = CatShapes.Paw();
        // Paws carry no marks; a pattern reaches them only through BaseOf, which for example gives
        // Light for a tuxedo.
        Fur(c, paw, coat, coat.BaseOf(CatPart.Paw), () => { });
        foreach (var x in new[] { -2.8f, 2.8f })
        {
            Paint.Line(c, x, 1.2f, x, 4.2f, coat.Outline.WithAlpha(0.55f), 0.9f);
        }
    }

    /// <summary>Both eyes about the point between them.</summary>
    public static void Eyes(SKCanvas c, Coat coat, EyeShape shape)
    {
        // Both eyes are drawn alike, not mirrored, so the highlights and the closed eye's lash
        // fall on the same side in each.
        foreach (var x in new[] { -11f, 11f })
        {
            Paint.At(c, x, 0f, () => Eye(c, coat, shape));
        }
    }

    private static void Eye(SKCanvas c, Coat coat, EyeShape shape)
    {
        var line = coat.IsDark ? coat.Light.Shade(0.55f) : SKColor.Parse("#3A2A22");
        switch (shape)
        {
            case EyeShape.Happy:
                // The curve passes halfway to its control point: the ends at 2.5 and the control
                // at -6.5 put the top of the arch at y = -2.
                Arc(c, line, -6f, 2.5f, 0f, -6.5f, 6f, 2.5f);
                return;
            case EyeShape.Closed:
                Arc(c, line, -6f, -0.5f, 0f, 5f, 6f, -0.5f);
                Paint.Line(c, 5.6f, -0.6f, 8f, -2.4f, line, 1.4f);
                return;
            case EyeShape.Sleepy:
                // The eye is drawn open but clipped to the area under the lid curve, whose middle
                // is at y = -2.25, so the top of the iris, which would reach -7.5, is cut away.
                c.Save();
                using (var lidClip = new SKPath())
                {
                    lidClip.MoveTo(-12f, -1f);
                    lidClip.QuadTo(0f, -3.5f, 12f, -1f);
                    lidClip.LineTo(12f, 12f);
                    lidClip.LineTo(-12f, 12f);
                    lidClip.Close();
                    c.ClipPath(lidClip, antialias: true);
                    Open(c, coat, 6.5f, 7.5f, 4.2f, 5.2f);
                }

                c.Restore();
                // The lid line comes after Restore, since the clip would otherwise cut off its
                // upper half. It follows the cut closely and covers that edge.
                using (var lid = new SKPath())
                {
                    lid.MoveTo(-7f, -0.6f);
                    lid.QuadTo(0f, -3.6f, 7f, -0.6f);
                    using var pen = Paint.Stroke(line, 1.7f);
                    c.DrawPath(lid, pen);
                }

                return;
            case EyeShape.Wide:
                Open(c, coat, 7.6f, 8.6f, 5.2f, 6.4f);
                using (var sparkle = Paint.Fill(Palette.White.WithAlpha(0.9f)))
                {
                    c.DrawCircle(2.6f, 4.4f, 0.9f, sparkle);
                }

                return;
            // A shape without its own case gets the plain open eye.
            default:
                Open(c, coat, 6.5f, 7.5f, 4.2f, 5.4f);
                return;
        }
    }

    private static void Open(SKCanvas c, Coat coat, float rx, float ry, float px, float py)
    {
        using var iris = Paint.Ellipse(0f, 0f, rx, ry);
        using (var fill = Paint.Gradient(iris.Bounds, coat.Eye.Shade(-0.25f), coat.Eye.Shade(0.25f)))
        {
            c.DrawPath(iris, fill);
        }

        using (var pupil = Paint.Fill(Pupil))
        {
            // The pupil sits slightly off centre yet must stay within the iris: here 4.2 + 0.4 =
            // 4.6 across, against an iris radius of 6.5.
            c.DrawOval(0.4f, 0.6f, px, py, pupil);
        }

        using (var rim = Paint.Stroke(Pupil, 1.1f))
        {
            c.DrawPath(iris, rim);
        }

        using var shine = Paint.Fill(Palette.White);
        // Highlights scale with the iris radii, so the wide eye gets larger ones without further
        // numbers.
        c.DrawCircle(rx * 0.32f, -ry * 0.36f, rx * 0.36f, shine);
        c.DrawCircle(-rx * 0.35f, ry * 0.38f, rx * 0.16f, shine);
    }

    private static void Arc(SKCanvas c, SKColor color, float x0, float y0, float cx, float cy, float x1, float y1)
    {
        using var path = new SKPath();
        path.MoveTo(x0, y0);
        path.QuadTo(cx, cy, x1, y1);
        using var pen = Paint.Stroke(color, 2.3f);
        c.DrawPath(path, pen);
    }

    /// <summary>Nose, mouth, blush and whiskers, drawn on the head; the eyes are their own part.</summary>
    private static void Face(SKCanvas c, Coat coat)
    {
        // The face is centred on x = 3, matching CatRig.EyesOnHead: blush at -15 and 21, whisker
        // roots at -13 and 19. Shift one and the others must follow.
        using (var blush = Paint.Fill(Palette.Blush.WithAlpha(coat.IsDark ? 0.35f : 0.45f)))
        {
            c.DrawOval(-15f, 12f, 5.5f, 3.2f, blush);
            c.DrawOval(21f, 12f, 5.5f, 3.2f, blush);
        }

        using (var nose = new SKPath())
        {
            nose.MoveTo(0f, 8f);
            nose.QuadTo(3f, 7f, 6f, 8f);
            nose.QuadTo(6.2f, 9f, 3f, 11.5f);
            nose.QuadTo(-0.2f, 9f, 0f, 8f);
            nose.Close();
            using var fill = Paint.Fill(coat.Nose);
            c.DrawPath(nose, fill);
        }

        var line = coat.IsDark ? coat.Light.Shade(0.4f) : SKColor.Parse("#5A4034");
        using (var mouth = new SKPath())
        {
            mouth.MoveTo(3f, 11.5f);
            mouth.LineTo(3f, 13f);
            mouth.MoveTo(-2f, 13.5f);
            mouth.QuadTo(0.5f, 16f, 3f, 13f);
            mouth.QuadTo(5.5f, 16f, 8f, 13.5f);
            using var pen = Paint.Stroke(line, 1.2f);
            c.DrawPath(mouth, pen);
        }

        var whisker = coat.IsDark ? Palette.White.WithAlpha(0.75f) : SKColor.Parse("#5A4034").WithAlpha(0.55f);
        foreach (var (side, root) in new[] { (-1f, -13f), (1f, 19f) })
        {
            for (var i = 0; i < 3; i++)
            {
                using var w = new SKPath();
                var y = 9f + (i * 3f);
                w.MoveTo(root, y);
                // The three whiskers fan out from top to bottom: they start at y = 9, 12 and 15
                // and end at 5, 12 and 19.
                w.QuadTo(root + (side * 14f), y - 2f + (i * 1.2f), root + (side * 28f), y - 4f + (i * 4f));
                using var pen = Paint.Stroke(whisker, 0.9f);
                c.DrawPath(w, pen);
            }
        }
    }

    /// <summary>A fur-filled part: graded fill, marks, a soft shade low and light high, and a thin outline.</summary>
    private static void Fur(SKCanvas c, SKPath shape, Coat coat, SKColor color, Action marks)
    {
        var b = shape.Bounds;
        using (var fill = Paint.Gradient(b, color.Shade(0.08f), color.Shade(-0.05f)))
        {
            c.DrawPath(shape, fill);
        }

        Paint.Clipped(c, shape, () =>
        {
            // Marks go down before the shade and highlight, so both tint the pattern as well as
            // the fur.
            marks();
            using var shade = Paint.Gradient(new SKRect(b.Left, b.MidY, b.Right, b.Bottom), Palette.Cocoa.WithAlpha(0f), Palette.Cocoa.WithAlpha(0.16f));
            c.DrawRect(new SKRect(b.Left, b.MidY, b.Right, b.Bottom), shade);
            var hl = new SKRect(b.Left + (b.Width * 0.2f), b.Top + (b.Height * 0.05f), b.Right - (b.Width * 0.2f), b.Top + (b.Height * 0.4f));
            using var light = Paint.Gradient(hl, Palette.White.WithAlpha(0.22f), Palette.White.WithAlpha(0f));
            c.DrawOval(hl, light);
        });
        // Stroked last and outside the clip, so the full 1.2 width shows and hides the edge where
        // the marks were cut.
        using var outline = Paint.Stroke(coat.Outline, 1.2f);
        c.DrawPath(shape, outline);
    }
}
