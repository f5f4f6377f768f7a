/*
 * Runs real children through sh, so the tests need a Unix-like system with head, tr and printf.
 * One entry point returns the child's output to the caller, while the other only reports an
 * outcome to the log. LogCapture has to be open before the call for the messages to be seen.
 */
using Engine.Diagnostics;
using Zelbo;

namespace Framework.Tests.Util;

/// <summary>The external program runner, on real child processes started through sh.</summary>
public sealed class ProcessUtilTests
{
    [Fact]
    public void AChildFillingBothPipes_IsDrainedWithoutStalling_ErrorLoggedFirst()
    {
        using var log = new LogCapture();

        // 200 kB to each stream, error first: far more than a pipe holds.
        var output = ProcessUtil.GetExternalProgram("sh", "-c", "head -c 200000 /dev/zero | tr '\\0' e >&2; head -c 200000 /dev/zero | tr '\\0' o; echo");

        // The script's closing echo adds a line break that is not part of the returned text.
        Assert.Equal(new string('o', 200000), output);
        var error = Assert.Single(log.Errors);
        Assert.Equal(new string('e', 200000) + "\n\n", error);
        Assert.Equal("[CALL External Program] sh -c " + "head -c 200000 /dev/zero | tr '\\0' e >&2; head -c 200000 /dev/zero | tr '\\0' o; echo", log.Warnings.First());
    }

    /// <summary>
    /// Both scripts exit with code 0, so it is the printed text that decides; on failure that text
    /// is added to the message.
    /// </summary>
    [Theory]
    [InlineData("echo 1", "SUCCESS")]
    [InlineData("echo 2", "FAIL\n\n2\n\n")]
    public void CallExternalProgram_SucceedsOnlyOnAOne(string script, string outcome)
    {
        using var log = new LogCapture();

        ProcessUtil.CallExternalProgram("sh", "-c", script);

        // The first warning is the command line, so the outcome is looked for at the end.
        Assert.Equal(outcome, log.Warnings.Last());
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Arguments_ReachTheProgramAsTheyAre_NeverThroughAShell()
    {
        // After -c and the script, sh takes the next word as $0, so the extra "sh" keeps the three
        // test words in "$@". printf repeats its format for each, which shows that "a b" stayed
        // one argument.
        var output = ProcessUtil.GetExternalProgram("sh", "-c", "printf '%s|' \"$@\"", "sh", "a b", "$(echo no)", ";rm");

        Assert.Equal("a b|$(echo no)|;rm|", output);
    }

    [Fact]
    public void AProgramThatCannotStart_IsAFailure_NotOutput()
    {
        using var log = new LogCapture();

        var output = ProcessUtil.GetExternalProgram("/nonexistent/program");
        ProcessUtil.CallExternalProgram("/nonexistent/program");

        // Null sets a failed start apart from a program that ran and printed nothing.
        Assert.Null(output);
        Assert.Equal(2, log.Errors.Count());
        Assert.DoesNotContain(log.Warnings, w => w.StartsWith("FAIL", StringComparison.Ordinal) || w == "SUCCESS");
    }
}
