using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Scene;
using Zelbo;

namespace TestSupport.Web;

/// <summary>A local server, a throw-away data folder, a stepped headless clock with the device online, the log and the exception reports.</summary>
public abstract class WebFixture : IDisposable
{
    private readonly PlatformSettings previousPlatform = PlatformUtil.Settings;

    protected WebFixture() => PlatformUtil.Settings = new PlatformSettings { reachability = "on" };

    protected LocalWebServer Server { get; } = new();

    protected HeadlessHost Host { get; } = new();

    /// <summary>The persistent data folder, where cache files go by default.</summary>
    protected TempDataFolder Data { get; } = new();

    protected LogCapture Log { get; } = new();

    protected ErrorReports Errors { get; } = new();

    /// <summary>Requests still alive on the manager's host.</summary>
    protected static int Pending =>
        RequestManager.IsExistInstance() ? RequestManager.instance.GameObject.GetComponents<Request>().Count(EngineObject.IsAlive) : 0;

    protected static void GoOffline() => PlatformUtil.Settings = new PlatformSettings { reachability = "off" };

    /// <summary>Steps frames, letting the server answer between them, until the condition holds or 10 s of wall time pass.</summary>
    protected void RunUntil(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "the condition did not hold within 10 s");
            Host.RunFrames(1);
            Thread.Sleep(1);
        }
    }

    /// <summary>Steps frames until every request has finished and removed itself.</summary>
    protected void RunUntilDone()
    {
        Host.RunFrames(1);
        RunUntil(() => Pending == 0);
    }

    public void Dispose()
    {
        Server.Dispose();
        Errors.Dispose();
        Log.Dispose();
        Data.Dispose();
        PlatformUtil.Settings = previousPlatform;
        RequestManager.useRecordRTT = false;
        RequestManager.latencyList.Clear();
        GC.SuppressFinalize(this);
    }
}
