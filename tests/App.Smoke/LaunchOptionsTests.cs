/*
 * Feeds argument arrays to LaunchOptions.Parse and checks the options that come back. Parse does
 * not throw for the bad input tried here: it returns an object whose Error names the culprit.
 * Explain then writes either the help or that error to the writers it is given and returns the
 * exit code, so the last tests pass string writers and read both streams.
 */
using PawSlide;

namespace App.Smoke;

/// <summary>The command line: each option read as documented, and every fault named instead of guessed around.</summary>
public class LaunchOptionsTests
{
    [Fact]
    public void NoArguments_PlayTheFirstSceneUntilClosed()
    {
        var options = LaunchOptions.Parse([]);
        Assert.Null(options.Error);
        Assert.Equal(SceneCatalog.StartScene, options.Scene);
        // Null stands for no limit, which lets the game run until it is closed.
        Assert.Null(options.FrameLimit);
        Assert.Null(options.DataDir);
        Assert.False(options.HeadlessCheck);
    }

    /// <summary>
    /// A screenshot alone brings its own default limit, and an explicit --frames overrides it. The
    /// last two rows swap the order of the options to show that the position of --frames makes no
    /// difference.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--frames", "5" }, 5)]
    [InlineData(new[] { "--screenshot", "a.png" }, LaunchOptions.DefaultScreenshotFrames)]
    [InlineData(new[] { "--screenshot", "a.png", "--frames", "3" }, 3)]
    [InlineData(new[] { "--frames", "3", "--screenshot", "a.png" }, 3)]
    public void FrameLimit_FollowsFramesAndScreenshot(string[] args, int limit)
    {
        Assert.Equal(limit, LaunchOptions.Parse(args).FrameLimit);
    }

    [Fact]
    public void Paths_AreMadeFullFromTheWorkingFolder()
    {
        // The expected values go through Path.GetFullPath too, so the test holds in whichever
        // working folder the runner starts.
        var options = LaunchOptions.Parse(["--data-dir", "saves", "--screenshot", "out/shot.png"]);
        Assert.Equal(Path.GetFullPath("saves"), options.DataDir);
        Assert.Equal(Path.GetFullPath("out/shot.png"), options.Screenshot);
    }

    [Fact]
    public void ScriptAndShots_AreMadeFull_AndShotsHasNoDefaultHere()
    {
        // A script without --shots leaves Shots null instead of picking a folder, so whoever uses
        // the options has to handle null.
        Assert.Null(LaunchOptions.Parse(["--script", "run.txt"]).Shots);
        var options = LaunchOptions.Parse(["--script", "run.txt", "--shots", "out"]);
        Assert.Equal((Path.GetFullPath("run.txt"), Path.GetFullPath("out")), (options.Script, options.Shots));
    }

    /// <summary>
    /// The 61 matters: --frame-stats is accepted with 61 frames here, but Fault_IsNamed expects it
    /// to be refused with 60 or with no frame count.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--quit-when-interactive" }, true, false)]
    [InlineData(new[] { "--frames", "61", "--frame-stats" }, false, true)]
    public void BenchmarkSwitches_AreRead(string[] args, bool quitWhenInteractive, bool frameStats)
    {
        var options = LaunchOptions.Parse(args);
        Assert.Null(options.Error);
        Assert.Equal((quitWhenInteractive, frameStats), (options.QuitWhenInteractive, options.FrameStats));
    }

    [Fact]
    public void SceneHeadlessAndHelp_AreRead()
    {
        // Asking for help does not stop the parse: the options given before it are still read.
        var options = LaunchOptions.Parse(["--scene", "title", "--headless-check", "--help"]);
        Assert.Equal(("title", true, true), (options.Scene, options.HeadlessCheck, options.Help));
    }

