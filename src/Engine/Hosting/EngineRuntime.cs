using Engine.Content;
using Engine.Input;
using Engine.Rendering;
using Engine.Scene;
using Engine.Text;
using Engine.Timing;

namespace Engine.Hosting;

/// <summary>One run of the engine: resets every engine service and steps the frame in the house order.</summary>
public sealed class EngineRuntime
{
    private readonly IInputBackend input;

    public EngineRuntime(IInputBackend input, IRenderBackend render, bool hasWindow, TimeProvider? wallClock, int? seed)
    {
        this.input = input;
        Render = render;
        Time.Reset(wallClock);
        if (seed is { } s)
        {
            EngineRandom.InitState(s);
        }

        Application.Reset(hasWindow);
        Screen.Reset();
        Pointer.Reset();
        Scenes.Reset();
        Templates.Reset();
        Catalog.Reset();
        Localization.Reset();
        Fonts.Reset();
        LanguageFonts.Reset();
        SpriteManifest.Reload();
        Assets.UnloadUnused();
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
        FrameSystems.Run(FramePhase.Input);
        Registry.RunPendingStarts();
        Registry.RunUpdates(late: false);
        Registry.Routines.RunUpdatePass();
        FrameSystems.Run(FramePhase.Animation);
        Registry.RunUpdates(late: true);
        DrawList.Clear();
        FrameSystems.Run(FramePhase.Draw);
        Render.Render(DrawList);
        Registry.Routines.RunEndOfFramePass();
        FrameSystems.Run(FramePhase.Flush);
        Time.EndFrame();
    }

    public void Shutdown()
    {
        Application.RaiseQuitting();
        FrameSystems.Run(FramePhase.Flush);
    }
}
