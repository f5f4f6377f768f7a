/*
 * Pins the planar collision helpers: which quarter a direction falls in, circle against circle,
 * distance, and segment against circle. The cases feed one expected value to several overloads, so
 * the scalar and vector forms must agree. The Vector3 calls carry differing Z values to show that
 * depth plays no part.
 */
using System.Numerics;
using Zelbo;

namespace Framework.Tests.Util.Geometry;

public class CollisionUtilTests
{
    /// <summary>
    /// A quarter owns the axis it starts on, going counter-clockwise: right is 1, up 2, left 3,
    /// down 4. From (2, 2) to (3, 1) the offset is (1, -1), giving 4. Coinciding points give 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 1)]
    [InlineData(0f, 0f, 1f, 0f, 1)]
    [InlineData(0f, 0f, 0f, 1f, 2)]
    [InlineData(0f, 0f, -1f, 0f, 3)]
    [InlineData(0f, 0f, 0f, -1f, 4)]
    [InlineData(2f, 2f, 3f, 1f, 4)]
    [InlineData(2f, 2f, 1f, 3f, 2)]
    public void GetQuadrant_Direction_GivesItsQuarter(float x1, float y1, float x2, float y2, int expected)
    {
        Assert.Equal(expected, CollisionUtil.GetQuadrant(x1, y1, x2, y2));
        Assert.Equal(expected, CollisionUtil.GetQuadrant(new Vector3(x1, y1, 9f), new Vector3(x2, y2, -9f)));
    }

    [Theory]
    [InlineData(2f, false)]
    [InlineData(1.999f, true)]
    [InlineData(2.001f, false)]
    public void IsHitCircleCircle_UnitCircles_TouchingDoesNotHit(float apart, bool expected)
    {
        Assert.Equal(expected, CollisionUtil.IsHitCircleCircle(0f, 0f, 1f, apart, 0f, 1f));
        // This overload takes the squared sum of the radii: (1 + 1)² = 4. At distance 2 the
        // comparison is 4 against 4, which must not hit.
        Assert.Equal(expected, CollisionUtil.IsHitCircleCircle(0f, 0f, apart, 0f, 4f));
        Assert.Equal(expected, CollisionUtil.IsHitCircleCircle(Vector3.Zero, new Vector3(apart, 0f, 50f), 4f));
    }

    [Fact]
    public void DistanceSqr_Vectors_IgnoresDepth()
    {
        Assert.Equal(25f, CollisionUtil.DistanceSqr(new Vector3(0f, 0f, 0f), new Vector3(3f, 4f, 100f)));
        Assert.Equal(5f, CollisionUtil.Distance(0f, 0f, 3f, 4f));
    }

    public static TheoryData<Vector2, Vector2, Vector2, float, bool> Segments => new()
    {
        // Passing through, passing beside, ending short of the circle, beyond both ends.
        { new Vector2(-2f, 0f), new Vector2(2f, 0f), Vector2.Zero, 0.5f, true },
        { new Vector2(-2f, 1f), new Vector2(2f, 1f), Vector2.Zero, 0.5f, false },
        { new Vector2(-3f, 0f), new Vector2(-1f, 0f), Vector2.Zero, 0.5f, false },
        { new Vector2(-3f, 0f), new Vector2(-1f, 0f), new Vector2(-0.6f, 0f), 0.5f, true },
        { new Vector2(1f, 1f), new Vector2(3f, 3f), Vector2.Zero, 1.5f, true },
        // A segment of zero length is its one point.
        { new Vector2(0.2f, 0.2f), new Vector2(0.2f, 0.2f), Vector2.Zero, 0.5f, true },
        { new Vector2(2f, 2f), new Vector2(2f, 2f), Vector2.Zero, 0.5f, false },
    };

    [Theory]
    [MemberData(nameof(Segments))]
    public void IsHitLineCircle_Segment_HitsWhenItComesWithinTheRadius(Vector2 a, Vector2 b, Vector2 centre, float radius, bool expected)
    {
        Assert.Equal(expected, CollisionUtil.IsHitLineCircle(a, b, centre, radius));
        // Swapping the ends must not change the answer.
        Assert.Equal(expected, CollisionUtil.IsHitLineCircle(b, a, centre, radius));
    }
}
