using Engine.Storage;
using PawSlide;

namespace App.Smoke;

/// <summary>
/// The first day's three daily boards played through their hints in the real window, from the title's daily button
/// to the day's last clear screen and back to the title, whose button then counts down to the next day.
/// </summary>
public sealed class DailyPuzzleScriptTests : IDisposable
{
    private readonly TempFolder data = new();
    private readonly TempFolder shots = new();

    public void Dispose()
    {
        data.Dispose();
        shots.Dispose();
    }

    [WindowFact]
    public void The_three_daily_boards_are_played_by_their_hints_to_their_clear_screens()
    {
        ClearFirstFourStages(data.Path);

        var run = GameProcess.RunInWindow(
            new Dictionary<string, string?> { ["LC_ALL"] = "en_IE.UTF-8", ["LANG"] = "en_IE.UTF-8" },
            "--data-dir", data.Path, "--script", Path.Combine(RepoPaths.Root, "tests/App.Smoke/Scripts/daily-puzzle.txt"), "--shots", shots.Path);

        Assert.True(run.ExitCode == ExitCodes.Ok, run.ToString());
        foreach (var shot in new[] { "daily-title", "daily-hint-1", "daily-clear-1", "daily-clear-2", "daily-clear-3", "daily-title-after" })
        {
            using var image = new CanvasImage(Path.Combine(shots.Path, shot + ".png"));
            Assert.True(image.DistinctColours() >= 4, $"the {shot} shot looks blank");
        }
    }

    /// <summary>Saves the first pack's stages 1 to 4 as cleared into the data folder's store, and the first clear's flag, as a player who has played them would have.</summary>
    private static void ClearFirstFourStages(string folder)
    {
        var previous = Folders.Persistent;
        Folders.Persistent = folder;
        try
        {
            Prefs.OpenFile();
            for (var stage = 1; stage <= 4; stage++)
            {
                CheckedPrefs.SetString(TableStage.GetKey(1, stage), "1|0|3|5|1|0");
            }

            CheckedPrefs.SetBool("IsFirstStageCleared", true);
        }
        finally
        {
            Prefs.Close();
            Folders.Persistent = previous;
        }
    }
}
