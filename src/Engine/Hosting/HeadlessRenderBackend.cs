using System.Numerics;
using Engine.Diagnostics;
using Engine.Rendering;

namespace Engine.Hosting;

/// <summary>Paints nothing; keeps the last frame's commands so tests can see what would be drawn.</summary>
public sealed class HeadlessRenderBackend : IRenderBackend
{
    public IReadOnlyList<DrawCommand> LastFrame { get; private set; } = [];

    /// <summary>Whether each frame's commands are copied into <see cref="LastFrame"/>; tests that count allocations turn it off.</summary>
    public bool KeepsFrames { get; set; } = true;

    public void Render(DrawList list)
    {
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

    /// <summary>A fixed-advance estimate (half the size per character), good enough for layout in tests.</summary>
    public Vector2 MeasureText(string? font, string text, float fontSize, float spacing) =>
        new((text.Length * fontSize * 0.5f) + (Math.Max(0, text.Length - 1) * spacing), fontSize);
}
