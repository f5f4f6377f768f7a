using Engine.Scene;

namespace Zelbo;

/// <summary>
/// The single instance of a component, found in the loaded scenes or made on a host "_" + short type name that
/// survives scene loads; the search and creation run under a per-type lock.
/// </summary>
public class SingletonMB<T> : Component
    where T : Component, new()
{
    private static readonly object syncRoot = new();

    // Made once: the instance is asked for many times a frame.
    private static readonly string duplicateError = SingletonLookup.DuplicateError("SingletonMB", typeof(T));
    private static T? _instance;

    public static T instance =>
        SingletonLookup.Resolve(ref _instance, syncRoot, duplicateError, survive: true);

    /// <summary>Whether the instance exists; never searches or creates (safe during teardown).</summary>
    public static bool IsExistInstance() => SingletonLookup.IsPresent(_instance);
}
