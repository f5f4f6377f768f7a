namespace Engine.Tweening;

/// <summary>Steps the UI tweeners and the named tweens in the animation phase of every frame.</summary>
internal static class TweenSystem
{
    private static readonly List<UiTweener> Tweeners = [];

    // The frame's tweeners, copied into a list kept from frame to frame (a step may start or stop tweeners).
    private static readonly List<UiTweener> Stepped = [];

    public static void Add(UiTweener tweener)
    {
        if (!Tweeners.Contains(tweener))
        {
            Tweeners.Add(tweener);
        }
    }

    public static void Remove(UiTweener tweener) => Tweeners.Remove(tweener);

    public static void Tick()
    {
        Stepped.Clear();
        Stepped.AddRange(Tweeners);
        foreach (var t in Stepped)
        {
            if (t.IsActiveAndEnabled)
            {
                // A static step with the tweener passed in: a method group would make a delegate a tweener a frame.
                t.Guard(static tweener => tweener.Step(), t);
            }
        }

        Stepped.Clear();
        Tweens.Step();
    }

    public static void Reset()
    {
        Tweeners.Clear();
        Stepped.Clear();
        Tweens.Reset();
    }
}
