/*
 * Drives the cat collection through UserStorage and checks three views of the result: the getters,
 * the JSON text in the store and the events the scope recorded. UserStorage works on a document in
 * memory, which most operations write back as a whole, and Init replaces it with what the store
 * holds. The tests therefore call Init again to act as a restart, and compare write counts to tell
 * a save from a change kept only in memory.
 */
using System.Numerics;
using Engine.Diagnostics;
using Engine.Storage;
using Zelbo;

namespace Game.Tests.Data.Saved;

/// <summary>The cat collection document: its saved text, its round trip and every operation's save and event rules.</summary>
public sealed class CatCollectionTests : IDisposable
{
    private readonly SavedDataScope scope = new();

    public CatCollectionTests() => scope.Init();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Reads through CheckedPrefs, so text whose check does not fit comes back as the empty default
    /// rather than as stored.
    /// </summary>
    private static string Saved => CheckedPrefs.GetString(Constants.KEY_USERDATA, string.Empty);

    [Fact]
    public void NewDocument_SavesAsTheEmptyObject()
    {
        UserStorage.SaveUserData();

        Assert.Equal("""{"catDatas":[],"itemIds":[],"clearCount":0,"catIdShowedProfile":-1}""", Saved);
    }

    /// <summary>
    /// Records stand in the order the cats were first met, 3 before 8. Cat 8 was only seen, so it
    /// shows the values of an unowned record: level 1, cushion -1, mood 0. The mood check date is
    /// set too, yet has no member in the text.
    /// </summary>
    [Fact]
    public void SavedText_IsCompact_WithEveryMemberInFieldOrder()
    {
        UserStorage.AddMyCat(3);
        UserStorage.SetCatAppearance(8);
        UserStorage.AddCatFriendShip(3, 5);
        UserStorage.LevelUpCat(3);
        UserStorage.SetCatCushion(3, 27);
        UserStorage.SetCatItems(3, [41, 42]);
        UserStorage.SetStickers(3, [new UserStorage.CatStickerData(50, new Vector3(1.5f, -2f, 0.1f))]);
        UserStorage.SetCatIdShowedProfile(3);
        UserStorage.SetCatFeelCheckStartDate(new DateTime(2024, 3, 1));
        UserStorage.AddItem(26);

        Assert.Equal(
            """{"catDatas":[{"id":3,"friendShip":5,"level":2,"cushionID":27,"feel":100,"has":true,"isRunAway":false,"items":[41,42],"stickers":[{"id":50,"localPos":{"x":1.5,"y":-2,"z":0.1}}]},"""
            + """{"id":8,"friendShip":0,"level":1,"cushionID":-1,"feel":0,"has":false,"isRunAway":false,"items":[],"stickers":[]}],"itemIds":[26],"clearCount":0,"catIdShowedProfile":3}""",
            Saved);
    }

    [Fact]
    public void RoundTrip_GivesBackEveryValue_ButNotTheMoodDate()
    {
        UserStorage.AddMyCat(3);
        UserStorage.SetRunAway(3, true);
        UserStorage.MinusCatFriendShip(3, 7);
        // Fractions without an exact binary form and a very small value show that the number
        // format loses nothing on the way out and back.
        UserStorage.SetStickers(3, [new UserStorage.CatStickerData(50, new Vector3(0.1f, 1e-7f, -123.456f)), new UserStorage.CatStickerData(51, Vector3.One)]);
        UserStorage.SetCatFeelCheckStartDate(new DateTime(2024, 3, 1));
        UserStorage.AddClearCount();
        UserStorage.AddItem(30);
        var before = Saved;

        // Drops the document in memory and loads the stored one, as a restart would.
        UserStorage.Init();

        Assert.Equal(before, JsonOfReloaded());
        Assert.True(UserStorage.IsRunAway(3));
        Assert.Equal(-7, UserStorage.GetFriendShip(3));
        Assert.Equal([new Vector3(0.1f, 1e-7f, -123.456f), Vector3.One], UserStorage.GetCatStickerDatas(3).Select(s => s.localPos));
        Assert.Equal((1, true), (UserStorage.GetClearCount(), UserStorage.HasItem(30)));
        // The date lives only in memory, so reloading leaves it empty.
        Assert.Equal(string.Empty, UserStorage.GetCatFeelCheckStartDate());
    }

