using Engine.Animation;

namespace Zelbo;

/// <summary>
/// Queries and time control over the state-machine animator. The focus state of a layer is the state being blended
/// to during a transition, else the current one. A missing animator answers false, 0, an all-zero description or
/// nothing.
/// </summary>
public static class AnimatorExtension
{
    /// <summary>The name of layer 0 and the separator of full state names.</summary>
    public const string BASE_LAYER_NAME = "Base Layer.";

    public static bool HasParameter(Animator animator, string name)
    {
        ArgumentNullException.ThrowIfNull(animator);
        return animator.Parameters.Any(p => p.Name == name);
    }

    public static AnimatorStateInfo GetFocusStateInfo(this Animator? animator, int layer = 0) =>
        animator is null ? default
        : animator.IsInTransition(layer) ? animator.GetNextAnimatorStateInfo(layer) : animator.GetCurrentAnimatorStateInfo(layer);

    public static AnimatorClipInfo[] GetFocusClipInfo(this Animator? animator, int layer = 0) =>
        animator is null ? []
        : animator.IsInTransition(layer) ? animator.GetNextAnimatorClipInfo(layer) : animator.GetCurrentAnimatorClipInfo(layer);

    /// <summary>The focus state loops or has not yet played through once.</summary>
    public static bool IsPlaying(this Animator? animator, int layer = 0) => animator is not null && Running(animator.GetFocusStateInfo(layer));

    /// <summary>As <see cref="IsPlaying(Animator?, int)"/>, for the state of that name on the layer ("Base Layer.Idle" on layer 0).</summary>
    public static bool IsPlaying(this Animator? animator, string stateName, int layer = 0)
    {
        if (animator is null || string.IsNullOrEmpty(stateName))
        {
            return false;
        }

        var fullName = layer == 0 ? StringUtil.Concat(BASE_LAYER_NAME, stateName) : StringUtil.Concat(animator.GetLayerName(layer), ".", stateName);
        return animator.IsPlaying(Animator.StringToHash(fullName), layer);
    }

    public static bool IsPlaying(this Animator? animator, int fullPathHash, int layer)
    {
        var state = animator.GetFocusStateInfo(layer);
        return animator is not null && state.FullPathHash == fullPathHash && Running(state);
    }

    public static float GetAnimatorStateLength(this Animator? animator, int layer = 0) => animator.GetFocusStateInfo(layer).Length;

    /// <summary>Length of the first clip of the animator's controller; 0 without one.</summary>
    public static float GetAnimationClipLengh(this Animator? animator) => Clips(animator).FirstOrDefault()?.Length ?? 0f;

    public static float GetAnimationClipLengh(this Animator? animator, string clipName) =>
        Clips(animator).FirstOrDefault(c => c.Name == clipName)?.Length ?? 0f;

    public static float GetNormalizedTime(this Animator? animator, int layer = 0) => animator.GetFocusStateInfo(layer).NormalizedTime;

    public static float GetNormalizedTime(this Animator? animator, int fullPathHash, int layer)
    {
        var state = animator.GetFocusStateInfo(layer);
        return state.FullPathHash == fullPathHash ? state.NormalizedTime : 0f;
    }

    /// <summary>Seconds into the focus state: its length times its normalised time.</summary>
    public static float GetTime(this Animator? animator, int layer = 0)
    {
        var state = animator.GetFocusStateInfo(layer);
        return state.Length * state.NormalizedTime;
    }

    /// <summary>Plays the state named like the focus state's first clip from normalised time <paramref name="time"/>.</summary>
    public static void SetTime(this Animator? animator, float time, int layer = 0)
    {
        var clips = animator.GetFocusClipInfo(layer);
        if (!clips.IsNullOrEmpty())
        {
            animator!.Play(clips[0].Clip.Name, layer, time);
        }
    }

    private static bool Running(AnimatorStateInfo state) => state.Loop || state.NormalizedTime < 1f;

    private static IEnumerable<AnimationClip> Clips(Animator? animator) => animator?.Controller?.AnimationClips ?? [];
}
