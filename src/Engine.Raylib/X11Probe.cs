using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// Opens the X display once, the way the window library will, and asks it for an OpenGL (GLX) window: without
/// GLX the window library crashes the process instead of failing. Never throws.
/// </summary>
public static class X11Probe
{
    private const string LibX11 = "libX11.so.6";
    private const string LibGl = "libGL.so.1";

    /// <summary>The window library needs GLX 1.3 (frame-buffer configurations).</summary>
    private const int GlxMinorVersion = 3;

    /// <summary>Probes <paramref name="displayName"/>, or the display DISPLAY names when it is null.</summary>
    public static X11ProbeResult TryOpen(string? displayName = null)
    {
        IntPtr display;
        try
        {
            display = XOpenDisplay(displayName);
        }
        catch (Exception e) when (IsMissingLibrary(e))
        {
            return X11ProbeResult.Unavailable;
        }

        if (display == IntPtr.Zero)
        {
            return X11ProbeResult.Failed;
        }

        try
        {
            return AskForGlx(display);
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
    }

    private static X11ProbeResult AskForGlx(IntPtr display)
    {
        if (!XQueryExtension(display, "GLX", out _, out _, out _))
        {
            return X11ProbeResult.NoGlx;
        }

        try
        {
            return GlxQueryVersion(display, out var major, out var minor) && (major > 1 || (major == 1 && minor >= GlxMinorVersion))
                ? X11ProbeResult.Opened
                : X11ProbeResult.NoGlx;
        }
        catch (Exception e) when (IsMissingLibrary(e))
        {
            return X11ProbeResult.NoLibGl;
        }
    }

    private static bool IsMissingLibrary(Exception e) => e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException;

    [DllImport(LibX11)]
    private static extern IntPtr XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string? name);

    [DllImport(LibX11)]
    private static extern int XCloseDisplay(IntPtr display);

    [DllImport(LibX11)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool XQueryExtension(IntPtr display, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, out int majorOpcode, out int firstEvent, out int firstError);

    [DllImport(LibGl, EntryPoint = "glXQueryVersion")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool GlxQueryVersion(IntPtr display, out int major, out int minor);
}
