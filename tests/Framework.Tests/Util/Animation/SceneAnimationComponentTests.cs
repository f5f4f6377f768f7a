/*
 * Checks four components on a stepped clock: AnimationRandomPlay, AnimationSequence,
 * RenderQueueModifier and CameraFieldOfViewModifier. The random-play tests set the component up
 * through RandomPlayer, then use Starts to turn the animation's playing flag into a list of start
 * times. The sequence tests compare the callback and the clips' events with each item's delay plus
 * clip length. Random waits are asserted as ranges, widened because a start is only noticed on a
 * frame boundary.
 */
using Engine.Animation;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Scene;
using Engine.Timing;
using Engine.World;
using Zelbo;

namespace Framework.Tests.Util.Animation;

/// <summary>Random clip replays, delayed clip groups, the render-queue follower and the camera fitter, on a 0.1 s clock.</summary>
public sealed class SceneAnimationComponentTests
{
    private readonly HeadlessHost host = new(step: 0.1f);

    /// <summary>A random player on the rig's object, set up before its creation step runs.</summary>
    private static AnimationRandomPlay RandomPlayer(ClipRig rig, Action<AnimationRandomPlay> setUp)
    {
        // With the object inactive, the component's fields can be filled before it wakes;
        // reactivating it then starts it with its final settings. The setUp action runs after the
        // defaults, so it can override them.
        rig.Object.SetActive(false);
        var random = rig.Add<AnimationRandomPlay>();
        random.anim = rig.Anim;
        random.clip = rig.Anim.Clip;
        setUp(random);
        rig.Object.SetActive(true);
        return random;
    }

    /// <summary>
    /// Steps the host and notes the game time at each change from not playing to playing. A clip
    /// already playing at the call is not counted, nor is a restart with no idle sample in between.
    /// The state is read before each step, so what the last step brings is not seen.
    /// </summary>
    private static List<float> Starts(HeadlessHost host, ClipAnimation anim, int frames)
    {
        var starts = new List<float>();
        var was = anim.IsPlaying;
        for (var i = 0; i < frames; i++)
        {
            if (anim.IsPlaying && !was)
            {
                starts.Add(Time.GameTime);
            }

            was = anim.IsPlaying;
            host.RunFrames(1);
        }

        return starts;
    }

    [Fact]
    public void RandomPlay_WithoutStartDelay_PlaysWhenEnabled_ThenReplaysAfterTwoToFiveSeconds()
    {
        var rig = new ClipRig();
        RandomPlayer(rig, _ => { });
        Assert.True(rig.Anim.IsPlaying);

        var starts = Starts(host, rig.Anim, 200);

        Assert.NotEmpty(starts);
        // The 1 s clip plus a wait of 2 to 5 s puts the first replay between 3 and 6 s; the upper
        // slack covers a start seen a frame late.
        Assert.InRange(starts[0], 1f + 2f - 0.05f, 1f + 5f + 0.15f);
        // After 20 s and several replays there is still one end event, at the clip's 1 s length:
        // replays must not add another to the clip.
        Assert.Equal([new AnimationEvent(1f, "OnEnd")], rig.Anim.Clip!.Events);
    }

    [Fact]
    public void RandomPlay_AStartRange_DelaysTheFirstPlayWithinIt()
    {
        var rig = new ClipRig();
        RandomPlayer(rig, r =>
        {
            r.startDelayRangeMin = 1f;
            r.startDelayRangeMax = 3f;
        });
        Assert.False(rig.Anim.IsPlaying);

        var starts = Starts(host, rig.Anim, 40);

        // The earliest second start is 1 s delay, 1 s clip and 2 s wait, so 4 s; the last sample
        // is taken at 3.9 s, so only one start can show up.
        Assert.Single(starts);
        Assert.InRange(starts[0], 1f - 0.05f, 3f + 0.15f);
    }

    [Fact]
    public void RandomPlay_PingPong_TurnsBackAtOnce_ThenPausesBeforeGoingForward()
    {
        var rig = new ClipRig();
        rig.Anim.Clip!.WrapMode = WrapMode.PingPong;
        var random = RandomPlayer(rig, _ => { });

        // The forward run ends at 1 s, and by 1.1 s the clip is already running back at speed -1.
        host.RunFrames(11);
        Assert.Equal(-1, random.direction);
        Assert.True(rig.Anim.IsPlaying);
        Assert.Equal(-1f, rig.Anim["move"]!.Speed);

        // At 2.1 s the backward run is over and the direction has turned again, but the wait of at
        // least 2 s keeps the clip still at x 0.
        host.RunFrames(10);
        Assert.Equal(1, random.direction);
        Assert.False(rig.Anim.IsPlaying);
        Assert.Equal(1f, rig.Anim["move"]!.Speed);
        Assert.Equal(0f, rig.X, 4);
    }

    /// <summary>
    /// While enabled, the component sets the clip to Once. On disabling, a clip that came in as
    /// Loop gets Loop back, while one that came in as ClampForever stays at Once.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.ClampForever, WrapMode.Once)]
    [InlineData(WrapMode.Loop, WrapMode.Loop)]
    public void RandomPlay_Disabled_CancelsItsReplay_RemovesItsEvent_AndRestoresTheWrapMode(WrapMode own, WrapMode restored)
    {
        var rig = new ClipRig();
        rig.Anim.Clip!.WrapMode = own;
        var random = RandomPlayer(rig, _ => { });
        Assert.Equal(WrapMode.Once, rig.Anim.Clip.WrapMode);
        // At 1.2 s the clip has ended and its replay is pending; the 8 s sampled below outlast the
        // longest wait of 5 s.
        host.RunFrames(12);

        random.Enabled = false;
        var starts = Starts(host, rig.Anim, 80);

        Assert.Empty(starts);
        Assert.Equal(restored, rig.Anim.Clip.WrapMode);
        Assert.Empty(rig.Anim.Clip.Events);
    }

