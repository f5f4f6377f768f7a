/*
 * Opens each notice or confirmation, answers it by clicking a widget path or pressing the back
 * key, and checks the outcome. Where order matters, the callback passed to Set records whether a
 * given popup is open at the moment it runs, so one list proves both how often it ran and when.
 * Answers that change the screen only start a fade, so those tests wait with UntilSettled before
 * reading the scene.
 */
using Engine.Input;
using Game.Panels;
using Zelbo;

namespace Game.Tests.Panels;

/// <summary>The notices and confirmations: what each shows, what its answers do and in which order.</summary>
public sealed class NoticeDialogTests : IDisposable
{
    private readonly DialogScope scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void A_notice_shows_the_message_it_is_given_as_it_is()
    {
        // The text resembles a text key, a format placeholder and markup all at once, so any
        // lookup, formatting or tag handling would change it and fail the test.
        scope.Manager.OpenNotice("Button_Ok {0} <b>");
        scope.Driver.Frames();

        Assert.Equal("Button_Ok {0} <b>", scope.Driver.LabelText("PanelNotice/Panel/Card/Message"));
        scope.Driver.Click("PanelNotice/Panel/Card/BtnClose");
        Assert.False(scope.IsOpen(PopupType.notice));
    }

    [Fact]
    public void Ok_on_the_stage_move_question_runs_the_action_after_the_dialog_left_the_stack()
    {
        var move = scope.Open<PanelStageMoveConfirm>(PopupType.stageMoveConfirm);
        var openWhenRun = new List<bool>();
        // The callback notes the dialog's state as it runs. A single false means that it ran once
        // and that the dialog had already left the stack.
        move.Set(() => openWhenRun.Add(scope.IsOpen(PopupType.stageMoveConfirm)));

        scope.Driver.Click("PanelStageMoveConfirm/Panel/Card/BtnOK");

        Assert.Equal([false], openWhenRun);
    }

    [Fact]
    public void Cancel_on_the_stage_move_question_runs_nothing()
    {
        var move = scope.Open<PanelStageMoveConfirm>(PopupType.stageMoveConfirm);
        var runs = 0;
        move.Set(() => runs++);

        scope.Driver.Click("PanelStageMoveConfirm/Panel/Card/BtnCancel");

        Assert.Equal(0, runs);
        Assert.False(scope.IsOpen(PopupType.stageMoveConfirm));
    }

    [Theory]
    [InlineData("BtnYes", true)]
    [InlineData("BtnNo", false)]
    public void The_reminder_question_marks_itself_shown_on_opening_and_answers_after_closing(string button, bool answer)
    {
        var notification = scope.Open<PanelNotification>(PopupType.notification);
        // Opening alone sets the flag, before any answer, so leaving the question unanswered still
        // counts as having been shown.
        Assert.True(UserStorage.ShowNotificationPanel);
        var answers = new List<(bool Answer, bool Open)>();
        notification.Set(a => answers.Add((a, scope.IsOpen(PopupType.notification))));

        scope.Driver.Click($"PanelNotification/Panel/Card/{button}");

        // Both buttons reach the same callback; just the value differs, and it arrives once with
        // the dialog already closed.
        Assert.Equal([(answer, false)], answers);
    }

    [Fact]
    public void Starting_the_daily_puzzle_runs_the_openers_action_before_the_screen_change_and_closes_behind_the_fade()
    {
        var enter = scope.Open<PanelDailyPuzzleEnter>(PopupType.dailyPuzzleEnter);
        var fadeOpenWhenRun = new List<bool>();
        // Watches the transition popup instead of the dialog: false means the opener's action ran
        // before the fade began.
        enter.Set(() => fadeOpenWhenRun.Add(scope.IsOpen(PopupType.transition)));

        scope.Driver.Click("PanelDailyPuzzleEnter/Panel/Card/BtnStart");

        Assert.Equal([false], fadeOpenWhenRun);
        // Right after the click the dialog is gone and the fade is up; the scene itself is checked
        // only once the lobby has settled.
        Assert.False(scope.IsOpen(PopupType.dailyPuzzleEnter));
        Assert.True(scope.IsOpen(PopupType.transition));
        scope.Lobby.UntilSettled();
        Assert.Equal(SceneType.DailyPuzzle, scope.Manager.GetCurSceneType());
    }

