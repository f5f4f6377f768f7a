using PawSlide;

namespace App.Smoke;

/// <summary>
/// The clear screen in the real window, played by its script in a long and a CJK language as well: the act is
/// shot while the stars land, the back key skips to the end, and only then stand the three buttons at the bottom;
/// the coin video is watched and the reward popup hands its coins to the gained-coin count.
/// </summary>
public sealed class ClearScreenScriptTests : IDisposable
{
    /// <summary>The canvas rows of the bottom button row (Stages, Replay, Next).</summary>
    private const int ButtonsTop = 1000;
    private const int ButtonsBottom = 1080;

    private readonly TempFolder data = new();
    private readonly TempFolder shots = new();

    public void Dispose()
    {
        data.Dispose();
        shots.Dispose();
    }

    [WindowTheory]
    [InlineData("en_IE.UTF-8")]
    [InlineData("de_DE.UTF-8")]
    [InlineData("ja_JP.UTF-8")]
    public void The_clear_screen_plays_its_act_and_ends_with_its_buttons(string locale)
    {
        var run = GameProcess.RunInWindow(
            new Dictionary<string, string?> { ["LC_ALL"] = locale, ["LANG"] = locale },
            "--data-dir", data.Path, "--scene", "clear", "--script", Path.Combine(RepoPaths.Root, "tests/App.Smoke/Scripts/clear-screen.txt"), "--shots", shots.Path);

        Assert.True(run.ExitCode == ExitCodes.Ok, run.ToString());
        using var act = new CanvasImage(Path.Combine(shots.Path, "clear-act.png"));
        using var end = new CanvasImage(Path.Combine(shots.Path, "clear-end.png"));
        using var reward = new CanvasImage(Path.Combine(shots.Path, "reward-icons.png"));
        Assert.True(act.DistinctColours() >= 8, "the act shot looks blank");
        Assert.True(reward.DistinctColours() >= 8, "the reward popup shot looks blank");
        var blueDuringAct = act.CountNear("#5AB3F0", ButtonsTop, ButtonsBottom, 40);
        var blueAtEnd = end.CountNear("#5AB3F0", ButtonsTop, ButtonsBottom, 40);
        Assert.True(blueAtEnd > 2000 && blueDuringAct < 200, $"the Stages button should stand only at the end ({blueDuringAct} then {blueAtEnd} sky pixels)");
    }
}
