/*
 * Ties a subscription to a helper component on the caller's GameObject. The public overloads pick
 * the helper kind and the tag, then a private GetOrAddComponent gets the helper and hands it the
 * callback through SetSubscribeCaller, which subscribes at once. After that the helper's own
 * engine callbacks switch the subscription.
 */
using Engine.Scene;

namespace Zelbo.EventBusSystem;

/// <summary>Binds a listener to a component's life: until it is disabled, or until it is destroyed.</summary>
public static class EventBusExtension
{
    /// <summary>
    /// Shares its key with an untagged EventBus.Subscribe, so EventBus.Dispatch(evt) reaches this
    /// listener. Enabling again subscribes the same delegate, which the store replaces in place, so
    /// it is not called twice.
    /// </summary>
    public static void BindUntilDisable<T>(this Component component, Action<T> callback) =>
        GetOrAddComponent<EventBusDisableSubscriber, T>(component, EventBusInternal.DefaultTag, callback);

    public static void BindUntilDisable<T>(this Component component, object tag, Action<T> callback) =>
        GetOrAddComponent<EventBusDisableSubscriber, T>(component, tag, callback);

    /// <summary>
    /// The listener runs only for dispatches whose parameter is not null.
    /// </summary>
    public static void BindUntilDisable<T>(this Component component, Action<T, object> callback) =>
        GetOrAddComponent<EventBusDisableSubscriber, T>(component, EventBusInternal.DefaultTag, callback);

    public static void BindUntilDisable<T>(this Component component, object tag, Action<T, object> callback) =>
        GetOrAddComponent<EventBusDisableSubscriber, T>(component, tag, callback);

    /// <summary>
    /// Disabling leaves the listener subscribed, because this helper reacts only to Awake and
    /// OnDestroy.
    /// </summary>
    public static void BindUntilDestroy<T>(this Component component, Action<T> callback) =>
        GetOrAddComponent<EventBusDestroySubscriber, T>(component, EventBusInternal.DefaultTag, callback);

    public static void BindUntilDestroy<T>(this Component component, object tag, Action<T> callback) =>
        GetOrAddComponent<EventBusDestroySubscriber, T>(component, tag, callback);

    public static void BindUntilDestroy<T>(this Component component, Action<T, object> callback) =>
        GetOrAddComponent<EventBusDestroySubscriber, T>(component, EventBusInternal.DefaultTag, callback);

    public static void BindUntilDestroy<T>(this Component component, object tag, Action<T, object> callback) =>
        GetOrAddComponent<EventBusDestroySubscriber, T>(component, tag, callback);

    private static void GetOrAddComponent<TSubscriber, T>(Component component, object tag, Action<T> callback)
        where TSubscriber : EventBusSubscriberBase, new() =>
        component.GameObject.GetOrAddComponent<TSubscriber>().SetSubscribeCaller(tag, callback);

    /// <summary>
    /// The delegate type selects the SetSubscribeCaller overload, and so the store's separate map
    /// for listeners with a parameter.
    /// </summary>
    private static void GetOrAddComponent<TSubscriber, T>(Component component, object tag, Action<T, object> callback)
        where TSubscriber : EventBusSubscriberBase, new() =>
        component.GameObject.GetOrAddComponent<TSubscriber>().SetSubscribeCaller(tag, callback);
}
