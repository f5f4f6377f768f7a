using TestSupport.Web;
using Zelbo;
using static Zelbo.Request;
using HttpMethod = Zelbo.Request.HttpMethod;

namespace Framework.Tests.Core.Web;

/// <summary>How a request fails, repeats and gives up, on the stepped clock.</summary>
public sealed class RequestPolicyTests : WebFixture
{
    private readonly List<string> journal = [];

    private void Text(string url, int retry, Action<Request>? confirm = null) =>
        RequestManager.GetText(HttpMethod.Get, url, null, retry, t => journal.Add("ok " + t), e => journal.Add("fail " + e), confirm);

    [Theory]
    [InlineData(404, "HTTP/1.1 404 Not Found", HttpError.InternalServerError)]
    [InlineData(401, "HTTP/1.1 401 Unauthorized", HttpError.InternalServerError)]
    [InlineData(503, "HTTP/1.1 503 Service Unavailable", HttpError.InternalServerError)]
    [InlineData(408, "408", HttpError.RequestTimeout)]
    public void ErrorStatus_MapsByItsCodeText(int status, string description, HttpError expected)
    {
        Server.Reply("/e", status, "body");
        RequestManager.GetText(HttpMethod.Get, Server.Url("/e"), null, 0, null, null, null);
        var seen = RequestManager.instance.GameObject.GetComponent<Request>()!;

        RunUntilDone();

        Assert.Equal((expected, description), (seen.error, seen.errorDescription));
    }

    [Theory]
    [InlineData(0, 1, "fail InternalServerError")]
    [InlineData(1, 1, "fail InternalServerError")]
    [InlineData(2, 2, "fail InternalServerError")]
    [InlineData(3, 3, "fail InternalServerError")]
    public void ServerError_IsSentUpToTheRetryLimit_ThenGivesUpOnce(int limit, int sends, string outcome)
    {
        Server.Reply("/busy", 500, "no");

        Text(Server.Url("/busy"), limit);
        RunUntilDone();

        Assert.Equal(sends, Server.CountOf("/busy"));
        Assert.Equal([outcome], journal);
    }

    [Fact]
    public void RepeatAfterAServerError_CanSucceed()
    {
        Server.ReplyInTurn("/flaky", (500, "no"), (200, " fine "));

        Text(Server.Url("/flaky"), 3);
        RunUntilDone();

        Assert.Equal(["ok fine"], journal);
        Assert.Equal(2, Server.CountOf("/flaky"));
    }

    [Fact]
    public void FontUrl_NeverRetries()
    {
        Server.Reply("/font/jp", 500, "no");

        Text(Server.Url("/font/jp"), 3);
        RunUntilDone();

        Assert.Equal(1, Server.CountOf("/font/jp"));
        Assert.Equal(["fail InternalServerError"], journal);
    }

    [Theory]
    [InlineData("x", "fail Unknown")]
    [InlineData("file.txt", "fail Unknown")]
    [InlineData("ftp://host.invalid/a", "fail InternalServerError")]
    [InlineData("not-a-url-at-all", "fail InternalServerError")]
    public void UnusableUrl_FailsWithoutReachingTheNetwork(string url, string outcome)
    {
        Text(url, 0);
        RunUntilDone();

        Assert.Equal([outcome], journal);
        Assert.Contains(Log.Warnings, w => w == $"[ZELBO::Request] ProcError(id={REQ_ID}):: url = {url}");
    }

    [Fact]
    public void Offline_FailsBeforeSending_RepeatsAreBoundedByTheLimit()
    {
        GoOffline();

        Text(Server.Url("/never"), 3);
        RunUntilDone();

        Assert.Equal(["fail Offline"], journal);
        Assert.Equal(0, Server.CountOf("/never"));
    }

    [Fact]
    public void Offline_WithAConfirmCallback_AsksAndWaitsForTheAnswer()
    {
        GoOffline();
        Server.Reply("/later", 200, "back");
        var asked = new List<Request>();

        Text(Server.Url("/later"), 0, asked.Add);
        Host.RunFrames(5);

        var request = Assert.Single(asked);
        Assert.Equal(1, Pending);
        PlatformUtil.Settings = new PlatformSettings { reachability = "on" };
        request.Retry(forceRetry: true);
        RunUntilDone();
        Assert.Equal(["ok back"], journal);
    }

    [Fact]
    public void ConfirmAnsweredNo_GivesUpWithTheLastError()
    {
        Server.Reply("/no", 500, "no");
        var asked = new List<Request>();

        Text(Server.Url("/no"), 3, asked.Add);
        RunUntil(() => asked.Count == 1);
        asked[0].Retry(forceRetry: false);
        RunUntilDone();

        Assert.Equal(["fail InternalServerError"], journal);
        Assert.Equal(1, Server.CountOf("/no"));
    }

    [Fact]
    public void StalledServer_TimesOutAfter37SecondsOfRealTime()
    {
        Server.Stall("/slow");
        Text(Server.Url("/slow"), 0);
        RunUntil(() => Server.CountOf("/slow") == 1);

        Host.RunSeconds(TIME_OUT - 1);
        Assert.Empty(journal);
        Host.RunSeconds(1.5f);
        Host.RunFrames(2);

        Assert.Equal(["fail RequestTimeout"], journal);
        Assert.Equal(0, Pending);
    }

    [Fact]
    public void Kill_EndsTheRequestWithoutCallbacks()
    {
        Server.Stall("/kill");
        Text(Server.Url("/kill"), 3);
        RunUntil(() => Server.CountOf("/kill") == 1);

        RequestManager.instance.GameObject.GetComponent<Request>()!.Kill();
        Host.RunSeconds(TIME_OUT + 1);

        Assert.Empty(journal);
        Assert.Equal(0, Pending);
    }

    [Fact]
    public void Callbacks_RunOnTheThreadThatRunsTheFrames()
    {
        Server.Reply("/thread", 200, "hi");
        var threads = new List<int>();

        RequestManager.GetText(Server.Url("/thread"), _ => threads.Add(Environment.CurrentManagedThreadId));
        RunUntilDone();

        Assert.Equal([Environment.CurrentManagedThreadId], threads);
    }
}
