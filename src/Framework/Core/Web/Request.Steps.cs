using System.Collections;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Engine.Content;
using Engine.Diagnostics;
using Engine.Scene;
using Engine.Timing;
using Engine.Web;
using Zelbo.MiniJSON;

namespace Zelbo;

public sealed partial class Request
{
    private const string Tag = "[ZELBO::Request]";

    /// <summary>Set when an attempt failed before anything was sent, so its repeat waits a frame instead of recursing.</summary>
    private bool repeatNextFrame;

    /// <summary>The answer to a retry confirmation: true sends again, false gives up with the last error.</summary>
    public void Retry(bool forceRetry)
    {
        if (!forceRetry)
        {
            GiveUp();
            return;
        }

        // The next attempt raises retryCount to 2, so these fields are added at most once. They
        // must be added before the routine restarts, because the new attempt overwrites reqTime
        // and reqTimeUTC.
        if (formData is not null && error == HttpError.RequestTimeout && retryCount == 1)
        {
            // Tells the server this repeats a first attempt that timed out, and when that one was sent.
            formData.AddField("FQE", 1);
            formData.AddField("FQERT", reqTime.ToString(CultureInfo.CurrentCulture));
            formData.AddField("FQEUT", reqTimeUTC);
        }

        StartRequestRoutine();
    }

    /// <summary>The opening step: takes an id, completes the form and sends the first attempt.</summary>
    protected override void Start()
    {
        REQ_ID = REQ_ID + 1 >= 1001 ? 0 : REQ_ID + 1;
        // REQ_ID moves on with later requests, so this request keeps its own copy for the log.
        reqId = REQ_ID;
        retryCount = 0;
        PrepareForm();
        StartRequestRoutine();
    }

    /// <summary>
    /// Runs once per request, from Start; the repeats send the same form again. A second run would
    /// wrap a secure form twice.
    /// </summary>
    private void PrepareForm()
    {
        if (method == HttpMethod.Post && formData is null)
        {
            formData = new WebForm();
            formData.AddField("_now", Time.UtcNow.ToString(CultureInfo.CurrentCulture));
        }

        if (formData is null)
        {
            return;
        }

        // Added before the wrapping below, so in secure mode the id is inside the encrypted body.
        formData.AddField("QRI", REQ_ID);
        // A secure form is replaced by an outer one: _P holds the whole encoded body encrypted,
        // and _H the content type that body was encoded with.
        if (secure)
        {
            var plain = formData;
            formData = new WebForm();
            formData.AddField("_E", "1");
            formData.AddField("_H", plain.Headers["Content-Type"]);
            formData.AddField("_P", ConvertUtil.EncryptData(Encoding.UTF8.GetString(plain.Data), null, false));
        }
    }

    /// <summary>
    /// The routine is started under its method name, the same key by which Kill and ProcError stop
    /// it.
    /// </summary>
    private void StartRequestRoutine() => StartRoutine(ProcRequest(), nameof(ProcRequest));

    private IEnumerator ProcRequest()
    {
        if (repeatNextFrame)
        {
            repeatNextFrame = false;
            yield return null;
        }

        // Code "1" becomes Offline and "0" becomes Unknown. A short address without "http" is not
        // sent: "/v1/list" has 8 characters and gives "0", while one of 10 or more goes through.
        var unsent = !PlatformUtil.CanUseInternet() ? "1" : !url.StartsWith("http", StringComparison.Ordinal) && url.Length < 10 ? "0" : null;
        if (unsent is not null)
        {
            // Counted as an attempt, so a retry limit bounds the repeats of a request that can never be sent.
            retryCount++;
            // Set before ProcError, which may start the next run right away.
            repeatNextFrame = true;
            ProcError(unsent);
            yield break;
        }

        // Marks the request by its address alone; ProcError does not repeat a marked one.
        isFontBundle = url.Contains("/font/", StringComparison.Ordinal);
        retryCount++;
        reqTimeUTC = TimeUtil.GetTimeStamp();
        reqTime = Time.RealtimeSinceStartup;
        var transfer = MakeTransfer();
        // Held while the transfer is under way, so that Kill can dispose of it through Release.
        www = transfer;
        transfer.Send();
        yield return transfer;

        // The reply is read before the transfer is disposed, since its data and error come from
        // it.
        var outcome = Read(transfer);
        transfer.Dispose();
        if (www == transfer)
        {
            www = null;
        }

        switch (outcome)
        {
            case Failed failed:
                ProcError(failed.Code);
                yield break;
            case Unreadable:
                ProcParseError();
                yield break;
            case Replied { Value: Dictionary<string, object?> json }:
                // Only JSON objects wait for the end of the frame before their callback; other
                // replies are handed over at once.
                yield return WaitUtil.waitForEndOfFrame;
                ProcJsonSuccess(json);
                break;
            case Replied replied:
                ProcSuccess(replied.Value, serverTime: 0);
                break;
        }

        // Also true for a JSON reply that reports an error. The failure steps leave it false and
        // remove the component themselves.
        if (success)
        {
            ClearCallbacks();
            GameObject.Destroy(this);
        }
    }

