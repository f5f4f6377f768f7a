using System.Numerics;
using Engine.World;

namespace Game.Views.Board;

/// <summary>
/// Where the play board lies, from the play-screen layout: 6 x 6 cells of 77 canvas units whose top-left corner
/// is canvas (125, 435), shown through the world camera (world (0, 0) at the canvas middle, 100 units per world unit).
/// </summary>
public static class BoardGeometry
{
    public const int Size = 6;

    /// <summary>The row of the exit notch on the frame's right edge (rows from 0 at the top).</summary>
    public const int ExitRow = 2;

    public const float CellCanvasUnits = 77f;

    public static readonly Vector2 CanvasTopLeft = new(125f, 435f);

    /// <summary>A cell's side in world units.</summary>
    public static float Cell => CellCanvasUnits / CanvasProjection.World.UnitsPerWorld;

    /// <summary>The top-left corner of cell (0, 0) in the world.</summary>
    public static Vector3 TopLeft => CanvasProjection.World.CanvasToWorld(CanvasTopLeft);

    /// <summary>The middle of the cells, where the board pictures are centred.</summary>
    public static Vector3 Centre => CanvasProjection.World.CanvasToWorld(CanvasTopLeft + new Vector2(Size * CellCanvasUnits / 2f));

    /// <summary>The top-left corner of a cell: where a block view whose first cell it is stands.</summary>
    public static Vector3 CellTopLeft(int row, int col) => TopLeft + new Vector3(Cell * col, -Cell * row, 0f);

    public static Vector3 CellCentre(int row, int col) => CellTopLeft(row, col) + new Vector3(Cell / 2f, -Cell / 2f, 0f);

    /// <summary>The middle of a block of <paramref name="length"/> cells laid out from its anchor along local x.</summary>
    public static Vector3 BlockCentre(int length) => new(Cell * length / 2f, -Cell / 2f, 0f);
}
