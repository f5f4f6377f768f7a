using System.Numerics;
using Engine.Scene;

namespace Zelbo;

/// <summary>Rotation helpers for a grid of quarter turns about the vertical axis, and the short rotation code "1", "2", "3".</summary>
public static class QuaternionExtension
{
    /// <summary>Whether all four components lie within <paramref name="threshold"/>; with <paramref name="abs"/> their signs are ignored.</summary>
    public static bool SafeEquals(this Quaternion r, Quaternion b, float threshold = 0.001f, bool abs = true)
    {
        bool Near(float x, float y) => (abs ? MathF.Abs(MathF.Abs(x) - MathF.Abs(y)) : MathF.Abs(x - y)) <= threshold;
        return Near(r.X, b.X) && Near(r.Y, b.Y) && Near(r.Z, b.Z) && Near(r.W, b.W);
    }

    public static int ToDirIndex(this Quaternion r) => Turns.DirIndex(Euler(r).Y);

    /// <summary>The grid direction over the x and z components of the two quaternions, as for positions.</summary>
    public static int ToDirIndex(this Quaternion r, Quaternion towards) => Turns.PositionDirection(r.X, r.Z, towards.X, towards.Z);

    public static int To90Y(this Quaternion r) => Turns.Yaw(Euler(r).Y);

    public static Quaternion To90(this Quaternion r) => Turns.SnappedTurn(Euler(r).Y);

    public static Quaternion ToRound(this Quaternion r) => Transform.EulerToQuaternion(Euler(r).ToRound());

    public static Quaternion ToAbs(this Quaternion r) => new(MathF.Abs(r.X), MathF.Abs(r.Y), MathF.Abs(r.Z), MathF.Abs(r.W));

    /// <summary>"" for no turn, "1", "2", "3" for a quarter, half or three-quarter turn about the vertical axis, else the Euler code.</summary>
    public static string ToStringCodeCompact(this Quaternion r)
    {
        var code = Euler(r).ToPositive().ToStringCodeCompact(",", zeroIsNull: true);
        return code switch
        {
            ",," => string.Empty,
            ",90," or ",90.00001," => "1",
            ",180," => "2",
            ",270," => "3",
            _ => code,
        };
    }

    private static Vector3 Euler(Quaternion r) => Transform.QuaternionToEuler(r);
}
