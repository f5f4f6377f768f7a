/*
 * Checks the conversions between world positions, sprite pixels and texture pixels, and the
 * world-space corners taken from a box collider. Tests that need a sprite build their scene
 * through the Renderer helper, which hangs a SpriteRenderer on a new game object. They then call
 * the extension methods and compare with hand-worked numbers. The results depend on the object's
 * position, the texture size and the pixels per unit.
 */
using System.Numerics;
using Engine;
using Engine.Content;
using Engine.Hosting;
using Engine.Scene;
using Engine.World;
using Zelbo;

namespace Framework.Tests.Util.Graphics;

public sealed class SpriteExtensionTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so this host is set up before a
    /// test body creates its game objects.
    /// </summary>
    private readonly HeadlessHost host = new();

    [Fact]
    public void WorldToPixelCoordinates_CountsFromTheSpritesCentre()
    {
        var sr = Renderer(new Texture(100, 50), position: new Vector3(1f, 1f, 0f));

        Assert.Equal(new Vector2(50f, 25f), sr.WorldToPixelCoordinates(new Vector2(1f, 1f)));
        // The point lies (0.1, -0.1) units from the object, which is (10, -10) pixels at 100 per
        // unit; added to the centre (50, 25) that gives (60, 15).
        Assert.Equal(new Vector2(60f, 15f), sr.WorldToPixelCoordinates(new Vector2(1.1f, 0.9f)));
        // 50 + 0.125 * 100 = 62.5 and 25 + 0.005 * 100 = 25.5: halves go to the even neighbour.
        Assert.Equal(new Vector2(62f, 26f), sr.WorldToPixelCoordinates(new Vector2(1.125f, 1.005f)));
    }

    [Fact]
    public void PixelToWorldCoordinates_UnmovedObject_UndoesThePixelLookup()
    {
        var sr = Renderer(new Texture(100, 50));
        var world = sr.PixelToWorldCoordinates(new Vector2(60f, 15f));

        // (60 - 50) / 100 = 0.1 and (15 - 25) / 100 = -0.1, compared to five decimals because
        // neither is exact as a float.
        Assert.Equal(0.1f, world.X, 5);
        Assert.Equal(-0.1f, world.Y, 5);
        Assert.Equal(new Vector2(60f, 15f), sr.WorldToPixelCoordinates(new Vector2(world.X, world.Y)));
    }

    [Fact]
    public void GetPoints_BoxCollider_CornersInWorldSpaceThroughTheTurn()
    {
        var sr = Renderer(new Texture(10, 10), position: new Vector3(5f, 0f, 0f));
        sr.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        var box = sr.GameObject.AddComponent<BoxCollider2D>();
        box.Offset = new Vector2(1f, 0f);
        box.Size = new Vector2(2f, 2f);

        var points = sr.GetPoints();

        // Local corners (0,-1), (0,1), (2,1), (2,-1) turned a quarter anticlockwise, then moved by (5, 0).
        Vector2[] expected = [new(6f, 0f), new(4f, 0f), new(4f, 2f), new(6f, 2f)];
        // Corners are compared by index, so their order matters as well as their places. Four
        // decimals leave room for the rounding of the turn.
        Assert.Equal(4, points.Count);
        for (var i = 0; i < 4; i++)
        {
            Assert.Equal(expected[i].X, points[i].X, 4);
            Assert.Equal(expected[i].Y, points[i].Y, 4);
        }
    }

    [Fact]
    public void GetPoints_WithoutCollider_IsEmpty() => Assert.Empty(Renderer(new Texture(4, 4)).GetPoints());

    [Fact]
    public void TextureSpace_WorldPoint_FindsTheTexturePixelUnderIt()
    {
        // A 4 x 2 texture shown at 1 pixel per unit: top row red, bottom row blue, right column brighter.
        var texture = new Texture(4, 2);
        var red = new Color(1f, 0f, 0f);
        var blue = new Color(0f, 0f, 1f);
        texture.SetPixels([red, red, red, Color.White, blue, blue, blue, Color.White]);
        var sr = Renderer(texture, ppu: 1f);

        // The object sits at the origin, so world zero is the middle of the texture: (4 / 2, 2 /
        // 2) in pixels and one half each way in UV.
        Assert.Equal(new Vector2(2f, 1f), sr.TextureSpaceCoord(Vector2.Zero));
        Assert.Equal(new Vector2(0.5f, 0.5f), sr.TextureSpaceUV(Vector2.Zero));
        // World y 0.5 has to pick from the first four entries given to SetPixels, and y -0.5 from
        // the last four.
        Assert.Equal(red, sr.TextureSpaceCoordColor(new Vector2(-1.5f, 0.5f)));
        Assert.Equal(blue, sr.TextureSpaceCoordColor(new Vector2(-1.5f, -0.5f)));
        Assert.Equal(Color.White, sr.TextureSpaceCoordColor(new Vector2(1.5f, -0.5f)));
        Assert.Equal(blue, sr.TextureSpaceUVColor(new Vector2(-1.5f, -0.5f)));
    }

    [Fact]
    public void Conversions_WithoutSprite_AreRefused()
    {
        // The renderer exists but its Sprite was never set, so there is no size or scale to
        // convert with.
        var sr = new GameObject("empty").AddComponent<SpriteRenderer>();
        Assert.Throws<InvalidOperationException>(() => sr.TextureSpaceCoord(Vector2.Zero));
        Assert.Throws<InvalidOperationException>(() => sr.WorldToPixelCoordinates(Vector2.Zero));
    }

    private static SpriteRenderer Renderer(Texture texture, Vector3 position = default, float ppu = Sprite.DefaultPixelsPerUnit)
    {
        var go = new GameObject("sprite");
        go.Transform.Position = position;
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = texture.CreateSprite(ppu);
        return sr;
    }
}
