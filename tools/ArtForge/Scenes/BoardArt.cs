/*
 * Builds the two board sprites, the wooden frame and the cell floor, with sizes derived from the
 * block cell so that the grid follows the blocks. The frame is one path, the outer wood minus the
 * union of the cell hole and the exit lane, and the same path serves as shadow, fill, clip and
 * outline. Painting runs from back to front, so the order of the steps decides what stays visible.
 * The wood grain is kept apart from the frame because the plank floors in the scenery draw it as
 * well.
 */
using ArtForge.Blocks;
using ArtForge.Core;
using SkiaSharp;

namespace ArtForge.Scenes;

/// <summary>
/// The wooden board: the frame (with the exit notch on the right at row 2) and the cell floor with its faint
/// grid. Both are centred on the cells, so placing their pivots on the board centre lines them up.
/// </summary>
public static class BoardArt
{
    /// <summary>
    /// Cells along one side; the sprite sizes and the floor's loops both follow from it.
    /// </summary>
    public const int Size = 6;
    /// <summary>
    /// Counted from zero at the top, so 2 puts the notch beside the third row.
    /// </summary>
    public const int ExitRow = 2;
    /// <summary>
    /// Width of the wood between the cell hole and its outer edge.
    /// </summary>
    public const float Rim = 24f;
    /// <summary>
    /// Empty room around the wood, needed because the shadow is offset by 4 and the exit lane runs
    /// 2 past the wood.
    /// </summary>
    private const float Margin = 8f;

    private static float Cells => BlockArt.Cell * Size;

    public static IEnumerable<Sprite> Sprites()
    {
        // Rim and margin are added on both sides, 2 * (24 + 8) = 64, which keeps the middle of the
        // cells at the middle of the sprite.
        var frame = Cells + (2f * (Rim + Margin));
        yield return Sprite.Units("Board/Frame", frame, frame, c => Frame(c, Rim + Margin));
        yield return Sprite.Units("Board/Cell", Cells, Cells, Floor);
    }

    private static void Frame(SKCanvas c, float inset)
    {
        var outer = new SKRect(Margin, Margin, inset + Cells + Rim, inset + Cells + Rim);
        var hole = new SKRect(inset, inset, inset + Cells, inset + Cells);
        var laneTop = inset + (ExitRow * BlockArt.Cell);
        // The lane starts 10 inside the hole, so the two shapes merge past the hole's rounded
        // edge, and ends 2 beyond the wood, so the cut goes right through the rim. Taking 3 off
        // top and bottom makes the notch 6 narrower than a cell.
        var lane = new SKRect(inset + Cells - 10f, laneTop + 3f, outer.Right + 2f, laneTop + BlockArt.Cell - 3f);

        using var wood = Paint.RoundRect(outer, 30f);
        using var holePath = Paint.RoundRect(hole, 10f);
        using var lanePath = Paint.RoundRect(lane, 8f);
        // Op gives null when the path operation fails. The fallback is a copy, since both
        // variables are disposed separately; the frame then simply has no notch.
        using var opening = holePath.Op(lanePath, SKPathOp.Union) ?? new SKPath(holePath);
        using var frame = wood.Op(opening, SKPathOp.Difference) ?? new SKPath(wood);

        Paint.SoftShadow(c, frame, 4f, 4f);
        using (var fill = Paint.Gradient(outer, Palette.BoardFrame.Shade(0.12f), Palette.BoardFrame.Shade(-0.12f)))
        {
            c.DrawPath(frame, fill);
        }

        // The clip keeps the grain off the cells and lane. It also halves the 6 wide lip stroke,
        // which is centred on the opening's edge, so 3 units show on the wood.
        Paint.Clipped(c, frame, () =>
        {
            Grain(c, outer, Palette.BoardFrame, 3);

            // Lighter top face of the rim, darker inner lip where it drops to the cells.
            using var lip = Paint.Stroke(Palette.Cocoa.WithAlpha(0.28f), 6f);
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
            lip.MaskFilter = blur;
            c.DrawPath(opening, lip);
            using var top = Paint.Stroke(Palette.White.WithAlpha(0.35f), 2f);
            using var edge = Paint.RoundRect(Paint.Inset(outer, 2f), 28f);
            c.DrawPath(edge, top);
        });
        using (var outline = Paint.Stroke(Palette.BoardFrame.Shade(-0.45f), 1.4f))
        {
            c.DrawPath(frame, outline);
        }

        // The exit lane's floor and its mark.
        using (var floor = Paint.Fill(Palette.BoardCell.Shade(-0.04f)))
        {
            var laneFloor = new SKRect(hole.Right - 1f, lane.Top + 1f, outer.Right + 2f, lane.Bottom - 1f);
            c.Save();
            c.ClipPath(lanePath, antialias: true);
            c.DrawRect(laneFloor, floor);
            using var shade = Paint.Gradient(laneFloor, Palette.Cocoa.WithAlpha(0.14f), Palette.Cocoa.WithAlpha(0f));
            c.DrawRect(new SKRect(laneFloor.Left, laneFloor.Top, laneFloor.Right, laneFloor.Top + 8f), shade);
            c.Restore();
        }

        using var arrow = new SKPath();
        var cy = laneTop + (BlockArt.Cell / 2f);
        // The arrow head is 8 wide and starts 8 past the hole, which centres it in the 24 wide
        // rim.
        var ax = hole.Right + 8f;
        arrow.MoveTo(ax, cy - 7f);
        arrow.LineTo(ax + 8f, cy);
        arrow.LineTo(ax, cy + 7f);
        using var pen = Paint.Stroke(Palette.Coral.WithAlpha(0.75f), 3f);
        c.DrawPath(arrow, pen);
    }

