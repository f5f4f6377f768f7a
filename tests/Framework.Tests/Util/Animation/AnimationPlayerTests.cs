/*
 * Checks how an AnimationPlayer plays, replaces, pauses, skips and stops clips, and when it runs
 * the callback given with a play. The test framework builds a new instance for each test, so the
 * host, rig, player and journal start fresh. A test starts a clip, advances the host by frames or
 * seconds, then reads the journal or a counter to see which callbacks ran.
 */
using Engine.Animation;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Scene;

namespace Framework.Tests.Util.Animation;

/// <summary>Clip playback with per-frame end detection, on a 0.1 s stepped clock.</summary>
public sealed class AnimationPlayerTests
{
    /// <summary>
    /// Field initializers run in textual order, so the host exists before the rig creates its
    /// GameObject.
    /// </summary>
    private readonly HeadlessHost host = new(step: 0.1f);
    private readonly ClipRig rig = new();
    private readonly AnimationPlayer player;
    private readonly List<string> journal = [];

    public AnimationPlayerTests() => player = rig.Add<AnimationPlayer>();

    [Theory]
    [InlineData(WrapMode.Once, 1)]
    [InlineData(WrapMode.Loop, 0)]
    [InlineData(WrapMode.ClampForever, 0)]
    public void Play_CallsBackOncePerPlay_OnlyForClipsThatEnd(WrapMode wrap, int expected)
    {
        var ends = 0;
        player.SetWrapMode("move", wrap);

        player.Play("move", () => ends++);
        // Nine steps reach 0.9 s of the 1 s clip, so even the Once row must still be silent; the 3
        // s that follow go well past the end.
        host.RunFrames(9);
        Assert.Equal(0, ends);
        host.RunSeconds(3f);

        Assert.Equal(expected, ends);
        Assert.Equal(expected == 0, player.isPlaying);
    }

    [Fact]
    public void CrossFade_WhoseCallbackFadesToALoop_TakesEffect_AndTheLoopNeverCallsBack()
    {
        player.CrossFade("press", 0.2f, () =>
        {
            journal.Add("press");
            // Fading from inside the callback needs the player to finish its own clean-up before
            // it calls out: a reset afterwards would wipe idle and fail the isPlaying and aniName
            // assertions.
            player.CrossFade("idle", 0.2f, () => journal.Add("idle"));
        });

        host.RunSeconds(4f);

        Assert.Equal(["press"], journal);
        Assert.True(rig.Anim.IsPlayingClip("idle"));
        Assert.True(player.isPlaying);
        Assert.Equal("idle", player.aniName);
    }

    [Fact]
    public void ALaterPlay_ReplacesThePendingCallback()
    {
        player.Play("move", () => journal.Add("first"));
        host.RunFrames(3);
        player.Play("press", () => journal.Add("second"));

        host.RunSeconds(2f);

        Assert.Equal(["second"], journal);
    }

    [Fact]
    public void StoppingAnotherPlayerOfTheSameClip_LeavesThisPlayersCallback()
    {
        // Both rigs hold the same AnimationClip instances, so end tracking kept on the clip would
        // let other.Stop() cancel this player's callback too.
        var other = new ClipRig("other", [.. rig.Anim.States.Select(s => s.Clip)]).Add<AnimationPlayer>();
        player.Play("move", () => journal.Add("mine"));
        other.Play("move", () => journal.Add("other"));

        host.RunFrames(3);
        other.Stop();
        host.RunSeconds(2f);

        Assert.Equal(["mine"], journal);
    }

    [Fact]
    public void Pause_DropsTheCallbackAndHolds_ResumeGoesOnWithItsOwn()
    {
        player.Play("move", () => journal.Add("dropped"));
        host.RunFrames(4);
        player.Pause("move");
        var held = rig.X;

        host.RunSeconds(2f);
        Assert.Equal(held, rig.X, 4);
        Assert.Empty(journal);
        Assert.True(player.isPlaying);

        player.Resume("move", () => journal.Add("resumed"));
        host.RunFrames(5);
        Assert.Empty(journal);
        // 0.4 s before the pause plus 0.7 s after it passes the 1 s end; a restart from zero would
        // still be silent here.
        host.RunFrames(2);
        Assert.Equal(["resumed"], journal);
    }

    [Fact]
    public void Stop_TheCallbackNeverRuns()
    {
        player.Play("move", () => journal.Add("end"));
        host.RunFrames(2);

        player.Stop();
        host.RunSeconds(2f);

        Assert.Empty(journal);
        Assert.False(player.isPlaying);
    }

    [Fact]
    public void Skip_EndsTheClipOnTheNextStep()
    {
        player.Play("turn", () => journal.Add("end"));
        host.RunFrames(2);

        player.Skip();
        // Only 0.2 s of the 2 s clip have run, so an end at x 1 within one step can only come from
        // the skip.
        host.RunFrames(1);

        Assert.Equal(["end"], journal);
        Assert.Equal(1f, rig.X, 4);
    }

    [Fact]
    public void WithoutAClipAnimation_LogsAnError_AndStillCallsBack()
    {
        using var log = new LogCapture();
        var bare = new GameObject("bare").AddComponent<AnimationPlayer>();

        // No frame is run, so the callback has to come from inside Play itself.
        bare.Play("move", () => journal.Add("end"));

        Assert.Equal(["end"], journal);
        Assert.Contains(log.Errors, e => e.Contains("AnimationPlayer"));
        Assert.False(bare.isPlaying);
    }

    [Fact]
    public void SpeedAndNames_ReachEveryClipState()
    {
        player.SetAniSpeed(2f);

        Assert.All(rig.Anim.States, s => Assert.Equal(2f, s.Speed));
        Assert.Equal(["move", "press", "idle", "turn"], player.GetClipNames());
    }
}
