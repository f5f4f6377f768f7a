/*
 * Opens the reward popups through a DialogScope, calls their Set and click handlers directly, and
 * compares the saved balances, cats and items in UserStorage with what the panels hold and show.
 * xUnit builds a new instance of the class for each test case, so the constructor's 100 coins and
 * 5 hints are the starting point of every case, and Dispose then ends the scope. Calls are often
 * made twice on purpose: a grant that ran again would show up as a wrong balance, level or count.
 */
using Engine.Input;
using Engine.Timing;
using Zelbo;

namespace Game.Tests.Panels;

/// <summary>
/// The reward screens that grant at <c>Set</c>: each grants once per opening, the returning cat's gift and its
/// weights, and the item offer, whose every ending runs the chain's continuation once.
/// </summary>
public sealed class RewardScreenTests : IDisposable
{
    private const int Cat = 3;

    /// <summary>
    /// A field initializer runs before the constructor body, so the scope already exists when the
    /// constructor writes the starting balances.
    /// </summary>
    private readonly DialogScope scope = new();

    public RewardScreenTests()
    {
        UserStorage.Coin = 100;
        UserStorage.Hint = 5;
    }

    public void Dispose() => scope.Dispose();

    [Fact]
    public void A_new_cat_joins_once_for_its_friendship_whatever_the_second_set()
    {
        UserStorage.SetCatAppearance(Cat);
        // One grant leaves 30 - 12 = 18 points; a second one would take the balance down to 6.
        UserStorage.AddCatFriendShip(Cat, 30);
        var panel = scope.Open<PanelPlayerReward>(PopupType.playerReward);

        panel.Set(Cat, 12);
        panel.Set(Cat, 12);

        Assert.True(UserStorage.HasCat(Cat));
        Assert.Equal(18, UserStorage.GetFriendShip(Cat));
        Assert.NotNull(panel.catView!.cat);
        panel.OnClick_OK();
        Assert.False(scope.IsOpen(PopupType.playerReward));
    }

    [Fact]
    public void A_level_up_raises_the_level_once_takes_its_friendship_once_and_shows_the_new_level()
    {
        UserStorage.AddMyCat(Cat);
        // One level-up costs 10 of the 25 points and leaves 15. A repeat would leave 5 and a level
        // of 3.
        UserStorage.AddCatFriendShip(Cat, 25);
        var panel = scope.Open<PanelLevelup>(PopupType.levelUp);

        panel.Set(Cat, 10);
        panel.Set(Cat, 10);

        Assert.Equal(2, UserStorage.GetCatLevel(Cat));
        Assert.Equal(15, UserStorage.GetFriendShip(Cat));
        // The expected text is built after Set has raised the level, so a label filled in before
        // the raise would fail here.
        Assert.Equal(scope.Manager.GetString_CatLevel(Cat), panel.lblLevel!.Text);
        panel.OnClick_OK();
        Assert.False(scope.IsOpen(PopupType.levelUp));
    }

    [Fact]
    public void A_screen_set_while_closed_grants_nothing_and_a_new_opening_grants_again()
    {
        UserStorage.AddMyCat(Cat);
        var panel = scope.Open<PanelLevelup>(PopupType.levelUp);
        // A cost of 0 means no friendship has to be stocked, which leaves the level as the sole
        // trace of a grant.
        panel.Set(Cat, 0);
        panel.OnClick_OK();

        // The test still holds the panel after it closed; this call must leave the level at 2, and
        // the next opening takes it to 3.
        panel.Set(Cat, 0);
        Assert.Equal(2, UserStorage.GetCatLevel(Cat));
        scope.Open<PanelLevelup>(PopupType.levelUp).Set(Cat, 0);

        Assert.Equal(3, UserStorage.GetCatLevel(Cat));
    }

    [Fact]
    public void The_returning_cat_is_home_at_set_and_the_back_key_cannot_close_the_screen_before_its_gift_is_taken()
    {
        UserStorage.AddMyCat(Cat);
        UserStorage.CurPlayer = Cat;
        UserStorage.SetRunAway(Cat, true);
        var panel = scope.Open<PanelComeBackConfirm>(PopupType.comeBackConfirm);

        // Set alone brings the cat home, so the runaway flag is already cleared while the gift is
        // still waiting.
        panel.Set(Cat);
        Assert.False(UserStorage.IsRunAway(Cat));
        scope.Driver.PressKey(Key.Back);
        Assert.True(scope.IsOpen(PopupType.comeBackConfirm));
        Assert.False(panel.CanClose());
        // Balances are read after Set and before the gift is taken, so the comparisons below
        // measure the gift alone.
        var (coins, hints) = (UserStorage.Coin, UserStorage.Hint);

        panel.OnClick_Receive();
        panel.OnClick_Receive();

        // The kind of gift is drawn at random, so both balances are checked: the one matching the
        // kind grows by rewardCount once, despite the double click, and the other stays as it was.
        Assert.Equal(panel.rewardType == PuzzleRewardType.Coin ? coins + panel.rewardCount : coins, UserStorage.Coin);
        Assert.Equal(panel.rewardType == PuzzleRewardType.Hint ? hints + panel.rewardCount : hints, UserStorage.Hint);
        // The second click must not announce another reward popup either.
        Assert.Equal(1, scope.Sent.Count(s => s.Event == GameEventType.OpenPanel && Equals(s.Value, PopupType.hintStageReward)));
        scope.Driver.Until(() => !scope.IsOpen(PopupType.comeBackConfirm), maxFrames: 60 * 6, what: "the screen to close after the gift");
    }

