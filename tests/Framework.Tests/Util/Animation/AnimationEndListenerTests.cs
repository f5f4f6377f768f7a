/*
 * Checks when an animation listener calls back and what it does at the end of a clip. Each test
 * starts clips on a small rig, steps the host by 0.1 s frames and reads a journal in which
 * callbacks note the frame they ran on, so timing is checked to the exact frame. The expected
 * numbers follow from the clip lengths: "press" lasts 0.5 s, "move" 1 s and "turn" 2 s. Ends are
 * marked by events placed on the clip itself, which is why several tests look at the clip's event
 * list.
 */
using Engine.Animation;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Scene;
using Engine.Timing;
using Zelbo;

namespace Framework.Tests.Util.Animation;

/// <summary>The end listener (frame numbers count from 0)'s plays, delays, sequences, pauses and end actions, on a 0.1 s stepped clock.</summary>
public sealed class AnimationEndListenerTests
{
    private readonly HeadlessHost host = new(step: 0.1f);
    private readonly ClipRig rig = new();
    private readonly AnimationEndListener listener;
    private readonly List<string> journal = [];

    public AnimationEndListenerTests()
    {
        listener = rig.Add<AnimationEndListener>();
        listener.anim = rig.Anim;
        listener.clip = rig.Anim.Clip;
    }

    /// <summary>
    /// Stamps the entry with the frame at the time of the callback, not when the note is made.
    /// </summary>
    private Action Note(string text) => () => journal.Add($"{text}@{Time.FrameCount}");

    [Fact]
    public void Play_CallsBackOnceAtTheClipsEnd()
    {
        listener.Play("move", Note("end"));

        host.RunSeconds(3f);

        // Ten frames of 0.1 s cover the 1 s clip, and counting from 0 the tenth is frame 9.
        Assert.Equal(["end@9"], journal);
    }

    [Fact]
    public void Play_ADefaultClipWithoutCallbackOrAction_PlacesNoEvent()
    {
        listener.Play();

        Assert.Empty(rig.Anim.Clip!.Events);
        Assert.True(listener.isPlaying);
    }

    /// <summary>
    /// A missing clip can never reach an end, so the callback runs inside Play, on frame 0. A
    /// caller waiting for it is not left hanging.
    /// </summary>
    [Fact]
    public void Play_OfAMissingClip_WarnsAndCallsBackAtOnce()
    {
        using var log = new LogCapture();

        listener.Play("nothing", Note("end"));

        Assert.Equal(["end@0"], journal);
        Assert.Contains("not exists `nothing`", log.Warnings);
    }

    [Fact]
    public void Play_WithoutItsClipAnimation_LogsAnError_AndStillCallsBack()
    {
        using var log = new LogCapture();
        listener.anim = null;

        listener.Play("move", Note("end"));

        Assert.Equal(["end@0"], journal);
        Assert.Contains(log.Errors, e => e.Contains("AnimationEndListener"));
    }

    /// <summary>
    /// The second Play interrupts "turn" but brings no callback of its own, so the first one stays
    /// pending and runs when "press" ends. The object is still active inside the callback, because
    /// the end action comes after it.
    /// </summary>
    [Fact]
    public void ACallbackWaitsThroughAPlayWithoutOne_ThenTheEndActionFollows()
    {
        listener.onEndAction = AnimationEndListener.ActionPreset.Deactivate;
        listener.Play("turn", () => journal.Add($"A active={rig.Object.ActiveSelf}"));
        host.RunFrames(3);

        listener.Play("press");
        host.RunSeconds(1f);

        Assert.Equal(["A active=True"], journal);
        Assert.False(rig.Object.ActiveSelf);
    }

    [Fact]
    public void DestroyAction_DestroysTheObjectAfterTheCallback()
    {
        listener.onEndAction = AnimationEndListener.ActionPreset.Destroy;
        listener.Play("press", Note("end"));

        host.RunSeconds(1f);

        Assert.Equal(["end@4"], journal);
        Assert.True(rig.Object.IsDestroyed);
    }

    /// <summary>
    /// Stop also takes the end event off the clip; left there, it would fire on a later play. After
    /// 4 and 20 frames "press" starts on frame 24, and its five frames end on 28.
    /// </summary>
    [Fact]
    public void Stop_BeforeTheEnd_TheCallbackNeverRuns_AndTheNextPlayWorks()
    {
        listener.Play("move", Note("stopped"));
        host.RunFrames(4);

        listener.Stop();
        host.RunSeconds(2f);
        Assert.Empty(journal);
        Assert.Empty(rig.Anim["move"]!.Clip.Events);

        listener.Play("press", Note("next"));
        host.RunSeconds(1f);
        Assert.Equal(["next@28"], journal);
    }

    /// <summary>
    /// The forced end moves the object to the clip's last pose, where x is 1, but does not count as
    /// reaching the end, so the callback is dropped.
    /// </summary>
    [Fact]
    public void StopForceEnd_PosesTheDefaultClipsLastFrame()
    {
        listener.Play("move", Note("end"));
        host.RunFrames(2);

        listener.Stop(forceEnd: true);

        Assert.Equal(1f, rig.X, 4);
        Assert.False(rig.Anim.IsPlaying);
        host.RunSeconds(2f);
        Assert.Empty(journal);
    }

