/*
 * Builds a one-button notice whose OK asks the game manager for the level selection scene and then
 * closes the popup; whether the packs really are cleared is for the opener to decide.
 */
using Engine.Scene;
using Engine.UI;
using Game.Panels;
using Game.Views.Ui;
using Zelbo;

/// <summary>Every open pack is cleared: OK takes the player to the level packs and closes the notice.</summary>
public sealed class PanelNoticeAllLevelClear : PopupBase
{
    public UiButton? btnOK { get; private set; }

    public static PanelNoticeAllLevelClear Create(Transform parent)
    {
        var root = new GameObject("PanelNoticeAllLevelClear", parent);
        var card = UiParts.Card(root.Transform, "AllLevelClear_Title", 460f);
        DialogParts.Message(card, "AllLevelClear_Body", 30f, 190f);
        var panel = root.AddComponent<PanelNoticeAllLevelClear>();
        panel.btnOK = DialogParts.ButtonRow(card, ("BtnOK", PillColor.Mint, "Button_Ok"))[0];
        return panel;
    }

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        btnOK?.OnClick.Set(OnClick_OK);
    }

    public void OnClick_OK()
    {
        // Without a game manager the scene change is skipped, yet the notice still closes.
        GameManager.instance?.ChangeTo(SceneType.SelectLevel);
        this.CloseSelf();
    }
}
