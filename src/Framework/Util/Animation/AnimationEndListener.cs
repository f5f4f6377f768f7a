using Engine.Animation;
using Engine.Diagnostics;
using Engine.Routines;
using Engine.Scene;

namespace Zelbo;

/// <summary>
/// Plays, cross-fades, delays or chains clips and hears their end through an "OnEnd" clip event at the clip's
/// end; after each end it can deactivate or destroy its object. It lives on the animated object, where clip events
/// are delivered. The end event is held on the clip for this listener alone: another listener of the same clip
/// stopping never takes it away.
/// </summary>
public sealed class AnimationEndListener : Component
{
    /// <summary>A speed argument that leaves the clip's speed as it is.</summary>
    public const float EMPTY_PARAMETER = -987.0f;

    public const string END_EVENT = "OnEnd";

    private const float FADE_LENGTH = 0.3f;

    public ClipAnimation? anim;
    public AnimationClip? clip;
    public ActionPreset onEndAction;

    private readonly HashSet<AnimationClip> heldClips = [];
    private string? lastPlayedClip;
    private Action? onEnd;
    private bool isCrossFade;
    private float pausedTime;
    private EngineTask? delayCall;
    private string[]? sequence;
    private int seqTotal;
    private int seqIndex;

    /// <summary>What happens to the listener's object after each end event.</summary>
    public enum ActionPreset
    {
        None = 0,
        Deactivate = 1,
        Destroy = 2,
    }

    public bool isPlaying => anim is not null && GameObject.ActiveSelf && anim.IsPlaying;

    public ClipAnimation? targetAnimation => anim;

    public AnimationClip? targetClip => clip;

    /// <summary>Length in seconds of the component's default clip.</summary>
    public float duration => anim?.Clip?.Length ?? 0f;

    public string? LastPlayedClip => lastPlayedClip;

    public AnimationState? this[string name] => anim?[name];

    public void Play(Action? callback = null) => _Play(DefaultName, EMPTY_PARAMETER, false, callback);

    public void Play(string name, Action? callback = null) => _Play(name, EMPTY_PARAMETER, false, callback);

    public void Play(Action? callback, float speed) => _Play(DefaultName, speed, false, callback);

    public void Play(string name, Action? callback, float speed) => _Play(name, speed, false, callback);

    public void Play(float delay, Action? callback = null, float speed = 1f) => _DeferredPlay(delay, DefaultName, speed, false, callback);

    public void Play(float delay, string name, Action? callback = null, float speed = 1f) => _DeferredPlay(delay, name, speed, false, callback);

    public void Cross(Action? callback = null) => _Play(DefaultName, EMPTY_PARAMETER, true, callback);

    public void Cross(string name, Action? callback = null) => _Play(name, EMPTY_PARAMETER, true, callback);

    public void Cross(Action? callback, float speed) => _Play(DefaultName, speed, true, callback);

    public void Cross(string name, Action? callback, float speed) => _Play(name, speed, true, callback);

    public void Cross(float delay, Action? callback = null, float speed = 1f) => _DeferredPlay(delay, DefaultName, speed, true, callback);

    public void Cross(float delay, string name, Action? callback = null, float speed = 1f) => _DeferredPlay(delay, name, speed, true, callback);

    /// <summary>Plays the clips one after another and calls back once, after the last has ended.</summary>
    public void PlaySequence(IEnumerable<string> names, Action? callback = null, float speed = 1f) => PlaySequence(0f, names, callback, speed);

    public void PlaySequence(float delay, IEnumerable<string> names, Action? callback = null, float speed = 1f)
    {
        sequence = [.. names];
        seqTotal = sequence.Length;
        seqIndex = 0;
        OnSequenceStep(callback, true, delay, speed);
    }

    /// <summary>Cancels everything pending; the callback never runs. With <paramref name="forceEnd"/> the object is posed at the default clip's end.</summary>
    public void Stop(bool forceEnd = false)
    {
        KillDelayCall();
        KillSequence();
        ReleaseEndEvents();
        onEnd = null;
        if (anim is null)
        {
            return;
        }

        if (forceEnd)
        {
            anim.Finish();
        }
        else
        {
            anim.Stop();
        }
    }

    /// <summary>Stops the component and gives the time it stood at; the callback waits for the resumed end.</summary>
    public float Pause()
    {
        if (!isPlaying || LastState is not { } state)
        {
            return 0f;
        }

        pausedTime = state.Time;
        anim!.Stop();
        return pausedTime;
    }

    public void Resume()
    {
        if (LastState is { } state)
        {
            state.Time = pausedTime;
            Start(state.Name);
        }
    }

    public void Resume(float progress, Action? callback = null, float speed = 1f) => Resume(progress, DefaultName, callback, speed);

