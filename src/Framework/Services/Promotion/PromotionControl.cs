using System.Text.RegularExpressions;
using Engine.Diagnostics;
using Engine.Storage;
using Zelbo.MiniJSON;

namespace Zelbo;

/// <summary>
/// The cross-promotion feed of the run: fetched once, cache-first, from a daily address, parsed into the promoted
/// apps, and the pick of one app for a widget. A feed that is missing, empty, too long or unreadable leaves
/// nothing to show and is not kept in the cache, so the next check fetches it again.
/// </summary>
public static partial class PromotionControl
{
    public const string PROMOTION_URL = "_PROMOTION_URL";
    public const string PROMOTION_CACHE = "_PROMOTION_CACHE";

    /// <summary>The saved-value prefix of a marked app.</summary>
    public const string MARK_PREFIX = "_XP_";

    /// <summary>Longest feed text read; a longer one is refused as unreadable.</summary>
    public const int MAX_FEED_CHARS = 1 << 20;

    /// <summary>Largest clip kept; a longer download is dropped unwritten.</summary>
    public const int MAX_CLIP_BYTES = 32 << 20;

    private const string Tag = "[ZELBO::PromotionControl]";
    private const string ClipExtension = ".mp4";

    private static List<PromotionInfo> entries = [];

    /// <summary>A non-empty feed text arrived.</summary>
    public static bool isReady { get; private set; }

    /// <summary>The parsed list holds at least one app.</summary>
    public static bool hasData { get; private set; }

    /// <summary>The promoted apps in feed order, this app left out.</summary>
    public static List<PromotionInfo> infos => entries;

    /// <summary>
    /// Makes the feed available; the callback hears whether apps are available. An empty address answers false at
    /// once, a run that already has apps answers true without fetching. After a fetch with apps, the previous day's
    /// cache file and every clip the feed no longer names are removed and the address and cache path are saved.
    /// </summary>
    public static void CheckData(string url, Action<bool>? callback)
    {
        if (string.IsNullOrEmpty(url))
        {
            callback?.Invoke(false);
            return;
        }

        if (hasData)
        {
            callback?.Invoke(true);
            return;
        }

        var oldPath = CheckedPrefs.GetString(PROMOTION_CACHE, string.Empty);
        var newPath = RequestUtil.GetCacheFilepath(url, string.Empty);
        FetchData(url, newPath, success =>
        {
            if (success)
            {
                if (oldPath.Length > 0 && oldPath != newPath)
                {
                    StreamingAssetUtil.RemoveFile(oldPath);
                }

                CheckedPrefs.SetString(PROMOTION_URL, url);
                CheckedPrefs.SetString(PROMOTION_CACHE, newPath);
                RemoveUnnamedClips();
            }

            callback?.Invoke(success && hasData);
        });
    }

    public static void FetchData(string url, Action<bool>? callback) => FetchData(url, string.Empty, callback);

    /// <summary>Reads the feed from the cache file or the web and parses it; the callback hears whether apps are available.</summary>
    public static void FetchData(string url, string cacheFilepath, Action<bool>? callback)
    {
        ArgumentNullException.ThrowIfNull(url);
        RequestUtil.Text(url, cacheFilepath ?? string.Empty, text =>
        {
            Take(text, cacheFilepath ?? string.Empty);
            callback?.Invoke(hasData);
        });
    }

    /// <summary>
    /// One app for a widget, or null while there are none: the only candidate, a uniform pick among the apps not
    /// installed when asked for those, else a pick weighted by the apps' weights.
    /// </summary>
    public static PromotionInfo? Get(bool notInstalled)
    {
        if (!hasData)
        {
            return null;
        }

        var candidates = notInstalled ? GetNotInstalled() : entries;
        if (candidates is null || candidates.Count == 0)
        {
            candidates = entries;
        }

        if (candidates.Count == 0)
        {
            return null;
        }

        if (candidates.Count == 1)
        {
            return candidates[0];
        }

        if (notInstalled)
        {
            return GetNotInstalled().Choice();
        }

        var weights = candidates.Select(c => c.weight).ToArray();
        var pick = MathUtil.RandomChoice(weights, weights.Sum());
        return entries[Math.Clamp(pick, 0, entries.Count - 1)];
    }

