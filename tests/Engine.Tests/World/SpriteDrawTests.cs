/*
 * Follows sprite renderers from their transform, pivot and sorting settings to the draw commands
 * of one frame. Make places a sprite, the test adjusts it, and a frame is run, through Only where
 * exactly one command is expected. Painted then works out from a command where its texels land on
 * the canvas, so tests compare painted positions instead of a command's raw origin, rotation and
 * source signs. The world camera made in the constructor shows 100 canvas units per world unit,
 * centred on (360, 640).
 */
using System.Numerics;
using Engine.Content;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Scene;
using Engine.World;

namespace Engine.Tests.World;

/// <summary>Sprite renderers through the cameras into the frame's draw list.</summary>
public class SpriteDrawTests
{
    private readonly HeadlessHost host = new();
    private readonly Texture tile = new("Tiles/H2", string.Empty, 154, 77);

    public SpriteDrawTests() => Camera.CreateWorld();

    /// <summary>
    /// The pivot is a fraction of the sprite with y pointing up, so (0, 1) is its top-left corner.
    /// Without a texture argument the sprite uses the shared 154 by 77 tile, 1.54 by 0.77 world
    /// units.
    /// </summary>
    private SpriteRenderer Make(string name, Vector3 position, Vector2 pivot, Texture? texture = null)
    {
        var go = new GameObject(name);
        go.Transform.LocalPosition = position;
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprite.Create(texture ?? tile, pivot);
        return renderer;
    }

    private DrawCommand Only()
    {
        host.RunFrames(1);
        return Assert.Single(host.Render.LastFrame);
    }

    [Fact]
    public void PlainSprite_IsPaintedAroundItsPivot_AtOneCanvasUnitPerPixel()
    {
        Make("a", new Vector3(1f, 2f, 0f), new Vector2(0.5f, 0.5f)).Color = new Color(1f, 0.5f, 0.5f, 0.8f);

        var c = Only();

        // World (1, 2) is canvas (460, 440); half the texture, 77 by 38.5, is taken off to reach
        // the top-left corner.
        Assert.Equal(new RectF(383f, 401.5f, 154f, 77f), Painted.Box(c));
        Assert.Equal(new Color(1f, 0.5f, 0.5f, 0.8f), c.Color);
        Assert.Same(tile, c.Texture);
    }

    [Fact]
    public void TurnedSprite_TurnsClockwiseOnScreenForAnAntiClockwiseWorldTurn()
    {
        Make("a", Vector3.Zero, new Vector2(0f, 0.5f)).Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);

        var c = Only();

