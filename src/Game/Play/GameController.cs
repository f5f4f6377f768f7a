using System.Globalization;
using System.Numerics;
using Engine.Content;
using Engine.Diagnostics;
using Engine.Rendering;
using Engine.Scene;
using Engine.UI;
using Game.Views.Ui;
using Zelbo;

/// <summary>
/// The controller of a level pack's stage: which board is played, its minimum, its theme, background and music.
/// So far it builds and plays the stage; the stage's stars, rewards, tutorials, stage buttons, pause and clear
/// popups come with the stage loop, and a clear is only logged until the clear chain exists.
/// </summary>
public sealed class GameController : GameControllerBase
{
    public const string BoardTopName = "GameBoardTop";

    /// <summary>Canvas heights above and below which the board's frame ends: the move blocker covers only what lies beyond.</summary>
    private const float BoardTopBand = 410f;
    private const float BoardBottomBand = 925f;

    public UiLabel? lblBestMoves { get; set; }

    public Transform? bgParent { get; set; }

    public int curBgID { get; private set; } = -1;

    public int curStageID { get; private set; } = 1;

    private static int Level => GlobalData.CurLevelID;

    private static int Pack => TableLevelPack.instance.GetLevelPack(Level);

    /// <summary>Builds the controller with the play screen's counter, buttons and touch overlay under <paramref name="panel"/>.</summary>
    public static GameController Create(Transform screen, UiPanel panel)
    {
        var controller = screen.GameObject.AddComponent<GameController>();
        controller.bgParent = new GameObject("Background", screen).Transform;
        var ui = panel.Transform;
        controller.lblCurrentMoves = UiParts.Label(ui, "CurrentMoves", string.Empty, new Vector2(-150f, 300f), new Vector2(240f, 80f), 64, 1, header: true);
        controller.lblBestMoves = UiParts.Label(ui, "BestMoves", string.Empty, new Vector2(150f, 300f), new Vector2(240f, 70f), 44, 1, header: true);
        controller.btnPause = UiParts.Round(ui, "BtnPause", PillColor.Sky, "UI/Icon/Pause", new Vector2(-240f, -380f), 110f, 2, static () => { });
        controller.btnRetry = UiParts.Round(ui, "BtnRetry", PillColor.Coral, "UI/Icon/Retry", new Vector2(-80f, -380f), 110f, 2, static () => { });
        controller.btnUnDo = UiParts.Round(ui, "BtnUnDo", PillColor.Mint, "UI/Icon/Undo", new Vector2(80f, -380f), 110f, 2, static () => { });
        controller.btnHint = BuildHintButton(ui, new Vector2(240f, -380f));
        var moveBlock = UiParts.Panel(ui, "MoveBlock", 90);
        moveBlock.GameObject.AddComponent<UiInputBlocker>().Anchor = UiAnchor.Stretch(null, bottom: Letterbox.CanvasHeight - BoardTopBand);
        new GameObject("Below", moveBlock.Transform).AddComponent<UiInputBlocker>().Anchor = UiAnchor.Stretch(null, top: BoardBottomBand);
        moveBlock.GameObject.SetActive(false);
        controller.moveBlock = moveBlock.GameObject;
        var overlay = UiParts.Panel(ui, "TransObj", 100);
        overlay.GameObject.AddComponent<UiInputBlocker>();
        overlay.GameObject.SetActive(false);
        controller.transObj = overlay.GameObject;
        return controller;
    }

    public override void Init()
    {
        base.Init();
        HideTransObj();
    }

    public override void Enter()
    {
        base.Enter();
        SetTheme();
        ClearStage();
        curStageID = GlobalData.CurPuzzleID;
        ChooseCat();
        SetPuzzle();
    }

    public override void Exit()
    {
        base.Exit();
        HideBG();
    }

    public override void SetResultUI()
    {
    }

    public override void OpenPausePanel() => GameManager.instance?.OpenPopup(PopupType.pause);

    public override void HandleRewardStageClearAct(Action onEnd) => onEnd();

    public override void SetBlockTheme() => GlobalData.BlockTheme = TableLevelPack.instance.GetData(Level).GetBlocksByRandom();

    public override void SetFixedBlockTheme()
    {
        var name = GameManager.instance?.GetObstacleFixedType(Level) ?? string.Empty;
        if (name.Length > 0)
        {
            Zelbo.EventBusSystem.EventBus.Dispatch(GameEventType.ChangeFixedBlockTheme, name);
        }
    }

    public override void SetEnterAct()
    {
    }

    public override void SetTutorial()
    {
    }

    public override void SetNewLevel()
    {
        ClearStage();
        GlobalData.CurPuzzleID = curStageID;
        SetPuzzle();
    }

    public override int GetStageMinMove() => TablePuzzle.instance.GetMinMove(Pack, curStageID);

    public override Board GetPuzzle() => TablePuzzle.instance.GetPuzzle(Pack, curStageID);

    public override void HandleClearStage(GameClearResult gameResult) =>
        Log.Info($"[GameController] HandleClearStage:: level {Level} stage {curStageID} cleared in {TotalMove} moves, {gameResult}");

    public override string GetBgmName() => TableLevelPack.instance.GetData(Level).Bgm;

    public override string GetPlayerTag() => BlockMovement.TagPlayer;

    public override void SetStageInfo() => GlobalData.ResetGainedCoinInGame();

    public override bool IsFirstStageInFirstLevel() => Level == Constants.LEVEL_ID_BEGIN && curStageID == 1;

    public override void SetUI()
    {
        base.SetUI();
        SetBG();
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
                var top = new GameObject(BoardTopName, bg.Transform) { Tag = "BoardTop" };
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

    private static HintButton BuildHintButton(Transform ui, Vector2 at)
    {
        var root = UiParts.Group(ui, "BtnHint", at);
        var hint = root.AddComponent<HintButton>();
        var normal = UiParts.Round(root.Transform, "Normal", PillColor.Sunflower, "UI/Icon/Hint", Vector2.Zero, 110f, 2, static () => { });
        var usingHint = UiParts.Round(root.Transform, "Using", PillColor.Grey, "UI/Icon/Pause", Vector2.Zero, 110f, 2, static () => { });
        var pause = UiParts.Round(root.Transform, "Pause", PillColor.Mint, "UI/Icon/Play", Vector2.Zero, 110f, 2, static () => { });
        hint.SetStates(normal, usingHint, pause);
        hint.lblHintNum = UiParts.Label(normal.Transform, "HintNum", string.Empty, new Vector2(38f, 38f), new Vector2(50f, 40f), 28, 4, header: true);
        return hint;
    }

    /// <summary>
    /// Until the cat choice of the stage loop exists, a stored cat without a picture set (none chosen yet) becomes
    /// the pack's first cat, and the pool makes its view.
    /// </summary>
    private static void ChooseCat()
    {
        if (GameManager.instance is not { } manager)
        {
            return;
        }

        if (manager.GetPlayerTemplate(UserStorage.CurPlayer) is null && TableLevelPack.instance.GetCatIDs(Level) is [var first, ..])
        {
            UserStorage.CurPlayer = first;
            manager.gameBlockPool?.UpdatePlayer();
        }
    }
}
