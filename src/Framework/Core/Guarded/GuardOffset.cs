namespace Zelbo;

/// <summary>The random mask of the guarded values: a four-digit positive integer, drawn anew at every write.</summary>
internal static class GuardOffset
{
    public const int MIN = 1000;
    public const int MAX = 9999;

    public static int Next() => MathUtil.RandomRange(0, MAX - MIN) + MIN;
}
