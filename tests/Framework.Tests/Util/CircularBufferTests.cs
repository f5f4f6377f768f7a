/*
 * Checks a ring buffer of fixed capacity: which item a full buffer drops, how its indexer wraps,
 * what Clear leaves behind and how its text looks. Filled builds an integer buffer by repeated
 * Add, and Walk collects what foreach yields, so iteration order can be compared with the indexer
 * and with ToString.
 */
using Zelbo;

namespace Framework.Tests.Util;

/// <summary>The fixed-capacity ring buffer.</summary>
public sealed class CircularBufferTests
{
    [Fact]
    public void Add_PastCapacity_OverwritesTheOldest()
    {
        var buffer = Filled(3, 1, 2, 3, 4);

        Assert.Equal(3, buffer.Count);
        Assert.Equal([2, 3, 4], new[] { buffer[0], buffer[1], buffer[2] });
        Assert.Equal([2, 3, 4], Walk(buffer));
        // The 4 replaced the 1 in slot 0, so the storage holds 4, 2, 3. ToString prints the slots
        // as stored, not oldest first as the indexer and foreach do.
        Assert.Equal("4, 2, 3", buffer.ToString());
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    [InlineData(5, 2)]
    [InlineData(-1, 2)]
    public void Indexer_WrapsModuloTheCount(int index, int expected)
    {
        Assert.Equal(expected, Filled(3, 1, 2)[index]);
    }

    /// <summary>
    /// With two items stored, -1 still reads the last one, but -3 and -5 are not wrapped back into
    /// range.
    /// </summary>
    [Theory]
    [InlineData(-3)]
    [InlineData(-5)]
    public void Indexer_SlotOutsideTheStorage_Fails(int index)
    {
        var buffer = Filled(3, 1, 2);

        Assert.Throws<IndexOutOfRangeException>(() => buffer[index]);
    }

    [Fact]
    public void Indexer_Write_LandsOnTheLogicalPosition()
    {
        var buffer = Filled(3, 1, 2, 3, 4);

        buffer[0] = 20;

        Assert.Equal([20, 3, 4], Walk(buffer));
    }

    [Fact]
    public void Clear_EmptiesButKeepsTheStorage()
    {
        var buffer = Filled(3, 7, 8);

        buffer.Clear();

        Assert.Equal(0, buffer.Count);
        Assert.Empty(Walk(buffer));
        // Count is 0, yet index 0 still gives the 7, because Clear does not wipe the stored items.
        Assert.Equal(7, buffer[0]);
        Assert.Equal(string.Empty, buffer.ToString());
        buffer.Add(9);
        Assert.Equal([9], Walk(buffer));
    }

    [Fact]
    public void Iteration_ReadsTheCountAfreshAtEveryStep()
    {
        // Capacity 4 leaves one slot free, so the 9 added during the walk overwrites nothing and
        // comes out last. A List<int> would throw on the next step instead.
        var buffer = Filled(4, 1, 2, 3);
        var seen = new List<int>();

        foreach (var item in buffer)
        {
            seen.Add(item);
            if (item == 1)
            {
                buffer.Add(9);
            }
        }

        Assert.Equal([1, 2, 3, 9], seen);
    }

    [Fact]
    public void ToString_WritesAbsentElementsAsEmptyAndFloatsShort()
    {
        using var culture = FixedCulture.Invariant();
        var texts = new CircularBuffer<string?>(3);
        texts.Add("a");
        texts.Add(null);
        texts.Add("c");
        var floats = new CircularBuffer<float>(2);
        floats.Add(0.1f);
        // This is the next float above 180, whose shortest round-trip form is 180.00002, so the
        // expected 180 shows that fewer digits are written.
        floats.Add(180.0000153f);

        Assert.Equal("a, , c", texts.ToString());
        Assert.Equal("0.1, 180", floats.ToString());
    }

    [Fact]
    public void NoCapacity_EveryAddFails()
    {
        Assert.Throws<IndexOutOfRangeException>(() => new CircularBuffer<int>(0).Add(1));
    }

    private static CircularBuffer<int> Filled(int capacity, params int[] items)
    {
        var buffer = new CircularBuffer<int>(capacity);
        foreach (var item in items)
        {
            buffer.Add(item);
        }

        return buffer;
    }

    private static List<int> Walk(CircularBuffer<int> buffer)
    {
        var items = new List<int>();
        foreach (var item in buffer)
        {
            items.Add(item);
        }

        return items;
    }
}
