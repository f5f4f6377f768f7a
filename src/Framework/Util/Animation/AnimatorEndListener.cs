using Engine.Animation;
using Engine.Diagnostics;
using Engine.Scene;

namespace Zelbo;

/// <summary>
/// Plays one state of a state-machine animator and calls back when it has run to its end; the animator is then
/// held on its last frame and disabled. A looping state never ends.
/// </summary>
public sealed class AnimatorEndListener : Component
{
    public Animator? anim;
    public string stateName = string.Empty;
    public AnimatorStateInfo state;
    public AnimatorClipInfo[] infos = [];

    private Action? onEnd;

    public bool isPlaying { get; private set; }

    /// <summary>Plays the state from its start; a missing callback replaces the stored one too.</summary>
    public void Play(string name, Action? callback = null)
    {
        onEnd = callback;
        if (anim is null || anim.IsDestroyed)
        {
            Fail("Play", name);
            return;
        }

        anim.Speed = 1f;
        anim.Enabled = true;
        anim.Play(name, -1, 0f);
        stateName = name;
        infos = anim.GetCurrentAnimatorClipInfo(0);
        isPlaying = true;
    }

    /// <summary>Plays the state named like the first clip layer 0 is showing.</summary>
    public void Play(Action? callback = null)
    {
        if (anim?.GetCurrentAnimatorClipInfo(0) is [var first, ..])
        {
            Play(first.Clip.Name, callback);
            return;
        }

        onEnd = callback;
        Fail("Play", string.Empty);
    }

    public void Stop()
    {
        stateName = string.Empty;
        infos = [];
        onEnd = null;
        isPlaying = false;
        if (anim is not null)
        {
            anim.Speed = 0f;
            anim.Enabled = false;
        }
    }

    public void SetSpeed(float speed)
    {
        if (anim is not null)
        {
            anim.Speed = speed;
        }
    }

    /// <summary>An "OnEnd" event the scene's clips may carry.</summary>
    public void OnEnd()
    {
        Log.Info("XXXXXXXX  OnEnd  XXXXXXXXX");
        var callback = onEnd;
        onEnd = null;
        callback?.Invoke();
    }

    /// <summary>After the animator has moved this frame, so the end is seen on the frame it is reached.</summary>
    protected override void LateUpdate()
    {
        if (!isPlaying || anim is null)
        {
            return;
        }

        state = anim.GetCurrentAnimatorStateInfo(0);
        if (state.Loop || state.NormalizedTime < 1f)
        {
            return;
        }

        anim.Play(stateName, 0, 1f);
        onEnd?.Invoke();
        Stop();
    }

    /// <summary>Without an animator nothing can end; the callback runs now, so a chain waiting for it goes on.</summary>
    private void Fail(string operation, string name)
    {
        Log.Error($"[ZELBO::AnimatorEndListener] {operation}(state={name}):: no animator or current clip on '{GameObject.Name}'");
        var callback = onEnd;
        Stop();
        callback?.Invoke();
    }
}
