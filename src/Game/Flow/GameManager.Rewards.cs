using Zelbo;

/// <summary>The amounts of video rewards: the first coin video ever gives 25, later ones a weighted pick.</summary>
public sealed partial class GameManager
{
    public const int FirstAdCoinReward = 25;

    /// <summary>Weights of 1, 2 and 3 hints.</summary>
    private static readonly int[] HintRates = [60, 30, 10];

    /// <summary>Weights of 15 to 25 coins (they add up to 100).</summary>
    private static readonly int[] CoinRates = [3, 5, 9, 14, 19, 19, 14, 8, 4, 3, 2];

    /// <summary>The amount a rewarded video grants of <paramref name="type"/>; a kind other than hint draws like coins.</summary>
    public int GetRewardNumRandomly(PuzzleRewardType type)
    {
        if (type == PuzzleRewardType.Coin && !UserStorage.AdCoinFirst)
        {
            UserStorage.AdCoinFirst = true;
            return FirstAdCoinReward;
        }

        return type == PuzzleRewardType.Hint ? GetRewardHintNum() : MathUtil.GetRandom(CoinRates, 15);
    }

    public int GetRewardHintNum() => MathUtil.GetRandom(HintRates, 1);
}
