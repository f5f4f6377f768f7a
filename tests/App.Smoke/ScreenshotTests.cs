using PawSlide;

namespace App.Smoke;

/// <summary>The real game in its window (under Xvfb) starts in its start-up scene, and the screenshot shows the first start's consent question.</summary>
public sealed class ScreenshotTests : IClassFixture<ScreenshotFixture>
{
    private const int Tolerance = 8;

    private readonly ScreenshotFixture shot;

    public ScreenshotTests(ScreenshotFixture shot) => this.shot = shot;

    [WindowFact]
    public void Screenshot_IsTheWholeCanvasAndNotBlank()
    {
        Assert.True(shot.Run.ExitCode == ExitCodes.Ok, shot.Run.ToString());
        Assert.Equal((720, 1280), (shot.Image.Width, shot.Image.Height));
        Assert.True(shot.Image.DistinctColours() >= 4, $"only {shot.Image.DistinctColours()} colours: the canvas looks blank");
    }

    [WindowFact]
    public void Screenshot_ShowsTheConsentQuestionOverTheDimmedStart()
    {
        // A first start asks for consent: the backdrop dims the cream everywhere outside the card, and the card's
        // question is written in cocoa ink.
        Assert.Equal(0, shot.Image.CountNear("#FFF6E9", 0, 200, Tolerance));
        Assert.True(shot.Image.CountNear("#4A3426", 450, 650, Tolerance) > 500, "no question text on the consent card");
    }

    [WindowFact]
    public void ScreenshotRun_WritesTheLogIntoTheDataFolder()
    {
        Assert.True(shot.Run.ExitCode == ExitCodes.Ok, shot.Run.ToString());
        var log = File.ReadAllText(Path.Combine(shot.DataFolder, AppSession.LogFileName));
        Assert.Contains("screenshot saved", log, StringComparison.Ordinal);
        Assert.Contains($"stopped after {ScreenshotFixture.Frames} frames", log, StringComparison.Ordinal);
    }
}
