namespace Engine.Hosting;

/// <summary>The running game as a whole: quitting, and the frame-rate wish the window honours.</summary>
public static class Application
{
    public static bool QuitRequested { get; private set; }

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>
    /// Set by the screen the game opens on once the player can act on it (shown, its fade over). The window host
    /// logs the first frame that ends with it set; start-up is measured to that frame.
    /// </summary>
    public static bool Interactive { get; set; }

    /// <summary>True on the desktop window, false on the headless host.</summary>
    public static bool HasWindow { get; internal set; }

    /// <summary>Raised once, before the host shuts down.</summary>
    public static event Action? Quitting;

    public static void Quit() => QuitRequested = true;

    internal static void RaiseQuitting()
    {
        Quitting?.Invoke();
        Quitting = null;
    }

    internal static void Reset(bool hasWindow)
    {
        QuitRequested = false;
        TargetFrameRate = 60;
        Interactive = false;
        HasWindow = hasWindow;
        Quitting = null;
    }
}
