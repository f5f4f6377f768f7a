/*
 * Checks the things put on or around a cat: worn items, stickers, cushions, the sticker frame and
 * the reward cards. Items are built alone through TemplateHost, or instantiated under a cat when
 * their place relative to it matters. The tests pin what other code can look up, such as tags,
 * child names, layers, sprite names and the first renderer found, along with drawing order and
 * touch boxes.
 */
using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Engine.World;
using Game.Views;
using Game.Views.Board;

namespace Game.Tests.Views.Panels;

/// <summary>Cushions, worn items, stickers, the sticker frame and the reward cards, as the portrait and editor read them.</summary>
public sealed class DecorationTemplateTests : IDisposable
{
    private readonly TemplateHost world = new();

    /// <summary>
    /// Pairs an item's resource name with the tag its root must carry.
    /// </summary>
    public static TheoryData<string, string> Decorations => new()
    {
        { "body_011", "Body" },
        { "face_033", "Face" },
        { "glass_042", "Glass" },
        { "sticker_060", "Sticker" },
    };

    public void Dispose() => world.Dispose();

    [Theory]
    [MemberData(nameof(Decorations))]
    public void Decoration_HasOneGizmoPicture_ThatCarriesTheDepth_AndTakesTouches(string resource, string type)
    {
        // Placed away from the origin, so the touch box has to follow the item to be hit at the
        // picture's centre.
        var item = world.Make("Items/" + resource, new Vector3(1f, -1f, 0f));
        world.Host.RunFrames(1);

        // The first renderer in the tree must be the one tagged Gizmo, and the only one so tagged.
        // Code that takes either route then reads the same picture and depth.
        var first = item.GetComponentInChildren<SpriteRenderer>(includeInactive: true)!;
        var gizmos = item.GetComponentsInChildren<SpriteRenderer>(includeInactive: true).Where(r => r.GameObject.CompareTag("Gizmo")).ToList();

        Assert.Equal(type, item.Tag);
        Assert.Same(first, Assert.Single(gizmos));
        Assert.Equal("Items/" + resource, first.Sprite!.Name);
        var centre = new Vector2(first.Bounds.Center.X, first.Bounds.Center.Y);
        Assert.Same(item.GetComponentInChildren<BoxCollider2D>(), Physics2D.OverlapPoint(centre));
        // One full width to the right of the centre is half a width past the picture's edge, so
        // the box may not reach that far.
        Assert.Null(Physics2D.OverlapPoint(centre + new Vector2(first.Bounds.Size.X, 0f)));
    }

    [Fact]
    public void WornItems_DrawOverTheCat_GlassesOverHatsOverCollars_StickersOverAll()
    {
        var cat = world.Make("Cat/Cat_001");
        // Builds a separate item for each call; only its sorting order matters, so it need not
        // hang on the cat.
        int Depth(string path) => world.Make(path).GetComponentInChildren<SpriteRenderer>()!.SortingOrder;
        // The highest order in the whole cat, hidden parts included, so a part shown later cannot
        // cover a collar.
        var catTop = cat.GetComponentsInChildren<SpriteRenderer>(includeInactive: true).Max(r => r.SortingOrder);

        int[] depths = [catTop, Depth("Items/body_015"), Depth("Items/face_022"), Depth("Items/glass_036"), Depth("Items/sticker_050")];

        Assert.Equal(depths.Order(), depths);
        // Rules out ties, which the sorted comparison above would accept.
        Assert.Equal(depths.Length, depths.Distinct().Count());
    }

    [Fact]
    public void ItemsOnTheirAnchors_HangWhereTheArtHangsThem()
    {
        var cat = world.Make("Cat/Cat_012", BoardGeometry.CellTopLeft(2, 0));
        var centre = cat.Transform.Find("_")!.Position;
        var glasses = Engine.Content.Templates.Instantiate("Items/glass_034", cat.Transform.Find("_/Head/Glass"))!;

        var offset = glasses.Transform.Position - centre;

        // The glasses anchor lies 43 right and 3 up in canvas units, so (0.43, 0.03) times the
        // fit. The item must add no offset of its own.
        WorldBox.Near(new Vector3(0.43f, 0.03f, 0f) * Game.Views.Cat.CatRig.Fit, offset, "glasses on the eyes");
    }

