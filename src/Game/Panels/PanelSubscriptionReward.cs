using System.Collections;
using System.Numerics;
using Engine;
using Engine.Diagnostics;
using Engine.Routines;
using Engine.Scene;
using Engine.UI;
using Game.Panels;
using Game.Views.Ui;
using Zelbo;

/// <summary>
/// The daily member reward: a member cat not yet owned, 10 hints and 200 coins, once per calendar day. The take
/// checks the stored date first and stores tomorrow's before the first grant, so the reward can never be taken twice
/// in a day, a quit in the middle of the grants included. Shown, it tells every half second whether the reward is
/// due, the time left until it is, or that the clock cannot be trusted.
/// </summary>
public sealed class PanelSubscriptionReward : PopupBase
{
    public const int NONE_PLAYER_REWARD_ID = -1;
    public const int INDEX_ON = 0;
    public const int INDEX_OFF = 1;
    public const int INDEX_DISCONNECT = 2;
    public const int REWARD_COUNT_HINT = 10;
    public const int REWARD_COUNT_COIN = 200;
    public const float StatePoll = 0.5f;

    public UiButton? btnClose { get; set; }

    public UiButton? btnReward { get; set; }

    /// <summary>Due, not yet due, no time source: by <see cref="INDEX_ON"/>, <see cref="INDEX_OFF"/>, <see cref="INDEX_DISCONNECT"/>.</summary>
    public List<GameObject> rewardBtnState { get; } = [];

    /// <summary>A cat is to be had (<see cref="INDEX_ON"/>), or none is left (<see cref="INDEX_OFF"/>).</summary>
    public List<GameObject> zundiRewardState { get; } = [];

    public UiLabel? lblRemainTime { get; set; }

    public int rewardPlayerID { get; private set; } = NONE_PLAYER_REWARD_ID;

    public Routine? stateChecker { get; private set; }

    public static PanelSubscriptionReward Create(Transform parent)
    {
        var root = new GameObject("PanelSubscriptionReward", parent);
        var card = UiParts.Card(root.Transform, "Step_Member", 760f);
        PopupMotion.FadeIn(card.Panel.GameObject);
        var panel = root.AddComponent<PanelSubscriptionReward>();
        var content = card.Card.Transform;
        panel.btnClose = DialogParts.CloseButton(card);

        var gifts = UiParts.Group(content, "Gifts", new Vector2(0f, 170f));
        Gift(gifts.Transform, "Hint", "UI/Icon/Hint", -110f, REWARD_COUNT_HINT);
        Gift(gifts.Transform, "Coin", "UI/Icon/Coin", 110f, REWARD_COUNT_COIN);
        var withCat = UiParts.Group(content, "CatOn", new Vector2(0f, 20f));
        UiParts.Sprite(withCat.Transform, "Paw", "UI/Icon/Paw", new Vector2(-160f, 0f), new Vector2(70f, 70f), 3).Color = GamePalette.Coral;
        UiParts.Label(withCat.Transform, "Label", "Member_Cat", new Vector2(40f, 0f), new Vector2(340f, 60f), 32, 3);
        var noCat = UiParts.Group(content, "CatOff", new Vector2(0f, 20f));
        UiParts.Label(noCat.Transform, "Label", "Member_NoCat", Vector2.Zero, new Vector2(480f, 60f), 30, 3);
        panel.zundiRewardState.AddRange([withCat, noCat]);

        var row = card.ButtonRow + 30f;
        panel.btnReward = UiParts.Pill(content, "BtnReward", PillColor.Mint, "Reward_Take", new Vector2(0f, row), new Vector2(300f, 100f), 2, static () => { });
        var wait = UiParts.Sliced(content, "Waiting", UiParts.InnerFrame, new Vector2(0f, row), new Vector2(360f, 100f), 2);
        panel.lblRemainTime = UiParts.Label(wait.Transform, "RemainTime", string.Empty, Vector2.Zero, new Vector2(320f, 60f), 36, 3, header: true);
        var offline = UiParts.Sliced(content, "Offline", UiParts.InnerFrame, new Vector2(0f, row), new Vector2(420f, 100f), 2);
        UiParts.Label(offline.Transform, "Label", "Member_Offline", Vector2.Zero, new Vector2(380f, 60f), 30, 3);
        panel.rewardBtnState.AddRange([panel.btnReward.GameObject, wait.GameObject, offline.GameObject]);
        return panel;
    }

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        btnClose?.OnClick.Set(OnClick_Close);
        btnReward?.OnClick.Set(OnClick_Reward);
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        foreach (var state in zundiRewardState)
        {
            state.SetActive(false);
        }

