/*
 * Holds one list row of cat cells, built by Create and refilled by SetData whenever the row is
 * given other data. CatInvenScrollView cuts the sorted ids into Data chunks, and each cell then
 * draws its own cat through CatProfileButton.SetState.
 */
using System.Numerics;
using Engine.Scene;
using Engine.UI;

/// <summary>A row of the collection: up to three cat cells, the rest hidden.</summary>
public sealed class CatInvenScrollViewItem : ScrollViewItemBase
{
    public const float Height = 270f;

    public List<CatProfileButton> catProfileButtons { get; } = [];

    public Data? realData { get; private set; }

    public static GameObject Create()
    {
        var go = new GameObject("CatRow");
        var back = new GameObject("Back", go.Transform).AddComponent<UiSprite>();
        back.Size = new Vector2(CatInvenScrollView.COUNT_PER_VIEW * 210f, Height);
        back.Color = Engine.Color.Clear;
        back.GameObject.AddComponent<UiDragScrollView>();
        var row = go.AddComponent<CatInvenScrollViewItem>();
        for (var i = 0; i < CatInvenScrollView.COUNT_PER_VIEW; i++)
        {
            // Cells sit at x = -210, 0 and 210; the (i - 1) centres the row for exactly three
            // columns, so it must change along with COUNT_PER_VIEW.
            row.catProfileButtons.Add(CatProfileButton.Create(go.Transform, $"Cat{i}", new Vector2((i - 1) * 210f, 0f)));
        }

        return go;
    }

    public override void SetData(DataBase data)
    {
        base.SetData(data);
        realData = data as Data;
        // Data of another type counts as an empty row, which hides the cells.
        var ids = realData?.catIdList ?? [];
        for (var i = 0; i < catProfileButtons.Count; i++)
        {
            // With seven cats the last row has one id, so cells 1 and 2 are switched off.
            catProfileButtons[i].GameObject.SetActive(i < ids.Count);
            if (i < ids.Count)
            {
                catProfileButtons[i].catID = ids[i];
                catProfileButtons[i].SetState(ids[i]);
            }
        }
    }

    /// <summary>Up to three cats of the collection's order; its id is the place of its first cat.</summary>
    public sealed class Data(int dataID, List<int> catIdList) : DataBase(dataID)
    {
        public List<int> catIdList { get; } = catIdList;
    }
}
