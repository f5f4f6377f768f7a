using Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Engine.Desktop;

/// <summary>The scissor rectangle in force while painting the canvas; changed only when a command asks for another.</summary>
internal struct ClipState
{
    private RectF? current;

    public void Apply(RectF? clip)
    {
        if (clip == current)
        {
            return;
        }

        if (current is not null)
        {
            RL.EndScissorMode();
        }

        current = clip;
        if (clip is { } r)
        {
            var (x, y, w, h) = ToPixels(r);
            RL.BeginScissorMode(x, y, w, h);
        }
    }

    /// <summary>The whole canvas pixels a clip touches, cut to the canvas.</summary>
    internal static (int X, int Y, int Width, int Height) ToPixels(RectF clip)
    {
        var x0 = Math.Clamp((int)MathF.Floor(clip.X), 0, (int)Letterbox.CanvasWidth);
        var y0 = Math.Clamp((int)MathF.Floor(clip.Y), 0, (int)Letterbox.CanvasHeight);
        var x1 = Math.Clamp((int)MathF.Ceiling(clip.XMax), x0, (int)Letterbox.CanvasWidth);
        var y1 = Math.Clamp((int)MathF.Ceiling(clip.YMax), y0, (int)Letterbox.CanvasHeight);
        return (x0, y0, x1 - x0, y1 - y0);
    }
}
