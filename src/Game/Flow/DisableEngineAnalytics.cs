/// <summary>
/// Keeps the engine's own data collection off: each load-time hook (before the splash, before the first scene, after
/// it) makes the same five settings. The desktop engine collects nothing, so the settings are only held for the
/// start-up to show.
/// </summary>
public static class DisableEngineAnalytics
{
    public static bool PerformanceReporting { get; private set; } = true;

    public static bool InitializeOnStartup { get; private set; } = true;

    public static bool DeviceStats { get; private set; } = true;

    public static bool LimitUserTracking { get; private set; }

    public static bool EngineAnalytics { get; private set; } = true;

    public static void BeforeSplashScreen() => Apply();

    public static void BeforeSceneLoad() => Apply();

    public static void AfterSceneLoad() => Apply();

    private static void Apply()
    {
        PerformanceReporting = false;
        InitializeOnStartup = false;
        DeviceStats = false;
        LimitUserTracking = true;
        EngineAnalytics = false;
    }
}
