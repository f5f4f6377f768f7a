using System.Collections;
using System.Numerics;
using Engine.Diagnostics;
using Engine.Routines;
using Engine.Scene;
using Engine.UI;
using Game.Screens.Lists;

/// <summary>
/// A long list drawn with a few recycled row views: the toolkit's scroll view slides the content under its clipping
/// panel, the wrap content moves each row view that scrolls out to the other end, and this list hands the moved view
/// the record of its new row. Views come from a pool of copies of one row template that grows on demand and never
/// shrinks. Owners call <see cref="Init()"/> once, <see cref="SetDataList(List{ScrollViewItemBase.DataBase}, bool, Action?)"/>
/// to fill it (the fill runs at the end of the second frame after the call) and <see cref="Clear"/> when they hide
/// it, which also cancels fills still waiting. Ids no record holds, and a list without live views, make the
/// queries answer false or null and the moves do nothing.
/// </summary>
public class ScrollViewBase : Component
{
    private static readonly List<ScrollViewItemBase> NoItems = [];

    private readonly UiWrapItemHandler onUpdateListItem;
    private int clearCount;
    private Vector4 watchedClipRegion;
    private Routine? scaleRoutine;
    private Routine? distanceRoutine;
    private UiPanel? clip;

    public ScrollViewBase() => onUpdateListItem = OnUpdateListItem;

    /// <summary>Takes a 3D position in the wrap content's space and gives the move that puts it on one clip edge.</summary>
    public delegate float GetAmountForSortToClipArea(Vector3 localPos);

    public UiWrapContent wrapContent { get; set; } = null!;

    public UiScrollView scrollView { get; set; } = null!;

    /// <summary>Builds one row view: an object carrying a <see cref="ScrollViewItemBase"/>.</summary>
    public Func<GameObject> itemTemplate { get; set; } = null!;

    public float distLimit { get; set; } = 1f;

    public float scaleMax { get; set; } = 1f;

    public float scaleFactor { get; set; } = 1f;

    public bool itemDistanceAct { get; set; }

    public Transform? maxDistanceMark { get; set; }

    public Transform? centerMark { get; set; }

    public int itemPoolSize { get; set; } = 5;

    public UiScrollBar? scrollbar { get; set; }

    /// <summary>The records in display order; null before the first fill and after <see cref="Clear"/>.</summary>
    public List<ScrollViewItemBase.DataBase>? itemDataList { get; private set; }

    /// <summary>The live row views in creation order; null before the first fill and after <see cref="Clear"/>.</summary>
    public List<ScrollViewItemBase>? itemList { get; private set; }

    public Action<ScrollViewItemBase> onFocusItem { get; set; } = static _ => { };

    public Action onBeforeCreatingItems { get; set; } = static () => { };

    /// <summary>Every row view ever made, in making order.</summary>
    public List<PoolItemInfo> itemPool { get; private set; } = [];

    public Transform? poolItemParent { get; private set; }

    public Vector3 originScrollViewLocalPos { get; private set; }

    public bool ignoreSetData { get; private set; }

    public bool itemScaleAct { get; private set; }

    public UiCenterOnChild? centerOnChild { get; private set; }

    public int dataIndexForCenterOn { get; private set; } = -1;

    public int curCenterDataIndex { get; private set; } = -1;

    public int dataIdForSort { get; private set; } = -1;

    /// <summary>The view's position with the content's top on the clip area's top: where the bar reads 0.</summary>
    public Vector3 scrollBeginPos { get; private set; }

    public UiPanel? clipPanel => clip;

    private UiPanel Clip => clip ??= scrollView.Panel;

    private int Count => itemDataList?.Count ?? 0;

    public void Init()
    {
        clip = scrollView.Panel;
        watchedClipRegion = GetClipRegion();
        if (wrapContent is CustomWrapContent custom)
        {
            custom.onWrapContent = OnWrapContent;
        }

        originScrollViewLocalPos = scrollView.Transform.LocalPosition;
        InitItemPool();

        // Hooked whether or not a bar is set yet: screens hand their bar over after the fill.
        scrollView.OnMomentumMove += UpdateScrollbar;
    }

