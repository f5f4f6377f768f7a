using System.Numerics;
using Engine.Scene;
using Engine.Text;
using Game.Views.Ui;

namespace Game.Flow;

/// <summary>Builds the start-up scene: the splash art, the loading text and the consent dialog, under its controller.</summary>
public static class StartupScene
{
    public const string Name = "QD_Splash";

    public static void Build()
    {
        DisableEngineAnalytics.AfterSceneLoad();

        // Texts are looked up as the labels are made; the controller stores the language once it starts.
        var language = UserStorage.Language;
        Localization.SetLanguage(Localization.IsKnown(language) ? language : "en");
        var root = UiParts.Panel(null, "Splash", 0);
        var splash = root.GameObject.AddComponent<SceneSplash>();
        splash.widLogo = UiParts.Label(root.Transform, "Logo", "Game_Title", new Vector2(0f, 300f), new Vector2(660f, 140f), 104, 1, header: true);
        var loading = UiParts.Group(root.Transform, "Loading", new Vector2(0f, -420f));
        UiParts.Sprite(loading.Transform, "Paw", "UI/Icon/Paw", new Vector2(0f, 60f), new Vector2(72f, 72f), 1).Color = GamePalette.Coral;
        splash.loadingText = UiParts.Label(loading.Transform, "Text", string.Empty, Vector2.Zero, new Vector2(400f, 50f), 32, 1);
        splash.loading = loading;
        splash.panelAgreement = PanelAgreement.Create(root.Transform);
    }
}
