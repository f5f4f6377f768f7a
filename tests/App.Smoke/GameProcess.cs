using System.Diagnostics;

namespace App.Smoke;

/// <summary>Runs the built game (PawSlide.dll) as its own process, with or without a display.</summary>
public static class GameProcess
{
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);

    /// <summary>The built game: beside this assembly (it references the App), else in the App's own build output.</summary>
    public static string Dll { get; } = FindDll();

    /// <summary>The game with no display at all: DISPLAY and WAYLAND_DISPLAY removed, no xvfb-run.</summary>
    public static GameRun RunWithoutDisplay(params string[] args) => Run(useXvfb: false, hideDisplay: true, args);

    /// <summary>The game pointed at an X display that does not answer.</summary>
    public static GameRun RunWithDeadDisplay(params string[] args) => Run(useXvfb: false, hideDisplay: true, args, display: ":987");

    /// <summary>The game in a window: under xvfb-run where it is installed, else on this machine's display.</summary>
    public static GameRun RunInWindow(params string[] args) => Run(useXvfb: DisplayEnvironment.XvfbRun is not null, hideDisplay: false, args);

    /// <summary>The game in a window with further environment variables (a locale, say).</summary>
    public static GameRun RunInWindow(IReadOnlyDictionary<string, string> environment, params string[] args) =>
        Run(useXvfb: DisplayEnvironment.XvfbRun is not null, hideDisplay: false, args, environment: environment);

    private static GameRun Run(bool useXvfb, bool hideDisplay, string[] args, string? display = null, IReadOnlyDictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo
        {
            FileName = useXvfb ? DisplayEnvironment.XvfbRun! : "dotnet",
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetDirectoryName(Dll)!,
        };
        if (useXvfb)
        {
            // A true-colour screen large enough for the default window. The search for a free display starts at a
            // number of this test process's own, so test runs side by side do not race for the same one.
            var firstDisplay = (100 + (Environment.ProcessId % 800)).ToString(System.Globalization.CultureInfo.InvariantCulture);
            foreach (var a in new[] { "-a", "-n", firstDisplay, "-s", "-screen 0 1280x1024x24", "dotnet" })
            {
                start.ArgumentList.Add(a);
            }
        }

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

        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
        {
            start.Environment[name] = value;
        }

        if (display is not null)
        {
            start.Environment["DISPLAY"] = display;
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
