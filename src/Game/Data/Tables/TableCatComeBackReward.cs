/// <summary>The coin and hint ranges of the gift a returning cat brings, by the cat's level.</summary>
public sealed class TableCatComeBackReward : KeyedTable<TableCatComeBackReward, TableCatComeBackReward.Data>
{
    public const string FILE_PATH = "Table/CatComeBackRewardTable";

    /// <summary>The highest level of the table; -1 before it is loaded.</summary>
    public int maxLevel { get; private set; } = -1;

    protected override string Resource => FILE_PATH;

    public void Init()
    {
        LoadRows();
        maxLevel = Count == 0 ? -1 : Keys.Max();
    }

    /// <summary>The row of <paramref name="level"/>; a level above every row reads the highest.</summary>
    public Data GetData(int level) => Row(Math.Min(level, maxLevel));

    protected override int KeyOf(Data row) => row.Level;

    public sealed class Data
    {
        public int Level { get; set; }

        public int CoinFrom { get; set; }

        public int CoinTo { get; set; }

        public int HintFrom { get; set; }

        public int HintTo { get; set; }
    }
}
