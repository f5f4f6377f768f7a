using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Routines;
using Engine.Scene;
using Engine.UI;
using Game.Panels;
using Game.Views.Ui;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// The move reduction won by a video: a counter runs through the possible reductions for two seconds (or until
/// skipped), then stops on the one drawn at <c>Set</c> and announces it once; the play controller takes that many
/// moves off, never going below none. The back key cannot close it before the result shows.
/// </summary>
public sealed class PanelMoveReward : RewardScreen
{
    public const float ACT_DURATION = 2f;
    public const float MAX_REWARD_RATE = 50f;
    public const float CountStep = 0.05f;
    public const string SoundCount = "SFX_SpinClick";
    public const string SoundResult = "SFX_SpinReward";

    /// <summary>The reduction rates in percent and their weights.</summary>
    public static readonly int[] RateWeights = [35, 30, 20, 10, 5];

    private const string ActEndCall = "OnActEnd";

    private Routine? counter;

    public UiButton? btnSkip { get; set; }

    public UiButton? btnClose { get; set; }

    public UiLabel? lblRewardMoveCount { get; set; }

    public GameObject? widClaim { get; set; }

    public int rewardMoveCount { get; private set; }

    public int maxRewardMoveCount { get; private set; }

    public static PanelMoveReward Create(Transform parent)
    {
        var root = new GameObject("PanelMoveReward", parent);
        var card = UiParts.Card(root.Transform, "Step_MoveReward", 600f);
        PopupMotion.FadeIn(card.Panel.GameObject);
        var panel = root.AddComponent<PanelMoveReward>();
        var c = card.Card.Transform;
        var plate = UiParts.Sliced(c, "Plate", UiParts.InnerFrame, new Vector2(0f, 50f), new Vector2(360f, 200f), 2);
        UiParts.Sprite(plate.Transform, "Paw", "UI/Icon/Paw", new Vector2(-110f, 0f), new Vector2(80f, 80f), 3);
        panel.lblRewardMoveCount = UiParts.Label(plate.Transform, "Count", string.Empty, new Vector2(40f, 4f), new Vector2(200f, 140f), 110, 3, header: true);
        panel.lblRewardMoveCount.Color = GamePalette.Coral;
        panel.btnSkip = UiParts.Pill(c, "BtnSkip", PillColor.Sky, "Clear_Skip", new Vector2(0f, card.ButtonRow), DialogParts.PillSize, 2, static () => { });
        var claim = UiParts.Group(c, "Claim");
        panel.widClaim = claim;
        panel.btnClose = UiParts.Pill(claim.Transform, "BtnClose", PillColor.Mint, "Button_Ok", new Vector2(0f, card.ButtonRow), DialogParts.PillSize, 2, static () => { });
        claim.SetActive(false);
        return panel;
    }

    /// <summary>
    /// <paramref name="rate"/> percent of <paramref name="moveCount"/>, worked in single precision and rounded to the
    /// nearest whole move (halves to even), but at least one move.
    /// </summary>
    public static int CalcMoveCount(int moveCount, float rate)
    {
        var x = moveCount * rate * 0.01f;
        return Math.Max(1, (int)MathF.Round(x, MidpointRounding.ToEven));
    }

    /// <summary>"-{0}" for a reduction, "{0}" for none.</summary>
    public static string CountText(int count) =>
        string.Format(CultureInfo.InvariantCulture, count != 0 ? "-{0}" : "{0}", count);

    /// <summary>A rate of 10 to 50 percent in steps of 10, drawn by <see cref="RateWeights"/>.</summary>
    public static float DrawRate() => 10f * (MathUtil.GetRandom(RateWeights, 0) + 1);

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        btnSkip?.OnClick.Set(OnClick_Skip);
        btnClose?.OnClick.Set(OnClick_Close);
    }

    public override bool CanClose() => widClaim?.ActiveSelf ?? false;

    public void Set(int curMoveCount)
    {
        if (!TakeGrant($"{curMoveCount} moves"))
        {
            return;
        }

        maxRewardMoveCount = CalcMoveCount(curMoveCount, MAX_REWARD_RATE);
        rewardMoveCount = CalcMoveCount(curMoveCount, DrawRate());
        btnSkip?.GameObject.SetActive(true);
        widClaim?.SetActive(false);
        StopRoutine(counter);
        counter = StartRoutine(Count());
        Invoke(ActEndCall, ACT_DURATION, OnActEnd);
    }

    public void OnClick_Skip() => OnActEnd();

    public void SkipAct() => OnActEnd();

    public void OnClick_Close() => this.CloseSelf();

    /// <summary>The result, once per act: a skip after the timer, or the timer after a skip, finds it shown.</summary>
    private void OnActEnd()
    {
        if (counter is null)
        {
            return;
        }

        StopRoutine(counter);
        counter = null;
        CancelInvoke(ActEndCall);
        GameManager.instance?.PlaySound(SoundResult);
        btnSkip?.GameObject.SetActive(false);
        widClaim?.SetActive(true);
        ShowCount(rewardMoveCount);
        EventBus.Dispatch(GameEventType.MoveReward, rewardMoveCount);
    }

    private IEnumerator Count()
    {
        var n = 0;
        while (true)
        {
            ShowCount(n);
            GameManager.instance?.PlaySound(SoundCount);
            yield return new WaitForSeconds(CountStep);
            n++;
            if (n > maxRewardMoveCount)
            {
                n = 0;
            }
        }
    }

    private void ShowCount(int count)
    {
        if (lblRewardMoveCount is not null)
        {
            lblRewardMoveCount.Text = CountText(count);
        }
    }
}
