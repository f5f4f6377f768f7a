using System.Numerics;
using Engine.Scene;
using Engine.World;

namespace Game.Views.Panels;

/// <summary>
/// The profile editor's selection frame "Items/StickerBorder" on the UI layer: the resizable frame, and at its
/// upper-right corner the delete mark (background with the touch box, and its icon).
/// </summary>
public static class StickerBorderTemplate
{
    public const string Path = "Items/StickerBorder";

    /// <summary>The delete mark's size against the frame's own: the editor scales it by the frame's width.</summary>
    private static readonly Vector2 DeleteSize = new(0.36f, 0.36f);

    public static GameObject Build()
    {
        var root = ViewBuild.Root(Path);
        root.Layer = GameLayers.UI;
        var frame = ViewBuild.Picture(root.Transform, "Frame", Path, Vector3.Zero, ViewOrder.StickerFrame);
        frame.DrawMode = SpriteDrawMode.Sliced;
        var corner = frame.Size / 2f;
        var delete = ViewBuild.Picture(frame.Transform, "DeleteBg", Path + "_DeleteBg", new Vector3(corner, 0f), ViewOrder.StickerFrame + 1);
        delete.DrawMode = SpriteDrawMode.Sliced;
        delete.Size = DeleteSize;
        ViewBuild.TouchBox(delete);
        ViewBuild.Picture(delete.Transform, "DeleteIcon", Path + "_DeleteIcon", Vector3.Zero, ViewOrder.StickerDeleteIcon);
        return ViewHooks.Dress(ViewRole.StickerBorder, root);
    }
}
