using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// The UI camera: UI space has its origin at the canvas centre, x to the right and y up, one unit per canvas
/// unit, so a widget's world position converts straight to the canvas (720 x 1280, origin top-left, y down).
/// </summary>
public static class UiCamera
{
    public static readonly Vector2 CanvasSize = new(Letterbox.CanvasWidth, Letterbox.CanvasHeight);

    public static Vector2 UiToCanvas(Vector3 ui) => new((CanvasSize.X / 2f) + ui.X, (CanvasSize.Y / 2f) - ui.Y);

    public static Vector3 CanvasToUi(Vector2 canvas) => new(canvas.X - (CanvasSize.X / 2f), (CanvasSize.Y / 2f) - canvas.Y, 0f);

    /// <summary>The canvas rectangle that holds every given UI point.</summary>
    public static RectF CanvasBounds(ReadOnlySpan<Vector3> uiPoints)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in uiPoints)
        {
            var c = UiToCanvas(p);
            min = Vector2.Min(min, c);
            max = Vector2.Max(max, c);
        }

        return RectF.FromMinMax(min, max);
    }
}
