/*
 * Calls the reward steps of the game manager one at a time and checks which popup opens, what is
 * stored and when the continuation runs. Tests first arrange cats, items, stars or counters in the
 * user storage, then call a step with a callback. A step that has something to show opens a popup
 * and goes on when that is closed; one with nothing to show goes on at once. The scope records the
 * popups in order, so an empty list means nothing was opened. The last two tests sample the random
 * rewards of the advert videos.
 */
using Zelbo;

namespace Game.Tests.Flow;

/// <summary>The single steps of the chains: a new cat, an item by condition, the rating prompt, a pack unlock, the daily chain.</summary>
public sealed class RewardStepTests : IDisposable
{
    private readonly ChainScope scope = new();
    /// <summary>
    /// Null means the continuation has not run, which is different from a run that handed on 0.
    /// </summary>
    private int? handedOn;

    public void Dispose() => scope.Dispose();

    private GameManager Manager => scope.Manager;

    [Fact]
    public void A_cat_met_and_friendly_enough_joins_for_its_obtain_value()
    {
        var cost = TableCat.instance.GetObtainValue(2);
        // Four points above the price, so the 4 left afterwards shows that exactly the price was
        // taken.
        ChainScope.Meet(2, friendship: cost + 4);
        UserStorage.CurPlayer = 2;

        Manager.OpenPanel_NewPlayer(n => handedOn = n);

        Assert.Equal(2, scope.Open<PanelPlayerReward>(PopupType.playerReward).playerID);
        Assert.True(UserStorage.HasCat(2));
        Assert.Equal(4, UserStorage.GetFriendShip(2));
        // The count is held back while the reward popup is open and arrives when it is closed.
        Assert.Null(handedOn);
        scope.CloseTop();
        Assert.Equal(1, handedOn);
    }

    [Fact]
    public void An_owned_cat_at_the_giving_level_brings_the_cat_it_gives_for_nothing()
    {
        // At level 5 cat 1 brings cat 21. Its friendship of 7 must stay, since this way of joining
        // costs nothing.
        ChainScope.Own(1, friendship: 7, level: 5);
        UserStorage.CurPlayer = 1;

        Manager.OpenPanel_NewPlayer(n => handedOn = n);

        Assert.Equal(21, scope.Open<PanelPlayerReward>(PopupType.playerReward).playerID);
        Assert.Equal(7, UserStorage.GetFriendShip(1));
        Assert.True(UserStorage.HasCat(21));
    }

    /// <summary>
    /// Four ways to get nothing: no current cat, a met cat with too little friendship, an owned cat
    /// that has no cat to give at level 1 despite plenty of friendship, and cat 1 at level 4, one
    /// short of the giving level.
    /// </summary>
    [Theory]
    [InlineData(-1, false, 99, 1)]
    [InlineData(2, false, 1, 1)]
    [InlineData(2, true, 99, 1)]
    [InlineData(1, true, 99, 4)]
    public void Otherwise_no_cat_joins_and_zero_is_handed_on(int cat, bool owned, int friendship, int level)
    {
        if (cat > 0)
        {
            if (owned)
            {
                ChainScope.Own(cat, friendship, level);
            }
            else
            {
                ChainScope.Meet(cat, friendship, level);
            }
        }

        UserStorage.CurPlayer = cat;

        Manager.OpenPanel_NewPlayer(n => handedOn = n);

        Assert.Equal(0, handedOn);
        Assert.Empty(scope.Steps);
    }

    [Fact]
    public void A_current_cat_never_met_brings_no_cat_rather_than_a_failure()
    {
        UserStorage.CurPlayer = 5;

        Manager.OpenPanel_NewPlayer(n => handedOn = n);

        Assert.Equal(0, handedOn);
        // The lookup must not create an entry for the cat as a side effect.
        Assert.False(UserStorage.DidCatAppearance(5));
    }

    [Fact]
    public void Without_a_daily_controller_the_daily_clear_is_logged_and_opens_nothing()
    {
        Manager.dailyPuzzleController = null;

        Manager.HandleClearDailyPuzzle();

        Assert.Empty(scope.Steps);
        Assert.Contains(scope.Lobby.Log.Errors, e => e.Contains("no daily controller", StringComparison.Ordinal));
    }

    [Fact]
    public void Queued_new_cat_steps_run_in_turn_and_the_end_gets_the_count()
    {
        var checker = Manager.playerGetChecker!;
        var order = new List<string>();
        // Each step receives the current reward count and has to call PlayNextSchedule itself, or
        // the queue stops. The first raises the count, so the second gets 1, and the call after
        // the last step runs onEnd with that 1.
        checker.popupScheduler.Add(n => { order.Add($"first {n}"); checker.rewardCount++; checker.PlayNextSchedule(); });
        checker.popupScheduler.Add(n => { order.Add($"second {n}"); checker.PlayNextSchedule(); });
        checker.onEnd = n => order.Add($"end {n}");

        checker.PlayNextSchedule();

        Assert.Equal(["first 0", "second 1", "end 1"], order);
        Assert.True(checker.HasNoSchedule(checker.curScheduleIndex));
    }

