using System.Numerics;
using Engine.Animation;
using Engine.Scene;

namespace Framework.Tests.Util.Animation;

/// <summary>An object with a clip animation holding a few clips that slide it along x; clips can be shared between rigs.</summary>
public sealed class ClipRig
{
    public ClipRig(string name = "figure", params AnimationClip[] shared)
    {
        Object = new GameObject(name);
        Anim = Object.AddComponent<ClipAnimation>();
        Anim.PlayAutomatically = false;
        foreach (var clip in shared.Length > 0 ? shared : Clips())
        {
            Anim.AddClip(clip);
        }

        Anim.Clip = Anim["move"]?.Clip;
    }

    public GameObject Object { get; }

    public ClipAnimation Anim { get; }

    public float X => Object.Transform.LocalPosition.X;

    /// <summary>move: 1 s from x 0 to 1; press: 0.5 s; idle: a 1 s loop; turn: 2 s.</summary>
    public static AnimationClip[] Clips() =>
    [
        Slide("move", 1f), Slide("press", 0.5f), Slide("idle", 1f, WrapMode.Loop), Slide("turn", 2f),
    ];

    public static AnimationClip Slide(string name, float length, WrapMode wrap = WrapMode.Once) =>
        new AnimationClip(name) { WrapMode = wrap }.Add(new VectorTrack(string.Empty, TrackProperty.Position, new Keyframe(0f, Vector3.Zero), new Keyframe(length, new Vector3(1f, 0f, 0f))));

    public T Add<T>()
        where T : Component, new() => Object.AddComponent<T>();
}
