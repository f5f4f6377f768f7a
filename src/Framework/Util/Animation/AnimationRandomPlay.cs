using Engine.Animation;
using Engine.Routines;
using Engine.Scene;

namespace Zelbo;

/// <summary>
/// Replays the default clip of its clip animation after random pauses; a ping-pong clip runs forward, at once
/// backward, then pauses. It lives on the animated object, where the clip's "OnEnd" event is delivered.
/// </summary>
public sealed class AnimationRandomPlay : Component
{
    public const string END_EVENT = "OnEnd";

    public ClipAnimation? anim;
    public AnimationClip? clip;
    public bool autoStart = true;
    public float startDelayRangeMin;
    public float startDelayRangeMax;
    public float delayRangeMin = 2f;
    public float delayRangeMax = 5f;
    public WrapMode wrapMode;
    public int direction = 1;

    private EngineTask? delayCall;

    /// <summary>Plays the default clip, after a random start delay when one is set; a pending play is cancelled first.</summary>
    public void Play()
    {
        KillDelayCall();
        if (startDelayRangeMin > 0f || startDelayRangeMax > 0f)
        {
            delayCall = TaskUtil.DelayCall(MathUtil.RandomRangeFloat(startDelayRangeMin, startDelayRangeMax), PlayDefault);
        }
        else
        {
            PlayDefault();
        }
    }

    /// <summary>The clip's end event, and the end of a backward run.</summary>
    public void OnEnd()
    {
        KillDelayCall();
        switch (wrapMode)
        {
            case WrapMode.Once or WrapMode.Loop:
                PlayLater();
                break;
            case WrapMode.PingPong when direction == 1:
                direction = -1;
                if (DefaultState is { } state)
                {
                    state.Speed = -1f;
                    state.Time = state.Length;
                    anim!.Play(state.Name, OnEnd);
                }

                break;
            case WrapMode.PingPong:
                direction = 1;
                DefaultState?.Speed = 1f;
                PlayLater();
                break;
        }
    }

    protected override void Awake()
    {
        wrapMode = clip is null ? WrapMode.Once : Taken(clip.WrapMode);
        direction = 1;
    }

    protected override void OnEnable() => Prepare();

    protected override void Start() => Prepare();

    protected override void OnDisable() => Restore();

    protected override void OnDestroy() => Restore();

    private static WrapMode Taken(WrapMode mode) => mode == WrapMode.ClampForever ? WrapMode.Once : mode;

    private AnimationState? DefaultState => anim?.Clip is { } c ? anim[c.Name] : null;

    private void Prepare()
    {
        KillDelayCall();
        if (clip is not null)
        {
            SharedClipEvents.Hold(clip, new AnimationEvent(clip.Length, END_EVENT), this);
            SetWrapMode(WrapMode.Once);
        }

        if (autoStart)
        {
            Play();
        }
    }

    private void Restore()
    {
        KillDelayCall();
        if (clip is not null)
        {
            SharedClipEvents.Release(clip, this);
            SetWrapMode(wrapMode);
        }
    }

    /// <summary>The clip's mode and that of the state already made from it.</summary>
    private void SetWrapMode(WrapMode mode)
    {
        clip!.WrapMode = mode;
        foreach (var state in anim?.States.Where(s => s.Clip == clip) ?? [])
        {
            state.WrapMode = mode;
        }
    }

    private void PlayLater() => delayCall = TaskUtil.DelayCall(MathUtil.RandomRangeFloat(delayRangeMin, delayRangeMax), PlayDefault);

    private void PlayDefault()
    {
        delayCall = null;
        anim?.Play();
    }

    private void KillDelayCall()
    {
        delayCall?.Stop();
        delayCall = null;
    }
}
