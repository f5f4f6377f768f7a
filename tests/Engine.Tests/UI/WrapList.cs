using System.Numerics;
using Engine.Scene;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>
/// A scroll view whose clip window is 300 units long along its movement (400 across, no soft edge), with a wrap
/// content of 100-unit rows "00", "01", ... whose row 0 starts at the window's near edge (top, or left). Every
/// report of the row callback is recorded.
/// </summary>
public sealed class WrapList
{
    public WrapList(UiScrollMovement movement, int rows = 7, int minIndex = 0, int maxIndex = 0)
    {
        var vertical = movement == UiScrollMovement.Vertical;
        View = UiScene.ClipList(movement);
        Panel = View.Panel;

        var content = new GameObject("Content", Panel.Transform);
        content.Transform.LocalPosition = vertical ? new Vector3(0, 100, 0) : new Vector3(-100, 0, 0);
        // Made out of name order and bunched up: the first sort has to order them by place and space them.
        foreach (var i in Enumerable.Range(0, rows).OrderBy(i => (i * 5) % rows))
        {
            var at = i * 37f;
            var row = UiScene.Widget<UiSprite>($"{i:00}", content.Transform, vertical ? new Vector2(0, -at) : new Vector2(at, 0), vertical ? new(400, 100) : new(100, 400));
            row.GameObject.AddComponent<UiDragScrollView>();
        }

        Wrap = content.AddComponent<UiWrapContent>();
        Wrap.MinIndex = minIndex;
        Wrap.MaxIndex = maxIndex;
        Wrap.OnInitializeItem = (row, wrapIndex, realIndex) =>
        {
            Reports.Add(new Report(row.Name, wrapIndex, realIndex));
            Shown[row.Name] = realIndex;
        };
    }

    public UiPanel Panel { get; }

    public UiScrollView View { get; }

    public UiWrapContent Wrap { get; }

    public List<Report> Reports { get; } = [];

    /// <summary>The real index each row was last told.</summary>
    public Dictionary<string, int> Shown { get; } = [];

    public bool IsVertical => View.Movement == UiScrollMovement.Vertical;

    /// <summary>How far the content moved along the movement, positive towards later rows.</summary>
    public float Scrolled => IsVertical ? View.Transform.LocalPosition.Y : -View.Transform.LocalPosition.X;

    public IEnumerable<Transform> Rows => Wrap.Transform.Children;

    /// <summary>Real indexes of the rows that touch the clip window, nearest first (0, -1, ... or 0, 1, ...).</summary>
    public IReadOnlyList<int> IndexesInWindow()
    {
        var corners = Panel.WorldCorners;
        var a = Wrap.Transform.InverseTransformPoint(corners[0]);
        var b = Wrap.Transform.InverseTransformPoint(corners[2]);
        var (low, high) = IsVertical ? (a.Y, b.Y) : (a.X, b.X);
        var first = (int)MathF.Ceiling((low - 50f) / 100f + 1e-3f);
        var last = (int)MathF.Floor((high + 50f) / 100f - 1e-3f);
        var indexes = Enumerable.Range(first, last - first + 1);
        return [.. IsVertical ? indexes.Reverse() : indexes];
    }

    /// <summary>Each row was last told the index of the place it stands on, and every place in the window has an active row.</summary>
    public void AssertRowsMatchTheirPlaces()
    {
        foreach (var row in Rows)
        {
            Assert.Equal(Wrap.RealIndexOf(row), Shown[row.GameObject.Name]);
        }

        var held = Rows.Where(r => r.GameObject.ActiveSelf).Select(Wrap.RealIndexOf).ToHashSet();
        Assert.All(IndexesInWindow(), index => Assert.Contains(index, held));
    }

    public readonly record struct Report(string Row, int WrapIndex, int RealIndex);
}
