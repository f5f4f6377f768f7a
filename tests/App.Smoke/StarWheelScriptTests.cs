using PawSlide;

namespace App.Smoke;

/// <summary>
/// The star reward wheel in the real window through a script: spinning, slowing, all but at rest, its reward in the
/// reward popup and the video offer with the close button; every shot has the wheel or the reward drawn on it.
/// </summary>
public sealed class StarWheelScriptTests : IDisposable
{
    private readonly ScriptedGame game = new();

    public void Dispose() => game.Dispose();

    [WindowFact]
    public void The_star_wheel_spins_to_its_reward_in_the_window()
    {
        var run = game.Play("star-wheel.txt", "--scene", "wheel");

        Assert.True(run.ExitCode == ExitCodes.Ok, run.ToString());
        foreach (var shot in new[] { "wheel-spinning", "wheel-slowing", "wheel-stopping", "wheel-reward", "wheel-offer" })
        {
            using var image = new CanvasImage(Path.Combine(game.Shots.Path, shot + ".png"));
            Assert.True(image.DistinctColours() >= 4, $"the {shot} shot looks blank");
        }

        var log = File.ReadAllText(Path.Combine(game.Data.Path, AppSession.LogFileName));
        Assert.DoesNotContain("no text for", log, StringComparison.Ordinal);
        Assert.Contains("[Script] star-wheel.txt passed", log, StringComparison.Ordinal);
    }
}
