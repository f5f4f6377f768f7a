using Engine.Content;
using Engine.Storage;

namespace Zelbo;

/// <summary>
/// Values that differ per build of the game (service keys, advert units, the older cipher's key, store and social
/// addresses), shipped as "Settings/DeploymentSettings". They are never logged; the class defaults are empty.
/// </summary>
public sealed class DeploymentSettings
{
    private static (string Root, DeploymentSettings Settings)? current;

    /// <summary>The analytics service key: 20 upper-case letters and digits.</summary>
    public string AnalyticsApiKey { get; set; } = string.Empty;

    public string AdAppId { get; set; } = string.Empty;

    public string AdBanner { get; set; } = string.Empty;

    public string AdInterstitial { get; set; } = string.Empty;

    public string AdVideo { get; set; } = string.Empty;

    public string AdTestVideo { get; set; } = string.Empty;

    /// <summary>16 characters whose UTF-8 bytes key the framework's older text cipher.</summary>
    public string EncSalt { get; set; } = string.Empty;

    public string LeaderboardTotalStar { get; set; } = string.Empty;

    public string ReviewUrlIos { get; set; } = string.Empty;

    public string ReviewUrlAos { get; set; } = string.Empty;

    public string GoodUrlIosChina { get; set; } = string.Empty;

    public string GoodUrlIos { get; set; } = string.Empty;

    public string GoodUrlAndroid { get; set; } = string.Empty;

    /// <summary>
    /// The settings of the packaged folder in use: read on first use and again whenever another folder has been
    /// chosen since, so values read from one folder (or the empty fallback of a folder without them) never outlive it.
    /// </summary>
    public static DeploymentSettings Current => current is { } c && c.Root == Folders.Content ? c.Settings : Reload();

    /// <summary>Reads the settings again from the packaged folder, for a start-up that has just chosen it.</summary>
    public static DeploymentSettings Reload()
    {
        var settings = Assets.LoadSettings<DeploymentSettings>();
        current = (Folders.Content, settings);
        return settings;
    }
}
