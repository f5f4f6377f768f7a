/*
 * Draws the obstacles that fill one board cell each, as sprites of a single cell's size. Sprites
 * pairs a name with a drawing method and puts both into a callback, which lays down the shared
 * tile and then the picture on top. The pictures use fixed cell coordinates with 38.5 as the
 * middle, half of the 77-unit cell, so a change to BlockArt.Cell would leave them off centre.
 * Within a picture, later shapes cover earlier ones, so the order of the calls is part of the
 * drawing.
 */
using ArtForge.Core;
using SkiaSharp;

namespace ArtForge.Blocks;

/// <summary>The fixed obstacles: things that sit in a cell on a sunken tile and never move.</summary>
public static class FixedArt
{
    public static IEnumerable<Sprite> Sprites()
    {
        (string Name, Action<SKCanvas> Draw)[] things = [("Pot", Pot), ("Yarn", Yarn), ("Stone", Stone), ("Bowl", Bowl)];
        foreach (var (name, draw) in things)
        {
            // The callback captures this iteration's own draw, so each sprite keeps its picture
            // however late it is rendered.
            yield return Sprite.Units($"Block/Fixed/{name}", BlockArt.Cell, BlockArt.Cell, c =>
            {
                // The tile fills nearly the whole cell and would hide the picture if it were drawn
                // second.
                Tile(c);
                draw(c);
            });
        }
    }

    /// <summary>A sunken tile, darker than the cells, so the square reads as taken for good.</summary>
    private static void Tile(SKCanvas c)
    {
        // Taking the face and radius from BlockArt keeps the tile's outline in line with that of
        // the movable blocks.
        var rect = BlockArt.Face(BlockArt.Cell, BlockArt.Cell);
        using var tile = Paint.RoundRect(rect, BlockArt.Radius);
        using (var fill = Paint.Gradient(rect, Palette.BoardCell.Shade(-0.26f), Palette.BoardCell.Shade(-0.16f)))
        {
            c.DrawPath(tile, fill);
        }

        Paint.InnerShadow(c, tile, 0.22f, 5f, 2f, 2f);
        // The rim goes on last so that the inner shadow does not darken it.
        using var rim = Paint.Stroke(Palette.BoardCell.Shade(-0.4f), 1.2f);
        c.DrawPath(tile, rim);
    }

