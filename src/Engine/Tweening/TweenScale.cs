/*
 * Writes a blend of From and To as the local scale on each sample that UiTweener takes.
 */
using System.Numerics;
using Engine.Scene;

namespace Engine.Tweening;

/// <summary>Scales its object between two local scales.</summary>
public sealed class TweenScale : UiTweener
{
    public Vector3 From { get; set; } = Vector3.One;

    public Vector3 To { get; set; } = Vector3.One;

    public static TweenScale Begin(GameObject go, float duration, Vector3 to)
    {
        // The play starts from the scale in force now, so restarting midway does not jump.
        var from = go.Transform.LocalScale;
        var t = Begin<TweenScale>(go, duration);
        t.From = from;
        t.To = to;
        return t;
    }

    protected override void OnUpdate(float value) => Transform.LocalScale = Vector3.Lerp(From, To, value);
}
