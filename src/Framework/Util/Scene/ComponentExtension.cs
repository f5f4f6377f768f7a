using Engine.Scene;

namespace Zelbo;

/// <summary>Typed lookups on any component, acting on its scene object.</summary>
public static class ComponentExtension
{
    public static T? Get<T>(this Component component, bool upwards = false, bool includeInactive = false)
        where T : class => SceneSearch.Get<T>(component.GameObject, upwards, includeInactive);

    public static T? GetComponentInParent<T>(this Component component, bool includeInactive)
        where T : class => SceneSearch.GetComponentInParent<T>(component.GameObject, includeInactive);

    public static T? GetFirst<T>(this Component component)
        where T : class => SceneSearch.GetFirst<T>(component.GameObject);

    public static T? GetFirst<T>(this Component component, Func<T, bool> predicate)
        where T : class => SceneSearch.GetFirst(component.GameObject, predicate);

    public static T[] GetAll<T>(this Component component)
        where T : class => SceneSearch.GetAll<T>(component.GameObject);

    public static T[] GetAll<T>(this Component component, Func<T, bool> predicate)
        where T : class => SceneSearch.GetAll(component.GameObject, predicate);

    public static T GetOrAddComponent<T>(this Component component)
        where T : Component, new() => SceneSearch.GetOrAddComponent<T>(component.GameObject);

    public static bool Has<T>(this Component component)
        where T : class => SceneSearch.Has<T>(component.GameObject);

    public static void SafeDestroyComponent<T>(this Component component)
        where T : Component => SceneSearch.SafeDestroyComponent<T>(component.GameObject);
}