    [Fact]
    public void The_gift_of_a_returning_cat_lies_in_its_level_range_and_is_shown()
    {
        UserStorage.AddMyCat(Cat);
        UserStorage.CurPlayer = Cat;
        // The permitted ranges come from the table row for the cat's current level, so the test
        // follows the table rather than fixed numbers.
        var row = TableCatComeBackReward.instance.GetData(UserStorage.GetCatLevel(Cat));
        for (var seed = 0; seed < 20; seed++)
        {
            // Seeding before each opening makes the twenty gifts repeatable, and a failing seed
            // can be replayed.
            EngineRandom.InitState(seed);
            var panel = scope.Open<PanelComeBackConfirm>(PopupType.comeBackConfirm);
            panel.Set(Cat);

            var (from, to) = panel.rewardType == PuzzleRewardType.Hint ? (row.HintFrom, row.HintTo) : (row.CoinFrom, row.CoinTo);
            Assert.InRange(panel.rewardCount, from, to);
            Assert.Equal($"X{panel.rewardCount}", panel.lblRewardCount!.Text);
            Assert.Equal(panel.rewardType == PuzzleRewardType.Hint, panel.iconHint!.ActiveSelf);
            Assert.Equal(panel.rewardType == PuzzleRewardType.Coin, panel.iconCoin!.ActiveSelf);
            panel.OnClick_Close();
        }
    }

    [Fact]
    public void The_upper_half_of_a_gift_range_weighs_more_by_the_cats_high_reward_weight_on_a_seeded_source()
    {
        EngineRandom.InitState(53);
        // 34000 draws over a total weight of 1700 give 20 draws per unit of weight: about 2000 for
        // each of 10..14 and 4000 for each of 15..20. The tolerance of 0.006 allows about 204
        // draws either way.
        const int draws = 34000;
        // Indexes 0..20 cover the range's upper end; a roll above 20 would throw here, and the
        // last assertion catches rolls below 10.
        var counts = new int[21];
        for (var i = 0; i < draws; i++)
        {
            counts[PanelComeBackConfirm.RollAmount(10, 20, 100)]++;
        }

        // 10..14 weigh 100, 15..20 weigh 200: 1700 in all.
        for (var v = 10; v <= 20; v++)
        {
            Assert.Equal((v < 15 ? 100f : 200f) / 1700f, counts[v] / (float)draws, 0.006f);
        }

        Assert.Equal(0, counts[..10].Sum());
    }

    /// <summary>
    /// Each string must match a case of the switch below; a name without one would end nothing and
    /// fail on the count of 1.
    /// </summary>
    public static TheoryData<string> OfferEndings => new() { "close", "failed video", "watched video", "close twice" };

    [Theory]
    [MemberData(nameof(OfferEndings))]
    public void Every_ending_of_the_item_offer_runs_the_continuation_once_and_only_a_watched_video_grants_the_item(string ending)
    {
        var item = TableCatItem.instance.GetItemIds(Constants.ITEM_OBTAIN_TYPE_CAT_COUNT)[0];
        var ended = 0;
        var offer = scope.Open<PanelItemReward>(PopupType.itemReward);
        offer.Set(item, () => ended++);
        // The offer refuses a general close request, which leaves its own button and the video
        // result as the ways to end it.
        Assert.False(offer.CanClose());

        switch (ending)
        {
            case "close":
                offer.OnClick_Close();
                break;
            case "close twice":
                // The second click reaches an offer that has already ended and must not run the
                // continuation again.
                offer.OnClick_Close();
                offer.OnClick_Close();
                break;
            case "failed video":
                offer.OnCompleteAD(false);
                break;
            case "watched video":
                offer.OnCompleteAD(true);
                // After a watched video the item is granted at once, but the continuation waits
                // until the confirmation popup is closed: the count is 0 here and 1 after the
                // switch.
                Assert.Equal(0, ended);
                Assert.True(UserStorage.HasItem(item));
                var confirm = Assert.IsType<PanelItemRewardConfirm>(scope.Manager.GetOpeningPopup(PopupType.itemRewardConfirm));
                Assert.Equal(item, confirm.itemId);
                confirm.OnClick_Close();
                break;
        }

        Assert.Equal(1, ended);
        Assert.False(scope.IsOpen(PopupType.itemReward));
        Assert.Equal(ending == "watched video", UserStorage.HasItem(item));
    }

    [Theory]
    [InlineData(Constants.ITEM_OBTAIN_TYPE_CAT_COUNT, "@getitem.condition.catcount")]
    [InlineData(Constants.ITEM_OBTAIN_TYPE_CLEAR_COUNT, "@getitem.condition.clearcount")]
    [InlineData(Constants.ITEM_OBTAIN_TYPE_COIN, "@getitem.condition.coin")]
    [InlineData("Attendance", "")]
    public void The_offer_tells_how_the_item_is_won(string obtainType, string key)
    {
        Assert.Equal(key, PanelItemReward.ConditionKey(obtainType));
    }

    [Fact]
    public void The_back_key_never_closes_the_item_offer()
    {
        var offer = scope.Open<PanelItemReward>(PopupType.itemReward);
        offer.Set(TableCatItem.instance.GetItemIds(Constants.ITEM_OBTAIN_TYPE_CLEAR_COUNT)[0], static () => { });

        // The key goes through the driver's input, so this covers the real handling of the back
        // key and not just CanClose.
        scope.Driver.PressKey(Key.Back);

        Assert.True(scope.IsOpen(PopupType.itemReward));
    }
}
