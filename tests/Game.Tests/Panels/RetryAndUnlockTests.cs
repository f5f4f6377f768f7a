/*
 * Checks the retry confirmation and the two level-pack dialogs: which answer they give, when they
 * give it relative to closing, and which events and stored marks result. Each test opens a dialog
 * in a fresh DialogScope, assigns its callback after the opening, clicks or presses back, and
 * compares the recorded answers with scope.Sent and CheckedPrefs. The callbacks note whether the
 * dialog was open when they ran, which turns the order of steps into plain values. Callbacks
 * belong to one opening and must be gone at the next.
 */
using Engine.Input;
using Engine.Storage;
using Game.Panels;
using Zelbo;
using Zelbo.EventBusSystem;

namespace Game.Tests.Panels;

/// <summary>The retry confirmation (restart, the move video, the daily layout) and the two level-pack dialogs.</summary>
public sealed class RetryAndUnlockTests : IDisposable
{
    private readonly DialogScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// The second entry of the table's pack ids. The unlock test needs it to start locked and
    /// asserts that before opening the dialog.
    /// </summary>
    private static int SecondPack => TableLevelPack.instance.GetNomalLevelIDs()[1];

    [Fact]
    public void Retry_ok_sends_retry_then_restarts_answers_false_and_closes()
    {
        var retry = scope.Open<PanelRetryConfirm>(PopupType.retryConfirm);
        var answers = new List<bool>();
        retry.onRetry = answers.Add;

        scope.Driver.Click("PanelRetryConfirm/Panel/Card/ModeNormal/BtnOK");

        Assert.Equal([false], answers);
        Assert.False(scope.IsOpen(PopupType.retryConfirm));
        var retryAt = scope.Sent.IndexOf((GameEventType.ClickIngameButton, "Retry"));
        // Needed before the comparison below: a missing event gives -1, and any restart index
        // would then count as later.
        Assert.True(retryAt >= 0);
        Assert.True(scope.Sent.FindIndex(s => s.Event == GameEventType.TryRetry) > retryAt);
        Assert.Equal(0, scope.Count(GameEventType.TryMoveReward));
    }

    [Fact]
    public void A_watched_move_video_answers_true_closes_and_then_asks_for_the_move_reward_without_a_restart()
    {
        scope.AdvertsSucceed();
        var retry = scope.Open<PanelRetryConfirm>(PopupType.retryConfirm);
        var openWhenAnswered = new List<bool>();
        // Drops the answer's value and records whether the dialog was still open. The expected
        // order is callback while open, then close, then TryMoveReward, hence [true] here and
        // [false] for openAtReward.
        retry.onRetry = _ => openWhenAnswered.Add(scope.IsOpen(PopupType.retryConfirm));
        var openAtReward = new List<bool>();
        void OnReward(GameEventType e)
        {
            if (e == GameEventType.TryMoveReward)
            {
                openAtReward.Add(scope.IsOpen(PopupType.retryConfirm));
            }
        }

        EventBus.Subscribe<GameEventType>(OnReward);
        try
        {
            scope.Driver.Click("PanelRetryConfirm/Panel/Card/ModeNormal/BtnMoveMinus/OnHint");
            scope.WatchAdvert();
        }
        finally
        {
            // The bus is static and outlives the test, so the handler must come off even when a
            // click throws; otherwise it would keep running in later tests. The named local
            // function lets the same handler be removed.
            EventBus.Unsubscribe<GameEventType>(OnReward);
        }

        Assert.Equal([true], openWhenAnswered);
        Assert.Equal([false], openAtReward);
        // The cast makes the tuple's type match the entries of Sent, whose second part is an
        // object.
        Assert.Contains((GameEventType.CLICK_AD, (object?)"MoveReward"), scope.Sent);
        Assert.Contains((GameEventType.AD_END, (object?)"MoveReward"), scope.Sent);
        Assert.Equal(0, scope.Count(GameEventType.TryRetry));
    }

    [Fact]
    public void A_failed_move_video_changes_nothing_and_the_dialog_stays()
    {
        // AdvertsSucceed is not called in this test, so the video asked for below fails.
        var retry = scope.Open<PanelRetryConfirm>(PopupType.retryConfirm);
        var answers = new List<bool>();
        retry.onRetry = answers.Add;

        scope.Driver.Click("PanelRetryConfirm/Panel/Card/ModeNormal/BtnMoveMinus/OnHint");
        scope.WatchAdvert();

        Assert.Contains((GameEventType.CLICK_AD, (object?)"MoveReward"), scope.Sent);
        Assert.Empty(answers);
        Assert.True(scope.IsOpen(PopupType.retryConfirm));
        // Counts cannot be negative, so a sum of zero means that none of the three events was
        // sent.
        Assert.Equal(0, scope.Count(GameEventType.AD_END) + scope.Count(GameEventType.TryMoveReward) + scope.Count(GameEventType.TryRetry));
    }

