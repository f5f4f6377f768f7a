/*
 * Drives a recycling list, built by WrapList, through drags, coasting and direct moves, and checks
 * which real index each row is told. Vertical lists count 0, -1, -2 onwards and horizontal ones 0,
 * 1, 2, so Range and Onwards translate a record count or a distance for either direction. A list
 * is laid out by the first frame after it is built, so tests run a frame, often through Started,
 * before moving it. WrapList records each callback, and its AssertRowsMatchTheirPlaces compares
 * the last index told to a row with the place it now stands on.
 */
using System.Numerics;
using Engine.Testing;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>
/// Seven recycled rows under a 300-unit window on a stepped clock (1/60 s): the first layout, recycling while
/// dragged and coasting, the real index each row is told in both directions, index bounds and culling.
/// </summary>
public sealed class UiWrapContentTests
{
    private readonly TestDriver driver = new();

    /// <summary>A canvas drag that moves the content towards later rows (up for vertical, left for horizontal).</summary>
    private static Vector2 Onwards(UiScrollMovement movement, float distance) =>
        movement == UiScrollMovement.Vertical ? new Vector2(0, -distance) : new Vector2(-distance, 0);

    /// <summary>
    /// For 100 records this gives (-99, 0) vertically and (0, 99) horizontally, since vertical
    /// indexes fall as the list goes on.
    /// </summary>
    private static (int Min, int Max) Range(UiScrollMovement movement, int records) =>
        movement == UiScrollMovement.Vertical ? (-(records - 1), 0) : (0, records - 1);

    /// <summary>A list bounded to that many records, after the frame that lays it out.</summary>
    private WrapList Started(UiScrollMovement movement, int records)
    {
        var (min, max) = Range(movement, records);
        var list = new WrapList(movement, minIndex: min, maxIndex: max);
        driver.Frames(1);
        return list;
    }

    [Theory]
    [InlineData(UiScrollMovement.Vertical, new[] { 0, -1, -2, -3, -4, -5, -6 })]
    [InlineData(UiScrollMovement.Horizontal, new[] { 0, 1, 2, 3, 4, 5, 6 })]
    public void FirstFrame_LaysTheRowsOutInOrder_AndTellsEachItsIndex(UiScrollMovement movement, int[] indexes)
    {
        var (min, max) = Range(movement, 100);
        var list = new WrapList(movement, minIndex: min, maxIndex: max);
        Assert.True(list.Wrap.IsFirstTime);

        driver.Frames(1);

        Assert.False(list.Wrap.IsFirstTime);
        // WrapList creates the rows shuffled and only 37 units apart, so this order comes from the
        // layout, not from creation.
        Assert.Equal(indexes, list.Wrap.Rows.Select(list.Wrap.RealIndexOf));
        Assert.Equal(["00", "01", "02", "03", "04", "05", "06"], list.Wrap.Rows.Select(r => r.GameObject.Name));
        Assert.Contains(new WrapList.Report("03", 3, indexes[3]), list.Reports);
        list.AssertRowsMatchTheirPlaces();
    }

    [Theory]
    [InlineData(UiScrollMovement.Vertical)]
    [InlineData(UiScrollMovement.Horizontal)]
    public void DragAndCoast_RecycleTheSameRows_EachToldItsNewIndex(UiScrollMovement movement)
    {
        var list = Started(movement, 100);

        driver.Drag("01", Onwards(movement, 400), frames: 6);
        // Read straight after the release, so that the distance coasted can be told apart from the
        // distance dragged.
        var atRelease = list.Scrolled;
        driver.Seconds(3f);

        Assert.True(list.Scrolled > atRelease + 50f, $"coasted from {atRelease} to {list.Scrolled}");
        Assert.True(list.Scrolled > 1000f, $"moved only {list.Scrolled}: rows did not come round twice");
        Assert.Equal(7, list.Rows.Count());
        // The first layout covers only indexes 0 to 6 in size, so 10 can be reported only for a
        // row that was recycled.
        Assert.Contains(list.Reports, r => Math.Abs(r.RealIndex) >= 10);
        list.AssertRowsMatchTheirPlaces();
    }

