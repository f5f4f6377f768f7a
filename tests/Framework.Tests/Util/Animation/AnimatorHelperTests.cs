/*
 * Checks the Animator extension methods that tell what is playing and how far it has got, and the
 * AnimatorEndListener that calls back when a state ends. The constructor builds one animator with
 * two layers, and the tests play or fade states on it, step the host and compare the answers with
 * the time that has passed. Normalised time is elapsed time divided by clip length, so the 2 s
 * Jump state gains 0.05 a frame.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Hosting;
using Engine.Scene;
using Zelbo;

namespace Framework.Tests.Util.Animation;

/// <summary>State-machine animator queries by name, hash and normalised time, and the end listener, on a 0.1 s clock.</summary>
public sealed class AnimatorHelperTests
{
    private readonly HeadlessHost host = new(step: 0.1f);
    private readonly Animator animator;

    public AnimatorHelperTests()
    {
        var controller = new AnimatorController("figure");
        var baseLayer = controller.AddLayer("Base Layer");
        // Both layers get a state called Idle, so a lookup has to include the layer's name to tell
        // them apart. The state Jump and its clip jump differ in case, so one name can't stand for
        // the other.
        baseLayer.AddState("Idle", ClipRig.Slide("idle", 1f, WrapMode.Loop));
        baseLayer.AddState("Jump", ClipRig.Slide("jump", 2f));
        controller.AddLayer("Upper").AddState("Idle", ClipRig.Slide("wave", 1f));
        controller.AddParameter("Happy", AnimatorParameterType.Bool);
        animator = new GameObject("figure").AddComponent<Animator>();
        animator.Controller = controller;
    }

    /// <summary>
    /// Play is not called before these queries: each layer is already in the first state added to
    /// it.
    /// </summary>
    [Theory]
    [InlineData("Idle", 0, true)]
    [InlineData("Jump", 0, false)]
    [InlineData("Idle", 1, true)]
    [InlineData("", 0, false)]
    public void IsPlaying_ByName_UsesTheLayersFullName(string state, int layer, bool expected) =>
        Assert.Equal(expected, animator.IsPlaying(state, layer));

    [Fact]
    public void IsPlaying_ANonLoopingState_EndsAtNormalisedTimeOne_ALoopNever()
    {
        animator.Play("Jump");
        // 19 steps put Jump at 1.9 s, normalised 0.95; the twentieth brings it to exactly 1, which
        // already counts as ended.
        host.RunFrames(19);
        Assert.True(animator.IsPlaying("Jump"));
        Assert.True(animator.IsPlaying(Animator.StringToHash("Base Layer.Jump"), 0));

        host.RunFrames(1);
        Assert.False(animator.IsPlaying("Jump"));
        Assert.False(animator.IsPlaying());
        // The 1 s clip on the Upper layer does not loop, so it too is over after 2 s.
        Assert.False(animator.IsPlaying(1));

        animator.Play("Idle");
        host.RunFrames(30);
        Assert.True(animator.IsPlaying());
    }

    [Fact]
    public void Times_ComeFromTheFocusState()
    {
        animator.Play("Jump");
        host.RunFrames(5);

        Assert.Equal(0.25f, animator.GetNormalizedTime(), 4);
        Assert.Equal(0.5f, animator.GetTime(), 4);
        Assert.Equal(2f, animator.GetAnimatorStateLength());
        Assert.Equal(0.25f, animator.GetNormalizedTime(Animator.StringToHash("Base Layer.Jump"), 0), 4);
        // Idle exists on this layer but is not in focus, so its hash yields 0 and not Jump's time.
        Assert.Equal(0f, animator.GetNormalizedTime(Animator.StringToHash("Base Layer.Idle"), 0));
    }

    [Fact]
    public void DuringACrossFade_TheFocusIsTheStateBlendedTo()
    {
        animator.CrossFadeInFixedTime("Jump", 0.5f);
        // 0.2 s into a 0.5 s fade both states are still blending.
        host.RunFrames(2);

        Assert.True(animator.GetFocusStateInfo().IsName("Jump"));
        Assert.Equal("jump", animator.GetFocusClipInfo()[0].Clip.Name);
        Assert.True(animator.IsPlaying("Jump"));
    }

    [Fact]
    public void SetTime_PlaysTheFocusClipsStateAtThatNormalisedTime()
    {
        var controller = new AnimatorController("named");
        // SetTime looks for a state under the focus clip's name, so state and clip are both called
        // jump here. Normalised 0.5 of 2 s gives the 1 s asserted below, without a frame being
        // run.
        controller.AddLayer("Base Layer").AddState("jump", ClipRig.Slide("jump", 2f));
        var named = new GameObject("named").AddComponent<Animator>();
        named.Controller = controller;

        named.SetTime(0.5f);

        Assert.Equal(1f, named.GetTime(), 4);
    }

    [Fact]
    public void ClipLengths_AndParameters_ComeFromTheController()
    {
        Assert.Equal(1f, animator.GetAnimationClipLengh());
        Assert.Equal(2f, animator.GetAnimationClipLengh("jump"));
        Assert.Equal(0f, animator.GetAnimationClipLengh("none"));
        // The static call form binds to the extension whatever members Animator has itself.
        Assert.True(AnimatorExtension.HasParameter(animator, "Happy"));
        Assert.False(AnimatorExtension.HasParameter(animator, "Sad"));
    }

    [Fact]
    public void AMissingAnimator_AnswersWithDefaults()
    {
        // Extension methods can be called on a null receiver; SetTime at the end passes simply by
        // not throwing.
        Animator? none = null;

        Assert.False(none.IsPlaying("Idle"));
        Assert.Equal(0f, none.GetTime());
        Assert.Equal(default, none.GetFocusStateInfo());
        none.SetTime(0.5f);
    }

    [Fact]
    public void EndListener_CallsBackOnceAtTheEnd_HoldingTheLastFrame_WithTheAnimatorOff()
    {
        var listener = animator.GameObject.AddComponent<AnimatorEndListener>();
        listener.anim = animator;
        var ends = 0;

        listener.Play("Jump", () => ends++);
        host.RunFrames(19);
        Assert.Equal(0, ends);
        // Jump ends one step into these five; the rest show that the callback is not repeated and
        // that the last pose, x 1, stays.
        host.RunFrames(5);

        Assert.Equal(1, ends);
        Assert.False(listener.isPlaying);
        Assert.False(animator.Enabled);
        Assert.Equal(new Vector3(1f, 0f, 0f), animator.Transform.LocalPosition);
    }

    [Fact]
    public void EndListener_ALoopNeverEnds_AndAReplayStartsOver()
    {
        var listener = animator.GameObject.AddComponent<AnimatorEndListener>();
        listener.anim = animator;
        var ends = 0;
        listener.Play("Jump", () => ends++);
        host.RunFrames(21);

        // 0.5 s into the replay the count is still 1; a replay that went on from the held end
        // would have called back again.
        listener.Play("Jump", () => ends++);
        host.RunFrames(5);
        Assert.Equal(1, ends);

        listener.Play("Idle", () => ends++);
        // 4 s would outlast what was left of the replayed Jump, so an unchanged count also shows
        // that playing Idle dropped Jump's callback.
        host.RunFrames(40);
        Assert.Equal(1, ends);
        Assert.True(listener.isPlaying);
    }
}
