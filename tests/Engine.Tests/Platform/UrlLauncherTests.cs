/*
 * Checks which addresses the launcher accepts and how it would start the desktop's opener, without
 * opening anything. The opener is a static delegate, so the constructor swaps in one that only
 * collects addresses and Dispose puts the old one back after each test. Log captures show whether
 * a refusal or a failure was reported.
 */
using Engine.Diagnostics;
using Engine.Platform;

namespace Engine.Tests.Platform;

/// <summary>Only web and mail addresses reach the desktop's opener; everything else is refused and logged.</summary>
public sealed class UrlLauncherTests : IDisposable
{
    /// <summary>
    /// Read by a field initialiser, which runs before the constructor body replaces the delegate;
    /// otherwise Dispose would restore the test's own collector.
    /// </summary>
    private readonly Action<Uri> previous = UrlLauncher.Launcher;
    private readonly List<Uri> opened = [];

    public UrlLauncherTests() => UrlLauncher.Launcher = opened.Add;

    public void Dispose() => UrlLauncher.Launcher = previous;

    [Theory]
    [InlineData("https://example.com/a?b=c", true)]
    [InlineData("http://example.com", true)]
    [InlineData("market://details?id=a.b", false)]
    [InlineData("mailto:someone@example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("relative/page.html", false)]
    public void Open_OnlyAllowedSchemes(string url, bool allowed)
    {
        using var log = new LogCapture();

        Assert.Equal(allowed, UrlLauncher.Open(url));
        // xUnit builds a new instance for each data row, so the list starts empty and a refused
        // address must leave it that way.
        Assert.Equal(allowed ? 1 : 0, opened.Count);
        Assert.Equal(!allowed, log.Errors.Any(e => e.Contains("refused")));
    }

    [Fact]
    public void StartInfo_PassesTheAddressAsOneArgument_WithoutAShell()
    {
        var start = UrlLauncher.StartInfo(new Uri("https://store.example/app?id=a&review=1 ;rm -rf"));

        Assert.False(start.UseShellExecute);
        // Uri escapes the spaces as %20 but leaves & and ; as they are. With no shell to split on
        // those characters, the whole address stays a single argument.
        Assert.Equal(["https://store.example/app?id=a&review=1%20;rm%20-rf"], start.ArgumentList);
    }

    /// <summary>A failing opener is reported as false, not thrown into the game.</summary>
    [Fact]
    public void Open_FailingOpener_FalseAndLogged()
    {
        UrlLauncher.Launcher = _ => throw new InvalidOperationException("no desktop");
        using var log = new LogCapture();

        Assert.False(UrlLauncher.Open("https://example.com"));
        Assert.Contains(log.Errors, e => e.Contains("no desktop"));
    }
}
