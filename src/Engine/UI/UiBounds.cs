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
