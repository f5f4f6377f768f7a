namespace ArtForge.Items;

/// <summary>Decoration item kinds: cushions (Box), things worn on the body, the face (head) and eyes, and stickers.</summary>
public enum ItemType
{
    Box,
    Body,
    Face,
    Glass,
    Sticker,
}
