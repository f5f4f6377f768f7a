/*
 * Sends tracked operations as SDK events, each with a matching crash-report line. Init starts the
 * dependency check through BeginCheck, and EndCheck turns collection on and sets started when it
 * passes. The tracking methods take their parameters from AnalyticsVocabulary and go through
 * _CustomEvent, which drops events until started holds; nothing is queued. InitOnly runs the same
 * check but sets only startedStatic, which does not let events through. The flags are static, so
 * all instances share one state.
 */
using System.Diagnostics;
using Engine.Diagnostics;
using Zelbo.MiniJSON;

namespace Zelbo;

/// <summary>
/// The event-analytics back end with its crash reporter. Nothing is sent until the SDK's dependency check has passed;
/// the started state is shared by every instance, so a second back end never waits for a check that is not coming.
/// </summary>
public class EventAnalyticsImpl : AnalyticsImpl
{
    /// <summary>
    /// Lets events through. Volatile because tracking may run on any thread while the check's
    /// continuation runs on the main thread.
    /// </summary>
    private static volatile bool started;
    /// <summary>
    /// Says that a check has ended, not that it passed.
    /// </summary>
    private static volatile bool finished;
    /// <summary>
    /// True from BeginCheck to EndCheck. InitOnly and Init share it, so just one check runs at a
    /// time.
    /// </summary>
    private static volatile bool waiting;
    private static volatile bool startedStatic;
    /// <summary>
    /// Makes testing and setting waiting a single step.
    /// </summary>
    private static readonly object Gate = new();

    public static bool isFinishedCheckAndFixDependenciesAsync => finished;

    public static bool isWatingInitialize => waiting;

    public static bool isInitializedStatic => startedStatic;

    public override bool isInitialized
    {
        get => started;
        set => started = value;
    }

    public override AnalyticServiceType implType => AnalyticServiceType.EventAnalytics;

    public override AnalyticParameterType parameterType => AnalyticParameterType.StringString;

    /// <summary>
    /// Looked up at each use, so SDKs installed later through AnalyticsPlatform.Use take effect at
    /// once.
    /// </summary>
    private static IEventAnalyticsSdk Sdk => AnalyticsPlatform.Events;

    private static ICrashReporter Crash => AnalyticsPlatform.Crash;

    public static void InitOnly()
    {
        if (!BeginCheck(() => startedStatic))
        {
            return;
        }

        Sdk.CheckDependencies(status => EndCheck(status, static () => startedStatic = true));
    }

    /// <summary>
    /// Turns "shop:open" into "shop_open". TrackCustomEvent applies it to the event name; parameter
    /// keys are left as they are.
    /// </summary>
    public static string SanitizeKey(string key) => key.Replace(':', '_');

    public override AnalyticsImpl Init(Dictionary<string, string> options)
    {
        if (BeginCheck(() => started))
        {
            Sdk.CheckDependencies(status => EndCheck(status, static () =>
            {
                // Collection goes on before started is set, so no event can reach the SDK while
                // collection is still off.
                Sdk.EnableCollection();
                started = true;
            }));
        }

        return this;
    }

    public override void TrackClientError(string code, string where, string desc)
    {
        // The event is dropped before the check has passed, but the crash-report line below is
        // written regardless, so an early error still leaves a trace there.
        _CustomEvent(EVENT_ERROR_CLIENT, AnalyticsVocabulary.Error(code, where, desc));
        Crash.Log(AnalyticsVocabulary.ClientErrorLine(code, where, desc));
    }

    public override void TrackServerError(string code, string where, string desc)
    {
        _CustomEvent(EVENT_ERROR_SEREVR, AnalyticsVocabulary.Error(code, where, desc));
        Crash.Log(AnalyticsVocabulary.ServerErrorLine(code, where, desc));
    }

    /// <summary>
    /// Ends in TrackClientError, so it is sent as ERROR_CLIENT with cid "CUSTOM_EXCEPTION" and
    /// "name: reason" as where.
    /// </summary>
    public override void RecordCustomException(string name, string reason, string stackTrace) => RecordAsClientError(name, reason, stackTrace);

    public override void RecordCustomException(string name, string reason, StackTrace stackTrace) => RecordAsClientError(name, reason, stackTrace.ToString());

    public override void SetUserId(string uid, string name)
    {
        // An id given before the start is not remembered, so it has to be set again afterwards.
        // The name is not sent.
        if (started)
        {
            Sdk.SetUserId(uid);
            Crash.SetUserId(uid);
        }
    }

    public override void TrackLogin(string uid, string platformType)
    {
        // Tested here as well as in _CustomEvent, because the user property and the crash
        // reporter's user id do not pass through that method.
        if (!started)
        {
            return;
        }

        Sdk.SetUserProperty("platform", platformType);
        _CustomEvent(EVENT_LOGIN, AnalyticsVocabulary.Login(uid, platformType));
        Crash.SetUserId(uid);
    }

    public override void TrackView(string view, string extra) => _CustomEvent(EVENT_PAGE_VIEW, AnalyticsVocabulary.View(view, extra));

    public override void TrackPromotionClickDownload(string appId) => _CustomEvent(EVENT_PROMOTION_CLICK, AnalyticsVocabulary.Cid(appId));

    public override void TrackPromotionInstalled(string appId) => _CustomEvent(EVENT_PROMOTION_INSTALLED, AnalyticsVocabulary.Cid(appId));

