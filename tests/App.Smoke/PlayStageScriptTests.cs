using PawSlide;

namespace App.Smoke;

/// <summary>
/// Stage 1-1 from the shipped puzzles played with the mouse in the real window under Xvfb: a block dragged out of
/// the exit row, taken back with undo and dragged again, then the cat thrown out through the exit.
/// </summary>
public sealed class PlayStageScriptTests : IDisposable
{
    private readonly TempFolder data = new();
    private readonly TempFolder shots = new();

    public void Dispose()
    {
        data.Dispose();
        shots.Dispose();
    }

    [WindowFact]
    public void The_first_stage_is_played_to_its_exit_with_the_mouse()
    {
        var run = GameProcess.RunInWindow(
            new Dictionary<string, string?> { ["LC_ALL"] = "en_IE.UTF-8", ["LANG"] = "en_IE.UTF-8" },
            "--data-dir", data.Path, "--script", Path.Combine(RepoPaths.Root, "tests/App.Smoke/Scripts/play-stage.txt"), "--shots", shots.Path);

        Assert.True(run.ExitCode == ExitCodes.Ok, run.ToString());
        var log = File.ReadAllText(Path.Combine(data.Path, AppSession.LogFileName));
        Assert.Contains("HandleClearStage:: level 1 stage 1 cleared in 2 moves, perfect", log, StringComparison.Ordinal);
        using var held = new CanvasImage(Path.Combine(shots.Path, "mid-drag.png"));
        using var moved = new CanvasImage(Path.Combine(shots.Path, "block-moved.png"));
        using var gone = new CanvasImage(Path.Combine(shots.Path, "cat-out.png"));

        // The block's middle under the finger mid-drag (canvas x 550, y 625), then on row 4 once let go; the cat's
        // cells (canvas 279..433 on row 2, its body across x 320) hold the cat until it leaves, then only the floor.
        Assert.False(CanvasImage.IsNear(held[550, 625], moved[550, 625], 30), "the held block is not where the finger carried it");
        Assert.False(CanvasImage.IsNear(moved[320, 620], gone[320, 620], 30), "the cat did not leave its cells");
        Assert.True(CanvasImage.IsNear(gone[320, 620], gone[320, 780], 30), "the cat's cells do not show the floor after it left");
    }
}
