using System.Runtime.CompilerServices;

/// <summary>
/// A set of packed board states: open addressing with linear probing over one flat array, so a search
/// touches one cache line per lookup and allocates only when it grows.
/// </summary>
internal sealed class StateSet
{
    private const int InitialBits = 12;

    /// <summary>Marks a used slot; packed states never use the top bit, so an empty slot is 0.</summary>
    private const ulong Present = 1UL << 63;

    private ulong[] slots = new ulong[1 << InitialBits];
    private int shift = 64 - InitialBits;

    public int Count { get; private set; }

    /// <summary>Adds <paramref name="state"/>; false when it was already in.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Add(ulong state)
    {
        var key = state | Present;
        var slots = this.slots;
        var mask = slots.Length - 1;
        var slot = Slot(key);
        ulong found;

        // Whether a state is new is a coin toss to the branch predictor, so the probe branches only on a
        // collision and the outcome is computed, not branched on: writing a known key again changes nothing.
        while (((found = slots[slot]) != 0) & (found != key))
        {
            slot = (slot + 1) & mask;
        }

        slots[slot] = key;
        var added = found == 0;
        Count += added ? 1 : 0;
        if (Count > slots.Length >> 1)
        {
            Grow();
        }

        return added;
    }

    /// <summary>Empties the set; a table far larger than its last use is let go rather than wiped.</summary>
    public void Clear()
    {
        if (slots.Length > 1 << InitialBits && Count < slots.Length >> 4)
        {
            slots = new ulong[1 << InitialBits];
            shift = 64 - InitialBits;
        }
        else
        {
            Array.Clear(slots);
        }

        Count = 0;
    }

    /// <summary>Fibonacci hashing: the top bits of the product mix every field of the state.</summary>
    private int Slot(ulong key) => (int)((key * 0x9E3779B97F4A7C15UL) >> shift);

    private void Grow()
    {
        var old = slots;
        slots = new ulong[old.Length * 2];
        shift--;
        var mask = slots.Length - 1;
        foreach (var key in old)
        {
            if (key == 0)
            {
                continue;
            }

            var slot = Slot(key);
            while (slots[slot] != 0)
            {
                slot = (slot + 1) & mask;
            }

            slots[slot] = key;
        }
    }
}
