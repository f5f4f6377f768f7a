using System.Numerics;
using Engine.Scene;

namespace Engine.Tweening;

/// <summary>Turns its object between two local Euler rotations (degrees, each axis in a straight line).</summary>
public sealed class TweenRotation : UiTweener
{
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    public static TweenRotation Begin(GameObject go, float duration, Vector3 to)
    {
        var from = go.Transform.LocalEulerAngles;
        var t = Begin<TweenRotation>(go, duration);
        t.From = from;
        t.To = to;
        return t;
    }

    protected override void OnUpdate(float value) => Transform.LocalEulerAngles = Vector3.Lerp(From, To, value);
}
