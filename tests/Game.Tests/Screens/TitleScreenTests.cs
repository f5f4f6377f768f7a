/*
 * Drives the title scene through a whole lobby and checks it against saved progress. The
 * constructor starts the lobby up to the title, so a test that needs other progress writes it to
 * the static stores first and then calls Reenter, which leaves and enters the scene again. Tests
 * of popups closing dispatch the ClosePanel event instead, and tests of Play set packs and stages
 * through Prepare. Results are read from the scene's own fields, the scene manager and the saved
 * data.
 */
using Engine.Scene;
using Engine.UI;
using Engine.World;
using Game.Tests.Flow;
using Game.Tests.Panels;
using Game.Views.Cat;
using Zelbo;
using Zelbo.EventBusSystem;

namespace Game.Tests.Screens;

/// <summary>
/// The title in the main scene on a fresh install: what it shows before and after the first clear, the portrait,
/// where Play starts across the packs, the daily button over midnight and the video offer.
/// </summary>
public sealed class TitleScreenTests : IDisposable
{
    /// <summary>
    /// The clock starts ten seconds before midnight, which is where the daily button's "00:10"
    /// comes from. That test expects the same text after a re-entry and further frames, so it
    /// relies on the clock standing still until a test sets it.
    /// </summary>
    private readonly LobbyScope scope = new(start: new DateTimeOffset(2025, 6, 10, 23, 59, 50, TimeSpan.Zero));

    public TitleScreenTests()
    {
        // The current stage is static and outlives a test, so it is cleared before the title
        // starts rather than after.
        GlobalData.CurPuzzleID = 0;
        scope.StartToTitle();
    }

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// The scene list is indexed by the numeric value of SceneType, so the order of both must agree
    /// for the cast to hold.
    /// </summary>
    private SceneTitle Title => (SceneTitle)scope.Manager.sceneChanger.scenes[(int)SceneType.title];