    /// <summary>Plays the named clip from <paramref name="progress"/> (normalised time) at <paramref name="speed"/>.</summary>
    public void Resume(float progress, string name, Action? callback = null, float speed = 1f)
    {
        KillDelayCall();
        if (Missing("Resume", name, callback))
        {
            return;
        }

        if (anim![name] is not { } state)
        {
            return;
        }

        GameObject.ToggleActive(true);
        AddEndEventTo(state.Clip, callback);
        state.NormalizedTime = progress;
        state.Speed = speed;
        Start(name);
        lastPlayedClip = name;
    }

    /// <summary>Puts this listener's end event on the clip, unless there is neither a callback nor an end action to serve.</summary>
    public void AddEndEventTo(AnimationClip target, Action? callback = null)
    {
        SharedClipEvents.Release(target, this);
        heldClips.Remove(target);
        if (callback is null && onEndAction == ActionPreset.None)
        {
            return;
        }

        SharedClipEvents.Hold(target, new AnimationEvent(target.Length, END_EVENT), this);
        heldClips.Add(target);
        if (callback is not null)
        {
            onEnd = callback;
        }
    }

    /// <summary>The "OnEnd" clip event: the callback runs at most once, then the end action follows.</summary>
    public void OnEnd()
    {
        var callback = onEnd;
        onEnd = null;
        callback?.Invoke();
        switch (onEndAction)
        {
            case ActionPreset.Destroy:
                GameObject.Destroy(GameObject);
                break;
            case ActionPreset.Deactivate:
                GameObject.ToggleActive(false);
                break;
        }
    }

    protected override void OnDisable() => KillDelayCall();

    protected override void OnDestroy()
    {
        KillDelayCall();
        KillSequence();
        ReleaseEndEvents();
        onEnd = null;
        clip = null;
        anim = null;
        lastPlayedClip = null;
    }

    private string DefaultName => anim?.Clip?.Name ?? string.Empty;

    private AnimationState? LastState => lastPlayedClip is null ? null : anim?[lastPlayedClip];

    private void _Play(string name, float speed, bool crossFade, Action? callback)
    {
        KillDelayCall();
        if (Missing("Play", name, callback))
        {
            return;
        }

        GameObject.ToggleActive(true);
        if (anim![name] is not { } state)
        {
            Log.Warning("not exists `" + name + "`");
            callback?.Invoke();
            return;
        }

        AddEndEventTo(state.Clip, callback);
        state.Time = 0f;
        if (speed != EMPTY_PARAMETER)
        {
            state.Speed = speed;
        }

        isCrossFade = crossFade;
        Start(name);
        lastPlayedClip = name;
        pausedTime = 0f;
    }

    private void _DeferredPlay(float delay, string name, float speed, bool crossFade, Action? callback)
    {
        KillDelayCall();
        if (delay > 0f)
        {
            delayCall = TaskUtil.DelayCall(delay, () =>
            {
                delayCall = null;
                _Play(name, speed, crossFade, callback);
            });
        }
        else
        {
            _Play(name, speed, crossFade, callback);
        }
    }

    private void OnSequenceStep(Action? callback, bool first, float delay, float speed)
    {
        if (sequence is null)
        {
            return;
        }

        if (seqIndex == seqTotal)
        {
            KillSequence();
            callback?.Invoke();
            return;
        }

        var name = sequence[seqIndex++];
        void Next() => OnSequenceStep(callback, false, 0f, speed);
        if (first)
        {
            _DeferredPlay(delay, name, speed, false, Next);
        }
        else
        {
            _Play(name, speed, false, Next);
        }
    }

    private void Start(string name)
    {
        if (isCrossFade)
        {
            anim!.CrossFade(name, FADE_LENGTH);
        }
        else
        {
            anim!.Play(name);
        }
    }

    /// <summary>Without its object or component the play cannot happen; the callback still runs, so a chain waiting for it goes on.</summary>
    private bool Missing(string operation, string name, Action? callback)
    {
        if (!IsDestroyed && !GameObject.IsDestroyed && EngineObject.IsAlive(anim))
        {
            return false;
        }

        Log.Error($"[ZELBO::AnimationEndListener] {operation}(name={name}):: no clip animation or scene object");
        callback?.Invoke();
        return true;
    }

    private void KillDelayCall()
    {
        delayCall?.Stop();
        delayCall = null;
    }

    private void KillSequence()
    {
        sequence = null;
        seqTotal = 0;
        seqIndex = 0;
    }

    private void ReleaseEndEvents()
    {
        foreach (var held in heldClips)
        {
            SharedClipEvents.Release(held, this);
        }

        heldClips.Clear();
    }
}
