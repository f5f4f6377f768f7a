/*
 * Checks the array and sequence extension methods for reading, joining, searching, changing and
 * copying. Many exist both for arrays and for general sequences, and the two forms can treat null
 * or bad input differently, so tests pick a form through the static type of the receiver. Other
 * tests pin whether a method changes its array, returns the same instance or makes a copy. Letters
 * and TrackedSequence supply sequences that are not arrays.
 */
using System.Collections;
using Engine.Hosting;
using Engine.Scene;
using Zelbo;

namespace Framework.Tests.Util;

/// <summary>Reads, searches, joins and copies of the array and sequence extensions.</summary>
public sealed class ArrayExtensionTests
{
    private static readonly string[] Abc = ["a", "b", "c"];

    /// <summary>
    /// Indexes past the end wrap by remainder, so 4 and 7 both give position 1 of three. Negative
    /// ones count back from the end, -1 being the last and -3 the first.
    /// </summary>
    [Theory]
    [InlineData(0, "a")]
    [InlineData(-1, "c")]
    [InlineData(-3, "a")]
    [InlineData(4, "b")]
    [InlineData(7, "b")]
    [InlineData(300, "a")]
    public void Get_WrapsAround(int index, string expected)
    {
        Assert.Equal(expected, Abc.Get(index));
        Assert.Equal(expected, Letters().Get(index));
    }

