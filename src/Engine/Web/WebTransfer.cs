using System.Net;
using Engine.Routines;
using Engine.Timing;

namespace Engine.Web;

/// <summary>
/// One HTTP exchange over the shared client. The exchange runs on the thread pool; everything a caller reads is
/// taken over on the thread that polls it (a routine yields the transfer), so results land on the main thread.
/// The time-out counts real time on the frame clock from <see cref="Send"/>.
/// </summary>
public sealed class WebTransfer : PolledWait, IDisposable
{
    public const string TimeoutError = "Request timeout";
    public const string AbortedError = "Request aborted";
    public const string UnreachableError = "Cannot connect to destination host";
    public const string MalformedError = "Malformed URL";

    private static readonly Lazy<HttpClient> SharedClient = new(() => new HttpClient(new SocketsHttpHandler
    {
        AutomaticDecompression = DecompressionMethods.All,
        PooledConnectionLifetime = TimeSpan.FromMinutes(2),
    })
    {
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
    });

    private readonly HttpRequestMessage? message;
    private readonly CancellationTokenSource cancel = new();
    private Task<Reply>? exchange;
    private double sentAt;
    private bool disposed;

    private WebTransfer(HttpMethod method, string url, WebForm? form)
    {
        Url = url;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            // Sent, it fails at once like a transfer that never found its host.
            return;
        }

        message = new HttpRequestMessage(method, uri);
        message.Headers.ExpectContinue = false;
        if (form is not null)
        {
            var content = new ByteArrayContent(form.Data);
            foreach (var (name, value) in form.Headers)
            {
                content.Headers.TryAddWithoutValidation(name, value);
            }

            message.Content = content;
        }
    }

    public string Url { get; }

    /// <summary>Seconds of real time the transfer may take; 0 waits without limit.</summary>
    public float Timeout { get; set; }

    public WebResult Result { get; private set; }

    public bool IsDone => Result != WebResult.InProgress;

    /// <summary>Empty on success; otherwise what went wrong, a status line for a protocol error.</summary>
    public string Error { get; private set; } = string.Empty;

    /// <summary>The HTTP status, or 0 when the server never answered.</summary>
    public long ResponseCode { get; private set; }

    /// <summary>The reply body, also for an error status; empty until the transfer is done.</summary>
    public byte[] Data { get; private set; } = [];

    public bool TimedOut { get; private set; }

    public override bool StillWaiting => !Poll();

    public static WebTransfer Get(string url) => new(HttpMethod.Get, url, null);

    public static WebTransfer Post(string url, WebForm form)
    {
        ArgumentNullException.ThrowIfNull(form);
        return new WebTransfer(HttpMethod.Post, url, form);
    }

    /// <summary>Sets a header of the request, or of its body for body headers ("Content-Type").</summary>
    public void SetRequestHeader(string name, string value)
    {
        if (message is not null && !message.Headers.TryAddWithoutValidation(name, value) && message.Content is { } content)
        {
            content.Headers.Remove(name);
            content.Headers.TryAddWithoutValidation(name, value);
        }
    }

    public void Send()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (exchange is not null)
        {
            throw new InvalidOperationException("A transfer is sent once");
        }

        sentAt = Time.RealtimeSinceStartupDouble;
        exchange = message is null ? Task.FromResult(new Reply(0, [], MalformedError)) : Exchange(message, cancel.Token);
    }

    /// <summary>Takes over the outcome once the exchange is over, or ends it when its time has run out; true when done.</summary>
    public bool Poll()
    {
        if (IsDone || exchange is null)
        {
            return IsDone;
        }

        if (exchange.IsCompleted)
        {
            var reply = exchange.Result;
            ResponseCode = reply.Status;
            Data = reply.Body;
            Error = reply.Error;
            Result = reply.Error.Length == 0 ? WebResult.Success : reply.Status >= 400 ? WebResult.ProtocolError : WebResult.ConnectionError;
        }
        else if (Timeout > 0f && Time.RealtimeSinceStartupDouble - sentAt >= Timeout)
        {
            TimedOut = true;
            End(TimeoutError);
        }

        return IsDone;
    }

    /// <summary>Ends the transfer at once; a reply that arrives later is dropped.</summary>
    public void Abort()
    {
        if (!IsDone)
        {
            End(AbortedError);
        }
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        Abort();
        cancel.Dispose();
        message?.Dispose();
    }

    private void End(string error)
    {
        cancel.Cancel();
        Error = error;
        Result = WebResult.ConnectionError;
    }

    private static async Task<Reply> Exchange(HttpRequestMessage message, CancellationToken token)
    {
        try
        {
            using var response = await SharedClient.Value.SendAsync(message, token).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync(token).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            var error = status >= 400 ? $"HTTP/{response.Version.ToString(2)} {status} {response.ReasonPhrase}".TrimEnd() : string.Empty;
            return new Reply(status, body, error);
        }
        catch (OperationCanceledException)
        {
            return new Reply(0, [], AbortedError);
        }
        catch (HttpRequestException)
        {
            return new Reply(0, [], UnreachableError);
        }
        catch (IOException)
        {
            return new Reply(0, [], UnreachableError);
        }
        catch (ObjectDisposedException)
        {
            // Disposed while in flight: nobody reads this reply.
            return new Reply(0, [], AbortedError);
        }
    }

    private sealed record Reply(int Status, byte[] Body, string Error);
}
