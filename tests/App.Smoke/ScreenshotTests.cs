using PawSlide;
using SkiaSharp;

namespace App.Smoke;

/// <summary>The real game in its window (under Xvfb) paints the placeholder scene, and the screenshot shows it.</summary>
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

    [WindowTheory]
    [InlineData(20, 20, "#FFF6E9", "background, top left")]
    [InlineData(700, 1260, "#FFF6E9", "background, bottom right")]
    [InlineData(115, 660, "#C98B55", "board frame, left side")]
    [InlineData(360, 425, "#C98B55", "board frame, top side")]
    [InlineData(163, 473, "#F3D9B1", "first cell")]
    [InlineData(318, 628, "#F3D9B1", "a middle cell")]
    [InlineData(548, 858, "#F3D9B1", "last cell")]
    public void Screenshot_ShowsTheLookInItsPlace(int x, int y, string hex, string what)
    {
        var actual = shot.Image[x, y];
        Assert.True(CanvasImage.IsNear(actual, SKColor.Parse(hex), Tolerance), $"{what} at ({x}, {y}) is {actual}, not {hex}");
    }

    [WindowFact]
    public void Screenshot_ShowsTheTitleAboveTheBoard()
    {
        // The title's cocoa ink fills a good part of its band; the band under the board has none.
        Assert.True(shot.Image.CountNear("#4A3426", 200, 340, Tolerance) > 2000, "no title text above the board");
        Assert.Equal(0, shot.Image.CountNear("#4A3426", 960, 1280, Tolerance));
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
