/// <summary>
/// The game's tuning values, loaded as "Settings/GameSettings" over these defaults. <see cref="cheat"/> is a
/// developer switch: the shipped settings keep it off.
/// </summary>
public sealed class GameSettings : Zelbo.SingletonSO<GameSettings>
{
    /// <summary>Shows the test controls of the settings and pause panels.</summary>
    public bool cheat;

    /// <summary>Home level packs listed and counted.</summary>
    public int puzzleCountHome = 20;

    /// <summary>Travel level packs listed and counted.</summary>
    public int puzzleCountTravel = 2;

    public int catMaxLevel = 10;

    /// <summary>Weight of a coin gift from a returning cat.</summary>
    public int rewardRateCoin = 50;

    /// <summary>Weight of a hint gift from a returning cat.</summary>
    public int rewardRateHint = 50;

    /// <summary>Most cats that may be run away at once.</summary>
    public int runAwayMaxCount = 5;

    /// <summary>Percent chance that a cat runs away at a first play.</summary>
    public int runAwayRate = 35;

    /// <summary>Percent chance that a run-away cat is the stage's cat at a first play.</summary>
    public int comebackRate = 40;

    public int titleAdRewardCountHint = 2;

    public int titleAdRewardCountCoin = 25;
}
