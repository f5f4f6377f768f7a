/*
 * Draws many sprites as tiles on one PNG with a heading above each group. Write filters and groups
 * the sprites, renders them in parallel, asks Layout for a rectangle per tile and the total
 * height, then paints and saves. Tiles and rectangles are matched by index alone, so both lists
 * must keep the same order. Extras supplies composed pictures as ordinary sprites whose drawing
 * runs only when they are rendered.
 */
using ArtForge.Blocks;
using ArtForge.Cats;
using ArtForge.Core;
using Engine.Files;
using SkiaSharp;

namespace ArtForge;

/// <summary>One big picture of the whole set, grouped by folder, to judge the art at a glance (not shipped).</summary>
public static class ContactSheet
{
    private const int SheetWidth = 2400;
    private const float Pad = 10f;

    public static void Write(string file, IReadOnlyList<Sprite> sprites, Func<Sprite, bool>? filter = null, float zoom = 1f)
    {
        // Grouping brings scattered members of a group together, in order of first appearance.
        // Layout opens a heading whenever the group changes, so interleaved input would repeat
        // headings.
        var chosen = sprites.Where(filter ?? (_ => true)).GroupBy(Group).SelectMany(g => g).ToList();
        // AsOrdered keeps tile i in step with rectangle i. Draw actions run on several threads
        // here, so they must not change shared state.
        var tiles = chosen.AsParallel().AsOrdered().Select(s => (Sprite: s, Bitmap: Renderer.Bitmap(s))).ToList();
        var layout = Layout(tiles.Select(t => (Group(t.Sprite), Size(t.Sprite, zoom))).ToList(), out var height);
        // The height is known only after layout. With no sprites it is just Pad, giving a 2400 by
        // 10 sheet.
        using var surface = SKSurface.Create(new SKImageInfo(SheetWidth, (int)height));
        var canvas = surface.Canvas;
        canvas.Clear(Palette.Cream.Shade(-0.04f));
        using var label = new SKFont(SKTypeface.Default, 22f);
        using var ink = Paint.Fill(Palette.Cocoa);
        using var sampling = new SKPaint { IsAntialias = true };
        for (var i = 0; i < tiles.Count; i++)
        {
            var (rect, heading) = layout[i];
            if (heading is not null)
            {
                // The text baseline sits in the 50 pixel gap Layout leaves above a group; the
                // first row starts at 50, so its heading is at 38.
                canvas.DrawText(heading, Pad, rect.Top - 12f, label, ink);
            }

            using var image = SKImage.FromBitmap(tiles[i].Bitmap);
            // Sprites made at 2 pixels per unit are at least halved here at zoom 1, hence the
            // smooth downscaling.
            canvas.DrawImage(image, rect, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), sampling);
            tiles[i].Bitmap.Dispose();
        }

