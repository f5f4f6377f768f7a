/*
 * Turns product-analytics calls into AnalyticsRecord entries for the injected sink, all of them
 * through the private Write, which stamps the UTC time. Object-valued fields become text in Texts
 * first, and numbers are formatted with the invariant culture. The two timer calls write nothing:
 * they share one dictionary, guarded by its own lock, and the caller passes the stopped time on
 * itself, for instance to AdEvent.
 */
using System.Diagnostics;
using System.Globalization;

namespace Zelbo;

/// <summary>The product-analytics stand-in: every call becomes a record; timers run on the monotonic clock.</summary>
public sealed class LocalProductAnalytics(IAnalyticsSink sink) : IProductAnalyticsSdk
{
    private readonly Dictionary<string, long> timers = [];

    public void Initialize() => Write("init", "product", []);

    public void DesignEvent(string name, IReadOnlyDictionary<string, object?> fields) => Write("design", name, Texts(fields));

    /// <summary>
    /// Severity is put first because the record's indexer returns the first match, so it wins over
    /// a caller's field of the same key.
    /// </summary>
    public void ErrorEvent(string severity, string message, IReadOnlyDictionary<string, object?> fields) =>
        Write("error", message, [new("severity", severity), .. Texts(fields)]);

    public void ProgressionEvent(string status, string progression1, string progression2, string progression3, int? score)
    {
        List<KeyValuePair<string, string>> fields = [new("status", status), new("p1", progression1), new("p2", progression2), new("p3", progression3)];
        // A null score leaves the field out altogether, while a score of 0 is written as "0".
        if (score is { } s)
        {
            fields.Add(new("score", s.ToString(CultureInfo.InvariantCulture)));
        }

        Write("progression", status, fields);
    }

    public void AdEvent(string action, string adType, string adNetwork, string placement, long? durationMs)
    {
        List<KeyValuePair<string, string>> fields = [new("action", action), new("type", adType), new("network", adNetwork), new("placement", placement)];
        if (durationMs is { } d)
        {
            fields.Add(new("duration", d.ToString(CultureInfo.InvariantCulture)));
        }

        Write("ad", action, fields);
    }

    public void StartTimer(string key)
    {
        lock (timers)
        {
            // Starting a key that is already running restarts it from now.
            timers[key] = Stopwatch.GetTimestamp();
        }
    }

    public long StopTimer(string key)
    {
        lock (timers)
        {
            // Removing the entry makes a stop count once: after 1500.9 ms the first call gives
            // 1500, the fraction being cut, and a second call gives 0, as does a key never
            // started.
            return timers.Remove(key, out var started) ? (long)Stopwatch.GetElapsedTime(started).TotalMilliseconds : 0;
        }
    }

    public void SetCustomId(string id) => Write("user", "custom_id", [new("id", id)]);

    private static List<KeyValuePair<string, string>> Texts(IReadOnlyDictionary<string, object?> fields) =>
        [.. fields.Select(f => new KeyValuePair<string, string>(f.Key, AnalyticsImpl.Text(f.Value)))];

    private void Write(string kind, string name, List<KeyValuePair<string, string>> fields) =>
        sink.Write(new AnalyticsRecord(kind, name, fields, DateTime.UtcNow));
}
