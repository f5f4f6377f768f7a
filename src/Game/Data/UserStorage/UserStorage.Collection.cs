using System.Text.Json;
using Engine.Diagnostics;
using Zelbo;

/// <summary>The cat collection document: loading, saving, the cat records, the owned items and the clear counter.</summary>
public static partial class UserStorage
{
    /// <summary>Where a saved document that passed its check but could not be read is kept, the first time it happens.</summary>
    public const string KEY_USERDATA_BACKUP = "UserData.unreadable";

    private static UserData? userData;

    /// <summary>Whether the document was loaded by <see cref="Init"/>; before that there is nothing to save.</summary>
    public static bool IsUserDataLoaded => userData is not null;

    private static UserData Document => userData ?? throw new InvalidOperationException("UserStorage.Init has not run");

    /// <summary>Writes the whole document under "UserData" with its check entry.</summary>
    public static void SaveUserData() => CheckedPrefs.SetString(Constants.KEY_USERDATA, DocumentText());

    private static string DocumentText() => JsonSerializer.Serialize(Document, DocumentJson);

    /// <summary>Owns the cat (a new record at the end when it has none); a cat not owned before raises the new-cat marker.</summary>
    public static void AddMyCat(int id)
    {
        var cat = FindCat(id);
        if (cat is not { has: true })
        {
            CheckedPrefs.SetBool(KEY_NEW_CAT_EXIST, true);
        }

        cat ??= AddRecord(id);
        cat.has = true;
        SaveUserData();
        ClearedNumAfterGettingCat = 0;
    }

    /// <summary>Records the stage's cat as met (not owned) when it has no record; saves either way.</summary>
    public static void SetCatAppearance(int id)
    {
        if (FindCat(id) is null)
        {
            AddRecord(id);
        }

        SaveUserData();
    }

    public static void LevelUpCat(int id)
    {
        var cat = Cat(id);
        cat.level += 1;
        cat.feel = TableCat.instance.GetFeelMax(id);
        SaveUserData();
    }

    public static void AddCatFriendShip(int id, int addFriendShip) => ChangeFriendShip(id, addFriendShip);

    public static void MinusCatFriendShip(int id, int minusFriendShip) => ChangeFriendShip(id, -minusFriendShip);

    /// <summary>A cat that comes back is in the best mood.</summary>
    public static void SetRunAway(int catID, bool runAway)
    {
        var cat = Cat(catID);
        cat.isRunAway = runAway;
        if (!runAway)
        {
            cat.feel = TableCat.instance.GetFeelMax(catID);
        }

        Log.Info($"SetRunAway: {runAway}");
        SaveUserData();
    }

    /// <summary>Raises the mood up to its maximum; not saved.</summary>
    public static void AddCatFeel(int catID, int value)
    {
        var cat = Cat(catID);
        cat.feel = Math.Min(cat.feel + value, TableCat.instance.GetFeelMax(catID));
    }

    /// <summary>Lowers the mood down to 0; not saved.</summary>
    public static void MinusCatFeel(int catID, int value)
    {
        var cat = Cat(catID);
        cat.feel = Math.Max(cat.feel - value, 0);
        Log.Info($"Minus feel - Cat: {catID}, Feel: {cat.feel}");
    }

    /// <summary>Not saved: the decoration editor saves when it closes.</summary>
    public static void SetCatCushion(int id, int cushionID) => Cat(id).cushionID = cushionID;

    /// <summary>Not saved: the decoration editor saves when it closes.</summary>
    public static void SetCatItems(int id, List<int> catItems) => Cat(id).items = [.. catItems];

    /// <summary>Not saved: the decoration editor saves when it closes.</summary>
    public static void SetStickers(int id, List<CatStickerData> stickers) => Cat(id).stickers = [.. stickers];

    /// <summary>Not saved: the decoration editor saves when it closes.</summary>
    public static void SetCatIdShowedProfile(int id) => Document.catIdShowedProfile = id;

    /// <summary>Kept in memory only.</summary>
    public static void SetCatFeelCheckStartDate(DateTime time) => Document.catFeelCheckStartDate = DateTexts.Format(time);

    /// <summary>Met or owned.</summary>
    public static bool DidCatAppearance(int id) => FindCat(id) is not null;

    public static bool HasCat(int id) => FindCat(id) is { has: true };

    public static int GetCatLevel(int id) => Cat(id).level;

    public static bool IsCatLevelMax(int id) => Cat(id).level >= GameSettings.instance.catMaxLevel;

    public static int GetFriendShip(int id) => Cat(id).friendShip;

    public static int GetCatFeel(int id) => Cat(id).feel;

    public static bool IsRunAway(int id) => Cat(id).isRunAway;

