/*
 * Checks the rectangles of `ScreenShotOption` and the picture work of `ScreenShotMaker` on
 * pictures small enough to verify by hand. Rectangles count y from the bottom, while texture
 * pixels run from the top row down, and the crop and overlay tests cover the step between the two.
 * The capture tests call `TakeScreenShot` and then run a frame, as the picture is only taken at
 * its end. The last two settle ownership: a picture passed to a callback belongs to the caller,
 * otherwise to the maker.
 */
using Engine;
using Engine.Content;
using Engine.Hosting;
using Engine.Scene;
using Zelbo;

namespace Framework.Tests.Services.Sharing;

/// <summary>Crop and placement rectangles, overlay blending, resizing and the end-of-frame capture, on small fixed pictures.</summary>
public sealed class ScreenShotMakerTests
{
    private static readonly Color Red = new(1f, 0f, 0f);
    private static readonly Color Blue = new(0f, 0f, 1f);

    private readonly HeadlessHost host = new();

    /// <summary>
    /// The default option cuts 600 by 200, leaving 400 columns and 300 rows spare. Centre and
    /// middle take half of each, 200 and 150; right takes all 400, and top takes all 300 because y
    /// counts from the bottom. The offset of 1 in the last row pushes a centred crop to the right
    /// edge, also 400.
    /// </summary>
    [Theory]
    [InlineData(AnchorHorizontal.Center, AnchorVertical.Middle, 0f, 200, 150)]
    [InlineData(AnchorHorizontal.Left, AnchorVertical.Top, 0f, 0, 300)]
    [InlineData(AnchorHorizontal.Right, AnchorVertical.Bottom, 0f, 400, 0)]
    [InlineData(AnchorHorizontal.Center, AnchorVertical.Middle, 1f, 400, 150)]
    public void Crop_OnAThousandByFiveHundred_StartsWhereItsAnchorsSay(AnchorHorizontal x, AnchorVertical y, float offsetX, int wantX, int wantY)
    {
        var option = new ScreenShotOption { anchorX = x, anchorY = y, offsetX = offsetX };

        Assert.Equal((wantX, wantY, 600, 200), option.Crop(1000, 500));
    }

    /// <summary>
    /// The item leaves 200 rows spare, so the top is y 200, the middle 100 and the bottom 0. An
    /// offset of 0.5 at the top brings the item down by half the spare rows, to 100.
    /// </summary>
    [Theory]
    [InlineData(AnchorVertical.Top, 0.5f, 100)]
    [InlineData(AnchorVertical.Top, 0f, 200)]
    [InlineData(AnchorVertical.Bottom, 0f, 0)]
    [InlineData(AnchorVertical.Middle, 0f, 100)]
    public void Place_AnItemOneHundredHighOnThreeHundred_RowsCountFromTheBottom(AnchorVertical y, float offsetY, int wantY)
    {
        var option = new ScreenShotOption { width = 1f, height = 1f, anchorY = y, offsetY = offsetY };

        Assert.Equal(wantY, option.Place(300, 300, 300, 100).Y);
    }

    /// <summary>A picture whose top row is red, bottom row blue: Top keeps the red row as Place's Top would put it.</summary>
    [Theory]
    [InlineData(AnchorVertical.Top, 1f, 0f)]
    [InlineData(AnchorVertical.Bottom, 0f, 1f)]
    public void CropImage_TopKeepsTheTopRows(AnchorVertical anchor, float wantRed, float wantBlue)
    {
        var picture = Picture(1, 3, Red, new Color(0f, 1f, 0f), Blue);
        // 0.34 of three rows is 1.02, which comes to a single row, so the result holds either the
        // red or the blue one and no mix.
        var option = new ScreenShotOption { width = 1f, height = 0.34f, anchorY = anchor };

        var cropped = ScreenShotMaker.CropImage(picture, option);

        Assert.Equal((1, 1), (cropped.Width, cropped.Height));
        Assert.Equal(wantRed, cropped.GetPixel(0, 0).R);
        Assert.Equal(wantBlue, cropped.GetPixel(0, 0).B);
    }

    [Fact]
    public void Blend_AQuarterAlphaOverlay_MovesAQuarterAndAddsOpacity()
    {
        var result = ScreenShotMaker.Blend(new Color(0f, 0f, 0f, 0.5f), new Color(1f, 1f, 1f, 0.25f));

        Assert.Equal(0.25f, result.R, 5);
        // The overlay adds its alpha only to the part still see-through: 0.5 + 0.25 × (1 - 0.5) =
        // 0.625.
        Assert.Equal(0.5f + (0.25f * 0.5f), result.A, 5);
    }

