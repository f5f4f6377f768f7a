using Engine.Timing;

namespace Zelbo;

/// <summary>
/// Where a pick, shuffle or sample draws from: the engine's random source, or a generator the caller hands in.
/// A handed-in generator that is absent fails at its first draw, not before.
/// </summary>
internal readonly struct RandomDraw
{
    private readonly Random? generator;
    private readonly bool fromEngine;

    private RandomDraw(Random? generator, bool fromEngine)
    {
        this.generator = generator;
        this.fromEngine = fromEngine;
    }

    public static RandomDraw Engine => new(null, true);

    public static RandomDraw From(Random? generator) => new(generator, false);

    /// <summary>An integer in [min, max).</summary>
    public int Next(int min, int max) => fromEngine ? EngineRandom.Range(min, max) : generator!.Next(min, max);

    /// <summary>A sort key: a number in [0, 1] from the engine, or the generator's next non-negative integer.</summary>
    public double NextKey() => fromEngine ? EngineRandom.Value : generator!.Next();
}
