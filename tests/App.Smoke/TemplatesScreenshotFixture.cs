namespace App.Smoke;

/// <summary>One screenshot of the templates scene.</summary>
public sealed class TemplatesScreenshotFixture : ScreenshotFixture
{
    public TemplatesScreenshotFixture()
        : base("--scene", "templates")
    {
    }
}
