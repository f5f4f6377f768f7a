using System.Numerics;
using Engine.Scene;
using Zelbo;

namespace Game.Views.Panels;

/// <summary>
/// A worn item or a sticker, "Items/{resource}": a root tagged with the item's type over one picture tagged
/// "Gizmo" (the selection frame's target), which is also the first renderer (it carries the depth) and has the
/// touch box. The picture's pivot is the item's hanging point, so the root goes on the item's anchor at zero.
/// </summary>
public static class DecorationTemplate
{
    public const string Folder = "Items/";
    public const string GizmoTag = "Gizmo";
    public const string PictureName = "Picture";

    public static GameObject Build(ItemResource item)
    {
        var root = ViewBuild.Root(Folder + item.Name);
        root.Tag = item.Type;
        var picture = ViewBuild.Picture(root.Transform, PictureName, Folder + item.Name, Vector3.Zero, OrderOf(item.Type));
        picture.GameObject.Tag = GizmoTag;
        ViewBuild.TouchBox(picture);
        return ViewHooks.Dress(item.Type == Constants.ITEM_TYPE_STICKER ? ViewRole.Sticker : ViewRole.WornItem, root);
    }

    /// <summary>Worn items draw over the cat, glasses over a hat over a collar; stickers over all of them.</summary>
    public static int OrderOf(string type) => type switch
    {
        Constants.ITEM_TYPE_BODY => ViewOrder.BodyItem,
        Constants.ITEM_TYPE_FACE => ViewOrder.FaceItem,
        Constants.ITEM_TYPE_GLASS => ViewOrder.GlassItem,
        _ => ViewOrder.Sticker,
    };
}