    private WebTransfer MakeTransfer()
    {
        // The form decides between post and get, not the method field, which only makes
        // PrepareForm create a missing form. Textures and asset bundles are fetched with a get.
        var transfer = responseType is ResponseType.Byte or ResponseType.Text or ResponseType.Json && formData is not null
            ? WebTransfer.Post(url, formData)
            : WebTransfer.Get(url);
        foreach (var (name, value) in headers ?? [])
        {
            transfer.SetRequestHeader(name, value);
        }

        // The limit is 120 for a font bundle, 87 for another bundle and 37 for the other reply
        // types.
        transfer.Timeout = responseType != ResponseType.AssetBundle ? TIME_OUT : isFontBundle ? TIME_OUT_FONT_BUNDLE : TIME_OUT_BUNDLE;
        return transfer;
    }

    /// <summary>What an attempt's transfer came to, read on the main thread.</summary>
    private Outcome Read(WebTransfer transfer)
    {
        if (transfer.Result != WebResult.Success)
        {
            // Being offline is tested first and so wins over a timeout; other failures pass on the
            // transfer's own error text.
            return new Failed(!PlatformUtil.CanUseInternet() ? "1" : transfer.ResponseCode == 408 || transfer.TimedOut ? "408" : transfer.Error);
        }

        switch (responseType)
        {
            case ResponseType.Byte:
                return new Replied(transfer.Data);
            case ResponseType.Texture:
                // A failed decode counts as a failed attempt and may be repeated: "Fai" is no
                // number, so ProcError maps it to InternalServerError.
                return Texture.FromPng(url, transfer.Data) is { } texture ? new Replied(texture) : new Failed("Failed to decode the texture");
            case ResponseType.AssetBundle:
                return AssetBundle.FromBytes(url, cache, transfer.Data) is { } bundle ? new Replied(bundle) : new Failed("Failed to decode the asset bundle");
        }

        var text = Encoding.UTF8.GetString(transfer.Data).Trim();
        // A blank reply is a failed attempt that may be repeated, unlike unreadable JSON, which
        // ends the request.
        if (text.Length == 0)
        {
            return new Failed(transfer.Error);
        }

        return responseType == ResponseType.Text ? new Replied(text) : ReadJson(text);
    }

    private Outcome ReadJson(string text)
    {
        if (secure)
        {
            try
            {
                // A reply that cannot be decrypted becomes Unreadable instead of throwing out of
                // the routine.
                text = ConvertUtil.DecryptData(text, null, false);
            }
            catch (Exception e) when (e is FormatException or CryptographicException or ArgumentException or IndexOutOfRangeException)
            {
                return new Unreadable();
            }
        }

        // A top-level array or broken text is no reply object: it takes the parse-error step like any other text.
        return text.StartsWith('{') || text.StartsWith('[')
            ? Json.Deserialize(text) is Dictionary<string, object?> json ? new Replied(json) : new Unreadable()
            : new Unreadable();
    }

    private void ProcSuccess(object reply, int serverTime)
    {
        success = true;
        RequestManager.AddLatency(url, reqTimeUTC, Time.RealtimeSinceStartup - reqTime, serverTime);
        if (onSuccess is not null)
        {
            onSuccess(reply);
        }
        else if (reply is AssetBundle bundle)
        {
            // With no success callback nobody receives the bundle, so it is unloaded here.
            bundle.Unload(true);
        }
    }

