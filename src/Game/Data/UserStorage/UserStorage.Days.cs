using Zelbo;

/// <summary>The daily puzzle, the run day, attendance and the coin bank.</summary>
public static partial class UserStorage
{
    private const int BankOpenDays = 7;

    /// <summary>Opening the daily puzzle refills the coin adverts first; every set is announced with the flag.</summary>
    public static bool DailyPuzzleOpen
    {
        get => CheckedPrefs.GetBool(Constants.KEY_DAILY_PUZZLE_OPEN, false);
        set
        {
            if (value)
            {
                AdCountForCoin = AD_MAX_COUNT_FOR_COIN;
            }

            CheckedPrefs.SetBool(Constants.KEY_DAILY_PUZZLE_OPEN, value);
            Announce(GameEventType.ChangeDailyPuzzleOpenFlag, value);
        }
    }

    /// <summary>A <see cref="DateTexts"/> text; today when none is stored or the stored text does not read.</summary>
    public static string NextDailyPuzzleOpenDate
    {
        get => GetDateText(Constants.KEY_NEXT_DAILY_PUZZLE_OPEN_DATE, () => Now.Date);
        set => CheckedPrefs.SetString(Constants.KEY_NEXT_DAILY_PUZZLE_OPEN_DATE, value);
    }

    public static int CurDailyDay
    {
        get => CheckedPrefs.GetInt(Constants.KEY_CUR_DAILY_DAY, 0);
        set => CheckedPrefs.SetInt(Constants.KEY_CUR_DAILY_DAY, value);
    }

    /// <summary>The 1-based puzzle of the day.</summary>
    public static int CurDailyIndex
    {
        get => CheckedPrefs.GetInt(Constants.KEY_CUR_DAILY_INDEX, 1);
        set => CheckedPrefs.SetInt(Constants.KEY_CUR_DAILY_INDEX, value);
    }

    /// <summary>The local year of the saved run day.</summary>
    public static int RunTimeYear
    {
        get => CheckedPrefs.GetInt("User.RunTimeYear", Now.Year);
        set => CheckedPrefs.SetInt("User.RunTimeYear", value);
    }

    /// <summary>The local day of the year (1 to 366) of the saved run day.</summary>
    public static int RunTimeDay
    {
        get => CheckedPrefs.GetInt("User.RunTimeDay", Now.DayOfYear);
        set => CheckedPrefs.SetInt("User.RunTimeDay", value);
    }

    public static bool FirstAttendance
    {
        get => CheckedPrefs.GetBool("FirstAttendance", true);
        set => CheckedPrefs.SetBool("FirstAttendance", value);
    }

    /// <summary>Today's attendance is open; opening it clears both attendance rewards.</summary>
    public static bool Attendance
    {
        get => CheckedPrefs.GetBool("Attendance", false);
        set
        {
            CheckedPrefs.SetBool("Attendance", value);
            if (value)
            {
                AttendanceReward = false;
                AttendanceAdReward = false;
            }
        }
    }

    public static bool AttendanceReward
    {
        get => CheckedPrefs.GetBool("AttendanceReward", false);
        set => CheckedPrefs.SetBool("AttendanceReward", value);
    }

    public static bool AttendanceAdReward
    {
        get => CheckedPrefs.GetBool("AttendanceAdReward", false);
        set => CheckedPrefs.SetBool("AttendanceAdReward", value);
    }

    public static bool BankRewardToReceive
    {
        get => CheckedPrefs.GetBool("BankRewardToReceive", false);
        set => CheckedPrefs.SetBool("BankRewardToReceive", value);
    }

    public static bool BankNoFirst
    {
        get => CheckedPrefs.GetBool(Constants.KEY_BANK_NO_FIRST, false);
        set => CheckedPrefs.SetBool(Constants.KEY_BANK_NO_FIRST, value);
    }

    /// <summary>A <see cref="DateTexts"/> text; seven days from now when none is stored or the stored text does not read.</summary>
    public static string BankCloseDate
    {
        get => GetDateText(Constants.KEY_BANK_CLOSE_DATE, BankCloseFromNow);
        set
        {
            CheckedPrefs.SetString(Constants.KEY_BANK_CLOSE_DATE, value);
            Announce(GameEventType.ChangeBankCloseDate);
        }
    }

    /// <summary>Perfect clears toward the coin bank. On change.</summary>
    public static int PerfectNumInTime
    {
        get => CheckedPrefs.GetInt(Constants.KEY_PERFECT_NUM_IN_TIME, 0);
        set
        {
            if (ChangeInt(Constants.KEY_PERFECT_NUM_IN_TIME, 0, value))
            {
                Announce(GameEventType.ChangePerfectNumInTime);
            }
        }
    }

    /// <summary>A <see cref="DateTexts"/> text; today when none is stored or the stored text does not read.</summary>
    public static string NextSubsRewardDate
    {
        get => GetDateText(Constants.KEY_NEXT_SUBS_REWARD_DATE, () => Now.Date);
        set => CheckedPrefs.SetString(Constants.KEY_NEXT_SUBS_REWARD_DATE, value);
    }

    /// <summary>Now plus seven days, as a <see cref="DateTexts"/> text.</summary>
    public static string GetBankCloseDateResetValue() => DateTexts.Format(BankCloseFromNow());

    public static void ResetBankCloseDate() => BankCloseDate = GetBankCloseDateResetValue();

    private static DateTime BankCloseFromNow() => Now.AddDays(BankOpenDays);

    private static string GetDateText(string key, Func<DateTime> fallback) =>
        DateTexts.OrFallback(CheckedPrefs.GetString(key, string.Empty), fallback);
}
