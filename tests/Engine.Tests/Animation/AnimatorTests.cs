/*
 * Drives an Animator through HeadlessHost, whose frames advance the clock by 0.1 s. The
 * constructor builds a controller with two layers and one parameter; the tests then call Play or
 * CrossFadeInFixedTime, run frames, and read back both the state info and the X position the clips
 * write. Because time moves only in RunFrames, the expected positions can be worked out from the
 * frame count.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Hosting;
using Engine.Scene;

namespace Engine.Tests.Animation;

/// <summary>The state-machine animator on a 0.1 s stepped clock.</summary>
public class AnimatorTests
{
    private readonly HeadlessHost host = new(step: 0.1f);
    private readonly Animator animator;
    private readonly AnimatorController controller = new("figure");

    public AnimatorTests()
    {
        var baseLayer = controller.AddLayer("Base Layer");
        // Idle holds x at 0, while Jump moves from 0 to 2 in 2 s, so during a jump x equals the
        // seconds played.
        baseLayer.AddState("Idle", Slide("idle", 0f, 0f, 1f, WrapMode.Loop));
        baseLayer.AddState("Jump", Slide("jump", 0f, 2f, 2f));
        // A state without a clip still has a name and can be the current one of its layer.
        controller.AddLayer("Upper").AddState("Wave", null);
        controller.AddParameter("Happy", AnimatorParameterType.Bool);
        animator = new GameObject("figure").AddComponent<Animator>();
        animator.Controller = controller;
    }

    /// <summary>
    /// The empty path makes the track move the animator's own transform, which is the one X reads.
    /// </summary>
    private static AnimationClip Slide(string name, float from, float to, float length, WrapMode wrap = WrapMode.Once) =>
        new AnimationClip(name) { WrapMode = wrap }.Add(new VectorTrack(string.Empty, TrackProperty.Position, new Keyframe(0f, new Vector3(from, 0f, 0f)), new Keyframe(length, new Vector3(to, 0f, 0f))));

    private float X => animator.Transform.LocalPosition.X;

    [Fact]
    public void Layers_StartInTheirDefaultStates_NamedByLayerAndState()
    {
        var info = animator.GetCurrentAnimatorStateInfo(0);

        Assert.Equal(Animator.StringToHash("Base Layer.Idle"), info.FullPathHash);
        Assert.True(info.IsName("Base Layer.Idle"));
        Assert.True(info.IsName("Idle"));
        Assert.True(info.Loop);
        Assert.Equal("Upper", animator.GetLayerName(1));
        Assert.True(animator.GetCurrentAnimatorStateInfo(1).IsName("Upper.Wave"));
    }

    [Fact]
    public void Play_ByNameOrHash_AtANormalisedTime_AndNormalisedTimeGrowsPastOne()
    {
        animator.Play("Jump", 0, 0.25f);
        host.RunFrames(1);
        // A quarter of the 2 s jump is 0.5 s, and one frame of 0.1 s brings it to 0.6.
        Assert.Equal(0.6f, X, 4);

        // Without a start time, playing the state that is already current does not restart it: 0.6
        // s plus 25 frames is 3.1 s, or 1.55 lengths.
        animator.Play(Animator.StringToHash("Base Layer.Jump"));
        host.RunFrames(25);
        var info = animator.GetCurrentAnimatorStateInfo(0);
        Assert.Equal(1.55f, info.NormalizedTime, 3);
        Assert.Equal(2f, info.Length);
        // Jump plays once, so the pose stays at its last key although the time runs on.
        Assert.Equal(2f, X, 4);
    }

    [Fact]
    public void CrossFade_ReportsTheNextState_ThenMakesItCurrent()
    {
        animator.CrossFadeInFixedTime("Jump", 0.4f);
        host.RunFrames(2);

        Assert.True(animator.IsInTransition(0));
        Assert.True(animator.GetNextAnimatorStateInfo(0).IsName("Jump"));
        var next = Assert.Single(animator.GetNextAnimatorClipInfo(0));
        // Two frames are 0.2 s of the 0.4 s fade, hence half the weight.
        Assert.Equal(0.5f, next.Weight, 3);
        Assert.Equal(0.1f, X, 3); // half of the jump's 0.2 blended with the idle's 0

        // Two more frames complete the 0.4 s, and the next state becomes the current one.
        host.RunFrames(2);
        Assert.False(animator.IsInTransition(0));
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Base Layer.Jump"));
        Assert.Equal("jump", Assert.Single(animator.GetCurrentAnimatorClipInfo(0)).Clip.Name);
    }

    [Fact]
    public void DisabledAnimator_HoldsItsPoseAndTime()
    {
        animator.Play("Jump", 0, 0f);
        host.RunFrames(5);
        animator.Enabled = false;

        host.RunFrames(5);

        // Five frames gave 0.5 s, a quarter of the jump. The five frames run while disabled must
        // add nothing.
        Assert.Equal(0.5f, X, 4);
        Assert.Equal(0.25f, animator.GetCurrentAnimatorStateInfo(0).NormalizedTime, 3);
    }

    [Fact]
    public void Parameters_AreKnownByName_AndUnknownOnesAreRefused()
    {
        animator.SetBool("Happy", true);
        // Setting an unknown parameter neither throws nor creates it; reading it back gives false.
        animator.SetBool("Sad", true);

        Assert.True(animator.HasParameter("Happy"));
        Assert.False(animator.HasParameter("Sad"));
        Assert.True(animator.GetBool("Happy"));
        Assert.False(animator.GetBool("Sad"));
        // The Wave state has no clip, so it adds nothing to the controller's list.
        Assert.Equal(["idle", "jump"], controller.AnimationClips.Select(c => c.Name));
    }
}
