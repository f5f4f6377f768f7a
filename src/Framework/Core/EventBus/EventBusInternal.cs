using System.Globalization;
using Engine.Diagnostics;

namespace Zelbo.EventBusSystem;

/// <summary>
/// The bus's store: listeners per tag and event type, plain and with a parameter. Dispatch is synchronous; each
/// stage walks a snapshot and skips listeners that left the live map meanwhile.
/// </summary>
public sealed class EventBusInternal : SingletonMB<EventBusInternal>
{
    public const string DefaultTag = "default";

    private const string NotSentWarning = "[ZELBO::EventBusInternal] {0}:: EventBus.Dispatch failed to send: (tag:{1}, action:{2}, param:{3})";

    private readonly Dictionary<DictionaryKey, ListenerMap<OnEventWrapper>> eventObservers = [];
    private readonly Dictionary<DictionaryKey, ListenerMap<OnEventWithParamWrapper>> eventWithParamObservers = [];

    public void Subscribe<T>(Action<T> callback) => Subscribe(DefaultTag, callback);

    public void Subscribe<T>(object tag, Action<T> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        Add(eventObservers, new DictionaryKey(tag, typeof(T)), callback, action => callback((T)action!));
    }

    public void Subscribe<T>(Action<T, object> callback) => Subscribe(DefaultTag, callback);

    public void Subscribe<T>(object tag, Action<T, object> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        Add(eventWithParamObservers, new DictionaryKey(tag, typeof(T)), callback, (action, param) => callback((T)action!, param));
    }

    public void Unsubscribe<T>(Action<T> callback) => Unsubscribe(DefaultTag, callback);

    public void Unsubscribe<T>(object tag, Action<T> callback) => Remove(eventObservers, new DictionaryKey(tag, typeof(T)), callback);

    public void Unsubscribe<T>(Action<T, object> callback) => Unsubscribe(DefaultTag, callback);

    public void Unsubscribe<T>(object tag, Action<T, object> callback) => Remove(eventWithParamObservers, new DictionaryKey(tag, typeof(T)), callback);

    public void Dispatch<T>(T action) => Dispatch(DefaultTag, action, null);

    public void Dispatch<T>(T action, object? param) => Dispatch(DefaultTag, action, param);

    /// <summary>
    /// Calls the plain listeners, then, when <paramref name="param"/> is given, those with a parameter; warns when
    /// the event has no plain listener map and no parameter listener was reached.
    /// </summary>
    public void Dispatch<T>(object tag, T action, object? param)
    {
        var key = new DictionaryKey(tag, typeof(T));
        object? value = action;
        var hasPlain = eventObservers.TryGetValue(key, out var plain);
        if (hasPlain)
        {
            Run(eventObservers, key, plain!, wrapper => wrapper(value));
        }

        ListenerMap<OnEventWithParamWrapper>? withParam = null;
        var paramRan = param is not null && eventWithParamObservers.TryGetValue(key, out withParam);
        if (paramRan)
        {
            Run(eventWithParamObservers, key, withParam!, wrapper => wrapper(value, param!));
        }

        if (!hasPlain && !paramRan)
        {
            Log.Warning(string.Format(CultureInfo.InvariantCulture, NotSentWarning, "OnValueChanged", tag, value, param));
        }
    }

    public void Clear()
    {
        eventObservers.Clear();
        eventWithParamObservers.Clear();
    }

    private static void Add<TWrapper>(Dictionary<DictionaryKey, ListenerMap<TWrapper>> map, DictionaryKey key, Delegate listener, TWrapper wrapper)
        where TWrapper : Delegate
    {
        if (!map.TryGetValue(key, out var inner))
        {
            inner = new ListenerMap<TWrapper>();
            map[key] = inner;
        }

        inner.Set(listener, wrapper);
    }

    private static void Remove<TWrapper>(Dictionary<DictionaryKey, ListenerMap<TWrapper>> map, DictionaryKey key, Delegate? listener)
        where TWrapper : Delegate
    {
        if (listener is not null && map.TryGetValue(key, out var inner))
        {
            inner.Remove(listener);
        }
    }

    /// <summary>Calls each listener of a snapshot that is still in the live map when its turn comes.</summary>
    private static void Run<TWrapper>(Dictionary<DictionaryKey, ListenerMap<TWrapper>> map, DictionaryKey key, ListenerMap<TWrapper> inner, Action<TWrapper> call)
        where TWrapper : Delegate
    {
        foreach (var entry in inner.Snapshot())
        {
            if (map.TryGetValue(key, out var live) && live.Contains(entry.Listener))
            {
                call(entry.Wrapper);
            }
        }
    }
}
