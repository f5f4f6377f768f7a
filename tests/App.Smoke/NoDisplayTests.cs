using PawSlide;

namespace App.Smoke;

/// <summary>Without a display the game still checks its start-up headless, and the window refuses with a message, not a crash.</summary>
public sealed class NoDisplayTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void HeadlessCheck_WithoutDisplay_Succeeds()
    {
        var run = GameProcess.RunWithoutDisplay("--data-dir", data.Path, "--headless-check");
        Assert.True(run.ExitCode == ExitCodes.Ok, run.ToString());
        Assert.Contains("Start-up check passed", run.Output, StringComparison.Ordinal);
        Assert.Contains("[App] data folder", File.ReadAllText(data.File(AppSession.LogFileName)), StringComparison.Ordinal);
    }

    /// <summary>The saved-values file is opened in the data folder at start-up and closed cleanly at exit.</summary>
    [Fact]
    public void HeadlessCheck_OpensSavedValuesInDataFolder()
    {
        var run = GameProcess.RunWithoutDisplay("--data-dir", data.Path, "--headless-check");
        Assert.True(run.ExitCode == ExitCodes.Ok, run.ToString());
        Assert.True(File.Exists(data.File(Engine.Storage.Prefs.FileName)), run.ToString());
        Assert.DoesNotContain("[Prefs]", File.ReadAllText(data.File(AppSession.LogFileName)), StringComparison.Ordinal);
    }

    [LinuxFact]
    public void Window_WithoutDisplay_ExitsTwoWithAMessage()
    {
        var run = GameProcess.RunWithoutDisplay("--data-dir", data.Path, "--frames", "1");
        Assert.True(run.ExitCode == ExitCodes.Usage, run.ToString());
        Assert.Contains(DesktopGame.NoDisplayMessage, run.Errors, StringComparison.Ordinal);
        Assert.Contains(DesktopGame.NoDisplayMessage, File.ReadAllText(data.File(AppSession.LogFileName)), StringComparison.Ordinal);
    }

    [LinuxFact]
    public void Window_OnADisplayThatDoesNotAnswer_ExitsTwoNamingIt()
    {
        var run = GameProcess.RunWithDeadDisplay("--data-dir", data.Path, "--frames", "1");
        Assert.True(run.ExitCode == ExitCodes.Usage, run.ToString());
        Assert.Contains(DesktopGame.NoDisplayMessage, run.Errors, StringComparison.Ordinal);
        Assert.Contains("':987'", run.Errors, StringComparison.Ordinal);
    }

    [Fact]
    public void UnknownScene_ExitsTwoNamingTheKnownOnes()
    {
        var run = GameProcess.RunWithoutDisplay("--data-dir", data.Path, "--headless-check", "--scene", "Nowhere");
        Assert.True(run.ExitCode == ExitCodes.Usage, run.ToString());
        Assert.Contains("'Nowhere'", run.Errors, StringComparison.Ordinal);
        Assert.Contains(SceneCatalog.StartScene, run.Errors, StringComparison.Ordinal);
    }

    [Fact]
    public void BadOption_ExitsTwoWithTheUsage()
    {
        var run = GameProcess.RunWithoutDisplay("--frams", "3");
        Assert.True(run.ExitCode == ExitCodes.Usage, run.ToString());
        Assert.Contains("'--frams'", run.Errors, StringComparison.Ordinal);
        Assert.Contains("--headless-check", run.Errors, StringComparison.Ordinal);
    }

    [Fact]
    public void DataFolderThatIsAFile_ExitsTwoWithAMessage()
    {
        var file = data.File("taken");
        File.WriteAllText(file, "not a folder");
        var run = GameProcess.RunWithoutDisplay("--data-dir", file, "--headless-check");
        Assert.True(run.ExitCode == ExitCodes.Usage, run.ToString());
        Assert.Contains("cannot be used", run.Errors, StringComparison.Ordinal);
    }
}
