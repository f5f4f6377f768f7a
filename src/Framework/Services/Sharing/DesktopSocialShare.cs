using System.Globalization;
using Engine.Content;
using Engine.Diagnostics;
using Engine.Timing;

namespace Zelbo;

/// <summary>
/// The desktop has no share sheet: a shared picture is saved as a PNG in the "Shared" folder of the data folder,
/// named by the local time, and the path is logged and kept in <see cref="lastSavedPath"/>; a text is only logged.
/// </summary>
public sealed class DesktopSocialShare : SocialShareImpl
{
    public const string Folder = "Shared";

    /// <summary>The full path of the last picture saved; empty before the first.</summary>
    public string lastSavedPath { get; private set; } = string.Empty;

    public override void Share(Texture image, string message, string? title)
    {
        ArgumentNullException.ThrowIfNull(image);
        var name = string.Format(CultureInfo.InvariantCulture, "{0}/Share_{1:yyyyMMdd_HHmmss_fff}.png", Folder, Time.WallClock.GetLocalNow());
        StreamingAssetUtil.CreateDirectory(Folder);
        var path = WriteImage(image, name);
        if (path.Length == 0)
        {
            Log.Error($"[SocialShare] Share:: the picture \"{message}\" could not be saved as '{name}'");
            return;
        }

        lastSavedPath = path;
        Log.Info($"[SocialShare] \"{message}\" saved to '{path}'");
    }

    public override void Share(string message, string? title) => Log.Info($"[SocialShare] \"{message}\" has no share sheet on the desktop");
}
