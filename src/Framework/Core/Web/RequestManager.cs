/*
 * Turns one call into one configured Request component on the singleton's host. The short
 * overloads fill in defaults and pass through the fullest overload of their family to Build, while
 * GetAssetBundle sets up its own chain. From then on the Request works alone and answers through
 * the callbacks. CreateRequest and GetAssetBundle return the component, so their callers can Kill
 * it; the other builders show it only to the retry callback. Requests report their times to
 * AddLatency, and GetLatency hands them out and empties the shared list.
 */
using Engine.Content;
using Engine.Web;
using HttpError = Zelbo.Request.HttpError;
using HttpMethod = Zelbo.Request.HttpMethod;

namespace Zelbo;

/// <summary>
/// Builders of web requests, one family per reply type; each request is a component on this singleton's host and
/// runs by itself once built. Optionally keeps the transfer times.
/// </summary>
public sealed class RequestManager : SingletonMB<RequestManager>
{
    /// <summary>
    /// Off until set. Switching it off stops new entries but keeps those already in the list.
    /// </summary>
    public static bool useRecordRTT;

    /// <summary>
    /// Entries are in the order the replies were handled, and they stay until GetLatency takes
    /// them.
    /// </summary>
    public static readonly List<LatencyInfo> latencyList = [];

    /// <summary>
    /// The component comes with its defaults: a get of an asset bundle, three attempts and an empty
    /// address. Everything must be set before its Start runs, since the form is completed there,
    /// and an empty address is refused without being sent.
    /// </summary>
    public static Request CreateRequest() => instance.GameObject.AddComponent<Request>();

    /// <summary>
    /// Makes up to three attempts, but an address containing "/font/" is not repeated after a sent
    /// attempt fails. The version is passed on when the bundle is built from the received bytes.
    /// Without onSuccess the bundle is unloaded on arrival.
    /// </summary>
    public static Request GetAssetBundle(string url, int version, Action<AssetBundle>? onSuccess = null, Action<HttpError>? onFailure = null, Action<Request>? onRetryConfirm = null) =>
        CreateRequest().SetHttpMethod(HttpMethod.Get).SetSecureMode(false).SetRetryLimit(3).SetResponseType(Request.ResponseType.AssetBundle)
            .SetUrl(url).SetCacheVersion(version).SetSuccessCallback(onSuccess).SetFailureCallback(onFailure).SetRetryConfirmCallback(onRetryConfirm);

    /// <summary>
    /// Here retry is the number of attempts, with -1 for no bound. A post without data still gets a
    /// form, which Request fills with its own fields.
    /// </summary>
    public static void GetByte(HttpMethod method, string url, WebForm? data, int retry, Action<byte[]>? onSuccess = null, Action<HttpError>? onFailure = null, Action<Request>? onRetryConfirm = null) =>
        Build(Request.ResponseType.Byte, method, url, data, retry, onSuccess, onFailure, onRetryConfirm);

    /// <summary>
    /// Retry 0 means a single attempt: after the first failure the count is 1, and 1 &lt; 0 is
    /// false. With onRetryConfirm, being offline or timing out still asks the callback.
    /// </summary>
    public static void GetByte(string url, Action<byte[]>? onSuccess = null, Action<HttpError>? onFailure = null, Action<Request>? onRetryConfirm = null) =>
        GetByte(HttpMethod.Get, url, null, 0, onSuccess, onFailure, onRetryConfirm);

    /// <summary>
    /// Passes no form, so a get goes out without fields, while a post gets the form Request makes.
    /// </summary>
    public static void GetByte(HttpMethod method, string url, Action<byte[]>? onSuccess = null, Action<HttpError>? onFailure = null, Action<Request>? onRetryConfirm = null) =>
        GetByte(method, url, null, 0, onSuccess, onFailure, onRetryConfirm);

