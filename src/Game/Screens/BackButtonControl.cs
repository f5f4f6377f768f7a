using Engine.Input;
using Engine.Scene;
using Zelbo;

/// <summary>
/// The back key (Escape on the desktop), read every frame. While the screen is blocked it does nothing; with a popup
/// open it closes the top popup when that popup allows it; otherwise the title asks whether to quit, the stage select
/// returns to the pack select and every other screen to the title. The clear screens take the key themselves: it
/// skips their act, then means Next. The play screens' own back actions come with those screens.
/// </summary>
public sealed class BackButtonControl : Component
{
    public SceneType sceneType { get; private set; } = SceneType.none;

    /// <summary>Follows the screen announced last; any other value makes the key do nothing without a popup.</summary>
    public void Init(SceneType sceneType) => this.sceneType = sceneType;

    protected override void Update()
    {
        if (Pointer.GetKeyDown(Key.Back))
        {
            OnBack();
        }
    }

    public void OnBack()
    {
        if (GameManager.instance is not { } manager || manager.IsScreenBlocked())
        {
            return;
        }

        var top = manager.GetTopPopupType();
        if (top != PopupType.none)
        {
            var popup = manager.GetOpeningPopup(top);
            if (top is PopupType.clear or PopupType.clearDailyPuzzle && popup is PanelClearBase clear)
            {
                clear.OnClickByAndroidBackButton();
            }
            else if (popup is PanelProfile profile)
            {
                // The back key closes the editor as its close button does, so the picture is renewed either way.
                profile.OnClick_Close();
            }
            else if (popup?.CanClose() == true)
            {
                manager.ClosePopupWithoutTween(top);
            }

            return;
        }

        switch (sceneType)
        {
            case SceneType.title:
                manager.OpenPopup(PopupType.exitGame);
                break;
            case SceneType.SelectStage:
                manager.ChangeTo(SceneType.SelectLevel);
                break;
            case SceneType.SelectLevel:
            case SceneType.Game:
            case SceneType.DailyPuzzle:
                manager.ChangeTo(SceneType.title);
                break;
        }
    }
}
