using SkiaSharp;

namespace ArtForge.Blocks;

/// <summary>
/// A block's face seen along its length: patterns place marks by how far along (0..1) and across (0..1) they
/// are, so one pattern serves horizontal and vertical blocks alike while motifs stay upright.
/// </summary>
public readonly record struct Strip(SKRect Rect, bool Vertical, int Cells)
{
    public float Long => Vertical ? Rect.Height : Rect.Width;

    public float Short => Vertical ? Rect.Width : Rect.Height;

    public SKPoint At(float along, float across) => Vertical
        ? new SKPoint(Rect.Left + (across * Rect.Width), Rect.Top + (along * Rect.Height))
        : new SKPoint(Rect.Left + (along * Rect.Width), Rect.Top + (across * Rect.Height));

    /// <summary>Evenly spread positions along the block, <paramref name="perCell"/> to a cell, centred in their slots.</summary>
    public IEnumerable<float> Slots(int perCell)
    {
        var n = perCell * Cells;
        for (var i = 0; i < n; i++)
        {
            yield return (i + 0.5f) / n;
        }
    }
}
