using System.Numerics;

namespace Zelbo;

/// <summary>A half line from <see cref="Origin"/> along <see cref="Direction"/>, which is kept at length 1 (zero stays zero).</summary>
public readonly record struct Ray
{
    public Ray(Vector3 origin, Vector3 direction)
    {
        Origin = origin;
        Direction = direction == Vector3.Zero ? direction : Vector3.Normalize(direction);
    }

    public Vector3 Origin { get; }

    public Vector3 Direction { get; }
}
