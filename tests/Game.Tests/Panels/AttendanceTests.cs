/*
 * Checks the daily attendance popup: which day it shows, what can be taken and when it may be
 * closed. A test sets the number of days played and the due flag in saved data, opens the panel
 * and then takes the plain reward or the video bonus. The grant is stored at once, while a second
 * popup shows the reward and closes itself. The tests of a kill and of a new day reopen the panel
 * to see what the saved data makes of it.
 */
using Engine.Input;
using Engine.Storage;
using Game.Tests.Flow;
using Zelbo;

namespace Game.Tests.Panels;

/// <summary>The day's attendance: the day of the cycle, a reward taken once whatever happens after the grant, the close only after it.</summary>
public sealed class AttendanceTests : IDisposable
{
    /// <summary>
    /// Not readonly: the kill test disposes it and puts a new scope on the same store in its place,
    /// which Dispose then cleans up.
    /// </summary>
    private LobbyScope scope;

    public AttendanceTests()
    {
        scope = new LobbyScope();
        scope.StartToTitle();
    }

    public void Dispose() => scope.Dispose();

    private static AttendanceDays.AttendanceDay ShippedDay(int index) => AttendanceDays.instance.days[index];

    /// <summary>
    /// Days count from 1 and indexes from 0: day 9 of a 7-day cycle gives (9 - 1) mod 7 = 1. Day 0
    /// wraps back to the last index, 6, instead of becoming negative, and a cycle of one day stays
    /// at 0.
    /// </summary>
    [Theory]
    [InlineData(1, 7, 0)]
    [InlineData(7, 7, 6)]
    [InlineData(8, 7, 0)]
    [InlineData(9, 7, 1)]
    [InlineData(15, 7, 0)]
    [InlineData(0, 7, 6)]
    [InlineData(5, 1, 0)]
    public void The_day_of_the_cycle_starts_again_after_the_last(int playDays, int dayCount, int index)
    {
        Assert.Equal(index, PanelAttendance.DayIndex(playDays, dayCount));
    }

    /// <summary>
    /// Days 8 and 14 lie in the second cycle: the marks start afresh at index 0, and 14 reaches the
    /// last index, 6.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    [InlineData(8, 0)]
    [InlineData(14, 6)]
    public void The_panel_marks_the_days_before_today_as_taken_and_today_as_current(int playDays, int today)
    {
        UserStorage.PlayDays = playDays;
        UserStorage.Attendance = true;

        var panel = Open();

        Assert.Equal(7, panel.dayInfos.Count);
        Assert.Equal(today, panel.curDayIndex);
        for (var i = 0; i < panel.dayInfos.Count; i++)
        {
            // Today is current but not yet received, because the panel was just opened and nothing
            // has been taken.
            Assert.Equal((i < today, i == today), (panel.dayInfos[i].received!.ActiveSelf, panel.dayInfos[i].current!.ActiveSelf));
        }
    }

