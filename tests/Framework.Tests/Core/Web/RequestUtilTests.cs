using System.Net;
using Engine.Scene;
using Engine.UI;
using Engine.Web;
using Framework.Tests.Support;
using TestSupport.Web;
using Zelbo;

namespace Framework.Tests.Core.Web;

/// <summary>Cache-first texts and textures, byte downloads, JSON calls and query strings.</summary>
public sealed class RequestUtilTests : WebFixture
{
    private readonly List<string?> texts = [];

    [Theory]
    [InlineData("/cache", "/cache/")]
    [InlineData("/cache/", "/cache/")]
    public void CacheFilepath_IsTheFolderSlashTheUrlsLowerHexMd5(string folder, string prefix)
    {
        const string url = "https://example.invalid/feed.json";

        Assert.Equal(prefix + Zelbo.ConvertUtil.MD5(url), RequestUtil.GetCacheFilepath(url, folder));
        Assert.Matches("^[0-9a-f]{32}$", Path.GetFileName(RequestUtil.GetCacheFilepath(url)));
        Assert.Equal(Data.Root + "/" + Zelbo.ConvertUtil.MD5(url), RequestUtil.GetCacheFilepath(url));
    }

    [Fact]
    public void IsCached_NeedsAnHttpUrl_EvenWhenAFileOfThatNameExists()
    {
        const string local = "promo.txt";
        File.WriteAllText(RequestUtil.GetCacheFilepath(local), "x");
        File.WriteAllText(RequestUtil.GetCacheFilepath("http://h/promo"), "x");

        Assert.False(RequestUtil.IsCached(local));
        Assert.True(RequestUtil.IsCachedFile(local));
        Assert.True(RequestUtil.IsCached("http://h/promo"));
        Assert.False(RequestUtil.IsCached("http://h/other"));
        Assert.False(RequestUtil.IsCached(string.Empty));
        Assert.False(RequestUtil.IsCachedFile(string.Empty));
    }

    [Fact]
    public void Text_RequestsOnce_ThenReadsTheCacheFile()
    {
        Server.Reply("/feed", 200, " {\"ads\":[]} ");
        var url = Server.Url("/feed");

        RequestUtil.Text(url, texts.Add);
        RunUntilDone();
        RequestUtil.Text(url, texts.Add);

        Assert.Equal(["{\"ads\":[]}", "{\"ads\":[]}"], texts);
        Assert.Equal(1, Server.CountOf("/feed"));
        Assert.Equal("{\"ads\":[]}", File.ReadAllText(Data.PathOf(Zelbo.ConvertUtil.MD5(url))));
    }

    [Fact]
    public void Text_OfAnExistingLocalPath_ReadsItWithoutARequest()
    {
        var local = Data.PathOf("local.json");
        File.WriteAllText(local, "local text");

        RequestUtil.Text(local, RequestUtil.GetCacheFilepath(local), texts.Add);

        Assert.Equal(["local text"], texts);
        Assert.Equal(0, Pending);
    }

    [Fact]
    public void Text_WithEmptyCachePath_AlwaysRequests_AndWritesNothing()
    {
        Server.Reply("/nocache", 200, "fresh");

        RequestUtil.Text(Server.Url("/nocache"), string.Empty, texts.Add);
        RunUntilDone();
        RequestUtil.Text(Server.Url("/nocache"), string.Empty, texts.Add);
        RunUntilDone();

        Assert.Equal(["fresh", "fresh"], texts);
        Assert.Equal(2, Server.CountOf("/nocache"));
        Assert.Empty(Data.AllFiles());
    }

    [Fact]
    public void FailedText_GivesNone_LeavesNoCache_SoTheNextCallAsksAgain()
    {
        Server.ReplyInTurn("/later", (500, "down"), (200, "up"));
        var url = Server.Url("/later");

        RequestUtil.Text(url, texts.Add);
        RunUntilDone();
        Assert.False(RequestUtil.IsCached(url));
        RequestUtil.Text(url, texts.Add);
        RunUntilDone();

        Assert.Equal([null, "up"], texts);
        Assert.True(RequestUtil.IsCached(url));
    }

