/*
 * Turns the argument list into one immutable record that decides how the run goes. Parse walks the
 * arguments left to right, swapping the record for a changed copy at each option, then checks the
 * combinations that only the whole line can show. The first fault ends the walk with a record that
 * holds only Error, so callers look at Error before any other value, and Explain prints it with
 * the help. Scene names pass through unchecked here; Program looks them up in SceneCatalog.
 */
using System.Globalization;

namespace PawSlide;

/// <summary>The command line, read once. A fault in it leaves <see cref="Error"/> set and the rest at defaults.</summary>
public sealed record LaunchOptions
{
    public const int DefaultScreenshotFrames = 10;

    /// <summary>Frames left out of --frame-stats at the start, while code is still being compiled.</summary>
    public const int FrameStatsWarmup = 60;

    /// <summary>
    /// A plain literal: its 10 and 60 do not follow DefaultScreenshotFrames,
    /// StartupCheck.DefaultFrames or FrameStatsWarmup, so change them together.
    /// </summary>
    public const string Usage = """
        Usage: PawSlide [options]
          --data-dir DIR     keep saves, settings and the log in DIR (default: the player's data folder)
          --screenshot FILE  render the frames, save the canvas as a PNG (720 x 1280) to FILE and quit
          --frames N         stop after N frames of 1/60 s game time each (with --screenshot: 10 unless given)
          --headless-check   start the game without a window, run its frames (10 unless --frames), exit 0 when start-up works
          --scene NAME       open the scene NAME instead of the first one
          --script FILE      play the commands in FILE in the window (exit 1 at the first failed line)
          --shots DIR        save the script's screenshots in DIR (default: shots/ in the data folder)
          --quit-when-interactive  quit at the first frame the player can act on (start-up benchmarks)
          --frame-stats      unpaced frames; log CPU a frame after the first 60 (needs --frames above 60);
                             with --script, counted from its last line before quit
          --help             show this text
        """;

    public string? DataDir { get; init; }

    public string? Screenshot { get; init; }

    /// <summary>
    /// Null when not given, otherwise at least 1. The headless check reads this directly and
    /// applies its own default; the window goes through FrameLimit.
    /// </summary>
    public int? Frames { get; init; }

    public bool HeadlessCheck { get; init; }

    public string Scene { get; init; } = SceneCatalog.StartScene;

    public bool Help { get; init; }

    public string? Script { get; init; }

    public string? Shots { get; init; }

    public bool QuitWhenInteractive { get; init; }

    public bool FrameStats { get; init; }

    public string? Error { get; init; }

    /// <summary>The usage with the names <c>--scene</c> takes.</summary>
    public static string HelpText => $"{Usage}\n  scenes: {string.Join(", ", SceneCatalog.Names)}";

    /// <summary>How many frames the window runs; null runs until the player closes it.</summary>
    public int? FrameLimit => Frames ?? (Screenshot is null ? null : DefaultScreenshotFrames);

    /// <summary>
    /// A repeated option overwrites the earlier one: "--frames 5 --frames 9" gives 9.
    /// </summary>
    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        var options = new LaunchOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Taking a value moves i on, so the loop does not read it again as an option. A next
            // argument that starts with "--" is left alone: "--data-dir --help" fails for want of
            // a folder instead of using "--help" as one.
            string? Value() => i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal) ? args[++i] : null;
            // Paths are made absolute here, against the current directory at parse time.
            // NumberStyles.None accepts digits only, so "+5", "-5" and " 5" fail, as do a missing
            // value, 0 and 2147483648, which overflows.
            options = arg switch
            {
                "--help" or "-h" => options with { Help = true },
                "--headless-check" => options with { HeadlessCheck = true },
                "--quit-when-interactive" => options with { QuitWhenInteractive = true },
                "--frame-stats" => options with { FrameStats = true },
                "--data-dir" => Value() is { } dir && !string.IsNullOrWhiteSpace(dir) ? options with { DataDir = Path.GetFullPath(dir) } : Fail(arg, "needs a folder"),
                "--screenshot" => Value() is { } file && !string.IsNullOrWhiteSpace(file) ? options with { Screenshot = Path.GetFullPath(file) } : Fail(arg, "needs a file name"),
                "--scene" => Value() is { } scene ? options with { Scene = scene } : Fail(arg, "needs a scene name"),
                "--script" => Value() is { } script && !string.IsNullOrWhiteSpace(script) ? options with { Script = Path.GetFullPath(script) } : Fail(arg, "needs a file name"),
                "--shots" => Value() is { } shots && !string.IsNullOrWhiteSpace(shots) ? options with { Shots = Path.GetFullPath(shots) } : Fail(arg, "needs a folder"),
                "--frames" => int.TryParse(Value(), NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0
                    ? options with { Frames = n }
                    : Fail(arg, $"needs a whole number of frames from 1 to {int.MaxValue.ToString(CultureInfo.InvariantCulture)}"),
                _ => Fail(arg, "is not an option"),
            };
            if (options.Error is not null)
            {
                return options;
            }
        }

        // Combinations are checked after the loop so that the order of the options does not
        // matter.
        if (options.HeadlessCheck && options.Screenshot is not null)
        {
            return Fail("--screenshot", "needs the window; it cannot go with --headless-check");
        }

        if (options.HeadlessCheck && options.Script is not null)
        {
            return Fail("--script", "needs the window; it cannot go with --headless-check");
        }

        if (options.Shots is not null && options.Script is null)
        {
            return Fail("--shots", "needs --script");
        }

        // Comparing a null Frames gives false, so the negated test also catches a missing
        // --frames, even where --screenshot would supply a default. 60 fails and 61 passes,
        // leaving one frame after the warm-up. DesktopGame relies on this when it takes
        // FrameLimit's value without a null check.
        if (options.FrameStats && !(options.Frames > FrameStatsWarmup))
        {
            return Fail("--frame-stats", $"needs --frames above {FrameStatsWarmup}");
        }

        return options;
    }

    /// <summary>Prints the help or the fault with the help; the exit code to end with.</summary>
    public int Explain(TextWriter output, TextWriter errors)
    {
        if (Error is not null)
        {
            errors.WriteLine(Error);
            errors.WriteLine(HelpText);
            return ExitCodes.Usage;
        }

        output.WriteLine(HelpText);
        return ExitCodes.Ok;
    }

    /// <summary>
    /// Builds on a new record, not the one parsed so far, so options read before the fault, --help
    /// included, are dropped.
    /// </summary>
    private static LaunchOptions Fail(string option, string why) => new() { Error = $"'{option}' {why}." };
}
