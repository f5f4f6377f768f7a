using System.Globalization;
using Engine.Diagnostics;
using Engine.Platform;
using Framework.Tests.Support;
using Zelbo;

namespace Framework.Tests.Core;

/// <summary>The desktop's answers: ids made once, locale codes, consent countries, store links and crash frames.</summary>
public sealed class PlatformUtilTests : IDisposable
{
    private readonly FreshPrefs prefs = new(withInstallId: false);
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;
    private readonly CultureInfo uiCulture = CultureInfo.CurrentUICulture;
    private readonly List<Uri> opened = [];
    private readonly Action<Uri> launcher = UrlLauncher.Launcher;

    public PlatformUtilTests()
    {
        PlatformUtil.Settings = new PlatformSettings { applicationId = "com.example.app" };
        UrlLauncher.Launcher = opened.Add;
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        CultureInfo.CurrentUICulture = uiCulture;
        UrlLauncher.Launcher = launcher;
        PlatformUtil.Settings = new PlatformSettings();
        prefs.Dispose();
    }

    /// <summary>The first request makes 32 lower-case hex digits under "_Q7_"; later requests return them unchanged.</summary>
    [Fact]
    public void GetUniqueIdentifier_MadeOnceAndKept()
    {
        var id = PlatformUtil.GetUniqueIdentifier();

        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal(id, prefs.Store.GetString("_Q7_"));
        Assert.Equal(id, PlatformUtil.GetUniqueIdentifier());
        prefs.Store.SetString("_Q7_", "anything stored");
        Assert.Equal("anything stored", PlatformUtil.GetUniqueIdentifier());
    }

    /// <summary>Two fresh installs get different ids.</summary>
    [Fact]
    public void GetUniqueIdentifier_DiffersPerInstall()
    {
        var first = PlatformUtil.GetUniqueIdentifier();
        prefs.Store.DeleteAll();

        Assert.NotEqual(first, PlatformUtil.GetUniqueIdentifier());
    }

    /// <summary>A desktop has no advertising id: the install id stands in, is stored, and is returned unless forced.</summary>
    [Fact]
    public void RequestAdvertisingIdentifier_FallsBackToInstallId()
    {
        Assert.Equal(string.Empty, PlatformUtil.GetAdvertisingIdentifier());
        var answers = new List<string>();

        PlatformUtil.RequestAdvertisingIdentifier(answers.Add, false);
        prefs.Store.SetString("_ADID_", "stored");
        PlatformUtil.RequestAdvertisingIdentifier(answers.Add, false);
        PlatformUtil.RequestAdvertisingIdentifier(answers.Add, true);

        var id = PlatformUtil.GetUniqueIdentifier();
        Assert.Equal([id, "stored", id], answers);
        Assert.Equal(id, PlatformUtil.GetAdvertisingIdentifier());
    }

    /// <summary>Country and language, as the desktop's cultures report them, with the Chinese folding.</summary>
    [Theory]
    [InlineData("zh-TW", "TW", "zh-tw", false)]
    [InlineData("zh-HK", "HK", "zh-cn", false)]
    [InlineData("zh-CN", "CN", "zh-cn", false)]
    [InlineData("de-DE", "DE", "de", true)]
    [InlineData("en-GB", "GB", "en", true)]
    [InlineData("en-US", "US", "en", false)]
    [InlineData("ko-KR", "KR", "ko", false)]
    [InlineData("", "", "en", false)]
    public void Locale_FromCulture(string name, string country, string language, bool consent)
    {
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo(name);

        Assert.Equal((country, language), (PlatformUtil.GetCountryCode(true), PlatformUtil.GetLanguageCode(true)));
        Assert.Equal(consent, PlatformUtil.IsGDPRCountry());
        Assert.Equal(country == "CN", PlatformUtil.IsChina());
    }

    /// <summary>The cached codes are read again only when asked (or while empty).</summary>
    [Fact]
    public void Locale_CachedUntilRecheck()
    {
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo("fr-FR");
        PlatformUtil.GetLanguageCode(true);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo("ja-JP");

        Assert.Equal(("fr", "FR"), (PlatformUtil.GetLanguageCode(false), PlatformUtil.GetCountryCode(false)));
        Assert.Equal("ja", PlatformUtil.GetLanguageCode(true));
        Assert.NotEqual(string.Empty, PlatformUtil.GetTimeZoneId(false));
    }

    /// <summary>The folding rules in order, on the raw codes a phone reports.</summary>
    [Theory]
    [InlineData("tw", "zh", "zh-tw")]
    [InlineData("CN", "zh", "zh-cn")]
    [InlineData("HK", "zh", "zh-cn")]
    [InlineData("ID", "in", "id")]
    [InlineData("", "ZH_HANT", "zh-tw")]
    [InlineData("", "zh_Hans_SG", "zh-cn")]
    [InlineData("", "zh-rCN", "zh-cn")]
    [InlineData("", "zh-TTW", "zh-tw")]
    [InlineData("US", "EN", "en")]
    public void LocaleCodes_Fold(string country, string language, string expected) =>
        Assert.Equal(expected, LocaleCodes.Language(LocaleCodes.Country(country), language));

