using System.Numerics;
using Engine.Animation;
using Engine.Content;

namespace Game.Views.Cat;

/// <summary>
/// The cat's clips, played on its body "_": breathing and a blink at rest, a squash while held, a happy bounce
/// when let go. Every clip drives every moving part (body scale, tail, head and ear turns, eye picture), so a clip
/// cut short by the next never leaves a part turned or the eyes shut. Positions are left alone: play code lowers
/// the parts while the cat is held.
/// </summary>
public static class CatClips
{
    public const string Idle = "LAniCatClick_Idle";
    public const string Down = "LAniCatClick_down";
    public const string Down2 = "LAniCatClick_down2";
    public const string DownIdle = "LAniCatIdle_downIdle";
    public const string Up = "LAniCatIdle_up";

    public static readonly IReadOnlyList<string> Names = [Idle, Down, Down2, DownIdle, Up];

    private const string Tail = "Tail";
    private const string Head = "Head";
    private const string EarLeft = "Head/Ear_L";
    private const string EarRight = "Head/Ear_R";
    private const string Eyes = "Head/Eyes";

    /// <summary>The loaf's squash while held, which the held clips end and loop on.</summary>
    private static readonly Vector2 Held = new(1.04f, 0.94f);

    /// <summary>The five clips for a cat whose eye pictures are given (resting, closed, happy), its body drawn at <paramref name="fit"/>.</summary>
    public static IReadOnlyList<AnimationClip> Make(Sprite? rest, Sprite? closed, Sprite? happy, float fit = 1f) =>
    [.. Clips(rest, closed, happy).Select(c => Fitted(c, fit))];

    private static IEnumerable<AnimationClip> Clips(Sprite? rest, Sprite? closed, Sprite? happy) =>
    [
        Clip(Idle, WrapMode.Loop, 2.4f,
            body: [S(0f, 1f, 1f), S(1.2f, 1f, 1.025f), S(2.4f, 1f, 1f)],
            tail: [R(0f, 0f), R(0.6f, 8f), R(1.2f, 0f), R(1.8f, -6f), R(2.4f, 0f)],
            head: [R(0f, 0f), R(1.2f, 2f), R(2.4f, 0f)],
            earRight: [R(0f, 0f), R(1.4f, 0f), R(1.48f, -8f), R(1.56f, 0f)],
            eyes: [new(0f, rest), new(1.9f, closed), new(2.04f, rest)]),
        Clip(Down, WrapMode.Once, 0.15f,
            body: [S(0f, 1f, 1f), S(0.08f, 1.07f, 0.9f), S(0.15f, Held.X, Held.Y)],
            head: [R(0f, 0f), R(0.15f, -4f)],
            eyes: [new(0f, rest), new(0.04f, closed), new(0.12f, rest)]),
        Clip(Down2, WrapMode.Once, 0.5f,
            body: [S(0f, 1f, 1f), S(0.1f, 1.08f, 0.88f), S(0.22f, 0.97f, 1.05f), S(0.34f, 1.06f, 0.9f), S(0.5f, Held.X, Held.Y)],
            tail: [R(0f, 0f), R(0.22f, 10f), R(0.5f, 0f)],
            head: [R(0f, 0f), R(0.1f, -5f), R(0.22f, 3f), R(0.5f, -4f)],
            earLeft: [R(0f, 0f), R(0.1f, 6f), R(0.3f, 0f)],
            earRight: [R(0f, 0f), R(0.1f, -6f), R(0.3f, 0f)],
            eyes: [new(0f, rest), new(0.08f, happy), new(0.42f, rest)]),
        Clip(DownIdle, WrapMode.Loop, 1.6f,
            body: [S(0f, Held.X, Held.Y), S(0.8f, 1.05f, 0.92f), S(1.6f, Held.X, Held.Y)],
            tail: [R(0f, 0f), R(0.4f, 12f), R(0.8f, 0f), R(1.2f, 12f), R(1.6f, 0f)],
            head: [R(0f, -4f), R(0.8f, -2f), R(1.6f, -4f)],
            eyes: [new(0f, rest)]),
        Clip(Up, WrapMode.Once, 0.4f,
            body: [S(0f, Held.X, Held.Y), S(0.12f, 0.95f, 1.08f), S(0.26f, 1.02f, 0.98f), S(0.4f, 1f, 1f)],
            tail: [R(0f, 0f), R(0.12f, 14f), R(0.4f, 0f)],
            head: [R(0f, -4f), R(0.12f, 5f), R(0.26f, -1f), R(0.4f, 0f)],
            earLeft: [R(0f, 0f), R(0.12f, 5f), R(0.3f, 0f)],
            earRight: [R(0f, 0f), R(0.12f, -5f), R(0.3f, 0f)],
            eyes: [new(0f, happy), new(0.36f, rest)]),
    ];

    /// <summary>The clip with its body scale keys times <paramref name="fit"/>, so the squash and bounce work on the fitted size.</summary>
    private static AnimationClip Fitted(AnimationClip clip, float fit)
    {
        var copy = new AnimationClip(clip.Name) { WrapMode = clip.WrapMode, Length = clip.Length };
        var scale = new Vector3(fit, fit, 1f);
        foreach (var track in clip.Tracks)
        {
            copy.Add(track is VectorTrack { Path: "", Property: TrackProperty.Scale } body
                ? new VectorTrack(string.Empty, TrackProperty.Scale, [.. body.Keys.Select(k => k with { Value = k.Value * scale })])
                : track);
        }

        return copy;
    }

    private static AnimationClip Clip(
        string name,
        WrapMode wrap,
        float length,
        Keyframe[] body,
        SpriteKeyframe[] eyes,
        Keyframe[]? tail = null,
        Keyframe[]? head = null,
        Keyframe[]? earLeft = null,
        Keyframe[]? earRight = null)
    {
        Keyframe[] still = [R(0f, 0f)];
        var clip = new AnimationClip(name) { WrapMode = wrap, Length = length };
        clip.Add(new VectorTrack(string.Empty, TrackProperty.Scale, body))
            .Add(new VectorTrack(Tail, TrackProperty.EulerRotation, tail ?? still))
            .Add(new VectorTrack(Head, TrackProperty.EulerRotation, head ?? still))
            .Add(new VectorTrack(EarLeft, TrackProperty.EulerRotation, earLeft ?? still))
            .Add(new VectorTrack(EarRight, TrackProperty.EulerRotation, earRight ?? still))
            .Add(new SpriteTrack(Eyes, eyes));
        return clip;
    }

    private static Keyframe S(float t, float x, float y) => new(t, new Vector3(x, y, 1f));

    private static Keyframe R(float t, float degrees) => new(t, new Vector3(0f, 0f, degrees));
}
