namespace Zelbo;

/// <summary>What a promoted app rewards the player for.</summary>
public enum PromotionReward
{
    None = 0,
    Click = 1,
    Install = 2,
}
