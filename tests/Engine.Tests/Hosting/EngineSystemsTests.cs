/*
 * Checks the engine's table of frame systems, then its effects on running hosts. Rows with a phase
 * run within a frame, sorted by their FrameOrder, and systems added through FrameSystems run after
 * them in the same phase. The last test leaves state behind in static services under one host and
 * expects a second host to start without it.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Hosting;
using Engine.Input;
using Engine.Scene;
using Engine.Timing;
using Engine.UI;

namespace Engine.Tests.Hosting;

/// <summary>The engine's table of systems: one row per frame place, modules after the engine in their phase, and every reset on a fresh start.</summary>
public sealed class EngineSystemsTests
{
    [Fact]
    public void EveryFramePlace_HasOneRow_AndAPhaseRunsItsRowsInPlaceOrder()
    {
        var frameRows = EngineSystems.Rows.Where(r => r.Phase is not null).ToArray();

        // Both sides are sorted, so a place without a row and a place with two rows both make the
        // lists differ.
        Assert.Equal(Enum.GetValues<FrameOrder>(), frameRows.Select(r => r.Order).Order());
        foreach (var phase in Enum.GetValues<FramePhase>())
        {
            var places = EngineSystems.InPhase(phase).Select(r => r.Order).ToArray();
            Assert.Equal(places.Order(), places);
        }

        // Hit testing comes first so that gestures can use this frame's answer about the pointer
        // being over the UI.
        Assert.Equal([FrameOrder.UiHitTest, FrameOrder.Gestures], EngineSystems.InPhase(FramePhase.Input).Select(r => r.Order));
    }

    [Fact]
    public void AModule_RunsAfterTheEngineSystemsOfItsPhase()
    {
        var host = new HeadlessHost();
        var panel = new GameObject("Panel").AddComponent<UiPanel>();
        var button = new GameObject("Button", panel.Transform).AddComponent<UiSprite>();
        button.HitTarget = true;
        var probe = new Probe();
        FrameSystems.Add(FramePhase.Input, probe.Input);
        FrameSystems.Add(FramePhase.Draw, probe.Draw);
        // Puts the pointer on the UI origin, where the button sits, as no position was given to
        // it.
        host.Input.Pointer = UiCamera.UiToCanvas(Vector3.Zero);

        host.RunFrames(1);

        // True only if the hit test ran earlier in the same phase, since this is the host's first
        // frame.
        Assert.True(probe.SawPointerOverUi);
        // The button's draw command must already be in the list when the added Draw system runs.
        Assert.Equal(1, probe.CommandsSeen);
    }

    public static TheoryData<string> Services => ["time scale", "scene", "gesture handler", "sound volume", "pointer", "widget list"];

    [Theory]
    [MemberData(nameof(Services))]
    public void AFreshHost_ResetsWhatTheLastRunLeftBehind(string service)
    {
        var old = new HeadlessHost();
        var touched = false;
        // Made for every row, which is why "widget list" needs no case of its own below.
        new GameObject("Old").AddComponent<UiSprite>();
        switch (service)
        {
            case "time scale": Time.TimeScale = 0.25f; break;
            case "scene": Scenes.Register("old", () => { }); break;
            case "gesture handler": Gestures.TouchStart += _ => touched = true; break;
            case "sound volume": Sounds.SetCategoryVolume(Sounds.Sfx, 0.5f); break;
            case "pointer":
                // Leaves the button held in the old run. If that state survived, the press below
                // would look like a continued hold and Pressed would be false.
                old.Input.PointerDown = true;
                old.RunFrames(1);
                break;
        }

        var host = new HeadlessHost();
        // The press also gives a leftover TouchStart handler its chance to fire and set touched.
        host.Input.PointerDown = true;
        host.RunFrames(1);

        Assert.Equal(1f, Time.TimeScale);
        Assert.False(Scenes.Exists("old"));
        Assert.False(touched);
        Assert.Equal(1f, Sounds.GetCategoryVolume(Sounds.Sfx));
        Assert.True(Pointer.Pressed);
        Assert.Empty(UiSystem.Collect());
    }

    private sealed class Probe
    {
        public Probe()
        {
            // The lambdas read the state when the system ticks, not when the probe is built, so
            // they record what that point in the frame sees.
            Input = new Step(() => SawPointerOverUi = Pointer.OverUi);
            Draw = new Step(() => CommandsSeen = EngineRuntime.Current!.DrawList.Count);
        }

        public IFrameSystem Input { get; }

        public IFrameSystem Draw { get; }

        public bool SawPointerOverUi { get; private set; }

        public int CommandsSeen { get; private set; }
    }

    private sealed class Step(Action tick) : IFrameSystem
    {
        public void Tick() => tick();

        public void Reset()
        {
        }
    }
}
