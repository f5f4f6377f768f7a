namespace Engine.Desktop.Tests;

/// <summary>A clip covers every canvas pixel it touches and never reaches outside the canvas.</summary>
public class ClipStateTests
{
    [Theory]
    [InlineData(10f, 20f, 100f, 50f, 10, 20, 100, 50)]
    // fractional edges widen to whole pixels
    [InlineData(10.5f, 20.25f, 100f, 50f, 10, 20, 101, 51)]
    // cut at the canvas edges
    [InlineData(-30f, -10f, 100f, 50f, 0, 0, 70, 40)]
    [InlineData(700f, 1270f, 100f, 50f, 700, 1270, 20, 10)]
    // wholly outside: nothing is painted
    [InlineData(800f, 100f, 50f, 50f, 720, 100, 0, 50)]
    [InlineData(10f, 10f, 0f, 0f, 10, 10, 0, 0)]
    public void ToPixels_CoversTouchedPixelsInsideTheCanvas(float x, float y, float w, float h, int px, int py, int pw, int ph)
    {
        Assert.Equal((px, py, pw, ph), ClipState.ToPixels(new RectF(x, y, w, h)));
    }
}
