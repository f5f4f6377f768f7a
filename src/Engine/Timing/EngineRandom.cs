namespace Engine.Timing;

/// <summary>
/// The engine's one random source. Seeded once at start-up (or by a test); every draw in the game comes from
/// here so a seed replays a whole run.
/// </summary>
public static class EngineRandom
{
    private static Random source = new();

    /// <summary>Reseeds the source.</summary>
    public static void InitState(int seed) => source = new Random(seed);

    /// <summary>Replaces the source (tests hand in a scripted one).</summary>
    public static void Use(Random random) => source = random;

    /// <summary>An integer in [min, max); <paramref name="min"/> when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : source.Next(min, max);

    /// <summary>A float in [min, max], both ends included.</summary>
    public static float Range(float min, float max) => min + ((max - min) * Value);

    /// <summary>A float in [0, 1], both ends included.</summary>
    public static float Value => source.Next(0, (1 << 24) + 1) / (float)(1 << 24);

    /// <summary>A non-negative 32-bit integer, for seeding other generators.</summary>
    public static int NextSeed() => source.Next();
}
