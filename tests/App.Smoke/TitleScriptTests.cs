using PawSlide;

namespace App.Smoke;

/// <summary>
/// The title in the real window through a script, first for a new player and then after the first clear: the
/// portrait shows the not-yet-won cat as a black silhouette, then the won cat in its colours, and Play goes on to the
/// next stage.
/// </summary>
public sealed class TitleScriptTests : IDisposable
{
    /// <summary>The canvas rows of the portrait's frame.</summary>
    private const int PortraitTop = 290;
    private const int PortraitBottom = 640;

    private readonly ScriptedGame game = new();

    public void Dispose() => game.Dispose();

    [WindowFact]
    public void A_new_player_sees_the_silhouette_and_after_the_first_clear_the_won_cat_and_the_other_buttons()
    {
        var run = game.Play("title.txt");

        Assert.True(run.ExitCode == ExitCodes.Ok, run.ToString());
        game.AssertShotsDrawn("title-new", "title-returning", "title-collection", "title-leaderboard", "title-shop");
        using var fresh = new CanvasImage(Path.Combine(game.Shots.Path, "title-new.png"));
        using var returning = new CanvasImage(Path.Combine(game.Shots.Path, "title-returning.png"));
        Assert.True(fresh.CountNear("#000000", PortraitTop, PortraitBottom, 8) > 5000, "no silhouette on a new player's portrait");
        Assert.True(returning.CountNear("#000000", PortraitTop, PortraitBottom, 8) < 500, "the won cat is still a silhouette");
    }
}
