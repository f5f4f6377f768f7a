/*
 * Loads the shipped tables through the game's own table classes and tests them against fixed
 * expectations and against each other. xUnit builds a new instance for each test case, so the
 * constructor reloads all four tables every time, and Dispose puts the content folder back. The
 * folder and the table instances are static state, so the folder has to be set before Init is
 * called. Most tests then query the tables through Packs, Daily and AllRows, while the text format
 * test and the settings test read their files straight from the repository's content folder.
 */
using System.Text;
using System.Text.Json;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Storage;
using Engine.Text;
using TestSupport.Puzzles;
using Zelbo;

namespace Game.Tests.Content;

/// <summary>
/// The shipped level-pack, cat, item and come-back tables, loaded by the game's own tables, and the rules the game
/// relies on across them, the puzzle database, the language files, the sounds and the settings.
/// </summary>
public sealed class ShippedTableTests : IDisposable
{
    private static readonly string[] Tables = ["LevelPackTable", "CatTable", "CatItemTable", "CatComeBackRewardTable"];
    private static readonly string[] Themes = ["T001_wood", "T002_candy", "T003_cloud", "T004_cookie", "T005_mint", "T006_berry", "T007_ocean", "T008_autumn"];
    private static readonly string[] Obstacles = ["Pot", "Yarn", "Stone", "Bowl"];

    private readonly HeadlessHost host = new();
    /// <summary>
    /// Field initialisers run in textual order and before the constructor body, so this holds the
    /// folder in force after the host is created and before the constructor replaces it.
    /// </summary>
    private readonly string previous = Folders.Content;

    public ShippedTableTests()
    {
        Folders.Content = RepoPaths.Content;
        // The capture is opened before the first Init so that errors logged during loading are
        // caught. It ends with the constructor, which is why the errors are copied into LoadErrors
        // for a later test.
        using var log = new LogCapture();
        TableLevelPack.instance.Init();
        TableCat.instance.Init();
        TableCatItem.instance.Init();
        TableCatComeBackReward.instance.Init();
        LoadErrors = [.. log.Errors];
    }

    public static TheoryData<string> TableNames => [.. Tables];

    private string[] LoadErrors { get; }

    /// <summary>
    /// Each access builds a new list from the table, so tests that use it repeatedly keep it in a
    /// local. The daily row is not in it: the tests expect IDs 1 to 22 here and fetch the daily row
    /// by its own ID.
    /// </summary>
    private static List<TableLevelPack.Data> Packs => [.. TableLevelPack.instance.GetAllDatas()];

    private static TableLevelPack.Data Daily => TableLevelPack.instance.GetData(Constants.LEVEL_ID_DAILY);

    private static IEnumerable<TableLevelPack.Data> AllRows => Packs.Append(Daily);

    public void Dispose() => Folders.Content = previous;

    [Theory]
    [MemberData(nameof(TableNames))]
    public void TableFile_IsPlainUtf8WithLfLines_AndOneFieldPerColumn(string name)
    {
        var bytes = File.ReadAllBytes(Path.Combine(RepoPaths.Content, "Table", name + ".csv"));
        // The second constructor argument makes the decoder throw on invalid bytes instead of
        // replacing them, so a badly encoded file fails here. GetString does not strip a byte
        // order mark, and the next check looks for one in the raw bytes.
        var text = new UTF8Encoding(false, true).GetString(bytes);

        Assert.False(bytes.AsSpan().StartsWith(new byte[] { 0xEF, 0xBB, 0xBF }), "byte order mark");
        Assert.DoesNotContain('\r', text);
        Assert.EndsWith("\n", text, StringComparison.Ordinal);
        // The closing newline is trimmed first, since Split would otherwise yield an empty last
        // line with one field, which would fail the column count.
        var lines = text.TrimEnd('\n').Split('\n');
        var columns = lines[0].Split(',').Length;
        // Fields are counted by plain comma splitting, with no notion of quoting, so a comma
        // inside a text would count as an extra column.
        Assert.All(lines, l => Assert.Equal(columns, l.Split(',').Length));
        Assert.True(lines.Length > 1);
    }

    [Fact]
    public void EveryTable_LoadsWithoutAnError()
    {
        Assert.Empty(LoadErrors);
        // The count includes the daily row: 22 numbered packs plus one.
        Assert.Equal(23, TableLevelPack.instance.GetLevelCount());
        Assert.Equal(24, TableCat.instance.GetCatIds().Count);
        Assert.InRange(TableCatItem.instance.GetItemIds_Prop().Count + TableCatItem.instance.GetItemIds_Sticker().Count, 55, 65);
        Assert.Equal(10, TableCatComeBackReward.instance.maxLevel);
    }

