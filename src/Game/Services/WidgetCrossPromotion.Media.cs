using Engine.Diagnostics;
using Engine.Scene;
using Game.Services;
using Zelbo;

public sealed partial class WidgetCrossPromotion
{
    /// <summary>
    /// Plays the shown app's clip from its file, or downloads it first. While a download is pending nothing is
    /// reported; an app without a clip, a failed download or one over the size cap reports false.
    /// </summary>
    private void PlayVideo(Action<bool> done)
    {
        if (!PromotionControl.hasData || data is null)
        {
            done(false);
            return;
        }

        if (isWatingMedia)
        {
            return;
        }

        if (hasMedia)
        {
            ShowContents();
            if (!video.isPlaying)
            {
                video.Play();
            }

            done(true);
            return;
        }

        var path = PromotionControl.GetClipFilepath(data);
        if (path.Length == 0)
        {
            done(false);
        }
        else if (PersistentAssetProvider.impl.IsExists(path))
        {
            Play(path);
            done(true);
        }
        else
        {
            isWatingMedia = true;
            _ = Download(data, pick, path, done);
        }
    }

    private async Task Download(PromotionInfo info, int forPick, string path, Action<bool> done)
    {
        if (!EngineObject.IsAlive(GameObject))
        {
            return;
        }

        byte[] bytes;
        try
        {
            bytes = await RequestUtil.ByteAsync(info.vidClip, destroyed.Token);
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException)
        {
            Log.Error($"[WidgetCrossPromotion] Download:: \"{info.vidClip}\" failed: {e.Message}");
            return;
        }

        // A newer pick, or the widget's end, makes this clip nobody's: its file is kept for later, nothing is shown.
        if (!EngineObject.IsAlive(this) || forPick != pick)
        {
            Keep(path, bytes);
            return;
        }

        if (!Keep(path, bytes))
        {
            done(false);
            return;
        }

        isWatingMedia = false;
        Play(path);
        done(true);
    }

    /// <summary>
    /// Writes a clip through the file store (a temporary file, then a rename); false (logged) when it is empty,
    /// over the size cap, or the write failed.
    /// </summary>
    private static bool Keep(string path, byte[] bytes)
    {
        if (bytes.Length == 0 || bytes.Length > PromotionControl.MAX_CLIP_BYTES)
        {
            Log.Error($"[WidgetCrossPromotion] Download:: a clip of {bytes.Length} bytes is empty or over the cap of {PromotionControl.MAX_CLIP_BYTES}; not kept");
            return false;
        }

        return PersistentAssetProvider.impl.WriteBytes(path, bytes).Length > 0 && PersistentAssetProvider.impl.IsExists(path);
    }

    private static void OpenLink(string link) => WebLink.Open(link, "[WidgetCrossPromotion] OnClick_Open::");

    private void Play(string path)
    {
        ShowContents();
        video.caption = data?.appName ?? string.Empty;
        video.url = path;
        video.Play();
        hasMedia = true;
    }
}
