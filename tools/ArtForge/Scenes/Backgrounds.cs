/*
 * Paints the background scenes with Skia and offers them as sprites, one full canvas and one
 * thumbnail per scene. Control starts in Sprites, which walks All and wraps a scene method in two
 * drawing callbacks; the scene then calls the prop helpers further down and the shared ones from
 * Scenery and Paint. Later calls paint over earlier ones, so call order decides what stands in
 * front. Positions are scene units with y growing downwards. Scattered details come from Random
 * instances with fixed seeds, so repeated runs place them alike.
 */
using ArtForge.Blocks;
using ArtForge.Core;
using SkiaSharp;
using static ArtForge.Scenes.Scenery;

namespace ArtForge.Scenes;

/// <summary>The pack backgrounds (full canvas at 1x) and their square pack thumbnails.</summary>
public static class Backgrounds
{
    /// <summary>BgID n is at index n - 1.</summary>
    public static IReadOnlyList<(string Place, Action<SKCanvas> Draw)> All { get; } =
    [
        ("living room", LivingRoom),
        ("garden", Garden),
        ("kitchen", Kitchen),
        ("bedroom", Bedroom),
        ("balcony at dusk", Balcony),
        ("winter window", WinterWindow),
        ("seaside", Seaside),
        ("mountain cabin", MountainCabin),
        ("daily", Daily),
    ];

    /// <summary>
    /// Lazy iterator: a sprite is built when the caller asks for it. File numbers are the index
    /// plus one, so index 0 gives ThemeBg_001 and Level_001, and inserting an entry into the middle
    /// of All renumbers those after it.
    /// </summary>
    public static IEnumerable<Sprite> Sprites()
    {
        for (var i = 0; i < All.Count; i++)
        {
            // A fresh local per pass, because a lambda that captured i would see whatever value
            // the shared loop variable holds when it finally runs.
            var draw = All[i].Draw;
            yield return new Sprite($"ThemeBg/ThemeBg_{i + 1:D3}", (int)Width, (int)Height, 1f, new SKPoint(0.5f, 0.5f), Border.None, c =>
            {
                draw(c);
                // Calm comes after the scene so that it acts on the finished picture; the
                // thumbnail below uses draw alone.
                Calm(c);
            });
            yield return Sprite.Units($"Thumbnail/Level/Level_{i + 1:D3}", 128f, 128f, c => Thumbnail(c, draw));
        }
    }

    /// <summary>The upper part of the scene in a rounded card with a white rim.</summary>
    private static void Thumbnail(SKCanvas c, Action<SKCanvas> draw)
    {
        var card = new SKRect(4f, 3f, 124f, 123f);
        using var shape = Paint.RoundRect(card, 18f);
        Paint.SoftShadow(c, shape, 2f, 2f);
        Paint.Clipped(c, shape, () =>
        {
            c.Save();
            c.Translate(card.Left, card.Top);
            // This factor alone would fit the scene's full Width into the 120-unit card. The extra
            // 1.35 zooms in until 1 / 1.35, about 74%, of the width shows. The shift that follows
            // is in scene units because it comes after the scaling, and it puts scene point (90,
            // 60) at the card's top left corner.
            var scale = card.Width / Width;
            c.Scale(scale * 1.35f);
            c.Translate(-90f, -60f);
            draw(c);
            c.Restore();
        });
        using var rim = Paint.Stroke(Palette.White, 3f);
        // A stroke is centred on its path, so insetting by half of the 3-unit width puts its outer
        // edge on the card's edge; the corner radius drops by the same 1.5, from 18 to 16.5.
        using var inner = Paint.RoundRect(Paint.Inset(card, 1.5f), 16.5f);
        c.DrawPath(inner, rim);
    }

    /// <summary>
    /// Wall and floor share the line y = 1010, so the two values must change together. The rug is
    /// painted before the sofa and the plant, which stand over it.
    /// </summary>
    private static void LivingRoom(SKCanvas c)
    {
        Wallpaper(c, new SKRect(0f, 0f, Width, 1010f), SKColor.Parse("#FBE3CC"), SKColor.Parse("#F7D8BC"), 64f);
        var window = new SKRect(150f, 110f, 430f, 360f);
        Window(c, window, v =>
        {
            Sky(c, v, SKColor.Parse("#9BD6F7"), SKColor.Parse("#DDF1FB"));
            Clouds(c, 3, 3, new SKRect(v.Left, v.Top + 30f, v.Right, v.Top + 120f), 1.6f);
            Hills(c, v.Bottom - 30f, 14f, 1.5f, 0.5f, Palette.Leaf.Shade(0.2f));
        }, Palette.White);
        Curtains(c, window, Palette.Coral.Shade(0.25f));
        Frame(c, new SKRect(520f, 150f, 640f, 270f), Palette.Sunflower.Shade(0.4f), f =>
        {
            using var paw = Paint.PawPrint(f.MidX, f.MidY, 56f);
            using var fill = Paint.Fill(Palette.Coral.Shade(0.2f));
            c.DrawPath(paw, fill);
        });
        // Hung after the picture frame because the lamp's glow, centred at (600, 150) with radius
        // 140, falls across it.
        Lamp(c, 600f, 0f);
        Planks(c, 1010f, SKColor.Parse("#D9A473"));
        using var rug = Paint.Ellipse(360f, 1160f, 300f, 70f);
        Paint.Soft(c, rug, Palette.Mint.Shade(0.35f), 0f, null, 0.1f);
        using var rugRing = Paint.Stroke(Palette.White.WithAlpha(0.6f), 6f);
        c.DrawOval(360f, 1160f, 260f, 52f, rugRing);
        Sofa(c, 120f, 1080f);
        PottedPlant(c, 640f, 1120f, 1.1f, Palette.Terracotta);
    }

