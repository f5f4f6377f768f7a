using Zelbo;

/// <summary>Progress and counters.</summary>
public static partial class UserStorage
{
    private const string KeyOldModes = "oldModes";

    /// <summary>The current level pack; stored and announced at every set, with the value read back.</summary>
    public static int CurLevelID
    {
        get => CheckedPrefs.GetInt(Constants.KEY_CUR_LEVEL_ID, Constants.LEVEL_ID_BEGIN);
        set
        {
            CheckedPrefs.SetInt(Constants.KEY_CUR_LEVEL_ID, value);
            Announce(GameEventType.ChangeCurLevelID, CurLevelID);
        }
    }

    /// <summary>The highest open level; on change, announcing the pack id after it.</summary>
    public static int OpenLevel
    {
        get => CheckedPrefs.GetInt(Constants.KEY_OPEN_LEVEL, 0);
        set
        {
            if (value == OpenLevel)
            {
                return;
            }

            SetOpenLevel(value);
            Announce(GameEventType.OnUnlockLevel, value + 1);
        }
    }

    /// <summary>Level ids the player has already tapped, so they no longer count as new.</summary>
    public static List<int> OldModes
    {
        get => GetIntList(KeyOldModes);
        set
        {
            SetIntList(KeyOldModes, value);
            Announce(GameEventType.ChangeOldModes);
        }
    }

    public static bool IsFirstStageCleared
    {
        get => CheckedPrefs.GetBool("IsFirstStageCleared", false);
        set => CheckedPrefs.SetBool("IsFirstStageCleared", value);
    }

    public static int ClearNum
    {
        get => CheckedPrefs.GetInt("ClearNum", 0);
        set => CheckedPrefs.SetInt("ClearNum", value);
    }

    public static int TotalPlayingGames
    {
        get => CheckedPrefs.GetInt(Constants.KEY_TOTAL_PLAYING_GAMES, 0);
        set => SetCounter(value, TotalPlayingGames, SetTotalPlayingGames, GameEventType.PlayGames);
    }

    /// <summary>Stars over every level; on change, stored, reported to the total-star leaderboard and announced.</summary>
    public static int TotalStar
    {
        get => CheckedPrefs.GetInt(Constants.KEY_TOTAL_STAR, 0);
        set => SetCounter(value, TotalStar, StoreAndReportTotalStar, GameEventType.GetStars);
    }

    /// <summary>Perfect clears over every stage; on change. A rise adds exactly one to <see cref="PerfectNumInTime"/> first.</summary>
    public static int TotalPerfect
    {
        get => CheckedPrefs.GetInt(Constants.KEY_TOTAL_PERFECT, 0);
        set
        {
            var stored = TotalPerfect;
            if (value == stored)
            {
                return;
            }

            if (value > stored)
            {
                PerfectNumInTime += 1;
            }

            SetTotalPerfect(value);
            Announce(GameEventType.GetPerfect, value);
        }
    }

    /// <summary>Stars gained toward the star reward.</summary>
    public static int StarForReward
    {
        get => CheckedPrefs.GetInt(Constants.KEY_STAR_FOR_REWARD, 0);
        set => CheckedPrefs.SetInt(Constants.KEY_STAR_FOR_REWARD, value);
    }

    public static int PushTimes
    {
        get => CheckedPrefs.GetInt(Constants.KEY_PUSH_TIMES, 0);
        set => SetCounter(value, PushTimes, SetPushTimes, GameEventType.PushBlock);
    }

    public static int HintUseTimes
    {
        get => CheckedPrefs.GetInt(Constants.KEY_HINT_USE_TIMES, 0);
        set => SetCounter(value, HintUseTimes, SetHintUseTimes, GameEventType.UseHint);
    }

    public static int PlayDays
    {
        get => CheckedPrefs.GetInt(Constants.KEY_PLAY_DAYS, 1);
        set => SetCounter(value, PlayDays, SetPlayDays, GameEventType.ChangePlayDays);
    }

    public static bool ReceiveStep1CoinByStars
    {
        get => CheckedPrefs.GetBool(Constants.KEY_RECEIVE_STEP_1_COIN_BY_STARS, false);
        set => CheckedPrefs.SetBool(Constants.KEY_RECEIVE_STEP_1_COIN_BY_STARS, value);
    }

    public static void SetTotalPlayingGames(int value) => CheckedPrefs.SetInt(Constants.KEY_TOTAL_PLAYING_GAMES, value);

    public static void SetTotalStar(int value) => CheckedPrefs.SetInt(Constants.KEY_TOTAL_STAR, value);

    public static void SetTotalPerfect(int value) => CheckedPrefs.SetInt(Constants.KEY_TOTAL_PERFECT, value);

    public static void SetPushTimes(int value) => CheckedPrefs.SetInt(Constants.KEY_PUSH_TIMES, value);

    public static void SetPlayDays(int value) => CheckedPrefs.SetInt(Constants.KEY_PLAY_DAYS, value);

    public static void SetHintUseTimes(int value) => CheckedPrefs.SetInt(Constants.KEY_HINT_USE_TIMES, value);

    /// <summary>Stores a counter through its plain writer and announces it with the value, unless it is unchanged.</summary>
    private static void SetCounter(int value, int current, Action<int> write, GameEventType announced)
    {
        if (value != current)
        {
            write(value);
            Announce(announced, value);
        }
    }

    private static void StoreAndReportTotalStar(int value)
    {
        SetTotalStar(value);
        SocialControl.instance.SetScore(Constants.LEADERBOARD_TOTAL_STAR, value, null);
    }

    /// <summary>Stores the open level without comparing or announcing; an opened pack stops counting as tapped.</summary>
    public static void SetOpenLevel(int value)
    {
        CheckedPrefs.SetInt(Constants.KEY_OPEN_LEVEL, value);
        if (IsOldModes(value))
        {
            RemoveOldMode(value);
        }
    }

    public static bool IsOldModes(int modeType) => OldModes.Contains(modeType);

    /// <summary>Marks a pack as tapped, so it no longer counts as new.</summary>
    public static void AddOldMode(int modeType) => AppendAbsent(OldModes, modeType, modes => OldModes = modes);

    public static void RemoveOldMode(int modeType)
    {
        var modes = OldModes;
        if (modes.Remove(modeType))
        {
            OldModes = modes;
        }
    }

    /// <summary>The star total becomes the stars of every level but the daily one.</summary>
    public static void UpdateTotalMyStarNum() =>
        TotalStar = TableLevelPack.instance.GetAllLevelIdsExceptDaily().Sum(level => GameLinks.TotalMyStarNum(level));

    public static void UpdateTotalMyPerfectCount() => TotalPerfect = GameLinks.TotalMyPerfectCount();
}
