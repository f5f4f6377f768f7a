/*
 * Builds a question card with two pills whose click handlers are empty in Create, and gives them
 * their real actions in Init: one closes the popup through GameManager, the other calls
 * GameQuit.Quit.
 */
using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Game.Flow;
using Game.Views.Ui;
using Zelbo;

/// <summary>Asks whether to quit: No closes the dialog at once, Yes ends the game cleanly with its saves written.</summary>
public sealed class PanelExitGame : PopupBase
{
    public UiButton? btnClose { get; private set; }

    public UiButton? btnYes { get; private set; }

    public static PanelExitGame Create(Transform parent)
    {
        var root = new GameObject("PanelExitGame", parent);
        var card = UiParts.Card(root.Transform, "Exit_Title", 440f);
        UiParts.Label(card.Card.Transform, "Message", "Exit_Body", new Vector2(0f, 40f), new Vector2(500f, 150f), 32, 2);
        var panel = root.AddComponent<PanelExitGame>();
        // Shared by both pills: they sit 260 apart and are 230 wide, which leaves a gap of 30
        // between them.
        var size = new Vector2(230f, 96f);
        panel.btnClose = UiParts.Pill(card.Card.Transform, "BtnNo", PillColor.Grey, "Button_No", new Vector2(-130f, card.ButtonRow), size, 2, static () => { });
        panel.btnYes = UiParts.Pill(card.Card.Transform, "BtnYes", PillColor.Coral, "Button_Yes", new Vector2(130f, card.ButtonRow), size, 2, static () => { });
        return panel;
    }

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        // Closes by the fixed type exitGame, not by the popupType given to Init, so the two must
        // agree for No to close this panel.
        btnClose?.OnClick.Set(() => GameManager.instance?.ClosePopupWithoutTween(PopupType.exitGame));
        btnYes?.OnClick.Set(GameQuit.Quit);
    }
}
