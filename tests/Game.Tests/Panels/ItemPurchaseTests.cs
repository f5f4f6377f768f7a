/*
 * Buys decoration items through the editor's cells, the gain condition dialog and the purchase
 * dialog, and checks coins and ownership after each route. Coins are set before a cell or dialog
 * opens, because its buttons are chosen from the balance at that time. Some tests click through
 * the scene as a player would, others call Set and OnClick_Buy directly to reach states a click
 * cannot. PanelItemPurchase.CURRENT_CAT_ID is static and selects the cat for the preview, so it
 * must be set before the dialog is used.
 */
using Game.Tests.Flow;
using Zelbo;

namespace Game.Tests.Panels;

/// <summary>
/// Decoration items bought for coins from the editor's lists, by clicking as a player does: the price buttons, the
/// item dialog, the confirmation, and that coins and items change together exactly once.
/// </summary>
public sealed class ItemPurchaseTests : IDisposable
{
    private const int Cat = 1;
    private const int Body = 13;
    /// <summary>
    /// Has to match the price in the item table, since that is what a purchase charges.
    /// </summary>
    private const int BodyPrice = 200;
    /// <summary>
    /// An item won by collecting cats, so its table value is not a price in coins.
    /// </summary>
    private const int CatCountItem = 11;
    private const int CoinCushion = 10;
    private const int CoinCushionPrice = 1000;

    private readonly LobbyScope scope = new();

    public ItemPurchaseTests()
    {
        scope.StartToTitle();
        // The preview needs a collection record for the cat; without one it is left empty.
        UserStorage.AddMyCat(Cat);

        // As the editor leaves it for the dialogs these tests open straight away.
        PanelItemPurchase.CURRENT_CAT_ID = Cat;
    }

    /// <summary>
    /// Reads the dialog from its slot in the popup list, which works whether or not it is open.
    /// GetOpeningPopup is the call that tells if it is showing.
    /// </summary>
    private PanelItemPurchase Dialog => (PanelItemPurchase)scope.Manager.popupControl.popups[(int)PopupType.itemPurchase]!;

    public void Dispose() => scope.Dispose();

    [Theory]
    [InlineData(BodyPrice, true)]
    [InlineData(BodyPrice - 1, false)]
    public void The_cell_and_the_dialog_show_the_buy_button_only_when_the_coins_reach_the_price(int coins, bool enough)
    {
        UserStorage.Coin = coins;
        var cell = OpenEditorCell(Body);

        Assert.Equal((enough, !enough), (cell.btnBuy.btnBuyOn.GameObject.ActiveSelf, cell.btnBuy.btnBuyOff.GameObject.ActiveSelf));
        Assert.Equal("200", cell.btnBuy.lblPriceOn.Text);
        // Both buttons lead to the dialog, so a player short of coins still sees the item and the
        // way to the store.
        scope.Driver.Click((enough ? cell.btnBuy.btnBuyOn : cell.btnBuy.btnBuyOff).Transform.Path);
        Assert.True(scope.Manager.GetOpeningPopup(PopupType.itemPurchase) is not null);
        Assert.Equal((enough, !enough), (Dialog.btnBuy.GameObject.ActiveSelf, Dialog.btnNoCoin.GameObject.ActiveSelf));
        Assert.False(Dialog.widHintAd.ActiveSelf);
        // The preview already wears the item before it is bought.
        Assert.True(Dialog.catProfileView.items.ContainsKey(Body));
    }

    [Fact]
    public void Buying_takes_the_price_once_grants_the_item_and_turns_the_cell_owned_however_often_it_is_clicked()
    {
        UserStorage.Coin = 1000;
        var cell = OpenEditorCell(Body);
        scope.Driver.Click(cell.btnBuy.btnBuyOn.Transform.Path);
        // The path is kept from before the click, as the purchase closes the dialog.
        var buy = Dialog.btnBuy.Transform.Path;

        scope.Driver.Click(buy);
        // A second buy on the dialog that has just closed, called directly because its button can
        // no longer be clicked. The balance must be 800, not 600.
        Dialog.OnClick_Buy();
        scope.Driver.Frames();

        Assert.Equal(1000 - BodyPrice, UserStorage.Coin);
        Assert.True(UserStorage.HasItem(Body));
        Assert.Null(scope.Manager.GetOpeningPopup(PopupType.itemPurchase));
        Assert.Equal(Body, Assert.IsType<PanelItemRewardConfirm>(scope.Manager.GetOpeningPopup(PopupType.itemRewardConfirm)).itemId);
        Assert.True(cell.stateHas.ActiveSelf);
        Assert.False(cell.stateNoHas.ActiveSelf);
    }

