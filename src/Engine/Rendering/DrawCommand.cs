using System.Numerics;
using Engine.Content;

namespace Engine.Rendering;

/// <summary>What one draw command paints.</summary>
public enum DrawKind
{
    /// <summary>A textured quad: <see cref="DrawCommand.Texture"/> cut by <see cref="DrawCommand.Source"/>.</summary>
    Texture,

    /// <summary>A solid rectangle, optionally with rounded corners.</summary>
    Rect,

    /// <summary>
    /// One run of text laid out by the engine: <see cref="DrawCommand.Font"/> is the font file that has every
    /// character of it, <see cref="DrawCommand.Position"/> the top-left of the run's ascender line.
    /// </summary>
    Text,

    /// <summary>
    /// Textured triangles: every three <see cref="DrawCommand.Vertices"/> (canvas units) make one, with matching
    /// <see cref="DrawCommand.TexCoords"/> in texture pixels (radially filled sprites).
    /// </summary>
    Triangles,
}

/// <summary>
/// One thing to paint, in canvas units (720 x 1280, origin top-left, y down). The quad is
/// <see cref="Size"/> large, placed so that its <see cref="Origin"/> point sits at <see cref="Position"/>, and turned
/// by <see cref="Rotation"/> degrees (clockwise on screen) about that point. A negative source width or height flips.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public Vector2 Position;
    public Vector2 Size;
    public Vector2 Origin;
    public float Rotation;
    public Color Color;
    public Texture? Texture;
    public RectF Source;
    public float CornerRadius;
    public string? Text;

    /// <summary>The font file (full path of a TTF or OTF) of a text run, or null for the backend's own font.</summary>
    public string? Font;

    /// <summary>Pixel height from the font's ascender to its descender line, in canvas units.</summary>
    public float FontSize;
    public float Spacing;
    public Vector2[]? Vertices;
    public Vector2[]? TexCoords;

    /// <summary>Only this canvas rectangle is painted, when set.</summary>
    public RectF? Clip;

    public static DrawCommand Rect(RectF rect, Color color, float cornerRadius = 0f) => new()
    {
        Kind = DrawKind.Rect,
        Position = new Vector2(rect.X, rect.Y),
        Size = new Vector2(rect.Width, rect.Height),
        Color = color,
        CornerRadius = cornerRadius,
    };

    public static DrawCommand Sprite(Texture texture, RectF destination, Color tint) => new()
    {
        Kind = DrawKind.Texture,
        Texture = texture,
        Source = new RectF(0, 0, texture.Width, texture.Height),
        Position = new Vector2(destination.X, destination.Y),
        Size = new Vector2(destination.Width, destination.Height),
        Color = tint,
    };

    public static DrawCommand Label(string text, string? font, float fontSize, Vector2 topLeft, Color color, float spacing = 0f) => new()
    {
        Kind = DrawKind.Text,
        Text = text,
        Font = font,
        FontSize = fontSize,
        Position = topLeft,
        Color = color,
        Spacing = spacing,
    };
}
