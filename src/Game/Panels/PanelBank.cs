using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Diagnostics;
using Engine.Routines;
using Engine.Scene;
using Engine.Text;
using Engine.Tweening;
using Engine.UI;
using Game.Panels;
using Game.Services;
using Game.Views.Ui;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// The coin bank: perfect clears fill its gauge within a period of seven days; full, it pays 100 coins and then offers
/// 200 more for a watched video; a period that ends unpaid starts again empty. It closes in place or flies along an
/// arc into the bank button. Its close ends once, and it does not open again while it is still flying.
/// </summary>
public sealed class PanelBank : PopupBase
{
    public static readonly Color GAUGE_COLOR_NORMAL = new(0.77254903f, 0.1764706f, 0f, 1f);
    public static readonly Color GAUGE_COLOR_FULL = new(0f, 0.5019608f, 0f, 1f);

    public const int REWARD_COUNT = 100;
    public const int AD_REWARD_COUNT = 200;
    public const float DURATION_CLOSE = 1f;
    public const string Placement = "bank";
    public const string MoveTween = "BankMoveTween";
    public const string ScaleTween = "BankScaleTween";
    public const string GaugeTween = "BankGaugeTween";

    /// <summary>The full-gauge act climbs the last step in as long as it took at 60 frames a second by 0.01 a frame.</summary>
    public const float GaugeActSeconds = 100f / 60f;

    public const float RewardButtonDelay = 0.1f;
    public const float RemainTimePoll = 0.5f;

    /// <summary>How far the flight bows out of the straight line: one world unit, in UI units.</summary>
    public const float ArcBow = 100f;

    private const string RewardOnCall = "SetRewardOn";

    private bool closing;

    public enum CloseMode
    {
        /// <summary>Flies into the bank button.</summary>
        act = 0,

        /// <summary>Closes in place.</summary>
        noAct = 1,
    }

    public UiButton? btnClose { get; set; }

    public UiButton? btnReward { get; set; }

    public GameObject? rewardBtnOff { get; set; }

    public RewardAdButton? btnAdReward { get; set; }

    public GameObject? remainTimeRoot { get; set; }

    public UiLabel? lblRewardCondition { get; set; }

    public UiLabel? lblRemainTime { get; set; }

    public UiLabel? lblConditionState { get; set; }

    public UiProgressBar? conditionBar { get; set; }

    public GameObject? rewardActBG { get; set; }

    public GameObject? backDrop { get; set; }

    public Vector3 posOrigin { get; private set; }

    public Routine? remainTimer { get; private set; }

    public Transform? closeMoveTarget { get; private set; }

    public CloseMode closeMode { get; private set; } = CloseMode.act;

    /// <summary>Whether a close has begun and not yet ended (the flight into the button runs).</summary>
    public bool IsClosing => closing;

    public static PanelBank Create(Transform parent)
    {
        var root = new GameObject("PanelBank", parent);
        var card = UiParts.Card(root.Transform, "Step_Bank", 820f);
        PopupMotion.FadeIn(card.Panel.GameObject);
        var panel = root.AddComponent<PanelBank>();
        var content = card.Card.Transform;
        panel.backDrop = card.Panel.Transform.Find("Backdrop")?.GameObject;
        panel.rewardActBG = UiParts.Sprite(content, "RewardActBG", "UI/CoinBank_Full", new Vector2(0f, 150f), new Vector2(300f, 300f), 2).GameObject;
        UiParts.Sprite(content, "Bank", "UI/CoinBank", new Vector2(0f, 150f), new Vector2(240f, 240f), 3);
        panel.lblRewardCondition = UiParts.Label(content, "Condition", string.Empty, new Vector2(0f, -30f), new Vector2(520f, 80f), 32, 2);
        panel.conditionBar = ClearParts.Bar(content, "ConditionBar", new Vector2(0f, -100f), new Vector2(440f, 44f), 2);
        panel.lblConditionState = UiParts.Label(content, "ConditionState", string.Empty, new Vector2(0f, -100f), new Vector2(200f, 40f), 30, 5, header: true);
        panel.lblConditionState.Color = Color.White;
        panel.lblConditionState.Effect = UiLabelEffect.Outline;
        panel.lblConditionState.EffectColor = GamePalette.Cocoa;

        var remain = UiParts.Group(content, "RemainTime", new Vector2(0f, -160f));
        panel.lblRemainTime = UiParts.Label(remain.Transform, "Label", string.Empty, Vector2.Zero, new Vector2(400f, 44f), 30, 2);
        panel.remainTimeRoot = remain;

        var row = card.ButtonRow + 20f;
        panel.btnReward = UiParts.Pill(content, "BtnReward", PillColor.Mint, "Reward_Take", new Vector2(0f, row), new Vector2(300f, 100f), 2, static () => { });
        var off = UiParts.Sliced(content, "RewardOff", "UI/Button/Pill_Grey", new Vector2(0f, row), new Vector2(300f, 100f), 2);
        UiParts.Label(off.Transform, "Label", "Reward_Take", new Vector2(0f, 4f), new Vector2(250f, 60f), 40, 3, header: true).Color = Color.White;
        panel.rewardBtnOff = off.GameObject;
        panel.btnAdReward = RewardAdButton.Create(content, "BtnAdReward", new Vector2(0f, row), withCountdown: false, depth: 2);
        panel.btnAdReward.SetCountCoin(AD_REWARD_COUNT);
        panel.btnClose = DialogParts.CloseButton(card);
        return panel;
    }

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        posOrigin = Transform.Position;
        btnClose?.OnClick.Set(OnClick_Close);
        btnReward?.OnClick.Set(OnClick_Reward);
        btnAdReward?.Init(PuzzleRewardType.Coin, OnClick_AD);
        InitCloseMoveTarget();
        this.BindUntilDestroy<GameEventType>(OnGameEvent);
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        closeMode = CloseMode.act;
        if (lblRewardCondition is not null)
        {
            lblRewardCondition.Text = string.Format(CultureInfo.CurrentCulture, Localization.Get("VX_UI_0172"), Constants.PERFECT_COUNT_FOR_REWARD);
        }

