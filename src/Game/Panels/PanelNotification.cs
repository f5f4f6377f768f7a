using Engine.Scene;
using Engine.UI;
using Game.Panels;
using Game.Views.Ui;
using Zelbo;

/// <summary>
/// Asks whether the player wants reminders. It marks itself shown the moment it opens, whatever the answer; each
/// answer closes it and then reaches the opener's action, when one was set.
/// </summary>
public sealed class PanelNotification : PopupBase
{
    public UiButton? btnNo { get; private set; }

    public UiButton? btnYes { get; private set; }

    public new Action<bool>? onClose { get; private set; }

    public static PanelNotification Create(Transform parent)
    {
        var root = new GameObject("PanelNotification", parent);
        var card = UiParts.Card(root.Transform, "Notification_Title", 460f);
        DialogParts.Message(card, "Notification_Body", 30f, 190f);
        var panel = root.AddComponent<PanelNotification>();
        var buttons = DialogParts.ButtonRow(card, ("BtnNo", PillColor.Grey, "Button_No"), ("BtnYes", PillColor.Mint, "Button_Yes"));
        (panel.btnNo, panel.btnYes) = (buttons[0], buttons[1]);
        return panel;
    }

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        btnNo?.OnClick.Set(() => this.CloseThen(() => onClose?.Invoke(false)));
        btnYes?.OnClick.Set(() => this.CloseThen(() => onClose?.Invoke(true)));
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        UserStorage.ShowNotificationPanel = true;
    }

    public void Set(Action<bool> onClose) => this.onClose = onClose;
}
