using System.Globalization;
using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Game.Panels;
using Game.Screens.Lists;
using Game.Views.Ui;
using Zelbo;

/// <summary>
/// A cat choice popup over the cat choice list, with the count of the player's cats against the cats to choose
/// from. Nothing in the game opens it; the count reads the player list, which nothing fills.
/// </summary>
public sealed class PanelPlayerSelect : PopupBase
{
    public PlayerScrollView playerScrollView { get; private set; } = null!;

    public UiButton btnClose { get; private set; } = null!;

    public UiLabel lblNum { get; private set; } = null!;

    public static PanelPlayerSelect Create(Transform parent)
    {
        var root = new GameObject("PanelPlayerSelect", parent);
        var card = UiParts.Card(root.Transform, "Collection_Title", 1100f, 680f);
        var panel = root.AddComponent<PanelPlayerSelect>();
        panel.playerScrollView = ListParts.Build<PlayerScrollView>(card.Card.Transform, "PlayerScrollView", new Vector2(0f, -40f), new Vector2(620f, 900f), (int)PlayerScrollViewItem.Height, 2, PlayerScrollViewItem.Create);
        panel.btnClose = DialogParts.CloseButton(card);
        panel.lblNum = UiParts.Label(card.Card.Transform, "Num", string.Empty, new Vector2(0f, 460f), new Vector2(300f, 40f), 30, 3);
        return panel;
    }

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        playerScrollView.Init();
        btnClose.OnClick.Set(static () => GameManager.instance?.ClosePopupWithoutTween(PopupType.playerSelect));
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        playerScrollView.SetDatas();
        SetPlayerNum();
    }

    public override void Close(bool tween)
    {
        base.Close(tween);
        playerScrollView.Clear();
    }

    public void SetPlayerNum()
    {
        var choices = playerScrollView.playerIdSource().Count;
        lblNum.Text = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", UserStorage.MyPlayers.Count, choices - 1);
    }
}