    /// <summary>The consent list holds its 133 distinct codes in order; the match is exact.</summary>
    [Fact]
    public void GdprCountryCodes_List()
    {
        Assert.Equal(133, PlatformUtil.gdprCountryCodes.Distinct().Count());
        Assert.Equal(PlatformUtil.gdprCountryCodes.Order(StringComparer.Ordinal), PlatformUtil.gdprCountryCodes);
        Assert.DoesNotContain("de", PlatformUtil.gdprCountryCodes);
    }

    /// <summary>Store links follow the configured form with the package name escaped.</summary>
    [Theory]
    [InlineData("market://details?id={0}", "a.b_c", "market://details?id=a.b_c")]
    [InlineData("market://details?id={0}", "a b/é", "market://details?id=a+b%2F%C3%A9")]
    [InlineData("https://store.example/app/{0}?review=1", "x", "https://store.example/app/x?review=1")]
    public void GetMarketURL_ConfiguredForm(string form, string bundle, string expected)
    {
        PlatformUtil.Settings = new PlatformSettings { marketUrl = form, marketReviewUrl = form };

        Assert.Equal((expected, expected), (PlatformUtil.GetMarketURL(bundle), PlatformUtil.GetMarketReviewURL(bundle)));
    }

    /// <summary>Opening the store: an empty review id stands for this application; an empty url opens nothing.</summary>
    [Fact]
    public void OpenMarket_OpensConfiguredLinks()
    {
        PlatformUtil.OpenMarket();
        PlatformUtil.OpenMarketForReview(string.Empty);
        PlatformUtil.OpenMarket("other.app");
        PlatformUtil.OpenUrl(string.Empty);

        Assert.Equal(
            [
                "https://play.google.com/store/apps/details?id=com.example.app",
                "https://play.google.com/store/apps/details?id=com.example.app&showAllReviews=true",
                "https://play.google.com/store/apps/details?id=other.app",
            ],
            opened.Select(u => u.OriginalString));
    }

    /// <summary>Reachability is a setting: on, off, or detected from the machine; anything else is logged and taken as on.</summary>
    [Theory]
    [InlineData("on", true)]
    [InlineData(" OFF ", false)]
    [InlineData("maybe", true)]
    public void CanUseInternet_FromSetting(string setting, bool expected)
    {
        PlatformUtil.Settings = new PlatformSettings { reachability = setting };
        using var log = new LogCapture();

        Assert.Equal(expected, PlatformUtil.CanUseInternet());
        Assert.Equal(setting == "maybe", log.Errors.Any());
    }

    /// <summary>Desktop answers for the application and device; phone objects do not exist here.</summary>
    [Fact]
    public void DesktopAnswers()
    {
        PlatformUtil.SetClipboard("copied");
        PlatformUtil.SetCurrencyCode("EUR");

        Assert.Equal("com.example.app", PlatformUtil.GetApplicationID());
        Assert.False(PlatformUtil.IsInstalled("com.example.app"));
        Assert.Equal("copied", Clipboard.Text);
        Assert.Equal("EUR", PlatformUtil.GetCurrencyCode(true));
        Assert.Equal(OperatingSystem.IsLinux() ? "8" : OperatingSystem.IsWindows() ? "4" : "6", PlatformUtil.GetDeviceType());
        Assert.Throws<PlatformNotSupportedException>(PlatformUtil.GetCurrentActivity);
        Assert.NotEqual(string.Empty, PlatformUtil.GetApplicationVersion());
    }

    /// <summary>Frames with and without a source location, unknown files, and traces whose first line is no frame.</summary>
    [Theory]
    [InlineData("Game.Cat.Jump (System.Int32 h) (at Assets/Scripts/Cat.cs:42)\nGame.Main.Update () (at Assets/Main.cs:7)\n", "<Cat.cs, L42> Game.Cat:: Jump\n<Main.cs, L7> Game.Main:: Update\n")]
    [InlineData("Game.Cat.Jump (System.Int32 h)\nbad line\nGame.Main.Update ()", "<Game.Cat, L0> Game.Cat:: Jump\n<Game.Main, L0> Game.Main:: Update\n")]
    [InlineData("Game.Cat.Jump () (at /<filename unknown>:12)", "<Game.Cat, L0> Game.Cat:: Jump\n")]
    [InlineData("no frame here\nGame.Main.Update ()", "")]
    public void ParseStackTraceToString_Lines(string trace, string expected) =>
        Assert.Equal(expected, PlatformUtil.ParseStackTraceToString(trace.Replace("\n", Environment.NewLine)));

    /// <summary>A frame's map has the keys in order; a line that is no frame gives null.</summary>
    [Fact]
    public void ParseFrameString_Map()
    {
        var frame = PlatformUtil.ParseFrameString(@"(?<class>[^\s]+)\.(?<method>[^\s\.]+)\s?\(.*\)", "A.B.C (x)");

        Assert.Equal(["class", "method", "file", "line"], frame!.Keys);
        Assert.Equal(["A.B", "C", "A.B", "0"], frame.Values);
        Assert.Null(PlatformUtil.ParseFrameString(@"(?<class>[^\s]+)\.(?<method>[^\s\.]+)\s?\(.*\)", "nothing"));
    }
}
