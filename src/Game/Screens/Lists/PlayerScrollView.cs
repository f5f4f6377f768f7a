/// <summary>
/// The cat choice list, rows of three cats in the select order. The chosen cat moves its mark at once and is saved as
/// the current cat only when the list goes away.
/// </summary>
public sealed class PlayerScrollView : ScrollViewBase
{
    public const int PLAYER_COUNT_PER_VIEW = 3;

    /// <summary>The cats in select order; the cat table's order until the game manager gives its own.</summary>
    public Func<List<int>> playerIdSource { get; set; } = static () => TableCat.instance.GetCatIds();

    public PlayerSelectButton? curSelectedItem { get; private set; }

    public int curPlayerID { get; private set; }

    public void SetDatas()
    {
        var records = GetDatas();
        SetDataList(records, false, () =>
        {
            if (records.Count > 0)
            {
                SortToShowPerfectly(records[0].dataID);
            }
        });
    }

    public List<ScrollViewItemBase.DataBase> GetDatas()
    {
        var ids = playerIdSource();
        var records = new List<ScrollViewItemBase.DataBase>();
        for (var d = 0; d < ids.Count; d += PLAYER_COUNT_PER_VIEW)
        {
            records.Add(new PlayerScrollViewItem.Data(d, this, ids.GetRange(d, Math.Min(PLAYER_COUNT_PER_VIEW, ids.Count - d)), OnSelectItem));
        }

        return records;
    }

    public int GetCurPlayerID() => curPlayerID;

    protected override void OnEnable()
    {
        base.OnEnable();
        curSelectedItem = null;
        curPlayerID = UserStorage.CurPlayer;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (curPlayerID != UserStorage.CurPlayer)
        {
            UserStorage.CurPlayer = curPlayerID;
        }
    }

    private void OnSelectItem(PlayerSelectButton button)
    {
        curSelectedItem ??= button;
        if (button.playerID == curPlayerID)
        {
            return;
        }

        curPlayerID = button.playerID;
        var previous = curSelectedItem;
        previous?.SetSelectMark(curPlayerID);
        curSelectedItem = button;
        button.SetSelectMark(curPlayerID);
    }
}
