using Engine.Hosting;
using Zelbo;

namespace Framework.Tests.Services.Analytics;

/// <summary>All three analytics stand-ins writing into one in-memory sink, so the order across back ends shows.</summary>
public abstract class AnalyticsFixture : IDisposable
{
    protected AnalyticsFixture()
    {
        ServiceDevice.Reset();
        AnalyticControl.Reset();
        ProductAnalyticsImpl.ResetShared();
        EventAnalyticsImpl.ResetShared();
        Events = new LocalEventAnalytics(Sink);
        AnalyticsPlatform.Use(new LocalProductAnalytics(Sink), Events, new LocalCrashReporter(Sink));
    }

    protected HeadlessHost Host { get; } = new();

    protected MemoryAnalyticsSink Sink { get; } = new();

    protected LocalEventAnalytics Events { get; }

    /// <summary>Each record as "kind name", without the start records.</summary>
    protected IEnumerable<string> Journal =>
        Sink.Records.Where(r => r.Kind is not ("init" or "collection")).Select(r => $"{r.Kind} {r.Name}");

    public void Dispose()
    {
        AnalyticControl.Reset();
        ProductAnalyticsImpl.ResetShared();
        EventAnalyticsImpl.ResetShared();
        AnalyticsPlatform.UseFiles(Path.Combine(Path.GetTempPath(), "pawslide-analytics-tests"));
    }

    /// <summary>Installs the fan-out; with <paramref name="checkPasses"/> null the dependency check is left unanswered.</summary>
    protected void Install(bool? checkPasses = true)
    {
        Events.DependencyStatus = checkPasses == false ? "MissingDependency" : IEventAnalyticsSdk.Available;
        var options = new Dictionary<string, string> { ["API_KEY"] = "ABCDEFGHIJ0123456789" };
        AnalyticControl.Init(new MultiAnalyticsImpl(options), options);
        if (checkPasses is not null)
        {
            Host.RunFrames(1);
        }
    }

    protected static string Fields(AnalyticsRecord record) =>
        string.Join(",", record.Fields.Where(f => f.Key != "severity").Select(f => $"{f.Key}={f.Value}"));
}
