using Engine.Scene;
using Engine.UI;
using Game.Panels;
using Game.Views.Ui;
using Zelbo;

/// <summary>Shows one message its opener hands in; its one button closes it.</summary>
public sealed class PanelNotice : PopupBase
{
    public UiButton? btnClose { get; private set; }

    public UiLabel? lblMsg { get; private set; }

    public static PanelNotice Create(Transform parent)
    {
        var root = new GameObject("PanelNotice", parent);
        var card = UiParts.Card(root.Transform, "Notice_Title", 440f);
        var panel = root.AddComponent<PanelNotice>();
        panel.lblMsg = DialogParts.Message(card, string.Empty, 30f, 170f);
        panel.btnClose = DialogParts.ButtonRow(card, ("BtnClose", PillColor.Sky, "Button_Ok"))[0];
        return panel;
    }

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        btnClose?.OnClick.Set(this.CloseSelf);
    }

    /// <summary>The message as given; it is shown as it is, not looked up as a key.</summary>
    public void Set(string msg)
    {
        if (lblMsg is not null)
        {
            lblMsg.Text = msg;
        }
    }
}
