/*
 * Covers three operations on arrays and lists, each with and without an explicit generator.
 * Fairness is judged by shares over many draws, while edge cases swap in a silent generator and
 * count its draws. The overloads without a generator are steered through the shared EngineRandom,
 * which each test seeds or replaces before it picks.
 */
using Engine.Timing;
using Zelbo;

namespace Framework.Tests.Util;

/// <summary>Random picks, shuffles and samples of the array and list extensions.</summary>
public sealed class RandomPickTests
{
    /// <summary>
    /// Runs before each test case and fixes the seed, so the measured shares come out the same on
    /// each run.
    /// </summary>
    public RandomPickTests() => EngineRandom.InitState(2024);

    public static TheoryData<string> Shufflers => ["array", "array with generator", "list", "list with generator"];

    [Theory]
    [MemberData(nameof(Shufflers))]
    public void Shuffle_EveryOrderIsEquallyLikely(string shuffler)
    {
        // Created once, outside the repeated call; a new Random(11) per draw would give the same
        // order each time.
        var generator = new Random(11);
        // Three items have 3! = 6 orders, each expected in one sixth of the draws.
        var chances = new[] { "abc", "acb", "bac", "bca", "cab", "cba" }.ToDictionary(order => order, _ => 1 / 6.0);

        // The letters are a fresh array in each call, because shuffling works in place and would
        // otherwise start from the previous result.
        Tally.AssertShares(() => string.Concat(Shuffle(shuffler, ['a', 'b', 'c'], generator)), chances, 0.015);
    }

    [Fact]
    public void Shuffle_ReturnsTheSameArrayOrList()
    {
        int[] array = [1, 2, 3, 4];
        var list = new List<int> { 1, 2, 3, 4 };

        Assert.Same(array, array.Shuffle());
        Assert.Same(list, list.Shuffle());
        // Sorting the result shows that no element was lost or doubled, without depending on the
        // order drawn.
        Assert.Equal([1, 2, 3, 4], array.Order());
    }

    [Fact]
    public void Shuffle_FewerThanTwo_DrawsNothingEvenWithoutAGenerator()
    {
        // Stands in for the shared generator so that its draw count can be checked at the end.
        var silent = ScriptedRandom.Silent;
        EngineRandom.Use(silent);
        int[] one = [5];

        Assert.Same(one, one.Shuffle());
        // A missing generator goes unnoticed below two items because nothing is drawn; from two
        // items on it raises, as the last lines show.
        Assert.Same(one, one.Shuffle(null!));
        Assert.Null(((int[]?)null).Shuffle());
        Assert.Empty(new List<int>().Shuffle(null!));
        Assert.Equal(0, silent.Draws);
        Assert.Throws<NullReferenceException>(() => new[] { 1, 2 }.Shuffle(null!));
        Assert.Throws<NullReferenceException>(() => new List<int> { 1, 2 }.Shuffle(null!));
    }

    [Fact]
    public void Choice_EmptyOrAbsent_GivesTheDefaultWithoutDrawing()
    {
        var silent = ScriptedRandom.Silent;
        EngineRandom.Use(silent);

        // The default of int is 0, so a caller can't tell an empty array from a picked 0.
        Assert.Equal(0, Array.Empty<int>().Choice());
        Assert.Null(((string[]?)null).Choice());
        Assert.Equal(0, new List<int>().Choice());
        Assert.Null(((List<string>?)null).Choice(null!));
        Assert.Equal(0, silent.Draws);
    }

    [Fact]
    public void Choice_PicksEveryElementEvenly()
    {
        var third = 1 / 3.0;
        var chances = new Dictionary<string, double> { ["a"] = third, ["b"] = third, ["c"] = third };
        string[] array = ["a", "b", "c"];
        var list = array.ToList();
        var generator = new Random(3);

        Tally.AssertShares(() => array.Choice()!, chances);
        Tally.AssertShares(() => list.Choice(generator)!, chances);
        // The Select hides the array behind a plain sequence, so that the overload for sequences
        // is called.
        Tally.AssertShares(() => array.Select(s => s).Choice(), chances);
    }

    /// <summary>
    /// Unlike the array and list overloads, which give the default, the sequence overload raises on
    /// empty input.
    /// </summary>
    [Fact]
    public void Choice_Sequence_NoElements_Fails()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => Enumerable.Empty<int>().Choice());
    }

    /// <summary>
    /// The count is the amount limited to 0..3: 10 gives 3 and -2 gives 0.
    /// </summary>
    [Theory]
    [InlineData(10, 3)]
    [InlineData(3, 3)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    [InlineData(-2, 0)]
    public void Sample_TakesUpToTheAmountOfDistinctElements(int amount, int expectedCount)
    {
        int[] array = [1, 2, 3];
        var list = array.ToList();

        var fromArray = array.Sample(amount);
        var fromList = list.Sample(amount);

        Assert.Equal(expectedCount, fromArray.Length);
        Assert.Equal(expectedCount, fromList.Count);
        // Distinct removes repeats and Intersect removes strangers, so the full count proves that
        // neither occurred.
        Assert.Equal(expectedCount, fromArray.Distinct().Intersect(array).Count());
        Assert.Equal(expectedCount, fromList.Distinct().Intersect(array).Count());
        // Even a sample of all the elements is a new list, so changing it leaves the source alone.
        Assert.NotSame(list, fromList);
    }

    [Fact]
    public void Sample_DefaultAmount_IsOneElementEachEquallyLikely()
    {
        int[] array = [1, 2, 3];
        var third = 1 / 3.0;

        // Single raises unless there is exactly one element, which checks the default amount on
        // each draw.
        Tally.AssertShares(() => array.Sample().Single(), new Dictionary<int, double> { [1] = third, [2] = third, [3] = third });
    }

    /// <summary>
    /// With nothing to pick from, the input itself comes back, so here the caller does share the
    /// instance.
    /// </summary>
    [Fact]
    public void Sample_EmptyOrAbsent_IsReturnedItself()
    {
        var emptyArray = Array.Empty<int>();
        var emptyList = new List<int>();

        Assert.Same(emptyArray, emptyArray.Sample(3));
        Assert.Same(emptyList, emptyList.Sample(3));
        Assert.Null(((int[]?)null).Sample());
        Assert.Null(((List<int>?)null).Sample(new Random(1)));
    }

    [Fact]
    public void Sample_WithGenerator_OrdersByKeysAndKeepsInputOrderOnTies()
    {
        string[] array = ["a", "b", "c", "d"];

        // One key is drawn per element: a=5, b=9, c=1, d=5. Sorted they give c, a, d, b, and a
        // stays before d because the sort is stable; the first three are kept.
        Assert.Equal(["c", "a", "d"], array.Sample(new ScriptedRandom(integers: [5, 9, 1, 5]), 3));
        Assert.Equal(["a", "b", "c", "d"], array.ToList().Sample(new ScriptedRandom(integers: [7, 7, 7, 7]), 4));
    }

    /// <summary>
    /// The names match the Shufflers table, except that the last one falls to the default arm; a
    /// name added there without an arm here would test the list with generator again.
    /// </summary>
    private static IEnumerable<char> Shuffle(string shuffler, char[] items, Random generator) => shuffler switch
    {
        "array" => items.Shuffle(),
        "array with generator" => items.Shuffle(generator),
        "list" => items.ToList().Shuffle(),
        _ => items.ToList().Shuffle(generator),
    };
}
