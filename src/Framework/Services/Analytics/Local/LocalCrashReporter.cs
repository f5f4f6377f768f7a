namespace Zelbo;

/// <summary>The crash-reporter stand-in: log lines and the user id become records.</summary>
public sealed class LocalCrashReporter(IAnalyticsSink sink) : ICrashReporter
{
    public void Log(string line) => sink.Write(new AnalyticsRecord("log", line, [], DateTime.UtcNow));

    public void SetUserId(string uid) => sink.Write(new AnalyticsRecord("user", "user_id", [new("id", uid)], DateTime.UtcNow));
}
