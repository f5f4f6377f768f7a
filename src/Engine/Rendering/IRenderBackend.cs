using System.Numerics;

namespace Engine.Rendering;

/// <summary>What the engine needs from a drawing backend.</summary>
public interface IRenderBackend
{
    /// <summary>Paints the frame's list onto the canvas and shows it.</summary>
    void Render(DrawList list);

    /// <summary>Saves the last painted canvas as a PNG at canvas resolution; false (logged) on failure.</summary>
    bool SaveScreenshot(string file);

    /// <summary>Size in canvas units of one line of text.</summary>
    Vector2 MeasureText(string? font, string text, float fontSize, float spacing);
}
