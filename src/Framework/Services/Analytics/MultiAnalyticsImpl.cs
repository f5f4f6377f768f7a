/*
 * Presents several analytics back ends as one: each tracking override wraps its arguments in a
 * lambda and passes it to Each, which runs it on the members one after another. The options
 * constructor fills the list with two started back ends, while the empty constructor leaves it to
 * AddImpl. Init is not passed on, so a member has to be started before or while it is added. With
 * an empty list the tracking calls do nothing.
 */
using System.Diagnostics;

namespace Zelbo;

/// <summary>The fan-out back end: hands every operation to each member in list order (product analytics first).</summary>
public class MultiAnalyticsImpl : AnalyticsImpl
{
    /// <summary>
    /// Starts with no members, for callers that put their own set together with AddImpl.
    /// </summary>
    public MultiAnalyticsImpl()
    {
    }

    /// <summary>Product analytics, then event analytics, each started with the options.</summary>
    public MultiAnalyticsImpl(Dictionary<string, string> options)
    {
        // Init returns the back end to keep, and that result is what joins the list. The order of
        // these two lines is the order in which the members hear each call.
        impls.Add(new ProductAnalyticsImpl().Init(options));
        impls.Add(new EventAnalyticsImpl().Init(options));
    }

    /// <summary>
    /// The live list itself: adding or removing here changes who receives the next call.
    /// </summary>
    public List<AnalyticsImpl> impls { get; } = [];

    /// <summary>
    /// Reads false whatever the state of the members, and an assigned value is dropped. To learn
    /// whether one back end has started, fetch it with GetImpl and ask that.
    /// </summary>
    public override bool isInitialized
    {
        get => false;
        set { }
    }

    public override AnalyticParameterType parameterType => AnalyticParameterType.Any;

    /// <summary>The members are started by the constructor.</summary>
    public override AnalyticsImpl Init(Dictionary<string, string> options) => this;

    /// <summary>
    /// Appends without calling Init, so pass a back end that is already started. Returning this
    /// group lets calls be chained, and adding the same instance twice makes it receive each call
    /// twice.
    /// </summary>
    public MultiAnalyticsImpl AddImpl(AnalyticsImpl impl)
    {
        impls.Add(impl);
        return this;
    }

    /// <summary>
    /// Gives the first member of that kind in list order, or null when there is none. A second
    /// member of the same kind can be reached only through impls.
    /// </summary>
    public AnalyticsImpl? GetImpl(AnalyticServiceType implType) => impls.Find(i => i.implType == implType);

    public override void TrackClientError(string code, string where, string desc) => Each(i => i.TrackClientError(code, where, desc));

    public override void TrackServerError(string code, string where, string desc) => Each(i => i.TrackServerError(code, where, desc));

    public override void RecordCustomException(string name, string reason, string stackTrace) => Each(i => i.RecordCustomException(name, reason, stackTrace));

    public override void RecordCustomException(string name, string reason, StackTrace stackTrace) => Each(i => i.RecordCustomException(name, reason, stackTrace));

    public override void SetUserId(string uid, string name) => Each(i => i.SetUserId(uid, name));

    public override void TrackLogin(string uid, string platformType) => Each(i => i.TrackLogin(uid, platformType));

    public override void TrackView(string view, string extra) => Each(i => i.TrackView(view, extra));

    public override void TrackPromotionClickDownload(string appId) => Each(i => i.TrackPromotionClickDownload(appId));

    public override void TrackPromotionInstalled(string appId) => Each(i => i.TrackPromotionInstalled(appId));

    public override void TrackSocial(string action, int amount) => Each(i => i.TrackSocial(action, amount));

    public override void TrackWatchAds(string view) => Each(i => i.TrackWatchAds(view));

    /// <summary>
    /// The object and string dictionary overloads are forwarded separately, so each member runs its
    /// own override for that type. The members receive the same dictionary instance, so a change
    /// made by one would be seen by those after it.
    /// </summary>
    public override void TrackWatchAds(string view, Dictionary<string, object?> parameters) => Each(i => i.TrackWatchAds(view, parameters));

    public override void TrackWatchAds(string view, Dictionary<string, string> parameters) => Each(i => i.TrackWatchAds(view, parameters));

    public override void TrackWatchAdsComplete(string view) => Each(i => i.TrackWatchAdsComplete(view));

    public override void TrackWatchAdsComplete(string view, Dictionary<string, object?> parameters) => Each(i => i.TrackWatchAdsComplete(view, parameters));

    public override void TrackWatchAdsComplete(string view, Dictionary<string, string> parameters) => Each(i => i.TrackWatchAdsComplete(view, parameters));

    public override void TrackBuy(string item, int amount, string where) => Each(i => i.TrackBuy(item, amount, where));

    public override void TrackBuyComplete(string item, int amount, string where) => Each(i => i.TrackBuyComplete(item, amount, where));

    public override void TrackUse(string item, int amount, string where) => Each(i => i.TrackUse(item, amount, where));

    public override void TrackTutorial(int tutorialId) => Each(i => i.TrackTutorial(tutorialId));

    public override void TrackTutorialStart(int tutorialId) => Each(i => i.TrackTutorialStart(tutorialId));

    public override void TrackTutorialEnd(int tutorialId) => Each(i => i.TrackTutorialEnd(tutorialId));

    public override void TrackPlaying(int gameId) => Each(i => i.TrackPlaying(gameId));

    public override void TrackPlayingStart(int gameId) => Each(i => i.TrackPlayingStart(gameId));

    public override void TrackPlayingEnd(int gameId, float score, bool clear) => Each(i => i.TrackPlayingEnd(gameId, score, clear));

    public override void TrackPlayingEnd(int gameId, float score, bool clear, Dictionary<string, object?> parameters) => Each(i => i.TrackPlayingEnd(gameId, score, clear, parameters));

    public override void TrackPlayingEnd(int gameId, float score, bool clear, Dictionary<string, string> parameters) => Each(i => i.TrackPlayingEnd(gameId, score, clear, parameters));

    public override void TrackCustomEvent(string eventName) => Each(i => i.TrackCustomEvent(eventName));

    public override void TrackCustomEvent(string eventName, Dictionary<string, object?> parameters) => Each(i => i.TrackCustomEvent(eventName, parameters));

    public override void TrackCustomEvent(string eventName, Dictionary<string, string> parameters) => Each(i => i.TrackCustomEvent(eventName, parameters));

    /// <summary>
    /// Runs on the caller's thread and returns when the last member has finished. An exception from
    /// a member ends the loop and reaches the caller, so the members after it miss that call.
    /// </summary>
    private void Each(Action<AnalyticsImpl> call)
    {
        // The copy lets a member change impls during a call without breaking the enumeration; a
        // back end added then hears from the next call on.
        foreach (var impl in impls.ToArray())
        {
            call(impl);
        }
    }
}
