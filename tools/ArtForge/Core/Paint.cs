using SkiaSharp;

namespace ArtForge.Core;

/// <summary>
/// The few drawing moves the whole art set is made of: soft shadows, gently graded rounded shapes with a light
/// top bevel, and thin outlines. All antialiased.
/// </summary>
public static class Paint
{

    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor color, float width) =>
        new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>A vertical gradient from <paramref name="top"/> to <paramref name="bottom"/> over the rectangle.</summary>
    public static SKPaint Gradient(SKRect rect, SKColor top, SKColor bottom) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(rect.MidX, rect.Top), new SKPoint(rect.MidX, rect.Bottom), [top, bottom], SKShaderTileMode.Clamp),
    };

    /// <summary>A blurred shadow of a path, offset downwards.</summary>
    public static void SoftShadow(SKCanvas canvas, SKPath path, float blur, float dy, SKColor? color = null)
    {
        using var p = new SKPaint
        {
            Color = color ?? Palette.Shadow,
            IsAntialias = true,
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur),
        };
        canvas.Save();
        canvas.Translate(0, dy);
        canvas.DrawPath(path, p);
        canvas.Restore();
    }

    /// <summary>
    /// A rounded body with a top-to-bottom grade, a lighter bevel along its top edge and a darker rim along its
    /// bottom: the house look of blocks, buttons and tiles.
    /// </summary>
    public static void Bevelled(SKCanvas canvas, SKRect rect, float radius, SKColor baseColor, float bevel = 0.35f, float outline = 0f)
    {
        // Tall shapes keep the rim and highlight of their short side, so a vertical block reads like a turned one.
        var thickness = Math.Min(rect.Width, rect.Height);
        using var body = RoundRect(rect, radius);
        using (var fill = Gradient(rect, baseColor.Shade(0.12f), baseColor.Shade(-0.1f)))
        {
            canvas.DrawPath(body, fill);
        }

        // Darker rim at the bottom reads as thickness.
        canvas.Save();
        canvas.ClipPath(body, antialias: true);
        using (var rim = Fill(baseColor.Shade(-0.22f)))
        {
            var rimRect = new SKRect(rect.Left, rect.Bottom - (thickness * 0.12f), rect.Right, rect.Bottom + radius);
            using var rimPath = RoundRect(rimRect, radius);
            canvas.DrawPath(rimPath, rim);
        }

        // Highlight band along the top.
        var inset = Math.Max(2f, thickness * 0.06f);
        var hl = new SKRect(rect.Left + inset, rect.Top + inset, rect.Right - inset, rect.Top + (thickness * 0.45f));
        using (var highlight = Gradient(hl, Palette.White.WithAlpha(bevel), Palette.White.WithAlpha(0f)))
        {
            using var hlPath = RoundRect(hl, Math.Max(1f, radius - inset));
            canvas.DrawPath(hlPath, highlight);
        }

        canvas.Restore();
        if (outline > 0f)
        {
            using var line = Stroke(baseColor.Shade(-0.35f), outline);
            using var outlinePath = RoundRect(Inset(rect, outline / 2f), Math.Max(1f, radius - (outline / 2f)));
            canvas.DrawPath(outlinePath, line);
        }
    }

    public static SKPath RoundRect(SKRect rect, float radius)
    {
        var path = new SKPath();
        path.AddRoundRect(rect, radius, radius);
        return path;
    }

    public static SKRect Inset(SKRect r, float by) => new(r.Left + by, r.Top + by, r.Right - by, r.Bottom - by);

    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5, float roundness = 0f)
    {
        var path = Polyline(Enumerable.Range(0, points * 2).Select(i =>
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = (-MathF.PI / 2f) + (i * MathF.PI / points);
            return new SKPoint(cx + (r * MathF.Cos(a)), cy + (r * MathF.Sin(a)));
        }));
        path.Close();
        if (roundness > 0f)
        {
            using var effect = SKPathEffect.CreateCorner(roundness);
            using var paint = new SKPaint { PathEffect = effect, Style = SKPaintStyle.Fill };
            var rounded = new SKPath();
            paint.GetFillPath(path, rounded);
            path.Dispose();
            return rounded;
        }

        return path;
    }

    public static SKPath Circle(float cx, float cy, float r)
    {
        var path = new SKPath();
        path.AddCircle(cx, cy, r);
        return path;
    }

    public static SKPath Ellipse(float cx, float cy, float rx, float ry)
    {
        var path = new SKPath();
        path.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return path;
    }

    /// <summary>
    /// A soft-shaded shape: a gentle top-to-bottom grade of <paramref name="color"/>, a faint highlight near the
    /// top and an optional thin outline. The look of every rounded thing that is not a block.
    /// </summary>
    public static void Soft(SKCanvas canvas, SKPath path, SKColor color, float outline = 0f, SKColor? outlineColor = null, float highlight = 0.3f)
    {
        var bounds = path.Bounds;
        using (var fill = Gradient(bounds, color.Shade(0.1f), color.Shade(-0.08f)))
        {
            canvas.DrawPath(path, fill);
        }

        if (highlight > 0f)
        {
            Clipped(canvas, path, () =>
            {
                var hl = new SKRect(bounds.Left + (bounds.Width * 0.18f), bounds.Top + (bounds.Height * 0.06f), bounds.Right - (bounds.Width * 0.18f), bounds.Top + (bounds.Height * 0.42f));
                using var paint = Gradient(hl, Palette.White.WithAlpha(highlight), Palette.White.WithAlpha(0f));
                canvas.DrawOval(hl, paint);
            });
        }

        if (outline > 0f)
        {
            using var line = Stroke(outlineColor ?? color.Shade(-0.4f), outline);
            canvas.DrawPath(path, line);
        }
    }

    /// <summary>Runs <paramref name="draw"/> with the canvas clipped to <paramref name="path"/>.</summary>
    public static void Clipped(SKCanvas canvas, SKPath path, Action draw)
    {
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        draw();
        canvas.Restore();
    }

    /// <summary>Runs <paramref name="draw"/> in a frame moved to <paramref name="x"/>, <paramref name="y"/>, turned and scaled.</summary>
    public static void At(SKCanvas canvas, float x, float y, Action draw, float degrees = 0f, float scale = 1f)
    {
        canvas.Save();
        canvas.Translate(x, y);
        if (degrees != 0f)
        {
            canvas.RotateDegrees(degrees);
        }

        if (scale != 1f)
        {
            canvas.Scale(scale);
        }

        draw();
        canvas.Restore();
    }

    public static void Line(SKCanvas canvas, float x0, float y0, float x1, float y1, SKColor color, float width)
    {
        using var paint = Stroke(color, width);
        canvas.DrawLine(x0, y0, x1, y1, paint);
    }

    /// <summary>A smooth closed blob through points on a wobbly circle; <paramref name="seed"/> fixes the wobble.</summary>
    public static SKPath Blob(float cx, float cy, float rx, float ry, int seed, float wobble = 0.18f, int lobes = 7)
    {
        var random = new Random(seed);
        var pts = new SKPoint[lobes];
        for (var i = 0; i < lobes; i++)
        {
            var a = i * MathF.Tau / lobes;
            var k = 1f + (((float)random.NextDouble() * 2f) - 1f) * wobble;
            pts[i] = new SKPoint(cx + (MathF.Cos(a) * rx * k), cy + (MathF.Sin(a) * ry * k));
        }

        return SmoothClosed(pts);
    }

    /// <summary>A closed curve through <paramref name="pts"/> (Catmull-Rom turned into cubic Béziers).</summary>
    public static SKPath SmoothClosed(IReadOnlyList<SKPoint> pts)
    {
        var path = new SKPath();
        var n = pts.Count;
        path.MoveTo(pts[0]);
        for (var i = 0; i < n; i++)
        {
            var p0 = pts[(i - 1 + n) % n];
            var p1 = pts[i];
            var p2 = pts[(i + 1) % n];
            var p3 = pts[(i + 2) % n];
            path.CubicTo(
                new SKPoint(p1.X + ((p2.X - p0.X) / 6f), p1.Y + ((p2.Y - p0.Y) / 6f)),
                new SKPoint(p2.X - ((p3.X - p1.X) / 6f), p2.Y - ((p3.Y - p1.Y) / 6f)),
                p2);
        }

        path.Close();
        return path;
    }

    /// <summary>A heart centred on <paramref name="cx"/>, <paramref name="cy"/>, <paramref name="size"/> wide.</summary>
    public static SKPath Heart(float cx, float cy, float size)
    {
        var s = size / 2f;
        var path = new SKPath();
        path.MoveTo(cx, cy + (s * 0.9f));
        path.CubicTo(cx - (s * 1.3f), cy + (s * 0.1f), cx - (s * 0.9f), cy - (s * 1.05f), cx, cy - (s * 0.45f));
        path.CubicTo(cx + (s * 0.9f), cy - (s * 1.05f), cx + (s * 1.3f), cy + (s * 0.1f), cx, cy + (s * 0.9f));
        path.Close();
        return path;
    }

    /// <summary>A paw print: a pad and four toes, centred, <paramref name="size"/> across.</summary>
    public static SKPath PawPrint(float cx, float cy, float size)
    {
        var s = size / 2f;
        var path = new SKPath();
        path.AddOval(new SKRect(cx - (s * 0.55f), cy - (s * 0.05f), cx + (s * 0.55f), cy + (s * 0.8f)));
        (float X, float Y, float R)[] toes = [(-0.68f, -0.28f, 0.22f), (-0.27f, -0.68f, 0.24f), (0.27f, -0.68f, 0.24f), (0.68f, -0.28f, 0.22f)];
        foreach (var (x, y, r) in toes)
        {
            path.AddOval(new SKRect(cx + ((x - r) * s), cy + ((y - (r * 1.2f)) * s), cx + ((x + r) * s), cy + ((y + (r * 1.2f)) * s)));
        }

        return path;
    }

    /// <summary>A soft dark edge inside <paramref name="path"/>, heavier at the top: the look of something sunken.</summary>
    public static void InnerShadow(SKCanvas canvas, SKPath path, float alpha, float width, float blur, float dy)
    {
        Clipped(canvas, path, () =>
        {
            using var pen = Stroke(Palette.Cocoa.WithAlpha(alpha), width);
            using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
            pen.MaskFilter = soft;
            canvas.Save();
            canvas.Translate(0f, dy);
            canvas.DrawPath(path, pen);
            canvas.Restore();
        });
    }

    /// <summary>The polygon through <paramref name="points"/> with its corners rounded by <paramref name="radius"/>.</summary>
    public static SKPath RoundedPolygon(IReadOnlyList<SKPoint> points, float radius)
    {
        using var raw = new SKPath();
        raw.AddPoly([.. points], close: true);
        using var effect = SKPathEffect.CreateCorner(radius);
        using var paint = new SKPaint { PathEffect = effect, Style = SKPaintStyle.Fill };
        var path = new SKPath();
        paint.GetFillPath(raw, path);
        return path;
    }

    /// <summary>An open line through <paramref name="points"/>.</summary>
    public static SKPath Polyline(IEnumerable<SKPoint> points)
    {
        var path = new SKPath();
        var first = true;
        foreach (var p in points)
        {
            if (first)
            {
                path.MoveTo(p);
                first = false;
            }
            else
            {
                path.LineTo(p);
            }
        }

        return path;
    }
}