    /// <summary>
    /// Layered from far to near: sky, sun, clouds, pale hills, trees, then the fence between two
    /// nearer hills, so that the last hill can cover the feet of the posts and carry the flowers.
    /// </summary>
    private static void Garden(SKCanvas c)
    {
        Sky(c, new SKRect(0f, 0f, Width, Height), SKColor.Parse("#8ED0F5"), SKColor.Parse("#D9F0FA"), SKColor.Parse("#EAF6E6"));
        Sun(c, 590f, 140f, 56f, Palette.Sunflower);
        Clouds(c, 7, 4, new SKRect(40f, 90f, 480f, 300f), 2.4f);
        Hills(c, 420f, 40f, 1.2f, 0.3f, SKColor.Parse("#B8E3A8"));
        Hills(c, 470f, 30f, 1.8f, 2f, SKColor.Parse("#9DD68E"));
        RoundTree(c, 70f, 420f, 80f, SKColor.Parse("#7CCB72"));
        RoundTree(c, 670f, 450f, 64f, SKColor.Parse("#86D27B"));
        Hills(c, 980f, 16f, 2f, 1f, SKColor.Parse("#8FD07F"));
        Fence(c, 960f);
        Hills(c, 1060f, 10f, 3f, 0.4f, SKColor.Parse("#7DC46C"));
        Flowers(c, 1080f, 1250f, 22, 5);
    }

    private static void Kitchen(SKCanvas c)
    {
        var wall = new SKRect(0f, 0f, Width, 1000f);
        using (var fill = Paint.Fill(SKColor.Parse("#EAF7F1")))
        {
            c.DrawRect(wall, fill);
        }

        using (var grout = Paint.Stroke(SKColor.Parse("#CFEBDF"), 2f))
        {
            // Horizontal joints start at y = 380 and the last one below 1000 is at 956, 13 in all.
            // The vertical joints use the same step of 48, which makes the tiles square.
            for (var y = 380f; y < 1000f; y += 48f)
            {
                c.DrawLine(0f, y, Width, y, grout);
            }

            for (var x = 0f; x < Width; x += 48f)
            {
                c.DrawLine(x, 380f, x, 1000f, grout);
            }
        }

        Window(c, new SKRect(60f, 90f, 300f, 320f), v =>
        {
            Sky(c, v, SKColor.Parse("#A6DBF7"), SKColor.Parse("#E3F4FB"));
            Sun(c, v.Right - 50f, v.Top + 50f, 24f, Palette.Sunflower);
            Hills(c, v.Bottom - 20f, 12f, 1f, 0.4f, Palette.Leaf.Shade(0.3f));
        }, Palette.White);
        Shelf(c, 380f, 220f, 300f);
        // Runs 20 units past both sides so that the rounded ends fall outside the canvas and the
        // counter looks continuous. Its bottom, 1060, is where the cabinet begins.
        using (var counter = Paint.RoundRect(new SKRect(-20f, 1000f, Width + 20f, 1060f), 10f))
        {
            Paint.Soft(c, counter, SKColor.Parse("#F4F1EC"), 2f, Palette.Stone, 0.3f);
        }

        using (var cabinet = Paint.Fill(SKColor.Parse("#8ED2B8")))
        {
            c.DrawRect(0f, 1060f, Width, 220f, cabinet);
        }

        using var door = Paint.Stroke(SKColor.Parse("#6FBFA2"), 4f);
        using var knob = Paint.Fill(Palette.Sunflower);
        // Doors are 160 wide on a step of 180, leaving gaps of 20; the knob sits 20 units in from
        // the door's right edge.
        for (var x = 20f; x < Width; x += 180f)
        {
            c.DrawRoundRect(new SKRect(x, 1080f, x + 160f, 1260f), 12f, 12f, door);
            c.DrawCircle(x + 140f, 1110f, 7f, knob);
        }

        // The kettle and the plant take y = 1000, the top of the counter, as their base line, and
        // are painted after it.
        Kettle(c, 560f, 1000f);
        PottedPlant(c, 140f, 1000f, 0.7f, Palette.Sky);
    }

