namespace Framework.Tests.Util;

/// <summary>Counts outcomes of many draws and checks their shares against the expected chances.</summary>
internal static class Tally
{
    public const int Draws = 20000;

    /// <summary>Each expected value's share lies within <paramref name="tolerance"/> of its chance; nothing else ever came.</summary>
    public static void AssertShares<T>(Func<T> draw, IReadOnlyDictionary<T, double> chances, double tolerance = 0.02)
        where T : notnull
    {
        var counts = new Dictionary<T, int>();
        for (var i = 0; i < Draws; i++)
        {
            var value = draw();
            counts[value] = counts.GetValueOrDefault(value) + 1;
        }

        Assert.All(counts.Keys, value => Assert.Contains(value, chances.Keys));
        foreach (var (value, chance) in chances)
        {
            var share = counts.GetValueOrDefault(value) / (double)Draws;
            Assert.True(Math.Abs(share - chance) <= tolerance, $"{value}: share {share:F4}, expected {chance:F4}");
        }
    }
}
