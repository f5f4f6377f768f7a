/*
 * Builds a dialog in Create, wires its close button in Init and fills it in Set, which looks the
 * item up in TableCatItem for its condition text. While enabled it listens on the event bus, and
 * an OnAddItem event carrying the shown item's ID closes it. Set must therefore run after each
 * opening, or the dialog keeps showing and matching the previous item.
 */
using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Game.Panels;
using Game.Views.Ui;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// Shows a cushion not owned yet and how it is won. A cushion sold for coins also carries its price, which opens the
/// item dialog; once the cushion is the player's, this dialog closes.
/// </summary>
public sealed class PanelItemGainCondition : PopupBase
{
    /// <summary>
    /// Kept in one field so that OnDisable unsubscribes the very delegate that OnEnable subscribed.
    /// </summary>
    private readonly Action<GameEventType, object> onGameEvent;

    public PanelItemGainCondition() => onGameEvent = OnGameEvent;

    public UiButton btnClose { get; private set; } = null!;

    public UiLabel lblCondition { get; private set; } = null!;

    public CatItemImageView itemImageView { get; private set; } = null!;

    public ItemBuyButton btnBuy { get; private set; } = null!;

    /// <summary>
    /// Stays -1 until the first Set, and OnGameEvent compares added items with it.
    /// </summary>
    public int itemID { get; private set; } = -1;

    public static PanelItemGainCondition Create(Transform parent)
    {
        var root = new GameObject("PanelItemGainCondition", parent);
        var card = UiParts.Card(root.Transform, "GainCondition_Title", 640f);
        var panel = root.AddComponent<PanelItemGainCondition>();
        panel.itemImageView = PanelItemReward.ItemPicture(card, new Vector2(0f, 90f));
        panel.lblCondition = DialogParts.Message(card, string.Empty, -95f, 90f, "Condition");
        panel.btnBuy = ItemBuyButton.Create(card.Card.Transform, new Vector2(0f, card.ButtonRow), DialogParts.PillSize, 2);
        panel.btnClose = DialogParts.CloseButton(card);
        return panel;
    }

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        btnClose.OnClick.Set(this.CloseSelf);
    }

    public void Set(int itemID)
    {
        this.itemID = itemID;
        itemImageView.Set(itemID);
        var row = TableCatItem.instance.GetData(itemID);
        lblCondition.Key = PanelItemReward.ConditionKey(row.ObtainType);
        btnBuy.Set(itemID);
    }

    protected override void OnEnable() => EventBus.Subscribe(onGameEvent);

    protected override void OnDisable() => EventBus.Unsubscribe(onGameEvent);

    private void OnGameEvent(GameEventType e, object param)
    {
        // Other items pass by: with itemID 12, an added 7 leaves the dialog open. The ActiveSelf
        // test avoids closing a dialog that is already inactive.
        if (e == GameEventType.OnAddItem && param is int added && added == itemID && GameObject.ActiveSelf)
        {
            this.CloseSelf();
        }
    }
}
