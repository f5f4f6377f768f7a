/*
 * Translates the game's tracking calls into calls on the SDK that AnalyticsPlatform.Product
 * supplies. Logins, views, purchases, tutorials and play get their fields from AnalyticsVocabulary
 * and pass through Design and _CustomEvent as design events, while errors, progression and ads
 * call the SDK directly. A single static flag, shared by the instances, records that StartSdk has
 * run. The tracking methods do not check it, so Init or StartSdk belongs before them. Ad durations
 * rely on SDK timers keyed by view or location, so the starting and completing calls must use the
 * same text.
 */
using System.Diagnostics;
using System.Globalization;
using Engine.Diagnostics;

namespace Zelbo;

/// <summary>
/// The product-analytics back end: design, error, progression and ad events. It is usable from its start; the SDK is
/// started once however many back ends are made.
/// </summary>
public class ProductAnalyticsImpl : AnalyticsImpl
{
    /// <summary>The advertising network the ad events name.</summary>
    public const string AD_NETWORK = "simulated";

    private const string RewardedVideo = "rewarded_video";
    private const string Interstitial = "interstitial";

    /// <summary>
    /// 0 before the start and 1 after it; an int so that Interlocked.Exchange can test and set it
    /// in one step.
    /// </summary>
    private static int sdkStarted;

    /// <summary>
    /// Answers for the shared SDK, not for this instance: a new back end already reads true if
    /// another one started it. Assigning has no effect.
    /// </summary>
    public override bool isInitialized
    {
        get => Volatile.Read(ref sdkStarted) == 1;
        set { }
    }

    public override AnalyticServiceType implType => AnalyticServiceType.ProductAnalytics;

    public override AnalyticParameterType parameterType => AnalyticParameterType.StringObject;

    /// <summary>
    /// Looked up at each use and not kept. If the platform's SDK is replaced while the flag is 1,
    /// the new one gets no Initialize until ResetShared has cleared the flag.
    /// </summary>
    private static IProductAnalyticsSdk Sdk => AnalyticsPlatform.Product;

    /// <summary>Starts the SDK the first time only; true when this call started it.</summary>
    public static bool StartSdk()
    {
        // Exchange returns the old value, so of several threads arriving together only one sees 0
        // and goes on to Initialize. The others return false at once, without waiting for that
        // call to finish.
        if (Interlocked.Exchange(ref sdkStarted, 1) == 1)
        {
            return false;
        }

        Sdk.Initialize();
        return true;
    }

    /// <summary>Forgets that the SDK was started (tests start from a fresh run).</summary>
    internal static void ResetShared() => Volatile.Write(ref sdkStarted, 0);

    public override AnalyticsImpl Init(Dictionary<string, string> options)
    {
        StartSdk();
        return this;
    }

    public override void TrackClientError(string code, string where, string desc)
    {
        Sdk.ErrorEvent("error", $"ERR:{code}:{where}", Fields(AnalyticsVocabulary.Error(code, where, desc)));
        Log.Error(AnalyticsVocabulary.ClientErrorLine(code, where, desc));
    }

    public override void TrackServerError(string code, string where, string desc)
    {
        // One server error becomes two SDK events with the same fields: the first under a fixed
        // name, which counts server errors as a whole, the second under its own. Code "500" at
        // "shop" gives "ERR:500:shop".
        var fields = Fields(AnalyticsVocabulary.Error(code, where, desc));
        Sdk.ErrorEvent("error", EVENT_ERROR_SEREVR, fields);
        Sdk.ErrorEvent("error", $"ERR:{code}:{where}", fields);
        Log.Error(AnalyticsVocabulary.ServerErrorLine(code, where, desc));
    }

    public override void RecordCustomException(string name, string reason, string stackTrace) => RecordAsClientError(name, reason, stackTrace);

    /// <summary>
    /// The trace is turned into text here so that both overloads take the same route.
    /// </summary>
    public override void RecordCustomException(string name, string reason, StackTrace stackTrace) => RecordAsClientError(name, reason, stackTrace.ToString());

