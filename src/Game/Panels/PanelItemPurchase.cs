using System.Numerics;
using Engine.Animation;
using Engine.Diagnostics;
using Engine.Scene;
using Engine.UI;
using Game.Data;
using Game.Panels;
using Game.Services;
using Game.Views.Cat;
using Game.Views.Ui;
using Zelbo;

/// <summary>
/// Offers a decoration item for coins, shown on the cat being decorated. With enough coins the buy button takes them
/// and hands the item to the item confirmation; with too few the other button opens the store on its coin tab.
/// The buy checks again at the moment of the click, from the item table, and saves the coins and the item in one
/// step: an item already owned, not sold for coins or beyond the coins costs nothing.
/// </summary>
public sealed class PanelItemPurchase : PopupBase
{
    public const string PLACEMENT_AD = "shop_free_25";
    public const int AD_COIN = 25;

    /// <summary>The cat the preview shows; the decoration editor sets it to the cat it edits.</summary>
    public static int CURRENT_CAT_ID { get; set; } = -1;

    public UiButton btnCancel { get; private set; } = null!;

    public UiButton btnCancel2 { get; private set; } = null!;

    public UiButton btnBuy { get; private set; } = null!;

    public UiButton btnNoCoin { get; private set; } = null!;

    public UiButton btnAd { get; private set; } = null!;

    public UiLabel[] lblPrice { get; private set; } = [];

    public CatProfileView catProfileView { get; private set; } = null!;

    public Transform catProfilePivot { get; private set; } = null!;

    public GameObject widHintAd { get; private set; } = null!;

    public int itemID { get; private set; } = -1;

    public int price { get; private set; }

    public static PanelItemPurchase Create(Transform parent)
    {
        var root = new GameObject("PanelItemPurchase", parent);
        var card = UiParts.Card(root.Transform, "ItemPurchase_Title", 780f);
        var panel = root.AddComponent<PanelItemPurchase>();
        panel.catProfileView = ClearParts.Portrait(card.Card.Transform, root.Transform, "CatPivot", new Vector2(0f, 90f), new Vector2(380f, 380f), 180f);
        panel.catProfilePivot = panel.catProfileView.catPivot!;
        panel.catProfileView.GetComponent<UiSprite>()!.Color = GamePalette.Cream;
        DialogParts.Message(card, "ItemPurchase_Ask", -150f, 60f);
        panel.btnCancel = DialogParts.CloseButton(card);
        var row = card.ButtonRow;
        panel.btnCancel2 = UiParts.Pill(card.Card.Transform, "BtnCancel", PillColor.Sky, "Button_Cancel", new Vector2(-130f, row), DialogParts.PillSize, 2, static () => { });
        (panel.btnBuy, var buyPrice) = ShopParts.CoinPill(card.Card.Transform, "BtnBuy", PillColor.Mint, new Vector2(130f, row), DialogParts.PillSize, 2);
        (panel.btnNoCoin, var noCoinPrice) = ShopParts.CoinPill(card.Card.Transform, "BtnNoCoin", PillColor.Coral, new Vector2(130f, row), DialogParts.PillSize, 2);
        panel.lblPrice = [buyPrice, noCoinPrice];
        panel.widHintAd = UiParts.Group(card.Card.Transform, "WidHintAd", new Vector2(0f, -150f));
        panel.btnAd = UiParts.Pill(panel.widHintAd.Transform, "BtnAd", PillColor.Sunflower, "ItemPurchase_Video", Vector2.Zero, new Vector2(320f, 80f), 2, static () => { });
        return panel;
    }

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        btnCancel.OnClick.Set(OnClick_Close);
        btnCancel2.OnClick.Set(OnClick_Close);
        btnBuy.OnClick.Set(OnClick_Buy);
        btnNoCoin.OnClick.Set(OnClick_NoCoin);
        btnAd.OnClick.Set(OnClick_Ad);
        catProfileView.Init(catProfilePivot);
    }

    /// <summary>Shows <paramref name="itemID"/> at <paramref name="price"/> on the current cat, and the button the coins allow.</summary>
    public void Set(int itemID, int price)
    {
        this.itemID = itemID;
        this.price = price;
        foreach (var label in lblPrice)
        {
            label.Text = ShopParts.Price(price);
        }

        UpdateBuyBtns();
        var cat = CURRENT_CAT_ID;
        if (!UserStorage.DidCatAppearance(cat))
        {
            // Only the editor opens this dialog, and it sets the cat first; without one the offer stands without a new preview.
            Log.Warning($"[PanelItemPurchase] Set:: cat {cat} has no collection record; no preview is built");
            return;
        }

        var item = TableCatItem.instance.GetData(itemID);
        var cushion = item.Type == Constants.ITEM_TYPE_BOX;
        catProfileView.CreateCat(cat);
        catProfileView.CreateCushion(cushion ? itemID : UserStorage.GetCatCushion(cat));
        catProfileView.SetWrapMode(CatClips.Down2, WrapMode.Once);
        catProfileView.SetWrapMode(CatClips.DownIdle, WrapMode.Loop);
        catProfileView.PlayAni(CatClips.Down2, () => catProfileView.PlayAni(CatClips.DownIdle));
        if (item.Type == Constants.ITEM_TYPE_STICKER)
        {
            catProfileView.CreateSticker(itemID);
        }
        else if (!cushion)
        {
            catProfileView.CreateItem(itemID);
        }
    }

    public void UpdateBuyBtns()
    {
        btnBuy.GameObject.SetActive(UserStorage.Coin >= price);
        btnNoCoin.GameObject.SetActive(UserStorage.Coin < price);
        widHintAd.SetActive(false);
    }

    /// <summary>Buys at the table's price, once: the dialog closes and the confirmation shows the item.</summary>
    public void OnClick_Buy()
    {
        if (!GameObject.ActiveSelf || itemID < 0)
        {
            return;
        }

        var item = TableCatItem.instance.GetData(itemID);
        if (item.ObtainType != Constants.ITEM_OBTAIN_TYPE_COIN)
        {
            Log.Error($"[PanelItemPurchase] OnClick_Buy:: item {itemID} is not sold for coins; nothing bought");
            return;
        }

        switch (UserStorage.BuyItem(itemID, item.ObtainValue))
        {
            case PurchaseResult.Bought:
                var bought = itemID;
                this.CloseSelf();
                (GameManager.instance?.OpenPopup(PopupType.itemRewardConfirm) as PanelItemRewardConfirm)?.Set(bought);
                break;
            case PurchaseResult.AlreadyOwned:
                this.CloseSelf();
                break;
            default:
                UpdateBuyBtns();
                break;
        }
    }

    public void OnClick_NoCoin() => PanelShop.OpenOnCoins(UpdateBuyBtns);

    public void OnClick_Ad() =>
        RewardVideoOffer.Show(PLACEMENT_AD, _ => UpdateBuyBtns(), () =>
        {
            PanelHintStageReward.Grant(PuzzleRewardType.Coin, AD_COIN);
            UpdateBuyBtns();
        });

    public void OnClick_Close() => this.CloseSelf();
}
