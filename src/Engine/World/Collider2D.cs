using System.Numerics;
using Engine.Scene;

namespace Engine.World;

/// <summary>
/// A 2D touch area on a world object, tested in the object's local plane. Picks rank colliders by sorting layer
/// and order, taken from the object's sprite renderer unless <see cref="SortingOrder"/> names its own.
/// </summary>
public abstract class Collider2D : Component
{
    public Vector2 Offset { get; set; }

    /// <summary>Sorting layer of this touch area; null takes the renderer's.</summary>
    public string? SortingLayerName { get; set; }

    /// <summary>Sorting order of this touch area; null takes the renderer's (or 0 without one).</summary>
    public int? SortingOrder { get; set; }

    /// <summary>Order of enabling, so the later of two equal colliders wins, as it draws on top.</summary>
    internal long EnableSequence { get; private set; }

    /// <summary>Whether the world point lies inside (its depth is ignored).</summary>
    public bool OverlapPoint(Vector2 world)
    {
        var local = Transform.InverseTransformPoint(new Vector3(world, Transform.Position.Z));
        return ContainsLocal(new Vector2(local.X, local.Y) - Offset);
    }

    internal (int Layer, int Order) Rank()
    {
        var renderer = GameObject.GetComponentInChildren<SpriteRenderer>();
        var layer = SortingLayers.RankOf(SortingLayerName ?? renderer?.SortingLayerName);
        return (layer, SortingOrder ?? renderer?.SortingOrder ?? 0);
    }

    /// <summary>The test in local units, relative to <see cref="Offset"/>.</summary>
    protected abstract bool ContainsLocal(Vector2 local);

    protected internal override void OnEnable()
    {
        EnableSequence = Physics2D.NextSequence();
        WorldSystem.Colliders.Add(this);
    }

    protected internal override void OnDisable() => WorldSystem.Colliders.Remove(this);
}
