/*
 * Checks how an ErrorTally turns the errors logged during its lifetime into an exit code. A tally
 * counts from its creation, so each test's order of logging and constructing decides the result.
 */
using Engine.Diagnostics;
using PawSlide;

namespace App.Smoke;

/// <summary>An error logged during a run turns a clean exit into 1 and says so; other exit codes stand as they are.</summary>
public sealed class ErrorTallyTests
{
    [Theory]
    [InlineData(ExitCodes.Ok, 0, ExitCodes.Ok)]
    [InlineData(ExitCodes.Ok, 1, ExitCodes.Failed)]
    [InlineData(ExitCodes.Ok, 3, ExitCodes.Failed)]
    [InlineData(ExitCodes.Failed, 0, ExitCodes.Failed)]
    [InlineData(ExitCodes.Usage, 2, ExitCodes.Usage)]
    public void Settle_FollowsTheErrorsLogged(int code, int errors, int expected)
    {
        using var tally = new ErrorTally();
        Log.Warning("a warning is not an error");
        for (var i = 0; i < errors; i++)
        {
            Log.Handled(LogLevel.Error, $"error {i}");
        }

        using var told = new StringWriter();
        Assert.Equal(expected, tally.Settle(code, told));
        // The message is expected only when the code changes: three errors on Ok must print "3
        // error(s) logged; first: error 0", while two errors on Usage must not.
        Assert.Equal(expected != code, told.ToString().Contains($"{errors} error(s) logged; first: error 0", StringComparison.Ordinal));
    }

    [Fact]
    public void ErrorsBeforeTheTally_AreNotItsOwn()
    {
        // Logged before the tally exists, so Settle must leave Ok alone.
        Log.Handled(LogLevel.Error, "before");
        using var tally = new ErrorTally();
        Assert.Equal(ExitCodes.Ok, tally.Settle(ExitCodes.Ok, TextWriter.Null));
    }
}
