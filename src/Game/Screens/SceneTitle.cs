using System.Collections;
using Engine.Animation;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Routines;
using Engine.Scene;
using Engine.UI;
using Game.Screens.Title;
using Game.Services;
using Game.Views.Cat;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// The title screen, the hub between play sessions: the chosen cat's portrait, Play at the next uncleared stage, and
/// the way to the packs, the collection, the shop, the options, the attendance, the leaderboard, the daily puzzle and
/// a video reward, most of them only once the first stage is cleared. Every entry runs the title's reward chain, after
/// the attendance popup when a day's attendance is due. A button whose popup this build does not have stays hidden.
/// </summary>
public sealed partial class SceneTitle : SceneBase
{
    public const int AD_REWARD_MINUTE = 3;

    public const float AttendanceDelay = 0.3f;

    public const float AttendancePollSeconds = 0.5f;

    public const string Placement = "title";

    /// <summary>The cushion a cat not owned sits on.</summary>
    public const int SilhouetteCushionID = 1;

    public WidgetCrossPromotion? crossPromotion { get; private set; }

    public UiButton? btnStartPlay { get; private set; }

    public UiButton? btnRecord { get; private set; }

    public UiButton? btnOption { get; private set; }

    public UiButton? btnShop { get; private set; }

    public UiButton? btnPlayerSelect { get; private set; }

    public UiButton? btnLevelSelect { get; private set; }

    public UiButton? btnAttendance { get; private set; }

    public RewardAdButton? btnRewardAD { get; private set; }

    public DailyPuzzleButton? btnDailyPuzzle { get; private set; }

    public BankButton? btnBank { get; private set; }

    public TitleWallet? wallet { get; private set; }

    public CatProfileView? catProfileView { get; private set; }

    public Transform? profilePivot { get; private set; }

    public GameObject? noCatMark { get; private set; }

    public GameObject? tutoStart { get; private set; }

    public AnimationEndListener? animNewCat { get; private set; }

    public GameObject? widNewCat { get; private set; }

    public GameObject? widNewDeco { get; private set; }

    public Routine? crtAttendanceBtnChecker { get; private set; }

    public override SceneType GetSceneType() => SceneType.title;

    public override void Init()
    {
        base.Init();
        if (catProfileView is not null)
        {
            catProfileView.catPivot = profilePivot;
        }

        btnRecord?.OnClick.Set(OnClick_Record);
        btnOption?.OnClick.Set(OnClick_Option);
        btnShop?.OnClick.Set(OnClick_Shop);
        btnPlayerSelect?.OnClick.Set(OnClick_PlayerSelect);
        btnAttendance?.OnClick.Set(OnClick_Attendance);
        btnStartPlay?.OnClick.Set(OnClick_StartPlayFromTitle);
        btnLevelSelect?.OnClick.Set(OnClick_LevelSelect);
        if (btnRewardAD is not null && GameManager.instance is { } manager)
        {
            btnRewardAD.SetRemainTime(AD_REWARD_MINUTE);
            btnRewardAD.Init(OnClick_AD);
            btnRewardAD.SetCountCoin(manager.TitleAdRewardCountCoin);
            btnRewardAD.SetCountHint(manager.TitleAdRewardCountHint);
        }

        InitDailyPuzzleButton();
        btnBank?.Init();
    }

    public override void Enter()
    {
        base.Enter();
        StartAttendanceBtnChecker();
        SetButtonsActive();
        btnBank?.Set();
        SetCatProfileView(GetCatIdForProfile());
        SetStartTutorial();
        StartFollowUp();
        var manager = GameManager.instance;
        manager?.TurnDailyPuzzle(true);
        if (GlobalData.CurBgmName is null)
        {
            manager?.PlayBGM(TableLevelPack.instance.GetData(Constants.LEVEL_ID_BEGIN).Bgm);
        }

        EventBus.Dispatch(GameEventType.ChangeScene, GetSceneType());
        UpdateNewCatAndDecoGuide();
        RequestATT();
    }

    public override void Exit()
    {
        base.Exit();
        StopAttendanceBtnChecker();
        GameManager.instance?.TurnDailyPuzzle(false);
        if (crossPromotion is not null)
        {
            crossPromotion.Hide();
            crossPromotion.GameObject.SetActive(false);
        }
    }

