using System.Numerics;
using Engine.Scene;
using Game.Flow;
using Game.Views.Ui;
using Zelbo;

namespace Game.Panels;

/// <summary>
/// The main scene with a row of buttons under the title that open the play dialogs the play screen will open:
/// pause, settings, hint and retry. It lets them be seen and scripted in the window before the stage loop
/// opens them itself.
/// </summary>
public static class DialogsScene
{
    public const string Name = "dialogs";

    /// <summary>Under every popup: the popups' panels start at depth 10.</summary>
    public const int LauncherDepth = 5;

    public static void Build()
    {
        // The start-up scene sets the language and its fonts before the main scene; this scene starts without it.
        G.UseStoredLanguage();
        LobbyScene.Build();
        var panel = UiParts.Panel(null, "DialogLauncher", LauncherDepth);
        var size = new Vector2(160f, 80f);
        var row = new (string Name, PillColor Color, string Key, Action Open)[]
        {
            ("Pause", PillColor.Sky, "Pause_Title", OpenPause),
            ("Settings", PillColor.Mint, "Option_Title", static () => GameManager.instance?.OpenPopup(PopupType.option)),
            ("Hint", PillColor.Sunflower, "Hint_Title", OpenHint),
            ("Retry", PillColor.Coral, "Retry_Restart", static () => GameManager.instance?.OpenPopup(PopupType.retryConfirm)),
        };
        for (var i = 0; i < row.Length; i++)
        {
            var (name, color, key, open) = row[i];
            UiParts.Pill(panel.Transform, name, color, key, new Vector2(-255f + (i * 170f), -560f), size, 1, open);
        }
    }

    private static void OpenPause() =>
        (GameManager.instance?.OpenPopup(PopupType.pause) as PanelPause)?.Set(static () => { }, static _ => { });

    private static void OpenHint() =>
        (GameManager.instance?.OpenPopup(PopupType.hint) as PanelHint)?.Set(static () => { }, static () => { });
}
