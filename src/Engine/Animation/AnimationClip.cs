using Engine.Scene;

namespace Engine.Animation;

/// <summary>
/// A named set of keyframe tracks with a length, a wrap mode and clip events. Events belong to the clip, so
/// every player of the clip sees them; end callbacks belong to a play (see <see cref="ClipAnimation"/>).
/// </summary>
public sealed class AnimationClip(string name)
{
    private readonly List<ClipTrack> tracks = [];
    private readonly List<AnimationEvent> events = [];
    private float? length;

    public string Name { get; } = name;

    /// <summary>Seconds; the last key or event unless set.</summary>
    public float Length
    {
        get => length ?? LastKeyOrEvent();
        set => length = Math.Max(0f, value);
    }

    public WrapMode WrapMode { get; set; } = WrapMode.Once;

    public IReadOnlyList<ClipTrack> Tracks => tracks;

    /// <summary>The clip's events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    public AnimationClip Add(ClipTrack track)
    {
        tracks.Add(track);
        return this;
    }

    public AnimationClip AddEvent(AnimationEvent e)
    {
        var at = events.FindLastIndex(x => x.Time <= e.Time) + 1;
        events.Insert(at, e);
        return this;
    }

    /// <summary>Replaces the whole event list.</summary>
    public void SetEvents(IEnumerable<AnimationEvent> list)
    {
        var copy = list.ToArray();
        events.Clear();
        foreach (var e in copy)
        {
            AddEvent(e);
        }
    }

    // Players ask for the length every frame, so it is found by plain loops rather than through an enumerator.
    private float LastKeyOrEvent()
    {
        var lastKey = tracks.Count == 0 ? 0f : float.NegativeInfinity;
        foreach (var track in tracks)
        {
            lastKey = Math.Max(lastKey, track.EndTime);
        }

        var lastEvent = events.Count == 0 ? 0f : float.NegativeInfinity;
        foreach (var e in events)
        {
            lastEvent = Math.Max(lastEvent, e.Time);
        }

        return Math.Max(lastKey, lastEvent);
    }

    /// <summary>Poses <paramref name="root"/> as the clip stands at <paramref name="time"/> (seconds, wrapped by the clip's mode).</summary>
    public void SampleInto(GameObject root, float time)
    {
        var mixer = new PoseMixer();
        mixer.Add(this, root.Transform, ClipTime.Local(time, Length, WrapMode), 1f);
        mixer.Apply();
    }
}
