using System.Collections;
using Engine.Input;
using Engine.Routines;
using Engine.Scene;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// The daily-puzzle clock. While turned on (the title screen is shown) it polls every 0.1 s, announces the seconds
/// left to the next opening and, once the stored opening date has passed, opens the next day's set at its first board.
/// However many days were missed, one opening raises the day by one. A stored date that does not read counts as today.
/// </summary>
public sealed class DailyPuzzleChecker : Component
{
    public const float PollSeconds = 0.1f;
    public const float TestOpenSeconds = 10f;
    private const string RoutineName = "DailyPuzzleCheck";

    // The poll runs for as long as the title shows, so it reuses its wait.
    private static readonly WaitForSeconds PollWait = new(PollSeconds);
    private float lastRemain = -1f;

    /// <summary>Developer setting: opens a new set every 10 s instead of at midnight.</summary>
    public bool test { get; set; }

    public bool init { get; private set; }

    public Routine? checker { get; private set; }

    public DateTime nextOpenDate { get; private set; }

    public bool isRunning => checker is { IsDone: false };

    public void Init() => init = true;

    /// <summary>Starts the poll, once the clock was initialised; a running poll is started again from its first step.</summary>
    public void TurnOn()
    {
        if (!init)
        {
            return;
        }

        TurnOff();
        lastRemain = -1f;
        checker = StartRoutine(Check(), RoutineName);
    }

    public void TurnOff()
    {
        StopRoutine(checker);
        checker = null;
    }

    /// <summary>The start of the day after <paramref name="now"/>; with <see cref="test"/> set, ten seconds on.</summary>
    public DateTime GetNextOpenDate(DateTime now) => test ? now.AddSeconds(TestOpenSeconds) : TimeUtil.GetTomorrowBegin(now);

    /// <summary>
    /// Announces the seconds from <paramref name="now"/> to <paramref name="next"/>, never below 0, when they differ
    /// from the last announcement since the poll started: a running clock announces every step, one standing still
    /// nothing new.
    /// </summary>
    public void SendEventRemainTime(DateTime next, DateTime now)
    {
        var remain = Math.Max(0f, TimeUtil.Diff(next, now));
        if (remain == lastRemain)
        {
            return;
        }

        lastRemain = remain;
        EventBus.Dispatch(GameEventType.RemainTimeToNextDailyPuzzleOpen, remain);
    }

    public DateTime GetNow() => TimeUtil.Now;

    /// <summary>The developer key moves the next opening to now's next opening; it does nothing with the developer switch off.</summary>
    protected override void Update()
    {
        if (isRunning && Pointer.GetKeyDown(Key.Q) && (GameManager.instance?.Cheat ?? false))
        {
            nextOpenDate = GetNextOpenDate(GetNow());
        }
    }

    private IEnumerator Check()
    {
        DateTexts.TryParse(UserStorage.NextDailyPuzzleOpenDate, out var stored);
        nextOpenDate = stored;
        while (true)
        {
            var now = GetNow();
            SendEventRemainTime(nextOpenDate, now);
            if (TimeUtil.IsOver(now, nextOpenDate))
            {
                Open(now);
            }

            yield return PollWait;
        }
    }

    private void Open(DateTime now)
    {
        UserStorage.CurDailyDay++;
        UserStorage.CurDailyIndex = DailyPuzzleController.DAILY_FIRST_INDEX;
        nextOpenDate = GetNextOpenDate(now);
        UserStorage.NextDailyPuzzleOpenDate = DateTexts.Format(nextOpenDate);

        // The flag last: its announcement shows the button, which then reads the new day.
        UserStorage.DailyPuzzleOpen = true;
    }
}
