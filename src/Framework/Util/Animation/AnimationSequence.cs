using Engine.Animation;
using Engine.Diagnostics;
using Engine.Routines;
using Engine.Scene;

namespace Zelbo;

/// <summary>
/// Starts the default clips of several clip animations together, each after its own delay, and calls back once
/// when the longest item (delay plus clip length) ends.
/// </summary>
public sealed class AnimationSequence : Component
{
    public const string EVENT_NAME = "OnAnimationEvent";

    public bool autoPlay = true;
    public SequenceItem[] items = [];

    private readonly Dictionary<AnimationClip, EngineTask> delays = [];
    private readonly Dictionary<AnimationClip, Action?> events = [];
    private readonly HashSet<ClipAnimation> heard = [];

    public enum AnimationSequenceEventType
    {
        Start = 0,
        AtTime = 1,
        Interval = 2,
        Finish = 3,
    }

    public enum AnimationSequenceEventAction
    {
        Handle = 0,
        Sound = 1,
    }

    /// <summary>The longest item's delay plus clip length.</summary>
    public float duration => items.Length == 0 ? 0f : items.Max(i => i.duration);

    public bool isPlaying => items.Any(i => i.anim is { IsPlaying: true });

    public void Play(Action? onEnd = null)
    {
        Stop();
        var longest = duration;
        var carried = false;
        items.ForEach(item =>
        {
            if (item.anim?.Clip is not { } itemClip || item.anim[itemClip.Name] is not { } state)
            {
                return;
            }

            Listen(item.anim);
            if (!carried && item.duration == longest)
            {
                carried = true;
                AddEvent(itemClip, onEnd);
            }

            state.Time = 0f;
            if (item.delay > 0f)
            {
                AddDelayPlay(item.anim, item.delay);
                item.anim.Stop();
            }
            else
            {
                item.anim.GameObject.ToggleActive(true);
                item.anim.Play();
            }
        });

        if (!carried && onEnd is not null)
        {
            // Nothing can end, so nothing would ever call back: a chain waiting for it goes on now.
            Log.Error($"[ZELBO::AnimationSequence] Play:: no item with a clip on '{GameObject.Name}'");
            onEnd();
        }
    }

    public void Stop()
    {
        foreach (var item in items)
        {
            if (item.anim?.Clip is not { } itemClip)
            {
                continue;
            }

            if (delays.Remove(itemClip, out var pending))
            {
                pending.Stop();
            }

            SharedClipEvents.Release(itemClip, this);
            events.Remove(itemClip);
            item.anim.Stop();
        }
    }

    /// <summary>Plays the component's default clip after <paramref name="delay"/>, activating its object; an earlier pending play of that clip is cancelled.</summary>
    public void AddDelayPlay(ClipAnimation target, float delay)
    {
        if (target.Clip is not { } key)
        {
            return;
        }

        if (delays.Remove(key, out var earlier))
        {
            earlier.Stop();
        }

        delays[key] = TaskUtil.DelayCall(delay, () =>
        {
            delays.Remove(key);
            target.GameObject.ToggleActive(true);
            target.Play();
        });
    }

    public void AddEvent(AnimationClip target, Action? onEvent = null)
    {
        if (onEvent is null)
        {
            return;
        }

        events[target] = onEvent;
        SharedClipEvents.Hold(target, new AnimationEvent(target.Length, EVENT_NAME, target), this);
    }

    /// <summary>The end event of the item carrying the callback; it runs once.</summary>
    public void OnAnimationEvent(AnimationClip target)
    {
        if (!events.Remove(target, out var callback))
        {
            return;
        }

        SharedClipEvents.Release(target, this);
        callback?.Invoke();
    }

    protected override void Start()
    {
        if (autoPlay)
        {
            Play();
        }
    }

    protected override void OnDisable() => KillDelays();

    protected override void OnDestroy()
    {
        KillDelays();
        foreach (var target in events.Keys.ToArray())
        {
            SharedClipEvents.Release(target, this);
        }

        events.Clear();
        foreach (var anim in heard)
        {
            anim.EventRaised -= OnClipEvent;
        }

        heard.Clear();
    }

    /// <summary>Items sit on objects of their own, where clip events are delivered; the sequence hears them through their players.</summary>
    private void Listen(ClipAnimation anim)
    {
        if (heard.Add(anim))
        {
            anim.EventRaised += OnClipEvent;
        }
    }

    private void OnClipEvent(AnimationState state, AnimationEvent e)
    {
        if (e.FunctionName == EVENT_NAME && e.Parameter is AnimationClip target)
        {
            OnAnimationEvent(target);
        }
    }

    private void KillDelays()
    {
        foreach (var pending in delays.Values)
        {
            pending.Stop();
        }

        delays.Clear();
    }

    /// <summary>One clip animation of the sequence and the delay before its default clip starts; the event settings are scene data.</summary>
    public struct SequenceItem
    {
        public ClipAnimation? anim;
        public float delay;
        public AnimationSequenceEventType eventType;
        public AnimationSequenceEventAction eventAction;
        public string eventName;
        public string eventSound;
        public float eventInterval;
        public float eventAtTime;

        public readonly float duration => (anim?.Clip?.Length ?? 0f) + delay;
    }
}
