/*
 * Checks that TapticManager obeys the stored haptics option and that NotificationControl.Init
 * switches the stored notification option on. Both read or write UserStorage, so the constructor
 * installs an in-memory store first, and the static haptics counters are cleared on both sides of
 * a test.
 */
using Engine.Hosting;
using Engine.Storage;

namespace Game.Tests.Services;

/// <summary>The small platform services on the desktop: haptics gated by the option, the notification switch.</summary>
public sealed class PlatformServiceTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public PlatformServiceTests()
    {
        Prefs.Use(new MemoryPrefsStore());
        TapticManager.ResetCounts();
    }

    public void Dispose()
    {
        TapticManager.ResetCounts();
        host.Runtime.Shutdown();
        Prefs.Close();
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Haptics_play_only_while_the_option_is_on(bool on, int played)
    {
        UserStorage.Taptic = on;

        TapticManager.Selection();
        TapticManager.Success();

        // IsOff is the inverse of the stored option, and calls made while it is off are not
        // counted.
        Assert.Equal(!on, TapticManager.IsOff);
        Assert.Equal(played, TapticManager.SelectionCount);
        Assert.Equal(played, TapticManager.SuccessCount);
    }

    [Fact]
    public void The_notification_switch_is_stored_on()
    {
        // Stored as false first, so the true read below can only come from Init.
        UserStorage.Notification = false;

        NotificationControl.instance.Init();

        Assert.True(UserStorage.Notification);
    }
}
