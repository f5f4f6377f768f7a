/*
 * Checks which 2D collider is found at a point, asked either in world units through OverlapPoint
 * or in canvas units through Pick and a camera. When several colliders contain the point, the
 * highest sorting order wins, and the newer one on a tie. The tests query straight after building
 * or changing objects, without running a frame.
 */
using System.Numerics;
using Engine.Content;
using Engine.Hosting;
using Engine.Scene;
using Engine.World;

namespace Engine.Tests.World;

/// <summary>Point picks against 2D colliders: the topmost by sorting order wins.</summary>
public class PickingTests
{
    private readonly HeadlessHost host = new();
    private readonly Camera camera = Camera.CreateWorld();

    /// <summary>
    /// A 100-pixel texture makes a tile one world unit wide. The sorting order is set on the
    /// renderer alone, and the collider is ranked by it. The sprite has to be assigned before
    /// FitTo, which takes the box from the renderer.
    /// </summary>
    private static BoxCollider2D Tile(string name, Vector2 at, int order)
    {
        var go = new GameObject(name);
        go.Transform.LocalPosition = new Vector3(at, 0f);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprite.Create(new Texture(name, string.Empty, 100, 100));
        renderer.SortingOrder = order;
        var box = go.AddComponent<BoxCollider2D>();
        box.FitTo(renderer);
        return box;
    }

    [Theory]
    [InlineData(1, 2, "b")]
    [InlineData(2, 1, "a")]
    [InlineData(3, 3, "b")] // equal ranks: the newer one, drawn on top
    public void OverlappingColliders_TheHigherSortingOrderWins(int orderA, int orderB, string expected)
    {
        Tile("a", Vector2.Zero, orderA);
        Tile("b", new Vector2(0.5f, 0f), orderB);

        // Tile a spans x -0.5 to 0.5 and b spans 0 to 1, so 0.25 lies in both, -0.25 in a alone
        // and 2 in neither.
        Assert.Equal(expected, Physics2D.OverlapPoint(new Vector2(0.25f, 0f))?.Name);
        Assert.Equal("a", Physics2D.OverlapPoint(new Vector2(-0.25f, 0f))?.Name);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(2f, 0f)));
    }

    [Fact]
    public void Overlay_BlocksPicksWhileActive()
    {
        Tile("tile", Vector2.Zero, 10);
        var overlay = new GameObject("overlay").AddComponent<BoxCollider2D>();
        // Covers the whole visible world. With no renderer on this object, the order is given to
        // the collider itself.
        overlay.Size = new Vector2(7.2f, 12.8f);
        overlay.SortingOrder = 1000;

        Assert.Equal("overlay", Physics2D.Pick(camera, new Vector2(360f, 640f))?.Name);

        overlay.GameObject.SetActive(false);
        Assert.Equal("tile", Physics2D.Pick(camera, new Vector2(360f, 640f))?.Name);
    }

    [Fact]
    public void TurnedAndScaledBox_IsTestedInItsOwnPlane()
    {
        var box = new GameObject("v").AddComponent<BoxCollider2D>();
        box.Size = new Vector2(2f, 1f);
        box.Offset = new Vector2(1f, -0.5f);
        box.Transform.LocalEulerAngles = new Vector3(0f, 180f, -90f);
        box.Transform.LocalScale = new Vector3(0.77f, 0.77f, 1f);

        // Unturned, the box spans x 0 to 2 and y -1 to 0. The turn sends local (x, y) to (-y, -x)
        // and the scale is 0.77, so it covers world x 0 to 0.77 and y -1.54 to 0. The other two
        // points miss it above and to the left.
        Assert.True(box.OverlapPoint(new Vector2(0.3f, -1.4f)));
        Assert.False(box.OverlapPoint(new Vector2(0.3f, 0.1f)));
        Assert.False(box.OverlapPoint(new Vector2(-0.3f, -1.4f)));
    }

    [Fact]
    public void Pick_SkipsLayersTheCameraDoesNotShow_AndCirclesTestTheirRadius()
    {
        var ui = new GameObject("ui") { Layer = Camera.UiObjectLayer }.AddComponent<CircleCollider2D>();
        ui.Radius = 1f;
        ui.SortingOrder = 99;
        var ball = new GameObject("ball").AddComponent<CircleCollider2D>();
        ball.Radius = 0.5f;

        // World (0.4, 0.2) is about 0.45 from the centre, inside the radius of 0.5. The next
        // point, (0.4, 0.4), is about 0.57 away: outside the circle though within its bounding
        // square. The larger UI circle contains both and would win on order if its layer were not
        // skipped.
        Assert.Equal("ball", Physics2D.Pick(camera, new Vector2(360f + 40f, 640f - 20f))?.Name);
        Assert.Null(Physics2D.Pick(camera, new Vector2(360f + 40f, 640f - 40f)));
    }
}
