/*
 * Drives three parts of the game directly: the control that lowers cat moods, the tables of
 * achievement targets and the arithmetic that splits a score range into steps. The mood tests own
 * cats through the scope, set an exact mood with SetFeel, then either call the decay themselves or
 * start the control and move the clock. Decays pick cats at random, so those tests repeat rounds
 * and check sets or bounds instead of one outcome. The achievement and score tests need no cats:
 * they start the control or call the step function and compare the result.
 */
using Engine.Timing;
using Zelbo;
using Zelbo.EventBusSystem;

namespace Game.Tests.Flow;

/// <summary>The mood decay, the achievement tables and the score steps, which the game itself never starts.</summary>
public sealed class DormantControlTests : IDisposable
{
    private readonly ChainScope scope = new();

    /// <summary>
    /// Field initialisers run before the constructor body, so the seed is set after the scope is
    /// built and the random picks of each test start from the same state.
    /// </summary>
    public DormantControlTests() => EngineRandom.InitState(99);

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Reaches an exact mood from whatever value is stored: filling by the maximum puts the cat at
    /// its cap, and taking away the rest leaves the wanted value. With a maximum of 100, a mood of
    /// 11 means adding 100 and taking 89.
    /// </summary>
    private static void SetFeel(int cat, int feel)
    {
        UserStorage.AddCatFeel(cat, TableCat.instance.GetFeelMax(cat));
        UserStorage.MinusCatFeel(cat, TableCat.instance.GetFeelMax(cat) - feel);
    }

    [Fact]
    public void One_decay_touches_none_to_all_of_three_owned_cats_each_at_most_once()
    {
        int[] cats = [1, 2, 3];
        var touched = new HashSet<int>();
        foreach (var cat in cats)
        {
            ChainScope.Own(cat);
        }

        // Two hundred rounds give the random pick room to produce all four outcomes, from no cat
        // lowered to all three.
        for (var round = 0; round < 200; round++)
        {
            foreach (var cat in cats)
            {
                // Back to 50 before each decay, so a round's result doesn't depend on the rounds
                // before it.
                SetFeel(cat, 50);
            }

            RunAwayControl.instance.MinusCatFeel();
            var lowered = cats.Count(c => UserStorage.GetCatFeel(c) == 50 - RunAwayControl.FEEL_MINUS);
            // A cat lowered twice would be at neither 50 nor one step below it and would drop out
            // of both counts, so a sum of 3 proves at most one hit per cat.
            Assert.Equal(3, lowered + cats.Count(c => UserStorage.GetCatFeel(c) == 50));
            touched.Add(lowered);
        }

        Assert.Equal([0, 1, 2, 3], touched.Order());
    }

    /// <summary>
    /// The rows sit on either side of the limit: they fit a loss of 10, where 10 ends at 0 and the
    /// cat leaves, while 11 ends at 1 and it stays.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void A_cat_whose_mood_runs_out_in_a_decay_runs_away(int feel, bool runsAway)
    {
        ChainScope.Own(1);
        SetFeel(1, feel);

        // With one owned cat a decay picks it or none: decay until it is picked.
        for (var rounds = 0; UserStorage.GetCatFeel(1) == feel; rounds++)
        {
            // Turns a cat that is never picked into a failure instead of an endless loop.
            Assert.True(rounds < 50, "the only cat was never picked");
            RunAwayControl.instance.MinusCatFeel();
        }

        Assert.Equal(feel - RunAwayControl.FEEL_MINUS, UserStorage.GetCatFeel(1));
        Assert.Equal(runsAway, UserStorage.IsRunAway(1));
    }

    [Fact]
    public void Once_started_the_moods_fall_every_two_seconds_and_a_profile_edit_cheers_its_cat()
    {
        ChainScope.Own(1);
        SetFeel(1, 100);
        var start = UserStorage.GetCatFeelCheckStartDate();

        RunAwayControl.instance.Init();
        Assert.NotEmpty(UserStorage.GetCatFeelCheckStartDate());
        Assert.False(RunAwayControl.instance.IsTimeToMinusCatFeel());
        for (var i = 0; i < 40; i++)
        {
            // The wall clock and the frames are moved separately: three seconds of clock exceed
            // the two-second interval, and the 1.05 seconds of frames let the running control
            // notice. Forty passes are made because a decay may pick no cat.
            scope.Lobby.Clock.Now = scope.Lobby.Clock.Now.AddSeconds(3);
            scope.Lobby.Driver.Seconds(1.05f);
        }

        var fallen = UserStorage.GetCatFeel(1);
        Assert.True(fallen < 100, $"the mood stayed at {fallen}");
        Assert.NotEqual(start, UserStorage.GetCatFeelCheckStartDate());

        // The event's value is the cat's id, and the gain is expected to stop at 100 however
        // little the mood had fallen.
        EventBus.Dispatch(GameEventType.OnChangeProfile, 1);
        Assert.Equal(Math.Min(fallen + RunAwayControl.FEEL_ADD, 100), UserStorage.GetCatFeel(1));
    }

