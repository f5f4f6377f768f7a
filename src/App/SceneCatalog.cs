using Engine.Diagnostics;
using Engine.Scene;
using Engine.UI.Gallery;
using Game.Flow;
using Game.Panels;
using Game.Views;
using Zelbo;

namespace PawSlide;

/// <summary>The scenes the game can open by name, and the one it opens first.</summary>
public static class SceneCatalog
{
    public const string StartScene = StartupScene.Name;

    private static readonly Dictionary<string, Action> Builders = new(StringComparer.Ordinal)
    {
        [StartupScene.Name] = StartupScene.Build,
        [SceneChanger.LobbySceneName] = LobbyScene.Build,
        [LobbyScene.PacksSceneName] = LobbyScene.BuildOnPacks,
        [UiGalleryScene.Name] = UiGalleryScene.Build,
        [ServicesScene.Name] = ServicesScene.Build,
        [TemplatesScene.Name] = TemplatesScene.Build,
        [Game.Panels.ClearScene.SceneName] = Game.Panels.ClearScene.Build,
        [DialogsScene.Name] = DialogsScene.Build,
        [StarRewardScene.SceneName] = StarRewardScene.Build,
        [RewardsScene.Name] = RewardsScene.Build,
        [Game.Panels.Collection.CollectionScene.Name] = Game.Panels.Collection.CollectionScene.Build,
    };

    public static IEnumerable<string> Names => Builders.Keys;

    public static bool Exists(string name) => Builders.ContainsKey(name);

    /// <summary>
    /// Registers every scene and the view templates and opens <paramref name="scene"/>. Call after making the host: making
    /// one clears both. The game itself does not start when its shipped content is incomplete: one error names the file.
    /// </summary>
    public static bool Start(string scene)
    {
        if (scene is StartupScene.Name or SceneChanger.LobbySceneName or LobbyScene.PacksSceneName or Game.Panels.ClearScene.SceneName or DialogsScene.Name or StarRewardScene.SceneName or RewardsScene.Name or Game.Panels.Collection.CollectionScene.Name && (ShippedContent.FindProblem() ?? ShippedContent.LoadPuzzleFile()) is { } problem)
        {
            Log.Error($"[App] {problem}");
            return false;
        }

        DisableEngineAnalytics.BeforeSplashScreen();
        GameTemplates.RegisterAll();
        foreach (var (name, builder) in Builders)
        {
            Scenes.Register(name, builder);
        }

        if (scene is SceneChanger.LobbySceneName or LobbyScene.PacksSceneName)
        {
            // The start-up scene sets the language and its fonts before the main scene; opened directly, it has not.
            G.UseStoredLanguage();
        }

        DisableEngineAnalytics.BeforeSceneLoad();
        return Scenes.Load(scene);
    }
}
