/*
 * Turns each catalogue item into sprites: the item about its anchor, a second back layer when Base
 * is set, and a reward card, followed by three pieces of sticker frame art. Sprites yields them
 * one at a time, with Box supplying the size and pivot for each kind, and hands the drawing to
 * Sprite as closures. At and Reward both move the origin to the pivot, because item drawings work
 * about (0, 0).
 */
using ArtForge.Core;
using SkiaSharp;

namespace ArtForge.Items;

/// <summary>Item pictures: worn items and stickers about their anchors, cushions in two layers, reward cards, the sticker frame.</summary>
public static class ItemArt
{
    /// <summary>Picture size and pivot (canvas units) of each kind; the pivot is the anchor named in docs/content.md.</summary>
    public static (SKSize Size, SKPoint Pivot) Box(ItemType type) => type switch
    {
        ItemType.Box => (new SKSize(Cushions.Width, Cushions.Height), Cushions.Seat),
        ItemType.Body => (new SKSize(72f, 40f), new SKPoint(36f, 10f)),
        ItemType.Face => (new SKSize(72f, 50f), new SKPoint(36f, 44f)),
        ItemType.Glass => (new SKSize(64f, 28f), new SKPoint(32f, 14f)),
        _ => (new SKSize(64f, 64f), new SKPoint(32f, 32f)),
    };

    public static IEnumerable<Sprite> Sprites()
    {
        foreach (var item in ItemCatalog.All)
        {
            var (size, pivot) = Box(item.Type);
            var folder = item.Type == ItemType.Box ? "Box" : "Items";
            yield return At($"{folder}/{item.Resource}", size, pivot, item.Draw);
            // The back layer shares its size and pivot with the front, so the two line up when
            // placed at one point.
            if (item.Base is { } back)
            {
                yield return At($"{folder}/{item.Resource}_base", size, pivot, back);
            }

            yield return Sprite.Units($"Items/RewardUI/{item.Resource}", 100f, 100f, c => Reward(c, item, size, pivot));
        }

        yield return Sprite.Units("Items/StickerBorder", 72f, 72f, StickerFrame).Sliced(16f, 16f, 16f, 16f);
        yield return Sprite.Units("Items/StickerBorder_DeleteBg", 72f, 72f, c =>
        {
            using var plate = Paint.RoundRect(new SKRect(2f, 2f, 70f, 70f), 14f);
            using var fill = Paint.Fill(Palette.Coral.WithAlpha(0.35f));
            c.DrawPath(plate, fill);
        }).Sliced(16f, 16f, 16f, 16f);
        yield return Sprite.Units("Items/StickerBorder_DeleteIcon", 28f, 28f, c => Ui.Icons.CloseBadge(c, 14f, 14f, 12f));
    }

    /// <summary>
    /// Shifts the origin to the pivot for drawing and records the same point as the sprite's pivot,
    /// so the two must stay equal for the anchor to hold.
    /// </summary>
    private static Sprite At(string path, SKSize size, SKPoint pivot, Action<SKCanvas> draw) =>
        Sprite.Units(path, size.Width, size.Height, c => Paint.At(c, pivot.X, pivot.Y, () => draw(c))).PivotAtUnits(pivot.X, pivot.Y);

    /// <summary>The reward card: a soft round plate and the item, scaled to fill it.</summary>
    private static void Reward(SKCanvas c, Item item, SKSize size, SKPoint pivot)
    {
        using var plate = Paint.Circle(50f, 50f, 44f);
        Paint.SoftShadow(c, plate, 2.5f, 2.5f);
        Paint.Soft(c, plate, Palette.Cream, 2f, Palette.Sunflower.Shade(-0.1f), 0.4f);
        // The smaller ratio keeps the item inside 76 by 64: a 200 by 90 cushion gets min(0.38,
        // 0.71) = 0.38 and becomes 76 by 34.2, while a 64-unit sticker stays at 1.
        var scale = Math.Min(76f / size.Width, 64f / size.Height);
        c.Save();
        c.Translate(50f - (size.Width * scale / 2f), 50f - (size.Height * scale / 2f));
        c.Scale(scale);
        // Comes after the scale, so the pivot is given in the item's own units.
        c.Translate(pivot.X, pivot.Y);
        item.Base?.Invoke(c);
        item.Draw(c);
        c.Restore();
    }

    private static void StickerFrame(SKCanvas c)
    {
        using var frame = Paint.RoundRect(new SKRect(3f, 3f, 69f, 69f), 14f);
        using var fill = Paint.Fill(Palette.White.WithAlpha(0.35f));
        c.DrawPath(frame, fill);
        using var dash = Paint.Stroke(Palette.Sky, 2.5f);
        dash.PathEffect = SKPathEffect.CreateDash([7f, 5f], 0f);
        c.DrawPath(frame, dash);
    }
}
