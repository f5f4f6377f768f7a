using System.Globalization;
using Engine.Audio;
using Engine.Scene;
using Engine.Text;
using Engine.Tweening;
using Engine.UI;
using Game.Services;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// What the stage-clear result screens share: the grade and move texts, the opening act that ends by showing the
/// buttons, the act skip and the back key (skip while the act runs, Next afterwards), Next with its lock, the cat
/// collection, the video bonus and the cross promotion. The screen never closes itself on its buttons: it hands each
/// choice to its opener with whether a video was watched on it. The act ends once per <c>Set</c>; a screen closed
/// inside its act still gets its music back and runs the opener's continuation, without the cross promotion.
/// </summary>
public abstract class PanelClearBase : PopupBase
{
    public const string ActEndCall = "OnOpeningActEnd";
    public const string DelayedCall = "OnFinish";
    public const string AdPlacement = "clear_{0}";
    public const float BgmPauseFade = 0.1f;
    public const float BgmResumeFade = 3f;

    private bool actRunning;

    public WidgetCrossPromotion? crossPromotion { get; set; }

    public UiLabel? lblResult { get; set; }

    public UiLabel? lblMove { get; set; }

    public UiButton? btnNext { get; set; }

    public GameObject? nextButtonDesc { get; set; }

    public UiButton? btnActSkip { get; set; }

    public UiButton? btnInven { get; set; }

    public GameObject? clearDesc { get; set; }

    public RewardAdButton? btnReward { get; set; }

    public GameClearResult result { get; private set; } = GameClearResult.good;

    public string moveString { get; private set; } = string.Empty;

    public string resultString_1 { get; private set; } = string.Empty;

    public string resultString_2 { get; private set; } = string.Empty;

    public string resultString_3 { get; private set; } = string.Empty;

    public string resultString_4 { get; private set; } = string.Empty;

    public Action? onOpeningActEnd { get; private set; }

    public Action<PopupType, bool>? onClickNext { get; private set; }

    public bool lockNextButton { get; protected set; }

    public bool watchAds { get; private set; }

    /// <summary>The opening act of the last <c>Set</c> has not ended yet.</summary>
    public bool IsActRunning => actRunning;