    /// <summary>A reply object with a non-empty "error" is a failure although the transfer succeeded; it is never repeated.</summary>
    private void ProcJsonSuccess(Dictionary<string, object?> json)
    {
        // The JSON number must arrive as a long and fit an int: 3000000000 is above 2147483647 and
        // gives 0, as does a missing "_tm".
        var serverTime = json.TryGetValue("_tm", out var tm) && tm is long t && t is >= int.MinValue and <= int.MaxValue ? (int)t : 0;
        // Null and an empty string mean no error. Other values are turned into text, so the number
        // 0 becomes "0" and counts as a failure.
        var failure = json.TryGetValue("error", out var e) && e is not null ? e as string ?? Convert.ToString(e, CultureInfo.InvariantCulture) ?? string.Empty : string.Empty;
        if (failure.Length == 0)
        {
            ProcSuccess(json, serverTime);
            return;
        }

        // Marks the request as answered, so ProcRequest destroys it after the failure callback.
        success = true;
        RequestManager.AddLatency(url, reqTimeUTC, Time.RealtimeSinceStartup - reqTime, serverTime);
        onFailure?.Invoke(failure == "1" ? HttpError.Unauthorized : HttpError.InternalServerError);
    }

    private void ProcError(string code)
    {
        Log.Warning($"{Tag} ProcError(id={reqId}):: url = {url}");
        // Ends the current run under this name before a branch below can start the next one.
        StopRoutine(nameof(ProcRequest));
        code = (string.IsNullOrEmpty(code) ? "0" : code).Trim();
        errorDescription = code;
        // Only the first three characters are read as a number: "503 Busy" gives
        // ServiceUnavailable, while "404 Not Found" gives 404, which the enum lacks, and so
        // InternalServerError.
        var head = code.Length > 3 ? code[..3] : code;
        error = int.TryParse(head, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) && Enum.IsDefined((HttpError)number)
            ? (HttpError)number
            : HttpError.InternalServerError;

        // The order of the branches matters: these failures end the request whatever the limit,
        // and the next branch asks the callback about Offline and RequestTimeout even when the
        // limit is used up.
        if (isFontBundle || error is HttpError.Unauthorized or HttpError.Forbidden)
        {
            GiveUp();
        }
        else if (error is HttpError.Offline or HttpError.RequestTimeout && onRetryConfirm is not null)
        {
            onRetryConfirm(this);
        }
        else if (retryLimit == -1 || retryCount < retryLimit)
        {
            // The limit counts attempts, not repeats: with 3, failures one and two come here and
            // the third gives up. Limits 0 and 1 both allow one attempt, and -1 sets no bound.
            if (onRetryConfirm is not null)
            {
                onRetryConfirm(this);
            }
            else
            {
                StartRequestRoutine();
            }
        }
        else
        {
            GiveUp();
        }
    }

    /// <summary>
    /// Ends the request without a repeat, whatever the retry limit.
    /// </summary>
    private void ProcParseError()
    {
        Log.Warning($"{Tag} ProcParseError(id={reqId}):: url = {url}");
        onFailure?.Invoke(HttpError.InternalServerError);
        StartRoutine(LazyDestroy(), nameof(LazyDestroy));
    }

    private void GiveUp()
    {
        // Called before LazyDestroy is started, because that routine clears the callbacks.
        onFailure?.Invoke(error);
        StartRoutine(LazyDestroy(), nameof(LazyDestroy));
    }

    /// <summary>
    /// Waits for the end of the frame, so the callback and the step that led here finish before the
    /// component is removed.
    /// </summary>
    private IEnumerator LazyDestroy()
    {
        yield return WaitUtil.waitForEndOfFrame;
        Release();
        ClearCallbacks();
        GameObject.Destroy(this);
    }

    /// <summary>
    /// The kind of outcome sets the policy: Failed may be repeated, Unreadable may not, and Replied
    /// goes to the success steps.
    /// </summary>
    private abstract record Outcome;

    /// <summary>
    /// The value's type must match what the success callback takes, since SetSuccessCallback casts
    /// it.
    /// </summary>
    private sealed record Replied(object Value) : Outcome;

    private sealed record Failed(string Code) : Outcome;

    private sealed record Unreadable : Outcome;
}
