using Engine.Input;
using Engine.Rendering;

namespace Engine.Hosting;

/// <summary>A native window: it reads the devices, paints the canvas and paces the frames.</summary>
public interface IWindow : IDisposable
{
    IInputBackend Input { get; }

    IRenderBackend Render { get; }

    /// <summary>True once the player asked to close the window.</summary>
    bool CloseRequested { get; }

    /// <summary>Waits for the next frame and returns the real seconds since the previous one.</summary>
    double NextFrame();
}