        // The texture's right edge (local +x) now points up the screen.
        var right = Painted.Point(c, new Vector2(154f, 38.5f));
        Assert.Equal(360f, right.X, 2);
        // The pivot is the middle of the left edge and sits at (360, 640), so the opposite edge
        // ends up 154 above it, at a smaller canvas y.
        Assert.Equal(640f - 154f, right.Y, 2);
    }

    /// <summary>
    /// The last two values name the texel expected in the top-left corner. A horizontal flip brings
    /// the right edge there, so x becomes 154; a vertical one brings the bottom edge, so y becomes
    /// 77.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0f, 0f)]
    [InlineData(true, false, 154f, 0f)]
    [InlineData(false, true, 0f, 77f)]
    [InlineData(true, true, 154f, 77f)]
    public void Flips_MirrorTheTextureAboutThePivot(bool flipX, bool flipY, float texelX, float texelY)
    {
        var r = Make("a", Vector3.Zero, new Vector2(0.5f, 0.5f));
        r.FlipX = flipX;
        r.FlipY = flipY;

        var c = Only();

        // Whatever the flips, the painted box is the same and its top-left shows the texel named.
        Assert.Equal(new RectF(283f, 601.5f, 154f, 77f), Painted.Box(c));
        var topLeft = Painted.Point(c, new Vector2(texelX, texelY));
        Assert.Equal(283f, topLeft.X, 2);
        Assert.Equal(601.5f, topLeft.Y, 2);
    }

    [Fact]
    public void UprightTurn_CoversTheCellsRightOfAndBelowItsAnchor_InBoundsAndPaint()
    {
        var r = Make("v", new Vector3(-2.35f, 2.05f, 0f), new Vector2(0f, 1f));
        r.Transform.LocalEulerAngles = new Vector3(0f, 180f, -90f);

        // Read before any frame has run, so the bounds have to come from the renderer's current
        // transform.
        var bounds = r.Bounds;
        var box = Painted.Box(Only());

        // The turn stands the 1.54 by 0.77 tile upright, hanging from its top-left anchor: x runs
        // from -2.35 to -2.35 + 0.77 = -1.58, and y from 2.05 down by 1.54. On the canvas that is
        // a 77 by 154 box at (125, 435).
        Assert.Equal(-2.35f, bounds.Min.X, 4);
        Assert.Equal(-1.58f, bounds.Max.X, 4);
        Assert.Equal(2.05f - 1.54f, bounds.Min.Y, 4);
        Assert.Equal(2.05f, bounds.Max.Y, 4);
        Assert.Equal(125f, box.X, 2);
        Assert.Equal(435f, box.Y, 2);
        Assert.Equal(77f, box.Width, 2);
        Assert.Equal(154f, box.Height, 2);
    }

    [Fact]
    public void SpriteBeyondTheCanvasEdge_IsNotDrawn()
    {
        // The left edge falls at 360 + 381 = 741, past the canvas width of 720. The second sprite
        // starts at 710, so a 10-unit strip is still visible and it must be drawn.
        Make("beyond", new Vector3(3.81f, 0f, 0f), new Vector2(0f, 1f));
        Make("edge", new Vector3(3.5f, 0f, 0f), new Vector2(0f, 1f));

        host.RunFrames(1);

        var c = Assert.Single(host.Render.LastFrame);
        Assert.Equal(710f, Painted.Box(c).X, 2);
    }

    [Fact]
    public void DrawOrder_FollowsSortingLayerThenOrderThenDepth_AndTheUiBandComesAfterTheWorld()
    {
        SortingLayers.Register("Back", -1);
        Texture[] t = [.. Enumerable.Range(0, 5).Select(i => new Texture($"t{i}", string.Empty, 10, 10))];
        // Sprites are made in the reverse of the expected order, so creation order cannot produce
        // the right result. The misleading orders matter as well: -100 must not pull the UI sprite
        // ahead of the world, nor 50 push the "Back" sprite behind its layer's place.
        var ui = Make("ui", Vector3.Zero, new Vector2(0.5f, 0.5f), t[4]);
        ui.GameObject.Layer = Camera.UiObjectLayer;
        ui.SortingOrder = -100;
        Make("front", Vector3.Zero, new Vector2(0.5f, 0.5f), t[3]).SortingOrder = 5;
        // Near and far share the default layer and order, so depth alone separates them: the one
        // at z = 1 is painted first and the one at z = -1 over it.
        Make("near", new Vector3(0f, 0f, -1f), new Vector2(0.5f, 0.5f), t[2]);
        Make("far", new Vector3(0f, 0f, 1f), new Vector2(0.5f, 0.5f), t[1]);
        var back = Make("back", Vector3.Zero, new Vector2(0.5f, 0.5f), t[0]);
        back.SortingLayerName = "Back";
        back.SortingOrder = 50;
        Camera.CreateUi();

        host.RunFrames(1);

        Assert.Equal(["t0", "t1", "t2", "t3", "t4"], host.Render.LastFrame.Select(c => c.Texture!.Path));
    }

    [Fact]
    public void HiddenOrInactiveSprites_AreNotDrawn()
    {
        // Three separate reasons to skip a sprite: a fully transparent colour, an inactive object
        // and a disabled renderer.
        Make("clear", Vector3.Zero, new Vector2(0.5f, 0.5f)).Color = Color.Clear;
        Make("off", Vector3.Zero, new Vector2(0.5f, 0.5f)).GameObject.SetActive(false);
        Make("disabled", Vector3.Zero, new Vector2(0.5f, 0.5f)).Enabled = false;

        host.RunFrames(1);

        Assert.Empty(host.Render.LastFrame);
    }

    [Fact]
    public void SlicedSprite_StretchesOnlyItsMiddle()
    {
        var frame = new Texture("UI/Frame", string.Empty, 30, 30);
        var r = new GameObject("frame").AddComponent<SpriteRenderer>();
        r.Sprite = new Sprite(frame, new RectF(0, 0, 30, 30), new Vector2(0.5f, 0.5f), border: new SpriteBorder(10, 10, 10, 10));
        r.DrawMode = SpriteDrawMode.Sliced;
        r.Size = new Vector2(1f, 0.5f);

        host.RunFrames(1);

        var boxes = host.Render.LastFrame.Select(Painted.Box).ToArray();
        Assert.Equal(9, boxes.Length);
        // The size of 1 by 0.5 world units is 100 by 50 on the canvas, starting at (310, 615).
        // Corners keep their 10 pixels, leaving 80 by 30 for the middle piece.
        Assert.Equal(new RectF(310f, 615f, 10f, 10f), boxes[0]);
        Assert.Equal(new RectF(320f, 625f, 80f, 30f), boxes[4]);
        Assert.Equal(new RectF(400f, 655f, 10f, 10f), boxes[8]);
        // The bounds follow the size that was set, not the 30-pixel texture, which would give 0.3
        // units.
        Assert.Equal(new Bounds(Vector3.Zero, new Vector3(1f, 0.5f, 0f)), r.Bounds);
    }
}