    [Fact]
    public void AddItem_Twice_KeepsOneItem_SavesAndAnnouncesBothTimes()
    {
        UserStorage.AddItem(26);
        // Taken after the first add, so the difference counts the second call alone.
        var writes = scope.Store.Writes;

        UserStorage.AddItem(26);

        Assert.Equal(writes + 1, scope.Store.Writes);
        Assert.Contains("\"itemIds\":[26]", Saved, StringComparison.Ordinal);
        Assert.Equal([(GameEventType.OnAddItem, (object)26), (GameEventType.OnAddItem, 26)], scope.Values);
    }

    [Fact]
    public void AddMyCat_ForAMetCat_RaisesTheMarker_KeepsTheRecordsPlaceAndValues()
    {
        UserStorage.SetCatAppearance(5);
        UserStorage.SetCatAppearance(6);
        UserStorage.AddCatFriendShip(5, 12);
        UserStorage.ClearedNumAfterGettingCat = 4;

        // Cat 5 already has a record from its appearance. Owning it changes that record in place,
        // so it stays ahead of cat 6 and keeps its friendship of 12.
        UserStorage.AddMyCat(5);

        Assert.True(CheckedPrefs.GetBool(UserStorage.KEY_NEW_CAT_EXIST, false));
        Assert.Equal([5], UserStorage.GetMyCatIDs());
        Assert.Equal(12, UserStorage.GetFriendShip(5));
        Assert.StartsWith("""{"catDatas":[{"id":5,"friendShip":12,"level":1,"cushionID":-1,"feel":0,"has":true""", Saved, StringComparison.Ordinal);
        Assert.Equal(0, UserStorage.ClearedNumAfterGettingCat);
    }

    [Fact]
    public void AddMyCat_ForAnOwnedCat_SetsNoMarker_ButSavesAndResetsTheCounter()
    {
        UserStorage.AddMyCat(5);
        // The first call raised the marker; removing it lets the check below tell whether the
        // second call raises it again.
        CheckedPrefs.DeleteKey(UserStorage.KEY_NEW_CAT_EXIST);
        UserStorage.ClearedNumAfterGettingCat = 4;
        var writes = scope.Store.Writes;

        UserStorage.AddMyCat(5);

        Assert.False(CheckedPrefs.HasKey(UserStorage.KEY_NEW_CAT_EXIST));
        // One write for the document and one for the counter going from 4 to 0; a marker would
        // have made a third.
        Assert.Equal(writes + 2, scope.Store.Writes);
        Assert.Equal(0, UserStorage.ClearedNumAfterGettingCat);
        Assert.Equal(1, UserStorage.GetTotalMyCatCount());
    }

    [Fact]
    public void SetCatAppearance_CreatesOneUnownedRecord_AndSavesEveryTime()
    {
        UserStorage.SetCatAppearance(9);
        var writes = scope.Store.Writes;

        UserStorage.SetCatAppearance(9);

        // The record does not change the second time, but the document is still written.
        Assert.Equal(writes + 1, scope.Store.Writes);
        Assert.True(UserStorage.DidCatAppearance(9));
        Assert.False(UserStorage.HasCat(9));
        Assert.Equal(0, UserStorage.GetTotalMyCatCount());
    }

    [Fact]
    public void FriendshipAndClearCount_AreAnnouncedBeforeTheSave_AndMayGoNegative()
    {
        UserStorage.AddMyCat(2);
        var savedWhenAnnounced = new List<string>();
        // Captures the stored text at the moment of each event, which shows whether the save had
        // already happened.
        Zelbo.EventBusSystem.EventBus.Subscribe<GameEventType>(_ => savedWhenAnnounced.Add(Saved));
        var before = Saved;

        UserStorage.MinusCatFriendShip(2, 3);
        UserStorage.MinusClearCount(2);

        // The text seen by the first listener is still the old one, so a listener must read the
        // new friendship from UserStorage and not from the store.
        Assert.Equal(before, savedWhenAnnounced[0]);
        Assert.Equal((-3, -2), (UserStorage.GetFriendShip(2), UserStorage.GetClearCount()));
        Assert.Contains("\"clearCount\":-2", Saved, StringComparison.Ordinal);
        // The friendship event carries the cat's id, while the clear count event carries no value
        // and so appears only in Events.
        Assert.Equal([(GameEventType.OnChangeFriendShip, (object)2)], scope.Values);
        Assert.Equal([GameEventType.OnChangeFriendShip, GameEventType.OnChangeClearCount], scope.Events);
    }

