namespace PuzzleForge.Design;

/// <summary>What a run of the forge uses: the seed every climb's seed comes from, the cores, and the time it may take at most.</summary>
public sealed record ForgeOptions(int Seed, int Workers, TimeSpan TimeCap)
{
    public const int DefaultSeed = 14;

    public static ForgeOptions Default { get; } = new(DefaultSeed, Environment.ProcessorCount, TimeSpan.FromSeconds(110));
}
