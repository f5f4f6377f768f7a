using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace PawSlide.Bench.Window;

/// <summary>
/// One whole run of a .NET program in a window under xvfb-run, wrapped in /usr/bin/time: its wall time, peak
/// resident memory and, when it printed them, its per-frame CPU figures. A run that fails throws with its output.
/// </summary>
public sealed partial record ProcessRun(double WallSeconds, double PeakMegabytes, double? MainThreadMs, double? OtherThreadsMs)
{
    private const int Attempts = 3;

    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(3);

    /// <summary>Runs the program; a run whose display was taken by another server starting at the same time is tried again.</summary>
    public static ProcessRun Start(string dll, params string[] args)
    {
        for (var attempt = 1; ; attempt++)
        {
            var (exitCode, text) = RunOnce(dll, args);
            var time = TimeLine().Matches(text).LastOrDefault();
            if (exitCode == 0 && time is not null)
            {
                var frames = StatsLine().Match(text);
                double? Figure(string name) => frames.Success ? Number(frames.Groups[name].Value) : null;
                return new ProcessRun(Number(time.Groups["wall"].Value), Number(time.Groups["kb"].Value) / 1024, Figure("main"), Figure("other"));
            }

            if (attempt == Attempts || !text.Contains("Failed to open display", StringComparison.Ordinal))
            {
                throw new InvalidOperationException($"{Path.GetFileName(dll)} {string.Join(' ', args)} ended with {exitCode}:\n{text}");
            }
        }
    }

    private static (int ExitCode, string Text) RunOnce(string dll, string[] args)
    {
        var start = new ProcessStartInfo("xvfb-run") { RedirectStandardOutput = true, RedirectStandardError = true };
        // A display search of its own, so runs beside other window programs do not race for one number.
        var firstDisplay = (100 + (Environment.ProcessId % 800)).ToString(CultureInfo.InvariantCulture);
        string[] wrap = ["-a", "-n", firstDisplay, "-s", "-screen 0 1280x1024x24", "/usr/bin/time", "-f", "[Time] %e %M", "dotnet", dll];
        foreach (var a in wrap.Concat(args))
        {
            start.ArgumentList.Add(a);
        }

        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Limit))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{Path.GetFileName(dll)} did not end within {Limit}");
        }

        return (process.ExitCode, output.Result + errors.Result);
    }

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"\[Time\] (?<wall>[0-9.]+) (?<kb>[0-9]+)")]
    private static partial Regex TimeLine();

    [GeneratedRegex(@"\[FrameStats\] \d+ frames: main thread (?<main>[0-9.]+) ms, other threads (?<other>[0-9.]+) ms")]
    private static partial Regex StatsLine();
}
