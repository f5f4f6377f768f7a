/*
 * Checks the random choice of the cat that plays a stage and of the cat that runs away, either by
 * measuring frequencies over many draws or by repeating a draw that must never succeed. Each test
 * sets up owned and missing cats, picks a stage with ChainScope.At and calls SetCurPlayer,
 * SetRunAway or GetPlayerBlock on the manager. Results come back through the saved data and
 * GlobalData.IsRunAwayPlayer, not as return values. The random source is seeded in the
 * constructor, after the scene has started, so the draws are repeatable.
 */
using Engine.Timing;
using Zelbo;

namespace Game.Tests.Flow;

/// <summary>Which cat plays a stage, and which runs away, on a seeded random source over many draws.</summary>
public sealed class CatChoiceTests : IDisposable
{
    private const int Draws = 4000;
    /// <summary>
    /// The standard deviation of a share over 4000 draws is at most 0.5 / sqrt(4000), about 0.008,
    /// so 0.03 leaves more than three deviations on either side. Fewer draws would need a wider
    /// tolerance.
    /// </summary>
    private const double Tolerance = 0.03;
    private const int NewStage = 3;

    private readonly ChainScope scope = new();

    /// <summary>
    /// The scope field is initialised before this body runs, so draws made while the scene starts
    /// do not shift the seeded sequence.
    /// </summary>
    public CatChoiceTests() => EngineRandom.InitState(20251210);

    public void Dispose()
    {
        // One test installs a generator that throws. It is shared static state, so a working one
        // is put back after each test.
        MathUtil.UseGenerator(new Random());
        scope.Dispose();
    }

    private GameManager Manager => scope.Manager;

    /// <summary>
    /// Read from the loaded level table, so the scope has to exist before this is used.
    /// </summary>
    private static List<int> PackCats => TableLevelPack.instance.GetCatIDs(Constants.LEVEL_ID_BEGIN);

    private static void OwnAtHome(params int[] cats)
    {
        foreach (var cat in cats)
        {
            ChainScope.Own(cat);
        }
    }

    private static void RunAway(params int[] cats)
    {
        foreach (var cat in cats)
        {
            UserStorage.SetRunAway(cat, true);
        }
    }

    [Fact]
    public void On_the_first_stage_of_the_first_pack_the_packs_first_cat_plays_whatever_the_draws()
    {
        OwnAtHome(1, 2, 3);
        RunAway(2, 3);
        ChainScope.At(Constants.LEVEL_ID_BEGIN, 1);
        for (var i = 0; i < 200; i++)
        {
            // The flag is raised again before each draw to prove that SetCurPlayer clears it, and
            // does not merely leave it alone.
            GlobalData.IsRunAwayPlayer = true;
            Manager.SetCurPlayer();
            Assert.Equal(PackCats[0], UserStorage.CurPlayer);
            Assert.False(GlobalData.IsRunAwayPlayer);
        }
    }

    [Fact]
    public void Replaying_the_first_stage_after_a_returning_cat_plays_the_first_cat_and_confirms_no_come_back()
    {
        OwnAtHome(1, 2);
        UserStorage.CurPlayer = 2;
        // Stands for the flag left over from an earlier stage on which a cat came back.
        GlobalData.IsRunAwayPlayer = true;
        ChainScope.At(Constants.LEVEL_ID_BEGIN, 1);

        Assert.NotNull(Manager.GetPlayerBlock());
        // With the stale flag cleared by the choice above, this has nothing to confirm and must
        // open no popup.
        Manager.HandleRunAwayCat(static () => { });

        Assert.Equal(PackCats[0], UserStorage.CurPlayer);
        Assert.Equal(PopupType.none, scope.Top);
    }

    [Fact]
    public void On_a_new_stage_a_run_away_cat_comes_back_at_the_come_back_rate_each_equally_often()
    {
        OwnAtHome(1, 2, 3);
        RunAway(2, 3);
        ChainScope.At(Constants.LEVEL_ID_BEGIN, NewStage);
        // Holds just the two missing cats, so if any other cat were reported as returning, the
        // increment would throw for a missing key.
        var back = new Dictionary<int, int> { [2] = 0, [3] = 0 };
        var others = PackCats.ToDictionary(c => c, _ => 0);

        for (var i = 0; i < Draws; i++)
        {
            Manager.SetCurPlayer();
            var counts = GlobalData.IsRunAwayPlayer ? back : others;
            counts[UserStorage.CurPlayer]++;
        }

        var rate = Manager.gameSettings.comebackRate / 100.0;
        Assert.InRange(back.Values.Sum() / (double)Draws, rate - Tolerance, rate + Tolerance);
        // The two missing cats split the rate evenly: with a rate of 20 percent, each would be
        // expected in about 10 percent of the draws.
        Assert.All(back.Values, n => Assert.InRange(n / (double)Draws, (rate / 2) - Tolerance, (rate / 2) + Tolerance));
        // Draws in which nobody returns are shared equally among the pack's cats. With a rate of
        // 20 percent and four cats, that would be 0.8 / 4 = 0.2 each.
        var packShare = (1 - rate) / PackCats.Count;
        Assert.All(others.Values, n => Assert.InRange(n / (double)Draws, packShare - Tolerance, packShare + Tolerance));
    }