    /// <summary>
    /// The fallback to cushion 26 is made on reading; the saved text of a new record keeps -1.
    /// </summary>
    [Theory]
    [InlineData(-1, 26)]
    [InlineData(0, 26)]
    [InlineData(31, 31)]
    public void Cushion_OfZeroOrLess_IsTheBasicCushion(int worn, int shown)
    {
        UserStorage.AddMyCat(1);
        UserStorage.SetCatCushion(1, worn);

        Assert.Equal(shown, UserStorage.GetCatCushion(1));
    }

    [Fact]
    public void Mood_IsCappedAtTheMaximumAndFlooredAtZero_AndNotSaved()
    {
        UserStorage.AddMyCat(1);
        var saved = Saved;

        // The two additions pass 100 from any starting mood, so the cap must hold. Taking 130 from
        // 100 would then give -30, which is floored at 0.
        UserStorage.AddCatFeel(1, 70);
        UserStorage.AddCatFeel(1, 70);
        Assert.Equal(100, UserStorage.GetCatFeel(1));
        UserStorage.MinusCatFeel(1, 130);

        Assert.Equal(0, UserStorage.GetCatFeel(1));
        // Mood changes leave the stored text alone; they reach the store only when something else
        // saves the document.
        Assert.Equal(saved, Saved);
    }

    [Fact]
    public void ComingBack_RestoresTheMood()
    {
        UserStorage.AddMyCat(1);
        UserStorage.SetRunAway(1, true);

        // Clearing the flag also sets the mood back to the full 100.
        UserStorage.SetRunAway(1, false);

        Assert.Equal((false, 100), (UserStorage.IsRunAway(1), UserStorage.GetCatFeel(1)));
    }

    [Fact]
    public void CatLists_FollowRecordOrder_AndTheRunAwayFlag()
    {
        // Cat 1 is met but not owned, so the lists pass over it. Cat 7 has run away but still
        // belongs to the player, which is why the total is 3 and not 2.
        UserStorage.AddMyCat(4);
        UserStorage.SetCatAppearance(1);
        UserStorage.AddMyCat(7);
        UserStorage.AddMyCat(2);
        UserStorage.SetRunAway(7, true);

        Assert.Equal([4, 7, 2], UserStorage.GetMyCatIDs());
        Assert.Equal([4, 2], UserStorage.GetMyCatIDsExceptRunAway());
        Assert.Equal([7], UserStorage.GetRunAwayCatsIDs());
        Assert.Equal(3, UserStorage.GetTotalMyCatCount());
    }

    [Fact]
    public void StickerRecords_AreSharedWithTheDocument_ButTheListsAndItemsAreCopies()
    {
        UserStorage.AddMyCat(1);
        UserStorage.SetStickers(1, [new UserStorage.CatStickerData(50, Vector3.Zero)]);
        UserStorage.SetCatItems(1, [41]);

        // The getter builds a new list around the same sticker objects: moving a sticker changes
        // the document, while clearing the list does not. Code that edits a position this way must
        // still save the document itself.
        UserStorage.GetCatStickerDatas(1)[0].localPos = new Vector3(2, 3, 0);
        UserStorage.GetCatStickerDatas(1).Clear();
        UserStorage.GetCatItems(1).Add(99);

        Assert.Equal(new Vector3(2, 3, 0), Assert.Single(UserStorage.GetCatStickerDatas(1)).localPos);
        Assert.Equal([41], UserStorage.GetCatItems(1));
    }