    /// <summary>
    /// One attempt; given data turns even a get into a post.
    /// </summary>
    public static void GetByte(HttpMethod method, string url, WebForm? data, Action<byte[]>? onSuccess = null, Action<HttpError>? onFailure = null, Action<Request>? onRetryConfirm = null) =>
        GetByte(method, url, data, 0, onSuccess, onFailure, onRetryConfirm);

    /// <summary>
    /// The received bytes must decode as a PNG; if they do not, the attempt fails and counts
    /// against the retry limit.
    /// </summary>
    public static void GetTexture(HttpMethod method, string url, WebForm? data, int retry, Action<Texture>? onSuccess = null, Action<HttpError>? onFailure = null, Action<Request>? onRetryConfirm = null) =>
        Build(Request.ResponseType.Texture, method, url, data, retry, onSuccess, onFailure, onRetryConfirm);

    /// <summary>
    /// A single attempt, repeated only if onRetryConfirm is asked and answers with Retry(true).
    /// </summary>
    public static void GetTexture(string url, Action<Texture>? onSuccess = null, Action<HttpError>? onFailure = null, Action<Request>? onRetryConfirm = null) =>
        GetTexture(HttpMethod.Get, url, null, 0, onSuccess, onFailure, onRetryConfirm);

    public static void GetTexture(HttpMethod method, string url, Action<Texture>? onSuccess = null, Action<HttpError>? onFailure = null, Action<Request>? onRetryConfirm = null) =>
        GetTexture(method, url, null, 0, onSuccess, onFailure, onRetryConfirm);

    public static void GetTexture(HttpMethod method, string url, WebForm? data, Action<Texture>? onSuccess = null, Action<HttpError>? onFailure = null, Action<Request>? onRetryConfirm = null) =>
        GetTexture(method, url, data, 0, onSuccess, onFailure, onRetryConfirm);

    /// <summary>
    /// The text is decoded as UTF-8 and trimmed before the callback gets it. A reply of nothing but
    /// white space is a failure, so onSuccess does not see an empty string.
    /// </summary>
    public static void GetText(HttpMethod method, string url, WebForm? data, int retry, Action<string>? onSuccess = null, Action<HttpError>? onFailure = null, Action<Request>? onRetryConfirm = null) =>
        Build(Request.ResponseType.Text, method, url, data, retry, onSuccess, onFailure, onRetryConfirm);

    /// <summary>
    /// A single attempt without a form.
    /// </summary>
    public static void GetText(string url, Action<string>? onSuccess = null, Action<HttpError>? onFailure = null, Action<Request>? onRetryConfirm = null) =>
        GetText(HttpMethod.Get, url, null, 0, onSuccess, onFailure, onRetryConfirm);

    public static void GetText(HttpMethod method, string url, Action<string>? onSuccess = null, Action<HttpError>? onFailure = null, Action<Request>? onRetryConfirm = null) =>
        GetText(method, url, null, 0, onSuccess, onFailure, onRetryConfirm);

    public static void GetText(HttpMethod method, string url, WebForm? data, Action<string>? onSuccess = null, Action<HttpError>? onFailure = null, Action<Request>? onRetryConfirm = null) =>
        GetText(method, url, data, 0, onSuccess, onFailure, onRetryConfirm);

    /// <summary>The full JSON builder: a given form makes the request a post.</summary>
    public static void GetJson(HttpMethod method, string url, WebForm? data, Dictionary<string, string>? headers, bool secure, int retry, Action<Dictionary<string, object?>>? onSuccess = null, Action<HttpError>? onFailure = null, Action<Request>? onRetryConfirm = null) =>
        Build(Request.ResponseType.Json, method, url, data, retry, onSuccess, onFailure, onRetryConfirm, headers, secure);

    /// <summary>A post of <paramref name="data"/> with extra headers, not repeated.</summary>
    public static void GetJson(string url, WebForm? data, Dictionary<string, string>? headers, bool secure = true, Action<Dictionary<string, object?>>? onSuccess = null, Action<HttpError>? onFailure = null, Action<Request>? onRetryConfirm = null) =>
        GetJson(HttpMethod.Post, url, data, headers, secure, 0, onSuccess, onFailure, onRetryConfirm);

