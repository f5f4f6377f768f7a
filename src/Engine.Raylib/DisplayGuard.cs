using Engine.Diagnostics;

namespace Engine.Desktop;

/// <summary>
/// Tells before the window is made whether it can be: without a display, or on one that cannot give an OpenGL
/// window, the window library ends the whole process, with no message and no chance to clean up.
/// </summary>
public static class DisplayGuard
{
    public static DisplayCheck Check() => OperatingSystem.IsLinux()
        ? Decide(Environment.GetEnvironmentVariable("DISPLAY"), Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"), () => X11Probe.TryOpen())
        : DisplayCheck.Ok;

    /// <summary>The decision on Linux, given the display variables and a way to try the X display.</summary>
    public static DisplayCheck Decide(string? display, string? waylandDisplay, Func<X11ProbeResult> probeX)
    {
        if (string.IsNullOrEmpty(display) && string.IsNullOrEmpty(waylandDisplay))
        {
            return DisplayCheck.Fail("neither DISPLAY nor WAYLAND_DISPLAY is set");
        }

        switch (probeX())
        {
            case X11ProbeResult.Opened:
                return DisplayCheck.Ok;
            case X11ProbeResult.Unavailable:
                // Nothing to ask with; the window library may still find its own way to the display.
                Log.Warning("[Display] libX11 is missing, so the display could not be checked before opening the window");
                return DisplayCheck.Ok;
            case X11ProbeResult.NoGlx:
                return DisplayCheck.Fail($"the X display {(string.IsNullOrEmpty(display) ? "of XWayland" : $"'{display}'")} offers no OpenGL (its server has no GLX 1.3 extension)");
            case X11ProbeResult.NoLibGl:
                return DisplayCheck.Fail("OpenGL is not installed (libGL.so.1 is missing)");
            default:
                return DisplayCheck.Fail(string.IsNullOrEmpty(display)
                    ? $"DISPLAY is not set and the Wayland session '{waylandDisplay}' offers no X display (XWayland)"
                    : $"the X display '{display}' cannot be opened");
        }
    }
}
