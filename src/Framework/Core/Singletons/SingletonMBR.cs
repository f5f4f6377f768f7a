using Engine.Content;
using Engine.Scene;

namespace Zelbo;

/// <summary>
/// A component singleton backed by a stored template named by the short type name: when none is in the scenes the
/// template's object is built once and its component taken; without one a host is made. Either survives scene loads.
/// </summary>
public class SingletonMBR<T> : Component
    where T : Component, new()
{
    private const string SearchError =
        "[SingletonMBR<{0}>] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it.";

    private static readonly object syncRoot = new();

    // Made once: the instance is asked for many times a frame.
    private static readonly string duplicateError = SingletonLookup.DuplicateError("SingletonMBR", typeof(T));
    private static T? _instance;

    public static T instance =>
        SingletonLookup.Resolve(ref _instance, syncRoot, duplicateError, survive: true, FromTemplate);

    /// <summary>As <see cref="instance"/>, with the component stored under <paramref name="path"/> + "/" + short type name.</summary>
    public static T GetInstance(string? path)
    {
        var name = string.IsNullOrEmpty(path) ? SingletonLookup.ShortName(typeof(T)) : $"{path}/{SingletonLookup.ShortName(typeof(T))}";
        var error = string.Format(System.Globalization.CultureInfo.InvariantCulture, SearchError, SingletonLookup.FullName(typeof(T)));
        return SingletonLookup.Resolve(ref _instance, syncRoot, error, survive: true, () => AssetUtil.Load<T>(name, canUnload: false));
    }

    public static bool IsExistInstance() => SingletonLookup.IsPresent(_instance);

    private static T? FromTemplate()
    {
        var template = AssetUtil.Load<Template>(SingletonLookup.ShortName(typeof(T)), canUnload: false);
        return template is null ? null : AssetUtil.TakeComponent<T>(template);
    }
}
