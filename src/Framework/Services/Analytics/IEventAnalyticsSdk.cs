namespace Zelbo;

/// <summary>The event-analytics SDK: a dependency check before use, named events with text parameters, user id and property.</summary>
public interface IEventAnalyticsSdk
{
    /// <summary>The status text that means the check passed.</summary>
    public const string Available = "Available";

    /// <summary>Checks the SDK's dependencies; the continuation runs on the main thread with the status.</summary>
    void CheckDependencies(Action<string> continuation);

    void EnableCollection();

    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters);

    void SetUserId(string uid);

    void SetUserProperty(string name, string value);
}
