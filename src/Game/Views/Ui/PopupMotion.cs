using System.Numerics;
using Engine.Animation;
using Engine.Scene;
using Engine.Tweening;

namespace Game.Views.Ui;

/// <summary>The small motions popups share: the card's fade-in on opening, and clips that pop or wobble a picture.</summary>
public static class PopupMotion
{
    public const float OpenSeconds = 0.25f;

    /// <summary>Fades the popup's panel in while it opens (and out while it closes with a tween).</summary>
    public static TweenAlpha FadeIn(GameObject panel)
    {
        var fade = panel.AddComponent<TweenAlpha>();
        fade.From = 0f;
        fade.To = 1f;
        fade.Duration = OpenSeconds;
        fade.Enabled = false;
        return fade;
    }

    /// <summary>A clip on <paramref name="root"/> that grows each named child out of nothing with a small overshoot, one after the other.</summary>
    public static ClipAnimation Pop(GameObject root, string name, params string[] children)
    {
        var clip = new AnimationClip(name) { WrapMode = WrapMode.Once };
        for (var i = 0; i < children.Length; i++)
        {
            var t = i * 0.12f;
            clip.Add(new VectorTrack(children[i], TrackProperty.Scale, K(0f, 0f), K(t, 0f), K(t + 0.18f, 1.15f), K(t + 0.3f, 1f)));
        }

        return Clips(root, clip);
    }

    /// <summary>A looping clip that rocks the named child from side to side, as a gift waiting to be opened.</summary>
    public static ClipAnimation Wobble(GameObject root, string name, string child)
    {
        var clip = new AnimationClip(name) { WrapMode = WrapMode.Loop };
        clip.Add(new VectorTrack(child, TrackProperty.EulerRotation, R(0f, 0f), R(0.15f, 7f), R(0.45f, -7f), R(0.6f, 0f), R(1.2f, 0f)));
        return Clips(root, clip);
    }

    private static ClipAnimation Clips(GameObject root, AnimationClip clip)
    {
        var clips = root.AddComponent<ClipAnimation>();
        clips.AddClip(clip);
        clips.Clip = clip;
        return clips;
    }

    private static Keyframe K(float t, float s) => new(t, new Vector3(s, s, 1f));

    private static Keyframe R(float t, float degrees) => new(t, new Vector3(0f, 0f, degrees));
}