        using var snapshot = surface.Snapshot();
        using var data = snapshot.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(ParentFolder.Ensure(file), data.ToArray());
    }

    /// <summary>Pictures only the sheet shows: every cat assembled from its rig as it sits on the board.</summary>
    public static IEnumerable<Sprite> Extras() =>
    [
        .. Coats.Cats.Concat(Coats.Daily).Select((coat, i) =>
            Sprite.Units($"Sheet/CatsOnBoard/{i + 1:D3}", BlockArt.Cell * 2f, BlockArt.Cell, c =>
                Paint.At(c, BlockArt.Cell, BlockArt.Cell / 2f, () => CatRig.Draw(c, coat, coat.Eyes, CatRig.Board)))),
        .. Enumerable.Range(0, 12).Select(i => Sprite.Units($"Sheet/Dressed/{i + 1:D3}", BlockArt.Cell * 2f, BlockArt.Cell * 1.4f, c => Dressed(c, i))),
        .. Ui.Icons.All.Select(icon => Sprite.Units($"Sheet/IconsOnButtons/{icon.Name}", 96f, 96f, c =>
        {
            // The catalog must hold this path, since the result is used unchecked while the sheet
            // renders.
            Catalog.Find("UI/Button/Round_Sky")!.Draw(c);
            Paint.At(c, 16f, 12f, () => icon.Draw(c));
        })),
        .. Enumerable.Range(0, Themes.All.Count).Select(t => new Sprite($"Sheet/Play/{t + 1:D3}", 720, 1280, 1f, new SKPoint(0.5f, 0.5f), Border.None, c => DemoBoard.Draw(c, t))),
    ];

    /// <summary>A cat wearing one body, face and glasses item on its rig anchors.</summary>
    private static void Dressed(SKCanvas c, int i)
    {
        // Steps of 5 through 24 coats never repeat within the 12 pictures: indexes 0, 5, 10, 15,
        // 20, 1, 6 and so on.
        var coat = Coats.Cats[(i * 5) % Coats.Cats.Count];
        var of = (Items.ItemType type) => Items.ItemCatalog.All.Where(x => x.Type == type).ToList();
        var body = of(Items.ItemType.Body);
        var face = of(Items.ItemType.Face);
        var glass = of(Items.ItemType.Glass);
        Paint.At(c, BlockArt.Cell, BlockArt.Cell * 0.9f, () =>
        {
            CatRig.Draw(c, coat, coat.Eyes, CatRig.Board);
            // The remainder wraps round short lists, but each item type needs at least one entry
            // or it divides by zero.
            Paint.At(c, CatRig.NeckOffset.X, CatRig.NeckOffset.Y, () => body[i % body.Count].Draw(c));
            Paint.At(c, CatRig.CrownOffset.X, CatRig.CrownOffset.Y, () => face[i % face.Count].Draw(c));
            // EyesOnHead is measured from the head, so the head's own offset is added first.
            Paint.At(c, CatRig.HeadOffset.X + CatRig.EyesOnHead.X, CatRig.HeadOffset.Y + CatRig.EyesOnHead.Y, () => glass[i % glass.Count].Draw(c));
        });
    }

    private static string Group(Sprite s)
    {
        // "UI/Button/Round_Sky" falls under "UI/Button", while a path of two parts falls under its
        // first.
        var parts = s.Path.Split('/');
        return parts.Length > 2 ? parts[0] + "/" + parts[1] : parts[0];
    }

    /// <summary>Sheet size: one pixel per canvas unit, big pictures shrunk to fit a 300 box.</summary>
    private static SKSize Size(Sprite s, float zoom)
    {
        var size = s.UnitSize;
        // Zoom scales the box too. At zoom 1 a 720 by 1280 picture shrinks to 168.75 by 300, and a
        // 96 unit icon stays 96.
        var fit = Math.Min(zoom, 300f * zoom / Math.Max(size.Width, size.Height));
        return new SKSize(size.Width * fit, size.Height * fit);
    }

    /// <summary>
    /// Fills rows from left to right; y is the top of the current row and row its tallest tile so
    /// far. Tiles 168.75 wide fit 13 to a row, as a fourteenth would end at 2502.5, past the 2390
    /// limit.
    /// </summary>
    private static List<(SKRect Rect, string? Heading)> Layout(List<(string Group, SKSize Size)> items, out float height)
    {
        var result = new List<(SKRect, string?)>();
        float x = Pad, y = 0f, row = 0f;
        string? group = null;
        foreach (var (g, size) in items)
        {
            string? heading = null;
            if (g != group)
            {
                y += row + 50f;
                x = Pad;
                row = 0f;
                group = g;
                heading = g;
            }
            else if (x + size.Width > SheetWidth - Pad)
            {
                y += row + Pad;
                x = Pad;
                row = 0f;
            }

            result.Add((SKRect.Create(x, y, size.Width, size.Height), heading));
            x += size.Width + Pad;
            row = Math.Max(row, size.Height);
        }

        // The last row has not been added to y yet, so its height is added here.
        height = y + row + Pad;
        return result;
    }
}
