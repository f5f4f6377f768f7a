/*
 * Exercises the static UserStorage members against a fresh saved-data store and checks what they
 * return, how many writes they cause, which events they raise and what else they change. xUnit
 * builds a new instance for each test case, so the constructor initialises the scope before the
 * case and Dispose releases it afterwards. Theories name a property as text, and the Read and
 * Write helpers reach it by reflection. Results are then compared with the scope's write count,
 * its list of raised events and its list of events that carried a value. A test that needs
 * preparation clears the events or takes the write count just before the step it measures.
 */
using System.Reflection;
using Engine.Audio;
using Engine.Storage;
using Engine.Text;
using Zelbo;

namespace Game.Tests.Data.Saved;

/// <summary>The saved values: fresh-install defaults, write rules, events and side effects.</summary>
public sealed class UserStorageValuesTests : IDisposable
{
    private readonly SavedDataScope scope = new();

    public UserStorageValuesTests() => scope.Init("26,Box,CatCount,0,box_026,,1,1");

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Pairs a property name with the value it must give while nothing is stored. The date rows
    /// agree on one day: day 70 of 2024 is 10 March (31 + 29 + 10), the two next-dates are the
    /// midnight that starts it, and the bank date falls on the seventh day after it.
    /// </summary>
    public static TheoryData<string, object> FreshDefaults => new()
    {
        { nameof(UserStorage.CurLevelID), 1 }, { nameof(UserStorage.CurPlayer), -1 }, { nameof(UserStorage.CurCushion), 1 },
        { nameof(UserStorage.PlayDays), 1 }, { nameof(UserStorage.ReviewIndex), 1 }, { nameof(UserStorage.CurDailyIndex), 1 },
        { nameof(UserStorage.AdCountForCoin), 5 }, { nameof(UserStorage.ClearBonusRewardID), -500 },
        { nameof(UserStorage.AdWatchTimeStamp), -1 }, { nameof(UserStorage.RewardedTimeStampFromTitle), -1 },
        { nameof(UserStorage.PassedSecAfterWatchAD), -1 },
        { nameof(UserStorage.Bgm), true }, { nameof(UserStorage.SFX), true }, { nameof(UserStorage.Taptic), true },
        { nameof(UserStorage.FirstAttendance), true }, { nameof(UserStorage.RunTimeYear), 2024 }, { nameof(UserStorage.RunTimeDay), 70 },
        { nameof(UserStorage.Coin), 0 }, { nameof(UserStorage.Hint), 0 }, { nameof(UserStorage.OpenLevel), 0 },
        { nameof(UserStorage.TotalStar), 0 }, { nameof(UserStorage.TotalPerfect), 0 }, { nameof(UserStorage.PerfectNumInTime), 0 },
        { nameof(UserStorage.BundleVersion), 0 }, { nameof(UserStorage.ClearNum), 0 }, { nameof(UserStorage.CurDailyDay), 0 },
        { nameof(UserStorage.PlusDay), 0 }, { nameof(UserStorage.NoAds), false }, { nameof(UserStorage.Attendance), false },
        { nameof(UserStorage.DailyPuzzleOpen), false }, { nameof(UserStorage.DecoGuideVisible), false }, { nameof(UserStorage.AllItem), false },
        { nameof(UserStorage.NextDailyPuzzleOpenDate), "03/10/2024 00:00:00" }, { nameof(UserStorage.NextSubsRewardDate), "03/10/2024 00:00:00" },
        { nameof(UserStorage.BankCloseDate), "03/17/2024 07:30:00" },
    };

    [Theory]
    [MemberData(nameof(FreshDefaults))]
    public void FreshInstall_ReadsTheDefault(string property, object expected) => Assert.Equal(expected, Read(property));