    public static List<PromotionInfo>? GetNotInstalled() => hasData ? [.. entries.Where(i => !IsInstalled(i))] : null;

    public static PromotionInfo? Get(string appId) => hasData ? entries.Find(i => i.appId == appId) : null;

    public static List<PromotionInfo>? GetAll(PromotionReward type) => hasData ? [.. entries.Where(i => i.reward == type)] : null;

    /// <summary>The apps with an extra text; the argument is not consulted.</summary>
    public static List<PromotionInfo>? GetAll(bool hasExtra) => hasData ? [.. entries.Where(i => i.extra.Length > 0)] : null;

    public static List<PromotionInfo>? GetAll(PromotionReward type, bool hasExtra) =>
        hasData ? [.. entries.Where(i => i.reward == type && i.extra.Length > 0)] : null;

    public static bool IsInstalled(PromotionInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        return PlatformUtil.IsInstalled(info.appId);
    }

    public static bool IsMarked(string appId) => CheckedPrefs.GetInt(MARK_PREFIX + appId, 0) == 1;

    public static void MarkApp(string appId) => CheckedPrefs.SetInt(MARK_PREFIX + appId, 1);

    /// <summary>
    /// Where an app's clip is kept: the data folder and the MD5 of the clip's whole address, then ".mp4", so two
    /// clips of one file name from different places never share a file. Empty when the app has no clip.
    /// </summary>
    public static string GetClipFilepath(PromotionInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        return info.vidClip.Length == 0 ? string.Empty : RequestUtil.GetCacheFilepath(info.vidClip, string.Empty) + ClipExtension;
    }

    /// <summary>Forgets the run's feed, as at a fresh start.</summary>
    internal static void ResetForRun()
    {
        entries = [];
        isReady = false;
        hasData = false;
    }

    private static void Take(string? text, string cacheFilepath)
    {
        hasData = false;
        isReady = !string.IsNullOrEmpty(text);
        if (!isReady)
        {
            Discard(cacheFilepath);
            return;
        }

        try
        {
            entries = Parse(text!);
            hasData = entries.Count > 0;
        }
        catch (Exception e) when (e is InvalidCastException or FormatException or OverflowException or ArgumentException)
        {
            Log.Error($"{Tag} FetchData:: the feed is unreadable: {e.Message}");
            Discard(cacheFilepath);
        }
    }

    private static List<PromotionInfo> Parse(string text)
    {
        if (text.Length > MAX_FEED_CHARS)
        {
            throw new FormatException($"the feed is longer than {MAX_FEED_CHARS} characters");
        }

        var root = Json.Deserialize(text) as Dictionary<string, object?> ?? throw new FormatException("the feed is not a JSON object");
        var self = PlatformUtil.GetApplicationID();
        return [.. root.GetDictionaryList("p").Select(entry => new PromotionInfo(entry!)).Where(info => info.appBundleId != self)];
    }

    // A bad copy would otherwise be read back instead of the network for the rest of the day.
    private static void Discard(string cacheFilepath)
    {
        if (cacheFilepath.Length > 0 && File.Exists(cacheFilepath))
        {
            StreamingAssetUtil.RemoveFile(cacheFilepath);
        }
    }

    private static void RemoveUnnamedClips()
    {
        if (!Directory.Exists(Folders.Persistent))
        {
            return;
        }

        var named = entries.Select(GetClipFilepath).Where(p => p.Length > 0).Select(Path.GetFileName).ToHashSet(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(Folders.Persistent, "*" + ClipExtension))
        {
            var name = Path.GetFileName(file);
            if (ClipName().IsMatch(name) && !named.Contains(name))
            {
                StreamingAssetUtil.RemoveFile(name);
            }
        }
    }

    [GeneratedRegex("^[0-9a-f]{32}\\.mp4$")]
    private static partial Regex ClipName();
}
