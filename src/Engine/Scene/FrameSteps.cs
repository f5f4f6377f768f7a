/*
 * Reflects over a component type for overrides of Update and LateUpdate;
 * SceneRegistry.RegisterComponent uses the cached answer to choose which frame lists the component
 * joins.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Scene;

/// <summary>Which per-frame steps a component type overrides, found once per type, so the frame passes skip the rest.</summary>
internal readonly record struct FrameSteps(bool Update, bool LateUpdate)
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FrameSteps> ByType = new();

    public static FrameSteps Of(Type type) =>
        ByType.GetOrAdd(type, static t => new FrameSteps(Overrides(t, nameof(Component.Update)), Overrides(t, nameof(Component.LateUpdate))));

    private static bool Overrides(Type type, string name)
    {
        // Climbs from the type itself, so an override inherited from an intermediate class counts,
        // and stops before Component, whose own declaration would match.
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            var method = t.GetMethod(name, Declared, Type.EmptyTypes);
            // A method hiding Update with "new" is its own base definition, so it doesn't count.
            if (method is { IsVirtual: true } && method.GetBaseDefinition().DeclaringType == typeof(Component))
            {
                return true;
            }
        }

        return false;
    }
}
