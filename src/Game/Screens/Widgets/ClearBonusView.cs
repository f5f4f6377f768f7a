/*
 * Shows progress towards the next clear bonus on two bars and a percentage label. Set puts both
 * bars at one share; Act then leaves gaugeBefore where it stands and grows gaugeAfter from that
 * value to the share of the saved clear count. The growth finishes in OnCompleteTweenStarGauge,
 * reached from the tween or from SkipAct, which settles the final values and runs the caller's end
 * action. While enabled, the view also resets both bars from storage on clear-count and
 * popup-closing events.
 */
using System.Globalization;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// The clear-count bonus gauge of the clear panel: the share of clears gathered towards the next bonus, grown from
/// its value before this clear, with the next bonus's picture (the wheel or a cushion).
/// </summary>
public sealed class ClearBonusView : Component
{
    public const string TweenName = "TweenClearBonusGauge";

    private static readonly Action Noop = static () => { };

    public UiProgressBar? gaugeBefore { get; set; }

    public UiProgressBar? gaugeAfter { get; set; }

    public UiLabel? lblGauge { get; set; }

    public GameObject? rewardSpin { get; set; }

    public UiSprite? rewardCushion { get; set; }

    /// <summary>
    /// Never null, so completion can call it unguarded. It is kept after running, so a later
    /// SkipAct runs it again.
    /// </summary>
    public Action onEnd { get; private set; } = Noop;

    /// <summary>Both gauges at <paramref name="value"/> clears of those the next bonus needs.</summary>
    public void Set(int value)
    {
        var share = Share(value);
        SetBar(gaugeBefore, share);
        SetBar(gaugeAfter, share);
        SetGaugeText(share);
    }

    public void Act(float duration, Action? onEnd)
    {
        this.onEnd = onEnd ?? Noop;
        // Growth starts from the bar's current value, so Set must have been called with the
        // earlier count first; without that bar it starts at 0.
        var start = gaugeBefore?.Value ?? 0f;
        SetGaugeText(start);
        Tweens.Value(GameObject, TweenName, start, Share(UserStorage.GetClearCount()), new TweenTiming(duration), v =>
        {
            SetBar(gaugeAfter, v);
            SetGaugeText(v);
        }, OnCompleteTweenStarGauge);
    }

    /// <summary>Ends the growth at once; the end action runs.</summary>
    public void SkipAct()
    {
        // The tween is stopped first so that it cannot write an in-between value over the final
        // one.
        Tweens.Stop(GameObject, TweenName);
        OnCompleteTweenStarGauge();
    }

    public void SetRewardImage()
    {
        // Both pictures are hidden first, so a change of reward kind never leaves the old one
        // showing beside the new.
        rewardSpin?.SetActive(false);
        rewardCushion?.GameObject.SetActive(false);
        var id = UserStorage.ClearBonusRewardID;
        if (id == Constants.CLEAR_BONUS_REWARD_SPIN)
        {
            rewardSpin?.SetActive(true);
        }
        else if (rewardCushion is not null)
        {
            // Any id other than the wheel's is taken as a cushion id and picks the sprite.
            rewardCushion.SpriteName = Game.Views.Panels.CushionTemplate.BaseSprite(id);
            rewardCushion.GameObject.SetActive(true);
        }
    }

    /// <summary>"{0}%" of the share, rounded to a whole number with halves to even.</summary>
    public static string GaugeText(float value) =>
        string.Format(CultureInfo.InvariantCulture, "{0}%", Math.Round(value * 100d, MidpointRounding.ToEven));

    protected override void OnEnable()
    {
        EventBus.Subscribe<GameEventType>(OnGameEvent_NoParam);
        EventBus.Subscribe<GameEventType>(OnGameEvent);
    }

    protected override void OnDisable()
    {
        EventBus.Unsubscribe<GameEventType>(OnGameEvent_NoParam);
        EventBus.Unsubscribe<GameEventType>(OnGameEvent);
    }

    private static float Share(int clears)
    {
        // A need of zero or less gives 0 instead of a division by zero. The share has no upper
        // limit: 5 clears of 8 give 0.625, shown as "62%", and 10 of 8 give 1.25, shown as "125%".
        var need = GameManager.instance?.GetClearCountForReward() ?? Constants.CLEAR_COUNT_FOR_SPIN_REWARD;
        return need > 0 ? (float)clears / need : 0f;
    }

    private static void SetBar(UiProgressBar? bar, float value)
    {
        if (bar is not null)
        {
            bar.Value = value;
        }
    }

    private void SetGaugeText(float value)
    {
        if (lblGauge is not null)
        {
            lblGauge.Text = GaugeText(value);
        }
    }

    private void OnCompleteTweenStarGauge()
    {
        // Read from storage again, so a skipped growth ends on the same value as a finished one.
        // The end action comes last and finds the gauge settled.
        var share = Share(UserStorage.GetClearCount());
        SetBar(gaugeAfter, share);
        SetGaugeText(share);
        onEnd();
    }

    private void OnGameEvent_NoParam(GameEventType e)
    {
        if (e == GameEventType.OnChangeClearCount)
        {
            Set(UserStorage.GetClearCount());
        }
    }

    private void OnGameEvent(GameEventType e, object param)
    {
        // The "or" joins the two popup patterns, not the whole condition, so ClosePanel is
        // required for both.
        if (e == GameEventType.ClosePanel && param is PopupType.starReward or PopupType.itemRewardConfirm)
        {
            Set(UserStorage.GetClearCount());
        }
    }
}