    [Fact]
    public void LevelMax_FollowsTheTuning()
    {
        UserStorage.AddMyCat(1);
        // A cat starts at level 1, so it takes one level-up fewer than the maximum to reach it.
        for (var i = 1; i < GameSettings.instance.catMaxLevel; i++)
        {
            Assert.False(UserStorage.IsCatLevelMax(1));
            UserStorage.LevelUpCat(1);
        }

        Assert.True(UserStorage.IsCatLevelMax(1));
        Assert.Equal(GameSettings.instance.catMaxLevel, UserStorage.GetCatLevel(1));
    }

    [Fact]
    public void AllItemOption_OwnsEveryItem()
    {
        UserStorage.AllItem = true;

        // This id was never added, so only the option can make the answer true.
        Assert.True(UserStorage.HasItem(12345));
    }

    [Fact]
    public void TamperedDocument_StartsANewCollection()
    {
        UserStorage.AddMyCat(1);
        // Prefs writes the text without renewing the check that CheckedPrefs keeps, so the text no
        // longer matches it. The JSON itself is still valid; it is the failed check that makes
        // Init start anew.
        Prefs.SetString(Constants.KEY_USERDATA, Saved.Replace("\"level\":1", "\"level\":9", StringComparison.Ordinal));

        UserStorage.Init();

        Assert.False(UserStorage.DidCatAppearance(1));
    }

    /// <summary>
    /// The cases fail at different depths: broken syntax, a number where a list belongs, a null
    /// document and a text where a coordinate belongs.
    /// </summary>
    [Theory]
    [InlineData("{not json")]
    [InlineData("""{"catDatas":5}""")]
    [InlineData("null")]
    [InlineData("""{"catDatas":[{"id":1,"stickers":[{"id":2,"localPos":{"x":"far"}}]}]}""")]
    public void UnreadableDocument_IsKeptAside_AndLogged_ThenANewCollectionStarts(string text)
    {
        // Stored through CheckedPrefs, so the check passes and the failure comes from reading the
        // JSON.
        CheckedPrefs.SetString(Constants.KEY_USERDATA, text);
        using var log = new LogCapture();

        UserStorage.Init();

        Assert.False(UserStorage.DidCatAppearance(1));
        Assert.Equal(text, CheckedPrefs.GetString(UserStorage.KEY_USERDATA_BACKUP, string.Empty));
        Assert.Contains(UserStorage.KEY_USERDATA_BACKUP, Assert.Single(log.Errors), StringComparison.Ordinal);
    }

    [Fact]
    public void UnreadableDocument_SecondTime_KeepsTheFirstBackup()
    {
        CheckedPrefs.SetString(Constants.KEY_USERDATA, "{first");
        UserStorage.Init();
        CheckedPrefs.SetString(Constants.KEY_USERDATA, "{second");
        using var log = new LogCapture();

        // The backup key is already taken by the first text, so the second is not copied there and
        // the log says so.
        UserStorage.Init();

        Assert.Equal("{first", CheckedPrefs.GetString(UserStorage.KEY_USERDATA_BACKUP, string.Empty));
        Assert.Contains("already holds", Assert.Single(log.Errors), StringComparison.Ordinal);
    }

    [Fact]
    public void MissingMembers_ReadAsANewRecordsValues()
    {
        // Absent members take a new record's values: level 1 and cushion -1, which shows as 26. A
        // null list reads as empty, and the unknown member is ignored.
        CheckedPrefs.SetString(Constants.KEY_USERDATA, """{"catDatas":[{"id":4,"has":true,"items":null}],"extra":1}""");

        UserStorage.Init();

        Assert.Equal((1, 26, 0), (UserStorage.GetCatLevel(4), UserStorage.GetCatCushion(4), UserStorage.GetClearCount()));
        Assert.Empty(UserStorage.GetCatItems(4));
        Assert.Equal(-1, UserStorage.GetCatIdShowedProfile());
    }

    /// <summary>
    /// Saves the document in memory first, so the text returned shows what Init really loaded and
    /// not merely what was left in the store.
    /// </summary>
    private static string JsonOfReloaded()
    {
        UserStorage.SaveUserData();
        return Saved;
    }
}
