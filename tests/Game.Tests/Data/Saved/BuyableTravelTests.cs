/*
 * Checks when the travel tab should point at a pack to buy, using one normal pack and two travel
 * packs priced 300 and 500. The lock state comes from the GameLinks hook and the coins from the
 * store, so each case sets both before asking the table.
 */
using Zelbo;

namespace Game.Tests.Data.Saved;

/// <summary>The travel tab's guide: a locked travel pack the coins can buy.</summary>
public sealed class BuyableTravelTests : IDisposable
{
    private readonly SavedDataScope scope = new();

    public BuyableTravelTests()
    {
        scope.Content.WriteLevelPacks(
            TableFixtures.Pack(1, "normal", unlock: "coin", price: 10),
            TableFixtures.Pack(8, "travel", unlock: "coin", price: 300),
            TableFixtures.Pack(9, "travel", unlock: "coin", price: 500));
        TableLevelPack.instance.Init();
        scope.Init();
    }

    public void Dispose() => scope.Dispose();

    [Theory]
    [InlineData(new int[0], 100000, false)]
    [InlineData(new[] { 1 }, 100000, false)]
    [InlineData(new[] { 8 }, 299, false)]
    [InlineData(new[] { 8 }, 300, true)]
    [InlineData(new[] { 9 }, 400, false)]
    [InlineData(new[] { 8, 9 }, 400, true)]
    public void HasBuyableTravelLevel_NeedsALockedTravelPackWithinTheCoins(int[] locked, int coins, bool expected)
    {
        // Pack 1 costs only 10 but is not a travel pack, so locking it alone gives false. With 8
        // and 9 locked, 400 coins suffice because the cheaper one counts.
        GameLinks.IsLevelLocked = locked.Contains;
        CheckedPrefs.SetInt(Constants.KEY_COIN, coins);

        Assert.Equal(expected, TableLevelPack.instance.HasBuyableTravelLevel());
    }
}