    /// <summary>
    /// Guards the rule that a getter hands out its default without saving it. The loop finds the
    /// properties by reflection, so one added later is covered without touching this test.
    /// </summary>
    [Fact]
    public void FreshInstall_ReadingEveryValue_StoresNothing()
    {
        foreach (var property in typeof(UserStorage).GetProperties(BindingFlags.Public | BindingFlags.Static))
        {
            // The value is dropped because only the side effects of reading matter; a getter that
            // throws fails the test here.
            _ = property.GetValue(null);
        }

        Assert.Equal(0, scope.Store.Writes);
        Assert.Empty(Prefs.Keys);
        Assert.Empty(UserStorage.OldModes);
        Assert.Empty(UserStorage.MyPlayers);
        // With no language stored, the getter falls back to the platform's language code.
        Assert.Equal(PlatformUtil.GetLanguageCode(false), UserStorage.Language);
    }

    /// <summary>
    /// Each value equals what a fresh install already reads, so the setter sees no change. If a
    /// default changes, its row here must change too, or the write becomes a real one and the test
    /// fails.
    /// </summary>
    [Theory]
    [InlineData(nameof(UserStorage.BundleVersion), 0)]
    [InlineData(nameof(UserStorage.OpenLevel), 0)]
    [InlineData(nameof(UserStorage.TotalPlayingGames), 0)]
    [InlineData(nameof(UserStorage.TotalStar), 0)]
    [InlineData(nameof(UserStorage.TotalPerfect), 0)]
    [InlineData(nameof(UserStorage.PushTimes), 0)]
    [InlineData(nameof(UserStorage.HintUseTimes), 0)]
    [InlineData(nameof(UserStorage.PlayDays), 1)]
    [InlineData(nameof(UserStorage.CurPlayer), -1)]
    [InlineData(nameof(UserStorage.Coin), 0)]
    [InlineData(nameof(UserStorage.Hint), 0)]
    [InlineData(nameof(UserStorage.RewardedTimeStampFromTitle), -1)]
    [InlineData(nameof(UserStorage.PerfectNumInTime), 0)]
    [InlineData(nameof(UserStorage.NoAds), false)]
    public void OnChange_SettingTheCurrentValue_StoresAndAnnouncesNothing(string property, object current)
    {
        Write(property, current);

        Assert.Equal(0, scope.Store.Writes);
        Assert.Empty(scope.Events);
    }

    /// <summary>
    /// The last column tells whether the event arrives with the new value or bare. The values
    /// differ from the defaults except for CurLevelID, whose row uses its default of 1 because that
    /// setter announces even without a change.
    /// </summary>
    [Theory]
    [InlineData(nameof(UserStorage.TotalPlayingGames), 4, GameEventType.PlayGames, true)]
    [InlineData(nameof(UserStorage.PushTimes), 9, GameEventType.PushBlock, true)]
    [InlineData(nameof(UserStorage.HintUseTimes), 2, GameEventType.UseHint, true)]
    [InlineData(nameof(UserStorage.PlayDays), 3, GameEventType.ChangePlayDays, true)]
    [InlineData(nameof(UserStorage.Hint), 6, GameEventType.ChangeHintCount, false)]
    [InlineData(nameof(UserStorage.RewardedTimeStampFromTitle), 1000, GameEventType.ChangeRewardedTimeFromTitle, false)]
    [InlineData(nameof(UserStorage.PerfectNumInTime), 2, GameEventType.ChangePerfectNumInTime, false)]
    [InlineData(nameof(UserStorage.NoAds), true, GameEventType.ChangeNoAds, false)]
    [InlineData(nameof(UserStorage.CurLevelID), 1, GameEventType.ChangeCurLevelID, true)]
    [InlineData(nameof(UserStorage.BankCloseDate), "01/02/2025 03:04:05", GameEventType.ChangeBankCloseDate, false)]
    public void Setter_StoresAndAnnounces_WithTheValueWhereItCarriesOne(string property, object value, GameEventType announced, bool carriesValue)
    {
        Write(property, value);

        Assert.Equal(value, Read(property));
        // Exactly one event is allowed, so a setter that starts to raise a second one fails here.
        Assert.Equal([announced], scope.Events);
        // Values holds just the events that came with a value, so for a bare event it must stay
        // empty although Events has an entry.
        Assert.Equal(carriesValue ? [(announced, value)] : new List<(GameEventType, object)>(), scope.Values);
    }

