/*
 * Checks which row a scroll view settles on after a slow drag, a flick or a direct request, and
 * that the row ends exactly in the middle of the window. The constructor puts the rows and the
 * centring component on a content object below the view, and its two callbacks record the chosen
 * names and count the landings. Tests feed input through the driver, then step the clock long
 * enough for the spring to finish before reading anything. One test repeats this on a list that
 * recycles its rows.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Testing;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>
/// Ten 100-unit rows "Row0" (on the window's centre) to "Row9" under a 300-unit vertical window whose centre is
/// the UI origin, centred by a centre-on-child on their parent, on a stepped clock (1/60 s).
/// </summary>
public sealed class UiCenterOnChildTests
{
    private readonly TestDriver driver = new();
    private readonly UiScrollView view;
    private readonly UiCenterOnChild centre;
    private readonly List<string> centred = [];
    private int landed;

    public UiCenterOnChildTests()
    {
        view = UiScene.ClipList();
        var content = new GameObject("Content", view.Transform);
        // Row i sits at y = -100 * i, so it is centred when the view has moved up by 100 * i.
        for (var i = 0; i < 10; i++)
        {
            UiScene.Widget<UiSprite>($"Row{i}", content.Transform, new Vector2(0, -i * 100), new(400, 100))
                .GameObject.AddComponent<UiDragScrollView>();
        }

        centre = content.AddComponent<UiCenterOnChild>();
        centre.OnCenter = row => centred.Add(row.Name);
        centre.OnFinished = () => landed++;
    }

    private float WorldY(string row) => driver.Find(row).Transform.Position.Y;

    /// <summary>
    /// Canvas y grows downwards, so a negative drag moves the content up. At 130 Row1 is 30 units
    /// off and Row2 is 70; at 170 it is the other way round. Dragging down by 60 still picks Row0,
    /// as no row lies above it.
    /// </summary>
    [Theory]
    [InlineData(-130f, "Row1")]
    [InlineData(-170f, "Row2")]
    [InlineData(-340f, "Row3")]
    [InlineData(60f, "Row0")]
    public void DragThenLetGo_CentresTheNearestRow_AndTellsOnce(float canvasUp, string expected)
    {
        driver.Drag("Row0", new Vector2(0, canvasUp), frames: 10, release: false);
        // Holding still for 60 frames, one second, lets the drag's speed die away, so the choice
        // rests on position alone.
        driver.Frames(60);
        driver.Release();
        driver.Seconds(2f);

        Assert.Equal([expected], centred);
        Assert.Equal(1, landed);
        Assert.Same(driver.Find(expected), centre.CenteredObject);
        Assert.Equal(0f, WorldY(expected), 0.01f);
    }

    [Fact]
    public void Flick_CentresTheRowTheCoastWouldHaveReached()
    {
        driver.Drag("Row0", new Vector2(0, -150), frames: 3);
        // Row n is centred at Y = 100 * n, so this rounds to the index of the nearest row at
        // release.
        var nearestAtRelease = (int)MathF.Round(view.Transform.LocalPosition.Y / 100f);
        driver.Seconds(2f);

        var row = Assert.Single(centred);
        // The name without "Row" is the index. If Y were 130 at release, Row1 would be nearest and
        // Row3 or a later one must be centred.
        Assert.True(int.Parse(row[3..], System.Globalization.CultureInfo.InvariantCulture) > nearestAtRelease + 1, $"{row} centred, {nearestAtRelease} was nearest at release");
        Assert.Equal(0f, WorldY(row), 0.01f);
    }

    [Fact]
    public void CenterOn_SpringsAGivenRowToTheCentre()
    {
        centre.CenterOn(driver.Find("Row7").Transform);
        driver.Seconds(2f);

        Assert.Equal(["Row7"], centred);
        Assert.Equal(1, landed);
        Assert.Equal(700f, view.Transform.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void OnAWrapContent_CentresARecycledRow_ThatWasToldItsPlace()
    {
        // Indices run down from 0 to -99, so rows further down the list have lower numbers, and -5
        // or less below means at least five rows on.
        var list = new WrapList(UiScrollMovement.Vertical, minIndex: -99, maxIndex: 0);
        var onWrap = list.Wrap.GameObject.AddComponent<UiCenterOnChild>();
        GameObject? picked = null;
        onWrap.OnCenter = row => picked = row;
        driver.Frames(1);

        driver.Drag("00", new Vector2(0, -260), frames: 4);
        driver.Seconds(3f);

        Assert.NotNull(picked);
        Assert.Equal(0f, picked.Transform.Position.Y, 0.01f);
        Assert.True(list.Wrap.RealIndexOf(picked.Transform) <= -5, $"centred index {list.Wrap.RealIndexOf(picked.Transform)}");
        list.AssertRowsMatchTheirPlaces();
    }
}
