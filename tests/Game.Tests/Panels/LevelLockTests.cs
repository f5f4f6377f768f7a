/*
 * Drives the lock dialog and the theme dialog inside a running lobby and judges them by their
 * widgets, by the saved values in UserStorage and by which popups are open. A test usually writes
 * the coins or the video count first, then opens a dialog through OpenLock or OpenTheme, which
 * also hand it the pack. It then either clicks a widget by its path or calls the click handler
 * directly, which reaches the handler even when the button is hidden. Buying leads on to the
 * levelUnlockConfirm popup, whose closing also ends the lock dialog beneath it.
 */
using Zelbo;

namespace Game.Tests.Panels;

/// <summary>
/// The level-lock dialog and the theme dialog: what a locked pack shows, buying a coin pack once whatever the player
/// clicks, the confirmation's answer, and the theme dialog's video count.
/// </summary>
public sealed class LevelLockTests : IDisposable
{
    /// <summary>
    /// The assertions lean on the table rows of these packs: pack 2 is named Yarn Basket and asks
    /// for 45 paws, pack 21 sells for 500 coins. Changing those rows breaks the literals below.
    /// </summary>
    private const int PawPack = 2;
    private const int CoinPack = 21;
    private const int CoinPackPrice = 500;

    /// <summary>
    /// xUnit builds a new instance for each test case, so each case gets its own scope, and Dispose
    /// ends it afterwards.
    /// </summary>
    private readonly DialogScope scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void A_paw_pack_shows_the_stars_against_its_value_and_offers_no_buy()
    {
        var info = OpenLock(PawPack);

        Assert.Equal((true, false), (info.statePaw.ActiveSelf, info.stateCoin.ActiveSelf));
        Assert.Equal("Collect 45 paws to open this pack.", info.lblCondition.Text);
        Assert.Equal("(0 / 45)", info.lblConditionState.Text);
        Assert.Equal("Yarn Basket", info.lblLevelName!.Text);
    }

    /// <summary>
    /// The bar is coins divided by price, capped at 1: 499 / 500 gives 0.998 and no buy button,
    /// while 1500 / 500 would be 3 and shows as 1.
    /// </summary>
    [Theory]
    [InlineData(CoinPackPrice, true, 1f)]
    [InlineData(CoinPackPrice - 1, false, 0.998f)]
    [InlineData(CoinPackPrice * 3, true, 1f)]
    public void A_coin_pack_shows_the_buy_button_only_when_the_coins_reach_its_value(int coins, bool buy, float bar)
    {
        UserStorage.Coin = coins;
        var info = OpenLock(CoinPack);

        Assert.Equal((buy, !buy), (info.btnBuy.GameObject.ActiveSelf, info.buyOff.ActiveSelf));
        // The 3 is a number of decimal places, so the float division need not match 0.998 exactly.
        Assert.Equal(bar, info.conditionBar.Value, 3);
        Assert.Equal(buy ? info.GAUGE_COLOR_FULL : info.gaugeColorOrigin, info.conditionBar.Foreground!.Color);
        Assert.Equal($"({coins} / {CoinPackPrice})", info.lblConditionState.Text);
    }

