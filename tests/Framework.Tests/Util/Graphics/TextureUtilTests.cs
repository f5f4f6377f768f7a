/*
 * Checks the helpers that create, scale and clone textures and turn them into sprites. The tests
 * compare sizes, formats and pixel colours, and read AppliedVersion to see whether a helper has
 * uploaded its result. Several also check identity: some calls return the source or a shared
 * texture instead of a new one, which matters to a caller who goes on to write into the result.
 */
using Engine;
using Engine.Content;
using Zelbo;

namespace Framework.Tests.Util.Graphics;

public class TextureUtilTests
{
    private static readonly Color Red = new(1f, 0f, 0f);
    private static readonly Color Blue = new(0f, 0f, 1f);

    [Fact]
    public void CreateClearTexture2D_OneClearPixel_Uploaded()
    {
        var texture = TextureUtil.CreateClearTexture2D();
        Assert.Equal((1, 1), (texture.Width, texture.Height));
        Assert.Equal(Color.Clear, texture.GetPixel(0, 0));
        // The helper uploads by itself, unlike CreateTexture2D, whose result still has version 0.
        Assert.Equal(1, texture.AppliedVersion);
    }

    [Fact]
    public void CreateTexture2D_KeepsItsColourInEveryPixel_NotUploaded()
    {
        var texture = TextureUtil.CreateTexture2D(3, 2, Red);

        Assert.Equal((3, 2), (texture.Width, texture.Height));
        // ARGB32 is the format used when the caller names none.
        Assert.Equal(TextureFormat.ARGB32, texture.Format);
        Assert.All(texture.GetPixels(), c => Assert.Equal(Red, c));
        Assert.Equal(0, texture.AppliedVersion);
        Assert.Equal(TextureFormat.RGB24, TextureUtil.CreateTexture2D(1, 1, Red, TextureFormat.RGB24).Format);
    }

    [Fact]
    public void ScaleTexture_SamplesAtTheTargetPixelsFirstCorners()
    {
        // Left column red, right column blue: samples at x/W = 0, 0.25, 0.5, 0.75 of a 2-wide source.
        var source = new Texture(2, 1, TextureFormat.RGB24);
        // With two texels their centres lie at 0.25 and 0.75. Sampling at 0.5 falls halfway and
        // blends to (0.5, 0, 0.5), while 0 lies before the first centre and stays plain red.
        source.SetPixels([Red, Blue]);

        var scaled = TextureUtil.ScaleTexture(source, 4, 2);

        Assert.Equal((4, 2), (scaled.Width, scaled.Height));
        Assert.True(scaled.MipChain);
        Assert.Equal(TextureFormat.RGB24, scaled.Format);
        Assert.Equal(1, scaled.AppliedVersion);
        // Both target rows are sampled from a source one pixel high, so the first four pixels are
        // enough to check the columns.
        var row = scaled.GetPixels()[..4];
        Assert.Equal([Red, Red, new Color(0.5f, 0f, 0.5f), Blue], row);
        // With ignoreApply the scaled pixels are not uploaded, so the version stays 0.
        Assert.Equal(0, TextureUtil.ScaleTexture(source, 4, 2, ignoreApply: true).AppliedVersion);
    }

    [Fact]
    public void CreateScaledTexture_BySize_SamplesTheSameWayWithoutMipmaps()
    {
        var source = new Texture(2, 1);
        source.SetPixels([Red, Blue]);

        var scaled = source.CreateScaledTexture(4, 1);

        Assert.False(scaled.MipChain);
        // The pixels must match ScaleTexture exactly; the mipmap chain is the difference checked
        // here.
        Assert.Equal(TextureUtil.ScaleTexture(source, 4, 1).GetPixels(), scaled.GetPixels());
    }

