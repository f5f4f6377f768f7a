using System.Globalization;
using System.Numerics;

namespace Zelbo;

/// <summary>
/// A 3 x 3 matrix for affine transforms of the plane: points are column vectors mapped by the top two rows, the
/// bottom row only takes part in the determinant, inverse, transpose and products.
/// </summary>
public struct Matrix3x3
{
    private const float DegreesToRadians = 0.017453292f;

    public float m00;
    public float m01;
    public float m02;
    public float m10;
    public float m11;
    public float m12;
    public float m20;
    public float m21;
    public float m22;

    public Matrix3x3(float m00, float m01, float m02, float m10, float m11, float m12, float m20, float m21, float m22)
    {
        this.m00 = m00;
        this.m01 = m01;
        this.m02 = m02;
        this.m10 = m10;
        this.m11 = m11;
        this.m12 = m12;
        this.m20 = m20;
        this.m21 = m21;
        this.m22 = m22;
    }

    public Matrix3x3(Matrix3x3 m)
        : this(m.m00, m.m01, m.m02, m.m10, m.m11, m.m12, m.m20, m.m21, m.m22)
    {
    }

    public static Matrix3x3 identity { get; } = new(1f, 0f, 0f, 0f, 1f, 0f, 0f, 0f, 1f);

    public static Matrix3x3 CreateTranslation(Vector2 translation) =>
        new(1f, 0f, translation.X, 0f, 1f, translation.Y, 0f, 0f, 1f);

    /// <summary>A counter-clockwise turn by <paramref name="rotation"/> degrees in a y-up plane.</summary>
    public static Matrix3x3 CreateRotation(float rotation)
    {
        var theta = rotation * DegreesToRadians;
        var cos = MathF.Cos(theta);
        var sin = MathF.Sin(theta);
        return new Matrix3x3(cos, -sin, 0f, sin, cos, 0f, 0f, 0f, 1f);
    }

    public static Matrix3x3 CreateScale(Vector2 scale) => new(scale.X, 0f, 0f, 0f, scale.Y, 0f, 0f, 0f, 1f);

    /// <summary>Translation x rotation x scale: a point is scaled, then turned, then moved.</summary>
    public static Matrix3x3 CreateTRS(Vector2 translation, float rotation, Vector2 scale)
    {
        var theta = rotation * DegreesToRadians;
        var cos = MathF.Cos(theta);
        var sin = MathF.Sin(theta);
        return new Matrix3x3(scale.X * cos, -(sin * scale.Y), translation.X, scale.X * sin, scale.Y * cos, translation.Y, 0f, 0f, 1f);
    }

    /// <summary>The product <paramref name="m2"/> x <paramref name="m1"/>: the result maps a point by <paramref name="m1"/> first, then by <paramref name="m2"/>.</summary>
    public static Matrix3x3 MultiplyMatrix3x3(Matrix3x3 m1, Matrix3x3 m2) => new(
        (m2.m00 * m1.m00) + (m2.m01 * m1.m10) + (m2.m02 * m1.m20),
        (m2.m00 * m1.m01) + (m2.m01 * m1.m11) + (m2.m02 * m1.m21),
        (m2.m00 * m1.m02) + (m2.m01 * m1.m12) + (m2.m02 * m1.m22),
        (m2.m10 * m1.m00) + (m2.m11 * m1.m10) + (m2.m12 * m1.m20),
        (m2.m10 * m1.m01) + (m2.m11 * m1.m11) + (m2.m12 * m1.m21),
        (m2.m10 * m1.m02) + (m2.m11 * m1.m12) + (m2.m12 * m1.m22),
        (m2.m20 * m1.m00) + (m2.m21 * m1.m10) + (m2.m22 * m1.m20),
        (m2.m20 * m1.m01) + (m2.m21 * m1.m11) + (m2.m22 * m1.m21),
        (m2.m20 * m1.m02) + (m2.m21 * m1.m12) + (m2.m22 * m1.m22));

    public static Vector2 MultiplyVector2(Matrix3x3 m, Vector2 v) =>
        new((m.m00 * v.X) + (m.m01 * v.Y) + m.m02, (m.m10 * v.X) + (m.m11 * v.Y) + m.m12);

    /// <summary>Maps x and y as a point; z passes through.</summary>
    public static Vector3 MultiplyVector3(Matrix3x3 m, Vector3 v)
    {
        var p = MultiplyVector2(m, new Vector2(v.X, v.Y));
        return new Vector3(p.X, p.Y, v.Z);
    }

    public static Matrix3x3 operator *(Matrix3x3 m1, Matrix3x3 m2) => MultiplyMatrix3x3(m1, m2);

    public static Vector2 operator *(Matrix3x3 m, Vector2 v) => MultiplyVector2(m, v);

    public static Vector3 operator *(Matrix3x3 m, Vector3 v) => MultiplyVector3(m, v);

    public readonly float GetDeterminant() =>
        (m00 * ((m11 * m22) - (m12 * m21))) - (m01 * ((m10 * m22) - (m12 * m20))) + (m02 * ((m10 * m21) - (m11 * m20)));

    /// <summary>The inverse; a matrix whose determinant is exactly 0 is refused with an error.</summary>
    public readonly Matrix3x3 Invert()
    {
        var det = GetDeterminant();
        if (det == 0f)
        {
            throw new InvalidOperationException("Can't invert matrix with determinant 0");
        }

        var k = 1f / det;
        return new Matrix3x3(
            k * ((m11 * m22) - (m12 * m21)),
            k * ((m02 * m21) - (m01 * m22)),
            k * ((m01 * m12) - (m02 * m11)),
            k * ((m12 * m20) - (m10 * m22)),
            k * ((m00 * m22) - (m02 * m20)),
            k * ((m02 * m10) - (m00 * m12)),
            k * ((m10 * m21) - (m11 * m20)),
            k * ((m01 * m20) - (m00 * m21)),
            k * ((m00 * m11) - (m01 * m10)));
    }

    public readonly Matrix3x3 Transpose() => new(m00, m10, m20, m01, m11, m21, m02, m12, m22);

    /// <summary>The labels run row by row while the values are filled column by column, the form this text has always had.</summary>
    public override readonly string ToString() => string.Format(
        CultureInfo.CurrentCulture,
        "[Matrix3x3: det={9} m00={0}, m01={1}, m02={2}, m10={3}, m11={4}, m12={5}, m20={6}, m21={7}, m22={8}]",
        Text(m00),
        Text(m10),
        Text(m20),
        Text(m01),
        Text(m11),
        Text(m21),
        Text(m02),
        Text(m12),
        Text(m22),
        Text(GetDeterminant()));

    private static string Text(float value) => value.ToString("G7", CultureInfo.CurrentCulture);
}
