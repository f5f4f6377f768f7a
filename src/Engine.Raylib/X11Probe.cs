using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>Opens and closes the X display once, the way the window library will.</summary>
internal static class X11Probe
{
    private const string LibX11 = "libX11.so.6";

    public static X11ProbeResult TryOpen()
    {
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero)
            {
                return X11ProbeResult.Failed;
            }

            _ = XCloseDisplay(display);
            return X11ProbeResult.Opened;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            return X11ProbeResult.Unavailable;
        }
    }

    [DllImport(LibX11)]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport(LibX11)]
    private static extern int XCloseDisplay(IntPtr display);
}