    public void SetDataList(List<ScrollViewItemBase.DataBase> itemDataList, Action? onSet) => SetDataList(itemDataList, false, onSet);

    /// <summary>Schedules a fill; <paramref name="resetPos"/> starts at the top, otherwise the scroll position is kept.</summary>
    public void SetDataList(List<ScrollViewItemBase.DataBase> itemDataList, bool resetPos, Action? onSet)
    {
        var clearsSoFar = clearCount;
        DoAfterNextFrame(() =>
        {
            // A Clear since the call means the owner hid the list: the fill is no longer wanted.
            if (clearsSoFar == clearCount && !IsDestroyed)
            {
                Fill(itemDataList, resetPos, onSet);
            }
        });
    }

    /// <summary>Returns every view to the pool, forgets the records and cancels fills still waiting.</summary>
    public void Clear()
    {
        clearCount++;
        ClearItems();
    }

    public void UpdateAllItem()
    {
        if (itemList is null || itemDataList is null)
        {
            return;
        }

        foreach (var item in itemList)
        {
            if (item.data is { } shown && GetData(shown.dataID) is { } record)
            {
                item.SetData(record);
            }
        }
    }

    /// <summary>Brings the row of that record wholly into the clip area; nothing when it already is.</summary>
    public void SortToShowPerfectly(int dataID)
    {
        if (itemList is not { Count: > 0 } || GetItemIndex(dataID) < 0 || IsItemShown(dataID, 0f))
        {
            return;
        }

        ignoreSetData = true;
        var first = GetFirstItemDataOfShownPerfectly();
        var later = first is not null && first.dataID < dataID;
        GetAmountForSortToClipArea edge = IsVertical()
            ? later ? GetAmountForSortToClipAreaBottom : GetAmountForSortToClipAreaTop
            : later ? GetAmountForSortToClipAreaRight : GetAmountForSortToClipAreaLeft;
        ResetPosition();
        Move(edge(GetItemVirtualLocalPos(dataID)));
        ignoreSetData = false;
        UpdateAllItem();
    }

    public bool IsItemShownPerfectly(int dataID) => IsItemShown(dataID, 0f);

    /// <summary>Whether the row of that record lies wholly inside the clip area widened by <paramref name="softness"/>.</summary>
    public bool IsItemShown(int dataID, float softness)
    {
        if (FindItem(dataID) is not { } item)
        {
            return false;
        }

        var (low, high) = ClipSpan();
        return ScrollLayout.IsShown(Along(GetItemLocalPosBasedWrapContent(item)), GetItemVisualSize(), low, high, softness);
    }

    /// <summary>Resets, moves the view to that position along the axis and keeps it inside the bounds.</summary>
    public void MoveDirectly(Vector3 scrollViewPos)
    {
        ignoreSetData = true;
        ResetPosition();
        Move(scrollViewPos);
        scrollView.RestrictWithinBounds(true, !IsVertical(), IsVertical());
        ignoreSetData = false;
        UpdateAllItem();
    }

    public void CenterOn(int dataID)
    {
        if (FindItem(dataID) is { } item)
        {
            centerOnChild?.CenterOn(item.Transform);
        }
    }

    public void CenterOnDirectly(int dataID)
    {
        if (itemList is not { Count: > 0 } || GetItemIndex(dataID) < 0)
        {
            return;
        }

        ignoreSetData = true;
        ResetPosition();
        Move(GetAmountForSortOnCenter(GetItemVirtualLocalPos(dataID)));
        ignoreSetData = false;
        UpdateAllItem();
        CenterOn(dataID);
    }

    public void CenterOnPrev()
    {
        if (itemDataList is not null && curCenterDataIndex - 1 >= 0)
        {
            CenterOnDirectly(itemDataList[curCenterDataIndex - 1].dataID);
        }
    }

    public void CenterOnNext()
    {
        if (itemDataList is not null && curCenterDataIndex + 1 <= Count - 1)
        {
            CenterOnDirectly(itemDataList[curCenterDataIndex + 1].dataID);
        }
    }

    /// <summary>The older one-shot set-up: makes the rows once the wrap content has laid itself out.</summary>
    public void Init(List<ScrollViewItemBase.DataBase> itemDataList) => Init(itemDataList, -1, false);

