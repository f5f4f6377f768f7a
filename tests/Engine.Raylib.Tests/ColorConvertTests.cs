namespace Engine.Desktop.Tests;

/// <summary>Colours reach Raylib rounded to the nearest byte, with tints beyond 0..1 held at the ends.</summary>
public class ColorConvertTests
{
    [Theory]
    [InlineData("#C98B55")]
    [InlineData("#F3D9B180")]
    [InlineData("#00000000")]
    [InlineData("#FFFFFFFF")]
    public void ToRaylib_KeepsHexColoursExactly(string hex)
    {
        var c = Color.FromHex(hex).ToRaylib();
        Assert.Equal(hex.TrimStart('#').PadRight(8, 'F'), $"{c.R:X2}{c.G:X2}{c.B:X2}{c.A:X2}");
    }

    [Fact]
    public void ToRaylib_HoldsOutOfRangeChannelsAtTheEnds()
    {
        var c = new Color(1.7f, -0.2f, 0.5f, 2f).ToRaylib();
        Assert.Equal((255, 0, 128, 255), (c.R, c.G, c.B, c.A));
    }
}
