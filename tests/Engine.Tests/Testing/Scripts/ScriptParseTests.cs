/*
 * Covers script reading without running a game. ScriptTokenizer.Split turns one line into words,
 * and Script.Parse builds numbered steps and collects errors instead of throwing. Script.Load does
 * the same from a file, and a script with any error is not valid. The tables pair input with the
 * expected words, line number or message, so a change of wording in the parser has to be matched
 * here.
 */
using Engine.Testing.Scripts;

namespace Engine.Tests.Testing.Scripts;

/// <summary>Reading scripts: how lines split into words, and every kind of line that is refused before a run.</summary>
public sealed class ScriptParseTests
{
    /// <summary>
    /// A # begins a comment only where a word would begin: "Row#1" stays one word, and a quoted
    /// "#1" is text. Quotes can also yield an empty word, which is different from no word. Within
    /// quotes, \" \\ and \n are escapes.
    /// </summary>
    [Theory]
    [InlineData("click Play", new[] { "click", "Play" })]
    [InlineData("  expect   Title \"Widget Gallery\"  ", new[] { "expect", "Title", "Widget Gallery" })]
    [InlineData("expect Quote \"say \\\"hi\\\" \\\\ \\n\"", new[] { "expect", "Quote", "say \"hi\" \\ \n" })]
    [InlineData("expect Empty \"\"", new[] { "expect", "Empty", "" })]
    [InlineData("click Play # the big button", new[] { "click", "Play" })]
    [InlineData("click Row#1", new[] { "click", "Row#1" })]
    [InlineData("expect Tag \"#1\"", new[] { "expect", "Tag", "#1" })]
    [InlineData("   # a whole comment", new string[0])]
    [InlineData("", new string[0])]
    public void Split_ReadsWordsQuotesAndComments(string line, string[] words) =>
        Assert.Equal(words, ScriptTokenizer.Split(line));

    [Theory]
    [InlineData("wait 1\nframes 700\nquit", 2)]
    [InlineData("wait 1\nframes 700", 2)]
    [InlineData("# only a comment\nframes 5\n\nquit\n", 2)]
    [InlineData("quit", null)]
    [InlineData("# nothing", null)]
    public void LastPlayingStep_IsTheLastLineBeforeAFinalQuit(string text, int? line) =>
        Assert.Equal(line, Script.Parse(text).LastPlayingStep?.Line);

    /// <summary>
    /// Each case breaks one rule: an unknown command, a wrong count of arguments, a value out of
    /// range or of the wrong type, bad quoting, or a screenshot name that is a path or starts with
    /// a dot.
    /// </summary>
    [Theory]
    [InlineData("jump 1", "'jump' is not a command")]
    [InlineData("wait", "'wait' takes SECONDS")]
    [InlineData("wait 0", "'0' is not a number of seconds above 0")]
    [InlineData("wait -1", "'-1' is not a number of seconds above 0")]
    [InlineData("wait soon", "'soon' is not a number")]
    [InlineData("wait NaN", "'NaN' is not a number")]
    [InlineData("frames 1.5", "'1.5' is not a whole number of frames above 0")]
    [InlineData("frames 0", "'0' is not a whole number of frames above 0")]
    [InlineData("wait-for Popup 0", "'0' is not a number of seconds above 0")]
    [InlineData("click", "'click' takes NAME")]
    [InlineData("click Play Now", "'click' takes NAME")]
    [InlineData("press 1", "'press' takes X Y")]
    [InlineData("drag 0 0 1 x", "'x' is not a number")]
    [InlineData("move 1 1 -3", "'-3' is not a whole number of frames above 0")]
    [InlineData("release 1", "'release' takes [X Y]")]
    [InlineData("canvas-release 1", "'canvas-release' takes [X Y]")]
    [InlineData("key Escape", "'Escape' is not a key")]
    [InlineData("key 3", "'3' is not a key")]
    [InlineData("back now", "'back' takes no arguments")]
    [InlineData("wheel List", "'wheel' takes NAME NOTCHES")]
    [InlineData("wheel List 0", "'0' is not a number of wheel notches other than 0")]
    [InlineData("wheel List down", "'down' is not a number")]
    [InlineData("expect Title", "'expect' takes NAME TEXT")]
    [InlineData("expect Title \"Widget", "a quoted text is not closed")]
    [InlineData("expect Title \"a\\tb\"", "a quoted text may escape only")]
    [InlineData("expect Title \"a\"b", "a closing quote must be followed by a space")]
    [InlineData("shot ../outside", "'../outside' is not a screenshot name")]
    [InlineData("shot /tmp/x", "'/tmp/x' is not a screenshot name")]
    [InlineData("shot .hidden", "'.hidden' is not a screenshot name")]
    public void BadLine_IsRefused_NamingItsNumberAndText(string bad, string why)
    {
        // The bad line sits third, after a comment and a good line and before another good one.
        // The single error must therefore carry number 3, and the neighbours must add none.
        var script = Script.Parse($"# a test\nwait 1\n{bad}\nframes 2", "test.txt");

        var error = Assert.Single(script.Errors);
        Assert.StartsWith($"test.txt line 3 ({bad}): ", error);
        Assert.Contains(why, error);
        Assert.False(script.IsValid);
    }

    [Fact]
    public void EveryBadLine_IsListed_NotJustTheFirst()
    {
        var script = Script.Parse("jump\nclick Play\nwait x\nquit\nframes 1");

        Assert.Equal(3, script.Errors.Count);
        Assert.Contains("line 1 (jump)", script.Errors[0]);
        Assert.Contains("line 3 (wait x)", script.Errors[1]);
        Assert.Contains("line 5 (frames 1): nothing runs after 'quit' on line 4", script.Errors[2]);
    }

    [Fact]
    public void GoodScript_KeepsItsCommandLinesInOrder_WithNumbersAndTrimmedText()
    {
        const string text = """
            # open the gallery and look
              wait 0.5

            CLICK "Play Button"   # names may hold spaces
            drag -1.5 2 1.5e0 2 4
            quit
            # a comment after quit is no command
            """;

        // Gives the text Windows line endings; a carriage return left on a line would spoil its
        // last word or its stored text.
        var script = Script.Parse(text.Replace("\n", "\r\n"));

        Assert.True(script.IsValid, string.Join("\n", script.Errors));
        Assert.Equal([2, 4, 5, 6], script.Steps.Select(s => s.Line));
        // Text keeps the line as written, with its capitals, quotes and trailing comment, although
        // CLICK was accepted as a command.
        Assert.Equal("CLICK \"Play Button\"   # names may hold spaces", script.Steps[1].Text);
    }

    [Fact]
    public void Load_MissingFile_IsOneError_NamingIt()
    {
        // A file that can't be read is reported through Errors like a bad line, so the caller
        // needs no exception handling for it.
        var script = Script.Load("/nonexistent/folder/run.txt");

        Assert.Contains("'/nonexistent/folder/run.txt' cannot be read", Assert.Single(script.Errors));
        Assert.Empty(script.Steps);
    }
}
