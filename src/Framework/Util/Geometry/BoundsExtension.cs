using Engine.World;

namespace Zelbo;

/// <summary>The edges of a box on x and y; <see cref="Top"/> is the smaller y, as on a screen.</summary>
public static class BoundsExtension
{
    public static float Top(this Bounds bounds) => bounds.Center.Y - bounds.Extents.Y;

    public static float Bottom(this Bounds bounds) => bounds.Center.Y + bounds.Extents.Y;

    public static float Left(this Bounds bounds) => bounds.Center.X - bounds.Extents.X;

    public static float Right(this Bounds bounds) => bounds.Center.X + bounds.Extents.X;
}
