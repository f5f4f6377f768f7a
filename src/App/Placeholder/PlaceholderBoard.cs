/*
 * Queues a fixed picture of an empty grid and a title into a draw list, with every position
 * derived from CellArea and the sizes beside it. PlaceholderPainter calls Draw for each active
 * board; the component itself holds no changing state.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Scene;

namespace PawSlide.Placeholder;

/// <summary>Shows the empty wooden board of the play screen under the game's name, on the cream background.</summary>
public sealed class PlaceholderBoard : Component
{
    public const string Title = "Paw Slide";
    public const int Cells = 6;
    public const float CellSize = 77f;

    /// <summary>The cells' area on the canvas, where the play screen puts the board.</summary>
    public static readonly RectF CellArea = new(125f, 435f, Cells * CellSize, Cells * CellSize);

    public static readonly Color FrameColor = Color.FromHex("#C98B55");
    public static readonly Color CellColor = Color.FromHex("#F3D9B1");
    public static readonly Color TextColor = Color.FromHex("#4A3426");

    private const float FrameWidth = 20f;
    private const float GridLine = 2f;
    private const float TitleSize = 96f;
    private const float TitleSpacing = 8f;
    private const float TitleTop = 220f;

    /// <summary>
    /// Static fields initialise in textual order, so this must stay below FrameColor or it would be
    /// built from an unset colour.
    /// </summary>
    private static readonly Color GridColor = FrameColor.WithAlpha(0.25f);
    private static readonly Color ShadowColor = Color.Black.WithAlpha(0.12f);

    public void Draw(DrawList list, IRenderBackend render)
    {
        // Grows the 462-unit cell square by 20 on each side: 502 wide, starting at (105, 415).
        var frame = new RectF(CellArea.X - FrameWidth, CellArea.Y - FrameWidth, CellArea.Width + (2 * FrameWidth), CellArea.Height + (2 * FrameWidth));
        list.Add(DrawCommand.Rect(frame with { Y = frame.Y + 8f }, ShadowColor, 26f), DrawList.WorldLayer, 0);
        list.Add(DrawCommand.Rect(frame, FrameColor, 24f), DrawList.WorldLayer, 1);
        list.Add(DrawCommand.Rect(CellArea, CellColor, 6f), DrawList.WorldLayer, 2);
        // Draws only the five inner lines each way, as the frame already marks the edges. Half the
        // line width is taken off to centre each on its cell boundary: the first vertical one
        // starts at 125 + 77 - 1 = 201.
        for (var i = 1; i < Cells; i++)
        {
            var at = i * CellSize;
            list.Add(DrawCommand.Rect(new RectF(CellArea.X + at - (GridLine / 2f), CellArea.Y, GridLine, CellArea.Height), GridColor), DrawList.WorldLayer, 3);
            list.Add(DrawCommand.Rect(new RectF(CellArea.X, CellArea.Y + at - (GridLine / 2f), CellArea.Width, GridLine), GridColor), DrawList.WorldLayer, 3);
        }

        // Measure with the same size and spacing as the label below, or the title drifts off
        // centre.
        var size = render.MeasureText(null, Title, TitleSize, TitleSpacing);
        var topLeft = new Vector2((Letterbox.CanvasWidth - size.X) / 2f, TitleTop);
        list.Add(DrawCommand.Label(Title, null, TitleSize, topLeft, TextColor, TitleSpacing), DrawList.UiLayer, 0);
    }
}