    [Fact]
    public void EmptyCacheFile_IsTheCachedValue()
    {
        var url = Server.Url("/empty");
        File.WriteAllText(RequestUtil.GetCacheFilepath(url), string.Empty);

        RequestUtil.Text(url, texts.Add);

        Assert.Equal([string.Empty], texts);
        Assert.Equal(0, Pending);
    }

    [Fact]
    public void Texture_IsShownAndCachedAsPng_ThenShownFromTheCache()
    {
        var png = TinyPng.Make(5, 4);
        Server.Reply("/pic", 200, png);
        var url = Server.Url("/pic");
        var widget = new GameObject("w").AddComponent<UiTexture>();
        var results = new List<bool>();

        RequestUtil.Texture(url, widget, results.Add);
        RunUntilDone();
        widget.Texture = null;
        RequestUtil.Texture(url, widget, results.Add);

        Assert.Equal([true, true], results);
        Assert.Equal(png, File.ReadAllBytes(RequestUtil.GetCacheFilepath(url)));
        Assert.Equal((5, 4), (widget.Texture?.Width, widget.Texture?.Height));
        Assert.Equal(1, Server.CountOf("/pic"));
    }

    [Fact]
    public void TextureCacheThatIsNoPicture_IsLoggedAndReportedAsNotShown()
    {
        var url = Server.Url("/pic");
        File.WriteAllText(RequestUtil.GetCacheFilepath(url), "not a picture");
        var widget = new GameObject("w").AddComponent<UiTexture>();
        var results = new List<bool>();

        RequestUtil.Texture(url, widget, results.Add);

        Assert.Equal([false], results);
        Assert.Null(widget.Texture);
        Assert.Single(Log.Errors);
    }

    [Fact]
    public void FailedByte_IsReportedWithTheErrorNumberAndUrl_AndGivesNone()
    {
        Server.Reply("/video", 503, "busy");
        var url = Server.Url("/video");
        var got = new List<byte[]?>();

        RequestUtil.Byte(url, got.Add);
        RunUntilDone();

        Assert.Equal([null], got);
        Assert.Equal([("500", "RequestUtil.Byte: internal onFailure", url)], Errors.Reports);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SecureApi_SendsTheEncipheredForm_WhicheverFormIsUsed(bool withHeaders)
    {
        var form = new WebForm();
        form.AddField("uid", "7");
        Server.Reply("/api", 200, "{\"ok\":true}");
        var replies = new List<Dictionary<string, object?>?>();

        if (withHeaders)
        {
            RequestUtil.Api(Server.Url("/api"), form, new Dictionary<string, string>(), true, replies.Add);
        }
        else
        {
            RequestUtil.Api(Server.Url("/api"), form, true, replies.Add);
        }

        RunUntilDone();

        Assert.Equal(["_E", "_H", "_P"], Assert.Single(Server.Requests).FormKeys);
        Assert.Equal("POST", Server.Requests[0].Method);
        Assert.Null(Assert.Single(replies));
    }

    [Fact]
    public void PlainApi_PostsTheFormAndHandsTheReplyObject()
    {
        var form = new WebForm();
        form.AddField("uid", "7");
        Server.Reply("/api", 200, "{\"ok\":true}");
        var replies = new List<Dictionary<string, object?>?>();

        RequestUtil.Api(Server.Url("/api"), form, replies.Add);
        RunUntilDone();

        Assert.Equal(["uid", "QRI"], Assert.Single(Server.Requests).FormKeys);
        Assert.Equal(true, Assert.Single(replies)?["ok"]);
    }

    [Fact]
    public async Task ByteAsync_CompletesWithTheBody_InTheFrameLoop()
    {
        Server.Reply("/clip.mp4", 200, [1, 2, 3]);

        var bytes = await Pump(RequestUtil.ByteAsync(Server.Url("/clip.mp4")));

        Assert.Equal([1, 2, 3], bytes);
        Assert.Empty(Errors.Reports);
    }

    [Fact]
    public async Task ByteAsync_Post_SendsTheForm()
    {
        var form = new WebForm();
        form.AddField("k", "v");

        await Pump(RequestUtil.ByteAsync(Server.Url("/post"), CancellationToken.None, form));

        Assert.Equal(("POST", "k=v"), (Server.Requests[0].Method, Server.Requests[0].Body));
    }

    [Theory]
    [InlineData(false, "RequestUtil.ByteAsync1: internal onFailure")]
    [InlineData(true, "RequestUtil.ByteAsync2: internal onFailure")]
    public async Task ByteAsync_ErrorStatus_IsReportedAndFailsWithTheTransferError(bool withToken, string reason)
    {
        Server.Reply("/missing", 404, "nope");
        var url = Server.Url("/missing");

        var failure = await Assert.ThrowsAsync<HttpRequestException>(() =>
            Pump(withToken ? RequestUtil.ByteAsync(url, CancellationToken.None) : RequestUtil.ByteAsync(url)));

        Assert.Equal(("HTTP/1.1 404 Not Found", HttpStatusCode.NotFound), (failure.Message, failure.StatusCode));
        Assert.Equal([("404", reason, url)], Errors.Reports);
    }

    [Fact]
    public async Task ByteAsync_Cancelled_EndsWithTheCancellation_WithoutAReport()
    {
        Server.Stall("/slow");
        using var cancel = new CancellationTokenSource();
        var download = RequestUtil.ByteAsync(Server.Url("/slow"), cancel.Token);
        RunUntil(() => Server.CountOf("/slow") == 1);

        await cancel.CancelAsync();

        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => Pump(download));
        Assert.Empty(Errors.Reports);
    }

