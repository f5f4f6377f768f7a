using System.Numerics;
using Engine.Scene;
using Game.Flow;
using Game.Views.Ui;
using Zelbo;

namespace Game.Panels.Collection;

/// <summary>
/// The main scene with a button under the title that opens the cat collection, so the collection and the
/// decoration editor can be seen and scripted in the window before the title screen has its own button.
/// </summary>
public static class CollectionScene
{
    public const string Name = "collection";

    public static void Build()
    {
        // The start-up scene sets the language and its fonts before the main scene; this scene starts without it.
        UserStorage.Language = UserStorage.Language;
        G.SetupFonts(UserStorage.Language);
        LobbyScene.Build();
        var panel = UiParts.Panel(null, "CollectionLauncher", DialogsScene.LauncherDepth);
        UiParts.Pill(panel.Transform, "Collection", PillColor.Sky, "Collection_Title", new Vector2(0f, -560f), new Vector2(300f, 80f), 1, static () => GameManager.instance?.OpenPopup(PopupType.inventory));
    }
}