    [Fact]
    public void AnotherListenerOfTheSameClip_StoppingOrPlayingWithoutCallback_LeavesThisOnesEnd()
    {
        // The second rig is built from the same clip objects, so both listeners place their events
        // on one shared clip. Stopping one must remove only its own event.
        var other = new ClipRig("other", [.. rig.Anim.States.Select(s => s.Clip)]);
        var second = other.Add<AnimationEndListener>();
        second.anim = other.Anim;
        second.clip = other.Anim.Clip;

        listener.Play("move", Note("mine"));
        second.Play("move", Note("theirs"));
        host.RunFrames(3);
        second.Stop();
        second.Play("move");
        host.RunSeconds(2f);

        Assert.Equal(["mine@9"], journal);
    }

    /// <summary>
    /// Frames 0 to 3 cover 0.4 s of the delay, so nothing plays yet. The delay ends on frame 4, and
    /// "press" takes frames 4 to 8.
    /// </summary>
    [Fact]
    public void ADelayedPlay_StartsAfterItsDelay_OnGameTime()
    {
        listener.Play(0.5f, "press", Note("end"));

        host.RunFrames(4);
        Assert.False(rig.Anim.IsPlaying);
        host.RunSeconds(2f);

        Assert.Equal(["end@8"], journal);
    }

    /// <summary>
    /// Only "press" is heard, at its usual frame 4; without the cancelling, "turn" would cut in
    /// after 0.3 s.
    /// </summary>
    [Fact]
    public void ADelayedPlay_CancelledByALaterPlay_NeverStarts()
    {
        listener.Play(0.3f, "turn", Note("delayed"));
        listener.Play("press", Note("now"));

        host.RunSeconds(3f);

        Assert.Equal(["now@4"], journal);
    }

    [Fact]
    public void ADelayedPlay_IsCancelledWhenTheListenerIsDisabled()
    {
        listener.Play(0.3f, "press", Note("delayed"));
        host.RunFrames(1);

        listener.Enabled = false;
        host.RunSeconds(2f);

        Assert.Empty(journal);
        Assert.False(rig.Anim.IsPlaying);
    }

    [Fact]
    public void PlaySequence_PlaysInOrderAndCallsBackOnceAfterTheLast()
    {
        var started = new List<string>();
        listener.PlaySequence(0.2f, new List<string> { "press", "move", "press" }, Note("done"));

        for (var i = 0; i < 40; i++)
        {
            host.RunFrames(1);
            // A name is added only when it differs from the last one, so a clip playing over many
            // frames counts once. The two "press" entries stay apart because "move" lies between
            // them.
            if (rig.Anim.States.FirstOrDefault(s => s.IsPlaying) is { } playing && (started.Count == 0 || started[^1] != playing.Name))
            {
                started.Add(playing.Name);
            }
        }

        Assert.Equal(["press", "move", "press"], started);
        // The 0.2 s delay ends on frame 1, and the clips then take 5, 10 and 5 frames, up to frame
        // 20.
        Assert.Equal(["done@20"], journal);
    }

    [Fact]
    public void PlaySequence_Empty_CallsBackAtOnce()
    {
        listener.PlaySequence([], Note("done"));

        Assert.Equal(["done@0"], journal);
    }

    /// <summary>
    /// Four frames reach 0.4 s and the pause uses frames 4 to 13. The remaining 0.6 s take frames
    /// 14 to 19, so the pause shifts the end and loses nothing.
    /// </summary>
    [Fact]
    public void PauseAndResume_KeepTheTimeAndTheCallback()
    {
        listener.Play("move", Note("end"));
        host.RunFrames(4);

        var paused = listener.Pause();
        host.RunSeconds(1f);
        Assert.Equal(0.4f, paused, 4);
        Assert.Empty(journal);

        listener.Resume();
        host.RunSeconds(1f);
        Assert.Equal(["end@19"], journal);
    }

    [Fact]
    public void Pause_WhileNothingPlays_GivesZero() => Assert.Equal(0f, listener.Pause());

    /// <summary>
    /// Starting halfway leaves 1 s of the 2 s clip, and double speed plays that in five frames,
    /// ending on frame 4.
    /// </summary>
    [Fact]
    public void ResumeAtProgress_StartsThereAtTheGivenSpeed()
    {
        listener.Resume(0.5f, "turn", Note("end"), speed: 2f);

        host.RunSeconds(1f);

        Assert.Equal(["end@4"], journal);
        Assert.Equal("turn", listener.LastPlayedClip);
    }

    /// <summary>
    /// "move" is 1 s long, so 2.5 s wraps to 0.5. A time exactly at the length gives 1 and not 0,
    /// so a finished clip reads as complete.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(1f, 1f)]
    [InlineData(2.5f, 0.5f)]
    public void GetProgress_WrapsTimesPastTheLength(float time, float expected)
    {
        rig.Anim["move"]!.Time = time;

        Assert.Equal(expected, listener.GetProgress(), 4);
        Assert.Equal(expected, listener.GetProgress("move"), 4);
    }

    /// <summary>
    /// Without a name the speed goes to the listener's own clip, which is "move" here; "turn" keeps
    /// 1 to show that the others are left alone.
    /// </summary>
    [Fact]
    public void SetSpeed_AddressesTheListenersOwnClip()
    {
        listener.SetSpeed(3f);
        listener.SetSpeed("press", 0.5f);

        Assert.Equal(3f, rig.Anim["move"]!.Speed);
        Assert.Equal(0.5f, rig.Anim["press"]!.Speed);
        Assert.Equal(1f, rig.Anim["turn"]!.Speed);
    }
}
