/*
 * Confirms an item gain and records it in UserStorage. Openers first open the popup and then call
 * Set, which asks TakeGrant for permission before it changes anything.
 */
using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Game.Panels;
using Game.Views.Ui;
using Zelbo;

/// <summary>A decoration item won: at <c>Set</c> the item joins the owned items, once per opening, and its picture shows; OK closes.</summary>
public sealed class PanelItemRewardConfirm : RewardScreen
{
    public UiButton? btnClose { get; set; }

    public CatItemImageView? itemImageView { get; set; }

    public int itemId { get; private set; } = -1;

    public static PanelItemRewardConfirm Create(Transform parent)
    {
        var root = new GameObject("PanelItemRewardConfirm", parent);
        var card = UiParts.Card(root.Transform, "Step_Item", 620f);
        PopupMotion.FadeIn(card.Panel.GameObject);
        var panel = root.AddComponent<PanelItemRewardConfirm>();
        panel.itemImageView = PanelItemReward.ItemPicture(card, new Vector2(0f, 70f));
        DialogParts.Message(card, "ItemReward_Got", -110f, 60f);
        panel.btnClose = DialogParts.ButtonRow(card, ("BtnOK", PillColor.Mint, "Button_Ok"))[0];
        return panel;
    }

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        btnClose?.OnClick.Set(OnClick_Close);
    }

    public void Set(int itemId)
    {
        // A refused grant leaves the ID, the picture and the storage as they were.
        if (!TakeGrant($"item {itemId}"))
        {
            return;
        }

        this.itemId = itemId;
        itemImageView?.Set(itemId);
        // An offer won by video is granted only by this call, whereas a coin purchase arrives here
        // after UserStorage.BuyItem has already returned Bought.
        UserStorage.AddItem(itemId);
    }

    public void OnClick_Close() => this.CloseSelf();
}
