using System.Numerics;
using Engine.Rendering;

namespace Engine.Desktop;

/// <summary>
/// How canvas units land on a render target of <see cref="TargetWidth"/> x <see cref="TargetHeight"/> pixels:
/// scaled by <see cref="Scale"/>, then moved by <see cref="Offset"/> (the letterbox's place in the target).
/// </summary>
internal readonly record struct PixelSpace(float Scale, Vector2 Offset, int TargetWidth, int TargetHeight)
{
    /// <summary>The canvas-sized target, one pixel a canvas unit (screenshots).</summary>
    public static PixelSpace Canvas { get; } = new(1f, Vector2.Zero, (int)Letterbox.CanvasWidth, (int)Letterbox.CanvasHeight);

    /// <summary>The letterboxed canvas in a framebuffer of the given size.</summary>
    public static PixelSpace Window(Letterbox letterbox, int width, int height)
    {
        var view = letterbox.PixelViewport;
        return new PixelSpace(view.Width / Letterbox.CanvasWidth, new Vector2(view.X, view.Y), width, height);
    }

    /// <summary>The target pixels the canvas covers; an edge pixel belongs to the canvas when most of it does.</summary>
    public PixelRect Viewport
    {
        get
        {
            var x0 = Math.Clamp((int)MathF.Round(Offset.X), 0, TargetWidth);
            var y0 = Math.Clamp((int)MathF.Round(Offset.Y), 0, TargetHeight);
            var x1 = Math.Clamp((int)MathF.Round(Offset.X + (Letterbox.CanvasWidth * Scale)), x0, TargetWidth);
            var y1 = Math.Clamp((int)MathF.Round(Offset.Y + (Letterbox.CanvasHeight * Scale)), y0, TargetHeight);
            return new PixelRect(x0, y0, x1 - x0, y1 - y0);
        }
    }

    /// <summary>Every target pixel a canvas rectangle touches, cut to the canvas's viewport.</summary>
    public PixelRect ToPixels(RectF canvas)
    {
        var x0 = (int)MathF.Floor(Offset.X + (canvas.X * Scale));
        var y0 = (int)MathF.Floor(Offset.Y + (canvas.Y * Scale));
        var x1 = (int)MathF.Ceiling(Offset.X + (canvas.XMax * Scale));
        var y1 = (int)MathF.Ceiling(Offset.Y + (canvas.YMax * Scale));
        return new PixelRect(x0, y0, Math.Max(x1 - x0, 0), Math.Max(y1 - y0, 0)).Intersect(Viewport);
    }

    /// <summary>The canvas rectangle a target rectangle shows.</summary>
    public RectF ToCanvas(PixelRect pixels) =>
        new((pixels.X - Offset.X) / Scale, (pixels.Y - Offset.Y) / Scale, pixels.Width / Scale, pixels.Height / Scale);
}
