using Engine.Rendering;

namespace Engine.Hosting;

/// <summary>The size of the device's screen in pixels; the canvas size until a window reports its own.</summary>
public static class Screen
{
    public static int Width { get; private set; } = (int)Letterbox.CanvasWidth;

    public static int Height { get; private set; } = (int)Letterbox.CanvasHeight;

    public static void SetSize(int width, int height)
    {
        Width = width;
        Height = height;
    }

    internal static void Reset() => SetSize((int)Letterbox.CanvasWidth, (int)Letterbox.CanvasHeight);
}
