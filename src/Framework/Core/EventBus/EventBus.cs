/*
 * Forwards static calls to the one EventBusInternal instance, where listeners are filed by tag and
 * exact event type. Calls without a tag share the store's default tag. Dispatch runs the matching
 * listeners before it returns, so an exception from one reaches the sender.
 */
namespace Zelbo.EventBusSystem;

/// <summary>The static event bus; every call goes to the store, which is made on first use.</summary>
public static class EventBus
{
    private static EventBusInternal Store => EventBusInternal.instance;

    public static void Subscribe<T>(Action<T> callback) => Store.Subscribe(callback);

    public static void Subscribe<T>(object tag, Action<T> callback) => Store.Subscribe(tag, callback);

    public static void Subscribe<T>(Action<T, object> callback) => Store.Subscribe(callback);

    public static void Subscribe<T>(object tag, Action<T, object> callback) => Store.Subscribe(tag, callback);

    public static void Unsubscribe<T>(Action<T> callback) => Store.Unsubscribe(callback);

    public static void Unsubscribe<T>(object tag, Action<T> callback) => Store.Unsubscribe(tag, callback);

    public static void Unsubscribe<T>(Action<T, object> callback) => Store.Unsubscribe(callback);

    public static void Unsubscribe<T>(object tag, Action<T, object> callback) => Store.Unsubscribe(tag, callback);

    public static void Dispatch<T>(T action) => Store.Dispatch(action);

    /// <summary>
    /// Two arguments mean event and parameter: Dispatch("ui", 5) sends the string "ui" under the
    /// default tag, with 5 as parameter. A tagged send needs all three.
    /// </summary>
    public static void Dispatch<T>(T action, object? param) => Store.Dispatch(action, param);

    public static void Dispatch<T>(object tag, T action, object? param) => Store.Dispatch(tag, action, param);

    public static void Clear() => Store.Clear();
}
