using PawSlide;

namespace App.Smoke;

/// <summary>
/// The first two stages played through their hints in the real window: the first stage's hint shows by itself (the
/// ghost on the free cells below the block to move, the arrow on that block), both stages reach their clear
/// screens and the second stage follows the first.
/// </summary>
public sealed class StageLoopScriptTests : IDisposable
{
    /// <summary>The ghost's fill and the arrow's body as the first stage draws them.</summary>
    private const string GhostFill = "#b3d1ab";
    private const string ArrowBody = "#f87e60";

    private readonly TempFolder data = new();
    private readonly TempFolder shots = new();

    public void Dispose()
    {
        data.Dispose();
        shots.Dispose();
    }

    [WindowFact]
    public void The_first_two_stages_are_played_by_their_hints_to_their_clear_screens()
    {
        var run = GameProcess.RunInWindow(
            new Dictionary<string, string?> { ["LC_ALL"] = "en_IE.UTF-8", ["LANG"] = "en_IE.UTF-8" },
            "--data-dir", data.Path, "--script", Path.Combine(RepoPaths.Root, "tests/App.Smoke/Scripts/stage-loop.txt"), "--shots", shots.Path);

        Assert.True(run.ExitCode == ExitCodes.Ok, run.ToString());
        foreach (var shot in new[] { "hint-1-1", "clear-1-1", "stage-1-2", "hint-1-2", "clear-1-2" })
        {
            using var image = new CanvasImage(Path.Combine(shots.Path, shot + ".png"));
            Assert.True(image.DistinctColours() >= 4, $"the {shot} shot looks blank");
        }

        // Stage 1-1's first step: the block in the top rows moves down onto the ghost in the bottom rows.
        using var hint = new CanvasImage(Path.Combine(shots.Path, "hint-1-1.png"));
        Assert.True(hint.CountNear(ArrowBody, 520, 610, 12) > 100, "no hint arrow on the block to move");
        Assert.True(hint.CountNear(GhostFill, 680, 880, 12) > 2000, "no ghost on the block's next cells");
        Assert.True(hint.CountNear(GhostFill, 440, 660, 12) < 100, "a ghost where the block stands");
    }
}
