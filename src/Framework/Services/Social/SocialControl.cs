/*
 * Awake makes and activates the platform, and canUse then gates the calls that need a signed-in
 * player. A sign-in runs from Check or Login through the advertising identifier request and _Login
 * to _OnAuthenticate, which is also where the time-out ends. That method stores the outcome, sends
 * the scores that waited in unreportedScores and answers the callers collected in onLoginCallback.
 * The profile and achievement caches are shared with the leaderboard code and spare repeated
 * platform calls.
 */
using Engine.Content;
using Engine.Diagnostics;
using Engine.Routines;

namespace Zelbo;

/// <summary>
/// The game's entry to the game-services platform: sign-in (once on its own, later on request) with a 13 s time-out,
/// three stored flags, scores, the leaderboard and achievement screens, achievement progress and leaderboard pages.
/// </summary>
public partial class SocialControl : SingletonMB<SocialControl>
{
    public const string SOCIAL_ACCESSED = "_SOCIAL_ACCESSED";
    public const string SOCIAL_LOGGED_IN = "_SOCIAL_LOGGED_IN";
    public const string SOCIAL_FIRST_LOGIN = "_SOCIAL_FIRST_LOGIN";

    /// <summary>Real seconds a sign-in may take before it counts as failed.</summary>
    public const float LOGIN_TIMEOUT = 13f;

    private const string Tag = "[ZELBO::SocialControl]";

    /// <summary>
    /// Best score per board id while signed out. It is held in memory only, and emptied by the
    /// first sign-in that makes canUse true.
    /// </summary>
    private readonly Dictionary<string, long> unreportedScores = [];
    private IGameServicesPlatform platform = null!;
    private bool signingIn;

    /// <summary>Makes the platform for a new control; the local stand-in unless a host says otherwise.</summary>
    public static Func<IGameServicesPlatform> PlatformFactory { get; set; } = static () => new LocalGameServices();

    public string sceneName { get; private set; } = string.Empty;

    public Action? onStartLogin { get; private set; }

    public Action<bool>? onFinishLogin { get; private set; }

    public bool isInitialized { get; private set; }

    public bool isLoggedIn { get; private set; }

    public EngineTask? checkTimeout { get; private set; }

    public Dictionary<string, GameServiceProfile> userProfiles { get; } = [];

    public Dictionary<string, AchievementInfo> syncedAchievements { get; } = [];

    public Action<bool>? onLoginCallback { get; private set; }

    public bool isFirstAccess => CheckedPrefs.GetInt(SOCIAL_ACCESSED, 0) != 1;

    public bool isLogInSuccessed => CheckedPrefs.GetInt(SOCIAL_LOGGED_IN, 0) == 1;

    /// <summary>
    /// True only between the first and second sign-in answers, since the stored value counts
    /// answers: 0 before any, 1 after the first, 2 from the second on.
    /// </summary>
    public bool isFirstLogin => CheckedPrefs.GetInt(SOCIAL_FIRST_LOGIN, 0) == 1;

    /// <summary>
    /// isInitialized is set only after Awake has assigned the platform, so a true canUse also means
    /// that platform can be called.
    /// </summary>
    public bool canUse => isInitialized && isLoggedIn;

    public string type => canUse ? "7" : "99";

    /// <summary>
    /// The id changes with the sign-in state, so a value read while signed out should not be kept
    /// as the player's platform id.
    /// </summary>
    public string userId => canUse ? platform.UserId : ServiceDevice.AdvertisingId();

    public string userName
    {
        get
        {
            if (canUse && !string.IsNullOrEmpty(platform.UserName))
            {
                return platform.UserName;
            }

            // The nick needs four characters; an id that short (or none yet) is shown whole.
            var id = userId;
            return id.Length < 4 ? "User#" + id : ConvertUtil.CreateNick(id);
        }
    }

    /// <summary>The platform behind this control.</summary>
    public IGameServicesPlatform Platform => platform;

