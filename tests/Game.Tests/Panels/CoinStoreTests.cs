/*
 * Opens the store over the title scene through DialogScope and checks its tabs, scroll position
 * and video rewards. Storage is filled before the opening where a balance matters, and adverts
 * fail unless a test calls AdvertsSucceed first. Clicks go through scene paths, and the events
 * sent are read back from scope.Sent.
 */
using Zelbo;

namespace Game.Tests.Panels;

/// <summary>The store: which tab and balance it opens on, and its videos, which grant exactly their reward once watched.</summary>
public sealed class CoinStoreTests : IDisposable
{
    private readonly DialogScope scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void It_opens_on_the_hint_tab_and_a_coin_tab_request_shows_the_coin_balance_only()
    {
        UserStorage.Hint = 3;
        UserStorage.Coin = 1234;
        var shop = scope.Open<PanelShop>(PopupType.shop);
        Assert.Equal((PanelShop.TabType.hint, true, false), (shop.curTapType, shop.curHintRoot.ActiveSelf, shop.curCoinRoot.ActiveSelf));
        Assert.Equal("3", shop.lblCurHint.Text);
        Assert.Contains(GameEventType.OpenShop, scope.Sent.Select(s => s.Event));

        shop.SetTab(PanelShop.TabType.coin);

        Assert.Equal((false, true), (shop.curHintRoot.ActiveSelf, shop.curCoinRoot.ActiveSelf));
        Assert.Equal("1,234", shop.lblCurCoin.Text);
        Assert.True(scope.Driver.Find("PanelShop/Panel/Card/List_coin").ActiveSelf);
        Assert.False(scope.Driver.Find("PanelShop/Panel/Card/List_hint").ActiveSelf);
    }

    [Fact]
    public void A_list_scrolled_away_is_back_at_its_top_at_the_next_opening()
    {
        var shop = scope.Open<PanelShop>(PopupType.shop);
        var view = shop.scrollViews[0];
        var top = view.Transform.LocalPosition;
        // Moves the list directly, standing in for a drag by the player.
        view.MoveRelative(new System.Numerics.Vector3(0f, 120f, 0f));
        Assert.NotEqual(top, view.Transform.LocalPosition);
        shop.OnClick_Close();

        scope.Open<PanelShop>(PopupType.shop);

        // The view taken from the first opening is checked again, so the position must be restored
        // on that same object when the store reopens.
        Assert.Equal(top, view.Transform.LocalPosition);
    }

    [Theory]
    [InlineData("hint", true, 1, 0)]
    [InlineData("coin", true, 0, 15)]
    [InlineData("coin", false, 0, 0)]
    public void A_video_grants_one_hint_or_fifteen_coins_and_the_balance_follows_when_the_reward_closes(string tab, bool watched, int hints, int coins)
    {
        // Without this call the advert fails at once, which is the unwatched row.
        if (watched)
        {
            scope.AdvertsSucceed();
        }

        var shop = scope.Open<PanelShop>(PopupType.shop);
        shop.SetTab(tab == "hint" ? PanelShop.TabType.hint : PanelShop.TabType.coin);

        scope.Driver.Click($"PanelShop/Panel/Card/List_{tab}/View/Video/BtnReward/{(tab == "hint" ? "OnHint" : "OnCoin")}");
        scope.WatchAdvert();
        // Returns straight away when no reward popup was opened, so both outcomes share this path.
        scope.Driver.Until(() => !scope.IsOpen(PopupType.hintStageReward), what: "the reward popup to close");

        Assert.Equal((hints, coins), (UserStorage.Hint, UserStorage.Coin));
        Assert.Equal(watched, scope.Sent.Contains((GameEventType.AD_END, "shop")));
        // The labels must match storage once the reward has closed, without the store being
        // reopened.
        Assert.Equal((hints.ToString(), coins.ToString()), (shop.lblCurHint.Text, shop.lblCurCoin.Text));
        Assert.True(scope.IsOpen(PopupType.shop));
    }
}