    [Fact]
    public void Coins_got_while_it_is_open_bring_the_buy_button()
    {
        UserStorage.Coin = 10;
        var info = OpenLock(CoinPack);

        // Neither Set nor a frame follows this assignment, so the open dialog has to react to the
        // coin change itself.
        UserStorage.Coin = CoinPackPrice;

        Assert.True(info.btnBuy.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Buying_a_coin_pack_opens_it_for_its_price_and_go_leads_to_its_stages(bool go)
    {
        UserStorage.Coin = 700;
        OpenLock(CoinPack);

        scope.Driver.Click("PanelLockLevelInfo/Panel/Card/StateCoin/BtnBuy");
        Assert.Equal(700 - CoinPackPrice, UserStorage.Coin);
        Assert.False(scope.Manager.IsLevelLocked(CoinPack));
        // The lock dialog stays open beneath the confirmation until that is answered.
        Assert.True(scope.IsOpen(PopupType.lockLevelInfo));
        scope.Driver.Click(go ? "PanelLevelUnlockConfirm/Panel/Card/BtnYes" : "PanelLevelUnlockConfirm/Panel/Card/BtnClose");
        scope.Driver.Seconds(1f);
        scope.Lobby.UntilSettled();

        Assert.False(scope.IsOpen(PopupType.lockLevelInfo));
        Assert.Equal(go ? SceneType.SelectStage : SceneType.title, scope.Manager.GetCurSceneType());
        // Only BtnYes selects the bought pack and changes the scene; BtnClose leaves the player on
        // the title with the first level still current.
        Assert.Equal(go ? CoinPack : Constants.LEVEL_ID_BEGIN, UserStorage.CurLevelID);
        // Checked again because the answer must not charge a second time: 700 - 500 leaves 200
        // before and after it.
        Assert.Equal(700 - CoinPackPrice, UserStorage.Coin);
    }

    [Fact]
    public void A_pack_is_paid_for_once_however_often_buy_is_pressed_or_the_dialog_opened_again()
    {
        // Enough for four purchases, so a repeated charge would show up instead of being stopped
        // by a lack of coins.
        UserStorage.Coin = 2000;
        var info = OpenLock(CoinPack);

        info.OnClick_Buy();
        info.OnClick_Buy();
        scope.Manager.ClosePopupWithoutTween(PopupType.levelUnlockConfirm);
        var again = OpenLock(CoinPack);
        // The pack is already owned here: the press takes no coins, closes the lock dialog and
        // brings no new confirmation.
        again.OnClick_Buy();

        Assert.Equal(2000 - CoinPackPrice, UserStorage.Coin);
        Assert.False(scope.IsOpen(PopupType.lockLevelInfo));
        Assert.False(scope.IsOpen(PopupType.levelUnlockConfirm));
    }

    [Fact]
    public void Any_close_of_the_confirmation_closes_the_lock_dialog()
    {
        // Exactly the price, the lowest sum that buys; the balance must end at 0.
        UserStorage.Coin = CoinPackPrice;
        OpenLock(CoinPack).OnClick_Buy();
        Assert.True(scope.IsOpen(PopupType.levelUnlockConfirm));

        // As the back key does: the confirmation closes without giving an answer.
        scope.Manager.ClosePopupWithoutTween(PopupType.levelUnlockConfirm);

        Assert.False(scope.IsOpen(PopupType.lockLevelInfo));
        Assert.Equal(0, UserStorage.Coin);
    }

    [Fact]
    public void A_paw_pack_cannot_be_bought_for_coins()
    {
        // Far above the pack's value of 45, so the refusal comes from the kind of pack and not
        // from too few coins.
        UserStorage.Coin = 5000;
        var info = OpenLock(PawPack);

        info.OnClick_Buy();

        Assert.Equal(5000, UserStorage.Coin);
        Assert.True(scope.Manager.IsLevelLocked(PawPack));
    }

    [Fact]
    public void A_pack_the_table_does_not_hold_is_logged_and_sells_nothing()
    {
        UserStorage.Coin = 5000;
        var info = OpenLock(999);

        info.OnClick_Buy();

        // The logged error has to carry the unknown id, so that the missing row can be found from
        // the log.
        Assert.Contains(scope.Lobby.Log.Errors, e => e.Contains("999", StringComparison.Ordinal));
        Assert.Equal(5000, UserStorage.Coin);
        Assert.False(scope.IsOpen(PopupType.levelUnlockConfirm));
    }

    [Fact]
    public void The_store_button_opens_the_store_on_its_coin_tab()
    {
        OpenLock(CoinPack);

        scope.Driver.Click("PanelLockLevelInfo/Panel/Card/StateCoin/BtnShop");

        Assert.Equal(PanelShop.TabType.coin, Assert.IsType<PanelShop>(scope.Manager.GetOpeningPopup(PopupType.shop)).curTapType);
    }

    [Fact]
    public void A_theme_is_bought_once_it_opens_its_pack_and_its_buttons_hear_of_it()
    {
        var theme = OpenTheme(CoinPack);
        Assert.True(theme.btnBuy.GameObject.ActiveSelf);
        Assert.Equal(1f, theme.conditionBar.Value);

        theme.OnClick_Buy();
        Assert.False(scope.IsOpen(PopupType.themePurchase));
        // The purchase has closed the theme dialog and left the confirmation open; it is closed
        // here so that the last assertion can tell whether the second press opens another.
        scope.Manager.ClosePopupWithoutTween(PopupType.levelUnlockConfirm);
        OpenTheme(CoinPack).OnClick_Buy();

        Assert.True(UserStorage.HasStage(CoinPack));
        // One entry after two presses: buying an owned theme does not add its pack again.
        Assert.Equal([CoinPack], UserStorage.PurchasedStage);
        Assert.False(scope.Manager.IsLevelLocked(CoinPack));
        // Passes only if exactly one sent event matches. Equals compares the boxed pack id by
        // value, where == on objects would compare references.
        Assert.Single(scope.Sent, s => s.Event == GameEventType.PurchaseTheme && Equals(s.Value, CoinPack));
        Assert.False(scope.IsOpen(PopupType.levelUnlockConfirm));
    }

    /// <summary>
    /// The count is floored at zero for display: -3 reads "0" and hides the button just as 0 does.
    /// </summary>
    [Theory]
    [InlineData(5, true, "5")]
    [InlineData(0, false, "0")]
    [InlineData(-3, false, "0")]
    public void The_theme_video_shows_while_videos_are_left_today(int left, bool shown, string text)
    {
        UserStorage.AdCountForCoin = left;

        var theme = OpenTheme(CoinPack);

        Assert.Equal(shown, theme.btnReward.GameObject.ActiveSelf);
        Assert.Equal(text, theme.lblAdCount.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_watched_theme_video_grants_coins_and_uses_one_of_the_days_videos_a_failed_one_neither(bool watched)
    {
        // Only the watched case arranges for adverts to succeed; the failed case runs the same
        // steps without it.
        if (watched)
        {
            scope.AdvertsSucceed();
        }

        var theme = OpenTheme(CoinPack);
        theme.OnClick_AD(PuzzleRewardType.Coin);
        scope.WatchAdvert();
        scope.Driver.Until(() => !scope.IsOpen(PopupType.hintStageReward), what: "the reward popup to close");

        // The count is not set in this test and starts at 5, so one watched video leaves 4 and a
        // failed one leaves 5.
        Assert.Equal(watched ? 4 : 5, UserStorage.AdCountForCoin);
        Assert.Equal(watched, UserStorage.Coin > 0);
        Assert.Equal(watched ? "4" : "5", theme.lblAdCount.Text);
        // The click is reported in both cases, whatever becomes of the video.
        Assert.Contains((GameEventType.CLICK_AD, (object?)"themePurchase_Coin"), scope.Sent);
    }

    /// <summary>
    /// Opening alone does not tell the dialog which pack it is for; Set has to follow before
    /// anything is read or clicked.
    /// </summary>
    private PanelLockLevelInfo OpenLock(int levelID)
    {
        var info = scope.Open<PanelLockLevelInfo>(PopupType.lockLevelInfo);
        info.Set(levelID);
        return info;
    }

    private PanelThemePurchase OpenTheme(int stageType)
    {
        var theme = scope.Open<PanelThemePurchase>(PopupType.themePurchase);
        theme.Set(stageType);
        return theme;
    }
}
