/*
 * Plays through the pack and stage screens as a player would, by clicks on object paths and key
 * presses, and reads back labels, rows, popups and stored values. The constructor goes as far as
 * the title, and OpenPacks goes on to the pack screen and waits for its rows. Coins and new marks
 * are stored before OpenPacks, so that the rows are drawn from them. Two waits recur: UntilSettled
 * for a change of scene, then a few frames for the deferred list fill.
 */
using Engine.Input;
using Engine.Scene;
using Game.Tests.Flow;
using Zelbo;

namespace Game.Tests.Screens;

/// <summary>
/// The level-pack and stage select screens in the main scene with the shipped tables on a fresh install: what the
/// rows show, the lock info and its redraw, going to a pack's stages and starting one, and the back keys.
/// </summary>
public sealed class SelectScreensTests : IDisposable
{
    /// <summary>
    /// Below these paths the rows are named by position with two digits from 00, so pack 1 is 00
    /// and pack 2 is 01.
    /// </summary>
    private const string HomeRows = "SceneSelectLevel/UI/LevelTypeHome/NormalLevelList/View/Content";
    private const string TravelRows = "SceneSelectLevel/UI/LevelTypeTravel/TravelLevelList/View/Content";

    private readonly LobbyScope scope = new();

    public SelectScreensTests() => scope.StartToTitle();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// The screens are looked up anew on each use, by scene type as index into the scene changer's
    /// array.
    /// </summary>
    private SceneSelectLevel Packs => (SceneSelectLevel)scope.Manager.sceneChanger.scenes[(int)SceneType.SelectLevel];

    private SceneSelectStage Stages => (SceneSelectStage)scope.Manager.sceneChanger.scenes[(int)SceneType.SelectStage];

    [Fact]
    public void The_home_list_shows_the_first_pack_open_and_the_next_locked_with_the_paws_it_needs()
    {
        OpenPacks();

        var first = HomeRow(1);
        var second = HomeRow(2);
        // This counts records, not views: the list holds a record for each home pack, while only
        // live views can be found with HomeRow.
        Assert.Equal(20, Packs.normalLevelScrollView.itemDataList!.Count);
        Assert.False(first.IsLock());
        Assert.Equal("Sunny Window", first.lblLevelName.Text);
        // The total comes from the puzzle table, so it follows the shipped puzzles, while the
        // names and the 45 paws are fixed here and must change with the tables.
        Assert.Equal($"0/{TablePuzzle.instance.GetPuzzelCount(1)}", first.lblStageCount.Text);
        Assert.True(second.IsLock());
        Assert.Equal(("Yarn Basket", "45"), (second.lblUnlockLevelName.Text, second.lblUnlockPawAmt.Text));
        // Each label reads open packs over all packs. The first follows the chosen tab, here home;
        // the other two belong to one tab each.
        Assert.Equal(("1/20", "1/20", "0/2"), (Packs.lblUnlockedLevelCount.Text, Packs.lblUnlockedLevelCount_Home.Text, Packs.lblUnlockedLevelCount_Travel.Text));
    }

    [Fact]
    public void A_locked_pack_opens_the_lock_info_and_every_row_redraws_when_it_closes()
    {
        OpenPacks();

        scope.Driver.Click($"{HomeRows}/01/Back");
        var info = Assert.IsType<PanelLockLevelInfo>(scope.Manager.GetOpeningPopup(PopupType.lockLevelInfo));
        Assert.Equal(2, info.levelID);
        Assert.Equal("Collect 45 paws to open this pack.", info.lblCondition.Text);
        // Writing the unlock straight to the table tells no row about it, so pack 2 still looks
        // locked. That shows that the redraw further down comes from closing the popup.
        TableStage.instance.Unlock(2, TablePuzzle.instance.GetStartPuzzleID(2));
        Assert.True(HomeRow(2).IsLock());

        scope.Driver.Click("PanelLockLevelInfo/Panel/Card/StatePaw/BtnOk");

        Assert.Null(scope.Manager.GetOpeningPopup(PopupType.lockLevelInfo));
        Assert.False(HomeRow(2).IsLock());
        Assert.Equal("Yarn Basket", HomeRow(2).lblLevelName.Text);
        Assert.Equal(SceneType.SelectLevel, scope.Manager.GetCurSceneType());
    }

