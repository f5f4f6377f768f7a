namespace Zelbo.EventBusSystem;

/// <summary>
/// Listeners of one event under one tag, keyed by the listener delegate (method and target), in insertion order:
/// replacing a listener keeps its place, and a new one takes the place freed by the latest removal, else goes last.
/// </summary>
internal sealed class ListenerMap<TWrapper>
    where TWrapper : Delegate
{
    private readonly List<Entry?> entries = [];
    private readonly Dictionary<Delegate, int> slots = [];
    private readonly Stack<int> freed = new();

    public int Count => slots.Count;

    public bool Contains(Delegate listener) => slots.ContainsKey(listener);

    public void Set(Delegate listener, TWrapper wrapper)
    {
        if (!slots.TryGetValue(listener, out var slot))
        {
            if (!freed.TryPop(out slot))
            {
                slot = entries.Count;
                entries.Add(null);
            }

            slots[listener] = slot;
        }

        entries[slot] = new Entry(listener, wrapper);
    }

    public void Remove(Delegate listener)
    {
        if (slots.Remove(listener, out var slot))
        {
            entries[slot] = null;
            freed.Push(slot);
        }
    }

    /// <summary>Copies the listeners in order into the first <see cref="Count"/> slots of <paramref name="copy"/>, so they may subscribe and unsubscribe while it is walked.</summary>
    public void CopyTo(Entry[] copy)
    {
        var n = 0;
        foreach (var entry in entries)
        {
            if (entry is not null)
            {
                copy[n++] = entry;
            }
        }
    }

    internal sealed record Entry(Delegate Listener, TWrapper Wrapper);
}
