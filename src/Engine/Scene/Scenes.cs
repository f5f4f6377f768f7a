using Engine.Diagnostics;

namespace Engine.Scene;

/// <summary>
/// Scenes are named builders. Loading one destroys every root object not marked to survive, then runs the
/// builder; the load happens at once, so objects made by the builder get their Start next frame.
/// </summary>
public static class Scenes
{
    private static readonly Dictionary<string, Action> Builders = new(StringComparer.Ordinal);

    public static string ActiveScene { get; private set; } = string.Empty;

    /// <summary>Raised after a scene's builder has run, with the scene's name.</summary>
    public static event Action<string>? SceneLoaded;

    public static IReadOnlyCollection<string> Names => Builders.Keys;

    public static void Register(string name, Action builder) => Builders[name] = builder;

    public static bool Exists(string name) => Builders.ContainsKey(name);

    public static bool Load(string name)
    {
        if (!Builders.TryGetValue(name, out var builder))
        {
            Log.Error($"[Scenes] Load:: no scene named '{name}'");
            return false;
        }

        foreach (var root in SceneRegistry.Current.Roots.ToArray())
        {
            if (!root.SurvivesSceneLoad)
            {
                GameObject.Destroy(root);
            }
        }

        ActiveScene = name;
        builder();
        SceneLoaded?.Invoke(name);
        return true;
    }

    /// <summary>Marks a root object (and so its children) to survive scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject go)
    {
        if (go.Transform.Parent is not null)
        {
            Log.Warning($"[Scenes] DontDestroyOnLoad:: '{go.Name}' is not a root object; its root survives instead");
            var top = go.Transform;
            while (top.Parent is not null)
            {
                top = top.Parent;
            }

            go = top.GameObject;
        }

        go.SurvivesSceneLoad = true;
    }

    internal static void Reset()
    {
        Builders.Clear();
        ActiveScene = string.Empty;
        SceneLoaded = null;
    }
}
