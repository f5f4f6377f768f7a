/*
 * Checks how DisplayGuard.Decide turns the two display variables and an X11 probe into a yes or no
 * with a reason. The probe is passed as a delegate, so the tests pick its answer and need no real
 * display.
 */
using Engine.Diagnostics;

namespace Engine.Desktop.Tests;

/// <summary>The window is only attempted where a display answers; otherwise the reason is given, not a crash.</summary>
public class DisplayGuardTests
{
    /// <summary>
    /// An unavailable probe still lets the window open, since it proves nothing against the
    /// display. A Wayland name without an X display goes to the probe as well and is refused when
    /// that fails.
    /// </summary>
    [Theory]
    [InlineData(":0", null, X11ProbeResult.Opened, true)]
    [InlineData(":99", "", X11ProbeResult.Opened, true)]
    [InlineData(":99", null, X11ProbeResult.Failed, false)]
    [InlineData(null, "wayland-0", X11ProbeResult.Opened, true)]
    [InlineData(null, "wayland-0", X11ProbeResult.Failed, false)]
    [InlineData(":0", null, X11ProbeResult.Unavailable, true)]
    [InlineData(":0", null, X11ProbeResult.NoGlx, false)]
    [InlineData(":0", null, X11ProbeResult.NoLibGl, false)]
    [InlineData(null, "wayland-0", X11ProbeResult.NoGlx, false)]
    public void Decide_FollowsTheXDisplay(string? display, string? wayland, X11ProbeResult probe, bool canOpen)
    {
        var check = DisplayGuard.Decide(display, wayland, () => probe);
        Assert.Equal(canOpen, check.CanOpen);
        // The reason is empty exactly when the window may open, so a caller can rely on a text for
        // a refusal.
        Assert.Equal(canOpen, check.Reason.Length == 0);
    }

    [Theory]
    [InlineData(null, null)]
    [InlineData("", "")]
    public void Decide_NoDisplayVariables_FailsWithoutTouchingX(string? display, string? wayland)
    {
        // The flag shows whether the delegate ran; its answer would allow a window, so a needless
        // probe could also turn the result.
        var probed = false;
        var check = DisplayGuard.Decide(display, wayland, () =>
        {
            probed = true;
            return X11ProbeResult.Opened;
        });
        Assert.False(check.CanOpen);
        Assert.False(probed);
        Assert.Contains("DISPLAY", check.Reason, StringComparison.Ordinal);
    }

    [Fact]
    public void Decide_FailedDisplay_NamesIt()
    {
        Assert.Contains("':42'", DisplayGuard.Decide(":42", null, () => X11ProbeResult.Failed).Reason, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(X11ProbeResult.NoGlx, "the X display ':42' offers no OpenGL")]
    [InlineData(X11ProbeResult.NoLibGl, "libGL.so.1")]
    public void Decide_NoOpenGl_SaysWhy(X11ProbeResult probe, string reason)
    {
        Assert.Contains(reason, DisplayGuard.Decide(":42", null, () => probe).Reason, StringComparison.Ordinal);
    }

    [Fact]
    public void Decide_WithoutLibX11_WarnsThatItCouldNotCheck()
    {
        // The capture has to start before Decide runs, or the warning would be missed.
        using var log = new LogCapture();
        DisplayGuard.Decide(":0", null, () => X11ProbeResult.Unavailable);
        Assert.Contains(log.Warnings, w => w.Contains("libX11", StringComparison.Ordinal));
    }
}
