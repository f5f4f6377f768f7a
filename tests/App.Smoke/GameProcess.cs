using System.Diagnostics;

namespace App.Smoke;

/// <summary>Runs the built game (PawSlide.dll) as its own process, with or without a display.</summary>
public static class GameProcess
{
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);

    /// <summary>The built game: beside this assembly (it references the App), else in the App's own build output.</summary>
    public static string Dll { get; } = FindDll();

    /// <summary>What the window library says when the X display it was given will not open.</summary>
    public const string DisplayLostError = "X11: Failed to open display";

    /// <summary>The game with no display at all: DISPLAY and WAYLAND_DISPLAY removed.</summary>
    public static GameRun RunWithoutDisplay(params string[] args) => Run(display: null, hideDisplay: true, args);

    /// <summary>The game with no display and these environment variables set (null removes one).</summary>
    public static GameRun RunWithoutDisplay(IReadOnlyDictionary<string, string?> environment, params string[] args) =>
        Run(display: null, hideDisplay: true, args, environment);

    /// <summary>The game pointed at an X display that does not answer.</summary>
    public static GameRun RunWithDeadDisplay(params string[] args) => Run(display: ":987", hideDisplay: true, args);

    /// <summary>The game on the X display <paramref name="display"/>, once.</summary>
    public static GameRun RunOnDisplay(string display, params string[] args) => Run(display, hideDisplay: true, args);

    /// <summary>
    /// The game in a window: on the shared private X server where Xvfb is installed, else on this machine's display.
    /// A run that lost its display as the window library opened it is tried once more on a server that answers;
    /// any other failure is the game's own and is returned as it is.
    /// </summary>
    public static GameRun RunInWindow(params string[] args) => RunInWindow(new Dictionary<string, string?>(), args);

    /// <summary>The game in a window, as <see cref="RunInWindow(string[])"/>, with further environment variables (a locale, say; null removes one).</summary>
    public static GameRun RunInWindow(IReadOnlyDictionary<string, string?> environment, params string[] args)
    {
        var run = Run(DisplayEnvironment.WindowDisplay(), hideDisplay: false, args, environment);
        return LostItsDisplay(run) ? Run(DisplayEnvironment.WindowDisplay(), hideDisplay: false, args, environment) : run;
    }

    /// <summary>True for a run that failed because the window library could not open the display it was given, and only then.</summary>
    public static bool LostItsDisplay(GameRun run) => run.ExitCode != 0 && run.Says(DisplayLostError);

    private static GameRun Run(string? display, bool hideDisplay, string[] args, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo
        {
            FileName = "dotnet",
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetDirectoryName(Dll)!,
        };
        start.ArgumentList.Add(Dll);
        foreach (var a in args)
        {
            start.ArgumentList.Add(a);
        }

        if (hideDisplay)
        {
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        }

        if (display is not null)
        {
            start.Environment["DISPLAY"] = display;
        }

        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value is null)
            {
                start.Environment.Remove(name);
            }
            else
            {
                start.Environment[name] = value;
            }
        }

        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"the game did not end within {Timeout} ({string.Join(' ', args)})");
        }

        return new GameRun(process.ExitCode, output.Result, errors.Result);
    }

    private static string FindDll()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, "PawSlide.dll");
        if (File.Exists(beside) && File.Exists(Path.ChangeExtension(beside, ".runtimeconfig.json")))
        {
            return beside;
        }

        // bin/<Configuration>/<framework>/ of this assembly names the build the App was made in too.
        var framework = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var built = Path.Combine(RepoPaths.Root, "src", "App", "bin", framework.Parent!.Name, framework.Name, "PawSlide.dll");
        return File.Exists(built) ? built : throw new FileNotFoundException("The game is not built (PawSlide.dll)", built);
    }
}
