/*
 * Holds the named icons as drawing actions in one table, so that a consumer can walk the list and
 * render each on a 64 unit canvas. Coloured icons paint themselves in layers, mostly through a
 * shared shadow and fill step. White glyphs work in two stages: a builder returns a filled outline
 * as a path, and Glyph paints it and disposes of it. The coin, star and close badge take a
 * position and radius instead, so other drawings can place them at any size.
 */
using ArtForge.Core;
using SkiaSharp;

namespace ArtForge.Ui;

/// <summary>
/// The icon set, 64 canvas units square, drawn about the centre. Things (coin, bulb, stars, lock, paw, gift
/// ...) are in colour; glyphs meant to sit on coloured buttons (arrows, plus, close, pause ...) are white with a
/// soft cocoa edge so the game can tint them.
/// </summary>
public static class Icons
{
    public const float Size = 64f;
    /// <summary>
    /// The canvas centre, 32. Builders that turn their shape work around zero and move it here
    /// last; the rest use canvas coordinates directly.
    /// </summary>
    private const float C = Size / 2f;

    /// <summary>
    /// The path builders are called inside the lambdas, so a fresh path is made on each draw. This
    /// matters because Thing and Glyph dispose of the path they get; a path shared between draws
    /// would be dead the second time.
    /// </summary>
    public static IReadOnlyList<(string Name, Action<SKCanvas> Draw)> All { get; } =
    [
        ("Coin", c => Coin(c, C, C, 24f)),
        ("Hint", Bulb),
        ("StarFull", c => Star(c, C, C, 26f, full: true)),
        ("StarEmpty", c => Star(c, C, C, 26f, full: false)),
        ("Paw", c => Thing(c, Paint.PawPrint(C, C + 2f, 46f), Palette.Coral)),
        ("Lock", Lock),
        ("New", New),
        ("Heart", c => Thing(c, Paint.Heart(C, C + 2f, 48f), Palette.Coral)),
        ("Check", c => Glyph(c, Check())),
        ("ArrowLeft", c => Glyph(c, Arrow(180f))),
        ("ArrowRight", c => Glyph(c, Arrow(0f))),
        ("ArrowUp", c => Glyph(c, Arrow(-90f))),
        ("ArrowDown", c => Glyph(c, Arrow(90f))),
        ("Plus", c => Glyph(c, Cross(0f))),
        ("Close", c => Glyph(c, Cross(45f))),
        ("Pause", c => Glyph(c, Pause())),
        ("Play", c => Glyph(c, Play())),
        ("Undo", c => Glyph(c, Turn(mirror: false))),
        ("Retry", c => Glyph(c, Turn(mirror: true))),
        ("Options", c => Glyph(c, Gear())),
        ("Sound", c => Glyph(c, Speaker(waves: true))),
        ("SoundOff", c => Glyph(c, Speaker(waves: false), slash: true)),
        ("Music", c => Glyph(c, Note())),
        ("MusicOff", c => Glyph(c, Note(), slash: true)),
        ("Shop", Shop),
        ("Collection", Collection),
        ("Leaderboard", Leaderboard),
        ("Daily", Daily),
        ("Video", Video),
    ];

    /// <summary>
    /// Every measure is a fraction of r, so the coin keeps its look at any size: for r = 24 the
    /// ring has radius 17.76 and the paw size is 19.2. The highlight goes last, up and to the left,
    /// over ring and paw.
    /// </summary>
    public static void Coin(SKCanvas c, float x, float y, float r)
    {
        using var coin = Paint.Circle(x, y, r);
        Paint.SoftShadow(c, coin, r * 0.08f, r * 0.08f);
        Paint.Soft(c, coin, Palette.Gold, r * 0.07f, Palette.Gold.Shade(-0.45f), 0.45f);
        using var ring = Paint.Stroke(Palette.Gold.Shade(-0.2f), r * 0.09f);
        c.DrawCircle(x, y, r * 0.74f, ring);
        using var paw = Paint.PawPrint(x, y + (r * 0.05f), r * 0.8f);
        using var mark = Paint.Fill(Palette.Gold.Shade(-0.22f));
        c.DrawPath(paw, mark);
        using var shine = Paint.Fill(Palette.White.WithAlpha(0.7f));
        c.DrawOval(x - (r * 0.42f), y - (r * 0.45f), r * 0.16f, r * 0.1f, shine);
    }