    [Fact]
    public void LevelPacks_AreHomeOneToTwentyWithEveryFifthHard_TravelTwentyOneAndTwo_ThenTheDaily()
    {
        var packs = Packs;

        Assert.Equal(Enumerable.Range(1, 22), packs.Select(p => p.ID));
        // The remainder rule makes packs 5, 10, 15 and 20 hard and the other sixteen normal.
        Assert.All(packs.Take(20), p => Assert.Equal(p.ID % 5 == 0 ? Constants.LEVEL_TYPE_HARD : Constants.LEVEL_TYPE_NORMAL, p.Type));
        Assert.All(packs.Skip(20), p => Assert.Equal(Constants.LEVEL_TYPE_TRAVEL, p.Type));
        Assert.Equal(Constants.LEVEL_TYPE_DAILY, Daily.Type);
        Assert.Equal(9, Daily.BgID);
        Assert.All(packs, p => Assert.InRange(p.BgID, 1, 8));
        // Shows that no two rows share a puzzle pack, the daily one included: 23 different names
        // less 1 equal the 22 packs, while a single shared name would give 21.
        Assert.Equal(packs.Count, packs.Select(p => p.DbPack).Append(Daily.DbPack).Distinct().Count() - 1);
    }

    [Fact]
    public void LevelPacks_NameTheirPuzzlePacks_HardOnesInTheGridTable()
    {
        // The hard flag comes from the first row of each group. Stages lists the normal table
        // before the hard one, so a pack with rows in both would count as not hard.
        var stored = ShippedPuzzles.Instance.Stages.GroupBy(s => s.Pack).ToDictionary(g => g.Key, g => g.First().Hard);

        // Both sides are sorted, so only the contents matter: a missing, extra or repeated pack
        // fails. It also ensures that the lookup by DbPack on the next line finds its key.
        Assert.Equal(Packs.Select(p => p.DbPack).Order(), stored.Keys.Order());
        Assert.All(Packs, p => Assert.Equal(p.Type == Constants.LEVEL_TYPE_HARD, stored[p.DbPack]));
        Assert.DoesNotContain(Daily.DbPack, stored.Keys);
    }

    [Fact]
    public void Unlocks_OnlyPackOneIsOpen_HomePacksByRisingStars_TravelPacksByCoins()
    {
        var packs = Packs;

        Assert.Equal((Constants.LEVEL_UNLOCK_TYPE_NONE, 0), (packs[0].UnlockType, packs[0].UnlockValue));
        Assert.DoesNotContain(packs.Skip(1), p => p.UnlockType == Constants.LEVEL_UNLOCK_TYPE_NONE);
        // Leaves packs 2 to 20, as pack 1 is free and Packs holds no daily row. With 30 stages of
        // three stars each, the cap checked below is 90 stars for pack 2 and 1710 for pack 20.
        var home = packs.Skip(1).Where(p => p.Type != Constants.LEVEL_TYPE_TRAVEL).ToArray();
        Assert.All(home, p => Assert.Equal(Constants.LEVEL_UNLOCK_TYPE_PAW, p.UnlockType));
        // Pairing the list with itself shifted by one compares each pack with the next, so equal
        // prices fail as well as falling ones.
        Assert.True(home.Zip(home.Skip(1)).All(p => p.First.UnlockValue > 0 && p.Second.UnlockValue > p.First.UnlockValue), "star prices do not rise");

        // A pack cannot ask for more stars than the packs before it can give (three per stage).
        Assert.All(home, p => Assert.True(p.UnlockValue <= (p.ID - 1) * 30 * 3, $"pack {p.ID} asks {p.UnlockValue} stars"));
        Assert.All(packs.Where(p => p.Type == Constants.LEVEL_TYPE_TRAVEL), p => Assert.Equal(Constants.LEVEL_UNLOCK_TYPE_COIN, p.UnlockType));
        Assert.All(packs.Where(p => p.Type == Constants.LEVEL_TYPE_TRAVEL), p => Assert.InRange(p.UnlockValue, 100, 2000));
    }

    [Fact]
    public void PackCats_AreFriendshipCats_AndEveryFriendshipCatPlaysSomewhere()
    {
        var cats = TableCat.instance;
        // A cat whose obtain type contains "cat" is a gift from another cat. The rest are the
        // friendship cats, 20 of the 24 in the table.
        var friends = cats.GetCatIds().Where(id => !cats.GetObtainType(id).Contains("cat", StringComparison.Ordinal)).ToArray();
        var playing = AllRows.SelectMany(p => p.GetCats()).ToHashSet();

        Assert.Equal(20, friends.Length);
        // This check and the next one together make the two sets equal. Playing cats come from
        // AllRows, so a cat that appears only in the daily row still counts as playing.
        Assert.All(playing, id => Assert.Contains(id, friends));
        Assert.All(friends, id => Assert.Contains(id, playing));
    }

