/*
 * Compares incremental painting with full painting on a small array of colours. A DrawList goes
 * into PaintedFrame.Update, which fills a DirtyRegion; PaintArea then repaints just those areas of
 * a picture kept from frame to frame, and Paint draws the same commands onto a fresh picture.
 * Change makes one random edit between frames, so an edit that Update fails to notice leaves a
 * stale pixel. Two further groups of checks cover unchanged lists, textures applied again and
 * vertex arrays edited in place.
 */
using System.Numerics;
using Engine.Content;
using Engine.Rendering;

namespace Engine.Desktop.Tests;

/// <summary>
/// Painting only what changed: a frame painted over its dirty region alone must equal the same frame painted
/// whole, frame after frame, whatever moved, changed colour, came, went, turned, was clipped or re-applied. A small
/// model painter stands in for the graphics card: it fills each command's pixels in order, as the renderer's
/// areas do (cleared first, then every command that reaches the area, cut to it).
/// </summary>
public sealed class PaintedFrameTests
{
    // A window a quarter of the canvas, wider than it, so there are bars and a fractional scale.
    private static readonly PixelSpace Space = PixelSpace.Window(Letterbox.Fit(200, 320), 200, 320);

    private static readonly Func<DrawCommand, Vector2> TextSize = c => new Vector2(c.Text!.Length * c.FontSize * 0.6f, c.FontSize);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void PaintingTheDirtyRegion_EqualsPaintingTheWholeFrame(int seed)
    {
        // A fixed seed repeats the same edits on each run, so a failing frame can be reproduced.
        var random = new Random(seed);
        var textures = new[] { new Texture(4, 4), new Texture(4, 4) };
        var commands = Enumerable.Range(0, 30).Select(_ => RandomCommand(random, textures)).ToList();
        var clear = Color.White;
        var frame = new PaintedFrame();
        var dirty = new DirtyRegion();
        // This picture is never cleared between frames. Whatever the dirty region leaves out stays
        // as an earlier frame painted it, which is how a missed change becomes visible.
        var shown = new Color[Space.TargetWidth * Space.TargetHeight];
        for (var f = 0; f < 300; f++)
        {
            if (f > 0)
            {
                clear = Change(random, commands, textures, clear);
            }

            var list = new DrawList { ClearColor = clear };
            foreach (var c in commands)
            {
                // The commands share the same ordering values, so the comparison relies on the
                // list keeping the order of adding. The full picture below is painted in that
                // order.
                list.Add(c, 0, 0);
            }

            frame.Update(list, Space, TextSize, dirty);
            for (var r = 0; r < dirty.Count; r++)
            {
                PaintArea(shown, frame, dirty[r], dirty.Everything);
            }

            var whole = new Color[shown.Length];
            // Only the viewport is filled, so the bars keep the array's default colour in both
            // pictures and a dirty area that spilled into them would be caught.
            Fill(whole, Space.Viewport, clear);
            foreach (var c in commands)
            {
                Paint(whole, c, Space.Viewport);
            }

            // The search gives -1 when the pictures agree. Otherwise the index is split by the
            // target width of 200: 610 is x 10 in row 3.
            var stale = Enumerable.Range(0, shown.Length).FirstOrDefault(i => shown[i] != whole[i], -1);
            Assert.True(stale < 0, $"frame {f}: pixel ({stale % Space.TargetWidth}, {stale / Space.TargetWidth}) is stale");
        }
    }