    [Theory]
    [InlineData(UiScrollMovement.Vertical, -7)]
    [InlineData(UiScrollMovement.Horizontal, 7)]
    public void EveryWrap_MovesARowByTheWholeRing_OnwardsThenBack(UiScrollMovement movement, int onwardStep)
    {
        var list = Started(movement, 100);

        // Three times 400 units is twelve moves of 100, far enough for the 700-unit ring to come
        // round. The same twelve moves in reverse must bring the scroll back to 0.
        var onwards = Moves(list, Onwards(movement, 400), times: 3);
        list.AssertRowsMatchTheirPlaces();
        var back = Moves(list, Onwards(movement, -400), times: 3);
        list.AssertRowsMatchTheirPlaces();

        AssertSteps(onwards, onwardStep);
        AssertSteps(back, -onwardStep);
        // The wrap index stays the row's own slot, so row "03" is told 3 however often its real
        // index changes.
        Assert.All(list.Reports, r => Assert.Equal(int.Parse(r.Row, System.Globalization.CultureInfo.InvariantCulture), r.WrapIndex));
        Assert.Equal(0, list.Scrolled, 0.01f);
    }

    /// <summary>
    /// The window shows three rows. Bounds -5 to 0 rule out row 06 alone; culling then also hides
    /// 04 and 05, whose centres lie 300 and 400 units from the window's centre, while 03 at 200
    /// stays. With bounds 2 to 4 it is the rows before the minimum that are hidden.
    /// </summary>
    [Theory]
    [InlineData(UiScrollMovement.Vertical, -2, 0, true, new[] { "00", "01", "02" })]
    [InlineData(UiScrollMovement.Horizontal, 0, 2, true, new[] { "00", "01", "02" })]
    [InlineData(UiScrollMovement.Vertical, -1, 0, true, new[] { "00", "01" })]
    [InlineData(UiScrollMovement.Vertical, -5, 0, false, new[] { "00", "01", "02", "03", "04", "05" })]
    [InlineData(UiScrollMovement.Vertical, -5, 0, true, new[] { "00", "01", "02", "03" })]
    [InlineData(UiScrollMovement.Horizontal, 2, 4, false, new[] { "02", "03", "04" })]
    public void RowsBeyondTheIndexBounds_AreHidden(UiScrollMovement movement, int min, int max, bool cull, string[] shown)
    {
        var list = new WrapList(movement, minIndex: min, maxIndex: max);
        // Set before the first frame, because that frame's layout decides which rows are shown.
        list.Wrap.CullContent = cull;

        driver.Frames(1);

        Assert.Equal(shown, list.Wrap.Rows.Where(r => r.GameObject.ActiveSelf).Select(r => r.GameObject.Name));
    }

    [Theory]
    [InlineData(UiScrollMovement.Vertical)]
    [InlineData(UiScrollMovement.Horizontal)]
    public void BoundedList_FlungPastItsLastRow_SpringsBackWithTheLastRowOnTheFarEdge(UiScrollMovement movement)
    {
        var list = Started(movement, 20);
        var (min, max) = Range(movement, 20);

        for (var i = 0; i < 6; i++)
        {
            // Dragging from the canvas centre rather than from a named row keeps the start point
            // fixed while rows are recycled. Six drags of 500 ask for 3000 units, well past the
            // end at 1700.
            driver.DragAt(UiCamera.UiToCanvas(Vector3.Zero), Onwards(movement, 500), frames: 3);
        }

        driver.Seconds(4f);

        // Twenty 100-unit rows in a 300-unit window: 1700 to scroll.
        Assert.Equal(1700f, list.Scrolled, 0.01f);
        // Holds for the overshoot too: no row may be told an index outside the bounds while the
        // list is beyond its end.
        Assert.All(list.Reports, r => Assert.InRange(r.RealIndex, min, max));
        // A maximum of 0 marks the vertical case, where the last three of twenty records are -17
        // to -19.
        Assert.Equal(max == 0 ? [-17, -18, -19] : [17, 18, 19], list.IndexesInWindow());
        list.AssertRowsMatchTheirPlaces();
    }

