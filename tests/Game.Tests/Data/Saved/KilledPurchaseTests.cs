using Engine.Diagnostics;
using Engine.Storage;
using Game.Tests.PurchaseBuyer;
using Xunit.Abstractions;

namespace Game.Tests.Data.Saved;

/// <summary>
/// A child process buys decoration items for coins as fast as it can and is killed (SIGKILL) at random points. After
/// every kill the saved coins and items must agree: the coins are the start less the price of exactly the items
/// owned, and the items owned are those acknowledged, with at most the one in flight besides.
/// </summary>
public sealed class KilledPurchaseTests(ITestOutputHelper output) : IDisposable
{
    private const int Runs = 50;

    private readonly string root = Path.Combine(Path.GetTempPath(), "pawslide-killed-buyer-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        Prefs.Close();
        Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void KilledMidPurchase_CoinsAndItemsAgree()
    {
        var random = new Random(33);
        var killedMidPurchase = 0;
        var bought = 0;
        for (var run = 0; run < Runs; run++)
        {
            var data = Path.Combine(root, $"data-{run}");
            var content = Path.Combine(root, $"content-{run}");
            Directory.CreateDirectory(data);
            var lines = KilledChild.RunAndKill("Game.Tests.PurchaseBuyer.dll", [data, content], TimeSpan.FromMilliseconds(random.Next(0, 120)));
            var (acks, inFlight) = KilledChild.Steps(lines);
            var acked = acks.GetValueOrDefault("item", 0);
            killedMidPurchase += inFlight.Count;

            using var log = new LogCapture();
            Prefs.Use(SqlitePrefsStore.Open(Path.Combine(data, Prefs.FileName)));
            UserStorage.Init();
            Assert.Empty(log.Errors);

            var owned = Enumerable.Range(1, BuyerShop.Items).Where(UserStorage.HasItem).ToList();
            Assert.True(owned.SequenceEqual(Enumerable.Range(1, owned.Count)), $"run {run}: the items owned are not the first ones bought");
            Assert.InRange(owned.Count, acked, acked + inFlight.Count);
            Assert.Equal(BuyerShop.StartCoins - owned.Sum(BuyerShop.Price), UserStorage.Coin);
            bought += owned.Count;
            Prefs.Close();
        }

        output.WriteLine($"{killedMidPurchase} of {Runs} kills landed during a purchase; {bought} items bought in all");

        // The kills must land inside the buying loop, not before it or after it, for the runs to mean anything.
        Assert.True(killedMidPurchase >= Runs / 2, $"only {killedMidPurchase} of {Runs} kills landed during a purchase");
        Assert.True(bought > Runs, $"only {bought} items were bought over {Runs} runs");
    }
}
