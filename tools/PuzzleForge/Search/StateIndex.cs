namespace PuzzleForge.Search;

/// <summary>
/// Numbers packed board states in the order they are first seen: open addressing with linear probing over two
/// flat arrays, so exploring a component costs one probe per move and no allocation once warm.
/// </summary>
internal sealed class StateIndex
{
    private const int InitialBits = 12;

    /// <summary>Marks a used slot; packed states never use the top bit, so an empty slot is 0.</summary>
    private const ulong Present = 1UL << 63;

    private ulong[] keys = new ulong[1 << InitialBits];
    private int[] values = new int[1 << InitialBits];
    private int shift = 64 - InitialBits;

    public int Count { get; private set; }

    /// <summary>The number of <paramref name="state"/>: its old one, or <see cref="Count"/> before the call when new.</summary>
    public int GetOrAdd(ulong state, out bool added)
    {
        var key = state | Present;
        var mask = keys.Length - 1;
        var slot = Slot(key);
        while (true)
        {
            var found = keys[slot];
            if (found == key)
            {
                added = false;
                return values[slot];
            }

            if (found == 0)
            {
                break;
            }

            slot = (slot + 1) & mask;
        }

        keys[slot] = key;
        var number = Count++;
        values[slot] = number;
        if (Count > keys.Length >> 1)
        {
            Grow();
        }

        added = true;
        return number;
    }

    /// <summary>The number of a state already in the index.</summary>
    public bool TryGet(ulong state, out int number)
    {
        var key = state | Present;
        var mask = keys.Length - 1;
        for (var slot = Slot(key); keys[slot] != 0; slot = (slot + 1) & mask)
        {
            if (keys[slot] == key)
            {
                number = values[slot];
                return true;
            }
        }

        number = -1;
        return false;
    }

    /// <summary>Empties the index, keeping its room for the next component.</summary>
    public void Clear()
    {
        Array.Clear(keys);
        Count = 0;
    }

    /// <summary>Fibonacci hashing: the top bits of the product mix every field of the state.</summary>
    private int Slot(ulong key) => (int)((key * 0x9E3779B97F4A7C15UL) >> shift);

    private void Grow()
    {
        var oldKeys = keys;
        var oldValues = values;
        keys = new ulong[oldKeys.Length * 2];
        values = new int[oldKeys.Length * 2];
        shift--;
        var mask = keys.Length - 1;
        for (var i = 0; i < oldKeys.Length; i++)
        {
            if (oldKeys[i] == 0)
            {
                continue;
            }

            var slot = Slot(oldKeys[i]);
            while (keys[slot] != 0)
            {
                slot = (slot + 1) & mask;
            }

            keys[slot] = oldKeys[i];
            values[slot] = oldValues[i];
        }
    }
}
