/*
 * Builds the fixed list of decoration items, pairing each id, kind and description with a closure
 * that draws it. Build yields cushions from a table, then worn items one by one, then stickers
 * from a second table, and All sorts the result by id once, in its initialiser. Worn items call
 * shapes from Wearables or the private helpers below; stickers hand a shape, a colour and an
 * optional detail to Stickers.Sticker. The helpers draw about (0, 0) and rely on the caller to
 * move the canvas to the right anchor.
 */
using ArtForge.Blocks;
using ArtForge.Core;
using SkiaSharp;
using static ArtForge.Items.Wearables;

namespace ArtForge.Items;

/// <summary>The decoration items the forge draws; docs/content.md lists the same ids, kinds and resources.</summary>
public static class ItemCatalog
{
    private static readonly SKColor Berry = SKColor.Parse("#E0567E");

    /// <summary>
    /// Sorting is needed because Build yields cushion 26 straight after cushion 10; here it falls
    /// between 25 and 27. Item.Resource is made from kind and id, so an id must not be used twice
    /// within a kind.
    /// </summary>
    public static IReadOnlyList<Item> All { get; } = [.. Build().OrderBy(i => i.Id)];

    private static IEnumerable<Item> Build()
    {
        (int Id, string Look, SKColor Color, Action<SKCanvas, SKRect> Pattern)[] cushions =
        [
            (1, "coral cushion with white stripes", Palette.Coral.Shade(0.2f), Cushions.Stripes(Palette.White.WithAlpha(0.4f))),
            (2, "mint cushion with dots", Palette.Mint.Shade(0.25f), Cushions.Dots(Palette.White.WithAlpha(0.6f))),
            (3, "sky cushion with clouds", Palette.Sky.Shade(0.3f), Cushions.Repeat(c => Motifs.Cloud(c, Palette.White, 0.6f), 26f)),
            (4, "pink cushion with hearts", Palette.Blush, Cushions.Repeat(c => Motifs.Heart(c, Palette.White.WithAlpha(0.7f), 12f), 22f)),
            (5, "sunflower cushion with paws", Palette.Sunflower.Shade(0.2f), Cushions.Repeat(c => Paw(c, Palette.White.WithAlpha(0.7f)), 24f)),
            (6, "navy cushion with stars", Palette.Navy.Shade(0.2f), Cushions.Repeat(c => Star(c, Palette.Sunflower), 24f)),
            (7, "red gingham cushion", Palette.White, Cushions.Checks(Palette.Coral.WithAlpha(0.55f))),
            (8, "lavender cushion with flowers", Palette.Lavender.Shade(0.25f), Cushions.Repeat(c => Flower(c, 0f, 0f, 6f, Palette.White), 26f)),
            (9, "sea cushion with fish", SKColor.Parse("#6BC7E2"), Cushions.Repeat(c => Fish(c), 28f)),
            (10, "rainbow cushion", Palette.White, Cushions.Rainbow),
            (26, "basic cream cushion", Palette.Cream.Shade(-0.1f), Cushions.Plain),
        ];
        foreach (var (id, look, color, pattern) in cushions)
        {
            // The front lip is the item's own drawing and the whole cushion goes into Base. Both
            // get the same colour and pattern, so the layers match where they overlap. The loop
            // variables are fresh for each turn, so each closure keeps its own row.
            yield return new Item(id, ItemType.Box, look, c => Cushions.Front(c, color, pattern)) { Base = c => Cushions.Base(c, color, pattern) };
        }

        yield return new Item(11, ItemType.Body, "red collar with a bell", c => Collar(c, Palette.Coral.Shade(-0.1f), Bell));
        yield return new Item(12, ItemType.Body, "sky collar with a heart tag", c => Collar(c, Palette.Sky, cc => Tag(cc, Palette.Blush, Paint.Heart)));
        yield return new Item(13, ItemType.Body, "mint bandana", c => Bandana(c, Palette.Mint));
        yield return new Item(14, ItemType.Body, "coral bow tie", c => BowTie(c, Palette.Coral));
        yield return new Item(15, ItemType.Body, "striped scarf", c => Scarf(c, Palette.Sunflower, Palette.White));
        yield return new Item(16, ItemType.Body, "pearl necklace", c => Beads(c, [Palette.White, Palette.Cream], 3.2f));
        // Seven flowers over a spread of 52 stand about 8.7 apart; with four colours, the fifth
        // flower starts again at coral.
        yield return new Item(17, ItemType.Body, "flower lei", c => FlowerRing(c, [Palette.Coral, Palette.Sunflower, Palette.Blush, Palette.White], 7, 52f));
        yield return new Item(18, ItemType.Body, "pink ribbon bow", c => BowTie(c, Palette.Blush, 3f, 1.2f));
        // The lambda turns Tag's single size into the two radii a star needs: 11 gives 6.6 and
        // 3.08.
        yield return new Item(19, ItemType.Body, "navy collar with a star", c => Collar(c, Palette.Navy.Shade(0.15f), cc => Tag(cc, Palette.Sunflower, (x, y, s) => Paint.Star(x, y, s * 0.6f, s * 0.28f, 5, 1f))));
        yield return new Item(20, ItemType.Body, "lavender knit scarf", c => Scarf(c, Palette.Lavender, Palette.Lavender.Shade(0.35f)));

        yield return new Item(21, ItemType.Face, "pink bow", c => BowTie(c, Palette.Blush, -6f, 1.1f));
        yield return new Item(22, ItemType.Face, "flower crown", c => FlowerRing(c, [Palette.Coral, Palette.White, Palette.Sunflower, Palette.Lavender], 6, 44f));
        // A brim of 0 leaves the rim out. PartyTrim places its dots and pompom for a height of 34,
        // so the two must change together.
        yield return new Item(23, ItemType.Face, "party hat", c => Hat(c, Palette.Sky, 34f, 0f, cc => PartyTrim(cc)));
        yield return new Item(24, ItemType.Face, "golden crown", c => Crown(c, Palette.Gold));
        yield return new Item(25, ItemType.Face, "red beret", c => Beret(c, Palette.Coral.Shade(-0.1f)));
        yield return new Item(27, ItemType.Face, "chef hat", c => ChefHat(c));
        yield return new Item(28, ItemType.Face, "leaf sprout", c => Sprout(c));
        yield return new Item(29, ItemType.Face, "witch hat", c => Hat(c, Palette.Lavender.Shade(-0.35f), 38f, 26f, cc => Band(cc, Palette.Sunflower)));
        yield return new Item(30, ItemType.Face, "straw sun hat", c => SunHat(c));
        yield return new Item(31, ItemType.Face, "winter hat with a pompom", c => Beanie(c, Palette.Coral));
        yield return new Item(32, ItemType.Face, "halo", c => Halo(c));
        yield return new Item(33, ItemType.Face, "daisy clip", c => Flower(c, -14f, -4f, 9f, Palette.White));

        yield return new Item(34, ItemType.Glass, "round gold glasses", c => Glasses(c, Palette.Gold.Shade(-0.2f), Palette.White, 0.25f, x => Paint.Circle(x, 0f, 8.5f)));
        yield return new Item(35, ItemType.Glass, "heart sunglasses", c => Glasses(c, Berry, Palette.Blush, 0.85f, x => Paint.Heart(x, 0f, 19f)));
        yield return new Item(36, ItemType.Glass, "star glasses", c => Glasses(c, Palette.Sunflower.Shade(-0.25f), Palette.Sunflower, 0.7f, x => Paint.Star(x, 0f, 11f, 5.5f, 5, 1.5f)));
        yield return new Item(37, ItemType.Glass, "cool shades", c => Glasses(c, Palette.Cocoa, Palette.Cocoa, 0.9f, x => Paint.RoundRect(new SKRect(x - 9f, -6f, x + 9f, 6f), 4f), 2f));
        yield return new Item(38, ItemType.Glass, "monocle", c => Monocle(c));
        yield return new Item(39, ItemType.Glass, "coral cat-eye glasses", c => Glasses(c, Palette.Coral, Palette.White, 0.2f, CatEye, 2.2f));
        yield return new Item(40, ItemType.Glass, "swim goggles", c => Glasses(c, Palette.Sky.Shade(-0.2f), Palette.Sky, 0.55f, x => Paint.Ellipse(x, 0f, 9f, 7f), 2.8f));
        yield return new Item(41, ItemType.Glass, "3D glasses", c => ThreeD(c));
        yield return new Item(42, ItemType.Glass, "thick reading frames", c => Glasses(c, Palette.Cocoa.Shade(0.15f), Palette.White, 0.2f, x => Paint.RoundRect(new SKRect(x - 9f, -7f, x + 9f, 7f), 3f), 3f));

        (string Look, Func<SKPath> Shape, SKColor Color, Action<SKCanvas>? Detail)[] stickers =
        [
            ("heart", () => Paint.Heart(0f, 0f, 44f), Palette.Coral, null),
            ("star", () => Paint.Star(0f, 2f, 26f, 12f, 5, 4f), Palette.Sunflower, c => Stickers.Face(c, 3f)),
            ("fish", Stickers.Fish, Palette.Sky, c => Stickers.Face(c, -2f)),
            ("paw", () => Paint.PawPrint(0f, 0f, 44f), Palette.Blush, null),
            ("cloud", Stickers.Cloud, Palette.White.Shade(-0.04f), c => Stickers.Face(c, 2f)),
            ("rainbow", Stickers.Rainbow, Palette.Coral, c => Cushions.Rainbow(c, new SKRect(-26f, -22f, 26f, 6f))),
            ("flower", () => Paint.Blob(0f, 0f, 22f, 22f, 1, 0f, 5), Palette.Lavender, c => Flower(c, 0f, 0f, 30f, Palette.Lavender.Shade(0.2f))),
            ("cupcake", Stickers.Cupcake, Palette.Blush, c => Marks.Dots(c, new SKRect(-20f, -22f, 20f, 2f), 1.4f, 7f, Palette.Sunflower)),
            ("moon", Stickers.Moon, Palette.Sunflower.Shade(0.2f), null),
            ("sun", Stickers.Sun, Palette.Sunflower, c => Stickers.Face(c)),
            ("yarn ball", () => Paint.Circle(0f, 0f, 22f), Palette.Mint, c => Yarn(c)),
            ("toy mouse", Stickers.Mouse, Palette.Grey, c => Stickers.Face(c, 0f)),
            ("crown", StickerCrown, Palette.Gold, null),
            ("gift", Stickers.Gift, Palette.Coral, c => Ribbon(c)),
            ("music note", Stickers.Note, Palette.Lavender.Shade(-0.1f), null),
            ("leaf", Stickers.Leaf, Palette.Leaf, c => Paint.Line(c, 0f, 20f, 0f, -14f, Palette.White.WithAlpha(0.6f), 2f)),
            ("bell", Stickers.Bell, Palette.Gold, null),
            ("milk bottle", Stickers.Bottle, Palette.White.Shade(-0.03f), c => Marks.Dots(c, new SKRect(-14f, 4f, 14f, 24f), 2f, 8f, Palette.Sky.Shade(0.3f))),
        ];
        // Ids follow the row position, from the heart at 43 to the milk bottle at 60. Inserting or
        // moving a row renumbers others and so renames their resources; a new row at the end
        // leaves them alone.
        for (var i = 0; i < stickers.Length; i++)
        {
            var (look, shape, color, detail) = stickers[i];
            // The shape is passed as a function, not a path, because Sticker disposes of the path
            // it gets and the item is drawn more than once, for its own sprite and for its reward
            // card.
            yield return new Item(43 + i, ItemType.Sticker, look, c => Stickers.Sticker(c, shape, color, detail));
        }
    }

