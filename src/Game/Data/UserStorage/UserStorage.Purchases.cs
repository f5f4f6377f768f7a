using Engine.Diagnostics;
using Game.Data;
using Zelbo;

/// <summary>
/// What coins buy. Each purchase checks ownership and the balance again at the moment it is made, then saves the debit
/// and the grant as one step: a double click, a second dialog or a kill never takes coins without the grant, grants
/// twice or takes the coins twice.
/// </summary>
public static partial class UserStorage
{
    /// <summary>Buys a decoration item (a cushion, worn item or sticker) not owned yet for <paramref name="price"/> coins.</summary>
    public static PurchaseResult BuyItem(int itemId, int price)
    {
        if (Document.itemIds.Contains(itemId))
        {
            return PurchaseResult.AlreadyOwned;
        }

        var result = SpendCoins(
            price,
            $"item {itemId}",
            batch =>
            {
                Document.itemIds.Add(itemId);
                batch.SetString(Constants.KEY_USERDATA, DocumentText());
            },
            () => Document.itemIds.Remove(itemId));
        if (result == PurchaseResult.Bought)
        {
            Announce(GameEventType.OnAddItem, itemId);
        }

        return result;
    }

    /// <summary>
    /// Takes <paramref name="price"/> coins and saves them with what <paramref name="grant"/> adds to the batch (it
    /// also changes memory; <paramref name="undo"/> reverses that when the save fails). Nothing runs with too few coins.
    /// </summary>
    public static PurchaseResult SpendCoins(int price, string what, Action<CheckedPrefsBatch> grant, Action undo)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(price);
        ArgumentNullException.ThrowIfNull(grant);
        ArgumentNullException.ThrowIfNull(undo);
        var old = Coin;
        if (old < price)
        {
            return PurchaseResult.TooFewCoins;
        }

        var batch = new CheckedPrefsBatch();
        if (price > 0)
        {
            batch.SetInt(Constants.KEY_COIN, old - price);
        }

        grant(batch);
        if (!batch.Commit())
        {
            undo();
            Log.Error($"[UserStorage] SpendCoins:: {what} for {price} coins could not be saved; no coins taken, nothing granted");
            return PurchaseResult.NotSaved;
        }

        if (price > 0)
        {
            CoinChanged(old, old - price);
        }

        return PurchaseResult.Bought;
    }

    /// <summary>The purchased-theme list with <paramref name="stageType"/> added, for a purchase's batch.</summary>
    public static int[] PurchasedStageWith(int stageType) => [.. PurchasedStage.Where(s => s != stageType).Append(stageType)];
}
