using Engine.Input;
using Engine.Scene;
using Zelbo;

/// <summary>
/// The back key (Escape on the desktop), read every frame; its action follows the screen announced last. While the
/// screen is blocked (a fade, a loading popup, the input blocker) it does nothing; with a popup open it acts on the
/// top popup only: the clear screens run their own back step, any other popup closes when it allows it. With nothing
/// open the title asks whether to quit, the select screens go one screen back and the play screens pause.
/// </summary>
public sealed class BackButtonControl : Component
{
    private static readonly Action Noop = static () => { };

    public BackButtonControl()
    {
        backBtnHandlers[SceneType.title] = HandleBackBtn_Title;
        backBtnHandlers[SceneType.SelectLevel] = HandleBackBtn_SelectLevel;
        backBtnHandlers[SceneType.SelectStage] = HandleBackBtn_SelectStage;
        backBtnHandlers[SceneType.Game] = HandleBackBtn_Game;
        backBtnHandlers[SceneType.DailyPuzzle] = HandleBackBtn_Game;
    }

    public Dictionary<SceneType, Action> backBtnHandlers { get; } = [];

    public Action backBtnHandler { get; private set; } = Noop;

    /// <summary>Makes the handler of <paramref name="sceneType"/> current; a screen without one gets a key that does nothing.</summary>
    public void Init(SceneType sceneType) => backBtnHandler = backBtnHandlers.GetValueOrDefault(sceneType, Noop);

    /// <summary>Nothing blocks the screen and no popup is open.</summary>
    public static bool CanExit() =>
        GameManager.instance is { } manager && !manager.IsScreenBlocked() && manager.GetTopPopupType() == PopupType.none;

    public void HandleBackBtn_Title() => WhenFree(() => GameManager.instance?.OpenPopup(PopupType.exitGame));

    public void HandleBackBtn_SelectLevel() => WhenFree(() => GameManager.instance?.ChangeTo(SceneType.title));

    public void HandleBackBtn_SelectStage() => WhenFree(() => GameManager.instance?.ChangeTo(SceneType.SelectLevel));

    public void HandleBackBtn_Game() => WhenFree(() => GameManager.instance?.OpenPausePanel());

    public void HandleBackBtn_Option() => WhenFree(() => GameManager.instance?.ChangeTo(SceneType.title));

    /// <summary>Acts on the top popup only, one per key press: a clear screen's own back step, else a close it allows.</summary>
    public static void CloseTopPopup()
    {
        if (GameManager.instance is not { } manager || manager.IsScreenBlocked())
        {
            return;
        }

        var top = manager.GetTopPopupType();
        if (top == PopupType.none)
        {
            return;
        }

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
    }

    protected override void Update()
    {
        if (Pointer.GetKeyDown(Key.Back))
        {
            backBtnHandler();
        }
    }

    private static void WhenFree(Action action)
    {
        if (CanExit())
        {
            action();
        }
        else
        {
            CloseTopPopup();
        }
    }
}