    private static void Paw(SKCanvas c, SKColor color)
    {
        using var paw = Paint.PawPrint(0f, 0f, 12f);
        using var fill = Paint.Fill(color);
        c.DrawPath(paw, fill);
    }

    private static void Star(SKCanvas c, SKColor color)
    {
        using var star = Paint.Star(0f, 0f, 6f, 2.8f, 5, 1f);
        using var fill = Paint.Fill(color);
        c.DrawPath(star, fill);
    }

    private static void Fish(SKCanvas c)
    {
        using var fish = Stickers.Fish();
        // The sticker fish is 46 units long, from -22 to 24; 0.35 brings that to about 16, which
        // leaves a gap at the 33.6-unit spacing of the sea cushion.
        fish.Transform(SKMatrix.CreateScale(0.35f, 0.35f));
        using var fill = Paint.Fill(Palette.White.WithAlpha(0.7f));
        c.DrawPath(fish, fill);
    }

    /// <summary>
    /// Reuses the worn crown's outline. Scaling by 1.35 turns y -22 to 0 into -29.7 to 0, and the
    /// shift of 14 then brings it near the centre, at -15.7 to 14. The caller owns the returned
    /// path.
    /// </summary>
    private static SKPath StickerCrown()
    {
        var path = CrownPath();
        path.Transform(SKMatrix.CreateScaleTranslation(1.35f, 1.35f, 0f, 14f));
        return path;
    }

