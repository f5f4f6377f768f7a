using System.Collections;
using Engine.Routines;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// Announces <see cref="GameEventType.NextDay"/> once whenever the saved run day is not today: at start (so a player
/// who opens the game once a day gets each new day) and every second while the game runs. The listener stores today
/// as the run day. A run day never stored before is stored as today first: a fresh install's first day is no new day.
/// </summary>
public sealed class NextDayChecker : SingletonMB<NextDayChecker>
{
    private const string RoutineName = "NextDayCheck";

    // Waits hold no state, so the one-second wait is made once rather than once a second.
    private static readonly WaitForSecondsRealtime Interval = new(1f);

    public void Init()
    {
        if (!CheckedPrefs.HasKey("User.RunTimeYear") || !CheckedPrefs.HasKey("User.RunTimeDay"))
        {
            var today = TimeUtil.Now;
            UserStorage.RunTimeYear = today.Year;
            UserStorage.RunTimeDay = today.DayOfYear;
        }

        Check();
        StopRoutine(RoutineName);
        StartRoutine(CheckEverySecond(), RoutineName);
    }

    public void Check()
    {
        if (NtpDateTime.instance.DateSynchronized && !TimeUtil.IsToday(UserStorage.RunTimeYear, UserStorage.RunTimeDay))
        {
            EventBus.Dispatch(GameEventType.NextDay);
        }
    }

    private IEnumerator CheckEverySecond()
    {
        while (true)
        {
            Check();
            yield return Interval;
        }
    }
}
