/*
 * Follows the video bonus of the clear screen from the click to the grant, with SimulatedVideos
 * playing the advert network under a named behaviour. The behaviour must be started before the
 * screen opens, and the act is skipped so that the bonus can be used at once. Results are read
 * from storage, the panel and the events collected in told.
 */
using Zelbo;
using Zelbo.EventBusSystem;

namespace Game.Tests.Panels;

/// <summary>The clear screen's video bonus through the simulated advert network: a watched video grants once, a refused one not at all.</summary>
public sealed class ClearVideoBonusTests : IDisposable
{
    private readonly ClearScreenFixture fixture = new();
    private readonly List<string> told = [];

    public ClearVideoBonusTests()
    {
        // Keeps only the two advert events, in order and with their values, so a test can compare
        // the whole list.
        EventBus.Subscribe<GameEventType>((e, value) =>
        {
            if (e is GameEventType.CLICK_AD or GameEventType.AD_END)
            {
                told.Add($"{e}:{value}");
            }
        });
    }

    public void Dispose() => fixture.Dispose();

    [Theory]
    [InlineData("ok", true)]
    [InlineData("late reward", true)]
    [InlineData("no reward", false)]
    [InlineData("show fails", false)]
    [InlineData("no fill", false)]
    public void A_watched_video_grants_through_the_reward_popup_and_a_refused_one_grants_nothing(string behaviour, bool granted)
    {
        StartAdverts(behaviour);
        UserStorage.Coin = 40;
        CheckedPrefs.SetInt(GameManager.KEY_CLEAR_REWARDS_PASSED, 3);
        var panel = fixture.OpenClear(1, ClearScreenFixture.StageOf(1, 0));
        panel.SkipAct();

        panel.OnClick_AD(PuzzleRewardType.Coin);
        Assert.False(panel.btnReward!.GameObject.ActiveSelf);
        WatchToTheEnd();

        Assert.Equal(granted, panel.watchAds);
        Assert.Equal(granted ? ["CLICK_AD:clear_Coin", "AD_END:clear_Coin"] : ["CLICK_AD:clear_Coin"], told);
        // The coin reward is 25, so 40 becomes 65; a refused video leaves 40.
        Assert.Equal(granted ? 65 : 40, UserStorage.Coin);
        // A grant resets the count of passed-up rewards from 3 to 0, while a refusal leaves it
        // alone.
        Assert.Equal(granted ? 0 : 3, fixture.Manager.GetClearRewardPassCount());
        Assert.Equal(granted, fixture.Manager.GetOpeningPopup(PopupType.hintStageReward) is not null);
        // Four more seconds pass so that a late or repeated reward would show as a second 25
        // coins.
        fixture.Scope.Driver.Seconds(4f);
        Assert.Equal(granted ? 65 : 40, UserStorage.Coin);
        Assert.Equal(granted ? 25f : 0f, panel.gainedCoinActor!.GetTargetNumber());
    }

    [Fact]
    public void The_choice_after_a_watched_video_carries_the_video_flag()
    {
        StartAdverts("ok");
        var panel = fixture.OpenClear(1, ClearScreenFixture.StageOf(1, 0), stars: 2);
        panel.SkipAct();
        panel.OnClick_AD(PuzzleRewardType.Hint);
        WatchToTheEnd();
        // The reward popup has to be gone before the clear screen is answered.
        fixture.Scope.Driver.Until(() => fixture.Manager.GetOpeningPopup(PopupType.hintStageReward) is null, what: "the reward popup to close");

        panel.OnClick_Replay();

        Assert.Equal(["replay:clear:True"], fixture.Choices);
    }

    private void StartAdverts(string behaviour) => SimulatedVideos.Start(fixture.Scope.Driver, behaviour);

    private void WatchToTheEnd() => SimulatedVideos.WatchToTheEnd(fixture.Scope.Driver);
}
