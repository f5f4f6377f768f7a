using Engine.Diagnostics;
using Engine.Input;
using Engine.Rendering;

namespace Engine.Hosting;

/// <summary>
/// Runs the game in a window until the player closes it, the game quits or a frame limit is reached. A driver
/// may step it frame by frame instead (a script playing the game): those frames read the driver's input.
/// </summary>
public sealed class GameHost : IDrivenHost
{
    private readonly IWindow window;
    private readonly ScriptOverlayInput input;
    private int frames;
    private bool interactiveSeen;

    public GameHost(IWindow window, TimeProvider? wallClock = null, int? seed = null)
    {
        this.window = window;
        input = new ScriptOverlayInput(window.Input);
        Runtime = new EngineRuntime(input, window.Render, hasWindow: true, wallClock, seed);
    }

    public EngineRuntime Runtime { get; }

    /// <summary>The input a driver sets; frames it runs see it in place of the player's pointer.</summary>
    public ScriptedInput Input => input.Script;

    public IRenderBackend Render => window.Render;

    public float Step => 1f / (Application.TargetFrameRate > 0 ? Application.TargetFrameRate : 60);

    public bool Stopped => window.CloseRequested || Application.QuitRequested;

    /// <summary>Heard after every frame, free or driven (benchmarks that count a script's frames).</summary>
    public event Action? FrameEnded;

    /// <summary>Runs frames; <paramref name="maxFrames"/> stops after that many (screenshots, smoke tests). The player's input drives them.</summary>
    public int Run(int? maxFrames = null, Action<int>? afterFrame = null)
    {
        input.Scripted = false;
        var run = 0;
        while (!Stopped && (maxFrames is null || run < maxFrames))
        {
            NextFrame();
            run++;
            afterFrame?.Invoke(run);
        }

        Log.Info($"[GameHost] stopped after {frames} frames");
        Runtime.Shutdown();
        return run;
    }

    public void RunFrames(int frames = 1) => RunDriven(frames, _ => false);

    public void RunSeconds(float seconds)
    {
        if (seconds <= 0f)
        {
            return;
        }

        var passed = 0.0;
        // The same tolerance as the headless host, so a script waits the same number of frames at the same pace.
        RunDriven(int.MaxValue, dt => (passed += dt) >= seconds - 1e-4);
    }

    public bool RunUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (var i = 0; i < maxFrames && !Stopped; i++)
        {
            if (condition())
            {
                return true;
            }

            RunDriven(1, _ => false);
        }

        return condition();
    }

    /// <summary>Runs up to <paramref name="count"/> scripted frames, fewer when the host stops or <paramref name="done"/> says so after a frame.</summary>
    private void RunDriven(int count, Func<double, bool> done)
    {
        input.Scripted = true;
        for (var i = 0; i < count && !Stopped; i++)
        {
            if (done(NextFrame()))
            {
                return;
            }
        }
    }

    private double NextFrame()
    {
        var seconds = window.NextFrame();
        Runtime.RunFrame(seconds);
        frames++;
        FrameEnded?.Invoke();
        if (Application.Interactive && !interactiveSeen)
        {
            interactiveSeen = true;
            var uptime = DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime;
            Log.Info($"[GameHost] first interactive frame: {frames}, {uptime.TotalSeconds:0.000} s after the process started");
        }

        return seconds;
    }
}
