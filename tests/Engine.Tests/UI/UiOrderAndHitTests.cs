/*
 * Checks that what is drawn on top is also what receives the pointer, and that clips, alpha and
 * anchors give the expected numbers. Tests build panels and widgets around the UI origin, which is
 * canvas point (360, 640), then either run a frame and read its draw commands or send a click or
 * raycast. UI space has y pointing up while canvas rectangles are measured from the top left, so
 * expected rectangles are converted by hand.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>Draw order and hit order both follow panel depth, then widget depth; blockers and clips stop hits.</summary>
public sealed class UiOrderAndHitTests
{
    private readonly UiScene scene = new();

    [Fact]
    public void Draw_SortsByPanelDepthThenWidgetDepth_NotByHierarchy()
    {
        var high = UiScene.Panel("High", depth: 5);
        var low = UiScene.Panel("Low", depth: 1);
        // The red values identify the sprites in the output. HighBack is created first and has the
        // lowest widget depth, so only comparing panel depth first puts it last.
        Colored(UiScene.Widget<UiSprite>("HighBack", high.Transform, Vector2.Zero, new(10, 10), depth: 0), 0.1f);
        Colored(UiScene.Widget<UiSprite>("LowTop", low.Transform, Vector2.Zero, new(10, 10), depth: 9), 0.2f);
        Colored(UiScene.Widget<UiSprite>("LowBack", low.Transform, Vector2.Zero, new(10, 10), depth: 2), 0.3f);

        scene.Driver.Frames(1);

        var reds = scene.Driver.Host.Render.LastFrame.Select(c => c.Color.R).ToArray();
        Assert.Equal([0.3f, 0.2f, 0.1f], reds);
    }

    [Fact]
    public void Click_GoesToTopmostWidget_ByTheSameOrder()
    {
        var top = UiScene.Panel("Top", depth: 10);
        var bottom = UiScene.Panel("Bottom", depth: 0);
        var clicks = new List<string>();
        // Widget depth alone would favour Lower with 50 against 0; the panels' depths of 10 and 0
        // must decide first.
        var upper = UiScene.Button("Upper", top.Transform, Vector2.Zero, new(100, 100), depth: 0);
        var lower = UiScene.Button("Lower", bottom.Transform, Vector2.Zero, new(100, 100), depth: 50);
        upper.OnClick.Set(() => clicks.Add("upper"));
        lower.OnClick.Set(() => clicks.Add("lower"));

        scene.Driver.ClickAt(new Vector2(360, 640));
        upper.GameObject.SetActive(false);
        scene.Driver.ClickAt(new Vector2(360, 640));

        Assert.Equal(["upper", "lower"], clicks);
    }

    [Fact]
    public void Blocker_AboveEverything_StopsClicks_AndClicksReturnWhenItGoes()
    {
        var ui = UiScene.Panel("Ui", depth: 0);
        var clicks = 0;
        var button = UiScene.Button("Play", ui.Transform, Vector2.Zero, new(200, 80), depth: 100);
        button.OnClick.Set(() => clicks++);
        var blockerPanel = UiScene.Panel("BlockerPanel", depth: 1000);
        var blocker = new Engine.Scene.GameObject("Blocker", blockerPanel.Transform).AddComponent<UiInputBlocker>();

        scene.Driver.Click("Play");
        Assert.Equal(0, clicks);
        // The point (5, 5) is far from the button, which shows that the blocker covers the canvas
        // and not just the widgets below it.
        Assert.Equal(blocker, UiInput.Raycast(new Vector2(5, 5)));

        blocker.GameObject.SetActive(false);
        scene.Driver.Click("Play");
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// The window reaches 100 units from the origin each way, and the ray goes through the row's
    /// own centre. At y = 90 that point is inside although the row sticks out; at y = 130 or x =
    /// 160 it is outside, so the row is not hit.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(0f, 90f, true)]
    [InlineData(0f, 130f, false)]
    [InlineData(160f, 0f, false)]
    public void ClipRegion_CutsHits_OutsideIt(float x, float y, bool hits)
    {
        var list = UiScene.Panel("List", depth: 1);
        list.Clipping = UiClipping.SoftClip;
        list.ClipRegion = new Vector4(0, 0, 200, 200);
        var row = UiScene.Button("Row", list.Transform, new Vector2(x, y), new(400, 60));

        var hit = UiInput.Raycast(UiCamera.UiToCanvas(new Vector3(x, y, 0)));

        Assert.Equal(hits, hit == row.GetComponent<UiWidget>());
    }

    [Fact]
    public void ClippedPanel_PutsItsClipOnCommands_AndFadesInTheSoftEdge()
    {
        var list = UiScene.Panel("List", depth: 1);
        list.Clipping = UiClipping.SoftClip;
        list.ClipRegion = new Vector4(0, 0, 200, 200);
        list.ClipSoftness = new Vector2(20, 20);
        UiScene.Widget<UiSprite>("Inside", list.Transform, Vector2.Zero, new(10, 10));
        // The sprite's centre is 5 units below the window's top edge at 100, and the soft band is
        // 20 wide, so its alpha is 5 / 20 = 0.25.
        UiScene.Widget<UiSprite>("Edge", list.Transform, new Vector2(0, 95), new(10, 10));

        scene.Driver.Frames(1);

        var frame = scene.Driver.Host.Render.LastFrame;
        // The 200-unit window around canvas (360, 640) starts at 360 - 100 = 260 and 640 - 100 =
        // 540.
        Assert.All(frame, c => Assert.Equal(new RectF(260, 540, 200, 200), c.Clip));
        Assert.Equal(1f, frame[0].Color.A, 3);
        Assert.Equal(0.25f, frame[1].Color.A, 3);
    }

    [Fact]
    public void PanelAlpha_MultipliesIntoWidgets_AndZeroDrawsNothing()
    {
        var panel = UiScene.Panel("Fade", depth: 0);
        var w = UiScene.Widget<UiSprite>("W", panel.Transform, Vector2.Zero, new(10, 10));
        w.Alpha = 0.5f;
        panel.Alpha = 0.5f;

        scene.Driver.Frames(1);
        // Widget and panel alpha multiply: 0.5 * 0.5 = 0.25.
        Assert.Equal(0.25f, Assert.Single(scene.Driver.Host.Render.LastFrame).Color.A, 3);

        panel.Alpha = 0f;
        scene.Driver.Frames(1);
        Assert.Empty(scene.Driver.Host.Render.LastFrame);
    }

    [Fact]
    public void Anchor_StretchesToCanvas_AndFollowsTargetWidget()
    {
        var panel = UiScene.Panel("P", depth: 0);
        var frame = UiScene.Widget<UiSprite>("Frame", panel.Transform, new Vector2(100, 0), new(300, 200));
        var inner = UiScene.Widget<UiSprite>("Inner", panel.Transform, Vector2.Zero, new(1, 1));
        // The margins run left, bottom, right, top, so the size is 300 - 20 = 280 by 200 - 40 =
        // 160.
        inner.Anchor = UiAnchor.Stretch(frame, 10, 20, 10, 20);

        scene.Driver.Frames(1);

        Assert.Equal(new Vector2(280, 160), inner.Size);
        // The target is centred at canvas x = 460 and starts at 310, or 320 with the margin; its
        // top is 540, or 560 with the margin.
        Assert.Equal(new RectF(320, 560, 280, 160), inner.CanvasQuad.Rect);
    }

    private static void Colored(UiSprite sprite, float red) => sprite.Color = new Color(red, 0, 0);
}
