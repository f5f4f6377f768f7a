using System.Numerics;
using Engine.World;

namespace Zelbo;

/// <summary>Where a 2D ray first met a collider: the collider, the world point and the distance along the ray.</summary>
public readonly record struct RaycastHit2D(Collider2D Collider, Vector2 Point, float Distance);
