/*
 * Buys a sticker through UserStorage.BuyItem and checks its result together with the coins, the
 * ownership and the events. The price and the ownership are checked at the moment of the call, and
 * coins and item must change together or not at all. The failing save is made by the scope's
 * store, which refuses a batch while Refuse is set.
 */
using Game.Data;
using Zelbo;

namespace Game.Tests.Data.Saved;

/// <summary>Spending coins on an item: the checks made at the moment of the purchase, and a save that fails.</summary>
public sealed class CoinPurchaseTests : IDisposable
{
    private const int Sticker = 45;

    private readonly SavedDataScope scope = new();

    public CoinPurchaseTests() => scope.Init("45,Sticker,Coin,100,sticker_045,,45,1", "46,Sticker,Coin,120,sticker_046,,46,2");

    public void Dispose() => scope.Dispose();

    [Theory]
    [InlineData(100, false, PurchaseResult.Bought, 0, true)]
    [InlineData(99, false, PurchaseResult.TooFewCoins, 99, false)]
    [InlineData(500, true, PurchaseResult.AlreadyOwned, 500, true)]
    public void A_purchase_takes_the_price_only_for_an_item_not_owned_within_the_coins(int coins, bool owned, PurchaseResult expected, int coinsAfter, bool ownedAfter)
    {
        UserStorage.Coin = coins;
        if (owned)
        {
            UserStorage.AddItem(Sticker);
        }

        // Setting the coins and adding the item raise the same events as a purchase, so they are
        // forgotten before the call under test.
        scope.ClearEvents();

        Assert.Equal(expected, UserStorage.BuyItem(Sticker, 100));
        Assert.Equal((coinsAfter, ownedAfter), (UserStorage.Coin, UserStorage.HasItem(Sticker)));
        Assert.Equal(expected == PurchaseResult.Bought, scope.Events.Contains(GameEventType.OnAddItem));
        Assert.Equal(expected == PurchaseResult.Bought, scope.Events.Contains(GameEventType.ChangeCoinCount));
    }

    [Fact]
    public void A_save_that_fails_takes_no_coins_and_grants_nothing_in_memory_either()
    {
        UserStorage.Coin = 300;
        scope.ClearEvents();
        scope.Store.Refuse = true;

        Assert.Equal(PurchaseResult.NotSaved, UserStorage.BuyItem(Sticker, 100));
        scope.Store.Refuse = false;

        Assert.Equal(300, UserStorage.Coin);
        Assert.False(UserStorage.HasItem(Sticker));
        Assert.Empty(scope.Events);
        // An item left behind in the document in memory would be written out by this save and
        // found after the reload.
        UserStorage.SaveUserData();
        UserStorage.Init();
        Assert.False(UserStorage.HasItem(Sticker));
        Assert.Equal(PurchaseResult.Bought, UserStorage.BuyItem(Sticker, 100));
        Assert.Equal(200, UserStorage.Coin);
    }
}
