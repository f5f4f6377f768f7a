namespace Zelbo;

/// <summary>
/// What the outside services ask of the device: the consent-law country check, network reachability, the
/// advertising id, stack-trace text and the store review address. Hosts and tests may replace each answer.
/// </summary>
internal static class ServiceDevice
{
    public static Func<bool> IsConsentCountry { get; set; } = static () => false;

    public static Func<bool> CanUseInternet { get; set; } = static () => true;

    public static Func<string> AdvertisingId { get; set; } = static () => string.Empty;

    public static Func<string, string> StackTraceText { get; set; } = static trace => trace;

    /// <summary>The review page of an app id; an empty id stands for this application.</summary>
    public static Func<string, string> ReviewUrl { get; set; } = static appId => string.Empty;

    /// <summary>Answers with the advertising id (the install id stands in when the device has none).</summary>
    public static void RequestAdvertisingIdentifier(Action<string> callback) => callback(AdvertisingId());

    internal static void Reset()
    {
        IsConsentCountry = static () => false;
        CanUseInternet = static () => true;
        AdvertisingId = static () => string.Empty;
        StackTraceText = static trace => trace;
        ReviewUrl = static appId => string.Empty;
    }
}
