namespace Zelbo;

/// <summary>
/// The framework's fillers and sequence builders: filled arrays and lists, near-equal splits, arithmetic
/// sequences, grids and the spiral order of grid cells around the origin.
/// </summary>
public static class ListUtil
{
    public static int[] Populate(int length, int value) => PopulateArray(length, value);

    /// <summary><paramref name="length"/> copies of <paramref name="value"/>; empty when the length is 0 or less.</summary>
    public static List<T> Populate<T>(int length, T value) => length <= 0 ? [] : [.. PopulateArray(length, value)];

    public static T[] PopulateArray<T>(int length, T value)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        var result = new T[length];
        Array.Fill(result, value);
        return result;
    }

    /// <summary>
    /// <paramref name="value"/> split into <paramref name="length"/> parts that differ by at most one, the larger
    /// parts first. The quotient is taken in single precision, as stored tables expect.
    /// </summary>
    public static int[] SplitValues(int length, int value)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        if (length == 0)
        {
            return [];
        }

        var quotient = (int)MathF.Floor((float)value / length);
        var result = PopulateArray(length, quotient);
        var remainder = value - (quotient * length);
        for (var i = 0; i < Math.Min(remainder, length); i++)
        {
            result[i]++;
        }

        return result;
    }

    /// <summary>
    /// <paramref name="start"/> + i * <paramref name="step"/> for i below <paramref name="length"/>. With an
    /// <paramref name="except"/> sequence (even an empty one) the result is a set difference: distinct values
    /// only, in the order of their first occurrence.
    /// </summary>
    public static int[] NumericArray(int length, int start = 0, int step = 1, IEnumerable<int>? except = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        var values = new int[length];
        for (var i = 0; i < length; i++)
        {
            values[i] = start + (i * step);
        }

        return except is null ? values : [.. values.Except(except)];
    }

    public static List<int> NumericList(int length, int start = 0, int step = 1, IEnumerable<int>? except = null) =>
        [.. NumericArray(length, start, step, except)];

    /// <summary>A grid of <paramref name="rows"/> by <paramref name="cols"/> cells (rows first), each <paramref name="value"/>.</summary>
    public static T[,] CreateArray2D<T>(int cols, int rows, T value)
    {
        var result = new T[rows, cols];
        for (var row = 0; row < rows; row++)
        {
            for (var col = 0; col < cols; col++)
            {
                result[row, col] = value;
            }
        }

        return result;
    }

    /// <summary>
    /// The cells of a <paramref name="w"/> by <paramref name="h"/> box around the origin in the order a square
    /// spiral from (0, 0) meets them; x runs from -ceil(w / 2) + 1 to floor(w / 2), y likewise.
    /// </summary>
    public static (int x, int y)[] CreateSpiralPoints(int w, int h)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(w);
        ArgumentOutOfRangeException.ThrowIfNegative(h);
        var result = new (int x, int y)[w * h];
        var halfW = w / 2f;
        var halfH = h / 2f;
        int x = 0, y = 0, dx = 0, dy = -1, filled = 0;
        var steps = Math.Max(w, h) * Math.Max(w, h);
        for (var i = 0; i < steps && filled < result.Length; i++)
        {
            if (-halfW < x && x <= halfW && -halfH < y && y <= halfH)
            {
                result[filled++] = (x, y);
            }

            if (x == y || (x < 0 && x == -y) || (x > 0 && x == 1 - y))
            {
                (dx, dy) = (-dy, dx);
            }

            x += dx;
            y += dy;
        }

        return result;
    }
}
