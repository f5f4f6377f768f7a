namespace App.Smoke;

/// <summary>
/// How this machine can show the game's window: a private Xvfb server shared by the window tests, this machine's
/// own display, or not at all.
/// </summary>
public static class DisplayEnvironment
{
    private static readonly object Gate = new();
    private static XServer? shared;

    static DisplayEnvironment() => AppDomain.CurrentDomain.ProcessExit += (_, _) => Release();

    /// <summary>The Xvfb program, or null where it is not installed (or the system has no X).</summary>
    public static string? Xvfb { get; } = OperatingSystem.IsLinux() ? FindOnPath("Xvfb") : null;

    /// <summary>True when the window can be tried: on a private Xvfb server, or on the display this machine has.</summary>
    public static bool CanShowWindow => Xvfb is not null || !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>Why window tests cannot run here, or null when they can.</summary>
    public static string? SkipReason => CanShowWindow
        ? null
        : "No display and no Xvfb on this machine, so the window cannot be shown (.ci/run installs Xvfb).";

    /// <summary>Why tests that need a server of their own cannot run here, or null when they can.</summary>
    public static string? XvfbSkipReason => Xvfb is null ? "Xvfb is not installed (.ci/run installs it)." : null;

    /// <summary>
    /// The display for a window test: the shared private server, started again when it stopped answering; null
    /// without Xvfb, where the game uses the display it is given.
    /// </summary>
    public static string? WindowDisplay()
    {
        if (Xvfb is null)
        {
            return null;
        }

        lock (Gate)
        {
            if (shared is null || !shared.Answers)
            {
                shared?.Dispose();
                shared = XServer.Start(Xvfb);
            }

            return shared.Display;
        }
    }

    private static void Release()
    {
        lock (Gate)
        {
            shared?.Dispose();
            shared = null;
        }
    }

    private static string? FindOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? string.Empty)
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(dir => Path.Combine(dir, program))
            .FirstOrDefault(File.Exists);
}
