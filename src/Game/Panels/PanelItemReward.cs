using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Game.Panels;
using Game.Views.Ui;
using Zelbo;

/// <summary>
/// The offer of a decoration item for a video: the video's success opens the confirmation, which grants the item and
/// runs the opener's continuation when it closes; a failed video, or the close button, ends the offer without the
/// item and runs the continuation at once. The continuation runs once per <c>Set</c>; the back key never closes the
/// offer, and <see cref="PopupBase.Close(bool)"/> from outside leaves the continuation alone.
/// </summary>
public sealed class PanelItemReward : PopupBase
{
    private static readonly Action NoEnd = static () => { };

    public UiButton? btnClose { get; set; }

    public AdButton? btnAd { get; set; }

    public CatItemImageView? itemImageView { get; set; }

    public UiLabel? lblCondition { get; set; }

    public int itemId { get; private set; } = -1;

    public Action onEnd { get; private set; } = NoEnd;

    public static PanelItemReward Create(Transform parent)
    {
        var root = new GameObject("PanelItemReward", parent);
        var card = UiParts.Card(root.Transform, "Step_Item", 720f);
        PopupMotion.FadeIn(card.Panel.GameObject);
        var panel = root.AddComponent<PanelItemReward>();
        panel.itemImageView = ItemPicture(card, new Vector2(0f, 110f));
        panel.lblCondition = DialogParts.Message(card, string.Empty, -80f, 90f, "Condition");
        UiParts.Label(card.Card.Transform, "VideoCaption", "ItemReward_Video", new Vector2(0f, -160f), new Vector2(480f, 50f), 30, 2);
        panel.btnAd = AdButton.Create(card.Card.Transform, "BtnAd", new Vector2(0f, card.ButtonRow + 10f), 2);
        panel.btnClose = DialogParts.CloseButton(card);
        return panel;
    }

    /// <summary>The localised text of how an item of <paramref name="obtainType"/> is won; empty for any other kind.</summary>
    public static string ConditionKey(string obtainType) => obtainType switch
    {
        Constants.ITEM_OBTAIN_TYPE_CAT_COUNT => "@getitem.condition.catcount",
        Constants.ITEM_OBTAIN_TYPE_CLEAR_COUNT => "@getitem.condition.clearcount",
        Constants.ITEM_OBTAIN_TYPE_COIN => "@getitem.condition.coin",
        _ => string.Empty,
    };

    /// <summary>The item picture on an inner frame: the cushion pictures and the pivot for other items' cards.</summary>
    public static CatItemImageView ItemPicture(PopupCard card, Vector2 at)
    {
        var frame = UiParts.Sliced(card.Card.Transform, "Item", UiParts.InnerFrame, at, new Vector2(300f, 240f), 2);
        var view = frame.GameObject.AddComponent<CatItemImageView>();
        view.spCushionShadow = UiParts.Sprite(frame.Transform, "CushionShadow", string.Empty, new Vector2(0f, -8f), new Vector2(220f, 150f), 3);
        view.spCushionShadow.Color = GamePalette.Cocoa.WithAlpha(0.18f);
        view.spCushion = UiParts.Sprite(frame.Transform, "Cushion", string.Empty, Vector2.Zero, new Vector2(220f, 150f), 4);
        view.itemPivot = UiParts.Group(frame.Transform, "ItemPivot").Transform;
        return view;
    }

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        btnClose?.OnClick.Set(OnClick_Close);
        if (btnAd is not null)
        {
            btnAd.onCompleteAD = OnCompleteAD;
        }
    }

    public override bool CanClose() => false;

    public void Set(int itemId, Action onEnd)
    {
        this.itemId = itemId;
        this.onEnd = onEnd;
        itemImageView?.Set(itemId);
        if (lblCondition is not null)
        {
            var key = ConditionKey(TableCatItem.instance.GetData(itemId).ObtainType);
            if (key.Length > 0)
            {
                lblCondition.Key = key;
            }
            else
            {
                lblCondition.Text = string.Empty;
            }
        }
    }

    /// <summary>Ends the offer without the item; the chain goes on.</summary>
    public void OnClick_Close() => this.CloseThen(TakeEnd());

    /// <summary>The offer closes first; a watched video grants through the confirmation, which goes on when it closes.</summary>
    public void OnCompleteAD(bool success)
    {
        var end = TakeEnd();
        this.CloseSelf();
        if (success && GameManager.instance?.OpenPopup(PopupType.itemRewardConfirm, end) is PanelItemRewardConfirm confirm)
        {
            confirm.Set(itemId);
            return;
        }

        end();
    }

    /// <summary>The continuation, once: a second close or video answer finds nothing to run.</summary>
    private Action TakeEnd()
    {
        var end = onEnd;
        onEnd = NoEnd;
        return end;
    }
}
