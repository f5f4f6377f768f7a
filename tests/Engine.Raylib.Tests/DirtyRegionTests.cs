/*
 * Exercises DirtyRegion, the bounded set of rectangles that a frame has to repaint. The tests feed
 * it PixelRects through Add or SetEverything, and the Areas helper copies the indexer's contents
 * into an array so they can be compared by value. Together they pin merging, coverage beyond the
 * capacity, and the state where the whole viewport is dirty.
 */
namespace Engine.Desktop.Tests;

/// <summary>The areas a frame paints again: overlapping or near ones merge, the count stays bounded, nothing is lost.</summary>
public sealed class DirtyRegionTests
{
    [Fact]
    public void AreasThatMeetOrNearlyDo_BecomeOne_AndFarOnesStayApart()
    {
        var region = new DirtyRegion();
        region.Add(new PixelRect(0, 0, 10, 10));
        region.Add(new PixelRect(300, 300, 10, 10));
        region.Add(new PixelRect(5, 5, 10, 10));
        // Two rows of a list a small gap apart are painted as one.
        region.Add(new PixelRect(0, 500, 400, 100));
        // The first row ends at y 600 and this one starts at 610, so the joined area runs from 500
        // to 710, a height of 210.
        region.Add(new PixelRect(0, 610, 400, 100));

        Assert.Equal(3, region.Count);
        Assert.Contains(new PixelRect(0, 0, 15, 15), Areas(region));
        Assert.Contains(new PixelRect(300, 300, 10, 10), Areas(region));
        Assert.Contains(new PixelRect(0, 500, 400, 210), Areas(region));
    }

    [Fact]
    public void PastItsCapacity_EveryPixelAddedIsStillCovered()
    {
        var region = new DirtyRegion();
        var added = Enumerable.Range(0, 40).Select(i => new PixelRect((i * 37) % 500, (i * 91) % 900, 8, 8)).ToList();
        foreach (var r in added)
        {
            region.Add(r);
        }

        Assert.InRange(region.Count, 1, DirtyRegion.Capacity);
        // Intersect gives back r only when one area holds it whole, so a rectangle split between
        // two areas would fail.
        Assert.All(added, r => Assert.Contains(Areas(region), a => a.Intersect(r) == r));
        var areas = Areas(region);
        Assert.All(areas, a => Assert.All(areas.Where(b => b != a), b => Assert.False(a.Overlaps(b), $"{a} overlaps {b}")));
    }

    [Fact]
    public void Everything_IsTheViewportAlone()
    {
        var region = new DirtyRegion();
        region.Add(new PixelRect(0, 0, 10, 10));
        region.SetEverything(new PixelRect(0, 0, 540, 960));
        // This lies to the right of the 540 wide viewport, so it would show up if Add still grew
        // the region after SetEverything.
        region.Add(new PixelRect(600, 0, 10, 10));

        Assert.True(region.Everything);
        Assert.Equal([new PixelRect(0, 0, 540, 960)], Areas(region));
    }

    private static PixelRect[] Areas(DirtyRegion region) => [.. Enumerable.Range(0, region.Count).Select(i => region[i])];
}