    [Fact]
    public void AnUnchangedList_PaintsNothing_AndAReappliedTexture_PaintsItsPlaceAgain()
    {
        var texture = new Texture(4, 4);
        texture.Apply();
        var list = new DrawList();
        list.Add(DrawCommand.Sprite(texture, new RectF(100, 100, 40, 40), Color.White), 0, 0);
        list.Add(DrawCommand.Rect(new RectF(400, 600, 100, 100), Color.Black), 0, 1);
        var frame = new PaintedFrame();
        var dirty = new DirtyRegion();
        // There is no earlier frame to compare with yet, so the first update has to mark
        // everything.
        frame.Update(list, Space, TextSize, dirty);
        Assert.True(dirty.Everything);

        frame.Update(list, Space, TextSize, dirty);
        Assert.Equal(0, dirty.Count);

        // Neither the command nor the list changes here, so only the texture's applied version can
        // reveal the new content.
        texture.Apply();
        frame.Update(list, Space, TextSize, dirty);
        var area = Assert.Single(Enumerable.Range(0, dirty.Count).Select(i => dirty[i]));
        // The expected area is the sprite with one canvas unit added on each side: 100 to 140
        // becomes 99 to 141. At a quarter scale with a 10 pixel bar that is x 34 to 46 once
        // widened to whole pixels.
        Assert.Equal(Space.ToPixels(new RectF(99, 99, 42, 42)), area);
    }

    [Fact]
    public void VerticesChangedInPlace_AreSeen()
    {
        var texture = new Texture(4, 4);
        Vector2[] corners = [new(10, 10), new(60, 10), new(10, 60)];
        var command = new DrawCommand { Kind = DrawKind.Triangles, Texture = texture, Vertices = corners, TexCoords = [Vector2.Zero, Vector2.UnitX, Vector2.UnitY], Color = Color.White };
        var list = new DrawList();
        list.Add(command, 0, 0);
        var frame = new PaintedFrame();
        var dirty = new DirtyRegion();
        frame.Update(list, Space, TextSize, dirty);

        // The list still refers to this same array, so Update cannot notice the move by comparing
        // references; it has to have remembered the earlier values.
        corners[1] = new Vector2(600, 10);
        frame.Update(list, Space, TextSize, dirty);

        // Canvas x 600 falls on pixel 160, and the repainted area must reach at least that far to
        // show the moved corner.
        Assert.True(dirty.Count == 1 && dirty[0].XMax >= Space.ToPixels(new RectF(590, 10, 10, 10)).XMax, $"the moved corner was not repainted: {dirty[0]}");
    }

    /// <summary>What the model paints for a command: a colour standing for it, made textures by their applied version.</summary>
    private static Color Ink(in DrawCommand c) => c.Texture is { } t
        ? new Color(c.Color.R, c.Color.G, t.AppliedVersion / 100f, c.Color.A)
        : c.Kind == DrawKind.Text ? new Color(c.Color.R, 0.5f, (c.Text?.Length ?? 0) / 10f) : c.Color;

    /// <summary>
    /// Clearing comes first, so a command that touches the area must be painted again even if it
    /// did not change itself. Skipping one is right only as long as Reaches never denies a command
    /// that covers part of the area.
    /// </summary>
    private static void PaintArea(Color[] pixels, PaintedFrame frame, PixelRect area, bool everyCommand)
    {
        Fill(pixels, area, frame.ClearColor);
        for (var i = 0; i < frame.Count; i++)
        {
            // When everything is dirty, Reaches is not asked and the commands are all painted.
            if (!everyCommand && !frame.Reaches(i, Space, area))
            {
                continue;
            }

            Paint(pixels, frame[i], area);
        }
    }

    private static void Paint(Color[] pixels, in DrawCommand c, PixelRect area)
    {
        // The clip can only shrink the area, so a command never paints outside the part being
        // refreshed.
        var target = c.Clip is { } clip ? Space.ToPixels(clip).Intersect(area) : area;
        Fill(pixels, Space.ToPixels(Footprint(c)).Intersect(target), Ink(c));
    }

