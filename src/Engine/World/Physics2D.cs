using System.Numerics;

namespace Engine.World;

/// <summary>Point queries against the enabled 2D colliders: the topmost one wins, as the player sees it.</summary>
public static class Physics2D
{
    private static long sequence;

    public const int AllLayers = -1;

    /// <summary>The topmost collider at a world point: highest sorting layer, then order, then nearest, then newest.</summary>
    public static Collider2D? OverlapPoint(Vector2 world, int layerMask = AllLayers) =>
        OverlapPointAll(world, layerMask).FirstOrDefault();

    /// <summary>Every collider at a world point, topmost first.</summary>
    public static IReadOnlyList<Collider2D> OverlapPointAll(Vector2 world, int layerMask = AllLayers) =>
    [
        .. WorldSystem.Colliders
            .Where(c => (layerMask & (1 << (c.GameObject.Layer & 31))) != 0 && c.OverlapPoint(world))
            .Select(c => (Collider: c, Rank: c.Rank()))
            .OrderByDescending(x => x.Rank.Layer)
            .ThenByDescending(x => x.Rank.Order)
            .ThenBy(x => x.Collider.Transform.Position.Z)
            .ThenByDescending(x => x.Collider.EnableSequence)
            .Select(x => x.Collider),
    ];

    /// <summary>The topmost collider the camera shows under a canvas point.</summary>
    public static Collider2D? Pick(Camera camera, Vector2 canvas)
    {
        var world = camera.CanvasToWorld(canvas);
        return OverlapPoint(new Vector2(world.X, world.Y), camera.CullingMask);
    }

    internal static long NextSequence() => ++sequence;
}
