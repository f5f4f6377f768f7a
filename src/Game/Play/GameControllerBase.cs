using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Content;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// The controller of a puzzle on screen, shared by the level stages and the daily puzzle: it builds the board's
/// views, turns cells into world positions, counts and grades moves, keeps the undo list, runs the clear once per
/// puzzle and reacts to the game's events. Its static members are the one live puzzle the block views, the hint
/// and the hidden coins read; <see cref="ResetShared"/> puts them back to their first-use state.
/// </summary>
public abstract partial class GameControllerBase : Component
{
    public const string UndoTweenName = "UndoTween";

    /// <summary>World units per second of the undo slide.</summary>
    public const float UndoSpeed = 20f;

    public const string TagGame = "Game";
    public const string KeyNewCatExist = "_NEW_CAT_EXIST";

    private static readonly Color GoodColor = new(252f / 255f, 90f / 255f, 40f / 255f);
    private static readonly Color GreatColor = new(214f / 255f, 132f / 255f, 0f);
    private static readonly Color TopColor = new(78f / 255f, 143f / 255f, 16f / 255f);

    private int totalMove;

    public float dragFactor { get; set; } = 0.1f;

    public UiButton? btnDragFactorDown { get; set; }

    public UiButton? btnDragFactorUp { get; set; }

    public UiLabel? lblDragFactor { get; set; }

    public UiLabel? lblCurrentMoves { get; set; }

    public UiButton? btnShop { get; set; }

    public UiButton? btnPause { get; set; }

    public UiButton? btnRetry { get; set; }

    public UiButton? btnUnDo { get; set; }

    public HintButton? btnHint { get; set; }

    public GameObject? transObj { get; set; }

    public GameObject? hintButtonGuide { get; set; }

    /// <summary>
    /// Takes the clicks of the screen's buttons while any block moves. It leaves the board free, unlike the popup
    /// layer's full-screen blocker, which would also stop the finger catching a block that is still sliding.
    /// </summary>
    public GameObject? moveBlock { get; set; }

    public AnimationEndListener? animNewCat { get; set; }

    public GameObject? widNewCat { get; set; }

    public GameObject? widNewDeco { get; set; }

    /// <summary>Cell size in hundredths of a world unit.</summary>
    public float boxSize { get; set; } = 77f;

    public GameObject? HintArrow { get; set; }

    public GameObject? Solvingobj { get; set; }

    public int touchOrder { get; set; }

    public Vector2 LeftTopPos { get; set; } = new(-2.35f, 2.05f);

    public GameClearResult clearResult { get; protected set; }

    public int hintMove { get; set; }

    public bool useHint { get; set; }

    public bool levelClear { get; private set; }

    public bool isUndoing { get; private set; }

    public int bestMoves { get; protected set; }

    public float DragFactor => dragFactor;

    /// <summary>Moves made on this puzzle; never below 0. Setting it recolours the counter and may announce <see cref="GameEventType.OverBestMoves"/>.</summary>
    public int TotalMove
    {
        get => totalMove;
        set
        {
            totalMove = Math.Max(value, 0);
            if (lblCurrentMoves is not null)
            {
                lblCurrentMoves.Color = ColorOf(CalcClearResult());
                lblCurrentMoves.Text = totalMove.ToString(CultureInfo.InvariantCulture);
            }

            SetEnabled(btnRetry, totalMove > 0);
            SetEnabled(btnUnDo, totalMove > 0);
            if (totalMove > bestMoves && !IsCleared())
            {
                EventBus.Dispatch(GameEventType.OverBestMoves);
            }
        }
    }

    /// <summary>The counter's colour for a grade: orange-red, amber, or green for the two best.</summary>
    public static Color ColorOf(GameClearResult grade) => grade switch
    {
        GameClearResult.good => GoodColor,
        GameClearResult.great => GreatColor,
        _ => TopColor,
    };

