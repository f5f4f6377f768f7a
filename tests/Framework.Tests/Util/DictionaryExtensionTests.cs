/*
 * Checks the extension methods that ask a dictionary for presence, for a value with a fallback and
 * for the key behind a value. Since they are extension methods, they can be called on a null map,
 * which counts as empty. A null key is a different matter: it fails in Has, and in Get as soon as
 * the map holds an entry.
 */
using Zelbo;

namespace Framework.Tests.Util;

/// <summary>Presence, defaults and reverse lookup on key-value maps.</summary>
public sealed class DictionaryExtensionTests
{
    /// <summary>
    /// Null and the empty string count as absent even though their key exists, while 0 and false
    /// count as present: the test is for text, not for a default value.
    /// </summary>
    public static TheoryData<object?, bool> StoredValues => new()
    {
        { "", false },
        { null, false },
        { "x", true },
        { 0, true },
        { false, true },
    };

    [Theory]
    [MemberData(nameof(StoredValues))]
    public void Has_NeedsAValueWithText(object? stored, bool expected)
    {
        var dict = new Dictionary<string, object?> { ["a"] = stored };

        Assert.Equal(expected, dict.Has("a"));
        Assert.False(dict.Has("b"));
    }

    [Fact]
    public void Has_AbsentMapIsFalseButAnAbsentKeyFails()
    {
        Assert.False(((Dictionary<string, int>?)null).Has("a"));
        Assert.Throws<ArgumentNullException>(() => new Dictionary<string, int>().Has(null!));
    }

    [Theory]
    [InlineData("a", 1)]
    [InlineData("b", 9)]
    public void Get_FallsBackToTheDefault(string key, int expected)
    {
        Assert.Equal(expected, new Dictionary<string, int> { ["a"] = 1 }.Get(key, 9));
        Assert.Equal(9, new Dictionary<string, int>().Get(key, 9));
        Assert.Equal(9, ((Dictionary<string, int>?)null).Get(key, 9));
    }

    [Fact]
    public void Get_EmptyMap_DoesNotLookAtTheKey()
    {
        // An empty map returns the default before any lookup, so the null key goes unnoticed. With
        // one entry the lookup runs and rejects it.
        Assert.Equal(9, new Dictionary<string, int>().Get(null!, 9));
        Assert.Throws<ArgumentNullException>(() => new Dictionary<string, int> { ["a"] = 1 }.Get(null!, 9));
    }

    [Fact]
    public void GetKey_GivesTheFirstKeyInTheMapsOrder()
    {
        var dict = new Dictionary<string, int> { ["a"] = 1, ["b"] = 1, ["c"] = 2 };

        // The expectation is taken from the map's own enumeration because Dictionary does not
        // promise insertion order.
        Assert.Equal(dict.First(entry => entry.Value == 1).Key, dict.GetKey(1, "none"));
        Assert.Equal("c", dict.GetKey(2, "none"));
        Assert.Equal("none", dict.GetKey(3, "none"));
    }

    [Fact]
    public void GetKey_AbsentStoredValues_AreSkippedOrFound()
    {
        // The null under "a" must survive being compared with "x", and must itself be found when
        // null is the value sought.
        var dict = new Dictionary<string, string?> { ["a"] = null, ["b"] = "x" };

        Assert.Equal("b", dict.GetKey("x", "none"));
        Assert.Equal("a", dict.GetKey(null, "none"));
    }

    [Fact]
    public void IsNullOrEmpty_TreatsAbsentAsEmpty()
    {
        Assert.True(((Dictionary<int, int>?)null).IsNullOrEmpty());
        Assert.True(new Dictionary<int, int>().IsNullOrEmpty());
        Assert.False(new Dictionary<int, int> { [1] = 1 }.IsNullOrEmpty());
    }
}
