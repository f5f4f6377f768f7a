using System.Numerics;

namespace Engine.UI;

/// <summary>
/// A widget's place on the canvas: the unturned rectangle (top-left and size in canvas units), the pivot point it
/// turns about and the turn in degrees, clockwise on screen.
/// </summary>
public readonly record struct UiQuad(Vector2 TopLeft, Vector2 Size, Vector2 Pivot, float Rotation)
{
    public RectF Rect => new(TopLeft.X, TopLeft.Y, Size.X, Size.Y);

    /// <summary>A sub-rectangle given in fractions of the quad (x from the left, y from the top).</summary>
    public RectF Part(float x0, float y0, float x1, float y1) =>
        new(TopLeft.X + (Size.X * x0), TopLeft.Y + (Size.Y * y0), Size.X * (x1 - x0), Size.Y * (y1 - y0));
}
