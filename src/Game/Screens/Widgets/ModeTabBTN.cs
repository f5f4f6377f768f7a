using Engine.Scene;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>A mode tab (levels or themes) with a new-mark; it listens to game events for its whole life.</summary>
public sealed class ModeTabBTN : TabBTN
{
    public GameModeType gameMode { get; set; }

    public GameObject? newMark { get; set; }

    public override void Init(TabView tabView, int tabIndex)
    {
        base.Init(tabView, tabIndex);
        EventBus.Subscribe<GameEventType>(OnGameEvent);
    }

    /// <summary>The new-mark follows no rule yet.</summary>
    public void SetNewMark()
    {
    }

    public void OnGameEvent(GameEventType e)
    {
    }

    protected override void OnDestroy() => EventBus.Unsubscribe<GameEventType>(OnGameEvent);
}
