using System.Numerics;
using Engine.World;

namespace Zelbo;

/// <summary>
/// Where a 2D cast first met a collider: the collider, the distance travelled and the world point reached there
/// (for a ray its tip; for a swept shape the position of the shape's centre at the moment it touches).
/// </summary>
public readonly record struct RaycastHit2D(Collider2D Collider, Vector2 Point, float Distance);
