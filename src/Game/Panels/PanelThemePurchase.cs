/*
 * Sells one theme pack for coins and offers videos that grant coins towards it. Create builds the
 * dialog, Init binds its buttons, and Set fills it for one stage type, which the buy and the later
 * redraws read back from stageType. While the dialog is open, coin-count events redraw the buy
 * button and the gauge, and a finished video redraws these and the day's count through Refresh. A
 * successful buy leaves through the unlock confirmation, whose callback dispatches the purchase
 * event.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Scene;
using Engine.UI;
using Game.Data;
using Game.Panels;
using Game.Services;
using Game.Views.Ui;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// Opens a locked theme pack for its price in coins, with a gauge of the coins against the price and a few coin
/// videos a day. The buy records the theme, opens the pack and takes the coins in one saved step, only while the
/// theme is not the player's yet; then the unlock confirmation asks whether to go there. A failed video grants
/// nothing and keeps the day's count.
/// </summary>
public sealed class PanelThemePurchase : PopupBase
{
    public const string PLACEMENT_FORMAT = "themePurchase_{0}";

    /// <summary>The bar's fill below the price; the layout gives its own.</summary>
    public Color GAUGE_COLOR_NORMAL { get; set; } = new(0.77254903f, 0.1764706f, 0f, 1f);

    /// <summary>The bar's fill once the coins reach the price; the layout gives its own.</summary>
    public Color GAUGE_COLOR_FULL { get; set; } = ShopParts.GaugeFull;

    /// <summary>
    /// One delegate is kept for the popup's life, so Open and Close hand the bus the same instance.
    /// </summary>
    private readonly Action<GameEventType> onGameEvent;

    public PanelThemePurchase() => onGameEvent = OnGameEvent;

    public UiButton btnClose { get; private set; } = null!;

    public UiButton btnBuy { get; private set; } = null!;

    public UiLabel lblPrice { get; private set; } = null!;

    public UiButton btnShop { get; private set; } = null!;

    public GameObject buyOff { get; private set; } = null!;

    public UiSprite imgTheme { get; private set; } = null!;

    public UiLabel lblThemeName { get; private set; } = null!;

    public UiLabel lblCondition { get; private set; } = null!;

    public UiLabel lblConditionState { get; private set; } = null!;

    public UiLabel lblStageCount { get; private set; } = null!;

    public UiProgressBar conditionBar { get; private set; } = null!;

    public RewardAdButton btnReward { get; private set; } = null!;

    public UiLabel lblAdCount { get; private set; } = null!;

    public GameObject marksTheme { get; private set; } = null!;

    public GameObject marksHard { get; private set; } = null!;

    /// <summary>
    /// Stays -1 until Set is called; the buy, Refresh and the coin event do nothing while it is
    /// negative.
    /// </summary>
    public int stageType { get; private set; } = -1;

    public static PanelThemePurchase Create(Transform parent)
    {
        var root = new GameObject("PanelThemePurchase", parent);
        var card = UiParts.Card(root.Transform, "ThemePurchase_Title", 900f);
        var panel = root.AddComponent<PanelThemePurchase>();
        panel.btnClose = DialogParts.CloseButton(card);
        // The picture, name and stage count hang from this y. For a card height of 900 it is 450 -
        // 190 = 260, which puts the name at 120 and the count at 65.
        var top = (card.Height / 2f) - 190f;
        UiParts.Sliced(card.Card.Transform, "Picture", UiParts.InnerFrame, new Vector2(0f, top), new Vector2(220f, 220f), 2);
        panel.imgTheme = UiParts.Sprite(card.Card.Transform, "ImgTheme", string.Empty, new Vector2(0f, top), new Vector2(196f, 196f), 3);
        panel.marksTheme = Mark(card.Card.Transform, "MarksTheme", "ThemePurchase_Theme", PillColor.Sky, new Vector2(-190f, top + 80f));
        // Both marks share one spot, because SetMarks shows exactly one of them.
        panel.marksHard = Mark(card.Card.Transform, "MarksHard", "ThemePurchase_Hard", PillColor.Coral, new Vector2(-190f, top + 80f));
        panel.lblThemeName = UiParts.Label(card.Card.Transform, "ThemeName", string.Empty, new Vector2(0f, top - 140f), new Vector2(500f, 56f), 40, 2, header: true);
        panel.lblThemeName.Color = GamePalette.Coral;
        panel.lblStageCount = UiParts.Label(card.Card.Transform, "StageCount", string.Empty, new Vector2(0f, top - 195f), new Vector2(400f, 44f), 28, 2);
        (panel.lblCondition, panel.conditionBar, panel.lblConditionState) = ShopParts.Gauge(card.Card.Transform, -70f, 2);
        // These replace the property defaults before the first Set, since SetCondition passes both
        // colours to the gauge on each redraw.
        panel.GAUGE_COLOR_NORMAL = GamePalette.Coral;
        panel.GAUGE_COLOR_FULL = GamePalette.Mint;
        panel.btnReward = ClearParts.VideoButton(card.Card.Transform, new Vector2(-40f, -225f), 2);
        panel.lblAdCount = UiParts.Label(card.Card.Transform, "AdCount", string.Empty, new Vector2(190f, -225f), new Vector2(120f, 44f), 30, 2, header: true);
        panel.lblAdCount.Color = GamePalette.Cocoa;
        var at = new Vector2(130f, card.ButtonRow);
        // The shop button mirrors the buy button's x, -130 against 130, on the same row.
        panel.btnShop = UiParts.Pill(card.Card.Transform, "BtnShop", PillColor.Sky, "Button_Shop", at with { X = -130f }, DialogParts.PillSize, 2, static () => { });
        (panel.btnBuy, panel.lblPrice) = ShopParts.CoinPill(card.Card.Transform, "BtnBuy", PillColor.Mint, at, DialogParts.PillSize, 2);
        // Lies exactly where the buy button lies; SetMode switches between the two, so the price
        // spot is never empty or doubled.
        panel.buyOff = ShopParts.CoinPillOff(card.Card.Transform, "BuyOff", at, DialogParts.PillSize, 2).Root;
        return panel;
    }

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        btnClose.OnClick.Set(OnClick_Close);
        btnBuy.OnClick.Set(OnClick_Buy);
        btnShop.OnClick.Set(OnClick_Shop);
        btnReward.Init(PuzzleRewardType.Coin, OnClick_AD);
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        // The bus is listened to from Open to Close, so coins gained elsewhere meanwhile still
        // reach the price button. Keep this paired with the Unsubscribe in Close.
        EventBus.Subscribe(onGameEvent);
    }

    public override void Close(bool tween)
    {
        base.Close(tween);
        EventBus.Unsubscribe(onGameEvent);
    }

    public void Set(int stageType)
    {
        // Stored first, because clicks, coin events and Refresh take the theme from this field and
        // not from a parameter.
        this.stageType = stageType;
        imgTheme.SpriteName = string.Empty;
        lblThemeName.Text = string.Empty;
        // The stage type is turned into its level pack first, and the puzzles are counted for that
        // pack.
        var count = TablePuzzle.instance.GetPuzzelCount(TableLevelPack.instance.GetLevelPack(stageType));
        lblStageCount.Text = string.Format(CultureInfo.CurrentCulture, Engine.Text.Localization.Get("ThemePurchase_Stages"), count);
        SetMode(stageType);
        SetMarks(stageType);
        SetCondition(stageType);
        SetRewardButton();
    }

    public void SetMode(int stageType)
    {
        var price = Price(stageType);
        lblPrice.Text = ShopParts.Price(price);
        // Coins equal to the price are enough: at a price of 500, 500 coins show the buy button
        // and 499 show the off version.
        btnBuy.GameObject.SetActive(UserStorage.Coin >= price);
        buyOff.SetActive(UserStorage.Coin < price);
    }

    public void SetMarks(int modeType)
    {
        // Levels and themes share one mark; a type that is neither gets the hard mark.
        var theme = EnumUtil.IsLevel(modeType) || EnumUtil.IsTheme(modeType);
        marksTheme.SetActive(theme);
        marksHard.SetActive(!theme);
    }

    public void SetCondition(int stageType)
    {
        var price = Price(stageType);
        lblCondition.Text = ShopParts.Format("VX_UI_0069", price);
        ShopParts.ShowGauge(lblConditionState, conditionBar, UserStorage.Coin, price, GAUGE_COLOR_FULL, GAUGE_COLOR_NORMAL);
    }

    public void SetRewardButton()
    {
        // A stored count below zero is shown as 0. The button and its number hide together once
        // nothing is left.
        var left = Math.Max(0, UserStorage.AdCountForCoin);
        lblAdCount.Text = left.ToString(CultureInfo.InvariantCulture);
        btnReward.GameObject.SetActive(left > 0);
        lblAdCount.GameObject.SetActive(left > 0);
    }

    /// <summary>
    /// Buys the theme once: a theme already the player's, or coins gone meanwhile, take nothing. The dialog closes
    /// before the confirmation, which opens the pack and tells the theme lists when it closes.
    /// </summary>
    public void OnClick_Buy()
    {
        // Ignores a click that arrives while the popup is inactive or before Set has chosen a
        // theme.
        if (!GameObject.ActiveSelf || stageType < 0)
        {
            return;
        }

        // Copied to a local so the callbacks below, including the one run after the confirmation,
        // keep this theme even if Set changes the field.
        var bought = stageType;
        // The price is looked up afresh at the click. Ownership goes in as a check for BuyLevel to
        // run, not as a value read beforehand, and the extended purchase list is written into the
        // batch it supplies.
        var result = TableStage.instance.BuyLevel(
            bought,
            Price(bought),
            () => UserStorage.HasStage(bought),
            batch => batch.SetIntArray(Constants.KEY_PURCHASED_STAGE, UserStorage.PurchasedStageWith(bought)));
        if (result != PurchaseResult.Bought)
        {
            // An owned theme leaves nothing to sell, so the dialog closes. Any other refusal keeps
            // it open and sets the buy button again from the current coins.
            if (result == PurchaseResult.AlreadyOwned)
            {
                OnClick_Close();
            }
            else
            {
                SetMode(bought);
            }

            return;
        }

        OnClick_Close();
        PanelLevelUnlockConfirm.AskToGo(bought, () => EventBus.Dispatch(GameEventType.PurchaseTheme, bought));
    }

    public void OnClick_Shop() => PanelShop.OpenOnCoins();

    /// <summary>A coin video; the day's count drops only when the video was watched.</summary>
    public void OnClick_AD(PuzzleRewardType rewardType)
    {
        // The count is checked again here, so a click does not depend on the button having been
        // hidden in time.
        if (UserStorage.AdCountForCoin <= 0)
        {
            return;
        }

        var placement = RewardVideoOffer.Placement(PLACEMENT_FORMAT, rewardType);
        RewardVideoOffer.Show(placement, null, () =>
        {
            // The amount is drawn only once the video has been completed; without a GameManager it
            // is 0.
            var num = GameManager.instance?.GetRewardNumRandomly(rewardType) ?? 0;
            // The day's count drops only if Grant reports success, for example from 3 to 2. The
            // Refresh after this block shows the new count at once, and the one passed as onClose
            // redraws again when the reward popup closes.
            if (PanelHintStageReward.Grant(rewardType, num, onClose: Refresh))
            {
                UserStorage.AdCountForCoin -= 1;
            }

            Refresh();
        });
    }

    public void OnClick_Close() => this.CloseSelf();

    private static int Price(int stageType) => GameManager.instance?.GetThemePrice(stageType) ?? 0;

    private static GameObject Mark(Transform parent, string name, string key, PillColor color, Vector2 at)
    {
        // The colour's enum name becomes part of the sprite path, so Sky gives UI/Button/Pill_Sky;
        // renaming a PillColor value changes which sprite is asked for.
        var mark = UiParts.Sliced(parent, name, $"UI/Button/Pill_{color}", at, new Vector2(150f, 52f), 4);
        var label = UiParts.Label(mark.Transform, "Label", key, new Vector2(0f, 2f), new Vector2(130f, 36f), 24, 5, header: true);
        label.Color = Color.White;
        return mark.GameObject;
    }

    private void Refresh()
    {
        if (stageType < 0)
        {
            return;
        }

        SetMode(stageType);
        SetCondition(stageType);
        SetRewardButton();
    }

    private void OnGameEvent(GameEventType e)
    {
        // Other events are ignored. The video button is left alone, as it depends on the day's
        // count and not on coins.
        if (e == GameEventType.ChangeCoinCount && stageType >= 0)
        {
            SetMode(stageType);
            SetCondition(stageType);
        }
    }
}
