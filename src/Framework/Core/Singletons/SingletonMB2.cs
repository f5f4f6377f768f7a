using Engine.Scene;

namespace Zelbo;

/// <summary>As <see cref="SingletonMB{T}"/>, but a created host belongs to the current scene and goes with it.</summary>
public class SingletonMB2<T> : Component
    where T : Component, new()
{
    private static readonly object syncRoot = new();
    private static T? _instance;

    public static T instance =>
        SingletonLookup.Resolve(ref _instance, syncRoot, SingletonLookup.DuplicateError("SingletonMB2", typeof(T)), survive: false);

    public static bool IsExistInstance() => SingletonLookup.IsPresent(_instance);
}
