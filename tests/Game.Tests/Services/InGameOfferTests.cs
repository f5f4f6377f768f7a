using Engine.Timing;
using Zelbo;
using Zelbo.EventBusSystem;

namespace Game.Tests.Services;

/// <summary>
/// The video offer that slides in during play, on the real play screen and the simulated network: when it appears
/// after a stage starts, when it never does, what takes it away, and that only a watched video grants.
/// </summary>
public sealed class InGameOfferTests : IDisposable
{
    private const string Offer = "SceneGame/UI/InGameRewardAdButton";

    private readonly AdvertScope scope = new();
    private readonly List<string> videoEvents = [];

    public InGameOfferTests()
    {
        // Every ranged draw answers 4 (or its range's nearest end): a 4 s delay, the second item, a hint offer.
        EngineRandom.Use(new FixedRandom(4));
        EventBus.Subscribe<GameEventType>((e, value) =>
        {
            if (e is GameEventType.CLICK_AD or GameEventType.AD_END || value is PopupType.hintStageReward)
            {
                videoEvents.Add($"{e} {value}");
            }
        });
    }

    private InGameRewardAdButton InGame => ((SceneGame)scope.Manager.sceneChanger.scenes[(int)SceneType.Game]).inGameRewardAdButton!;

    private bool Offered => InGame.items.Any(i => i.btn!.GameObject.ActiveSelf);

    public void Dispose()
    {
        EngineRandom.InitState(12345);
        scope.Dispose();
    }

    [Fact]
    public void On_the_second_stage_the_offer_appears_once_its_delay_is_over()
    {
        Play(stage: 2);

        scope.Lobby.Driver.Seconds(3.5f);
        Assert.False(Offered);
        Assert.True(InGame.isWaiting);
        scope.Lobby.Driver.Seconds(1f);

        Assert.True(InGame.items[1].btn!.GameObject.ActiveSelf);
        Assert.False(InGame.items[0].btn!.GameObject.ActiveSelf);
        Assert.Equal(0, InGame.stagePlayCount);
    }

    [Fact]
    public void The_very_first_stage_of_the_first_pack_never_offers()
    {
        Play(stage: 1);

        scope.Lobby.Driver.Seconds(11f);

        Assert.False(Offered);
        Assert.False(InGame.isWaiting);
    }

    [Fact]
    public void A_daily_puzzle_offers_and_the_clear_takes_the_offer_away()
    {
        Play(stage: 1);
        GlobalData.CurLevelID = Constants.LEVEL_ID_DAILY;
        EventBus.Dispatch(GameEventType.CreatePuzzle);
        scope.Lobby.Driver.Seconds(4.5f);
        Assert.True(Offered);

        EventBus.Dispatch(GameEventType.ClearLevel);

        Assert.False(Offered);
    }

    [Fact]
    public void A_new_stage_start_hides_the_offer_and_waits_again()
    {
        Play(stage: 2);
        scope.Lobby.Driver.Seconds(4.5f);
        Assert.True(Offered);

        EventBus.Dispatch(GameEventType.CreatePuzzle);

        Assert.False(Offered);
        Assert.True(InGame.isWaiting);
    }

    [Fact]
    public void A_video_closed_early_grants_nothing_and_leaves_the_offer_and_a_watched_one_grants_hints()
    {
        Play(stage: 2);
        scope.Lobby.Driver.Seconds(4.5f);
        var hints = UserStorage.Hint;

        scope.Lobby.Driver.Click($"{Offer}/ItemLeft/OnHint");
        scope.UntilAdvertOpens();
        scope.Lobby.Driver.Seconds(1f);
        scope.CloseAdvert();
        scope.Manager.ClosePopupWithoutTween(PopupType.adLoadingFail);

        Assert.Equal(hints, UserStorage.Hint);
        Assert.True(Offered);
        Assert.Null(scope.Manager.GetOpeningPopup(PopupType.hintStageReward));
        Assert.Equal(["CLICK_AD ingame_Hint"], videoEvents);

        scope.Lobby.Driver.Click($"{Offer}/ItemLeft/OnHint");
        scope.WatchToTheEnd();

        Assert.InRange(UserStorage.Hint - hints, 1, 3);
        Assert.False(Offered);
        Assert.Equal(["CLICK_AD ingame_Hint", "CLICK_AD ingame_Hint", "AD_END ingame_Hint", "OpenPanel hintStageReward"], videoEvents.Take(4));
    }

    /// <summary>Enters the play screen on a stage of the first pack; its controller announces the new puzzle.</summary>
    private void Play(int stage)
    {
        var first = TablePuzzle.instance.GetStartPuzzleID(TableLevelPack.instance.GetLevelPack(Constants.LEVEL_ID_BEGIN));
        GlobalData.CurLevelID = Constants.LEVEL_ID_BEGIN;
        scope.Manager.ChangeToGame(first + stage - 1);
        scope.Lobby.UntilSettled();
        Assert.Equal(SceneType.Game, scope.Manager.GetCurSceneType());
    }

    /// <summary>Answers every ranged draw with one value, kept inside the range.</summary>
    private sealed class FixedRandom(int value) : Random
    {
        public override int Next(int minValue, int maxValue) => maxValue <= minValue ? minValue : Math.Clamp(value, minValue, maxValue - 1);
    }
}
