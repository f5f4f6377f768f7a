using System.Numerics;
using Engine.Scene;

namespace Engine.UI;

/// <summary>
/// Sits under a scroll view's content and keeps a fixed ring of row objects (its children) covering the clip
/// window: a row that scrolls more than half the ring away from the window's centre jumps to the other end and
/// is reported with its new real index, so a long list needs only a handful of rows. Row k lies at
/// y = -k * <see cref="ItemSize"/> in a vertical list (real index -k) and at x = +k * <see cref="ItemSize"/> in a
/// horizontal one (real index k). With <see cref="MinIndex"/> below <see cref="MaxIndex"/> the real indexes stay
/// inside those bounds: rows do not wrap past them, rows laid out beyond them are hidden, and the scroll view's
/// content bounds cover the whole range so it springs back at both ends. Equal bounds mean an endless list.
/// </summary>
public class UiWrapContent : Component
{
    private readonly List<Transform> rows = [];
    private int itemSize = 100;
    private UiScrollView? scrollView;
    private UiPanel? panel;

    /// <summary>Row pitch along the movement, in local units; at least 1.</summary>
    public int ItemSize
    {
        get => itemSize;
        set => itemSize = Math.Max(1, value);
    }

    /// <summary>Hides rows further than one row outside the clip window (never the one being touched).</summary>
    public bool CullContent { get; set; } = true;

    /// <summary>Lowest real index a row may take; equal to <see cref="MaxIndex"/> for an endless list.</summary>
    public int MinIndex { get; set; }

    public int MaxIndex { get; set; }

    public bool IsBounded => MinIndex != MaxIndex;

    /// <summary>Told of every row laid out by a sort and of every row a wrap moves.</summary>
    public UiWrapItemHandler? OnInitializeItem { get; set; }

    /// <summary>True until this component's start has laid the rows out and wrapped them once.</summary>
    public bool IsFirstTime { get; private set; } = true;

    /// <summary>The scroll view above, whose movement decides the axis: vertical, or else horizontal.</summary>
    public UiScrollView? ScrollView => scrollView ??= GetComponentInParent<UiScrollView>();

    public bool IsVertical => ScrollView?.Movement == UiScrollMovement.Vertical;

    /// <summary>The rows in wrap order (the order of the last sort).</summary>
    public IReadOnlyList<Transform> Rows => rows;

    /// <summary>The real index of a row at its current place.</summary>
    public int RealIndexOf(Transform row) => (int)MathF.Round(Along(row.LocalPosition) / itemSize);

    /// <summary>Takes the children in their order along the movement (top to bottom, left to right) and lays them out.</summary>
    public void SortBasedOnScrollMovement()
    {
        CollectRows();
        if (IsVertical)
        {
            rows.Sort(static (a, b) => b.LocalPosition.Y.CompareTo(a.LocalPosition.Y));
        }
        else
        {
            rows.Sort(static (a, b) => a.LocalPosition.X.CompareTo(b.LocalPosition.X));
        }

        ResetChildPositions();
    }

    /// <summary>Takes the children in name order and lays them out.</summary>
    public void SortAlphabetically()
    {
        CollectRows();
        rows.Sort(CompareRows);
        ResetChildPositions();
    }

    /// <summary>The order of <see cref="SortAlphabetically"/>: by name, ordinal.</summary>
    protected virtual int CompareRows(Transform a, Transform b) => string.CompareOrdinal(a.GameObject.Name, b.GameObject.Name);

