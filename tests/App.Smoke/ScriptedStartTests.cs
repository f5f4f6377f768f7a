using PawSlide;

namespace App.Smoke;

/// <summary>
/// The real game played through scripts under Xvfb: a first start in a consent country asks, fades into the title,
/// opens the exit question with the back key and closes it with No, and Play opens the first stage; a second start
/// on the same saves asks nothing.
/// </summary>
public sealed class ScriptedStartTests : IDisposable
{
    private readonly ScriptedGame game = new();

    public void Dispose() => game.Dispose();

    [WindowFact]
    public void A_first_start_asks_for_consent_and_a_second_start_does_not()
    {
        var first = game.Play("first-start.txt");
        Assert.True(first.ExitCode == ExitCodes.Ok, first.ToString());
        game.AssertShotsDrawn("consent", "title", "exit-dialog", "stage");

        var second = game.Play("second-start.txt");
        Assert.True(second.ExitCode == ExitCodes.Ok, second.ToString());
        var log = File.ReadAllText(Path.Combine(game.Data.Path, AppSession.LogFileName));
        Assert.DoesNotContain("FlowAds_OnConfirmConsent", log, StringComparison.Ordinal);
        Assert.Contains("FlowAds_Completed:: success=True", log, StringComparison.Ordinal);
    }
}