    [Fact]
    public void The_popup_cannot_be_closed_before_today_is_taken_and_the_back_key_closes_it_after()
    {
        // Day 8 is the first of the second cycle, so the reward is that of index 0.
        UserStorage.PlayDays = 8;
        UserStorage.Attendance = true;
        UserStorage.Coin = 10;
        var panel = Open();

        Assert.False(panel.CanClose());
        Assert.False(panel.btnClose!.GameObject.ActiveSelf);
        // The back key must do nothing while today's reward is waiting, otherwise the player could
        // skip it.
        scope.Driver.PressKey(Key.Back);
        scope.Driver.Frames(2);
        Assert.Equal(PopupType.attendance, scope.Manager.GetTopPopupType());

        panel.OnClick_Get();
        // Checked right after the click, before the reward popup has played: the coins and both
        // flags do not wait for it.
        Assert.Equal(10 + ShippedDay(0).rewardCount, UserStorage.Coin);
        Assert.True(UserStorage.AttendanceReward);
        Assert.False(UserStorage.Attendance);
        scope.Driver.Until(() => scope.Manager.GetOpeningPopup(PopupType.attendanceReward) is null, what: "the reward popup to close itself");

        Assert.True(panel.CanClose());
        Assert.True(panel.dayInfos[0].received!.ActiveSelf);
        Assert.False(panel.btnGetOn!.GameObject.ActiveSelf);
        Assert.True(panel.btnGetOff!.ActiveSelf);
        scope.Driver.PressKey(Key.Back);
        scope.Driver.Frames(2);
        Assert.Null(scope.Manager.GetOpeningPopup(PopupType.attendance));
        // Neither the end of the reward popup nor the close of the panel adds the coins a second
        // time.
        Assert.Equal(10 + ShippedDay(0).rewardCount, UserStorage.Coin);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kill_between_the_grant_and_the_close_never_gives_the_reward_again(bool video)
    {
        UserStorage.PlayDays = 2;
        UserStorage.Attendance = true;
        UserStorage.Hint = 0;
        UserStorage.Coin = 0;
        if (video)
        {
            // The video bonus is tried with the plain reward already marked as taken, so any gain
            // comes from the video alone.
            UserStorage.AttendanceReward = true;
            SimulatedVideos.Start(scope.Driver, "ok");
        }

        var panel = Open();
        if (video)
        {
            panel.OnClick_AD(PuzzleRewardType.Coin);
            SimulatedVideos.WatchToTheEnd(scope.Driver);
        }
        else
        {
            panel.OnClick_Get();
        }

        // The reward popup still runs its act when the game is killed.
        Assert.NotNull(scope.Manager.GetOpeningPopup(PopupType.attendanceReward));
        var granted = (UserStorage.Hint, UserStorage.Coin);
        // Day 2 pays its plain reward in hints and its video bonus in coins, so the pair also
        // shows which of the two was granted.
        Assert.Equal(video ? (0, ShippedDay(1).adRewardCount) : (ShippedDay(1).rewardCount, 0), granted);
        // The store is fetched before the scope ends and handed to the next one, which then starts
        // from what was saved at the kill.
        var store = scope.Store;
        scope.Dispose();

        scope = new LobbyScope(store: store);
        scope.StartToTitle();
        if (video)
        {
            SimulatedVideos.Start(scope.Driver, "ok");
        }

        // The reopened panel must already show the reward as taken and allow the close, based on
        // saved data alone.
        panel = Open();
        Assert.True(panel.CanClose());
        Assert.True(panel.btnGetOff!.ActiveSelf);
        Assert.Equal(video, panel.btnRewardReceived!.ActiveSelf);
        // Both handlers are called directly, although the panel shows the reward as taken: they
        // have to refuse by themselves and not rely on a hidden button.
        panel.OnClick_Get();
        panel.OnClick_AD(PuzzleRewardType.Coin);
        SimulatedVideos.WatchToTheEnd(scope.Driver);

        Assert.Null(scope.Manager.GetOpeningPopup(PopupType.attendanceReward));
        Assert.Equal(granted, (UserStorage.Hint, UserStorage.Coin));
    }

    /// <summary>
    /// Both rows play a video to its end; what differs is whether the simulated video reports a
    /// reward.
    /// </summary>
    [Theory]
    [InlineData("ok", true)]
    [InlineData("no reward", false)]
    public void The_video_bonus_gives_the_days_coins_only_for_a_watched_video(string behaviour, bool granted)
    {
        UserStorage.PlayDays = 4;
        UserStorage.Attendance = true;
        UserStorage.AttendanceReward = true;
        UserStorage.Coin = 0;
        SimulatedVideos.Start(scope.Driver, behaviour);
        var panel = Open();
        Assert.Equal($"+{ShippedDay(3).adRewardCount}", panel.lblAdRewardCount!.Text);

        panel.OnClick_AD(PuzzleRewardType.Coin);
        SimulatedVideos.WatchToTheEnd(scope.Driver);
        // Waits for the reward popup to finish. If none was opened, the condition already holds.
        scope.Driver.Until(() => scope.Manager.GetOpeningPopup(PopupType.attendanceReward) is null, what: "the reward popup to close itself");

        Assert.Equal(granted ? ShippedDay(3).adRewardCount : 0, UserStorage.Coin);
        Assert.Equal(granted, UserStorage.AttendanceAdReward);
        // Without a reward the button stays, so the player can try again; with one, the received
        // mark takes its place.
        Assert.Equal(!granted, panel.btnReward!.GameObject.ActiveSelf);
        Assert.Equal(granted, panel.btnRewardReceived!.ActiveSelf);
    }

    [Fact]
    public void A_new_day_makes_the_next_days_reward_due()
    {
        UserStorage.PlayDays = 1;
        UserStorage.Attendance = true;
        Open().OnClick_Get();
        scope.Driver.Until(() => scope.Manager.GetOpeningPopup(PopupType.attendanceReward) is null, what: "the reward popup to close itself");
        // Removes the panel at once, so the later Open builds its state anew for the next day.
        scope.Manager.ClosePopupWithoutTween(PopupType.attendance);

        scope.Clock.Now = scope.Clock.Now.AddDays(1);
        // The game needs some running time to notice that the date has moved.
        scope.Driver.Seconds(1.5f);
        var panel = Open();

        // The played days went from 1 to 2, so index 1 is current, its reward is due and the close
        // is barred again.
        Assert.Equal(1, panel.curDayIndex);
        Assert.False(panel.CanClose());
        Assert.True(panel.dayInfos[0].received!.ActiveSelf);
        Assert.True(panel.dayInfos[1].current!.ActiveSelf);
    }

    /// <summary>
    /// Fails the test right here if the manager returns null or a popup of another type.
    /// </summary>
    private PanelAttendance Open() => Assert.IsType<PanelAttendance>(scope.Manager.OpenPopup(PopupType.attendance));
}
