/// <summary>The cats: how each is won, the friendship that raises it a level, and its reward weight.</summary>
public sealed class TableCat : KeyedTable<TableCat, TableCat.Data>
{
    public const string FILE_PATH = "Table/CatTable";

    private const int FeelMax = 100;

    protected override string Resource => FILE_PATH;

    public void Init() => LoadRows();

    public int GetObtainValue(int id) => Row(id).ObtainValue;

    public string GetObtainType(int id) => Row(id).ObtainType;

    public int GetLevelUpValue(int id) => Row(id).LevelUpValue;

    public int GetHighRewardWeight(int id) => Row(id).HighRewardWeight;

    /// <summary>Every cat is won with paw points (friendship).</summary>
    public bool IsObtainTypePaw(int id) => true;

    /// <summary>The mood maximum, the same for every cat.</summary>
    public int GetFeelMax(int id) => FeelMax;

    public List<int> GetCatIds() => [.. Keys];

    /// <summary>
    /// The first cat in table order given when cat <paramref name="catID"/> reaches its level: its obtain type reads
    /// "cat_" + <paramref name="catID"/> and its obtain value is at most <paramref name="catLevel"/>; -1 when none.
    /// </summary>
    public int GetRewardCatByCatLevel(int catID, int catLevel) =>
        Rows.FirstOrDefault(r => r.GiverCat() == catID && catLevel >= r.ObtainValue)?.ID ?? -1;

    protected override int KeyOf(Data row) => row.ID;

    protected override void Check(Data row)
    {
        if (row.IsGivenByCat())
        {
            var parts = row.ObtainType.Split('_');
            if (parts.Length < 2)
            {
                throw new TableText.ColumnException(nameof(Data.ObtainType), row.ObtainType, "a cat-given type reads \"cat_\" and a cat id");
            }

            TableText.RequireInt(parts[1], row.ObtainType, nameof(Data.ObtainType));
        }
    }

    public sealed class Data
    {
        public int ID { get; set; }

        /// <summary>"cat_" + another cat's id: given when that cat reaches level <see cref="ObtainValue"/>; anything else: won by friendship.</summary>
        public string ObtainType { get; set; } = string.Empty;

        /// <summary>Friendship that wins the cat, or the giving cat's level.</summary>
        public int ObtainValue { get; set; }

        /// <summary>Friendship spent to raise the cat one level.</summary>
        public int LevelUpValue { get; set; }

        /// <summary>Extra weight of the upper half of a returning cat's reward range; also orders the collection.</summary>
        public int HighRewardWeight { get; set; }

        public bool IsGivenByCat() => ObtainType.Contains("cat", StringComparison.Ordinal);

        /// <summary>The cat whose level gives this one, or null for a cat won by friendship.</summary>
        public int? GiverCat() => IsGivenByCat() ? TableText.ParseInt(ObtainType.Split('_')[1]) : null;
    }
}
