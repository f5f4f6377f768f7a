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

    /// <summary>A line of text in <see cref="DrawCommand.Font"/>.</summary>
    Text,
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
    public string? Font;
    public float FontSize;
    public float Spacing;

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