    public void Init(List<ScrollViewItemBase.DataBase> itemDataList, int dataIndexForCenterOn, bool itemScaleAct)
    {
        if (itemDataList.Count == 0)
        {
            return;
        }

        originScrollViewLocalPos = scrollView.Transform.LocalPosition;
        this.itemDataList = itemDataList;
        this.dataIndexForCenterOn = dataIndexForCenterOn;
        this.itemScaleAct = itemScaleAct;
        InitItemPool();
        TaskHost.Instance.StartRoutine(OlderSetUp());
    }

    public void InitWithSortToShowTarget(List<ScrollViewItemBase.DataBase> itemDataList, int targetDataID)
    {
        dataIdForSort = targetDataID;
        Init(itemDataList, -1, false);
    }

    /// <summary>Removes one record and fills the list again with the rest, keeping the scroll position.</summary>
    public void RemoveData(int dataID)
    {
        var index = GetItemIndex(dataID);
        if (itemDataList is null || itemList is not { Count: > 0 } || index < 0)
        {
            return;
        }

        var remaining = new List<ScrollViewItemBase.DataBase>(itemDataList);
        remaining.RemoveAt(index);
        SetDataList(remaining, false, static () => { });
    }

    public Vector3 GetScrollViewPos() => scrollView.Transform.LocalPosition;

    public void SetScrollBar(UiScrollBar? bar) => scrollbar = bar;

    public float GetScrollbarValue() => scrollbar?.Value ?? 0f;

    /// <summary>Shows <paramref name="value"/> on the bar, within a thousandth of either end as that end.</summary>
    public void SetScrollbarValue(float value)
    {
        if (scrollbar is not null)
        {
            scrollbar.Value = ScrollLayout.BarValue(value);
        }
    }

    public Vector3 GetScrollBeginPos() => scrollBeginPos;

    public bool IsVertical() => ScrollLayout.IsVertical(scrollView.Movement);

    public virtual float GetItemVisualSize() => wrapContent.ItemSize;

    public float GetItemVisualHalfSize() => GetItemVisualSize() * 0.5f;

    public float GetClipAreaTopBasedWrapContent() => GetClipAreaTopRightBaseWrapContent().Y;

    public float GetClipAreaBottomBasedWrapContent() => GetClipAreaBottomLeftBaseWrapContent().Y;

    public float GetClipAreaLeftBasedWrapContent() => GetClipAreaBottomLeftBaseWrapContent().X;

    public float GetClipAreaRightBasedWrapContent() => GetClipAreaTopRightBaseWrapContent().X;

    /// <summary>Called by rows a list lets click; does nothing here.</summary>
    public virtual void OnClick_Item(int itemRealIndex, ScrollViewItemBase.DataBase data)
    {
    }

    /// <summary>The record with that id, or null.</summary>
    public ScrollViewItemBase.DataBase? GetData(int dataID)
    {
        var index = GetItemIndex(dataID);
        return index < 0 ? null : itemDataList![index];
    }

    protected override void OnEnable()
    {
        if (itemScaleAct && itemList is not null)
        {
            StopRoutine(scaleRoutine);
            scaleRoutine = StartRoutine(ActItemScale());
        }

        if (itemDistanceAct && itemList is not null)
        {
            StopRoutine(distanceRoutine);
            distanceRoutine = StartRoutine(ActItemDistance());
        }
    }

    /// <summary>The engine stops this component's routines on its own when the object goes inactive.</summary>
    protected override void OnDisable()
    {
    }

    private void Fill(List<ScrollViewItemBase.DataBase> list, bool resetPos, Action? onSet)
    {
        Log.Info("[ScrollDebug] ************SetDataList Start***********");
        ClearItems();
        itemDataList = list;
        ignoreSetData = true;
        CreateItems();
        var oldPos = scrollView.Transform.LocalPosition;
        Log.Info($"[ScrollDebug] _oldScrollViewLocalPos: {oldPos}");
        ResetPosition();
        SetBeginPostion();
        if (!resetPos)
        {
            Move(oldPos);
            if (IsAllItemInClipArea())
            {
                ResetPosition();
            }
            else if (IsLastItemOutsideMin())
            {
                AttachToMax();
            }
        }

        ignoreSetData = false;
        UpdateAllItem();
        CheckShowingScrollBar();
        onSet?.Invoke();
        Log.Info("[ScrollDebug] ************SetDataList End***********");
    }

