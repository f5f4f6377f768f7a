using System.Collections;
using Engine.Diagnostics;
using Engine.Routines;
using Engine.Scene;
using Game.Flow;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// The one manager of the main scene: it starts every other manager in a fixed order, shows the title, and is the
/// entry point for screens, popups, views, level questions, sounds and adverts afterwards. Each start step is logged
/// as "[GameManager] Init:: " and its name, so a start can be read back in order.
/// </summary>
public sealed partial class GameManager : Component
{
    public const int AD_REWARD_MINUTE = 3;
    public const string PuzzleFileName = "puzzles_cat.db";

    /// <summary>This build's data version; a different stored one copies the puzzle file afresh.</summary>
    public const int BuildBundleVersion = 1;

    private static readonly Action NoAction = static () => { };

    private static GameManager? current;

    /// <summary>The manager of the loaded main scene; null when none is loaded (or its scene is gone).</summary>
    public static GameManager? instance => EngineObject.IsAlive(current) ? current : null;

    public int bundleVersion { get; set; } = BuildBundleVersion;

    public SceneChanger sceneChanger { get; set; } = null!;

    public PopupControl popupControl { get; set; } = null!;

    public PlayerInfos? playerInfos { get; set; }

    public BlockThemeInfos? blockThemeInfos { get; set; }

    public GameBlockPool? gameBlockPool { get; set; }

    public AdsPlayControl? adsPlayControl { get; set; }

    public GameStorage? gameStorage { get; set; }

    public DailyPuzzleChecker? dailyPuzzleChecker { get; set; }

    public BannerCheck? bannerCheck { get; set; }

    public IngameCoinControl? coinControl { get; set; }

    public GameSettings gameSettings { get; set; } = GameSettings.instance;

    public Action<bool>? onInterstitialComplete { get; set; }

    public BackButtonControl? backButtonControl { get; private set; }

    /// <summary>A countdown the advert-shown hook stops when one is set; nothing sets it yet.</summary>
    public EngineTask? timer { get; set; }

    /// <summary>
    /// Objects the scene keeps inactive until the start sets them up (the screens' and popups' roots), so the frame that
    /// builds the scene draws none of them; <see cref="Init"/> activates them first.
    /// </summary>
    public List<GameObject> heldUntilStart { get; } = [];

    /// <summary>The start steps in the order they ran (their log names), for reading a start back.</summary>
    public List<string> startSteps { get; } = [];

    protected override void Awake() => current = this;

    protected override void OnDestroy()
    {
        Unsubscribe();
        if (current == this)
        {
            current = null;
        }
    }

    /// <summary>The start step once every object of the scene exists: the managers, then the title.</summary>
    protected override void Start()
    {
        Init();
        if (!UserStorage.IsFirstStageCleared)
        {
            Step("DeleteProfilePictures", DeleteProfilePictures);
        }

        Step("ChangeToTitle", () => ChangeTo(SceneType.title));
    }

    public void Init()
    {
        foreach (var held in heldUntilStart)
        {
            held.SetActive(true);
        }

        Step("Subscribe", Subscribe);
        Step("DateRoutine", () => StartRoutine(WaitForDate()));
        Step("InitAttendance", InitAttendance);
        Step("InitAds", InitAds);
        Step("InitLanguage", InitLanguage);
        Step("InitTable", InitTable);
        Step("UserStorage", UserStorage.Init);
        Step("PopupControl", popupControl.Init);
        Step("PlayerInfos", () => playerInfos?.Init());
        Step("BlockPool", () =>
        {
            blockThemeInfos?.Init();
            gameBlockPool?.Init(GlobalData.BlockTheme);
        });
        Step("SceneChanger", sceneChanger.Init);
        Step("EventTracking", EventTrackingControl.instance.Init);
        Step("DailyPuzzleChecker", () => dailyPuzzleChecker?.Init());
        Step("BannerCheck", () => bannerCheck?.Init());
        Step("Notification", NotificationControl.instance.TurnOn);
        Step("IngameCoin", () => coinControl?.Init());
        Step("InitSound", ResumeSound);
        Step("LoginCheckSocial", LoginCheckSocial);
        Step("BackButton", () => backButtonControl = GameObject.GetOrAddComponent<BackButtonControl>());
        Step("InitBasicItems", () => UserStorage.AddItem(Constants.BASIC_CUSHION_ID_0));
        Step("CheckNewModes", CheckNewModes);
        Step("InitBundleVersion", () => UserStorage.BundleVersion = bundleVersion);
        GameQuit.Install();
    }