    [Fact]
    public void A_second_dialog_for_an_item_bought_meanwhile_takes_nothing_and_closes()
    {
        UserStorage.Coin = 1000;
        var first = Assert.IsType<PanelItemPurchase>(scope.Manager.OpenPopup(PopupType.itemPurchase));
        first.Set(Body, BodyPrice);
        first.OnClick_Buy();
        // Closes the confirmation of the first purchase, so that the last check can only find one
        // raised by the second dialog.
        scope.Manager.ClosePopupWithoutTween(PopupType.itemRewardConfirm);

        var second = Assert.IsType<PanelItemPurchase>(scope.Manager.OpenPopup(PopupType.itemPurchase));
        second.Set(Body, BodyPrice);
        // The item is already owned, so this buy takes nothing and just closes: the balance stays
        // at 800.
        second.OnClick_Buy();

        Assert.Equal(1000 - BodyPrice, UserStorage.Coin);
        Assert.Null(scope.Manager.GetOpeningPopup(PopupType.itemPurchase));
        Assert.Null(scope.Manager.GetOpeningPopup(PopupType.itemRewardConfirm));
    }

    [Fact]
    public void Coins_spent_elsewhere_after_the_dialog_opened_leave_the_item_unbought_and_show_the_store_button()
    {
        UserStorage.Coin = BodyPrice;
        var dialog = Assert.IsType<PanelItemPurchase>(scope.Manager.OpenPopup(PopupType.itemPurchase));
        dialog.Set(Body, BodyPrice);
        Assert.True(dialog.btnBuy.GameObject.ActiveSelf);
        // Drops the balance one coin below the price while the buy button is already showing, so
        // the dialog has to check the coins again at the click.
        UserStorage.Coin = BodyPrice - 1;

        dialog.OnClick_Buy();

        Assert.Equal(BodyPrice - 1, UserStorage.Coin);
        Assert.False(UserStorage.HasItem(Body));
        Assert.True(dialog.btnNoCoin.GameObject.ActiveSelf);
        Assert.NotNull(scope.Manager.GetOpeningPopup(PopupType.itemPurchase));
    }

    [Fact]
    public void A_price_handed_in_below_the_table_price_buys_nothing_cheaper()
    {
        UserStorage.Coin = 1000;
        var dialog = Assert.IsType<PanelItemPurchase>(scope.Manager.OpenPopup(PopupType.itemPurchase));

        // Passes a price of 1, but the charge is the table's 200: 1000 becomes 800.
        dialog.Set(Body, 1);
        dialog.OnClick_Buy();

        Assert.Equal(1000 - BodyPrice, UserStorage.Coin);
        Assert.True(UserStorage.HasItem(Body));
    }

    [Fact]
    public void An_item_won_by_cats_has_no_price_on_its_cell_and_cannot_be_bought()
    {
        UserStorage.Coin = 1000;
        var cell = OpenEditorCell(CatCountItem);
        Assert.False(cell.btnBuy.btnBuyOn.GameObject.ActiveSelf || cell.btnBuy.btnBuyOff.GameObject.ActiveSelf);

        var dialog = Assert.IsType<PanelItemPurchase>(scope.Manager.OpenPopup(PopupType.itemPurchase));
        // Hands in the item's own table value, which the 1000 coins might well cover. The refusal
        // must come from the way the item is obtained, not from the balance.
        dialog.Set(CatCountItem, TableCatItem.instance.GetObtainValue(CatCountItem));
        dialog.OnClick_Buy();

        Assert.Equal(1000, UserStorage.Coin);
        Assert.False(UserStorage.HasItem(CatCountItem));
    }

    [Fact]
    public void A_preview_cat_without_a_collection_record_builds_no_preview_and_the_item_is_still_for_sale()
    {
        UserStorage.Coin = 1000;
        // Cat 20 was never added to the collection. The missing preview must not stop the sale.
        PanelItemPurchase.CURRENT_CAT_ID = 20;
        var dialog = Assert.IsType<PanelItemPurchase>(scope.Manager.OpenPopup(PopupType.itemPurchase));

        dialog.Set(Body, BodyPrice);
        dialog.OnClick_Buy();

        Assert.Empty(dialog.catProfileView.items);
        Assert.Equal(1000 - BodyPrice, UserStorage.Coin);
        Assert.True(UserStorage.HasItem(Body));
    }