    /// <summary>
    /// The daily index counts from 1 and the steps from 0, so index 4 lights step 3.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    public void The_daily_invitation_shows_todays_step_on_every_opening(int dailyIndex, int step)
    {
        // A first opening with another index leaves a different step lit, so the second opening
        // passes only if it refreshes the steps.
        UserStorage.CurDailyIndex = 2;
        scope.Open<PanelDailyPuzzleEnter>(PopupType.dailyPuzzleEnter);
        scope.Driver.PressKey(Engine.Input.Key.Back);
        UserStorage.CurDailyIndex = dailyIndex;

        var enter = scope.Open<PanelDailyPuzzleEnter>(PopupType.dailyPuzzleEnter);

        // Lists the positions of the active steps, so a leftover second one fails as surely as a
        // wrong one.
        Assert.Equal([step], enter.progress!.steps.Select((s, i) => (s, i)).Where(x => x.s.ActiveSelf).Select(x => x.i));
    }

    [Fact]
    public void Ok_on_the_all_clear_notice_goes_to_the_level_packs()
    {
        scope.Open<PanelNoticeAllLevelClear>(PopupType.noticeAllLevelClear);

        scope.Driver.Click("PanelNoticeAllLevelClear/Panel/Card/BtnOK");
        scope.Lobby.UntilSettled();

        Assert.Equal(SceneType.SelectLevel, scope.Manager.GetCurSceneType());
        Assert.False(scope.IsOpen(PopupType.noticeAllLevelClear));
    }

    [Theory]
    [InlineData(PopupType.warningDataSave, "PanelWarningDataSave", "BtnOk", true)]
    [InlineData(PopupType.warningDataLoad, "PanelWarningDataLoad", "BtnCancel", false)]
    public void A_cloud_warning_shows_both_sides_and_answers_after_closing(PopupType type, string root, string button, bool answer)
    {
        var warning = (PanelWarningDataBase)scope.Manager.OpenPopup(type)!;
        var answers = new List<(bool Answer, bool Open)>();
        // Six different values, so that two swapped cells or columns cannot go unnoticed; the 0
        // has to appear as text and not as a blank.
        warning.Set(new PanelWarningDataBase.Data(1, 22, 333, 4444, 5, 0), a => answers.Add((a, scope.IsOpen(type))));

        Assert.Equal(
            ["1", "22", "333", "4444", "5", "0"],
            new[] { "OldHint", "NewHint", "OldStars", "NewStars", "OldCoins", "NewCoins" }.Select(n => scope.Driver.LabelText($"{root}/Panel/Card/Table/{n}")));
        scope.Driver.Click($"{root}/Panel/Card/{button}");
        // The answer comes once, after the warning has left the stack: true from BtnOk, false from
        // BtnCancel.
        Assert.Equal([(answer, false)], answers);
    }

    [Theory]
    [InlineData(PopupType.rewardStageEnter)]
    [InlineData(PopupType.tutorialStageEnter)]
    public void A_stage_enter_banner_closes_itself_when_it_has_played(PopupType type)
    {
        scope.Manager.OpenPopup(type);

        scope.Driver.Seconds(1f);
        Assert.True(scope.IsOpen(type));
        // No input is given: the banner is still open after 1 second and has closed itself by 2.5.
        scope.Driver.Seconds(1.5f);

        Assert.False(scope.IsOpen(type));
    }

    [Fact]
    public void The_solver_cover_is_not_closed_by_the_back_key()
    {
        scope.Manager.OpenPopup(PopupType.solve);

        scope.Driver.PressKey(Key.Back);

        Assert.True(scope.IsOpen(PopupType.solve));
        // The cover refuses only the back key; code can still close it through the manager.
        scope.Manager.ClosePopupWithoutTween(PopupType.solve);
        Assert.False(scope.IsOpen(PopupType.solve));
    }

    [Fact]
    public void The_game_service_and_cloud_choices_stay_open_after_a_choice()
    {
        scope.Lobby.Social.Answer(true);
        scope.Open<PanelSelectRankAchieve>(PopupType.selectRankAchieve);

        scope.Driver.Click("PanelSelectRankAchieve/Panel/Card/BtnRank");
        scope.Driver.Click("PanelSelectRankAchieve/Panel/Card/BtnAchieve");

        // Each of the two clicks brings up one game service screen, and the dialog stays open for
        // the next choice.
        Assert.Equal(2, scope.Lobby.Social.Screens);
        Assert.True(scope.IsOpen(PopupType.selectRankAchieve));
        scope.Open<PanelSelectSaveLoad>(PopupType.selectSaveLoad);
        scope.Driver.Click("PanelSelectSaveLoad/Panel/Card/BtnSave");
        Assert.True(scope.IsOpen(PopupType.selectSaveLoad));
    }
}
