namespace App.Smoke;

/// <summary>The window tests try a launch again only when the display was lost under it, never on the game's own failure.</summary>
public sealed class GameProcessTests
{
    [Theory]
    [InlineData(139, "", "WARNING: GLFW: Error: 65544 Description: X11: Failed to open display :7", true)]
    [InlineData(1, "[Warning] [Raylib] GLFW: Error: 65544 Description: X11: Failed to open display :7", "", true)]
    [InlineData(0, "", "X11: Failed to open display :7", false)]
    [InlineData(139, "", "Segmentation fault", false)]
    [InlineData(1, "", "Start-up check failed: 1 error(s) logged", false)]
    [InlineData(2, "", "the X display ':7' cannot be opened", false)]
    public void LostItsDisplay_OnlyForTheWindowLibrarysOpenError(int exit, string output, string errors, bool retried)
    {
        Assert.Equal(retried, GameProcess.LostItsDisplay(new GameRun(exit, output, errors)));
    }
}
