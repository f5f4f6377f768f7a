/*
 * Composes one still game screen for a theme index by looking sprites up in Catalog and painting
 * them back to front: background, board, blocks, one fixed piece, then the cat on top. Draw turns
 * grid cells into canvas points and Place lines each sprite's pivot up with its point; the cat
 * skips the catalogue and is drawn straight by CatRig.
 */
using ArtForge.Blocks;
using ArtForge.Cats;
using ArtForge.Core;
using ArtForge.Scenes;
using SkiaSharp;

namespace ArtForge;

/// <summary>A play screen put together from the sprites the way the game lays them out, for the contact sheet.</summary>
public static class DemoBoard
{
    private const float Left = 125f;
    private const float Top = 435f;

    public static void Draw(SKCanvas c, int theme)
    {
        Place(c, Catalog.Find($"ThemeBg/ThemeBg_{(theme % 9) + 1:D3}") ?? Catalog.Find("Board/Cell")!, 360f, 640f, 720f / 720f);
        Place(c, Catalog.Find("Board/Frame")!, 356f, 666f);
        Place(c, Catalog.Find("Board/Cell")!, 356f, 666f);
        var t = Themes.All[theme];
        (int X, int Y, string Tag)[] blocks = [(0, 0, "V3"), (1, 0, "H2"), (3, 0, "H3"), (3, 1, "V2"), (4, 1, "V2"), (5, 1, "V3"), (0, 3, "H3"), (3, 3, "H2"), (2, 4, "V2"), (0, 5, "H2")];
        foreach (var (x, y, tag) in blocks)
        {
            var sprite = Catalog.Find($"Block/Theme_{t.Id:D3}/{t.Name}_{tag}")!;
            var size = sprite.UnitSize;
            // Adding half the sprite's size moves from the cell's top-left corner to the block's
            // middle, so this relies on block pivots being central.
            Place(c, sprite, Left + (x * BlockArt.Cell) + (size.Width / 2f), Top + (y * BlockArt.Cell) + (size.Height / 2f));
        }

        Place(c, Catalog.Find("Block/Fixed/" + new[] { "Pot", "Yarn", "Stone", "Bowl" }[theme % 4])!, Left + (5.5f * BlockArt.Cell), Top + (5.5f * BlockArt.Cell));
        var coat = Coats.Cats[theme * 3 % Coats.Cats.Count];
        Paint.At(c, Left + (1f * BlockArt.Cell) + BlockArt.Cell, Top + (BoardArt.ExitRow * BlockArt.Cell) + (BlockArt.Cell / 2f), () => CatRig.Draw(c, coat, coat.Eyes, CatRig.Board));
    }

    /// <summary>Draws a sprite with its pivot at canvas point x, y, at its own pixels-per-unit.</summary>
    public static void Place(SKCanvas c, Sprite sprite, float x, float y, float scale = 1f)
    {
        var size = sprite.UnitSize;
        c.Save();
        // Pivot is a fraction of the size: with width 100, pivot 0.5 and scale 2, x = 360 gives a
        // shift of 260, and the pivot lands back on 360.
        c.Translate(x - (sprite.Pivot.X * size.Width * scale), y - (sprite.Pivot.Y * size.Height * scale));
        c.Scale(scale);
        c.ClipRect(new SKRect(0f, 0f, size.Width, size.Height));
        sprite.Draw(c);
        c.Restore();
    }
}
