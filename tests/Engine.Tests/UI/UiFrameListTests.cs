/*
 * Makes one change to a small scene after its widget list has been built, then checks that the
 * next frame, click or layout already reflects it. Two sprites on the lower of two panels carry
 * different red values, so the reds of the drawn commands tell which widgets were drawn and in
 * what order. The constructor runs two frames first, because a change must meet an existing list
 * for the test to mean anything. The anchor tests use the same sprites to check sizes and to
 * measure allocation.
 */
using System.Numerics;
using Engine.Scene;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>The frame's widget list is kept between frames: every kind of change shows in the very next frame's drawing and hits.</summary>
public sealed class UiFrameListTests
{
    private readonly UiScene scene = new();
    private readonly UiPanel low = UiScene.Panel("Low", depth: 1);
    private readonly UiPanel high = UiScene.Panel("High", depth: 2);
    private readonly UiSprite a;
    private readonly UiSprite b;

    public UiFrameListTests()
    {
        a = Tinted(UiScene.Widget<UiSprite>("A", low.Transform, Vector2.Zero, new(10, 10), depth: 0), 0.1f);
        b = Tinted(UiScene.Widget<UiSprite>("B", low.Transform, Vector2.Zero, new(10, 10), depth: 1), 0.2f);
        scene.Driver.Frames(2);
    }

    /// <summary>
    /// Pairs each change with the reds expected from back to front. Raising A to depth 3 puts it
    /// above B at depth 1, for example, which turns 0.1, 0.2 into 0.2, 0.1.
    /// </summary>
    public static TheoryData<string, float[]> Changes => new()
    {
        { "nothing", [0.1f, 0.2f] },
        { "widget added", [0.1f, 0.2f, 0.3f] },
        { "object deactivated", [0.2f] },
        { "component disabled", [0.1f] },
        { "component destroyed", [0.1f] },
        { "depth raised", [0.2f, 0.1f] },
        { "panel depth lowered", [0.1f, 0.2f] },
        { "moved to a higher panel", [0.2f, 0.1f] },
        { "enabled in an update", [0.1f, 0.2f, 0.4f] },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChange_ShowsInTheNextFrame(string change, float[] reds)
    {
        // The labels must match the names in Changes; "nothing" has no case, so its frame is drawn
        // from an unchanged scene.
        switch (change)
        {
            case "widget added": Tinted(UiScene.Widget<UiSprite>("C", low.Transform, Vector2.Zero, new(10, 10), depth: 5), 0.3f); break;
            case "object deactivated": a.GameObject.SetActive(false); break;
            case "component disabled": b.Enabled = false; break;
            case "component destroyed": GameObject.Destroy(b); break;
            case "depth raised": a.Depth = 3; break;
            case "panel depth lowered":
                a.Transform.SetParent(high.Transform);
                // This frame draws A above B with its new panel at depth 2, so the step after it
                // tests the panel's depth change alone. At depth 0 that panel falls below the
                // other one at 1, and A is drawn first again.
                scene.Driver.Frames(1);
                high.Depth = 0;
                break;
            case "moved to a higher panel": a.Transform.SetParent(high.Transform); break;
            case "enabled in an update":
                var late = Tinted(UiScene.Widget<UiSprite>("Late", high.Transform, Vector2.Zero, new(10, 10)), 0.4f);
                // Only the component is disabled, so its object stays active and the helper beside
                // it still gets Update. The sprite is therefore enabled in the middle of the very
                // frame that must draw it.
                late.Enabled = false;
                late.GameObject.AddComponent<EnableInUpdate>().Target = late;
                break;
        }

        scene.Driver.Frames(1);

        Assert.Equal(reds, scene.Driver.Host.Render.LastFrame.Select(c => c.Color.R));
    }

    [Fact]
    public void AButtonShownBetweenFrames_TakesTheNextClick()
    {
        var clicks = 0;
        var button = UiScene.Button("Button", high.Transform, Vector2.Zero, new(40, 40));
        button.OnClick.Add(() => clicks++);
        // One frame runs with the button hidden, so the click must find a widget that the last
        // frame's list did not hold.
        button.GameObject.SetActive(false);
        scene.Driver.Frames(1);

        button.GameObject.SetActive(true);
        scene.Driver.ClickAt(scene.Driver.CanvasCentre("Button"));

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AnAnchorGivenBetweenFrames_IsLaidOutInTheNextFrame()
    {
        // A null target means the canvas: the width loses 10 + 30 = 40 and the height 20 + 40 =
        // 60.
        a.Anchor = UiAnchor.Stretch(null, left: 10f, bottom: 20f, right: 30f, top: 40f);

        scene.Driver.Frames(1);

        Assert.Equal(new Vector2(UiCamera.CanvasSize.X - 40f, UiCamera.CanvasSize.Y - 60f), a.Size);
    }

    /// <summary>Anchors are laid out every frame, so doing it to a widget's, a panel's or the canvas's edges makes no garbage.</summary>
    [Theory]
    [InlineData("widget")]
    [InlineData("panel")]
    [InlineData("canvas")]
    public void AnchorsLaidOutEveryFrame_AllocateNothing(string target)
    {
        a.Anchor = UiAnchor.Stretch(target switch { "widget" => b, "panel" => high, _ => null }, left: 1f, bottom: 2f, right: 3f, top: 4f);
        // Two frames go by before measuring, so that what is allocated once at the start is not
        // counted.
        scene.Driver.Frames(2);
        var laidOut = a.Size;

        // The counter covers the current thread only, which is why the layout is called directly
        // in the loop instead of through whole frames.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 30; i++)
        {
            UiSystem.LayOutAnchors();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(laidOut, a.Size);
        // B is 10 by 10, so the margins leave 10 - 1 - 3 = 6 by 10 - 2 - 4 = 4. The panel case
        // ends at the same size as the canvas case.
        Assert.Equal(target == "widget" ? new Vector2(6f, 4f) : new Vector2(UiCamera.CanvasSize.X - 4f, UiCamera.CanvasSize.Y - 6f), a.Size);
    }

    private static UiSprite Tinted(UiSprite sprite, float red)
    {
        sprite.Color = new Color(red, 0f, 0f);
        return sprite;
    }

    private sealed class EnableInUpdate : Component
    {
        public Component? Target { get; set; }

        /// <summary>
        /// Target must be set before the first Update, or this dereferences null.
        /// </summary>
        protected internal override void Update() => Target!.Enabled = true;
    }
}
