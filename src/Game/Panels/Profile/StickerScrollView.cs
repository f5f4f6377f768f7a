using Game.Panels.Profile;

/// <summary>The editor's sticker list: every sticker and worn item in show order, four a row.</summary>
public sealed class StickerScrollView : ScrollViewBase
{
    public const int ITEM_COUNT_PER_VIEW = DecorationCells.PerRow;

    public void SetDatas(PanelProfile profile)
    {
        var rows = DecorationCells.Rows(TableCatItem.instance.GetItemIds_Sticker())
            .Select(r => (ScrollViewItemBase.DataBase)new StickerScrollViewItem.Data(r.DataID, profile, r.Ids))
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
