using SkiaSharp;

namespace ArtForge;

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
            var rimRect = new SKRect(rect.Left, rect.Bottom - (rect.Height * 0.12f), rect.Right, rect.Bottom + radius);
            using var rimPath = RoundRect(rimRect, radius);
            canvas.DrawPath(rimPath, rim);
        }

        // Highlight band along the top.
        var inset = Math.Max(2f, rect.Height * 0.06f);
        var hl = new SKRect(rect.Left + inset, rect.Top + inset, rect.Right - inset, rect.Top + (rect.Height * 0.45f));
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
        var path = new SKPath();
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = (-MathF.PI / 2f) + (i * MathF.PI / points);
            var p = new SKPoint(cx + (r * MathF.Cos(a)), cy + (r * MathF.Sin(a)));
            if (i == 0)
            {
                path.MoveTo(p);
            }
            else
            {
                path.LineTo(p);
            }
        }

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
}
