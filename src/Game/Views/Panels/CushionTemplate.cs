using System.Globalization;
using System.Numerics;
using Engine.Scene;
using Game.Views.Board;
using Game.Views.Cat;
using Zelbo;

namespace Game.Views.Panels;

/// <summary>
/// A cushion "Box/{resource}", tagged "Box": the whole cushion behind the cat and its front lip in front, both on
/// the seat, flattened to a bed as wide as the cat. It is made under a cat's root (the block anchor), so the seat
/// is put under the cat's underside, and the cushion stays inside the cat's two cells.
/// </summary>
public static class CushionTemplate
{
    public const string Folder = "Box/";
    public const string Tag = Constants.ITEM_TYPE_BOX;

    /// <summary>The seat in the cat's root space: the middle of the body's lower edge.</summary>
    public static Vector3 Seat => ViewBuild.Canvas(CatRig.Underside.X, CatRig.Underside.Y);

    /// <summary>The sprite path of cushion item <paramref name="itemId"/>'s whole picture, as shops and rewards show it.</summary>
    public static string BaseSprite(int itemId) => Folder + string.Format(CultureInfo.InvariantCulture, Constants.SPRITE_NAME_FORMAT_CUSHION, itemId);

    public static GameObject Build(ItemResource item)
    {
        var root = ViewBuild.Root(Folder + item.Name);
        root.Tag = Tag;
        var scale = new Vector3(CatRig.CushionFit.X, CatRig.CushionFit.Y, 1f);
        ViewBuild.Picture(root.Transform, "Base", $"{Folder}{item.Name}_base", Seat, ViewOrder.CushionBase).Transform.LocalScale = scale;
        ViewBuild.Picture(root.Transform, "Lip", Folder + item.Name, Seat, ViewOrder.CushionLip).Transform.LocalScale = scale;
        return root;
    }
}
