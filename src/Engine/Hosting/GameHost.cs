using Engine.Diagnostics;

namespace Engine.Hosting;

/// <summary>Runs the game in a window until the player closes it, the game quits or a frame limit is reached.</summary>
public sealed class GameHost
{
    private readonly IWindow window;

    public GameHost(IWindow window, TimeProvider? wallClock = null, int? seed = null)
    {
        this.window = window;
        Runtime = new EngineRuntime(window.Input, window.Render, hasWindow: true, wallClock, seed);
    }

    public EngineRuntime Runtime { get; }

    /// <summary>Runs frames; <paramref name="maxFrames"/> stops after that many (screenshots, smoke tests).</summary>
    public int Run(int? maxFrames = null, Action<int>? afterFrame = null)
    {
        var frames = 0;
        while (!window.CloseRequested && !Application.QuitRequested && (maxFrames is null || frames < maxFrames))
        {
            Runtime.RunFrame(window.NextFrame());
            frames++;
            afterFrame?.Invoke(frames);
        }

        Log.Info($"[GameHost] stopped after {frames} frames");
        Runtime.Shutdown();
        return frames;
    }
}
