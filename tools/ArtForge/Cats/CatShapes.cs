using ArtForge.Core;
using SkiaSharp;

namespace ArtForge.Cats;

/// <summary>The outlines of the cat's parts, each about its own pivot (see <see cref="CatRig"/>).</summary>
public static class CatShapes
{
    /// <summary>The loaf, about the body centre: the left end is the rump, the head covers the right end.</summary>
    public static SKPath Body()
    {
        var rect = new SKRect(-69f, -15f, 54f, 34f);
        var round = new SKRoundRect();
        round.SetRectRadii(rect, [new SKPoint(26f, 26f), new SKPoint(24f, 24f), new SKPoint(12f, 10f), new SKPoint(14f, 10f)]);
        var path = new SKPath();
        path.AddRoundRect(round);
        return path;
    }

    /// <summary>A round head with soft cheeks, about its centre.</summary>
    public static SKPath Head() => Paint.SmoothClosed(
    [
        new(0f, -26f), new(18f, -23.5f), new(28.5f, -13f), new(32f, 1f), new(30.5f, 12f), new(23f, 20.5f),
        new(11f, 25f), new(0f, 26f), new(-11f, 25f), new(-23f, 20.5f), new(-30.5f, 12f), new(-32f, 1f),
        new(-28.5f, -13f), new(-18f, -23.5f),
    ]);

    /// <summary>An upright ear about the middle of its base.</summary>
    public static SKPath Ear(float scale = 1f) => Paint.RoundedPolygon(
    [
        new(-11.5f * scale, 4f * scale), new(-1f * scale, -17f * scale), new(1f * scale, -17f * scale), new(11.5f * scale, 4f * scale),
    ], 3.5f * scale);

    /// <summary>The tail's centre line from its root (at the rump) curling up behind the back.</summary>
    public static SKPath TailLine()
    {
        var path = new SKPath();
        path.MoveTo(0f, 0f);
        path.CubicTo(-10f, -4f, -15f, -18f, -12f, -30f);
        path.CubicTo(-9.5f, -40f, -1f, -46f, 5f, -42f);
        return path;
    }

    public const float TailWidth = 11f;

    public static SKPath Tail()
    {
        using var line = TailLine();
        using var pen = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = TailWidth, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, IsAntialias = true };
        var fill = new SKPath();
        pen.GetFillPath(line, fill);
        return fill.Simplify() ?? fill;
    }

    public static SKPath Paw() => Paint.Ellipse(0f, 0f, 8.5f, 5.5f);
}
