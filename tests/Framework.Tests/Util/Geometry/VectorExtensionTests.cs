/*
 * Pins the extension methods on vectors, quaternions, planes and bounds that turn angles into
 * quarter-turn indices, write compact text, aggregate collections and do small geometric work.
 * Rotations are built and read back through Transform's Euler conversions, so several checks round
 * or allow a tolerance. Text checks fix the culture first, because the number format follows the
 * current one. Halves round to the even neighbour throughout the rounding cases, which decides
 * many of the expected values.
 */
using System.Numerics;
using Engine.Scene;
using Engine.World;
using Zelbo;

namespace Framework.Tests.Util.Geometry;

public class VectorExtensionTests
{
    /// <summary>
    /// The index is the angle over 90, rounded half to even and wrapped into 0 to 3. So 45 (0.5)
    /// gives 0, 135 (1.5) gives 2, 225 (2.5) gives 2, and 315 (3.5) becomes 4, which wraps to 0.
    /// Likewise -90 wraps from -1 to 3.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(44.5f, 0)]
    [InlineData(45f, 0)]
    [InlineData(90f, 1)]
    [InlineData(135f, 2)]
    [InlineData(180f, 2)]
    [InlineData(225f, 2)]
    [InlineData(270f, 3)]
    [InlineData(315f, 0)]
    [InlineData(-90f, 3)]
    [InlineData(450f, 1)]
    public void ToDirIndex_Angle_SnapsToTheNearestQuarter(float angle, int expected)
    {
        // The yaw sits in Y for both vector types; the 7s in the Vector3 must be ignored.
        Assert.Equal(expected, new Vector2(0f, angle).ToDirIndex());
        Assert.Equal(expected, new Vector3(7f, angle, 7f).ToDirIndex());
        Assert.Equal(expected, Transform.EulerToQuaternion(new Vector3(0f, angle, 0f)).ToDirIndex());
        var yaw = Transform.QuaternionToEuler(new Vector3(0f, angle, 0f).To90()).Y;
        // Rounding removes conversion noise, and the remainder lets a yaw read back as 360 count
        // as 0.
        Assert.Equal(expected * 90f % 360f, MathF.Round(yaw) % 360f);
    }

    /// <summary>
    /// Rounds to a whole degree before wrapping: 359.6 becomes 360 and then 0, while -1 becomes
    /// 359.
    /// </summary>
    [Theory]
    [InlineData(359.6f, 0)]
    [InlineData(90.4f, 90)]
    [InlineData(-1f, 359)]
    [InlineData(37f, 37)]
    public void To90Y_WholeDegrees(float angle, int expected)
    {
        Assert.Equal(expected, new Vector2(0f, angle).To90Y());
        Assert.Equal(expected, new Vector3(0f, angle, 0f).To90Y());
    }

    /// <summary>
    /// With equal X, a larger Z in the first position gives 0, otherwise 2, which includes
    /// identical positions. With equal Z, a larger X gives 1 and a smaller one 3. Positions that
    /// differ on both axes share no grid line and give -1. Height is ignored.
    /// </summary>
    public static TheoryData<Vector3, Vector3, int> Positions => new()
    {
        { new(1f, 0f, 5f), new(1f, 9f, 2f), 0 },
        { new(1f, 0f, 2f), new(1f, 0f, 5f), 2 },
        { new(1f, 0f, 2f), new(1f, 0f, 2f), 2 },
        { new(4f, 0f, 2f), new(1f, 0f, 2f), 1 },
        { new(0f, 0f, 2f), new(1f, 0f, 2f), 3 },
        { new(0f, 0f, 0f), new(1f, 0f, 2f), -1 },
    };

    [Theory]
    [MemberData(nameof(Positions))]
    public void ToDirIndex_Towards_ComparesOnTheGrid(Vector3 v, Vector3 towards, int expected)
    {
        Assert.Equal(expected, v.ToDirIndex(towards));
        // The quaternion overload reads X and Z as plain coordinates here, not as a rotation; Y
        // and W differ to show they do not count.
        Assert.Equal(expected, new Quaternion(v.X, 3f, v.Z, 4f).ToDirIndex(new Quaternion(towards.X, 0f, towards.Z, 1f)));
    }

