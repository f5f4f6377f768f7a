using System.IO.Compression;
using System.Text;
using Engine.Content;
using Framework.Tests.Support;
using TestSupport.Web;
using Zelbo;
using static Zelbo.Request;
using HttpMethod = Zelbo.Request.HttpMethod;

namespace Framework.Tests.Core.Web;

/// <summary>Replies by response type: JSON keys, enciphered JSON, bytes, textures, bundles and the transfer times.</summary>
public sealed class RequestReplyTests : WebFixture
{
    private readonly List<string> journal = [];

    private void Json(string path, bool secure = false) =>
        RequestManager.GetJson(HttpMethod.Get, Server.Url(path), null, secure, 0, j => journal.Add("ok " + Zelbo.MiniJSON.Json.Serialize(j)), e => journal.Add("fail " + e));

    [Theory]
    [InlineData("{\"error\":\"1\"}", "fail Unauthorized")]
    [InlineData("{\"error\":\"maintenance\"}", "fail InternalServerError")]
    [InlineData("{\"error\":\"\",\"v\":1}", "ok {\"error\":\"\",\"v\":1}")]
    [InlineData("{\"error\":null}", "ok {\"error\":null}")]
    [InlineData("  {\"v\":[1,2]}  ", "ok {\"v\":[1,2]}")]
    [InlineData("[1,2]", "fail InternalServerError")]
    [InlineData("{\"broken\":", "fail InternalServerError")]
    [InlineData("<html>busy</html>", "fail InternalServerError")]
    [InlineData("", "fail Unknown")]
    public void JsonReply_ErrorKeyAndShape_DecideTheOutcome(string body, string outcome)
    {
        Server.Reply("/j", 200, body);

        Json("/j");
        RunUntilDone();

        Assert.Equal([outcome], journal);
        Assert.Equal(1, Server.CountOf("/j"));
    }

    [Fact]
    public void SecureJsonReply_IsDeciphered_AnUnreadableOneFails()
    {
        Server.Reply("/sec", 200, Zelbo.ConvertUtil.EncryptData("{\"coins\":5}", null, false));
        Server.Reply("/plain", 200, "{\"coins\":5}");

        Json("/sec", secure: true);
        RunUntilDone();
        Json("/plain", secure: true);
        RunUntilDone();

        Assert.Equal(["ok {\"coins\":5}", "fail InternalServerError"], journal);
    }

    [Fact]
    public void ServerTime_IsRecordedWithTheLatency_WhenRecordingIsOn()
    {
        RequestManager.useRecordRTT = true;
        Server.Reply("/tm", 200, "{\"_tm\":1700000000}");

        Json("/tm");
        RunUntilDone();

        var info = Assert.Single(RequestManager.latencyList);
        Assert.Equal((1700000000, Server.Url("/tm")), (info.requestTimeServer, info.url));
        Assert.InRange(info.latency, 0, 10_000);
    }

    [Fact]
    public void Latency_JoinsTheEntriesByAt_AndEmptiesTheList()
    {
        Assert.Equal(string.Empty, RequestManager.GetLatency());
        RequestManager.AddLatency("http://a/b?c=d", 10, 0.5f, 0);
        Assert.Empty(RequestManager.latencyList);

        RequestManager.useRecordRTT = true;
        RequestManager.AddLatency("http://a/b?c=d", 10, 0.5f, 0);
        RequestManager.AddLatency("x", 11, 0.0129f, 12);

        Assert.Equal("10,0,500,http%3A%2F%2Fa%2Fb%3Fc%3Dd@11,12,12,x", RequestManager.GetLatency());
        Assert.Empty(RequestManager.latencyList);
    }

    [Fact]
    public void BytesReply_IsTheBody_ErrorStatusFails()
    {
        Server.Reply("/bin", 200, [0, 1, 255]);
        Server.Reply("/gone", 404, [1]);
        byte[]? bytes = null;
        HttpError? failure = null;

        RequestManager.GetByte(Server.Url("/bin"), b => bytes = b);
        RequestManager.GetByte(Server.Url("/gone"), null, e => failure = e);
        RunUntilDone();

        Assert.Equal([0, 1, 255], bytes);
        Assert.Equal(HttpError.InternalServerError, failure);
    }

    [Fact]
    public void TextureReply_IsDecoded_NonPictureFails()
    {
        Server.Reply("/pic", 200, TinyPng.Make(4, 3));
        Server.Reply("/notpic", 200, "hello");
        Texture? texture = null;
        HttpError? failure = null;

        RequestManager.GetTexture(Server.Url("/pic"), t => texture = t);
        RequestManager.GetTexture(Server.Url("/notpic"), null, e => failure = e);
        RunUntilDone();

        Assert.Equal((4, 3), (texture?.Width, texture?.Height));
        Assert.Equal(HttpError.InternalServerError, failure);
    }

    [Fact]
    public void BundleReply_OpensTheArchive_CarryingItsVersion()
    {
        Server.Reply("/bundle", 200, Zip(("Text/Hello.txt", "hi")));
        AssetBundle? bundle = null;

        RequestManager.GetAssetBundle(Server.Url("/bundle"), 7, b => bundle = b);
        RunUntilDone();

        Assert.NotNull(bundle);
        Assert.Equal((7, "hi"), (bundle.Version, bundle.LoadText("Text/Hello.txt")));
    }

    [Fact]
    public void Request_RemovesItself_AtOnceOnSuccess_AtTheEndOfTheFrameOnFailure()
    {
        Server.Reply("/ok", 200, "fine");
        var alive = new List<int>();
        RequestManager.GetText(Server.Url("/ok"), _ => alive.Add(Pending));
        RequestManager.GetText("x", null, _ => alive.Add(Pending));

        RunUntilDone();

        Assert.Equal(2, alive.Count);
        Assert.All(alive, a => Assert.InRange(a, 1, 2));
        Assert.Equal(0, Pending);
    }

    private static byte[] Zip(params (string Name, string Text)[] files)
    {
        using var memory = new MemoryStream();
        using (var zip = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, text) in files)
            {
                using var entry = zip.CreateEntry(name).Open();
                entry.Write(Encoding.UTF8.GetBytes(text));
            }
        }

        return memory.ToArray();
    }
}
