using System.Numerics;
using Engine.Scene;

namespace Engine.UI;

/// <summary>
/// Put on the object whose children a scroll view shows (a wrap content's, say): when a drag of the view ends,
/// springs the content so the active child nearest the clip window's centre sits on it, counting the coast the
/// release would have made, so a flick lands further on. <see cref="CenterOn(Transform)"/> centres a given child.
/// </summary>
public sealed class UiCenterOnChild : Component
{
    private UiScrollView? hooked;

    public float SpringStrength { get; set; } = 8f;

    /// <summary>Runs once per centring, as soon as the child is chosen, with that child.</summary>
    public Action<GameObject>? OnCenter { get; set; }

    /// <summary>Runs when the spring of a centring has landed.</summary>
    public Action? OnFinished { get; set; }

    /// <summary>The child of the last centring, or null before any.</summary>
    public GameObject? CenteredObject { get; private set; }

    public UiScrollView? ScrollView => GetComponentInParent<UiScrollView>();

    /// <summary>Centres the child that is, or after the view's coast would be, nearest the window's centre.</summary>
    public void Recenter()
    {
        if (ScrollView is not { } view)
        {
            return;
        }

        var centre = WindowCentre(view);
        var picking = centre - CoastAhead(view);
        Transform? closest = null;
        var best = float.MaxValue;
        foreach (var child in Transform.Children)
        {
            if (!child.GameObject.ActiveInHierarchy)
            {
                continue;
            }

            var d = AlongMovement(view, view.Transform.InverseTransformPoint(child.Position) - view.Transform.InverseTransformPoint(picking));
            if (d.LengthSquared() < best)
            {
                best = d.LengthSquared();
                closest = child;
            }
        }

        if (closest is not null)
        {
            CenterOn(view, closest, centre);
        }
    }

    /// <summary>Springs the content so that <paramref name="target"/> sits on the clip window's centre.</summary>
    public void CenterOn(Transform target)
    {
        if (ScrollView is { } view)
        {
            CenterOn(view, target, WindowCentre(view));
        }
    }

    protected internal override void OnEnable()
    {
        hooked = ScrollView;
        if (hooked is not null)
        {
            hooked.OnDragFinished += Recenter;
        }
    }

    protected internal override void OnDisable()
    {
        if (hooked is not null)
        {
            hooked.OnDragFinished -= Recenter;
            hooked = null;
        }
    }

    private void CenterOn(UiScrollView view, Transform target, Vector3 centre)
    {
        var offset = AlongMovement(view, view.Transform.InverseTransformPoint(centre) - view.Transform.InverseTransformPoint(target.Position));
        var shift = Vector3.TransformNormal(new Vector3(offset, 0f), view.Transform.LocalMatrix);
        UiSpringPanel.Begin(view, view.Transform.LocalPosition + shift, SpringStrength).OnFinished = OnFinished;
        CenteredObject = target.GameObject;
        OnCenter?.Invoke(target.GameObject);
    }

    private static Vector3 WindowCentre(UiScrollView view)
    {
        var corners = view.Panel.WorldCorners;
        return (corners[0] + corners[2]) / 2f;
    }

    /// <summary>How far, in UI world units, the content would still coast: speed over the dampening rate.</summary>
    private static Vector3 CoastAhead(UiScrollView view)
    {
        if (view.DragEffect == UiDragEffect.None || view.Dampening <= 0f)
        {
            return Vector3.Zero;
        }

        var travel = view.CurrentMomentum / view.Dampening;
        var parent = view.Transform.Parent;
        return parent is null ? travel : parent.TransformPoint(travel) - parent.TransformPoint(Vector3.Zero);
    }

    private static Vector2 AlongMovement(UiScrollView view, Vector3 v) =>
        new(view.CanMoveHorizontally ? v.X : 0f, view.CanMoveVertically ? v.Y : 0f);
}
