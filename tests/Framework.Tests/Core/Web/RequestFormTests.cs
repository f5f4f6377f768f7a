using System.Text;
using Engine.Web;
using TestSupport.Web;
using Zelbo;
using static Zelbo.Request;
using HttpMethod = Zelbo.Request.HttpMethod;

namespace Framework.Tests.Core.Web;

/// <summary>What a request sends: its id, method, form fields, secure form and headers.</summary>
public sealed class RequestFormTests : WebFixture
{
    [Fact]
    public void RequestIds_RunUpTo1000_ThenStartAgainAt0()
    {
        var seen = new List<int>();
        while (REQ_ID != 999)
        {
            RequestManager.GetText("x");
            Host.RunFrames(1);
        }

        for (var i = 0; i < 3; i++)
        {
            RequestManager.GetText("x");
            Host.RunFrames(1);
            seen.Add(getLastRequestID());
        }

        Assert.Equal([1000, 0, 1], seen);
    }

    [Fact]
    public void PostWithoutForm_SendsNowThenTheRequestId()
    {
        RequestManager.GetText(HttpMethod.Post, Server.Url("/p"));
        RunUntilDone();

        var sent = Assert.Single(Server.Requests);
        Assert.Equal("POST", sent.Method);
        Assert.Equal(["_now", "QRI"], sent.FormKeys);
        Assert.Equal(REQ_ID.ToString(), sent.Field("QRI"));
        Assert.StartsWith(WebForm.UrlEncoded, sent.ContentType, StringComparison.Ordinal);
    }

    [Fact]
    public void GetWithoutForm_SendsNoFields()
    {
        RequestManager.GetText(Server.Url("/g"));
        RunUntilDone();

        var sent = Assert.Single(Server.Requests);
        Assert.Equal(("GET", string.Empty), (sent.Method, sent.Body));
        Assert.False(sent.Headers.ContainsKey("Expect"));
    }

    [Fact]
    public void JsonWithOnlyAUrl_IsAPlainGet_JsonWithAForm_PostsItPlusTheId()
    {
        RequestManager.GetJson(Server.Url("/bare"));
        RequestManager.GetJson(Server.Url("/form"), Form(("a", "1"), ("b", "x y")));
        RunUntilDone();

        Assert.Equal(("GET", string.Empty), (Server.Requests.Single(r => r.Path == "/bare").Method, Server.Requests.Single(r => r.Path == "/bare").Body));
        var posted = Server.Requests.Single(r => r.Path == "/form");
        Assert.Equal("POST", posted.Method);
        Assert.Equal(["a", "b", "QRI"], posted.FormKeys);
        Assert.Equal("x y", posted.Field("b"));
    }

    [Fact]
    public void SecureRequest_SendsOnlyTheEncipheredForm_FreshVectorEachTime()
    {
        RequestManager.GetJson(HttpMethod.Post, Server.Url("/s"), Form(("score", "12")), secure: true, retry: 0);
        RequestManager.GetJson(HttpMethod.Post, Server.Url("/s"), Form(("score", "12")), secure: true, retry: 0);
        RunUntilDone();

        var sends = Server.Requests;
        Assert.All(sends, s => Assert.Equal(["_E", "_H", "_P"], s.FormKeys));
        Assert.All(sends, s => Assert.Equal(("1", WebForm.UrlEncoded), (s.Field("_E"), s.Field("_H"))));
        var plain = sends.Select(s => Zelbo.ConvertUtil.DecryptData(s.Field("_P"), null, false)).ToList();
        Assert.All(plain, p => Assert.StartsWith("score=12&QRI=", p, StringComparison.Ordinal));
        Assert.NotEqual(sends[0].Field("_P"), sends[1].Field("_P"));
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains(sends[0].Field("_P"), StringComparison.Ordinal));
    }

    [Fact]
    public void Headers_ReachTheServer()
    {
        RequestManager.GetJson(Server.Url("/h"), Form(("a", "1")), new Dictionary<string, string> { ["X-Game"] = "paw" }, secure: false);
        RunUntilDone();

        Assert.Equal("paw", Assert.Single(Server.Requests).Headers["X-Game"]);
    }

    [Fact]
    public void ForcedRetryAfterAFirstAttemptThatTimedOut_TellsTheServerWhenTheFirstWasSent()
    {
        Server.ReplyInTurn("/t", (408, "late"), (200, "ok"));
        var asked = new List<Request>();
        string? text = null;
        RequestManager.GetText(HttpMethod.Post, Server.Url("/t"), Form(("a", "1")), 3, t => text = t, null, asked.Add);
        RunUntil(() => asked.Count == 1);

        asked[0].Retry(forceRetry: true);
        RunUntilDone();

        Assert.Equal("ok", text);
        var repeat = Server.Requests[1].Form.ToDictionary(f => f.Key, f => f.Value);
        Assert.Equal(["a", "QRI", "FQE", "FQERT", "FQEUT"], Server.Requests[1].FormKeys);
        Assert.Equal("1", repeat["FQE"]);
        Assert.Equal(["a", "QRI"], Server.Requests[0].FormKeys);
    }

    private static WebForm Form(params (string Key, string Value)[] fields)
    {
        var form = new WebForm();
        foreach (var (key, value) in fields)
        {
            form.AddField(key, value);
        }

        return form;
    }

    [Fact]
    public void FormBody_EscapesEachSide()
    {
        var form = Form(("a b", "1&2=3"), ("ü", ""));

        Assert.Equal("a%20b=1%262%3D3&%C3%BC=", Encoding.UTF8.GetString(form.Data));
    }
}
