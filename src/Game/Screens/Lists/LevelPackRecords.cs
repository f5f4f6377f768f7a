namespace Game.Screens.Lists;

/// <summary>The records of a pack list: one per pack id in order, up to <c>count</c>, numbered from 0.</summary>
public static class LevelPackRecords
{
    public static List<ScrollViewItemBase.DataBase> Build(IReadOnlyList<int> levelIDs, int count, Action updateList)
    {
        var records = new List<ScrollViewItemBase.DataBase>();
        for (var i = 0; i < levelIDs.Count && records.Count < count; i++)
        {
            records.Add(new LevelScrollViewItemBase.Data(records.Count, TableLevelPack.instance.GetData(levelIDs[i]), updateList));
        }

        return records;
    }

    /// <summary>Fills the list starting at the top, then brings its first row wholly into view.</summary>
    public static void Fill(ScrollViewBase list, List<ScrollViewItemBase.DataBase> records) =>
        list.SetDataList(records, true, () =>
        {
            if (records.Count > 0)
            {
                list.SortToShowPerfectly(records[0].dataID);
            }
        });
}
