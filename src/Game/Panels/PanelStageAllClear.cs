using Engine.Scene;
using Engine.UI;
using Game.Panels;
using Game.Views.Ui;
using Zelbo;

/// <summary>The last stage of a pack was cleared for the first time: the pack's name and picture; closing goes on with the clear flow.</summary>
public sealed class PanelStageAllClear : PanelLevelPackBase
{
    private UiButton? btnOk;

    public static PanelStageAllClear Create(Transform parent)
    {
        var root = new GameObject("PanelStageAllClear", parent);
        var panel = root.AddComponent<PanelStageAllClear>();
        var card = BuildPack(panel, "StageAllClear_Title", 640f);
        DialogParts.Message(card, "StageAllClear_Body", -105f, 80f);
        panel.btnOk = DialogParts.ButtonRow(card, ("BtnOk", PillColor.Mint, "Button_Ok"))[0];
        return panel;
    }

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        btnClose?.OnClick.Set(OnClick_Close);
        btnOk?.OnClick.Set(OnClick_Close);
    }

    /// <summary>Name and picture of the pack, which is unlocked (the opener passes the pack just finished).</summary>
    public void Set(int levelID)
    {
        ShowPack(levelID);
        GameManager.instance?.UnlockLevel(levelID);
    }

    public void OnClick_Close() => this.CloseSelf();
}
