/*
 * Folds Vector2 and Vector2Int collections component by component: the Min and Max overloads hand
 * a pairwise function to one of two Fold methods, one indexing a list, the other walking an
 * enumerator. Array and list sums go through the IEnumerable overload of Sum, and their averages
 * build on those sums. Direction, rounding and number-to-text work is passed to Turns, with Code
 * joining most of the text pairs. No mutable state is kept, so calls need no particular order.
 */
using System.Numerics;

namespace Zelbo;

/// <summary>
/// 2D vector helpers: minimum, maximum, sum and average of collections, tolerant comparison, lifting to 3D,
/// grid turns read from the y component, rounding and short text codes. Empty collections fail as LINQ's do.
/// </summary>
public static class Vector2Extension
{
    /// <summary>
    /// An ordinary int.MaxValue in both components, so a minimum taken against it yields the other
    /// operand; unlike a float infinity, unchecked arithmetic on it wraps.
    /// </summary>
    public static readonly Vector2Int Vector2IntPositiveInfinity = new(int.MaxValue, int.MaxValue);

    public static readonly Vector2Int Vector2IntNegativeInfinity = new(int.MinValue, int.MinValue);

    public static Vector2 Min(this Vector2[] values) => Fold((IList<Vector2>)values, Vector2.Min);

    public static Vector2 Min(this List<Vector2> values) => Fold(values, Vector2.Min);

    public static Vector2 Min(this IEnumerable<Vector2> values) => Fold(values, Vector2.Min);

    public static Vector2 Max(this Vector2[] values) => Fold((IList<Vector2>)values, Vector2.Max);

    public static Vector2 Max(this List<Vector2> values) => Fold(values, Vector2.Max);

    public static Vector2 Max(this IEnumerable<Vector2> values) => Fold(values, Vector2.Max);

    public static Vector2Int Min(this Vector2Int[] values) => Fold((IList<Vector2Int>)values, MinInt);

    public static Vector2Int Min(this List<Vector2Int> values) => Fold(values, MinInt);

    public static Vector2Int Min(this IEnumerable<Vector2Int> values) => Fold(values, MinInt);

    public static Vector2Int Max(this Vector2Int[] values) => Fold((IList<Vector2Int>)values, MaxInt);

    public static Vector2Int Max(this List<Vector2Int> values) => Fold(values, MaxInt);

    public static Vector2Int Max(this IEnumerable<Vector2Int> values) => Fold(values, MaxInt);

    /// <summary>
    /// The cast selects the IEnumerable overload; without it the call would bind to this same
    /// method and recurse without end.
    /// </summary>
    public static Vector2 Sum(this Vector2[] values) => Sum((IEnumerable<Vector2>)values);

    public static Vector2 Sum(this List<Vector2> values) => Sum((IEnumerable<Vector2>)values);

    public static Vector2 Sum(this IEnumerable<Vector2> values)
    {
        // An empty input skips the loop and returns zero, whereas Min and Max throw.
        var sum = Vector2.Zero;
        foreach (var v in values)
        {
            sum += v;
        }

        return sum;
    }

    /// <summary>The sum over the count; an empty input gives not-a-number components.</summary>
    public static Vector2 Avg(this Vector2[] values) => values.Sum() / values.Length;

    /// <summary>
    /// An empty list divides zero by zero in floats, giving NaN components instead of an exception.
    /// </summary>
    public static Vector2 Avg(this List<Vector2> values) => values.Sum() / values.Count;

    /// <summary>
    /// Adds and counts in one pass, so a lazy sequence is enumerated only once.
    /// </summary>
    public static Vector2 Avg(this IEnumerable<Vector2> values)
    {
        var sum = Vector2.Zero;
        var count = 0;
        foreach (var v in values)
        {
            sum += v;
            count++;
        }

        return sum / count;
    }

    /// <summary>
    /// No square root is taken, so compare against a squared range: (0, 0) to (3, 4) gives 9 + 16 =
    /// 25 for a distance of 5.
    /// </summary>
    public static float DistanceSquared(this Vector2 a, Vector2 b) => ((b.X - a.X) * (b.X - a.X)) + ((b.Y - a.Y) * (b.Y - a.Y));

    /// <summary>
    /// The threshold bounds the squared length, so the default accepts lengths up to about 0.032:
    /// (0.03, 0) gives 0.0009 and passes, (0.04, 0) gives 0.0016 and fails.
    /// </summary>
    public static bool IsZero(this Vector2 v, float threshold = 0.001f) => (v.X * v.X) + (v.Y * v.Y) <= threshold;