    [Fact]
    public void PlainCounterWriters_StoreWithoutComparingOrAnnouncing()
    {
        // Asked for before the count is taken, so that anything this call may store is not
        // mistaken for one of the five writes below.
        _ = PlatformUtil.GetUniqueIdentifier();
        var writes = scope.Store.Writes;

        // PushTimes already reads 0, yet this call must count as a write, which shows that the
        // method does not compare first as the property setter does.
        UserStorage.SetPushTimes(0);
        UserStorage.SetTotalPlayingGames(7);
        UserStorage.SetHintUseTimes(2);
        UserStorage.SetPlayDays(5);
        UserStorage.SetTotalPerfect(3);

        Assert.Equal(writes + 5, scope.Store.Writes);
        Assert.Equal((7, 2, 5, 3), (UserStorage.TotalPlayingGames, UserStorage.HintUseTimes, UserStorage.PlayDays, UserStorage.TotalPerfect));
        Assert.Empty(scope.Events);
    }

    /// <summary>
    /// Unlike the setters that skip an unchanged value, this one stores and announces on each
    /// assignment, so two assignments of 4 give two events.
    /// </summary>
    [Fact]
    public void CurLevelID_SetToItsValue_IsStoredAndAnnouncedAgain()
    {
        UserStorage.CurLevelID = 4;
        var writes = scope.Store.Writes;

        UserStorage.CurLevelID = 4;

        Assert.Equal(writes + 1, scope.Store.Writes);
        Assert.Equal([(GameEventType.ChangeCurLevelID, (object)4), (GameEventType.ChangeCurLevelID, 4)], scope.Values);
    }

    /// <summary>
    /// The bank counter moves by one per rise, not by the size of the rise: 3 to 5 and 3 to 30 both
    /// take it from 2 to 3, while a fall from 5 to 4 leaves it at 2.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 1)]
    [InlineData(3, 30, 1)]
    [InlineData(5, 4, 0)]
    public void TotalPerfect_RaisesTheBankCounterByOne_OnlyOnARise(int from, int to, int raised)
    {
        // The plain writer sets the starting total without raising the bank counter or an event;
        // the property setter would do both and spoil the starting state.
        UserStorage.SetTotalPerfect(from);
        UserStorage.PerfectNumInTime = 2;
        // Drops the event raised by setting PerfectNumInTime to 2, so only those of the assignment
        // below remain.
        scope.ClearEvents();

        UserStorage.TotalPerfect = to;

        Assert.Equal((to, 2 + raised), (UserStorage.TotalPerfect, UserStorage.PerfectNumInTime));
        // Order matters: the bank counter is announced before the perfect total. Only the latter
        // carries a value, as the next assertion shows.
        Assert.Equal(raised == 1 ? [GameEventType.ChangePerfectNumInTime, GameEventType.GetPerfect] : [GameEventType.GetPerfect], scope.Events);
        Assert.Equal([(GameEventType.GetPerfect, (object)to)], scope.Values);
    }

    /// <summary>
    /// Opening a pack takes its id out of OldModes before the unlock is announced, and the unlock
    /// event carries the following id: opening 3 announces 4.
    /// </summary>
    [Fact]
    public void OpenLevel_StopsTheOpenedPackCountingAsTapped_AndAnnouncesThePackAfterIt()
    {
        UserStorage.AddOldMode(3);
        UserStorage.AddOldMode(5);
        // The repeated 3 checks that no second copy outlives the opening, since only 5 may remain.
        UserStorage.AddOldMode(3);
        scope.ClearEvents();

        UserStorage.OpenLevel = 3;

        Assert.Equal([5], UserStorage.OldModes);
        Assert.False(UserStorage.IsOldModes(3));
        Assert.Equal([GameEventType.ChangeOldModes, GameEventType.OnUnlockLevel], scope.Events);
        Assert.Equal([(GameEventType.OnUnlockLevel, (object)4)], scope.Values);
    }