    public override void TrackSocial(string action, int amount) => _CustomEvent(EVENT_SOCIAL, AnalyticsVocabulary.Social(action, amount));

    /// <summary>
    /// The empty string dictionary selects the overload below, so both forms send the same event.
    /// </summary>
    public override void TrackWatchAds(string view) => TrackWatchAds(view, new Dictionary<string, string>());

    public override void TrackWatchAds(string view, Dictionary<string, string> parameters) =>
        _CustomEvent(EVENT_WATCH, AnalyticsVocabulary.Watch(view, parameters));

    public override void TrackWatchAdsComplete(string view) => TrackWatchAdsComplete(view, new Dictionary<string, string>());

    public override void TrackWatchAdsComplete(string view, Dictionary<string, string> parameters) =>
        _CustomEvent(EVENT_WATCH_COMPLETE, AnalyticsVocabulary.Watch(view, parameters));

    public override void TrackBuy(string item, int amount, string where) => _CustomEvent(EVENT_BUY, AnalyticsVocabulary.Buy(item, amount, where));

    public override void TrackBuyComplete(string item, int amount, string where) => _CustomEvent(EVENT_BUY_COMPLETE, AnalyticsVocabulary.Done(item, amount, where));

    public override void TrackUse(string item, int amount, string where) => _CustomEvent(EVENT_USE, AnalyticsVocabulary.Done(item, amount, where));

    public override void TrackTutorial(int tutorialId) => _CustomEvent(EVENT_TUTORIAL_COMPLETE, AnalyticsVocabulary.Tutorial("TUTO_{0}", tutorialId, "1"));

    /// <summary>
    /// Start and end share one event and one cid, and success tells them apart: tutorial 3 sends
    /// "TUTO_SE_3" with "0" here and "1" at its end, while TrackTutorial sends "TUTO_3".
    /// </summary>
    public override void TrackTutorialStart(int tutorialId) => _CustomEvent(EVENT_TUTORIAL_COMPLETE, AnalyticsVocabulary.Tutorial("TUTO_SE_{0}", tutorialId, "0"));

    public override void TrackTutorialEnd(int tutorialId) => _CustomEvent(EVENT_TUTORIAL_COMPLETE, AnalyticsVocabulary.Tutorial("TUTO_SE_{0}", tutorialId, "1"));

    public override void TrackPlaying(int gameId) => _CustomEvent(EVENT_GAME_PLAYING, AnalyticsVocabulary.Playing(gameId, withSuccess: true));

    /// <summary>
    /// Leaves success out, which is what separates a start from TrackPlaying under the same event
    /// name.
    /// </summary>
    public override void TrackPlayingStart(int gameId) => _CustomEvent(EVENT_GAME_PLAYING, AnalyticsVocabulary.Playing(gameId, withSuccess: false));

    public override void TrackPlayingEnd(int gameId, float score, bool clear) => TrackPlayingEnd(gameId, score, clear, new Dictionary<string, string>());

    public override void TrackPlayingEnd(int gameId, float score, bool clear, Dictionary<string, string> parameters) =>
        _CustomEvent(EVENT_GAME_CLEAR, AnalyticsVocabulary.PlayingEnd(gameId, score, clear, parameters));

    public override void TrackCustomEvent(string eventName) => TrackCustomEvent(eventName, new Dictionary<string, string>());

    public override void TrackCustomEvent(string eventName, Dictionary<string, string> parameters) =>
        _CustomEvent(SanitizeKey(eventName), AnalyticsVocabulary.Copy(parameters));

    public bool CanLogging() => started;

    /// <summary>Sends an event once the check has passed, followed by its crash-report line; drops it before that.</summary>
    public void _CustomEvent(string eventName, Dictionary<string, string> parameters)
    {
        if (!started)
        {
            return;
        }

        // The spread copies the entries into a list of their own, in the dictionary's order.
        Sdk.LogEvent(eventName, [.. parameters]);
        Crash.Log($"LOG:: {eventName} / {Json.Serialize(parameters.ToDictionary(p => p.Key, p => (object?)p.Value))}");
    }

    /// <summary>Forgets the shared state (tests start from a fresh run).</summary>
    internal static void ResetShared()
    {
        started = finished = waiting = startedStatic = false;
    }

    /// <summary>Marks a check as running; false when one runs or <paramref name="done"/> already holds.</summary>
    private static bool BeginCheck(Func<bool> done)
    {
        // Without the lock two threads could both find waiting false and start two checks. The
        // done test runs inside it too.
        lock (Gate)
        {
            if (waiting || done())
            {
                return false;
            }

            waiting = true;
            return true;
        }
    }

    /// <summary>Ends the running check: <paramref name="onPassed"/> when it passed, else the failure is logged; finished either way.</summary>
    private static void EndCheck(string status, Action onPassed)
    {
        // Cleared whatever the outcome, so after a failed check a later Init or InitOnly can try
        // again.
        waiting = false;
        // Any status other than "Available" counts as a failure and leaves the started flags
        // unset.
        if (status == IEventAnalyticsSdk.Available)
        {
            onPassed();
        }
        else
        {
            Log.Error($"[ZELBO::EventAnalyticsImpl] Init:: dependency check failed: {status}");
        }

        // Set last, so code that sees finished as true also sees the started flag this check has
        // set.
        finished = true;
    }
}
