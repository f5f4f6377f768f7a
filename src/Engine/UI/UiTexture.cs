using Engine.Content;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Draws a whole texture, or the part of it that <see cref="UvRect"/> names, over its rectangle.</summary>
public sealed class UiTexture : UiWidget
{
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture shown, in fractions (x from the left, y from the top).</summary>
    public RectF UvRect { get; set; } = new(0f, 0f, 1f, 1f);

    protected internal override void Fill(UiDrawContext context, UiQuad quad)
    {
        if (Texture is null)
        {
            return;
        }

        var command = DrawCommand.Sprite(Texture, quad.Rect, Color);
        command.Source = new RectF(UvRect.X * Texture.Width, UvRect.Y * Texture.Height, UvRect.Width * Texture.Width, UvRect.Height * Texture.Height);
        context.Add(UiDrawContext.Turned(command, quad.Pivot, quad.Rotation));
    }
}