    [Fact]
    public void On_a_new_stage_an_owned_cat_at_home_runs_away_at_the_run_away_rate_each_equally_often()
    {
        OwnAtHome(1, 2, 3);
        // Two clears since the last new cat are enough to permit a run-away; with one, the case
        // table below expects none.
        UserStorage.ClearedNumAfterGettingCat = 2;
        ChainScope.At(Constants.LEVEL_ID_BEGIN, NewStage);
        var gone = new Dictionary<int, int> { [1] = 0, [2] = 0, [3] = 0 };

        for (var i = 0; i < Draws; i++)
        {
            Manager.SetRunAway();
            foreach (var cat in UserStorage.GetRunAwayCatsIDs())
            {
                gone[cat]++;
                // The cat is brought home at once, so each draw starts from the same three cats
                // and the draws stay independent.
                UserStorage.SetRunAway(cat, false);
            }
        }

        var rate = Manager.gameSettings.runAwayRate / 100.0;
        Assert.InRange(gone.Values.Sum() / (double)Draws, rate - Tolerance, rate + Tolerance);
        Assert.All(gone.Values, n => Assert.InRange(n / (double)Draws, (rate / 3) - Tolerance, (rate / 3) + Tolerance));
        Assert.True(scope.Lobby.Log.Contains(Engine.Diagnostics.LogLevel.Info, "**********RunAway : "));
    }

    /// <summary>
    /// Columns are the reason, whether the stage was played before, owned cats, cats already gone,
    /// and clears since the last new cat. Each row blocks the run-away in one way. In the last,
    /// five of eight cats are gone, which leaves three at home, so it is the limit that blocks and
    /// not a lack of cats.
    /// </summary>
    public static TheoryData<string, bool, int[], int[], int> NoRunAwayCases() => new()
    {
        { "a stage played before", true, [1, 2, 3], [], 2 },
        { "only one cat at home", false, [1, 2], [2], 2 },
        { "one clear since the last new cat", false, [1, 2, 3], [], 1 },
        { "the most cats already gone", false, [1, 2, 3, 4, 5, 6, 7, 8], [4, 5, 6, 7, 8], 2 },
    };

    [Theory]
    [MemberData(nameof(NoRunAwayCases))]
    public void No_cat_runs_away(string why, bool playedBefore, int[] owned, int[] gone, int clearsSinceNewCat)
    {
        OwnAtHome(owned);
        RunAway(gone);
        UserStorage.ClearedNumAfterGettingCat = clearsSinceNewCat;
        ChainScope.At(Constants.LEVEL_ID_BEGIN, NewStage);
        if (playedBefore)
        {
            TableStage.instance.SetPlayed(Constants.LEVEL_ID_BEGIN, NewStage);
        }

        // Repeated because a single quiet draw proves nothing: even a 5 percent rate would stay
        // silent 300 times in a row with a chance of about 2 in ten million.
        for (var i = 0; i < 300; i++)
        {
            Manager.SetRunAway();
        }

        // The list must be unchanged, so this also fails if a cat that was already gone came home.
        // The reason is printed on failure.
        Assert.True(gone.SequenceEqual(UserStorage.GetRunAwayCatsIDs()), why);
    }

    [Fact]
    public void On_a_stage_played_before_no_run_away_cat_is_chosen()
    {
        OwnAtHome(1, 2, 3);
        RunAway(2, 3);
        ChainScope.At(Constants.LEVEL_ID_BEGIN, NewStage);
        // Apart from this mark, the set-up is that of the come-back rate test, so the mark alone
        // accounts for no cat returning.
        TableStage.instance.SetPlayed(Constants.LEVEL_ID_BEGIN, NewStage);

        for (var i = 0; i < 300; i++)
        {
            Manager.SetCurPlayer();
            Assert.False(GlobalData.IsRunAwayPlayer);
            Assert.Contains(UserStorage.CurPlayer, PackCats);
        }
    }

