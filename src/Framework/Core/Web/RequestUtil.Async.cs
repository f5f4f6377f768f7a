/*
 * Offers byte downloads as tasks that the engine's frame loop completes. Each ByteAsync overload
 * passes to Download, which checks the arguments, sends one transfer and starts Await as a
 * routine; Await polls that transfer once a frame and settles the task as a result, an error or a
 * cancellation. The two methods share just the transfer and the completion source, and from the
 * start of the routine Await owns the transfer and disposes it.
 */
using System.Collections;
using System.Globalization;
using System.Net;
using Engine.Routines;
using Engine.Web;

namespace Zelbo;

public static partial class RequestUtil
{
    /// <summary>Seconds of real time an awaitable download may take.</summary>
    public const int BYTE_ASYNC_TIME_OUT = 27;

    private const string AsyncFailure = "RequestUtil.ByteAsync1: internal onFailure";
    private const string CancellableFailure = "RequestUtil.ByteAsync2: internal onFailure";

    public static Task<byte[]> ByteAsync(string url) => Download(url, null, CancellationToken.None, AsyncFailure);

    public static Task<byte[]> ByteAsync(string url, CancellationToken token) => Download(url, null, token, CancellableFailure);

    public static Task<byte[]> ByteAsync(string url, WebForm form) => Download(url, form, CancellationToken.None, AsyncFailure);

    public static Task<byte[]> ByteAsync(string url, CancellationToken token, WebForm form) => Download(url, form, token, CancellableFailure);

    /// <summary>
    /// Downloads on the shared client and completes from a frame routine, so the awaiting code goes on in the frame
    /// loop. A failure is reported and fails the task with the transfer's error; a cancellation is not reported.
    /// </summary>
    private static Task<byte[]> Download(string url, WebForm? form, CancellationToken token, string failureReason)
    {
        ArgumentNullException.ThrowIfNull(url);
        var done = new TaskCompletionSource<byte[]>();
        // A token cancelled beforehand ends here, before a transfer exists, so nothing is sent and
        // nothing needs disposing.
        if (token.IsCancellationRequested)
        {
            done.SetCanceled(token);
            return done.Task;
        }

        var transfer = form is null ? WebTransfer.Get(url) : WebTransfer.Post(url, form);
        transfer.Timeout = BYTE_ASYNC_TIME_OUT;
        transfer.Send();
        _ = new EngineTask(Await(transfer, token, failureReason, done));
        return done.Task;
    }

    private static IEnumerator Await(WebTransfer transfer, CancellationToken token, string failureReason, TaskCompletionSource<byte[]> done)
    {
        // Every way out of the loop, including the cancelled one, disposes the transfer.
        using (transfer)
        {
            // The token is read only after a poll that says unfinished, so a transfer that has
            // just ended keeps its outcome even if cancellation came in the same frame.
            while (!transfer.Poll())
            {
                if (token.IsCancellationRequested)
                {
                    done.SetCanceled(token);
                    yield break;
                }

                yield return null;
            }

            if (transfer.Result == WebResult.Success)
            {
                done.SetResult(transfer.Data);
                yield break;
            }

            AnalyticControl.RecordCustomException(transfer.ResponseCode.ToString(CultureInfo.InvariantCulture), failureReason, transfer.Url);
            // Without a reply the code is 0 and the status stays null; a 404 becomes
            // HttpStatusCode.NotFound.
            done.SetException(new HttpRequestException(transfer.Error, null, transfer.ResponseCode > 0 ? (HttpStatusCode)transfer.ResponseCode : null));
        }
    }
}
