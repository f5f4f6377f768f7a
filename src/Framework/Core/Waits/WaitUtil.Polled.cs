using Engine.Animation;
using Engine.Routines;
using Engine.Scene;
using Engine.Timing;

namespace Zelbo;

/// <summary>The polled waits: the engine asks <c>StillWaiting</c> once per frame and resumes the routine when it is false.</summary>
public static partial class WaitUtil
{
    /// <summary>Waits while the target is alive; done at once for a missing or destroyed one.</summary>
    public sealed class WaitForNull(EngineObject? target) : PolledWait
    {
        public override bool StillWaiting => EngineObject.IsAlive(target);
    }

    /// <summary>Waits while the target is missing or destroyed; the reference is fixed when the wait is made.</summary>
    public sealed class WaitForNotNull(EngineObject? target) : PolledWait
    {
        public override bool StillWaiting => !EngineObject.IsAlive(target);
    }

    /// <summary>Waits while the layer stays in the state it played when the wait was made and that state has not played through once.</summary>
    public sealed class WaitForAnimator : PolledWait
    {
        private readonly IStateAnimator animator;
        private readonly int layerNo;
        private readonly int lastStateHash;

        public WaitForAnimator(IStateAnimator animator, int layerNo)
        {
            this.animator = animator;
            this.layerNo = layerNo;
            lastStateHash = animator.GetCurrentStateFullPathHash(layerNo);
        }

        public override bool StillWaiting =>
            animator.GetCurrentStateFullPathHash(layerNo) == lastStateHash && animator.GetCurrentStateNormalizedTime(layerNo) < 1f;
    }

    /// <summary>Waits while the function says to keep waiting.</summary>
    public sealed class WaitForFunc(Func<bool> keepWaitingFunc) : PolledWait
    {
        public override bool StillWaiting => keepWaitingFunc();
    }

    /// <summary>Waits while the function, given a fresh value at every poll, says to keep waiting.</summary>
    public sealed class WaitForFunc<T>(Func<T, bool> keepWaitingFunc, Func<T> tFunc) : PolledWait
    {
        public override bool StillWaiting => keepWaitingFunc(tFunc());
    }

    public sealed class WaitForFunc<T, U>(Func<T, U, bool> keepWaitingFunc, Func<T> tFunc, Func<U> uFunc) : PolledWait
    {
        public override bool StillWaiting => keepWaitingFunc(tFunc(), uFunc());
    }

    public sealed class WaitForFunc<T, U, V>(Func<T, U, V, bool> keepWaitingFunc, Func<T> tFunc, Func<U> uFunc, Func<V> vFunc) : PolledWait
    {
        public override bool StillWaiting => keepWaitingFunc(tFunc(), uFunc(), vFunc());
    }

    /// <summary>
    /// Calls the handle every frame with the progress 0 to 1 over <c>duration</c> seconds of game time; the last
    /// call gets exactly 1. Reusable through <c>Reset</c>.
    /// </summary>
    public sealed class ExecuteForSeconds(float duration, Action<float> handle) : PolledWait
    {
        private Action<float> handle = handle;
        private float elapsed;
        private float duration = duration;

        public override bool StillWaiting
        {
            get
            {
                // A run of no length is complete: report 1 rather than 0 / 0.
                handle(duration > 0f ? Math.Clamp(elapsed / duration, 0f, 1f) : 1f);
                var before = elapsed;
                elapsed += Time.DeltaTime;
                return before < duration;
            }
        }

        public void Reset() => elapsed = 0f;

        public void Reset(float duration)
        {
            this.duration = duration;
            Reset();
        }

        public void Reset(Action<float> handle)
        {
            this.handle = handle;
            Reset();
        }

        public void Reset(float duration, Action<float> handle)
        {
            this.duration = duration;
            this.handle = handle;
            Reset();
        }
    }
}
