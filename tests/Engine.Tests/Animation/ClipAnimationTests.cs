/*
 * Drives a ClipAnimation through HeadlessHost, whose frames advance the clock by 0.1 s. The
 * constructor gives a figure a Body child and five short clips that move it along x, so a position
 * tells which clip is playing and how far it has come. Tests start clips with Play, a fade or a
 * queue, run a number of frames, and compare the position, the playing flags and the end
 * callbacks. The callbacks count calls or write to a journal, which also shows their order.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Content;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Scene;
using Engine.World;

namespace Engine.Tests.Animation;

/// <summary>Clip playback on a 0.1 s stepped clock: wrap modes, cross-fades, queues, end callbacks and events.</summary>
public class ClipAnimationTests
{
    private readonly HeadlessHost host = new(step: 0.1f);
    private readonly ClipAnimation anim;
    private readonly Transform body;

    public ClipAnimationTests()
    {
        var figure = new GameObject("figure");
        // The tracks find their target by the name Body, so the child must carry that name.
        body = new GameObject("Body", figure.Transform).Transform;
        body.GameObject.AddComponent<SpriteRenderer>();
        anim = figure.AddComponent<ClipAnimation>();
        // Move covers 0 to 1 in one second, so its x equals its time. The clips that hold still at
        // 0, 1 or 2 make the weights of a blend readable from x alone.
        anim.AddClip(Slide("move", 0f, 1f, 1f));
        anim.AddClip(Slide("hold0", 0f, 0f, 1f));
        anim.AddClip(Slide("hold1", 1f, 1f, 1f));
        anim.AddClip(Slide("press", 0f, 0f, 0.5f));
        anim.AddClip(Slide("idle", 2f, 2f, 1f, WrapMode.Loop));
    }

    private static AnimationClip Slide(string name, float from, float to, float length, WrapMode wrap = WrapMode.Once) =>
        new AnimationClip(name) { WrapMode = wrap }.Add(new VectorTrack("Body", TrackProperty.Position, new Keyframe(0f, new Vector3(from, 0f, 0f)), new Keyframe(length, new Vector3(to, 0f, 0f))));

    private float X => body.LocalPosition.X;

    [Fact]
    public void PlayOnce_MovesTheChild_HoldsTheLastPose_AndCallsBackOnce()
    {
        var ends = 0;
        anim.Play("move", () => ends++);

        host.RunFrames(5);
        Assert.Equal(0.5f, X, 4);
        Assert.True(anim.IsPlayingClip("move"));

        // Fifteen frames are half a second more than the clip lasts, so a second callback would be
        // counted here.
        host.RunFrames(10);
        Assert.Equal(1f, X, 4);
        Assert.Equal(1, ends);
        Assert.False(anim.IsPlaying);
        // The state's time returns to 0 at the end even though the body keeps the last pose.
        Assert.Equal(0f, anim["move"]!.Time);
    }

    /// <summary>A looping clip whose length comes from its keys plays frame after frame without garbage.</summary>
    [Fact]
    public void LoopingClip_LengthFromItsKeys_PlaysWithoutAllocating()
    {
        anim.Play("idle");
        // Frames kept by the renderer would count as allocated memory and hide what the animation
        // itself does.
        host.Render.KeepsFrames = false;
        // A few frames run before measuring, so one-time costs of the first frames are not
        // counted.
        host.RunFrames(3);

        // The counter covers this thread only, so work on other threads does not disturb the
        // result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(30);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(anim.IsPlayingClip("idle"));
        Assert.Equal(1f, anim["idle"]!.Length);
    }

    /// <summary>Without a length set, a clip lasts to its last key or event, whichever is later.</summary>
    [Theory]
    [InlineData(new float[0], new float[0], 0f)]
    [InlineData(new[] { 0.4f, 1.5f }, new float[0], 1.5f)]
    [InlineData(new[] { 0.4f }, new[] { 0.2f, 2f }, 2f)]
    [InlineData(new float[0], new[] { 0.7f }, 0.7f)]
    public void Length_IsTheLastKeyOrEvent(float[] trackEnds, float[] eventTimes, float length)
    {
        var clip = new AnimationClip("c");
        foreach (var end in trackEnds)
        {
            // Each track ends at its own time, and the longest decides: ends of 0.4 and 1.5 give a
            // clip of 1.5 s.
            clip.Add(new VectorTrack(string.Empty, TrackProperty.Position, new Keyframe(0f, Vector3.Zero), new Keyframe(end, Vector3.One)));
        }

        foreach (var time in eventTimes)
        {
            clip.AddEvent(new AnimationEvent(time, "e"));
        }

        // With neither keys nor events the length is 0.
        Assert.Equal(length, clip.Length);
    }

    /// <summary>
    /// The clip lasts 1 s and is played for 1.5 s. Once has stopped at 1, Loop is at 0.5 in its
    /// second round, PingPong is at 0.5 on the way back, and ClampForever holds 1 but still counts
    /// as playing.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Once, 1f, false)]
    [InlineData(WrapMode.Loop, 0.5f, true)]
    [InlineData(WrapMode.PingPong, 0.5f, true)]
    [InlineData(WrapMode.ClampForever, 1f, true)]
    public void WrapModes_PoseAndKeepPlayingAsTheyShould(WrapMode wrap, float x, bool playing)
    {
        var ends = 0;
        anim["move"]!.WrapMode = wrap;
        anim.Play("move", () => ends++);

        host.RunFrames(15);

        Assert.Equal(x, X, 4);
        Assert.Equal(playing, anim.IsPlaying);
        // The callback marks a real end, so the modes that keep playing never call it.
        Assert.Equal(playing ? 0 : 1, ends);
    }

    [Fact]
    public void LoopingState_TimeGrowsOn_NormalisedPastOne()
    {
        anim.Play("idle");

        host.RunFrames(25);

        var idle = anim["idle"]!;
        // Normalised time keeps the finished rounds, 2.5 s over 1 s, while LocalTime is the place
        // within the current round.
        Assert.Equal(2.5f, idle.NormalizedTime, 3);
        Assert.Equal(0.5f, idle.LocalTime, 3);
    }

    [Fact]
    public void CrossFade_BlendsOverTheFade_AndTheFadedClipNeverCallsBack()
    {
        var firstEnded = false;
        anim.Play("hold0", () => firstEnded = true);
        host.RunFrames(1);

        anim.CrossFade("hold1", 0.4f);
        host.RunFrames(2);
        // After 0.2 s of a 0.4 s fade, the poses at 0 and 1 weigh the same.
        Assert.Equal(0.5f, X, 3);

        host.RunFrames(2);
        Assert.Equal(1f, X, 3);
        Assert.False(anim.IsPlayingClip("hold0"));
        // These frames carry the clock past the moment hold0 would have ended, so a callback that
        // was still waiting would fire.
        host.RunFrames(10);
        Assert.False(firstEnded);
    }

    [Fact]
    public void CrossFadeQueued_FadesIntoTheLoopAsThePressEnds_AndTheLoopGoesOn()
    {
        var pressEnds = 0;
        anim.CrossFade("press", 0.1f, () => pressEnds++);
        // The queued fade starts its own length before the press ends: 0.5 s less 0.1 s is 0.4 s.
        // That is why idle is not yet playing after three frames and is after six.
        anim.CrossFadeQueued("idle", 0.1f);

        host.RunFrames(3);
        Assert.False(anim.IsPlayingClip("idle"));

        host.RunFrames(3);
        Assert.True(anim.IsPlayingClip("idle"));
        Assert.Equal(1, pressEnds);

        host.RunFrames(30);
        Assert.True(anim.IsPlayingClip("idle"));
        // Idle holds x at 2, so this value shows that nothing else is still blended in.
        Assert.Equal(2f, X, 4);
    }

    [Fact]
    public void PlayQueued_StartsTheFrameTheOthersEnd_WithItsOwnCallback()
    {
        var journal = new List<string>();
        anim.Play("press", () => journal.Add("press"));
        anim.PlayQueued("move", onEnd: () => journal.Add("move"));

        // Five frames are just the length of press. Move must already be playing in that same
        // frame, with no empty frame between the two.
        host.RunFrames(5);
        Assert.Equal(["press"], journal);
        Assert.True(anim.IsPlayingClip("move"));

        host.RunFrames(10);
        Assert.Equal(["press", "move"], journal);
    }

    [Fact]
    public void PlayAgainBeforeTheEnd_ReplacesTheCallback_OnlyTheLastPlayCallsBack()
    {
        var journal = new List<string>();
        anim.Play("move", () => journal.Add("first"));
        host.RunFrames(3);

        // The first play is still running at 0.3 s, so its callback is waiting when the second one
        // takes its place.
        anim.Play("move", () => journal.Add("second"));
        host.RunFrames(20);

        Assert.Equal(["second"], journal);
    }

    [Fact]
    public void EndCallback_CanStartTheNextPlay()
    {
        var plays = 0;
        // The function counts the ends and starts press again from inside the callback, stopping
        // at the third. A play started there must not be wiped out by the ending that is still
        // being handled.
        void Again()
        {
            if (++plays < 3)
            {
                anim.Play("press", Again);
            }
        }

        anim.Play("press", Again);
        // Three plays of 0.5 s need 1.5 s, so 2 s leave room for an unwanted fourth.
        host.RunFrames(20);

        Assert.Equal(3, plays);
    }

    [Fact]
    public void TwoPlayersOfOneClip_KeepTheirOwnCallbacks()
    {
        // Both players get the same clip object, so time and callbacks have to be kept by the
        // player and not by the clip.
        var shared = Slide("shared", 0f, 1f, 1f);
        var journal = new List<string>();
        anim.AddClip(shared);
        var other = new GameObject("other");
        new GameObject("Body", other.Transform);
        var second = other.AddComponent<ClipAnimation>();
        second.AddClip(shared);

        anim.Play("shared", () => journal.Add("first"));
        host.RunFrames(5);
        second.Play("shared", () => journal.Add("second"));
        second.Play("shared", () => journal.Add("second again"));
        // The first player has now run for 1.1 s and ended, while the second is at 0.6 s with its
        // callback still waiting.
        host.RunFrames(6);
        Assert.Equal(["first"], journal);

        // Stopping the second player drops its callback and must leave the first player's pose
        // alone.
        second.Stop();
        host.RunFrames(10);
        Assert.Equal(["first"], journal);
        Assert.Equal(1f, X, 4);
    }

    [Fact]
    public void MissingClip_EndsAtOnceWithItsCallback_AndWarns()
    {
        using var log = new LogCapture();
        var ends = 0;

        // No frame is run here, so the callbacks must come from within the calls. Code waiting for
        // the end of a missing clip therefore goes on instead of hanging.
        Assert.False(anim.Play("nope", () => ends++));
        Assert.False(anim.CrossFade("nope", 0.2f, () => ends++));

        Assert.Equal(2, ends);
        Assert.Contains(log.Warnings, w => w.Contains("no clip 'nope'"));
    }

    /// <summary>
    /// A plain stop after 0.3 s leaves the body at 0.3 and forgets the callback. A forced end moves
    /// it to the last pose at 1 and calls back once.
    /// </summary>
    [Theory]
    [InlineData(false, 0.3f, 0)]
    [InlineData(true, 1f, 1)]
    public void Stop_DropsTheCallback_OrForcesTheEnd(bool forceEnd, float x, int ends)
    {
        var count = 0;
        anim.Play("move", () => count++);
        host.RunFrames(3);

        anim.Stop(forceEnd);
        host.RunFrames(20);

        Assert.Equal(x, X, 4);
        Assert.Equal(ends, count);
        Assert.False(anim.IsPlaying);
    }

    [Fact]
    public void NegativeSpeed_RunsBackFromTheEnd_AndEndsAtTheStart()
    {
        var ends = 0;
        var move = anim["move"]!;
        move.Speed = -1f;
        // Running backwards has to begin at the end, and Play must keep the time set here: four
        // frames then lead from 1 to 0.6.
        move.Time = move.Length;
        anim.Play("move", () => ends++);

        host.RunFrames(4);
        Assert.Equal(0.6f, X, 4);
        host.RunFrames(10);
        Assert.Equal(0f, X, 4);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void SpriteAndAlphaTracks_SwapThePictureAndFadeTheRenderer()
    {
        var texture = new Texture("t", string.Empty, 4, 4);
        Sprite open = Sprite.Create(texture), shut = Sprite.Create(texture);
        var blink = new AnimationClip("blink")
            .Add(new SpriteTrack("Body", new SpriteKeyframe(0f, open), new SpriteKeyframe(0.5f, shut)))
            .Add(new VectorTrack("Body", TrackProperty.Alpha, Keyframe.Alpha(0f, 1f), Keyframe.Alpha(1f, 0f)));
        anim.AddClip(blink);
        var renderer = body.GameObject.GetComponent<SpriteRenderer>()!;

        anim.Play("blink");
        // At 0.3 s the alpha has faded evenly from 1 to 0.7, but the picture does not blend and
        // stays the first until its key at 0.5 s.
        host.RunFrames(3);
        Assert.Same(open, renderer.Sprite);
        Assert.Equal(0.7f, renderer.Color.A, 3);

        host.RunFrames(3);
        Assert.Same(shut, renderer.Sprite);
    }

    [Fact]
    public void DefaultClip_PlaysByItselfOnceStarted()
    {
        var go = new GameObject("auto");
        new GameObject("Body", go.Transform);
        var auto = go.AddComponent<ClipAnimation>();
        // Setting Clip is enough; no Play is called, and the first frame starts it.
        auto.Clip = Slide("default", 0f, 1f, 1f);

        host.RunFrames(1);

        Assert.True(auto.IsPlayingClip("default"));
    }
}
