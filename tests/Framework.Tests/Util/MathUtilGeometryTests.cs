/*
 * Pins the geometry side of MathUtil with hand-computed rows: four-way direction indices, angles
 * in degrees, rounding, tolerant comparison and jump arcs. Direction indices share one meaning
 * across the tests that use them: 0 is -Z, 1 is -X, 2 is +Z and 3 is +X. Results that pick up
 * float error are compared through MathUtil.IsSame or a number of decimals, so a fault in IsSame
 * would also weaken those tests.
 */
using System.Numerics;
using Zelbo;

namespace Framework.Tests.Util;

/// <summary>Direction indices, angles, rounding and jump trajectories of the math helpers.</summary>
public sealed class MathUtilGeometryTests
{
    /// <summary>
    /// The sum wraps in both directions: 0 - 1 gives 3, and 2 - 6 = -4 gives 0. A bare % 4 would
    /// return -1 for the first of these.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(3, 1, 0)]
    [InlineData(0, -1, 3)]
    [InlineData(2, -6, 0)]
    [InlineData(1, 7, 0)]
    public void AddDirectionIndex_TurnsWithinFourDirections(int currDir, int offset, int expected)
    {
        Assert.Equal(expected, MathUtil.AddDirectionIndex(currDir, offset));
    }

    /// <summary>
    /// An index outside 0 to 3 gives a zero step, so the overload that takes a position returns
    /// that position unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 0f, -2f)]
    [InlineData(1, -2f, 0f, 0f)]
    [InlineData(2, 0f, 0f, 2f)]
    [InlineData(3, 2f, 0f, 0f)]
    [InlineData(4, 0f, 0f, 0f)]
    [InlineData(-1, 0f, 0f, 0f)]
    public void MoveByDirectionIndex_StepsAlongTheGroundAxes(int dir, float x, float y, float z)
    {
        var from = new Vector3(1f, 5f, 1f);

        Assert.Equal(new Vector3(x, y, z), MathUtil.MoveByDirectionIndex(dir, 2f));
        Assert.Equal(from + new Vector3(x, y, z), MathUtil.MoveByDirectionIndex(dir, from, 2f));
    }

    /// <summary>
    /// Only the axis of the direction counts, and its sign sets the sense: for 0, a smaller z is
    /// further along. An unknown index such as 5 is never past, even at 9, 9.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, -1f, true)]
    [InlineData(0, 0f, 1f, false)]
    [InlineData(1, -1f, 0f, true)]
    [InlineData(2, 0f, 1f, true)]
    [InlineData(3, 1f, 0f, true)]
    [InlineData(3, -1f, 0f, false)]
    [InlineData(5, 9f, 9f, false)]
    public void IsPast_ComparesTheAxisOfTheDirection(int dir, float x, float z, bool expected)
    {
        Assert.Equal(expected, MathUtil.IsPast(dir, new Vector3(x, 0f, z), Vector3.Zero));
    }

    /// <summary>
    /// Angles run from +X towards +Y: radius 1 at 180 degrees around (3, 4) lands on (2, 4). The
    /// tolerance is needed because the cosine of 90 degrees is not exactly zero in floating point.
    /// </summary>
    [Theory]
    [InlineData(2f, 0f, 0f, 0f, 2f, 0f)]
    [InlineData(2f, 90f, 0f, 0f, 0f, 2f)]
    [InlineData(1f, 180f, 3f, 4f, 2f, 4f)]
    public void CalcPostionOnCircle_PlacesByDegrees(float radius, float deg, float cx, float cy, float x, float y)
    {
        var point = MathUtil.CalcPostionOnCircle(radius, deg, cx, cy);

        Assert.True(MathUtil.IsSame(new Vector3(x, y, 0f), point, 1e-5f), point.ToString());
    }

    /// <summary>
    /// Both ends of the turn can come back: 720 and 360 give 360, while -360 and 0 give 0. Callers
    /// must not assume the result is below 360. For -750, three turns are added to reach 330.
    /// </summary>
    [Theory]
    [InlineData(720f, 360f)]
    [InlineData(360f, 360f)]
    [InlineData(400.5f, 40.5f)]
    [InlineData(-30f, 330f)]
    [InlineData(-360f, 0f)]
    [InlineData(-750f, 330f)]
    [InlineData(0f, 0f)]
    [InlineData(123f, 123f)]
    public void ToPositiveAngle_BringsAnglesIntoOneTurn(float angle, float expected)
    {
        Assert.Equal(expected, MathUtil.ToPositiveAngle(angle));
    }

    [Theory]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    [InlineData(float.NaN)]
    public void ToPositiveAngle_AngleThatIsNotFinite_GivesNaNInsteadOfHanging(float angle)
    {
        // Adding or subtracting 360 never moves an infinity, so a loop doing that would not end;
        // NaN is the agreed answer.
        Assert.True(float.IsNaN(MathUtil.ToPositiveAngle(angle)));
    }

    [Fact]
    public void ToPositiveAngle_HugeAngle_EndsWithinOneTurn()
    {
        // Neighbouring floats near 1e30 lie much further apart than 360, so subtracting one turn
        // leaves the value unchanged. Only the range is asserted because no exact angle is
        // meaningful there.
        Assert.InRange(MathUtil.ToPositiveAngle(1e30f), 0f, 360f);
    }

