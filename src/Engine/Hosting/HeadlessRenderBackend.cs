using System.Numerics;
using Engine.Content;
using Engine.Diagnostics;
using Engine.Rendering;

namespace Engine.Hosting;

/// <summary>
/// Paints nothing; keeps the last frame's commands so tests can see what would be drawn. Its canvas reads back as
/// the frame's clear colour, or as the pixels a test gave it.
/// </summary>
public sealed class HeadlessRenderBackend : IRenderBackend, ICanvasReader
{
    private Color lastClear = Color.Clear;
    private bool painted;

    public IReadOnlyList<DrawCommand> LastFrame { get; private set; } = [];

    /// <summary>The pixels the canvas reads back as (copied at each read); none for a canvas of the clear colour.</summary>
    public Texture? CanvasPixels { get; set; }

    /// <summary>Whether each frame's commands are copied into <see cref="LastFrame"/>; tests that count allocations turn it off.</summary>
    public bool KeepsFrames { get; set; } = true;

    public void Render(DrawList list)
    {
        painted = true;
        lastClear = list.ClearColor;
        if (KeepsFrames)
        {
            LastFrame = [.. list.Commands];
        }
    }

    public bool SaveScreenshot(string file)
    {
        Log.Error($"[Headless] SaveScreenshot:: no window to capture for '{file}'");
        return false;
    }

    public Texture? ReadCanvas()
    {
        if (!painted)
        {
            Log.Error("[Headless] ReadCanvas:: nothing painted yet");
            return null;
        }

        var canvas = new Texture((int)Letterbox.CanvasWidth, (int)Letterbox.CanvasHeight);
        if (CanvasPixels is { } given)
        {
            canvas.Reinitialize(given.Width, given.Height);
            canvas.CopyPixelsFrom(given);
        }
        else
        {
            var pixels = new Color[canvas.Width * canvas.Height];
            Array.Fill(pixels, lastClear);
            canvas.SetPixels(pixels);
        }

        return canvas;
    }

    /// <summary>A fixed-advance estimate (half the size per character), good enough for layout in tests.</summary>
    public Vector2 MeasureText(string? font, string text, float fontSize, float spacing) =>
        new((text.Length * fontSize * 0.5f) + (Math.Max(0, text.Length - 1) * spacing), fontSize);
}
