using Engine.Diagnostics;
using Engine.Scene;

namespace Zelbo;

/// <summary>The steps every component singleton shares: names, presence, the search of the loaded scenes, hosts.</summary>
internal static class SingletonLookup
{
    /// <summary>The namespace-qualified name as the runtime prints it ("Zelbo.RequestManager"; nested types use '+').</summary>
    public static string FullName(Type type) => type.ToString();

    /// <summary>The full name behind its last '.', not counting dots inside generic arguments ("RequestManager").</summary>
    public static string ShortName(Type type)
    {
        var full = FullName(type);
        var bracket = full.IndexOf('[', StringComparison.Ordinal);
        var head = bracket < 0 ? full : full[..bracket];
        return full[(head.LastIndexOf('.') + 1)..];
    }

    /// <summary>Alive and in the running scene: an object of an earlier engine run counts as gone.</summary>
    public static bool IsPresent(Component? component) =>
        EngineObject.IsAlive(component) && component!.GameObject.Registry == SceneRegistry.Current;

    /// <summary>The first active <typeparamref name="T"/> of the loaded scenes; logs <paramref name="duplicateError"/> when there are more.</summary>
    public static T? FindSingle<T>(string duplicateError, out bool duplicated)
        where T : Component
    {
        T? first = null;
        var count = 0;
        foreach (var found in GameObject.FindObjectsOfType<T>())
        {
            first ??= found;
            if (++count > 1)
            {
                break;
            }
        }

        duplicated = count > 1;
        if (duplicated)
        {
            Log.Error(duplicateError);
        }

        return first;
    }

    public static T CreateHost<T>(string name, bool survive)
        where T : Component, new()
    {
        var host = new GameObject(name);
        var component = host.AddComponent<T>();
        if (survive)
        {
            Scenes.DontDestroyOnLoad(host);
        }

        return component;
    }

    /// <summary>
    /// The locked search of the framework kinds: the present instance, else the one component in the scenes, else
    /// the one <paramref name="fromAsset"/> gives (its object then survives scene loads), else a new host.
    /// </summary>
    public static T Resolve<T>(ref T? slot, object gate, string duplicateError, bool survive, Func<T?>? fromAsset = null)
        where T : Component, new()
    {
        if (IsPresent(slot))
        {
            return slot!;
        }

        lock (gate)
        {
            slot = FindSingle<T>(duplicateError, out var duplicated);
            if (duplicated || slot is not null)
            {
                return slot!;
            }

            slot = fromAsset?.Invoke();
            if (slot is not null)
            {
                Scenes.DontDestroyOnLoad(slot.GameObject);
                return slot;
            }

            slot = CreateHost<T>("_" + ShortName(typeof(T)), survive);
            return slot;
        }
    }

    public static string DuplicateError(string kind, Type type) =>
        $"[{kind}<{FullName(type)}>] there should never be more than 1 singleton";
}
