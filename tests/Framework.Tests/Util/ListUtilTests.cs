/*
 * Runs the ListUtil helpers on small literal lists and compares whole results, so order is checked
 * along with content. The predicate tests count or record calls in captured locals, which pins
 * where evaluation stops as well as what comes back. Tile, at the end, gives Except an element
 * type whose equality ignores one of its properties.
 */
namespace Framework.Tests.Util;

/// <summary>The game-generation list helpers: sequences, filters and the equality-driven block removal.</summary>
public class ListUtilTests
{
    /// <summary>
    /// The second argument is a count, not an end: Range(2, 3) yields 2, 3, 4. A negative count
    /// gives an empty list here, where Enumerable.Range would throw.
    /// </summary>
    [Theory]
    [InlineData(5, 0, new int[0])]
    [InlineData(5, -2, new int[0])]
    [InlineData(2, 3, new[] { 2, 3, 4 })]
    [InlineData(-1, 2, new[] { -1, 0 })]
    public void Range_CountsUpFromStart(int start, int count, int[] expected) =>
        Assert.Equal(expected, ListUtil.Range(start, count));

    [Theory]
    [InlineData(5, -2, new int[0])]
    [InlineData(5, 0, new int[0])]
    [InlineData(3, 4, new[] { 3, 2, 1, 0 })]
    [InlineData(0, 2, new[] { 0, -1 })]
    public void ReverseRange_CountsDownFromStart(int start, int count, int[] expected) =>
        Assert.Equal(expected, ListUtil.ReverseRange(start, count));

    [Fact]
    public void Select_ConvertsInOrder_IntoANewList()
    {
        List<int> source = [3, 1, 2];

        var texts = ListUtil.Select(source, n => new string('x', n));

        Assert.Equal(["xxx", "x", "xx"], texts);
        Assert.Equal([3, 1, 2], source);
    }

    [Fact]
    public void TakeWhile_StopsAtTheFirstFailure_AndAsksNoFurther()
    {
        var asked = new List<int>();

        var taken = ListUtil.TakeWhile([1, 2, 7, 3, 9], n =>
        {
            asked.Add(n);
            return n < 5;
        });

        // 3 would pass the predicate but comes after the failing 7, so it is neither taken nor
        // asked about; this is what separates TakeWhile from Where.
        Assert.Equal([1, 2], taken);
        Assert.Equal([1, 2, 7], asked);
    }

    [Fact]
    public void TakeWhile_FailingFirstElement_IsEmpty_AfterOneCall()
    {
        var calls = 0;

        // The first call raises calls to 1, and 1 < 0 is false, so the predicate fails while still
        // counting.
        Assert.Empty(ListUtil.TakeWhile([9, 1], _ => ++calls < 0));
        Assert.Equal(1, calls);
    }

    [Fact]
    public void All_EmptyListIsTrue_WithoutAskingThePredicate()
    {
        var calls = 0;

        Assert.True(ListUtil.All(Array.Empty<int>(), _ => ++calls > 0));
        Assert.Equal(0, calls);
    }

    [Fact]
    public void All_StopsAtTheFirstFailure()
    {
        var calls = 0;

        Assert.False(ListUtil.All([1, 8, 2, 9], n => ++calls > 0 && n < 5));
        Assert.Equal(2, calls);
        Assert.True(ListUtil.All([1, 2], n => n < 5));
    }

    [Fact]
    public void Where_KeepsMatchesInOrder()
    {
        Assert.Equal(["b", "cc", "dd"], ListUtil.Where(["a", "b", "cc", "dd"], s => s.Length == 2 || s == "b"));
        Assert.Empty(ListUtil.Where(new[] { 1, 3 }, n => n % 2 == 0));
    }

    /// <summary>
    /// One entry in b removes all its matches in a, not just one: "ABA" without "A" leaves "B".
    /// Entries of b that a lacks, such as X, have no effect.
    /// </summary>
    [Theory]
    [InlineData("ABA", "A", "B")]
    [InlineData("AB", "", "AB")]
    [InlineData("", "AB", "")]
    [InlineData("ABCB", "BBX", "AC")]
    [InlineData("CAB", "D", "CAB")]
    public void Except_RemovesEveryElementThatMatches_OrderKept(string a, string b, string expected) =>
        Assert.Equal(expected, string.Concat(ListUtil.Except(a.ToCharArray(), b.ToCharArray())));

    [Fact]
    public void Except_UsesTheElementTypesOwnEquality()
    {
        // Like a board block, a tile's kind is carried along but is not part of its identity.
        Tile[] a = [new(1, "wood"), new(2, "wood"), new(1, "candy"), new(3, "cloud")];
        Tile[] b = [new(1, "stone"), new(3, "cloud")];

        var left = ListUtil.Except(a, b);

        Assert.Equal([new Tile(2, "wood")], left);
        // Tile equality looks at Cell alone, so the list comparison above would accept any kind;
        // this line shows that the surviving tile still carries its own.
        Assert.Equal("wood", left[0].Kind);
        Assert.Equal(4, a.Length);
    }

    [Fact]
    public void Except_NullElements_MatchEachOther()
    {
        string?[] a = ["a", null, "b"];

        Assert.Equal(["a", "b"], ListUtil.Except(a, [null]));
    }

    [Fact]
    public void MissingArguments_AreCallerErrors()
    {
        // Assert.Throws demands the exact exception type, so a NullReferenceException from inside
        // the helper would fail the test.
        Assert.Throws<ArgumentNullException>(() => ListUtil.Select<int, int>(null!, n => n));
        Assert.Throws<ArgumentNullException>(() => ListUtil.TakeWhile([1], null!));
        Assert.Throws<ArgumentNullException>(() => ListUtil.Except(new[] { 1 }, null!));
    }

    private sealed class Tile(int cell, string kind)
    {
        public int Cell { get; } = cell;

        public string Kind { get; } = kind;

        public override bool Equals(object? obj) => obj is Tile other && other.Cell == Cell;

        /// <summary>
        /// Hashes the same property that Equals compares; equal tiles with different hashes would
        /// be missed by a hash-based lookup.
        /// </summary>
        public override int GetHashCode() => Cell;
    }
}
