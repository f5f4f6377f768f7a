using System.Numerics;

namespace Engine.UI;

/// <summary>An axis-aligned box given by its centre and half-size.</summary>
public readonly record struct UiBounds(Vector3 Center, Vector3 Extents)
{
    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public Vector3 Size => Extents * 2f;

    public static UiBounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2f, (max - min) / 2f);
}

/// <summary>Grows a box, in the space of <c>space</c>, around UI world points and widget rectangles, allocating nothing.</summary>
internal struct CornerBox(Engine.Scene.Transform space)
{
    private Vector3 min = new(float.MaxValue);
    private Vector3 max = new(float.MinValue);

    public readonly bool IsEmpty => min.X > max.X;

    public readonly Vector3 Min => min;

    public readonly Vector3 Max => max;

    /// <summary>The box flat on z, or the default (empty) bounds when nothing was added.</summary>
    public readonly UiBounds Bounds => IsEmpty ? default : UiBounds.FromMinMax(min with { Z = 0f }, max with { Z = 0f });

    public void AddWorld(Vector3 world)
    {
        var local = space.InverseTransformPoint(world);
        min = Vector3.Min(min, local);
        max = Vector3.Max(max, local);
    }

    /// <summary>The widget's four corners.</summary>
    public void AddWidget(UiWidget widget)
    {
        var r = widget.LocalRect;
        var t = widget.Transform;
        AddWorld(t.TransformPoint(new Vector3(r.X, r.Y, 0f)));
        AddWorld(t.TransformPoint(new Vector3(r.X, r.YMax, 0f)));
        AddWorld(t.TransformPoint(new Vector3(r.XMax, r.YMax, 0f)));
        AddWorld(t.TransformPoint(new Vector3(r.XMax, r.Y, 0f)));
    }
}
