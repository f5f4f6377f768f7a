using Engine.Scene;
using Engine.Tweening;

/// <summary>Plays every tweener among its children together and reports when the longest (delay plus duration) ends.</summary>
public sealed class TweenAct : Component
{
    public Action onEnd { get; private set; } = static () => { };

    public List<UiTweener> tweeners { get; } = [];

    public void Play(Action onEnd)
    {
        this.onEnd = onEnd;
        foreach (var tweener in tweeners)
        {
            tweener.ResetToBeginning();
            tweener.PlayForward();
        }
    }

    public void OnEndAct() => onEnd();

    /// <summary>Collects the tweeners; the first of the longest gets the end action.</summary>
    protected override void Awake()
    {
        tweeners.AddRange(GameObject.GetComponentsInChildren<UiTweener>(includeInactive: true));
        UiTweener? longest = null;
        foreach (var tweener in tweeners)
        {
            if (longest is null || tweener.Delay + tweener.Duration > longest.Delay + longest.Duration)
            {
                longest = tweener;
            }
        }

        longest?.SetOnFinished(OnEndAct);
    }
}
