using Engine.Scene;

namespace Engine.Animation;

/// <summary>Keyframes for one property of the object at <see cref="Path"/> below the animated object ("" is itself).</summary>
public abstract class ClipTrack(string path, TrackProperty property)
{
    public string Path { get; } = path;

    public TrackProperty Property { get; } = property;

    /// <summary>Time of the last key.</summary>
    public abstract float EndTime { get; }

    internal Transform? Resolve(Transform root) => Path.Length == 0 ? root : root.Find(Path);

    internal abstract void Sample(float time, Transform target, float weight, PoseMixer mixer);
}
