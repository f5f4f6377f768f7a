namespace Engine.Desktop;

/// <summary>
/// The target pixels a frame must paint again: a few rectangles that never overlap, or everything. Rectangles that
/// meet, or whose union is little more than the two (rows of a list a gap apart), are merged, as every rectangle
/// costs a pass over the commands it reaches; past <see cref="Capacity"/> the pair that grows least is.
/// </summary>
internal sealed class DirtyRegion
{
    public const int Capacity = 8;

    /// <summary>Two rectangles merge when their union is at most this much larger than both together.</summary>
    private const double MergeSlack = 1.25;

    private readonly PixelRect[] rects = new PixelRect[Capacity];

    public int Count { get; private set; }

    /// <summary>True when the whole target is painted again (bars included).</summary>
    public bool Everything { get; private set; }

    public PixelRect this[int index] => rects[index];

    public void Clear()
    {
        Count = 0;
        Everything = false;
    }

    /// <summary>The whole target, its canvas being <paramref name="viewport"/>.</summary>
    public void SetEverything(PixelRect viewport)
    {
        Count = 0;
        Everything = true;
        Add(viewport);
    }

    public void Add(PixelRect rect)
    {
        if (rect.IsEmpty || (Everything && Count > 0))
        {
            return;
        }

        // Grow the new rectangle over every one it meets, so what is kept never overlaps.
        for (var i = 0; i < Count; i++)
        {
            if (Meet(rects[i], rect))
            {
                rect = rect.Union(rects[i]);
                rects[i] = rects[--Count];
                i = -1;
            }
        }

        if (Count < Capacity)
        {
            rects[Count++] = rect;
            return;
        }

        var best = 0;
        for (var i = 1; i < Count; i++)
        {
            if (Growth(rects[i], rect) < Growth(rects[best], rect))
            {
                best = i;
            }
        }

        var merged = rect.Union(rects[best]);
        rects[best] = rects[--Count];
        Add(merged);
    }

    public long Area()
    {
        var sum = 0L;
        for (var i = 0; i < Count; i++)
        {
            sum += rects[i].Area;
        }

        return sum;
    }

    private static bool Meet(PixelRect a, PixelRect b) =>
        (a.X <= b.XMax && b.X <= a.XMax && a.Y <= b.YMax && b.Y <= a.YMax) || a.Union(b).Area <= (a.Area + b.Area) * MergeSlack;

    private static long Growth(PixelRect a, PixelRect b) => a.Union(b).Area - a.Area - b.Area;
}
