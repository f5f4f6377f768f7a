namespace Zelbo;

/// <summary>
/// What the outside services ask of the device: the consent-law country check, network reachability, the
/// advertising id, stack-trace text and the store review address. Each answer is the platform utilities' unless a
/// host or a test puts another in its place.
/// </summary>
internal static class ServiceDevice
{
    public static Func<bool> IsConsentCountry { get; set; } = PlatformUtil.IsGDPRCountry;

    public static Func<bool> CanUseInternet { get; set; } = PlatformUtil.CanUseInternet;

    public static Func<string> AdvertisingId { get; set; } = PlatformUtil.GetAdvertisingIdentifier;

    /// <summary>Answers with the advertising id, cached unless forced (the install id stands in when the device has none).</summary>
    public static Action<Action<string>> RequestAdvertisingIdentifier { get; set; } = static callback => PlatformUtil.RequestAdvertisingIdentifier(callback, false);

    public static Func<string, string> StackTraceText { get; set; } = PlatformUtil.ParseStackTraceToString;

    /// <summary>The review page of an app id; an empty id stands for this application.</summary>
    public static Func<string, string> ReviewUrl { get; set; } = static appId =>
        PlatformUtil.GetMarketReviewURL(string.IsNullOrEmpty(appId) ? PlatformUtil.GetApplicationID() : appId);

    internal static void Reset()
    {
        IsConsentCountry = PlatformUtil.IsGDPRCountry;
        CanUseInternet = PlatformUtil.CanUseInternet;
        AdvertisingId = PlatformUtil.GetAdvertisingIdentifier;
        RequestAdvertisingIdentifier = static callback => PlatformUtil.RequestAdvertisingIdentifier(callback, false);
        StackTraceText = PlatformUtil.ParseStackTraceToString;
        ReviewUrl = static appId => PlatformUtil.GetMarketReviewURL(string.IsNullOrEmpty(appId) ? PlatformUtil.GetApplicationID() : appId);
    }
}
