using Engine.Scene;
using Game.Panels.Profile;

/// <summary>A row of the sticker list: up to four sticker or worn-item cells, the rest hidden.</summary>
public sealed class StickerScrollViewItem : ScrollViewItemBase
{
    public List<StickerScrollViewSubItem> subItems { get; } = [];

    public Data? realData { get; private set; }

    public static GameObject Create()
    {
        var go = DecorationCells.Row("StickerRow");
        var row = go.AddComponent<StickerScrollViewItem>();
        for (var i = 0; i < DecorationCells.PerRow; i++)
        {
            row.subItems.Add(StickerScrollViewSubItem.Create(go.Transform, $"Sticker{i}", DecorationCells.At(i)));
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
                subItems[i].Set(realData!.profile, ids[i]);
            }
        }
    }

    /// <summary>Up to four item ids and the editor they are put on; its id is the place of its first id.</summary>
    public sealed class Data(int dataID, PanelProfile profile, List<int> itemIds) : DataBase(dataID)
    {
        public PanelProfile profile { get; } = profile;

        public List<int> itemIds { get; } = itemIds;
    }
}
