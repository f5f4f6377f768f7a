using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Scene;
using Engine.Text;
using Zelbo;

/// <summary>
/// Start-up state kept for the whole run: the one-time engine settings, the language's fonts, the screen-shape flags
/// and the log hook that reports errors once each. The hook never handles a line it writes itself and may be called
/// from any thread: its list of reported messages is guarded.
/// </summary>
public static class G
{
    public const int MaxRememberedLogs = 10;

    private static readonly object LogGate = new();

    [ThreadStatic]
    private static bool inLogHook;

    // The run the settings were made for; a new host is a new run and makes them again.
    private static EngineRuntime? settingsRun;

    public static bool isFirstLoaded { get; set; } = true;

    /// <summary>The one-time settings ran for the current run (host).</summary>
    public static bool isInited => settingsRun is not null && settingsRun == EngineRuntime.Current;

    public static bool usePausePanel { get; set; }

    public static bool isPaused { get; set; }

    public static bool isOpenedAds { get; set; }

    public static bool isIphoneX { get; private set; }

    public static bool isIpad { get; private set; }

    /// <summary>A tall screen (height over width above 2); the banner layout reads it.</summary>
    public static bool isGalaxyS8 { get; set; }

    /// <summary>The last reported log messages, oldest first; guarded, since the log hook may run on any thread.</summary>
    public static List<string> logs { get; } = [];

    public static List<Font> loadedFonts { get; } = [];

    public static List<Font> loadedFontRefs { get; } = [];

    /// <summary>The settings made once per run: number format, frame rate, screen flags, analytics and the log hook.</summary>
    public static void InitEngineSetting()
    {
        if (isInited)
        {
            return;
        }

        settingsRun = EngineRuntime.Current;
        GlobalizationUtil.FixNumberDecimalSeparator();
        ScreenSleep.FollowSystem();
        Application.TargetFrameRate = 60;
        isGalaxyS8 = IsTall(Screen.Width, Screen.Height);
        InitAnalytics();
        Log.RemoveListener(OnLogEntry);
        Log.AddListener(OnLogEntry);
    }

    /// <summary>Installs the analytics fan-out over both back ends and hands the product back end to the event bridge.</summary>
    public static void InitAnalytics()
    {
        var options = new Dictionary<string, string>(Constants.ANALYTIC_OPTIONS);
        AnalyticControl.Init(new MultiAnalyticsImpl(options), options);
        EventTrackingControl.IMPL = AnalyticControl.GetImpl(AnalyticServiceType.ProductAnalytics) as ProductAnalyticsImpl;
    }

    /// <summary>Height over width above 2, as floats.</summary>
    public static bool IsTall(int width, int height) => width > 0 && (float)height / width > 2f;

    public static void InitEngineSetting_Mobile_iOS()
    {
        var ratio = Screen.Width > 0 ? (float)Screen.Height / Screen.Width : 0f;
        isIphoneX = ratio > 2f;
        isIpad = ratio < 1.34f;
    }

    /// <summary>Applies the stored language (the device's on a first start) and loads its fonts, as every scene that starts the game does.</summary>
    public static void UseStoredLanguage()
    {
        UserStorage.Language = UserStorage.Language;
        SetupFonts(UserStorage.Language);
    }

    /// <summary>Loads the reference fonts and the language's header and normal fonts, and points the first at the second.</summary>
    public static void SetupFonts(string language)
    {
        foreach (var path in loadedFonts.Concat(loadedFontRefs).Select(f => f.Path).ToArray())
        {
            Fonts.Unload(path);
        }

        loadedFonts.Clear();
        loadedFontRefs.Clear();
        AddLoaded(loadedFonts, LanguageFonts.HeaderReference);
        AddLoaded(loadedFonts, LanguageFonts.NormalReference);
        var (header, normal) = FontsFor(language);
        AddLoaded(loadedFontRefs, header);
        AddLoaded(loadedFontRefs, normal);
        LanguageFonts.Apply(language);
    }

    /// <summary>The header and normal font paths of a language: Korean, Japanese and Thai their own, Chinese, Vietnamese and Russian the shared "_no", every other one the Latin pair.</summary>
    public static (string Header, string Normal) FontsFor(string language)
    {
        var suffix = language switch
        {
            "ko" => "ko",
            "zh-cn" or "zh-tw" or "vi" or "ru" => "no",
            "ja" => "ja",
            "th" => "th",
            _ => "latin",
        };
        return ($"Fonts/Local/Font_Header_{suffix}", $"Fonts/Local/Font_Normal_{suffix}");
    }

    /// <summary>
    /// Reports an error or exception message once while it is among the last ten: the scene and the message to the log,
    /// one crash-report line and one custom exception. Other messages, and lines the hook writes itself, are ignored.
    /// </summary>
    public static void OnLogMessageReceived(string condition, string stackTrace, LogLevel type)
    {
        if (type != LogLevel.Error || inLogHook)
        {
            return;
        }

        var message = $"{type}: {condition}\n{stackTrace}";
        inLogHook = true;
        try
        {
            if (!Remember(message))
            {
                return;
            }

            Log.Error($"[G] OnLogMessageReceived:: scene \"{Scenes.ActiveScene}\"");
            Log.Error(message);
            AnalyticsPlatform.Crash.Log($"{type}:: {condition}:: {stackTrace}");
            AnalyticControl.RecordCustomException(type.ToString(), condition, stackTrace);
        }
        finally
        {
            inLogHook = false;
        }
    }

    /// <summary>Adds a message not yet remembered (dropping the oldest past ten); false when it is remembered already.</summary>
    private static bool Remember(string message)
    {
        lock (LogGate)
        {
            if (logs.Contains(message))
            {
                return false;
            }

            logs.Add(message);
            if (logs.Count > MaxRememberedLogs)
            {
                logs.RemoveAt(0);
            }

            return true;
        }
    }

    /// <summary>Lines of a later run than the one that installed the hook are not this hook's: it leaves.</summary>
    private static void OnLogEntry(LogEntry entry)
    {
        if (!isInited)
        {
            Log.RemoveListener(OnLogEntry);
            return;
        }

        OnLogMessageReceived(entry.Message, entry.StackTrace, entry.Level);
    }

    private static void AddLoaded(List<Font> list, string path)
    {
        if (Fonts.Load(path) is { } font)
        {
            list.Add(font);
        }
    }
}
