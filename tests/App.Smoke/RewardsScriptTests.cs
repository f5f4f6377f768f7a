using PawSlide;

namespace App.Smoke;

/// <summary>
/// The day's attendance in the real window through a script on a fresh save: the day is taken through the reward
/// popup, the first day's tile turns to its taken look, the coin bank flies off towards its button.
/// </summary>
public sealed class RewardsScriptTests : IDisposable
{
    private readonly TempFolder data = new();
    private readonly TempFolder shots = new();

    public void Dispose()
    {
        data.Dispose();
        shots.Dispose();
    }

    [WindowFact]
    public void The_days_attendance_is_taken_and_the_bank_flies_into_its_button()
    {
        var run = GameProcess.RunInWindow(
            "--scene", "rewards", "--data-dir", data.Path, "--script", Path.Combine(RepoPaths.Root, "tests/App.Smoke/Scripts/rewards.txt"), "--shots", shots.Path);

        Assert.True(run.ExitCode == ExitCodes.Ok, run.ToString());
        using var due = new CanvasImage(Path.Combine(shots.Path, "attendance-due.png"));
        using var taken = new CanvasImage(Path.Combine(shots.Path, "attendance-taken.png"));
        using var bank = new CanvasImage(Path.Combine(shots.Path, "bank.png"));
        using var flying = new CanvasImage(Path.Combine(shots.Path, "bank-flying.png"));

        // The first day's tile (canvas 100..205, 325..455) shows its coin while due, the taken check after.
        Assert.False(CanvasImage.IsNear(due[152, 392], taken[152, 392], 30), "the first day does not look taken");
        // The close button (top right of the card) appears only once the day is taken.
        Assert.False(CanvasImage.IsNear(due[644, 224], taken[644, 224], 30), "the close button did not appear");
        // Mid-flight the card has left the middle of the canvas.
        Assert.False(CanvasImage.IsNear(bank[360, 500], flying[360, 500], 30), "the bank did not fly off");
        var log = File.ReadAllText(Path.Combine(data.Path, AppSession.LogFileName));
        Assert.DoesNotContain("refused", log, StringComparison.Ordinal);
        Assert.DoesNotContain("no text for", log, StringComparison.Ordinal);
    }
}
