using Engine.Input;
using Engine.Rendering;
using Engine.Scene;
using Engine.Timing;

namespace Engine.Hosting;

/// <summary>One run of the engine: resets every engine service and steps the frame in the house order.</summary>
public sealed class EngineRuntime
{
    private static readonly EngineSystem[] InputSystems = EngineSystems.InPhase(FramePhase.Input);
    private static readonly EngineSystem[] AnimationSystems = EngineSystems.InPhase(FramePhase.Animation);
    private static readonly EngineSystem[] DrawSystems = EngineSystems.InPhase(FramePhase.Draw);
    private static readonly EngineSystem[] FlushSystems = EngineSystems.InPhase(FramePhase.Flush);

    private readonly IInputBackend input;

    public EngineRuntime(IInputBackend input, IRenderBackend render, bool hasWindow, TimeProvider? wallClock, int? seed)
    {
        this.input = input;
        Render = render;
        var start = new RuntimeStart(hasWindow, wallClock, seed);
        foreach (var row in EngineSystems.Rows)
        {
            row.Reset(start);
            row.ClearCount();
        }

        Registry = new SceneRegistry();
        SceneRegistry.Current = Registry;
        FrameSystems.ResetAll();
        Current = this;
    }

    public static EngineRuntime? Current { get; private set; }

    public SceneRegistry Registry { get; }

    public IRenderBackend Render { get; }

    /// <summary>The list the draw phase fills; painted by the backend right after.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>Runs one frame that took <paramref name="realSeconds"/> of real time.</summary>
    public void RunFrame(double realSeconds)
    {
        Time.BeginFrame(realSeconds);
        Pointer.Apply(input.Poll());
        RunPhase(FramePhase.Input, InputSystems);
        Registry.RunPendingStarts();
        Registry.RunUpdates(late: false);
        Registry.Routines.RunUpdatePass();
        RunPhase(FramePhase.Animation, AnimationSystems);
        Registry.RunUpdates(late: true);
        DrawList.Clear();
        RunPhase(FramePhase.Draw, DrawSystems);
        Render.Render(DrawList);
        Registry.Routines.RunEndOfFramePass();
        RunPhase(FramePhase.Flush, FlushSystems);
        Time.EndFrame();
    }

    /// <summary>Lets the game save what it holds and flushes the stores; a runtime that has shut down is no longer the current one.</summary>
    public void Shutdown()
    {
        Application.RaiseQuitting();
        RunPhase(FramePhase.Flush, FlushSystems);
        if (Current == this)
        {
            Current = null;
        }
    }

    /// <summary>The engine's systems of a phase by their place, then the modules registered for it.</summary>
    private void RunPhase(FramePhase phase, EngineSystem[] engineSystems)
    {
        foreach (var system in engineSystems)
        {
            system.Tick(DrawList);
        }

        FrameSystems.Run(phase);
    }
}
