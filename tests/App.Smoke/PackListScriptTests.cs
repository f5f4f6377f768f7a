/*
 * Plays scripts on the pack list scene in a real window and judges the result by comparing the
 * screenshots they save. Play runs the game with one data folder and one shots folder, Shot loads
 * a saved picture by name, and ListChanged measures how much two pictures differ in the list's
 * area. The shot names used here must match those in the script files.
 */
using Engine.Storage;
using Game.Flow;
using PawSlide;

namespace App.Smoke;

/// <summary>
/// The level-pack and stage lists played in the real window through scripts: scrolled by the wheel and by drags,
/// springing back at the top, the lock info of a locked pack, and, with every stage open, pack 2's stages and its
/// first stage started.
/// </summary>
public sealed class PackListScriptTests : IDisposable
{
    private readonly TempFolder data = new();
    /// <summary>
    /// Kept apart from the data folder and handed to the game through --shots, so Shot knows where
    /// to look.
    /// </summary>
    private readonly TempFolder shots = new();

    public void Dispose()
    {
        data.Dispose();
        shots.Dispose();
    }

    [WindowFact]
    public void The_pack_list_scrolls_by_wheel_and_drag_springs_back_and_opens_the_lock_info()
    {
        var run = Play("pack-list.txt");

        Assert.True(run.ExitCode == ExitCodes.Ok, run.ToString());
        using var top = Shot("packs-top");
        using var wheel = Shot("packs-wheel");
        using var drag = Shot("packs-drag");
        using var pulled = Shot("packs-pulled");
        using var back = Shot("packs-sprung-back");
        // ListChanged compares 415 rows by 320 columns, 132,800 samples: over 2000 (about 1.5%)
        // counts as movement, while under 200 leaves room for small drawing differences.
        Assert.True(ListChanged(top, wheel) > 2000, "the wheel did not move the list");
        Assert.True(ListChanged(wheel, drag) > 2000, "the drag did not move the list");
        Assert.True(ListChanged(top, pulled) > 2000, "the list was not pulled past its top");
        Assert.True(ListChanged(top, back) < 200, "the list did not spring back to its top");
        foreach (var name in new[] { "lock-info", "packs-travel" })
        {
            using var image = Shot(name);
            Assert.True(image.DistinctColours() >= 4, $"the {name} shot looks blank");
        }
    }

    [WindowFact]
    public void With_every_stage_open_pack_two_leads_to_its_stages_and_its_first_stage_starts()
    {
        // Prepares the save the game will load. The store must be in use before the flag is set,
        // and closed before Play starts the game on the same prefs.db.
        using (var store = SqlitePrefsStore.Open(Path.Combine(data.Path, "prefs.db")))
        {
            Prefs.Use(store);
            UserStorage.AllStageOpen = true;
            Prefs.Close();
        }

        var run = Play("pack-two.txt");

        Assert.True(run.ExitCode == ExitCodes.Ok, run.ToString());
        using var stages = Shot("stages");
        using var started = Shot("stage-started");
        Assert.True(stages.DistinctColours() >= 4, "the stages shot looks blank");
        Assert.True(ListChanged(stages, started) > 2000, "starting the stage changed nothing");
    }

    /// <summary>Pixels that differ inside the list's window (canvas rows 320 to 1150).</summary>
    private static int ListChanged(CanvasImage a, CanvasImage b)
    {
        var changed = 0;
        // Steps of two in both directions sample one pixel in four, so the thresholds above count
        // samples; changing the step means scaling them.
        for (var y = 320; y < 1150; y += 2)
        {
            for (var x = 40; x < 680; x += 2)
            {
                if (!CanvasImage.IsNear(a[x, y], b[x, y], 12))
                {
                    changed++;
                }
            }
        }

        return changed;
    }

    private CanvasImage Shot(string name) => new(Path.Combine(shots.Path, name + ".png"));

    /// <summary>
    /// The locale is fixed so that the run does not depend on the language settings of the machine.
    /// </summary>
    private GameRun Play(string script) =>
        GameProcess.RunInWindow(
            new Dictionary<string, string?> { ["LC_ALL"] = "en_IE.UTF-8", ["LANG"] = "en_IE.UTF-8" },
            "--data-dir", data.Path, "--scene", LobbyScene.PacksSceneName, "--script", Path.Combine(RepoPaths.Root, "tests/App.Smoke/Scripts", script), "--shots", shots.Path);
}