    [Fact]
    public void Sequence_CallsBackWhenTheLongestItemEnds()
    {
        var rigs = new[] { new ClipRig("a"), new ClipRig("b"), new ClipRig("c") };
        rigs[2].Anim.Clip = rigs[2].Anim["turn"]!.Clip;
        var sequence = new GameObject("sequence").AddComponent<AnimationSequence>();
        sequence.autoPlay = false;
        sequence.items = [.. rigs.Zip([0f, 0.5f, 0.2f]).Select(p => new AnimationSequence.SequenceItem { anim = p.First.Anim, delay = p.Second })];
        float? called = null;

        sequence.Play(() => called = Time.GameTime);
        // The items end at 0 + 1, 0.5 + 1 and 0.2 + 2 s, so the third sets the duration although
        // the second has the longer delay.
        Assert.Equal(2.2f, sequence.duration, 4);
        Assert.True(rigs[0].Anim.IsPlaying);
        Assert.False(rigs[1].Anim.IsPlaying);
        host.RunSeconds(3f);

        // Within a frame: a delayed clip already moves in the frame its delay runs out.
        Assert.NotNull(called);
        Assert.InRange(called.Value, 2.2f - 0.15f, 2.2f + 0.15f);
        Assert.False(sequence.isPlaying);
        // The callback hangs on an event added to the longest item's clip, which has to be removed
        // again once it has run.
        Assert.Empty(rigs[2].Anim["turn"]!.Clip.Events);
    }

    [Fact]
    public void Sequence_OfEqualDurations_TheFirstItemCarriesTheEvent_AndStopCancelsIt()
    {
        var rigs = new[] { new ClipRig("a"), new ClipRig("b") };
        var sequence = new GameObject("sequence").AddComponent<AnimationSequence>();
        sequence.autoPlay = false;
        sequence.items = [.. rigs.Select(r => new AnimationSequence.SequenceItem { anim = r.Anim, delay = 0.5f })];
        var calls = 0;

        sequence.Play(() => calls++);
        // Both items end at 1.5 s; the tie goes to the first, and its event is on the clip as soon
        // as Play returns, before the delay is over.
        Assert.Single(rigs[0].Anim.Clip!.Events);

        // At 0.2 s both items are still waiting out their 0.5 s delay, so Stop has to cancel plays
        // that have not begun.
        host.RunFrames(2);
        sequence.Stop();
        host.RunSeconds(3f);

        Assert.Equal(0, calls);
        Assert.False(sequence.isPlaying);
    }

    [Fact]
    public void Sequence_Disabled_CancelsItsDelayedPlays()
    {
        var rig = new ClipRig();
        var sequence = new GameObject("sequence").AddComponent<AnimationSequence>();
        sequence.autoPlay = false;
        sequence.items = [new AnimationSequence.SequenceItem { anim = rig.Anim, delay = 0.5f }];

        sequence.Play();
        sequence.Enabled = false;
        host.RunSeconds(2f);

        Assert.False(rig.Anim.IsPlaying);
    }

    [Theory]
    [InlineData(RenderQueueModifier.RenderType.Front, 4000)]
    [InlineData(RenderQueueModifier.RenderType.Back, 2000)]
    public void RenderQueue_FollowsTheWidgetsBatch(RenderQueueModifier.RenderType type, int expected)
    {
        // Front places the renderers 1000 above the widget's render queue and Back 1000 below it,
        // on the component's own object and on its children.
        var widget = new Widget { DrawCall = new DrawCall(3000) };
        var go = new GameObject("follower");
        var renderers = new[] { go.AddComponent<SpriteRenderer>(), new GameObject("child", go.Transform).AddComponent<SpriteRenderer>() };
        var modifier = go.AddComponent<RenderQueueModifier>();
        modifier.type = type;
        modifier.SetTarget(widget);

        host.RunFrames(1);
        Assert.All(renderers, r => Assert.Equal(expected, r.Material.RenderQueue));

        // A value set by hand survives the next frame because the modifier writes only when the
        // widget's queue changes; the move to 3100 below makes it write again.
        renderers[0].Material.RenderQueue = 1;
        host.RunFrames(1);
        Assert.Equal(1, renderers[0].Material.RenderQueue);

        widget.DrawCall.RenderQueue = 3100;
        host.RunFrames(1);
        Assert.Equal(expected + 100, renderers[0].Material.RenderQueue);
    }

    [Theory]
    [InlineData(1080, 2400, 5.4667f)]
    [InlineData(1080, 1920, 6.4f)]
    public void CameraFitter_WidensOnlyScreensTallerThanSixteenByNine(int width, int height, float size)
    {
        Screen.SetSize(width, height);
        var go = new GameObject("camera");
        go.SetActive(false);
        go.AddComponent<Camera>();
        go.AddComponent<CameraFieldOfViewModifier>();

        // The screen size and the camera have to be in place before activation: no frame is run,
        // so the size is set while the object wakes. 1080 by 1920 is exactly 16:9 and gives 6.4;
        // the taller screen gets the smaller 5.4667.
        go.SetActive(true);

        Assert.Equal(size, go.GetComponent<Camera>()!.OrthographicSize, 3);
    }

    private sealed class Widget : IDrawCallOwner
    {
        public DrawCall? DrawCall { get; set; }
    }
}
