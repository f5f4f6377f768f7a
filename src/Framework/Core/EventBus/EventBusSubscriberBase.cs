using Engine.Scene;

namespace Zelbo.EventBusSystem;

/// <summary>A component that subscribes one listener and later removes it; derived kinds pick the moments.</summary>
public abstract class EventBusSubscriberBase : Component
{
    /// <summary>True subscribes the bound listener, false unsubscribes it.</summary>
    public Action<bool>? subscribeCaller;

    public void SetSubscribeCaller<T>(object tag, Action<T> callback) =>
        SetToggle(store => store.Subscribe(tag, callback), store => store.Unsubscribe(tag, callback));

    public void SetSubscribeCaller<T>(object tag, Action<T, object> callback) =>
        SetToggle(store => store.Subscribe(tag, callback), store => store.Unsubscribe(tag, callback));

    /// <summary>Binds and subscribes at once; unsubscribing never makes a store during teardown.</summary>
    private void SetToggle(Action<EventBusInternal> subscribe, Action<EventBusInternal> unsubscribe)
    {
        subscribeCaller = on =>
        {
            if (on)
            {
                subscribe(EventBusInternal.instance);
            }
            else if (EventBusInternal.IsExistInstance())
            {
                unsubscribe(EventBusInternal.instance);
            }
        };
        subscribeCaller(true);
    }
}
