namespace Engine.Desktop;

/// <summary>What opening the X display told us.</summary>
public enum X11ProbeResult
{
    Opened,
    Failed,

    /// <summary>libX11 is not installed, so the display could not be asked.</summary>
    Unavailable,
}
