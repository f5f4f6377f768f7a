/*
 * Tests language switching and text lookup on two small files written for each test. English has
 * both keys while Korean lacks "only_en", and the missing-key test relies on that gap.
 * Localization is static, so a test that depends on the current language sets it first.
 */
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Text;

namespace Engine.Tests.Text;

public sealed class LocalizationTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly TempContent content = new();

    public LocalizationTests()
    {
        content.Write("Localization/en.json", """{ "play": "Play", "only_en": "Only" }""");
        content.Write("Localization/ko.json", """{ "play": "플레이" }""");
    }

    public void Dispose() => content.Dispose();

    [Fact]
    public void KnownLanguages_AreTheFilesPresent()
    {
        Assert.Equal(["en", "ko"], Localization.KnownLanguages);
        Assert.True(Localization.IsKnown("ko"));
        Assert.False(Localization.IsKnown("xx"));
    }

    [Fact]
    public void SetLanguage_SwitchesTexts_AndNotifiesOncePerChange()
    {
        var notified = 0;
        // Set before subscribing, so this switch is not counted. Choosing "ko" twice then succeeds
        // both times but notifies once, because the second call changes nothing.
        Localization.SetLanguage("en");
        Localization.LanguageChanged += () => notified++;

        Assert.Equal("Play", Localization.Get("play"));
        Assert.True(Localization.SetLanguage("ko"));
        Assert.True(Localization.SetLanguage("ko"));

        Assert.Equal(1, notified);
        Assert.Equal("ko", Localization.Language);
        Assert.Equal("플레이", Localization.Get("play"));
    }

    [Fact]
    public void SetLanguage_Unknown_KeepsCurrentAndLogs()
    {
        // Gives the failed switch a known language to leave in place.
        Localization.SetLanguage("en");
        using var log = new LogCapture();

        Assert.False(Localization.SetLanguage("xx"));

        Assert.Equal("en", Localization.Language);
        Assert.Contains(log.Errors, e => e.Contains("'xx'", StringComparison.Ordinal));
    }

    [Fact]
    public void Get_MissingKey_ReturnsKeyAndWarnsOnce()
    {
        Localization.SetLanguage("ko");
        using var log = new LogCapture();

        // English has a text for this key, yet the key itself comes back: there is no fallback to
        // another language. The second lookup gives the same result without a second warning.
        Assert.Equal("only_en", Localization.Get("only_en"));
        Assert.Equal("only_en", Localization.Get("only_en"));

        Assert.Single(log.Warnings);
    }
}