    /// <summary>The canvas rectangle a command really covers: its turned quad, its triangles or its measured text.</summary>
    private static RectF Footprint(in DrawCommand c)
    {
        if (c.Kind == DrawKind.Triangles)
        {
            // The box around the vertices stands for the triangles. Both pictures use it, so the
            // rough shape does not disturb the comparison.
            var lo = c.Vertices!.Aggregate(Vector2.Min);
            var hi = c.Vertices!.Aggregate(Vector2.Max);
            return RectF.FromMinMax(lo, hi);
        }

        var size = c.Kind == DrawKind.Text ? TextSize(c) : c.Size;
        var turn = Matrix3x2.CreateRotation(c.Rotation * MathF.PI / 180f);
        var at = c.Position;
        // The corners are taken relative to the origin, turned, then moved to the position. A size
        // of 40 by 10 with origin (20, 0) spans x -20 to 20 and y 0 to 10 before turning, so it
        // swings about the middle of its top edge.
        var corners = new[] { -c.Origin, -c.Origin + new Vector2(size.X, 0), -c.Origin + size, -c.Origin + new Vector2(0, size.Y) }
            .Select(p => at + Vector2.Transform(p, turn)).ToArray();
        return RectF.FromMinMax(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    private static void Fill(Color[] pixels, PixelRect rect, Color colour)
    {
        for (var y = rect.Y; y < rect.YMax; y++)
        {
            // Pixels are stored row by row. In a 200 wide target, row 3 from x 10 starts at index
            // 610.
            Array.Fill(pixels, colour, (y * Space.TargetWidth) + rect.X, rect.Width);
        }
    }

    /// <summary>One random edit of the frame; returns the clear colour, which now and then changes too.</summary>
    private static Color Change(Random random, List<DrawCommand> commands, Texture[] textures, Color clear)
    {
        var i = random.Next(commands.Count);
        var c = commands[i];
        // Cases that edit c leave the switch so that it is stored back below. Those that insert,
        // remove or swap return early, because index i may by then hold another command or lie
        // past the end.
        switch (random.Next(9))
        {
            case 0:
                c.Position += new Vector2(random.Next(-40, 41), random.Next(-40, 41));
                break;
            case 1:
                c.Color = RandomColour(random);
                break;
            case 2:
                commands.Insert(random.Next(commands.Count + 1), RandomCommand(random, textures));
                return clear;
            // The guard keeps at least two commands in the list, so the pick at the top always has
            // something to choose from. A case whose guard fails drops to the default branch.
            case 3 when commands.Count > 2:
                commands.RemoveAt(i);
                return clear;
            case 4 when i + 1 < commands.Count:
                (commands[i], commands[i + 1]) = (commands[i + 1], commands[i]);
                return clear;
            case 5:
                c.Rotation = random.Next(-60, 61);
                break;
            case 6:
                c.Clip = random.Next(2) == 0 ? null : new RectF(random.Next(0, 500), random.Next(0, 1000), random.Next(20, 300), random.Next(20, 300));
                break;
            case 7:
                // This touches no command, yet the picture changes wherever the texture is used,
                // because Ink takes the applied version into the colour.
                textures[random.Next(textures.Length)].Apply();
                return clear;
            default:
                // Nine choves are drawn but eight are named, so 8 and the failed guards land here.
                // Nine times out of ten the frame then stays as it was, which also exercises an
                // unchanged list.
                return random.Next(10) == 0 ? RandomColour(random) : clear;
        }

        commands[i] = c;
        return clear;
    }

    private static DrawCommand RandomCommand(Random random, Texture[] textures)
    {
        // Positions run from just before the canvas to almost its far edges, so some shapes are
        // cut by the viewport.
        var rect = new RectF(random.Next(-50, 700), random.Next(-50, 1250), random.Next(1, 200), random.Next(1, 200));
        return random.Next(4) switch
        {
            0 => DrawCommand.Sprite(textures[random.Next(textures.Length)], rect, RandomColour(random)),
            1 => DrawCommand.Label(new string('a', random.Next(1, 12)), null, random.Next(10, 60), new Vector2(rect.X, rect.Y), RandomColour(random)),
            2 => new DrawCommand
            {
                Kind = DrawKind.Triangles,
                Texture = textures[0],
                Vertices = [new(rect.X, rect.Y), new(rect.XMax, rect.Y), new(rect.X, rect.YMax)],
                TexCoords = [Vector2.Zero, Vector2.UnitX, Vector2.UnitY],
                Color = RandomColour(random),
            },
            _ => DrawCommand.Rect(rect, RandomColour(random), random.Next(2) * 10f) with { Origin = new Vector2(rect.Width / 2f, 0f) },
        };
    }

    private static Color RandomColour(Random random) => new(random.Next(256) / 255f, random.Next(256) / 255f, random.Next(256) / 255f);
}
