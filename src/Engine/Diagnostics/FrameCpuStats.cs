using System.Diagnostics;
using System.Globalization;

namespace Engine.Diagnostics;

/// <summary>
/// CPU time a frame of the main thread and of all other threads (on software GL mostly the rasteriser's), wall
/// time a frame and the peak resident memory, between the end of frame <paramref name="fromFrame"/> and the end of
/// frame <paramref name="toFrame"/>. Call <see cref="AfterFrame"/> on the main thread. The main thread's time is
/// read from Linux's per-thread accounting; elsewhere it is unknown and the report gives the whole process only.
/// Uses nothing outside the base library, so a bare window program can share it.
/// </summary>
public sealed class FrameCpuStats(int fromFrame, int toFrame)
{
    public const string Tag = "[FrameStats]";

    private Sample? start;
    private Sample? end;

    public void AfterFrame(int frame)
    {
        if (frame == fromFrame)
        {
            start = Sample.Now();
        }
        else if (frame == toFrame)
        {
            end = Sample.Now();
        }
    }

    /// <summary>One line of figures, or null when the run ended before the last frame measured.</summary>
    public string? Report()
    {
        if (start is not { } a || end is not { } b)
        {
            return null;
        }

        var frames = toFrame - fromFrame;
        double PerFrame(TimeSpan t) => t.TotalMilliseconds / frames;
        var total = b.Process - a.Process;
        var main = b.MainThread - a.MainThread;
        var threads = main is { } m
            ? $"main thread {PerFrame(m):0.000} ms, other threads {PerFrame(total - m):0.000} ms"
            : $"whole process {PerFrame(total):0.000} ms";
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{Tag} {frames} frames: {threads}, wall {PerFrame(Stopwatch.GetElapsedTime(a.Timestamp, b.Timestamp)):0.000} ms a frame; peak resident {b.PeakResident / 1048576.0:0.0} MB");
    }

    private readonly record struct Sample(long Timestamp, TimeSpan Process, TimeSpan? MainThread, long PeakResident)
    {
        private const string ThreadStat = "/proc/thread-self/schedstat";

        public static Sample Now()
        {
            using var self = System.Diagnostics.Process.GetCurrentProcess();
            return new Sample(Stopwatch.GetTimestamp(), self.TotalProcessorTime, MainThreadNow(), self.PeakWorkingSet64);
        }

        // The first field is the thread's time on a CPU in nanoseconds.
        private static TimeSpan? MainThreadNow()
        {
            try
            {
                var first = File.ReadAllText(ThreadStat).Split(' ')[0];
                return long.TryParse(first, NumberStyles.None, CultureInfo.InvariantCulture, out var ns) ? TimeSpan.FromTicks(ns / 100) : null;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }
    }
}
