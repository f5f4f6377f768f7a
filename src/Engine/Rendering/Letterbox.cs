using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Where the fixed canvas sits in a window: scaled uniformly to fit, centred, with bars on the long side.
/// Window sizes are logical (screen) pixels; <see cref="PixelScale"/> turns them into framebuffer pixels on HiDPI.
/// </summary>
public readonly record struct Letterbox(float Scale, Vector2 Offset, float PixelScale)
{
    public const float CanvasWidth = 720f;
    public const float CanvasHeight = 1280f;

    public static Letterbox Fit(float windowWidth, float windowHeight, float pixelScale = 1f)
    {
        if (windowWidth <= 0 || windowHeight <= 0)
        {
            return new Letterbox(1f, Vector2.Zero, pixelScale);
        }

        var scale = MathF.Min(windowWidth / CanvasWidth, windowHeight / CanvasHeight);
        var offset = new Vector2((windowWidth - (CanvasWidth * scale)) / 2f, (windowHeight - (CanvasHeight * scale)) / 2f);
        return new Letterbox(scale, offset, pixelScale <= 0 ? 1f : pixelScale);
    }

    /// <summary>The canvas as a rectangle of logical window pixels.</summary>
    public RectF Viewport => new(Offset.X, Offset.Y, CanvasWidth * Scale, CanvasHeight * Scale);

    /// <summary>The canvas as a rectangle of framebuffer pixels.</summary>
    public RectF PixelViewport => new(Offset.X * PixelScale, Offset.Y * PixelScale, CanvasWidth * Scale * PixelScale, CanvasHeight * Scale * PixelScale);

    public Vector2 WindowToCanvas(Vector2 window) => (window - Offset) / Scale;

    public Vector2 CanvasToWindow(Vector2 canvas) => (canvas * Scale) + Offset;

    public bool IsInsideCanvas(Vector2 window) => Viewport.Contains(window);
}