    /// <summary>
    /// The rows cover missing values, blank values, numbers that are not plain positive integers
    /// ("1e3" included), unknown words and options that clash or lack their partner. In "--data-dir
    /// --headless-check" the second option must not be swallowed as the folder name. For a clash
    /// the culprit is not simply the last argument: --script is named although --headless-check
    /// follows it.
    /// </summary>
    [Theory]
    [InlineData("--frames", new[] { "--frames" })]
    [InlineData("--frames", new[] { "--frames", "0" })]
    [InlineData("--frames", new[] { "--frames", "-2" })]
    [InlineData("--frames", new[] { "--frames", "ten" })]
    [InlineData("--frames", new[] { "--frames", "1e3" })]
    [InlineData("--data-dir", new[] { "--data-dir" })]
    [InlineData("--data-dir", new[] { "--data-dir", "--headless-check" })]
    [InlineData("--data-dir", new[] { "--data-dir", "" })]
    [InlineData("--data-dir", new[] { "--data-dir", "  " })]
    [InlineData("--screenshot", new[] { "--screenshot", "" })]
    [InlineData("--frames", new[] { "--frames", "99999999999" })]
    [InlineData("--screenshot", new[] { "--screenshot" })]
    [InlineData("--scene", new[] { "--scene" })]
    [InlineData("--fullscreen", new[] { "--fullscreen" })]
    [InlineData("stray", new[] { "--headless-check", "stray" })]
    [InlineData("--screenshot", new[] { "--headless-check", "--screenshot", "a.png" })]
    [InlineData("--script", new[] { "--script" })]
    [InlineData("--script", new[] { "--script", "run.txt", "--headless-check" })]
    [InlineData("--shots", new[] { "--shots", "out" })]
    [InlineData("--frame-stats", new[] { "--frame-stats" })]
    [InlineData("--frame-stats", new[] { "--frame-stats", "--frames", "60" })]
    [InlineData("--shots", new[] { "--script", "run.txt", "--shots" })]
    public void Fault_IsNamed(string culprit, string[] args)
    {
        var error = LaunchOptions.Parse(args).Error;
        Assert.NotNull(error);
        // The quotes are part of the match, so a longer option that merely starts with the same
        // letters cannot satisfy it.
        Assert.Contains($"'{culprit}'", error, StringComparison.Ordinal);
    }

    /// <summary>A frame count out of range is told with the range, not only refused.</summary>
    [Theory]
    [InlineData("99999999999")]
    [InlineData("2147483648")]
    [InlineData("0")]
    public void Frames_OutOfRange_SaysTheLimit(string frames)
    {
        // 2147483648 is one more than int.MaxValue and 0 is one less than the minimum, so both
        // edges of the range are tried from outside.
        Assert.Contains("from 1 to 2147483647", LaunchOptions.Parse(["--frames", frames]).Error, StringComparison.Ordinal);
    }

    [Fact]
    public void Frames_AtTheLimit_IsTaken()
    {
        // The largest int is still valid; together with the refused 2147483648 this pins the upper
        // edge exactly.
        Assert.Equal(int.MaxValue, LaunchOptions.Parse(["--frames", "2147483647"]).Frames);
    }

    [Fact]
    public void Explain_Help_NamesEveryScene()
    {
        using var output = new StringWriter();
        LaunchOptions.Parse(["--help"]).Explain(output, TextWriter.Null);
        // The names come from the catalog, so a scene added there must also appear in the help
        // text.
        Assert.All(SceneCatalog.Names, name => Assert.Contains(name, output.ToString(), StringComparison.Ordinal));
    }

    [Fact]
    public void Explain_Fault_GoesToErrorsWithTheUsageAndExitsTwo()
    {
        using var output = new StringWriter();
        using var errors = new StringWriter();
        // The fault must leave standard output empty, so a caller that reads only that stream
        // never mistakes the usage text for a result.
        Assert.Equal(ExitCodes.Usage, LaunchOptions.Parse(["--nope"]).Explain(output, errors));
        Assert.Equal(string.Empty, output.ToString());
        Assert.Contains("'--nope'", errors.ToString(), StringComparison.Ordinal);
        Assert.Contains(LaunchOptions.Usage, errors.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void Explain_Help_PrintsTheUsageAndExitsZero()
    {
        using var output = new StringWriter();
        using var errors = new StringWriter();
        Assert.Equal(ExitCodes.Ok, LaunchOptions.Parse(["--help"]).Explain(output, errors));
        Assert.Contains("--screenshot FILE", output.ToString(), StringComparison.Ordinal);
        Assert.Equal(string.Empty, errors.ToString());
    }
}
