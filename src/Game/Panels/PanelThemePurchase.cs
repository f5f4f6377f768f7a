using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Game.Views.Ui;
using Zelbo;

/// <summary>Says a block theme is not bought yet; OK closes it. Buying it comes with the coin store.</summary>
public sealed class PanelThemePurchase : PopupBase
{
    public UiButton btnOk { get; private set; } = null!;

    public int stageType { get; private set; } = -1;

    public static PanelThemePurchase Create(Transform parent)
    {
        var root = new GameObject("PanelThemePurchase", parent);
        var card = UiParts.Card(root.Transform, "ThemePurchase_Title", 420f);
        var panel = root.AddComponent<PanelThemePurchase>();
        UiParts.Sprite(card.Card.Transform, "Lock", "UI/Icon/Lock", new Vector2(0f, 60f), new Vector2(80f, 80f), 2);
        UiParts.Label(card.Card.Transform, "Desc", "ThemePurchase_Body", new Vector2(0f, -30f), new Vector2(500f, 90f), 30, 2);
        panel.btnOk = UiParts.Pill(card.Card.Transform, "BtnOk", PillColor.Mint, "Button_Ok", new Vector2(0f, card.ButtonRow), new Vector2(240f, 96f), 2, static () => { });
        return panel;
    }

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        btnOk.OnClick.Set(() => GameManager.instance?.ClosePopupWithoutTween(PopupType.themePurchase));
    }

    /// <summary>Remembers which theme the player asked about.</summary>
    public void Set(int stageType) => this.stageType = stageType;
}