    public override void SetUserId(string uid, string name) => Sdk.SetCustomId(uid);

    public override void TrackLogin(string uid, string platformType) => Design(EVENT_LOGIN, AnalyticsVocabulary.Login(uid, platformType));

    public override void TrackView(string view, string extra) => Design(EVENT_PAGE_VIEW, AnalyticsVocabulary.View(view, extra));

    public override void TrackPromotionClickDownload(string appId) => Design(EVENT_PROMOTION_CLICK, AnalyticsVocabulary.Cid(appId));

    public override void TrackPromotionInstalled(string appId) => Design(EVENT_PROMOTION_INSTALLED, AnalyticsVocabulary.Cid(appId));

    public override void TrackSocial(string action, int amount) => Design(EVENT_SOCIAL, AnalyticsVocabulary.Social(action, amount));

    public override void TrackWatchAds(string view) => TrackWatchAds(view, new Dictionary<string, object?>());

    /// <summary>
    /// Starts the timer under the view name, which TrackWatchAdsComplete stops; the event itself
    /// carries no duration yet.
    /// </summary>
    public override void TrackWatchAds(string view, Dictionary<string, object?> parameters)
    {
        Sdk.StartTimer(view);
        Sdk.AdEvent("show", RewardedVideo, AD_NETWORK, view, null);
    }

    public override void TrackWatchAdsComplete(string view) => TrackWatchAdsComplete(view, new Dictionary<string, object?>());

    /// <summary>
    /// StopTimer runs while the arguments are evaluated, so the time since TrackWatchAds for this
    /// view goes out with the event.
    /// </summary>
    public override void TrackWatchAdsComplete(string view, Dictionary<string, object?> parameters) =>
        Sdk.AdEvent("show", RewardedVideo, AD_NETWORK, view, Sdk.StopTimer(view));

    public override void TrackBuy(string item, int amount, string where) => Design(EVENT_BUY, AnalyticsVocabulary.Buy(item, amount, where));

    public override void TrackBuyComplete(string item, int amount, string where) => Design(EVENT_BUY_COMPLETE, AnalyticsVocabulary.Done(item, amount, where));

    public override void TrackUse(string item, int amount, string where) => Design(EVENT_USE, AnalyticsVocabulary.Done(item, amount, where));

    /// <summary>
    /// The three tutorial calls share one event name and differ in what they pass on: this one uses
    /// "TUTO_{0}" with "1", the start "TUTO_SE_{0}" with "0", and the end "TUTO_SE_{0}" with "1".
    /// </summary>
    public override void TrackTutorial(int tutorialId) => Design(EVENT_TUTORIAL_COMPLETE, AnalyticsVocabulary.Tutorial("TUTO_{0}", tutorialId, "1"));

    public override void TrackTutorialStart(int tutorialId) => Design(EVENT_TUTORIAL_COMPLETE, AnalyticsVocabulary.Tutorial("TUTO_SE_{0}", tutorialId, "0"));

    public override void TrackTutorialEnd(int tutorialId) => Design(EVENT_TUTORIAL_COMPLETE, AnalyticsVocabulary.Tutorial("TUTO_SE_{0}", tutorialId, "1"));

    public override void TrackPlaying(int gameId) => Design(EVENT_GAME_PLAYING, AnalyticsVocabulary.Playing(gameId, withSuccess: true));

    public override void TrackPlayingStart(int gameId) => Design(EVENT_GAME_PLAYING, AnalyticsVocabulary.Playing(gameId, withSuccess: false));

    public override void TrackPlayingEnd(int gameId, float score, bool clear) => TrackPlayingEnd(gameId, score, clear, new Dictionary<string, object?>());

    /// <summary>
    /// The caller's values go through ConvertParameters because PlayingEnd builds text fields;
    /// Design then wraps the finished set as objects again for the SDK.
    /// </summary>
    public override void TrackPlayingEnd(int gameId, float score, bool clear, Dictionary<string, object?> parameters) =>
        Design(EVENT_GAME_CLEAR, AnalyticsVocabulary.PlayingEnd(gameId, score, clear, ConvertParameters(parameters)));

