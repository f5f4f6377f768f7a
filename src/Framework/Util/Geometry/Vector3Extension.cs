using System.Numerics;

namespace Zelbo;

/// <summary>
/// 3D vector helpers: tolerant comparison, grid turns read from the y component, positions compared on the
/// x-z grid, rounding, projections, the yaw of a look direction and short text codes.
/// </summary>
public static class Vector3Extension
{
    public static bool IsZero(this Vector3 v) => (v.X * v.X) + (v.Y * v.Y) + (v.Z * v.Z) <= 0.001f;

    public static bool SafeEquals(this Vector3 v, Vector3 b, float threshold = 0.001f) =>
        MathF.Abs(v.X - b.X) <= threshold && MathF.Abs(v.Y - b.Y) <= threshold && MathF.Abs(v.Z - b.Z) <= threshold;

    public static Vector3 WithZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    public static int ToDirIndex(this Vector3 v) => Turns.DirIndex(v.Y);

    /// <summary>Where <paramref name="v"/> lies from <paramref name="towards"/> on the x-z grid: 0, 1, 2, 3, or -1 off both lines.</summary>
    public static int ToDirIndex(this Vector3 v, Vector3 towards) => Turns.PositionDirection(v.X, v.Z, towards.X, towards.Z);

    public static int To90Y(this Vector3 v) => Turns.Yaw(v.Y);

    public static Quaternion To90(this Vector3 v) => Turns.SnappedTurn(v.Y);

    public static Vector3 ToRound(this Vector3 v) => new(Turns.N(v.X), Turns.N(v.Y), Turns.N(v.Z));

    public static Vector3 ToIntVector3(this Vector3 v) => v.ToRound();

    public static Vector3 ToPositive(this Vector3 v) => new(Turns.Positive(v.X), Turns.Positive(v.Y), Turns.Positive(v.Z));

    /// <summary><paramref name="rot"/> with its y replaced by the yaw of the direction from <paramref name="lookPos"/> to <paramref name="pos"/>.</summary>
    public static Vector3 LookRotationY(this Vector3 pos, Vector3 rot, Vector3 lookPos)
    {
        var d = pos - lookPos;
        var yaw = MathF.Atan2(d.X, d.Z) * (180f / MathF.PI);
        return new Vector3(rot.X, yaw < 0f ? yaw + 360f : yaw, rot.Z);
    }

    public static bool RayIntersectionPoint(Plane plane, Ray ray, out Vector3 intersectionPos) =>
        plane.RayIntersectionPoint(ray, out intersectionPos);

    public static Vector3 Flattened(this Vector3 v, Vector3 planeNormal) => PlaneExtension.Flattened(v, planeNormal);

    public static Vector3 FlatX(this Vector3 v) => PlaneExtension.FlatX(v);

    public static Vector3 FlatY(this Vector3 v) => PlaneExtension.FlatY(v);

    public static Vector3 FlatZ(this Vector3 v) => PlaneExtension.FlatZ(v);

    public static string ToStringCode(this Vector3 v, string separator = ",") =>
        Code(Turns.Text(v.X), Turns.Text(v.Y), Turns.Text(v.Z), separator);

    public static string ToStringCode(this Vector3 v, int precision, string separator = ",") =>
        Code(Turns.Text(v.X, precision), Turns.Text(v.Y, precision), Turns.Text(v.Z, precision), separator);

    public static string ToStringCodeRound(this Vector3 v, string separator = ",") =>
        Code(Turns.Rounded(v.X), Turns.Rounded(v.Y), Turns.Rounded(v.Z), separator);

    public static string ToStringCodeRound(this Vector3 v, int x, int y, int z, string separator = ",") =>
        Code(Turns.Rounded(v.X, x), Turns.Rounded(v.Y, y), Turns.Rounded(v.Z, z), separator);

    public static string ToStringCodeCompact(this Vector3 v, string separator = ",", bool zeroIsNull = true) =>
        Turns.Compact([v.X, v.Y, v.Z], separator, zeroIsNull);

    private static string Code(string x, string y, string z, string separator) => x + separator + y + separator + z;
}