    /// <summary>
    /// The type's number becomes a two-digit suffix for 1 to 13. Zero and the undefined value 14
    /// both fall back to 00.
    /// </summary>
    [Theory]
    [InlineData(PlayerEyeType.eye_1, "Zundi_Face_Eye_01")]
    [InlineData(PlayerEyeType.eye_13, "Zundi_Face_Eye_13")]
    [InlineData(PlayerEyeType.eye_0, "Zundi_Face_Eye_00")]
    [InlineData((PlayerEyeType)14, "Zundi_Face_Eye_00")]
    public void Eye_types_one_to_thirteen_have_their_own_eyes_and_any_other_the_plain_ones(PlayerEyeType eye, string prefix)
    {
        Assert.Equal(prefix, PlayerInfos.GetEyeSpritePrefix(eye));
    }

    [Fact]
    public void The_item_offered_is_the_unowned_one_of_lowest_reward_order_within_the_value()
    {
        // Cat-count items within 2 cats: the basic cushion (owned at start), a sticker (order 2) and a collar (order 3).
        var offered = new List<int>();

        Manager.HandleItemRewardByCondition(2, Constants.ITEM_OBTAIN_TYPE_CAT_COUNT, static () => { }, offered.Add);
        var first = scope.Open<PanelItemReward>(PopupType.itemReward).itemId;
        scope.CloseTop();
        // The offer does not count as owned until the item is added; without this line the second
        // call would offer 43 again instead of moving on to 11.
        UserStorage.AddItem(first);
        Manager.HandleItemRewardByCondition(2, Constants.ITEM_OBTAIN_TYPE_CAT_COUNT, static () => { }, offered.Add);

        Assert.Equal([43, 11], offered);
        Assert.Equal(43, first);
    }

    [Fact]
    public void With_no_item_due_the_step_goes_on_at_once_and_a_cat_count_step_needs_a_new_cat()
    {
        var went = 0;

        // A value of 0 reaches no item, so the continuation runs inside the call and the offer
        // callback must stay silent.
        Manager.HandleItemRewardByCondition(0, Constants.ITEM_OBTAIN_TYPE_CAT_COUNT, () => went++, static _ => Assert.Fail("no item is due"));
        ChainScope.Own(1);
        ChainScope.Own(2);
        // Two cats are owned, but 0 new ones were handed in, so the step passes on without an
        // offer.
        Manager.HandleRewardByCatCount(0, () => went++);

        Assert.Equal(2, went);
        Assert.Empty(scope.Steps);
    }

    [Fact]
    public void The_item_offer_runs_its_continuation_once_when_the_player_closes_it_and_never_on_the_back_key()
    {
        var went = 0;
        ChainScope.Own(1);
        ChainScope.Own(2);

        Manager.HandleRewardByCatCount(1, () => went++);
        var offer = scope.Open<PanelItemReward>(PopupType.itemReward);

        Assert.False(offer.CanClose());
        offer.OnClick_Close();
        // The second click, as from a double tap, must not run the continuation again.
        offer.OnClick_Close();
        Assert.Equal(1, went);
        Assert.Equal(PopupType.none, scope.Top);
    }

    /// <summary>
    /// The prompt needs a new cat, no earlier rating and a count that has reached the index: 1
    /// against 1 and 7 against 6 open it, 0 against 1 does not.
    /// </summary>
    [Theory]
    [InlineData(1, false, 1, 1, true)]
    [InlineData(0, false, 1, 1, false)]
    [InlineData(1, true, 1, 1, false)]
    [InlineData(1, false, 0, 1, false)]
    [InlineData(1, false, 7, 6, true)]
    public void The_rating_prompt_opens_after_a_new_cat_while_unrated_and_enough_cats_were_counted(int newCats, bool rated, int counted, int index, bool opens)
    {
        UserStorage.Review = rated;
        UserStorage.PlayerRewardTotalCount = counted;
        UserStorage.ReviewIndex = index;
        var went = false;

        Manager.HandleReview(newCats, () => went = true);

        Assert.Equal(opens, scope.Top == PopupType.Review);
        // Opening moves the index on from the current count, not from the old index: with 7
        // counted and index 6 it becomes 7 plus CatsBetweenPrompts. A refused prompt leaves it
        // alone.
        Assert.Equal(opens ? counted + ReviewControl.CatsBetweenPrompts : index, UserStorage.ReviewIndex);
        // While the prompt is open the continuation waits; otherwise it has already run.
        Assert.Equal(!opens, went);
    }

