/*
 * Checks the static text helpers, which build their results in one shared buffer. The main risks
 * are therefore text left over from a failed call and a nested call that overwrites the outer one,
 * and the last tests provoke both. The others fix how each helper treats null, empty and missing
 * arguments, which differs between the text and the object forms.
 */
using Framework.Tests.Support;
using Zelbo;

namespace Framework.Tests.Util.Text;

/// <summary>Format, concatenation, join and combine through the shared buffer, including calls nested in an argument.</summary>
public sealed class StringUtilTests : IDisposable
{
    /// <summary>
    /// Held for the length of one test: xUnit builds the class for each test and calls Dispose
    /// after it, which ends the scope.
    /// </summary>
    private readonly CultureScope culture = new(string.Empty);

    public void Dispose() => culture.Dispose();

    /// <summary>
    /// No slash is written until a part with text has come. From then on each part adds one, even
    /// when empty, so "a", "", "b" gives "a//b". Slashes already in the parts are not merged.
    /// </summary>
    public static TheoryData<string?[], string> Combines => new()
    {
        { ["", "a", "b"], "a/b" },
        { [null, "", "a"], "a" },
        { ["a", "", "b"], "a//b" },
        { ["a", null, "b"], "a//b" },
        { ["a", "/b"], "a//b" },
        { ["a/", "b"], "a//b" },
        { ["a"], "a" },
        { [], "" },
        { [null, null], "" },
    };

    [Theory]
    [MemberData(nameof(Combines))]
    public void Combine_SkipsLeadingEmptyParts_KeepsLaterOnesAsDoubledSlashes(string?[] parts, string expected) =>
        Assert.Equal(expected, StringUtil.Combine(parts));

    [Fact]
    public void Combine_MissingList_RaisesNullReference() => Assert.Throws<NullReferenceException>(() => StringUtil.Combine(null!));

    [Fact]
    public void Concat_TextsSkipMissingOnes_ObjectListsRaiseOnThem()
    {
        Assert.Equal("ab", StringUtil.Concat("a", null, "b"));
        Assert.Equal("abcd", StringUtil.Concat(["a", "b", null, "c", "d"]));
        // Objects passed one by one may be null and are skipped, but the same null inside an
        // object array raises, as the last assertion shows.
        Assert.Equal("1True", StringUtil.Concat(1, null, true));
        Assert.Equal(string.Empty, StringUtil.Concat(Array.Empty<object>()));
        Assert.Equal(string.Empty, StringUtil.Concat((string[]?)null));
        Assert.Throws<NullReferenceException>(() => StringUtil.Concat(new object?[] { 1, null, 2 }));
    }

    [Fact]
    public void Join_PutsTheSeparatorBetweenNeighboursOnly()
    {
        Assert.Equal("a/b/c", StringUtil.Join("/", "a", "b", "c"));
        Assert.Equal("a", StringUtil.Join("/", "a"));
        Assert.Equal("abc", StringUtil.Join(null, "a", "b", "c"));
        // Join accepts a null object where Concat raises, and leaves an empty place between the
        // two separators.
        Assert.Equal("1,,3", StringUtil.Join(",", new object?[] { 1, null, 3 }));
        Assert.Equal(string.Empty, StringUtil.Join("/", (string[]?)null));
    }

    [Fact]
    public void Format_FillsPlaceholdersInTheCurrentLocale()
    {
        Assert.Equal("1-2.5-x", StringUtil.Format("{0}-{1}-{2}", 1, 2.5, "x"));
        using (FixedCulture.Named("de-DE"))
        {
            // The inner scope replaces the class's culture for this call, which shows that Format
            // reads the culture each time.
            Assert.Equal("2,5", StringUtil.Format("{0}", 2.5));
        }
    }

    [Fact]
    public void Format_ArgumentListsWithoutFormatOrArguments_GiveTheEmptyText()
    {
        Assert.Equal(string.Empty, StringUtil.Format(string.Empty, new object[] { 1, 2, 3, 4 }));
        // An empty argument list returns early with the empty text; filling "{0}" without an
        // argument would otherwise be a format error.
        Assert.Equal(string.Empty, StringUtil.Format("{0}", Array.Empty<object>()));
        Assert.Equal("1234", StringUtil.Format("{0}{1}{2}{3}", new object[] { 1, 2, 3, 4 }));
    }

    /// <summary>A malformed format raises; what it appended before is gone at the next call.</summary>
    [Fact]
    public void Format_Errors_RaiseAndLeaveNothingForTheNextCall()
    {
        Assert.Throws<ArgumentNullException>(() => StringUtil.Format(null!, 1));
        // "left " comes before the bad placeholder and may already be in the buffer when the
        // exception is raised. If it stayed there, the next result would be "left ok".
        Assert.Throws<FormatException>(() => StringUtil.Format("left {1}", 1));

        Assert.Equal("ok", StringUtil.Concat("o", "k"));
    }

    /// <summary>An argument whose text is built with the same helper must not wipe the text around it.</summary>
    [Fact]
    public void NestedCalls_InAnArgumentsText_KeepTheOuterText()
    {
        var inner = new BuiltWithStringUtil();

        // The argument's ToString calls Combine while Format is still at work, with "<" already
        // written and ">|x" still to come.
        Assert.Equal("<in/ner>|x", StringUtil.Format("<{0}>|{1}", inner, "x"));
        Assert.Equal("a-in/ner-b", StringUtil.Concat("a-", inner, "-b"));
        Assert.Equal("a,in/ner,b", StringUtil.Join(",", new object[] { "a", inner, "b" }));
    }

    private sealed class BuiltWithStringUtil
    {
        /// <summary>
        /// Goes back into the helper on purpose, in the middle of the outer call.
        /// </summary>
        public override string ToString() => StringUtil.Combine("in", "ner");
    }
}
