using Engine.Diagnostics;
using Game.Screens.Lists;

/// <summary>The home tab's list: the "normal" and "hard" packs by ascending id, as many as the home count allows.</summary>
public sealed class NormalLevelScrollView : ScrollViewBase
{
    public void SetDatas()
    {
        Log.Info("[ScrollDebug] ************NormalLevelScrollView***********");
        LevelPackRecords.Fill(this, GetDatas());
    }

    public List<ScrollViewItemBase.DataBase> GetDatas() =>
        LevelPackRecords.Build(TableLevelPack.instance.GetNomalLevelIDs(), GameManager.instance?.PuzzleCountHome ?? GameSettings.instance.puzzleCountHome, UpdateAllItem);

    /// <summary>A row is drawn shorter than its pitch, so bringing one into view leaves no gap showing.</summary>
    public override float GetItemVisualSize() => LevelScrollViewItemBase.VisualHeight;
}
