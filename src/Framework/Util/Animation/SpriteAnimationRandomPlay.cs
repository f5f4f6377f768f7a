using Engine.Routines;
using Engine.Scene;
using Engine.World;

namespace Zelbo;

/// <summary>Replays a sprite animation after random pauses, optionally hiding it in between.</summary>
public sealed class SpriteAnimationRandomPlay : Component
{
    public SpriteAnimation? anim;
    public float startDelay;
    public float delayRangeMin = 2f;
    public float delayRangeMax = 5f;
    public bool disableOnEnd;

    private EngineTask? delayCall;

    public SpriteAnimation? spriteAnimation => anim;

    public SpriteRenderer? target => anim?.target;

    public void Play()
    {
        KillDelayCall();
        ShowAndPlay();
    }

    protected override void Awake()
    {
        if (anim is null)
        {
            return;
        }

        anim.onComplete += OnAnimationEnd;
        if (startDelay > 0f)
        {
            if (disableOnEnd)
            {
                anim.Hide();
            }

            delayCall = TaskUtil.DelayCall(startDelay, ShowAndPlay);
        }
        else
        {
            ShowAndPlay();
        }
    }

    protected override void OnDisable() => KillDelayCall();

    protected override void OnDestroy()
    {
        KillDelayCall();
        anim?.onComplete -= OnAnimationEnd;
    }

    private void OnAnimationEnd()
    {
        if (disableOnEnd)
        {
            anim?.Hide();
        }

        KillDelayCall();
        delayCall = TaskUtil.DelayCall(MathUtil.RandomRangeFloat(delayRangeMin, delayRangeMax), ShowAndPlay);
    }

    private void ShowAndPlay()
    {
        delayCall = null;
        if (anim is null)
        {
            return;
        }

        if (disableOnEnd)
        {
            anim.Show();
        }

        anim.Play();
    }

    private void KillDelayCall()
    {
        delayCall?.Stop();
        delayCall = null;
    }
}
