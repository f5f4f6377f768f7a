using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>State of the current run of the app; nothing here is stored, every value starts afresh at launch.</summary>
public static class GlobalData
{
    private static string blockTheme = string.Empty;

    /// <summary>The current level-pack id (<see cref="Constants.LEVEL_ID_DAILY"/> while the daily puzzle is played).</summary>
    public static int CurLevelID { get; set; }

    /// <summary>The current stage id within the pack.</summary>
    public static int CurPuzzleID { get; set; }

    /// <summary>The current stage's cat is a run-away cat that came back.</summary>
    public static bool IsRunAwayPlayer { get; set; }

    /// <summary>The music last started by the game manager.</summary>
    public static string? CurBgmName { get; set; }

    /// <summary>Coins granted by reward popups during the current stage.</summary>
    public static int RewardCoin { get; set; }

    /// <summary>Coins found under blocks during the current stage.</summary>
    public static int SearchedCoin { get; set; }

    /// <summary>Coins may be hidden under blocks.</summary>
    public static bool CanPutCoin { get; set; } = true;

    /// <summary>The board's block theme name; a new name is announced with <see cref="GameEventType.ChangeBlockTheme"/>.</summary>
    public static string BlockTheme
    {
        get => blockTheme;
        set
        {
            if (value == blockTheme)
            {
                return;
            }

            blockTheme = value;
            EventBus.Dispatch(GameEventType.ChangeBlockTheme, value);
        }
    }

    public static void ResetGainedCoinInGame()
    {
        SearchedCoin = 0;
        RewardCoin = 0;
    }
}
