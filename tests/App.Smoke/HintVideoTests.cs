using PawSlide;
using System.Text.RegularExpressions;

namespace App.Smoke;

/// <summary>
/// The hint video in the real game under Xvfb: out of hints on the first stage, the hint dialog's video watched to
/// the end of the simulated advert's countdown grants the hint; on a later start one closed early grants nothing,
/// the notice says so and the dialog stays. The analytics file counts each click and only the watched show.
/// </summary>
public sealed partial class HintVideoTests : IDisposable
{
    private readonly TempFolder data = new();
    private readonly TempFolder shots = new();

    public void Dispose()
    {
        data.Dispose();
        shots.Dispose();
    }

    [WindowFact]
    public void A_watched_hint_video_grants_the_hint_and_one_closed_early_grants_nothing()
    {
        var watched = Play("hint-video-watched.txt");
        Assert.True(watched.ExitCode == ExitCodes.Ok, watched.ToString());
        AssertShots("hint-dialog", "video-countdown", "video-earned", "hint-shown");
        Assert.Equal((1, 1), VideoEvents());

        var closed = Play("hint-video-closed.txt");
        Assert.True(closed.ExitCode == ExitCodes.Ok, closed.ToString());
        AssertShots("video-early", "no-reward", "hint-dialog-again");
        Assert.Equal((2, 1), VideoEvents());
    }

    [GeneratedRegex("\"name\":\"ADVIDEO:hint:(CLICK|SHOW)\"")]
    private static partial Regex HintVideoEvent();

    private void AssertShots(params string[] names)
    {
        foreach (var shot in names)
        {
            using var image = new CanvasImage(Path.Combine(shots.Path, shot + ".png"));
            Assert.True(image.DistinctColours() >= 4, $"the {shot} shot looks blank");
        }
    }

    /// <summary>The hint video's clicks and shows in the product-analytics file.</summary>
    private (int Clicks, int Shows) VideoEvents()
    {
        var matches = HintVideoEvent().Matches(File.ReadAllText(Path.Combine(data.Path, "analytics", "product.jsonl")));
        return (matches.Count(m => m.Groups[1].Value == "CLICK"), matches.Count(m => m.Groups[1].Value == "SHOW"));
    }

    private GameRun Play(string script) =>
        GameProcess.RunInWindow(
            new Dictionary<string, string?> { ["LC_ALL"] = "en_IE.UTF-8", ["LANG"] = "en_IE.UTF-8" },
            "--data-dir", data.Path, "--script", Path.Combine(RepoPaths.Root, "tests/App.Smoke/Scripts", script), "--shots", shots.Path);
}