    /// <summary>
    /// The night view is built inside the window callback from the rectangle it receives, so it
    /// moves with the window. The bed follows the planks because it stands in front of them.
    /// </summary>
    private static void Bedroom(SKCanvas c)
    {
        Wallpaper(c, new SKRect(0f, 0f, Width, 1020f), SKColor.Parse("#E6DDF7"), SKColor.Parse("#DDD2F3"), 90f);
        Window(c, new SKRect(220f, 90f, 500f, 350f), v =>
        {
            Sky(c, v, SKColor.Parse("#39467E"), SKColor.Parse("#6D6FB0"));
            Stars(c, v, 16, 9, Palette.Sunflower.Shade(0.3f));
            using var moon = Paint.Circle(v.Right - 60f, v.Top + 60f, 30f);
            Paint.Soft(c, moon, SKColor.Parse("#FFF1B8"), 0f, null, 0.2f);
        }, Palette.White);
        Bunting(c, 30f, 60f, 690f, 60f);
        Planks(c, 1020f, SKColor.Parse("#C9A07E"));
        Bed(c);
        Lamp(c, 90f, 0f);
    }

    private static void Balcony(SKCanvas c)
    {
        Sky(c, new SKRect(0f, 0f, Width, 1000f), SKColor.Parse("#4B4A8E"), SKColor.Parse("#B77FB8"), SKColor.Parse("#FF9E7A"), SKColor.Parse("#FFD08A"));
        Stars(c, new SKRect(0f, 0f, Width, 260f), 22, 4, Palette.White.WithAlpha(0.8f));
        Sun(c, 200f, 470f, 70f, SKColor.Parse("#FFB36B"));
        // The farther row goes first and is the lighter one; the nearer row starts 80 units lower
        // and partly hides it. The differing seeds keep the two outlines from matching.
        Skyline(c, 520f, SKColor.Parse("#7A5B8E"), 3);
        Skyline(c, 600f, SKColor.Parse("#5E4775"), 8);
        using (var floor = Paint.Fill(SKColor.Parse("#D7B79A")))
        {
            c.DrawRect(0f, 1000f, Width, 280f, floor);
        }

        // Must follow the floor: with y = 930 the bars reach down to 1080, past the floor's upper
        // edge at 1000.
        Railing(c, 930f);
        LightString(c, 120f);
        PottedPlant(c, 100f, 1150f, 1f, Palette.Coral);
        PottedPlant(c, 620f, 1180f, 0.8f, Palette.Sky);
    }

    private static void WinterWindow(SKCanvas c)
    {
        using (var wall = Paint.Fill(SKColor.Parse("#DDEBF6")))
        {
            c.DrawRect(0f, 0f, Width, Height, wall);
        }

        Window(c, new SKRect(90f, 70f, 630f, 400f), v =>
        {
            Sky(c, v, SKColor.Parse("#A9CBEA"), SKColor.Parse("#E8F2FA"));
            Hills(c, v.Bottom - 50f, 20f, 1.3f, 0.6f, Palette.White);
            // Two cycles of different length vary the row: the base alternates by 10 units while
            // the height runs 110, 90, 70. Together they repeat only after six trees, so no two of
            // these match.
            for (var i = 0; i < 6; i++)
            {
                Pine(c, v.Left + 40f + (i * 85f), v.Bottom - 30f - ((i % 2) * 10f), 110f - ((i % 3) * 20f), SKColor.Parse("#5E9E86"), snow: true);
            }

            Snow(c, v, 40, 2);
        }, Palette.White);
        // Starts at 396, 4 units above the window's lower edge, so it overlaps the window and
        // leaves no gap.
        using (var sill = Paint.RoundRect(new SKRect(60f, 396f, 660f, 420f), 8f))
        {
            Paint.Soft(c, sill, Palette.White, 1.5f, Palette.Silver, 0.2f);
        }

        Planks(c, 1030f, SKColor.Parse("#C8A383"));
        // A second, half-transparent snowfall over the whole wall, window included. It precedes
        // the mug and scarf, which therefore stay clear of flakes.
        Snow(c, new SKRect(0f, 0f, Width, 1030f), 30, 8, 0.5f);
        Mug(c, 560f, 1130f);
        Scarf(c, 160f, 1140f);
    }

    private static void Seaside(SKCanvas c)
    {
        Sky(c, new SKRect(0f, 0f, Width, 400f), SKColor.Parse("#7FC8F2"), SKColor.Parse("#D8F0FB"));
        Sun(c, 140f, 150f, 50f, Palette.Sunflower);
        Clouds(c, 11, 3, new SKRect(260f, 90f, 680f, 250f), 2.2f);
        // The sea is a second gradient made with the Sky helper. It begins at 380 while the sky
        // ends at 400, so the overlap of 20 rules out a bare strip at the horizon.
        Sky(c, new SKRect(0f, 380f, Width, 1000f), SKColor.Parse("#5DB9E0"), SKColor.Parse("#8BD3EA"));
        using (var wave = Paint.Stroke(Palette.White.WithAlpha(0.5f), 4f))
        {
            for (var y = 420f; y < 980f; y += 70f)
            {
                // Shifts every other row sideways: y / 70 is 6 in the first row, giving a start of
                // 0, and 7 in the second, giving 40. This relies on y being a multiple of 70, so
                // keep the start and step in line with that.
                for (var x = (y / 70f % 2f) * 40f; x < Width; x += 140f)
                {
                    using var arc = new SKPath();
                    arc.MoveTo(x, y);
                    // A quadratic curve rises half as far as its control point, so the crest is 6
                    // units above the row, not 12.
                    arc.QuadTo(x + 20f, y - 12f, x + 40f, y);
                    c.DrawPath(arc, wave);
                }
            }
        }

        Boat(c, 560f, 390f);
        Hills(c, 1010f, 18f, 1.5f, 0.8f, SKColor.Parse("#F6DDB0"));
        Umbrella(c, 140f, 1090f);
        Paint.At(c, 560f, 1180f, () => Motifs.Shell(c, SKColor.Parse("#FFD6C4")), scale: 2.4f);
        using var star = Paint.Star(420f, 1210f, 26f, 12f, 5, 6f);
        Paint.Soft(c, star, Palette.Coral, 1.5f);
    }

