using System.Diagnostics;
using Engine.Desktop;

namespace App.Smoke;

/// <summary>
/// A private Xvfb server. It picks a free display itself and reports it (-displayfd), so test runs side by side
/// never race for a number, and it is started only once it answers. Killed on dispose.
/// </summary>
public sealed class XServer : IDisposable
{
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(30);

    private readonly Process process;
    private readonly StringWriter log = new();

    private XServer(Process process, string display)
    {
        this.process = process;
        Display = display;
    }

    /// <summary>The display name, ":N".</summary>
    public string Display { get; private set; }

    /// <summary>True while the server runs and its display opens.</summary>
    public bool Answers => !process.HasExited && X11Probe.TryOpen(Display) is not X11ProbeResult.Failed;

    /// <summary>Starts Xvfb (found on PATH as <paramref name="xvfb"/>) with a true-colour screen and <paramref name="extra"/> options.</summary>
    public static XServer Start(string xvfb, params string[] extra)
    {
        var start = new ProcessStartInfo(xvfb)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
        };
        // Large enough for the default window; no network listener, and the server stays up between clients.
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp", "-noreset" }.Concat(extra))
        {
            start.ArgumentList.Add(a);
        }

        var process = Process.Start(start)!;
        var server = new XServer(process, string.Empty);
        process.ErrorDataReceived += (_, e) =>
        {
            lock (server.log)
            {
                server.log.WriteLine(e.Data);
            }
        };
        process.BeginErrorReadLine();
        try
        {
            server.WaitUntilItAnswers();
        }
        catch
        {
            server.Dispose();
            throw;
        }

        return server;
    }

    public void Dispose()
    {
        try
        {
            if (!process.HasExited)
            {
                process.Kill();
                process.WaitForExit(5000);
            }
        }
        catch (InvalidOperationException)
        {
            // Already gone.
        }

        process.Dispose();
    }

    public override string ToString() => $"Xvfb {Display} (pid {process.Id})";

    private void WaitUntilItAnswers()
    {
        var watch = Stopwatch.StartNew();
        // The server writes its display number once it accepts connections.
        var line = process.StandardOutput.ReadLineAsync();
        if (!line.Wait(StartTimeout) || string.IsNullOrWhiteSpace(line.Result))
        {
            throw new InvalidOperationException($"Xvfb reported no display within {StartTimeout}:\n{ServerLog()}");
        }

        Display = ":" + line.Result.Trim();
        while (!Answers)
        {
            if (process.HasExited || watch.Elapsed > StartTimeout)
            {
                throw new InvalidOperationException($"Xvfb on {Display} does not answer:\n{ServerLog()}");
            }

            Thread.Sleep(50);
        }
    }

    private string ServerLog()
    {
        lock (log)
        {
            return log.ToString();
        }
    }
}
