namespace Zelbo;

/// <summary>A pair of integer bounds that draws a value between them, both included.</summary>
[Serializable]
public class RangeInt
{
    public int start;
    public int end;

    public RangeInt(int start, int end)
    {
        this.start = start;
        this.end = end;
    }

    /// <summary>The distance from start to end; setting it moves the end.</summary>
    public int length
    {
        get => end - start;
        set => end = start + value;
    }

    public int Get() => start == end ? start : MathUtil.RandomRange(start, end);
}