    [Fact]
    public void EndlessList_WrapsAboveItsFirstRow_AndStaysWhereItCoasted()
    {
        // Leaving both bounds at their default of 0 makes the list endless, so rows may take
        // positive indexes above the first one.
        var list = new WrapList(UiScrollMovement.Vertical);
        driver.Frames(1);

        driver.Drag("01", new Vector2(0, 450), frames: 5);
        driver.Seconds(3f);

        // The drag alone accounts for -450; going further shows that the list coasted and was not
        // sprung back to its first row.
        Assert.True(list.Scrolled < -450f, $"pulled back to {list.Scrolled}");
        Assert.Contains(list.Reports, r => r.RealIndex >= 4);
        list.AssertRowsMatchTheirPlaces();
    }

    [Theory]
    [InlineData("01", false)]
    [InlineData("00", true)]
    public void RowsWellOutsideTheWindow_AreCulled_ExceptTheOneUnderTheFinger(string pressed, bool firstRowShown)
    {
        var list = Started(UiScrollMovement.Vertical, 100);

        // Row 00 ends 300 above the window's centre: past the one-row margin, short of wrapping.
        driver.Drag(pressed, new Vector2(0, -200), frames: 8, release: false);

        // The finger is still down, so no coasting is added to the 200 units dragged.
        Assert.Equal(200f, list.Scrolled, 0.01f);
        Assert.Equal(firstRowShown, driver.Find("00").ActiveSelf);
        Assert.True(driver.Find("01").ActiveSelf);
    }

    [Fact]
    public void SortAlphabetically_LaysTheRowsOutInNameOrder_AndReportsEach()
    {
        var list = new WrapList(UiScrollMovement.Vertical, rows: 4);
        driver.Frames(1);
        // Four rows are created in name order, so these two lines swap the names of the first and
        // last. Clearing the reports afterwards leaves only those the sort makes.
        list.Wrap.Transform.GetChild(0).GameObject.Name = "03";
        list.Wrap.Transform.GetChild(3).GameObject.Name = "00";
        list.Reports.Clear();

        list.Wrap.SortAlphabetically();

        Assert.Equal(
            [new("00", 0, 0), new("01", 1, -1), new("02", 2, -2), new("03", 3, -3)],
            list.Reports);
        // The row now called "03" stood first at 0, so the sort has to move the object itself
        // three rows down.
        Assert.Equal(new Vector3(0, -300, 0), driver.Find("03").Transform.LocalPosition);
    }

    /// <summary>Moves the content one row at a time, as a list's own moves do; the reports made meanwhile.</summary>
    private List<WrapList.Report> Moves(WrapList list, Vector2 canvasDrag, int times)
    {
        var from = list.Reports.Count;
        // Canvas y grows downwards and local y upwards, hence the sign change. A drag of (0, -400)
        // becomes a step of (0, 100, 0), made four times for each repeat.
        var step = new Vector3(canvasDrag.X, -canvasDrag.Y, 0) / canvasDrag.Length() * 100f;
        for (var i = 0; i < times * (int)(canvasDrag.Length() / 100f); i++)
        {
            list.View.MoveRelative(step);
        }

        // Only the reports added since the call began, so the onward and backward moves can be
        // judged separately.
        return list.Reports[from..];
    }

    /// <summary>Each row's index changes by exactly one ring each time it is told again.</summary>
    private static void AssertSteps(List<WrapList.Report> reports, int step)
    {
        Assert.NotEmpty(reports);
        var last = new Dictionary<string, int>();
        foreach (var r in reports)
        {
            // A row's first report in the batch has nothing to compare with and sets its baseline;
            // from the second on, the index must differ from the last by exactly the step.
            var before = last.TryGetValue(r.Row, out var b) ? b : r.RealIndex - step;
            Assert.Equal(before + step, r.RealIndex);
            last[r.Row] = r.RealIndex;
        }
    }
}
