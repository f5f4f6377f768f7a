using System.Numerics;
using Engine.Scene;
using Engine.Timing;

namespace Engine.UI;

/// <summary>Pulls a scroll view's content to a target position, easing out, and lands on it exactly.</summary>
public sealed class UiSpringPanel : Component
{
    public Vector3 Target { get; set; }

    public float Strength { get; set; } = 13f;

    /// <summary>Runs once when the content arrives.</summary>
    public Action? OnFinished { get; set; }

    /// <summary>Starts (or retargets) the spring of a scroll view.</summary>
    public static UiSpringPanel Begin(UiScrollView view, Vector3 target, float strength)
    {
        var spring = view.GameObject.GetOrAddComponent<UiSpringPanel>();
        spring.Target = target;
        spring.Strength = strength;
        spring.OnFinished = null;
        spring.Enabled = true;
        view.HandOverToSpring();
        return spring;
    }

    protected internal override void Update()
    {
        var view = GetComponent<UiScrollView>();
        if (view is null)
        {
            Enabled = false;
            return;
        }

        var from = Transform.LocalPosition;
        var next = Vector3.Lerp(from, Target, 1f - MathF.Exp(-Strength * Time.UnscaledDeltaTime));
        var arrived = Vector3.Distance(next, Target) < 0.5f;
        view.MoveRelative((arrived ? Target : next) - from);
        if (arrived)
        {
            Enabled = false;
            var done = OnFinished;
            OnFinished = null;
            done?.Invoke();
            view.NotifySpringFinished();
        }
    }
}
