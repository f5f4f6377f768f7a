namespace Engine.Content;

/// <summary>
/// The pixel layout a texture made in memory declares. Pixels are held as colours whatever the layout; the
/// drawing backend uploads them as 8-bit RGBA.
/// </summary>
public enum TextureFormat
{
    Alpha8 = 1,
    RGB24 = 3,
    RGBA32 = 4,
    ARGB32 = 5,
}
