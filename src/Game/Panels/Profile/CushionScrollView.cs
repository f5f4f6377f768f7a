using Game.Panels.Profile;

/// <summary>The editor's cushion list: every cushion item in show order, four a row.</summary>
public sealed class CushionScrollView : ScrollViewBase
{
    public const int ITEM_COUNT_PER_VIEW = DecorationCells.PerRow;

    public void SetDatas()
    {
        var rows = DecorationCells.Rows(TableCatItem.instance.GetItemIds_Prop())
            .Select(r => (ScrollViewItemBase.DataBase)new CushionScrollViewItem.Data(r.DataID, r.Ids))
            .ToList();
        SetDataList(rows, true, () =>
        {
            if (rows.Count > 0)
            {
                SortToShowPerfectly(rows[0].dataID);
            }
        });
    }
}
