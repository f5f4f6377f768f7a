namespace Engine.Desktop;

/// <summary>What opening the X display told us.</summary>
public enum X11ProbeResult
{
    Opened,
    Failed,

    /// <summary>libX11 is not installed, so the display could not be asked.</summary>
    Unavailable,

    /// <summary>The display opened but its server has no GLX (1.3 or later): no OpenGL window can be made on it.</summary>
    NoGlx,

    /// <summary>The display opened but libGL is not installed, so no OpenGL window can be made.</summary>
    NoLibGl,
}
