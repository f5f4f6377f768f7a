using Zelbo;

/// <summary>
/// The bridge from game events to analytics. For now it holds the product-analytics back end it is given and marks
/// itself started; the events it forwards come with the game's tracking work.
/// </summary>
public sealed class EventTrackingControl : SingletonMB<EventTrackingControl>
{
    public AnalyticsImpl? productAnalytics { get; set; }

    public bool isInited { get; private set; }

    public void Init() => isInited = true;
}