    [Fact]
    public void Unlocking_a_pack_while_shown_redraws_its_row_and_raises_the_home_counts()
    {
        OpenPacks();

        // Unlike a direct write to the stage table, this call also redraws the row and the counts,
        // with no popup involved and no frame run.
        scope.Manager.UnlockLevel(2);

        Assert.False(HomeRow(2).IsLock());
        Assert.Equal(("2/20", "2/20", "0/2"), (Packs.lblUnlockedLevelCount.Text, Packs.lblUnlockedLevelCount_Home.Text, Packs.lblUnlockedLevelCount_Travel.Text));
    }

    [Fact]
    public void An_open_pack_leads_to_its_stages_where_the_first_stage_starts_the_game()
    {
        OpenPacks();

        scope.Driver.Click($"{HomeRows}/00/Back");
        scope.UntilSettled();
        // The change of scene has ended, but the stage grid fills later, and its rows are needed
        // for the checks and clicks below.
        scope.Driver.Frames(3);

        Assert.Equal(SceneType.SelectStage, scope.Manager.GetCurSceneType());
        // Entering a pack sets the level both for the running session and in the user's storage.
        Assert.Equal((1, 1), (GlobalData.CurLevelID, UserStorage.CurLevelID));
        var count = TablePuzzle.instance.GetPuzzelCount(1);
        // The star total is three for each stage, worked out from the same table count.
        Assert.Equal(("Sunny Window", $"0/{count}", $"0 / {count * 3}"), (Stages.lblLevelName.Text, Stages.lblClearStage.Text, Stages.lblStar.Text));
        Assert.True(Stages.scrollView.IsItemShownPerfectly(1));
        Assert.True(Stages.scrollBarHome.GameObject.ActiveSelf);
        Assert.False(Stages.scrollBarTravel.GameObject.ActiveSelf);

        // Buttons count from 0, so Stage1 is the second stage, still locked, and clicking it must
        // lead nowhere. It has to come before the click on Stage0, which leaves this screen.
        scope.Driver.Click("SceneSelectStage/UI/StageGrid/View/Content/00/Stage1");
        Assert.Equal(SceneType.SelectStage, scope.Manager.GetCurSceneType());
        scope.Driver.Click("SceneSelectStage/UI/StageGrid/View/Content/00/Stage0");
        scope.UntilSettled();

        Assert.Equal(SceneType.Game, scope.Manager.GetCurSceneType());
        Assert.Equal(1, GlobalData.CurPuzzleID);
    }

    [Fact]
    public void A_saved_new_mark_shows_on_its_open_pack_and_entering_the_pack_ends_it()
    {
        // Both packs get a stored mark, but pack 2 is locked, so its row must not show it.
        CheckedPrefs.SetBool(LevelScrollViewItemBase.NewLevelPackKey(1), true);
        CheckedPrefs.SetBool(LevelScrollViewItemBase.NewLevelPackKey(2), true);
        OpenPacks();

        Assert.True(HomeRow(1).sprNew.ActiveSelf);
        Assert.False(HomeRow(2).sprNew.ActiveSelf);
        scope.Manager.ChangeToSelectStage(1);
        scope.UntilSettled();

        // Entering the pack removes the key itself and does not just store false.
        Assert.False(CheckedPrefs.HasKey(LevelScrollViewItemBase.NewLevelPackKey(1)));
    }

    /// <summary>
    /// The price is 500, so the two cases lie on either side of the limit: 499 is one coin short,
    /// and 500 is just enough.
    /// </summary>
    [Theory]
    [InlineData(499, false)]
    [InlineData(500, true)]
    public void A_travel_pack_marks_its_price_as_affordable_by_the_players_coins(int coins, bool affordable)
    {
        UserStorage.Coin = coins;
        OpenPacks();

        Packs.tabView.Click_Tab((int)SceneSelectLevel.TabType.travel);
        // Choosing the tab only asks for the travel list's fill, so the row does not exist until
        // these frames have run.
        scope.Driver.Frames(3);

        var row = (TravelLevelScrollViewItem)scope.Driver.Find($"{TravelRows}/00").GetComponent<LevelScrollViewItemBase>()!;
        Assert.True(row.IsLock());
        // Exactly one of the two price marks is active. The price is read from the off mark in
        // both cases, so its label has to be filled in even while hidden.
        Assert.Equal((affordable, !affordable), (row.buyMarkOn.root.ActiveSelf, row.buyMarkOff.root.ActiveSelf));
        Assert.Equal("500", row.buyMarkOff.lblPrice.Text);
        Assert.Equal(20, row.lockCatImage.catID);
        Assert.Equal(affordable, Packs.widGuideTravel.ActiveSelf);
        Assert.False(Packs.levelTypeHome.ActiveSelf);
        // The shared count label has switched from the home packs to the two travel packs.
        Assert.Equal("0/2", Packs.lblUnlockedLevelCount.Text);
    }

