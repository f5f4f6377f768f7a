using System.Numerics;

namespace Engine.Animation;

/// <summary>A value at a time (seconds into the clip); alpha keys use <see cref="Value"/>.X.</summary>
public readonly record struct Keyframe(float Time, Vector3 Value)
{
    public static Keyframe Alpha(float time, float alpha) => new(time, new Vector3(alpha, 0f, 0f));
}