    /// <summary>Copies the scene's cell size and corner into the shared geometry and wires the screen's buttons.</summary>
    public virtual void Init()
    {
        BoxSize = boxSize;
        LeftTopPositon = LeftTopPos;
        SetDragFactor(0.003f);
        btnHint?.Init(OnUseHint, OnPauseHint);
        hintBlock = new HintBlock(GameManager.instance?.GetHintBlock_2(), GameManager.instance?.GetHintBlock_3());
        InitHintArrow();
        Bind(btnDragFactorDown, () =>
        {
            if (dragFactor > 0f)
            {
                SetDragFactor(-0.001f);
            }
        });
        Bind(btnDragFactorUp, () => SetDragFactor(0.001f));
        Bind(btnShop, () => GameManager.instance?.OpenPopup(PopupType.shop));
        Bind(btnPause, OpenPausePanel);
        Bind(btnRetry, () => GameManager.instance?.OpenPopup(PopupType.retryConfirm));
        Bind(btnUnDo, OnClick_Undo);
        UpdateNewCatGuide();
        UpdateNewDecoGuide();
    }

    public virtual void Enter()
    {
        EventBus.Subscribe<GameEventType>(OnGameEvent);
        EventBus.Subscribe<GameEventType>(OnGameEvent_NoParam);
        var bgm = GetBgmName();
        if (bgm != GlobalData.CurBgmName)
        {
            GameManager.instance?.PlayBGM(bgm);
        }

        UpdateNewCatGuide();
        UpdateNewDecoGuide();
    }

    public virtual void Exit()
    {
        EventBus.Unsubscribe<GameEventType>(OnGameEvent);
        EventBus.Unsubscribe<GameEventType>(OnGameEvent_NoParam);
        HideTransObj();
    }

    /// <summary>Ends the puzzle on show: hint off, arrow parked, undo list emptied, count 0.</summary>
    public void ClearStage()
    {
        HintMode = false;
        HideArrow();
        blockpositionList.Clear();
        TotalMove = 0;
    }

    /// <summary>Builds the puzzle of <see cref="GetPuzzle"/> on screen and announces <see cref="GameEventType.CreatePuzzle"/>.</summary>
    public void SetPuzzle()
    {
        GameManager.instance?.ClearBlocks();
        GameBoard = GetPuzzle();
        SetBlockTheme();
        SetFixedBlockTheme();
        var blocks = GameBoard.Blocks;
        gameObjs = new GameObject?[blocks.Length];
        var level = UserStorage.CurLevelID;
        for (var i = 0; i < blocks.Length; i++)
        {
            var block = blocks[i];
            var view = i == 0
                ? GetPlayerBlock()
                : GameManager.instance?.GetBlock(level, block.Orientation, block.BlockType, block.Length);
            if (view is not null)
            {
                InitBlock(view, gameObjs, i, i == 0 ? GetPlayerTag() : TagGame);
            }
        }

        useHint = false;
        levelClear = false;
        touchOrder = 0;
        bestMoves = GetStageMinMove();
        SetStageInfo();
        SetUI();
        SetEnterAct();
        SetTutorial();
        EventBus.Dispatch(GameEventType.CreatePuzzle);
    }

    /// <summary>Sets up one block view for board index <paramref name="index"/>: turn, place, tag, name and movement.</summary>
    public void InitBlock(GameObject view, GameObject?[] views, int index, string tag = TagGame)
    {
        var block = GameBoard.Blocks[index];
        SetTransformBlock(view, block);
        view.Tag = tag;
        view.Name = index.ToString(CultureInfo.InvariantCulture);
        if (view.GetComponent<BlockMovement>() is { } movement)
        {
            movement.Init(this);
            movement.thisblockId = index;
            movement.thisBlock = block;
            movement.startPos = LeftTopPos;
        }

        views[index] = view;
    }

    public void InitPlayer(GameObject view, GameObject?[] views, int index) => InitBlock(view, views, index, GetPlayerTag());

    /// <summary>One more move: the count and the stored push count (which announces <see cref="GameEventType.PushBlock"/>).</summary>
    public void SetCurrMove()
    {
        TotalMove++;
        UserStorage.PushTimes++;
    }

    /// <summary>The undo button: announces the click, then takes back the last move.</summary>
    public void OnClick_Undo()
    {
        EventBus.Dispatch(GameEventType.ClickIngameButton, "UnDo");
        Undo();
    }

