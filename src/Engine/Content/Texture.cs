using Engine.Scene;

namespace Engine.Content;

/// <summary>
/// A picture known by its content path and size. The drawing backend owns the pixels on the graphics card;
/// the engine only needs the size, so textures load headless too.
/// </summary>
public sealed class Texture : EngineObject
{
    public Texture(string path, string file, int width, int height)
    {
        Path = path;
        File = file;
        Width = width;
        Height = height;
    }

    /// <summary>A texture from PNG bytes held in memory (a download or a cached copy); null when they are not a PNG.</summary>
    public static Texture? FromPng(string path, byte[] png)
    {
        ArgumentNullException.ThrowIfNull(png);
        return PngHeader.TryReadSize(png, out var w, out var h) ? new Texture(path, string.Empty, w, h) { Png = png } : null;
    }

    /// <summary>The content path without extension ("UI/Button").</summary>
    public string Path { get; }

    /// <summary>The file on disk, or empty for a texture made in memory (render targets).</summary>
    public string File { get; }

    /// <summary>The encoded picture of a texture made from bytes; null for one loaded from a file.</summary>
    public byte[]? Png { get; private init; }

    public int Width { get; }

    public int Height { get; }

    public override string ToString() => $"Texture({Path} {Width}x{Height})";
}
