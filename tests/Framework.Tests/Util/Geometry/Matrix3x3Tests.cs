/*
 * Pins the 3x3 matrix used for 2D transforms: composition order, the combined
 * translate-rotate-scale factory, rotation direction, inversion, transposition and text output.
 * Most checks apply a matrix to a point and compare where it lands, which catches a swapped order
 * that comparing elements alone would not explain. Angles are in degrees.
 */
using System.Numerics;
using Zelbo;

namespace Framework.Tests.Util.Geometry;

public class Matrix3x3Tests
{
    [Fact]
    public void Multiply_TranslationThenScale_TheFirstArgumentActsFirst()
    {
        // The point (1, 1) moves to (2, 1), then scales to (4, 2). Scaling first would give (3, 2)
        // instead.
        var m = Matrix3x3.MultiplyMatrix3x3(Matrix3x3.CreateTranslation(new Vector2(1f, 0f)), Matrix3x3.CreateScale(new Vector2(2f, 2f)));

        Assert.Equal(new Vector2(4f, 2f), m * new Vector2(1f, 1f));
        // The Vector3 product transforms X and Y as a point and passes Z through.
        Assert.Equal(new Vector3(4f, 2f, 7f), m * new Vector3(1f, 1f, 7f));
        Assert.Equal(m, Matrix3x3.CreateTranslation(new Vector2(1f, 0f)) * Matrix3x3.CreateScale(new Vector2(2f, 2f)));
    }

    [Fact]
    public void CreateTRS_EqualsTranslationAfterRotationAfterScale()
    {
        var t = new Vector2(3f, -2f);
        var s = new Vector2(2f, 0.5f);
        // With the left operand acting first, this reads as scale, then rotate, then move. The
        // unequal scale makes a wrong order visible.
        var composed = Matrix3x3.CreateScale(s) * Matrix3x3.CreateRotation(30f) * Matrix3x3.CreateTranslation(t);
        var trs = Matrix3x3.CreateTRS(t, 30f, s);

        var p = new Vector2(1.5f, -4f);
        var expected = composed * p;
        var actual = trs * p;
        Assert.Equal(expected.X, actual.X, 4);
        Assert.Equal(expected.Y, actual.Y, 4);
    }

    [Fact]
    public void CreateRotation_QuarterTurn_IsCounterClockwise()
    {
        var p = Matrix3x3.CreateRotation(90f) * new Vector2(1f, 0f);
        Assert.Equal(0f, p.X, 5);
        Assert.Equal(1f, p.Y, 5);
    }

    [Fact]
    public void Invert_TimesOriginal_MapsPointsBack()
    {
        var m = Matrix3x3.CreateTRS(new Vector2(5f, 1f), 40f, new Vector2(3f, 0.25f));
        // The inner product runs first, so the inverse undoes a finished transform; three decimals
        // allow for accumulated float error.
        var back = m.Invert() * (m * new Vector2(-2f, 7f));
        Assert.Equal(-2f, back.X, 3);
        Assert.Equal(7f, back.Y, 3);
    }

    [Fact]
    public void Invert_Singular_RaisesWithItsMessage()
    {
        // A zero scale on X flattens the plane onto a line, so the determinant is 0 and no inverse
        // exists.
        var error = Assert.Throws<InvalidOperationException>(() => Matrix3x3.CreateScale(new Vector2(0f, 1f)).Invert());
        Assert.Equal("Can't invert matrix with determinant 0", error.Message);
    }

    [Fact]
    public void Transpose_SwapsRowsAndColumns()
    {
        var m = new Matrix3x3(1f, 2f, 3f, 4f, 5f, 6f, 7f, 8f, 9f);
        Assert.Equal(new Matrix3x3(1f, 4f, 7f, 2f, 5f, 8f, 3f, 6f, 9f), m.Transpose());
        Assert.Equal(m, new Matrix3x3(m));
    }

    [Fact]
    public void ToString_FillsValuesColumnByColumn()
    {
        using var culture = FixedCulture.Invariant();
        // One non-zero element exposes the pairing: the value of m01 is printed after the label
        // m10.
        var m = new Matrix3x3 { m01 = 5f };

        Assert.Equal("[Matrix3x3: det=0 m00=0, m01=0, m02=0, m10=5, m11=0, m12=0, m20=0, m21=0, m22=0]", m.ToString());
        Assert.Equal(
            "[Matrix3x3: det=1 m00=1, m01=0, m02=0, m10=0, m11=1, m12=0, m20=0, m21=0, m22=1]",
            Matrix3x3.identity.ToString());
    }
}
