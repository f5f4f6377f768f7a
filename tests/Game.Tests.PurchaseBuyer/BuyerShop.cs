using System.Globalization;

namespace Game.Tests.PurchaseBuyer;

/// <summary>The items the buyer buys: many stickers sold for coins, item n for n coins, and the coins to buy them all.</summary>
public static class BuyerShop
{
    public const int Items = 1200;

    public const int StartCoins = (Items * (Items + 1) / 2) + 7;

    public const string Header = "ID,Type,ObtainType,ObtainValue,Resource,Position,ShowOrder,RewardOrder";

    public static int Price(int itemId) => itemId;

    /// <summary>The item table's text.</summary>
    public static string Table() =>
        string.Join('\n', [Header, .. Enumerable.Range(1, Items).Select(id => string.Create(CultureInfo.InvariantCulture, $"{id},Sticker,Coin,{Price(id)},sticker_{id},,{id},{id}"))]) + "\n";
}