    private static void Floor(SKCanvas c)
    {
        var rect = new SKRect(0f, 0f, Cells, Cells);
        using var floor = Paint.RoundRect(rect, 10f);
        using (var fill = Paint.Gradient(rect, Palette.BoardCell.Shade(0.05f), Palette.BoardCell.Shade(-0.03f)))
        {
            c.DrawPath(floor, fill);
        }

        Paint.Clipped(c, floor, () =>
        {
            using var alt = Paint.Fill(Palette.Cocoa.WithAlpha(0.025f));
            for (var y = 0; y < Size; y++)
            {
                // Starting at y % 2 gives a checkerboard: row 0 tints columns 0, 2 and 4, row 1
                // tints 1, 3 and 5.
                for (var x = (y % 2); x < Size; x += 2)
                {
                    c.DrawRect(SKRect.Create(x * BlockArt.Cell, y * BlockArt.Cell, BlockArt.Cell, BlockArt.Cell), alt);
                }
            }

            using var line = Paint.Stroke(Palette.BoardFrame.WithAlpha(0.28f), 1.2f);
            // Only the lines between cells are drawn, 1 to 5 for six cells, and they stop 4 short
            // of the floor's edge.
            for (var i = 1; i < Size; i++)
            {
                c.DrawLine(i * BlockArt.Cell, 4f, i * BlockArt.Cell, Cells - 4f, line);
                c.DrawLine(4f, i * BlockArt.Cell, Cells - 4f, i * BlockArt.Cell, line);
            }

            using var dot = Paint.Fill(Palette.BoardFrame.WithAlpha(0.3f));
            for (var y = 1; y < Size; y++)
            {
                for (var x = 1; x < Size; x++)
                {
                    c.DrawCircle(x * BlockArt.Cell, y * BlockArt.Cell, 2f, dot);
                }
            }

            using var inner = Paint.Gradient(new SKRect(0f, 0f, Cells, 12f), Palette.Cocoa.WithAlpha(0.12f), Palette.Cocoa.WithAlpha(0f));
            c.DrawRect(0f, 0f, Cells, 12f, inner);
        });
    }

    /// <summary>Soft wavy wood grain over a rectangle.</summary>
    public static void Grain(SKCanvas c, SKRect rect, SKColor wood, int seed)
    {
        // A fixed seed repeats the same grain on a later run. Adding or reordering the random
        // calls below changes the whole pattern.
        var random = new Random(seed);
        using var pen = Paint.Stroke(wood.Shade(-0.22f).WithAlpha(0.35f), 1.3f);
        // Lines lie 9 to 15 apart. A wave swings at most 4, so the first line, 6 below the top,
        // stays inside the rectangle.
        for (var y = rect.Top + 6f; y < rect.Bottom; y += 9f + ((float)random.NextDouble() * 6f))
        {
            using var path = new SKPath();
            var phase = (float)random.NextDouble() * MathF.Tau;
            var amp = 1.5f + ((float)random.NextDouble() * 2.5f);
            path.MoveTo(rect.Left, y);
            for (var x = rect.Left; x <= rect.Right; x += 8f)
            {
                path.LineTo(x, y + (amp * MathF.Sin((x * 0.02f) + phase)));
            }

            c.DrawPath(path, pen);
        }
    }
}