    /// <summary>Runs <paramref name="action"/> after <paramref name="seconds"/> of game time.</summary>
    public void DoAfterDelay(float seconds, Action action) => StartRoutine(AfterDelay(seconds, action));

    private static IEnumerator AfterDelay(float seconds, Action action)
    {
        yield return new WaitForSeconds(seconds);
        action();
    }

    private void Step(string name, Action action)
    {
        startSteps.Add(name);
        Log.Info($"[GameManager] Init:: {name}");
        action();
    }

    private void Subscribe()
    {
        EventBus.Subscribe<GameEventType>(OnGameEvent_NoParam);
        EventBus.Subscribe<GameEventType>(OnGameEvent);
    }

    private void Unsubscribe()
    {
        EventBus.Unsubscribe<GameEventType>(OnGameEvent_NoParam);
        EventBus.Unsubscribe<GameEventType>(OnGameEvent);
    }

    /// <summary>Waits for the device time source, then starts the day-change check.</summary>
    private IEnumerator WaitForDate()
    {
        while (!NtpDateTime.instance.DateSynchronized)
        {
            yield return new WaitForSeconds(0.1f);
        }

        NextDayChecker.instance.Init();
    }

    /// <summary>A new player's first day opens the attendance.</summary>
    private static void InitAttendance()
    {
        if (NtpDateTime.instance.DateSynchronized && UserStorage.FirstAttendance)
        {
            UserStorage.FirstAttendance = false;
            UserStorage.Attendance = true;
        }
    }

    private static void InitLanguage() => UserStorage.Language = UserStorage.Language;

    private void InitTable()
    {
        TablePuzzle.instance.Init(PuzzleFileName, bundleVersion != UserStorage.BundleVersion);
        TableLevelPack.instance.Init();
        TableStage.instance.Set();
        TableCat.instance.Init();
        TableCatComeBackReward.instance.Init();
        TableCatItem.instance.Init();
        GameLinks.IsLevelLocked = IsLevelLocked;
    }

    private static void LoginCheckSocial()
    {
        SocialControl.instance.ClearLoginHandle();
        SocialControl.instance.Check(static _ => { }, false);
    }

    /// <summary>On a new install every pack but the daily one counts as old, so only packs of later builds show as new.</summary>
    private static void CheckNewModes()
    {
        if (UserStorage.BundleVersion == 0)
        {
            UserStorage.OldModes = TableLevelPack.instance.GetAllLevelIdsExceptDaily();
        }
    }

    private void OnGameEvent_NoParam(GameEventType e)
    {
        switch (e)
        {
            case GameEventType.ChangeNoAds:
            case GameEventType.BannerLoaded:
                bannerCheck?.UpdateBannerPosition();
                break;
            case GameEventType.NextDay:
                OnNextDay();
                break;
        }
    }

    private void OnGameEvent(GameEventType e, object param)
    {
        if (e == GameEventType.ChangeScene && param is SceneType scene)
        {
            backButtonControl?.Init(scene);
        }
    }

    /// <summary>A new day re-arms attendance, counts a play day and stores today as the run day.</summary>
    private static void OnNextDay()
    {
        UserStorage.Attendance = true;
        UserStorage.PlayDays++;
        var today = TimeUtil.Now;
        UserStorage.RunTimeYear = today.Year;
        UserStorage.RunTimeDay = today.DayOfYear;
    }
}
