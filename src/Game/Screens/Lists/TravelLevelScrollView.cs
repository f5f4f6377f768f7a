using Game.Screens.Lists;

/// <summary>The travel tab's list: the "travel" packs in table order, as many as the travel count allows.</summary>
public sealed class TravelLevelScrollView : ScrollViewBase
{
    public void SetDatas() => LevelPackRecords.Fill(this, GetDatas());

    public List<ScrollViewItemBase.DataBase> GetDatas() =>
        LevelPackRecords.Build(TableLevelPack.instance.GetTravelLevelIDs(), GameManager.instance?.PuzzleCountTravel ?? GameSettings.instance.puzzleCountTravel, UpdateAllItem);

    /// <summary>A row is drawn shorter than its pitch, so bringing one into view leaves no gap showing.</summary>
    public override float GetItemVisualSize() => LevelScrollViewItemBase.VisualHeight;
}
