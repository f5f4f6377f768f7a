/// <summary>The stage grid of the current pack: rows of five stages from the pack's first puzzle id to its last.</summary>
public sealed class StageScrollView : ScrollViewBase
{
    public const int STAGE_COUNT_PER_VIEW = 5;

    public List<ScrollViewItemBase.DataBase> GetDatas()
    {
        var pack = TableLevelPack.instance.GetLevelPack(GlobalData.CurLevelID);
        var count = TablePuzzle.instance.GetPuzzelCount(pack);
        var records = new List<ScrollViewItemBase.DataBase>();
        if (count == 0)
        {
            return records;
        }

        var first = TablePuzzle.instance.GetStartPuzzleID(pack);
        var last = first + count - 1;
        for (var a = first; a <= last; a += STAGE_COUNT_PER_VIEW)
        {
            records.Add(new StageScrollViewItem.Data(a, Math.Min(a + STAGE_COUNT_PER_VIEW - 1, last)));
        }

        return records;
    }

    /// <summary>The first row holding a stage that is neither cleared nor locked, else the first row; -1 for an empty grid.</summary>
    public int GetDataIdCenterOn()
    {
        var records = itemDataList ?? GetDatas();
        foreach (var record in records)
        {
            if (record is StageScrollViewItem.Data row && row.HasRecentStage(GlobalData.CurLevelID))
            {
                return row.dataID;
            }
        }

        return records.Count > 0 ? records[0].dataID : -1;
    }

    public void SetDatas(bool resetPosition, Action? onSet) => SetDataList(GetDatas(), resetPosition, onSet);
}