    [Fact]
    public void Every_choice_comes_from_the_engines_one_seeded_source_so_a_seed_replays_it()
    {
        // The framework's own generator must never be drawn from: it would not follow the seed.
        MathUtil.UseGenerator(new UnusableRandom());
        OwnAtHome(1, 2, 3, 4);
        UserStorage.ClearedNumAfterGettingCat = 2;

        var first = Play(seed: 7);
        // A seed repeats the outcome only from the same saved state, so cats still missing after
        // the first run go home before the second.
        foreach (var cat in UserStorage.GetRunAwayCatsIDs())
        {
            UserStorage.SetRunAway(cat, false);
        }

        // This flag is saved state that outlives the first run, so it too is set before the
        // replay.
        UserStorage.AdCoinFirst = false;
        var again = Play(seed: 7);

        Assert.Equal(first, again);
        // Two equal lists in which nothing happened would prove little, so the run must contain at
        // least one return and one run-away.
        Assert.Contains(first, c => c.Contains("back", StringComparison.Ordinal));
        Assert.Contains(first, c => c.Contains("gone", StringComparison.Ordinal));
    }

    [Fact]
    public void A_stage_outside_the_pack_table_keeps_the_current_cat_with_a_warning()
    {
        UserStorage.CurPlayer = 2;
        // Pack 0 is not in the table, so there are no pack cats to choose from and the cat set
        // above has to stay.
        ChainScope.At(0, 0);

        Assert.NotNull(Manager.GetPlayerBlock());

        Assert.Equal(2, UserStorage.CurPlayer);
        Assert.Contains(scope.Lobby.Log.Warnings, w => w.Contains("pack 0 is no level pack", StringComparison.Ordinal));
    }

    [Fact]
    public void The_stage_cat_sits_on_one_of_its_packs_cushions_in_a_view_of_its_own()
    {
        ChainScope.At(Constants.LEVEL_ID_BEGIN, NewStage);

        var view = Manager.GetPlayerBlock();

        Assert.NotNull(view);
        Assert.True(view.ActiveSelf);
        Assert.Contains(UserStorage.CurCushion, TableLevelPack.instance.GetData(Constants.LEVEL_ID_BEGIN).GetCushions());
        Assert.Contains(UserStorage.CurPlayer, PackCats);
    }

    /// <summary>Twenty stages in a row from <paramref name="seed"/>: who played, whether it came back, who ran away, what two videos gave.</summary>
    private List<string> Play(int seed)
    {
        EngineRandom.InitState(seed);
        var log = new List<string>();
        // Starts at 2 because stage 1 of the first pack always gives the first cat and would show
        // no random choice. Stages 2 to 21 make twenty.
        for (var stage = 2; stage < 22; stage++)
        {
            ChainScope.At(Constants.LEVEL_ID_BEGIN, stage);
            Manager.SetCurPlayer();
            // Both calls and the two reward amounts below draw from the same source, so their
            // order is part of what the seed replays.
            Manager.SetRunAway();
            var amounts = $"{Manager.GetRewardNumRandomly(PuzzleRewardType.Coin)} coins, {Manager.GetRewardNumRandomly(PuzzleRewardType.Hint)} hints";
            log.Add($"{UserStorage.CurPlayer}{(GlobalData.IsRunAwayPlayer ? " back" : string.Empty)}; gone {string.Join(",", UserStorage.GetRunAwayCatsIDs())}; {amounts}");
            // The caller owns four cats. With three gone, one would be left at home and no further
            // run-away could happen, so the first missing cat returns and the run stays eventful.
            if (UserStorage.GetRunAwayCatsIDs().Count > 2)
            {
                UserStorage.SetRunAway(UserStorage.GetRunAwayCatsIDs()[0], false);
            }
        }

        return log;
    }

    /// <summary>
    /// The overrides all lead to Next(), which throws, so whichever of them is called, the draw
    /// fails the test instead of returning a number.
    /// </summary>
    private sealed class UnusableRandom : Random
    {
        public override int Next() => throw new InvalidOperationException("drawn from the framework's own generator");

        public override int Next(int maxValue) => Next();

        public override int Next(int minValue, int maxValue) => Next();

        public override double NextDouble() => Next();

        public override long NextInt64(long minValue, long maxValue) => Next();

        protected override double Sample() => Next();
    }
}