    /// <summary>
    /// Follows the 34-unit cone of Hat: at y = -25 that cone is about 5.2 wide on either side of
    /// the middle, so the top dot, reaching 2.8, stays on it. The pompom at -36 covers the tip and
    /// is drawn last.
    /// </summary>
    private static void PartyTrim(SKCanvas c)
    {
        using var dot = Paint.Fill(Palette.Sunflower);
        c.DrawCircle(-6f, -8f, 2.2f, dot);
        c.DrawCircle(4f, -16f, 2f, dot);
        c.DrawCircle(-1f, -25f, 1.8f, dot);
        using var pom = Paint.Circle(0f, -36f, 4.5f);
        Paint.Soft(c, pom, Palette.Coral, 1f);
    }

    /// <summary>
    /// The sides lean with the 38-unit witch hat: its half-width is 14 - 12 * 3 / 38, about 13, at
    /// y = -3 and about 11.2 at y = -9. The band starts at -3, where the brim's upper edge lies.
    /// </summary>
    private static void Band(SKCanvas c, SKColor color)
    {
        using var band = new SKPath();
        band.MoveTo(-13f, -3f);
        band.LineTo(13f, -3f);
        band.LineTo(11f, -9f);
        band.LineTo(-11f, -9f);
        band.Close();
        using var fill = Paint.Fill(color);
        c.DrawPath(band, fill);
    }

