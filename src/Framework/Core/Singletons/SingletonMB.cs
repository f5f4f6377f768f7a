using Engine.Scene;
using Zelbo;

/// <summary>
/// The single instance of a component: the one placed in the loaded scenes, or a host "_" + full type name made on
/// first use that survives scene loads. Unlocked; main thread only.
/// </summary>
public class SingletonMB<T> : Component
    where T : Component, new()
{
    private const string DuplicateError =
        "[SingletonMB] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it.";

    private static T? __instance;

    public static T instance
    {
        get
        {
            if (SingletonLookup.IsPresent(__instance))
            {
                return __instance!;
            }

            __instance = SingletonLookup.FindSingle<T>(DuplicateError, out var duplicated);
            if (!duplicated && __instance is null)
            {
                __instance = SingletonLookup.CreateHost<T>("_" + SingletonLookup.FullName(typeof(T)), survive: true);
            }

            return __instance!;
        }
    }

    /// <summary>Whether the instance exists; never searches or creates.</summary>
    public static bool IsExistInstance() => SingletonLookup.IsPresent(__instance);
}
