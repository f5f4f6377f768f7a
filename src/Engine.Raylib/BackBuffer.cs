using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// Whether the window's back buffer still holds the last shown frame after a swap. Mesa's software rasteriser
/// on an X display keeps its back buffer and copies it to the window at every swap, so a frame need only copy the
/// areas that changed; graphics cards may swap buffers instead, which leaves the back buffer undefined. Anything
/// that cannot be asked (no GLX, another system) counts as not kept. Ask with the window's context current.
/// </summary>
internal static class BackBuffer
{
    private const string LibGl = "libGL.so.1";
    private const int GlRenderer = 0x1F01;

    private static readonly string[] KeepingRenderers = ["llvmpipe", "softpipe"];

    /// <summary>The renderer's name, and whether its back buffer is kept.</summary>
    public static (string Renderer, bool Kept) Ask()
    {
        if (!OperatingSystem.IsLinux())
        {
            return ("unknown", false);
        }

        try
        {
            var renderer = Marshal.PtrToStringAnsi(glGetString(GlRenderer)) ?? string.Empty;
            var onX = glXGetCurrentDrawable() != IntPtr.Zero;
            return (renderer, onX && KeepsBackBuffer(renderer));
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return ("unknown", false);
        }
    }

    /// <summary>True for the software rasterisers whose back buffer survives a swap on X.</summary>
    public static bool KeepsBackBuffer(string renderer) =>
        KeepingRenderers.Any(name => renderer.StartsWith(name, StringComparison.OrdinalIgnoreCase));

    [DllImport(LibGl)]
    private static extern IntPtr glGetString(int name);

    [DllImport(LibGl)]
    private static extern IntPtr glXGetCurrentDrawable();
}
