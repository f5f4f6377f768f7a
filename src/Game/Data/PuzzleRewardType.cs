namespace Zelbo;

/// <summary>The kind of a reward; the member names fill the advert placements "clear_{0}", "ingame_{0}" and "themePurchase_{0}".</summary>
public enum PuzzleRewardType
{
    Random = -1,
    Hint = 0,
    Coin = 1,
    Player = 2,
    Count = 3,
}
