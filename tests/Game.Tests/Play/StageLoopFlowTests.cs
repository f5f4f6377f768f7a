using Engine.Input;
using Engine.Storage;
using Game.Tests.Flow;
using Zelbo;

namespace Game.Tests.Play;

/// <summary>The real game from the title through a stage and on, driven as a player would.</summary>
public sealed class StageLoopFlowTests : IDisposable
{
    private readonly LobbyScope scope = new();

    public StageLoopFlowTests()
    {
        GameControllerBase.ResetShared();
        scope.StartToTitle();
    }

    private GameManager Manager => scope.Manager;

    private GameController Controller => Manager.gameController as GameController ?? throw new InvalidOperationException("no stage controller");

    private static int Level => TableLevelPack.instance.GetNomalLevelIDs()[0];

    private static int Pack => TableLevelPack.instance.GetLevelPack(Level);

    public void Dispose()
    {
        GameControllerBase.ResetShared();
        scope.Dispose();
    }

    [Fact]
    public void The_first_stage_is_played_by_its_hints_to_a_perfect_clear_that_is_saved_and_Next_opens_the_second()
    {
        scope.Driver.Click("SceneTitle/UI/BtnPlay");
        scope.UntilSettled();
        Assert.Equal(SceneType.Game, Manager.GetCurSceneType());
        UntilNoPopup();

        // The hint started by itself: the first step of the shortest way out is shown.
        Assert.True(GameControllerBase.HintMode);
        var path = Puzzle.FindSolutionBFS(TablePuzzle.instance.GetPuzzle(Pack, 1))!;
        var positions = path.Moves.ToArray();
        AssertGhostAndArrowShowStep(positions, 1);

        var minimum = TablePuzzle.instance.GetMinMove(Pack, 1);
        for (var step = 1; Manager.GetOpeningPopup(PopupType.clear) is null; step++)
        {
            Assert.True(step <= minimum, "the hints took more moves than the minimum");
            HintSteps.Follow(scope.Driver, Controller);
            if (step < positions.Length - 1 && !Controller.levelClear)
            {
                Assert.Equal(positions[step].Blocks, GameControllerBase.GameBoard.Blocks);
                AssertGhostAndArrowShowStep(positions, step + 1);
            }
        }

        Assert.Equal(minimum, Controller.TotalMove);
        var clear = (PanelClear)Manager.GetOpeningPopup(PopupType.clear)!;
        scope.Driver.Until(() => !clear.IsActRunning, 900, "the clear act to end");
        Assert.Equal(GameClearResult.perfect, clear.result);
        Assert.Equal(3, clear.starNum);
        Assert.All(Controller.stars, s => Assert.True(s.ActiveSelf));

        // The record is in the store: read back from a fresh table.
        Assert.True(Prefs.HasKey(TableStage.GetKey(Level, 1)));
        TableStage.instance.Set();
        Assert.True(TableStage.instance.IsCleared(Level, 1));
        Assert.Equal(3, TableStage.instance.GetStarNum(Level, 1));
        Assert.Equal(minimum, TableStage.instance.GetBestMoves(Level, 1));
        Assert.False(TableStage.instance.IsLocked(Level, 2));
        Assert.True(UserStorage.IsFirstStageCleared);

        // The first clear wins the stage's cat, and with it the offer of the item for the first cat: the player takes
        // the cat and lets the offer go. Each screen fades in before it takes a click.
        Assert.Equal(PopupType.playerReward, Manager.GetTopPopupType());
        scope.Driver.Until(() => !Manager.IsScreenBlocked(), what: "the new cat to stand");
        scope.Driver.Click("PanelPlayerReward/Panel/Card/BtnOK");
        Assert.Equal(PopupType.itemReward, Manager.GetTopPopupType());
        scope.Driver.Until(() => !Manager.IsScreenBlocked(), what: "the item offer to stand");
        scope.Driver.Click("PanelItemReward/Panel/Card/BtnClose");
        Assert.Equal(PopupType.clear, Manager.GetTopPopupType());
        Assert.True(UserStorage.HasCat(UserStorage.CurPlayer));

        scope.Driver.Click(clear.btnNext!.Transform.Path);
        scope.Driver.Frames(3);
        Assert.Null(Manager.GetOpeningPopup(PopupType.clear));
        Assert.Equal(2, GlobalData.CurPuzzleID);
        Assert.Equal(TablePuzzle.instance.GetPuzzle(Pack, 2).Blocks, GameControllerBase.GameBoard.Blocks);
        Assert.Equal("Stage 1-2", Controller.lblStage!.Text);
        Assert.Equal(0, Controller.TotalMove);
        Assert.False(GameControllerBase.HintMode);
        Assert.False(Controller.transObj!.ActiveSelf);
    }

