using PawSlide;

namespace App.Smoke;

/// <summary>
/// The real game played through scripts under Xvfb: a first start in a consent country asks, fades into the title,
/// opens the exit question with the back key and closes it with No, and Play opens the first stage; a second start
/// on the same saves asks nothing.
/// </summary>
public sealed class ScriptedStartTests : IDisposable
{
    private readonly TempFolder data = new();
    private readonly TempFolder shots = new();

    public void Dispose()
    {
        data.Dispose();
        shots.Dispose();
    }

    [WindowFact]
    public void A_first_start_asks_for_consent_and_a_second_start_does_not()
    {
        var first = Play("first-start.txt");
        Assert.True(first.ExitCode == ExitCodes.Ok, first.ToString());
        foreach (var shot in new[] { "consent", "title", "exit-dialog", "stage" })
        {
            using var image = new CanvasImage(Path.Combine(shots.Path, shot + ".png"));
            Assert.True(image.DistinctColours() >= 4, $"the {shot} shot looks blank");
        }

        var second = Play("second-start.txt");
        Assert.True(second.ExitCode == ExitCodes.Ok, second.ToString());
        var log = File.ReadAllText(Path.Combine(data.Path, AppSession.LogFileName));
        Assert.DoesNotContain("FlowAds_OnConfirmConsent", log, StringComparison.Ordinal);
        Assert.Contains("FlowAds_Completed:: success=True", log, StringComparison.Ordinal);
    }

    private GameRun Play(string script) =>
        GameProcess.RunInWindow(
            new Dictionary<string, string?> { ["LC_ALL"] = "en_IE.UTF-8", ["LANG"] = "en_IE.UTF-8" },
            "--data-dir", data.Path, "--script", Path.Combine(RepoPaths.Root, "tests/App.Smoke/Scripts", script), "--shots", shots.Path);
}
