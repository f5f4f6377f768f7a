using Zelbo;

/// <summary>The decoration items: cushions, worn items and stickers, where each sits and how it is obtained.</summary>
public sealed class TableCatItem : KeyedTable<TableCatItem, TableCatItem.Data>
{
    public const string FILE_PATH = "Table/CatItemTable";

    protected override string Resource => FILE_PATH;

    public void Init() => LoadRows();

    /// <summary>The row itself, shared with the table.</summary>
    public Data GetData(int id) => Row(id);

    public int GetObtainValue(int id) => Row(id).ObtainValue;

    public string GetResourceName(int id) => Row(id).Resource;

    public List<int> GetItemIdsByType(string itemType) => Ids(r => r.Type == itemType);

    public List<int> GetItemIds(string obtainType) => Ids(r => r.ObtainType == obtainType);

    public List<int> GetItemIds(string itemType, string obtainType) => Ids(r => r.Type == itemType && r.ObtainType == obtainType);

    /// <summary>The cushions ("Box"), by show order.</summary>
    public List<int> GetItemIds_Prop()
    {
        var ids = GetItemIdsByType(Constants.ITEM_TYPE_BOX);
        SortItemIDsByShowOrder(ids);
        return ids;
    }

    /// <summary>Sorts the list in place by show order; ties keep no particular order.</summary>
    public void SortItemIDsByShowOrder(List<int> itemIds) => itemIds.Sort((a, b) => Row(a).ShowOrder.CompareTo(Row(b).ShowOrder));

    /// <summary>Every item that is not a cushion (worn items and stickers), by show order.</summary>
    public List<int> GetItemIds_Sticker() =>
        [.. Rows.OrderBy(r => r.ShowOrder).Where(r => r.Type != Constants.ITEM_TYPE_BOX).Select(r => r.ID)];

    protected override int KeyOf(Data row) => row.ID;

    private List<int> Ids(Func<Data, bool> match) => [.. Rows.Where(match).Select(r => r.ID)];

    public sealed class Data
    {
        public int ID { get; set; }

        /// <summary>"Box" (cushion), "Body", "Face", "Glass" or "Sticker".</summary>
        public string Type { get; set; } = string.Empty;

        /// <summary>"CatCount", "ClearCount" or "Coin".</summary>
        public string ObtainType { get; set; } = string.Empty;

        /// <summary>The cat count, clear count or coin price of <see cref="ObtainType"/>.</summary>
        public int ObtainValue { get; set; }

        /// <summary>Asset name of the item's picture and template.</summary>
        public string Resource { get; set; } = string.Empty;

        /// <summary>The anchor a worn item attaches to; empty for the cat's own pivot. Two items of one anchor cannot be worn together.</summary>
        public string Position { get; set; } = string.Empty;

        public int ShowOrder { get; set; }

        /// <summary>Order in which items of one obtain type are given as rewards, lowest first.</summary>
        public int RewardOrder { get; set; }
    }
}