    /// <summary>
    /// The re-wrap step, run on every move of the content: rows too far behind the clip window jump ahead
    /// (as far as the bounds allow) and are reported; then rows are shown or hidden.
    /// </summary>
    public virtual void WrapContent()
    {
        for (var i = rows.Count - 1; i >= 0; i--)
        {
            if (rows[i].GameObject.IsDestroyed || rows[i].Parent != Transform)
            {
                rows.RemoveAt(i);
            }
        }

        if (rows.Count == 0 || ScrollView is null)
        {
            return;
        }

        var (low, high) = ClipSpan();
        var centre = (low + high) / 2f;
        var extents = itemSize * rows.Count * 0.5f;
        var ring = extents * 2f;
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var along = Along(row.LocalPosition);
            var moved = false;
            while (along - centre < -extents && InBounds(along + ring))
            {
                along += ring;
                moved = true;
            }

            while (along - centre > extents && InBounds(along - ring))
            {
                along -= ring;
                moved = true;
            }

            if (moved)
            {
                row.LocalPosition = Place(row.LocalPosition, along);
            }

            if (moved || IsFirstTime)
            {
                Report(row, i);
            }

            UpdateVisibility(row, low, high);
        }
    }

    /// <summary>
    /// Adds the corners of the first and last rows of the index range, so the scroll view's bounds span the whole
    /// list however many rows are hidden. Nothing for an endless list or rows without widgets.
    /// </summary>
    internal void AddRangeCorners(ref CornerBox box)
    {
        if (!IsBounded || !RowShape(out var min, out var max))
        {
            return;
        }

        AddRowCorners(ref box, MinIndex, min, max);
        AddRowCorners(ref box, MaxIndex, min, max);
    }

    protected internal override void Start()
    {
        SortBasedOnScrollMovement();
        WrapContent();
        IsFirstTime = false;
    }

    protected internal override void OnEnable()
    {
        scrollView = null;
        if (ScrollView is not { } view)
        {
            return;
        }

        view.WrapContent = this;
        panel = view.Panel;
        panel.OnClipMove += OnClipMove;
    }

    protected internal override void OnDisable()
    {
        if (panel is not null)
        {
            panel.OnClipMove -= OnClipMove;
            panel = null;
        }

        if (scrollView is { } view && view.WrapContent == this)
        {
            view.WrapContent = null;
        }
    }

    private void OnClipMove(UiPanel moved) => WrapContent();

    private void CollectRows()
    {
        rows.Clear();
        rows.AddRange(Transform.Children);
    }

    private void ResetChildPositions()
    {
        var (low, high) = ClipSpan();
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            row.LocalPosition = Place(Vector3.Zero, i * (float)itemSize * (IsVertical ? -1f : 1f));
            Report(row, i);
            UpdateVisibility(row, low, high);
        }

        // The content's extent changed with the layout; bars follow only moves otherwise.
        ScrollView?.UpdateScrollbars();
    }

    private void Report(Transform row, int wrapIndex) => OnInitializeItem?.Invoke(row.GameObject, wrapIndex, RealIndexOf(row));

    private bool InBounds(float along)
    {
        var index = (int)MathF.Round(along / itemSize);
        return !IsBounded || (index >= MinIndex && index <= MaxIndex);
    }

    private void UpdateVisibility(Transform row, float low, float high)
    {
        var along = Along(row.LocalPosition);
        var shown = InBounds(along);
        if (shown && CullContent && ScrollView is not null && !IsTouched(row))
        {
            shown = along > low - itemSize && along < high + itemSize;
        }

        row.GameObject.SetActive(shown);
    }

    /// <summary>Hiding the row under the finger would cut its drag off.</summary>
    private static bool IsTouched(Transform row) => UiInput.Pressed is { } pressed && pressed.Transform.IsChildOf(row);

    /// <summary>The clip window's extent along the movement, in this object's space.</summary>
    private (float Low, float High) ClipSpan()
    {
        if (ScrollView is not { } view)
        {
            return (0f, 0f);
        }

        Span<Vector3> corners = stackalloc Vector3[4];
        view.Panel.FillWorldCorners(corners);
        var a = Along(Transform.InverseTransformPoint(corners[0]));
        var b = Along(Transform.InverseTransformPoint(corners[2]));
        return (MathF.Min(a, b), MathF.Max(a, b));
    }

    private void AddRowCorners(ref CornerBox box, int index, Vector2 min, Vector2 max)
    {
        var at = Place(Vector3.Zero, index * (float)itemSize);
        box.AddWorld(Transform.TransformPoint(at + new Vector3(min.X, min.Y, 0f)));
        box.AddWorld(Transform.TransformPoint(at + new Vector3(min.X, max.Y, 0f)));
        box.AddWorld(Transform.TransformPoint(at + new Vector3(max.X, max.Y, 0f)));
        box.AddWorld(Transform.TransformPoint(at + new Vector3(max.X, min.Y, 0f)));
    }

    /// <summary>The box the rows' widgets cover around their own positions, hidden rows included (walked without allocating).</summary>
    private bool RowShape(out Vector2 min, out Vector2 max)
    {
        min = new Vector2(float.MaxValue);
        max = new Vector2(float.MinValue);
        foreach (var row in rows)
        {
            var box = new CornerBox(Transform);
            AddShownWidgets(row, row, ref box);
            if (box.IsEmpty)
            {
                continue;
            }

            min = Vector2.Min(min, new Vector2(box.Min.X - row.LocalPosition.X, box.Min.Y - row.LocalPosition.Y));
            max = Vector2.Max(max, new Vector2(box.Max.X - row.LocalPosition.X, box.Max.Y - row.LocalPosition.Y));
        }

        return min.X <= max.X;
    }

    private static void AddShownWidgets(Transform node, Transform row, ref CornerBox box)
    {
        var components = node.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UiWidget widget && !widget.IsDestroyed && IsShownWithin(widget, row))
            {
                box.AddWidget(widget);
            }
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            AddShownWidgets(children[i], row, ref box);
        }
    }

    /// <summary>Whether the widget would show were its row shown (culling only switches rows themselves).</summary>
    private static bool IsShownWithin(UiWidget widget, Transform row)
    {
        if (!widget.Enabled)
        {
            return false;
        }

        for (var t = widget.Transform; t != row; t = t.Parent!)
        {
            if (!t.GameObject.ActiveSelf)
            {
                return false;
            }
        }

        return true;
    }

    private float Along(Vector3 p) => IsVertical ? p.Y : p.X;

    private Vector3 Place(Vector3 p, float along) => IsVertical ? p with { Y = along } : p with { X = along };
}
