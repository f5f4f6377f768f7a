/*
 * Forwards each tracking call to the one installed back end, with the arguments unchanged. An Init
 * call installs the back end and then starts it, and from then on the Track, Record and SetUserId
 * methods read the shared field and pass the call on. This class keeps no queue: a call made with
 * nothing installed is lost, and whether an early call counts is up to the back end.
 */
using System.Diagnostics;

namespace Zelbo;

/// <summary>
/// The static analytics facade over one installed back end, also the error sink of file, web and log code. Any
/// thread may call it; with no back end installed every call does nothing.
/// </summary>
public static class AnalyticControl
{
    /// <summary>
    /// Written and read through Volatile, so a back end installed on one thread is seen by the
    /// others without a lock.
    /// </summary>
    private static AnalyticsImpl? installed;

    public static AnalyticsImpl? impl => Volatile.Read(ref installed);

    public static bool IsExistInstance() => impl is not null;

    /// <summary>
    /// The property pattern also tests for null, so this is false with nothing installed as well as
    /// with a back end that has not started.
    /// </summary>
    public static bool IsInitialized() => impl is { isInitialized: true };

    public static void Init(AnalyticsImpl impl, Dictionary<string, string> options)
    {
        // Installed before its own Init runs, so tracking calls can reach a back end that is still
        // starting. EventAnalyticsImpl, for one, drops its events until its check has passed.
        Volatile.Write(ref installed, impl);
        impl.Init(options);
    }

    /// <summary>Installs and starts an event-analytics back end unless a started one is installed.</summary>
    public static void Init(Dictionary<string, string> options)
    {
        // An installed back end that has not started yet is replaced here. EventAnalyticsImpl
        // keeps its started state in static fields, so the new instance shares a check that the
        // old one began.
        if (impl is not { isInitialized: true })
        {
            Init(new EventAnalyticsImpl(), options);
        }
    }

    /// <summary>
    /// A MultiAnalyticsImpl is tested first so that the lookup goes to its own GetImpl instead of
    /// comparing its own implType. With a single EventAnalyticsImpl installed, EventAnalytics
    /// returns it and Crash returns null; null also comes back when nothing is installed.
    /// </summary>
    public static AnalyticsImpl? GetImpl(AnalyticServiceType implType) => impl switch
    {
        MultiAnalyticsImpl multi => multi.GetImpl(implType),
        { } single when single.implType == implType => single,
        _ => null,
    };

    /// <summary>
    /// The null-conditional call reads the property once, so a Reset on another thread between the
    /// test and the call cannot make it fail on null.
    /// </summary>
    public static void TrackClientError(string code, string where, string desc) => impl?.TrackClientError(code, where, desc);

    public static void TrackServerError(string code, string where, string desc) => impl?.TrackServerError(code, where, desc);

    public static void RecordCustomException(string name, string reason, string stackTrace) => impl?.RecordCustomException(name, reason, stackTrace);

    public static void RecordCustomException(string name, string reason, StackTrace stackTrace) => impl?.RecordCustomException(name, reason, stackTrace);

    public static void SetUserId(string uid, string name) => impl?.SetUserId(uid, name);

    public static void TrackLogin(string uid, string platformType) => impl?.TrackLogin(uid, platformType);

    public static void TrackView(string view, string extra) => impl?.TrackView(view, extra);

    public static void TrackPromotionClickDownload(string appId) => impl?.TrackPromotionClickDownload(appId);

    public static void TrackPromotionInstalled(string appId) => impl?.TrackPromotionInstalled(appId);

    public static void TrackSocial(string action, int amount) => impl?.TrackSocial(action, amount);

    public static void TrackWatchAds(string view) => impl?.TrackWatchAds(view);

    /// <summary>
    /// Callers may use either dictionary form: if the back end handles the other one, the
    /// AnalyticsImpl overload converts the values and passes the call on.
    /// </summary>
    public static void TrackWatchAds(string view, Dictionary<string, object?> parameters) => impl?.TrackWatchAds(view, parameters);

    public static void TrackWatchAds(string view, Dictionary<string, string> parameters) => impl?.TrackWatchAds(view, parameters);

    public static void TrackWatchAdsComplete(string view) => impl?.TrackWatchAdsComplete(view);

    public static void TrackWatchAdsComplete(string view, Dictionary<string, object?> parameters) => impl?.TrackWatchAdsComplete(view, parameters);

    public static void TrackWatchAdsComplete(string view, Dictionary<string, string> parameters) => impl?.TrackWatchAdsComplete(view, parameters);

    public static void TrackBuy(string item, int amount, string where) => impl?.TrackBuy(item, amount, where);

    public static void TrackBuyComplete(string item, int amount, string where) => impl?.TrackBuyComplete(item, amount, where);

    public static void TrackUse(string item, int amount, string where) => impl?.TrackUse(item, amount, where);

    public static void TrackTutorial(int tutorialId) => impl?.TrackTutorial(tutorialId);

    public static void TrackTutorialStart(int tutorialId) => impl?.TrackTutorialStart(tutorialId);

    public static void TrackTutorialEnd(int tutorialId) => impl?.TrackTutorialEnd(tutorialId);

    public static void TrackPlaying(int gameId) => impl?.TrackPlaying(gameId);

    public static void TrackPlayingStart(int gameId) => impl?.TrackPlayingStart(gameId);

    public static void TrackPlayingEnd(int gameId, float score, bool clear) => impl?.TrackPlayingEnd(gameId, score, clear);

    public static void TrackPlayingEnd(int gameId, float score, bool clear, Dictionary<string, object?> parameters) => impl?.TrackPlayingEnd(gameId, score, clear, parameters);

    public static void TrackPlayingEnd(int gameId, float score, bool clear, Dictionary<string, string> parameters) => impl?.TrackPlayingEnd(gameId, score, clear, parameters);

    public static void TrackCustomEvent(string eventName) => impl?.TrackCustomEvent(eventName);

    public static void TrackCustomEvent(string eventName, Dictionary<string, object?> parameters) => impl?.TrackCustomEvent(eventName, parameters);

    public static void TrackCustomEvent(string eventName, Dictionary<string, string> parameters) => impl?.TrackCustomEvent(eventName, parameters);

    /// <summary>Forgets the installed back end (tests).</summary>
    internal static void Reset() => Volatile.Write(ref installed, null);
}