    /// <summary>Closing the profile editor redraws the portrait; closing any popup redraws the marks. The title can be played once the fade that brought it has closed.</summary>
    public override void OnGameEvent(GameEventType e, object param)
    {
        if (e != GameEventType.ClosePanel)
        {
            return;
        }

        if (param is PopupType.transition)
        {
            Application.Interactive = true;
        }
        else if (param is PopupType.profile)
        {
            SetCatProfileView(GetCatIdForProfile());
        }

        UpdateNewCatAndDecoGuide();
    }

    /// <summary>
    /// Before the first clear only Play, the options and the tutorial mark show. After it the rest shows, the shop
    /// only when this build has one, and the daily puzzle once stage 4 of the first pack is cleared.
    /// </summary>
    public void SetButtonsActive()
    {
        var cleared = UserStorage.IsFirstStageCleared;
        foreach (var button in (ReadOnlySpan<UiButton?>)[btnRecord, btnAttendance, btnPlayerSelect, btnLevelSelect])
        {
            button?.GameObject.SetActive(cleared);
        }

        btnShop?.GameObject.SetActive(cleared && GameManager.instance?.HasPopup(PopupType.shop) == true);
        btnRewardAD?.GameObject.SetActive(cleared);
        btnDailyPuzzle?.GameObject.SetActive(cleared && DailyPuzzleButton.IsUnlocked());
        SetCrossPromotion(cleared);
        LayOutRows();
    }

    /// <summary>The cat chosen for the profile, else the first owned cat, else cat 1.</summary>
    public static int GetCatIdForProfile() => PanelClearDailyPuzzle.GetCatIdForProfile();

    /// <summary>A cat not owned is a black silhouette on the first cushion under the no-cat mark; an owned one wears its cushion and items.</summary>
    public void SetCatProfileView(int catID)
    {
        noCatMark?.SetActive(false);
        if (catProfileView is not { } view)
        {
            return;
        }

        view.CreateCat(catID);
        if (!UserStorage.HasCat(catID))
        {
            noCatMark?.SetActive(true);
            view.SetColorBlack();
            view.CreateCushion(SilhouetteCushionID);
            PlayCatAni(CatClips.Idle);
            return;
        }

        PlayCatAni(MathUtil.GetRandom(0, 2) == 0 ? CatClips.DownIdle : CatClips.Idle);
        view.CreateCushion(UserStorage.GetCatCushion(catID));
        foreach (var item in UserStorage.GetCatItems(catID))
        {
            view.CreateItem(item);
        }
    }

    public void PlayCatAni(string aniName)
    {
        catProfileView?.SetWrapMode(aniName, WrapMode.Loop);
        catProfileView?.PlayAni(aniName);
    }

    public void SetStartTutorial() => tutoStart?.SetActive(!UserStorage.IsFirstStageCleared);

    public void UpdateNewCatGuide()
    {
        var exists = global::CheckedPrefs.GetBool(UserStorage.KEY_NEW_CAT_EXIST, false);
        widNewCat?.SetActive(exists);
        if (exists)
        {
            animNewCat?.Play();
        }
        else
        {
            animNewCat?.Stop(false);
        }
    }

    public void UpdateNewDecoGuide() => widNewDeco?.SetActive(UserStorage.DecoGuideVisible);

    public void UpdateNewCatAndDecoGuide()
    {
        UpdateNewCatGuide();
        UpdateNewDecoGuide();
    }

    /// <summary>The first uncleared stage of the stored pack; else of the other unlocked packs, the latest first; else the notice that every pack is cleared.</summary>
    public void OnClick_StartPlayFromTitle()
    {
        if (GameManager.instance is not { } manager)
        {
            return;
        }

        if (FindStartStage(manager) is not { } start)
        {
            manager.OpenPopup(PopupType.noticeAllLevelClear);
            return;
        }

        GlobalData.CurLevelID = start.Level;
        manager.ChangeToGame(start.Puzzle);
    }

    /// <summary>
    /// Where Play starts: the stored pack's first uncleared stage while that pack is open; else the first uncleared
    /// stage of the other unlocked packs taken from the last to the first; null when every unlocked pack is cleared.
    /// </summary>
    public static (int Level, int Puzzle)? FindStartStage(GameManager manager)
    {
        var current = UserStorage.CurLevelID;
        var unlocked = manager.GetUnlockedLevelIDs();
        var stages = TableStage.instance;

        // A saved pack that is not open (a damaged or edited save) is passed over like a cleared one.
        if (unlocked.Contains(current) && stages.GetNonClearedPuzzleID(current) is var first and not -1)
        {
            return (current, first);
        }

        for (var i = unlocked.Count - 1; i >= 0; i--)
        {
            var level = unlocked[i];
            if (level != current && stages.GetNonClearedPuzzleID(level) is var puzzle and not -1)
            {
                return (level, puzzle);
            }
        }

        return null;
    }

