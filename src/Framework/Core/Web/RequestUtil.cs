using System.Net;
using Engine.Content;
using Engine.Diagnostics;
using Engine.Scene;
using Engine.Storage;
using Engine.UI;
using Engine.Web;

namespace Zelbo;

/// <summary>
/// Fetches texts, textures and bytes over the web requests, cache-first from files named by the MD5 of the url;
/// wraps JSON calls; parses query strings. A cached copy is never refreshed here: whoever wants a new one deletes
/// its file. Cache writes are best effort.
/// </summary>
public static partial class RequestUtil
{
    /// <summary>The cache file of <paramref name="url"/>: the folder (the data folder when empty), "/", the url's MD5.</summary>
    public static string GetCacheFilepath(string url, string path = "")
    {
        ArgumentNullException.ThrowIfNull(url);
        var folder = string.IsNullOrEmpty(path) ? Folders.Persistent : path;
        return (folder.EndsWith('/') ? folder : folder + "/") + ConvertUtil.MD5(url);
    }

    public static bool IsCached(string url) =>
        !string.IsNullOrEmpty(url) && url.StartsWith("http", StringComparison.Ordinal) && File.Exists(GetCacheFilepath(url));

    public static bool IsCachedFile(string filename) => !string.IsNullOrEmpty(filename) && File.Exists(GetCacheFilepath(filename));

    public static void Text(string url, Action<string?>? callback = null) => Text(url, GetCacheFilepath(url), callback);

    /// <summary>A local file named by the url, else the cache file, else a request whose reply is cached.</summary>
    public static void Text(string url, string cacheFilepath, Action<string?>? callback = null)
    {
        if (IsLocalFile(url))
        {
            _Text_LoadCache(url, callback);
        }
        else if (!string.IsNullOrEmpty(cacheFilepath) && File.Exists(cacheFilepath))
        {
            _Text_LoadCache(cacheFilepath, callback);
        }
        else
        {
            _Text_RequestAndMakeCache(url, cacheFilepath, callback);
        }
    }

    public static void TextWithoutCache(string url, Action<string?>? callback) => _Text_Request(url, callback);

    public static void _Text_Request(string url, Action<string?>? callback) =>
        RequestManager.GetText(Request.HttpMethod.Get, url, null, 0, text => callback?.Invoke(text), _ => callback?.Invoke(null));

    public static void _Text_RequestAndMakeCache(string url, string filepath, Action<string?>? callback) =>
        _Text_Request(url, text =>
        {
            if (text is not null && !string.IsNullOrEmpty(filepath))
            {
                FileStore.Write(filepath, FileStore.Text(text), createFolder: false, report: false);
            }

            callback?.Invoke(text);
        });

    public static void _Text_LoadCache(string filepath, Action<string?>? callback) =>
        callback?.Invoke(File.Exists(filepath) ? File.ReadAllText(filepath) : null);

    public static void Texture(string url, UiTexture uiTexture, Action<bool>? callback = null) => Texture(url, GetCacheFilepath(url), uiTexture, callback);

    /// <summary>Cache-first like <see cref="Text(string, string, Action{string})"/>; the callback learns whether the widget got a texture.</summary>
    public static void Texture(string url, string cacheFilepath, UiTexture uiTexture, Action<bool>? callback = null)
    {
        if (IsLocalFile(url))
        {
            _Texture_LoadCache(url, uiTexture, callback);
        }
        else if (!string.IsNullOrEmpty(cacheFilepath) && File.Exists(cacheFilepath))
        {
            _Texture_LoadCache(cacheFilepath, uiTexture, callback);
        }
        else
        {
            _Texture_RequestAndMakeCache(url, cacheFilepath, uiTexture, callback);
        }
    }

    public static void _Texture_Request(string url, UiTexture uiTexture, Action<bool>? callback) =>
        _Texture_RequestAndMakeCache(url, string.Empty, uiTexture, callback);