    private static void Beret(SKCanvas c, SKColor color)
    {
        using var beret = Paint.Ellipse(-2f, -6f, 24f, 9f);
        Paint.Soft(c, beret, color, 1.2f);
        // The stalk begins at y = -14, just inside the ellipse, whose top is at -15, so no gap
        // shows between them.
        Paint.Line(c, 0f, -14f, 1f, -19f, color.Shade(-0.3f), 2.4f);
    }

    private static void ChefHat(SKCanvas c)
    {
        using var puff = new SKPath();
        puff.AddCircle(-9f, -22f, 10f);
        puff.AddCircle(9f, -22f, 10f);
        puff.AddCircle(0f, -29f, 11f);
        puff.AddRoundRect(new SKRect(-14f, -20f, 14f, 0f), 3f, 3f);
        // Merging the four overlapping shapes leaves one outer outline, so no lines cross the
        // inside of the hat. Simplify gives null when it fails; the fallback is a copy because
        // both variables are disposed of at the end.
        using var hat = puff.Simplify() ?? new SKPath(puff);
        Paint.Soft(c, hat, Palette.White, 1.2f, Palette.Stone);
        Paint.Line(c, -13f, -6f, 13f, -6f, Palette.Stone.WithAlpha(0.7f), 1.2f);
    }

    private static void Sprout(SKCanvas c)
    {
        Paint.Line(c, 0f, 0f, 0f, -16f, Palette.Leaf.Shade(-0.25f), 2.2f);
        // Both leaves grow from (0, -14), two units below the stem's tip, and turn by the same
        // amount to opposite sides.
        foreach (var angle in new[] { -55f, 55f })
        {
            Paint.At(c, 0f, -14f, () =>
            {
                using var leaf = Motifs.LeafPath(0.9f);
                Paint.Soft(c, leaf, Palette.Leaf, 1.1f);
            }, angle);
        }
    }

    private static void SunHat(SKCanvas c)
    {
        var straw = SKColor.Parse("#F3CF86");
        using var brim = Paint.Ellipse(0f, -3f, 32f, 7f);
        Paint.Soft(c, brim, straw, 1.2f);
        using var crown = Paint.RoundRect(new SKRect(-15f, -20f, 15f, -3f), 9f);
        Paint.Soft(c, crown, straw.Shade(0.05f), 1.2f);
        // The ribbon has the crown's width, -15 to 15, and goes on after it; a wider crown needs a
        // wider ribbon.
        using var ribbon = Paint.Fill(Palette.Coral);
        c.DrawRect(-15f, -9f, 30f, 4.5f, ribbon);
        Flower(c, 11f, -8f, 5f, Palette.White);
    }

    private static void Beanie(SKCanvas c, SKColor color)
    {
        using var dome = new SKPath();
        dome.AddArc(new SKRect(-20f, -30f, 20f, 6f), 180f, 180f);
        dome.Close();
        Paint.Soft(c, dome, color, 1.2f);
        Paint.Clipped(c, dome, () => Marks.Stripes(c, new SKRect(-20f, -30f, 20f, 0f), 3f, 5f, Palette.White.WithAlpha(0.25f)));
        using var cuff = Paint.RoundRect(new SKRect(-22f, -6f, 22f, 2f), 4f);
        Paint.Soft(c, cuff, Palette.White, 1.2f, Palette.Stone);
        // Centred one unit above the dome's top at y = -30 and drawn last, so it covers the peak.
        using var pom = Paint.Circle(0f, -31f, 6f);
        Paint.Soft(c, pom, Palette.White, 1.2f, Palette.Stone);
    }

