namespace Game.Tests.Services;

/// <summary>A random source that answers ranged draws from a script, then the range's minimum.</summary>
internal sealed class ScriptedRandom(params int[] values) : Random
{
    private readonly Queue<int> values = new(values);

    public override int Next(int minValue, int maxValue) => values.TryDequeue(out var v) ? v : minValue;
}