    [Theory]
    [InlineData(Constants.LEVEL_ID_DAILY, true)]
    [InlineData(1, false)]
    public void The_daily_puzzle_gets_its_own_layout_without_the_video(int level, bool daily)
    {
        // Set before the opening, because the dialog picks its layout from the current level when
        // it opens.
        GlobalData.CurLevelID = level;

        var retry = scope.Open<PanelRetryConfirm>(PopupType.retryConfirm);

        Assert.Equal(daily, retry.modeDaily!.ActiveSelf);
        Assert.Equal(!daily, retry.modeNormal!.ActiveSelf);
        // The button sits below ModeNormal, so its own flag could stay on in the daily layout;
        // ActiveInHierarchy takes the switched-off parent into account.
        Assert.Equal(!daily, retry.btnMoveMinus!.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_back_key_closes_the_retry_dialog_with_no_answer_and_its_callback_does_not_outlive_the_opening()
    {
        var retry = scope.Open<PanelRetryConfirm>(PopupType.retryConfirm);
        var stale = new List<bool>();
        retry.onRetry = stale.Add;
        scope.Driver.PressKey(Key.Back);

        // Opened again without assigning onRetry. Had the first callback survived, the OK click
        // would add an entry to stale.
        scope.Open<PanelRetryConfirm>(PopupType.retryConfirm);
        scope.Driver.Click("PanelRetryConfirm/Panel/Card/ModeNormal/BtnOK");

        Assert.Empty(stale);
        Assert.Equal(1, scope.Count(GameEventType.TryRetry));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_unlock_dialog_unlocks_at_once_and_the_answer_sets_or_clears_the_new_mark(bool go)
    {
        var pack = SecondPack;
        // Seeds the mark with the opposite of the expected result, so the answer has to change it:
        // go = true starts marked and must be cleared, go = false starts unmarked and must be set.
        CheckedPrefs.SetBool(PanelLevelUnlockConfirm.NewLevelPackKey(pack), go);
        Assert.True(scope.Manager.IsLevelLocked(pack));
        var unlock = scope.Open<PanelLevelUnlockConfirm>(PopupType.levelUnlockConfirm);
        unlock.Set(pack);
        var answers = new List<(bool Go, bool StillOpen)>();
        unlock.onClosedPanel = a => answers.Add((a, scope.IsOpen(PopupType.levelUnlockConfirm)));
        // Set alone has unlocked the pack and sent the event; no button has been clicked yet.
        Assert.False(scope.Manager.IsLevelLocked(pack));
        Assert.Contains((GameEventType.OnUnlockLevel, (object?)pack), scope.Sent);

        scope.Driver.Click(go ? "PanelLevelUnlockConfirm/Panel/Card/BtnYes" : "PanelLevelUnlockConfirm/Panel/Card/BtnClose");

        Assert.Equal([(go, false)], answers);
        Assert.Equal(!go, CheckedPrefs.GetBool(PanelLevelUnlockConfirm.NewLevelPackKey(pack), false));
        // GetBool with a default of false cannot tell a stored false from a missing key, so this
        // checks that clearing removes the key.
        Assert.Equal(!go, Prefs.HasKey(PanelLevelUnlockConfirm.NewLevelPackKey(pack)));
    }

    [Fact]
    public void Going_to_the_pack_waits_for_the_interstitial_and_then_answers_true()
    {
        scope.AdvertsSucceed();
        var unlock = scope.Open<PanelLevelUnlockConfirm>(PopupType.levelUnlockConfirm);
        unlock.Set(SecondPack);
        var answers = new List<bool>();
        unlock.onClosedPanel = answers.Add;

        scope.Driver.Click("PanelLevelUnlockConfirm/Panel/Card/BtnYes");
        // The answer is held back until the interstitial has ended, so nothing may be recorded
        // yet.
        Assert.Empty(answers);
        scope.WatchAdvert();

        Assert.Equal([true], answers);
        Assert.Equal(1, scope.AdvertsAsked);
    }

    [Fact]
    public void An_answer_written_for_one_opening_never_runs_for_a_later_one()
    {
        var unlock = scope.Open<PanelLevelUnlockConfirm>(PopupType.levelUnlockConfirm);
        unlock.Set(SecondPack);
        var stale = new List<bool>();
        unlock.onClosedPanel = stale.Add;
        scope.Driver.PressKey(Key.Back);
        Assert.False(scope.IsOpen(PopupType.levelUnlockConfirm));

        // The second opening assigns no callback, so an entry in stale could only come from the
        // one left by the first opening.
        scope.Open<PanelLevelUnlockConfirm>(PopupType.levelUnlockConfirm).Set(SecondPack);
        scope.Driver.Click("PanelLevelUnlockConfirm/Panel/Card/BtnClose");

        Assert.Empty(stale);
        Assert.True(CheckedPrefs.GetBool(PanelLevelUnlockConfirm.NewLevelPackKey(SecondPack), false));
    }

    /// <summary>
    /// The id is padded with zeros to three digits: 7 gives 007, 12 gives 012, and 123 stays as it
    /// is.
    /// </summary>
    [Theory]
    [InlineData(7, "Thumbnail/Level/Level_007")]
    [InlineData(12, "Thumbnail/Level/Level_012")]
    [InlineData(123, "Thumbnail/Level/Level_123")]
    public void Pack_pictures_are_named_with_three_digits(int bgID, string path) =>
        Assert.Equal(path, PanelLevelPackBase.GetThumbnailPath(bgID));

    [Fact]
    public void The_pack_clear_dialog_shows_the_pack_unlocks_it_and_closes_with_its_button()
    {
        var pack = SecondPack;
        var clear = scope.Open<PanelStageAllClear>(PopupType.StageAllClear);

        clear.Set(pack);

        Assert.False(scope.Manager.IsLevelLocked(pack));
        // Compares the label's text key and not the shown text, so the check does not depend on
        // the current language.
        Assert.Equal(TableLevelPack.instance.GetLevelTitle(pack), clear.lblLevelName!.Key);
        Assert.NotNull(clear.texLevel!.Texture);
        scope.Driver.Click("PanelStageAllClear/Panel/Card/BtnOk");
        Assert.False(scope.IsOpen(PopupType.StageAllClear));
    }
}