    [Fact]
    public void Without_its_start_nothing_decays_and_a_profile_edit_changes_no_mood()
    {
        ChainScope.Own(1);
        // A mood of 40 leaves room both ways, so a decay or a gain would show.
        SetFeel(1, 40);

        scope.Lobby.Clock.Now = scope.Lobby.Clock.Now.AddMinutes(5);
        scope.Lobby.Driver.Seconds(3f);
        EventBus.Dispatch(GameEventType.OnChangeProfile, 1);

        Assert.Equal(40, UserStorage.GetCatFeel(1));
    }

    /// <summary>
    /// Each row names an event, the size of its target table and one sample entry. The target is
    /// the number inside the id, wherever it stands: the one with PLAY_7_DAYS gives 7.
    /// </summary>
    [Theory]
    [InlineData(GameEventType.PlayGames, 11, "ACHIEVEMENT_PLAY_GAMES_10000", 10000f)]
    [InlineData(GameEventType.GetStars, 11, "ACHIEVEMENT_STARS_300", 300f)]
    [InlineData(GameEventType.OnUnlockLevel, 4, "ACHIEVEMENT_OPEN_LEVEL_2", 2f)]
    [InlineData(GameEventType.PushBlock, 11, "ACHIEVEMENT_PUSH_TIMES_120000", 120000f)]
    [InlineData(GameEventType.ChangePlayDays, 11, "ACHIEVEMENT_PLAY_7_DAYS", 7f)]
    [InlineData(GameEventType.UseHint, 15, "ACHIEVEMENT_HINT_USE_TIMES_5", 5f)]
    [InlineData(GameEventType.GetMyPlayer, 9, "ACHIEVEMENT_MY_PLAYER_NUM_90", 90f)]
    [InlineData(GameEventType.GetPerfect, 10, "ACHIEVEMENT_PERFECT_1200", 1200f)]
    public void Each_achievement_event_has_its_family_of_ids_with_their_numbers_as_targets(GameEventType e, int count, string id, float target)
    {
        var control = AchievementControl.instance;
        control.Init();

        var info = control.infos[e];
        Assert.Equal(e, info.eventType);
        Assert.Equal(count, info.targetValues.Count);
        Assert.Equal(target, info.targetValues[id]);
        Assert.True(AchievementControl.IsAchievementEvent(e));
    }

    [Fact]
    public void Only_the_eight_counted_events_are_achievement_events_and_starting_twice_builds_the_tables_once()
    {
        var control = AchievementControl.instance;
        control.Init();
        control.Init();

        Assert.Equal(8, control.infos.Count);
        Assert.Equal(8, Enum.GetValues<GameEventType>().Count(AchievementControl.IsAchievementEvent));
        // Handling an event must leave the targets alone: the table still has 11 entries
        // afterwards.
        EventBus.Dispatch(GameEventType.PlayGames, 12);
        Assert.Equal(11, control.infos[GameEventType.PlayGames].targetValues.Count);
    }

    /// <summary>
    /// The step is (max - min) / count in whole numbers: 10 / 3 gives 3, so 0, 3, 6. A range of 1
    /// in 3 steps gives step 0 and repeats 5. Downwards, -10 / 3 is cut to -3, so 10, 7, 4, where
    /// rounding down would give 10, 6, 2. A count of 0 yields an empty array, not a division error.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 3, new[] { 0, 3, 6 })]
    [InlineData(0, 10, 2, new[] { 0, 5 })]
    [InlineData(5, 6, 3, new[] { 5, 5, 5 })]
    [InlineData(10, 0, 3, new[] { 10, 7, 4 })]
    [InlineData(0, 10, 0, new int[0])]
    public void Score_steps_start_at_the_minimum_a_step_cut_toward_zero_apart(int min, int max, int count, int[] expected)
    {
        Assert.Equal(expected, IntelligenceControl.IntelligenceInfo.CreateSteps(min, max, count));
    }

    [Fact]
    public void A_score_range_keeps_its_level_with_two_minimum_steps_and_three_score_steps()
    {
        var info = new IntelligenceControl.IntelligenceInfo { min = 100, max = 400 };

        // The range of 300 is split twice: in two by 150 for minSteps (100, 250) and in three by
        // 100 for scoreSteps (100, 200, 300). The maximum itself is in neither list.
        info.Init(4);

        Assert.Equal(4, info.level);
        Assert.Equal([100, 250], info.minSteps);
        Assert.Equal([100, 200, 300], info.scoreSteps);
    }
}
