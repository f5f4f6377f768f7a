using ArtForge.Core;
using SkiaSharp;

namespace ArtForge.Blocks;

/// <summary>Every block theme in every shape and look, plus the fixed obstacles' shared base.</summary>
public static class BlockArt
{
    /// <summary>One board cell in canvas units.</summary>
    public const float Cell = 77f;

    /// <summary>Space kept free inside the cell bounds so neighbouring blocks never touch.</summary>
    public const float Gap = 4f;

    public const float Radius = 13f;

    public static IEnumerable<Sprite> Sprites()
    {
        foreach (var theme in Themes.All)
        {
            foreach (var (cells, vertical, tag) in Shapes)
            {
                foreach (var look in Enum.GetValues<BlockLook>())
                {
                    var suffix = look == BlockLook.Init ? string.Empty : "_" + look.ToString().ToLowerInvariant();
                    var path = $"Block/Theme_{theme.Id:D3}/{theme.Name}_{tag}{suffix}";
                    yield return Sprite.Units(path, vertical ? Cell : Cell * cells, vertical ? Cell * cells : Cell, c => Draw(c, theme, cells, vertical, look));
                }
            }
        }
    }

    public static IReadOnlyList<(int Cells, bool Vertical, string Tag)> Shapes { get; } = [(2, false, "H2"), (3, false, "H3"), (2, true, "V2"), (3, true, "V3")];

    /// <summary>The face of a block of the given size in canvas units: the cell bounds less the gap, a little more below for the shadow.</summary>
    public static SKRect Face(float width, float height) => new(Gap, Gap - 0.5f, width - Gap, height - Gap - 1.5f);

    public static void Draw(SKCanvas canvas, BlockTheme theme, int cells, bool vertical, BlockLook look)
    {
        var rect = Face(vertical ? Cell : Cell * cells, vertical ? Cell * cells : Cell);
        var color = theme.ColorFor(cells);
        if (look == BlockLook.Move)
        {
            color = color.Shade(0.08f);
        }

        using var body = Paint.RoundRect(rect, Radius);
        Paint.SoftShadow(canvas, body, look == BlockLook.Move ? 3f : 2f, look == BlockLook.Move ? 2.6f : 1.8f);
        Paint.Bevelled(canvas, rect, Radius, color);

        var rim = Math.Min(rect.Width, rect.Height) * 0.12f;
        var faceRect = new SKRect(rect.Left + 2.5f, rect.Top + 2.5f, rect.Right - 2.5f, rect.Bottom - rim - 1f);
        using var face = Paint.RoundRect(faceRect, Radius - 2.5f);
        Paint.Clipped(canvas, face, () => theme.MarksFor(cells)(canvas, new Strip(faceRect, vertical, cells), color));

        // Gloss back over the marks, so they sit under the same light as the block.
        var gloss = new SKRect(faceRect.Left + 4f, faceRect.Top + 1.5f, faceRect.Right - 4f, faceRect.Top + 9f);
        using (var shine = Paint.Gradient(gloss, Palette.White.WithAlpha(0.45f), Palette.White.WithAlpha(0f)))
        {
            using var glossPath = Paint.RoundRect(gloss, 5f);
            canvas.DrawPath(glossPath, shine);
        }

        using (var outline = Paint.Stroke(color.Shade(-0.42f), 1.3f))
        {
            canvas.DrawPath(body, outline);
        }

        if (look != BlockLook.Init)
        {
            var ring = look == BlockLook.Move ? Palette.White.WithAlpha(0.55f) : Palette.Sunflower.Shade(0.3f).WithAlpha(0.9f);
            using var glow = Paint.Stroke(ring, 2.2f);
            using var inner = Paint.RoundRect(Paint.Inset(rect, 2.4f), Radius - 2.4f);
            canvas.DrawPath(inner, glow);
        }
    }
}
