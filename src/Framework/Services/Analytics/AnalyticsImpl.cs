/*
 * Gives a back end do-nothing defaults to override, and routes calls between the two dictionary
 * forms. The overloads with parameters come in pairs: the one a back end leaves alone checks
 * parameterType, converts the dictionary and calls its twin, which virtual dispatch takes to the
 * back end's override. So parameterType must name the form that is overridden. With Any, neither
 * base overload converts, and a call that reaches one ends there.
 */
using System.Diagnostics;
using System.Globalization;

namespace Zelbo;

/// <summary>
/// The base of every analytics back end: the event names, the parameter conversions and every tracking operation,
/// doing nothing. A back end overrides the one dictionary form it handles and receives calls made with either.
/// </summary>
public class AnalyticsImpl
{
    public const string EVENT_ERROR_CLIENT = "ERROR_CLIENT";
    public const string EVENT_ERROR_SEREVR = "ERROR_SEREVR";
    /// <summary>
    /// RecordAsClientError passes this as the error code of a client error, not as the event name.
    /// </summary>
    public const string EVENT_CUSTOM_EXCEPTION = "CUSTOM_EXCEPTION";
    public const string EVENT_LOGIN = "LOGIN";
    public const string EVENT_PAGE_VIEW = "PAGE_VIEW";
    public const string EVENT_PROMOTION_CLICK = "PROMOTION_CLICK";
    public const string EVENT_PROMOTION_INSTALLED = "PROMOTION_INSTALLED";
    public const string EVENT_SOCIAL = "SOCIAL";
    public const string EVENT_WATCH = "WATCH";
    public const string EVENT_WATCH_COMPLETE = "WATCH_COMPLETE";
    public const string EVENT_BUY = "BUY";
    public const string EVENT_BUY_COMPLETE = "BUY_COMPLETE";
    public const string EVENT_USE = "USE";
    public const string EVENT_TUTORIAL_COMPLETE = "TUTORIAL_COMPLETE";
    public const string EVENT_GAME_PLAYING = "GAME_PLAYING";
    public const string EVENT_GAME_CLEAR = "GAME_CLEAR";

    /// <summary>
    /// Virtual so that a back end can keep the state elsewhere, as EventAnalyticsImpl does in a
    /// static field. The base stores it per instance and does not set it itself.
    /// </summary>
    public virtual bool isInitialized { get; set; }

    public virtual AnalyticServiceType implType => AnalyticServiceType.Test;

    /// <summary>
    /// Decides which overload of each pair converts: StringString makes the object form convert,
    /// StringObject the string form, and Any neither.
    /// </summary>
    public virtual AnalyticParameterType parameterType => AnalyticParameterType.Any;

    /// <summary>Each value's text form, written in the invariant culture.</summary>
    public static Dictionary<string, string> ConvertParameters(Dictionary<string, object?> parameters) =>
        parameters.ToDictionary(p => p.Key, p => Text(p.Value));

    /// <summary>
    /// Changes the value type alone; the strings stay as they are. The result is a new dictionary,
    /// and null parameters throw.
    /// </summary>
    public static Dictionary<string, object?> ConvertParameters(Dictionary<string, string> parameters) =>
        parameters.ToDictionary(p => p.Key, p => (object?)p.Value);

    /// <summary>The "{0}" text of a value in the invariant culture; empty for null.</summary>
    public static string Text(object? value) => string.Format(CultureInfo.InvariantCulture, "{0}", value);

    /// <summary>
    /// Returns the instance so that calls can be chained. The base starts nothing and leaves
    /// isInitialized as it was.
    /// </summary>
    public virtual AnalyticsImpl Init(Dictionary<string, string> options) => this;

    public virtual void TrackClientError(string code, string where, string desc)
    {
    }

    public virtual void TrackServerError(string code, string where, string desc)
    {
    }

    public virtual void RecordCustomException(string name, string reason, string stackTrace)
    {
    }

    /// <summary>
    /// Unlike the dictionary pairs, the two exception overloads do not forward to each other, so a
    /// back end that wants both must override both.
    /// </summary>
    public virtual void RecordCustomException(string name, string reason, StackTrace stackTrace)
    {
    }

    public virtual void SetUserId(string uid, string name)
    {
    }

    public virtual void TrackLogin(string uid, string platformType)
    {
    }

