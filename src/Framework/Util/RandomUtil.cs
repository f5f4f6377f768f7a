using Engine.Timing;

/// <summary>The game's weighted pick over float weights, drawn from the engine's random source.</summary>
public static class RandomUtil
{
    /// <summary>
    /// An index with the chance of its weight over the sum of the weights; -1 for no weights. A weight of 0 is
    /// never picked while some weight is positive.
    /// </summary>
    public static int Choose(float[] _probs)
    {
        var sum = 0f;
        foreach (var prob in _probs)
        {
            sum += prob;
        }

        var r = sum * EngineRandom.Value;
        var lastPositive = -1;
        for (var i = 0; i < _probs.Length; i++)
        {
            if (r < _probs[i])
            {
                return i;
            }

            r -= _probs[i];
            if (_probs[i] > 0f)
            {
                lastPositive = i;
            }
        }

        // The draw can land on the sum itself (the source includes 1) or past it by rounding: the last real weight takes it.
        return lastPositive >= 0 ? lastPositive : _probs.Length - 1;
    }
}