    public static void Star(SKCanvas c, float x, float y, float r, bool full)
    {
        // A star with one point up reaches r above its centre but only about 0.81 r below it, so
        // the centre is lowered slightly, by 1.56 for r = 26.
        using var star = Paint.Star(x, y + (r * 0.06f), r, r * 0.5f, 5, r * 0.16f);
        if (full)
        {
            Paint.SoftShadow(c, star, r * 0.08f, r * 0.08f);
            Paint.Soft(c, star, Palette.Sunflower, r * 0.06f, Palette.Sunflower.Shade(-0.45f), 0.5f);
            return;
        }

        // An empty star gets no shadow, only two translucent layers. The stroke is centred on the
        // outline, so its inner half lies over the fill and looks darker.
        using var fill = Paint.Fill(Palette.Cocoa.WithAlpha(0.18f));
        c.DrawPath(star, fill);
        using var inner = Paint.Stroke(Palette.Cocoa.WithAlpha(0.22f), r * 0.08f);
        c.DrawPath(star, inner);
    }

    public static void CloseBadge(SKCanvas c, float x, float y, float r)
    {
        using var disc = Paint.Circle(x, y, r);
        Paint.Soft(c, disc, Palette.Coral, 1f, Palette.White);
        // The arms end 0.4 r from the centre on both axes, about 0.57 r along the diagonal, which
        // keeps the cross well inside the disc.
        var a = r * 0.4f;
        Paint.Line(c, x - a, y - a, x + a, y + a, Palette.White, r * 0.22f);
        Paint.Line(c, x + a, y - a, x - a, y + a, Palette.White, r * 0.22f);
    }

    /// <summary>A coloured thing with a soft shadow and a thin darker edge; takes the path.</summary>
    private static void Thing(SKCanvas c, SKPath path, SKColor color)
    {
        // The path belongs to this method from here on; the caller must not use it afterwards.
        using (path)
        {
            Raised(c, path, color, 1.4f);
        }
    }

    /// <summary>
    /// The shadow has to be painted before the body. Unlike Thing, this leaves the path to its
    /// caller, so icons can go on using it, as Daily does for its clip. The offsets are fixed and
    /// suit the 64 unit canvas, not a scaled icon.
    /// </summary>
    private static void Raised(SKCanvas c, SKPath path, SKColor color, float outline, SKColor? outlineColor = null)
    {
        Paint.SoftShadow(c, path, 1.6f, 1.6f);
        Paint.Soft(c, path, color, outline, outlineColor);
    }

    /// <summary>A white glyph with a soft cocoa edge; <paramref name="slash"/> strikes it through (off).</summary>
    private static void Glyph(SKCanvas c, SKPath path, bool slash = false)
    {
        // Takes over the path and disposes of it after painting, which is why the table passes
        // builder results straight in.
        using (path)
        {
            Paint.SoftShadow(c, path, 1.4f, 1.6f, Palette.Cocoa.WithAlpha(0.35f));
            using var fill = Paint.Fill(Palette.White);
            c.DrawPath(path, fill);
            using var edge = Paint.Stroke(Palette.Cocoa.WithAlpha(0.25f), 1f);
            c.DrawPath(path, edge);
        }

        if (slash)
        {
            // The strike is painted last, over the finished glyph, along the diagonal between (14,
            // 14) and (50, 50).
            Paint.Line(c, 14f, 14f, 50f, 50f, Palette.Coral.Shade(-0.1f), 5f);
        }
    }