        btnAdReward?.GameObject.SetActive(false);
        rewardActBG?.SetActive(false);
        backDrop?.SetActive(true);
        if (UserStorage.PerfectNumInTime >= Constants.PERFECT_COUNT_FOR_REWARD)
        {
            UserStorage.BankRewardToReceive = true;
            btnClose?.GameObject.SetActive(false);
            remainTimeRoot?.SetActive(false);
            SetRewardBtn(false);
            PlayFullGaugeAct();
            return;
        }

        SetRewardBtn(false);
        SetPerfectGauge();
        btnClose?.GameObject.SetActive(true);
        remainTimeRoot?.SetActive(true);
        StopRoutine(remainTimer);
        remainTimer = StartRoutine(RemainTimeRoutine());
    }

    /// <summary>Closes in place, or flies into the bank button over <see cref="DURATION_CLOSE"/>; the close ends once.</summary>
    public override void Close(bool tween)
    {
        StopRoutine(remainTimer);
        remainTimer = null;
        Tweens.Stop(GameObject, GaugeTween);
        CancelInvoke(RewardOnCall);
        if (closing)
        {
            return;
        }

        closing = true;
        if (closeMode == CloseMode.noAct || closeMoveTarget is null)
        {
            OnEndCloseAct();
            return;
        }

        GameManager.instance?.CloseBlock();
        backDrop?.SetActive(false);
        var timing = new TweenTiming(DURATION_CLOSE);
        Tweens.MoveAlong(GameObject, MoveTween, GetClosePath(Transform.Position, closeMoveTarget.Position), timing, OnEndCloseAct);
        Tweens.ScaleTo(GameObject, ScaleTween, Vector3.Zero, timing);
    }

    /// <summary>Only while the close button is shown.</summary>
    public override bool CanClose() => btnClose?.GameObject.ActiveSelf ?? false;

    /// <summary>Not while the bank still flies into its button.</summary>
    public override bool CanOpen() => !closing;

    public void SetCloseMode(CloseMode mode) => closeMode = mode;

    /// <summary>The full bank's 100 coins; the count and the period start again at once.</summary>
    public void OnClick_Reward()
    {
        if (closing || UserStorage.PerfectNumInTime < Constants.PERFECT_COUNT_FOR_REWARD)
        {
            return;
        }

        if (OpenPanel_Reward(REWARD_COUNT, OnEnd_Reward))
        {
            ResetRecord();
        }
    }

    /// <summary>The 200 coins after a watched video; a failed video leaves the offer shown.</summary>
    public void OnClick_AD(PuzzleRewardType kind)
    {
        if (closing)
        {
            return;
        }

        RewardVideoOffer.Show(Placement, null, () =>
        {
            if (btnAdReward is { } offer && offer.GameObject.ActiveSelf && OpenPanel_Reward(AD_REWARD_COUNT, null))
            {
                offer.GameObject.SetActive(false);
            }
        });
    }

    public void OnClick_Close() => this.CloseSelf();

    /// <summary>Grants <paramref name="rewardCount"/> coins through the reward popup; false (nothing granted) when it is already open.</summary>
    public bool OpenPanel_Reward(int rewardCount, Action? onClose) =>
        PanelHintStageReward.Grant(PuzzleRewardType.Coin, rewardCount, PanelHintStageReward.GiftBoxType.Normal, onClose);

    /// <summary>An empty bank with a new period of seven days from now.</summary>
    public static void ResetRecord()
    {
        UserStorage.BankRewardToReceive = false;
        UserStorage.ResetBankCloseDate();
        UserStorage.PerfectNumInTime = 0;
    }

    /// <summary>Whole seconds left in the period; -1 once it has ended (an unreadable date counts as ended).</summary>
    public static int GetRemainSec() => RemainSecUntil(UserStorage.BankCloseDate);

    /// <summary>Whole seconds from now to the stored date text; -1 once it has passed or when it does not read.</summary>
    public static int RemainSecUntil(string dateText)
    {
        if (!DateTexts.TryParse(dateText, out var end))
        {
            Log.Error($"[PanelBank] RemainSecUntil:: the date \"{dateText}\" does not read; it counts as passed");
            return -1;
        }

        var seconds = TimeUtil.Diff(end, TimeUtil.Now);
        return seconds < 0 ? -1 : (int)Math.Min(seconds, int.MaxValue);
    }

    /// <summary>"2d 03:04:05": whole days with their unit, then the rest as a countdown.</summary>
    public static string ConvertToTime(float sec)
    {
        var days = TimeUtil.GetDays(sec);
        var dayPart = days > 0 ? string.Format(CultureInfo.InvariantCulture, "{0}{1} ", days, Localization.Get("VX_UI_0176")) : string.Empty;
        return dayPart + TimeUtil.ConvertTime(sec - (days * 86400f));
    }

    /// <summary>The flight's two points: a point bowed out to the left of the straight line's middle, then the target.</summary>
    public static Vector3[] GetClosePath(Vector3 from, Vector3 to)
    {
        var d = to - from;
        d.Z = 0f;
        var n = new Vector3(-d.Y, d.X, 0f);
        n = n.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(n) * ArcBow;
        return [((from + to) / 2f) + n, to];
    }

    /// <summary>Ends a running close: hidden, its close action and end event once, back at its place and size.</summary>
    public void OnEndCloseAct()
    {
        if (!closing)
        {
            return;
        }

        Tweens.Stop(GameObject, MoveTween);
        Tweens.Stop(GameObject, ScaleTween);
        base.Close(false);
        Transform.Position = posOrigin;
        Transform.LocalScale = Vector3.One;
        closing = false;
    }

    private void InitCloseMoveTarget()
    {
        closeMoveTarget = GameObject.FindObjectOfType<BankButton>(includeInactive: true)?.Transform;
        if (closeMoveTarget is null)
        {
            Log.Warning("[PanelBank] InitCloseMoveTarget:: no bank button in the scene; the bank closes in place");
        }
    }

    private void OnGameEvent(GameEventType e, object param)
    {
        if (e == GameEventType.ClosePanel && param is PopupType.clear && closing)
        {
            OnEndCloseAct();
        }
    }

    private void SetPerfectGauge() => ShowGauge(UserStorage.PerfectNumInTime);

    private void ShowGauge(float count)
    {
        var goal = Constants.PERFECT_COUNT_FOR_REWARD;
        if (lblConditionState is not null)
        {
            lblConditionState.Text = string.Format(CultureInfo.InvariantCulture, "({0} / {1})", (int)count, goal);
        }

        var value = Math.Clamp(count / goal, 0f, 1f);
        if (conditionBar is not null)
        {
            conditionBar.Value = value;
            if (conditionBar.Foreground is { } fill)
            {
                fill.Color = value >= 1f ? GAUGE_COLOR_FULL : GAUGE_COLOR_NORMAL;
            }
        }
    }

    /// <summary>The gauge climbs from one short of full to full on game time, then shows the stored count.</summary>
    private void PlayFullGaugeAct()
    {
        var goal = Constants.PERFECT_COUNT_FOR_REWARD;
        ShowGauge(goal - 1);
        Tweens.Value(GameObject, GaugeTween, goal - 1, goal, new TweenTiming(GaugeActSeconds), ShowGauge, () =>
        {
            SetPerfectGauge();
            Invoke(RewardOnCall, RewardButtonDelay, () =>
            {
                SetRewardBtn(true);
                rewardActBG?.SetActive(true);
            });
        });
    }

    private void SetRewardBtn(bool on)
    {
        btnReward?.GameObject.SetActive(on);
        rewardBtnOff?.SetActive(!on);
    }

    private void OnEnd_Reward()
    {
        btnReward?.GameObject.SetActive(false);
        rewardBtnOff?.SetActive(false);
        btnAdReward?.GameObject.SetActive(true);
        btnClose?.GameObject.SetActive(true);
    }

    private void UpdateRemainTime()
    {
        var s = GetRemainSec();
        if (s < 0)
        {
            ResetRecord();
            SetPerfectGauge();
            s = GetRemainSec();
        }

        if (lblRemainTime is not null)
        {
            lblRemainTime.Text = ConvertToTime(s);
        }
    }

    private IEnumerator RemainTimeRoutine()
    {
        while (true)
        {
            UpdateRemainTime();
            yield return new WaitForSeconds(RemainTimePoll);
        }
    }
}
