namespace Zelbo.Relays;

/// <summary>A signal with listeners that take no argument; its owner dispatches it and hands out <see cref="link"/>.</summary>
public class Relay : RelayBase<Action>
{
    private IRelayLink? _link;

    /// <summary>The add-and-remove view for outsiders, made on first read.</summary>
    public IRelayLink link => _link ??= Linked(new RelayLink(this));

    public void Dispatch() => Invoke(0, static (listener, _) => listener());
}

public class Relay<T> : RelayBase<Action<T>>
{
    private IRelayLink<T>? _link;

    public IRelayLink<T> link => _link ??= Linked(new RelayLink<T>(this));

    public void Dispatch(T t) => Invoke(t, static (listener, a) => listener(a));
}

public class Relay<T, U> : RelayBase<Action<T, U>>
{
    private IRelayLink<T, U>? _link;

    public IRelayLink<T, U> link => _link ??= Linked(new RelayLink<T, U>(this));

    public void Dispatch(T t, U u) => Invoke((t, u), static (listener, a) => listener(a.t, a.u));
}

public class Relay<T, U, V> : RelayBase<Action<T, U, V>>
{
    private IRelayLink<T, U, V>? _link;

    public IRelayLink<T, U, V> link => _link ??= Linked(new RelayLink<T, U, V>(this));

    public void Dispatch(T t, U u, V v) => Invoke((t, u, v), static (listener, a) => listener(a.t, a.u, a.v));
}

public class Relay<T, U, V, W> : RelayBase<Action<T, U, V, W>>
{
    private IRelayLink<T, U, V, W>? _link;

    public IRelayLink<T, U, V, W> link => _link ??= Linked(new RelayLink<T, U, V, W>(this));

    public void Dispatch(T t, U u, V v, W w) => Invoke((t, u, v, w), static (listener, a) => listener(a.t, a.u, a.v, a.w));
}
