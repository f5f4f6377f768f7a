/*
 * Answers device questions from four sources: PlatformSettings, the stored preferences, the .NET
 * runtime and the entry assembly. Settings are loaded on first use and kept in a static field.
 * Country, language and time zone are cached in static fields that CheckLocale fills together;
 * their getters call it when asked to recheck or when their own field is empty, and the China and
 * consent checks build on the country getter. The currency code stands apart and holds what a
 * caller last set. Install and advertising ids live in the preferences, and the second falls back
 * to the first.
 */
using System.Globalization;
using System.Net;
using System.Net.NetworkInformation;
using System.Reflection;
using System.Runtime.InteropServices;
using Engine.Content;
using Engine.Diagnostics;
using Engine.Platform;
using Engine.Storage;
using Engine.Timing;

namespace Zelbo;

/// <summary>
/// The framework's questions about the device, answered on a desktop: install and advertising ids, platform code,
/// locale codes, the consent-country list, store links and crash-trace text. Phone-only objects (activity, package
/// manager, context) do not exist here and raise <see cref="PlatformNotSupportedException"/>.
/// </summary>
public static class PlatformUtil
{
    /// <summary>
    /// The install id is found again only under this key, so changing it would give existing
    /// installs a new id.
    /// </summary>
    public const string INSTALL_ID_KEY = "_Q7_";
    public const string ADVERTISING_ID_KEY = "_ADID_";

    /// <summary>Countries whose players get the privacy-consent variant (exact upper-case match).</summary>
    public static readonly IReadOnlyList<string> gdprCountryCodes =
    [
        "AD", "AI", "AL", "AN", "AO", "AT", "AW", "AZ", "BA", "BE", "BF", "BG", "BI", "BJ", "BL", "BM", "BQ", "BW", "CD",
        "CF", "CG", "CH", "CI", "CM", "CV", "CW", "CY", "CZ", "DE", "DJ", "DK", "DZ", "EE", "ER", "ES", "ET", "FI", "FK",
        "FO", "FR", "GA", "GB", "GE", "GF", "GG", "GH", "GI", "GL", "GM", "GN", "GP", "GR", "GS", "GW", "GY", "HR", "HT",
        "HU", "IE", "IM", "IO", "IS", "IT", "JE", "KE", "KM", "KY", "LI", "LR", "LS", "LT", "LU", "LV", "MA", "MC", "MD",
        "ME", "MF", "MG", "MK", "ML", "MQ", "MR", "MS", "MT", "MU", "MW", "MZ", "NA", "NC", "NE", "NG", "NL", "NO", "PF",
        "PL", "PM", "PN", "PT", "RE", "RO", "RS", "RW", "SB", "SC", "SE", "SH", "SI", "SJ", "SK", "SL", "SM", "SN", "SO",
        "SR", "ST", "SX", "SZ", "TC", "TD", "TF", "TG", "TL", "TN", "TZ", "UG", "VA", "VG", "WF", "YT", "ZM", "ZR", "ZW",
    ];

    /// <summary>
    /// Empty means not read yet or not known; either way the next GetCountryCode call reads the
    /// locale again.
    /// </summary>
    private static string countryCode = string.Empty;
    private static string languageCode = string.Empty;
    /// <summary>
    /// Not touched by CheckLocale; stays empty until SetCurrencyCode is called.
    /// </summary>
    private static string currencyCode = string.Empty;
    private static string timeZoneId = string.Empty;
    private static PlatformSettings? settings;

    /// <summary>The desktop's answers; loaded from the content folder on first use, replaceable by hosts and tests.</summary>
    public static PlatformSettings Settings
    {
        // Loads once and then keeps the same instance, so later changes to the settings file are
        // not seen until the property is set anew.
        get => settings ??= Assets.LoadSettings<PlatformSettings>();
        set => settings = value;
    }

    /// <summary>
    /// Case and outer spaces are ignored, so " ON " counts as "on". Only "detected" looks at the
    /// machine, and it tells that a network interface is up, not that a server can be reached.
    /// </summary>
    public static bool CanUseInternet() => Settings.reachability.Trim().ToLowerInvariant() switch
    {
        "on" => true,
        "off" => false,
        "detected" => NetworkInterface.GetIsNetworkAvailable(),
        var other => UnknownReachability(other),
    };

