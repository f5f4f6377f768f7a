using System.Numerics;
using Engine.Scene;

namespace Game.Views.Board;

/// <summary>
/// A hint ghost: the dashed outline of a block of one length, anchored like a block view. One ghost serves both
/// directions; the hint turns it like a block view, and the outline reads the same mirrored.
/// </summary>
public static class GhostTemplate
{
    public static string PathFor(int length) => $"Hint/HintBlock_{length}";

    public static GameObject Build(int length)
    {
        var root = ViewBuild.Root(PathFor(length));
        ViewBuild.Picture(root.Transform, "_", $"UI/Hint/Ghost_H{length}", BoardGeometry.BlockCentre(length), ViewOrder.Ghost);
        return root;
    }
}
