using Engine.Routines;
using Engine.Scene;
using Engine.World;

namespace Zelbo;

/// <summary>
/// Replays a sprite animation after random pauses, optionally hiding it in between. Each enable starts over (so a
/// pooled or re-shown view keeps playing); only destruction cancels the pending replay for good.
/// </summary>
public sealed class SpriteAnimationRandomPlay : Component
{
    public SpriteAnimation? anim;
    public float startDelay;
    public float delayRangeMin = 2f;
    public float delayRangeMax = 5f;
    public bool disableOnEnd;

    private EngineTask? delayCall;

    // Set while this player shows the animation, whose object may be its own: that enable is no start-over.
    private bool showing;

    public SpriteAnimation? spriteAnimation => anim;

    public SpriteRenderer? target => anim?.target;

    public void Play()
    {
        KillDelayCall();
        ShowAndPlay();
    }

    protected override void Awake()
    {
        if (anim is not null)
        {
            anim.onComplete += OnAnimationEnd;
        }
    }

    protected override void OnEnable()
    {
        if (anim is null || showing)
        {
            return;
        }

        KillDelayCall();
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
        if (anim is null || IsDestroyed)
        {
            return;
        }

        if (disableOnEnd)
        {
            showing = true;
            try
            {
                anim.Show();
            }
            finally
            {
                showing = false;
            }
        }

        anim.Play();
    }

    private void KillDelayCall()
    {
        delayCall?.Stop();
        delayCall = null;
    }
}
