using Engine.Scene;
using Game.Panels.Profile;

/// <summary>A row of the cushion list: up to four cushion cells, the rest hidden.</summary>
public sealed class CushionScrollViewItem : ScrollViewItemBase
{
    public List<CushionScrollViewSubItem> subItems { get; } = [];

    public Data? realData { get; private set; }

    public static GameObject Create()
    {
        var go = DecorationCells.Row("CushionRow");
        var row = go.AddComponent<CushionScrollViewItem>();
        for (var i = 0; i < DecorationCells.PerRow; i++)
        {
            row.subItems.Add(CushionScrollViewSubItem.Create(go.Transform, $"Cushion{i}", DecorationCells.At(i)));
        }

        return go;
    }

    public override void SetData(DataBase data)
    {
        base.SetData(data);
        realData = data as Data;
        var ids = realData?.itemIds ?? [];
        for (var i = 0; i < subItems.Count; i++)
        {
            subItems[i].GameObject.SetActive(i < ids.Count);
            if (i < ids.Count)
            {
                subItems[i].Set(ids[i]);
            }
        }
    }

    /// <summary>Up to four cushion ids; its id is the place of its first id.</summary>
    public sealed class Data(int dataID, List<int> itemIds) : DataBase(dataID)
    {
        public List<int> itemIds { get; } = itemIds;
    }
}