    /// <summary>
    /// Here the threshold is a plain difference per axis, unlike the squared one in IsZero; a NaN
    /// component makes the result false.
    /// </summary>
    public static bool SafeEquals(this Vector2 v, Vector2 b, float threshold = 0.001f) =>
        MathF.Abs(v.X - b.X) <= threshold && MathF.Abs(v.Y - b.Y) <= threshold;

    /// <summary>(x, <paramref name="y"/>, v.y): the vector laid on the ground plane.</summary>
    public static Vector3 WithY(this Vector2 v, float y = 0f) => new(v.X, y, v.Y);

    public static Vector3 XZ(this Vector2 v, float y = 0f) => v.WithY(y);

    public static Vector3 WithZ(this Vector2 v, float z = 0f) => new(v.X, v.Y, z);

    public static Vector3 XY(this Vector2 v, float z = 0f) => v.WithZ(z);

    /// <summary>
    /// Only Y is read as the turn; X has no effect here, nor in To90 and To90Y.
    /// </summary>
    public static int ToDirIndex(this Vector2 v) => Turns.DirIndex(v.Y);

    public static Quaternion To90(this Vector2 v) => Turns.SnappedTurn(v.Y);

    public static int To90Y(this Vector2 v) => Turns.Yaw(v.Y);

    public static Vector2 ToRound(this Vector2 v) => new(Turns.N(v.X), Turns.N(v.Y));

    public static Vector2 ToIntVector2(this Vector2 v) => v.ToRound();

    public static Vector2Int ToIntVector2I(this Vector2 v) => new((int)Turns.N(v.X), (int)Turns.N(v.Y));

    public static Vector2 ToPositive(this Vector2 v) => new(Turns.Positive(v.X), Turns.Positive(v.Y));

    public static Quaternion ToQuaternion(this Vector2 v) => Engine.Scene.Transform.EulerToQuaternion(new Vector3(v.X, v.Y, 0f));

    public static string ToStringCode(this Vector2 v, string separator = ",") => Code(Turns.Text(v.X), Turns.Text(v.Y), separator);

    public static string ToStringCode(this Vector2 v, int precision, string separator = ",") =>
        Code(Turns.Text(v.X, precision), Turns.Text(v.Y, precision), separator);

    public static string ToStringCodeRound(this Vector2 v, string separator = ",") => Code(Turns.Rounded(v.X), Turns.Rounded(v.Y), separator);

    /// <summary>
    /// The integers x and y are per-component arguments for Turns.Rounded, not coordinates.
    /// </summary>
    public static string ToStringCodeRound(this Vector2 v, int x, int y, string separator = ",") =>
        Code(Turns.Rounded(v.X, x), Turns.Rounded(v.Y, y), separator);

    public static string ToStringCodeCompact(this Vector2 v, string separator = ",", bool zeroIsNull = true) =>
        Turns.Compact([v.X, v.Y], separator, zeroIsNull);

    private static string Code(string x, string y, string separator) => x + separator + y;

    /// <summary>
    /// Each axis is decided separately, so the result may equal neither input: (1, 5) and (3, 2)
    /// give (1, 2).
    /// </summary>
    private static Vector2Int MinInt(Vector2Int a, Vector2Int b) => new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y));

    private static Vector2Int MaxInt(Vector2Int a, Vector2Int b) => new(Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));

    /// <summary>Element 0 folded with every element; an empty list is an index error.</summary>
    private static T Fold<T>(IList<T> values, Func<T, T, T> keep)
    {
        ArgumentNullException.ThrowIfNull(values);
        var result = values[0];
        // Element 0 is folded with itself here, so keep must return a value unchanged when given
        // it twice; an adding function would count it double.
        values.ForEach(v => result = keep(result, v));
        return result;
    }

    /// <summary>The first element folded with every element; an empty sequence is an invalid-operation error.</summary>
    private static T Fold<T>(IEnumerable<T> values, Func<T, T, T> keep)
    {
        ArgumentNullException.ThrowIfNull(values);
        using var e = values.GetEnumerator();
        // The first MoveNext both detects an empty sequence and positions Current for the seed.
        if (!e.MoveNext())
        {
            throw new InvalidOperationException("Sequence contains no elements");
        }

        var result = e.Current;
        // The test comes last because the enumerator already stands on the first element; testing
        // first would skip nothing but that element's harmless self-fold.
        do
        {
            result = keep(result, e.Current);
        }
        while (e.MoveNext());
        return result;
    }
}
