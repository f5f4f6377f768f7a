/*
 * Builds a card with two choices and passes the chosen one to GameManager, which does the actual
 * work. Create has to run before Init, because Init attaches handlers to the buttons Create stored
 * and skips a button that is null.
 */
using Engine.Scene;
using Engine.UI;
using Game.Panels;
using Game.Views.Ui;
using Zelbo;

/// <summary>A choice between saving to and loading from the cloud; it stays open after a choice.</summary>
public sealed class PanelSelectSaveLoad : PopupBase
{
    public UiButton? btnClose { get; private set; }

    public UiButton? btnSave { get; private set; }

    public UiButton? btnLoad { get; private set; }

    public static PanelSelectSaveLoad Create(Transform parent)
    {
        var root = new GameObject("PanelSelectSaveLoad", parent);
        var card = UiParts.Card(root.Transform, "SaveLoad_Title", 460f);
        var panel = root.AddComponent<PanelSelectSaveLoad>();
        panel.btnClose = DialogParts.CloseButton(card);
        var buttons = DialogParts.ButtonRow(card.Card.Transform, 10f, card.Width, ("BtnSave", PillColor.Mint, "SaveLoad_Save"), ("BtnLoad", PillColor.Sky, "SaveLoad_Load"));
        (panel.btnSave, panel.btnLoad) = (buttons[0], buttons[1]);
        return panel;
    }

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        btnClose?.OnClick.Set(this.CloseSelf);
        // With no GameManager instance the click does nothing; the result of the save is not
        // reported back here.
        btnSave?.OnClick.Set(static () => GameManager.instance?.SaveData());
        btnLoad?.OnClick.Set(static () => GameManager.instance?.LoadData());
    }
}