    private static void Shadow(SKCanvas c, float cx, float cy, float rx)
    {
        // The height is 0.22 of the width, which makes the shadow lie flat: a half-width of 18
        // gives a half-height of about 4.
        using var shadow = Paint.Ellipse(cx, cy, rx, rx * 0.22f);
        using var fill = Paint.Fill(Palette.Shadow.WithAlpha(0.35f));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f);
        fill.MaskFilter = blur;
        c.DrawPath(shadow, fill);
    }

    private static void Pot(SKCanvas c)
    {
        Shadow(c, 38.5f, 66f, 18f);
        // Listed from back to front: the wide side leaves come first and the tallest, upright one
        // last, so it overlaps the others.
        foreach (var (angle, scale) in new[] { (-55f, 1.05f), (55f, 1.05f), (-22f, 1.25f), (22f, 1.25f), (0f, 1.4f) })
        {
            // Leaves grow from the origin, so moving it to (38.5, 40) roots them all at one point,
            // which the pot's rim later covers.
            Paint.At(c, 38.5f, 40f, () =>
            {
                using var leaf = Motifs.LeafPath(scale);
                Paint.Soft(c, leaf, Palette.Leaf.Shade(angle == 0f ? 0.05f : -0.08f), 1.1f, Palette.Leaf.Shade(-0.45f), 0.2f);
                Paint.Line(c, 0f, -2f, 0f, -14f * scale, Palette.Leaf.Shade(0.35f), 0.9f);
            }, angle);
        }

        using (var flower = Paint.Fill(Palette.Coral))
        {
            for (var i = 0; i < 5; i++)
            {
                // Five petals sit 72 degrees apart on a circle of radius 3.2. Their own radius of
                // 2.8 makes neighbours overlap, and the centre dot covers the middle.
                var a = i * MathF.Tau / 5f;
                c.DrawCircle(38.5f + (MathF.Cos(a) * 3.2f), 14f + (MathF.Sin(a) * 3.2f), 2.8f, flower);
            }
        }

        using (var heart = Paint.Fill(Palette.Sunflower))
        {
            c.DrawCircle(38.5f, 14f, 2f, heart);
        }

        // The pot comes after the leaves to hide their roots, and the rim after the pot to cover
        // its top edge at y 44.
        using var pot = new SKPath();
        pot.MoveTo(23f, 44f);
        pot.LineTo(54f, 44f);
        pot.LineTo(49f, 66f);
        pot.QuadTo(38.5f, 68f, 28f, 66f);
        pot.Close();
        Paint.Soft(c, pot, Palette.Terracotta, 1.2f);
        using var rim = Paint.RoundRect(new SKRect(20f, 38f, 57f, 46f), 3f);
        Paint.Soft(c, rim, Palette.Terracotta.Shade(0.12f), 1.2f, Palette.Terracotta.Shade(-0.45f));
        using var paw = Paint.PawPrint(38.5f, 56f, 11f);
        using var mark = Paint.Fill(Palette.Terracotta.Shade(0.35f));
        c.DrawPath(paw, mark);
    }

    private static void Yarn(SKCanvas c)
    {
        Shadow(c, 38.5f, 64f, 20f);
        // The loose end starts at (56, 52), about 21 units from the ball's centre and so inside
        // its radius of 23. Drawn first, it seems to come out from behind the ball.
        using (var strand = new SKPath())
        {
            strand.MoveTo(56f, 52f);
            strand.CubicTo(66f, 58f, 64f, 68f, 54f, 67f);
            strand.CubicTo(46f, 66f, 50f, 60f, 44f, 64f);
            using var pen = Paint.Stroke(Palette.Coral.Shade(-0.1f), 2f);
            c.DrawPath(strand, pen);
        }

        using var ball = Paint.Circle(38.5f, 40f, 23f);
        Paint.Soft(c, ball, Palette.Coral, 0f, null, 0f);
        Paint.Clipped(c, ball, () =>
        {
            using var wrap = Paint.Stroke(Palette.Coral.Shade(-0.25f), 1.4f);
            // Seven ovals with centres from x 17.5 to 59.5 run past the ball on both sides; the
            // clip cuts them to its outline.
            for (var i = -3; i <= 3; i++)
            {
                c.DrawOval(38.5f + (i * 7f), 40f, 7f, 26f, wrap);
            }

            using var cross = Paint.Stroke(Palette.Coral.Shade(0.3f), 1.4f);
            // The turn is about the ball's own centre and is undone before the highlight, which
            // would otherwise tilt with the threads.
            c.Save();
            c.RotateDegrees(-35f, 38.5f, 40f);
            for (var i = -2; i <= 2; i++)
            {
                c.DrawOval(38.5f, 40f + (i * 8f), 26f, 6f, cross);
            }

            c.Restore();
            using var hl = Paint.Fill(Palette.White.WithAlpha(0.25f));
            c.DrawOval(31f, 29f, 10f, 6f, hl);
        });
        // The outline waits until the threads are done, since they reach the edge and would paint
        // over it.
        using var outline = Paint.Stroke(Palette.Coral.Shade(-0.45f), 1.2f);
        c.DrawPath(ball, outline);
        Paint.Line(c, 20f, 20f, 50f, 56f, Palette.Sunflower.Shade(-0.2f), 2.4f);
        using var knob = Paint.Fill(Palette.Sunflower);
        c.DrawCircle(20f, 20f, 3f, knob);
    }

    private static void Stone(SKCanvas c)
    {
        Shadow(c, 38.5f, 62f, 24f);
        using var stone = Paint.Blob(38.5f, 44f, 27f, 19f, 8, 0.1f, 9);
        Paint.Soft(c, stone, Palette.Stone, 1.2f, Palette.Stone.Shade(-0.5f), 0.35f);
        Paint.Clipped(c, stone, () =>
        {
            // A fixed seed gives the same specks at each drawing. The three draws per speck are
            // taken in the order x, y, radius, so reordering them changes the picture.
            var random = new Random(4);
            using var speck = Paint.Fill(Palette.Stone.Shade(-0.3f));
            for (var i = 0; i < 14; i++)
            {
                c.DrawCircle(16f + ((float)random.NextDouble() * 46f), 34f + ((float)random.NextDouble() * 24f), 0.8f + ((float)random.NextDouble()), speck);
            }

            // The clip trims the moss to the stone's outline, so it looks grown onto the top edge.
            using var moss = Paint.Blob(30f, 28f, 15f, 6f, 12, 0.3f);
            using var green = Paint.Fill(Palette.Leaf.Shade(0.1f).WithAlpha(0.85f));
            c.DrawPath(moss, green);
        });
        // Drawn outside the clip, so the sprig can stick out beyond the stone.
        Paint.At(c, 56f, 26f, () => Motifs.Leaves(c, Palette.Leaf), scale: 0.6f);
    }

    private static void Bowl(SKCanvas c)
    {
        Shadow(c, 38.5f, 64f, 24f);
        using (var kibble = Paint.Fill(SKColor.Parse("#B5794A")))
        {
            var random = new Random(6);
            for (var i = 0; i < 16; i++)
            {
                var x = 20f + ((float)random.NextDouble() * 37f);
                // The heap is highest in the middle: y starts at 32 for x 38.5, but at about 36.6
                // for x 20. The bowl and rim are drawn later and cover its lower part.
                var y = 32f + (MathF.Abs(x - 38.5f) * 0.25f) + ((float)random.NextDouble() * 6f);
                c.DrawOval(x, y, 4f, 3f, kibble);
            }
        }

        using var bowl = new SKPath();
        bowl.MoveTo(12f, 40f);
        bowl.LineTo(65f, 40f);
        bowl.CubicTo(64f, 56f, 54f, 64f, 38.5f, 64f);
        bowl.CubicTo(23f, 64f, 13f, 56f, 12f, 40f);
        bowl.Close();
        Paint.Soft(c, bowl, Palette.Sky, 1.2f);
        using var rim = Paint.RoundRect(new SKRect(9f, 36f, 68f, 43f), 3.5f);
        Paint.Soft(c, rim, Palette.Sky.Shade(0.25f), 1.2f, Palette.Sky.Shade(-0.45f));
        // Body and tail share one path, so the translucent white is laid on once where they
        // overlap and shows no darker or lighter patch.
        using var fish = new SKPath();
        fish.AddOval(new SKRect(31f, 48f, 45f, 56f));
        fish.MoveTo(44f, 52f);
        fish.LineTo(50f, 47.5f);
        fish.LineTo(50f, 56.5f);
        fish.Close();
        using var white = Paint.Fill(Palette.White.WithAlpha(0.85f));
        c.DrawPath(fish, white);
    }
}
