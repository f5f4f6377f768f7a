namespace Zelbo;

/// <summary>The crash reporter beside the event analytics: log lines kept with a crash, and the user id.</summary>
public interface ICrashReporter
{
    void Log(string line);

    void SetUserId(string uid);
}