    [Fact]
    public void Before_the_first_clear_only_play_the_options_and_the_mark_beside_play_show()
    {
        var title = Title;

        Assert.True(title.btnStartPlay!.GameObject.ActiveSelf);
        Assert.True(title.btnOption!.GameObject.ActiveSelf);
        Assert.True(title.tutoStart!.ActiveSelf);
        Assert.All(
            [title.btnRecord!.GameObject, title.btnShop!.GameObject, title.btnRewardAD!.GameObject, title.btnAttendance!.GameObject,
                title.btnPlayerSelect!.GameObject, title.btnLevelSelect!.GameObject, title.btnDailyPuzzle!.GameObject, title.crossPromotion!.GameObject],
            go => Assert.False(go.ActiveSelf, go.Name));

        // The lone option button sits in the middle of its row.
        Assert.Equal(0f, title.btnOption.Transform.LocalPosition.X);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void After_the_first_clear_the_rest_shows_the_shop_only_with_its_page_and_the_daily_after_stage_four(bool hasShop, bool fourCleared)
    {
        // An empty slot in the popup list stands for a build with no shop page. The slot and the
        // progress below are set before Reenter so that the title sees them as it is entered.
        scope.Manager.popupControl.popups[(int)PopupType.shop] = hasShop ? RecordingPopup.Make(scope.Manager.Transform, "Shop", []) : null;
        UserStorage.IsFirstStageCleared = true;
        // Three and four cleared stages lie on either side of the limit at which the daily button
        // appears.
        ClearStages(Constants.LEVEL_ID_BEGIN, fourCleared ? 4 : 3);

        Reenter();

        var title = Title;
        Assert.All(
            [title.btnStartPlay!, title.btnOption!, title.btnRecord!, title.btnAttendance!, title.btnPlayerSelect!, title.btnLevelSelect!],
            b => Assert.True(b.GameObject.ActiveSelf, b.Name));
        Assert.True(title.btnRewardAD!.GameObject.ActiveSelf);
        Assert.False(title.tutoStart!.ActiveSelf);
        Assert.Equal(hasShop, title.btnShop!.GameObject.ActiveSelf);
        Assert.Equal(fourCleared, title.btnDailyPuzzle!.GameObject.ActiveSelf);

        // Cross promotion is switched off in the shipped settings, so its card stays away.
        Assert.False(title.crossPromotion!.GameObject.ActiveSelf);

        // The shown round buttons stand evenly spaced about the middle: a hidden one leaves no gap.
        var xs = new[] { title.btnPlayerSelect!, title.btnShop, title.btnAttendance!, title.btnRecord!, title.btnOption! }
            .Where(b => b.GameObject.ActiveSelf).Select(b => b.Transform.LocalPosition.X).ToArray();
        Assert.Equal(hasShop ? 5 : 4, xs.Length);
        // A row centred on zero adds up to zero: with a gap d, five buttons stand at -2d, -d, 0,
        // d, 2d and four at -1.5d, -0.5d, 0.5d, 1.5d.
        Assert.Equal(0f, xs.Sum(), 3);
        // Each position is paired with the next one, and the gaps, rounded to two decimals, must
        // come down to one distinct value. A gap left by a hidden button would give a second
        // value.
        Assert.Single(xs.Zip(xs.Skip(1), (a, b) => MathF.Round(b - a, 2)).Distinct());
    }

    [Theory]
    [InlineData("BtnPlayerSelect", PopupType.inventory)]
    [InlineData("BtnShop", PopupType.shop)]
    [InlineData("BtnAttendance", PopupType.attendance)]
    [InlineData("BtnOption", PopupType.option)]
    public void Each_round_button_opens_its_page(string button, PopupType page)
    {
        // The constructor entered the title before any clear, when most of these buttons are
        // hidden and could not be clicked, so the first clear is saved and the title entered
        // again.
        UserStorage.IsFirstStageCleared = true;
        Reenter();

        scope.Driver.Click($"SceneTitle/UI/{button}");

        Assert.Equal(page, scope.Manager.GetTopPopupType());
    }

    [Fact]
    public void A_portrait_cat_not_owned_is_a_black_silhouette_on_the_first_cushion_under_the_no_cat_mark()
    {
        var title = Title;
        var view = title.catProfileView!;

        Assert.True(title.noCatMark!.ActiveSelf);
        Assert.Equal(CatClips.Idle, view.aniName);
        // The cushion and the items are left out of this check by CatRenderers, because it is the
        // cat's own parts that are blackened.
        Assert.All(CatRenderers(view), r => Assert.Equal(Engine.Color.Black, r.Color));
        Assert.Contains(Sprites(view), s => s.StartsWith("Box/box_001", StringComparison.Ordinal));
    }

    [Fact]
    public void An_owned_cat_wears_its_cushion_and_items_and_closing_the_profile_editor_shows_the_newly_chosen_cat()
    {
        ChainScope.Own(2);
        UserStorage.SetCatCushion(2, 3);
        UserStorage.SetCatItems(2, [34]);
        UserStorage.SetCatIdShowedProfile(2);
        Reenter();
        var title = Title;
        var view = title.catProfileView!;

        Assert.False(title.noCatMark!.ActiveSelf);
        // Either clip is accepted, since an owned cat may be found in one or the other at this
        // moment.
        Assert.Contains(view.aniName, new[] { CatClips.Idle, CatClips.DownIdle });
        Assert.DoesNotContain(CatRenderers(view), r => r.Color == Engine.Color.Black);
        Assert.Contains(Sprites(view), s => s.StartsWith("Box/box_003", StringComparison.Ordinal));
        Assert.Contains(34, view.items.Keys);
        // The cat object is kept so that identity, not appearance, tells whether the view built a
        // new one.
        var before = view.cat;

        ChainScope.Own(5);
        UserStorage.SetCatIdShowedProfile(5);
        // Cat 5 is already saved as the choice here, yet closing the options page must leave the
        // old object in place. Closing the profile page is what replaces it.
        EventBus.Dispatch(GameEventType.ClosePanel, PopupType.option);
        Assert.Same(before, view.cat);
        EventBus.Dispatch(GameEventType.ClosePanel, PopupType.profile);

        Assert.NotSame(before, view.cat);
        // Item 34 was saved for cat 2 alone, so finding it on cat 5 would mean the old cat's items
        // were carried over.
        Assert.DoesNotContain(34, view.items.Keys);
        Assert.Equal(5, SceneTitle.GetCatIdForProfile());
    }

    [Fact]
    public void Closing_any_popup_shows_the_new_cat_and_new_decoration_marks_as_saved()
    {
        var title = Title;
        Assert.False(title.widNewCat!.ActiveSelf);

        global::CheckedPrefs.SetBool(UserStorage.KEY_NEW_CAT_EXIST, true);
        UserStorage.DecoGuideVisible = true;
        // The saved flags alone change nothing that is checked; the marks are compared after a
        // ClosePanel event. The option page is used here and the inventory below, to show that the
        // marks do not depend on which popup closed.
        EventBus.Dispatch(GameEventType.ClosePanel, PopupType.option);

        Assert.True(title.widNewCat.ActiveSelf);
        Assert.True(title.animNewCat!.isPlaying);
        Assert.True(title.widNewDeco!.ActiveSelf);

        global::CheckedPrefs.DeleteKey(UserStorage.KEY_NEW_CAT_EXIST);
        UserStorage.DecoGuideVisible = false;
        EventBus.Dispatch(GameEventType.ClosePanel, PopupType.inventory);

        Assert.False(title.widNewCat.ActiveSelf);
        Assert.False(title.widNewDeco.ActiveSelf);
    }

    /// <summary>Packs are named by id; each has "first" (nothing cleared), a number of stages cleared, or "all".</summary>
    [Theory]
    [InlineData(1, "", "", 1, 0)]
    [InlineData(1, "", "1:2", 1, 2)]
    [InlineData(2, "2,3", "2:all", 3, 0)]
    [InlineData(2, "2,3", "2:all 3:all 1:5", 1, 5)]
    [InlineData(3, "", "", 1, 0)]
    public void Play_starts_at_the_first_uncleared_stage_of_the_saved_pack_else_of_the_other_open_packs_latest_first(
        int saved, string unlocked, string cleared, int level, int stagesBefore)
    {
        // Traced for saved pack 2 with "2,3" open: after "2:all" pack 2 has nothing left, so pack
        // 3 is tried and gives its first stage. After "2:all 3:all 1:5" the search falls to pack
        // 1, whose first uncleared stage lies five past its start. A saved pack 3 that is not
        // unlocked is passed over for pack 1.
        Prepare(saved, unlocked, cleared);

        Assert.Equal((level, FirstStage(level) + stagesBefore), SceneTitle.FindStartStage(scope.Manager));
    }

    [Fact]
    public void Play_enters_the_chosen_pack_and_stores_it_as_the_current_one()
    {
        Prepare(2, "2,3", "2:all");

        scope.Driver.Click("SceneTitle/UI/BtnPlay");
        scope.UntilSettled();

        Assert.Equal(SceneType.Game, scope.Manager.GetCurSceneType());
        // Pack 2 was the saved one but is complete, so both the running values and the saved pack
        // must have moved on to pack 3.
        Assert.Equal((3, FirstStage(3)), (GlobalData.CurLevelID, GlobalData.CurPuzzleID));
        Assert.Equal(3, UserStorage.CurLevelID);
    }

    [Fact]
    public void With_every_open_pack_cleared_play_says_so_and_does_not_enter_the_locked_next_pack()
    {
        Prepare(1, "", "1:all");
        // This pins the premise: were pack 2 open, its uncleared stages would be a valid start and
        // the notice would have no reason to appear.
        Assert.True(scope.Manager.IsLevelLocked(2));

        scope.Driver.Click("SceneTitle/UI/BtnPlay");
        // Thirty frames give the notice time to open, and a wrong scene change time to show
        // itself.
        scope.Driver.Frames(30);

        Assert.Null(SceneTitle.FindStartStage(scope.Manager));
        Assert.NotNull(scope.Manager.GetOpeningPopup(PopupType.noticeAllLevelClear));
        Assert.Equal(SceneType.title, scope.Manager.GetCurSceneType());
    }

    [Fact]
    public void The_daily_button_counts_down_to_midnight_and_opens_the_new_set_at_the_first_poll_after_it()
    {
        UserStorage.IsFirstStageCleared = true;
        ClearStages(Constants.LEVEL_ID_BEGIN, 4);
        UserStorage.DailyPuzzleOpen = false;
        Reenter();
        var button = Title.btnDailyPuzzle!;
        // The short run lets the button poll and fill in its label before it is read.
        scope.Driver.Seconds(0.3f);

        Assert.True(button.GameObject.ActiveSelf);
        Assert.True(button.off!.ActiveSelf);
        Assert.False(button.on!.ActiveSelf);
        Assert.Equal("00:10", button.lblRemain!.Text);

        // One second past midnight is a new day, and the 0.3 seconds that follow must contain the
        // poll that notices it.
        scope.Clock.Now = new DateTimeOffset(2025, 6, 11, 0, 0, 1, TimeSpan.Zero);
        scope.Driver.Seconds(0.3f);

        Assert.True(UserStorage.DailyPuzzleOpen);
        Assert.True(button.on.ActiveSelf);
        Assert.False(button.off.ActiveSelf);
    }

    [Theory]
    [InlineData("ok", true)]
    [InlineData("no fill", false)]
    public void The_video_offer_grants_its_reward_and_restarts_its_cooldown_only_when_watched(string behaviour, bool granted)
    {
        UserStorage.IsFirstStageCleared = true;
        SimulatedVideos.Start(scope.Driver, behaviour);
        // Both values are taken before the offer, so the checks below measure the change and do
        // not depend on what a fresh install starts with.
        var stamp = UserStorage.RewardedTimeStampFromTitle;
        var hints = UserStorage.Hint;

        Title.OnClick_AD(PuzzleRewardType.Hint);
        SimulatedVideos.WatchToTheEnd(scope.Driver);
        // With "no fill" no reward is due, and the wait ends at once if no reward popup is open.
        scope.Driver.Until(() => scope.Manager.GetOpeningPopup(PopupType.hintStageReward) is null, what: "the reward popup to close itself");

        Assert.Equal(hints + (granted ? scope.Manager.TitleAdRewardCountHint : 0), UserStorage.Hint);
        Assert.Equal(granted, UserStorage.RewardedTimeStampFromTitle != stamp);
    }

    /// <summary>Leaves the title and comes back to it, as the player does from the packs.</summary>
    private void Reenter()
    {
        // Each change is left to settle before the next begins, so the second one does not start
        // during the first one's fade.
        scope.Manager.ChangeTo(SceneType.SelectLevel);
        scope.UntilSettled();
        scope.Manager.ChangeTo(SceneType.title);
        scope.UntilSettled();
    }

    private static int FirstStage(int level) => TablePuzzle.instance.GetStartPuzzleID(TableLevelPack.instance.GetLevelPack(level));

    private static int LastStage(int level) => TablePuzzle.instance.GetEndPuzzleID(TableLevelPack.instance.GetLevelPack(level));

    private static void ClearStages(int level, int count)
    {
        // Stage ids in a pack are consecutive and the last one is included. The count limits the
        // loop and the pack's end caps it, so a count larger than the pack clears all of it
        // without running into the next.
        for (var id = FirstStage(level); id < FirstStage(level) + count && id <= LastStage(level); id++)
        {
            TableStage.instance.SetStageClear(level, id, 3, 10, GameClearResult.perfect);
        }
    }

    /// <summary>The saved pack, the packs unlocked besides the first ("2,3") and the stages cleared ("2:all 1:5").</summary>
    private void Prepare(int saved, string unlocked, string cleared)
    {
        UserStorage.CurLevelID = saved;
        // Dropping empty entries makes "" mean that no further pack is opened, where a plain split
        // would hand an empty text to the parser.
        foreach (var id in unlocked.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            scope.Manager.UnlockLevel(int.Parse(id, System.Globalization.CultureInfo.InvariantCulture));
        }

        foreach (var part in cleared.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (level, count) = (int.Parse(part.Split(':')[0], System.Globalization.CultureInfo.InvariantCulture), part.Split(':')[1]);
            // "all" becomes half of the largest int because ClearStages adds the first stage id to
            // it; the full maximum would wrap to a negative limit and clear nothing. "3:all" thus
            // clears pack 3 up to its last stage, and "1:5" the first five of pack 1.
            ClearStages(level, count == "all" ? int.MaxValue / 2 : int.Parse(count, System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    /// <summary>
    /// The cat's own parts are told from its cushion and items by sprite name, so renaming those
    /// folders would change what the colour checks cover. Inactive renderers count too, and those
    /// without a sprite are skipped.
    /// </summary>
    private static IEnumerable<SpriteRenderer> CatRenderers(CatProfileView view) =>
        view.cat!.GetComponentsInChildren<SpriteRenderer>(includeInactive: true)
            .Where(r => r.Sprite is { } s && !s.Name.StartsWith("Box/", StringComparison.Ordinal) && !s.Name.StartsWith("Item/", StringComparison.Ordinal));

    private static IEnumerable<string> Sprites(CatProfileView view) =>
        view.cat!.GetComponentsInChildren<SpriteRenderer>(includeInactive: true).Where(r => r.Sprite is not null).Select(r => r.Sprite!.Name);
}
