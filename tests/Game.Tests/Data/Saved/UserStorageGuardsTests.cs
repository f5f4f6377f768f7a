/*
 * Covers how UserStorage treats values it did not write itself, how it writes and reads dates, and
 * how setting the coins moves the decoration guide. Prefs writes an entry bare and CheckedPrefs
 * writes it with its check, so the tests use the first to play an outside edit and the second to
 * prepare a valid state. Each test starts the scope itself, since the guide depends on the items
 * it is given.
 */
using System.Globalization;
using Engine.Storage;
using Zelbo;

namespace Game.Tests.Data.Saved;

/// <summary>Values edited outside the game, date texts in their one form, and the decoration guide that follows the coins.</summary>
public sealed class UserStorageGuardsTests : IDisposable
{
    private const string Cheap = "40,Face,Coin,100,face,,1,1";
    private const string Dear = "41,Sticker,Coin,150,sticker,,2,1";
    private const string Cushion = "27,Box,Coin,360,box_027,,3,1";

    private readonly SavedDataScope scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void EditedValues_ReadAsTheirDefaults_AndReadingRepairsNothing()
    {
        scope.Init();
        UserStorage.Coin = 50;
        UserStorage.Bgm = false;
        UserStorage.CurLevelID = 3;
        UserStorage.AddDefaultPlayer(4);
        UserStorage.Language = "en";

        // These writes go round the check, so the entries stay in the store but no longer count as
        // valid.
        Prefs.SetInt(Constants.KEY_COIN, 5000);
        Prefs.SetString("User.Bgm_dbl_q7", "0");
        Prefs.SetInt(Constants.KEY_CUR_LEVEL_ID + "_dbl_q7", 3);
        Prefs.SetString(Constants.KEY_MY_PLAYERS, Prefs.GetString(Constants.KEY_MY_PLAYERS) + "AA");
        Prefs.SetString("Language", "ko");

        Assert.Equal((0, true, 1), (UserStorage.Coin, UserStorage.Bgm, UserStorage.CurLevelID));
        Assert.Empty(UserStorage.MyPlayers);
        Assert.Equal(PlatformUtil.GetLanguageCode(false), UserStorage.Language);
        // Reading gave 0 coins, yet the edited 5000 is still stored: a getter never writes the
        // default back.
        Assert.Equal(5000, Prefs.GetInt(Constants.KEY_COIN));
    }

    [Fact]
    public void OnChange_SettingAnEditedValueToItsDefault_LeavesTheEditedEntry()
    {
        scope.Init();
        UserStorage.Hint = 3;
        Prefs.SetInt(Constants.KEY_HINT, 99);
        scope.ClearEvents();

        // The edited 99 already reads as 0, so setting 0 is no change: nothing is written and no
        // event is raised.
        UserStorage.Hint = 0;

        Assert.Equal(99, Prefs.GetInt(Constants.KEY_HINT));
        Assert.Empty(scope.Events);
    }