    [Fact]
    public void Blend_AHalfSeeThroughOverlayOnAnOpaquePicture_LeavesItOpaque()
    {
        // Nothing is see-through in the picture below, so the sum is 1 + 0.5 × 0 = 1.
        Assert.Equal(1f, ScreenShotMaker.Blend(Red, Blue with { A = 0.5f }).A, 5);
    }

    [Fact]
    public void MergeOverlay_PlacedAtTheTop_CoversOnlyTheTopRows()
    {
        var maker = new GameObject("shot").AddComponent<ScreenShotMaker>();
        // Opaque and one row high, so it should replace row 0 of the two-row picture and leave row
        // 1. The merge writes into the picture it is given.
        maker.overlay = Picture(2, 1, Blue, Blue);
        var picture = Picture(2, 2, Red, Red, Red, Red);

        maker.MergeOverlay(picture, new ScreenShotOption { width = 1f, height = 1f, anchorY = AnchorVertical.Top });

        Assert.Equal(Blue, picture.GetPixel(0, 0));
        Assert.Equal(Blue, picture.GetPixel(1, 0));
        Assert.Equal(Red, picture.GetPixel(0, 1));
    }

    /// <summary>Halving a 4-wide ramp samples between each pair's centres; the corners would give 0 and 2/3.</summary>
    [Fact]
    public void ResizeImage_SamplesTargetPixelCentres()
    {
        var ramp = Picture(4, 1, Grey(0f), Grey(1f / 3f), Grey(2f / 3f), Grey(1f));

        var half = ScreenShotMaker.ResizeImage(ramp, 2, 1);

        // The first target centre falls at source position 0.5, midway between 0 and 1/3, which
        // gives 1/6. The second falls at 2.5, midway between 2/3 and 1, which gives 5/6.
        Assert.Equal(1f / 6f, half.GetPixel(0, 0).R, 4);
        Assert.Equal(5f / 6f, half.GetPixel(1, 0).R, 4);
    }

    [Fact]
    public void TakeScreenShot_AtTheEndOfTheFrame_ReadsTheCanvasAroundTheCentreAtHalfSize()
    {
        var canvas = new Texture(720, 1280);
        var pixels = new Color[720 * 1280];
        Array.Fill(pixels, Red);
        // Paints an 80 by 80 block over columns 320 to 399 and rows 600 to 679, exactly around the
        // canvas centre at 360, 640. A cut that is off by a few pixels would bring red into the
        // result.
        for (var y = 600; y < 680; y++)
        {
            Array.Fill(pixels, Blue, (y * 720) + 320, 80);
        }

        canvas.SetPixels(pixels);
        host.Render.CanvasPixels = canvas;
        var maker = new GameObject("shot").AddComponent<ScreenShotMaker>();
        // Keeps the whole cut, so that halving is the only thing that changes its size from 80 to
        // 40.
        maker.crop = new ScreenShotOption { width = 1f, height = 1f };
        Texture? got = null;

        maker.TakeScreenShot(80, 80, t => got = t);
        Assert.Null(got);
        host.RunFrames(1);

        Assert.NotNull(got);
        Assert.Equal((40, 40), (got!.Width, got.Height));
        Assert.All(got.GetPixels(), p => Assert.Equal(Blue, p));
    }

    [Fact]
    public void Clear_NeverDestroysAPictureHandedToACaller()
    {
        host.RunFrames(1);
        var maker = new GameObject("shot").AddComponent<ScreenShotMaker>();
        Texture? got = null;
        maker.TakeScreenShot(100, 100, t => got = t);
        host.RunFrames(1);

        // Destroying the object runs the maker's clean-up, which must drop its reference without
        // destroying the texture, as the receiver of the callback may still be using it.
        GameObject.Destroy(maker.GameObject);

        Assert.Null(maker.lastScreenShot);
        Assert.False(got!.IsDestroyed);
    }

    [Fact]
    public void Clear_DestroysAPictureKeptOnlyByTheMaker()
    {
        host.RunFrames(1);
        var maker = new GameObject("shot").AddComponent<ScreenShotMaker>();
        // Without a callback the maker is the only holder, so `Clear` has to destroy the picture
        // itself.
        maker.TakeScreenShot();
        host.RunFrames(1);
        var kept = maker.lastScreenShot!;

        maker.Clear();

        Assert.True(kept.IsDestroyed);
    }

    private static Color Grey(float v) => new(v, v, v);

    /// <summary>
    /// Colours go row by row from the top, left to right, w × h of them.
    /// </summary>
    private static Texture Picture(int w, int h, params Color[] rowsTopFirst)
    {
        var t = new Texture(w, h);
        t.SetPixels(rowsTopFirst);
        return t;
    }
}
