/*
 * Checks how a 720 by 1280 canvas is fitted into a window: one uniform scale, centred, with bars
 * on the two sides left over.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class LetterboxTests
{
    /// <summary>
    /// The scale is the smaller of w / 720 and h / 1280, and the offset is half of what remains.
    /// For 1920 by 1080 that is min(2.667, 0.84375), so the canvas is 607.5 wide and each bar (1920
    /// - 607.5) / 2 = 656.25.
    /// </summary>
    [Theory]
    // Wide window: bars left and right.
    [InlineData(1920f, 1080f, 1f, 0.84375f, 656.25f, 0f)]
    // Tall window: bars above and below.
    [InlineData(540f, 1200f, 1f, 0.75f, 0f, 120f)]
    // Exact fit.
    [InlineData(540f, 960f, 1f, 0.75f, 0f, 0f)]
    // HiDPI: logical size decides the layout, pixel scale only the framebuffer.
    [InlineData(540f, 960f, 2f, 0.75f, 0f, 0f)]
    public void Fit_CentresCanvasWithUniformScale(float w, float h, float dpi, float scale, float offX, float offY)
    {
        var box = Letterbox.Fit(w, h, dpi);

        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(offX, box.Offset.X, 3);
        Assert.Equal(offY, box.Offset.Y, 3);
        Assert.Equal(new Vector2(360, 640), box.WindowToCanvas(new Vector2(w / 2, h / 2)));
    }

    [Fact]
    public void HiDpi_PixelViewportIsLogicalTimesScale()
    {
        var box = Letterbox.Fit(1920f, 1080f, 2f);

        // The logical viewport (656.25, 0, 607.5, 1080) with each number doubled.
        Assert.Equal(new RectF(1312.5f, 0f, 1215f, 2160f), box.PixelViewport);
        Assert.Equal(box.Viewport.Width * 2f, box.PixelViewport.Width);
    }

    [Fact]
    public void WindowToCanvas_RoundTrips_AndBarsAreOutside()
    {
        var box = Letterbox.Fit(1920f, 1080f);
        var canvas = new Vector2(100f, 1200f);

        var back = box.WindowToCanvas(box.CanvasToWindow(canvas));

        Assert.True(Vector2.Distance(canvas, back) < 1e-3f);
        // IsInsideCanvas takes window coordinates: x = 10 lies in the left bar, which ends at
        // 656.25, while x = 960 is the window's middle.
        Assert.False(box.IsInsideCanvas(new Vector2(10f, 500f)));
        Assert.True(box.IsInsideCanvas(new Vector2(960f, 500f)));
    }
}
