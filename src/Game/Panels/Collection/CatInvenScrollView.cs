using Game.Panels.Collection;

/// <summary>
/// The collection's list: every cat of the cat table, three a row, owned cats first, then cats met, then by larger
/// high-reward weight, then by smaller id.
/// </summary>
public sealed class CatInvenScrollView : ScrollViewBase
{
    public const int COUNT_PER_VIEW = 3;

    public void SetDatas()
    {
        var ids = SortedCatIds();
        var rows = new List<ScrollViewItemBase.DataBase>();
        for (var d = 0; d < ids.Count; d += COUNT_PER_VIEW)
        {
            rows.Add(new CatInvenScrollViewItem.Data(d, ids.GetRange(d, Math.Min(COUNT_PER_VIEW, ids.Count - d))));
        }

        SetDataList(rows, () =>
        {
            if (rows.Count > 0)
            {
                SortToShowPerfectly(rows[0].dataID);
            }
        });
    }

    public static List<int> SortedCatIds() =>
    [
        .. TableCat.instance.GetCatIds()
            .OrderByDescending(UserStorage.HasCat)
            .ThenByDescending(UserStorage.DidCatAppearance)
            .ThenByDescending(TableCat.instance.GetHighRewardWeight)
            .ThenBy(id => id),
    ];
}
