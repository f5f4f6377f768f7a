using System.Diagnostics;

namespace TestSupport;

/// <summary>
/// Runs a test's child program, kills it (SIGKILL) a given time after it printed "READY" and hands back every line it
/// printed. Children announce each write with "BEGIN key value ." before it and "ACK key value ." after it.
/// </summary>
public static class KilledChild
{
    /// <summary>Runs <paramref name="dll"/> (a file beside the test assembly) with <paramref name="args"/> and kills it after <paramref name="delay"/>.</summary>
    public static List<string> RunAndKill(string dll, IEnumerable<string> args, TimeSpan delay)
    {
        var start = new ProcessStartInfo(DotnetHost(), [Path.Combine(AppContext.BaseDirectory, dll), .. args])
        {
            RedirectStandardOutput = true,
        };
        using var child = Process.Start(start)!;
        var lines = new List<string>();
        using var ready = new ManualResetEventSlim();

        // A plain thread, not the async reader: its callbacks would queue behind this blocked test thread.
        var reader = new Thread(() =>
        {
            while (child.StandardOutput.ReadLine() is { } line)
            {
                lines.Add(line);
                if (line == "READY")
                {
                    ready.Set();
                }
            }
        });
        reader.Start();
        try
        {
            Assert.True(ready.Wait(TimeSpan.FromSeconds(30)), $"{dll} did not start");
            Thread.Sleep(delay);
        }
        finally
        {
            child.Kill();
            child.WaitForExit();
            reader.Join();
        }

        return lines;
    }

    /// <summary>The last acknowledged value of each key, and the values begun but not acknowledged when the child died.</summary>
    public static (Dictionary<string, int> Acks, Dictionary<string, int> InFlight) Steps(IEnumerable<string> lines)
    {
        var acks = new Dictionary<string, int>();
        var inFlight = new Dictionary<string, int>();
        foreach (var line in lines)
        {
            var parts = line.Split(' ');
            if (parts is not [var step, var key, var number, "."] || !int.TryParse(number, out var value))
            {
                continue;
            }

            if (step == "BEGIN")
            {
                inFlight[key] = value;
            }
            else if (step == "ACK")
            {
                acks[key] = value;
                inFlight.Remove(key);
            }
        }

        return (acks, inFlight);
    }

    private static string DotnetHost() =>
        Environment.ProcessPath is { } path && Path.GetFileNameWithoutExtension(path) == "dotnet" ? path : "dotnet";
}
