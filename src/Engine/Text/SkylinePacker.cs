namespace Engine.Text;

/// <summary>
/// Packs rectangles into an atlas along a skyline (bottom-left rule): each rectangle goes where its top edge
/// ends lowest. Glyph atlases of a few thousand CJK glyphs stay small this way.
/// </summary>
public sealed class SkylinePacker
{
    private readonly List<(int X, int Y, int Width)> skyline;

    public SkylinePacker(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        skyline = [(0, 0, width)];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Places a rectangle; false when it no longer fits anywhere.</summary>
    public bool TryPack(int width, int height, out (int X, int Y) place)
    {
        place = default;
        var bestIndex = -1;
        var bestTop = int.MaxValue;
        var bestWidth = int.MaxValue;
        for (var i = 0; i < skyline.Count; i++)
        {
            var y = FitAt(i, width, height);
            if (y >= 0 && (y + height < bestTop || (y + height == bestTop && skyline[i].Width < bestWidth)))
            {
                bestIndex = i;
                bestTop = y + height;
                bestWidth = skyline[i].Width;
                place = (skyline[i].X, y);
            }
        }

        if (bestIndex < 0)
        {
            return false;
        }

        Raise(bestIndex, place.X, place.Y + height, width);
        return true;
    }

    /// <summary>
    /// Packs every size into the smallest square power-of-two atlas (up to <paramref name="maxSize"/>) that holds
    /// them all, tallest first; each size is padded on the right and bottom. Null when even the largest is too small.
    /// </summary>
    public static (int Size, (int X, int Y)[] Places)? PackAll(IReadOnlyList<(int Width, int Height)> sizes, int padding = 1, int maxSize = 8192)
    {
        var order = Enumerable.Range(0, sizes.Count).OrderByDescending(i => sizes[i].Height).ThenByDescending(i => sizes[i].Width).ToArray();
        for (var size = 64; size <= maxSize; size *= 2)
        {
            var packer = new SkylinePacker(size, size);
            var places = new (int X, int Y)[sizes.Count];
            var ok = true;
            foreach (var i in order)
            {
                if (!packer.TryPack(sizes[i].Width + padding, sizes[i].Height + padding, out places[i]))
                {
                    ok = false;
                    break;
                }
            }

            if (ok)
            {
                return (size, places);
            }
        }

        return null;
    }

    /// <summary>The y at which a rectangle starting over segment <paramref name="index"/> would rest, or -1.</summary>
    private int FitAt(int index, int width, int height)
    {
        var x = skyline[index].X;
        if (x + width > Width)
        {
            return -1;
        }

        var y = 0;
        var left = width;
        for (var i = index; left > 0; i++)
        {
            if (i >= skyline.Count)
            {
                return -1;
            }

            y = Math.Max(y, skyline[i].Y);
            left -= skyline[i].Width;
        }

        return y + height <= Height ? y : -1;
    }

    private void Raise(int index, int x, int top, int width)
    {
        skyline.Insert(index, (x, top, width));
        var end = x + width;
        for (var i = index + 1; i < skyline.Count;)
        {
            var s = skyline[i];
            if (s.X >= end)
            {
                break;
            }

            var overlap = end - s.X;
            if (overlap >= s.Width)
            {
                skyline.RemoveAt(i);
                continue;
            }

            skyline[i] = (end, s.Y, s.Width - overlap);
            break;
        }

        for (var i = 0; i < skyline.Count - 1;)
        {
            if (skyline[i].Y == skyline[i + 1].Y)
            {
                skyline[i] = (skyline[i].X, skyline[i].Y, skyline[i].Width + skyline[i + 1].Width);
                skyline.RemoveAt(i + 1);
            }
            else
            {
                i++;
            }
        }
    }
}