    /// <summary>The worn cushion, or the basic cushion when none is set.</summary>
    public static int GetCatCushion(int id) => Cat(id).cushionID > 0 ? Cat(id).cushionID : Constants.BASIC_CUSHION_ID_0;

    /// <summary>A copy of the worn items.</summary>
    public static List<int> GetCatItems(int id) => [.. Cat(id).items];

    /// <summary>A new list of the cat's sticker records; the records themselves are the document's.</summary>
    public static List<CatStickerData> GetCatStickerDatas(int id) => [.. Cat(id).stickers];

    public static int GetCatIdShowedProfile() => Document.catIdShowedProfile;

    public static string GetCatFeelCheckStartDate() => Document.catFeelCheckStartDate;

    public static int GetTotalMyCatCount() => Document.catDatas.Count(c => c.has);

    public static List<int> GetMyCatIDs() => CatIds(c => c.has);

    public static List<int> GetMyCatIDsExceptRunAway() => CatIds(c => c.has && !c.isRunAway);

    public static List<int> GetRunAwayCatsIDs() => CatIds(c => c.has && c.isRunAway);

    /// <summary>Owned, or every item while the developer option <see cref="AllItem"/> is on.</summary>
    public static bool HasItem(int id) => AllItem || Document.itemIds.Contains(id);

    /// <summary>Adds the item when not owned, saves, and announces it either way.</summary>
    public static void AddItem(int itemId)
    {
        if (!Document.itemIds.Contains(itemId))
        {
            Document.itemIds.Add(itemId);
        }

        SaveUserData();
        Announce(GameEventType.OnAddItem, itemId);
    }

    public static int GetClearCount() => Document.clearCount;

    public static void AddClearCount()
    {
        Document.clearCount += Constants.CLEAR_BONUS_ADD_VALUE;
        SaveUserData();
    }

    /// <summary>Announced before the save, so listeners see the new count in memory.</summary>
    public static void MinusClearCount(int minus)
    {
        Document.clearCount -= minus;
        Announce(GameEventType.OnChangeClearCount);
        SaveUserData();
    }

    /// <summary>
    /// An empty text (never saved, or its check missing or failing) starts a new document. A text that passed its
    /// check but does not read is logged and kept under <see cref="KEY_USERDATA_BACKUP"/> before a new document starts.
    /// </summary>
    private static void LoadUserData()
    {
        var text = CheckedPrefs.GetString(Constants.KEY_USERDATA, string.Empty);
        userData = text.Length == 0 ? new UserData() : ReadDocument(text);
    }

    private static UserData ReadDocument(string text)
    {
        try
        {
            var document = JsonSerializer.Deserialize<UserData>(text, DocumentJson) ?? throw new JsonException("the document is null");
            return WithoutNulls(document);
        }
        catch (JsonException e)
        {
            var kept = !CheckedPrefs.HasKey(KEY_USERDATA_BACKUP);
            if (kept)
            {
                CheckedPrefs.SetString(KEY_USERDATA_BACKUP, text);
            }

            Log.Error($"[UserStorage] Init:: the saved cat collection does not read ({e.Message}); "
                + (kept ? $"its text is kept under \"{KEY_USERDATA_BACKUP}\"" : $"\"{KEY_USERDATA_BACKUP}\" already holds an earlier text, this one is not kept")
                + "; the collection starts empty");
            return new UserData();
        }
    }

    // The writer never writes null, but a hand-edited text may: read it as empty rather than fail later.
    private static UserData WithoutNulls(UserData document)
    {
        document.catDatas = [.. (document.catDatas ?? []).Where(c => c is not null)];
        document.itemIds ??= [];
        foreach (var cat in document.catDatas)
        {
            cat.items ??= [];
            cat.stickers = [.. (cat.stickers ?? []).Where(s => s is not null)];
        }

        return document;
    }

    private static void ChangeFriendShip(int id, int change)
    {
        Cat(id).friendShip += change;
        Announce(GameEventType.OnChangeFriendShip, id);
        SaveUserData();
    }

    /// <summary>A plain loop: list rows ask while they scroll, which must not allocate.</summary>
    private static CatData? FindCat(int id)
    {
        foreach (var cat in Document.catDatas)
        {
            if (cat.id == id)
            {
                return cat;
            }
        }

        return null;
    }

    /// <summary>The cat's record; asking for a cat without one is a caller error.</summary>
    private static CatData Cat(int id) => FindCat(id) ?? throw new KeyNotFoundException($"cat {id} has no collection record");

    private static CatData AddRecord(int id)
    {
        var cat = new CatData(id);
        Document.catDatas.Add(cat);
        return cat;
    }

    private static List<int> CatIds(Func<CatData, bool> match) => [.. Document.catDatas.Where(match).Select(c => c.id)];
}
