using Engine.Scene;
using Engine.UI.Gallery;
using Game.Views;
using PawSlide.Placeholder;
using Zelbo;

namespace PawSlide;

/// <summary>The scenes the game can open by name, and the one it opens first.</summary>
public static class SceneCatalog
{
    public const string StartScene = PlaceholderScene.Name;

    private static readonly Dictionary<string, Action> Builders = new(StringComparer.Ordinal)
    {
        [PlaceholderScene.Name] = PlaceholderScene.Build,
        [UiGalleryScene.Name] = UiGalleryScene.Build,
        [ServicesScene.Name] = ServicesScene.Build,
        [TemplatesScene.Name] = TemplatesScene.Build,
    };

    public static IEnumerable<string> Names => Builders.Keys;

    public static bool Exists(string name) => Builders.ContainsKey(name);

    /// <summary>Registers every scene and the view templates and opens <paramref name="scene"/>. Call after making the host: making one clears both.</summary>
    public static bool Start(string scene)
    {
        PlaceholderPainter.Install();
        GameTemplates.RegisterAll();
        foreach (var (name, builder) in Builders)
        {
            Scenes.Register(name, builder);
        }

        return Scenes.Load(scene);
    }
}
