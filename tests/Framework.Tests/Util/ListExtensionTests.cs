/*
 * Checks the list helpers for wrapped reads, swaps, joins, conversions to arrays, iteration and
 * cloning. Much of it pins edge cases: absent lists, absent elements, positions out of range and
 * lists that change while they are being walked. Tests whose text depends on the culture set one
 * through FixedCulture for their duration, so the machine's own settings do not decide the result.
 */
using Zelbo;

namespace Framework.Tests.Util;

/// <summary>Reads, conversions, iteration and clones of the list extensions.</summary>
public sealed class ListExtensionTests
{
    /// <summary>
    /// Shared by the tests that only read; those that change a list build their own.
    /// </summary>
    private static readonly List<string> Abc = ["a", "b", "c"];

    /// <summary>
    /// With three elements, -1 + 3 = 2 and 5 % 3 = 2 both give "c", while -3 + 3 and 3 % 3 give
    /// "a".
    /// </summary>
    [Theory]
    [InlineData(-1, "c")]
    [InlineData(5, "c")]
    [InlineData(-3, "a")]
    [InlineData(3, "a")]
    public void Get_WrapsAround(int index, string expected)
    {
        Assert.Equal(expected, Abc.Get(index));
    }

    /// <summary>
    /// Wrapping does not reach this far down: -4 + 3 is still -1, and the list's own indexer
    /// rejects it.
    /// </summary>
    [Theory]
    [InlineData(-4)]
    [InlineData(-100)]
    public void Get_BelowMinusCount_RaisesTheListsError(int index)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => Abc.Get(index));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(2)]
    public void Get_EmptyListFailsAndOneElementAlwaysAnswers(int index)
    {
        // With a count of zero the error must still be the list's range error, not a division by
        // zero. With one element these indexes all come down to 0.
        Assert.Throws<ArgumentOutOfRangeException>(() => new List<int>().Get(index));
        Assert.Equal(9, new List<int> { 9 }.Get(index));
    }

    [Fact]
    public void HasAndIsNullOrEmpty_TreatAbsentAsEmpty()
    {
        Assert.False(((List<string>?)null).Has("a"));
        Assert.False(new List<string>().Has("a"));
        Assert.True(Abc.Has("c"));
        Assert.True(((List<int>?)null).IsNullOrEmpty());
        Assert.False(Abc.IsNullOrEmpty());
    }

    /// <summary>
    /// A single bad position is enough to skip the swap, even when the other one is valid, and no
    /// error is raised.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(3, 0)]
    [InlineData(-1, 1)]
    public void Swap_PositionAtOrPastTheCount_ChangesNothing(int src, int dst)
    {
        var list = new List<int> { 1, 2, 3 };

        list.Swap(src, dst);

        Assert.Equal([1, 2, 3], list);
    }

    [Fact]
    public void Swap_ValidPositions_Exchange()
    {
        var list = new List<int> { 1, 2, 3 };

        list.Swap(2, 0);

        Assert.Equal([3, 2, 1], list);
    }

    [Fact]
    public void WithAndSplice_WriteInPlaceOrCopyARun()
    {
        var list = new List<int> { 1, 2, 3, 4 };

        // With writes into the list and returns that same list, which is why the 7 shows up in the
        // later check.
        Assert.Same(list, list.With(0, 7));
        // Splice only copies the run out; the elements stay in the source list.
        Assert.Equal([2, 3], list.Splice(1, 2));
        // A start past the end gives an empty result instead of an error.
        Assert.Empty(list.Splice(8, 1));
        Assert.Equal([7, 2, 3, 4], list);
        Assert.Throws<ArgumentNullException>(() => ((List<int>)null!).Splice(0, 1));
    }

    public static TheoryData<List<object?>?, string, string> Joins => new()
    {
        { [1, 2, 3], "+", "1+2+3" },
        { ["x", 0.25f, true], ",", "x,0.25,True" },
        { [], "+", "" },
        { null, "+", "" },
    };

    [Theory]
    [MemberData(nameof(Joins))]
    public void Join_UsesEachTextForm(List<object?>? list, string separator, string expected)
    {
        // The culture decides whether 0.25 is written with a point or a comma.
        using var culture = FixedCulture.Invariant();
        Assert.Equal(expected, list.Join(separator));
    }

    [Fact]
    public void Join_AbsentElement_Fails()
    {
        // Join calls for the text of each element, so a null fails here, unlike string.Join, which
        // would write nothing for it.
        Assert.Throws<NullReferenceException>(() => new List<string?> { "a", null }.Join(","));
    }

    [Theory]
    [InlineData(new[] { "3", "", "-7" }, new[] { 3, 0, -7 })]
    [InlineData(new string[0], new int[0])]
    public void ToIntArray_ParsesEachTextAndReadsEmptyAsZero(string[] texts, int[] expected)
    {
        using var culture = FixedCulture.Invariant();
        Assert.Equal(expected, texts.ToList().ToIntArray());
    }

    [Theory]
    [InlineData("x")]
    [InlineData("1.5")]
    public void ToIntArray_TextThatIsNoInteger_Fails(string text)
    {
        Assert.Throws<FormatException>(() => new List<string> { text }.ToIntArray());
    }

    [Fact]
    public void ToIntArray_NumberBeyondTheIntegers_Overflows()
    {
        // The text is int.MaxValue + 1, the first positive number that no longer fits.
        Assert.Throws<OverflowException>(() => new List<string> { "2147483648" }.ToIntArray());
    }

    [Fact]
    public void ToFloatArray_ParsesInTheCurrentCulture()
    {
        using (FixedCulture.Invariant())
        {
            Assert.Equal([1.5f, 0f, -2f], new List<string> { "1.5", "", "-2" }.ToFloatArray());
            // Neighbouring floats near 90 are about 0.0000076 apart, so both literals name the
            // same float and the conversion must return it unchanged.
            Assert.Equal([90.00001f], new List<float> { 90.0000076f }.ToFloatArray());
        }

        using (FixedCulture.Named("de-DE"))
        {
            // German writes the decimal separator as a comma, so "1,5" has to be read as one and a
            // half.
            Assert.Equal([1.5f], new List<string> { "1,5" }.ToFloatArray());
        }
    }

    [Fact]
    public void Conversions_AbsentElement_Fail()
    {
        // An empty text reads as zero, but a null element is an error in all three conversions.
        var list = new List<string?> { "1", null };

        Assert.Throws<NullReferenceException>(() => list.ToIntArray());
        Assert.Throws<NullReferenceException>(() => list.ToFloatArray());
        Assert.Throws<NullReferenceException>(() => list.ToStringArray());
    }

    [Fact]
    public void ToStringArray_TakesEachTextForm()
    {
        using var culture = FixedCulture.Invariant();
        Assert.Equal(["1", "0.5", "x"], new List<object> { 1, 0.5f, "x" }.ToStringArray());
    }

    [Fact]
    public void ForEach_VisitsElementsTheActionAppends()
    {
        var list = new List<int> { 1, 2 };
        var visited = new List<int>();

        // Called by class name because List<T> has its own ForEach, which C# would prefer and
        // which throws when the list changes during the walk.
        ListExtension.ForEach(list, item =>
        {
            visited.Add(item);
            if (item < 4)
            {
                // 1 appends 3, 2 appends 4 and 3 appends 5; from 4 on nothing is added, so the
                // walk ends. The count must be read anew at each step to reach them.
                list.Add(item + 2);
            }
        });

        Assert.Equal([1, 2, 3, 4, 5], visited);
    }

    [Fact]
    public void ForEach_RemovingTheCurrentElement_SkipsTheNextOne()
    {
        var list = new List<int> { 1, 2, 3, 4 };
        var visited = new List<int>();

        ListExtension.ForEach(list, item =>
        {
            visited.Add(item);
            // Removing 1 moves 2 to index 0 while the walk goes on to index 1, where 3 now stands.
            // After 3 is removed, index 2 is past the end.
            list.Remove(item);
        });

        Assert.Equal([1, 3], visited);
    }

    [Fact]
    public void Clone_ClonesEachElement()
    {
        var original = new List<Counter> { new(1), new(2) };

        var copy = original.Clone();

        Assert.Equal([1, 2], copy.Select(c => c.Value));
        // Equal values in different objects show that the elements were cloned and not just the
        // list.
        Assert.All(copy.Zip(original), pair => Assert.NotSame(pair.First, pair.Second));
        Assert.Throws<ArgumentNullException>(() => ((List<Counter>)null!).Clone());
        Assert.Throws<NullReferenceException>(() => new List<Counter> { null! }.Clone());
    }

    /// <summary>
    /// Minimal cloneable element: a class, so copies can be told apart by reference, with a value
    /// that shows where each came from.
    /// </summary>
    private sealed class Counter(int value) : ICloneable
    {
        public int Value { get; } = value;

        public object Clone() => new Counter(Value);
    }
}
