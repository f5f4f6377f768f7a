using Engine.Scene;

/// <summary>The step marks of the day's daily-puzzle set: only the mark of the board being played (or the last, after all) shows.</summary>
public sealed class DailyPuzzleProgress : Component
{
    public enum StepType
    {
        Step1 = 0,
        Step2 = 1,
        Step3 = 2,
        Clear = 3,
    }

    public List<GameObject> steps { get; } = [];

    public void Set()
    {
        foreach (var step in steps)
        {
            step.SetActive(false);
        }

        steps.ElementAtOrDefault(Math.Clamp(UserStorage.CurDailyIndex - 1, 0, (int)StepType.Clear))?.SetActive(true);
    }

    public bool IsAllClear() => steps.Count > 0 && steps[^1].ActiveSelf;
}