    /// <summary>
    /// Turns a centre line into the outline of its thick stroke, so that it can be filled, edged
    /// and combined like any other shape. The line passed in is disposed of here, and the caller
    /// owns the result.
    /// </summary>
    private static SKPath Stroked(SKPath line, float width, SKStrokeCap cap = SKStrokeCap.Round)
    {
        using (line)
        {
            using var pen = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = cap, StrokeJoin = SKStrokeJoin.Round, IsAntialias = true };
            var fill = new SKPath();
            pen.GetFillPath(line, fill);
            // Simplify merges overlapping strokes, such as an arrow's shaft and head. Without it,
            // Glyph's edge line would also run through the inside where they cross. When it fails
            // and gives null, the unmerged outline is used.
            return fill.Simplify() ?? fill;
        }
    }

    /// <summary>
    /// Points right at 0. The y axis runs downwards, so positive angles turn clockwise: 90 points
    /// down and -90 up.
    /// </summary>
    private static SKPath Arrow(float degrees)
    {
        var line = new SKPath();
        line.MoveTo(-14f, 0f);
        line.LineTo(14f, 0f);
        line.MoveTo(2f, -13f);
        line.LineTo(15f, 0f);
        line.LineTo(2f, 13f);
        var path = Stroked(line, 8f);
        // Rotation comes first, while the arrow is still around zero. Moving it first would swing
        // it around the canvas corner.
        path.Transform(SKMatrix.CreateRotationDegrees(degrees).PostConcat(SKMatrix.CreateTranslation(C, C)));
        return path;
    }

    /// <summary>
    /// One shape serves two icons: upright it is the plus, turned by 45 degrees the close cross.
    /// Arms reach 15 plus half the 9 wide pen, 19.5 from the centre.
    /// </summary>
    private static SKPath Cross(float degrees)
    {
        var line = new SKPath();
        line.MoveTo(-15f, 0f);
        line.LineTo(15f, 0f);
        line.MoveTo(0f, -15f);
        line.LineTo(0f, 15f);
        var path = Stroked(line, 9f);
        path.Transform(SKMatrix.CreateRotationDegrees(degrees).PostConcat(SKMatrix.CreateTranslation(C, C)));
        return path;
    }

    private static SKPath Check()
    {
        var line = new SKPath();
        line.MoveTo(16f, 33f);
        line.LineTo(27f, 44f);
        line.LineTo(48f, 21f);
        return Stroked(line, 9f);
    }

    private static SKPath Pause()
    {
        var path = new SKPath();
        // Two bars of width 10 with a gap of 8, placed evenly around the centre: 18 and 46 are
        // both 14 away from 32.
        path.AddRoundRect(new SKRect(18f, 15f, 28f, 49f), 4f, 4f);
        path.AddRoundRect(new SKRect(36f, 15f, 46f, 49f), 4f, 4f);
        return path;
    }

    /// <summary>
    /// The box from 22 to 50 sits right of the centre on purpose of balance: a triangle's centre of
    /// mass is a third of the way in, here at x = 31.3.
    /// </summary>
    private static SKPath Play() => Paint.RoundedPolygon([new(22f, 14f), new(50f, 32f), new(22f, 50f)], 5f);

    private static SKPath Turn(bool mirror)
    {
        var line = new SKPath();
        // The arc covers 290 degrees and leaves a gap of 70 at the top. Mirroring swaps the start
        // angle and the sweep's sign, which reflects the shape about x = 32. Butt ends keep the
        // line from bulging past the head.
        line.AddArc(new SKRect(16f, 16f, 48f, 48f), mirror ? -60f : 240f, mirror ? 290f : -290f);
        var arc = Stroked(line, 7.5f, SKStrokeCap.Butt);
        using var head = new SKPath();
        var tip = mirror ? new SKPoint(40f, 9f) : new SKPoint(24f, 9f);
        // The sign flips the head's horizontal offsets to match the arc, so its corners at x = 14,
        // 30 and 26 become 50, 34 and 38.
        var s = mirror ? 1f : -1f;
        head.MoveTo(tip.X + (s * 10f), tip.Y + 9f);
        head.LineTo(tip.X - (s * 6f), tip.Y - 2f);
        head.LineTo(tip.X - (s * 2f), tip.Y + 17f);
        head.Close();
        // Joining head and arc gives one outline with no seam under the edge line. Should the
        // union fail, the arc is copied rather than returned, because it is disposed of on the
        // next line.
        var path = arc.Op(head, SKPathOp.Union) ?? new SKPath(arc);
        arc.Dispose();
        return path;
    }

    private static SKPath Gear()
    {
        var gear = Paint.Star(C, C, 24f, 17f, 8, 3f);
        using var teeth = new SKPath(gear);
        gear.Dispose();
        // The circle fills the valleys of the eight-pointed star, which go down to 17. What stands
        // out from 19 to 24 is left as teeth.
        teeth.AddCircle(C, C, 19f);
        using var body = teeth.Simplify() ?? new SKPath(teeth);
        using var hole = Paint.Circle(C, C, 7.5f);
        // The hole is cut after the teeth and disc have been merged, so it goes through both of
        // them.
        return body.Op(hole, SKPathOp.Difference) ?? new SKPath(body);
    }

    private static SKPath Speaker(bool waves)
    {
        var path = new SKPath();
        path.MoveTo(12f, 25f);
        path.LineTo(21f, 25f);
        path.LineTo(33f, 14f);
        path.LineTo(33f, 50f);
        path.LineTo(21f, 39f);
        path.LineTo(12f, 39f);
        path.Close();
        // The muted icon uses the bare cone, leaving room for Glyph's strike.
        if (!waves)
        {
            return path;
        }

        using var arcs = new SKPath();
        // Angle 0 is to the right, so -50 with a sweep of 100 opens evenly above and below the
        // middle. The waves reach x = 46 and 54 before the pen adds 2.25.
        arcs.AddArc(new SKRect(28f, 22f, 46f, 42f), -50f, 100f);
        arcs.AddArc(new SKRect(28f, 14f, 54f, 50f), -50f, 100f);
        using var stroked = Stroked(arcs, 4.5f);
        var all = path.Op(stroked, SKPathOp.Union) ?? new SKPath(path);
        path.Dispose();
        return all;
    }

    private static SKPath Note()
    {
        var path = new SKPath();
        path.AddOval(new SKRect(12f, 38f, 28f, 50f));
        path.AddOval(new SKRect(34f, 33f, 50f, 45f));
        // The stems share their right edges with the note heads, at 28 and 50, and run down into
        // them. These overlaps are why the finished path has to be simplified before an edge is
        // drawn on it.
        path.AddRect(new SKRect(23f, 16f, 28f, 44f));
        path.AddRect(new SKRect(45f, 11f, 50f, 39f));
        using var beam = new SKPath();
        beam.MoveTo(23f, 16f);
        beam.LineTo(50f, 10f);
        beam.LineTo(50f, 18f);
        beam.LineTo(23f, 24f);
        beam.Close();
        path.AddPath(beam);
        var simple = path.Simplify() ?? new SKPath(path);
        path.Dispose();
        return simple;
    }

    private static void Bulb(SKCanvas c)
    {
        using var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(C, 27f), 30f, [Palette.Sunflower.WithAlpha(0.5f), Palette.Sunflower.WithAlpha(0f)], SKShaderTileMode.Clamp),
        };
        // The glow lies under everything else and fades out at its own radius, so its circle shows
        // no border.
        c.DrawCircle(C, 27f, 30f, glow);
        using var glass = new SKPath();
        glass.AddCircle(C, 26f, 17f);
        // The neck begins at 32, inside the glass circle that ends at 43, so the two merge into
        // one bulb outline. The cap starts at 44, one unit above the neck's end, and closes the
        // joint.
        glass.AddRoundRect(new SKRect(C - 9f, 32f, C + 9f, 45f), 4f, 4f);
        using var bulb = glass.Simplify() ?? new SKPath(glass);
        Paint.Soft(c, bulb, Palette.Sunflower, 1.4f, Palette.Sunflower.Shade(-0.45f), 0.55f);
        using var baseCap = Paint.RoundRect(new SKRect(C - 9f, 44f, C + 9f, 55f), 3f);
        Paint.Soft(c, baseCap, Palette.Silver, 1.2f);
        Paint.Line(c, C - 8f, 49.5f, C + 8f, 49.5f, Palette.Silver.Shade(-0.35f), 1.2f);
        using var filament = new SKPath();
        filament.MoveTo(C - 5f, 36f);
        filament.LineTo(C - 3f, 27f);
        filament.LineTo(C, 31f);
        filament.LineTo(C + 3f, 27f);
        filament.LineTo(C + 5f, 36f);
        using var pen = Paint.Stroke(Palette.Coral.Shade(-0.1f), 1.6f);
        c.DrawPath(filament, pen);
    }

    private static void Lock(SKCanvas c)
    {
        using var shackle = Paint.Stroke(Palette.Silver.Shade(-0.25f), 6f);
        // Starting at 180 degrees, the sweep draws the upper half of the oval, ending at its
        // middle height of 24. The two lines carry on from there to 30, and the body, which starts
        // at 27 and is painted later, hides their ends.
        c.DrawArc(new SKRect(20f, 10f, 44f, 38f), 180f, 180f, false, shackle);
        c.DrawLine(20f, 24f, 20f, 30f, shackle);
        c.DrawLine(44f, 24f, 44f, 30f, shackle);
        using var body = Paint.RoundRect(new SKRect(13f, 27f, 51f, 55f), 8f);
        Raised(c, body, Palette.Sunflower, 1.4f);
        using var hole = Paint.Fill(Palette.Sunflower.Shade(-0.5f));
        // The keyhole is a circle with a slot below it. The slot is 3.6 wide, so it starts 1.8
        // left of the centre.
        c.DrawCircle(C, 38f, 4f, hole);
        c.DrawRect(C - 1.8f, 38f, 3.6f, 9f, hole);
    }

    private static void New(SKCanvas c)
    {
        // Twelve shallow points between radius 22 and 28 make the burst, which leaves 4 units to
        // the canvas edge.
        using var burst = Paint.Star(C, C, 28f, 22f, 12, 2f);
        Raised(c, burst, Palette.Coral, 1.4f);
        using var sparkle = Paint.Star(C, C, 13f, 4f, 4, 1f);
        using var white = Paint.Fill(Palette.White);
        c.DrawPath(sparkle, white);
    }

    private static void Shop(SKCanvas c)
    {
        using var handle = Paint.Stroke(Palette.Cocoa.Shade(0.3f), 4f);
        c.DrawArc(new SKRect(22f, 10f, 42f, 32f), 180f, 180f, false, handle);
        using var bag = new SKPath();
        bag.MoveTo(12f, 22f);
        bag.LineTo(52f, 22f);
        bag.LineTo(49f, 54f);
        // A quadratic curve goes only halfway to its control point, so the bag's bottom sags to
        // 55.5, not 57.
        bag.QuadTo(32f, 57f, 15f, 54f);
        bag.Close();
        Raised(c, bag, Palette.Coral, 1.4f);
        using var paw = Paint.PawPrint(C, 39f, 20f);
        using var white = Paint.Fill(Palette.White.WithAlpha(0.9f));
        c.DrawPath(paw, white);
    }

    private static void Collection(SKCanvas c)
    {
        using var book = Paint.RoundRect(new SKRect(12f, 10f, 52f, 54f), 6f);
        Raised(c, book, Palette.Mint, 1.4f);
        using var spine = Paint.Fill(Palette.Mint.Shade(-0.25f));
        c.DrawRect(12f, 10f, 8f, 44f, spine);
        // The heart is centred on the cover beside the spine, which runs from 20 to 52 with its
        // middle at 36.
        using var heart = Paint.Heart(36f, 31f, 20f);
        using var white = Paint.Fill(Palette.White.WithAlpha(0.95f));
        c.DrawPath(heart, white);
    }

    private static void Leaderboard(SKCanvas c)
    {
        (float X, float H, SKColor Color)[] steps = [(10f, 18f, Palette.Silver), (24f, 30f, Palette.Gold), (38f, 12f, Palette.Bronze)];
        // Steps grow upwards from a shared base at 54, so heights 18, 30 and 12 put the tops at
        // 36, 24 and 42. They are 16 wide but 14 apart, so a later step covers 2 units of the one
        // before.
        foreach (var (x, h, color) in steps)
        {
            using var step = Paint.RoundRect(new SKRect(x, 54f - h, x + 16f, 54f), 3f);
            Paint.SoftShadow(c, step, 1.2f, 1.2f);
            Paint.Soft(c, step, color, 1.2f);
        }

        // Centred over the gold step, which spans 24 to 40, and small enough to end just above its
        // top.
        Star(c, 32f, 14f, 9f, full: true);
    }

    private static void Daily(SKCanvas c)
    {
        using var page = Paint.RoundRect(new SKRect(11f, 13f, 53f, 54f), 7f);
        Raised(c, page, Palette.White, 1.4f, Palette.Stone.Shade(-0.3f));
        using var top = Paint.RoundRect(new SKRect(11f, 13f, 53f, 25f), 7f);
        // The band is a plain rectangle. Clipping it to the page gives it the page's rounded upper
        // corners, while its lower edge stays straight.
        Paint.Clipped(c, page, () =>
        {
            using var band = Paint.Fill(Palette.Coral);
            c.DrawRect(11f, 13f, 42f, 12f, band);
        });
        using var rings = Paint.Fill(Palette.Cocoa.Shade(0.3f));
        // The rings straddle the page's top edge at 13, with 5 units above and 5 below, and so
        // must follow the band.
        c.DrawRoundRect(new SKRect(20f, 8f, 24f, 18f), 2f, 2f, rings);
        c.DrawRoundRect(new SKRect(40f, 8f, 44f, 18f), 2f, 2f, rings);
        using var paw = Paint.PawPrint(C, 40f, 18f);
        using var mark = Paint.Fill(Palette.Coral.WithAlpha(0.8f));
        c.DrawPath(paw, mark);
    }

    private static void Video(SKCanvas c)
    {
        using var screen = Paint.RoundRect(new SKRect(8f, 16f, 46f, 48f), 8f);
        Raised(c, screen, Palette.Mint, 1.4f);
        using var lens = new SKPath();
        // The lens begins at 44, two units inside the screen's right edge, so no gap opens between
        // the two shapes.
        lens.MoveTo(44f, 28f);
        lens.LineTo(57f, 20f);
        lens.LineTo(57f, 44f);
        lens.LineTo(44f, 36f);
        lens.Close();
        Paint.Soft(c, lens, Palette.Mint.Shade(-0.1f), 1.4f);
        using var play = new SKPath();
        // The mark is centred on the screen's middle height of 32, with 8 units above and below.
        play.MoveTo(22f, 24f);
        play.LineTo(34f, 32f);
        play.LineTo(22f, 40f);
        play.Close();
        using var white = Paint.Fill(Palette.White);
        c.DrawPath(play, white);
    }
}
