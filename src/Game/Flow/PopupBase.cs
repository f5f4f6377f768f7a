using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// The base of every popup panel: it opens by activating its object and playing its opening tweeners, closes by
/// playing them back (or at once), and tells the stack when a close has ended. A popup without tweeners opens and
/// closes inside the call.
/// </summary>
public abstract class PopupBase : Component
{
    private static readonly Action NoAction = static () => { };

    public PopupType popupType { get; protected set; } = PopupType.none;

    public List<UiTweener> openingTweeners { get; } = [];

    public UiTweener? maxDurationTweener { get; private set; }

    public List<UiPanel> panels { get; } = [];

    protected Action onFinishOpening { get; private set; } = NoAction;

    protected Action onClose { get; private set; } = NoAction;

    public virtual void Init(PopupType popupType)
    {
        this.popupType = popupType;
        InitPanels();
        InitOpeningTweeners();
    }

    public virtual void Open(Action onFinishOpening, Action onClose)
    {
        this.onFinishOpening = onFinishOpening;
        this.onClose = onClose;
        GameObject.SetActive(true);
        if (openingTweeners.Count == 0 || maxDurationTweener is null)
        {
            OnFinishOpening();
            return;
        }

        maxDurationTweener.SetOnFinished(OnFinishOpening);
        foreach (var tweener in openingTweeners)
        {
            tweener.PlayForward();
        }
    }

    public virtual void Close(bool tween)
    {
        if (tween && openingTweeners.Count > 0 && maxDurationTweener is not null)
        {
            maxDurationTweener.SetOnFinished(() =>
            {
                GameObject.SetActive(false);
                OnCloseEnd();
            });
            foreach (var tweener in openingTweeners)
            {
                tweener.PlayReverse();
            }

            return;
        }

        foreach (var tweener in openingTweeners)
        {
            tweener.ResetToBeginning();
        }

        GameObject.SetActive(false);
        OnCloseEnd();
    }

    /// <summary>Whether the back key may close this popup.</summary>
    public virtual bool CanClose() => true;

    /// <summary>Whether the popup may open now; false while a close of its own is still running.</summary>
    public virtual bool CanOpen() => true;

    public virtual void OnFinishOpening() => onFinishOpening();

    /// <summary>Every UI panel of the popup, inactive ones included, lowest depth first (stable for equal depths).</summary>
    public void InitPanels()
    {
        panels.Clear();
        panels.AddRange(GameObject.GetComponentsInChildren<UiPanel>(includeInactive: true).OrderBy(p => p.Depth));
    }

    /// <summary>The tweener on the popup's own object, then those on each direct child; the first of the longest ends the animation.</summary>
    public void InitOpeningTweeners()
    {
        openingTweeners.Clear();
        maxDurationTweener = null;
        if (GameObject.GetComponent<UiTweener>() is { } own)
        {
            openingTweeners.Add(own);
        }

        foreach (var child in Transform.Children)
        {
            openingTweeners.AddRange(child.GameObject.GetComponents<UiTweener>());
        }

        foreach (var tweener in openingTweeners)
        {
            if (maxDurationTweener is null || tweener.Duration > maxDurationTweener.Duration)
            {
                maxDurationTweener = tweener;
            }
        }
    }

    /// <summary>Gives the k-th panel the depth <paramref name="depth"/> + k.</summary>
    public void SetDepth(int depth)
    {
        for (var k = 0; k < panels.Count; k++)
        {
            panels[k].Depth = depth + k;
        }
    }

    public void OnCloseEnd()
    {
        onClose();
        EventBus.Dispatch(GameEventType.CloseEndPanel, popupType);
    }

    /// <summary>Runs <paramref name="action"/> one frame later.</summary>
    public void DoAfterDelay(Action action) => StartRoutine(AfterFrame(action));

    private static System.Collections.IEnumerator AfterFrame(Action action)
    {
        yield return null;
        action();
    }
}
