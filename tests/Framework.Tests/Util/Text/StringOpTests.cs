/*
 * Checks a wrapper for building text whose operators and edit methods change it in place and
 * return it, so calls can be chained. Wrappers come from two kinds of source: sized ones that are
 * new on each read, and a shared one that belongs to a single thread and is emptied whenever that
 * thread reads it. The tests of the shared one forget the owner first, because that state is
 * static and outlives a test.
 */
using System.Text;
using Engine.Diagnostics;
using Zelbo;

namespace Framework.Tests.Util.Text;

/// <summary>The editable text wrapper: appending, in-place edits, capacities and the shared instance's owner thread.</summary>
public sealed class StringOpTests
{
    /// <summary>
    /// Each read of small gives a new wrapper, so texts held by different calls cannot mix.
    /// </summary>
    private static StringOp Holding(string text) => StringOp.small + text;

    /// <summary>
    /// A text of nothing but white space comes back unchanged, where string.Trim would give an
    /// empty one.
    /// </summary>
    [Theory]
    [InlineData("  ab  ", "ab", "ab  ", "  ab")]
    [InlineData("\t a b\n", "a b", "a b\n", "\t a b")]
    [InlineData("ab", "ab", "ab", "ab")]
    [InlineData("   ", "   ", "   ", "   ")]
    [InlineData("", "", "", "")]
    public void Trims_RemoveWhiteSpaceRuns_ButNeverEmptyAWhiteText(string text, string trimmed, string trimmedStart, string trimmedEnd)
    {
        Assert.Equal(trimmed, Holding(text).Trim().ToString());
        Assert.Equal(trimmedStart, Holding(text).TrimStart().ToString());
        Assert.Equal(trimmedEnd, Holding(text).TrimEnd().ToString());
    }

    [Fact]
    public void CaseChanges_TouchOnlyLettersOfTheOtherCase()
    {
        using var culture = FixedCulture.Invariant();

        Assert.Equal(("AB1C", "ab1c-ß"), (Holding("aB1c").ToUpper().ToString(), Holding("aB1C-ß").ToLower().ToString()));
    }

    [Fact]
    public void Plus_AppendsEachKindsStandardText()
    {
        using var culture = FixedCulture.Named("de-DE");

        // The first operand is a wrapper, so each plus appends from left to right and 5 + -6 is
        // never added up. Null texts, arrays and builders append nothing, and 1.5 takes the German
        // comma.
        var text = StringOp.small + true + 5 + (short)-6 + (byte)7 + 1.5f + 'c' + "xy".ToCharArray() + "s" + (string?)null + (char[]?)null + new StringBuilder("sb") + (StringBuilder?)null;

        Assert.Equal("True5-671,5cxyssb", (string)text);
    }

    [Fact]
    public void Edits_RemoveAndReplaceInPlace()
    {
        var op = Holding("a cat, a cat");

        // Replacing gives "a dog, a dog", and removing two characters leaves ten, so the later
        // Remove(5, 20) runs past the end.
        Assert.Same(op, op.Replace("cat", "dog").Remove(0, 2));
        Assert.Equal("dog, a dog", op.ToString());
        Assert.Throws<ArgumentOutOfRangeException>(() => op.Remove(5, 20));
    }

    [Fact]
    public void LengthAndCapacity_ShortenPadAndReset()
    {
        var op = Holding("abc");
        // Growing the length pads with null characters; shrinking it cuts the text.
        op.Length = 5;
        Assert.Equal("abc\0\0", op.ToString());
        op.Length = 1;
        Assert.Equal("a", op.ToString());

        Assert.Equal((64, 256, 1024), (StringOp.small.Capacity, StringOp.medium.Capacity, StringOp.large.Capacity));
        var big = StringOp.Create(500);
        big.Clear();
        // Clear gives back the large buffer too, not just the text.
        Assert.True(big.Capacity < 500);
        Assert.Equal(0, big.Length);
    }

    [Fact]
    public void Small_IsANewWrapperOnEveryRead() => Assert.NotSame(StringOp.small, StringOp.small);

    [Fact]
    public void Shared_OnTheOwnerThread_IsOneWrapperEmptiedAtEachRead()
    {
        // The next read of the shared wrapper makes the reading thread its owner, whichever thread
        // ran earlier tests.
        StringOp.ForgetOwner();
        var first = StringOp.i + "left over";

        var second = StringOp.i;

        Assert.Same(first, second);
        Assert.Equal((0, 1024), (second.Length, second.Capacity));
    }

    [Fact]
    public void Shared_FromAnotherThread_LogsAndHandsOutAPrivateWrapper()
    {
        StringOp.ForgetOwner();
        var owned = StringOp.i + "kept";
        using var log = new LogCapture();
        StringOp? other = null;

        var thread = new Thread(() => other = StringOp.i);
        thread.Start();
        // Join makes sure that the other thread has stored its wrapper before the assertions read
        // it.
        thread.Join();

        Assert.Equal("Execute from another thread.", Assert.Single(log.Errors));
        Assert.NotSame(owned, other);
        // The stranger gets an empty wrapper of the small capacity. The owner's text is read
        // through the kept reference, because reading StringOp.i again would empty it.
        Assert.Equal((0, 64, "kept"), (other!.Length, other.Capacity, owned.ToString()));
    }
}