    /// <summary>
    /// 3 * 2.5 = 7.5 becomes 8 and 5 * 2.5 = 12.5 becomes 12, because a half goes to the even
    /// neighbour. Rounding halves up would give 13.
    /// </summary>
    [Theory]
    [InlineData(4, 2, 0.5f, 2, 1)]
    [InlineData(3, 5, 2.5f, 8, 12)]
    [InlineData(2, 2, 3f, 6, 6)]
    public void CreateScaledTexture_ByFactor_RoundsHalvesToEven(int w, int h, float scale, int ew, int eh)
    {
        var scaled = TextureUtil.CreateTexture2D(w, h, Red).CreateScaledTexture(scale);
        Assert.Equal((ew, eh), (scaled.Width, scaled.Height));
        Assert.All(scaled.GetPixels(), c => Assert.Equal(Red, c));
    }

    [Fact]
    public void CreateScaledTexture_FactorOneOrZero_GivesTheSourceOrTheSharedBlack()
    {
        var source = TextureUtil.CreateTexture2D(2, 2, Red);

        // Factor 1 returns the very same object, so writing into the result changes the source.
        Assert.Same(source, source.CreateScaledTexture(1f));
        // Factor 0 would leave no pixels, so the shared black texture comes back. Callers must not
        // draw on it, as others receive the same instance.
        Assert.Same(TextureExtension.BlackTexture, source.CreateScaledTexture(0f));
        Assert.All(TextureExtension.BlackTexture.GetPixels(), c => Assert.Equal(Color.Black, c));
    }

    [Fact]
    public void Clone_CopiesSizeFormatAndPixelsOnlyWhenAsked()
    {
        var source = TextureUtil.CreateTexture2D(2, 3, Blue, TextureFormat.RGB24);

        var copy = source.Clone();
        // Without copying, only size and format carry over and the pixels start clear.
        var blank = source.Clone(copy: false);

        Assert.Equal(source.GetPixels(), copy.GetPixels());
        Assert.Equal((2, 3, TextureFormat.RGB24), (blank.Width, blank.Height, blank.Format));
        Assert.All(blank.GetPixels(), c => Assert.Equal(Color.Clear, c));
        // Writing into the copy and then reading the source shows that the two do not share
        // pixels.
        copy.SetPixel(0, 0, Red);
        Assert.Equal(Blue, source.GetPixel(0, 0));
    }

    [Fact]
    public void CreateSprite_WholeTexture_CentredPivot()
    {
        var texture = TextureUtil.CreateTexture2D(40, 20, Red);

        // The float argument selects the overload taking pixels per unit, while two integers, as
        // in the next test, give a size.
        var sprite = texture.CreateSprite(50f);

        Assert.Same(texture, sprite.Texture);
        Assert.Equal(new RectF(0f, 0f, 40f, 20f), sprite.Rect);
        Assert.Equal(new System.Numerics.Vector2(0.5f, 0.5f), sprite.Pivot);
        Assert.Equal(50f, sprite.PixelsPerUnit);
    }

    [Fact]
    public void CreateSprite_OtherSize_ResamplesOrResizesACopy()
    {
        var texture = TextureUtil.CreateTexture2D(4, 4, Red);

        // When the size already fits, no copy is made and the sprite keeps the given texture.
        Assert.Same(texture, texture.CreateSprite(4, 4).Texture);

        var resampled = texture.CreateSprite(2, 3).Texture;
        Assert.Equal((2, 3), (resampled.Width, resampled.Height));
        Assert.All(resampled.GetPixels(), c => Assert.Equal(Red, c));

        // The engine's resize works on a copy too: the source is still 4 x 4 at the end. Only
        // sizes and the rect are checked for this path, not colours.
        var resized = texture.CreateSprite(2, 3, useEngineResize: true);
        Assert.Equal((2, 3), (resized.Texture.Width, resized.Texture.Height));
        Assert.Equal(new RectF(0f, 0f, 2f, 3f), resized.Rect);
        Assert.Equal((4, 4), (texture.Width, texture.Height));
    }
}
