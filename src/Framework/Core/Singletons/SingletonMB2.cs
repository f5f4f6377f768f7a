using Engine.Scene;

namespace Zelbo;

/// <summary>As <see cref="SingletonMB{T}"/>, but a created host belongs to the current scene and goes with it.</summary>
public class SingletonMB2<T> : Component
    where T : Component, new()
{
    private static readonly object syncRoot = new();

    // Made once: the instance is asked for many times a frame.
    private static readonly string duplicateError = SingletonLookup.DuplicateError("SingletonMB2", typeof(T));
    private static T? _instance;

    public static T instance =>
        SingletonLookup.Resolve(ref _instance, syncRoot, duplicateError, survive: false);

    public static bool IsExistInstance() => SingletonLookup.IsPresent(_instance);
}
