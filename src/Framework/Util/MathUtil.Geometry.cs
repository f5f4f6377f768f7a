using System.Numerics;

namespace Zelbo;

/// <summary>Direction indices on the ground plane, angles in degrees, rounding and jump trajectories.</summary>
public static partial class MathUtil
{
    private const float DegreesToRadians = 0.017453292f;
    private const float RadiansToDegrees = 57.29578f;

    /// <summary>Turns a direction index (0 to 3) by <paramref name="offset"/> quarter turns.</summary>
    public static int AddDirectionIndex(int currDir, int offset) => (currDir + offset + 8) % 4;

    /// <summary>The step of <paramref name="dist"/> along a direction: 0 is -z, 1 is -x, 2 is +z, 3 is +x; any other index stays put.</summary>
    public static Vector3 MoveByDirectionIndex(int currDir, float dist) => MoveByDirectionIndex(currDir, Vector3.Zero, dist);

    public static Vector3 MoveByDirectionIndex(int currDir, Vector3 from, float dist) => currDir switch
    {
        0 => from - new Vector3(0f, 0f, dist),
        1 => from - new Vector3(dist, 0f, 0f),
        2 => from + new Vector3(0f, 0f, dist),
        3 => from + new Vector3(dist, 0f, 0f),
        _ => from,
    };

    /// <summary>Whether <paramref name="pos"/> has gone beyond <paramref name="target"/> moving along the direction.</summary>
    public static bool IsPast(int dirIndex, Vector3 pos, Vector3 target) => dirIndex switch
    {
        0 => pos.Z < target.Z,
        1 => pos.X < target.X,
        2 => pos.Z > target.Z,
        3 => pos.X > target.X,
        _ => false,
    };

    public static Vector3 CalcPostionOnCircle(float radius, float deg, float cx = 0f, float cy = 0f)
    {
        var radians = deg * DegreesToRadians;
        return new Vector3(((float)Math.Cos(radians) * radius) + cx, ((float)Math.Sin(radians) * radius) + cy, 0f);
    }

    /// <summary>
    /// The angle brought into [0, 360]: above 360 it lands in (0, 360], so 360 and 720 give 360; below 0 it lands
    /// in [0, 360). An infinite angle has no such value and gives NaN.
    /// </summary>
    public static float ToPositiveAngle(float angle)
    {
        // A remainder instead of stepping by 360: the same values, and no endless loop on huge or infinite angles.
        if (!float.IsFinite(angle))
        {
            return float.NaN;
        }

        if (angle > 360f)
        {
            var above = angle % 360f;
            return above == 0f ? 360f : above;
        }

        if (angle < 0f)
        {
            var below = angle % 360f;
            return below < 0f ? below + 360f : 0f;
        }

        return angle;
    }

    /// <summary>The angle in degrees between <paramref name="v1"/> and v1 with its y replaced by that of <paramref name="v2"/>.</summary>
    public static float AngleY(Vector3 v1, Vector3 v2)
    {
        var other = new Vector3(v1.X, v2.Y, v1.Z);
        var length = (float)Math.Sqrt(v1.LengthSquared() * other.LengthSquared());
        if (length < 1e-15f)
        {
            return 0f;
        }

        var cosine = Math.Clamp(Vector3.Dot(v1, other) / length, -1f, 1f);
        return (float)Math.Acos(cosine) * RadiansToDegrees;
    }

    /// <summary>The smaller angle between two headings in [0, 360].</summary>
    public static float BetweeenAngle(float a, float b)
    {
        var d = Math.Max(a, b) - Math.Min(a, b);
        return Math.Min(d, 360f - d);
    }

    /// <summary>Whether heading <paramref name="x"/> lies strictly inside the smaller arc from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static bool IsAngleBetween(float x, float a, float b)
    {
        var c = SignedOffset(a, x);
        var d = SignedOffset(b, x);
        if (c * d >= 0f)
        {
            return false;
        }

        var gap = c - d;
        return gap > -180f && gap < 180f;
    }

    /// <summary><paramref name="v"/> rounded to the nearest multiple of <paramref name="roundToNearest"/>, halves to even.</summary>
    public static float RoundToNearest(float v, float roundToNearest) =>
        MathF.Round(v / roundToNearest, MidpointRounding.ToEven) * roundToNearest;

    public static bool IsSame(float a, float b, float threshold = 0.01f) => Math.Abs(a - b) <= threshold;

    public static bool IsSame(Vector3 a, Vector3 b, float threshold = 0.01f) =>
        IsSame(a.X, b.X, threshold) && IsSame(a.Y, b.Y, threshold) && IsSame(a.Z, b.Z, threshold);

    /// <summary>How far a jump launched upward travels before it falls back to its starting height.</summary>
    public static float CalcJumpDistance(float velocityX, float velocityY, float gravity)
    {
        var rise = velocityY / gravity;
        var height = (velocityY * rise) - (0.5f * gravity * rise * rise);
        var fall = (float)Math.Sqrt(2f * height / gravity);
        return (rise + fall) * velocityX;
    }

    /// <summary>
    /// <paramref name="length"/> points of a jump over one unit of time, the first at <paramref name="initialPos"/>
    /// and the last at t = 1; a single point is the start itself.
    /// </summary>
    public static Vector3[] GetJumpTrajectory(float velocityX, float velocityY, float gravity, int length = 12, Vector3 initialPos = default)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        var points = new Vector3[length];
        var steps = Math.Max(length - 1, 1);
        for (var i = 0; i < length; i++)
        {
            var t = i / (float)steps;
            points[i] = initialPos + new Vector3(velocityX * t, (velocityY * t) - (0.5f * gravity * t * t), 0f);
        }

        return points;
    }

    /// <summary>The signed degrees from <paramref name="x"/> to <paramref name="heading"/>, in [-180, 180).</summary>
    private static float SignedOffset(float heading, float x) => ((((heading - x + 180f) % 360f) + 360f) % 360f) - 180f;
}
