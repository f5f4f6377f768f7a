/*
 * Keeps keys sorted by time, interpolates between the two around the sampled time and passes the
 * weighted result to the mixer.
 */
using System.Numerics;
using Engine.Scene;

namespace Engine.Animation;

/// <summary>A position, rotation, scale or alpha track, interpolated linearly between keys and held beyond them.</summary>
public sealed class VectorTrack : ClipTrack
{
    private readonly Keyframe[] keys;

    public VectorTrack(string path, TrackProperty property, params Keyframe[] keys)
        : base(path, property)
    {
        // The mixer's vector path has no case that writes a sprite.
        if (property == TrackProperty.Sprite)
        {
            throw new ArgumentException("Sprite keys belong in a SpriteTrack.", nameof(property));
        }

        this.keys = [.. keys.OrderBy(k => k.Time)];
    }

    public IReadOnlyList<Keyframe> Keys => keys;

    public override float EndTime => keys.Length == 0 ? 0f : keys[^1].Time;

    public Vector3 Evaluate(float time)
    {
        // Sample skips empty tracks, so this zero does not reach the mixer.
        if (keys.Length == 0)
        {
            return Vector3.Zero;
        }

        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            // The first key at or after the time closes the segment. Keys at 1 and 3 sampled at
            // 1.5 give (1.5 - 1) / 2 = 0.25 of the way. Of two keys sharing a time, the earlier
            // answers at that time and the later starts the next segment.
            if (time <= keys[i].Time)
            {
                var a = keys[i - 1];
                var b = keys[i];
                var span = b.Time - a.Time;
                return span <= 0f ? b.Value : Vector3.Lerp(a.Value, b.Value, (time - a.Time) / span);
            }
        }

        return keys[^1].Value;
    }

    internal override void Sample(float time, Transform target, float weight, PoseMixer mixer)
    {
        if (keys.Length > 0)
        {
            mixer.AddVector(target, Property, Evaluate(time), weight);
        }
    }
}
