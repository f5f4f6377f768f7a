using System.Collections;
using System.Globalization;
using Engine.Routines;
using Engine.Scene;
using Engine.UI;
using Zelbo;

/// <summary>
/// A rewarded-video offer of a hint or coins: it shows the active look of the kind it offers while a video can be
/// asked for (checked every 0.5 s while enabled) and the inactive look otherwise. A random offer is a hint 30 times
/// in 100 and picks its kind again after every click. Missing looks are skipped.
/// </summary>
public sealed class RewardAdButton : Component
{
    public const int HINT_RATE = 30;
    public const float StateCheckSeconds = 0.5f;

    private Action<PuzzleRewardType> onClick = static _ => { };

    public UiButton? onButtonHint { get; set; }

    public GameObject? offButtonHint { get; set; }

    public UiButton? onButtonCoin { get; set; }

    public GameObject? offButtonCoin { get; set; }

    public UiLabel? lblCoinCount { get; set; }

    public UiLabel? lblHintCount { get; set; }

    public Routine? stateChecker { get; private set; }

    public PuzzleRewardType rewardSetType { get; private set; } = PuzzleRewardType.Random;

    /// <summary>The kind offered now; never <see cref="PuzzleRewardType.Random"/>.</summary>
    public PuzzleRewardType rewardType { get; private set; } = PuzzleRewardType.Coin;

    public void Init(Action<PuzzleRewardType> _onClick) => Init(PuzzleRewardType.Random, _onClick);

    public void Init(PuzzleRewardType _rewardSetType, Action<PuzzleRewardType> _onClick)
    {
        onClick = _onClick;
        rewardSetType = _rewardSetType;
        rewardType = GetRewardType();
        SetState();
        foreach (var button in new[] { onButtonHint, onButtonCoin })
        {
            button?.OnClick.Set(() =>
            {
                onClick(rewardType);
                rewardType = GetRewardType();
            });
        }

        SetButtonState(true);
    }

    public void SetRewardType(PuzzleRewardType _rewardSetType)
    {
        rewardSetType = _rewardSetType;
        rewardType = GetRewardType();
        SetState();
    }

    /// <summary>The offered kind's active look when <paramref name="_on"/>, its inactive look when not; the other kind hidden.</summary>
    public void SetButtonState(bool _on)
    {
        var (onShown, offShown, onHidden, offHidden) = rewardType == PuzzleRewardType.Hint
            ? (onButtonHint?.GameObject, offButtonHint, onButtonCoin?.GameObject, offButtonCoin)
            : (onButtonCoin?.GameObject, offButtonCoin, onButtonHint?.GameObject, offButtonHint);
        onHidden?.SetActive(false);
        offHidden?.SetActive(false);
        onShown?.SetActive(_on);
        offShown?.SetActive(!_on);
    }

    public void SetCountHint(int _count) => SetCount(lblHintCount, _count);

    public void SetCountCoin(int _count) => SetCount(lblCoinCount, _count);

    protected override void OnEnable() => stateChecker = StartRoutine(CheckState());

    protected override void OnDisable()
    {
        StopRoutine(stateChecker);
        stateChecker = null;
    }

    private static void SetCount(UiLabel? label, int count)
    {
        if (label is not null)
        {
            label.Text = string.Format(CultureInfo.InvariantCulture, "+{0}", count);
        }
    }

    private PuzzleRewardType GetRewardType()
    {
        if (rewardSetType != PuzzleRewardType.Random)
        {
            return rewardSetType;
        }

        return MathUtil.GetRandom(0, 100) < HINT_RATE ? PuzzleRewardType.Hint : PuzzleRewardType.Coin;
    }

    private void SetState() => SetButtonState(AdsManager.instance.IsRewardVideoAvailable());

    private IEnumerator CheckState()
    {
        while (true)
        {
            SetState();
            yield return new WaitForSeconds(StateCheckSeconds);
        }
    }
}
