/*
 * Lays out a two-button question popup and binds its answers. Set hands over the action for OK and
 * Init wires the buttons, in either order.
 */
using Engine.Scene;
using Engine.UI;
using Game.Panels;
using Game.Views.Ui;
using Zelbo;

/// <summary>Asks before leaving a stage that was played on: cancel closes, OK closes and then runs the opener's action.</summary>
public sealed class PanelStageMoveConfirm : PopupBase
{
    /// <summary>
    /// Stands in until Set is called, so an OK before that just closes the popup.
    /// </summary>
    private static readonly Action NoAction = static () => { };

    public UiButton? btnCancel { get; private set; }

    public UiButton? btnOK { get; private set; }

    public Action onClickOk { get; private set; } = NoAction;

    public static PanelStageMoveConfirm Create(Transform parent)
    {
        var root = new GameObject("PanelStageMoveConfirm", parent);
        var card = UiParts.Card(root.Transform, "StageMove_Title", 460f);
        DialogParts.Message(card, "StageMove_Body", 30f, 190f);
        var panel = root.AddComponent<PanelStageMoveConfirm>();
        // The order of these entries fixes which button lands at index 0 and which at 1 in the
        // assignment below.
        var buttons = DialogParts.ButtonRow(card, ("BtnCancel", PillColor.Grey, "Button_Cancel"), ("BtnOK", PillColor.Coral, "Button_Ok"));
        (panel.btnCancel, panel.btnOK) = (buttons[0], buttons[1]);
        return panel;
    }

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        btnCancel?.OnClick.Set(this.CloseSelf);
        // The lambda reads onClickOk at the click, so an action set after Init still counts.
        btnOK?.OnClick.Set(() => this.CloseThen(onClickOk));
    }

    public void Set(Action onClickOk) => this.onClickOk = onClickOk;
}
