/*
 * Builds a titled text card with a single button in Create, then ties that button to CloseSelf in
 * Init, so a click has no effect until Init has run.
 */
using Engine.Scene;
using Engine.UI;
using Game.Panels;
using Game.Views.Ui;
using Zelbo;

/// <summary>The credits; its one button closes it.</summary>
public sealed class PanelCredit : PopupBase
{
    public UiButton? btnClose { get; private set; }

    public static PanelCredit Create(Transform parent)
    {
        var root = new GameObject("PanelCredit", parent);
        var card = UiParts.Card(root.Transform, "Credit_Title", 460f);
        DialogParts.Message(card, "Credit_Body", 30f, 190f);
        var panel = root.AddComponent<PanelCredit>();
        // The row is given one entry, so index 0 is the close button.
        panel.btnClose = DialogParts.ButtonRow(card, ("BtnClose", PillColor.Sky, "Button_Ok"))[0];
        return panel;
    }

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        btnClose?.OnClick.Set(this.CloseSelf);
    }
}