    /// <summary>
    /// Takes back the move whose touch began last. Refused while an undo slide runs, while any block is still held
    /// or settling (its move is not in the list yet, and sliding another block now could put two blocks in one cell),
    /// or when nothing was moved; true when it started.
    /// </summary>
    public bool Undo()
    {
        if (isUndoing || blockpositionList.Count == 0 || MovingBlockCount() > 0)
        {
            return false;
        }

        isUndoing = true;
        var record = blockpositionList[^1];
        if (gameObjs[record.index] is { } view)
        {
            var target = GetBlockPosition(record.block);
            var seconds = Vector3.Distance(view.Transform.Position, target) / UndoSpeed;
            Tweens.MoveTo(view, UndoTweenName, target, new TweenTiming(seconds), UndoDone);
            if (view.GetComponent<BlockMovement>() is { } movement)
            {
                movement.thisBlock = record.block;
            }
        }
        else
        {
            isUndoing = false;
        }

        GameBoard.Blocks[record.index] = record.block;
        blockpositionList.RemoveAt(blockpositionList.Count - 1);
        if (HintMode)
        {
            TotalMove = record.SolutionBoardNo;
            SetHint();
            btnHint?.SetPause();
        }
        else if (TotalMove > 0)
        {
            TotalMove--;
        }

        if (btnUnDo is { IsEnabled: false } && btnUnDo.ClickSound.Length > 0)
        {
            GameManager.instance?.PlaySound(btnUnDo.ClickSound);
        }

        return true;
    }

    public void UndoDone() => isUndoing = false;

