using System.Numerics;
using Engine.Scene;
using Game.Views.Ui;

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

    /// <summary>Four step looks under <paramref name="parent"/>: three paws, of which the boards done so far show a check.</summary>
    public static DailyPuzzleProgress Create(Transform parent, Vector2 at, int depth)
    {
        var progress = UiParts.Group(parent, "Progress", at).AddComponent<DailyPuzzleProgress>();
        for (var i = 0; i <= (int)StepType.Clear; i++)
        {
            var step = UiParts.Group(progress.Transform, $"Step_{i}");
            for (var mark = 0; mark < 3; mark++)
            {
                var done = mark < i;
                UiParts.Sprite(step.Transform, $"Mark_{mark}", done ? "UI/Icon/Check" : "UI/Icon/Paw", new Vector2((mark - 1) * 90f, 0f), new Vector2(60f, 60f), depth).Color =
                    done ? GamePalette.Mint : GamePalette.Cocoa.WithAlpha(0.3f);
            }

            progress.steps.Add(step);
        }

        return progress;
    }

    public void Set()
    {
        foreach (var step in steps)
        {
            step.SetActive(false);
        }

        steps.ElementAtOrDefault(Math.Clamp(DailyPuzzleController.GetPuzzleIndex(), 0, (int)StepType.Clear))?.SetActive(true);
    }

    public bool IsAllClear() => steps.Count > 0 && steps[^1].ActiveSelf;
}
