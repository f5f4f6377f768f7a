using Engine.Content;
using Engine.Scene;

namespace Zelbo;

/// <summary>
/// A settings asset loaded once by its short type name (never released), or a fresh instance with the class
/// defaults when there is none; loading runs under a per-type lock.
/// </summary>
public abstract class SingletonSO<T> : SettingsAsset
    where T : SingletonSO<T>, new()
{
    private static readonly object syncRoot = new();
    private static T? _instance;

    protected SingletonSO()
    {
    }

    public static T instance => Resolve(SingletonLookup.ShortName(typeof(T)));

    /// <summary>As <see cref="instance"/>, with the asset under <paramref name="path"/> + "/" + short type name.</summary>
    public static T GetInstance(string? path) =>
        Resolve(string.IsNullOrEmpty(path) ? SingletonLookup.ShortName(typeof(T)) : $"{path}/{SingletonLookup.ShortName(typeof(T))}");

    public static bool IsExistInstance() => EngineObject.IsAlive(_instance);

    private static T Resolve(string name)
    {
        if (EngineObject.IsAlive(_instance))
        {
            return _instance!;
        }

        lock (syncRoot)
        {
            _instance = AssetUtil.Load<T>(name, canUnload: false) ?? new T();
            return _instance;
        }
    }
}
