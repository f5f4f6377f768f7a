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
    // The space's matrix read once for every corner added (the same sums as its InverseTransformPoint).
    private readonly Matrix4x4 toSpace = space.WorldToLocal;
    private Vector3 min = new(float.MaxValue);
    private Vector3 max = new(float.MinValue);

    public readonly bool IsEmpty => min.X > max.X;

    public readonly Vector3 Min => min;

    public readonly Vector3 Max => max;

    /// <summary>The box flat on z, or the default (empty) bounds when nothing was added.</summary>
    public readonly UiBounds Bounds => IsEmpty ? default : UiBounds.FromMinMax(min with { Z = 0f }, max with { Z = 0f });

    public void AddWorld(Vector3 world)
    {
        var local = Vector3.Transform(world, toSpace);
        min = Vector3.Min(min, local);
        max = Vector3.Max(max, local);
    }

    /// <summary>The widget's four corners (its matrix read once, the same sums as its TransformPoint).</summary>
    public void AddWidget(UiWidget widget)
    {
        var r = widget.LocalRect;
        var toWorld = widget.Transform.LocalToWorld;
        AddWorld(Vector3.Transform(new Vector3(r.X, r.Y, 0f), toWorld));
        AddWorld(Vector3.Transform(new Vector3(r.X, r.YMax, 0f), toWorld));
        AddWorld(Vector3.Transform(new Vector3(r.XMax, r.YMax, 0f), toWorld));
        AddWorld(Vector3.Transform(new Vector3(r.XMax, r.Y, 0f), toWorld));
    }
}
