namespace Engine.Tweening;

/// <summary>Steps the UI tweeners and the named tweens in the animation phase of every frame.</summary>
internal static class TweenSystem
{
    private static readonly List<UiTweener> Tweeners = [];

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
        foreach (var t in Tweeners.ToArray())
        {
            if (t.IsActiveAndEnabled)
            {
                t.Guard(t.Step);
            }
        }

        Tweens.Step();
    }

    public static void Reset()
    {
        Tweeners.Clear();
        Tweens.Reset();
    }
}
