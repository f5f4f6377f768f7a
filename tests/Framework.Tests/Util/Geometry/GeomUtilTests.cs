/*
 * Pins the 2D geometry helpers: where two segments meet, whether a point lies in a triangle, and
 * the default tolerance for comparing floats. The tables concentrate on degenerate and boundary
 * input, such as collinear segments, a segment that is one point, and points on a triangle's edge.
 * The triangle test runs its table through both windings, so callers need not order the corners.
 */
using System.Numerics;
using Zelbo;

namespace Framework.Tests.Util.Geometry;

public class GeomUtilTests
{
    /// <summary>
    /// The last column is the reported point. A miss must still set it to zero, so a caller has to
    /// read the returned bool, since zero can also be a real meeting point.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, bool, Vector2> SegmentPairs => new()
    {
        // On one line: the middle of the overlap [1, 2], either direction of the second segment.
        { new(0f, 0f), new(2f, 0f), new(1f, 0f), new(3f, 0f), true, new(1.5f, 0f) },
        { new(0f, 0f), new(2f, 0f), new(3f, 0f), new(1f, 0f), true, new(1.5f, 0f) },
        { new(0f, 0f), new(2f, 0f), new(3f, 0f), new(4f, 0f), false, Vector2.Zero },
        { new(0f, 0f), new(4f, 0f), new(1f, 0f), new(2f, 0f), true, new(1.5f, 0f) },
        // Crossing, touching at an end, crossing lines but segments apart, parallel and apart.
        { new(0f, 0f), new(1f, 1f), new(0f, 1f), new(1f, 0f), true, new(0.5f, 0.5f) },
        { new(0f, 0f), new(1f, 0f), new(1f, 0f), new(1f, 5f), true, new(1f, 0f) },
        { new(0f, 0f), new(1f, 0f), new(2f, -1f), new(2f, 1f), false, Vector2.Zero },
        { new(0f, 0f), new(1f, 0f), new(0f, 1f), new(1f, 1f), false, Vector2.Zero },
        // A point as the first segment: on the second segment, or off it.
        { new(1f, 0f), new(1f, 0f), new(0f, 0f), new(2f, 0f), true, new(1f, 0f) },
        { new(1f, 1f), new(1f, 1f), new(0f, 0f), new(2f, 0f), false, Vector2.Zero },
    };

    [Theory]
    [MemberData(nameof(SegmentPairs))]
    public void IntersectLineSegments2D_Pairs_MeetWhereExpected(Vector2 a1, Vector2 a2, Vector2 b1, Vector2 b2, bool meets, Vector2 at)
    {
        Assert.Equal(meets, GeomUtil.IntersectLineSegments2D(a1, a2, b1, b2, out var intersection));
        // Five decimals absorb rounding in the division. The check runs for misses too.
        Assert.Equal(at.X, intersection.X, 5);
        Assert.Equal(at.Y, intersection.Y, 5);
    }

    /// <summary>
    /// The slanted edge is x + y = 2: (1.5, 1.5) sums to 3 and is outside, while (0.5, 0.5) sums to
    /// 1 and is inside.
    /// </summary>
    public static TheoryData<Vector2, bool> TrianglePoints => new()
    {
        { new(0f, 0f), true },
        { new(2f, 0f), true },
        { new(1f, 0f), true },
        { new(0f, 1f), true },
        { new(0.5f, 0.5f), true },
        { new(1.5f, 1.5f), false },
        { new(-0.1f, 0.5f), false },
        { new(0.5f, -0.1f), false },
    };

    [Theory]
    [MemberData(nameof(TrianglePoints))]
    public void PointInTriangle2D_BothWindings_EdgesAndCornersCountAsInside(Vector2 p, bool inside)
    {
        // The order a, b, c runs counter-clockwise; swapping b and c below makes it clockwise.
        Vector2 a = new(0f, 0f), b = new(2f, 0f), c = new(0f, 2f);
        Assert.Equal(inside, GeomUtil.PointInTriangle2D(p, a, b, c));
        Assert.Equal(inside, GeomUtil.PointInTriangle2D(p, a, c, b));
    }

    /// <summary>
    /// A difference equal to the tolerance still passes; one percent more fails.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.00001f, true)]
    [InlineData(0f, 0.0000101f, false)]
    public void Approximately_DefaultTolerance_IsInclusiveHundredThousandth(float a, float b, bool expected) =>
        Assert.Equal(expected, GeomUtil.Approximately(a, b));
}
