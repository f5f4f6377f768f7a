/*
 * Plays a one-second clip on a host stepped by 0.1 s and reads back what reached the animated
 * object. The tests put events on the shared clip, start it by name and run frames; the Receiver
 * on the same object writes the calls into its Journal in order of arrival. Time moves only
 * through RunFrames, so the frame count decides which events playback has passed.
 */
using Engine.Animation;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Scene;

namespace Engine.Tests.Animation;

/// <summary>Clip events: delivered by method name to the animated object's components as playback passes them.</summary>
public class ClipEventTests
{
    private readonly HeadlessHost host = new(step: 0.1f);
    private readonly ClipAnimation anim;
    private readonly Receiver receiver;
    private readonly AnimationClip clip = new("wave") { Length = 1f };

    public ClipEventTests()
    {
        var go = new GameObject("waver");
        anim = go.AddComponent<ClipAnimation>();
        receiver = go.AddComponent<Receiver>();
        anim.AddClip(clip);
    }

    [Fact]
    public void Events_ReachMethodsByName_WithTheirParameter_InTimeOrder_BeforeTheEndCallback()
    {
        // Added latest first, so the journal below comes out right only if events are raised by
        // time and not by order of adding.
        clip.AddEvent(new AnimationEvent(1f, "OnEnd"));
        clip.AddEvent(new AnimationEvent(0.5f, "Say", "half"));
        clip.AddEvent(new AnimationEvent(0f, "OnEvent"));
        anim.Play("wave", () => receiver.Journal.Add("callback"));

        // Four frames reach 0.4 s at most, short of the event at 0.5 s.
        host.RunFrames(4);
        Assert.Equal(["event@0"], receiver.Journal);

        host.RunFrames(10);
        Assert.Equal(["event@0", "say half", "end", "callback"], receiver.Journal);
    }

    [Fact]
    public void LoopingClip_RaisesItsEventsOnEveryPass()
    {
        clip.AddEvent(new AnimationEvent(1f, "OnEnd"));
        anim["wave"]!.WrapMode = WrapMode.Loop;
        anim.Play("wave");

        host.RunFrames(31);

        Assert.Equal(3, receiver.Journal.Count(j => j == "end"));
    }

    [Fact]
    public void EventsBelongToTheClip_SoEveryPlayerSeesThem()
    {
        var other = new GameObject("other");
        var second = other.AddComponent<ClipAnimation>();
        var heard = other.AddComponent<Receiver>();
        second.AddClip(clip);
        anim.Play("wave");
        second.Play("wave");

        // Replaced after both players have started, so a player that kept its own list from Play
        // would miss the new event.
        clip.SetEvents([new AnimationEvent(0.5f, "OnEnd")]);
        host.RunFrames(10);

        Assert.Equal(["end"], receiver.Journal);
        Assert.Equal(["end"], heard.Journal);
    }

    [Fact]
    public void UnheardEvent_WarnsOnce_AndCodeSubscribersHearEveryEvent()
    {
        using var log = new LogCapture();
        clip.AddEvent(new AnimationEvent(0.2f, "Nobody"));
        anim["wave"]!.WrapMode = WrapMode.Loop;
        anim.Play("wave");
        // 2.5 s pass the event at 0.2, 1.2 and 2.2 s, yet only one warning may appear.
        host.RunFrames(25);
        Assert.Single(log.Warnings, w => w.Contains("'Nobody'"));

        var seen = 0;
        anim.EventRaised += (_, e) => seen += e.FunctionName == "Nobody" ? 1 : 0;
        // Ten frames are one full length of the loop, so the event is passed once more.
        host.RunFrames(10);
        Assert.Equal(1, seen);
    }

    private sealed class Receiver : Component
    {
        public List<string> Journal { get; } = [];

        private void OnEnd() => Journal.Add("end");

        private void Say(string text) => Journal.Add($"say {text}");

        private void OnEvent(AnimationEvent e) => Journal.Add($"event@{e.Time}");
    }
}