    /// <summary>
    /// Opening takes the coin adverts from 2 back to 5, the fresh-install value, while closing
    /// leaves them at 2.
    /// </summary>
    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 2)]
    public void DailyPuzzleOpen_RefillsCoinAdvertsOnlyWhenOpening_AndAlwaysAnnounces(bool open, int adverts)
    {
        UserStorage.AdCountForCoin = 2;
        UserStorage.DailyPuzzleOpen = open;
        // The same value is assigned a second time to show that this setter announces without
        // comparing, hence the two events expected below.
        UserStorage.DailyPuzzleOpen = open;

        Assert.Equal(adverts, UserStorage.AdCountForCoin);
        Assert.Equal([(GameEventType.ChangeDailyPuzzleOpenFlag, (object)open), (GameEventType.ChangeDailyPuzzleOpenFlag, open)], scope.Values);
    }

    /// <summary>
    /// Setting attendance to true drops both pending rewards; setting it to false leaves them as
    /// they were.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Attendance_OpeningIt_ClearsBothRewards(bool attendance, bool rewardsLeft)
    {
        UserStorage.AttendanceReward = true;
        UserStorage.AttendanceAdReward = true;

        UserStorage.Attendance = attendance;

        Assert.Equal((attendance, rewardsLeft, rewardsLeft), (UserStorage.Attendance, UserStorage.AttendanceReward, UserStorage.AttendanceAdReward));
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 0f)]
    public void MusicAndSoundSwitches_SetTheirCategoryVolumes(bool on, float volume)
    {
        // Both volumes start at 0.5, so neither expected result can be there already. The switches
        // are on by default, so the true case also shows that the volume is applied when the
        // switch does not change.
        Sounds.SetCategoryVolume(Sounds.Bgm, 0.5f);
        Sounds.SetCategoryVolume(Sounds.Sfx, 0.5f);

        UserStorage.Bgm = on;
        UserStorage.SFX = on;

        Assert.Equal((volume, volume), (Sounds.GetCategoryVolume(Sounds.Bgm), Sounds.GetCategoryVolume(Sounds.Sfx)));
        Assert.Equal((on, on), (UserStorage.Bgm, UserStorage.SFX));
    }

    /// <summary>
    /// Codes are matched with case, so "KO" is as unknown as "xx" or an empty text and falls back
    /// to "en".
    /// </summary>
    [Theory]
    [InlineData("ko", "ko")]
    [InlineData("xx", "en")]
    [InlineData("KO", "en")]
    [InlineData("", "en")]
    public void Language_UnknownCode_StoresEnglish_AndTheInterfaceSwitchesToTheStoredCode(string code, string stored)
    {
        // Both language files must exist before the assignment, because setting the language also
        // switches Localization to the stored code.
        scope.Content.Write("Localization/en.json", """{ "play": "Play" }""");
        scope.Content.Write("Localization/ko.json", """{ "play": "플레이" }""");

        UserStorage.Language = code;

        Assert.Equal(stored, UserStorage.Language);
        Assert.Equal(stored, Localization.Language);
    }

    /// <summary>
    /// The elapsed time is worked out on reading, from the stored stamp and the current clock, so
    /// moving the clock by 75 seconds is enough. With no stamp stored the property gives -1.
    /// </summary>
    [Fact]
    public void PassedSecAfterWatchAD_CountsFromTheStoredTimeStamp()
    {
        UserStorage.AdWatchTimeStamp = TimeUtil.GetTimeStamp();

        scope.Clock.Now = scope.Clock.Now.AddSeconds(75);

        Assert.Equal(75, UserStorage.PassedSecAfterWatchAD);
    }

    /// <summary>
    /// Reward and default players share one list without repeats, but only AddRewardPlayer raises
    /// the reward total. HasPlayer accepts -1, the default of CurPlayer, although it is not in the
    /// list.
    /// </summary>
    [Fact]
    public void Players_AreAddedOnce_AndOnlyConditionWinsCountAsRewards()
    {
        UserStorage.AddRewardPlayer(4);
        UserStorage.AddRewardPlayer(4);
        UserStorage.AddDefaultPlayer(9);

        Assert.Equal([4, 9], UserStorage.MyPlayers);
        Assert.Equal(1, UserStorage.PlayerRewardTotalCount);
        Assert.True(UserStorage.HasPlayer(-1));
        Assert.False(UserStorage.HasPlayer(5));
        // The event carries the new size of the list, 1 and then 2; the repeated player 4
        // announces nothing.
        Assert.Equal([(GameEventType.GetMyPlayer, (object)1), (GameEventType.GetMyPlayer, 2)], scope.Values);
    }

    [Fact]
    public void PlayerQueue_IsFirstInFirstOut_WithoutRepeats_AndRefusesToPopWhenEmpty()
    {
        UserStorage.PushPlayerQueue(7);
        UserStorage.PushPlayerQueue(3);
        // A player still waiting is not queued again, so the count stays at 2 and 7 keeps its
        // place at the front.
        UserStorage.PushPlayerQueue(7);

        Assert.Equal(2, UserStorage.GetPlayerQueueCount());
        // Tuple elements are evaluated from left to right, so the first pop gives 7 and the second
        // gives 3, leaving the queue empty for the checks below.
        Assert.Equal((7, 3), (UserStorage.PopPlayerQueue(), UserStorage.PopPlayerQueue()));
        Assert.False(UserStorage.HasPlayerQueue(7));
        Assert.Throws<InvalidOperationException>(() => UserStorage.PopPlayerQueue());
    }

    [Fact]
    public void BoughtPacks_AreKeptOnce()
    {
        UserStorage.AddStageType(8);
        UserStorage.AddStageType(8);

        Assert.Equal([8], UserStorage.PurchasedStage);
        Assert.True(UserStorage.HasStage(8));
    }

    /// <summary>
    /// Most conditions read their counter as it stands, but openLevel gives one more than the
    /// stored value: 5 is stored and 6 expected. The playDays row relies on the default of 1, as
    /// nothing here sets it.
    /// </summary>
    [Theory]
    [InlineData(PlayerGetType.playGames, 3)]
    [InlineData(PlayerGetType.openLevel, 6)]
    [InlineData(PlayerGetType.myPlayerNum, 2)]
    [InlineData(PlayerGetType.onlyCoin, 40)]
    [InlineData(PlayerGetType.playDays, 1)]
    public void GameEventValue_ReadsTheCounterOfTheCondition(PlayerGetType type, int expected)
    {
        UserStorage.SetTotalPlayingGames(3);
        UserStorage.SetOpenLevel(5);
        UserStorage.AddDefaultPlayer(1);
        UserStorage.AddDefaultPlayer(2);
        // Stores the coins under their key directly, so the Coin setter and its side effects play
        // no part.
        CheckedPrefs.SetInt(Constants.KEY_COIN, 40);

        Assert.Equal(expected, UserStorage.GetGameEventValue(type));
    }

    /// <summary>
    /// The null target is right for static properties only. A name that matches no public property
    /// makes GetProperty return null, and the call then fails with a NullReferenceException.
    /// </summary>
    private static object? Read(string property) => typeof(UserStorage).GetProperty(property)!.GetValue(null);

    /// <summary>
    /// The boxed value must suit the property's type, or SetValue throws. An exception from the
    /// setter itself arrives wrapped in a TargetInvocationException.
    /// </summary>
    private static void Write(string property, object value) => typeof(UserStorage).GetProperty(property)!.SetValue(null, value);
}