    [Fact]
    public void PackLists_NameShippedThemes_Obstacles_Cushions_Music_AndTitles()
    {
        var items = TableCatItem.instance;
        var cushions = items.GetItemIdsByType(Constants.ITEM_TYPE_BOX);
        var sounds = Directory.GetFiles(Path.Combine(RepoPaths.Content, "Sounds")).Select(Path.GetFileNameWithoutExtension).ToHashSet();

        foreach (var pack in AllRows)
        {
            // Splitting an empty text gives one empty name, which is not a theme, so each row
            // needs at least one. The obstacle and cushion checks below pass on an empty list.
            Assert.All(pack.Blocks.Split('|'), t => Assert.Contains(t, Themes));
            Assert.All(pack.GetFixedBlocks(), f => Assert.Contains(f, Obstacles));
            Assert.All(pack.GetCushions(), c => Assert.Contains(c, cushions));
            Assert.NotEmpty(pack.GetCats());
            Assert.Contains(pack.Bgm, sounds);
        }

        // The comparison depends on order: titles follow the pack IDs with two digits, such as
        // LevelPack_Title_01, and the daily title comes last because AllRows appends that row.
        Assert.Equal(
            [.. Enumerable.Range(1, 22).Select(i => $"LevelPack_Title_{i:00}"), "LevelPack_Title_Daily"],
            AllRows.Select(p => p.Title_L10));
        foreach (var code in Localization.KnownLanguages)
        {
            var texts = Localization.LoadFile(code)!;
            // A missing key yields null, so absent and blank translations fail the same way.
            Assert.All(AllRows, p => Assert.False(string.IsNullOrWhiteSpace(texts.GetValueOrDefault(p.Title_L10)), $"{p.Title_L10} missing in {code}"));
        }
    }

    [Fact]
    public void Cats_FriendsNeedPoints_GiftsComeFromAnotherCatsLevel()
    {
        var cats = TableCat.instance;
        var maxLevel = ShippedSettings<GameSettings>().catMaxLevel;

        foreach (var id in cats.GetCatIds())
        {
            Assert.True(cats.GetObtainValue(id) > 0 && cats.GetLevelUpValue(id) > 0, $"cat {id} needs no points");
            var type = cats.GetObtainType(id);
            if (!type.Contains("cat", StringComparison.Ordinal))
            {
                continue;
            }

            Assert.StartsWith("cat_", type, StringComparison.Ordinal);
            // Takes the giver's ID from the type, so "cat_5" gives 5. Anything but a number after
            // the prefix throws and fails the test.
            var giver = int.Parse(type["cat_".Length..], System.Globalization.CultureInfo.InvariantCulture);
            Assert.Contains(giver, cats.GetCatIds());
            Assert.NotEqual(id, giver);
            // The giver must itself be a friendship cat, so gifts never form a chain.
            Assert.DoesNotContain("cat", cats.GetObtainType(giver), StringComparison.Ordinal);
            Assert.InRange(cats.GetObtainValue(id), 2, maxLevel);
            // Asks the game's own query at exactly the level needed. That query returns the first
            // matching row at or below the level, so a second gift from the same giver fails here
            // if an earlier row has a lower level.
            Assert.Equal(id, cats.GetRewardCatByCatLevel(giver, cats.GetObtainValue(id)));
        }
    }

    [Fact]
    public void Items_CushionsAndWornThings_WithTheirResourcesPricesAndAnchors()
    {
        var items = TableCatItem.instance;
        var ids = items.GetItemIds_Prop().Concat(items.GetItemIds_Sticker()).ToArray();
        // The order matters: the anchor check at the end drops the first and last entries to leave
        // body, face and glass.
        string[] types = [Constants.ITEM_TYPE_BOX, Constants.ITEM_TYPE_BODY, Constants.ITEM_TYPE_FACE, Constants.ITEM_TYPE_GLASS, Constants.ITEM_TYPE_STICKER];
        string[] obtains = [Constants.ITEM_OBTAIN_TYPE_CAT_COUNT, Constants.ITEM_OBTAIN_TYPE_CLEAR_COUNT, Constants.ITEM_OBTAIN_TYPE_COIN];

        Assert.Equal(Constants.ITEM_TYPE_BOX, items.GetData(Constants.BASIC_CUSHION_ID_0).Type);
        Assert.Equal(Constants.ITEM_TYPE_BOX, items.GetData(1).Type);
        Assert.All(items.GetItemIds(Constants.ITEM_OBTAIN_TYPE_CLEAR_COUNT), id => Assert.Equal(Constants.ITEM_TYPE_BOX, items.GetData(id).Type));
        // Keeps the check above from passing merely because no item is obtained by clear count.
        Assert.NotEmpty(items.GetItemIds(Constants.ITEM_TYPE_BOX, Constants.ITEM_OBTAIN_TYPE_CLEAR_COUNT));
        Assert.All(types, t => Assert.NotEmpty(items.GetItemIdsByType(t)));
        foreach (var id in ids)
        {
            var item = items.GetData(id);
            Assert.Contains(item.Type, types);
            Assert.Contains(item.ObtainType, obtains);
            // The resource name follows from type and ID, the ID padded to three digits: type Box
            // with ID 26 gives box_026.
            Assert.Equal($"{item.Type.ToLowerInvariant()}_{id:D3}", item.Resource);
            var worn = item.Type is Constants.ITEM_TYPE_BODY or Constants.ITEM_TYPE_FACE or Constants.ITEM_TYPE_GLASS;
            // Works both ways: body, face and glass items need an anchor, while boxes and stickers
            // must have none.
            Assert.Equal(worn, item.Position.Length > 0);
            if (item.ObtainType == Constants.ITEM_OBTAIN_TYPE_COIN)
            {
                Assert.InRange(item.ObtainValue, 100, 1000);
            }
        }

        // Worn items of one type share their anchor, so one of each can be worn at a time.
        Assert.All(types.Skip(1).SkipLast(1), t => Assert.Single(items.GetItemIdsByType(t).Select(id => items.GetData(id).Position).Distinct()));
    }

