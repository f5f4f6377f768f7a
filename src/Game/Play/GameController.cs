using System.Globalization;
using System.Numerics;
using Engine.Content;
using Engine.Diagnostics;
using Engine.Rendering;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.World;
using Game.Play;
using Game.Views.Ui;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// The controller of a level pack's stage: which board is played, its minimum, record and stars, the pack's theme,
/// background and music, the stage's reward offered before and granted after its first clear, the first stages'
/// tutorials, the previous and next stage (asking first when the board was played on), the back button, the pause
/// dialog, the run-away cat's marker and the clear popups with their three ways on. A popup that is already open
/// gives no panel, and its set-up is skipped.
/// </summary>
public sealed class GameController : GameControllerBase
{
    public const string BoardTopName = "GameBoardTop";
    public const string BoardTopTag = "BoardTop";
    public const float RunAwayMarkerSeconds = 2f;

    public UiLabel? lblBestMoves { get; set; }

    public UiLabel? lblLevel { get; set; }

    public UiLabel? lblStage { get; set; }

    public NumberPlusActor? lblCurCoin { get; set; }

    public UiButton? btnStagePrev { get; set; }

    public UiButton? btnStageNext { get; set; }

    public UiButton? btnPlayerChange { get; set; }

    public UiButton? btnPrev { get; set; }

    public List<GameObject> stars { get; } = [];

    public LevelMark? levelMark { get; set; }

    public Transform? bgParent { get; set; }

    public GameObject? runAwayCatAct { get; set; }

    public Transform? uiAttachedOnBoardTop { get; set; }

    public float uiAttachedOnBoardTopOffsetY { get; set; }

    public int curBgID { get; private set; } = -1;

    public int curStageID { get; private set; } = 1;

    public int clearStarNum { get; private set; }

    public int addedStarNum { get; private set; }

    public int curCoin { get; private set; }

    public bool canReceiveReward { get; private set; }

    public bool noClearedStage { get; private set; }

    /// <summary>The last puzzle id of the current level's pack.</summary>
    public int EndStageID => LastStage(Level);

    private static int Level => GlobalData.CurLevelID;

    private static int Pack => PackOf(Level);

    /// <summary>Builds the controller with the play screen's labels, counters, buttons, hint arrow and touch overlay under <paramref name="panel"/>.</summary>
    public static GameController Create(Transform screen, UiPanel panel)
    {
        var controller = screen.GameObject.AddComponent<GameController>();
        controller.bgParent = new GameObject("Background", screen).Transform;
        var ui = panel.Transform;
        controller.lblLevel = UiParts.Label(ui, "PackName", string.Empty, new Vector2(0f, 520f), new Vector2(520f, 90f), 56, 1, header: true);
        controller.lblStage = UiParts.Label(ui, "StageName", string.Empty, new Vector2(0f, 440f), new Vector2(360f, 60f), 40, 1);
        controller.btnStagePrev = UiParts.Round(ui, "BtnStagePrev", PillColor.Sky, "UI/Icon/ArrowLeft", new Vector2(-220f, 440f), 80f, 2, static () => { });
        controller.btnStageNext = UiParts.Round(ui, "BtnStageNext", PillColor.Sky, "UI/Icon/ArrowRight", new Vector2(220f, 440f), 80f, 2, static () => { });
        controller.btnPrev = UiParts.Round(ui, "BtnPrev", PillColor.Grey, "UI/Icon/ArrowLeft", new Vector2(-290f, 560f), 90f, 2, static () => { });
        controller.lblCurCoin = PlayControls.CoinCounter(ui, new Vector2(235f, 560f));
        for (var i = 0; i < 3; i++)
        {
            var star = UiParts.Sprite(ui, "Star" + i.ToString(CultureInfo.InvariantCulture), "UI/Icon/StarFull", new Vector2(-60f + (60f * i), 380f), new Vector2(52f, 52f), 2);
            controller.stars.Add(star.GameObject);
        }

        var top = UiParts.Group(ui, "BoardTop");
        controller.uiAttachedOnBoardTop = top.Transform;
        controller.lblCurrentMoves = UiParts.Label(top.Transform, "CurrentMoves", string.Empty, new Vector2(-150f, 0f), new Vector2(240f, 80f), 64, 1, header: true);
        controller.lblBestMoves = UiParts.Label(top.Transform, "BestMoves", string.Empty, new Vector2(150f, 0f), new Vector2(240f, 70f), 44, 1, header: true);
        controller.uiAttachedOnBoardTopOffsetY = 40f;
        PlayControls.Buttons(controller, ui);
        controller.btnPlayerChange = UiParts.Round(ui, "BtnPlayerChange", PillColor.Sunflower, "UI/Icon/Collection", new Vector2(-240f, -520f), 96f, 2, static () => { });
        controller.runAwayCatAct = UiParts.Group(ui, "RunAwayCat");
        UiParts.Sprite(controller.runAwayCatAct.Transform, "Left", "UI/Icon/Heart", new Vector2(-50f, 60f), new Vector2(60f, 60f), 3);
        UiParts.Sprite(controller.runAwayCatAct.Transform, "Right", "UI/Icon/Heart", new Vector2(50f, 60f), new Vector2(60f, 60f), 3);
        controller.runAwayCatAct.SetActive(false);
        PlayControls.Overlays(controller, screen, ui);
        return controller;
    }

