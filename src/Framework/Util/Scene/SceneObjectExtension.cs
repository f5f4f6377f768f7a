using Engine.Scene;

namespace Zelbo;

/// <summary>Typed lookups, path, layer and activation helpers on a scene object.</summary>
public static class SceneObjectExtension
{
    public static T? Get<T>(this GameObject go, bool upwards = false, bool includeInactive = false)
        where T : class => SceneSearch.Get<T>(go, upwards, includeInactive);

    public static T? GetComponentInParent<T>(this GameObject go, bool includeInactive)
        where T : class => SceneSearch.GetComponentInParent<T>(go, includeInactive);

    public static T? GetFirst<T>(this GameObject go)
        where T : class => SceneSearch.GetFirst<T>(go);

    public static T? GetFirst<T>(this GameObject go, Func<T, bool> predicate)
        where T : class => SceneSearch.GetFirst(go, predicate);

    public static T[] GetAll<T>(this GameObject go)
        where T : class => SceneSearch.GetAll<T>(go);

    public static T[] GetAll<T>(this GameObject go, Func<T, bool> predicate)
        where T : class => SceneSearch.GetAll(go, predicate);

    public static T GetOrAddComponent<T>(this GameObject go)
        where T : Component, new() => SceneSearch.GetOrAddComponent<T>(go);

    public static bool Has<T>(this GameObject go)
        where T : class => SceneSearch.Has<T>(go);

    public static void SafeDestroyComponent<T>(this GameObject go)
        where T : Component => SceneSearch.SafeDestroyComponent<T>(go);

    public static string GetFullName(this GameObject go) => SceneSearch.GetFullName(go);

    public static GameObject? FindSceneObject(this GameObject go, string name) => SceneSearch.FindSceneObject(go, name);

    public static void SetLayer(this GameObject go, int layer) => SceneSearch.SetLayer(go, layer);

    public static void ToggleActive(this GameObject go, bool active) => SceneSearch.ToggleActive(go, active);

    public static void ToggleActive(this GameObject go) => go.ToggleActive(!go.ActiveSelf);

    /// <summary>Runs an active object through deactivation and reactivation; an inactive one is simply activated.</summary>
    public static void Flush(this GameObject go)
    {
        go.ToggleActive(false);
        go.ToggleActive(true);
    }

    public static void ToggleItems(this IReadOnlyList<GameObject> items, int index, bool onlyOne = false, bool reversed = false) =>
        SceneSearch.ToggleItems(items, index, onlyOne, reversed, SceneSearch.ToggleActive);
}
