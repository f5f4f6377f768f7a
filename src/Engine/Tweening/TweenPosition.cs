/*
 * Turns each progress sample from UiTweener into a position, written in local or world space as
 * Worldspace says.
 */
using System.Numerics;
using Engine.Scene;

namespace Engine.Tweening;

/// <summary>Moves its object between two positions (local unless <see cref="Worldspace"/>).</summary>
public sealed class TweenPosition : UiTweener
{
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    public bool Worldspace { get; set; }

    public Vector3 Value
    {
        get => Worldspace ? Transform.Position : Transform.LocalPosition;
        set
        {
            if (Worldspace)
            {
                Transform.Position = value;
            }
            else
            {
                Transform.LocalPosition = value;
            }
        }
    }

    /// <summary>Plays from where the object stands to <paramref name="to"/>.</summary>
    public static TweenPosition Begin(GameObject go, float duration, Vector3 to)
    {
        var from = go.Transform.LocalPosition;
        var t = Begin<TweenPosition>(go, duration);
        // From was read as a local position, so a reused component that was left in world space
        // must be switched back, or both ends would be taken as world positions.
        t.Worldspace = false;
        t.From = from;
        t.To = to;
        return t;
    }

    /// <summary>
    /// Lerp does not clamp, so a Curve result of 1.1 overshoots To by a tenth.
    /// </summary>
    protected override void OnUpdate(float value) => Value = Vector3.Lerp(From, To, value);
}