    /// <summary>
    /// A zero component is left empty but keeps its comma, and a wholly zero vector becomes an
    /// empty string. Values are cut to three decimals, so 0.0004 counts as zero and 1.23456 is
    /// written 1.235.
    /// </summary>
    [Theory]
    [InlineData(0f, 90f, 0f, ",90.00001,")]
    [InlineData(0f, 180f, 0f, ",180,")]
    [InlineData(0f, 0f, 0f, "")]
    [InlineData(0.0004f, -0.0004f, 0f, "")]
    [InlineData(1.23456f, 0f, -2f, "1.235,,-2")]
    public void Vector3_ToStringCodeCompact(float x, float y, float z, string expected)
    {
        using var culture = FixedCulture.Invariant();
        Assert.Equal(expected, new Vector3(x, y, z).ToStringCodeCompact());
    }

    [Fact]
    public void Vector2_TextCodes()
    {
        using var culture = FixedCulture.Invariant();
        Assert.Equal(string.Empty, Vector2.Zero.ToStringCodeCompact());
        // Turning zeroIsNull off writes the zeros out instead of returning an empty string.
        Assert.Equal("0;0", Vector2.Zero.ToStringCodeCompact(";", zeroIsNull: false));
        Assert.Equal("1.235,", new Vector2(1.23456f, 0f).ToStringCodeCompact());
        Assert.Equal("1.23456,-2", new Vector2(1.23456f, -2f).ToStringCode());
        Assert.Equal("1.23|0.5", new Vector2(1.23456f, 0.5f).ToStringCode(2, "|"));
        Assert.Equal("2,4", new Vector2(2.5f, 3.5f).ToStringCodeRound());
        Assert.Equal("12,-6", new Vector2(2.5f, 3.5f).ToStringCodeRound(10, -10));
    }

    [Fact]
    public void Vector3_TextCodes_UseTheCurrentNumberFormat()
    {
        using (FixedCulture.Invariant())
        {
            // 180.0000153 is the float just above 180 and must be written as plain 180.
            Assert.Equal("1.5,180,-3", new Vector3(1.5f, 180.0000153f, -3f).ToStringCode());
            Assert.Equal("1.2,2,3", new Vector3(1.23f, 2f, 3f).ToStringCode(1));
            // The offset is added after rounding: 2.5 rounds to 2, plus 1 gives 3. Adding first
            // would give 3.5, which rounds to 4.
            Assert.Equal("3:5:7", new Vector3(2.5f, 4.6f, 7f).ToStringCodeRound(1, 0, 0, ":"));
        }

        using (FixedCulture.Named("de-DE"))
        {
            // German numbers use a decimal comma, so the caller picks a semicolon to keep the two
            // values separable.
            Assert.Equal("1,5;2", new Vector2(1.5f, 2f).ToStringCode(";"));
        }
    }

    /// <summary>
    /// A pure quarter turn about Y shrinks to its index, with no turn as an empty string. Any other
    /// rotation here falls back to the compact Euler text.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, "")]
    [InlineData(0f, 90f, 0f, "1")]
    [InlineData(0f, 180f, 0f, "2")]
    [InlineData(0f, 270f, 0f, "3")]
    [InlineData(0f, -90f, 0f, "3")]
    [InlineData(10f, 0f, 0f, "10,,")]
    public void Quaternion_ToStringCodeCompact_NamesQuarterTurns(float x, float y, float z, string expected)
    {
        using var culture = FixedCulture.Invariant();
        Assert.Equal(expected, Transform.EulerToQuaternion(new Vector3(x, y, z)).ToStringCodeCompact());
    }

    /// <summary>
    /// Negating all four components describes the same rotation, so the default comparison accepts
    /// it. The tolerance lies between the two offsets tried: 0.0005 passes and 0.002 fails.
    /// </summary>
    [Fact]
    public void Quaternion_SafeEquals_SignsMatterOnlyWithoutAbs()
    {
        var q = new Quaternion(0.5f, -0.5f, 0.5f, 0.5f);
        var flipped = new Quaternion(-0.5f, 0.5f, -0.5f, -0.5f);

        Assert.True(q.SafeEquals(flipped));
        Assert.False(q.SafeEquals(flipped, abs: false));
        Assert.True(q.SafeEquals(new Quaternion(0.5005f, -0.5f, 0.5f, 0.5f), abs: false));
        Assert.False(q.SafeEquals(new Quaternion(0.502f, -0.5f, 0.5f, 0.5f)));
        Assert.Equal(new Quaternion(0.5f, 0.5f, 0.5f, 0.5f), flipped.ToAbs());
    }

