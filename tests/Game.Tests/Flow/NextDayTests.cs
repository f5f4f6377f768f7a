/*
 * Checks when the game announces a new day, by counting NextDay events while the fake clock
 * crosses midnight or the saved day lies in the past. The scope starts two seconds before
 * midnight; tests move the clock by hand and then run frames so that the check can see the new
 * time. Saved days must be written before StartToTitle, because the launch compares them with the
 * clock.
 */
using Zelbo;

namespace Game.Tests.Flow;

/// <summary>The day-change check: one new day per calendar day, at midnight in play and at a launch on a later day.</summary>
public sealed class NextDayTests : IDisposable
{
    private static readonly DateTimeOffset BeforeMidnight = new(2025, 6, 10, 23, 59, 58, TimeSpan.Zero);

    private readonly LobbyScope scope = new(BeforeMidnight);

    public void Dispose() => scope.Dispose();

    [Fact]
    public void Each_midnight_passed_in_play_brings_exactly_one_new_day()
    {
        scope.StartToTitle();
        Assert.Equal(0, scope.Count(GameEventType.NextDay));
        var days = UserStorage.PlayDays;
        // Cleared by hand so that finding it true again proves the new day set it.
        UserStorage.Attendance = false;

        // Five seconds on from 23:59:58 is 00:00:03 on the next day.
        scope.Clock.Now = BeforeMidnight.AddSeconds(5);
        scope.Driver.Seconds(3f);

        Assert.Equal(1, scope.Count(GameEventType.NextDay));
        Assert.Equal(days + 1, UserStorage.PlayDays);
        Assert.True(UserStorage.Attendance);

        // More frames on the same date must not count the day again.
        scope.Driver.Seconds(3f);
        Assert.Equal(1, scope.Count(GameEventType.NextDay));

        scope.Clock.Now = BeforeMidnight.AddDays(1).AddSeconds(5);
        scope.Driver.Seconds(3f);
        Assert.Equal(2, scope.Count(GameEventType.NextDay));
        Assert.Equal(days + 2, UserStorage.PlayDays);
    }

    [Fact]
    public void A_launch_on_a_later_day_brings_its_new_day_once()
    {
        UserStorage.RunTimeYear = 2025;
        // 10 June 2025 is day 161 of the year, so 160 is stored and the launch finds itself one
        // day later.
        UserStorage.RunTimeDay = BeforeMidnight.DayOfYear - 1;

        scope.StartToTitle();
        scope.Driver.Seconds(3f);

        Assert.Equal(1, scope.Count(GameEventType.NextDay));
        Assert.Equal(BeforeMidnight.DayOfYear, UserStorage.RunTimeDay);
    }

    [Fact]
    public void A_fresh_install_stores_its_first_day_and_is_no_new_day()
    {
        scope.StartToTitle();
        scope.Driver.Seconds(1f);

        Assert.Equal(0, scope.Count(GameEventType.NextDay));
        // The stored key shows the first day was recorded, although no event was sent for it.
        Assert.True(CheckedPrefs.HasKey("User.RunTimeDay"));
    }
}
