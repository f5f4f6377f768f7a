/*
 * Builds the editor's object tree in one pass and stores the pieces the panel works with later.
 * The portrait, the run-away cover, the drop area and both shot frames share one size and centre,
 * so what is seen, touched and photographed coincides. The sticker and cushion lists occupy the
 * same place, and each is tied to a tab. Whatever must vanish for a run-away cat is collected in
 * hideObjectsForRunAway as it is made.
 */
using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Engine.World;
using Game.Panels;
using Game.Panels.Profile;
using Game.Screens.Lists;
using Game.Views;
using Game.Views.Ui;
using Zelbo;

/// <summary>The editor's picture set: the framed picture on top, the two tabs and their lists below, share at the bottom.</summary>
public sealed partial class PanelProfile
{
    /// <summary>
    /// Side of the square picture, used for the portrait, cover, collider and shot frames alike;
    /// changing only one of them would shift the crop or the touch area.
    /// </summary>
    public const float PictureSize = 500f;
    public const float PortraitScale = 190f;

    private static readonly Vector2 PictureAt = new(0f, 250f);

    public static PanelProfile Create(Transform parent)
    {
        var root = new GameObject("PanelProfile", parent);
        var card = UiParts.Card(root.Transform, "Profile_Title", 1200f, 680f);
        var panel = root.AddComponent<PanelProfile>();
        var pictureRoot = UiParts.Group(card.Card.Transform, "CatProfileRoot", PictureAt);
        panel.catProfileRoot = pictureRoot.Transform;
        var view = ClearParts.Portrait(pictureRoot.Transform, root.Transform, "CatPivot", Vector2.Zero, new Vector2(PictureSize, PictureSize), PortraitScale);
        panel.profileView = view;
        // The portrait must already carry its pivot, since the selection frame's scale is read
        // from it below.
        panel.catPivot = view.catPivot!;
        var frame = view.GetComponent<UiSprite>()!;
        frame.Color = GamePalette.Cream;
        panel.profileBg = frame;
        // Placed as a sibling of the portrait at the same spot and size, so it can be switched on
        // its own.
        var runAway = UiParts.Sliced(pictureRoot.Transform, "ProfileBgRunAway", UiParts.InnerFrame, Vector2.Zero, new Vector2(PictureSize, PictureSize), 2);
        runAway.Color = new Engine.Color(0.78f, 0.76f, 0.74f);
        panel.profileBgRunAway = runAway.GameObject;

        // The selection frame shares the decorations' scale, beside the cat's pivot.
        var borderRoot = UiParts.Group(frame.Transform, "BorderRoot").Transform;
        borderRoot.GameObject.Layer = GameLayers.UI;
        // Copied from the pivot so that sizes and positions measured in decoration units match
        // under both parents; a different scale would put the border off its sticker.
        borderRoot.LocalScale = panel.catPivot.LocalScale;
        panel.stickerBorderParent = borderRoot;

        var backDrop = new GameObject("BackDrop", frame.Transform) { Layer = GameLayers.UI };
        panel.backDropCollider = backDrop.AddComponent<BoxCollider2D>();
        panel.backDropCollider.Size = new Vector2(PictureSize, PictureSize);
        // The lowest possible order keeps this full-size collider behind the stickers, so it is
        // not picked ahead of them.
        panel.backDropCollider.SortingOrder = int.MinValue;

        (panel.picFrame, panel.profileShotMaker) = ShotFrame(pictureRoot.Transform, "PicFrame", new Vector2(PictureSize, PictureSize));
        (panel.picFrameForShare, panel.profileShotMakerForShare) = ShotFrame(pictureRoot.Transform, "PicFrameForShare", new Vector2(PictureSize, PictureSize));

        // Children add to this offset: the tabs sit at -90 on the card and the lists at -90 - 215
        // = -305.
        var lists = UiParts.Group(card.Card.Transform, "Lists", new Vector2(0f, -90f));
        panel.hideObjectsForRunAway.Add(lists);
        // The 600 width holds a row of 4 x 140 = 560, and the 330 height shows a little over two
        // rows of 140.
        panel.stickerScrollView = ListParts.Build<StickerScrollView>(lists.Transform, "StickerScrollView", new Vector2(0f, -215f), new Vector2(600f, 330f), (int)DecorationCells.RowHeight, 2, StickerScrollViewItem.Create);
        panel.cushionScrollView = ListParts.Build<CushionScrollView>(lists.Transform, "CushionScrollView", new Vector2(0f, -215f), new Vector2(600f, 330f), (int)DecorationCells.RowHeight, 2, CushionScrollViewItem.Create);
        panel.tabView = lists.AddComponent<TabView>();
        // Each tab receives its own list as content, so both lists must be built before the tabs.
        panel.tabView.tabBtns.Add(Tab(lists.Transform, "TabSticker", "Profile_TabSticker", -150f, panel.stickerScrollView.GameObject));
        panel.tabView.tabBtns.Add(Tab(lists.Transform, "TabCushion", "Profile_TabCushion", 150f, panel.cushionScrollView.GameObject));

        panel.btnClose = DialogParts.CloseButton(card);
        panel.btnShare = UiParts.Pill(card.Card.Transform, "BtnShare", PillColor.Sunflower, "Profile_Share", new Vector2(0f, card.ButtonRow - 34f), new Vector2(280f, 84f), 2, static () => { });
        // Added separately because the button hangs on the card, not in the lists group.
        panel.hideObjectsForRunAway.Add(panel.btnShare.GameObject);
        return panel;
    }

    /// <summary>
    /// Makes an invisible square that only marks where to shoot. TakeProfileShot activates it,
    /// turns its corners into screen points and passes the resulting centre and size to the maker.
    /// </summary>
    private static (UiWidget Frame, ScreenShotMaker Maker) ShotFrame(Transform parent, string name, Vector2 size)
    {
        var frame = UiBuild.Widget<UiSprite>(parent, name, Vector2.Zero, size, 0);
        frame.Color = Engine.Color.Clear;
        var maker = frame.GameObject.AddComponent<ScreenShotMaker>();
        // Width and height of 1 keep the full requested area.
        maker.crop = new ScreenShotOption { width = 1f, height = 1f };
        // Starts inactive, as the frame is needed only while a shot is taken.
        frame.GameObject.SetActive(false);
        return (frame, maker);
    }

    /// <summary>
    /// Builds two pills of the same size and caption on one spot, sky for the normal look and mint
    /// for the pressed one. Tabs at -150 and 150, each 260 wide, leave a gap of 40.
    /// </summary>
    private static TabBTN Tab(Transform parent, string name, string key, float x, GameObject content)
    {
        var size = new Vector2(260f, 76f);
        var tab = UiParts.Group(parent, name, new Vector2(x, 0f)).AddComponent<TabBTN>();
        tab.info.tabButton = UiParts.Pill(tab.Transform, "Button", PillColor.Sky, key, Vector2.Zero, size, 2, static () => { });
        tab.info.pressedTabObject = UiParts.Pill(tab.Transform, "Pressed", PillColor.Mint, key, Vector2.Zero, size, 2, static () => { }).GameObject;
        tab.info.contents.Add(content);
        return tab;
    }
}
