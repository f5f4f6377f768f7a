using System.Globalization;
using System.Numerics;
using Engine.Scene;

namespace Zelbo;

/// <summary>
/// The shared rules of the vector and rotation helpers: rounding halves to even, the four grid directions of an
/// angle, whole-degree yaws, quarter turns about the vertical axis, and the texts of vector codes.
/// </summary>
internal static class Turns
{
    public static float N(float a) => MathF.Round(a, MidpointRounding.ToEven);

    /// <summary>0 to 3 for the quarter turn nearest the angle; 45-degree ties go to the even index.</summary>
    public static int DirIndex(float degrees)
    {
        var r = (int)N(degrees);
        var q = ((r + 720) % 360) / 90f;
        return (int)N(q) % 4;
    }

    /// <summary>The angle in whole degrees from 0 to 359, not snapped.</summary>
    public static int Yaw(float degrees) => ((int)N(degrees) + 720) % 360;

    /// <summary>The quarter turn about the vertical axis nearest the angle.</summary>
    public static Quaternion SnappedTurn(float degrees) => Transform.EulerToQuaternion(new Vector3(0f, DirIndex(degrees) * 90f, 0f));

    public static float Positive(float degrees) => (degrees + 720f) % 360f;

    /// <summary>0 north (z above), 2 south, 1 east, 3 west of the point (<paramref name="towardsX"/>, <paramref name="towardsZ"/>) on the x-z grid; -1 off both lines.</summary>
    public static int PositionDirection(float x, float z, float towardsX, float towardsZ)
    {
        if (x == towardsX)
        {
            return z > towardsZ ? 0 : 2;
        }

        if (z == towardsZ)
        {
            return x > towardsX ? 1 : 3;
        }

        return -1;
    }

    /// <summary>The float in its default text: at most 7 significant digits, in the current number format.</summary>
    public static string Text(float value) => value.ToString("G7", CultureInfo.CurrentCulture);

    /// <summary>The float as fixed decimals, read back and written in its default text: 1.23456 with 2 gives 1.23.</summary>
    public static string Text(float value, int precision) =>
        Text(float.Parse(value.ToString("F" + precision.ToString(CultureInfo.InvariantCulture), CultureInfo.CurrentCulture), CultureInfo.CurrentCulture));

    public static string Rounded(float value, int offset = 0) => ((int)N(value) + offset).ToString(CultureInfo.CurrentCulture);

    /// <summary>Components rounded to three decimals; zeros empty (or "0"), and all zeros the empty text when <paramref name="zeroIsNull"/>.</summary>
    public static string Compact(ReadOnlySpan<float> components, string separator, bool zeroIsNull)
    {
        var texts = new string[components.Length];
        var allZero = true;
        for (var i = 0; i < components.Length; i++)
        {
            var c = N(components[i] * 1000f) * 0.001f;
            allZero &= c == 0f;
            texts[i] = c == 0f ? (zeroIsNull ? string.Empty : "0") : Text(c);
        }

        return zeroIsNull && allZero ? string.Empty : string.Join(separator, texts);
    }
}