    [Fact]
    public void Quaternion_ToRoundAndTo90Y_ReadTheEulerAngles()
    {
        var q = Transform.EulerToQuaternion(new Vector3(10.4f, 89.6f, 0f));
        var rounded = Transform.QuaternionToEuler(q.ToRound());

        Assert.Equal(10f, rounded.X, 3);
        Assert.Equal(90f, rounded.Y, 3);
        Assert.Equal(90, q.To90Y());
    }

    /// <summary>
    /// Results are taken per component, so the minimum (-2, -1) is not itself an element. Arrays,
    /// lists and lazy sequences are used in turn as receivers and must follow the same rule.
    /// </summary>
    [Fact]
    public void Collections_MinMaxSumAvg()
    {
        Vector2[] values = [new(1f, 5f), new(-2f, 3f), new(4f, -1f)];

        Assert.Equal(new Vector2(-2f, -1f), values.Min());
        Assert.Equal(new Vector2(4f, 5f), values.ToList().Max());
        Assert.Equal(new Vector2(-2f, -1f), values.Select(v => v).Min());
        Assert.Equal(new Vector2(3f, 7f), values.Sum());
        Assert.Equal(new Vector2(1f, 7f / 3f), values.ToList().Avg());
        Assert.Equal(new Vector2(1f, 7f / 3f), values.Where(_ => true).Avg());
        Vector2Int[] ints = [new(1, 5), new(-2, 3)];
        Assert.Equal(new Vector2Int(-2, 3), ints.Min());
        Assert.Equal(new Vector2Int(1, 5), ints.Select(v => v).Max());
    }

    /// <summary>
    /// Only Sum has a natural answer for no elements. Min and Max throw, with an exception type
    /// that depends on the receiver, and Avg divides zero by zero, giving NaN without an error.
    /// </summary>
    [Fact]
    public void Collections_Empty_FailOrGiveNotANumber()
    {
        Assert.True(Record.Exception(() => Array.Empty<Vector2>().Min()) is IndexOutOfRangeException or ArgumentOutOfRangeException);
        Assert.Throws<ArgumentOutOfRangeException>(() => new List<Vector2>().Max());
        Assert.Throws<InvalidOperationException>(() => Enumerable.Empty<Vector2>().Min());
        Assert.True(float.IsNaN(Array.Empty<Vector2>().Avg().X));
        Assert.Equal(Vector2.Zero, Array.Empty<Vector2>().Sum());
    }

    [Fact]
    public void SmallHelpers()
    {
        var v = new Vector2(3f, 4f);
        Assert.Equal(25f, new Vector2(0f, 0f).DistanceSquared(v));
        Assert.True(new Vector2(0.02f, 0.02f).IsZero());
        Assert.False(new Vector2(0.03f, 0.02f).IsZero());
        Assert.True(v.SafeEquals(new Vector2(3.001f, 3.999f)));
        // The 2D Y becomes the 3D Z here, with the argument as height; XY instead keeps Y and
        // takes the argument as Z.
        Assert.Equal(new Vector3(3f, 7f, 4f), v.WithY(7f));
        Assert.Equal(v.WithY(), v.XZ());
        Assert.Equal(new Vector3(3f, 4f, 2f), v.XY(2f));
        Assert.Equal(new Vector2(2f, 4f), new Vector2(2.5f, 3.5f).ToRound());
        Assert.Equal(new Vector2Int(-2, 4), new Vector2(-2.5f, 3.5f).ToIntVector2I());
        // Angles are wrapped into one turn, so -10 becomes 350 and 370 becomes 10.
        Assert.Equal(new Vector2(350f, 10f), new Vector2(-10f, 370f).ToPositive());
        Assert.True(new Vector3(0.01f, 0.01f, 0.01f).IsZero());
        Assert.Equal(new Vector2(1f, 3f), new Vector3(1f, 2f, 3f).XZ());
        Assert.Equal(new Vector3(2f, -2f, 4f), new Vector3(2.4f, -2.5f, 3.6f).ToIntVector3());
        Assert.NotEqual(Vector2Extension.Vector2IntPositiveInfinity, Vector2Extension.Vector2IntNegativeInfinity);
    }

