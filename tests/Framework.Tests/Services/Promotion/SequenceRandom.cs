namespace Framework.Tests.Services.Promotion;

/// <summary>A generator whose bounded integer draws walk through the given values in turn, so every draw can be tried.</summary>
public sealed class SequenceRandom(params long[] draws) : Random
{
    private int next;

    public override long NextInt64(long minValue, long maxValue)
    {
        var draw = draws[next++ % draws.Length];
        Assert.InRange(draw, minValue, maxValue - 1);
        return draw;
    }
}
