using System.Diagnostics;
using Engine.Diagnostics;

namespace Engine.Platform;

/// <summary>
/// Hands a web or mail address to the desktop's default handler. Addresses come from settings and downloaded feeds,
/// so only absolute http, https and mailto addresses are passed on, each as one argument of the opener and never
/// through a shell; anything else (files, programs, phone store links) is refused and logged.
/// </summary>
public static class UrlLauncher
{
    private static readonly string[] AllowedSchemes = [Uri.UriSchemeHttp, Uri.UriSchemeHttps, Uri.UriSchemeMailto];

    /// <summary>What actually opens an address; tests and hosts without a desktop replace it.</summary>
    public static Action<Uri> Launcher { get; set; } = Start;

    /// <summary>False (and logged) when the address is refused or the handler failed.</summary>
    public static bool Open(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || !AllowedSchemes.Contains(uri.Scheme, StringComparer.OrdinalIgnoreCase))
        {
            Log.Error($"[UrlLauncher] Open:: refused \"{url}\": not a web or mail address");
            return false;
        }

        try
        {
            Launcher(uri);
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"[UrlLauncher] Open:: cannot open {uri}: {e.Message}");
            return false;
        }
    }

    /// <summary>How the desktop's handler is started: the platform opener with the address as its only argument.</summary>
    public static ProcessStartInfo StartInfo(Uri uri)
    {
        var opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var start = new ProcessStartInfo(opener) { UseShellExecute = false };
        start.ArgumentList.Add(uri.AbsoluteUri);
        return start;
    }

    private static void Start(Uri uri)
    {
        using var process = Process.Start(StartInfo(uri));
    }
}
