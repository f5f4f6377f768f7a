using Engine.Input;
using Game.Tests.Flow;
using Game.Tests.Services;
using Zelbo;
using Zelbo.EventBusSystem;

namespace Game.Tests.Play;

/// <summary>The level-stage controller on the real main scene: stage moves, the tutorial's hold on touch, the pause replay.</summary>
public sealed class StageControllerTests : IDisposable
{
    private LobbyScope? lobby;
    private AdvertScope? adverts;

    public StageControllerTests() => GameControllerBase.ResetShared();

    private LobbyScope Lobby => adverts?.Lobby ?? lobby!;

    private GameManager Manager => Lobby.Manager;

    private GameController Controller => (GameController)Manager.gameController!;

    private static int First => TableLevelPack.instance.GetNomalLevelIDs()[0];

    public void Dispose()
    {
        GameControllerBase.ResetShared();
        adverts?.Dispose();
        lobby?.Dispose();
    }

    /// <summary>Next after a pack's last stage enters the next pack only when its first stage is open, as the in-play Next button says.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Next_after_a_packs_last_stage_never_enters_a_locked_next_pack(bool nextPackOpen)
    {
        StartLobby();
        var level = First;
        var last = TablePuzzle.instance.GetEndPuzzleID(TableLevelPack.instance.GetLevelPack(level));
        var next = level + 1;
        var nextFirst = TablePuzzle.instance.GetStartPuzzleID(TableLevelPack.instance.GetLevelPack(next));
        if (nextPackOpen)
        {
            TableStage.instance.Unlock(next, nextFirst);
        }

        PlayStage(level, last);
        Assert.Equal(nextPackOpen, Controller.btnStageNext!.IsEnabled);

        Controller.GotoNextStage();
        Lobby.UntilSettled();

        if (nextPackOpen)
        {
            Assert.Equal(SceneType.Game, Manager.GetCurSceneType());
            Assert.Equal((next, nextFirst), (GlobalData.CurLevelID, GlobalData.CurPuzzleID));
        }
        else
        {
            Assert.Equal(SceneType.SelectStage, Manager.GetCurSceneType());
            Assert.Equal(level, GlobalData.CurLevelID);
            Assert.True(TableStage.instance.IsLocked(next, nextFirst));
        }
    }

    [Fact]
    public void Leaving_the_play_screen_during_a_tutorial_leaves_the_board_free_on_the_next_visit()
    {
        StartLobby();
        PlayStage(First, 2);
        EventBus.Dispatch(GameEventType.Tutorial_Start);
        Lobby.Driver.Frames(2);
        Assert.False(TouchChecker.instance.turnOn);

        // Back on the title after stage 2 the day's attendance would open first; it is not what this is about.
        UserStorage.Attendance = false;
        Manager.ChangeTo(SceneType.title);
        Lobby.UntilSettled();
        PlayStage(First, 2);

        Assert.True(TouchChecker.instance.turnOn);
    }

    [Fact]
    public void A_moved_board_asks_before_the_next_stage_and_an_untouched_one_goes_at_once()
    {
        StartLobby();
        TableStage.instance.Unlock(First, 3);
        PlayStage(First, 2);

        Controller.TotalMove = 2;
        Controller.OnClick_StageNext();
        var confirm = Assert.IsType<PanelStageMoveConfirm>(Manager.GetOpeningPopup(PopupType.stageMoveConfirm));
        Assert.Equal(2, GlobalData.CurPuzzleID);
        Lobby.Driver.Click(confirm.btnOK!.Transform.Path);
        Lobby.Driver.Frames(2);
        Assert.Equal(3, GlobalData.CurPuzzleID);

        Controller.OnClick_StagePrev();
        Assert.Null(Manager.GetOpeningPopup(PopupType.stageMoveConfirm));
        Assert.Equal(2, GlobalData.CurPuzzleID);
        Assert.Equal(2, Lobby.Count(GameEventType.ClickIngameButton));
    }

    /// <summary>
    /// The pause dialog's replay asks for an interstitial twice in one call (the restart's paced one, then the
    /// dialog's own); whatever the advert answers, the stage starts again once and the dialog closes.
    /// </summary>
    [Theory]
    [InlineData("ok")]
    [InlineData("no fill")]
    [InlineData("show fails")]
    [InlineData("never answers")]
    public void Replay_from_the_pause_restarts_once_and_closes_the_pause_whatever_the_advert_answers(string behaviour)
    {
        adverts = new AdvertScope(behaviour);

        // Enough clears for the pacing to want an interstitial too.
        for (var i = 0; i < 6; i++)
        {
            AdvertScope.Clear();
        }

        PlayStage(First, 2);
        Controller.TotalMove = 1;
        Lobby.Driver.PressKey(Key.Back);
        Lobby.Driver.Frames();
        var pause = Assert.IsType<PanelPause>(Manager.GetOpeningPopup(PopupType.pause));
        var builds = Lobby.Count(GameEventType.CreatePuzzle);

        Lobby.Driver.Click(pause.btnReplay!.Transform.Path);
        var retry = Assert.IsType<PanelRetryConfirm>(Manager.GetOpeningPopup(PopupType.retryConfirm));
        Lobby.Driver.Click(retry.btnOK!.Transform.Path);
        if (behaviour == "ok")
        {
            adverts.WatchToTheEnd();
        }

        Lobby.Driver.UntilSeconds(() => Manager.GetOpeningPopup(PopupType.pause) is null, 30f, "the pause to close");
        Lobby.Driver.Seconds(15f);
        Assert.Equal(builds + 1, Lobby.Count(GameEventType.CreatePuzzle));
        Assert.Equal(0, Controller.TotalMove);
        Assert.Null(Manager.GetOpeningPopup(PopupType.retryConfirm));
        Assert.Equal(SceneType.Game, Manager.GetCurSceneType());
    }

    private void StartLobby()
    {
        lobby = new LobbyScope();
        lobby.StartToTitle();
    }

    /// <summary>Opens stage <paramref name="stage"/> of <paramref name="level"/> (unlocked first) and waits until it can be played.</summary>
    private void PlayStage(int level, int stage)
    {
        TableStage.instance.Unlock(level, stage);
        GlobalData.CurLevelID = level;
        Manager.ChangeToGame(stage);
        Lobby.UntilSettled();
        Lobby.Driver.Until(() => !Manager.IsPopupOpening(), 900, "every popup to close");
        Lobby.Driver.Frames();
    }
}