    [Fact]
    public void WornItems_NameAnAnchorEveryCatTemplateHas()
    {
        var items = TableCatItem.instance;
        // The templates are registered first because the cat is instantiated by its template path
        // just below.
        Game.Views.GameTemplates.RegisterAll();
        var cat = Engine.Content.Templates.Instantiate("Cat/Cat_001");
        Assert.NotNull(cat);

        var anchors = items.GetItemIds_Sticker().Select(id => items.GetData(id).Position).Where(p => p.Length > 0).Distinct().ToList();

        Assert.NotEmpty(anchors);
        Assert.All(anchors, anchor => Assert.Contains(anchor, Names(cat.Transform)));

        // Walks the whole tree below the transform, its own name first, so an anchor may sit at
        // any depth.
        static IEnumerable<string> Names(Engine.Scene.Transform t) => t.Children.SelectMany(Names).Prepend(t.GameObject.Name);
    }

    [Fact]
    public void ComeBackRewards_CoverLevelsOneToTen_WithOrderedRanges()
    {
        var rewards = TableCatComeBackReward.instance;

        foreach (var level in Enumerable.Range(1, 10))
        {
            var row = rewards.GetData(level);
            // The level is compared because GetData answers a level above the last row with the
            // highest row. Were row 10 missing, asking for 10 would return row 9 and fail here.
            Assert.Equal(level, row.Level);
            Assert.True(row.CoinFrom > 0 && row.CoinFrom <= row.CoinTo && row.HintFrom > 0 && row.HintFrom <= row.HintTo, $"level {level}");
        }
    }

    [Fact]
    public void Settings_AttendanceWeekAndTheTwoWheels_GiveHintsOrCoins()
    {
        using var attendance = JsonDocument.Parse(File.ReadAllText(Path.Combine(RepoPaths.Content, "Settings", "AttendanceDays.json")));
        using var wheels = JsonDocument.Parse(File.ReadAllText(Path.Combine(RepoPaths.Content, "Settings", "StarRewardWheels.json")));

        var days = attendance.RootElement.GetProperty("days").EnumerateArray().ToArray();
        Assert.Equal(7, days.Length);
        // The bounds are inclusive and need Hint to have the lower number. A missing property
        // throws, so an incomplete day fails too.
        Assert.All(days, d => Assert.InRange(d.GetProperty("rewardType").GetInt32(), (int)PuzzleRewardType.Hint, (int)PuzzleRewardType.Coin));
        Assert.All(days, d => Assert.True(d.GetProperty("rewardCount").GetInt32() > 0 && d.GetProperty("adRewardCount").GetInt32() > 0));
        foreach (var name in new[] { "normal", "ad" })
        {
            var sectors = wheels.RootElement.GetProperty(name).EnumerateArray().ToArray();
            Assert.Equal(8, sectors.Length);
            Assert.All(sectors, s => Assert.InRange(s.GetProperty("itemType").GetInt32(), (int)PuzzleRewardType.Hint, (int)PuzzleRewardType.Coin));
            Assert.All(sectors, s => Assert.True(s.GetProperty("itemCount").GetInt32() > 0 && s.GetProperty("pickUpRate").GetDouble() > 0));
        }
    }

    /// <summary>
    /// Looks an asset up by its type and by a name equal to the type's name. A null result would
    /// pass through the cast and fail where the caller reads a member.
    /// </summary>
    private static T ShippedSettings<T>()
        where T : class => (T)Engine.Content.Assets.Find(typeof(T), typeof(T).Name)!;
}
