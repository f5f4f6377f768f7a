using Engine.Diagnostics;
using Engine.Scene;

namespace Engine.Content;

/// <summary>
/// Object templates: code builders registered by path ("Cat/Cat_001") that make an object tree. Instantiating
/// runs the builder, so every instance is fresh.
/// </summary>
public static class Templates
{
    private static readonly Dictionary<string, Func<GameObject>> Builders = new(StringComparer.Ordinal);

    public static IReadOnlyCollection<string> Paths => Builders.Keys;

    public static void Register(string path, Func<GameObject> builder) => Builders[path] = builder;

    public static bool Exists(string path) => Builders.ContainsKey(path);

    /// <summary>The template registered at <paramref name="path"/>, or null without logging.</summary>
    public static Template? Get(string path) => Builders.TryGetValue(path, out var build) ? new Template(path, build) : null;

    /// <summary>A new instance of the template under <paramref name="parent"/>, or null (logged) when none is registered.</summary>
    public static GameObject? Instantiate(string path, Transform? parent = null)
    {
        var template = Get(path);
        if (template is null)
        {
            Log.Error($"[Templates] Instantiate:: no template at '{path}'");
            return null;
        }

        return template.Instantiate(parent);
    }

    internal static void Reset() => Builders.Clear();
}