    /// <summary>The skip button takes taps only while the opening act runs.</summary>
    public bool IsSkipEnabled => btnActSkip?.IsEnabled ?? false;

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        btnReward?.Init(OnClick_AD);
        btnNext?.OnClick.Set(OnClick_Next);
        btnInven?.OnClick.Set(() => GameManager.instance?.OpenPopup(PopupType.inventory));
        btnActSkip?.OnClick.Set(OnClick_ActSkip);
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        btnReward?.GameObject.SetActive(true);
        btnReward?.SetRewardType(PuzzleRewardType.Random);
        GameManager.instance?.PauseBgm(BgmPauseFade);
        EventBus.Subscribe<GameEventType>(OnGameEvent_NoParam);
        EventBus.Subscribe<GameEventType>(OnGameEvent);
    }

    public override void Close(bool tween)
    {
        var cutShort = actRunning;
        if (cutShort)
        {
            StopOpeningActEndTimer();
            StopAct();
        }

        base.Close(tween);
        crossPromotion?.Hide();
        crossPromotion?.GameObject.SetActive(false);
        EventBus.Unsubscribe<GameEventType>(OnGameEvent_NoParam);
        EventBus.Unsubscribe<GameEventType>(OnGameEvent);
        if (cutShort)
        {
            EndAct(startPromotion: false);
        }
    }

    public abstract bool IsNextLocked();

    public abstract bool IsButtonsDisabled();

    public abstract void SkipAct();

    public virtual void SetButtonsActive(bool enabled)
    {
        btnInven?.GameObject.SetActive(enabled);
        var next = enabled && !lockNextButton;
        btnNext?.GameObject.SetActive(next);
        nextButtonDesc?.SetActive(next);
        clearDesc?.SetActive(!enabled);
    }

    public virtual void StopAllSound()
    {
    }

    public virtual void OnGameEvent_NoParam(GameEventType e)
    {
        if (e == GameEventType.OnShowAD)
        {
            StopAllSound();
        }
    }

    public virtual void OnGameEvent(GameEventType e, object value)
    {
    }

    public void Set(int totalMove, GameClearResult result, Action? onOpeningActEnd, Action<PopupType, bool>? onClickNext)
    {
        watchAds = false;
        this.result = result;
        this.onOpeningActEnd = onOpeningActEnd;
        this.onClickNext = onClickNext;
        lockNextButton = IsNextLocked();
        actRunning = true;
        SetSkipButtonActive(true);
        SetButtonsActive(false);
        SetTexts();
        SetResult(result);
        SetMove(totalMove);
    }

    public void OnClick_Next()
    {
        if (IsButtonsDisabled() || lockNextButton)
        {
            return;
        }

        onClickNext?.Invoke(popupType, watchAds);
    }

    public void OnClick_ActSkip()
    {
        StopOpeningActEndTimer();
        SkipAct();
    }

    /// <summary>The back key while this screen is on top: skip while the act runs, Next afterwards.</summary>
    public void OnClickByAndroidBackButton()
    {
        if (IsSkipEnabled)
        {
            OnClick_ActSkip();
        }
        else
        {
            OnClick_Next();
        }
    }

    public void OnClick_PlayerSelect()
    {
        if (!IsButtonsDisabled())
        {
            GameManager.instance?.OpenPopup(PopupType.inventory);
        }
    }

    /// <summary>The video bonus: granted through the reward popup only when the video was watched.</summary>
    public void OnClick_AD(PuzzleRewardType type)
    {
        btnReward?.GameObject.SetActive(false);
        RewardVideoOffer.Show(
            RewardVideoOffer.Placement(AdPlacement, type),
            success =>
            {
                watchAds = success;
                if (success)
                {
                    GameManager.instance?.ClearClearRewardPassCount();
                }
            },
            () =>
            {
                if (GameManager.instance is { } manager)
                {
                    PanelHintStageReward.Grant(type, manager.GetRewardNumRandomly(type));
                }
            });
    }

    public void PlayOpeningActEndTimer(GameClearResult result, float endTime) => Invoke(ActEndCall, endTime, OnOpeningActEnd);

    public void StopOpeningActEndTimer() => CancelInvoke(ActEndCall);

    public void SetSkipButtonActive(bool active)
    {
        if (btnActSkip is not null)
        {
            btnActSkip.IsEnabled = active;
        }
    }

    public void DoAfterDelay(float delay, Action action) => Invoke(DelayedCall, delay, action);

    /// <summary>The end of the opening act: the buttons, the cross promotion, the music, then the opener's chain. Once per <c>Set</c>.</summary>
    protected void OnOpeningActEnd()
    {
        if (actRunning)
        {
            EndAct(startPromotion: true);
        }
    }

    /// <summary>Cancels what the act still has pending; the base cancels the timed end.</summary>
    protected virtual void StopAct()
    {
    }

    protected static void PlayTween(UiTweener? tweener)
    {
        if (tweener is null)
        {
            return;
        }

        tweener.Enabled = false;
        tweener.ResetToBeginning();
        tweener.PlayForward();
    }

    protected static void PlayTweens(IEnumerable<UiTweener> tweeners)
    {
        foreach (var tweener in tweeners)
        {
            PlayTween(tweener);
        }
    }

    /// <summary>The largest delay plus duration among <paramref name="tweeners"/>; 0 for none.</summary>
    protected static float GetTweenDuration(IEnumerable<UiTweener> tweeners) => tweeners.Select(t => t.Delay + t.Duration).DefaultIfEmpty(0f).Max();

    /// <summary>Stops the tweener and shows its end value at once.</summary>
    protected static void SkipTween(UiTweener? tweener)
    {
        if (tweener is null)
        {
            return;
        }

        tweener.Enabled = false;
        tweener.Sample(1f);
    }

    protected static void SkipTweens(IEnumerable<UiTweener> tweeners)
    {
        foreach (var tweener in tweeners)
        {
            SkipTween(tweener);
        }
    }

    protected static void PlaySound(SoundTriggerPlay? trigger) => trigger?.Play();

    protected static void PlaySoundWithoutDelay(SoundTriggerPlay? trigger)
    {
        if (trigger is not null)
        {
            Sounds.Play(trigger.audioID, trigger.volume);
        }
    }

    protected static void StopSound(SoundTriggerPlay? trigger)
    {
        if (trigger is not null)
        {
            Sounds.Stop(trigger.audioID);
        }
    }

    private void EndAct(bool startPromotion)
    {
        actRunning = false;
        SetSkipButtonActive(false);
        if (startPromotion)
        {
            SetButtonsActive(true);
            if (UserStorage.NoAds)
            {
                crossPromotion?.GameObject.SetActive(false);
            }
            else
            {
                crossPromotion?.Init(true);
            }
        }

        GameManager.instance?.UnpauseBgm(BgmResumeFade);
        onOpeningActEnd?.Invoke();
    }

    private void SetTexts()
    {
        moveString = Localization.Get("VX_UI_0017");
        resultString_1 = Localization.Get("VX_UI_0041");
        resultString_2 = Localization.Get("VX_UI_0020");
        resultString_3 = Localization.Get("VX_UI_0067");
        resultString_4 = Localization.Get("VX_UI_0042");
    }

    private void SetResult(GameClearResult result)
    {
        if (lblResult is null)
        {
            return;
        }

        lblResult.Text = result switch
        {
            GameClearResult.good => resultString_1,
            GameClearResult.great => resultString_2,
            GameClearResult.wonderful => resultString_3,
            GameClearResult.perfect => resultString_4,
            _ => string.Empty,
        };
    }

    private void SetMove(int totalMove)
    {
        if (lblMove is not null)
        {
            lblMove.Text = string.Format(CultureInfo.InvariantCulture, "{0}: {1}", moveString, totalMove);
        }
    }
}
