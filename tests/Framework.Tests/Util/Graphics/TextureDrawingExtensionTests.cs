/*
 * Checks the drawing of pixels, lines, rectangles, circles and flood fills into small textures. A
 * test usually draws with Ink on a new texture, then has Drawn list the pixels that are no longer
 * clear and compares that list with the expected positions. Most calls pass false as the last
 * argument, so rows are the texture's own; leaving it out makes y count from the opposite edge.
 * Shapes reaching outside the picture are expected to be cut off, not to fail.
 */
using Engine;
using Engine.Content;
using Zelbo;

namespace Framework.Tests.Util.Graphics;

public class TextureDrawingExtensionTests
{
    /// <summary>
    /// Has to differ from Color.Clear, since Drawn recognises a drawn pixel only by that
    /// difference.
    /// </summary>
    private static readonly Color Ink = new(1f, 0f, 0f);

    /// <summary>
    /// Sloped lines leave out one end: (0, 0) to (4, 2) stops at (3, 1), and swapping the ends
    /// gives the same pixels, not a mirrored set. Horizontal and vertical lines include both ends,
    /// as in (0, 0) to (4, 0) with its five pixels.
    /// </summary>
    public static TheoryData<int, int, int, int, (int X, int Y)[]> Lines => new()
    {
        { 0, 0, 4, 2, [(0, 0), (1, 0), (2, 1), (3, 1)] },
        { 4, 2, 0, 0, [(0, 0), (1, 0), (2, 1), (3, 1)] },
        { 0, 0, 4, 0, [(0, 0), (1, 0), (2, 0), (3, 0), (4, 0)] },
        { 2, 3, 2, 1, [(2, 1), (2, 2), (2, 3)] },
        { 0, 0, 1, 3, [(0, 0), (0, 1), (1, 2)] },
        { 0, 3, 3, 0, [(0, 3), (1, 2), (2, 1)] },
        // Pixels beyond the picture are skipped one by one.
        { -2, 1, 2, 1, [(0, 1), (1, 1), (2, 1)] },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void DrawLine_DrawsItsPixels(int x0, int y0, int x1, int y1, (int X, int Y)[] expected)
    {
        var texture = new Texture(8, 8);
        texture.DrawLine(x0, y0, x1, y1, Ink, transformToLeftTopY: false);
        // Order sorts the tuples by X and then Y, the same order Drawn returns, so the rows above
        // may list pixels in any order.
        Assert.Equal(expected.Order(), Drawn(texture));
    }

    [Fact]
    public void DrawLine_Vectors_TruncateTowardZeroAndIgnoreDepth()
    {
        var flat = new Texture(4, 4);
        // Truncated, the ends are (0, 0) and (2, 0), a flat line. Rounding would give (-1, 1) and
        // (3, 0) and so a sloped one.
        flat.DrawLine(new System.Numerics.Vector2(-0.9f, 0.7f), new System.Numerics.Vector2(2.9f, 0.2f), Ink, false);
        Assert.Equal([(0, 0), (1, 0), (2, 0)], Drawn(flat));

        var deep = new Texture(4, 4);
        // The ends become (1, 0) and (1, 2); the third components 9 and -3 have no influence.
        deep.DrawLine(new System.Numerics.Vector3(1.5f, -0.5f, 9f), new System.Numerics.Vector3(1.2f, 2.99f, -3f), Ink, false);
        Assert.Equal([(1, 0), (1, 1), (1, 2)], Drawn(deep));
    }

    [Fact]
    public void DrawPixel_Bounds_AreExclusiveAtWidthAndHeight()
    {
        var texture = new Texture(4, 3);
        // Columns run from 0 to 3 and rows from 0 to 2, so these four calls each miss the picture
        // by one step on a different side.
        texture.DrawPixel(4, 0, Ink, false);
        texture.DrawPixel(0, 3, Ink, false);
        texture.DrawPixel(-1, 0, Ink, false);
        texture.DrawPixel(0, -1, Ink, false);
        Assert.Empty(Drawn(texture));

        texture.DrawPixel(3, 2, Ink, false);
        Assert.Equal([(3, 2)], Drawn(texture));
    }

    /// <summary>
    /// With five rows the target is 5 - 1 - y: 0 goes to 4, 4 goes to 0, and the middle row 2 stays
    /// where it is.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(4, 0)]
    [InlineData(2, 2)]
    public void DrawPixel_Flipped_CountsRowsFromTheOtherEdge(int y, int row)
    {
        var texture = new Texture(3, 5);
        texture.DrawPixel(1, y, Ink);
        Assert.Equal([(1, row)], Drawn(texture));
    }

    [Fact]
    public void DrawPixel_WithASmallerSize_TestsAndFlipsAgainstThatSize()
    {
        var texture = new Texture(8, 8);
        // The given 4 x 4 size replaces the real 8 x 8 one, so row 0 flips to 4 - 1 - 0 = 3 and
        // not to 7.
        texture.DrawPixel(2, 0, 4, 4, Ink);
        // Column 5 exists in the texture but lies beyond the given width of 4, so nothing is
        // drawn.
        texture.DrawPixel(5, 0, 4, 4, Ink);
        Assert.Equal([(2, 3)], Drawn(texture));
    }

    [Fact]
    public void DrawRectangle_Outline_CoversBothCorners()
    {
        var texture = new Texture(6, 6);
        // The far edges lie at x + w = 4 and y + h = 3 and are drawn too, so the outline spans 4 x
        // 3 pixels for a size of 3 x 2. A filled rectangle covers exactly w x h.
        texture.DrawRectangle(1, 1, 3, 2, Ink, false);

        var expected = new List<(int, int)>();
        for (var x = 1; x <= 4; x++)
        {
            for (var y = 1; y <= 3; y++)
            {
                if (x is 1 or 4 || y is 1 or 3)
                {
                    expected.Add((x, y));
                }
            }
        }

        Assert.Equal(expected.Order(), Drawn(texture));
    }

    /// <summary>
    /// The flipped rows are worked out against a height of 4: a block at y = 0 with height 2 covers
    /// rows 3 and 2. A width of zero draws nothing.
    /// </summary>
    public static TheoryData<int, int, int, int, bool, (int X, int Y)[]> Blocks => new()
    {
        { 1, 1, 2, 2, false, [(1, 1), (1, 2), (2, 1), (2, 2)] },
        { 1, 0, 2, 1, true, [(1, 3), (2, 3)] },
        // Partly outside on every side: cut to the picture.
        { -1, -1, 2, 2, false, [(0, 0)] },
        { 3, 3, 5, 5, false, [(3, 3)] },
        { 3, 0, 5, 2, true, [(3, 2), (3, 3)] },
        { 0, 0, 0, 3, false, [] },
    };

    [Theory]
    [MemberData(nameof(Blocks))]
    public void DrawFilledRectangle_Block_IsCutToThePicture(int x, int y, int w, int h, bool flip, (int X, int Y)[] expected)
    {
        var texture = new Texture(4, 4);
        texture.DrawFilledRectangle(x, y, w, h, Ink, flip);
        Assert.Equal(expected.Order(), Drawn(texture));
    }

    [Fact]
    public void DrawCircle_RadiusZero_DrawsTheCentre()
    {
        var texture = new Texture(5, 5);
        texture.DrawCircle(2, 2, 0, Ink, false);
        Assert.Equal([(2, 2)], Drawn(texture));

        var filled = new Texture(5, 5);
        filled.DrawFilledCircle(2, 2, 0, Ink, false);
        Assert.Equal([(2, 2)], Drawn(filled));

        var none = new Texture(5, 5);
        // A radius of zero still marks the centre, while a negative one leaves the texture
        // untouched.
        none.DrawCircle(2, 2, -1, Ink, false);
        Assert.Empty(Drawn(none));
    }

    [Fact]
    public void DrawCircle_RadiusThree_VisitsTheOctantPointsInAllEightDirections()
    {
        var texture = new Texture(9, 9);
        texture.DrawCircle(4, 4, 3, Ink, false);
        // Positions are made relative to the centre (4, 4), so the mirrored points can be written
        // as plain sign changes and swaps.
        var drawn = Drawn(texture).Select(p => (p.X - 4, p.Y - 4)).ToHashSet();

        foreach (var (a, b) in new[] { (3, 0), (3, 1), (2, 2) })
        {
            foreach (var (sx, sy) in new[] { (1, 1), (1, -1), (-1, 1), (-1, -1) })
            {
                Assert.Contains((sx * a, sy * b), drawn);
                Assert.Contains((sx * b, sy * a), drawn);
            }
        }

        // (3, 0) and (2, 2) yield four different points each and (3, 1) yields eight, 16 together,
        // so any further pixel would be a stray one.
        Assert.Equal(16, drawn.Count);
    }

    [Fact]
    public void DrawFilledCircle_FillsTheOutlineRowByRowAndClipsAtTheEdge()
    {
        var outline = new Texture(9, 9);
        outline.DrawCircle(4, 4, 3, Ink, false);
        var filled = new Texture(9, 9);
        filled.DrawFilledCircle(4, 4, 3, Ink, false);
        var fill = Drawn(filled);

        // The first argument of Assert.Subset is the larger set: the outline must lie wholly
        // inside the fill.
        Assert.Subset(fill.ToHashSet(), Drawn(outline).ToHashSet());
        foreach (var row in fill.GroupBy(p => p.Y))
        {
            var xs = row.Select(p => p.X).ToList();
            // A row without gaps holds as many pixels as the distance from its first to its last
            // column plus one.
            Assert.Equal(xs.Max() - xs.Min() + 1, xs.Count);
        }

        var corner = new Texture(4, 4);
        // The centre is the texture's corner, so most of the disc falls outside; (3, 0) is its
        // outermost point along row 0 and also the last column.
        corner.DrawFilledCircle(0, 0, 3, Ink, false);
        Assert.Contains((0, 0), Drawn(corner));
        Assert.Contains((3, 0), Drawn(corner));
    }

    [Fact]
    public void FloodFill_ClosedByADiagonalGap_DoesNotLeakThroughIt()
    {
        // A wall from (0, 2) to (2, 0): the corner area touches the rest only diagonally.
        var texture = new Texture(4, 4);
        texture.DrawLine(0, 2, 0, 2, Ink, false);
        texture.DrawPixel(1, 1, Ink, false);
        texture.DrawPixel(2, 0, Ink, false);
        var blue = new Color(0f, 0f, 1f);

        // The fill spreads only to side neighbours. From (0, 0) it reaches (1, 0) and (0, 1); (2,
        // 1) touches (1, 0) just at a corner and must stay clear.
        texture.FloodFill(0, 0, blue, false);

        Assert.Equal(blue, texture.GetPixel(0, 0));
        Assert.Equal(blue, texture.GetPixel(1, 0));
        Assert.Equal(blue, texture.GetPixel(0, 1));
        Assert.Equal(Color.Clear, texture.GetPixel(3, 3));
        Assert.Equal(Color.Clear, texture.GetPixel(2, 1));
        Assert.Equal(Ink, texture.GetPixel(1, 1));
    }

    [Fact]
    public void FloodFill_FromRowZeroFlipped_FillsFromTheLastRow()
    {
        var texture = new Texture(3, 3);
        // The wall is the middle of three rows, so it separates the first row from the last
        // whichever way rows are counted.
        texture.DrawLine(0, 1, 2, 1, Ink, false);
        var blue = new Color(0f, 0f, 1f);

        texture.FloodFill(0, 0, blue);

        Assert.All(Enumerable.Range(0, 3), x => Assert.Equal(blue, texture.GetPixel(x, 2)));
        Assert.All(Enumerable.Range(0, 3), x => Assert.Equal(Color.Clear, texture.GetPixel(x, 0)));
    }

    /// <summary>
    /// The default flip applies here as well: y = 3 becomes row -1 and y = -1 becomes row 3, both
    /// still outside.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(3, 0)]
    [InlineData(0, 3)]
    [InlineData(0, -1)]
    public void FloodFill_StartOutside_ChangesNothing(int x, int y)
    {
        var texture = new Texture(3, 3);
        texture.FloodFill(x, y, Ink);
        Assert.Empty(Drawn(texture));
    }

    [Fact]
    public void FloodFill_SameColourAsTheStart_ChangesNothing()
    {
        var texture = new Texture(3, 3);
        texture.DrawPixel(1, 1, Ink, false);
        var before = texture.GetPixels();

        // An alpha of 0.000001 counts as equal to the clear start pixel, so the whole picture has
        // to read back as before.
        texture.FloodFill(0, 0, new Color(0f, 0f, 0f, 0.000001f), false);

        Assert.Equal(before, texture.GetPixels());
    }

    [Fact]
    public void Drawing_NeverUploads()
    {
        var texture = new Texture(3, 3);
        texture.DrawLine(0, 0, 2, 2, Ink);
        texture.FloodFill(0, 0, Ink);
        // Drawing changes pixels without raising AppliedVersion. Uploading is left to the caller,
        // so several shapes can share one upload.
        Assert.Equal(0, texture.AppliedVersion);
    }

    /// <summary>
    /// Reads the texture's own rows without a flip and returns positions sorted by X, then Y.
    /// Literal lists compared with the result must already be in that order.
    /// </summary>
    private static List<(int X, int Y)> Drawn(Texture texture)
    {
        var found = new List<(int, int)>();
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
            {
                if (texture.GetPixel(x, y) != Color.Clear)
                {
                    found.Add((x, y));
                }
            }
        }

        return [.. found.Order()];
    }
}
