using System.Globalization;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// The bridge from game events to analytics: stage starts, shop and pause openings, in-play button clicks and
/// rewarded-video requests and results become custom events for both back ends and product-analytics progression and
/// advert events. A back end that is not installed is skipped.
/// </summary>
public sealed class EventTrackingControl : SingletonMB<EventTrackingControl>
{
    /// <summary>The product-analytics member of the installed fan-out; set at start-up, none when it has no such member.</summary>
    public static ProductAnalyticsImpl? IMPL { get; set; }

    /// <summary>Stage starts counted modulo <see cref="GetBasePlayCount"/>.</summary>
    public int playCount { get; private set; }

    /// <summary>Follows the event bus; calling it again keeps one registration of each handler.</summary>
    public void Init()
    {
        EventBus.Subscribe<GameEventType>(OnGameEvent_NoParam);
        EventBus.Subscribe<GameEventType>(OnGameEvent);
    }

    public void OnGameEvent_NoParam(GameEventType _e)
    {
        switch (_e)
        {
            case GameEventType.CreatePuzzle:
                HandleEvent_PlayGame();
                break;
            case GameEventType.OpenShop:
                AnalyticControl.TrackCustomEvent("ACT:OPEN_SHOP");
                break;
            case GameEventType.OpenPause:
                AnalyticControl.TrackCustomEvent("ACT:CLICK_PAUSE");
                break;
        }
    }

    /// <summary>Events that carry a value, which is the button's or the placement's text.</summary>
    public void OnGameEvent(GameEventType _e, object _param)
    {
        var value = Convert.ToString(_param, CultureInfo.InvariantCulture) ?? string.Empty;
        switch (_e)
        {
            case GameEventType.ClickIngameButton:
                AnalyticControl.TrackCustomEvent("ACT:" + value);
                break;
            case GameEventType.CLICK_AD:
                AnalyticControl.TrackCustomEvent("ADVIDEO:" + value + ":CLICK");
                IMPL?.Ad_RewardVideo_Request(value);
                break;
            case GameEventType.AD_END:
                AnalyticControl.TrackCustomEvent("ADVIDEO:" + value + ":SHOW");
                IMPL?.Ad_RewardVideo_Open(value);
                break;
        }
    }

    /// <summary>A stage start: the daily puzzle by its stored day and index, a level stage by its pack and puzzle.</summary>
    public void HandleEvent_PlayGame()
    {
        playCount++;
        if (GlobalData.CurLevelID == Constants.LEVEL_ID_DAILY)
        {
            var day = UserStorage.CurDailyDay;
            var index = UserStorage.CurDailyIndex;
            AnalyticControl.TrackCustomEvent(Text("GAME:DAY:{0}:{1}:START", day, index));
            IMPL?.Progression_GameStart(Text("DAY_{0}", day), index);
        }
        else
        {
            AnalyticControl.TrackCustomEvent(Text("GAME:NOR:{0}:{1}:START", GlobalData.CurLevelID, GlobalData.CurPuzzleID));
            IMPL?.Progression_GameStart(Text("NOR_{0}", GlobalData.CurLevelID), GlobalData.CurPuzzleID);
        }

        if (playCount >= GetBasePlayCount())
        {
            playCount = 0;
        }
    }

    /// <summary>1 on the first five stages of the first pack, else 5.</summary>
    public int GetBasePlayCount() =>
        GlobalData.CurLevelID == Constants.LEVEL_ID_BEGIN && GlobalData.CurPuzzleID is >= 1 and <= 5 ? 1 : 5;

    private static string Text(string format, int a) => string.Format(CultureInfo.InvariantCulture, format, a);

    private static string Text(string format, int a, int b) => string.Format(CultureInfo.InvariantCulture, format, a, b);
}