    /// <summary>
    /// The yaw runs from +Z towards +X and stays non-negative, so a direction of -X gives 270
    /// rather than -90. The height difference of 5 in that row has no effect.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 0f)]
    [InlineData(1f, 0f, 0f, 90f)]
    [InlineData(0f, 0f, -1f, 180f)]
    [InlineData(-1f, 5f, 0f, 270f)]
    public void LookRotationY_YawOfTheDirectionFromTheLookPoint(float dx, float dy, float dz, float yaw)
    {
        var pos = new Vector3(2f, 1f, 3f);
        // Subtracting the offset places the look point so that position minus look point equals
        // (dx, dy, dz). Only the yaw is replaced; X and Z of the given rotation survive.
        var result = pos.LookRotationY(new Vector3(10f, 99f, 20f), pos - new Vector3(dx, dy, dz));
        Assert.Equal(10f, result.X);
        Assert.Equal(yaw, result.Y, 3);
        Assert.Equal(20f, result.Z);
    }

    [Fact]
    public void Flattened_ProjectsOntoThePlaneThroughTheOrigin()
    {
        var v = new Vector3(1f, 2f, 3f);
        Assert.Equal(new Vector3(1f, 0f, 3f), v.FlatY());
        Assert.Equal(new Vector3(0f, 2f, 3f), v.FlatX());
        Assert.Equal(new Vector3(1f, 2f, 0f), PlaneExtension.FlatZ(v));
        // The normal need not have unit length: (0, 5, 0) gives the same result as FlatY. A zero
        // normal defines no plane and returns the vector unchanged.
        Assert.Equal(new Vector3(1f, 0f, 3f), v.Flattened(new Vector3(0f, 5f, 0f)));
        Assert.Equal(v, v.Flattened(Vector3.Zero));
    }

    /// <summary>
    /// The second ray starts at y = 3 and meets the plane two units down, at (2, 1, 1). A miss
    /// reports a zero point.
    /// </summary>
    public static TheoryData<Ray, bool, Vector3> Rays => new()
    {
        { new Ray(new Vector3(0f, 5f, 0f), new Vector3(0f, -1f, 0f)), true, new Vector3(0f, 1f, 0f) },
        { new Ray(new Vector3(2f, 3f, 1f), new Vector3(0f, -2f, 0f)), true, new Vector3(2f, 1f, 1f) },
        // Parallel, pointing away, starting on the plane.
        { new Ray(new Vector3(0f, 5f, 0f), new Vector3(1f, 0f, 0f)), false, Vector3.Zero },
        { new Ray(new Vector3(0f, 5f, 0f), new Vector3(0f, 1f, 0f)), false, Vector3.Zero },
        { new Ray(new Vector3(0f, 1f, 0f), new Vector3(0f, -1f, 0f)), false, Vector3.Zero },
    };

    [Theory]
    [MemberData(nameof(Rays))]
    public void RayIntersectionPoint_OnlyInFrontOfTheOrigin(Ray ray, bool hits, Vector3 at)
    {
        // The plane y = 1: normal up, distance -1.
        var plane = new Plane(Vector3.UnitY, -1f);

        Assert.Equal(hits, plane.RayIntersectionPoint(ray, out var point));
        Assert.Equal(at, point);
        Assert.Equal(hits, Vector3Extension.RayIntersectionPoint(plane, ray, out _));
    }

    [Fact]
    public void Bounds_EdgesOnXAndY()
    {
        // Centre (1, 5) and size (6, 4) give half sizes 3 and 2. Top is the smaller Y, 5 - 2 = 3,
        // so Y grows downwards here.
        var bounds = new Bounds(new Vector3(1f, 5f, 0f), new Vector3(6f, 4f, 0f));
        Assert.Equal((3f, 7f, -2f, 4f), (bounds.Top(), bounds.Bottom(), bounds.Left(), bounds.Right()));
    }
}