    [Fact]
    public void The_rating_prompt_without_a_continuation_closes_without_one()
    {
        UserStorage.PlayerRewardTotalCount = 1;

        // The continuation may be null, so closing the prompt has to cope with having nothing to
        // call.
        Manager.HandleReview(1, null);
        scope.CloseTop();

        Assert.Equal(["Review"], scope.Steps);
    }

    /// <summary>
    /// 45 stars is the price of pack 2, and 44 falls just short. With 200 the answer is still pack
    /// 2, because locked packs are offered in order and not by the highest price reached.
    /// </summary>
    [Theory]
    [InlineData(44, 0)]
    [InlineData(45, 2)]
    [InlineData(200, 2)]
    public void The_pack_offered_is_the_first_star_pack_still_locked_within_the_stars(int stars, int expected)
    {
        UserStorage.TotalStar = stars;
        bool? answer = null;

        Manager.HandleLevelUnlock(go => answer = go);

        if (expected == 0)
        {
            // Fails on null as well, so this also proves that the callback was called.
            Assert.False(answer);
            Assert.Empty(scope.Steps);
            return;
        }

        Assert.Equal(expected, scope.Open<PanelLevelUnlockConfirm>(PopupType.levelUnlockConfirm).levelID);
        scope.CloseTop();
        Assert.False(answer);

        // Unlocked by the offer, the pack is not offered again; the next one is, once the stars reach it.
        Manager.HandleLevelUnlock(go => answer = go);
        var next = Manager.GetOpeningPopup(PopupType.levelUnlockConfirm) as PanelLevelUnlockConfirm;
        // With 45 stars nothing more is within reach and the popup is absent; with 200 the limit
        // of 90 is passed and pack 3 follows.
        Assert.Equal(stars >= 90 ? 3 : null, next?.levelID);
    }

    [Fact]
    public void The_daily_chain_gives_a_new_cat_and_its_item_before_the_controllers_parts()
    {
        var cost = TableCat.instance.GetObtainValue(3);
        // Cat 1 is already owned, so cat 3 makes two, the count at which an item is due. Its
        // friendship equals the price exactly, which is enough.
        ChainScope.Own(1);
        ChainScope.Meet(3, friendship: cost);
        UserStorage.CurPlayer = 3;

        Manager.HandleClearDailyPuzzle(scope.Controller);
        scope.CloseAll();

        Assert.Equal(["playerReward", "itemReward", "act", "clearPopup", "result"], scope.Steps);
    }

    [Fact]
    public void The_first_coin_video_gives_25_and_later_ones_15_to_25_most_often_19_or_20()
    {
        var counts = new Dictionary<int, int>();

        // Must be the first coin draw of the test: the fixed first reward is given once, and the
        // draws in the loop then come from the random range.
        Assert.Equal(GameManager.FirstAdCoinReward, Manager.GetRewardNumRandomly(PuzzleRewardType.Coin));
        for (var i = 0; i < 4000; i++)
        {
            var n = Manager.GetRewardNumRandomly(PuzzleRewardType.Coin);
            counts[n] = counts.GetValueOrDefault(n) + 1;
        }

        Assert.InRange(counts.Keys.Min(), 15, 25);
        Assert.InRange(counts.Keys.Max(), 15, 25);
        // Takes the two most frequent amounts and then sorts them by size, so it doesn't matter
        // which of 19 and 20 came out ahead.
        var top = counts.OrderByDescending(c => c.Value).Take(2).Select(c => c.Key).Order();
        Assert.Equal([19, 20], top);
    }

    [Fact]
    public void A_hint_video_gives_one_to_three_hints_about_sixty_thirty_and_ten_in_a_hundred()
    {
        // Indexed by the number of hints, so a draw outside 0 to 3 would throw, and slot 0 has to
        // stay empty.
        var counts = new int[4];
        for (var i = 0; i < 4000; i++)
        {
            counts[Manager.GetRewardNumRandomly(PuzzleRewardType.Hint)]++;
        }

        Assert.Equal(0, counts[0]);
        // With 4000 draws a 60 percent share strays by about 0.8 points as a standard deviation,
        // so a band of 3 points either way allows for chance yet catches changed weights.
        Assert.InRange(counts[1] / 4000.0, 0.57, 0.63);
        Assert.InRange(counts[2] / 4000.0, 0.27, 0.33);
        Assert.InRange(counts[3] / 4000.0, 0.08, 0.12);
    }
}