    /// <summary>The views of this board that are held, dragged or settling.</summary>
    public int MovingBlockCount()
    {
        var count = 0;
        foreach (var view in gameObjs)
        {
            if (view is not null && view.ActiveSelf && view.GetComponent<BlockMovement>() is { } movement && movement.IsBusy())
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>The clear step, once per puzzle: records the clear, counts the game, announces it and hands it on.</summary>
    public void LevelClear()
    {
        if (levelClear)
        {
            return;
        }

        levelClear = true;
        GlobalData.CanPutCoin = true;
        ShowTransObj();
        HideArrow();
        UpdateClearRecord();
        UserStorage.TotalPlayingGames++;
        UserStorage.ClearNum++;
        EventBus.Dispatch(GameEventType.ClearLevel);
        HandleClearStage(clearResult);
    }

    public void Replay()
    {
        StopAllRoutines();
        SetNewLevel();
    }

    public void UseHint() => btnHint?.UseHint();

    public bool IsCleared() => GameBoard.Blocks is { Length: > 0 } blocks && blocks[0].Column > 4;

    public bool IsCleared(int playerPow) => GameBoard.IsCleared(playerPow);

    public bool CheckBlock(int row, int col) => GameBoard.CheckBlock(row, col);

    public int GetPlayerCol() => GameBoard.Blocks[0].Column;

    public void ShowTransObj() => transObj?.SetActive(true);

    public void HideTransObj() => transObj?.SetActive(false);

    /// <summary>
    /// The grade of the current count against the minimum: perfect at or under it (after a hint only on the very
    /// first stage, whose hint shows by itself), wonderful up to 3 over, great 4 to 7 over, good beyond.
    /// </summary>
    public GameClearResult CalcClearResult()
    {
        if ((IsFirstStageInFirstLevel() || !useHint) && totalMove <= bestMoves)
        {
            return GameClearResult.perfect;
        }

        if (totalMove <= bestMoves + 3)
        {
            return GameClearResult.wonderful;
        }

        var over = Math.Abs(totalMove - bestMoves);
        return over is >= 4 and <= 7 ? GameClearResult.great : GameClearResult.good;
    }

    public void UpdateNewCatGuide()
    {
        var show = CheckedPrefs.GetBool(KeyNewCatExist, false);
        if (animNewCat is not null)
        {
            if (show)
            {
                animNewCat.Play();
            }
            else
            {
                animNewCat.Stop(false);
            }
        }

        widNewCat?.SetActive(show);
    }

    public void UpdateNewDecoGuide() => widNewDeco?.SetActive(UserStorage.DecoGuideVisible);

    public void UpdateNewCatAndDecoGuide()
    {
        UpdateNewCatGuide();
        UpdateNewDecoGuide();
    }

    public void SetDragFactor(float add)
    {
        dragFactor += add;
        if (lblDragFactor is not null)
        {
            lblDragFactor.Text = string.Format(CultureInfo.InvariantCulture, "{0: 0.000}", dragFactor);
        }
    }

    public abstract void SetResultUI();

    public abstract void OpenPausePanel();

    public abstract void HandleRewardStageClearAct(Action onEnd);

    public abstract void SetBlockTheme();

    public virtual void SetFixedBlockTheme()
    {
    }

    public virtual void OpenClearPopup(Action onEnd) => GameManager.instance?.PlaySound(Sounds.Clear);

    public virtual GameObject? GetPlayerBlock() => GameManager.instance?.GetPlayerBlock();

    public abstract void SetEnterAct();

    public abstract void SetTutorial();

    public abstract void SetNewLevel();

    public abstract int GetStageMinMove();

    public abstract Board GetPuzzle();

    public abstract void HandleClearStage(GameClearResult gameResult);

    public abstract string GetBgmName();

    public abstract string GetPlayerTag();

    public virtual void SetStageInfo()
    {
    }

    /// <summary>Stores the current level again; the store announces <see cref="GameEventType.ChangeCurLevelID"/>.</summary>
    public virtual void SetTheme() => UserStorage.CurLevelID = UserStorage.CurLevelID;

    public virtual bool IsFirstStageInFirstLevel() => false;

    public virtual void SetUI()
    {
        SetBestMovesUI();
        SetResultUI();
        btnHint?.Set();
    }

    public virtual void SetBestMovesUI()
    {
    }

    public virtual void UpdateClearRecord() => clearResult = CalcClearResult();

    public virtual void OnGameEvent(GameEventType e, object param)
    {
        switch (e)
        {
            case GameEventType.MoveReward when param is int n:
                TotalMove -= n;
                break;
            case GameEventType.ShowHint when param is BoardSolution solution:
                SetHint(solution, 1);
                break;
            case GameEventType.ClosePanel:
                UpdateNewCatGuide();
                UpdateNewDecoGuide();
                break;
        }
    }

    public virtual void OnGameEvent_NoParam(GameEventType e)
    {
        switch (e)
        {
            case GameEventType.ChangeHintCount:
                btnHint?.UpdateHintCount();
                break;
            case GameEventType.ChangePlayer:
                OnChangePlayer();
                break;
            case GameEventType.BlockMoveStart:
                moveBlock?.SetActive(true);
                break;
            case GameEventType.BlockMoveEnd when MovingBlockCount() == 0:
                moveBlock?.SetActive(false);
                break;
            case GameEventType.TryRetry:
                GameManager.instance?.HandleInterstitial(static () => { });
                HideTransObj();
                StopAllRoutines();
                SetNewLevel();
                break;
            case GameEventType.TryMoveReward:
                (GameManager.instance?.OpenPopup(PopupType.moveReward) as PanelMoveReward)?.Set(TotalMove);
                break;
            case GameEventType.HideHint:
                hintBlock?.Hide();
                HideArrow();
                break;
            case GameEventType.ShowHintButtonGuide:
                hintButtonGuide?.SetActive(true);
                break;
            case GameEventType.HideHintButtonGuide:
                hintButtonGuide?.SetActive(false);
                break;
            case GameEventType.OnShowAD:
                GameManager.instance?.StopSound(Sounds.Clear);
                break;
            case GameEventType.ReqCheatClear:
                LevelClear();
                break;
        }
    }

    /// <summary>Takes the manager's current cat view as block 0.</summary>
    protected void OnChangePlayer()
    {
        if (GameManager.instance?.GetPlayerBlock() is { } view && GameBoard.Blocks is { Length: > 0 })
        {
            InitBlock(view, gameObjs, 0, GetPlayerTag());

            // A fresh view has no hint marks: a running hint names its block again.
            if (HintMode)
            {
                SetHint();
            }
        }
    }

    private static void SetTransformBlock(GameObject view, Block block)
    {
        view.Transform.LocalEulerAngles = block.IsHorizontal ? Vector3.Zero : new Vector3(0f, 180f, -90f);
        view.Transform.Position = GetBlockPosition(block);
    }

    private static void Bind(UiButton? button, Action action) => button?.OnClick.Set(action);

    private static void SetEnabled(UiButton? button, bool on)
    {
        if (button is not null)
        {
            button.IsEnabled = on;
        }
    }

    /// <summary>Names of the sounds the controller and the block views play.</summary>
    public static class Sounds
    {
        public const string Clear = "SFX_Clear";
        public const string Move = "SFX_Move";
        public const string Exit = "SFX_Exit";
        public const string CatClear = "SFX_Cat_clear";
        public const string CatClick = "SFX_Cat_click";
    }
}
