/*
 * Scrolls a list by drag, fling, wheel, scroll bar and direct call, and checks where the content
 * comes to rest and what is reported on the way. The constructor stacks the rows so that the first
 * one touches the window's top edge at offset 0. The content is 1000 units long under a 300-unit
 * window, so resting offsets lie between 0 and 700. Tests send input through the driver, step the
 * clock until motion has died down, and then compare the view's offset.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Testing;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>
/// A vertical list of ten 100-unit rows under a 300-unit clip window, on a stepped clock (1/60 s): drags from
/// rows, spring back past the edges, momentum and its notifications, the wheel and the clip window.
/// </summary>
public sealed class UiScrollViewTests
{
    private readonly TestDriver driver = new();
    private readonly UiScrollView view;
    private readonly UiPanel panel;
    private readonly List<UiButton> rows = [];

    public UiScrollViewTests()
    {
        view = UiScene.ClipList();
        panel = view.Panel;
        for (var i = 0; i < 10; i++)
        {
            // Row i is centred at 100 - 100 * i, so Row0 spans 150 to 50 and Row9 ends at -850.
            var row = UiScene.Button($"Row{i}", panel.Transform, new Vector2(0, 100 - (i * 100)), new(400, 100));
            row.GameObject.AddComponent<UiDragScrollView>();
            rows.Add(row);
        }
    }

    /// <summary>
    /// The offset grows as the list scrolls towards its end, because the content moves up; a
    /// negative value means it was pulled past the top.
    /// </summary>
    private float Y => view.Transform.LocalPosition.Y;

    [Fact]
    public void MoveRelative_SlidesContent_WhileTheClipWindowStays()
    {
        var before = panel.CanvasClip;

        view.MoveRelative(new Vector3(0, 250, 0));

        Assert.Equal(before, panel.CanvasClip);
        // The view moves the panel itself, so the clip offset must move the opposite way by the
        // same amount to hold the window still.
        Assert.Equal(new Vector2(0, -250), panel.ClipOffset);
        // Row3 starts at -200, and 250 up puts it at 50.
        Assert.Equal(UiCamera.UiToCanvas(new Vector3(0, 50, 0)), driver.CanvasCentre("Row3"));
    }

    [Fact]
    public void DragPastTheTop_SpringsBackExactly_AndReportsStopped()
    {
        var stopped = 0;
        view.OnStoppedMoving += () => stopped++;

        driver.Drag("Row1", new Vector2(0, 200), frames: 10);
        Assert.True(Y < -50f, $"dragged down to {Y}");

        driver.Seconds(1.5f);

        // The comparison is exact: the spring must land on 0 itself, not merely close to it, and
        // report the stop once.
        Assert.Equal(0f, Y);
        Assert.Equal(1, stopped);
    }

    [Fact]
    public void Release_KeepsMomentum_WithNotifications_ThenComesToRest()
    {
        var notes = 0;
        view.OnMomentumMove += () => notes++;

        driver.Drag("Row1", new Vector2(0, -120), frames: 4);
        var atRelease = Y;
        driver.Frames(5);
        var coasting = Y;
        driver.Seconds(3f);

        Assert.True(coasting > atRelease + 5f, $"coasted from {atRelease} to {coasting}");
        Assert.True(notes >= 5);
        Assert.Equal(Vector3.Zero, view.CurrentMomentum);
        var settled = Y;
        // Ten more frames without any change show that the view has truly stopped and is not just
        // moving very slowly.
        driver.Frames(10);
        Assert.Equal(settled, Y);
        Assert.InRange(Y, 0f, 700f);
    }

    [Fact]
    public void HoldingStillBeforeLettingGo_LeavesNoSpeedToCoastOn()
    {
        driver.Drag("Row1", new Vector2(0, -120), frames: 4, release: false);
        // One second without movement uses up the speed of the drag; the check below allows at
        // most 2 units of further travel.
        driver.Frames(60);
        var atRelease = Y;

        driver.Release();
        driver.Seconds(2f);

        Assert.InRange(Y - atRelease, 0f, 2f);
    }

    [Fact]
    public void FlingPastTheBottom_SpringsBackToTheLastRow()
    {
        // The jump to 650 leaves 50 units of travel and brings Row8 into the window, so the
        // 300-unit drag is sure to pass the end.
        view.MoveRelative(new Vector3(0, 650, 0));

        driver.Drag("Row8", new Vector2(0, -300), frames: 3);
        driver.Seconds(3f);

        // Content spans y 150..-850: the last row's bottom edge rests on the clip window's bottom (-150).
        Assert.Equal(700f, Y);
    }

    [Fact]
    public void Wheel_ScrollsDown_AndStaysInBounds()
    {
        driver.Scroll("Row0", -1f);
        driver.Seconds(1f);
        var once = Y;

        for (var i = 0; i < 20; i++)
        {
            // This makes 60 notches in all, far beyond the 700 units of travel. It aims at the
            // window's centre, since Row0 scrolls out of view.
            driver.ScrollAt(new Vector2(360, 640), -3f);
        }

        driver.Seconds(3f);

        Assert.True(once > 50f, $"one notch moved {once}");
        Assert.Equal(700f, Y);
    }

    [Fact]
    public void RowsOutsideTheClipWindow_TakeNoClicks()
    {
        var clicked = new List<int>();
        for (var i = 0; i < rows.Count; i++)
        {
            // A for loop shares one variable between its passes, so without this copy every
            // handler would report the final value of i, 10.
            var index = i;
            rows[i].OnClick.Set(() => clicked.Add(index));
        }

        // Row4 lies at -300 but the window ends at -150, so this click must not reach it; the next
        // one, at -100, falls on Row2.
        driver.ClickAt(UiCamera.UiToCanvas(new Vector3(0, -300, 0)));
        driver.ClickAt(UiCamera.UiToCanvas(new Vector3(0, -100, 0)));

        Assert.Equal([2], clicked);
    }

    [Fact]
    public void DisableDragIfFits_LeavesShortContentAlone()
    {
        // Three rows remain, exactly 300 units long, which just fits the window.
        for (var i = 3; i < rows.Count; i++)
        {
            rows[i].GameObject.SetActive(false);
        }

        view.DisableDragIfFits = true;

        Assert.False(view.ShouldMove);
        driver.Drag("Row1", new Vector2(0, 100), frames: 5);
        Assert.Equal(0f, Y);
    }

    [Fact]
    public void ScrollBar_FollowsTheContent_AndDrivesIt()
    {
        // The track hangs outside the scrolled panel, so it neither moves with the content nor
        // gets clipped by it.
        var track = UiScene.Widget<UiSprite>("Track", panel.Transform.Parent ?? new GameObject("Bars").Transform, new Vector2(300, 0), new(20, 300));
        var thumb = UiScene.Widget<UiSprite>("Thumb", track.Transform, Vector2.Zero, new(20, 10));
        var bar = track.GameObject.AddComponent<UiScrollBar>();
        bar.Foreground = thumb;
        bar.Direction = UiBarDirection.TopToBottom;
        view.VerticalScrollBar = bar;

        view.MoveRelative(new Vector3(0, 350, 0));
        // 350 of 700 units of travel gives 0.5, and the bar's size is the visible share, 300 of
        // 1000.
        Assert.Equal(0.5f, bar.Value, 3);
        Assert.Equal(0.3f, bar.BarSize, 3);

        // The link works both ways: setting the bar moves the content at once, with no frame in
        // between.
        bar.Value = 1f;
        Assert.Equal(700f, Y, 3);
    }
}
