using System.Runtime.CompilerServices;
using Engine.Animation;

namespace Zelbo;

/// <summary>
/// Clip events that several players rely on. Events belong to the clip, so every player of it sees them; an event
/// stays on its clip while any player still holds it, so one player stopping never takes another's end away.
/// </summary>
internal static class SharedClipEvents
{
    private static readonly ConditionalWeakTable<AnimationClip, Dictionary<AnimationEvent, HashSet<object>>> Holders = new();

    public static void Hold(AnimationClip clip, AnimationEvent e, object owner)
    {
        var byEvent = Holders.GetOrCreateValue(clip);
        if (!byEvent.TryGetValue(e, out var owners))
        {
            owners = [];
            byEvent[e] = owners;
        }

        owners.Add(owner);
        if (!clip.Events.Contains(e))
        {
            clip.AddEvent(e);
        }
    }

    /// <summary>Drops every event of <paramref name="clip"/> that <paramref name="owner"/> held; the clip loses those no one holds any more.</summary>
    public static void Release(AnimationClip clip, object owner)
    {
        if (!Holders.TryGetValue(clip, out var byEvent))
        {
            return;
        }

        var unheld = new List<AnimationEvent>();
        foreach (var (e, owners) in byEvent)
        {
            if (owners.Remove(owner) && owners.Count == 0)
            {
                unheld.Add(e);
            }
        }

        foreach (var e in unheld)
        {
            byEvent.Remove(e);
        }

        if (unheld.Count > 0)
        {
            clip.SetEvents(clip.Events.Where(e => !unheld.Contains(e)));
        }
    }
}
