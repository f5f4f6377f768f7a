using System.Text.RegularExpressions;
using PawSlide;

namespace App.Smoke;

/// <summary>
/// The hint video in the real game under Xvfb: out of hints on the first stage, the hint dialog's video watched to
/// the end of the simulated advert's countdown grants the hint; on a later start one closed early grants nothing,
/// the notice says so and the dialog stays. The analytics file counts each click and only the watched show.
/// </summary>
public sealed partial class HintVideoTests : IDisposable
{
    private readonly ScriptedGame game = new();

    public void Dispose() => game.Dispose();

    [WindowFact]
    public void A_watched_hint_video_grants_the_hint_and_one_closed_early_grants_nothing()
    {
        var watched = game.Play("hint-video-watched.txt");
        Assert.True(watched.ExitCode == ExitCodes.Ok, watched.ToString());
        game.AssertShotsDrawn("hint-dialog", "video-countdown", "video-earned", "hint-shown");
        Assert.Equal((1, 1), VideoEvents());

        var closed = game.Play("hint-video-closed.txt");
        Assert.True(closed.ExitCode == ExitCodes.Ok, closed.ToString());
        game.AssertShotsDrawn("video-early", "no-reward", "hint-dialog-again");
        Assert.Equal((2, 1), VideoEvents());
    }

    [GeneratedRegex("\"name\":\"ADVIDEO:hint:(CLICK|SHOW)\"")]
    private static partial Regex HintVideoEvent();

    /// <summary>The hint video's clicks and shows in the product-analytics file.</summary>
    private (int Clicks, int Shows) VideoEvents()
    {
        var matches = HintVideoEvent().Matches(File.ReadAllText(Path.Combine(game.Data.Path, "analytics", "product.jsonl")));
        return (matches.Count(m => m.Groups[1].Value == "CLICK"), matches.Count(m => m.Groups[1].Value == "SHOW"));
    }
}
