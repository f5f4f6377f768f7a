namespace Framework.Tests.Util;

/// <summary>
/// A generator that hands out prepared answers in order: integers for integer draws, fractions for double draws.
/// Running out, or being asked at all when nothing was prepared, fails the test.
/// </summary>
internal sealed class ScriptedRandom : Random
{
    private readonly Queue<long> integers;
    private readonly Queue<double> fractions;

    public ScriptedRandom(IEnumerable<long>? integers = null, IEnumerable<double>? fractions = null)
    {
        this.integers = new Queue<long>(integers ?? []);
        this.fractions = new Queue<double>(fractions ?? []);
    }

    /// <summary>A generator that fails on any draw: proves that an operation draws nothing.</summary>
    public static ScriptedRandom Silent => new();

    public int Draws { get; private set; }

    public override int Next() => (int)NextInteger();

    public override int Next(int maxValue) => (int)NextInteger();

    public override int Next(int minValue, int maxValue) => (int)NextInteger();

    public override long NextInt64(long minValue, long maxValue) => NextInteger();

    public override double NextDouble()
    {
        Draws++;
        return fractions.Count > 0 ? fractions.Dequeue() : throw new InvalidOperationException("No fraction was scripted.");
    }

    private long NextInteger()
    {
        Draws++;
        return integers.Count > 0 ? integers.Dequeue() : throw new InvalidOperationException("No integer was scripted.");
    }
}
