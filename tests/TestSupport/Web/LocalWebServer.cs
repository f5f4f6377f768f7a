/*
 * Runs a real HTTP listener on a free loopback port so that web code can be tested over actual
 * connections. The constructor starts an accept loop, which hands each request to its own task;
 * that task records the request, looks up the reply by path and sends it, holds it or cuts it off.
 * Requests and replies are kept in concurrent collections, because the test thread and the
 * response tasks use them at the same time. Set a reply before the client sends its request,
 * otherwise the default answer goes out.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace TestSupport.Web;

/// <summary>
/// An HTTP server on 127.0.0.1 for one test: it records every request and answers it with the reply the test set
/// for its path (200 with an empty body by default). A stalled path never answers until the server stops; a dropped
/// path cuts the connection without an answer.
/// </summary>
public sealed class LocalWebServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly ConcurrentDictionary<string, Func<Received, Answer>> replies = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<Received> received = new();
    private readonly CancellationTokenSource stopping = new();
    private readonly Task loop;

    public LocalWebServer()
    {
        // Port 0 lets the system pick a free port. HttpListener needs a definite number in its
        // prefix, so a probe socket finds one and is stopped before the listener binds to it.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        BaseUrl = $"http://127.0.0.1:{port}";
        listener.Prefixes.Add(BaseUrl + "/");
        listener.Start();
        loop = Task.Run(Serve);
    }

    public string BaseUrl { get; }

    /// <summary>
    /// A snapshot copied on each read, so requests that arrive later do not change a list the test
    /// already holds.
    /// </summary>
    public IReadOnlyList<Received> Requests => [.. received];

    public string Url(string path) => BaseUrl + path;

    public void Reply(string path, int status, string body) => Reply(path, status, Encoding.UTF8.GetBytes(body));

    /// <summary>
    /// Setting a path again replaces its earlier reply, whichever method set it.
    /// </summary>
    public void Reply(string path, int status, byte[] body) => replies[path] = _ => new Answer(status, body);

    /// <summary>Answers one request after another from the list, repeating the last one.</summary>
    public void ReplyInTurn(string path, params (int Status, string Body)[] answers)
    {
        // Captured by the lambda below, so each ReplyInTurn call counts from zero on its own.
        var count = 0;
        replies[path] = _ =>
        {
            // With two answers, requests one, two and three get indexes 0, 1 and 1. The increment
            // is interlocked because requests are answered on parallel tasks.
            var (status, body) = answers[Math.Min(Interlocked.Increment(ref count) - 1, answers.Length - 1)];
            return new Answer(status, Encoding.UTF8.GetBytes(body));
        };
    }

    public void Stall(string path) => replies[path] = _ => new Answer(0, [], Stalled: true);

    public void Drop(string path) => replies[path] = _ => new Answer(0, [], Dropped: true);

    public int CountOf(string path) => received.Count(r => r.Path == path);

    public void Dispose()
    {
        // Cancelling releases the stalled responses, and closing the listener ends the pending
        // accept.
        stopping.Cancel();
        listener.Close();
        try
        {
            loop.Wait(TimeSpan.FromSeconds(5));
        }
        catch (AggregateException)
        {
            // The accept loop ends by failing once the listener is closed.
        }

        stopping.Dispose();
    }

    private async Task Serve()
    {
        while (!stopping.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync().ConfigureAwait(false);
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }

            // Not awaited, so a stalled path does not keep the loop from accepting other requests.
            _ = Task.Run(() => Respond(context));
        }
    }

    private async Task Respond(HttpListenerContext context)
    {
        using var body = new MemoryStream();
        await context.Request.InputStream.CopyToAsync(body).ConfigureAwait(false);
        // AbsolutePath leaves out the query string, so a reply set for "/a" also serves "/a?x=1",
        // and CountOf("/a") counts both.
        var request = new Received(
            context.Request.HttpMethod,
            context.Request.Url!.AbsolutePath,
            Encoding.UTF8.GetString(body.ToArray()),
            context.Request.ContentType ?? string.Empty,
            context.Request.Headers.AllKeys.Where(k => k is not null).ToDictionary(k => k!, k => context.Request.Headers[k] ?? string.Empty, StringComparer.OrdinalIgnoreCase));
        // Recorded before the reply is chosen, so stalled and dropped requests count too, and a
        // client that has its answer can rely on finding its request here.
        received.Enqueue(request);
        var reply = replies.TryGetValue(request.Path, out var answerOf) ? answerOf(request) : new Answer(200, []);
        if (reply.Dropped)
        {
            context.Response.Abort();
            return;
        }

        try
        {
            if (reply.Stalled)
            {
                // Ends only by cancellation, which throws and leads to the abort below, so the
                // placeholder status 0 is never sent.
                await Task.Delay(Timeout.Infinite, stopping.Token).ConfigureAwait(false);
            }

            context.Response.StatusCode = reply.Status;
            await context.Response.OutputStream.WriteAsync(reply.Body).ConfigureAwait(false);
            context.Response.Close();
        }
        catch (Exception e) when (e is OperationCanceledException or HttpListenerException or ObjectDisposedException)
        {
            context.Response.Abort();
        }
    }

    /// <summary>One request as the server saw it.</summary>
    public sealed record Received(string Method, string Path, string Body, string ContentType, Dictionary<string, string> Headers)
    {
        /// <summary>The form fields of the body, decoded, in order.</summary>
        public List<KeyValuePair<string, string>> Form =>
            Body.Length == 0
                ? []
                : [.. Body.Split('&').Select(p => p.Split('=', 2)).Select(kv => new KeyValuePair<string, string>(Uri.UnescapeDataString(kv[0]), Uri.UnescapeDataString(kv.Length > 1 ? kv[1] : string.Empty)))];

        public IEnumerable<string> FormKeys => Form.Select(f => f.Key);

        /// <summary>
        /// Takes the first field when a key repeats, and throws when the key is absent.
        /// </summary>
        public string Field(string key) => Form.First(f => f.Key == key).Value;
    }

    private sealed record Answer(int Status, byte[] Body, bool Stalled = false, bool Dropped = false);
}