    public static void _Texture_RequestAndMakeCache(string url, string filepath, UiTexture uiTexture, Action<bool>? callback) =>
        RequestManager.GetTexture(Request.HttpMethod.Get, url, null, 0, texture =>
        {
            Show(uiTexture, texture);
            if (!string.IsNullOrEmpty(filepath) && texture.Png is { } png)
            {
                FileStore.Write(filepath, png, createFolder: false, report: false);
            }

            callback?.Invoke(true);
        }, _ => callback?.Invoke(false));

    /// <summary>Shows the cached picture; the callback gets false when the file is missing or holds no picture.</summary>
    public static void _Texture_LoadCache(string filepath, UiTexture uiTexture, Action<bool>? callback)
    {
        if (!File.Exists(filepath))
        {
            callback?.Invoke(false);
            return;
        }

        var texture = Engine.Content.Texture.FromPng(filepath, File.ReadAllBytes(filepath));
        if (texture is null)
        {
            Log.Error($"[ZELBO::RequestUtil] _Texture_LoadCache:: \"{filepath}\" is not a PNG picture");
            callback?.Invoke(false);
            return;
        }

        Show(uiTexture, texture);
        callback?.Invoke(true);
    }

    /// <summary>The bytes of the url, or none after an exception report when the request fails.</summary>
    public static void Byte(string url, Action<byte[]?>? callback = null) =>
        RequestManager.GetByte(url, bytes => callback?.Invoke(bytes), error =>
        {
            AnalyticControl.RecordCustomException(((int)error).ToString(System.Globalization.CultureInfo.InvariantCulture), "RequestUtil.Byte: internal onFailure", url);
            callback?.Invoke(null);
        });

    /// <summary>A JSON post of <paramref name="data"/>, not repeated; the callback gets the reply object or none.</summary>
    public static void Api(string url, WebForm? data, Dictionary<string, string>? headers, bool secure, Action<Dictionary<string, object?>?>? callback = null) =>
        RequestManager.GetJson(url, data, headers, secure, json => callback?.Invoke(json), _ => callback?.Invoke(null));

    public static void Api(string url, WebForm? data, Action<Dictionary<string, object?>?>? callback) => Api(url, data, null, false, callback);

    public static void Api(string url, WebForm? data, bool secure, Action<Dictionary<string, object?>?>? callback) => Api(url, data, null, secure, callback);

    public static void Api(string url, WebForm? data, Dictionary<string, string>? headers, Action<Dictionary<string, object?>?>? callback) => Api(url, data, headers, false, callback);

    /// <summary>
    /// The fields of a query ("?a=1&amp;b=x%20y"), unescaped; a segment without "=" gives no field. A repeated key
    /// takes the later value, or raises without <paramref name="overwriteDuplicated"/>.
    /// </summary>
    public static Dictionary<string, string> ParseQueryString(string? query, bool overwriteDuplicated = true)
    {
        var fields = new Dictionary<string, string>(StringComparer.Ordinal);
        if (string.IsNullOrEmpty(query))
        {
            return fields;
        }

        var segments = query.Split('&');
        if (segments[0].StartsWith('?'))
        {
            segments[0] = segments[0][1..];
        }

        foreach (var segment in segments)
        {
            var split = segment.IndexOf('=', StringComparison.Ordinal);
            if (split < 0)
            {
                continue;
            }

            var key = WebUtility.UrlDecode(segment[..split]);
            var value = WebUtility.UrlDecode(segment[(split + 1)..]);
            if (overwriteDuplicated)
            {
                fields[key] = value;
            }
            else
            {
                fields.Add(key, value);
            }
        }

        return fields;
    }

    private static bool IsLocalFile(string url) => !url.StartsWith("http", StringComparison.Ordinal) && File.Exists(url);

    private static void Show(UiTexture uiTexture, Texture texture)
    {
        // The widget may have gone with its screen while the picture was on its way.
        if (EngineObject.IsAlive(uiTexture))
        {
            uiTexture.Texture = texture;
        }
    }
}
