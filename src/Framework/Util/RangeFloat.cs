namespace Zelbo;

/// <summary>A pair of float bounds that draws a value between them.</summary>
[Serializable]
public class RangeFloat
{
    public float start;
    public float end;

    public RangeFloat(float start, float end)
    {
        this.start = start;
        this.end = end;
    }

    /// <summary>The distance from start to end; setting it moves the end.</summary>
    public float length
    {
        get => end - start;
        set => end = start + value;
    }

    public float Get() => start == end ? start : MathUtil.RandomRangeFloat(start, end);
}
