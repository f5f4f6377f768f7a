using System.Collections;
using System.Globalization;
using Engine.Animation;
using Engine.Diagnostics;
using Engine.Routines;
using Engine.Scene;
using Engine.UI;
using Zelbo;

/// <summary>
/// The popup through which coins and hints are handed out. <see cref="Set(PuzzleRewardType, int, Mode, GiftBoxType)"/>
/// adds the amount to the saved coins or hints at once, once per opening; then up to one icon per icon root flies into
/// the counter, which counts from the old amount to the new one, and the popup closes itself 0.3 s after the last
/// icon arrived. The back key does not close it. A second <c>Set</c> in one opening, or one on a closed popup, grants
/// nothing and is logged; closing it early drops the act's pending steps, so they never touch a later opening.
/// </summary>
public sealed partial class PanelHintStageReward : PopupBase
{
    public const float TWEEN_DELAY = 0.1f;
    public const float CloseAfterLastIcon = 0.3f;
    public const float CollectSoundLead = 0.4f;
    public const float CountSeconds = 0.1f;
    public const string SoundAppear = "SFX_UI_HintAppear";
    public const string SoundCollect = "SFX_UI_HintCollect";

    private const string CollectCall = "PlayCollectSound";
    private const string CloseCall = "OnFinish";

    private bool granted;
    private bool standing;

    public enum Mode
    {
        Bonus = 0,
    }

    public enum GiftBoxType
    {
        Normal = 0,
        Bronze = 1,
        Silver = 2,
        Gold = 3,
        Star = 4,
    }

    public enum DailyClearType
    {
        Step1 = 1,
        Step2 = 2,
        AllClear = 3,
    }

    public enum ActStep
    {
        Step_0 = 0,
        Step_1 = 1,
    }

    public NumberPlusActor? hintNumActor { get; set; }

    public List<ClipAnimation> actSteps { get; } = [];

    public Transform? rewardEndTarget { get; set; }

    public List<GameObject> rewardList { get; } = [];

    public UiLabel? lblRewardCount { get; set; }

    public List<GameObject> modes { get; } = [];

    public GameObject? rewardHint { get; set; }

    public GameObject? rewardCoin { get; set; }

    public GameObject? receiveBtnMarkHint { get; set; }

    public GameObject? receiveBtnMarkCoin { get; set; }

    public List<GameObject> closedBoxes { get; } = [];

    public List<GameObject> openedBoxes { get; } = [];

    public List<Reward> rewards { get; } = [];

    public int remainHintNumForAct { get; private set; }

    public int hintNumPerReward { get; private set; }

    public int rewardNum { get; private set; }

    public PuzzleRewardType rewardType { get; private set; } = PuzzleRewardType.Random;

    public Routine? actCoroutine { get; private set; }

    /// <summary>Icons that have reached the counter in this opening.</summary>
    public int arrivedIcons { get; private set; }

