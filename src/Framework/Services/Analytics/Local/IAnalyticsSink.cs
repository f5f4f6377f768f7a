namespace Zelbo;

/// <summary>Where the analytics stand-ins put their records; safe to call from any thread.</summary>
public interface IAnalyticsSink
{
    void Write(AnalyticsRecord record);
}
