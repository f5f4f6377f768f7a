namespace Engine.Hosting;

/// <summary>
/// Where an engine system runs in the frame. The frame: input, (starts and updates), routines, animation,
/// (late updates), draw, (end-of-frame routines), flush.
/// </summary>
public enum FramePhase
{
    /// <summary>After the devices are read: gestures, UI hit tests.</summary>
    Input,

    /// <summary>After routines: tweens and clips.</summary>
    Animation,

    /// <summary>After late updates: systems that fill the draw list.</summary>
    Draw,

    /// <summary>Last: stores that write out what the frame changed.</summary>
    Flush,
}
