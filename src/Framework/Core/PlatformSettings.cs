namespace Zelbo;

/// <summary>
/// What the desktop answers in place of the phone system: reachability, this application's id and labels, and the
/// store link forms ("{0}" stands for the escaped package name). Loaded from "Settings/PlatformSettings".
/// </summary>
public sealed class PlatformSettings
{
    /// <summary>"on" (everything the game reaches is local), "off", or "detected" from the network interfaces.</summary>
    public string reachability = "on";

    /// <summary>This application's package name; empty means the entry assembly's name.</summary>
    public string applicationId = string.Empty;

    /// <summary>The application's label; empty means the entry assembly's product name.</summary>
    public string applicationName = string.Empty;

    /// <summary>The version text; empty means the entry assembly's informational version.</summary>
    public string applicationVersion = string.Empty;

    /// <summary>The store page; an https address, since a desktop has no phone store handler.</summary>
    public string marketUrl = "https://play.google.com/store/apps/details?id={0}";

    public string marketReviewUrl = "https://play.google.com/store/apps/details?id={0}&showAllReviews=true";
}