    public override void Init()
    {
        base.Init();
        btnPlayerChange?.OnClick.Set(() => GameManager.instance?.OpenPopup(PopupType.inventory));
        btnStagePrev?.OnClick.Set(OnClick_StagePrev);
        btnStageNext?.OnClick.Set(OnClick_StageNext);
        btnPrev?.OnClick.Set(OnClick_Prev);
        HideTransObj();
    }

    public override void Enter()
    {
        base.Enter();
        SetTheme();
        ClearStage();
        curStageID = GlobalData.CurPuzzleID;
        SetPuzzle();
    }

    public override void Exit()
    {
        base.Exit();
        HideBG();
    }

    /// <summary>Shows as many star marks as the stage's stored stars.</summary>
    public override void SetResultUI() => SetStars();

    public void SetStars()
    {
        var count = TableStage.instance.GetStarNum(Level, curStageID);
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].SetActive(i < count);
        }
    }

    /// <summary>The pause dialog: leaving goes to the title, replay starts the stage again.</summary>
    public override void OpenPausePanel()
    {
        if (GameManager.instance?.OpenPopup(PopupType.pause) is PanelPause pause)
        {
            pause.Set(
                () =>
                {
                    HideTransObj();
                    ClearStage();
                    GameManager.instance?.ChangeTo(SceneType.title);
                },
                OnClickReplayOfPopup);
        }
    }

    /// <summary>The stage's reward after its first clear: hints for a positive number, coins for a negative one.</summary>
    public override void HandleRewardStageClearAct(Action onEnd)
    {
        var reward = TablePuzzle.instance.GetRewardNum(Pack, curStageID);
        if (!canReceiveReward || reward == 0)
        {
            onEnd();
            return;
        }

        if (GameManager.instance?.OpenPopup(PopupType.hintStageReward, onEnd) is PanelHintStageReward panel)
        {
            var (type, amount) = reward > 0 ? (PuzzleRewardType.Hint, reward) : (PuzzleRewardType.Coin, -reward);
            panel.Set(type, amount, PanelHintStageReward.Mode.Bonus);
        }
    }

    public override void SetBlockTheme() => GlobalData.BlockTheme = TableLevelPack.instance.GetData(Level).GetBlocksByRandom();

    public override void SetFixedBlockTheme()
    {
        var name = GameManager.instance?.GetObstacleFixedType(Level) ?? string.Empty;
        if (name.Length > 0)
        {
            EventBus.Dispatch(GameEventType.ChangeFixedBlockTheme, name);
        }
    }

    /// <summary>Plays the clear sound; a pack's last stage cleared for the first time shows the pack's all-clear first.</summary>
    public override void OpenClearPopup(Action onEnd)
    {
        base.OpenClearPopup(onEnd);
        if (noClearedStage && curStageID == EndStageID)
        {
            var level = Level;
            if (GameManager.instance?.OpenPopup(PopupType.StageAllClear, () => OpenStageClearPopup(clearResult, clearStarNum, addedStarNum, onEnd)) is PanelStageAllClear all)
            {
                all.Set(level);
            }

            return;
        }

        OpenStageClearPopup(clearResult, clearStarNum, addedStarNum, onEnd);
    }

    /// <summary>The stage clear screen, whose three buttons lead to the stage list, the next stage or the same one again.</summary>
    public void OpenStageClearPopup(GameClearResult result, int starNum, int addedStars, Action onOpeningActEnd)
    {
        if (GameManager.instance?.OpenPopup(PopupType.clear) is not PanelClear clear)
        {
            return;
        }

        clear.Set(
            TotalMove,
            starNum,
            addedStars,
            result,
            false,
            onOpeningActEnd,
            (type, watched) => PlayControls.AfterClearChoice(watched, () =>
            {
                GameManager.instance?.ClosePopupWithoutTween(type);
                HideTransObj();
                ClearStage();
                GameManager.instance?.ChangeTo(SceneType.SelectStage);
            }),
            (type, watched) => PlayControls.AfterClearChoice(watched, () =>
            {
                GameManager.instance?.ClosePopupWithoutTween(type);
                HideTransObj();
                GotoNextStage();
            }),
            (type, watched) => PlayControls.AfterClearChoice(watched, () => OnClickReplayOfPopup(type)));
    }

    /// <summary>The stage's reward is announced as it is entered, while it has not been cleared.</summary>
    public override void SetEnterAct() => SetHintStageEnterAct();

    public void SetHintStageEnterAct()
    {
        var reward = TablePuzzle.instance.GetRewardNum(Pack, curStageID);
        canReceiveReward = reward != 0 && !TableStage.instance.IsCleared(Level, curStageID);
        if (canReceiveReward)
        {
            GameManager.instance?.OpenPopup(PopupType.rewardStageEnter);
        }
    }

    /// <summary>The first stage of the first pack opens its how-to banner.</summary>
    public override void SetTutorial()
    {
        if (IsFirstStageInFirstLevel())
        {
            GameManager.instance?.OpenPopup(PopupType.tutorialStageEnter);
        }
    }

    public override void SetNewLevel()
    {
        ClearStage();
        GlobalData.CurPuzzleID = curStageID;
        SetPuzzle();
    }

    public override int GetStageMinMove() => TablePuzzle.instance.GetMinMove(Pack, curStageID);

    public override Board GetPuzzle() => TablePuzzle.instance.GetPuzzle(Pack, curStageID);

    /// <summary>Logs the clear, so a run can be read back, and hands it to the manager's clear chain.</summary>
    public override void HandleClearStage(GameClearResult gameResult)
    {
        Log.Info($"[GameController] HandleClearStage:: level {Level} stage {curStageID} cleared in {TotalMove} moves, {gameResult}");
        GameManager.instance?.HandleClearStage(gameResult, PopupType.clear);
    }

    public override string GetBgmName() => TableLevelPack.instance.GetData(Level).Bgm;

    public override string GetPlayerTag() => BlockMovement.TagPlayer;

    /// <summary>Whether the stage was cleared before, a fresh coin count, the cat counted as met, the stage marked played.</summary>
    public override void SetStageInfo()
    {
        noClearedStage = !TableStage.instance.IsCleared(Level, curStageID);
        GlobalData.ResetGainedCoinInGame();
        UserStorage.SetCatAppearance(UserStorage.CurPlayer);
        if (TableStage.instance.IsFirstPlay(Level, curStageID))
        {
            TableStage.instance.SetPlayed(Level, curStageID);
        }
    }

    public override bool IsFirstStageInFirstLevel() => Level == Constants.LEVEL_ID_BEGIN && curStageID == 1;

    public bool IsSecondStageInFirstLevel() => Level == Constants.LEVEL_ID_BEGIN && curStageID == 2;

    /// <summary>The stage's labels, background, coin counter, marker and stage buttons; the first stage starts its hint at once.</summary>
    public override void SetUI()
    {
        base.SetUI();
        SetBG();
        var data = TableLevelPack.instance.GetData(Level);
        if (lblLevel is not null)
        {
            lblLevel.Text = Localization.Get(data.Title_L10);
        }

        if (lblStage is not null)
        {
            var packNumber = TableLevelPack.instance.GetNomalLevelIDs().IndexOf(Level) + 1;
            var stageNumber = TableStage.instance.ConvertPuzzleIdToIndex(Level, curStageID) + 1;
            lblStage.Text = string.Format(CultureInfo.InvariantCulture, Localization.Get("Stage_Name"), packNumber, stageNumber);
        }

        levelMark?.Set();
        curCoin = UserStorage.Coin;
        lblCurCoin?.Init(UserStorage.Coin);
        PlaceOnBoardTop();
        ActRunAwayCat();
        SetNextStageButton();
        SetPrevStageButton();
        if (IsFirstStageInFirstLevel())
        {
            btnHint?.UseHint();
        }
    }

    public override void SetBestMovesUI()
    {
        if (lblBestMoves is null)
        {
            return;
        }

        var best = TableStage.instance.GetBestMoves(Level, curStageID);
        lblBestMoves.Text = string.Format(
            CultureInfo.InvariantCulture,
            "{0}/{1}",
            best > 0 ? best.ToString(CultureInfo.InvariantCulture) : "-",
            GetStageMinMove());
    }

    /// <summary>Records the clear (best stars and moves, the next stage unlocked), its stars, the cat's friendship and the clear counts.</summary>
    public override void UpdateClearRecord()
    {
        clearResult = CalcClearResult();
        clearStarNum = clearResult == GameClearResult.perfect ? 3 : (int)clearResult;
        var before = UserStorage.TotalStar;
        TableStage.instance.SetStageClear(Level, curStageID, clearStarNum, TotalMove, clearResult);
        addedStarNum = UserStorage.TotalStar - before;
        UserStorage.StarForReward += addedStarNum;
        UserStorage.AddCatFriendShip(UserStorage.CurPlayer, clearStarNum);
        UserStorage.AddClearCount();
        if (UserStorage.GetMyCatIDs().Count > 0)
        {
            UserStorage.ClearedNumAfterGettingCat++;
        }
    }

    /// <summary>The coin counter counts up to the stored coins once a reward or the cat collection closes.</summary>
    public override void OnGameEvent(GameEventType e, object param)
    {
        base.OnGameEvent(e, param);
        curCoin = PlayControls.CountUpCoins(lblCurCoin, curCoin, e, param);
    }

    public override void OnGameEvent_NoParam(GameEventType e)
    {
        base.OnGameEvent_NoParam(e);
        if (e == GameEventType.ChangeCoinCount)
        {
            curCoin = UserStorage.Coin;
        }
    }

    /// <summary>The next stage of the pack, or the first stage of the next pack after its last; a locked next pack is not entered.</summary>
    public void GotoNextStage()
    {
        HideTransObj();
        if (curStageID < EndStageID)
        {
            curStageID++;
        }
        else
        {
            if (NextStageLock.IsLocked(Level, curStageID))
            {
                ClearStage();
                GameManager.instance?.ChangeTo(SceneType.SelectStage);
                return;
            }

            GlobalData.CurLevelID = Level + 1;
            UserStorage.CurLevelID = GlobalData.CurLevelID;
            curStageID = PackStart(Level);
        }

        SetNewLevel();
    }

    public void OnClick_StagePrev()
    {
        Action? move = null;
        if (curStageID != PackStart(Level))
        {
            move = () => MoveTo(Level, curStageID - 1);
        }
        else if (Level != Constants.LEVEL_ID_BEGIN && EnumUtil.IsLevel(Level - 1))
        {
            var previous = Level - 1;
            move = () => MoveTo(previous, LastStage(previous));
        }

        AskThenMove(move, TotalMove != 0 || HintMode);
        EventBus.Dispatch(GameEventType.ClickIngameButton, "PrevStage");
    }

    public void OnClick_StageNext()
    {
        Action? move = null;
        if (curStageID != EndStageID)
        {
            if (!TableStage.instance.IsLocked(Level, curStageID + 1))
            {
                move = () => MoveTo(Level, curStageID + 1);
            }
        }
        else if (!NextStageLock.IsLocked(Level, curStageID))
        {
            var next = Level + 1;
            move = () => MoveTo(next, PackStart(next));
        }

        AskThenMove(move, TotalMove != 0 || (HintMode && !IsFirstStageInFirstLevel()));
        EventBus.Dispatch(GameEventType.ClickIngameButton, "NextStage");
    }

    /// <summary>Back to the stage list, after the interstitial pacing had its say.</summary>
    public void OnClick_Prev()
    {
        if (GameManager.instance is not { } manager)
        {
            return;
        }

        manager.HandleInterstitial(() =>
        {
            HideTransObj();
            ClearStage();
            manager.ChangeTo(SceneType.SelectStage);
        });
    }

    /// <summary>Closes the popup that asked for the replay and starts the same stage again.</summary>
    public void OnClickReplayOfPopup(PopupType type)
    {
        GameManager.instance?.ClosePopupWithoutTween(type);
        HideTransObj();
        StopAllRoutines();
        SetNewLevel();
    }

    /// <summary>The pack's background, made again only when the pack's picture changes.</summary>
    public void SetBG()
    {
        if (bgParent is null)
        {
            return;
        }

        var id = TableLevelPack.instance.GetData(Level).BgID;
        if (id != curBgID)
        {
            if (bgParent.ChildCount > 0)
            {
                GameObject.Destroy(bgParent.GetChild(0).GameObject);
            }

            if (Templates.Instantiate(string.Format(CultureInfo.InvariantCulture, "ThemeBg/ThemeBg_{0:D3}", id), bgParent) is { } bg)
            {
                var top = new GameObject(BoardTopName, bg.Transform) { Tag = BoardTopTag };
                top.Transform.LocalPosition = new Vector3(0f, 2.28f, 0f);
            }

            curBgID = id;
        }

        if (bgParent.ChildCount > 0)
        {
            bgParent.GetChild(0).GameObject.SetActive(true);
        }
    }

    public void HideBG()
    {
        if (bgParent is { ChildCount: > 0 })
        {
            bgParent.GetChild(0).GameObject.SetActive(false);
        }
    }

    /// <summary>Over a returning run-away cat a marker shows for two seconds, its left or right side by the cat's column.</summary>
    public void ActRunAwayCat()
    {
        if (runAwayCatAct is null)
        {
            return;
        }

        runAwayCatAct.SetActive(false);
        if (!GlobalData.IsRunAwayPlayer || GameBoard.Blocks is not { Length: > 0 } blocks)
        {
            return;
        }

        if (GameObject.FindWithTag(GetPlayerTag()) is { } player)
        {
            runAwayCatAct.Transform.Position = ToUi(player.Transform.Position);
        }

        runAwayCatAct.SetActive(true);
        var column = blocks[0].Column;
        runAwayCatAct.Transform.Find("Left")?.GameObject.SetActive(column < 3);
        runAwayCatAct.Transform.Find("Right")?.GameObject.SetActive(column > 2);
        GameManager.instance?.DoAfterDelay(RunAwayMarkerSeconds, StopRunAwayCat);
    }

    public void StopRunAwayCat() => runAwayCatAct?.SetActive(false);

    /// <summary>Next is open when the stage after this one may be played.</summary>
    public void SetNextStageButton()
    {
        if (btnStageNext is not null)
        {
            btnStageNext.IsEnabled = !NextStageLock.IsLocked(Level, curStageID);
        }
    }

    /// <summary>Previous is open inside a pack, and on a pack's first stage when the previous normal pack's last stage is open.</summary>
    public void SetPrevStageButton()
    {
        if (btnStagePrev is null)
        {
            return;
        }

        var previous = Level - 1;
        btnStagePrev.IsEnabled = curStageID != PackStart(Level)
            || (EnumUtil.IsLevel(Level) && Level != Constants.LEVEL_ID_BEGIN && EnumUtil.IsLevel(previous)
                && !TableStage.instance.IsLocked(previous, LastStage(previous)));
    }

    public static bool IsMaxLevel(int level) => NextStageLock.IsMaxLevel(level);

    public static int ConvertClearResultToStarNum(GameClearResult grade) => grade == GameClearResult.perfect ? 3 : (int)grade;

    private static int PackOf(int level) => TableLevelPack.instance.GetLevelPack(level);

    private static int PackStart(int level) => TablePuzzle.instance.GetStartPuzzleID(PackOf(level));

    private static int LastStage(int level) => TablePuzzle.instance.GetEndPuzzleID(PackOf(level));

    /// <summary>A world point as a point of the interface, through the canvas.</summary>
    private static Vector3 ToUi(Vector3 world) =>
        Camera.Main is { } main ? UiCamera.CanvasToUi(main.WorldToCanvas(world)) : Vector3.Zero;

    /// <summary>Runs the move at once, or after the confirmation when the board was played on; no move, nothing.</summary>
    private static void AskThenMove(Action? move, bool ask)
    {
        if (move is null)
        {
            return;
        }

        if (!ask)
        {
            move();
            return;
        }

        if (GameManager.instance?.OpenPopup(PopupType.stageMoveConfirm) is PanelStageMoveConfirm confirm)
        {
            confirm.Set(move);
        }
    }

    private void MoveTo(int level, int stage)
    {
        if (level != Level)
        {
            GlobalData.CurLevelID = level;
            UserStorage.CurLevelID = level;
        }

        curStageID = stage;
        SetNewLevel();
    }

    /// <summary>Sets the group of labels over the board just above the board's top edge.</summary>
    private void PlaceOnBoardTop()
    {
        if (uiAttachedOnBoardTop is null || GameObject.FindWithTag(BoardTopTag) is not { } top)
        {
            return;
        }

        var at = ToUi(top.Transform.Position);
        uiAttachedOnBoardTop.Position = at;
        var local = uiAttachedOnBoardTop.LocalPosition;
        uiAttachedOnBoardTop.LocalPosition = new Vector3(local.X, local.Y + uiAttachedOnBoardTopOffsetY, 0f);
    }
}