    /// <summary>
    /// Negative indexes reach back only one full length, so -4 fails for three elements. An array
    /// and a sequence throw different exceptions, and the sequence's message text is compared as it
    /// is spelled.
    /// </summary>
    [Theory]
    [InlineData(-4)]
    [InlineData(int.MinValue)]
    public void Get_BelowMinusCount_Fails(int index)
    {
        Assert.Throws<IndexOutOfRangeException>(() => Abc.Get(index));
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => Letters().Get(index));
        Assert.Equal("index", error.ParamName);
        Assert.StartsWith("expected value less then 3", error.Message);
    }

    /// <summary>
    /// With nothing to wrap around, a remainder by a count of zero must not surface as a
    /// DivideByZeroException; each form keeps its usual out-of-range exception.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(5)]
    public void Get_NoElements_FailsForEveryIndex(int index)
    {
        Assert.Throws<IndexOutOfRangeException>(() => Array.Empty<int>().Get(index));
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => Enumerable.Empty<int>().Get(index));
        Assert.StartsWith("expected value less then 0", error.Message);
    }

    /// <summary>
    /// -1 counts back to position 0 and 99 % 1 is 0, so the single element is the answer in each
    /// case.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(99)]
    public void Get_OneElement_GivesItForEveryIndex(int index)
    {
        Assert.Equal(42, new[] { 42 }.Get(index));
        Assert.Equal(42, Enumerable.Repeat(42, 1).Get(index));
    }

    /// <summary>
    /// A null array joins to empty text just as an empty one does, and a null element adds nothing
    /// between its separators, so "a" and "c" around one give a//c.
    /// </summary>
    public static TheoryData<string?[]?, string, string> TextJoins => new()
    {
        { ["a", "b", "c"], ", ", "a, b, c" },
        { ["a"], "-", "a" },
        { [], "-", "" },
        { null, "-", "" },
        { ["a", null, "c"], "/", "a//c" },
        { ["a", "b"], "", "ab" },
    };

    [Theory]
    [MemberData(nameof(TextJoins))]
    public void Join_Texts(string?[]? list, string separator, string expected)
    {
        Assert.Equal(expected, list.Join(separator));
    }

    [Fact]
    public void Join_Numbers_UseTheirDefaultTexts()
    {
        // The decimal separator depends on the current culture, so it is pinned until the test
        // ends.
        using var culture = FixedCulture.Invariant();
        Assert.Equal("1+-2+30", new[] { 1, -2, 30 }.Join("+"));
        // Floats come out with at most seven significant digits: 90.0000076 rounds to 90.00001,
        // while 180.0000153 rounds to 180.0000 and is written as 180.
        Assert.Equal("90.00001|180|0.5", new[] { 90.0000076f, 180.0000153f, 0.5f }.Join("|"));
        Assert.Equal(string.Empty, ((int[]?)null).Join("+"));
    }

    [Fact]
    public void Join_Sequence_UsesTextFormsAndRefusesAbsentOnes()
    {
        using var culture = FixedCulture.Invariant();
        // Select turns the array into a plain sequence, so the sequence form of Join is the one
        // called.
        Assert.Equal("1;2.5;x", new object[] { 1, 2.5f, "x" }.Select(o => o).Join(";"));
        Assert.Equal(string.Empty, Enumerable.Empty<int>().Join(";"));
        // Here the sequence form is stricter than the array form: a null sequence is refused and a
        // null element fails when its text is taken, where arrays give empty text.
        Assert.Throws<ArgumentNullException>(() => ((IEnumerable<int>)null!).Join(";"));
        Assert.Throws<NullReferenceException>(() => new[] { "a", null }.Select(s => s).Join(";"));
    }

    /// <summary>
    /// A position of -1 or 3, one past the last, leaves the array as it was instead of throwing,
    /// whichever of the two arguments it is.
    /// </summary>
    [Theory]
    [InlineData(0, 2, new[] { 3, 2, 1 })]
    [InlineData(1, 1, new[] { 1, 2, 3 })]
    [InlineData(-1, 0, new[] { 1, 2, 3 })]
    [InlineData(0, -1, new[] { 1, 2, 3 })]
    [InlineData(3, 0, new[] { 1, 2, 3 })]
    [InlineData(0, 3, new[] { 1, 2, 3 })]
    public void Swap_ExchangesOnlyValidPositions(int src, int dst, int[] expected)
    {
        int[] list = [1, 2, 3];

        list.Swap(src, dst);

        Assert.Equal(expected, list);
    }

    [Fact]
    public void Swap_AbsentOrEmpty_DoesNothing()
    {
        ((int[]?)null).Swap(0, 0);
        Array.Empty<int>().Swap(0, 0);
    }

    [Fact]
    public void IsNullOrEmptyAndHas_TreatAbsentAsEmpty()
    {
        Assert.True(((int[]?)null).IsNullOrEmpty());
        Assert.True(Array.Empty<int>().IsNullOrEmpty());
        Assert.False(new[] { 0 }.IsNullOrEmpty());
        Assert.True(((IEnumerable<int>?)null).IsNullOrEmpty());
        Assert.True(Enumerable.Empty<int>().IsNullOrEmpty());
        Assert.False(Enumerable.Range(0, 1).IsNullOrEmpty());

        // Has answers false for a null array instead of throwing, and compares texts with case.
        Assert.False(((string[]?)null).Has("a"));
        Assert.False(Array.Empty<string>().Has("a"));
        Assert.True(Abc.Has("b"));
        Assert.False(Abc.Has("B"));
    }

    /// <summary>
    /// With writes into the array it is given and returns that same instance, so other holders see
    /// the change; it does not grow the array, and position 2 of two fails. Add returns a longer
    /// copy and leaves its source alone.
    /// </summary>
    [Fact]
    public void WithAndAdd_SetInPlaceOrGrowACopy()
    {
        int[] list = [1, 2];

        Assert.Same(list, list.With(1, 5));
        Assert.Equal([1, 5], list);
        Assert.Throws<IndexOutOfRangeException>(() => list.With(2, 0));

        var grown = list.Add(9);
        Assert.Equal([1, 5, 9], grown);
        Assert.Equal([1, 5], list);
        Assert.Equal([7], Array.Empty<int>().Add(7));
    }

    /// <summary>
    /// The run is cut short at the end of the array, so offset 0 with count 10 gives all four
    /// elements, and an offset at or past the end gives an empty array.
    /// </summary>
    [Theory]
    [InlineData(1, 2, new[] { 2, 3 })]
    [InlineData(0, 10, new[] { 1, 2, 3, 4 })]
    [InlineData(4, 1, new int[0])]
    [InlineData(9, 1, new int[0])]
    [InlineData(2, 0, new int[0])]
    public void Splice_CopiesARunAndLeavesTheSource(int offset, int count, int[] expected)
    {
        int[] source = [1, 2, 3, 4];

        Assert.Equal(expected, source.Splice(offset, count));
        Assert.Equal([1, 2, 3, 4], source);
    }

    /// <summary>
    /// Order and repeats don't matter: 1, 1, 2 matches 2, 1. An element missing on either side
    /// makes the answer false.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 2 }, new[] { 2, 1 }, true)]
    [InlineData(new[] { 1, 2 }, new[] { 1, 2, 3 }, false)]
    [InlineData(new[] { 1, 2, 3 }, new[] { 1, 2 }, false)]
    [InlineData(new int[0], new int[0], true)]
    public void SimilarTo_IsSetEquality(int[] list1, int[] list2, bool expected)
    {
        Assert.Equal(expected, list1.SimilarTo(list2));
    }

    [Fact]
    public void Contains_IsNullSafe()
    {
        IEnumerable list = new object?[] { 1, null, "x" };

        Assert.True(list.Contains(null));
        Assert.True(list.Contains("x"));
        Assert.True(list.Contains(1));
        // Elements are compared with Equals on boxed values, so an int 1 does not match a long 1.
        Assert.False(list.Contains(1L));
        Assert.False(new object[] { 1 }.Contains(null));
    }

    /// <summary>
    /// The search runs over 5, 6, 5, and a count of -1 means up to the end. Starting at 1 finds the
    /// second 5 at position 2, but with a count of 1 only the 6 is looked at, so the answer is -1.
    /// </summary>
    [Theory]
    [InlineData(5, 0, -1, 0)]
    [InlineData(5, 1, -1, 2)]
    [InlineData(5, 1, 1, -1)]
    [InlineData(6, 0, 2, 1)]
    [InlineData(7, 0, -1, -1)]
    public void IndexOf_SearchesForwardFromStart(int item, int startIndex, int count, int expected)
    {
        Assert.Equal(expected, new[] { 5, 6, 5 }.IndexOf(item, startIndex, count));
    }

    /// <summary>
    /// The search runs from the start position towards 0, and a count of -1 means all the way down.
    /// 6 is therefore not found from position 0, and 5 from position 1 with a count of 1 meets only
    /// the 6.
    /// </summary>
    [Theory]
    [InlineData(5, 0, -1, 0)]
    [InlineData(5, 2, -1, 2)]
    [InlineData(6, 0, -1, -1)]
    [InlineData(6, 2, -1, 1)]
    [InlineData(5, 2, 2, 2)]
    [InlineData(5, 1, 1, -1)]
    public void LastIndexOf_SearchesBackwardFromStart(int item, int startIndex, int count, int expected)
    {
        Assert.Equal(expected, new[] { 5, 6, 5 }.LastIndexOf(item, startIndex, count));
    }

    [Fact]
    public void IndexOf_StartOutsideTheArray_Fails()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new[] { 1 }.IndexOf(1, 2));
        Assert.Throws<ArgumentOutOfRangeException>(() => new[] { 1 }.LastIndexOf(1, 3));
        Assert.Throws<ArgumentNullException>(() => ((int[])null!).IndexOf(1));
    }

    [Fact]
    public void FirstOrNull_GivesAbsentForNoElements()
    {
        Assert.Null(Array.Empty<string>().FirstOrNull());
        Assert.Equal("a", Abc.FirstOrNull());
    }

    [Fact]
    public void ForEach_VisitsInOrderAndDisposesEvenWhenTheActionFails()
    {
        var visited = new List<int>();
        new[] { 3, 1, 2 }.AsEnumerable().ForEach(visited.Add);
        Assert.Equal([3, 1, 2], visited);

        var source = new TrackedSequence(3);
        // The action throws on the first element, so the sequence has to be released on the way
        // out of the exception.
        Assert.Throws<InvalidOperationException>(() => source.ForEach(_ => throw new InvalidOperationException()));
        Assert.True(source.Disposed);
    }

    [Fact]
    public void ForEachLazy_RunsAsReadAndAgainOnEveryEnumeration()
    {
        var calls = new List<int>();
        var source = new TrackedSequence(3);

        // Building the lazy sequence calls nothing; the action runs as each element is read.
        var lazy = source.ForEachLazy(calls.Add);
        Assert.Empty(calls);

        // First reads one element and then disposes the enumerator, which has to reach through to
        // the source.
        Assert.Equal(0, lazy.First());
        Assert.Equal([0], calls);
        Assert.True(source.Disposed);

        Assert.Equal([0, 1, 2], lazy.ToList());
        // ToList starts again from the beginning, so the action sees 0 a second time.
        Assert.Equal([0, 0, 1, 2], calls);

        using var enumerator = lazy.GetEnumerator();
        Assert.Throws<NotSupportedException>(enumerator.Reset);
    }

    [Fact]
    public void Concat_KeepsTheFirstArrayWhenNothingIsAppended()
    {
        int[] a = [1, 2];

        // With nothing to append the caller gets its own array back, not a copy, so a later write
        // to the result also changes the source.
        Assert.Same(a, a.Concat(Array.Empty<int>()));
        Assert.Equal([1, 2, 3], a.Concat([3]));
        Assert.Equal([3], Array.Empty<int>().Concat([3]));
    }

    [Fact]
    public void Concat_SceneObjects_AlwaysMakesANewArray()
    {
        // Only the host's creation matters here, before the GameObjects are made; no frames are
        // run.
        _ = new HeadlessHost();
        EngineObject[] list = [new GameObject("a"), new GameObject("b")];
        EngineObject[] append = [new GameObject("c")];

        var joined = list.Concat(append);
        // The EngineObject element type selects a form of Concat that copies even when nothing is
        // appended, unlike the general one.
        var alone = list.Concat(Array.Empty<EngineObject>());

        Assert.Equal(["a", "b", "c"], joined.Cast<GameObject>().Select(o => o.Name));
        Assert.Equal(list, alone);
        Assert.NotSame(list, alone);
    }

    [Fact]
    public void Fill_SetsEveryElement()
    {
        var ints = new int[3];
        var floats = new float[2];
        var texts = new string[2];

        ints.Fill(7);
        floats.Fill(0.5f);
        texts.Fill("x");

        Assert.Equal([7, 7, 7], ints);
        Assert.Equal([0.5f, 0.5f], floats);
        Assert.Equal(["x", "x"], texts);
        // Fill does not accept a null array, while Join and Swap do.
        Assert.Throws<NullReferenceException>(() => ((int[])null!).Fill(1));
    }

    /// <summary>
    /// An iterator offers neither a count nor an index, so Get has to find its element by
    /// enumerating.
    /// </summary>
    private static IEnumerable<string> Letters()
    {
        yield return "a";
        yield return "b";
        yield return "c";
    }

    /// <summary>A sequence of 0 … n - 1 that records whether its enumerator was disposed.</summary>
    private sealed class TrackedSequence(int count) : IEnumerable<int>
    {
        /// <summary>
        /// Stays true once set, so it only tells something about the first enumeration.
        /// </summary>
        public bool Disposed { get; private set; }

        public IEnumerator<int> GetEnumerator()
        {
            // The finally block runs when the loop completes or when a started enumerator is
            // disposed early. An enumerator disposed before its first MoveNext never enters the
            // try, so Disposed would stay false.
            try
            {
                for (var i = 0; i < count; i++)
                {
                    yield return i;
                }
            }
            finally
            {
                Disposed = true;
            }
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
