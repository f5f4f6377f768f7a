using System.Numerics;
using Engine.Scene;

namespace Game.Views.Board;

/// <summary>
/// A pack background "ThemeBg/ThemeBg_{id:D3}": the full-canvas scene picture with the wooden board frame and the
/// cell floor centred on the board's cells. Its root is the world origin, the canvas middle.
/// </summary>
public static class BackgroundTemplate
{
    public static string PathFor(int id) => $"ThemeBg/ThemeBg_{id:D3}";

    public static GameObject Build(string path)
    {
        var root = ViewBuild.Root(path);
        ViewBuild.Picture(root.Transform, "Bg", path, Vector3.Zero, ViewOrder.Background);
        ViewBuild.Picture(root.Transform, "Frame", "Board/Frame", BoardGeometry.Centre, ViewOrder.BoardFrame);
        ViewBuild.Picture(root.Transform, "Cells", "Board/Cell", BoardGeometry.Centre, ViewOrder.BoardCells);
        return root;
    }
}
