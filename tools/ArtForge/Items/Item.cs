using SkiaSharp;

namespace ArtForge.Items;

/// <summary>A decoration item: id, kind, a short description and how to draw it about its pivot.</summary>
public sealed record Item(int Id, ItemType Type, string Look, Action<SKCanvas> Draw)
{
    /// <summary>"{type lower}_{id:D3}", for example "box_026".</summary>
    /// <summary>For cushions, the whole cushion drawn behind the cat ("box_{id}_base"); the item itself is its front lip.</summary>
    public Action<SKCanvas>? Base { get; init; }

    public string Resource => $"{Type.ToString().ToLowerInvariant()}_{Id:D3}";
}
