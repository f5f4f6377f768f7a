using Engine.Animation;
using Engine.Scene;

namespace Zelbo;

/// <summary>The lookups and helpers the scene-object, behaviour, transform and component extensions share.</summary>
internal static class SceneSearch
{
    public static T? Get<T>(GameObject go, bool upwards, bool includeInactive)
        where T : class => go.GetComponent<T>() ?? (upwards ? GetComponentInParent<T>(go, includeInactive) : null);

    /// <summary>Nearest first; without <paramref name="includeInactive"/> only objects active in the hierarchy count.</summary>
    public static T? GetComponentInParent<T>(GameObject go, bool includeInactive)
        where T : class
    {
        for (var t = go.Transform; t is not null; t = t.Parent)
        {
            if ((includeInactive || t.GameObject.ActiveInHierarchy) && t.GameObject.GetComponent<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public static T? GetFirst<T>(GameObject go, Func<T, bool>? predicate = null)
        where T : class
    {
        if (go.GetComponent<T>() is { } own && (predicate is null || predicate(own)))
        {
            return own;
        }

        return go.GetComponentsInChildren<T>().FirstOrDefault(c => predicate is null || predicate(c));
    }

    public static T[] GetAll<T>(GameObject go, Func<T, bool>? predicate = null)
        where T : class
    {
        var all = go.GetComponents<T>().ToArray().Concat(go.GetComponentsInChildren<T>().ToArray());
        return [.. all.Distinct(ReferenceEqualityComparer.Instance).Cast<T>().Where(c => predicate is null || predicate(c))];
    }

    public static T GetOrAddComponent<T>(GameObject go)
        where T : Component, new() => go.GetOrAddComponent<T>();

    public static bool Has<T>(GameObject go)
        where T : class => go.GetComponent<T>() is not null;

    public static void SafeDestroyComponent<T>(GameObject go)
        where T : Component
    {
        if (go.GetComponent<T>() is { } own)
        {
            GameObject.Destroy(own);
        }
    }

    /// <summary>The engine's child search over transforms: the object when active, then its active descendants, depth first.</summary>
    public static IEnumerable<Transform> ActiveTransforms(GameObject go)
    {
        if (!go.ActiveInHierarchy)
        {
            yield break;
        }

        yield return go.Transform;
        foreach (var child in go.Transform.Children.ToArray())
        {
            foreach (var t in ActiveTransforms(child.GameObject))
            {
                yield return t;
            }
        }
    }

    public static string GetFullName(GameObject go) => go.Transform.Path;

    public static GameObject? FindSceneObject(GameObject go, string name) =>
        go.Transform.Find(name)?.GameObject ?? ActiveTransforms(go).FirstOrDefault(t => t.GameObject.Name == name)?.GameObject;

    public static void SetLayer(GameObject go, int layer)
    {
        go.Layer = layer;
        foreach (var t in ActiveTransforms(go))
        {
            t.GameObject.Layer = layer;
        }
    }

    /// <summary>Changes the object's own flag only when it differs, so no enable or disable hook runs for nothing.</summary>
    public static void ToggleActive(GameObject go, bool active)
    {
        if (go.ActiveSelf != active)
        {
            go.SetActive(active);
        }
    }

    /// <summary>Whether the item at <paramref name="i"/> is shown, for a plain, reversed, only-one or all-but-one row.</summary>
    public static bool ItemState(int i, int index, bool onlyOne, bool reversed) => (onlyOne, reversed) switch
    {
        (true, false) => i == index,
        (true, true) => i != index,
        (false, false) => i <= index,
        (false, true) => i > index,
    };

    public static void ToggleItems<T>(IReadOnlyList<T> items, int index, bool onlyOne, bool reversed, Action<T, bool> toggle)
    {
        for (var i = 0; i < items.Count; i++)
        {
            toggle(items[i], ItemState(i, index, onlyOne, reversed));
        }
    }

    public static List<string> AnimationNames(GameObject go) => go.GetComponent<ClipAnimation>().GetAnimationNames();
}
