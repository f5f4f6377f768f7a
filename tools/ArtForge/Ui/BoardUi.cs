using ArtForge.Blocks;
using ArtForge.Core;
using SkiaSharp;

namespace ArtForge.Ui;

/// <summary>What the board shows besides blocks: hint ghosts and arrow, the coin to pick up, and the transition cover.</summary>
public static class BoardUi
{
    public static IEnumerable<Sprite> Sprites()
    {
        foreach (var (cells, vertical, tag) in BlockArt.Shapes)
        {
            var w = vertical ? BlockArt.Cell : BlockArt.Cell * cells;
            var h = vertical ? BlockArt.Cell * cells : BlockArt.Cell;
            yield return Sprite.Units($"UI/Hint/Ghost_{tag}", w, h, c => Ghost(c, w, h));
        }

        yield return Sprite.Units("UI/Hint/Arrow", 64f, 48f, Arrow);
        yield return Sprite.Units("UI/Board/Coin", 48f, 48f, c =>
        {
            Icons.Coin(c, 24f, 24f, 18f);
            using var sparkle = Paint.Star(38f, 10f, 7f, 2f, 4, 0.5f);
            using var white = Paint.Fill(Palette.White);
            c.DrawPath(sparkle, white);
        });
        yield return new Sprite("UI/Transition/Cover", 720, 1280, 1f, new SKPoint(0.5f, 0.5f), Border.None, Cover);
    }

    /// <summary>
    /// A mint-tinted block shape with a two-tone dashed outline, dark dashes between white ones, so it stands out on
    /// the cream cells, on the blocks' wood and on any background beside the exit.
    /// </summary>
    private static void Ghost(SKCanvas c, float w, float h)
    {
        var rect = BlockArt.Face(w, h);
        rect.Inflate(-3.5f, -3.5f);
        using var body = Paint.RoundRect(rect, BlockArt.Radius);
        using var fill = Paint.Fill(Palette.Mint.WithAlpha(0.38f));
        c.DrawPath(body, fill);
        using var under = Paint.Stroke(Palette.White, 7f);
        c.DrawPath(body, under);
        using var dash = Paint.Stroke(Palette.Cocoa, 3.5f);
        dash.PathEffect = SKPathEffect.CreateDash([10f, 7f], 0f);
        c.DrawPath(body, dash);
    }

    /// <summary>A fat arrow pointing right with a dark rim, so it reads on light cells; the game turns it for the other directions.</summary>
    private static void Arrow(SKCanvas c)
    {
        using var round = Paint.RoundedPolygon([new(6f, 16f), new(34f, 16f), new(34f, 5f), new(59f, 24f), new(34f, 43f), new(34f, 32f), new(6f, 32f)], 4f);
        Paint.SoftShadow(c, round, 2f, 2f);
        using var rim = Paint.Stroke(Palette.Cocoa, 9f);
        c.DrawPath(round, rim);
        Paint.Soft(c, round, Palette.Coral, 2f, Palette.White, 0.4f);
    }

    private static void Cover(SKCanvas c)
    {
        Scenes.Scenery.Sky(c, new SKRect(0f, 0f, 720f, 1280f), Palette.Cream, Palette.Cream.Mix(Palette.Sunflower, 0.18f));
        var row = 0;
        for (var y = 40f; y < 1320f; y += 110f, row++)
        {
            for (var x = row % 2 == 0 ? 40f : 100f; x < 760f; x += 120f)
            {
                Paint.At(c, x, y, () =>
                {
                    using var paw = Paint.PawPrint(0f, 0f, 44f);
                    using var fill = Paint.Fill(Palette.Coral.WithAlpha(0.12f));
                    c.DrawPath(paw, fill);
                }, row % 2 == 0 ? -15f : 15f);
            }
        }
    }
}
