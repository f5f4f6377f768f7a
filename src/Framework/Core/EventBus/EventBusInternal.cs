using System.Buffers;
using System.Globalization;
using System.Runtime.CompilerServices;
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
        var key = ReferenceEquals(tag, DefaultTag) ? DefaultKey<T>.Key : new DictionaryKey(tag, typeof(T));
        var value = Boxed<T>.Of(action);
        var hasPlain = eventObservers.TryGetValue(key, out var plain);
        if (hasPlain)
        {
            Run(eventObservers, key, plain!, new PlainCall(value));
        }

        ListenerMap<OnEventWithParamWrapper>? withParam = null;
        var paramRan = param is not null && eventWithParamObservers.TryGetValue(key, out withParam);
        if (paramRan)
        {
            Run(eventWithParamObservers, key, withParam!, new ParamCall(value, param!));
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
    private static void Run<TWrapper, TCall>(Dictionary<DictionaryKey, ListenerMap<TWrapper>> map, DictionaryKey key, ListenerMap<TWrapper> inner, TCall call)
        where TWrapper : Delegate
        where TCall : struct, ICall<TWrapper>
    {
        // Events are sent often (a clock every tenth of a second), so the snapshot is a pooled array.
        var count = inner.Count;
        var snapshot = ArrayPool<ListenerMap<TWrapper>.Entry>.Shared.Rent(count);
        try
        {
            inner.CopyTo(snapshot);
            for (var i = 0; i < count; i++)
            {
                var entry = snapshot[i];
                if (map.TryGetValue(key, out var live) && live.Contains(entry.Listener))
                {
                    call.Call(entry.Wrapper);
                }
            }
        }
        finally
        {
            ArrayPool<ListenerMap<TWrapper>.Entry>.Shared.Return(snapshot, clearArray: true);
        }
    }

    private interface ICall<in TWrapper>
    {
        void Call(TWrapper wrapper);
    }

    private readonly struct PlainCall(object? value) : ICall<OnEventWrapper>
    {
        public void Call(OnEventWrapper wrapper) => wrapper(value);
    }

    private readonly struct ParamCall(object? value, object param) : ICall<OnEventWithParamWrapper>
    {
        public void Call(OnEventWithParamWrapper wrapper) => wrapper(value, param);
    }

    /// <summary>The default tag's key of each event type, made once.</summary>
    private static class DefaultKey<T>
    {
        public static readonly DictionaryKey Key = new(DefaultTag, typeof(T));
    }

    /// <summary>Event values boxed once per enum value, so sending an enum event makes no garbage; other types box as usual.</summary>
    private static class Boxed<T>
    {
        private static readonly Dictionary<long, object>? Boxes = typeof(T).IsEnum ? [] : null;

        public static object? Of(T value)
        {
            if (Boxes is null)
            {
                return value;
            }

            // An enum's bits name its value; reading them does not box it.
            var bits = Unsafe.SizeOf<T>() switch
            {
                1 => Unsafe.As<T, byte>(ref value),
                2 => Unsafe.As<T, ushort>(ref value),
                4 => Unsafe.As<T, uint>(ref value),
                _ => Unsafe.As<T, long>(ref value),
            };
            lock (Boxes)
            {
                if (!Boxes.TryGetValue(bits, out var box))
                {
                    box = value!;
                    Boxes.Add(bits, box);
                }

                return box;
            }
        }
    }
}
