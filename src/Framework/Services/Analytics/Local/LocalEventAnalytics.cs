using System.Collections;
using Engine.Routines;

namespace Zelbo;

/// <summary>
/// The event-analytics stand-in: its dependency check answers on the next frame with <see cref="DependencyStatus"/>;
/// every other call becomes a record.
/// </summary>
public sealed class LocalEventAnalytics(IAnalyticsSink sink) : IEventAnalyticsSdk
{
    /// <summary>What the next check answers; anything but "Available" is a failure kind.</summary>
    public string DependencyStatus { get; set; } = IEventAnalyticsSdk.Available;

    public void CheckDependencies(Action<string> continuation) => _ = new EngineTask(Answer(continuation));

    public void EnableCollection() => Write("collection", "enabled", []);

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters) => Write("event", name, parameters);

    public void SetUserId(string uid) => Write("user", "user_id", [new("id", uid)]);

    public void SetUserProperty(string name, string value) => Write("user", "property", [new(name, value)]);

    private IEnumerator Answer(Action<string> continuation)
    {
        yield return null;
        continuation(DependencyStatus);
    }

    private void Write(string kind, string name, IReadOnlyList<KeyValuePair<string, string>> fields) =>
        sink.Write(new AnalyticsRecord(kind, name, fields, DateTime.UtcNow));
}