    /// <summary>The sign-in decision: the first time ever, or when forced, sign in; after a failure, only answer.</summary>
    public void Check(Action<bool>? callback, bool forceRetry)
    {
        if (isFirstAccess)
        {
            CheckedPrefs.SetInt(SOCIAL_ACCESSED, 1);
            Login(callback, false);
            return;
        }

        // Logout stores the same 0 as a failed sign-in, so an unforced Check after it also just
        // answers. The handlers are dropped without being called.
        if (!isLogInSuccessed && !forceRetry)
        {
            ClearLoginHandle();
            callback?.Invoke(isLoggedIn);
            return;
        }

        Login(callback, false);
    }

    public void Login(Action<bool>? callback, bool ignoreTimeout)
    {
        if (canUse)
        {
            ClearLoginHandle();
            callback?.Invoke(true);
            return;
        }

        if (signingIn)
        {
            // One attempt answers every caller that asked while it ran.
            onLoginCallback += callback;
            // The running attempt keeps its own timer, so this caller's ignoreTimeout has no
            // effect.
            return;
        }

        StopTimeout();
        if (!ignoreTimeout)
        {
            checkTimeout = TaskUtil.DelayCall(LOGIN_TIMEOUT, () => _OnAuthenticate(false), realtime: true);
        }

        // Set before onStartLogin runs, so a Login made from that handler joins this attempt
        // instead of starting a second one.
        signingIn = true;
        onLoginCallback = callback;
        onStartLogin?.Invoke();
        // onLoginCallback is read when the identifier arrives, not now; this keeps callers who
        // joined in the meantime, as _Login overwrites the field with what it is given.
        ServiceDevice.RequestAdvertisingIdentifier(_ => _Login(onLoginCallback));
    }

    public void _Login(Action<bool>? callback)
    {
        onLoginCallback = callback;
        signingIn = true;
        platform.Authenticate(_OnAuthenticate);
    }

    /// <summary>
    /// Reached from the platform's answer or, with false, from the time-out. The login state is
    /// read from the platform rather than from the argument, while callers hear true only when both
    /// agree.
    /// </summary>
    public void _OnAuthenticate(bool success)
    {
        StopTimeout();
        signingIn = false;
        isLoggedIn = platform.IsAuthenticated;
        CheckedPrefs.SetInt(SOCIAL_LOGGED_IN, isLoggedIn ? 1 : 0);
        var answers = CheckedPrefs.GetInt(SOCIAL_FIRST_LOGIN, 0);
        // Failed and timed-out attempts count too. The value goes 0, 1, 2 and then stays at 2.
        if (answers is 0 or 1)
        {
            CheckedPrefs.SetInt(SOCIAL_FIRST_LOGIN, answers + 1);
        }

        var signedIn = success && isLoggedIn;
        onFinishLogin?.Invoke(signedIn);
        ClearLoginHandle();
        // Taken out and cleared before it is invoked, so a callback that starts another sign-in
        // does not have its new callback wiped. Waiting scores are sent first, so they are on
        // their way before a callback opens a leaderboard.
        var callback = onLoginCallback;
        onLoginCallback = null;
        if (canUse)
        {
            ReportUnreportedScores();
        }

        callback?.Invoke(signedIn);
    }

    /// <summary>Signs out in the game's eyes only; the platform stays signed in.</summary>
    public void Logout(Action<bool>? callback)
    {
        CheckedPrefs.SetInt(SOCIAL_LOGGED_IN, 0);
        isLoggedIn = false;
        callback?.Invoke(true);
    }

    /// <summary>
    /// Leaves the stored flag alone. After Logout this turns the login back on if the platform is
    /// still authenticated.
    /// </summary>
    public void UpdateLoginState() => isLoggedIn = platform.IsAuthenticated;

    /// <summary>
    /// Handlers serve one attempt: ClearLoginHandle drops them when it ends or when no sign-in is
    /// needed, so register them again before each Login.
    /// </summary>
    public void RegistLoginHandle(Action? onStartLogin, Action<bool>? onFinishLogin)
    {
        this.onStartLogin = onStartLogin;
        this.onFinishLogin = onFinishLogin;
    }

    public void ClearLoginHandle()
    {
        sceneName = string.Empty;
        onStartLogin = null;
        onFinishLogin = null;
    }