        // Owned as the collection says: the new-cat popup grants into it, so a cat given once is never offered again.
        var candidates = (GameManager.instance?.GetSubscriptionPlayerIdList() ?? []).Where(id => !UserStorage.HasCat(id));
        rewardPlayerID = candidates.DefaultIfEmpty(NONE_PLAYER_REWARD_ID).First();
        zundiRewardState.ElementAtOrDefault(rewardPlayerID == NONE_PLAYER_REWARD_ID ? INDEX_OFF : INDEX_ON)?.SetActive(true);
    }

    /// <summary>
    /// The three grants, each after the previous popup closed, then the popup closes. Nothing happens before the
    /// stored date; tomorrow's date is stored before the first grant.
    /// </summary>
    public void OnClick_Reward()
    {
        if (GetRemainSec() >= 0)
        {
            Log.Warning("[PanelSubscriptionReward] OnClick_Reward:: the member reward is not due yet");
            return;
        }

        UserStorage.NextSubsRewardDate = DateTexts.Format(TimeUtil.GetTomorrowBegin(TimeUtil.Now));
        SetState();
        GrantCat(() => OpenRewardPopup(PuzzleRewardType.Hint, REWARD_COUNT_HINT, () =>
            OpenRewardPopup(PuzzleRewardType.Coin, REWARD_COUNT_COIN, this.CloseSelf)));
    }

    public void OnClick_Close() => this.CloseSelf();

    /// <summary>Grants through the reward popup, which runs <paramref name="onClose"/> when it closes; nothing when it is already open.</summary>
    public void OpenRewardPopup(PuzzleRewardType kind, int count, Action onClose)
    {
        if (!PanelHintStageReward.Grant(kind, count, PanelHintStageReward.GiftBoxType.Normal, onClose))
        {
            Log.Error($"[PanelSubscriptionReward] OpenRewardPopup:: the reward popup is already open; {kind} x{count} not granted");
        }
    }

    /// <summary>Whole seconds until the stored date; -1 once it has passed (or when it does not read).</summary>
    public static int GetRemainSec() => PanelBank.RemainSecUntil(UserStorage.NextSubsRewardDate);

    protected override void OnEnable() => stateChecker = StartRoutine(StateRoutine());

    protected override void OnDisable()
    {
        StopRoutine(stateChecker);
        stateChecker = null;
    }

    private static void Gift(Transform parent, string name, string icon, float x, int count)
    {
        var slot = UiParts.Sliced(parent, name, UiParts.InnerFrame, new Vector2(x, 0f), new Vector2(180f, 180f), 2);
        UiParts.Sprite(slot.Transform, "Icon", icon, new Vector2(0f, 20f), new Vector2(90f, 90f), 3);
        UiParts.Label(slot.Transform, "Amount", string.Empty, new Vector2(0f, -56f), new Vector2(160f, 44f), 34, 3, header: true).Text =
            string.Format(System.Globalization.CultureInfo.InvariantCulture, "+{0}", count);
    }

    private void GrantCat(Action onEnd)
    {
        if (rewardPlayerID == NONE_PLAYER_REWARD_ID)
        {
            onEnd();
            return;
        }

        if (GameManager.instance?.OpenPopup(PopupType.playerReward, onEnd) is PanelPlayerReward reward)
        {
            reward.Set(rewardPlayerID, 0);
            return;
        }

        Log.Error($"[PanelSubscriptionReward] GrantCat:: the new-cat popup did not open; cat {rewardPlayerID} not granted");
        onEnd();
    }

    private void SetState()
    {
        int index;
        if (!NtpDateTime.instance.DateSynchronized)
        {
            index = INDEX_DISCONNECT;
        }
        else
        {
            var s = GetRemainSec();
            index = s < 0 ? INDEX_ON : INDEX_OFF;
            if (s >= 0 && lblRemainTime is not null)
            {
                lblRemainTime.Text = TimeUtil.ConvertTime(s);
            }
        }

        for (var i = 0; i < rewardBtnState.Count; i++)
        {
            rewardBtnState[i].SetActive(i == index);
        }
    }

    private IEnumerator StateRoutine()
    {
        while (true)
        {
            SetState();
            yield return new WaitForSeconds(StatePoll);
        }
    }
}
