using Engine.Diagnostics;
using Zelbo;

/// <summary>The level packs: puzzle pack, cats, cushions, block themes, fixed obstacles, music and how each pack unlocks.</summary>
public sealed class TableLevelPack : KeyedTable<TableLevelPack, TableLevelPack.Data>
{
    public const string FILE_PATH = "Table/LevelPackTable";

    protected override string Resource => FILE_PATH;

    public void Init() => LoadTable();

    public void LoadTable() => LoadRows();

    /// <summary>A copy of the pack's row; changing it leaves the table alone.</summary>
    public Data GetData(int levelID) => Row(levelID).Copy();

    /// <summary>Copies of every row but the daily one, in table order.</summary>
    public List<Data> GetAllDatas() => [.. Rows.Where(r => r.ID != Constants.LEVEL_ID_DAILY).Select(r => r.Copy())];

    public List<int> GetAllLevelIdsExceptDaily() => [.. Keys.Where(id => id != Constants.LEVEL_ID_DAILY)];

    /// <summary>The number of rows, the daily row included.</summary>
    public int GetLevelCount() => Count;

    public List<int> GetLevelIds(string levelType) => [.. Rows.Where(r => r.Type == levelType).Select(r => r.ID)];

    /// <summary>The "normal" and "hard" packs together by ascending id, whatever their type.</summary>
    public List<int> GetNomalLevelIDs() =>
        [.. Rows.Where(r => r.Type is Constants.LEVEL_TYPE_NORMAL or Constants.LEVEL_TYPE_HARD).Select(r => r.ID).Order()];

    public List<int> GetTravelLevelIDs() => GetLevelIds(Constants.LEVEL_TYPE_TRAVEL);

    /// <summary>Some travel pack is still locked and the player's coins reach its price.</summary>
    public bool HasBuyableTravelLevel() =>
        Rows.Any(r => r.Type == Constants.LEVEL_TYPE_TRAVEL && GameLinks.IsLevelLocked(r.ID) && UserStorage.Coin >= r.UnlockValue);

    public string GetLevelType(int levelID) => Row(levelID).Type;

    /// <summary>The localisation key of the pack's title.</summary>
    public string GetLevelTitle(int levelID) => Row(levelID).Title_L10;

    /// <summary>The pack's puzzle pack number in the puzzle database.</summary>
    public int GetLevelPack(int levelID) => Row(levelID).DbPack;

    public List<int> GetCatIDs(int levelID) => Row(levelID).GetCats();

    /// <summary>One of the pack's cushions, each equally likely.</summary>
    public int GetCushionID(int levelID) => TableText.PickOne(Row(levelID).GetCushions());

    /// <summary>One of the pack's fixed-obstacle names, each equally likely.</summary>
    public string GetFixedBlock(int levelID) => TableText.PickOne(Row(levelID).GetFixedBlocks());

    protected override int KeyOf(Data row) => row.ID;

    protected override void Check(Data row)
    {
        TableText.RequireInts(row.Cats, nameof(Data.Cats));
        TableText.RequireTexts(row.Blocks, nameof(Data.Blocks));
        TableText.RequireTexts(row.FixedBlock, nameof(Data.FixedBlock));
        TableText.RequireInts(row.Box, nameof(Data.Box));
    }

    protected override void OnRepeatedKey(int key) => Log.Error($"중복된 ID: {key}");

    /// <summary>One level pack; list columns hold their entries joined by "|".</summary>
    public sealed class Data
    {
        public int ID { get; set; }

        /// <summary>"normal", "hard", "travel" or "daily".</summary>
        public string Type { get; set; } = string.Empty;

        public string Title { get; set; } = string.Empty;

        public string Title_L10 { get; set; } = string.Empty;

        public string Cats { get; set; } = string.Empty;

        /// <summary>Background and thumbnail number.</summary>
        public int BgID { get; set; }

        public string DbTable { get; set; } = string.Empty;

        public int DbPack { get; set; }

        public string Blocks { get; set; } = string.Empty;

        public string FixedBlock { get; set; } = string.Empty;

        /// <summary>"none", "paw" (opens when the total stars reach <see cref="UnlockValue"/>) or "coin" (bought for it).</summary>
        public string UnlockType { get; set; } = string.Empty;

        public int UnlockValue { get; set; }

        public string Bgm { get; set; } = string.Empty;

        public string Box { get; set; } = string.Empty;

        public List<int> GetCats() => TableText.Ints(Cats);

        public List<int> GetCushions() => TableText.Ints(Box);

        public List<string> GetFixedBlocks() => TableText.Texts(FixedBlock);

        /// <summary>One of the pack's block themes, each equally likely.</summary>
        public string GetBlocksByRandom() => TableText.PickOne(TableText.Texts(Blocks));

        /// <summary>A copy of every field.</summary>
        public Data Copy() => (Data)MemberwiseClone();
    }
}
