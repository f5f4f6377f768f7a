using System.Globalization;
using System.Numerics;
using Engine.Content;
using Engine.Diagnostics;
using Engine.Scene;
using Engine.UI;
using Game.Play;
using Game.Views.Ui;
using Zelbo;

/// <summary>
/// The controller of the daily puzzle: the day's boards in order, each graded against no minimum and rewarded once
/// when cleared, with the day's index advanced exactly once per cleared board even when the reward popup cannot
/// open (the reward is then granted without it). Coins found on a board are credited at its clear. The set closes
/// after the day's last board; the clear screen then offers no Next.
/// </summary>
public sealed class DailyPuzzleController : GameControllerBase
{
    public const int DAILY_FIRST_INDEX = 1;

    private bool rewarded;

    public UiButton? btnInventory { get; set; }

    public UiLabel? lblInfo { get; set; }

    public List<GameObject> moons { get; } = [];

    public List<GameObject> giftBoxes { get; } = [];

    public UiButton? btnPrev { get; set; }

    public NumberPlusActor? lblCurCoin { get; set; }

    public int curCoin { get; private set; }

    public Transform? bgParent { get; set; }

    /// <summary>Builds the controller with the daily screen's labels, marks, counters, buttons and overlays under <paramref name="panel"/>.</summary>
    public static DailyPuzzleController Create(Transform screen, UiPanel panel)
    {
        var controller = screen.GameObject.AddComponent<DailyPuzzleController>();
        controller.bgParent = new GameObject("Background", screen).Transform;
        var ui = panel.Transform;
        UiParts.Label(ui, "Title", "DailyEnter_Title", new Vector2(0f, 520f), new Vector2(520f, 90f), 56, 1, header: true);
        controller.lblInfo = UiParts.Label(ui, "Info", string.Empty, new Vector2(0f, 440f), new Vector2(200f, 60f), 40, 1, header: true);
        string[] gifts = ["Bronze", "Silver", "Gold"];
        for (var i = 0; i < gifts.Length; i++)
        {
            var x = (i - 1) * 90f;
            var moon = UiParts.Sprite(ui, "Moon" + i.ToString(CultureInfo.InvariantCulture), "UI/Icon/StarFull", new Vector2(x, 375f), new Vector2(56f, 56f), 2);
            moon.Color = GamePalette.Sunflower;
            controller.moons.Add(moon.GameObject);
            var box = UiParts.Sprite(ui, "GiftBox" + i.ToString(CultureInfo.InvariantCulture), $"UI/Gift/Gift_{gifts[i]}_Closed", new Vector2(250f, 440f), new Vector2(100f, 100f), 2);
            controller.giftBoxes.Add(box.GameObject);
        }

        controller.btnPrev = UiParts.Round(ui, "BtnPrev", PillColor.Grey, "UI/Icon/ArrowLeft", new Vector2(-290f, 560f), 90f, 2, static () => { });
        controller.lblCurCoin = PlayControls.CoinCounter(ui, new Vector2(235f, 560f));
        var top = UiParts.Group(ui, "BoardTop", new Vector2(0f, 290f));
        controller.lblCurrentMoves = UiParts.Label(top.Transform, "CurrentMoves", string.Empty, Vector2.Zero, new Vector2(240f, 80f), 64, 1, header: true);
        PlayControls.Buttons(controller, ui);
        controller.btnInventory = UiParts.Round(ui, "BtnInventory", PillColor.Sunflower, "UI/Icon/Collection", new Vector2(-240f, -520f), 96f, 2, static () => { });
        PlayControls.Overlays(controller, screen, ui);
        return controller;
    }

    /// <summary>The 0-based board of the day on show.</summary>
    public static int GetPuzzleIndex() => UserStorage.CurDailyIndex - DAILY_FIRST_INDEX;

    public static int GetDay() => UserStorage.CurDailyDay;

    public override void Init()
    {
        base.Init();
        btnPrev?.OnClick.Set(OnClick_Prev);
        btnInventory?.OnClick.Set(() => GameManager.instance?.OpenPopup(PopupType.inventory));
        HideTransObj();
    }

    public override void Enter()
    {
        base.Enter();
        SetTheme();
        ClearStage();
        SetPuzzle();
        SetBG(true);
    }

    public override void Exit()
    {
        base.Exit();
        SetBG(false);
    }

    public override void SetResultUI()
    {
    }

    /// <summary>The daily pause: leaving goes to the title, replay starts the board again.</summary>
    public override void OpenPausePanel()
    {
        if (GameManager.instance?.OpenPopup(PopupType.pauseDailyPuzzle) is PanelPauseDailyPuzzle pause)
        {
            pause.Set(OnClickCloseOfPopup, OnClickReplayOfPopup);
        }
    }

