/*
 * Puts a time source into the scene that disagrees with the scope's device clock, then reads the
 * saved days and dates. The device stands in March 2024 and the source at 18:00 on the last day of
 * 2025, so a value taken from the wrong clock shows at once.
 */
using Engine.Scene;

namespace Game.Tests.Data.Saved;

/// <summary>The saved days and dates count in the game's time source, not the device clock behind it.</summary>
public sealed class UserStorageClockTests : IDisposable
{
    private readonly SavedDataScope scope = new();

    public UserStorageClockTests()
    {
        scope.Init();
        var source = new GameObject("Clock").AddComponent<FixedTimeSource>();
        source.Reading = new DateTime(2025, 12, 31, 18, 0, 0);
    }

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// The two next-open dates are midnight of the source's own day, while the bank date keeps the
    /// time of day and lands seven days on, across the year's end.
    /// </summary>
    public static TheoryData<string, object> ValuesOfTheSourcesDay => new()
    {
        { nameof(UserStorage.RunTimeYear), 2025 },
        { nameof(UserStorage.RunTimeDay), 365 },
        { nameof(UserStorage.NextDailyPuzzleOpenDate), "12/31/2025 00:00:00" },
        { nameof(UserStorage.NextSubsRewardDate), "12/31/2025 00:00:00" },
        { nameof(UserStorage.BankCloseDate), "01/07/2026 18:00:00" },
    };

    [Theory]
    [MemberData(nameof(ValuesOfTheSourcesDay))]
    public void FreshValues_CountInTheTimeSource(string property, object expected)
    {
        // Nothing has been stored under these properties, so the getter has to work out its fresh
        // value. They are static, hence the null instance.
        Assert.Equal(expected, typeof(UserStorage).GetProperty(property)!.GetValue(null));
    }

    [Fact]
    public void BankReset_CountsSevenDaysFromTheTimeSource()
    {
        UserStorage.ResetBankCloseDate();

        Assert.Equal("01/07/2026 18:00:00", UserStorage.BankCloseDate);
        Assert.Equal("01/07/2026 18:00:00", UserStorage.GetBankCloseDateResetValue());
    }

    /// <summary>A time source that answers a set local time, whatever the device clock says.</summary>
    private sealed class FixedTimeSource : NtpDateTime
    {
        public DateTime Reading { get; set; }

        public override DateTime Now => Reading;
    }
}
