/*
 * Create builds the notice card with a button whose press does nothing; Init then gives that
 * button its close action, so a press closes the popup only after Init has run.
 */
using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Game.Views.Ui;
using Zelbo;

/// <summary>Tells the player an advert could not be shown; its one button closes it at once.</summary>
public sealed class PanelAdLoadingFail : PopupBase
{
    public UiButton? btnClose { get; private set; }

    public static PanelAdLoadingFail Create(Transform parent)
    {
        var root = new GameObject("PanelAdLoadingFail", parent);
        var card = UiParts.Card(root.Transform, "AdFail_Title", 420f);
        UiParts.Label(card.Card.Transform, "Message", "AdFail_Body", new Vector2(0f, 30f), new Vector2(500f, 150f), 32, 2);
        var panel = root.AddComponent<PanelAdLoadingFail>();
        panel.btnClose = UiParts.Pill(card.Card.Transform, "BtnClose", PillColor.Sky, "Button_Ok", new Vector2(0f, card.ButtonRow), new Vector2(260f, 96f), 2, static () => { });
        return panel;
    }

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        // Asks the manager to close this popup by its type, skipping the closing tween; with no
        // manager instance the press does nothing.
        btnClose?.OnClick.Set(() => GameManager.instance?.ClosePopupWithoutTween(this.popupType));
    }
}