    /// <summary>The install id: made once (32 lower-case hex digits) and kept under "_Q7_"; a stored text is returned as it is.</summary>
    public static string GetUniqueIdentifier()
    {
        var stored = Prefs.Find(INSTALL_ID_KEY);
        // The pattern also fails for null, so both a missing entry and one of another kind go on
        // to make a new id.
        if (stored is { Kind: PrefsKind.Text })
        {
            return stored.Value.Text!;
        }

        if (stored is not null)
        {
            // Logged before SetString below replaces the stored value, as its kind cannot be told
            // afterwards.
            Log.Error($"[ZELBO::PlatformUtil] GetUniqueIdentifier:: \"{INSTALL_ID_KEY}\" holds a {stored.Value.Kind}, not a text; making a new install id");
        }

        // Sixteen random numbers as two hex digits each give 32 characters; the new GUID makes
        // seeds differ even if the random generator repeats its sequence. Model and machine name
        // add to the mix, but the id cannot be recomputed from them, so it has to be stored.
        var seed = string.Concat(Enumerable.Range(0, 16).Select(_ => EngineRandom.Range(0, 255).ToString("X2")))
            + Guid.NewGuid().ToString() + DeviceModel() + Environment.MachineName;
        var id = ConvertUtil.MD5(seed);
        Prefs.SetString(INSTALL_ID_KEY, id);
        return id;
    }

    public static string GetAdvertisingIdentifier() => Prefs.GetString(ADVERTISING_ID_KEY, string.Empty);

    /// <summary>A desktop has no advertising id: unless one is stored (and not forced), the install id stands in for it.</summary>
    public static void RequestAdvertisingIdentifier(Action<string> callback, bool forceRequest)
    {
        // Checked first, so a null callback raises before any id is made or stored.
        ArgumentNullException.ThrowIfNull(callback);
        // With forceRequest a stored advertising id is overwritten by the install id. On both
        // paths the callback runs before this method returns.
        if (Prefs.HasKey(ADVERTISING_ID_KEY) && !forceRequest)
        {
            callback(GetAdvertisingIdentifier());
            return;
        }

        var id = GetUniqueIdentifier();
        // Stored ahead of the callback, so a callback that calls GetAdvertisingIdentifier already
        // gets this id.
        Prefs.SetString(ADVERTISING_ID_KEY, id);
        callback(id);
    }

    /// <summary>
    /// The code is a text, not a number; a system other than the three tested, such as FreeBSD,
    /// gives "99".
    /// </summary>
    public static string GetDeviceType() =>
        OperatingSystem.IsWindows() ? "4"
        : OperatingSystem.IsMacOS() ? "6"
        : OperatingSystem.IsLinux() ? "8"
        : "99";

    public static void OpenUrl(string url)
    {
        if (!string.IsNullOrEmpty(url))
        {
            UrlLauncher.Open(url);
        }
    }

    public static object GetCurrentActivity() => throw PhoneOnly(nameof(GetCurrentActivity));

    public static object GetPackageManager(object? activity) => throw PhoneOnly(nameof(GetPackageManager));

    public static object GetApplicationContext(object? activity) => throw PhoneOnly(nameof(GetApplicationContext));

    /// <summary>This application's package name; a desktop has one application, so <paramref name="activity"/> is not consulted.</summary>
    public static string GetPackageName(object? activity) => OrEntryAssembly(Settings.applicationId, a => a.GetName().Name);

    public static string GetApplicationID() => GetPackageName(null);

    /// <summary>
    /// Tries the configured name, then the product attribute, then the assembly's simple name.
    /// </summary>
    public static string GetApplicationName() =>
        OrEntryAssembly(Settings.applicationName, a => a.GetCustomAttribute<AssemblyProductAttribute>()?.Product ?? a.GetName().Name);

    /// <summary>
    /// The informational version can carry a suffix such as 1.2.0-beta, so the result need not
    /// parse as a Version.
    /// </summary>
    public static string GetApplicationVersion() =>
        OrEntryAssembly(Settings.applicationVersion, a => a.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? a.GetName().Version?.ToString());

    public static void SetClipboard(string content) => Clipboard.Text = content;

    /// <summary>
    /// A recheck refreshes language and time zone as well, since one CheckLocale call fills all
    /// three fields.
    /// </summary>
    public static string GetCountryCode(bool recheck)
    {
        CheckLocaleWhen(recheck || countryCode.Length == 0);
        return countryCode;
    }

    public static string GetLanguageCode(bool recheck)
    {
        CheckLocaleWhen(recheck || languageCode.Length == 0);
        return languageCode;
    }

    public static string GetTimeZoneId(bool recheck)
    {
        CheckLocaleWhen(recheck || timeZoneId.Length == 0);
        return timeZoneId;
    }

    /// <summary>
    /// The recheck argument has no effect here, because there is no locale reading behind this
    /// value.
    /// </summary>
    public static string GetCurrencyCode(bool recheck) => currencyCode;

    /// <summary>
    /// The parameter hides the field of the same name, hence the class name in front.
    /// </summary>
    public static void SetCurrencyCode(string currencyCode) => PlatformUtil.currencyCode = currencyCode;

    public static bool IsChina() => GetCountryCode(false) is "CN" or "CHN";