    public virtual void TrackView(string view, string extra)
    {
    }

    public virtual void TrackPromotionClickDownload(string appId)
    {
    }

    public virtual void TrackPromotionInstalled(string appId)
    {
    }

    public virtual void TrackSocial(string action, int amount)
    {
    }

    /// <summary>
    /// Does not forward to the overloads with parameters; a back end that wants the plain call must
    /// override it too.
    /// </summary>
    public virtual void TrackWatchAds(string view)
    {
    }

    public virtual void TrackWatchAds(string view, Dictionary<string, object?> parameters)
    {
        // For a StringString back end, a value of 1.5 becomes "1.5" whatever the current culture,
        // and null becomes empty text. The converted dictionary's type then selects the string
        // overload, which the back end is expected to override.
        if (parameterType == AnalyticParameterType.StringString)
        {
            TrackWatchAds(view, ConvertParameters(parameters));
        }
    }

    public virtual void TrackWatchAds(string view, Dictionary<string, string> parameters)
    {
        // The mirror of the test above. For any one parameterType at most one overload of the pair
        // converts, so a call cannot bounce between them.
        if (parameterType == AnalyticParameterType.StringObject)
        {
            TrackWatchAds(view, ConvertParameters(parameters));
        }
    }

    public virtual void TrackWatchAdsComplete(string view)
    {
    }

    public virtual void TrackWatchAdsComplete(string view, Dictionary<string, object?> parameters)
    {
        if (parameterType == AnalyticParameterType.StringString)
        {
            TrackWatchAdsComplete(view, ConvertParameters(parameters));
        }
    }

    public virtual void TrackWatchAdsComplete(string view, Dictionary<string, string> parameters)
    {
        if (parameterType == AnalyticParameterType.StringObject)
        {
            TrackWatchAdsComplete(view, ConvertParameters(parameters));
        }
    }

    public virtual void TrackBuy(string item, int amount, string where)
    {
    }

    public virtual void TrackBuyComplete(string item, int amount, string where)
    {
    }

    public virtual void TrackUse(string item, int amount, string where)
    {
    }

    public virtual void TrackTutorial(int tutorialId)
    {
    }

    public virtual void TrackTutorialStart(int tutorialId)
    {
    }

    public virtual void TrackTutorialEnd(int tutorialId)
    {
    }

    public virtual void TrackPlaying(int gameId)
    {
    }

    public virtual void TrackPlayingStart(int gameId)
    {
    }

    public virtual void TrackPlayingEnd(int gameId, float score, bool clear)
    {
    }

    public virtual void TrackPlayingEnd(int gameId, float score, bool clear, Dictionary<string, object?> parameters)
    {
        // The dictionary alone is converted; gameId, score and clear pass through unchanged,
        // leaving their text form to the back end.
        if (parameterType == AnalyticParameterType.StringString)
        {
            TrackPlayingEnd(gameId, score, clear, ConvertParameters(parameters));
        }
    }

    public virtual void TrackPlayingEnd(int gameId, float score, bool clear, Dictionary<string, string> parameters)
    {
        if (parameterType == AnalyticParameterType.StringObject)
        {
            TrackPlayingEnd(gameId, score, clear, ConvertParameters(parameters));
        }
    }

    public virtual void TrackCustomEvent(string eventName)
    {
    }

    public virtual void TrackCustomEvent(string eventName, Dictionary<string, object?> parameters)
    {
        // A back end that declares StringString without overriding the string overload loses the
        // event silently, because that overload does not convert for this type.
        if (parameterType == AnalyticParameterType.StringString)
        {
            TrackCustomEvent(eventName, ConvertParameters(parameters));
        }
    }

    public virtual void TrackCustomEvent(string eventName, Dictionary<string, string> parameters)
    {
        if (parameterType == AnalyticParameterType.StringObject)
        {
            TrackCustomEvent(eventName, ConvertParameters(parameters));
        }
    }

    /// <summary>A custom exception as the client error "CUSTOM_EXCEPTION" whose description is the trace as lines.</summary>
    protected void RecordAsClientError(string name, string reason, string stackTrace) =>
        TrackClientError(EVENT_CUSTOM_EXCEPTION, $"{name}: {reason}", ServiceDevice.StackTraceText(stackTrace ?? string.Empty));
}