    [Fact]
    public void Too_few_coins_send_the_player_to_the_coin_tab_and_the_buttons_follow_when_the_store_closes()
    {
        UserStorage.Coin = 10;
        var dialog = Assert.IsType<PanelItemPurchase>(scope.Manager.OpenPopup(PopupType.itemPurchase));
        dialog.Set(Body, BodyPrice);

        scope.Driver.Click(dialog.btnNoCoin.Transform.Path);
        var shop = Assert.IsType<PanelShop>(scope.Manager.GetOpeningPopup(PopupType.shop));
        Assert.Equal(PanelShop.TabType.coin, shop.curTapType);
        // The balance changes while the store lies over the dialog; closing the store is what
        // makes the dialog choose its buttons again, and 500 now covers 200.
        UserStorage.Coin = 500;
        shop.OnClick_Close();

        Assert.True(dialog.btnBuy.GameObject.ActiveSelf);
        Assert.False(dialog.btnNoCoin.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_cushion_sold_for_coins_is_bought_from_its_gain_condition_and_the_dialog_closes()
    {
        UserStorage.Coin = 1500;
        var editor = OpenEditor();
        editor.SetTab(PanelProfile.TabType.cushion);
        scope.Driver.Frames(3);
        // Only active cells count, because a hidden one could carry the same id. Single throws
        // unless exactly one is left.
        var cell = editor.GameObject.GetComponentsInChildren<CushionScrollViewSubItem>().Single(c => c.id == CoinCushion && c.GameObject.ActiveInHierarchy);

        cell.OnClick_GainCondition();
        var condition = Assert.IsType<PanelItemGainCondition>(scope.Manager.GetOpeningPopup(PopupType.itemGainCondition));
        Assert.Equal("1,000", condition.btnBuy.lblPriceOn.Text);
        Assert.Equal("@getitem.condition.coin", condition.lblCondition.Key);
        Assert.True(condition.itemImageView.spCushion!.GameObject.ActiveSelf);
        scope.Driver.Click(condition.btnBuy.btnBuyOn.Transform.Path);
        Assert.Equal(CoinCushion, Dialog.itemID);
        // The purchase dialog lies on top of the gain condition, and a successful buy has to close
        // both and refresh the cell behind them: 1500 - 1000 = 500.
        scope.Driver.Click(Dialog.btnBuy.Transform.Path);

        Assert.Equal(1500 - CoinCushionPrice, UserStorage.Coin);
        Assert.True(UserStorage.HasItem(CoinCushion));
        Assert.Null(scope.Manager.GetOpeningPopup(PopupType.itemGainCondition));
        Assert.True(cell.stateHas.ActiveSelf);
    }

    [Fact]
    public void The_gain_condition_of_a_cushion_won_by_clears_shows_no_price()
    {
        var condition = Assert.IsType<PanelItemGainCondition>(scope.Manager.OpenPopup(PopupType.itemGainCondition));

        // Cushion 1 is earned by a number of clears, so neither state of the price button may
        // show.
        condition.Set(1);

        Assert.Equal("@getitem.condition.clearcount", condition.lblCondition.Key);
        Assert.False(condition.btnBuy.btnBuyOn.GameObject.ActiveSelf || condition.btnBuy.btnBuyOff.GameObject.ActiveSelf);
    }

    private PanelProfile OpenEditor()
    {
        // Clears the cat set in the constructor, so that the check below proves the editor fills
        // it in itself.
        PanelItemPurchase.CURRENT_CAT_ID = -1;
        var editor = (PanelProfile)scope.Manager.OpenPopup(PopupType.profile)!;
        editor.Set(Cat);
        scope.Driver.Frames(3);
        Assert.Equal(Cat, PanelItemPurchase.CURRENT_CAT_ID);
        return editor;
    }

    /// <summary>
    /// Finds the visible cell of an item. Single throws when there is none or more than one, so a
    /// wrong id fails here and not in a later check.
    /// </summary>
    private StickerScrollViewSubItem OpenEditorCell(int itemID) =>
        OpenEditor().GameObject.GetComponentsInChildren<StickerScrollViewSubItem>().Single(c => c.id == itemID && c.GameObject.ActiveInHierarchy);
}
