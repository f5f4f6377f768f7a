using Engine.Scene;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// The base of the five screens of the main scene: shown and hidden by the screen switcher, and subscribed to the
/// event bus exactly while it is the current screen.
/// </summary>
public abstract class SceneBase : Component
{
    /// <summary>The object that holds the screen's UI.</summary>
    public GameObject? uiRoot { get; set; }

    public abstract SceneType GetSceneType();

    public virtual void Init() => uiRoot?.SetActive(false);

    public virtual void Show()
    {
        GameObject.SetActive(true);
        uiRoot?.SetActive(true);
    }

    public virtual void Hide()
    {
        GameObject.SetActive(false);
        uiRoot?.SetActive(false);
    }

    public virtual void Enter()
    {
        ScreenSleep.FollowSystem();
        EventBus.Subscribe<GameEventType>(OnGameEvent_NoParam);
        EventBus.Subscribe<GameEventType>(OnGameEvent);
    }

    public virtual void Exit()
    {
        EventBus.Unsubscribe<GameEventType>(OnGameEvent_NoParam);
        EventBus.Unsubscribe<GameEventType>(OnGameEvent);
    }

    public virtual void OnGameEvent_NoParam(GameEventType e)
    {
    }

    public virtual void OnGameEvent(GameEventType e, object param)
    {
    }
}
