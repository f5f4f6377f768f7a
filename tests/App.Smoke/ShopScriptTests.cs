using Engine.Storage;
using PawSlide;
using Zelbo;

namespace App.Smoke;

/// <summary>
/// What coins buy, in the real window through a script on the collection scene's sample save (2,000 coins): a worn
/// item from the editor's list, a cushion from its gain condition and a travel pack from its lock info. The save
/// left behind holds the three purchases and exactly their price less in coins.
/// </summary>
public sealed class ShopScriptTests : IDisposable
{
    private const int Body = 13;
    private const int Cushion = 9;
    private const int TravelPack = 21;

    private readonly ScriptedGame game = new();

    public void Dispose() => game.Dispose();

    [WindowFact]
    public void A_worn_item_a_cushion_and_a_pack_are_bought_once_each_and_the_save_agrees()
    {
        var run = game.Play("shop.txt", "--scene", "collection");

        Assert.True(run.ExitCode == ExitCodes.Ok, run.ToString());
        game.AssertShotsDrawn(
            "shop-editor-prices", "shop-item-offer", "shop-item-bought", "shop-cushion-condition", "shop-cushion-offer", "shop-cushion-on",
            "shop-pack-lock", "shop-store-coins", "shop-store-hints", "shop-pack-unlocked", "shop-pack-stages");
        using (var store = SqlitePrefsStore.Open(Path.Combine(game.Data.Path, Prefs.FileName)))
        {
            Prefs.Use(store);
            try
            {
                UserStorage.Init();
                Assert.Equal(2000 - 200 - 800 - 500, UserStorage.Coin);
                Assert.True(UserStorage.HasItem(Body) && UserStorage.HasItem(Cushion), "an item bought is not in the save");
                Assert.Equal(Cushion, UserStorage.GetCatCushion(1));
                Assert.Equal(TravelPack, UserStorage.CurLevelID);
            }
            finally
            {
                Prefs.Close();
            }
        }

        var log = File.ReadAllText(Path.Combine(game.Data.Path, AppSession.LogFileName));
        Assert.DoesNotContain(" Error [", log, StringComparison.Ordinal);
    }
}
