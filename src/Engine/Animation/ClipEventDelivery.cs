/*
 * Finds the receivers of an animation event by reflection and calls them. Deliver asks Find for at
 * most one method per component and runs it through that component's Guard. When it returns false
 * the caller may turn to WarnUnheard, which logs each object, clip and event name combination
 * once. Lookups and warnings are static, so they are shared by all animated objects.
 */
using System.Reflection;
using Engine.Diagnostics;
using Engine.Scene;

namespace Engine.Animation;

/// <summary>
/// Hands a clip event to the methods of that name on the animated object's components: one taking the event,
/// one taking the event's parameter, or one taking nothing.
/// </summary>
internal static class ClipEventDelivery
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    /// <summary>
    /// Keyed by the parameter's runtime type too, since that decides which overload fits. A null
    /// value is a remembered miss, which spares the reflection next time.
    /// </summary>
    private static readonly Dictionary<(Type Type, string Name, Type? Argument), (MethodInfo Method, bool TakesEvent)?> Cache = [];
    private static readonly HashSet<string> Warned = [];

    /// <summary>Calls every receiver; false when there was none.</summary>
    public static bool Deliver(GameObject target, AnimationEvent e)
    {
        var delivered = false;
        // Walks a copy, because a receiver may add or remove components while the loop runs.
        foreach (var component in target.Components.ToArray())
        {
            if (component.IsDestroyed || Find(component.GetType(), e) is not { } receiver)
            {
                continue;
            }

            delivered = true;
            object?[] args = receiver.Method.GetParameters().Length == 0 ? [] : [receiver.TakesEvent ? e : e.Parameter];
            component.Guard(() => receiver.Method.Invoke(component, args));
        }

        return delivered;
    }

    public static void WarnUnheard(GameObject target, AnimationClip clip, AnimationEvent e)
    {
        if (Warned.Add($"{target.Name}/{clip.Name}/{e.FunctionName}"))
        {
            Log.Warning($"[ClipAnimation] event '{e.FunctionName}' of clip '{clip.Name}' has no receiver on '{target.Name}'");
        }
    }

    private static (MethodInfo Method, bool TakesEvent)? Find(Type type, AnimationEvent e)
    {
        var key = (type, e.FunctionName, e.Parameter?.GetType());
        if (Cache.TryGetValue(key, out var found))
        {
            return found;
        }

        var candidates = type.GetMethods(Instance).Where(m => m.Name == e.FunctionName && m.GetParameters().Length <= 1).ToArray();
        // A method taking plain object is left out here, so it receives the event's parameter
        // rather than the event.
        var byEvent = candidates.FirstOrDefault(m => m.GetParameters() is [var p] && p.ParameterType.IsAssignableFrom(typeof(AnimationEvent)) && p.ParameterType != typeof(object));
        var byParameter = candidates.FirstOrDefault(m => m.GetParameters() is [var p] && (e.Parameter is null ? !p.ParameterType.IsValueType : p.ParameterType.IsInstanceOfType(e.Parameter)));
        var plain = candidates.FirstOrDefault(m => m.GetParameters().Length == 0);
        // The event overload wins, then the parameter, then no argument: with parameter "hit",
        // M(string) is chosen over M().
        found = byEvent is not null ? (byEvent, true) : byParameter is not null ? (byParameter, false) : plain is not null ? (plain, false) : null;
        Cache[key] = found;
        return found;
    }
}
