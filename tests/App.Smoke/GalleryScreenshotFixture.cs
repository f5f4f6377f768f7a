namespace App.Smoke;

/// <summary>One screenshot of the UI gallery scene.</summary>
public sealed class GalleryScreenshotFixture : ScreenshotFixture
{
    public GalleryScreenshotFixture()
        : base("--scene", "gallery")
    {
    }
}
