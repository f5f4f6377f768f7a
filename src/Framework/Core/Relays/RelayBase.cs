namespace Zelbo.Relays;

/// <summary>
/// Persistent and one-time listeners in plain arrays that double when full and never shrink, so adding, removing
/// and dispatching allocate nothing else. Dispatch runs each list from the last listener to the first, so a listener
/// may remove itself (or any later one) while it runs.
/// </summary>
public abstract class RelayBase<T> : IRelayLinkBase<T>
    where T : Delegate
{
    /// <summary>Thrown when removals during a dispatch leave fewer listeners than its next position; one object per relay type.</summary>
    protected static readonly ArgumentOutOfRangeException EXCEPTION_OUT_OF_RANGE = new(
        paramName: null,
        message: "Fewer listeners than expected. See guidelines in Relay on using RemoveListener and RemoveAll within Relay listeners.");

    private T?[]? listeners = new T?[1];
    private uint count;
    private uint cap = 1;
    private T?[]? listenersOnce;
    private uint onceCount;
    private uint onceCap;

    protected bool hasLink { get; private set; }

    public uint listenerCount => count;

    public uint oneTimeListenersCount => onceCount;

    /// <summary>Length of the persistent array.</summary>
    internal uint Capacity => cap;

    /// <summary>Length of the one-time array; 0 before the first one-time listener.</summary>
    internal uint OnceCapacity => onceCap;

    public bool Contains(T listener) => Contains(listeners, count, listener);

    public bool AddListener(T listener, bool allowDuplicates = false) => Add(ref listeners, ref count, ref cap, listener, allowDuplicates);

    public IRelayBinding? BindListener(T listener, bool allowDuplicates = false) =>
        AddListener(listener, allowDuplicates) ? new RelayBinding<T>(this, listener, allowDuplicates) : null;

    /// <summary>Adds a listener for the next dispatch only; the one-time array is made at the first one.</summary>
    public bool AddOnce(T listener, bool allowDuplicates = false) => Add(ref listenersOnce, ref onceCount, ref onceCap, listener, allowDuplicates);

    public bool RemoveListener(T listener) => Remove(listeners, ref count, listener);

    public bool RemoveOnce(T listener) => Remove(listenersOnce, ref onceCount, listener);

    public void RemoveAll(bool removePersistentListeners = true, bool removeOneTimeListeners = true)
    {
        if (removePersistentListeners)
        {
            Array.Clear(listeners!);
            count = 0;
        }

        if (removeOneTimeListeners && onceCount > 0)
        {
            Array.Clear(listenersOnce!);
            onceCount = 0;
        }
    }

    /// <summary>Marks the link as made and hands it back (for the arities' <c>link</c> properties).</summary>
    protected TLink Linked<TLink>(TLink link)
    {
        hasLink = true;
        return link;
    }

    protected void RemoveAt(uint i) => RemoveFrom(listeners!, ref count, i);

    protected void RemoveOnceAt(uint i) => RemoveFrom(listenersOnce!, ref onceCount, i);

    /// <summary>The dispatch of every arity: persistent listeners last to first, then one-time ones, each taken out before it runs.</summary>
    protected void Invoke<TArgs>(TArgs args, Action<T, TArgs> call)
    {
        var i = count;
        while (i > 0)
        {
            if (i > count)
            {
                throw EXCEPTION_OUT_OF_RANGE;
            }

            i--;
            var listener = listeners![i];
            if (listener is null)
            {
                RemoveAt(i);
                continue;
            }

            call(listener, args);
        }

        for (var j = (long)onceCount - 1; j >= 0; j--)
        {
            if (j >= onceCount)
            {
                throw EXCEPTION_OUT_OF_RANGE;
            }

            var listener = listenersOnce![j];
            RemoveOnceAt((uint)j);
            if (listener is not null)
            {
                call(listener, args);
            }
        }
    }

    private static bool Contains(T?[]? arr, uint c, T d) => IndexOf(arr, c, d) >= 0;

    /// <summary>Appends to a list, doubling its array when full (from 1 when there is none).</summary>
    private static bool Add(ref T?[]? arr, ref uint n, ref uint capacity, T listener, bool allowDuplicates)
    {
        if (!allowDuplicates && Contains(arr, n, listener))
        {
            return false;
        }

        if (n == capacity)
        {
            capacity = n == 0 ? 1 : n * 2;
            arr = Expand(arr, capacity, n);
        }

        arr![n++] = listener;
        return true;
    }

    private static bool Remove(T?[]? arr, ref uint n, T listener)
    {
        var at = IndexOf(arr, n, listener);
        if (at < 0)
        {
            return false;
        }

        RemoveFrom(arr!, ref n, (uint)at);
        return true;
    }

    private static int IndexOf(T?[]? arr, uint c, T d)
    {
        for (var i = 0; i < c; i++)
        {
            if (arr![i] is { } slot && slot.Equals(d))
            {
                return i;
            }
        }

        return -1;
    }

    private static T?[] Expand(T?[]? arr, uint cap, uint count)
    {
        var grown = new T?[cap];
        if (arr is not null)
        {
            Array.Copy(arr, grown, count);
        }

        return grown;
    }

    private static void RemoveFrom(T?[] arr, ref uint n, uint i)
    {
        Array.Copy(arr, i + 1, arr, i, n - i - 1);
        arr[--n] = null;
    }
}