    /// <summary>The video's reward: on success the cooldown restarts and the reward popup grants it; a failed video grants nothing.</summary>
    public void OnClick_AD(PuzzleRewardType rewardType) =>
        RewardVideoOffer.Show(Placement, null, () =>
        {
            UserStorage.RewardedTimeStampFromTitle = Zelbo.TimeUtil.GetTimeStamp();
            if (GameManager.instance?.OpenPopup(PopupType.hintStageReward) is PanelHintStageReward reward)
            {
                reward.Set(rewardType, GetRewardNum(rewardType), PanelHintStageReward.Mode.Bonus);
            }
        });

    public static int GetRewardNum(PuzzleRewardType rewardType) => GameManager.instance is not { } manager
        ? 0
        : rewardType == PuzzleRewardType.Hint ? manager.TitleAdRewardCountHint : manager.TitleAdRewardCountCoin;

    public void OnClick_Record() => SocialControl.instance.ShowLeaderboard(null);

    public void OnClick_Option() => GameManager.instance?.OpenPopup(PopupType.option);

    public void OnClick_Shop() => GameManager.instance?.OpenPopup(PopupType.shop);

    public void OnClick_PlayerSelect() => GameManager.instance?.OpenPopup(PopupType.inventory);

    public void OnClick_Attendance() => GameManager.instance?.OpenPopup(PopupType.attendance);

    public void OnClick_LevelSelect() => GameManager.instance?.ChangeTo(SceneType.SelectLevel);

    /// <summary>The attendance button waits for the time source's date; it shows by the first-clear rule once it has one.</summary>
    public void StartAttendanceBtnChecker()
    {
        StopAttendanceBtnChecker();
        var checker = StartRoutine(CheckAttendanceButton());

        // With a synchronised clock the routine has already ended: there is nothing to keep.
        crtAttendanceBtnChecker = checker.IsDone ? null : checker;
    }

    public void StopAttendanceBtnChecker()
    {
        StopRoutine(crtAttendanceBtnChecker);
        crtAttendanceBtnChecker = null;
    }

    /// <summary>Runs <paramref name="action"/> after <paramref name="delay"/> seconds of game time, unless the screen is left first.</summary>
    public Routine DoAfterDelay(float delay, Action action) => StartRoutine(Delayed(delay, action));

    public void RequestATT()
    {
        Log.Info("RequestATT()");
        AppTrackingTransparency.Request();
    }

    public void InitDailyPuzzleButton() => btnDailyPuzzle?.Init();

    private static IEnumerator Delayed(float delay, Action action)
    {
        yield return new WaitForSeconds(delay);
        action();
    }

    /// <summary>After a stage of id 2 or more this run, a due attendance opens first, behind a short input block; the chain follows its close.</summary>
    private void StartFollowUp()
    {
        if (GameManager.instance is not { } manager)
        {
            return;
        }

        if (!UserStorage.Attendance || GlobalData.CurPuzzleID < 2)
        {
            manager.HandleTitleRewards();
            return;
        }

        manager.OpenBlock();
        DoAfterDelay(AttendanceDelay, () =>
        {
            manager.CloseBlock();
            manager.OpenPopup(PopupType.attendance, () => manager.HandleTitleRewards());
        });
    }

    private void SetCrossPromotion(bool cleared)
    {
        if (crossPromotion is not { } promotion)
        {
            return;
        }

        if (!cleared)
        {
            promotion.Hide();
            promotion.GameObject.SetActive(false);
        }
        else if (UserStorage.NoAds)
        {
            promotion.GameObject.SetActive(false);
        }
        else
        {
            promotion.Init(true);
        }
    }

    private IEnumerator CheckAttendanceButton()
    {
        btnAttendance?.GameObject.SetActive(false);
        while (!NtpDateTime.instance.DateSynchronized)
        {
            yield return new WaitForSeconds(AttendancePollSeconds);
        }

        btnAttendance?.GameObject.SetActive(UserStorage.IsFirstStageCleared);
        LayOutRows();
        crtAttendanceBtnChecker = null;
    }
}
