using System.Numerics;
using Engine.Rendering;

namespace Engine.World;

/// <summary>
/// An orthographic view onto the canvas: <see cref="Center"/> (a world point, y up) lands in the middle of the
/// canvas, one world unit spans <see cref="UnitsPerWorld"/> canvas units. Screen points are canvas units with the
/// origin at the bottom-left and y up, as phone code expects.
/// </summary>
public readonly record struct CanvasProjection(Vector2 Center, float UnitsPerWorld)
{
    /// <summary>The world view: 100 canvas units per world unit, centred on the origin.</summary>
    public static readonly CanvasProjection World = new(Vector2.Zero, 100f);

    private static Vector2 CanvasMiddle => new(Letterbox.CanvasWidth / 2f, Letterbox.CanvasHeight / 2f);

    public Vector2 WorldToCanvas(Vector3 world) =>
        CanvasMiddle + (new Vector2(world.X - Center.X, Center.Y - world.Y) * UnitsPerWorld);

    public Vector3 CanvasToWorld(Vector2 canvas, float z = 0f)
    {
        var d = (canvas - CanvasMiddle) / UnitsPerWorld;
        return new Vector3(Center.X + d.X, Center.Y - d.Y, z);
    }

    /// <summary>The world rectangle the canvas shows (X, Y the minimum corner).</summary>
    public RectF VisibleWorld
    {
        get
        {
            var half = CanvasMiddle / UnitsPerWorld;
            return new RectF(Center.X - half.X, Center.Y - half.Y, half.X * 2f, half.Y * 2f);
        }
    }

    public static Vector2 CanvasToScreen(Vector2 canvas) => new(canvas.X, Letterbox.CanvasHeight - canvas.Y);

    public static Vector2 ScreenToCanvas(Vector2 screen) => new(screen.X, Letterbox.CanvasHeight - screen.Y);
}