    [Fact]
    public void The_back_key_goes_from_the_stages_to_the_packs_and_from_the_packs_to_the_title()
    {
        OpenPacks();
        scope.Manager.ChangeToSelectStage(1);
        scope.UntilSettled();

        scope.Driver.PressKey(Key.Back);
        scope.UntilSettled();
        Assert.Equal(SceneType.SelectLevel, scope.Manager.GetCurSceneType());
        scope.Driver.PressKey(Key.Back);
        scope.UntilSettled();

        Assert.Equal(SceneType.title, scope.Manager.GetCurSceneType());
        // Leaving the pack screen clears its list, so no row views stay behind on the title.
        Assert.Null(Packs.normalLevelScrollView.itemList);
    }

    [Fact]
    public void Leaving_the_packs_a_frame_after_a_tab_asked_for_its_fill_leaves_both_lists_empty()
    {
        OpenPacks();

        Packs.tabView.Click_Tab((int)SceneSelectLevel.TabType.travel);
        // A fill runs at the end of the second frame, so after one frame it is still pending when
        // Exit comes. The five frames that follow would let it through if Exit had not cancelled
        // it.
        scope.Driver.Frames(1);
        Packs.Exit();
        scope.Driver.Frames(5);

        Assert.Null(Packs.normalLevelScrollView.itemList);
        Assert.Null(Packs.travelLevelScrollView.itemList);
    }

    [Fact]
    public void An_older_level_button_shows_its_count_and_lock_and_opens_the_lock_info_or_the_stages()
    {
        // Only level 1 is open from here on, so the button for level 2 comes out locked.
        UserStorage.SetOpenLevel(1);
        var locked = MakeLevelButton(2);
        var open = MakeLevelButton(1);

        // The count is written even on the locked button, where its label is hidden.
        Assert.Equal(("3/30", true, false), (locked.lblStage!.Text, locked.lockObj!.ActiveSelf, locked.lblStage.GameObject.ActiveSelf));
        Assert.Equal((false, true, false), (open.lockObj!.ActiveSelf, open.selectedObj!.ActiveSelf, open.newObj!.ActiveSelf));
        locked.OnClickBTN();
        Assert.Equal(2, Assert.IsType<PanelLockLevelInfo>(scope.Manager.GetOpeningPopup(PopupType.lockLevelInfo)).levelID);
        scope.Manager.ClosePopupWithoutTween(PopupType.lockLevelInfo);
        open.OnClickBTN();
        scope.UntilSettled();

        Assert.Equal(SceneType.SelectStage, scope.Manager.GetCurSceneType());
        // Level 2 counts as old too, although its click led only to the lock info.
        Assert.True(UserStorage.IsOldModes(1) && UserStorage.IsOldModes(2));
        Assert.False(open.IsNew());
    }

    private LevelSelectButton MakeLevelButton(int level)
    {
        // The current level is set before Init so that the button for level 1 shows as selected.
        // Its child objects are made by hand and must be in place before Init and Set use them.
        UserStorage.CurLevelID = 1;
        var go = new GameObject($"Mode{level}");
        var button = go.AddComponent<LevelSelectButton>();
        button.lblStage = new GameObject("Count", go.Transform).AddComponent<Engine.UI.UiLabel>();
        button.lockObj = new GameObject("Lock", go.Transform);
        button.selectedObj = new GameObject("Selected", go.Transform);
        button.newObj = new GameObject("New", go.Transform);
        button.Init(level);
        button.Set(3, 30);
        return button;
    }

    private void OpenPacks()
    {
        scope.Manager.ChangeTo(SceneType.SelectLevel);
        scope.UntilSettled();
        scope.Driver.Frames(3);
    }

    private IEnumerable<LevelScrollViewItemBase> Rows() => Packs.normalLevelScrollView.itemList!.Cast<LevelScrollViewItemBase>();

    /// <summary>
    /// The search covers live views only, so the pack must be near the part of the list on show.
    /// Single throws when no view or more than one holds the pack, and views without a record are
    /// passed over.
    /// </summary>
    private NormalLevelScrollViewItem HomeRow(int levelID) =>
        (NormalLevelScrollViewItem)Rows().Single(r => r.realData?.levelTableData.ID == levelID);
}