    [Fact]
    public void Cushion_IsTaggedBox_BaseBehindTheCat_LipInFrontOfTheBase_SeatUnderTheCat()
    {
        var cat = world.Make("Cat/Cat_001", BoardGeometry.CellTopLeft(2, 1));
        var cushion = Engine.Content.Templates.Instantiate("Box/box_026", cat.Transform)!;
        var body = cat.Transform.Find("_")!.GameObject.GetComponent<SpriteRenderer>()!;
        // Fetches a cushion part by child name; both names are needed, since base and lip are
        // separate pictures at separate depths.
        SpriteRenderer Part(string name) => cushion.Transform.Find(name)!.GameObject.GetComponent<SpriteRenderer>()!;

        Assert.Equal("Box", cushion.Tag);
        Assert.Equal("Box/box_026_base", Part("Base").Sprite!.Name);
        Assert.Equal("Box/box_026", Part("Lip").Sprite!.Name);
        Assert.True(Part("Base").SortingOrder < Part("Lip").SortingOrder && Part("Base").SortingOrder < body.SortingOrder);
        // The middle of the body's lower edge. Both cushion parts have their origin there, so the
        // seat meets the cat's underside whatever the size of the cushion picture.
        var underside = new Vector3(body.Bounds.Center.X, body.Bounds.Min.Y, 0f);
        WorldBox.Near(underside, Part("Base").Transform.Position, "base seat");
        WorldBox.Near(underside, Part("Lip").Transform.Position, "lip seat");
    }

    [Fact]
    public void StickerBorder_IsOnTheUiLayer_WithTheDeleteMarkAtTheFramesTopRight()
    {
        var border = world.Make("Items/StickerBorder");
        world.Host.RunFrames(1);
        var frame = border.Transform.Find("Frame")!.GameObject.GetComponent<SpriteRenderer>()!;
        var delete = border.Transform.Find("Frame/DeleteBg")!.GameObject;

        // Checks the root and all its descendants, because one part left on another layer would be
        // missed by code that filters on the UI layer.
        Assert.All(Everything(border), go => Assert.Equal(GameLayers.UI, go.Layer));
        Assert.Equal(SpriteDrawMode.Sliced, frame.DrawMode);
        // The delete mark's collider is the first one found in the border, so a search from the
        // root ends at the delete mark.
        Assert.Same(delete.GetComponent<BoxCollider2D>(), border.GetComponentInChildren<BoxCollider2D>());
        Assert.NotNull(border.Transform.Find("Frame/DeleteBg/DeleteIcon")!.GameObject.GetComponent<SpriteRenderer>()!.Sprite);
        // With y pointing up, the largest corner of the bounds is the top right. Its depth is set
        // to zero because only the place in the plane matters.
        WorldBox.Near(frame.Bounds.Max with { Z = 0f }, delete.Transform.Position, "delete mark");
    }

    [Theory]
    [InlineData("box_004")]
    [InlineData("sticker_043")]
    public void RewardCard_IsAUiPictureAtItsOwnSize(string resource)
    {
        var card = world.Make("Items/RewardUI/" + resource);

        // The picture is a UiSprite on the card's root, not a SpriteRenderer in a child as with
        // the worn items.
        var picture = card.GetComponent<UiSprite>()!;

        Assert.Equal(GameLayers.UI, card.Layer);
        Assert.Equal("Items/RewardUI/" + resource, picture.Texture!.Path);
        Assert.Equal(new Vector2(100f, 100f), picture.Size);
    }

    [Fact]
    public void Hooks_DressWornItemsAndStickersApart()
    {
        var dressed = new List<string>();
        // Each hook writes its own prefix, so an item that reached the wrong role would show in
        // the list.
        ViewHooks.Add(ViewRole.WornItem, v => dressed.Add("worn " + v.Name));
        ViewHooks.Add(ViewRole.Sticker, v => dressed.Add("sticker " + v.Name));
        ViewHooks.Add(ViewRole.StickerBorder, v => dressed.Add("border " + v.Name));

        world.Make("Items/face_021");
        world.Make("Items/sticker_044");
        world.Make("Items/StickerBorder");
        // The cushion belongs to none of the three roles, so four views are built but only three
        // entries are expected.
        world.Make("Box/box_001");

        Assert.Equal(["worn face_021", "sticker sticker_044", "border StickerBorder"], dressed);
    }

    /// <summary>
    /// Walks the tree recursively and puts each object before its children, so the given root comes
    /// first.
    /// </summary>
    private static IEnumerable<GameObject> Everything(GameObject go) => go.Transform.Children.SelectMany(c => Everything(c.GameObject)).Prepend(go);
}
