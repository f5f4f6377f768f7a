using System.Diagnostics;
using Engine.Diagnostics;

namespace Zelbo;

/// <summary>
/// Opens web links with the desktop's handler. Links come from settings and feeds, so only absolute http and https
/// links are opened, each as one argument of the opener and never through a shell; anything else is only logged.
/// </summary>
public static class WebLinkOpener
{
    private const string Tag = "[ZELBO::WebLinkOpener]";

    /// <summary>Starts a prepared process; hosts without a desktop and tests replace it.</summary>
    public static Func<ProcessStartInfo, bool> Start { get; set; } = StartProcess;

    /// <summary>True when the link was handed to the opener.</summary>
    public static bool Open(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Info($"{Tag} Open:: not a web link, not opened: \"{url}\"");
            return false;
        }

        var start = new ProcessStartInfo(Opener()) { UseShellExecute = false };
        start.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            return Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            Log.Error($"{Tag} Open:: cannot open {uri.AbsoluteUri}: {e.Message}");
            return false;
        }
    }

    /// <summary>The desktop's link handler.</summary>
    public static string Opener() =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    private static bool StartProcess(ProcessStartInfo start)
    {
        using var process = Process.Start(start);
        return process is not null;
    }
}
