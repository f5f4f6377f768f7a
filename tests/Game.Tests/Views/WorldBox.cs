using System.Numerics;
using Engine.World;

namespace Game.Tests.Views;

/// <summary>World rectangles of board cells and comparisons of bounds against them.</summary>
internal static class WorldBox
{
    private const float Tolerance = 1e-3f;

    /// <summary>The world rectangle (min, max) of the cells from (row, col) spanning rows x cols, from the play layout: cells of 77 canvas units from canvas (125, 435).</summary>
    public static (Vector2 Min, Vector2 Max) Cells(int row, int col, int rows, int cols)
    {
        var left = (125f + (77f * col) - 360f) / 100f;
        var top = (640f - 435f - (77f * row)) / 100f;
        return (new Vector2(left, top - (0.77f * rows)), new Vector2(left + (0.77f * cols), top));
    }

    /// <summary>The world middle of a cell, for touches.</summary>
    public static Vector2 Centre(int row, int col)
    {
        var (min, max) = Cells(row, col, 1, 1);
        return (min + max) / 2f;
    }

    public static void Equal((Vector2 Min, Vector2 Max) expected, Bounds actual, string what)
    {
        var ok = Vector2.Distance(expected.Min, new Vector2(actual.Min.X, actual.Min.Y)) < Tolerance
            && Vector2.Distance(expected.Max, new Vector2(actual.Max.X, actual.Max.Y)) < Tolerance;
        Assert.True(ok, $"{what}: expected {expected.Min}..{expected.Max}, got {actual.Min}..{actual.Max}");
    }

    public static void Near(Vector3 expected, Vector3 actual, string what) =>
        Assert.True(Vector3.Distance(expected, actual) < Tolerance, $"{what}: expected {expected}, got {actual}");
}
