/*
 * Collects weighted samples and writes them to the scene in one go. Add resolves each track's
 * target and lets the track sample itself, which calls back into AddVector or AddSprite; Apply
 * then writes the results and empties both dictionaries. The clips to be blended together must all
 * be added before Apply, since it fills missing weight from the value the object has at that
 * moment.
 */
using System.Numerics;
using Engine.Content;
using Engine.Scene;
using Engine.World;

namespace Engine.Animation;

/// <summary>
/// Blends the poses of the clips playing on one object: numeric properties by weight (with less than full weight
/// the object's own value makes up the rest), pictures by the heaviest clip.
/// </summary>
internal sealed class PoseMixer
{
    /// <summary>
    /// Sum holds values already multiplied by their weights, so Apply must divide by Weight.
    /// </summary>
    private readonly Dictionary<(Transform Target, TrackProperty Property), (Vector3 Sum, float Weight)> vectors = [];
    private readonly Dictionary<Transform, (Sprite? Sprite, float Weight)> sprites = [];

    public void Add(AnimationClip clip, Transform root, float localTime, float weight)
    {
        if (weight <= 0f)
        {
            return;
        }

        // By index: walking the tracks through their list's interface would make an enumerator every frame.
        var tracks = clip.Tracks;
        for (var i = 0; i < tracks.Count; i++)
        {
            var track = tracks[i];
            var target = track.Resolve(root);
            if (target is not null)
            {
                track.Sample(localTime, target, weight, this);
            }
        }
    }

    public void AddVector(Transform target, TrackProperty property, Vector3 value, float weight)
    {
        // A missing entry comes out as zero sum and zero weight, so the first sample needs no
        // special case.
        vectors.TryGetValue((target, property), out var acc);
        vectors[(target, property)] = (acc.Sum + (value * weight), acc.Weight + weight);
    }

    public void AddSprite(Transform target, Sprite? sprite, float weight)
    {
        // The comparison is strict, so among equal weights the sprite added first stays.
        if (!sprites.TryGetValue(target, out var best) || weight > best.Weight)
        {
            sprites[target] = (sprite, weight);
        }
    }

    public void Apply()
    {
        foreach (var ((target, property), (sum, weight)) in vectors)
        {
            if (target.GameObject.IsDestroyed)
            {
                continue;
            }

            // Add turns away weights of zero or less, so the divisor is positive. One clip at X 10
            // with weight 0.5 sums to 5 and blends to 10; an object at X 0 then moves to 5.
            // Weights totalling more than 1 are averaged.
            var blended = sum / weight;
            var value = weight >= 1f ? blended : Vector3.Lerp(Current(target, property), blended, weight);
            Set(target, property, value);
        }

        foreach (var (target, (sprite, _)) in sprites)
        {
            if (!target.GameObject.IsDestroyed && target.GameObject.GetComponent<SpriteRenderer>() is { } renderer)
            {
                renderer.Sprite = sprite;
            }
        }

        vectors.Clear();
        sprites.Clear();
    }

    /// <summary>
    /// Alpha travels in X, and a target without a renderer reads as opaque. Sprite does not get
    /// here, as VectorTrack refuses it.
    /// </summary>
    private static Vector3 Current(Transform t, TrackProperty property) => property switch
    {
        TrackProperty.Position => t.LocalPosition,
        TrackProperty.EulerRotation => t.LocalEulerAngles,
        TrackProperty.Scale => t.LocalScale,
        _ => new Vector3(t.GameObject.GetComponent<SpriteRenderer>()?.Color.A ?? 1f, 0f, 0f),
    };

    private static void Set(Transform t, TrackProperty property, Vector3 value)
    {
        switch (property)
        {
            case TrackProperty.Position:
                t.LocalPosition = value;
                break;
            case TrackProperty.EulerRotation:
                t.LocalEulerAngles = value;
                break;
            case TrackProperty.Scale:
                t.LocalScale = value;
                break;
            // Without a sprite renderer no case matches and the alpha is dropped.
            case TrackProperty.Alpha when t.GameObject.GetComponent<SpriteRenderer>() is { } renderer:
                renderer.Color = renderer.Color.WithAlpha(value.X);
                break;
        }
    }
}