    private static void Halo(SKCanvas c)
    {
        // Both strokes follow the same oval: 7 wide under 3 wide leaves 2 units of glow showing on
        // each side of the ring.
        using var glow = Paint.Stroke(Palette.Sunflower.WithAlpha(0.45f), 7f);
        c.DrawOval(0f, -10f, 20f, 5f, glow);
        using var ring = Paint.Stroke(Palette.Gold, 3f);
        c.DrawOval(0f, -10f, 20f, 5f, ring);
    }

    private static void Monocle(SKCanvas c)
    {
        using var lens = Paint.Circle(11f, 0f, 9f);
        using var glass = Paint.Fill(Palette.White.WithAlpha(0.3f));
        c.DrawPath(lens, glass);
        using var rim = Paint.Stroke(Palette.Gold.Shade(-0.25f), 2f);
        c.DrawPath(lens, rim);
        using var chain = new SKPath();
        chain.MoveTo(18f, 5f);
        // The Glass picture ends 14 units below its anchor, so the chain has to stop above that;
        // it ends at 13.
        chain.QuadTo(24f, 14f, 20f, 13f);
        using var pen = Paint.Stroke(Palette.Gold.Shade(-0.1f), 1f);
        c.DrawPath(chain, pen);
    }

    /// <summary>
    /// Builds one lens for Glasses, mirrored by the sign of x so that the raised corner points
    /// outwards: for x = 11 the upper curve runs from 3 to 20, for x = -11 from -3 to -20. The
    /// caller disposes of the path.
    /// </summary>
    private static SKPath CatEye(float x)
    {
        var path = new SKPath();
        var s = x < 0 ? -1f : 1f;
        path.MoveTo(x - (s * 8f), -1f);
        path.QuadTo(x - (s * 9f), -8f, x + (s * 9f), -8f);
        path.QuadTo(x + (s * 10f), 6f, x, 6f);
        path.QuadTo(x - (s * 8f), 6f, x - (s * 8f), -1f);
        path.Close();
        return path;
    }

    private static void ThreeD(SKCanvas c)
    {
        using var left = Paint.RoundRect(new SKRect(-20f, -6f, -2f, 6f), 2f);
        using var right = Paint.RoundRect(new SKRect(2f, -6f, 20f, 6f), 2f);
        using var red = Paint.Fill(Palette.Coral.WithAlpha(0.75f));
        using var blue = Paint.Fill(Palette.Sky.WithAlpha(0.75f));
        c.DrawPath(left, red);
        c.DrawPath(right, blue);
        using var frame = Paint.Stroke(Palette.White, 2.4f);
        c.DrawPath(left, frame);
        c.DrawPath(right, frame);
        // The white rims reach 21.2 across and 7.2 up from the centre, so this thin line at 22 and
        // 8 runs just outside them.
        using var edge = Paint.Stroke(Palette.Stone.Shade(-0.3f), 0.8f);
        c.DrawRoundRect(new SKRect(-22f, -8f, 22f, 8f), 3f, 3f, edge);
    }

    private static void Yarn(SKCanvas c)
    {
        using var wrap = Paint.Stroke(Palette.Mint.Shade(-0.25f), 1.6f);
        // Five ovals centred from -16 to 16. At 24 units from centre to top they are taller than
        // the 22-unit ball, and the clip in Stickers.Sticker cuts off the ends.
        for (var i = -2; i <= 2; i++)
        {
            c.DrawOval(i * 8f, 0f, 7f, 24f, wrap);
        }
    }

    /// <summary>
    /// Crossing bands for the gift sticker. The upright one runs from y -26 to 24, past the shape's
    /// -25 to 22, and relies on the sticker's clip to trim it; the flat one lies within the lid's
    /// height of -16 to -6.
    /// </summary>
    private static void Ribbon(SKCanvas c)
    {
        using var band = Paint.Fill(Palette.Sunflower);
        c.DrawRect(-4f, -26f, 8f, 50f, band);
        c.DrawRect(-24f, -13f, 48f, 5f, band);
    }
}