    private static void MountainCabin(SKCanvas c)
    {
        Sky(c, new SKRect(0f, 0f, Width, Height), SKColor.Parse("#9CCBEB"), SKColor.Parse("#E6F1F6"), SKColor.Parse("#D9EBD6"));
        Mountain(c, 200f, 180f, 420f, SKColor.Parse("#9FB3CF"));
        Mountain(c, 520f, 130f, 470f, SKColor.Parse("#8AA2C4"));
        Hills(c, 480f, 20f, 2f, 1.3f, SKColor.Parse("#A6D39A"));
        // As in the winter window, a cycle of two for the base and of three for the height (140,
        // 115, 90) keeps neighbouring trees unequal.
        for (var i = 0; i < 9; i++)
        {
            Pine(c, 20f + (i * 85f), 500f + ((i % 2) * 20f), 140f - ((i % 3) * 25f), SKColor.Parse("#4F9A78"));
        }

        Hills(c, 990f, 12f, 1.6f, 0.2f, SKColor.Parse("#96CD86"));
        // The cabin and the large pine follow the last hill so that they stand on it rather than
        // behind it.
        Cabin(c, 520f, 1210f);
        Pine(c, 110f, 1230f, 220f, SKColor.Parse("#4A9473"));
        Flowers(c, 1180f, 1260f, 10, 3);
    }

    private static void Daily(SKCanvas c)
    {
        Sky(c, new SKRect(0f, 0f, Width, Height), SKColor.Parse("#FFF1D2"), SKColor.Parse("#FFE4C4"), SKColor.Parse("#FFD9CF"));
        using (var ray = Paint.Fill(Palette.White.WithAlpha(0.28f)))
        {
            // Sixteen wedges leave (360, 200) at steps of 22.5 degrees. Each is 11.25 degrees
            // wide, half a step, so rays and gaps are equal.
            for (var i = 0; i < 16; i++)
            {
                var a0 = i * MathF.Tau / 16f;
                var a1 = a0 + (MathF.Tau / 32f);
                using var path = new SKPath();
                path.MoveTo(360f, 200f);
                path.LineTo(360f + (MathF.Cos(a0) * 1600f), 200f + (MathF.Sin(a0) * 1600f));
                path.LineTo(360f + (MathF.Cos(a1) * 1600f), 200f + (MathF.Sin(a1) * 1600f));
                path.Close();
                c.DrawPath(path, ray);
            }
        }

        // Placed on the rays' common point, after them, so that it hides where their tips meet.
        Sun(c, 360f, 200f, 80f, Palette.Sunflower);
        // The fixed seed keeps the scatter the same from run to run. Adding, removing or
        // reordering NextDouble calls moves every paw that follows.
        var random = new Random(12);
        SKColor[] colors = [Palette.Coral, Palette.Mint, Palette.Sky, Palette.Lavender];
        for (var i = 0; i < 26; i++)
        {
            var x = (float)random.NextDouble() * Width;
            var y = (float)random.NextDouble() * Height;
            // Keeps the middle of the picture free by dropping paws centred in it. A dropped one
            // is not replaced, so fewer than 26 may appear, and it consumes no angle value from
            // the generator. The colour index still advances with i.
            if (y > 360f && y < 960f && x > 60f && x < 660f)
            {
                continue;
            }

            Paint.At(c, x, y, () =>
            {
                using var paw = Paint.PawPrint(0f, 0f, 52f);
                using var fill = Paint.Fill(colors[i % colors.Length].WithAlpha(0.4f));
                // The value passed after the callback lies between -30 and 30: NextDouble is at
                // least 0 and below 1, times 60, less 30.
                c.DrawPath(paw, fill);
            }, ((float)random.NextDouble() * 60f) - 30f);
        }
    }

    /// <summary>
    /// Paints shadow, wooden border and mat, then hands the caller the mat's rectangle, 12 units in
    /// from each side. The picture is not clipped here, so the callback has to stay inside what it
    /// is given; rect must be more than 24 units wide and high.
    /// </summary>
    private static void Frame(SKCanvas c, SKRect rect, SKColor mat, Action<SKRect> picture)
    {
        using var outer = Paint.RoundRect(rect, 8f);
        Paint.SoftShadow(c, outer, 4f, 4f);
        Paint.Soft(c, outer, Palette.BoardFrame, 2f, null, 0.2f);
        var inner = Paint.Inset(rect, 12f);
        using var matPath = Paint.RoundRect(inner, 4f);
        using var fill = Paint.Fill(mat);
        c.DrawPath(matPath, fill);
        picture(inner);
    }