    private void ClearItems()
    {
        itemDataList = null;
        RestoreItemPool();
        itemList?.Clear();
        itemList = null;
    }

    private void InitItemPool()
    {
        var holder = new GameObject("ItemPool", Transform);
        holder.Transform.LocalPosition = Vector3.Zero;
        holder.Transform.LocalScale = Vector3.One;
        poolItemParent = holder.Transform;
        itemPool = [];
        for (var i = 0; i < itemPoolSize; i++)
        {
            var info = CreatePoolItem(poolItemParent);
            info.item.GameObject.SetActive(false);
            itemPool.Add(info);
        }
    }

    private PoolItemInfo CreatePoolItem(Transform parent)
    {
        var copy = itemTemplate();
        var item = copy.GetComponent<ScrollViewItemBase>()
            ?? throw new InvalidOperationException($"The row template of {GameObject.Name} made '{copy.Name}' without a row view.");
        AttachItem(item, parent);
        return new PoolItemInfo(item);
    }

    private static void AttachItem(ScrollViewItemBase item, Transform parent)
    {
        item.Transform.SetParent(parent, worldPositionStays: false);
        item.Transform.LocalPosition = Vector3.Zero;
        item.Transform.LocalScale = Vector3.One;
    }

    private ScrollViewItemBase PopItem()
    {
        PoolItemInfo? free = null;
        foreach (var info in itemPool)
        {
            if (!info.isUsing)
            {
                free = info;
                break;
            }
        }

        if (free is null)
        {
            free = CreatePoolItem(poolItemParent!);
            itemPool.Add(free);
        }

        free.item.GameObject.SetActive(true);
        free.isUsing = true;
        return free.item;
    }

    private void PushItem(ScrollViewItemBase item)
    {
        foreach (var info in itemPool)
        {
            if (info.item == item)
            {
                AttachItem(item, poolItemParent!);
                item.GameObject.SetActive(false);
                info.isUsing = false;
                return;
            }
        }

        Log.Warning("PushItem -> -1 == _index");
    }

    private void RestoreItemPool()
    {
        if (itemList is not null)
        {
            foreach (var item in itemList)
            {
                PushItem(item);
            }
        }

        foreach (var info in itemPool)
        {
            info.item.GameObject.SetActive(false);
        }
    }

    private void CreateItems()
    {
        itemList ??= [];
        var n = Count;
        var m = itemList.Count;
        if (n < m)
        {
            for (var i = 0; i < m - n; i++)
            {
                PushItem(itemList[^1]);
                itemList.RemoveAt(itemList.Count - 1);
            }
        }
        else
        {
            var k = Math.Min(n - m, GetMaxItemNum());
            for (var i = 0; i < k; i++)
            {
                var item = PopItem();
                AttachItem(item, wrapContent.Transform);
                item.GameObject.Name = i.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
                item.Init(i, this);
                itemList.Add(item);
            }
        }

        foreach (var item in itemList)
        {
            if (item.GetComponent<UiDragScrollView>() is { } drag)
            {
                drag.ScrollView = scrollView;
            }
        }

        InitWrapContent();
    }

    private int GetMaxItemNum() => ScrollLayout.MaxItemNum(GetClipAreaSize(), GetItemSize());

    private void InitWrapContent()
    {
        var (min, max) = ScrollLayout.WrapBounds(Count, IsVertical());
        wrapContent.MinIndex = min;
        wrapContent.MaxIndex = max;
        wrapContent.OnInitializeItem = onUpdateListItem;
        wrapContent.SortAlphabetically();
        if (Count * (float)GetItemSize() <= GetClipAreaSize())
        {
            scrollView.DisableDragIfFits = true;
        }
    }