    /// <summary>
    /// Opens the popup of <paramref name="slot"/> and grants through it; false (nothing granted, <paramref name="onClose"/>
    /// never runs) when that popup is already open.
    /// </summary>
    public static bool Grant(PuzzleRewardType type, int num, GiftBoxType box = GiftBoxType.Normal, Action? onClose = null, PopupType slot = PopupType.hintStageReward)
    {
        if (GameManager.instance?.OpenPopup(slot, onClose ?? (static () => { })) is not PanelHintStageReward panel)
        {
            return false;
        }

        panel.Set(type, num, Mode.Bonus, box);
        return true;
    }

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        rewards.Clear();
        foreach (var root in rewardList)
        {
            rewards.Add(new Reward(root, rewardEndTarget ?? root.Transform, OnRewardActEnd));
        }
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        granted = false;
        standing = false;
        base.Open(onFinishOpening, onClose);
        SetStep(ActStep.Step_0);
        actSteps.ElementAtOrDefault((int)ActStep.Step_0)?.Stop();
    }

    /// <summary>Cancels the act's pending steps, so a popup closed early never acts on its next opening.</summary>
    public override void Close(bool tween)
    {
        StopAct();
        standing = false;
        base.Close(tween);
    }

    public override bool CanClose() => false;

    public void Set(PuzzleRewardType rewardType, int rewardNum, Mode mode) => Set(rewardType, rewardNum, mode, GiftBoxType.Normal);

    public void Set(PuzzleRewardType rewardType, int rewardNum, Mode mode, GiftBoxType boxType)
    {
        if (!GameObject.ActiveSelf || granted)
        {
            Log.Error($"[PanelHintStageReward] Set:: {rewardType} x{rewardNum} refused: the popup {(granted ? "has already granted in this opening" : "is not open")}");
            return;
        }

        granted = true;
        this.rewardNum = rewardNum;
        this.rewardType = rewardType;
        if (lblRewardCount is not null)
        {
            lblRewardCount.Text = string.Format(CultureInfo.InvariantCulture, "+{0}", rewardNum);
        }

        SetGiftBox(boxType);
        SetMode(rewardType, mode);
        if (standing)
        {
            StartAct();
        }
    }

    public void SetDailyReward(PuzzleRewardType rewardType, int rewardNum, DailyClearType clearType) =>
        Set(rewardType, rewardNum, Mode.Bonus, (GiftBoxType)(int)clearType);

    /// <summary>The opener's callback, then the icons; a popup still waiting for its grant starts them at <c>Set</c>.</summary>
    public override void OnFinishOpening()
    {
        base.OnFinishOpening();
        standing = true;
        if (granted)
        {
            StartAct();
        }
    }

    public void SetStep(ActStep step)
    {
        foreach (var act in actSteps)
        {
            act.GameObject.SetActive(false);
        }

        actSteps.ElementAtOrDefault((int)step)?.GameObject.SetActive(true);
    }

    private void StartAct()
    {
        actSteps.ElementAtOrDefault((int)ActStep.Step_0)?.Play();
        remainHintNumForAct = rewardNum;
        arrivedIcons = 0;
        var count = Math.Max(0, Math.Min(rewardNum, rewardList.Count));
        hintNumPerReward = count == 0 ? 0 : (rewardNum + count - 1) / count;
        SetClosingTimer(count);
        SetStep(ActStep.Step_1);
        StopRoutine(actCoroutine);
        actCoroutine = StartRoutine(IconRoutine(count));
    }

    private void StopAct()
    {
        StopRoutine(actCoroutine);
        actCoroutine = null;
        CancelInvoke(CollectCall);
        CancelInvoke(CloseCall);
        hintNumActor?.Stop();
    }

    private void SetGiftBox(GiftBoxType boxType)
    {
        if (closedBoxes.Count == 0)
        {
            return;
        }

        foreach (var box in closedBoxes.Concat(openedBoxes))
        {
            box.SetActive(false);
        }

        closedBoxes.ElementAtOrDefault((int)boxType)?.SetActive(true);
        openedBoxes.ElementAtOrDefault((int)boxType)?.SetActive(true);
    }

    /// <summary>The counter shows the amount before the grant; the grant itself happens here, once.</summary>
    private void SetMode(PuzzleRewardType type, Mode mode)
    {
        hintNumActor?.Init(type switch
        {
            PuzzleRewardType.Coin => UserStorage.Coin,
            PuzzleRewardType.Hint => UserStorage.Hint,
            _ => 0,
        });
        foreach (var picture in new[] { rewardHint, rewardCoin, receiveBtnMarkHint, receiveBtnMarkCoin })
        {
            picture?.SetActive(false);
        }

        switch (type)
        {
            case PuzzleRewardType.Coin:
                rewardCoin?.SetActive(true);
                receiveBtnMarkCoin?.SetActive(true);
                UserStorage.Coin += rewardNum;
                GlobalData.RewardCoin += rewardNum;
                break;
            case PuzzleRewardType.Hint:
                rewardHint?.SetActive(true);
                receiveBtnMarkHint?.SetActive(true);
                UserStorage.Hint += rewardNum;
                break;
        }

        foreach (var caption in modes)
        {
            caption.SetActive(false);
        }

        modes.ElementAtOrDefault((int)mode)?.SetActive(true);
    }

    private IEnumerator IconRoutine(int count)
    {
        foreach (var reward in rewards)
        {
            reward.root.SetActive(false);
        }

        for (var i = 0; i < count; i++)
        {
            yield return new WaitForSeconds(TWEEN_DELAY);
            var reward = rewards[i];
            reward.root.SetActive(true);
            reward.Play(rewardType);
            GameManager.instance?.PlaySound(SoundAppear);
            Invoke(CollectCall, Math.Max(0f, reward.GetTweenEndingTime() - CollectSoundLead), () => GameManager.instance?.PlaySound(SoundCollect));
        }

        actCoroutine = null;
    }

    private void OnRewardActEnd()
    {
        var add = Math.Min(remainHintNumForAct, hintNumPerReward);
        hintNumActor?.Plus(add, CountSeconds, static () => { });
        remainHintNumForAct -= add;
        arrivedIcons++;
    }

    /// <summary>0.3 s after the last of <paramref name="count"/> icons has arrived.</summary>
    private void SetClosingTimer(int count)
    {
        var first = rewards.FirstOrDefault()?.GetTweenEndingTime() ?? 0f;
        Invoke(CloseCall, first + (TWEEN_DELAY * count) + CloseAfterLastIcon, () => GameManager.instance?.ClosePopupWithoutTween(popupType));
    }
}