    [Fact]
    public void Undo_a_paid_hint_pause_replay_and_the_back_key_leave_the_stage()
    {
        TableStage.instance.Unlock(Level, 2);
        scope.Driver.Click("SceneTitle/UI/BtnPlay");
        scope.UntilSettled();
        UntilNoPopup();

        // The running hint of the first stage asks nothing before the next stage.
        scope.Driver.Click(Controller.btnStageNext!.Transform.Path);
        scope.Driver.Frames(2);
        Assert.Null(Manager.GetOpeningPopup(PopupType.stageMoveConfirm));
        Assert.Equal(2, GlobalData.CurPuzzleID);
        UntilNoPopup();
        var start = (Block[])GameControllerBase.GameBoard.Blocks.Clone();

        // A free move, then undo: the board and the count are back.
        var first = GameControllerBase.GameBoard.GetLegalMoves()[0];
        var moved = first.HighlightIndex;
        DragTo(moved, first.Blocks[moved]);
        Assert.Equal(1, Controller.TotalMove);
        scope.Driver.Click(Controller.btnUnDo!.Transform.Path);
        scope.Driver.Until(() => !Controller.isUndoing, what: "the undo slide");
        Assert.Equal(start, GameControllerBase.GameBoard.Blocks);
        Assert.Equal(0, Controller.TotalMove);

        // A paid hint: one hint spent, the first step shown.
        UserStorage.Hint = 3;
        var hints = UserStorage.Hint;
        scope.Driver.Click(Controller.btnHint!.states[0].Transform.Path);
        var dialog = (PanelHint)Manager.GetOpeningPopup(PopupType.hint)!;
        scope.Driver.Click(dialog.btnOK!.Transform.Path);
        UntilNoPopup();
        Assert.Equal(hints - 1, UserStorage.Hint);
        Assert.True(GameControllerBase.HintMode);
        Assert.True(HintSteps.Hinted() >= 0);
        HintSteps.Follow(scope.Driver, Controller);
        Assert.Equal(1, Controller.TotalMove);

        // Pause, replay, OK: the stage starts again once and the pause closes.
        scope.Driver.Click(Controller.btnPause!.Transform.Path);
        var pause = (PanelPause)Manager.GetOpeningPopup(PopupType.pause)!;
        var builds = scope.Count(GameEventType.CreatePuzzle);
        scope.Driver.Click(pause.btnReplay!.Transform.Path);
        var retry = (PanelRetryConfirm)Manager.GetOpeningPopup(PopupType.retryConfirm)!;
        scope.Driver.Click(retry.btnOK!.Transform.Path);
        scope.Driver.Until(() => Manager.GetOpeningPopup(PopupType.pause) is null, 900, "the pause to close");
        Assert.Null(Manager.GetOpeningPopup(PopupType.retryConfirm));
        Assert.Equal(builds + 1, scope.Count(GameEventType.CreatePuzzle));
        Assert.Equal(start, GameControllerBase.GameBoard.Blocks);
        Assert.Equal(0, Controller.TotalMove);
        Assert.False(GameControllerBase.HintMode);
        Assert.Equal(hints - 1, UserStorage.Hint);

        // Without an advert network the failed interstitial says so; the back key closes that notice first.
        if (Manager.GetTopPopupType() == PopupType.adLoadingFail)
        {
            scope.Driver.PressKey(Key.Back);
            scope.Driver.Frames();
        }

        // The back key pauses; leaving from there goes to the title.
        Assert.False(Manager.IsPopupOpening());
        scope.Driver.PressKey(Key.Back);
        scope.Driver.Frames();
        pause = (PanelPause)Manager.GetOpeningPopup(PopupType.pause)!;
        Assert.NotNull(pause);
        scope.Driver.PressKey(Key.Back);
        scope.Driver.Frames();
        Assert.Null(Manager.GetOpeningPopup(PopupType.pause));
        scope.Driver.PressKey(Key.Back);
        scope.Driver.Frames();
        scope.Driver.Click(Manager.GetOpeningPopup(PopupType.pause)!.GetComponent<PanelPause>()!.btnExit!.Transform.Path);
        scope.Driver.Until(() => Manager.GetCurSceneType() == SceneType.title && Manager.GetOpeningPopup(PopupType.transition) is null, 900, "the title");
        Assert.False(GameControllerBase.HintMode);
    }

    /// <summary>Runs until no popup is open, and one frame more, in which the play screen turns board touch back on.</summary>
    private void UntilNoPopup()
    {
        scope.Driver.Until(() => !Manager.IsPopupOpening(), 900, "every popup to close: " + string.Join(",", Manager.popupControl.openPopups));
        scope.Driver.Frames();
    }

    /// <summary>Drags block <paramref name="index"/> slowly onto <paramref name="to"/>'s cell.</summary>
    private void DragTo(int index, Block to)
    {
        var from = HintSteps.Grip(index);
        var delta = GameControllerBase.GetBlockPosition(to) - GameControllerBase.GetBlockPosition(GameControllerBase.GameBoard.Blocks[index]);
        scope.Driver.World.Press(from);
        scope.Driver.World.MoveTo(from + new System.Numerics.Vector2(delta.X, delta.Y), 12);
        scope.Driver.World.Hold(TouchChecker.MaxSamples + 1);
        scope.Driver.World.Release();
        scope.Driver.Until(() => Controller.MovingBlockCount() == 0, what: "the block to settle");
        Assert.Equal(to, GameControllerBase.GameBoard.Blocks[index]);
    }

    /// <summary>The ghost stands where step <paramref name="step"/> puts its block, and the arrow rides on that block.</summary>
    private static void AssertGhostAndArrowShowStep(Board[] positions, int step)
    {
        var live = GameControllerBase.GameBoard.Blocks;
        var index = Array.FindIndex(live, b => !positions[step].Blocks.Contains(b));
        Assert.Equal(index, HintSteps.Hinted());
        var target = positions[step].Blocks[index];
        var ghost = GameControllerBase.hintBlock!.For(target.Length)!;
        Assert.True(ghost.ActiveSelf);
        if (index == 0 && target.Column >= Board.GetClearCol())
        {
            Assert.Equal(GameControllerBase.GetExitPosition().X, ghost.Transform.Position.X, 3);
        }
        else
        {
            Assert.Equal(GameControllerBase.GetBlockPosition(target), ghost.Transform.Position);
        }

        var controller = (GameController)GameManager.instance!.gameController!;
        Assert.True(controller.HintArrow!.ActiveSelf);
        Assert.Same(GameControllerBase.gameObjs[index]!.Transform, controller.HintArrow.Transform.Parent);
    }
}
