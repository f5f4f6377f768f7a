/*
 * Turns the coats in Coats.Cats and Coats.Daily into named sprites. Sprites walks both lists
 * lazily and sends each coat through Parts for the separate rig pictures, then through Portrait
 * for the assembled thumbnail; only the first list also gets silhouettes. Part sizes, pivots and
 * drawing come from CatRig, so a loose picture and an assembled cat share the same drawing code.
 */
using ArtForge.Core;
using SkiaSharp;
using EyeShape = Game.Views.Cat.EyeShape;

namespace ArtForge.Cats;

/// <summary>Every cat's rig parts, portrait thumbnail and silhouette; the daily cats' parts and portraits.</summary>
public static class CatArt
{
    /// <summary>Portrait side in canvas units (256 pixels at 2x).</summary>
    public const float PortraitSize = 128f;

    public static IEnumerable<Sprite> Sprites()
    {
        for (var i = 0; i < Coats.Cats.Count; i++)
        {
            // Numbers follow list position from 1, so index 0 gives Cat_001 and cat_0001, and
            // reordering Coats.Cats renames the pictures.
            var id = i + 1;
            var coat = Coats.Cats[i];
            foreach (var part in Parts($"Cat/Cat_{id:D3}", coat))
            {
                yield return part;
            }

            yield return Portrait($"Thumbnail/Cat/cat_{id:D4}", coat, silhouette: false);
            yield return Portrait($"Thumbnail/Cat/cat_{id:D4}_silhouette", coat, silhouette: true);
        }

        for (var i = 0; i < Coats.Daily.Count; i++)
        {
            var folder = $"Daily/DailyPlayer_{i + 1}";
            foreach (var part in Parts(folder, Coats.Daily[i]))
            {
                yield return part;
            }

            yield return Portrait(folder + "/Portrait", Coats.Daily[i], silhouette: false);
        }
    }

    public static IEnumerable<Sprite> Parts(string folder, Coat coat)
    {
        foreach (var (name, part, size, pivot) in CatRig.Pictures)
        {
            // Eyes become one picture per EyeShape value, so a new enum member adds a file to each
            // folder.
            if (part == CatPart.Eyes)
            {
                foreach (var shape in Enum.GetValues<EyeShape>())
                {
                    yield return Picture($"{folder}/Eyes_{shape}", size, pivot, c => CatParts.Eyes(c, coat, shape));
                }

                continue;
            }

            yield return Picture($"{folder}/{name}", size, pivot, c => CatRig.DrawPart(c, coat, part, coat.Eyes));
        }
    }

    public static Sprite Portrait(string path, Coat coat, bool silhouette) => Sprite.Units(path, PortraitSize, PortraitSize, c =>
    {
        if (!silhouette)
        {
            CatRig.Draw(c, coat, coat.Eyes, CatRig.Portrait);
            return;
        }

        // The shape alone, in one soft cocoa, for cats not yet met.
        c.SaveLayer();
        CatRig.Draw(c, coat, EyeShape.Closed, CatRig.Portrait);
        // SrcIn keeps the alpha already in the layer and swaps its colour, so soft edges stay
        // soft. The layer confines this to the cat's own pixels.
        c.DrawColor(Palette.Cocoa.Shade(0.25f), SKBlendMode.SrcIn);
        c.Restore();
    });

    private static Sprite Picture(string path, SKSize size, SKPoint pivot, Action<SKCanvas> draw) =>
        Sprite.Units(path, size.Width, size.Height, c => Paint.At(c, pivot.X, pivot.Y, () => draw(c))).PivotAtUnits(pivot.X, pivot.Y);
}
