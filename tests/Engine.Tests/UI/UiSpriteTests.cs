/*
 * Checks which draw commands a UI sprite yields when sliced or partly filled, and how manifest
 * JSON becomes sprite data. A drawing test gets one centred sprite from Sprite, sets its type and
 * related properties, then calls Draw, which runs one frame and returns that frame's commands.
 * Properties must be set before Draw, since the assertions read only that frame. xUnit builds the
 * class anew for each test case, so no scene carries over.
 */
using System.Numerics;
using Engine.Content;
using Engine.Diagnostics;
using Engine.Rendering;
using Engine.UI;
using Engine.World;

namespace Engine.Tests.UI;

/// <summary>Sprite kinds and the manifest that gives them their borders.</summary>
public sealed class UiSpriteTests
{
    private readonly UiScene scene = new();
    private readonly Texture texture = new("Sprites/Test", string.Empty, 64, 32);

    [Fact]
    public void Sliced_KeepsCornersAtTheirSize_AndStretchesTheMiddle()
    {
        var sprite = Sprite(new Vector2(200, 100));
        sprite.Type = UiSpriteType.Sliced;
        sprite.Border = new SpriteBorder(10, 8, 12, 6);

        var frame = Draw();

        Assert.Equal(9, frame.Count);
        // Borders are given as left, bottom, right, top, so the top-left corner is 10 by 6 and the
        // middle source is 64 - 10 - 12 = 42 by 32 - 6 - 8 = 18.
        Assert.Equal(new RectF(0, 0, 10, 6), frame[0].Source);
        Assert.Equal(new Vector2(10, 6), frame[0].Size);
        Assert.Equal(new RectF(10, 6, 42, 18), frame[4].Source);
        Assert.Equal(new Vector2(178, 86), frame[4].Size);
        // The 200 by 100 sprite is centred on (360, 640), so its top-left is (260, 590); the last
        // corner starts 200 - 12 across and 100 - 8 down.
        Assert.Equal(new Vector2(260 + 188, 590 + 92), frame[8].Position);
    }

    [Fact]
    public void Sliced_DoubleResolutionArt_DrawsBordersAtHalfTheirPixels()
    {
        var sprite = Sprite(new Vector2(200, 100));
        sprite.Type = UiSpriteType.Sliced;
        sprite.Border = new SpriteBorder(10, 8, 12, 6);
        sprite.PixelsPerUnit = 2f;

        var frame = Draw();

        Assert.Equal(new RectF(0, 0, 10, 6), frame[0].Source);
        Assert.Equal(new Vector2(5, 3), frame[0].Size);
        // At 2 pixels per unit the side borders take 5 + 6 units and the top and bottom 3 + 4,
        // leaving 189 by 93; the source rectangles stay in pixels.
        Assert.Equal(new Vector2(189, 93), frame[4].Size);
    }

    [Fact]
    public void Sliced_SmallerThanItsBorders_ShrinksThemTogether()
    {
        var sprite = Sprite(new Vector2(11, 100));
        sprite.Type = UiSpriteType.Sliced;
        sprite.Border = new SpriteBorder(10, 0, 12, 0);
        sprite.FillCenter = false;

        var frame = Draw();

        // Borders of 10 + 12 = 22 are halved to 5 + 6 to fit 11. The sum also requires that the
        // zero-height top and bottom rows add no commands, as they would count the width again.
        Assert.Equal(11f, frame.Sum(c => c.Size.X));
    }

    [Theory]
    [InlineData(UiFillDirection.Horizontal, false, 0f, 0f, 16f, 32f)]
    [InlineData(UiFillDirection.Horizontal, true, 48f, 0f, 16f, 32f)]
    [InlineData(UiFillDirection.Vertical, false, 0f, 24f, 64f, 8f)]
    public void LinearFill_CutsSourceAndDestinationAlike(UiFillDirection direction, bool invert, float sx, float sy, float sw, float sh)
    {
        var sprite = Sprite(new Vector2(64, 32));
        sprite.Type = UiSpriteType.Filled;
        sprite.FillDirection = direction;
        sprite.FillInvert = invert;
        sprite.FillAmount = 0.25f;

        var c = Assert.Single(Draw());

        // A quarter of 64 is 16 and of 32 is 8. Sprite and texture are the same size, so one pair
        // of numbers serves both source and drawn size. The plain vertical fill keeps the bottom
        // strip, source y 24 to 32.
        Assert.Equal(new RectF(sx, sy, sw, sh), c.Source);
        Assert.Equal(new Vector2(sw, sh), c.Size);
    }

    [Fact]
    public void RadialFill_DrawsTrianglesCoveringTheShare()
    {
        var sprite = Sprite(new Vector2(100, 100));
        sprite.Type = UiSpriteType.Filled;
        sprite.FillDirection = UiFillDirection.Radial360;
        sprite.FillAmount = 0.25f;

        var c = Assert.Single(Draw());

        Assert.Equal(DrawKind.Triangles, c.Kind);
        var v = c.Vertices!;
        var area = 0f;
        for (var i = 0; i < v.Length; i += 3)
        {
            // Half the cross product of two edges is a triangle's area; the absolute value makes
            // the winding irrelevant. A quarter of 100 by 100 is 2500.
            area += MathF.Abs(((v[i + 1].X - v[i].X) * (v[i + 2].Y - v[i].Y)) - ((v[i + 2].X - v[i].X) * (v[i + 1].Y - v[i].Y))) / 2f;
        }

        Assert.Equal(2500f, area, 0);
        Assert.All(v, p => Assert.True(p.X >= 360f - 1e-3f && p.Y <= 640f + 1e-3f, "a quarter clockwise from twelve is the top-right"));
    }

    [Fact]
    public void Manifest_GivesPivotsAndBorders_AndSkipsBadBorders()
    {
        using var log = new LogCapture();

        var entries = SpriteManifest.Parse("""
            { "Sprites/UI/Panel": { "pivot": [0.5, 0], "border": [24, 20, 24, 28], "pixelsPerUnit": 2 },
              "Sprites/UI/Bad": { "border": [1, 2] } }
            """);

        Assert.Equal(new SpriteInfo(new Vector2(0.5f, 0f), new SpriteBorder(24, 20, 24, 28), 2f), entries["Sprites/UI/Panel"]);
        Assert.Equal(200f, entries["Sprites/UI/Panel"].PixelsPerWorldUnit);
        Assert.Equal(1f, entries["Sprites/UI/Bad"].PixelsPerUnit);
        Assert.True(entries["Sprites/UI/Bad"].Border.IsEmpty);
        // Counted before the malformed text below is parsed, so only the two-value border can
        // account for this error. That entry is kept, with an empty border.
        Assert.Single(log.Errors);
        Assert.Empty(SpriteManifest.Parse("{ not json"));
    }

    private UiSprite Sprite(Vector2 size)
    {
        var panel = UiScene.Panel("P", depth: 0);
        var sprite = UiScene.Widget<UiSprite>("S", panel.Transform, Vector2.Zero, size);
        sprite.Texture = texture;
        return sprite;
    }

    private IReadOnlyList<DrawCommand> Draw()
    {
        scene.Driver.Frames(1);
        return scene.Driver.Host.Render.LastFrame;
    }
}