    /// <summary>
    /// The point (x, y) is where the cord begins, not the shade: the shade hangs from y + 110 to y
    /// + 160, widening from 40 to 90 units.
    /// </summary>
    private static void Lamp(SKCanvas c, float x, float y)
    {
        Paint.Line(c, x, y, x, y + 110f, Palette.Cocoa.WithAlpha(0.5f), 3f);
        using var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(x, y + 150f), 140f, [Palette.Sunflower.WithAlpha(0.35f), Palette.Sunflower.WithAlpha(0f)], SKShaderTileMode.Clamp),
        };
        // The circle has the gradient's own radius, 140, at which the colour reaches zero alpha,
        // so the glow ends without a visible rim. The shade comes later and covers its centre.
        c.DrawCircle(x, y + 150f, 140f, glow);
        using var shade = new SKPath();
        shade.MoveTo(x - 20f, y + 110f);
        shade.LineTo(x + 20f, y + 110f);
        shade.LineTo(x + 45f, y + 160f);
        shade.LineTo(x - 45f, y + 160f);
        shade.Close();
        Paint.Soft(c, shade, Palette.Sunflower.Shade(0.2f), 2f);
    }

    /// <summary>
    /// Painted back, seat, cushion. The back ends at y + 20 and the seat starts at y - 10, so the
    /// seat covers the join; the seat is 320 wide, centred on x, and may run off the canvas, as it
    /// does in the living room.
    /// </summary>
    private static void Sofa(SKCanvas c, float x, float y)
    {
        using var back = Paint.RoundRect(new SKRect(x - 140f, y - 90f, x + 140f, y + 20f), 40f);
        Paint.Soft(c, back, Palette.Sky.Shade(0.15f), 2f);
        using var seat = Paint.RoundRect(new SKRect(x - 160f, y - 10f, x + 160f, y + 70f), 30f);
        Paint.Soft(c, seat, Palette.Sky, 2f);
        using var cushion = Paint.RoundRect(new SKRect(x - 60f, y - 60f, x + 30f, y), 22f);
        Paint.Soft(c, cushion, Palette.Sunflower.Shade(0.2f), 2f);
    }

    private static void Fence(SKCanvas c, float y)
    {
        using var rail = Paint.Fill(SKColor.Parse("#FFF8EE"));
        c.DrawRect(0f, y - 70f, Width, 14f, rail);
        c.DrawRect(0f, y - 30f, Width, 14f, rail);
        // The rails are already down, so the posts cover them. A post is 36 wide on a step of 60,
        // which leaves gaps of 24, and its tip is 118 above y while its foot is 10 below.
        for (var x = 10f; x < Width; x += 60f)
        {
            using var post = new SKPath();
            post.MoveTo(x, y + 10f);
            post.LineTo(x, y - 100f);
            post.LineTo(x + 18f, y - 118f);
            post.LineTo(x + 36f, y - 100f);
            post.LineTo(x + 36f, y + 10f);
            post.Close();
            Paint.Soft(c, post, SKColor.Parse("#FFF8EE"), 2f, SKColor.Parse("#D9C7B0"), 0f);
        }
    }

    /// <summary>
    /// Here y is the board's upper edge and also the line the jars stand on. The number of jars
    /// does not follow w: the last lid ends at x + 283, so w has to be at least that; the kitchen
    /// passes 300.
    /// </summary>
    private static void Shelf(SKCanvas c, float x, float y, float w)
    {
        using var board = Paint.RoundRect(new SKRect(x, y, x + w, y + 16f), 5f);
        Paint.SoftShadow(c, board, 4f, 4f);
        Paint.Soft(c, board, Palette.BoardFrame, 1.5f);
        SKColor[] jars = [Palette.Coral.Shade(0.3f), Palette.Sunflower.Shade(0.3f), Palette.Mint.Shade(0.3f), Palette.Sky.Shade(0.3f)];
        for (var i = 0; i < 4; i++)
        {
            var jx = x + 20f + (i * 70f);
            // Jar heights alternate between 60 and 80. The lid is 3 units wider on both sides and
            // reaches 4 units down over the jar.
            var h = 60f + ((i % 2) * 20f);
            using var jar = Paint.RoundRect(new SKRect(jx, y - h, jx + 50f, y), 12f);
            Paint.Soft(c, jar, jars[i], 1.5f);
            using var lid = Paint.RoundRect(new SKRect(jx - 3f, y - h - 10f, jx + 53f, y - h + 4f), 5f);
            Paint.Soft(c, lid, Palette.BoardFrame.Shade(0.2f), 1.5f);
        }
    }

    private static void Kettle(SKCanvas c, float x, float y)
    {
        using var body = Paint.Ellipse(x, y - 50f, 60f, 50f);
        Paint.Soft(c, body, Palette.Coral, 2f);
        using var handle = Paint.Stroke(Palette.Coral.Shade(-0.3f), 8f);
        // Skia measures angles clockwise from the right, so 200 degrees plus a sweep of 140 passes
        // over the top and stops at 340, forming an arch.
        c.DrawArc(new SKRect(x - 40f, y - 140f, x + 40f, y - 60f), 200f, 140f, false, handle);
        using var spout = new SKPath();
        spout.MoveTo(x + 50f, y - 60f);
        spout.LineTo(x + 95f, y - 95f);
        spout.LineTo(x + 100f, y - 82f);
        spout.LineTo(x + 55f, y - 35f);
        spout.Close();
        Paint.Soft(c, spout, Palette.Coral, 2f);
    }

    private static void Bunting(SKCanvas c, float x0, float y0, float x1, float y1)
    {
        using var cord = new SKPath();
        cord.MoveTo(x0, y0);
        // With y0 equal to y1 the cord sags 25 units in the middle, half of the control point's
        // 50.
        cord.QuadTo((x0 + x1) / 2f, y0 + 50f, x1, y1);
        using var pen = Paint.Stroke(Palette.Cocoa.WithAlpha(0.4f), 2f);
        c.DrawPath(cord, pen);
        SKColor[] flags = [Palette.Coral, Palette.Sunflower, Palette.Mint, Palette.Sky, Palette.Blush];
        using var measure = new SKPathMeasure(cord);
        for (var i = 0; i < 11; i++)
        {
            // Splits the cord's measured length into 11 equal parts and takes the middle of each,
            // the first at 1/22 of the length. Measuring along the curve keeps the spacing even,
            // and the flags hang straight down because the tangent is not used.
            measure.GetPosition(measure.Length * (i + 0.5f) / 11f, out var p);
            using var flag = new SKPath();
            flag.MoveTo(p.X - 18f, p.Y);
            flag.LineTo(p.X + 18f, p.Y);
            flag.LineTo(p.X, p.Y + 34f);
            flag.Close();
            Paint.Soft(c, flag, flags[i % flags.Length].Shade(0.2f), 0f, null, 0f);
        }
    }

    /// <summary>
    /// Fixed in place, symmetric about x = 360. The quilt covers the lower part of the headboard,
    /// and the pillows come last so that they lie on the quilt's top 20 units.
    /// </summary>
    private static void Bed(SKCanvas c)
    {
        using var head = Paint.RoundRect(new SKRect(60f, 960f, 660f, 1100f), 40f);
        Paint.Soft(c, head, Palette.BoardFrame.Shade(0.1f), 2f);
        using var quilt = Paint.RoundRect(new SKRect(30f, 1060f, 690f, 1320f), 40f);
        Paint.Soft(c, quilt, Palette.Lavender.Shade(0.35f), 2f);
        // Clipping to the quilt's path trims the dots at its rounded corners; the rectangle
        // repeats the quilt's own bounds and must change with them.
        Paint.Clipped(c, quilt, () => Marks.Dots(c, new SKRect(30f, 1060f, 690f, 1320f), 8f, 60f, Palette.White.WithAlpha(0.5f)));
        using var pillow = Paint.RoundRect(new SKRect(90f, 1010f, 300f, 1080f), 30f);
        Paint.Soft(c, pillow, Palette.White, 2f, Palette.Lavender);
        using var pillow2 = Paint.RoundRect(new SKRect(420f, 1010f, 630f, 1080f), 30f);
        Paint.Soft(c, pillow2, Palette.White, 2f, Palette.Lavender);
    }

    /// <summary>
    /// Fills the width with buildings from left to right, starting off canvas at -20. Widths run
    /// from 60 to 130 and roofs lie between top and top + 220; for top = 520 that is 520 to 740.
    /// All the buildings end at y = 1000, where the balcony floor starts.
    /// </summary>
    private static void Skyline(SKCanvas c, float top, SKColor color, int seed)
    {
        var random = new Random(seed);
        using var fill = Paint.Fill(color);
        using var light = Paint.Fill(Palette.Sunflower.Shade(0.3f).WithAlpha(0.75f));
        for (var x = -20f; x < Width;)
        {
            var w = 60f + ((float)random.NextDouble() * 70f);
            var h = 80f + ((float)random.NextDouble() * 220f);
            var rect = new SKRect(x, top + 300f - h, x + w, 1000f);
            c.DrawRoundRect(rect, 6f, 6f, fill);
            for (var wy = rect.Top + 20f; wy < top + 340f; wy += 34f)
            {
                // Stops 16 units before the right wall so that a 10-unit window stays inside: a
                // building 60 wide gets columns at 12 and 36.
                for (var wx = rect.Left + 12f; wx < rect.Right - 16f; wx += 24f)
                {
                    // One random value is spent per window slot, lit or not, so changing the
                    // window grid also changes the size of the buildings after it.
                    if (random.NextDouble() < 0.35)
                    {
                        c.DrawRoundRect(new SKRect(wx, wy, wx + 10f, wy + 14f), 2f, 2f, light);
                    }
                }
            }

            // The only step of the outer loop, which has none in its header; without it the loop
            // would not end. It leaves 6 units between buildings.
            x += w + 6f;
        }
    }

    /// <summary>
    /// Here y is the top of the hand rail. Both rails run 10 units past the sides, more than their
    /// corner radii, so no rounded end shows on the canvas.
    /// </summary>
    private static void Railing(SKCanvas c, float y)
    {
        var wood = SKColor.Parse("#F5EDE4");
        using var top = Paint.RoundRect(new SKRect(-10f, y, Width + 10f, y + 22f), 8f);
        Paint.Soft(c, top, wood, 2f, Palette.Stone);
        for (var x = 20f; x < Width; x += 46f)
        {
            using var bar = Paint.RoundRect(new SKRect(x, y + 22f, x + 14f, y + 150f), 5f);
            Paint.Soft(c, bar, wood.Shade(-0.05f), 1.5f, Palette.Stone, 0f);
        }

        // Comes after the bars and overlaps their last 10 units, which hides their rounded lower
        // ends.
        using var low = Paint.RoundRect(new SKRect(-10f, y + 140f, Width + 10f, y + 158f), 6f);
        Paint.Soft(c, low, wood, 2f, Palette.Stone);
    }

    private static void LightString(SKCanvas c, float y)
    {
        using var cord = new SKPath();
        cord.MoveTo(-10f, y);
        cord.QuadTo(360f, y + 110f, Width + 10f, y);
        using var pen = Paint.Stroke(Palette.Cocoa.WithAlpha(0.5f), 2f);
        c.DrawPath(cord, pen);
        using var measure = new SKPathMeasure(cord);
        // Thirteen lights at equal distances along the cord, from 1/14 to 13/14. The two ends are
        // left out because they lie 10 units outside the canvas.
        for (var i = 1; i < 14; i++)
        {
            measure.GetPosition(measure.Length * i / 14f, out var p);
            Sun(c, p.X, p.Y + 10f, 7f, Palette.Sunflower.Shade(0.2f));
        }
    }

    /// <summary>
    /// Scatters count flakes of radius 2 to 6 with centres inside area; a flake at the border can
    /// reach beyond it, as nothing is clipped here. A count of zero draws nothing, and the same
    /// seed and area give the same pattern.
    /// </summary>
    private static void Snow(SKCanvas c, SKRect area, int count, int seed, float alpha = 0.9f)
    {
        var random = new Random(seed);
        using var flake = Paint.Fill(Palette.White.WithAlpha(alpha));
        for (var i = 0; i < count; i++)
        {
            c.DrawCircle(area.Left + ((float)random.NextDouble() * area.Width), area.Top + ((float)random.NextDouble() * area.Height), 2f + ((float)random.NextDouble() * 4f), flake);
        }
    }

    private static void Mug(SKCanvas c, float x, float y)
    {
        using var handle = Paint.Stroke(Palette.Coral.Shade(-0.1f), 10f);
        // A full ring centred on the mug's right wall. The body is painted next and hides the left
        // half, leaving a handle.
        c.DrawCircle(x + 50f, y - 40f, 22f, handle);
        using var mug = Paint.RoundRect(new SKRect(x - 50f, y - 90f, x + 50f, y), 18f);
        Paint.Soft(c, mug, Palette.Coral, 2f);
        using var heart = Paint.Heart(x, y - 45f, 34f);
        using var fill = Paint.Fill(Palette.White.WithAlpha(0.85f));
        c.DrawPath(heart, fill);
        using var steam = Paint.Stroke(Palette.White.WithAlpha(0.8f), 5f);
        foreach (var dx in new[] { -18f, 12f })
        {
            using var s = new SKPath();
            s.MoveTo(x + dx, y - 100f);
            // Control points 14 units to the left and then to the right bend each wisp into an S
            // that starts 10 units above the rim.
            s.CubicTo(x + dx - 14f, y - 120f, x + dx + 14f, y - 135f, x + dx, y - 155f);
            c.DrawPath(s, steam);
        }
    }

    /// <summary>
    /// Centred on (x, y), 260 by 80 units. The stripes are clipped to the rounded outline, and
    /// their rectangle has to match it.
    /// </summary>
    private static void Scarf(SKCanvas c, float x, float y)
    {
        using var knit = Paint.RoundRect(new SKRect(x - 130f, y - 40f, x + 130f, y + 40f), 36f);
        Paint.Soft(c, knit, Palette.Mint, 2f);
        Paint.Clipped(c, knit, () => Marks.Stripes(c, new SKRect(x - 130f, y - 40f, x + 130f, y + 40f), 14f, 22f, Palette.White.WithAlpha(0.35f)));
    }

    /// <summary>
    /// The deck line is at y, with the hull reaching 20 below it and the sail ending 8 above.
    /// </summary>
    private static void Boat(SKCanvas c, float x, float y)
    {
        using var hull = new SKPath();
        hull.MoveTo(x - 50f, y);
        hull.LineTo(x + 50f, y);
        hull.LineTo(x + 36f, y + 20f);
        hull.LineTo(x - 36f, y + 20f);
        hull.Close();
        Paint.Soft(c, hull, Palette.Coral, 1.5f);
        using var sail = new SKPath();
        sail.MoveTo(x, y - 90f);
        sail.LineTo(x + 44f, y - 8f);
        sail.LineTo(x, y - 8f);
        sail.Close();
        Paint.Soft(c, sail, Palette.White, 1.5f, Palette.Stone);
    }

    /// <summary>
    /// The pole goes first so that the canopy hides its upper end. It leans, with its foot 20 units
    /// right of its top.
    /// </summary>
    private static void Umbrella(SKCanvas c, float x, float y)
    {
        Paint.Line(c, x, y - 170f, x + 20f, y + 60f, Palette.Cocoa.WithAlpha(0.7f), 6f);
        using var canopy = new SKPath();
        canopy.MoveTo(x - 150f, y - 120f);
        canopy.QuadTo(x - 10f, y - 300f, x + 150f, y - 140f);
        canopy.Close();
        Paint.Soft(c, canopy, Palette.Coral, 2f);
        Paint.Clipped(c, canopy, () =>
        {
            using var band = Paint.Fill(Palette.White.WithAlpha(0.85f));
            for (var i = 0; i < 3; i++)
            {
                using var wedge = new SKPath();
                // The wedges share a tip above the canopy, whose highest part is near y - 215, and
                // end below its straight edge. Both overshoots rely on the clip, which makes the
                // stripes follow the canopy's outline.
                wedge.MoveTo(x - 5f, y - 230f);
                wedge.LineTo(x - 150f + (i * 110f), y - 100f);
                wedge.LineTo(x - 100f + (i * 110f), y - 100f);
                wedge.Close();
                c.DrawPath(wedge, band);
            }
        });
    }

    /// <summary>
    /// Here x and peak give the summit and baseY the foot, which spreads 330 units to both sides
    /// whatever the height.
    /// </summary>
    private static void Mountain(SKCanvas c, float x, float peak, float baseY, SKColor color)
    {
        using var m = new SKPath();
        m.MoveTo(x - 330f, baseY);
        m.QuadTo(x - 40f, peak - 20f, x, peak);
        m.QuadTo(x + 40f, peak - 20f, x + 330f, baseY);
        m.Close();
        Paint.Soft(c, m, color, 0f, null, 0.15f);
        using var cap = new SKPath();
        // The snow has a fixed size, 70 units to either side and up to 66 below the summit, with a
        // jagged lower edge. It does not scale with the mountain, so a very low one would be too
        // small for it.
        cap.MoveTo(x - 70f, peak + 60f);
        cap.QuadTo(x - 30f, peak - 4f, x, peak);
        cap.QuadTo(x + 30f, peak - 4f, x + 70f, peak + 60f);
        cap.LineTo(x + 40f, peak + 48f);
        cap.LineTo(x + 15f, peak + 66f);
        cap.LineTo(x - 15f, peak + 46f);
        cap.LineTo(x - 40f, peak + 64f);
        cap.Close();
        using var snow = Paint.Fill(Palette.White.WithAlpha(0.95f));
        c.DrawPath(cap, snow);
    }

    private static void Cabin(SKCanvas c, float x, float y)
    {
        var logs = SKColor.Parse("#B57A4E");
        using var walls = Paint.RoundRect(new SKRect(x - 150f, y - 170f, x + 150f, y), 8f);
        Paint.Soft(c, walls, logs, 2f);
        using var seam = Paint.Stroke(logs.Shade(-0.25f), 3f);
        // Seven seams, from y - 150 to y - 6. The roof, window and door are painted later, so the
        // seams need not avoid them.
        for (var ly = y - 150f; ly < y; ly += 24f)
        {
            c.DrawLine(x - 150f, ly, x + 150f, ly, seam);
        }

        using var roof = new SKPath();
        // The eaves lie 10 units below the top of the walls and reach 35 past them, so the roof
        // covers the walls' upper edge.
        roof.MoveTo(x - 185f, y - 160f);
        roof.LineTo(x, y - 290f);
        roof.LineTo(x + 185f, y - 160f);
        roof.Close();
        Paint.Soft(c, roof, Palette.Coral.Shade(-0.1f), 2f);
        using var snow = Paint.Fill(Palette.White.WithAlpha(0.9f));
        using var cap = new SKPath();
        // The corners sit on the roof's slopes: it falls 130 over 185 units, so 60 units from the
        // ridge it has dropped about 42, from y - 290 to y - 248. A change to the roof's shape
        // needs new corners here.
        cap.MoveTo(x - 60f, y - 248f);
        cap.LineTo(x, y - 290f);
        cap.LineTo(x + 60f, y - 248f);
        cap.QuadTo(x, y - 236f, x - 60f, y - 248f);
        c.DrawPath(cap, snow);
        using var window = Paint.RoundRect(new SKRect(x - 110f, y - 130f, x - 40f, y - 70f), 8f);
        Paint.Soft(c, window, Palette.Sunflower.Shade(0.2f), 4f, Palette.White);
        using var door = Paint.RoundRect(new SKRect(x + 20f, y - 120f, x + 90f, y), 10f);
        Paint.Soft(c, door, logs.Shade(-0.25f), 2f);
    }
}
