using Engine.Scene;

namespace Zelbo;

/// <summary>
/// Path, layer and activation helpers on a script component, acting on its scene object. Every engine component
/// is a behaviour here, so the typed lookups, which <see cref="ComponentExtension"/> already offers on the same
/// receiver, are plain static calls in this class: as extensions the two would make every call ambiguous.
/// </summary>
public static class BehaviourExtension
{
    public static T? Get<T>(Component behaviour, bool upwards = false, bool includeInactive = false)
        where T : class => SceneSearch.Get<T>(behaviour.GameObject, upwards, includeInactive);

    public static T? GetComponentInParent<T>(Component behaviour, bool includeInactive)
        where T : class => SceneSearch.GetComponentInParent<T>(behaviour.GameObject, includeInactive);

    public static T? GetFirst<T>(Component behaviour)
        where T : class => SceneSearch.GetFirst<T>(behaviour.GameObject);

    public static T? GetFirst<T>(Component behaviour, Func<T, bool> predicate)
        where T : class => SceneSearch.GetFirst(behaviour.GameObject, predicate);

    public static T[] GetAll<T>(Component behaviour)
        where T : class => SceneSearch.GetAll<T>(behaviour.GameObject);

    public static T[] GetAll<T>(Component behaviour, Func<T, bool> predicate)
        where T : class => SceneSearch.GetAll(behaviour.GameObject, predicate);

    public static T GetOrAddComponent<T>(Component behaviour)
        where T : Component, new() => SceneSearch.GetOrAddComponent<T>(behaviour.GameObject);

    public static bool Has<T>(Component behaviour)
        where T : class => SceneSearch.Has<T>(behaviour.GameObject);

    public static void SafeDestroyComponent<T>(Component behaviour)
        where T : Component => SceneSearch.SafeDestroyComponent<T>(behaviour.GameObject);

    public static string GetFullName(this Component behaviour) => SceneSearch.GetFullName(behaviour.GameObject);

    public static GameObject? FindSceneObject(this Component behaviour, string name) => SceneSearch.FindSceneObject(behaviour.GameObject, name);

    public static void SetLayer(this Component behaviour, int layer) => SceneSearch.SetLayer(behaviour.GameObject, layer);

    public static void ToggleActive(this Component behaviour, bool active) => SceneSearch.ToggleActive(behaviour.GameObject, active);

    public static void ToggleActive(this Component behaviour) => behaviour.GameObject.ToggleActive();

    public static void Flush(this Component behaviour) => behaviour.GameObject.Flush();

    public static void ToggleItems<T>(this IReadOnlyList<T> items, int index, bool onlyOne = false, bool reversed = false)
        where T : Component => SceneSearch.ToggleItems(items, index, onlyOne, reversed, (b, state) => SceneSearch.ToggleActive(b.GameObject, state));
}
