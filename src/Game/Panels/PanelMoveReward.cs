using System.Globalization;
using Game.Panels;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// The move reduction after the retry offer's video, in its plain form: set with the current moves, it draws a rate
/// (10 to 50 percent, lower rates likelier) from the game's random source, shows the moves it takes off and tells the
/// play controller at once; it never takes off less than one move. It changes no saved value.
/// </summary>
public sealed class PanelMoveReward : RewardStepPanel
{
    public const float MAX_REWARD_RATE = 50f;

    /// <summary>Weights of 10, 20, 30, 40 and 50 percent.</summary>
    public static readonly int[] RateWeights = [35, 30, 20, 10, 5];

    public int rewardMoveCount { get; private set; }

    public int maxRewardMoveCount { get; private set; }

    public static PanelMoveReward Create(Engine.Scene.Transform parent) => Build<PanelMoveReward>(parent, "PanelMoveReward", "Step_MoveReward");

    /// <summary>The moves a <paramref name="rate"/> percent reduction takes off <paramref name="moveCount"/>: rounded half to even, at least 1.</summary>
    public static int CalcMoveCount(int moveCount, float rate) =>
        Math.Max(1, (int)MathF.Round(moveCount * rate * 0.01f, MidpointRounding.ToEven));

    public void Set(int curMoveCount)
    {
        maxRewardMoveCount = CalcMoveCount(curMoveCount, MAX_REWARD_RATE);
        var rate = 10f * (MathUtil.GetRandom(RateWeights, 0) + 1);
        rewardMoveCount = CalcMoveCount(curMoveCount, rate);
        ShowInfo(string.Format(CultureInfo.InvariantCulture, rewardMoveCount == 0 ? "{0}" : "-{0}", rewardMoveCount));
        EventBus.Dispatch(GameEventType.MoveReward, rewardMoveCount);
    }

    public void OnClick_Close() => OnClick_OK();
}
