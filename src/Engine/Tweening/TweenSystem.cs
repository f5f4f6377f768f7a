using Engine.Hosting;

namespace Engine.Tweening;

/// <summary>Steps the UI tweeners and the named tweens in the animation phase of every frame.</summary>
internal static class TweenSystem
{
    private static readonly Phase Instance = new();
    private static readonly List<UiTweener> Tweeners = [];
    private static bool registered;

    public static void EnsureRunning()
    {
        if (registered)
        {
            return;
        }

        registered = true;
        FrameSystems.Add(FramePhase.Animation, Instance, order: 0);
    }

    public static void Add(UiTweener tweener)
    {
        EnsureRunning();
        if (!Tweeners.Contains(tweener))
        {
            Tweeners.Add(tweener);
        }
    }

    public static void Remove(UiTweener tweener) => Tweeners.Remove(tweener);

    private sealed class Phase : IFrameSystem
    {
        public void Tick()
        {
            foreach (var t in Tweeners.ToArray())
            {
                if (t.IsActiveAndEnabled)
                {
                    t.Guard(t.Step);
                }
            }

            Tweens.Step();
        }

        public void Reset()
        {
            Tweeners.Clear();
            Tweens.Reset();
        }
    }
}
