using Engine.Diagnostics;
using Engine.Scene;

namespace Game.Views;

/// <summary>
/// Where behaviour code attaches its components to template views: a hook added for a role runs on every view
/// of that role as the template builds it, after its whole tree exists (so a component that gathers the view's
/// parts when it is added sees them all). Templates themselves carry only structure, pictures and clips.
/// </summary>
public static class ViewHooks
{
    private static readonly Dictionary<ViewRole, List<Action<GameObject>>> Hooks = [];

    public static void Add(ViewRole role, Action<GameObject> dress)
    {
        ArgumentNullException.ThrowIfNull(dress);
        if (!Hooks.TryGetValue(role, out var list))
        {
            Hooks[role] = list = [];
        }

        list.Add(dress);
    }

    public static bool Remove(ViewRole role, Action<GameObject> dress) => Hooks.TryGetValue(role, out var list) && list.Remove(dress);

    public static void Clear() => Hooks.Clear();

    /// <summary>Runs the role's hooks on a freshly built view; a failing hook is logged and the view is still returned.</summary>
    internal static GameObject Dress(ViewRole role, GameObject view)
    {
        if (!Hooks.TryGetValue(role, out var list))
        {
            return view;
        }

        foreach (var dress in list.ToArray())
        {
            try
            {
                dress(view);
            }
            catch (Exception e)
            {
                Log.Error($"[ViewHooks] Dress:: {role} hook failed on '{view.Name}': {e.Message}");
            }
        }

        return view;
    }
}
