using PawSlide;

namespace App.Smoke;

/// <summary>
/// Stage 1-1 from the shipped puzzles played with the mouse in the real window under Xvfb: a block dragged out of
/// the exit row, taken back with undo and dragged again, then the cat thrown out through the exit.
/// </summary>
public sealed class PlayStageScriptTests : IDisposable
{
    private readonly ScriptedGame game = new();

    public void Dispose() => game.Dispose();

    [WindowFact]
    public void The_first_stage_is_played_to_its_exit_with_the_mouse()
    {
        var run = game.Play("play-stage.txt");

        Assert.True(run.ExitCode == ExitCodes.Ok, run.ToString());
        var log = File.ReadAllText(Path.Combine(game.Data.Path, AppSession.LogFileName));
        Assert.Contains("HandleClearStage:: level 1 stage 1 cleared in 2 moves, perfect", log, StringComparison.Ordinal);
        using var held = new CanvasImage(Path.Combine(game.Shots.Path, "mid-drag.png"));
        using var moved = new CanvasImage(Path.Combine(game.Shots.Path, "block-moved.png"));
        using var gone = new CanvasImage(Path.Combine(game.Shots.Path, "cat-out.png"));

        // The block's middle under the finger mid-drag (canvas x 550, y 625), then on row 4 once let go; the cat's
        // cells (canvas 279..433 on row 2, its body across x 320) hold the cat until it leaves, then only the floor.
        Assert.False(CanvasImage.IsNear(held[550, 625], moved[550, 625], 30), "the held block is not where the finger carried it");
        Assert.False(CanvasImage.IsNear(moved[320, 620], gone[320, 620], 30), "the cat did not leave its cells");
        Assert.True(CanvasImage.IsNear(gone[320, 620], gone[320, 780], 30), "the cat's cells do not show the floor after it left");
    }
}
