using Engine.Diagnostics;
using Zelbo;

namespace Game.Services;

/// <summary>
/// Opens a page of the game's own links through the one link opener, and only when it is an http or https
/// address; anything else (another scheme, a relative or empty text) is refused and logged after <c>where</c> (the caller's log tag and operation).
/// </summary>
public static class WebLink
{
    private static readonly string[] Schemes = [Uri.UriSchemeHttp, Uri.UriSchemeHttps];

    public static bool IsWebAddress(string? link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var uri) && Schemes.Contains(uri.Scheme, StringComparer.OrdinalIgnoreCase);

    /// <summary>True when the address was handed to the opener.</summary>
    public static bool Open(string? link, string where)
    {
        if (!IsWebAddress(link))
        {
            Log.Error($"{where} refused the link \"{link}\": not an http or https address");
            return false;
        }

        PlatformUtil.OpenUrl(new Uri(link!).AbsoluteUri);
        return true;
    }
}