    [Theory]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    [InlineData("de-DE")]
    public void DateTexts_AreWrittenInOneForm_WhateverTheDeviceCulture(string culture)
    {
        scope.Init();
        var previous = CultureInfo.CurrentCulture;
        // Thai and Saudi cultures count years in other calendars and German separates dates with
        // dots, so a text formatted with the current culture would differ.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            UserStorage.ResetBankCloseDate();
            UserStorage.SetCatFeelCheckStartDate(new DateTime(2024, 12, 31, 23, 5, 9));

            // The scope's clock stands at 22:30 UTC on 9 March, which is 07:30 on the 10th in its
            // zone nine hours ahead; seven days more give the 17th.
            Assert.Equal("03/17/2024 07:30:00", UserStorage.BankCloseDate);
            Assert.Equal("12/31/2024 23:05:09", UserStorage.GetCatFeelCheckStartDate());
            Assert.True(DateTexts.TryParse(UserStorage.BankCloseDate, out var close));
            Assert.Equal(new DateTime(2024, 3, 17, 7, 30, 0), close);
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    /// <summary>
    /// The second text is a real date in another form, and the third has the right form but no such
    /// month or day. Both are refused like plain words.
    /// </summary>
    [Theory]
    [InlineData("next tuesday")]
    [InlineData("2024-03-12")]
    [InlineData("13/45/2024 00:00:00")]
    public void StoredDateThatDoesNotRead_ReadsAsItsFallback(string text)
    {
        scope.Init();
        UserStorage.NextDailyPuzzleOpenDate = text;
        UserStorage.NextSubsRewardDate = text;
        UserStorage.BankCloseDate = text;

        Assert.Equal("03/10/2024 00:00:00", UserStorage.NextDailyPuzzleOpenDate);
        Assert.Equal("03/10/2024 00:00:00", UserStorage.NextSubsRewardDate);
        Assert.Equal("03/17/2024 07:30:00", UserStorage.BankCloseDate);
    }

    /// <summary>
    /// Reaching a higher level shows the guide if an item is within the coins: 120 covers the price
    /// of 100 but not 150, and 360 exactly covers 360. A rise within a level keeps a shown guide
    /// while something is affordable, but does not open a hidden one. In the rows where coins fall,
    /// the guide ends hidden.
    /// </summary>
    public static TheoryData<int, int, bool, int, string[], int, bool> GuideCases => new()
    {
        // old coins, stored level, shown, new coins, items, level after, shown after
        { 90, 0, false, 120, [Cheap, Dear], 1, true },
        { 90, 0, false, 120, [Dear], 1, false },
        { 400, 2, true, 350, [Cheap, Dear, Cushion], 2, false },
        { 350, 2, true, 380, [Cushion], 2, true },
        { 350, 2, true, 380, [Dear], 2, true },
        { 350, 2, true, 380, ["42,Glass,Coin,500,glass,,4,1"], 2, false },
        { 350, 2, false, 380, [Cheap, Dear, Cushion], 2, false },
        { 800, 3, true, 50, [Cheap], 0, false },
        { 250, 1, false, 300, [Cushion], 2, false },
        { 250, 1, false, 360, [Cushion], 2, true },
    };

    [Theory]
    [MemberData(nameof(GuideCases))]
    public void Coin_MovesTheDecorationGuide(int old, int level, bool shown, int coins, string[] items, int levelAfter, bool shownAfter)
    {
        scope.Init(items);
        // Written straight to the store, because setting UserStorage.Coin here would already move
        // the guide.
        CheckedPrefs.SetInt(Constants.KEY_COIN, old);
        CheckedPrefs.SetInt("_INVEN_DECO_GUIDE_LEVEL", level);
        UserStorage.DecoGuideVisible = shown;

        UserStorage.Coin = coins;

        Assert.Equal((levelAfter, shownAfter), (CheckedPrefs.GetInt("_INVEN_DECO_GUIDE_LEVEL", -1), UserStorage.DecoGuideVisible));
    }

    [Fact]
    public void Coin_OwnedItemsDoNotShowTheGuide_AndTheCoinEventSeesTheOldGuide()
    {
        scope.Init(Cheap);
        UserStorage.AddItem(40);
        UserStorage.DecoGuideVisible = true;
        var seen = new List<bool>();
        Zelbo.EventBusSystem.EventBus.Subscribe<GameEventType>(e =>
        {
            if (e == GameEventType.ChangeCoinCount)
            {
                seen.Add(UserStorage.DecoGuideVisible);
            }
        });

        // 150 coins cover the item's price of 100, but it is owned, so the guide goes away. The
        // coin event is raised before that, so its listeners still see the guide shown.
        UserStorage.Coin = 150;

        Assert.Equal([true], seen);
        Assert.False(UserStorage.DecoGuideVisible);
    }

    [Fact]
    public void Coin_SetToItsValue_LeavesTheGuideAlone()
    {
        scope.Init(Cheap);
        UserStorage.Coin = 120;
        // Level 3 does not belong to 120 coins, which give level 1, so any recalculation would
        // show as a changed value.
        CheckedPrefs.SetInt("_INVEN_DECO_GUIDE_LEVEL", 3);
        var writes = scope.Store.Writes;
        scope.ClearEvents();

        UserStorage.Coin = 120;

        Assert.Equal(writes, scope.Store.Writes);
        Assert.Empty(scope.Events);
        Assert.Equal(3, CheckedPrefs.GetInt("_INVEN_DECO_GUIDE_LEVEL", -1));
    }
}
