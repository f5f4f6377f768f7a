using Engine.Scene;
using Engine.Web;

namespace Zelbo;

/// <summary>
/// One web request: a component on the request manager's host that sends its transfer from a per-frame routine,
/// reads the reply by its response type, retries or gives up by a fixed policy, reports through its callbacks on
/// the main thread and then removes itself.
/// </summary>
public sealed partial class Request : Component
{
    public const int TIME_OUT = 37;
    public const int TIME_OUT_BUNDLE = 87;
    public const int TIME_OUT_FONT_BUNDLE = 120;

    private int reqId;
    private int retryLimit = 3;
    private int reqTimeUTC;
    private float reqTime;
    private HttpMethod method = HttpMethod.Get;
    private bool secure;
    private ResponseType responseType = ResponseType.AssetBundle;
    private string url = string.Empty;
    private WebForm? formData;
    private Dictionary<string, string>? headers;
    private int cache;
    private bool isFontBundle;
    private WebTransfer? www;
    private Action<Request>? onRetryConfirm;
    private Action<HttpError>? onFailure;
    private Action<object>? onSuccess;
    private bool success;

    public enum HttpMethod
    {
        Get = 0,
        Post = 1,
    }

    public enum ResponseType
    {
        AssetBundle = 0,
        Byte = 1,
        Texture = 2,
        Text = 3,
        Json = 4,
    }

    public enum HttpError
    {
        Unknown = 0,
        Offline = 1,
        Maintenance = 2,
        Unauthorized = 401,
        Forbidden = 403,
        RequestTimeout = 408,
        InternalServerError = 500,
        ServiceUnavailable = 503,
    }

    /// <summary>The last request id handed out: 1 to 1000, then 0 again; never reset while the process lives.</summary>
    public static int REQ_ID { get; private set; }

    /// <summary>Attempts made so far.</summary>
    public int retryCount { get; private set; }

    public HttpError error { get; private set; }

    /// <summary>The last error code text, trimmed.</summary>
    public string errorDescription { get; private set; } = string.Empty;

    public static int getLastRequestID() => REQ_ID;

    public Request SetRetryLimit(int limit)
    {
        retryLimit = limit;
        return this;
    }

    public Request SetHttpMethod(HttpMethod value)
    {
        method = value;
        return this;
    }

    public Request SetSecureMode(bool value)
    {
        secure = value;
        return this;
    }

    public Request SetResponseType(ResponseType value)
    {
        responseType = value;
        return this;
    }

    public Request SetUrl(string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        url = value;
        return this;
    }

    /// <summary>The fields to post; a form makes the request a post.</summary>
    public Request SetFormData(WebForm? form)
    {
        formData = form;
        if (form is not null)
        {
            method = HttpMethod.Post;
        }

        return this;
    }

    public Request SetHeaders(Dictionary<string, string>? value)
    {
        headers = value;
        return this;
    }

    public Request SetCacheVersion(int version)
    {
        cache = version;
        return this;
    }

    /// <summary>Asked before an attempt is repeated; it answers later with <see cref="Retry"/>.</summary>
    public Request SetRetryConfirmCallback(Action<Request>? callback)
    {
        onRetryConfirm = callback;
        return this;
    }

    public Request SetFailureCallback(Action<HttpError>? callback)
    {
        onFailure = callback;
        return this;
    }

    /// <summary>Given the reply: an asset bundle, bytes, a texture, a text or a JSON object by the response type.</summary>
    public Request SetSuccessCallback<T>(Action<T>? callback)
    {
        onSuccess = callback is null ? null : reply => callback((T)reply);
        return this;
    }

    /// <summary>Stops the request at once: no callback runs afterwards.</summary>
    public void Kill()
    {
        StopRoutine(nameof(ProcRequest));
        Release();
        ClearCallbacks();
        GameObject.Destroy(this);
    }

    private void Release()
    {
        www?.Dispose();
        www = null;
    }

    private void ClearCallbacks()
    {
        onRetryConfirm = null;
        onFailure = null;
        onSuccess = null;
    }
}
