using Engine.Diagnostics;
using Engine.Scene;

namespace Engine.Animation;

/// <summary>
/// Plays named clips on its object and the objects below it: play once or looped, cross-fade, queue a follow-up,
/// stop. Each play may carry one end callback, run once when that play runs out; a later play of the same clip,
/// a play that stops it and <see cref="Stop()"/> drop it. A name the player does not hold ends at once, with its
/// callback. Clip events are delivered by name to the components of this object.
/// </summary>
public sealed class ClipAnimation : Component, AnimationSystem.IAnimated
{
    public const float DefaultFadeLength = 0.3f;

    private readonly List<AnimationState> states = [];
    private readonly List<Queued> queue = [];
    private readonly PoseMixer mixer = new();

    // A frame's step works in these lists, kept from frame to frame so a playing clip makes nothing per frame.
    private readonly List<AnimationState> frameStates = [];
    private readonly List<(AnimationState State, AnimationEvent Event)> frameEvents = [];
    private readonly List<(AnimationState State, int Generation)> frameEnded = [];
    private AnimationClip? clip;

    /// <summary>Raised for every clip event, beside the delivery to methods of that name.</summary>
    public event Action<AnimationState, AnimationEvent>? EventRaised;

    /// <summary>The default clip, played when no name is given; setting it adds it.</summary>
    public AnimationClip? Clip
    {
        get => clip;
        set
        {
            clip = value;
            if (value is not null && this[value.Name] is null)
            {
                AddClip(value);
            }
        }
    }

    /// <summary>Plays the default clip when the object becomes active and nothing plays.</summary>
    public bool PlayAutomatically { get; set; } = true;

    public IReadOnlyList<AnimationState> States => states;

    public int ClipCount => states.Count;

    /// <summary>True while any clip plays.</summary>
    public bool IsPlaying => states.Exists(s => s.IsPlaying);

    public AnimationState? this[string name] => states.Find(s => s.Name == name);

    public AnimationState AddClip(AnimationClip added, string? name = null)
    {
        var key = name ?? added.Name;
        var existing = states.FindIndex(s => s.Name == key);
        var state = new AnimationState(added, key);
        if (existing >= 0)
        {
            states[existing] = state;
        }
        else
        {
            states.Add(state);
        }

        return state;
    }

    public void RemoveClip(string name) => states.RemoveAll(s => s.Name == name);

    public bool IsPlayingClip(string name) => this[name]?.IsPlaying ?? false;

    /// <summary>Plays the default clip.</summary>
    public bool Play(Action? onEnd = null) => Play(clip?.Name ?? string.Empty, onEnd);

    /// <summary>Plays a clip at full weight from its current time, stopping the others of its layer (or all).</summary>
    public bool Play(string name, Action? onEnd = null, PlayMode mode = PlayMode.StopSameLayer)
    {
        if (Lookup(name, "Play", onEnd) is not { } state)
        {
            return false;
        }

        StopOthers(state, mode, fade: 0f);
        state.Begin(onEnd, 1f);
        return true;
    }

    /// <summary>Fades a clip in from its current time while the others of its layer (or all) fade out.</summary>
    public bool CrossFade(string name, float fadeLength = DefaultFadeLength, Action? onEnd = null, PlayMode mode = PlayMode.StopSameLayer)
    {
        if (fadeLength <= 0f)
        {
            return Play(name, onEnd, mode);
        }

        if (Lookup(name, "CrossFade", onEnd) is not { } state)
        {
            return false;
        }

        StopOthers(state, mode, fadeLength);
        FadeIn(state, fadeLength, onEnd);
        return true;
    }

    /// <summary>Plays a clip once the clips of its layer have ended (or at once, beside them).</summary>
    public bool PlayQueued(string name, QueueMode mode = QueueMode.CompleteOthers, Action? onEnd = null) =>
        Enqueue(name, 0f, mode, onEnd);

    /// <summary>Cross-fades to a clip as the clips of its layer end, beginning the fade that long before.</summary>
    public bool CrossFadeQueued(string name, float fadeLength = DefaultFadeLength, QueueMode mode = QueueMode.CompleteOthers, Action? onEnd = null) =>
        Enqueue(name, fadeLength, mode, onEnd);

    /// <summary>Stops every clip and rewinds it; pending end callbacks never run and the queue empties.</summary>
    public void Stop()
    {
        queue.Clear();
        foreach (var s in states)
        {
            s.Halt();
        }
    }

    /// <summary>
    /// Stops every clip; with <paramref name="forceEnd"/> each playing clip is first posed at its end and its
    /// play ends as if it had run out (its end callback runs).
    /// </summary>
    public void Stop(bool forceEnd)
    {
        if (!forceEnd)
        {
            Stop();
            return;
        }

        var ending = states.Where(s => s.IsPlaying).Select(s => (State: s, s.OnEnd)).ToArray();
        foreach (var (s, _) in ending)
        {
            mixer.Add(s.Clip, Transform, s.Speed < 0f ? 0f : s.Length, 1f);
        }

        mixer.Apply();
        Stop();
        foreach (var (_, onEnd) in ending)
        {
            RunEnd(onEnd);
        }
    }

    /// <summary>Stops one clip and rewinds it, dropping its end callback.</summary>
    public void Stop(string name)
    {
        queue.RemoveAll(q => q.State.Name == name);
        this[name]?.Halt();
    }

    public void Rewind()
    {
        foreach (var s in states)
        {
            s.Time = 0f;
        }
    }

    public void Rewind(string name)
    {
        if (this[name] is { } s)
        {
            s.Time = 0f;
        }
    }

