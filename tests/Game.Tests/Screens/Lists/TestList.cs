using System.Numerics;
using Engine.Hosting;
using Engine.Scene;
using Engine.Testing;
using Engine.UI;
using Game.Screens.Lists;

namespace Game.Tests.Screens.Lists;

/// <summary>A row that shows its record's id and counts how often it was drawn.</summary>
public sealed class NumberRow : ScrollViewItemBase
{
    public int Draws { get; private set; }

    public UiButton Button { get; private set; } = null!;

    public int Clicks { get; private set; }

    public static GameObject Make(Vector2 size)
    {
        var go = new GameObject("Row");
        var back = go.AddComponent<UiSprite>();
        back.Size = size;
        go.AddComponent<UiDragScrollView>();
        var row = go.AddComponent<NumberRow>();
        row.Button = go.AddComponent<UiButton>();
        row.Button.OnClick.Set(() => row.Clicks++);
        var label = new GameObject("Label", go.Transform).AddComponent<UiLabel>();
        label.Size = size;
        return go;
    }

    public override void SetData(DataBase data)
    {
        base.SetData(data);
        Draws++;
        Transform.Find("Label")!.GameObject.GetComponent<UiLabel>()!.Text = data.dataID.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}

/// <summary>
/// A vertical pooled list of 100-unit rows under a 300-unit clip window (so at most 7 views) on the headless host,
/// with a scroll bar; records are numbered from 0.
/// </summary>
public sealed class TestList : IDisposable
{
    public TestList(int itemSize = 100, float clipLength = 300f, int poolSize = 5, bool barAtInit = true)
    {
        var screen = new GameObject("Screen").AddComponent<UiPanel>();
        List = ListParts.Build<ScrollViewBase>(screen.Transform, "List", Vector2.Zero, new Vector2(400f, clipLength), itemSize, 5, () => NumberRow.Make(new Vector2(400f, itemSize)));
        List.itemPoolSize = poolSize;
        var bar = new GameObject("Bar", screen.Transform).AddComponent<UiSprite>();
        bar.Size = new Vector2(10f, clipLength);
        Bar = bar.GameObject.AddComponent<UiScrollBar>();
        List.scrollbar = barAtInit ? Bar : null;
        Driver.Frames(1);
        List.Init();
    }

    public TestDriver Driver { get; } = new(new HeadlessHost());

    public ScrollViewBase List { get; }

    public UiScrollBar Bar { get; }

    public UiScrollView View => List.scrollView;

    /// <summary>How far the content has scrolled down from where the last fill began it.</summary>
    public float Scrolled => View.Transform.LocalPosition.Y - List.scrollBeginPos.Y;

    public static List<ScrollViewItemBase.DataBase> Records(int count) => [.. Enumerable.Range(0, count).Select(i => new ScrollViewItemBase.DataBase(i))];

    /// <summary>Fills the list and runs the frames the deferred fill waits for.</summary>
    public void Fill(int count, bool resetPos = true, Action? onSet = null)
    {
        List.SetDataList(Records(count), resetPos, onSet);
        Driver.Frames(3);
    }

    public IEnumerable<NumberRow> Live => List.itemList?.Cast<NumberRow>() ?? [];

    public IEnumerable<ScrollViewBase.PoolItemInfo> Pooled => List.itemPool;

    /// <summary>The records the shown rows hold, top first.</summary>
    public List<int> ShownIds() =>
        [.. Live.Where(r => r.GameObject.ActiveSelf).OrderByDescending(r => r.Transform.LocalPosition.Y).Select(r => r.GetDataID())];

    public void Dispose() => Driver.Host.Runtime.Shutdown();
}