    /// <summary>The wrap content moved or laid out a view: <paramref name="rowNumber"/> is its row, negative down a vertical list.</summary>
    private void OnUpdateListItem(GameObject row, int wrapIndex, int rowNumber)
    {
        if (itemDataList is null)
        {
            return;
        }

        var index = Math.Abs(rowNumber);
        if (index >= itemDataList.Count || row.GetComponent<ScrollViewItemBase>() is not { } item)
        {
            return;
        }

        if (ignoreSetData)
        {
            item.SetBaseData(itemDataList[index]);
        }
        else
        {
            item.SetData(itemDataList[index]);
        }
    }

    private void ResetPosition()
    {
        scrollView.DisableSpring();
        var amount = originScrollViewLocalPos - scrollView.Transform.LocalPosition;
        Log.Info($"[ScrollDebug] ResetPosition:: originScrollViewLocalPos: {originScrollViewLocalPos}, _moveAmount: {amount}");
        scrollView.MoveRelative(amount);
        var size = GetItemSize();
        var vertical = IsVertical();
        var children = wrapContent.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].LocalPosition = vertical ? new Vector3(0f, -i * size, 0f) : new Vector3(i * size, 0f, 0f);
            children[i].GameObject.SetActive(true);
        }

        wrapContent.SortBasedOnScrollMovement();
    }

    private void SetBeginPostion()
    {
        var bounds = scrollView.Bounds;
        var region = GetClipRegion();
        var amount = new Vector3(0f, region.Y + (region.W * 0.5f) - (bounds.Center.Y + bounds.Extents.Y), 0f);
        Log.Info($"[ScrollDebug] SetBeginPostion:: _contentBounds: {bounds}, _clipRegion: {region}, _amount: {amount}");
        scrollView.MoveRelative(amount);
        scrollBeginPos = scrollView.Transform.LocalPosition;
        Log.Info($"[ScrollDebug] SetBeginPostion:: scrollBeginPos: {scrollBeginPos}");
        SetScrollbarValue(0f);
    }

    /// <summary>Moves the view along its axis, one row at most per step so the wrap content re-wraps in between.</summary>
    private void Move(float amount)
    {
        if (!float.IsFinite(amount))
        {
            Log.Warning($"[ScrollDebug] Move:: {amount} is not a distance; the view stays");
            return;
        }

        var vertical = IsVertical();
        while (amount != 0f)
        {
            var step = ScrollLayout.NextStep(amount, GetItemSize());
            scrollView.MoveRelative(vertical ? new Vector3(0f, step, 0f) : new Vector3(step, 0f, 0f));
            amount -= step;
        }

        UpdateScrollbar(true);
    }

    private void Move(Vector3 targetPos) => Move(Along(targetPos) - Along(scrollView.Transform.LocalPosition));

    private bool IsAllItemInClipArea() => ScrollLayout.Fits(GetClipAreaSize(), Count, GetItemSize());

    private bool IsLastItemOutsideMin()
    {
        if (LastItem() is not { } last)
        {
            return false;
        }

        var p = last.Transform.LocalPosition;
        var topLeft = wrapContent.Transform.InverseTransformPoint(Clip.WorldCorners[1]);
        var half = GetItemHalfSize();
        return IsVertical() ? p.Y + half >= topLeft.Y : topLeft.X >= p.X - half;
    }

    private void AttachToMax()
    {
        if (LastItem() is not { } last)
        {
            return;
        }

        var p = last.Transform.LocalPosition;
        var bottomRight = wrapContent.Transform.InverseTransformPoint(Clip.WorldCorners[3]);
        var half = GetItemHalfSize();
        Move(IsVertical() ? bottomRight.Y + half - p.Y : bottomRight.X - half - p.X);
    }

    private ScrollViewItemBase? LastItem() => itemDataList is { Count: > 0 } list ? FindItem(list[^1].dataID) : null;

    /// <summary>Shows the bar only while the active rows are longer than the clip area.</summary>
    private void CheckShowingScrollBar()
    {
        if (scrollbar is null)
        {
            return;
        }

        var active = 0;
        foreach (var item in itemList ?? NoItems)
        {
            if (item.GameObject.ActiveSelf)
            {
                active++;
            }
        }

        scrollbar.GameObject.SetActive(GetClipAreaSize() < active * (float)GetItemSize());
    }

    /// <summary>The momentum-move handler: the bar moves a fifth of the remaining way.</summary>
    private void UpdateScrollbar() => UpdateScrollbar(false);

    private void UpdateScrollbar(bool directly)
    {
        if (itemDataList is null || scrollbar is null)
        {
            return;
        }

        var progress = ScrollLayout.Progress(scrollView.Movement, Along(scrollView.Transform.LocalPosition), Along(scrollBeginPos), GetScrollEndPos(scrollBeginPos));
        if (!directly)
        {
            progress = ScrollLayout.Ease(scrollbar.Value, progress);
        }

        SetScrollbarValue(progress);
    }

    private float GetScrollEndPos(Vector3 beginPos)
    {
        var view = Clip.ViewSize;
        var vertical = IsVertical();
        return ScrollLayout.ScrollEnd(vertical, Along(beginPos), Count, GetItemSize(), vertical ? view.Y : view.X);
    }

    /// <summary>The final clip region, less the softness when it is reserved inside the border.</summary>
    private Vector4 GetClipRegion()
    {
        var region = Clip.FinalClipRegion;
        if (Clip.Clipping == UiClipping.SoftClip && Clip.SoftBorderPadding)
        {
            region.Z -= Clip.ClipSoftness.X;
            region.W -= Clip.ClipSoftness.Y;
        }

        return region;
    }

    private float GetClipAreaSize()
    {
        var region = Clip.FinalClipRegion;
        return IsVertical() ? region.W : region.Z;
    }

    private Vector3 GetClipAreaBottomLeftBaseWrapContent() => wrapContent.Transform.InverseTransformPoint(Clip.WorldCorners[0]);

    private Vector3 GetClipAreaTopRightBaseWrapContent() => wrapContent.Transform.InverseTransformPoint(Clip.WorldCorners[2]);

    private Vector3 GetCenterLocalPos() => (GetClipAreaBottomLeftBaseWrapContent() + GetClipAreaTopRightBaseWrapContent()) * 0.5f;

    /// <summary>The clip area's low and high edge along the axis, in the wrap content's space.</summary>
    private (float Low, float High) ClipSpan()
    {
        var a = Along(GetClipAreaBottomLeftBaseWrapContent());
        var b = Along(GetClipAreaTopRightBaseWrapContent());
        return (MathF.Min(a, b), MathF.Max(a, b));
    }

    /// <summary>Where the record's row lies with the list at its start: the first row's place moved by its position.</summary>
    private Vector3 GetItemVirtualLocalPos(int dataID)
    {
        var first = itemList![0].Transform.LocalPosition;
        var offset = GetItemIndex(dataID) * (float)GetItemSize();
        return IsVertical() ? first with { Y = first.Y - offset } : first with { X = first.X + offset };
    }

    private Vector3 GetItemLocalPosBasedWrapContent(ScrollViewItemBase item) => wrapContent.Transform.InverseTransformPoint(item.Transform.Position);

    private int GetItemIndex(int dataID)
    {
        if (itemDataList is null)
        {
            return -1;
        }

        for (var i = 0; i < itemDataList.Count; i++)
        {
            if (itemDataList[i].dataID == dataID)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Among the rows wholly shown (or every live row when none is), the record with the lowest id.</summary>
    private ScrollViewItemBase.DataBase? GetFirstItemDataOfShownPerfectly()
    {
        ScrollViewItemBase.DataBase? best = null;
        foreach (var wholly in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (var item in itemList!)
            {
                if (item.data is { } d && (!wholly || IsItemShown(d.dataID, 0f)) && (best is null || d.dataID < best.dataID))
                {
                    best = d;
                }
            }

            if (best is not null)
            {
                return best;
            }
        }

        return null;
    }

    private float GetAmountForSortToClipAreaLeft(Vector3 pos) => GetClipAreaLeftBasedWrapContent() - (pos.X - GetItemVisualHalfSize());

    private float GetAmountForSortToClipAreaRight(Vector3 pos) => GetClipAreaRightBasedWrapContent() - (pos.X + GetItemVisualHalfSize());

    private float GetAmountForSortToClipAreaTop(Vector3 pos) => GetClipAreaTopBasedWrapContent() - (pos.Y + GetItemVisualHalfSize());

    private float GetAmountForSortToClipAreaBottom(Vector3 pos) => GetClipAreaBottomBasedWrapContent() - (pos.Y - GetItemVisualHalfSize());

    private float GetAmountForSortOnCenter(Vector3 pos) => Along(GetCenterLocalPos()) - Along(pos);

    private int GetItemSize() => wrapContent.ItemSize;

    private float GetItemHalfSize() => GetItemSize() * 0.5f;

    private ScrollViewItemBase? FindItem(int dataID)
    {
        if (itemList is null)
        {
            return null;
        }

        foreach (var item in itemList)
        {
            if (item.data?.dataID == dataID)
            {
                return item;
            }
        }

        return null;
    }

    private void CenterOn_Init()
    {
        if (dataIndexForCenterOn != -1)
        {
            CenterOnDirectly(dataIndexForCenterOn);
            dataIndexForCenterOn = -1;
        }
    }

    /// <summary>A change of the clip size by more than a unit re-anchors where the bar reads 0.</summary>
    private void OnWrapContent()
    {
        var region = GetClipRegion();
        if (MathF.Abs(region.Z - watchedClipRegion.Z) > 1f || MathF.Abs(region.W - watchedClipRegion.W) > 1f)
        {
            SetBeginPostion();
            watchedClipRegion = region;
        }
    }

    private void DoAfterNextFrame(Action action) => TaskHost.Instance.StartRoutine(AfterNextFrame(action));

    private static IEnumerator AfterNextFrame(Action action)
    {
        yield return null;
        yield return null;
        yield return WaitForEndOfFrame.Instance;
        action();
    }

    private IEnumerator OlderSetUp()
    {
        while (wrapContent.IsFirstTime)
        {
            yield return null;
        }

        onBeforeCreatingItems();
        CreateItems();
        centerOnChild = wrapContent.GetComponent<UiCenterOnChild>();
        if (centerOnChild is not null)
        {
            centerOnChild.OnCenter = OnCentered;
        }

        CenterOn_Init();
        if (dataIdForSort != -1)
        {
            SortToShowPerfectly(dataIdForSort);
            dataIdForSort = -1;
        }

        if (itemScaleAct)
        {
            scaleRoutine = StartRoutine(ActItemScale());
        }

        if (itemDistanceAct)
        {
            distanceRoutine = StartRoutine(ActItemDistance());
        }
    }

    private void OnCentered(GameObject centred)
    {
        if (centred.GetComponent<ScrollViewItemBase>() is not { } item)
        {
            return;
        }

        curCenterDataIndex = GetItemIndex(item.GetDataID());
        onFocusItem(item);
    }

    /// <summary>Rows near the world origin grow, by a quadratic ease over <see cref="distLimit"/>.</summary>
    private IEnumerator ActItemScale()
    {
        while (true)
        {
            foreach (var item in itemList ?? NoItems)
            {
                var d = MathF.Abs(Along(item.GetScaleTarget().Position));
                var eased = d < distLimit ? (scaleMax * MathF.Pow((distLimit - d) / distLimit, 2f)) + 1f : 1f;
                item.SetScale(eased * scaleFactor);
            }

            yield return null;
        }
    }

    /// <summary>Rows shift sideways by how far they stand from the centre mark, up to their own limit.</summary>
    private IEnumerator ActItemDistance()
    {
        if (centerMark is null || maxDistanceMark is null)
        {
            yield break;
        }

        var centre = centerMark.Position;
        var reach = MathF.Abs(centre.X - maxDistanceMark.Position.X);
        var rate = reach > 0f ? 1f / reach : 0f;
        while (true)
        {
            foreach (var item in itemList ?? NoItems)
            {
                var x = item.Transform.Position.X;
                var f = MathF.Min(MathF.Abs(x - centre.X) * rate, 1f);
                item.MoveVisual(x < centre.X ? -f * item.moveLimit : f * item.moveLimit);
            }

            yield return null;
        }
    }

    private float Along(Vector3 p) => IsVertical() ? p.Y : p.X;

    /// <summary>One view of the pool and whether a list row uses it now.</summary>
    public sealed class PoolItemInfo(ScrollViewItemBase item)
    {
        public bool isUsing { get; set; }

        public ScrollViewItemBase item { get; } = item;
    }
}