    /// <summary>Poses the object as the playing clips stand now, without advancing them.</summary>
    public void Sample()
    {
        foreach (var s in states)
        {
            if (s.IsPlaying)
            {
                mixer.Add(s.Clip, Transform, s.LocalTime, s.Weight);
            }
        }

        mixer.Apply();
    }

    void AnimationSystem.IAnimated.Advance(float deltaTime)
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        var events = frameEvents;
        var ended = frameEnded;
        events.Clear();
        ended.Clear();
        frameStates.Clear();
        frameStates.AddRange(states);
        foreach (var s in frameStates)
        {
            if (!s.IsPlaying || Faded(s, deltaTime))
            {
                continue;
            }

            var from = s.Time;
            s.Time += deltaTime * s.Speed;
            var done = s.ReachedEnd;
            if (done)
            {
                s.Time = Math.Clamp(s.Time, 0f, s.Length);
                ended.Add((s, s.Generation));
            }

            if (s.Clip.Events.Count > 0)
            {
                foreach (var e in ClipTime.Crossed(s.Clip.Events, s.Length, s.WrapMode, from, s.Time, s.IncludeStartEvents))
                {
                    events.Add((s, e));
                }
            }

            s.IncludeStartEvents = false;
            mixer.Add(s.Clip, Transform, s.LocalTime, s.Weight);
        }

        mixer.Apply();
        foreach (var (s, e) in events)
        {
            Raise(s, e);
        }

        foreach (var (s, generation) in ended)
        {
            // An event handler may have played the clip again; that new play goes on.
            if (s.Generation == generation && s.IsPlaying)
            {
                var onEnd = s.OnEnd;
                s.Halt();
                RunEnd(onEnd);
            }
        }

        frameStates.Clear();
        events.Clear();
        ended.Clear();
        StartQueued();
    }

    protected internal override void OnEnable()
    {
        AnimationSystem.Add(this);
        PlayDefaultIfIdle();
    }

    protected internal override void Start() => PlayDefaultIfIdle();

    protected internal override void OnDisable() => AnimationSystem.Remove(this);

    private void PlayDefaultIfIdle()
    {
        if (PlayAutomatically && clip is not null && !IsPlaying)
        {
            Play();
        }
    }

    private AnimationState? Lookup(string name, string operation, Action? onEnd)
    {
        if (this[name] is { } state)
        {
            return state;
        }

        Log.Warning($"[ClipAnimation] {operation}:: no clip '{name}' on '{GameObject.Name}'");
        RunEnd(onEnd);
        return null;
    }

    private bool Enqueue(string name, float fade, QueueMode mode, Action? onEnd)
    {
        if (Lookup(name, "Queue", onEnd) is not { } state)
        {
            return false;
        }

        if (mode == QueueMode.PlayNow)
        {
            FadeIn(state, fade, onEnd);
        }
        else
        {
            queue.Add(new Queued(state, fade, onEnd));
            StartQueued();
        }

        return true;
    }

    private void StartQueued()
    {
        while (queue.Count > 0)
        {
            var next = queue[0];
            var layer = states.Where(s => s.IsPlaying && s.Layer == next.State.Layer).ToArray();
            var ready = next.Fade > 0f ? layer.All(s => s.Remaining <= next.Fade) : layer.Length == 0;
            if (!ready)
            {
                return;
            }

            // The clips it waited for run out during the fade and end with their own callbacks.
            queue.RemoveAt(0);
            FadeIn(next.State, next.Fade, next.OnEnd);
        }
    }

    private void FadeIn(AnimationState state, float fade, Action? onEnd)
    {
        state.Begin(onEnd, fade <= 0f ? 1f : state.IsPlaying ? state.Weight : 0f);
        if (fade > 0f && state.Weight < 1f)
        {
            state.FadeTo(1f, fade);
        }
    }

    private void StopOthers(AnimationState keep, PlayMode mode, float fade)
    {
        queue.RemoveAll(q => mode == PlayMode.StopAll || q.State.Layer == keep.Layer);
        foreach (var s in states)
        {
            if (s == keep || !s.IsPlaying || (mode == PlayMode.StopSameLayer && s.Layer != keep.Layer))
            {
                continue;
            }

            if (fade > 0f)
            {
                s.OnEnd = null;
                s.FadeTo(0f, fade);
            }
            else
            {
                s.Halt();
            }
        }
    }

    /// <summary>Moves a fading weight on; true when the state faded out and stopped.</summary>
    private static bool Faded(AnimationState s, float deltaTime)
    {
        if (!s.Fading)
        {
            return false;
        }

        var step = s.FadeRate * deltaTime;
        if (MathF.Abs(s.FadeTarget - s.Weight) <= step)
        {
            s.Weight = s.FadeTarget;
            s.Fading = false;
            if (s.FadeTarget <= 0f)
            {
                s.Halt();
                return true;
            }
        }
        else
        {
            s.Weight += MathF.Sign(s.FadeTarget - s.Weight) * step;
        }

        return false;
    }

    private void Raise(AnimationState state, AnimationEvent e)
    {
        var heard = EventRaised is not null;
        if (EventRaised is { } handlers)
        {
            Guard(() => handlers(state, e));
        }

        if (!ClipEventDelivery.Deliver(GameObject, e) && !heard)
        {
            ClipEventDelivery.WarnUnheard(GameObject, state.Clip, e);
        }
    }

    private void RunEnd(Action? onEnd)
    {
        if (onEnd is not null)
        {
            Guard(onEnd);
        }
    }

    private sealed record Queued(AnimationState State, float Fade, Action? OnEnd);
}
