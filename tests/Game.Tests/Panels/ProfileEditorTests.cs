/*
 * Runs the decoration editor inside a started lobby and checks what it wears, what it stores for
 * the cat and what it leaves behind. The constructor starts the game to the title and grants one
 * cat and a fixed set of items; the tests then open the editor with Open and change it through
 * event-bus choices or direct calls. Closing takes a picture first and so spans several frames,
 * which is why CloseAndWait runs the driver until the editor is inactive before storage is read.
 * UserStorage, EventBus and ProfilePictures are static and shared with the code under test.
 */
using System.Numerics;
using Engine.Input;
using Engine.Scene;
using Game.Panels.Collection;
using Game.Tests.Flow;
using Zelbo;
using Zelbo.EventBusSystem;

namespace Game.Tests.Panels;

/// <summary>The decoration editor on the main scene: what may be put on, what a close saves, the closing picture and memory over many openings.</summary>
public sealed class ProfileEditorTests : IDisposable
{
    /// <summary>
    /// Ids granted in the constructor. Collar and OtherCollar compete for one place on the cat,
    /// while Glasses sits elsewhere; the replacement test depends on that.
    /// </summary>
    private const int Cat = 1;
    private const int Cushion = 2;
    private const int Collar = 11;
    private const int OtherCollar = 12;
    private const int Glasses = 34;
    private const int StickerA = 45;
    private const int StickerB = 46;
    private const int StickerC = 47;

    private readonly LobbyScope scope = new();

    /// <summary>
    /// Storage is filled after the start to the title. Ids 3, 13 and 48 are left ungranted, and the
    /// tests about items not owned rest on that.
    /// </summary>
    public ProfileEditorTests()
    {
        scope.StartToTitle();
        UserStorage.AddMyCat(Cat);
        foreach (var item in new[] { Cushion, Collar, OtherCollar, Glasses, StickerA, StickerB, StickerC })
        {
            UserStorage.AddItem(item);
        }
    }

    public void Dispose() => scope.Dispose();

    [Theory]
    [InlineData(GameEventType.OnClick_Cushion, 3)]
    [InlineData(GameEventType.OnClick_Item, 13)]
    [InlineData(GameEventType.OnClick_Sticker, 48)]
    public void An_item_not_owned_is_neither_worn_nor_placed(GameEventType choice, int notOwned)
    {
        var editor = Open();
        // A cushion is set even before any choice, so the check compares with this starting value
        // instead of expecting none.
        var cushion = editor.curCushionID;

        // Sending the choice over the bus also tests that the open editor listens for it, which a
        // direct SetItem call would not.
        EventBus.Dispatch(choice, notOwned);

        Assert.Equal(cushion, editor.curCushionID);
        Assert.Empty(editor.curItems);
        Assert.Empty(editor.curStickers);
        Assert.False(editor.profileView.items.ContainsKey(notOwned));
    }

    [Theory]
    [InlineData(GameEventType.OnClick_Cushion, Cushion)]
    [InlineData(GameEventType.OnClick_Item, Collar)]
    [InlineData(GameEventType.OnClick_Sticker, StickerA)]
    public void An_owned_item_is_put_on_when_chosen(GameEventType choice, int owned)
    {
        var editor = Open();

        EventBus.Dispatch(choice, owned);

        Assert.True(editor.curCushionID == owned || editor.IsItemAttached(owned) || editor.IsStickerAttached(owned));
    }

    [Fact]
    public void Stored_decorations_no_longer_owned_are_not_put_back_on()
    {
        // Writes straight to storage, past the editor's ownership check, to imitate decorations
        // saved while they were still owned.
        UserStorage.SetCatItems(Cat, [13]);
        UserStorage.SetStickers(Cat, [new UserStorage.CatStickerData(48, Vector3.One)]);
        UserStorage.SetCatCushion(Cat, 3);

        var editor = Open();

        Assert.Empty(editor.curItems);
        Assert.Empty(editor.curStickers);
        Assert.Equal(Constants.BASIC_CUSHION_ID_0, editor.curCushionID);
    }

    [Fact]
    public void A_second_item_at_the_same_place_replaces_the_first_and_items_elsewhere_stay()
    {
        var editor = Open();

        editor.SetItem(Collar);
        editor.SetItem(Glasses);
        editor.SetItem(OtherCollar);

        // Sorted before comparing, so the result does not depend on the order of the dictionary
        // keys: 11 has given way to 12, and 34 remains.
        Assert.Equal([OtherCollar, Glasses], editor.curItems.Keys.Order());
    }

