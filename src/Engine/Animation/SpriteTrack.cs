/*
 * Holds sprite keys in time order and hands the mixer the one showing at the sampled time, without
 * blending.
 */
using Engine.Content;
using Engine.Scene;

namespace Engine.Animation;

/// <summary>A picture swap track: each key's sprite shows from its time until the next key.</summary>
public sealed class SpriteTrack : ClipTrack
{
    private readonly SpriteKeyframe[] keys;

    public SpriteTrack(string path, params SpriteKeyframe[] keys)
        : base(path, TrackProperty.Sprite) => this.keys = [.. keys.OrderBy(k => k.Time)];

    public IReadOnlyList<SpriteKeyframe> Keys => keys;

    public override float EndTime => keys.Length == 0 ? 0f : keys[^1].Time;

    public Sprite? Evaluate(float time)
    {
        // Times before the first key show its sprite: with keys at 0.2 and 0.5, time 0.1 gives the
        // first and 0.5 the second.
        var shown = keys.Length == 0 ? null : keys[0].Sprite;
        foreach (var k in keys)
        {
            if (k.Time > time)
            {
                break;
            }

            shown = k.Sprite;
        }

        return shown;
    }

    internal override void Sample(float time, Transform target, float weight, PoseMixer mixer)
    {
        // An empty track leaves the renderer's sprite alone, whereas a key holding null clears it.
        if (keys.Length > 0)
        {
            mixer.AddSprite(target, Evaluate(time), weight);
        }
    }
}
