namespace Engine.Desktop;

/// <summary>
/// Size and position of the window at start: the remembered ones when they fit the screen, else the portrait
/// default, shrunk (keeping its shape) until it fits. No position means "let the system centre it".
/// </summary>
public readonly record struct WindowPlacement(int Width, int Height, int? X, int? Y)
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;
    public const int MinWidth = 180;
    public const int MinHeight = 320;

    /// <summary>A window that must shrink takes at most this share of the screen, leaving room for title bar and panels.</summary>
    public const float ShrunkScreenShare = 0.9f;

    public static WindowPlacement Choose(WindowState? saved, ScreenArea screen)
    {
        var width = saved?.Width ?? DefaultWidth;
        var height = saved?.Height ?? DefaultHeight;
        if (screen.Width > 0 && screen.Height > 0 && (width > screen.Width || height > screen.Height))
        {
            // A size this screen cannot hold says nothing about the shape wanted here: the portrait default is shrunk.
            width = DefaultWidth;
            height = DefaultHeight;
            var scale = MathF.Min(screen.Width * ShrunkScreenShare / width, screen.Height * ShrunkScreenShare / height);
            width = (int)(width * scale);
            height = (int)(height * scale);
        }

        width = Math.Max(width, MinWidth);
        height = Math.Max(height, MinHeight);
        if (saved is null || screen.Width <= 0 || screen.Height <= 0)
        {
            return new WindowPlacement(width, height, null, null);
        }

        // A window remembered on a screen that is gone or smaller comes back fully on this one.
        var x = Math.Clamp(saved.X, screen.X, Math.Max(screen.X, screen.X + screen.Width - width));
        var y = Math.Clamp(saved.Y, screen.Y, Math.Max(screen.Y, screen.Y + screen.Height - height));
        return new WindowPlacement(width, height, x, y);
    }
}
