/*
 * Plays short scripts on the gallery scene and checks that commands take effect, that a failing
 * line stops the run, and that a malformed script is refused at the start. Play writes the script
 * text to run.txt in the test's data folder and runs the game on it in a window. The results are
 * read back from the exit code, the error text, the log and the saved screenshots, with Changed
 * comparing two of them.
 */
using PawSlide;

namespace App.Smoke;

/// <summary>
/// Scripts played in the real window on the UI gallery: a click that reaches the toggle, a label read back,
/// screenshots saved where the data folder keeps them, and a failing line that ends the run naming itself.
/// </summary>
public sealed class ScriptRunTests : IDisposable
{
    // The toggle's track in canvas pixels; its knob is the only thing the click changes.
    private const int ToggleLeft = 40;
    /// <summary>
    /// Right and bottom are exclusive: the area is 100 by 50 pixels, 5000 in all.
    /// </summary>
    private const int ToggleRight = 140;
    private const int ToggleTop = 1040;
    private const int ToggleBottom = 1090;

    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [WindowFact]
    public void GalleryScript_ClicksTheToggle_ReadsALabel_AndSavesScreenshotsInTheDataFolder()
    {
        var run = Play("""
            # the knob shows while the toggle is on
            wait-for Gallery/Toggle/Knob 5
            expect Title "Widget Gallery"
            shot before
            click Toggle
            frames 2
            shot after
            quit
            """);

        Assert.True(run.ExitCode == ExitCodes.Ok, run.ToString());
        // No --shots option is given, so the pictures land in the default folder under the data
        // folder.
        var shots = Path.Combine(data.Path, DesktopGame.ShotsFolder);
        using var before = new CanvasImage(Path.Combine(shots, "before.png"));
        using var after = new CanvasImage(Path.Combine(shots, "after.png"));
        Assert.Equal((720, 1280), (after.Width, after.Height));
        var (inside, outside) = Changed(before, after);
        // The knob covers only part of the track, so 300 of its 5000 pixels are enough to show
        // that it moved. Outside, a single changed pixel fails the test, so the gallery must
        // otherwise stand still between the two shots.
        Assert.True(inside > 300, $"{inside} pixels changed on the toggle: the click did not reach it");
        Assert.True(outside == 0, $"{outside} pixels changed away from the toggle");
    }

    [WindowTheory]
    [InlineData("expect Title \"Cat Gallery\"", "'Title' shows \"Widget Gallery\", expected \"Cat Gallery\"")]
    [InlineData("click Gallery/Nowhere", "No object 'Gallery/Nowhere' in the scene")]
    [InlineData("wait-for Popup 0.5", "Still waiting after 0.5 s for 'Popup' to be shown")]
    public void FailingLine_ExitsOne_NamingTheLineInTheLogAndOnStderr(string line, string why)
    {
        var run = Play($"frames 2\nexpect Title \"Widget Gallery\"\n{line}\nshot late\nquit");

        Assert.True(run.ExitCode == ExitCodes.Failed, run.ToString());
        var named = $"line 3 ({line}): {why}";
        Assert.Contains(named, run.Errors, StringComparison.Ordinal);
        Assert.Contains(named, File.ReadAllText(data.File(AppSession.LogFileName)), StringComparison.Ordinal);
        Assert.False(File.Exists(Path.Combine(data.Path, DesktopGame.ShotsFolder, "late.png")), "a line after the failure ran");
    }

    [Fact]
    public void UnknownCommand_IsRefusedBeforeAnythingStarts_EvenWithoutADisplay()
    {
        File.WriteAllText(data.File("run.txt"), "frames 2\nclik Toggle\nquit\n");

        var run = GameProcess.RunWithoutDisplay("--scene", "gallery", "--data-dir", data.Path, "--script", data.File("run.txt"));

        Assert.True(run.ExitCode == ExitCodes.Usage, run.ToString());
        Assert.Contains("run.txt line 2 (clik Toggle): 'clik' is not a command", run.Errors, StringComparison.Ordinal);
        // The log file is a sign that the game started, so its absence shows that the script was
        // refused earlier.
        Assert.False(File.Exists(data.File(AppSession.LogFileName)), "the game started before the script was read");
    }

    private GameRun Play(string script)
    {
        File.WriteAllText(data.File("run.txt"), script);
        return GameProcess.RunInWindow("--scene", "gallery", "--data-dir", data.Path, "--script", data.File("run.txt"));
    }

    /// <summary>
    /// Compares every pixel and splits those that differ by more than the tolerance into on and off
    /// the toggle. The loop takes its size from the first image, so both must be equally large.
    /// </summary>
    private static (int Inside, int Outside) Changed(CanvasImage a, CanvasImage b)
    {
        var (inside, outside) = (0, 0);
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                if (CanvasImage.IsNear(a[x, y], b[x, y], 12))
                {
                    continue;
                }

                // Half-open bounds: x = 40 is on the toggle, x = 140 is already outside.
                var onToggle = x >= ToggleLeft && x < ToggleRight && y >= ToggleTop && y < ToggleBottom;
                inside += onToggle ? 1 : 0;
                outside += onToggle ? 0 : 1;
            }
        }

        return (inside, outside);
    }
}