    /// <summary>
    /// Uses the cached country, so a regional change during the run counts only after a recheck. An
    /// unknown country is the empty code, which is not in the list and gives false.
    /// </summary>
    public static bool IsGDPRCountry() => gdprCountryCodes.Contains(GetCountryCode(false));

    public static string GetMarketURL(string bundleID) => StoreLink(Settings.marketUrl, bundleID);

    public static string GetMarketReviewURL(string bundleID) => StoreLink(Settings.marketReviewUrl, bundleID);

    public static void OpenMarket(string bundleID) => OpenUrl(GetMarketURL(bundleID));

    public static void OpenMarket() => OpenMarket(GetApplicationID());

    /// <summary>
    /// A null or empty id opens the review page of this application.
    /// </summary>
    public static void OpenMarketForReview(string appId) =>
        OpenUrl(GetMarketReviewURL(string.IsNullOrEmpty(appId) ? GetApplicationID() : appId));

    /// <summary>A desktop cannot see other applications: always false.</summary>
    public static bool IsInstalled(string bundleID) => false;

    public static Dictionary<string, string>? ParseFrameString(string regex, string frame) => StackTraceText.ParseFrame(regex, frame);

    public static Dictionary<string, string>[] ParseStackTrace(string stackTrace) => StackTraceText.Parse(stackTrace);

    public static string ParseStackTraceToString(string stackTrace) => StackTraceText.ToText(stackTrace);

    private static void CheckLocaleWhen(bool due)
    {
        if (due)
        {
            CheckLocale();
        }
    }

    /// <summary>Reads the desktop's locale: the language of the display culture, the country of the regional culture.</summary>
    private static void CheckLocale()
    {
        var display = CultureInfo.CurrentUICulture;
        var regional = CultureInfo.CurrentCulture;
        // The invariant culture has an empty name and no real language, so English is taken.
        // Otherwise script and region are dropped: zh-Hant-TW gives just "zh".
        var language = display.Name.Length == 0 ? "en" : display.TwoLetterISOLanguageName;
        var country = RegionOf(regional);
        countryCode = LocaleCodes.Country(country);
        // Must follow the country assignment, because the rules compare against the upper-case
        // code: "zh" with "TW" becomes "zh-tw", with "CN" "zh-cn".
        languageCode = LocaleCodes.Language(countryCode, language);
        try
        {
            timeZoneId = TimeZoneInfo.Local.Id;
        }
        catch (Exception)
        {
            // A failed zone lookup leaves the country and language set above in place, and the
            // empty id makes the next GetTimeZoneId call try again.
            timeZoneId = string.Empty;
        }
    }

    // The invariant and neutral cultures name no country; the empty code is asked again at the next call.
    private static string RegionOf(CultureInfo culture)
    {
        if (culture.Name.Length == 0 || culture.IsNeutralCulture)
        {
            return string.Empty;
        }

        try
        {
            // Raises ArgumentException for a culture name it can tie to no region; that counts as
            // no country.
            return new RegionInfo(culture.Name).TwoLetterISORegionName;
        }
        catch (ArgumentException)
        {
            return string.Empty;
        }
    }

    /// <summary>
    /// Plain replacement, not string.Format: other braces in the link stay as they are, and a link
    /// without "{0}" comes back unchanged. Escaping keeps an id from breaking the query, so
    /// "a&amp;b" becomes "a%26b".
    /// </summary>
    private static string StoreLink(string format, string bundleID) => format.Replace("{0}", WebUtility.UrlEncode(bundleID ?? string.Empty));

    /// <summary>
    /// A configured text wins; the assembly is asked only when it is null or empty. The result is
    /// never null.
    /// </summary>
    private static string OrEntryAssembly(string configured, Func<Assembly, string?> fromAssembly)
    {
        if (!string.IsNullOrEmpty(configured))
        {
            return configured;
        }

        var entry = Assembly.GetEntryAssembly();
        // There may be no entry assembly, for example when native code hosts the runtime, and the
        // reader itself may return null; both give an empty text.
        return entry is null ? string.Empty : fromAssembly(entry) ?? string.Empty;
    }

    private static string DeviceModel() => $"{RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}";

    /// <summary>
    /// The value arrives trimmed and in lower case, so the log may differ from the settings text.
    /// The error is logged again at each CanUseInternet call.
    /// </summary>
    private static bool UnknownReachability(string value)
    {
        Log.Error($"[ZELBO::PlatformUtil] CanUseInternet:: reachability \"{value}\" is not on, off or detected; taking on");
        return true;
    }

    /// <summary>
    /// Only builds the exception; the caller throws it, which lets those methods be single
    /// expressions without a return value.
    /// </summary>
    private static PlatformNotSupportedException PhoneOnly(string operation) =>
        new($"[ZELBO::PlatformUtil] {operation}:: there is no Android system object on this platform");
}
