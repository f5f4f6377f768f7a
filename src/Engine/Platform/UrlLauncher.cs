using System.Diagnostics;
using Engine.Diagnostics;

namespace Engine.Platform;

/// <summary>
/// Hands a web or store address to the desktop's default handler. Addresses come from settings and downloaded feeds,
/// so only absolute web, store and mail addresses are passed on; anything else (files, programs) is refused.
/// </summary>
public static class UrlLauncher
{
    private static readonly string[] AllowedSchemes = ["http", "https", "market", "mailto"];

    /// <summary>What actually opens an address; tests and hosts without a desktop replace it.</summary>
    public static Action<Uri> Launcher { get; set; } = ShellOpen;

    /// <summary>False (and logged) when the address is refused or the handler failed.</summary>
    public static bool Open(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || !AllowedSchemes.Contains(uri.Scheme, StringComparer.OrdinalIgnoreCase))
        {
            Log.Error($"[UrlLauncher] Open:: refused \"{url}\": not a web, store or mail address");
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

    private static void ShellOpen(Uri uri)
    {
        // The address is one argument of the opener, never parsed by a shell.
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { ArgumentList = { uri.AbsoluteUri } };
        using var process = Process.Start(start);
    }
}
