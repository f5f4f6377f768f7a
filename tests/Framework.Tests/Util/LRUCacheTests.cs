/*
 * Checks which key a full cache gives up when a new one arrives. Most tests fill a cache of two
 * with A and then B, do one thing to it, add C and look at which key is gone. Only a successful
 * read counts as use; asking with Has or replacing a value leaves the order as it was.
 */
using System.Numerics;
using Zelbo;

namespace Framework.Tests.Util;

/// <summary>The least-recently-used cache.</summary>
public sealed class LRUCacheTests
{
    [Fact]
    public void Read_RefreshesAKeySoTheOtherIsEvicted()
    {
        var cache = new LRUCache<string, int>(2);
        cache.Add("A", 1);
        cache.Add("B", 2);

        // The read makes A the most recent key, so B is now the oldest and has to leave when C
        // comes in.
        Assert.Equal(1, cache.Get("A"));
        cache.Add("C", 3);

        Assert.False(cache.Has("B"));
        Assert.Equal((1, 3), (cache["A"], cache["C"]));
    }

    [Fact]
    public void ReplacingAValue_DoesNotRefreshTheKey()
    {
        var cache = new LRUCache<string, int>(2);
        cache.Add("A", 1);
        cache.Add("B", 2);

        // Add returns the value it was given. A keeps its place as the oldest key, so the next
        // insertion drops it along with its new value.
        Assert.Equal(10, cache.Add("A", 10));
        cache.Add("C", 3);

        Assert.False(cache.Has("A"));
        Assert.True(cache.Has("B"));
        Assert.True(cache.Has("C"));
    }

    [Fact]
    public void Has_DoesNotRefreshTheKey()
    {
        var cache = new LRUCache<string, int>(2);
        cache.Add("A", 1);
        cache.Add("B", 2);

        Assert.True(cache.Has("A"));
        // Writing through the indexer inserts and evicts just as Add does.
        cache["C"] = 3;

        Assert.False(cache.Has("A"));
    }

    [Fact]
    public void Miss_GivesTheZeroValueAndChangesNothing()
    {
        var cache = new LRUCache<string, Vector3>(2);
        cache.Add("A", Vector3.One);
        cache.Add("B", Vector3.UnitX);

        // A miss yields the default of the value type and must not store the key, or it would take
        // up one of the two places.
        Assert.Equal(Vector3.Zero, cache.Get("missing"));
        Assert.Equal(Vector3.Zero, cache["missing"]);
        cache.Add("C", Vector3.UnitY);

        Assert.False(cache.Has("A"));
        Assert.False(cache.Has("missing"));
    }

    [Fact]
    public void Remove_ForgetsTheKeyAndFreesItsPlace()
    {
        var cache = new LRUCache<string, int>(2);
        cache.Add("A", 1);
        cache.Add("B", 2);

        cache.Remove("A");
        // Removing an unknown key is allowed and does nothing.
        cache.Remove("never added");
        // A's place is free again, so C fits without pushing B out.
        cache.Add("C", 3);

        Assert.False(cache.Has("A"));
        Assert.True(cache.Has("B"));
        Assert.True(cache.Has("C"));
    }

    [Fact]
    public void ManyKeys_NeverMoreThanTheCapacity()
    {
        var cache = new LRUCache<int, int>(3);
        for (var i = 0; i < 50; i++)
        {
            cache.Add(i, i);
            // Reading key 0 in each round keeps it from becoming the oldest. Adding 3 therefore
            // evicts 1, and the loop ends with 0, 48 and 49.
            cache.Get(0);
        }

        Assert.Equal(3, Enumerable.Range(0, 50).Count(cache.Has));
        Assert.True(cache.Has(0));
        Assert.True(cache.Has(48));
        Assert.True(cache.Has(49));
    }

    [Fact]
    public void ZeroCapacity_CachesNothing()
    {
        var cache = new LRUCache<string, string>(0);

        // The value still comes back to the caller although nothing is kept.
        Assert.Equal("v", cache.Add("k", "v"));
        Assert.False(cache.Has("k"));
        Assert.Null(cache.Get("k"));
    }

    [Fact]
    public void NegativeCapacity_IsRejected()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new LRUCache<string, int>(-1));
    }
}
