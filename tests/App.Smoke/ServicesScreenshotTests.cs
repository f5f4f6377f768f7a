using SkiaSharp;

namespace App.Smoke;

/// <summary>
/// One second into the services scene: the local leaderboard over the scene and the banner strip. The scene plays
/// its video after three seconds of wall-clock time, which a loaded machine reaches in well under 120 frames.
/// </summary>
public sealed class ServicesBoardFixture : ScreenshotFixture
{
    public ServicesBoardFixture()
        : base(60, "--scene", "services")
    {
    }
}

/// <summary>Five seconds into the services scene: the rewarded video covers everything but the strip's place.</summary>
public sealed class ServicesAdvertFixture : ScreenshotFixture
{
    public ServicesAdvertFixture()
        : base(300, "--scene", "services")
    {
    }
}

/// <summary>The outside-service stand-ins in the real window.</summary>
public sealed class ServicesScreenshotTests : IClassFixture<ServicesBoardFixture>, IClassFixture<ServicesAdvertFixture>
{
    private const int Tolerance = 10;

    private readonly ServicesBoardFixture board;
    private readonly ServicesAdvertFixture advert;

    public ServicesScreenshotTests(ServicesBoardFixture board, ServicesAdvertFixture advert)
    {
        this.board = board;
        this.advert = advert;
    }

    [WindowTheory]
    [InlineData(360, 140, "#5AB3F0", "leaderboard ribbon")]
    [InlineData(90, 372, "#FFC94A", "the local player's row")]
    [InlineData(20, 1150, "#4CC9A6", "banner strip, top edge")]
    [InlineData(700, 1275, "#4CC9A6", "banner strip, bottom corner")]
    public void Leaderboard_AndBanner_AreOnScreen(int x, int y, string hex, string what) => AssertColour(board, x, y, hex, what);

    [WindowTheory]
    [InlineData(360, 420, "#5AB3F0", "advert card")]
    [InlineData(600, 50, "#FF7A59", "close button")]
    public void Advert_CoversTheScreen_WithItsCloseButton(int x, int y, string hex, string what) => AssertColour(advert, x, y, hex, what);

    [WindowFact]
    public void Advert_DimsEverythingBeneathIt()
    {
        var corner = advert.Image[20, 1000];
        Assert.True(corner.Red < 60 && corner.Green < 60 && corner.Blue < 60, $"under the advert at (20, 1000) is {corner}, not dark");
    }

    private static void AssertColour(ScreenshotFixture shot, int x, int y, string hex, string what)
    {
        var actual = shot.Image[x, y];
        Assert.True(CanvasImage.IsNear(actual, SKColor.Parse(hex), Tolerance), $"{what} at ({x}, {y}) is {actual}, not {hex}\n{shot.Run}");
    }
}
