namespace Zelbo;

/// <summary>The product-analytics SDK: design, error, progression and ad events, timers by key and a user id. Safe on any thread.</summary>
public interface IProductAnalyticsSdk
{
    void Initialize();

    void DesignEvent(string name, IReadOnlyDictionary<string, object?> fields);

    void ErrorEvent(string severity, string message, IReadOnlyDictionary<string, object?> fields);

    void ProgressionEvent(string status, string progression1, string progression2, string progression3, int? score);

    void AdEvent(string action, string adType, string adNetwork, string placement, long? durationMs);

    void StartTimer(string key);

    /// <summary>Milliseconds since <see cref="StartTimer"/> with the key; 0 for a timer never started.</summary>
    long StopTimer(string key);

    void SetCustomId(string id);
}
