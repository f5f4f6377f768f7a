/*
 * Exercises a texture's pixel store in memory, without a host or content folder. Writes outside
 * the picture are dropped, while reads outside it are moved to the nearest edge. Pixels lie row by
 * row, so (x, y) is found at y * width + x in the array that GetPixels returns.
 */
using Engine.Content;

namespace Engine.Tests.Content;

public class TexturePixelsTests
{
    private static readonly Color Red = new(1f, 0f, 0f);
    private static readonly Color Blue = new(0f, 0f, 1f);

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, -1)]
    [InlineData(3, 0)]
    [InlineData(0, 2)]
    public void SetPixel_Outside_WritesNothing(int x, int y)
    {
        var texture = new Texture(3, 2);
        texture.SetPixel(x, y, Red);
        Assert.All(texture.GetPixels(), c => Assert.Equal(Color.Clear, c));
    }

    [Fact]
    public void GetPixel_Outside_ReadsTheNearestEdgePixel()
    {
        var texture = new Texture(2, 2);
        texture.SetPixel(1, 0, Red);
        // 5 is brought back to column 1 and -3 to row 0, the red pixel.
        Assert.Equal(Red, texture.GetPixel(5, -3));
    }

    [Fact]
    public void SetPixels_BlockLeavingThePicture_IsCut()
    {
        var texture = new Texture(3, 3);
        var block = Enumerable.Repeat(Red, 4).ToArray();
        block[3] = Blue;

        // Only block[0] falls inside, at (2, 2), which is index 2 * 3 + 2 = 8.
        texture.SetPixels(2, 2, 2, 2, block);
        // Here only block[3] falls inside: the block's (1, 1) moves to (0, 0), index 0, and is
        // blue. A cut that forgot to skip the block's own first row and column would write red.
        texture.SetPixels(-1, -1, 2, 2, block);

        var pixels = texture.GetPixels();
        Assert.Equal(Red, pixels[8]);
        Assert.Equal(Blue, pixels[0]);
        Assert.Equal(2, pixels.Count(c => c != Color.Clear));
    }

    [Fact]
    public void SetPixels_WrongCount_IsRefused() =>
        Assert.Throws<ArgumentException>(() => new Texture(2, 2).SetPixels(new Color[3]));

    [Fact]
    public void GetPixelBilinear_BetweenTwoPixels_MixesThem()
    {
        var texture = new Texture(2, 1);
        texture.SetPixels([Red, Blue]);

        // Pixel centres of a two-pixel row lie at 0.25 and 0.75, so 0.25 is pure red, 0.5 an even
        // mix, and 1 lies past the last centre and stays blue.
        Assert.Equal(Red, texture.GetPixelBilinear(0.25f, 0.5f));
        Assert.Equal(new Color(0.5f, 0f, 0.5f), texture.GetPixelBilinear(0.5f, 0.5f));
        Assert.Equal(Blue, texture.GetPixelBilinear(1f, 0.5f));
    }

    [Fact]
    public void Reinitialize_NewSize_ClearsAndKeepsFormat()
    {
        var texture = new Texture(2, 2, TextureFormat.ARGB32);
        texture.SetPixel(0, 0, Red);

        texture.Reinitialize(3, 1);

        Assert.Equal((3, 1), (texture.Width, texture.Height));
        Assert.Equal(TextureFormat.ARGB32, texture.Format);
        Assert.All(texture.GetPixels(), c => Assert.Equal(Color.Clear, c));
    }

    [Fact]
    public void Apply_CountsUploads_AndALoadedTextureIsNotReadable()
    {
        var made = new Texture(4, 4);
        made.Apply();
        made.Apply();
        Assert.Equal(2, made.AppliedVersion);

        var loaded = new Texture("UI/Button", "button.png", 4, 4);
        Assert.False(loaded.IsReadable);
        Assert.Throws<InvalidOperationException>(() => loaded.GetPixel(0, 0));
        // The source must be readable too, even though the target is.
        Assert.Throws<InvalidOperationException>(() => made.CopyPixelsFrom(loaded));
    }
}
