using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Game.Panels;
using Game.Views.Ui;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// The price of a decoration item not owned yet, on its list cell: coloured while the coins suffice, grey while they
/// do not; either opens the item dialog, which decides between buying and the store. It follows the coin balance for
/// its whole life once set. Items not sold for coins (won by cats or clears) show no price.
/// </summary>
public sealed class ItemBuyButton : Component
{
    /// <summary>The price's size on a list cell.</summary>
    public static readonly Vector2 CellSize = new(124f, 46f);

    private readonly Action<GameEventType> onGameEvent;

    public ItemBuyButton() => onGameEvent = OnGameEvent_NoParam;

    public UiButton btnBuyOn { get; private set; } = null!;

    public UiLabel lblPriceOn { get; private set; } = null!;

    public UiButton btnBuyOff { get; private set; } = null!;

    public UiLabel lblPriceOff { get; private set; } = null!;

    public bool set { get; private set; }

    public int itemID { get; private set; } = -1;

    public int price { get; private set; } = -1;

    public static ItemBuyButton Create(Transform parent, Vector2 at, Vector2 size, int depth)
    {
        var root = UiParts.Group(parent, "BtnBuy", at);
        var button = root.AddComponent<ItemBuyButton>();
        (button.btnBuyOn, button.lblPriceOn) = ShopParts.CoinPill(root.Transform, "On", PillColor.Sunflower, Vector2.Zero, size, depth);
        var (off, lblOff) = ShopParts.CoinPillOff(root.Transform, "Off", Vector2.Zero, size, depth);
        button.btnBuyOff = off.AddComponent<UiButton>();
        button.lblPriceOff = lblOff;
        button.btnBuyOn.OnClick.Set(button.OnClick_BuyOn);
        button.btnBuyOff.OnClick.Set(button.OnClick_BuyOff);
        EventBus.Subscribe(button.onGameEvent);
        return button;
    }

    public void Set(int itemID)
    {
        this.itemID = itemID;
        var row = TableCatItem.instance.GetData(itemID);
        price = row.ObtainValue;
        SetPrice(price);
        SetButtonState();
        if (row.ObtainType != Constants.ITEM_OBTAIN_TYPE_COIN)
        {
            btnBuyOn.GameObject.SetActive(false);
            btnBuyOff.GameObject.SetActive(false);
        }

        set = true;
    }

    public void SetPrice(int price)
    {
        lblPriceOn.Text = ShopParts.Price(price);
        lblPriceOff.Text = lblPriceOn.Text;
    }

    public void SetButtonState()
    {
        btnBuyOn.GameObject.SetActive(false);
        btnBuyOff.GameObject.SetActive(false);
        (UserStorage.Coin < price ? btnBuyOff : btnBuyOn).GameObject.SetActive(true);
    }

    public void OnClick_BuyOn() => Open();

    public void OnClick_BuyOff() => Open();

    protected override void OnDestroy() => EventBus.Unsubscribe(onGameEvent);

    private void Open() => (GameManager.instance?.OpenPopup(PopupType.itemPurchase) as PanelItemPurchase)?.Set(itemID, price);

    private void OnGameEvent_NoParam(GameEventType e)
    {
        if (e == GameEventType.ChangeCoinCount && set)
        {
            Set(itemID);
        }
    }
}