    /// <summary>
    /// 350 - 10 = 340 is more than half a turn, so the answer is 360 - 340 = 20.
    /// </summary>
    [Theory]
    [InlineData(10f, 350f, 20f)]
    [InlineData(350f, 10f, 20f)]
    [InlineData(0f, 180f, 180f)]
    [InlineData(30f, 100f, 70f)]
    public void BetweeenAngle_IsTheSmallerArc(float a, float b, float expected)
    {
        Assert.Equal(expected, MathUtil.BetweeenAngle(a, b));
    }

    /// <summary>
    /// The arc between 350 and 10 runs through 0, so 0 is inside and 180 is not. Swapping the
    /// bounds changes nothing, and an angle equal to a bound is outside.
    /// </summary>
    [Theory]
    [InlineData(0f, 350f, 10f, true)]
    [InlineData(180f, 350f, 10f, false)]
    [InlineData(45f, 0f, 90f, true)]
    [InlineData(45f, 90f, 0f, true)]
    [InlineData(0f, 0f, 90f, false)]
    [InlineData(100f, 0f, 90f, false)]
    public void IsAngleBetween_TestsTheSmallerArcStrictly(float x, float a, float b, bool expected)
    {
        Assert.Equal(expected, MathUtil.IsAngleBetween(x, a, b));
    }

    /// <summary>
    /// The rows fit the angle between the first vector and a copy of it that takes the second's y:
    /// (1, 0, 0) against (1, 1, 0) is 45 degrees. A zero first vector gives 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 0f, 1f, 0f, 45f)]
    [InlineData(1f, 0f, 0f, 9f, 0f, 9f, 0f)]
    [InlineData(0f, 0f, 0f, 0f, 1f, 0f, 0f)]
    [InlineData(0f, 1f, 0f, 0f, -1f, 0f, 180f)]
    public void AngleY_UsesOnlyTheHeightOfTheSecondVector(float x1, float y1, float z1, float x2, float y2, float z2, float expected)
    {
        Assert.Equal(expected, MathUtil.AngleY(new Vector3(x1, y1, z1), new Vector3(x2, y2, z2)), 3);
    }

    /// <summary>
    /// The value is rounded in units of step: 12.5 / 5 = 2.5 goes to the even 2, hence 10, while
    /// 3.5 goes to 4.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 1f, 2f)]
    [InlineData(3.5f, 1f, 4f)]
    [InlineData(7f, 5f, 5f)]
    [InlineData(12.5f, 5f, 10f)]
    [InlineData(-0.26f, 0.5f, -0.5f)]
    public void RoundToNearest_RoundsHalvesToEven(float v, float step, float expected)
    {
        Assert.Equal(expected, MathUtil.RoundToNearest(v, step));
    }

    /// <summary>
    /// A difference equal to the threshold still counts as the same, as 1 and 1.5 with 0.5 show.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.01f, 0.01f, true)]
    [InlineData(1f, 1.02f, 0.01f, false)]
    [InlineData(1f, 1.5f, 0.5f, true)]
    public void IsSame_AllowsTheThreshold(float a, float b, float threshold, bool expected)
    {
        Assert.Equal(expected, MathUtil.IsSame(a, b, threshold));
        Assert.Equal(expected, MathUtil.IsSame(new Vector3(0f, a, 0f), new Vector3(0f, b, 0f), threshold));
    }

    [Fact]
    public void CalcJumpDistance_LandsAtLaunchHeight()
    {
        // Flight time back to launch height is 2 * 4 / 10 = 0.8, and 3 * 0.8 = 2.4.
        Assert.Equal(2.4f, MathUtil.CalcJumpDistance(3f, 4f, 10f), 5);
    }

    [Fact]
    public void GetJumpTrajectory_RunsFromTheStartOverOneUnitOfTime()
    {
        var start = new Vector3(1f, 2f, 3f);

        var points = MathUtil.GetJumpTrajectory(3f, 4f, 10f, 12, start);

        Assert.Equal(12, points.Length);
        Assert.Equal(start, points[0]);
        // Twelve points leave eleven gaps, so the last one is at time 1: x = 1 + 3, y = 2 + 4 - 10
        // / 2 = 1. Point 5, checked next, is at time 5/11.
        Assert.True(MathUtil.IsSame(new Vector3(4f, 1f, 3f), points[^1], 1e-5f), points[^1].ToString());
        Assert.True(MathUtil.IsSame(new Vector3(1f + (3f * 5f / 11f), 2f + (4f * 5f / 11f) - (5f * 25f / 121f), 3f), points[5], 1e-5f));
    }

    [Fact]
    public void GetJumpTrajectory_OnePoint_IsTheStartNotNaN()
    {
        var start = new Vector3(1f, 2f, 3f);

        // Spacing by count - 1 would divide zero by zero for a single point and yield NaN.
        Assert.Equal([start], MathUtil.GetJumpTrajectory(3f, 4f, 10f, 1, start));
        Assert.Empty(MathUtil.GetJumpTrajectory(3f, 4f, 10f, 0));
    }
}
