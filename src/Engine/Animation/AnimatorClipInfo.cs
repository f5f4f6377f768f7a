namespace Engine.Animation;

/// <summary>A clip a layer is showing and its share of the pose.</summary>
public readonly record struct AnimatorClipInfo(AnimationClip Clip, float Weight);
