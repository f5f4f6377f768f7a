namespace App.Smoke;

/// <summary>How this machine can show the game's window: a virtual X server, its own display, or not at all.</summary>
public static class DisplayEnvironment
{
    public static string? XvfbRun { get; } = OperatingSystem.IsLinux() ? FindOnPath("xvfb-run") : null;

    /// <summary>True when the window can be tried: under xvfb-run, or on the display this machine has.</summary>
    public static bool CanShowWindow => XvfbRun is not null || !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>Why window tests cannot run here, or null when they can.</summary>
    public static string? SkipReason => CanShowWindow
        ? null
        : "No display and no xvfb-run on this machine, so the window cannot be shown (.ci/run installs Xvfb).";

    private static string? FindOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? string.Empty)
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(dir => Path.Combine(dir, program))
            .FirstOrDefault(File.Exists);
}
