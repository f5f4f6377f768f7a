using PawSlide;

namespace App.Smoke;

/// <summary>
/// The day's attendance in the real window through scripts on a fresh save: after clearing stage 1-2, and from the
/// rewards scene. The day is taken through the reward popup and the first day's tile turns to its taken look; the
/// coin bank flies off towards its button.
/// </summary>
public sealed class RewardsScriptTests : IDisposable
{
    private readonly ScriptedGame game = new();

    public void Dispose() => game.Dispose();

    [WindowFact]
    public void After_the_second_stage_the_days_attendance_opens_is_taken_and_the_clear_screen_follows()
    {
        var run = game.Play("attendance.txt");

        Assert.True(run.ExitCode == ExitCodes.Ok, run.ToString());
        AssertTaken();
        using var clear = new CanvasImage(Path.Combine(game.Shots.Path, "clear-1-2.png"));
        Assert.True(clear.DistinctColours() >= 4, "the clear screen after the attendance looks blank");
    }

    [WindowFact]
    public void The_days_attendance_is_taken_and_the_bank_flies_into_its_button()
    {
        var run = game.Play("rewards.txt", "--scene", "rewards");

        Assert.True(run.ExitCode == ExitCodes.Ok, run.ToString());
        AssertTaken();
        using var bank = new CanvasImage(Path.Combine(game.Shots.Path, "bank.png"));
        using var flying = new CanvasImage(Path.Combine(game.Shots.Path, "bank-flying.png"));

        // Mid-flight the card has left the middle of the canvas.
        Assert.False(CanvasImage.IsNear(bank[360, 500], flying[360, 500], 30), "the bank did not fly off");
        var log = File.ReadAllText(Path.Combine(game.Data.Path, AppSession.LogFileName));
        Assert.DoesNotContain("refused", log, StringComparison.Ordinal);
        Assert.DoesNotContain("no text for", log, StringComparison.Ordinal);
    }

    private void AssertTaken()
    {
        using var due = new CanvasImage(Path.Combine(game.Shots.Path, "attendance-due.png"));
        using var taken = new CanvasImage(Path.Combine(game.Shots.Path, "attendance-taken.png"));

        // The first day's tile (canvas 100..205, 325..455) shows its coin while due, the taken check after.
        Assert.False(CanvasImage.IsNear(due[152, 392], taken[152, 392], 30), "the first day does not look taken");
        // The close button (top right of the card) appears only once the day is taken.
        Assert.False(CanvasImage.IsNear(due[644, 224], taken[644, 224], 30), "the close button did not appear");
        var log = File.ReadAllText(Path.Combine(game.Data.Path, AppSession.LogFileName));
        Assert.DoesNotContain("refused", log, StringComparison.Ordinal);
    }
}