    [Fact]
    public void Reopening_after_edits_restores_positions_layering_and_deletions()
    {
        var editor = Open();
        editor.SetCushion(Cushion);
        editor.SetItem(Collar);
        editor.SetSticker(StickerA);
        editor.SetSticker(StickerB);
        editor.SetSticker(StickerC);
        editor.curStickers[StickerA].Transform.LocalPosition = new Vector3(0.5f, 0.25f, 0f);
        editor.curStickers[StickerC].Transform.LocalPosition = new Vector3(-0.5f, 0.75f, 0f);
        // Touching a sticker brings it to the front. Placing gives 45, 46, 47; the touch makes it
        // 46, 47, 45; deleting 46 leaves 47, 45, the order expected in storage.
        editor.OnTouchStart_Sticker(StickerA);
        editor.DeleteSticker(StickerB);
        CloseAndWait(editor);

        Assert.Equal([StickerC, StickerA], UserStorage.GetCatStickerDatas(Cat).Select(s => s.id));
        var again = Open();

        Assert.Equal(Cushion, again.curCushionID);
        Assert.Equal([Collar], again.curItems.Keys);
        Assert.False(again.IsStickerAttached(StickerB));
        // The stored list runs from back to front, so the later entry must come back with the
        // greater depth.
        Assert.True(again.curStickers[StickerA].Depth > again.curStickers[StickerC].Depth);
        Assert.Equal(new Vector3(0.5f, 0.25f, 0f), again.curStickers[StickerA].Transform.LocalPosition);
        Assert.Equal(new Vector3(-0.5f, 0.75f, 0f), again.curStickers[StickerC].Transform.LocalPosition);
    }

    [Fact]
    public void A_double_close_takes_one_picture_and_writes_the_cat_picture()
    {
        var editor = Open();
        editor.SetSticker(StickerA);
        var shots = scope.Count(GameEventType.OnSaveProfileShot);

        editor.OnClick_Close();
        // No frame passes between the two calls, so the second arrives while the first close is
        // still under way and must be ignored.
        editor.OnClick_Close();
        scope.Driver.Until(() => !editor.GameObject.ActiveSelf, what: "the editor to close");
        // A few frames more, so that a second picture taken late would still be counted.
        scope.Driver.Frames(3);

        Assert.Equal(shots + 1, scope.Count(GameEventType.OnSaveProfileShot));
        Assert.True(File.Exists(scope.Manager.GetCatProfilePicFilePath(Cat)));
        // The sticker is hidden for the picture and has to be switched on again afterwards.
        // ActiveSelf reads its own flag, which can be true under an inactive editor.
        Assert.True(editor.curStickers[StickerA].GameObject.ActiveSelf);
    }

    [Fact]
    public void The_closing_picture_is_taken_without_the_selection_frame_or_the_stickers()
    {
        var editor = Open();
        editor.SetSticker(StickerA);
        Assert.True(editor.stickerBorder!.GameObject.ActiveSelf);

        editor.OnClick_Close();

        // Checked without running a frame, so the hiding has to happen inside OnClick_Close
        // itself, before the picture can be taken.
        Assert.False(editor.stickerBorder.GameObject.ActiveSelf);
        Assert.False(editor.curStickers[StickerA].GameObject.ActiveSelf);
    }

    [Fact]
    public void The_back_key_closes_through_the_picture_too()
    {
        var editor = Open();
        var path = scope.Manager.GetCatProfilePicFilePath(Cat);

        scope.Driver.PressKey(Key.Back);
        scope.Driver.Until(() => !editor.GameObject.ActiveSelf, what: "the editor to close");

        Assert.True(File.Exists(path));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Closing_announces_a_change_only_when_the_decoration_changed(bool same, int announced)
    {
        var editor = Open();
        if (!same)
        {
            editor.SetSticker(StickerA);
        }

        CloseAndWait(editor);

        Assert.Equal(announced, scope.Count(GameEventType.OnChangeProfile));
    }

    [Fact]
    public void A_hundred_openings_leave_the_scene_and_the_cached_pictures_as_they_were_after_the_first_few()
    {
        // The collection stays open through the whole loop, because the cached pictures are
        // expected to be gone once it closes.
        var collection = scope.Manager.OpenPopup(PopupType.inventory)!;
        // Inactive objects count too, since closed popups may stay in the scene switched off and a
        // leak among them would otherwise go unseen.
        int Objects() => Engine.Scene.SceneRegistry.Current.AllObjects(includeInactive: true).Count();
        var after5 = 0;
        for (var i = 0; i < 100; i++)
        {
            var editor = Open();
            editor.SetSticker(StickerA);
            editor.DeleteSticker(StickerA);
            CloseAndWait(editor);
            // The fifth opening is the baseline, so objects created once during the first openings
            // are not mistaken for a leak.
            if (i == 4)
            {
                after5 = Objects();
            }
        }

        Assert.Equal(after5, Objects());
        // One cat is edited throughout, so one cached picture is enough; a cache growing with each
        // opening would stand near 100.
        Assert.True(ProfilePictures.Count <= 1);
        scope.Manager.ClosePopupWithoutTween(collection.popupType);
        Assert.Equal(0, ProfilePictures.Count);
    }

    /// <summary>
    /// Set has to follow the opening, as it tells the editor which cat to load; one frame then runs
    /// before the test touches anything.
    /// </summary>
    private PanelProfile Open()
    {
        var editor = (PanelProfile)scope.Manager.OpenPopup(PopupType.profile)!;
        editor.Set(Cat);
        scope.Driver.Frames(1);
        return editor;
    }

    private void CloseAndWait(PanelProfile editor)
    {
        editor.OnClick_Close();
        scope.Driver.Until(() => !editor.GameObject.ActiveSelf, what: "the editor to close");
    }
}
