/*
 * Builds a rewarded-video offer with an active and an inactive pill for hints and for coins, and
 * decides which of the four is visible. Create makes the parts and hides them; Init then picks a
 * concrete reward type, binds the clicks and subscribes to game events, and SetRemainTime adds the
 * cooldown where a countdown label exists. While enabled, a polling routine keeps calling
 * SetState, which turns the network, the cooldown and the current reward type into a look through
 * SetButtonState. The click callback receives only the type; showing the video and granting the
 * reward are left to the caller.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Routines;
using Engine.Scene;
using Engine.UI;
using Game.Views.Ui;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// A rewarded-video offer of hints or coins, fixed or picked at random (a hint three times in ten). Its look follows
/// the network every half second; with a countdown label it stays inactive for a cooldown after the title's last
/// video reward and shows the time left. Without network the offer shows its inactive look.
/// </summary>
public sealed class RewardAdButton : Component
{
    public const int HINT_RATE = 30;

    public const float StatePollSeconds = 0.5f;

    private Routine? stateChecker;
    /// <summary>
    /// Set once Init has subscribed, so that OnDestroy unsubscribes only a handler that was added.
    /// </summary>
    private bool registered;

    public UiButton? onButtonHint { get; set; }

    public GameObject? offButtonHint { get; set; }

    public UiButton? onButtonCoin { get; set; }

    public GameObject? offButtonCoin { get; set; }

    public UiLabel? lblRemainTime { get; set; }

    public UiLabel? lblCoinCount { get; set; }

    public UiLabel? lblHintCount { get; set; }

    /// <summary>
    /// True while a cooldown is being tracked: SetTargetTimeForReward raises it and SetState clears
    /// it on expiry, after which the label is left alone until the next reward event.
    /// </summary>
    public bool showRemain { get; private set; }

    public int maxRemainSec { get; private set; }

    /// <summary>
    /// Absolute end of the cooldown in timestamp seconds, not a duration, so time spent disabled or
    /// offline still counts towards it.
    /// </summary>
    public int targetTimeStampForReward { get; private set; }

    /// <summary>
    /// What the caller asked for, possibly Random; rewardType below holds the concrete type drawn
    /// from it, which is what gets shown and passed to the click callback.
    /// </summary>
    public PuzzleRewardType rewardSetType { get; private set; } = PuzzleRewardType.Random;

    public PuzzleRewardType rewardType { get; private set; } = PuzzleRewardType.Hint;

    /// <summary>Builds the hint and coin offers (active video pill, inactive grey pill) and, when asked, the countdown label.</summary>
    public static RewardAdButton Create(Transform parent, string name, Vector2 at, bool withCountdown, int depth = 0)
    {
        var root = UiParts.Group(parent, name, at);
        var (onHint, offHint, hintCount) = Offer(root.Transform, "Hint", "UI/Icon/Hint", depth);
        var (onCoin, offCoin, coinCount) = Offer(root.Transform, "Coin", "UI/Icon/Coin", depth);
        UiLabel? remain = null;
        if (withCountdown)
        {
            remain = UiParts.Label(root.Transform, "RemainTime", string.Empty, new Vector2(0f, -88f), new Vector2(300f, 44f), 32, depth + 3, header: true);
            remain.GameObject.SetActive(false);
        }

        var button = root.AddComponent<RewardAdButton>();
        button.onButtonHint = onHint;
        button.offButtonHint = offHint;
        button.onButtonCoin = onCoin;
        button.offButtonCoin = offCoin;
        button.lblHintCount = hintCount;
        button.lblCoinCount = coinCount;
        button.lblRemainTime = remain;
        button.HideAllButtons();
        return button;
    }

    /// <summary>An offer whose type is picked anew after every click.</summary>
    public void Init(Action<PuzzleRewardType> _onClick) => Init(PuzzleRewardType.Random, _onClick);

    /// <summary>Picks the offered type, binds both offers' clicks to <paramref name="_onClick"/> and follows the title's reward time.</summary>
    public void Init(PuzzleRewardType _rewardSetType, Action<PuzzleRewardType> _onClick)
    {
        rewardSetType = _rewardSetType;
        rewardType = GetRewardType();
        SetState();
        void Click()
        {
            // The callback must run before the redraw, so that it receives the type that was on
            // offer at the click. The pills change to the newly drawn type at the next SetState.
            _onClick(rewardType);
            rewardType = GetRewardType();
        }

        onButtonHint?.OnClick.Set(Click);
        onButtonCoin?.OnClick.Set(Click);
        SetButtonState(true);
        EventBus.Subscribe<GameEventType>(OnGameEvent);
        registered = true;
    }

    public void SetRewardType(PuzzleRewardType _rewardSetType)
    {
        rewardSetType = _rewardSetType;
        rewardType = GetRewardType();
        SetState();
    }

    /// <summary>Shows the offered type's active or inactive look and hides the other type's.</summary>
    public void SetButtonState(bool _on)
    {
        // Any type other than Hint is shown as the coin offer.
        var hint = rewardType == PuzzleRewardType.Hint;
        var (shownOn, shownOff, hiddenOn, hiddenOff) = hint
            ? (onButtonHint, offButtonHint, onButtonCoin, offButtonCoin)
            : (onButtonCoin, offButtonCoin, onButtonHint, offButtonHint);
        if (hiddenOn is not null)
        {
            hiddenOn.GameObject.SetActive(false);
            hiddenOff?.SetActive(false);
        }

        shownOn?.GameObject.SetActive(_on);
        shownOff?.SetActive(!_on);
    }

    public void HideAllButtons()
    {
        if (onButtonHint is not null)
        {
            onButtonHint.GameObject.SetActive(false);
            offButtonHint?.SetActive(false);
        }

        if (onButtonCoin is not null)
        {
            onButtonCoin.GameObject.SetActive(false);
            offButtonCoin?.SetActive(false);
        }
    }

    /// <summary>The look for the network and the cooldown now.</summary>
    public void SetState()
    {
        if (!PlatformUtil.CanUseInternet() || !AdsManager.instance.IsRewardVideoAvailable())
        {
            SetButtonState(false);
            // With a cooldown tracked, being offline blanks the countdown and hides even the
            // inactive pill. showRemain stays true, so the countdown resumes from the same target
            // once the network is back.
            if (showRemain)
            {
                SetRemainText(string.Empty);
                HideAllButtons();
            }

            return;
        }

        SetButtonState(true);
        if (!showRemain)
        {
            return;
        }

        var remaining = GetRemainSec();
        // Zero still counts as cooling down. With a target of 1180, time 1100 shows 80 seconds
        // left and 1180 shows 0; at 1181 GetRemainSec gives -1 and the offer opens.
        if (remaining >= 0)
        {
            SetButtonState(false);
            SetRemainText(TimeUtil.ConvertTime(remaining));
        }
        else
        {
            SetButtonState(true);
            lblRemainTime?.GameObject.SetActive(false);
            showRemain = false;
        }
    }

    /// <summary>Seconds left of the cooldown; -1 once it is over.</summary>
    public int GetRemainSec()
    {
        var remaining = targetTimeStampForReward - Zelbo.TimeUtil.GetTimeStamp();
        return remaining < 0 ? -1 : remaining;
    }

    /// <summary>
    /// Takes minutes and keeps them as seconds, so 3 becomes 180. The length is stored because each
    /// later reward event restarts the cooldown from it; without a countdown label no cooldown
    /// starts.
    /// </summary>
    public void SetRemainTime(int _min)
    {
        maxRemainSec = _min * 60;
        SetTargetTimeForReward();
    }

    public void SetCountHint(int _count) => SetCount(lblHintCount, _count);

    public void SetCountCoin(int _count) => SetCount(lblCoinCount, _count);

    protected override void OnEnable() => stateChecker = StartRoutine(CheckState());

    protected override void OnDisable()
    {
        StopRoutine(stateChecker);
        stateChecker = null;
    }

    protected override void OnDestroy()
    {
        if (registered)
        {
            EventBus.Unsubscribe<GameEventType>(OnGameEvent);
        }
    }

    /// <summary>
    /// Only changes the text, for example 5 becomes "+5"; the amount granted is decided elsewhere.
    /// </summary>
    private static void SetCount(UiLabel? label, int count)
    {
        if (label is not null)
        {
            label.Text = string.Format(CultureInfo.InvariantCulture, "+{0}", count);
        }
    }

    /// <summary>The active video pill and the inactive grey pill of one offer, one size, at the parent's centre.</summary>
    internal static (UiButton On, GameObject Off) VideoLooks(Transform parent, string onName, string offName, int depth)
    {
        var size = new Vector2(300f, 110f);
        var face = UiParts.Sprite(parent, onName, "UI/Button/Video", Vector2.Zero, size, depth);
        var button = face.GameObject.AddComponent<UiButton>();
        button.PressedSprite = "UI/Button/Video_Pressed";
        button.PressedScale = 0.96f;
        var off = UiParts.Sliced(parent, offName, "UI/Button/Pill_Grey", Vector2.Zero, size, depth);
        UiParts.Sprite(off.Transform, "Video", "UI/Icon/Video", new Vector2(-86f, 4f), new Vector2(64f, 64f), depth + 1);
        return (button, off.GameObject);
    }

    private static (UiButton On, GameObject Off, UiLabel Count) Offer(Transform parent, string kind, string icon, int depth)
    {
        var (button, off) = VideoLooks(parent, "On" + kind, "Off" + kind, depth);
        UiParts.Sprite(button.Transform, "Icon", icon, new Vector2(30f, 4f), new Vector2(64f, 64f), depth + 1);
        // The count hangs under the active pill, so it disappears with it and the inactive look
        // shows no amount.
        var count = UiParts.Label(button.Transform, "Count", string.Empty, new Vector2(96f, 4f), new Vector2(90f, 56f), 40, depth + 1, header: true);
        count.Color = Color.White;
        UiParts.Sprite(off.Transform, "Icon", icon, new Vector2(30f, 4f), new Vector2(64f, 64f), depth + 1).Color = new Color(1f, 1f, 1f, 0.5f);
        return (button, off, count);
    }

    private PuzzleRewardType GetRewardType()
    {
        if (rewardSetType != PuzzleRewardType.Random)
        {
            return rewardSetType;
        }

        // The draw covers 0 to 99, so 0 to 29 give a hint and 30 to 99 give coins.
        return MathUtil.GetRandom(0, 100) < HINT_RATE ? PuzzleRewardType.Hint : PuzzleRewardType.Coin;
    }

    /// <summary>With a countdown label: counts from the title's last video reward, or from the past when there was none.</summary>
    private void SetTargetTimeForReward()
    {
        if (lblRemainTime is null)
        {
            return;
        }

        var stamp = UserStorage.RewardedTimeStampFromTitle;
        // A negative stamp means no reward yet, so the target is put a full cooldown in the past:
        // with 180 seconds, the remaining time is already -180 and the next SetState opens the
        // offer. Otherwise a stamp of 1000 gives a target of 1180.
        targetTimeStampForReward = stamp < 0 ? Zelbo.TimeUtil.GetTimeStamp() - maxRemainSec : stamp + maxRemainSec;
        SetRemainText(string.Empty);
        showRemain = true;
    }

    private void SetRemainText(string text)
    {
        if (lblRemainTime is not null)
        {
            // Activates the label even for an empty text; only the expiry branch of SetState hides
            // it again.
            lblRemainTime.GameObject.SetActive(true);
            lblRemainTime.Text = text;
        }
    }

    private void OnGameEvent(GameEventType e)
    {
        // A new reward time from the title restarts the cooldown, even after an earlier one
        // expired and cleared showRemain.
        if (e == GameEventType.ChangeRewardedTimeFromTitle)
        {
            SetTargetTimeForReward();
        }
    }

    private IEnumerator CheckState()
    {
        while (true)
        {
            // Runs before the first wait, so the look is refreshed without half a second's delay.
            // The loop has no exit of its own and ends when OnDisable stops the routine.
            SetState();
            yield return new WaitForSeconds(StatePollSeconds);
        }
    }
}
