using Engine.Input;
using Engine.Rendering;

namespace Engine.Hosting;

/// <summary>
/// Runs the same frame as the window with no window: a fixed step, scripted input, an injectable wall clock and
/// seed. Tests and the start-up check use it.
/// </summary>
public sealed class HeadlessHost : IDrivenHost
{
    public HeadlessHost(float step = 1f / 60f, TimeProvider? wallClock = null, int seed = 12345)
    {
        Step = step;
        Runtime = new EngineRuntime(Input, Render, hasWindow: false, wallClock, seed);
    }

    public float Step { get; set; }

    public ScriptedInput Input { get; } = new();

    public HeadlessRenderBackend Render { get; } = new();

    public EngineRuntime Runtime { get; }

    /// <summary>The game asked to quit. The headless host keeps stepping when told; drivers read this to stop.</summary>
    public bool Stopped => Application.QuitRequested;

    IRenderBackend IDrivenHost.Render => Render;

    public void RunFrames(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.RunFrame(Step);
        }
    }

    /// <summary>Runs whole frames until at least <paramref name="seconds"/> of real time passed.</summary>
    public void RunSeconds(float seconds)
    {
        var frames = (int)Math.Ceiling((seconds / Step) - 1e-4);
        RunFrames(Math.Max(frames, 0));
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds; false when it did not within the limit.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }

            Runtime.RunFrame(Step);
        }

        return condition();
    }
}
