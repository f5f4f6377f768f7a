namespace Zelbo.EventBusSystem;

/// <summary>Keeps its listener subscribed until the component is destroyed.</summary>
public sealed class EventBusDestroySubscriber : EventBusSubscriberBase
{
    protected override void Awake() => subscribeCaller?.Invoke(true);

    protected override void OnDestroy() => subscribeCaller?.Invoke(false);
}