    [Fact]
    public async Task ByteAsync_StalledServer_TimesOutAfter27Seconds()
    {
        Server.Stall("/slow");
        var download = RequestUtil.ByteAsync(Server.Url("/slow"));
        RunUntil(() => Server.CountOf("/slow") == 1);

        Host.RunSeconds(RequestUtil.BYTE_ASYNC_TIME_OUT - 1);
        Assert.False(download.IsCompleted);
        Host.RunSeconds(1.5f);

        var failure = await Assert.ThrowsAsync<HttpRequestException>(() => Pump(download));
        Assert.Equal(WebTransfer.TimeoutError, failure.Message);
        Assert.Equal("0", Assert.Single(Errors.Reports).Name);
    }

    [Theory]
    [InlineData(null, "")]
    [InlineData("", "")]
    [InlineData("?a=1&b=x%20y&a=2", "a=2|b=x y")]
    [InlineData("k=1=2", "k=1=2")]
    [InlineData("??a=1", "?a=1")]
    [InlineData("a=1&&flag&=e&", "a=1|=e")]
    [InlineData("?", "")]
    public void ParseQueryString_CutsAtAmpersands_AndTheFirstEquals(string? query, string expected)
    {
        var fields = RequestUtil.ParseQueryString(query);

        Assert.Equal(expected, string.Join("|", fields.Select(f => f.Key + "=" + f.Value)));
    }

    [Fact]
    public void ParseQueryString_WithoutOverwrite_RefusesARepeatedKey() =>
        Assert.Throws<ArgumentException>(() => RequestUtil.ParseQueryString("a=1&a=2", overwriteDuplicated: false));

    /// <summary>Steps frames while the download runs, as the game's frame loop would.</summary>
    private async Task<T> Pump<T>(Task<T> task)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!task.IsCompleted && DateTime.UtcNow < deadline)
        {
            Host.RunFrames(1);
            await Task.Delay(1);
        }

        return await task;
    }
}
