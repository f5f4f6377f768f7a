using System.Numerics;
using Engine;
using Engine.Diagnostics;
using Engine.Scene;
using Engine.UI;
using Game.Data;
using Game.Panels;
using Game.Views.Ui;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// Tells why a level pack is locked: the paws (total stars) a "paw" pack needs, or the coins a "coin" pack costs,
/// with a gauge of what the player has. A coin pack can be bought here once the coins suffice: the coins go and the
/// pack opens in one saved step, then the unlock confirmation asks whether to go there; the dialog closes with it,
/// however it closes. An id the pack table does not hold is logged and shows nothing.
/// </summary>
public sealed class PanelLockLevelInfo : PanelLevelPackBase
{
    /// <summary>The bar's fill once the pack can be opened; the layout gives its own.</summary>
    public Color GAUGE_COLOR_FULL { get; set; } = ShopParts.GaugeFull;

    private readonly Action<GameEventType> onGameEvent;

    public PanelLockLevelInfo() => onGameEvent = OnGameEvent_NoParam;

    public UiLabel lblCondition { get; private set; } = null!;

    public UiLabel lblConditionState { get; private set; } = null!;

    public UiProgressBar conditionBar { get; private set; } = null!;

    public GameObject statePaw { get; private set; } = null!;

    public UiButton btnClose_Paw { get; private set; } = null!;

    public GameObject stateCoin { get; private set; } = null!;

    public UiButton btnShop { get; private set; } = null!;

    public UiButton btnBuy { get; private set; } = null!;

    public UiLabel lblPrice { get; private set; } = null!;

    public GameObject buyOff { get; private set; } = null!;

    public int levelID { get; private set; } = -1;

    public Color gaugeColorOrigin { get; private set; }

    public static PanelLockLevelInfo Create(Transform parent)
    {
        var root = new GameObject("PanelLockLevelInfo", parent);
        var panel = root.AddComponent<PanelLockLevelInfo>();
        var card = BuildPack(panel, "LockInfo_Title", 780f);
        (panel.lblCondition, panel.conditionBar, panel.lblConditionState) = ShopParts.Gauge(card.Card.Transform, -45f, 2);
        panel.GAUGE_COLOR_FULL = GamePalette.Mint;

        panel.statePaw = UiParts.Group(card.Card.Transform, "StatePaw");
        panel.btnClose_Paw = DialogParts.ButtonRow(panel.statePaw.Transform, card.ButtonRow, card.Width, ("BtnOk", PillColor.Mint, "Button_Ok"))[0];

        panel.stateCoin = UiParts.Group(card.Card.Transform, "StateCoin");
        var at = new Vector2(130f, card.ButtonRow);
        panel.btnShop = UiParts.Pill(panel.stateCoin.Transform, "BtnShop", PillColor.Sky, "Button_Shop", at with { X = -130f }, DialogParts.PillSize, 2, static () => { });
        (panel.btnBuy, panel.lblPrice) = ShopParts.CoinPill(panel.stateCoin.Transform, "BtnBuy", PillColor.Mint, at, DialogParts.PillSize, 2);
        panel.buyOff = ShopParts.CoinPillOff(panel.stateCoin.Transform, "BuyOff", at, DialogParts.PillSize, 2).Root;
        return panel;
    }

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        btnClose?.OnClick.Set(OnClick_Close);
        btnClose_Paw.OnClick.Set(OnClick_Close);
        btnShop.OnClick.Set(OnClick_Shop);
        btnBuy.OnClick.Set(OnClick_Buy);
        gaugeColorOrigin = conditionBar.Foreground?.Color ?? Color.White;
    }

    /// <summary>Shows what opens <paramref name="levelID"/>: stars for a paw pack, coins for a coin pack.</summary>
    public void Set(int levelID)
    {
        this.levelID = levelID;
        if (Pack() is not { } pack)
        {
            return;
        }

        var coin = pack.UnlockType == Constants.LEVEL_UNLOCK_TYPE_COIN;
        stateCoin.SetActive(coin);
        statePaw.SetActive(!coin);
        ShowPack(levelID);
        SetCondition(pack);
    }

    public void OnClick_Shop() => PanelShop.OpenOnCoins();

    /// <summary>
    /// Buys the pack when it is still locked and the coins still suffice; the confirmation then opens it in the
    /// lists and asks whether to go. A pack opened meanwhile costs nothing and just closes the dialog.
    /// </summary>
    public void OnClick_Buy()
    {
        if (!GameObject.ActiveSelf || Pack() is not { } pack || pack.UnlockType != Constants.LEVEL_UNLOCK_TYPE_COIN)
        {
            return;
        }

        switch (TableStage.instance.BuyLevel(levelID, pack.UnlockValue))
        {
            case PurchaseResult.Bought:
                break;
            case PurchaseResult.AlreadyOwned:
                this.CloseSelf();
                return;
            default:
                SetCondition(pack);
                return;
        }

        PanelLevelUnlockConfirm.AskToGo(levelID, this.CloseSelf);
    }

    public void OnClick_Close() => this.CloseSelf();

    protected override void OnEnable() => EventBus.Subscribe(onGameEvent);

    protected override void OnDisable() => EventBus.Unsubscribe(onGameEvent);

    private void OnGameEvent_NoParam(GameEventType e)
    {
        if (e == GameEventType.ChangeCoinCount && levelID >= 0 && Pack() is { } pack)
        {
            SetCondition(pack);
        }
    }

    private void SetCondition(TableLevelPack.Data pack)
    {
        var paw = pack.UnlockType == Constants.LEVEL_UNLOCK_TYPE_PAW;
        var have = paw ? UserStorage.TotalStar : UserStorage.Coin;
        lblCondition.Text = ShopParts.Format(paw ? "VX_UI_0030" : "VX_UI_0069", pack.UnlockValue);
        ShopParts.ShowGauge(lblConditionState, conditionBar, have, pack.UnlockValue, GAUGE_COLOR_FULL, gaugeColorOrigin);
        if (!paw)
        {
            lblPrice.Text = ShopParts.Price(pack.UnlockValue);
            btnBuy.GameObject.SetActive(have >= pack.UnlockValue);
            buyOff.SetActive(have < pack.UnlockValue);
        }
    }

    private TableLevelPack.Data? Pack()
    {
        try
        {
            return TableLevelPack.instance.GetData(levelID);
        }
        catch (KeyNotFoundException e)
        {
            Log.Error($"[PanelLockLevelInfo] Set:: {e.Message}");
            return null;
        }
    }
}