    /// <summary>
    /// The board's reward, once: the index moves on first (closing the set after the day's last board), so a popup
    /// that cannot open neither replays nor skips a board; its reward is then granted at once and the chain goes on.
    /// </summary>
    public override void HandleRewardStageClearAct(Action onEnd)
    {
        if (rewarded)
        {
            onEnd();
            return;
        }

        rewarded = true;
        var day = GetDay();
        var index = GetPuzzleIndex();
        var type = TablePuzzle.instance.GetDailyPuzzleRewardType(day, index);
        var number = TablePuzzle.instance.GetDailyPuzzleRewardNum(day, index);
        UserStorage.CurDailyIndex++;
        if (TablePuzzle.instance.GetDailyPuzzleCount(day) < UserStorage.CurDailyIndex)
        {
            UserStorage.DailyPuzzleOpen = false;
        }

        if (GameManager.instance?.OpenPopup(PopupType.hintStageReward, onEnd) is PanelHintStageReward panel)
        {
            panel.SetDailyReward(type, number, (PanelHintStageReward.DailyClearType)Math.Clamp(index + 1, 1, 3));
            return;
        }

        Log.Error($"[DailyPuzzleController] HandleRewardStageClearAct:: the reward popup did not open; {number} {type} granted without it");
        Grant(type, number);
        onEnd();
    }

    public override void SetBlockTheme() => GlobalData.BlockTheme = TableLevelPack.instance.GetData(Constants.LEVEL_ID_DAILY).GetBlocksByRandom();

    /// <summary>The daily clear screen: Next plays the day's next board after the interstitial pacing; Close goes straight back to the title.</summary>
    public override void OpenClearPopup(Action onEnd)
    {
        base.OpenClearPopup(onEnd);
        if (GameManager.instance?.OpenPopup(PopupType.clearDailyPuzzle) is PanelClearDailyPuzzle clear)
        {
            clear.Set(
                TotalMove,
                clearResult,
                onEnd,
                (type, watched) => PlayControls.AfterClearChoice(watched, () =>
                {
                    GameManager.instance?.ClosePopupWithoutTween(type);
                    HideTransObj();
                    SetNewLevel();
                }),
                watched =>
                {
                    PlayControls.CountPass(watched);
                    OnClickCloseOfPopup();
                });
        }
    }

    public override GameObject? GetPlayerBlock() => GameManager.instance?.GetDailyPlayerBlock(GetPuzzleIndex());

    public override void SetEnterAct()
    {
    }

    public override void SetTutorial()
    {
    }

    public override void SetNewLevel()
    {
        ClearStage();
        SetPuzzle();
    }

    public override int GetStageMinMove() => 0;

    public override Board GetPuzzle() => TablePuzzle.instance.GetDailyPuzzle(GetDay(), GetPuzzleIndex());

    public override void HandleClearStage(GameClearResult gameResult) => GameManager.instance?.HandleClearDailyPuzzle();

    public override string GetBgmName() => "BGM_Default";

    public override string GetPlayerTag() => BlockMovement.TagDailyPlayer;

    /// <summary>A new board: not yet rewarded, no coins found on it yet.</summary>
    public override void SetStageInfo()
    {
        rewarded = false;
        GlobalData.ResetGainedCoinInGame();
    }

    /// <summary>Grades the clear; the coins found on the board are credited here, once.</summary>
    public override void UpdateClearRecord()
    {
        base.UpdateClearRecord();
        if (GlobalData.SearchedCoin > 0)
        {
            UserStorage.Coin += GlobalData.SearchedCoin;
            GlobalData.SearchedCoin = 0;
        }
    }

    /// <summary>The board's number of the day, its moon and gift box, and the coin counter.</summary>
    public override void SetUI()
    {
        base.SetUI();
        var index = GetPuzzleIndex();
        if (lblInfo is not null)
        {
            lblInfo.Text = string.Format(CultureInfo.InvariantCulture, "{0}/3", index + 1);
        }

        SetMoons(index);
        SetGiftBoxes(index);
        curCoin = UserStorage.Coin;
        lblCurCoin?.Init(UserStorage.Coin);
    }

    public void SetMoons(int index) => ShowOnly(moons, index);

    public void SetGiftBoxes(int index) => ShowOnly(giftBoxes, index);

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

    /// <summary>Back to the title, after the interstitial pacing had its say.</summary>
    public void OnClick_Prev()
    {
        if (GameManager.instance is { } manager)
        {
            manager.HandleInterstitial(OnClickCloseOfPopup);
        }
    }

    public void OnClickCloseOfPopup()
    {
        HideTransObj();
        ClearStage();
        GameManager.instance?.ChangeTo(SceneType.title);
    }

    public void OnClickReplayOfPopup(PopupType type)
    {
        GameManager.instance?.ClosePopupWithoutTween(type);
        HideTransObj();
        StopAllRoutines();
        SetNewLevel();
    }

    private static void ShowOnly(List<GameObject> objects, int index)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            objects[i].SetActive(i == index);
        }
    }

    private static void Grant(PuzzleRewardType type, int number)
    {
        switch (type)
        {
            case PuzzleRewardType.Coin:
                UserStorage.Coin += number;
                break;
            case PuzzleRewardType.Hint:
                UserStorage.Hint += number;
                break;
        }
    }

    /// <summary>The daily row's background, made once and shown while the screen is entered.</summary>
    private void SetBG(bool show)
    {
        if (bgParent is null)
        {
            return;
        }

        if (show && bgParent.ChildCount == 0)
        {
            var id = TableLevelPack.instance.GetData(Constants.LEVEL_ID_DAILY).BgID;
            Templates.Instantiate(string.Format(CultureInfo.InvariantCulture, "ThemeBg/ThemeBg_{0:D3}", id), bgParent);
        }

        if (bgParent.ChildCount > 0)
        {
            bgParent.GetChild(0).GameObject.SetActive(show);
        }
    }
}
