namespace Zelbo;

/// <summary>
/// A cache of at most <c>capacity</c> entries that evicts the least recently read or added key. Only a read hit
/// refreshes a key; <see cref="Has"/> and replacing a value do not. A capacity of 0 caches nothing.
/// </summary>
public class LRUCache<TKey, TValue>
    where TKey : notnull
{
    private readonly Dictionary<TKey, Entry> dict;

    // Least recently used first; every map entry holds its own node, so refreshing and removing cost no search.
    private readonly LinkedList<TKey> queue = new();
    private readonly int capacity;

    public LRUCache(int _capacity)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(_capacity);
        capacity = _capacity;
        dict = new Dictionary<TKey, Entry>(_capacity);
    }

    public TValue? this[TKey _key]
    {
        get => Get(_key);
        set => Add(_key, value!);
    }

    public bool Has(TKey _key) => dict.ContainsKey(_key);

    /// <summary>The cached value, which becomes the most recent; the default value on a miss, changing nothing.</summary>
    public TValue? Get(TKey _key)
    {
        if (!dict.TryGetValue(_key, out var entry))
        {
            return default;
        }

        queue.Remove(entry.Node);
        queue.AddLast(entry.Node);
        return entry.Value;
    }

    /// <summary>Caches <paramref name="_value"/>; a new key may evict the least recent one, an existing key keeps its place.</summary>
    public TValue Add(TKey _key, TValue _value)
    {
        if (dict.TryGetValue(_key, out var entry))
        {
            dict[_key] = entry with { Value = _value };
            return _value;
        }

        if (capacity == 0)
        {
            return _value;
        }

        if (dict.Count == capacity)
        {
            dict.Remove(queue.First!.Value);
            queue.RemoveFirst();
        }

        dict[_key] = new Entry(_value, queue.AddLast(_key));
        return _value;
    }

    /// <summary>Forgets <paramref name="_key"/>; an absent key is no error.</summary>
    public void Remove(TKey _key)
    {
        if (dict.Remove(_key, out var entry))
        {
            queue.Remove(entry.Node);
        }
    }

    private readonly record struct Entry(TValue Value, LinkedListNode<TKey> Node);
}
