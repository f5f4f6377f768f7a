using System.Collections;
using Engine.Input;
using Engine.Routines;
using Engine.Scene;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// The idle hint: after a few seconds without a touch it shows the first step of a shortest way out, a few times per
/// puzzle, then points at the hint button. No screen enters it, so it stays off in this game; entered, every touch
/// starts the idle time again, and a clear, a running hint or a pause, hint or cat dialog turns it off.
/// </summary>
public sealed class HintChecker : Component
{
    public const float HINT_TIME_DELAY = 2f;
    public const int HINT_MAX_COUNT = 3;

    private readonly Action<Gesture> onTouchUp;

    public HintChecker() => onTouchUp = OnTouchUp;

    public bool on { get; private set; }

    public bool hintTimeOver { get; private set; }

    public int hintRemainCount { get; private set; }

    public BoardSolution? solution { get; private set; }

    public Routine? delayTimer { get; private set; }

    public Routine? hintFinder { get; private set; }

    public void Enter()
    {
        Gestures.TouchUp += onTouchUp;
        EventBus.Subscribe<GameEventType>(OnGameEvent_NoParam);
        EventBus.Subscribe<GameEventType>(OnGameEvent);
    }

    public void Exit()
    {
        Gestures.TouchUp -= onTouchUp;
        EventBus.Unsubscribe<GameEventType>(OnGameEvent_NoParam);
        EventBus.Unsubscribe<GameEventType>(OnGameEvent);
    }

    /// <summary>Starts the idle time, except on the three tutorial stages.</summary>
    public void TurnOn()
    {
        if (GlobalData.CurLevelID == Constants.LEVEL_ID_BEGIN && IsStageBetween(1, 3))
        {
            return;
        }

        on = true;
        Reset();
        Play();
    }

    public void TurnOff()
    {
        on = false;
        HideHintMark();
        Reset();
    }

    /// <summary>The idle time: the first delay, then the stage's own wait; the solver starts with the second wait.</summary>
    public void Play() => delayTimer = DoAfterDelay(HINT_TIME_DELAY, () =>
    {
        delayTimer = DoAfterDelay(GetHintTime(), () =>
        {
            hintTimeOver = true;
            CheckHint();
        });
        if (hintRemainCount >= 1)
        {
            hintFinder = StartRoutine(Puzzle.FindSolutionBFS_CRT(GameControllerBase.GameBoard, found =>
            {
                solution = found;
                CheckHint();
            }));
        }
    });

    /// <summary>Shows the found step once the idle time is over; with no idle hints left it points at the hint button.</summary>
    public void CheckHint()
    {
        if (!hintTimeOver)
        {
            return;
        }

        if (!CanShowHint())
        {
            EventBus.Dispatch(GameEventType.ShowHintButtonGuide);
        }
        else if (solution is not null)
        {
            EventBus.Dispatch(GameEventType.ShowHint, solution);
            hintRemainCount--;
        }
    }

    public void HideHintMark()
    {
        EventBus.Dispatch(GameEventType.HideHint);
        EventBus.Dispatch(GameEventType.HideHintButtonGuide);
    }

    public void Reset()
    {
        StopRoutine(delayTimer);
        StopRoutine(hintFinder);
        delayTimer = null;
        hintFinder = null;
        solution = null;
        hintTimeOver = false;
    }

    /// <summary>Seconds of the second wait: the whole idle time is 5 s, or 3 s and 4 s on the first pack's early stages.</summary>
    public float GetHintTime()
    {
        float total = GlobalData.CurLevelID != Constants.LEVEL_ID_BEGIN ? 5f
            : IsStageBetween(1, 25) ? 3f
            : IsStageBetween(26, 50) ? 4f
            : 5f;
        return Math.Max(total - HINT_TIME_DELAY, 0f);
    }

    public int GetHintRemainCount() =>
        GlobalData.CurLevelID != Constants.LEVEL_ID_BEGIN || IsStageBetween(1, 12) ? 3
            : IsStageBetween(13, 25) ? 5
            : IsStageBetween(26, 50) ? 4
            : 3;

    public bool CanShowHint() => hintRemainCount > 0;

    public static bool IsStageBetween(int start, int end) => start <= GlobalData.CurPuzzleID && GlobalData.CurPuzzleID <= end;

    public Routine? DoAfterDelay(float delay, Action action) => StartRoutine(AfterDelay(delay, action));

    private static IEnumerator AfterDelay(float delay, Action action)
    {
        yield return new WaitForSeconds(delay);
        action();
    }

    private static bool IsRelevantPopup(object param) => param is PopupType.pause or PopupType.hint or PopupType.playerSelect;

    private void OnTouchUp(Gesture gesture)
    {
        if (!on)
        {
            return;
        }

        HideHintMark();
        Reset();
        Play();
    }

    private void OnGameEvent_NoParam(GameEventType e)
    {
        switch (e)
        {
            case GameEventType.CreatePuzzle:
                hintRemainCount = GetHintRemainCount();
                TurnOn();
                break;
            case GameEventType.ClearLevel:
            case GameEventType.StartHintMode:
                TurnOff();
                break;
        }
    }

    private void OnGameEvent(GameEventType e, object param)
    {
        if (e == GameEventType.OpenPanel && IsRelevantPopup(param))
        {
            TurnOff();
        }
        else if (e == GameEventType.ClosePanel && IsRelevantPopup(param))
        {
            TurnOn();
        }
    }
}
