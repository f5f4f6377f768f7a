using Engine.Scene;

namespace Engine.Content;

/// <summary>
/// A picture known by its content path and size. The drawing backend owns the pixels of loaded pictures on the
/// graphics card; the engine only needs the size, so textures load headless too. A texture made from a size
/// instead holds its pixels here, rows top first, and the backend uploads them at each <see cref="Apply"/>.
/// </summary>
public sealed class Texture : EngineObject
{
    private Color[]? pixels;

    public Texture(string path, string file, int width, int height)
    {
        Path = path;
        File = file;
        Width = width;
        Height = height;
    }

    /// <summary>A readable texture of clear pixels; a size below 1 counts as 1.</summary>
    public Texture(int width, int height, TextureFormat format = TextureFormat.RGBA32, bool mipChain = false)
        : this(string.Empty, string.Empty, Math.Max(1, width), Math.Max(1, height))
    {
        Format = format;
        MipChain = mipChain;
        pixels = new Color[Width * Height];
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

    public int Width { get; private set; }

    public int Height { get; private set; }

    public TextureFormat Format { get; } = TextureFormat.RGBA32;

    public bool MipChain { get; }

    /// <summary>Whether the pixels live here, so they can be read and written.</summary>
    public bool IsReadable => pixels is not null;

    /// <summary>How many times the pixels were handed to the backend; 0 until the first <see cref="Apply"/>.</summary>
    public int AppliedVersion { get; private set; }

    /// <summary>The pixel at a column and row, each clamped into the picture.</summary>
    public Color GetPixel(int x, int y)
    {
        var p = Readable();
        return p[(Math.Clamp(y, 0, Height - 1) * Width) + Math.Clamp(x, 0, Width - 1)];
    }

    /// <summary>Sets one pixel; a pixel outside the picture is not written.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        var p = Readable();
        if ((uint)x < (uint)Width && (uint)y < (uint)Height)
        {
            p[(y * Width) + x] = color;
        }
    }

    /// <summary>A copy of every pixel, row by row from row 0.</summary>
    public Color[] GetPixels() => (Color[])Readable().Clone();

    /// <summary>Replaces every pixel; the array must hold exactly width x height colours.</summary>
    public void SetPixels(Color[] colors)
    {
        ArgumentNullException.ThrowIfNull(colors);
        var p = Readable();
        if (colors.Length != p.Length)
        {
            throw new ArgumentException($"{colors.Length} colours given for a {Width}x{Height} texture.", nameof(colors));
        }

        colors.CopyTo(p, 0);
    }

    /// <summary>
    /// Writes a block of <paramref name="blockWidth"/> x <paramref name="blockHeight"/> colours (row by row) with its
    /// first pixel at (x, y); the part of the block outside the picture is left out.
    /// </summary>
    public void SetPixels(int x, int y, int blockWidth, int blockHeight, Color[] colors)
    {
        ArgumentNullException.ThrowIfNull(colors);
        var p = Readable();
        if (blockWidth < 0 || blockHeight < 0 || colors.Length < blockWidth * blockHeight)
        {
            throw new ArgumentException($"{colors.Length} colours given for a {blockWidth}x{blockHeight} block.", nameof(colors));
        }

        for (var row = Math.Max(0, -y); row < blockHeight && y + row < Height; row++)
        {
            for (var col = Math.Max(0, -x); col < blockWidth && x + col < Width; col++)
            {
                p[((y + row) * Width) + x + col] = colors[(row * blockWidth) + col];
            }
        }
    }

    /// <summary>The colour between the four pixels around normalised (u, v), edges clamped; (0, 0) is the corner of row 0.</summary>
    public Color GetPixelBilinear(float u, float v)
    {
        var fx = (u * Width) - 0.5f;
        var fy = (v * Height) - 0.5f;
        var x0 = (int)MathF.Floor(fx);
        var y0 = (int)MathF.Floor(fy);
        var tx = fx - x0;
        var ty = fy - y0;
        var top = Color.Lerp(GetPixel(x0, y0), GetPixel(x0 + 1, y0), tx);
        var bottom = Color.Lerp(GetPixel(x0, y0 + 1), GetPixel(x0 + 1, y0 + 1), tx);
        return Color.Lerp(top, bottom, ty);
    }

    /// <summary>Gives the texture a new size with clear pixels; a size below 1 counts as 1.</summary>
    public void Reinitialize(int width, int height)
    {
        Readable();
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        pixels = new Color[Width * Height];
    }

    /// <summary>Copies another readable texture's pixels, which must be of the same size.</summary>
    public void CopyPixelsFrom(Texture source)
    {
        ArgumentNullException.ThrowIfNull(source);
        if (source.Width != Width || source.Height != Height)
        {
            throw new ArgumentException($"A {source.Width}x{source.Height} texture cannot be copied into a {Width}x{Height} one.", nameof(source));
        }

        SetPixels(source.Readable());
    }

    /// <summary>Hands the current pixels to the drawing backend, which shows them from the next frame on.</summary>
    public void Apply()
    {
        Readable();
        AppliedVersion++;
    }

    private Color[] Readable() =>
        pixels ?? throw new InvalidOperationException($"{this} is not readable: its pixels live only on the graphics card.");

    public override string ToString() => $"Texture({Path} {Width}x{Height})";
}
