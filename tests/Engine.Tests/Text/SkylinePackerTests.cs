/*
 * Tests atlas packing in two ways: many random sizes through PackAll, checked for bounds, overlap
 * and fill, and a tiny atlas filled by hand through TryPack, where each position can be worked
 * out.
 */
using Engine.Text;

namespace Engine.Tests.Text;

/// <summary>The skyline packer keeps rectangles inside the atlas and apart, and fills it well.</summary>
public sealed class SkylinePackerTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    public void PackAll_PlacesEverySize_InsideAndWithoutOverlap(int seed)
    {
        // A fixed seed repeats the same 400 sizes on each run, 4 to 39 wide and 8 to 43 high.
        var random = new Random(seed);
        var sizes = Enumerable.Range(0, 400).Select(_ => (random.Next(4, 40), random.Next(8, 44))).ToArray();

        var (size, places) = SkylinePacker.PackAll(sizes, padding: 1)!.Value;

        // Places come back in input order. The padding is added to each width and height, so the
        // gap must also lie inside the atlas and stay free.
        var rects = sizes.Select((s, i) => (places[i].X, places[i].Y, W: s.Item1 + 1, H: s.Item2 + 1)).ToArray();
        Assert.All(rects, r => Assert.True(r.X >= 0 && r.Y >= 0 && r.X + r.W <= size && r.Y + r.H <= size));
        for (var i = 0; i < rects.Length; i++)
        {
            for (var j = i + 1; j < rects.Length; j++)
            {
                var (a, b) = (rects[i], rects[j]);
                // Strict comparisons let rectangles share an edge: one ending at x = 5 does not
                // overlap one starting there.
                Assert.False(a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H, $"{i} and {j} overlap");
            }
        }

        var used = rects.Sum(r => (long)r.W * r.H);
        Assert.True(used > size * size / 4, $"only {used} of {size * size} used");
    }

    [Fact]
    public void TryPack_FailsWhenFull_AndPackAll_GivesUpPastTheLimit()
    {
        var packer = new SkylinePacker(10, 10);
        Assert.True(packer.TryPack(10, 6, out _));
        Assert.True(packer.TryPack(5, 4, out var second));
        Assert.Equal((0, 6), second);
        // The first piece fills rows 0 to 5 and the second takes x 0 to 4 below it, which leaves a
        // gap 5 wide, too narrow for 6.
        Assert.False(packer.TryPack(6, 4, out _));

        Assert.Null(SkylinePacker.PackAll([(100, 100)], maxSize: 64));
    }
}