    /// <summary>
    /// Unlike the shorter overloads, this one is secure and makes up to three attempts unless told
    /// otherwise. It sends no extra headers.
    /// </summary>
    public static void GetJson(HttpMethod method, string url, WebForm? data, bool secure = true, int retry = 3, Action<Dictionary<string, object?>>? onSuccess = null, Action<HttpError>? onFailure = null, Action<Request>? onRetryConfirm = null) =>
        GetJson(method, url, data, null, secure, retry, onSuccess, onFailure, onRetryConfirm);

    /// <summary>A plain get, not secure, not repeated.</summary>
    public static void GetJson(string url, Action<Dictionary<string, object?>>? onSuccess = null, Action<HttpError>? onFailure = null, Action<Request>? onRetryConfirm = null) =>
        GetJson(HttpMethod.Get, url, null, false, 0, onSuccess, onFailure, onRetryConfirm);

    /// <summary>Not secure and not repeated; a given form makes it a post.</summary>
    public static void GetJson(string url, WebForm? data, Action<Dictionary<string, object?>>? onSuccess = null, Action<HttpError>? onFailure = null, Action<Request>? onRetryConfirm = null) =>
        GetJson(HttpMethod.Get, url, data, false, 0, onSuccess, onFailure, onRetryConfirm);

    /// <summary>
    /// Given data makes this a post, encrypted when secure is set. With null data it stays a get
    /// with nothing to encrypt, yet secure still makes Request decrypt the reply.
    /// </summary>
    public static void GetJson(string url, WebForm? data, bool secure, Action<Dictionary<string, object?>>? onSuccess = null, Action<HttpError>? onFailure = null, Action<Request>? onRetryConfirm = null) =>
        GetJson(HttpMethod.Get, url, data, secure, 0, onSuccess, onFailure, onRetryConfirm);

    /// <summary>Records a transfer time when recording is on; <paramref name="latency"/> in seconds.</summary>
    public static void AddLatency(string url, int reqTimeUTC, float latency, int reqTimeServerUTC = 0)
    {
        if (useRecordRTT)
        {
            // Seconds become whole milliseconds, rounded down: 0.2567 gives 256. The server time
            // comes before the latency here, the reverse of this method's own parameters.
            latencyList.Add(new LatencyInfo(url, reqTimeUTC, reqTimeServerUTC, (int)Math.Floor(latency * 1000f)));
        }
    }

    /// <summary>The recorded times joined by "@", emptying the list; empty when nothing was recorded.</summary>
    public static string GetLatency()
    {
        if (latencyList.Count == 0)
        {
            return string.Empty;
        }

        // Each entry is written by LatencyInfo.ToString, for example "1000,0,256,http%3A%2F%2Fa".
        // The address is escaped, turning "@" into %40 and "," into %2C, so neither separator can
        // appear inside it.
        var text = string.Join("@", latencyList);
        // Cleared only after the text is built; without this the next call would return the same
        // entries again.
        latencyList.Clear();
        return text;
    }

    /// <summary>
    /// T must be the type that the response type yields, such as byte[] for Byte or a dictionary
    /// for Json, because the reply is cast to it only on arrival. SetFormData has to come after
    /// SetHttpMethod: a given form then overrides a get, while null data leaves the method as it
    /// was. The byte, texture and text builders leave headers and secure at their defaults.
    /// </summary>
    private static void Build<T>(Request.ResponseType type, HttpMethod method, string url, WebForm? data, int retry, Action<T>? onSuccess, Action<HttpError>? onFailure, Action<Request>? onRetryConfirm, Dictionary<string, string>? headers = null, bool secure = false) =>
        CreateRequest().SetHttpMethod(method).SetSecureMode(secure).SetRetryLimit(retry).SetResponseType(type).SetUrl(url).SetHeaders(headers)
            .SetFormData(data).SetSuccessCallback(onSuccess).SetFailureCallback(onFailure).SetRetryConfirmCallback(onRetryConfirm);
}
