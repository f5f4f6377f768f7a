using System.Numerics;
using Engine.Diagnostics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Game.Views.Ui;
using Zelbo;

/// <summary>
/// The screen-change fade: a cover fades in, the darkest-point action runs when the earliest tween ends, and the
/// popup closes itself when the latest tween ends. A fade without two distinct start delays is logged at
/// <see cref="Init"/> and then runs the darkest-point action and the close together, so neither is ever lost.
/// </summary>
public sealed class PanelTransition : PopupBase
{
    public const float FadeSeconds = 0.2f;
    public const float HoldSeconds = 0.05f;

    private static readonly Action NoAction = static () => { };

    /// <summary>The object whose own tweens make up the fade.</summary>
    public GameObject? tweenRoot { get; set; }

    public List<UiTweener> tweens { get; } = [];

    public Action onDeepDark { get; private set; } = NoAction;

    /// <summary>Builds the fade under <paramref name="parent"/>: a cover that fades in, holds, and fades out.</summary>
    public static PanelTransition Create(Transform parent)
    {
        var root = new GameObject("PanelTransition", parent);
        var panel = UiParts.Panel(root.Transform, "Panel", 0);
        var cover = UiParts.Backdrop(panel.Transform, GamePalette.Cocoa, 0);
        cover.GameObject.Name = "Cover";
        cover.Alpha = 0f;
        AddFade(cover.GameObject, 0f, 0f, 1f);
        AddFade(cover.GameObject, FadeSeconds + HoldSeconds, 1f, 0f);
        var transition = root.AddComponent<PanelTransition>();
        transition.tweenRoot = cover.GameObject;
        return transition;
    }

    /// <summary>Collects the panels for depth setting and the fade's tweens; it takes no opening tweens, so it opens and closes at once.</summary>
    public override void Init(PopupType popupType)
    {
        InitPanels();
        InitTweens();
    }

    public void InitTweens()
    {
        tweens.Clear();
        if (tweenRoot is not null)
        {
            tweens.AddRange(tweenRoot.GetComponents<UiTweener>());
        }

        if (tweens.Count == 0)
        {
            Log.Error("[PanelTransition] InitTweens:: the fade has no tweens; screens will change at once");
            return;
        }

        var first = tweens[0];
        var last = tweens[0];
        foreach (var tween in tweens)
        {
            first = tween.Delay < first.Delay ? tween : first;
            last = tween.Delay > last.Delay ? tween : last;
        }

        if (first == last)
        {
            Log.Error("[PanelTransition] InitTweens:: the fade needs two tweens with different start delays; the switch and the close run together");
            first.SetOnFinished(() =>
            {
                OnFinish_StartTween();
                OnFinish_EndTween();
            });
            return;
        }

        first.SetOnFinished(OnFinish_StartTween);
        last.SetOnFinished(OnFinish_EndTween);
    }

    /// <summary>Stores the darkest-point action; the switcher calls it right after opening, before any tween can end.</summary>
    public void Set(Action onDeepDark)
    {
        this.onDeepDark = onDeepDark;
        if (tweens.Count == 0)
        {
            OnFinish_StartTween();
            OnFinish_EndTween();
        }
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);

        // The latest tweens are reset first, so the cover starts from the earliest tween's start value.
        foreach (var tween in tweens.OrderByDescending(t => t.Delay))
        {
            tween.ResetToBeginning();
        }

        foreach (var tween in tweens)
        {
            tween.PlayForward();
        }
    }

    /// <summary>Runs the darkest-point action once; a later end of the same tween finds nothing to run.</summary>
    public void OnFinish_StartTween()
    {
        var action = onDeepDark;
        onDeepDark = NoAction;
        action();
    }

    public void OnFinish_EndTween() => GameManager.instance?.ClosePopupWithoutTween(PopupType.transition);

    public override void Close(bool tween)
    {
        base.Close(tween);
        foreach (var t in tweens.OrderByDescending(t => t.Delay))
        {
            t.Enabled = false;
            t.ResetToBeginning();
        }
    }

    private static void AddFade(GameObject cover, float delay, float from, float to)
    {
        var fade = cover.AddComponent<TweenAlpha>();
        fade.Delay = delay;
        fade.Duration = FadeSeconds;
        fade.From = from;
        fade.To = to;
        fade.Method = Ease.InOutSine;
        fade.Enabled = false;
    }
}
