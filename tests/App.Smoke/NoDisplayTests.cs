/*
 * Runs the game through GameProcess under hard start-up conditions (no display, a dead one, one
 * without OpenGL, bad options, unusable folders, a damaged save) and checks how it ends. Each test
 * arranges its folder or environment, runs the game once, then compares the exit code with
 * ExitCodes and looks for set phrases in the output, the error text or the log. The log is read
 * from the data folder after the run. The phrases are matched by ordinal comparison, so rewording
 * a message in the game means changing it here too.
 */
using PawSlide;

namespace App.Smoke;

/// <summary>Without a display the game still checks its start-up headless, and the window refuses with a message, not a crash.</summary>
public sealed class NoDisplayTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case starts with its
    /// own folder and no save or log left by another.
    /// </summary>
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void HeadlessCheck_WithoutDisplay_Succeeds()
    {
        var run = GameProcess.RunWithoutDisplay("--data-dir", data.Path, "--headless-check");
        // Assert.True is used instead of Assert.Equal because it takes a message, so a wrong exit
        // code is reported together with the run's own text.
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
        // The same tag leads the error expected in ErrorLoggedDuringTheRun_ExitsOne; its absence
        // here shows that nothing was logged under it on opening or closing.
        Assert.DoesNotContain("[Prefs]", File.ReadAllText(data.File(AppSession.LogFileName)), StringComparison.Ordinal);
    }

    [LinuxFact]
    public void Window_WithoutDisplay_ExitsTwoWithAMessage()
    {
        // Without --headless-check the game goes for a real window; --frames 1 keeps the run short
        // should one open after all.
        var run = GameProcess.RunWithoutDisplay("--data-dir", data.Path, "--frames", "1");
        Assert.True(run.ExitCode == ExitCodes.Usage, run.ToString());
        Assert.Contains(DesktopGame.NoWindowMessage, run.Errors, StringComparison.Ordinal);
        var log = File.ReadAllText(data.File(AppSession.LogFileName));
        Assert.Contains(DesktopGame.NoWindowMessage, log, StringComparison.Ordinal);
        // .NET starts each stack trace line with "   at ", so this checks that the log holds the
        // message without an exception dump.
        Assert.DoesNotContain("   at ", log, StringComparison.Ordinal);
    }

    [LinuxFact]
    public void Window_OnADisplayThatDoesNotAnswer_ExitsTwoNamingIt()
    {
        var run = GameProcess.RunWithDeadDisplay("--data-dir", data.Path, "--frames", "1");
        Assert.True(run.ExitCode == ExitCodes.Usage, run.ToString());
        Assert.Contains(DesktopGame.NoWindowMessage, run.Errors, StringComparison.Ordinal);
        // The display name is not passed in this test, so it has to agree with the one
        // RunWithDeadDisplay gives the game.
        Assert.Contains("':987'", run.Errors, StringComparison.Ordinal);
    }

    [Fact]
    public void UnknownScene_ExitsTwoNamingTheKnownOnes()
    {
        var run = GameProcess.RunWithoutDisplay("--data-dir", data.Path, "--headless-check", "--scene", "Nowhere");
        Assert.True(run.ExitCode == ExitCodes.Usage, run.ToString());
        Assert.Contains("'Nowhere'", run.Errors, StringComparison.Ordinal);
        // Naming the bad scene is not enough: the start scene must appear as well, which shows
        // that the message lists valid choices.
        Assert.Contains(SceneCatalog.StartScene, run.Errors, StringComparison.Ordinal);
    }

    [Fact]
    public void BadOption_ExitsTwoWithTheUsage()
    {
        var run = GameProcess.RunWithoutDisplay("--frams", "3");
        Assert.True(run.ExitCode == ExitCodes.Usage, run.ToString());
        Assert.Contains("'--frams'", run.Errors, StringComparison.Ordinal);
        // This option was not passed, so finding it in the errors shows that the usage text was
        // printed besides the complaint about '--frams'.
        Assert.Contains("--headless-check", run.Errors, StringComparison.Ordinal);
    }

    /// <summary>A display whose server has no GLX opens, but no OpenGL window can be made on it: told, not crashed.</summary>
    [XvfbFact]
    public void Window_OnAServerWithoutGlx_ExitsTwoSayingSo()
    {
        // Xvfb's -extension option switches GLX off. The server has to outlive the run, so it is
        // disposed only when the test method ends; the null-forgiving mark relies on XvfbFact to
        // run this only where Xvfb is found.
        using var server = XServer.Start(DisplayEnvironment.Xvfb!, "-extension", "GLX");
        var run = GameProcess.RunOnDisplay(server.Display, "--data-dir", data.Path, "--frames", "1");
        Assert.True(run.ExitCode == ExitCodes.Usage, run.ToString());
        Assert.Contains(DesktopGame.NoWindowMessage, run.Errors, StringComparison.Ordinal);
        // The display is taken from the server that was started, so the message must name the one
        // really tried.
        Assert.Contains($"the X display '{server.Display}' offers no OpenGL", run.Errors, StringComparison.Ordinal);
        Assert.Contains("offers no OpenGL", File.ReadAllText(data.File(AppSession.LogFileName)), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(25)]
    public void HeadlessCheck_RunsTheFramesAsked(int frames)
    {
        var run = GameProcess.RunWithoutDisplay("--data-dir", data.Path, "--headless-check", "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.True(run.ExitCode == ExitCodes.Ok, run.ToString());
        // The wording does not change for a single frame: the first case looks for "ran 1 frames",
        // the second for "ran 25 frames".
        Assert.Contains($"ran {frames} frames", run.Output, StringComparison.Ordinal);
    }

    /// <summary>A damaged save found at start-up is an error of the run: the window and the check both end with 1.</summary>
    [WindowTheory]
    [InlineData("--headless-check")]
    [InlineData("--frames")]
    public void ErrorLoggedDuringTheRun_ExitsOne(string mode)
    {
        // Written before the run so that the game finds it at start-up: 8192 bytes of 'x' lack the
        // header of an SQLite database, so the file exists but cannot be read as one.
        File.WriteAllText(data.File(Engine.Storage.Prefs.FileName), new string('x', 8192));
        // Both modes meet the same damaged file; only the second needs a window, and it stops
        // after two frames.
        GameRun run = mode == "--headless-check"
            ? GameProcess.RunWithoutDisplay("--data-dir", data.Path, "--headless-check")
            : GameProcess.RunInWindow("--data-dir", data.Path, "--frames", "2");
        Assert.True(run.ExitCode == ExitCodes.Failed, run.ToString());
        Assert.Contains("1 error(s) logged; first: [Prefs]", run.Errors, StringComparison.Ordinal);
        // Exactly one file with the corrupt suffix must be there, so the damaged data is kept
        // under another name for a later look.
        Assert.Single(Directory.GetFiles(data.Path, "prefs.db.corrupt-*"));
    }

    [Fact]
    public void EmptyDataFolderOption_ExitsTwoWithASentence()
    {
        var run = GameProcess.RunWithoutDisplay("--data-dir", string.Empty, "--headless-check");
        Assert.True(run.ExitCode == ExitCodes.Usage, run.ToString());
        Assert.Contains("'--data-dir' needs a folder.", run.Errors, StringComparison.Ordinal);
    }

    /// <summary>Folders that cannot be made or written are refused before anything starts.</summary>
    [Theory]
    [InlineData("a file")]
    [InlineData("a file/saves")]
    [InlineData("a name too long for the file system")]
    public void UnusableDataFolder_ExitsTwoWithASentence(string kind)
    {
        // Needed by the first two cases: "a file" is then itself a file, and "a file/saves" has a
        // file where its parent folder should be.
        File.WriteAllText(data.File("a file"), "not a folder");
        // The third label only describes its case and is swapped for a name of 300 characters,
        // beyond the 255 that common file systems allow.
        var folder = kind == "a name too long for the file system" ? data.File(new string('n', 300)) : data.File(kind);
        var run = GameProcess.RunWithoutDisplay("--data-dir", folder, "--headless-check");
        Assert.True(run.ExitCode == ExitCodes.Usage, run.ToString());
        Assert.Contains($"The data folder '{folder}' cannot be used", run.Errors, StringComparison.Ordinal);
        Assert.DoesNotContain("   at ", run.Errors, StringComparison.Ordinal);
    }

    /// <summary>Without an absolute HOME or XDG_DATA_HOME there is no data folder: refused, never made under the working folder.</summary>
    [LinuxFact]
    public void NoAbsoluteHomeOrDataHome_ExitsTwoAndWritesNothingHere()
    {
        // No --data-dir is passed, since it would settle the folder before the environment is
        // consulted. Both variables are relative, which leaves no usable fallback.
        var run = GameProcess.RunWithoutDisplay(
            new Dictionary<string, string?> { ["HOME"] = "relative-home", ["XDG_DATA_HOME"] = "relative-data" },
            "--headless-check");
        Assert.True(run.ExitCode == ExitCodes.Usage, run.ToString());
        Assert.Contains("There is no data folder", run.Errors, StringComparison.Ordinal);
        // Looks beside the game's DLL for folders with the relative names, which is where they
        // would turn up if the game had resolved them against that folder.
        var here = Path.GetDirectoryName(GameProcess.Dll)!;
        Assert.False(Directory.Exists(Path.Combine(here, "relative-home")), run.ToString());
        Assert.False(Directory.Exists(Path.Combine(here, "relative-data")), run.ToString());
    }

    /// <summary>A relative XDG_DATA_HOME is ignored, as the XDG rule says: the data folder is under HOME.</summary>
    [LinuxFact]
    public void RelativeDataHome_IsIgnoredForTheOneUnderHome()
    {
        var run = GameProcess.RunWithoutDisplay(
            new Dictionary<string, string?> { ["HOME"] = data.Path, ["XDG_DATA_HOME"] = "relative-data" },
            "--headless-check");
        Assert.True(run.ExitCode == ExitCodes.Ok, run.ToString());
        // With HOME at /tmp/x the log must be in /tmp/x/.local/share/PawSlide; finding it there
        // shows that the fallback was chosen, which the exit code alone would not.
        Assert.True(File.Exists(Path.Combine(data.Path, ".local", "share", "PawSlide", AppSession.LogFileName)), run.ToString());
    }

    [Fact]
    public void DataFolderThatIsAFile_ExitsTwoWithAMessage()
    {
        // The path is valid and exists but is not a folder, so a check for existence alone would
        // let it pass.
        var file = data.File("taken");
        File.WriteAllText(file, "not a folder");
        var run = GameProcess.RunWithoutDisplay("--data-dir", file, "--headless-check");
        Assert.True(run.ExitCode == ExitCodes.Usage, run.ToString());
        Assert.Contains("cannot be used", run.Errors, StringComparison.Ordinal);
    }
}
