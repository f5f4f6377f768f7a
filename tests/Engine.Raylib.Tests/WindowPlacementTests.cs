namespace Engine.Desktop.Tests;

/// <summary>The window opens where and as large as it was, but always whole on the screen it opens on.</summary>
public class WindowPlacementTests
{
    private static readonly ScreenArea FullHd = new(0, 0, 1920, 1080);

    [Fact]
    public void NoSavedState_IsThePortraitDefaultLeftToTheSystemToPlace()
    {
        Assert.Equal(new WindowPlacement(540, 960, null, null), WindowPlacement.Choose(null, FullHd));
    }

    [Theory]
    // screen height 800: the default shrinks to 90 % of it, keeping 9:16
    [InlineData(1280, 800, 405, 720)]
    // a narrow screen limits by width
    [InlineData(400, 1000, 360, 640)]
    // an unknown screen (0 x 0) changes nothing
    [InlineData(0, 0, 540, 960)]
    public void DefaultThatDoesNotFit_ShrinksKeepingItsShape(int screenWidth, int screenHeight, int width, int height)
    {
        var placement = WindowPlacement.Choose(null, new ScreenArea(0, 0, screenWidth, screenHeight));
        Assert.Equal((width, height), (placement.Width, placement.Height));
    }

    [Fact]
    public void SavedStateThatFits_IsKeptAsItWas()
    {
        Assert.Equal(new WindowPlacement(700, 1000, 300, 40), WindowPlacement.Choose(new WindowState(300, 40, 700, 1000), FullHd));
    }

    [Theory]
    // left the screen to the right and below: pulled back so the whole window shows
    [InlineData(5000, 3000, 1380, 120)]
    // off to the left and above
    [InlineData(-900, -50, 0, 0)]
    public void SavedPositionOffTheScreen_IsPulledBackOnIt(int x, int y, int expectedX, int expectedY)
    {
        var placement = WindowPlacement.Choose(new WindowState(x, y, 540, 960), FullHd);
        Assert.Equal((expectedX, expectedY), (placement.X, placement.Y));
    }

    [Fact]
    public void SavedStateFromALargerScreen_ShrinksAndComesOnTheSmallerOne()
    {
        var laptop = new ScreenArea(0, 0, 1366, 768);
        var placement = WindowPlacement.Choose(new WindowState(2000, 100, 1080, 1920), laptop);
        Assert.True(placement.Width <= laptop.Width && placement.Height <= laptop.Height, $"{placement} exceeds the screen");
        Assert.InRange(placement.X!.Value, 0, laptop.Width - placement.Width);
        Assert.InRange(placement.Y!.Value, 0, laptop.Height - placement.Height);
    }

    /// <summary>A remembered size larger than the screen (of any shape, however large) comes back portrait, fitted to it.</summary>
    [Theory]
    [InlineData(2_000_000_000, 2_000_000_000, 1920, 1080, 546, 972)]
    [InlineData(int.MaxValue, 100, 1920, 1080, 546, 972)]
    [InlineData(3000, 1000, 1920, 1080, 546, 972)]
    [InlineData(1080, 1920, 1366, 768, 388, 691)]
    public void SavedSizeTheScreenCannotHold_ShrinksToThePortraitShape(int savedWidth, int savedHeight, int screenWidth, int screenHeight, int width, int height)
    {
        var placement = WindowPlacement.Choose(new WindowState(0, 0, savedWidth, savedHeight), new ScreenArea(0, 0, screenWidth, screenHeight));
        Assert.Equal((width, height), (placement.Width, placement.Height));
    }

    [Fact]
    public void SecondMonitor_PositionsAreKeptInItsOwnArea()
    {
        var right = new ScreenArea(1920, 0, 1920, 1080);
        Assert.Equal(new WindowPlacement(540, 960, 2500, 60), WindowPlacement.Choose(new WindowState(2500, 60, 540, 960), right));
        Assert.Equal(1920, WindowPlacement.Choose(new WindowState(100, 60, 540, 960), right).X);
    }

    [Fact]
    public void TinySavedSize_GrowsToTheMinimum()
    {
        var placement = WindowPlacement.Choose(new WindowState(0, 0, 20, 30), FullHd);
        Assert.Equal((WindowPlacement.MinWidth, WindowPlacement.MinHeight), (placement.Width, placement.Height));
    }
}
