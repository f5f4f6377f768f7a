using Engine.Animation;
using Engine.Diagnostics;
using Engine.Scene;
using Zelbo;

/// <summary>
/// Plays or cross-fades a clip by name and calls back once when the clip animation component has stopped playing:
/// checked every frame after the clips have moved on. The callback belongs to this player; a later play replaces it,
/// and stopping or pausing drops it.
/// </summary>
public sealed class AnimationPlayer : Component
{
    private static readonly Action Noop = () => { };

    public ClipAnimation? anim;
    public bool isPlaying;
    public string aniName = string.Empty;
    public Action onEnd = Noop;

    public void Play(Action? onEnd) => Play(string.Empty, true, onEnd);

    public void Play(bool rewind, Action? onEnd) => Play(string.Empty, rewind, onEnd);

    public void Play(string name) => Play(name, true, null);

    public void Play(string name, bool rewind) => Play(name, rewind, null);

    public void Play(string name, Action? onEnd) => Play(name, true, onEnd);

    /// <summary>Plays the named clip (the default clip for an empty name), from its start when rewinding.</summary>
    public void Play(string name, bool rewind, Action? onEnd)
    {
        if (Begin(name, onEnd, "Play") is not { } target)
        {
            return;
        }

        if (name.Length == 0)
        {
            target.Play();
        }
        else
        {
            if (rewind && target[name] is { } state)
            {
                state.Time = 0f;
            }

            target.Play(name);
        }

        isPlaying = true;
    }

    /// <summary>Fades to the named clip from where it stands.</summary>
    public void CrossFade(string name, float fadeLength, Action? onEnd = null)
    {
        if (Begin(name, onEnd, "CrossFade") is { } target)
        {
            target.CrossFade(name, fadeLength);
            isPlaying = true;
        }
    }

    public void SetWrapMode(string name, WrapMode mode)
    {
        if (State(name) is { } state)
        {
            state.WrapMode = mode;
        }
    }

    public void Stop()
    {
        anim?.Stop();
        isPlaying = false;
    }

    /// <summary>Jumps the last clip played to its end.</summary>
    public void Skip()
    {
        if (aniName.Length > 0 && State(aniName) is { } state)
        {
            state.Time = state.Length;
        }
    }

    public void SetAniTime(string name, float time)
    {
        if (State(name) is { } state)
        {
            state.Time = time;
        }
    }

    /// <summary>Holds the clip at its current pose; the pending callback is dropped.</summary>
    public void Pause(string name)
    {
        if (State(name) is not { } state)
        {
            return;
        }

        var time = state.Time;
        Play(name, true, null);
        state.Time = time;
        state.Speed = 0f;
    }

    /// <summary>Goes on from where <see cref="Pause"/> held the clip, with a new callback.</summary>
    public void Resume(string name, Action? onEnd)
    {
        if (State(name) is not { } state)
        {
            return;
        }

        state.Speed = 1f;
        var time = state.Time;
        Play(name, true, onEnd);
        state.Time = time;
    }

    public void SetAniSpeed(float speed) => anim.SetSpeed(speed);

    public List<string> GetClipNames() => anim.GetAnimationNames();

    protected override void Awake() => SetAnim();

    protected override void LateUpdate()
    {
        if (isPlaying && anim is not null && !anim.IsPlaying)
        {
            // Cleared first, so the callback may start the next play.
            isPlaying = false;
            onEnd();
        }
    }

    private void SetAnim()
    {
        if (!EngineObject.IsAlive(anim))
        {
            anim = GetComponent<ClipAnimation>();
        }
    }

    private AnimationState? State(string name) => anim?[name];

    /// <summary>Takes the name and callback; without a component the callback runs at once, so a chain waiting for it goes on.</summary>
    private ClipAnimation? Begin(string name, Action? callback, string operation)
    {
        aniName = name;
        onEnd = callback ?? Noop;
        SetAnim();
        if (anim is not null)
        {
            return anim;
        }

        Log.Error($"[ZELBO::AnimationPlayer] {operation}(name={name}):: no clip animation on '{GameObject.Name}'");
        isPlaying = false;
        onEnd();
        return null;
    }
}