    public override void TrackCustomEvent(string eventName) => TrackCustomEvent(eventName, new Dictionary<string, object?>());

    public override void TrackCustomEvent(string eventName, Dictionary<string, object?> parameters) => _CustomEvent(eventName, parameters);

    public void Progression_GameStart(string mode, int level) => Sdk.ProgressionEvent("start", mode, Level(level), "Level_Progress", null);

    /// <summary>
    /// The timer starts at the request, so the duration reported on completion includes the time
    /// spent loading.
    /// </summary>
    public void Ad_RewardVideo_Request(string location)
    {
        Sdk.StartTimer(location);
        Sdk.AdEvent("request", RewardedVideo, AD_NETWORK, location, null);
    }

    public void Ad_RewardVideo_Open(string location) => Sdk.AdEvent("loaded", RewardedVideo, AD_NETWORK, location, null);

    public void Progression_GameFail(string mode, int level, int score) => Sdk.ProgressionEvent("fail", mode, Level(level), "Level_Progress", null);

    /// <summary>
    /// A score of -1 means there is none and is sent as null; 0 is a real score and is sent. Level
    /// 3 is named "L3".
    /// </summary>
    public void Progression_GameClear(string mode, int level, int score) =>
        Sdk.ProgressionEvent("complete", mode, Level(level), "Level_Progress", score == -1 ? null : score);

    public void Progression_ItemBuy(string mode, int level, string item, int amount) => ItemProgression(mode, level, "Item_Buy", item, amount);

    public void Progression_ItemUse(string mode, int level, string item, int amount) => ItemProgression(mode, level, "Item_Use", item, amount);

    public void Ad_RewardVideo_Complete(string location, bool success)
    {
        // Stopped before the branch so that either outcome ends the timer. Success then sends two
        // events, with the duration only on "show"; failure sends one, with the duration.
        var duration = Sdk.StopTimer(location);
        if (success)
        {
            Sdk.AdEvent("show", RewardedVideo, AD_NETWORK, location, duration);
            Sdk.AdEvent("reward_received", RewardedVideo, AD_NETWORK, location, null);
        }
        else
        {
            Sdk.AdEvent("failed_show", RewardedVideo, AD_NETWORK, location, duration);
        }
    }

    public void Ad_Interstitial_Request(string location)
    {
        Sdk.StartTimer(location);
        Sdk.AdEvent("request", Interstitial, AD_NETWORK, location, null);
    }

    public void Ad_Interstitial_Open(string location) => Sdk.AdEvent("loaded", Interstitial, AD_NETWORK, location, null);

    public void Ad_Interstitial_Complete(string location, bool success) =>
        Sdk.AdEvent(success ? "show" : "failed_show", Interstitial, AD_NETWORK, location, null);

    public bool CanLogging() => true;

    public void _CustomEvent(string eventName, Dictionary<string, object?> fields) => Sdk.DesignEvent(eventName, fields);

    private static Dictionary<string, object?> Fields(Dictionary<string, string> fields) => AnalyticsVocabulary.Objects(fields);

    private static string Level(int level) => string.Format(CultureInfo.InvariantCulture, "L{0}", level);

    /// <summary>
    /// Mode and level are joined into the first progression step to leave the other two for the
    /// kind and the item: mode "Classic" at level 3 gives "Classic_L3". The amount travels as the
    /// score.
    /// </summary>
    private static void ItemProgression(string mode, int level, string kind, string item, int amount) =>
        Sdk.ProgressionEvent("undefined", string.Format(CultureInfo.InvariantCulture, "{0}_L{1}", mode, level), kind, item, amount);

    /// <summary>
    /// Common exit of the vocabulary-based events: the text fields are converted to object values,
    /// the type DesignEvent takes.
    /// </summary>
    private void Design(string name, Dictionary<string, string> fields) => _CustomEvent(name, Fields(fields));
}
