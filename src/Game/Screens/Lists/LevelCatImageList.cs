using System.Numerics;
using Engine.Scene;
using Game.Views.Ui;

/// <summary>
/// The row of a pack's cats: one picture per cat in table order, owned cats in colour and the others as
/// silhouettes; cats beyond the pictures are not shown.
/// </summary>
public sealed class LevelCatImageList : Component
{
    private static readonly Dictionary<int, List<int>> CatsOfLevel = [];
    private static TableLevelPack? readFrom;

    public List<Item> items { get; } = [];

    /// <summary>A row of <paramref name="count"/> pictures <paramref name="pitch"/> apart, centred on the object.</summary>
    public static LevelCatImageList Create(Transform parent, string name, Vector2 at, int count, float pitch, float size, int depth)
    {
        var go = UiParts.Group(parent, name, at);
        var list = go.AddComponent<LevelCatImageList>();
        for (var i = 0; i < count; i++)
        {
            var root = UiParts.Group(go.Transform, $"Cat{i}", new Vector2((i - ((count - 1) / 2f)) * pitch, 0f));
            var on = CatImageView.Create(root.Transform, "On", Vector2.Zero, size, depth);
            var off = CatImageView.Create(root.Transform, "Off", Vector2.Zero, size, depth);
            off.Silhouette = true;
            list.items.Add(new Item(root, on, off));
        }

        return list;
    }

    public void Set(int levelID)
    {
        // Each object is switched once to its final state, so drawing a row again switches nothing.
        var cats = Cats(levelID);
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            item.root.SetActive(i < cats.Count);
            if (i >= cats.Count)
            {
                continue;
            }

            var owned = UserStorage.HasCat(cats[i]);
            item.onImg.GameObject.SetActive(owned);
            item.offImg.GameObject.SetActive(!owned);
            (owned ? item.onImg : item.offImg).Set(cats[i]);
        }
    }

    /// <summary>The table is read-only after start-up, so each pack's cats are read from it once per loaded table.</summary>
    private static List<int> Cats(int levelID)
    {
        if (readFrom != TableLevelPack.instance)
        {
            CatsOfLevel.Clear();
            readFrom = TableLevelPack.instance;
        }

        if (!CatsOfLevel.TryGetValue(levelID, out var cats))
        {
            cats = TableLevelPack.instance.GetData(levelID).GetCats();
            CatsOfLevel[levelID] = cats;
        }

        return cats;
    }

    /// <summary>One cat picture: its root, the owned picture and the not-owned one.</summary>
    public sealed record Item(GameObject root, CatImageView onImg, CatImageView offImg);
}
