namespace Zelbo;

/// <summary>The condition by which a cat is obtained or an achievement counted.</summary>
public enum PlayerGetType
{
    none = -1,
    playGames = 0,
    stars = 1,
    openLevel = 2,
    pushTimes = 3,
    playDays = 4,
    hintUseTimes = 5,
    myPlayerNum = 6,
    perfect = 7,
    onlyCoin = 8,
    modeStageClear = 9,
    subscription = 10,
}
