namespace Zelbo.EventBusSystem;

/// <summary>Keeps its listener subscribed while the component is enabled.</summary>
public sealed class EventBusDisableSubscriber : EventBusSubscriberBase
{
    protected override void OnEnable() => subscribeCaller?.Invoke(true);

    protected override void OnDisable() => subscribeCaller?.Invoke(false);
}
