/*
 * Drives a pooled list through wheel, drag and click input and checks where it comes to rest, what
 * it draws and which rows take clicks. TestList supplies the list and its driver, and Fill must
 * come first to give it rows. With the default sizes, rows are 100 high and three fit the window,
 * so 20 rows can scroll by 20 * 100 - 300 = 1700.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;

namespace Game.Tests.Screens.Lists;

/// <summary>The pooled list as a desktop list: wheel, drag with momentum, spring-back, nothing drawn or hit outside the window, rows in number order.</summary>
public sealed class ScrollFeelTests : IDisposable
{
    /// <summary>The clip window's centre on the canvas (the list stands at the UI origin).</summary>
    private static readonly Vector2 Centre = new(360f, 640f);

    private readonly TestList list = new();

    public void Dispose() => list.Dispose();

    [Fact]
    public void The_wheel_scrolls_the_list_down_and_back_up()
    {
        list.Fill(20);

        list.Driver.ScrollAt(Centre, -1f);
        // Sixty frames give the wheel's motion time to play out before the position is read.
        list.Driver.Frames(60);
        var down = list.Scrolled;
        list.Driver.ScrollAt(Centre, 1f);
        list.Driver.Frames(60);

        Assert.True(down > 50f, $"one notch down scrolled {down}");
        Assert.True(list.Scrolled < down - 50f, $"one notch up left it at {list.Scrolled} from {down}");
    }

    [Fact]
    public void A_released_drag_coasts_on_and_then_comes_to_rest()
    {
        list.Fill(20);

        list.Driver.DragAt(Centre + new Vector2(0f, 100f), new Vector2(0f, -150f), frames: 5);
        var atRelease = list.Scrolled;
        list.Driver.Frames(120);
        var rest = list.Scrolled;
        // Ten more frames must not move the list, which tells real rest from slow coasting.
        list.Driver.Frames(10);

        Assert.True(rest > atRelease + 20f, $"coasted from {atRelease} to {rest}");
        Assert.Equal(rest, list.Scrolled, 3);
    }

    /// <summary>
    /// 120 pulls the first row down past the top, and -3000 goes far beyond the 1700 the list can
    /// scroll.
    /// </summary>
    [Theory]
    [InlineData(120f)]
    [InlineData(-3000f)]
    public void Dragged_past_either_end_the_list_springs_back_inside(float canvasDown)
    {
        list.Fill(20);

        list.Driver.DragAt(Centre, new Vector2(0f, canvasDown), frames: 20);
        list.Driver.Frames(180);

        Assert.InRange(list.Scrolled, -0.5f, 1700.5f);
        Assert.Equal(canvasDown > 0 ? 0f : 1700f, list.Scrolled, 0);
    }

    [Fact]
    public void Rows_outside_the_window_are_neither_drawn_nor_hit()
    {
        list.Fill(20);
        list.Driver.Frames(1);

        var rowRects = list.Driver.Host.Render.LastFrame.Where(c => c.Kind == DrawKind.Rect && c.Size == new Vector2(400f, 100f)).ToList();
        Assert.Equal(3, rowRects.Count(c => c.Clip is { } clip && clip.Intersect(new RectF(c.Position.X, c.Position.Y, c.Size.X, c.Size.Y)) is { Width: > 0f, Height: > 0f }));
        // The first count takes rows that overlap their clip, this one all rows drawn; both being
        // 3 means nothing outside is sent to the renderer.
        Assert.Equal(3, rowRects.Count);

        var justBelow = list.Live.Single(r => r.GetDataID() == 3);
        Assert.True(justBelow.GameObject.ActiveInHierarchy);
        // The window reaches 150 below its centre, so a click at 200 lands in the middle of row 3,
        // which is active but out of sight.
        list.Driver.ClickAt(Centre + new Vector2(0f, 200f));
        list.Driver.ClickAt(Centre);

        Assert.Equal(0, justBelow.Clicks);
        Assert.Equal(1, list.Live.Single(r => r.GetDataID() == 1).Clicks);
    }

    [Fact]
    public void More_than_a_hundred_views_are_laid_out_by_their_number_not_their_name()
    {
        using var tall = new TestList(itemSize: 10, clipLength: 1000f);

        tall.Fill(120);

        var views = tall.List.itemList!;
        // A 1000 window shows 100 rows of 10; the other four views are spares, which takes the
        // count past 100.
        Assert.Equal(104, views.Count);
        Assert.Equal("100", views[100].GameObject.Name);
        for (var i = 0; i < views.Count; i++)
        {
            // Ordered by name, view 100 would come before view 2; the positions must follow the
            // number instead, so view 100 stands at -1000.
            Assert.Equal(-10f * i, views[i].Transform.LocalPosition.Y, 3);
            Assert.Equal(i, views[i].GetDataID());
        }
    }
}
