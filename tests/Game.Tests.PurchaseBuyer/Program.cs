// Buys decoration items for coins, one after another, until it is killed; the purchase test kills it at random points
// and checks that the coins and the items it finds agree. Each purchase is announced whole before and after it is
// made: "BEGIN item id ." then "ACK item id .".
using System.Diagnostics;
using Engine.Files;
using Engine.Hosting;
using Engine.Storage;
using Game.Data;
using Game.Tests.PurchaseBuyer;

if (args.Length != 2)
{
    Console.Error.WriteLine("usage: Game.Tests.PurchaseBuyer DATA_DIR CONTENT_DIR");
    return 2;
}

Folders.Persistent = args[0];
Folders.Content = args[1];
File.WriteAllText(ParentFolder.Ensure(Path.Combine(args[1], "Table", "CatItemTable.csv")), BuyerShop.Table());

// The engine the table's scene object lives in.
_ = new HeadlessHost();
Prefs.OpenFile();
TableCatItem.instance.Init();
UserStorage.Init();
UserStorage.Coin = BuyerShop.StartCoins;
Console.WriteLine("READY");

// Stops by itself should the test that started it be gone.
var clock = Stopwatch.StartNew();
for (var id = 1; id <= BuyerShop.Items && clock.Elapsed < TimeSpan.FromSeconds(20); id++)
{
    Console.WriteLine($"BEGIN item {id} .");
    if (UserStorage.BuyItem(id, BuyerShop.Price(id)) != PurchaseResult.Bought)
    {
        Console.Error.WriteLine($"item {id} was not bought");
        return 1;
    }

    Console.WriteLine($"ACK item {id} .");
}

return 0;
