using System.Numerics;
using Engine.Rendering;

namespace Engine.Desktop.Tests;

/// <summary>A clip covers every target pixel it touches and never reaches outside the canvas's viewport.</summary>
public class PixelSpaceTests
{
    [Theory]
    [InlineData(10f, 20f, 100f, 50f, 10, 20, 100, 50)]
    // fractional edges widen to whole pixels
    [InlineData(10.5f, 20.25f, 100f, 50f, 10, 20, 101, 51)]
    // cut at the canvas edges
    [InlineData(-30f, -10f, 100f, 50f, 0, 0, 70, 40)]
    [InlineData(700f, 1270f, 100f, 50f, 700, 1270, 20, 10)]
    public void ToPixels_OnTheCanvas_CoversTouchedPixelsInsideIt(float x, float y, float w, float h, int px, int py, int pw, int ph)
    {
        Assert.Equal(new PixelRect(px, py, pw, ph), PixelSpace.Canvas.ToPixels(new RectF(x, y, w, h)));
    }

    [Theory]
    [InlineData(800f, 100f, 50f, 50f)]
    [InlineData(10f, 10f, 0f, 0f)]
    public void ToPixels_OfNothingOnTheCanvas_IsEmpty(float x, float y, float w, float h)
    {
        Assert.True(PixelSpace.Canvas.ToPixels(new RectF(x, y, w, h)).IsEmpty);
    }

    [Theory]
    // 540 x 960: three quarters, no bars
    [InlineData(540, 960, 1f, 100f, 100f, 10f, 10f, 75, 75, 8, 8)]
    // 1000 x 960: bars left and right (offset 230), and a clip past the canvas's right edge stops at it
    [InlineData(1000, 960, 1f, 700f, 0f, 100f, 10f, 755, 0, 15, 8)]
    // HiDPI: 540 x 960 logical at twice the pixels
    [InlineData(540, 960, 2f, 100f, 100f, 10f, 10f, 150, 150, 15, 15)]
    public void ToPixels_InTheWindow_FollowsTheLetterbox(int w, int h, float pixelScale, float x, float y, float cw, float ch, int px, int py, int pw, int ph)
    {
        var space = PixelSpace.Window(Letterbox.Fit(w, h, pixelScale), (int)(w * pixelScale), (int)(h * pixelScale));

        Assert.Equal(new PixelRect(px, py, pw, ph), space.ToPixels(new RectF(x, y, cw, ch)));
    }

    [Fact]
    public void Viewport_IsTheCanvasBetweenTheBars()
    {
        var space = PixelSpace.Window(Letterbox.Fit(1000, 960), 1000, 960);

        Assert.Equal(new PixelRect(230, 0, 540, 960), space.Viewport);
        Assert.Equal(new Vector2(230f, 0f), space.Offset);
    }
}