    /// <summary>Reports a score; while signed out the best one per board waits for the next sign-in.</summary>
    public void SetScore(string id, int score, Action<bool>? callback)
    {
        if (string.IsNullOrEmpty(id))
        {
            callback?.Invoke(false);
            return;
        }

        if (!canUse)
        {
            // With 50 waiting, a new 30 leaves 50. long.MinValue as the default lets any first
            // score in, even a negative one. The callback hears false because nothing has been
            // sent yet.
            unreportedScores[id] = Math.Max(score, unreportedScores.GetValueOrDefault(id, long.MinValue));
            callback?.Invoke(false);
            return;
        }

        Report("SetScore", () => platform.ReportScore(id, score, ok => callback?.Invoke(ok)));
    }

    public void ShowLeaderboard(Action<bool>? callback) => ShowScreen(platform.ShowLeaderboardUI, callback);

    public void ShowAchievements(Action<bool>? callback) => ShowScreen(platform.ShowAchievementsUI, callback);

    /// <summary>Reports achievement progress in percent, unless the cache already has as much or more.</summary>
    public void SetAchievement(string id, float current, Action<bool>? callback)
    {
        if (!canUse || string.IsNullOrEmpty(id))
        {
            callback?.Invoke(false);
            return;
        }

        // With 40 cached, asking for 40 answers true without a platform call, while 60 is
        // reported.
        if (syncedAchievements.TryGetValue(id, out var synced) && (synced.completed || synced.progress >= current))
        {
            callback?.Invoke(true);
            return;
        }

        Report("SetAchievement", () => platform.ReportProgress(id, current, ok =>
        {
            if (ok)
            {
                // Cached only once the platform accepts it, so a failed report can be sent again.
                // 100 marks the achievement completed; 40 leaves it open.
                syncedAchievements[id] = new AchievementInfo(current, current == 100f);
            }

            callback?.Invoke(ok);
        }));
    }

    public void LoadAchievements() => Report("LoadAchievements", () => platform.LoadAchievements(list =>
    {
        // The platform's list replaces the cache entirely, so entries it does not name are
        // forgotten, and a null list leaves the cache empty.
        syncedAchievements.Clear();
        foreach (var a in list ?? [])
        {
            syncedAchievements[a.id] = new AchievementInfo((float)a.percentCompleted, a.completed);
        }
    }));

    public void LoadProfile(string uid, Action<GameServiceProfile?> callback)
    {
        // Looked up before canUse, so a known profile is still given while signed out.
        if (userProfiles.TryGetValue(uid, out var cached))
        {
            callback(cached);
            return;
        }

        if (!canUse)
        {
            callback(null);
            return;
        }

        platform.LoadUsers([uid], profiles =>
        {
            var first = profiles.FirstOrDefault();
            if (first is not null)
            {
                userProfiles[first.id] = first;
            }

            callback(first);
        });
    }

    protected override void Awake()
    {
        platform = PlatformFactory();
        if (!isInitialized)
        {
            platform.Activate(debugLog: true);
            isInitialized = true;
        }

        // A platform that is already authenticated makes canUse true here, without any Login.
        isLoggedIn = platform.IsAuthenticated;
    }

    /// <summary>
    /// Catches what is thrown while the call itself runs, including from a callback the platform
    /// invokes at once. A callback that the platform runs later is outside this try.
    /// </summary>
    private static void Report(string operation, Action report)
    {
        try
        {
            report();
        }
        catch (Exception e)
        {
            Log.Error($"{Tag} {operation}:: {e.Message}");
            Log.Error($"{Tag} {operation}:: {e}");
        }
    }

    private void ShowScreen(Action open, Action<bool>? callback)
    {
        if (canUse)
        {
            open();
            callback?.Invoke(true);
            return;
        }

        // Signed out, the screen request becomes a sign-in with the usual time-out, and the screen
        // opens only if that succeeds.
        Login(ok =>
        {
            if (ok)
            {
                open();
            }

            callback?.Invoke(ok);
        }, false);
    }

    private void ReportUnreportedScores()
    {
        // Works on a copy and empties the store first, so the loop never walks a dictionary that
        // is being changed. Each score has its own Report, so one that throws does not hold back
        // the rest.
        var waiting = unreportedScores.ToList();
        unreportedScores.Clear();
        foreach (var (id, score) in waiting)
        {
            Report("SetScore", () => platform.ReportScore(id, score, _ => { }));
        }
    }

    private void StopTimeout()
    {
        checkTimeout?.Stop();
        checkTimeout = null;
    }
}
