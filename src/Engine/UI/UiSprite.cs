using System.Numerics;
using Engine.Content;
using Engine.Rendering;
using Engine.World;

namespace Engine.UI;

/// <summary>
/// Draws a texture from the sprite manifest ("content/Sprites/manifest.json"): plain, 9-patch sliced by the
/// manifest's borders, or partly filled horizontally, vertically or radially.
/// </summary>
public sealed class UiSprite : UiWidget
{
    private string spriteName = string.Empty;
    private float fillAmount = 1f;
    private ((Texture Texture, UiQuad Quad, float Amount, bool Invert, Color Color) Key, DrawCommand Command)? radial;

    public Texture? Texture { get; set; }

    /// <summary>The texture's content path; setting it loads the texture and takes its border from the manifest.</summary>
    public string SpriteName
    {
        get => spriteName;
        set
        {
            spriteName = value ?? string.Empty;
            Texture = spriteName.Length == 0 ? null : Assets.LoadTexture(spriteName);
            var info = SpriteManifest.Get(spriteName);
            Border = info.Border;
            PixelsPerUnit = info.PixelsPerUnit;
        }
    }

    public UiSpriteType Type { get; set; }

    /// <summary>9-patch border in texture pixels.</summary>
    public SpriteBorder Border { get; set; }

    /// <summary>Texture pixels per UI unit: borders and the pixel-perfect size are divided by it.</summary>
    public float PixelsPerUnit { get; set; } = 1f;

    /// <summary>A sliced sprite without its centre draws only the frame.</summary>
    public bool FillCenter { get; set; } = true;

    public UiFillDirection FillDirection { get; set; }

    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    public bool FillInvert { get; set; }

    /// <summary>Sets the size to the texture's own.</summary>
    public void MakePixelPerfect()
    {
        if (Texture is not null)
        {
            Size = new Vector2(Texture.Width, Texture.Height) / PixelsPerUnit;
        }
    }

    protected internal override void Fill(UiDrawContext context, UiQuad quad)
    {
        if (Texture is null)
        {
            context.Add(DrawCommand.Rect(quad.Rect, Color));
            return;
        }

        switch (Type)
        {
            case UiSpriteType.Sliced when !Border.IsEmpty:
                DrawSliced(context, quad, Texture);
                break;
            case UiSpriteType.Filled when FillDirection == UiFillDirection.Radial360:
                if (fillAmount > 0f)
                {
                    context.Add(RadialCommand(Texture, quad));
                }

                break;
            case UiSpriteType.Filled:
                DrawLinearFill(context, quad, Texture);
                break;
            default:
                context.Add(Piece(Texture, quad, quad.Rect, new RectF(0, 0, Texture.Width, Texture.Height)));
                break;
        }
    }

    private void DrawLinearFill(UiDrawContext context, UiQuad quad, Texture texture)
    {
        if (fillAmount <= 0f)
        {
            return;
        }

        var (x0, x1, y0, y1) = (0f, 1f, 0f, 1f);
        if (FillDirection == UiFillDirection.Horizontal)
        {
            (x0, x1) = FillInvert ? (1f - fillAmount, 1f) : (0f, fillAmount);
        }
        else
        {
            // y runs down the canvas: a fill from the bottom keeps the lower part.
            (y0, y1) = FillInvert ? (0f, fillAmount) : (1f - fillAmount, 1f);
        }

        var source = new RectF(texture.Width * x0, texture.Height * y0, texture.Width * (x1 - x0), texture.Height * (y1 - y0));
        context.Add(Piece(texture, quad, quad.Part(x0, y0, x1, y1), source));
    }

    private void DrawSliced(UiDrawContext context, UiQuad quad, Texture texture)
    {
        var b = Border;
        var density = PixelsPerUnit > 0f ? PixelsPerUnit : 1f;
        var scale = new Vector2(quad.Size.X / Math.Max(Width, 1e-3f), quad.Size.Y / Math.Max(Height, 1e-3f)) / density;

        // Borders shrink together when the sprite is smaller than its frame.
        var fitX = Math.Min(1f, Width * density / Math.Max(b.Left + b.Right, 1e-3f));
        var fitY = Math.Min(1f, Height * density / Math.Max(b.Top + b.Bottom, 1e-3f));
        ReadOnlySpan<float> dx = [0f, b.Left * fitX * scale.X, quad.Size.X - (b.Right * fitX * scale.X), quad.Size.X];
        ReadOnlySpan<float> dy = [0f, b.Top * fitY * scale.Y, quad.Size.Y - (b.Bottom * fitY * scale.Y), quad.Size.Y];
        ReadOnlySpan<float> sx = [0f, b.Left, texture.Width - b.Right, texture.Width];
        ReadOnlySpan<float> sy = [0f, b.Top, texture.Height - b.Bottom, texture.Height];
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                if ((row == 1 && col == 1 && !FillCenter) || dx[col + 1] <= dx[col] || dy[row + 1] <= dy[row])
                {
                    continue;
                }

                var dest = new RectF(quad.TopLeft.X + dx[col], quad.TopLeft.Y + dy[row], dx[col + 1] - dx[col], dy[row + 1] - dy[row]);
                var source = new RectF(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row]);
                context.Add(Piece(texture, quad, dest, source));
            }
        }
    }

    /// <summary>The fan of a radial fill, made again only when what it shows changed.</summary>
    private DrawCommand RadialCommand(Texture texture, UiQuad quad)
    {
        var key = (texture, quad, fillAmount, FillInvert, Color);
        if (radial is not { } cached || cached.Key != key)
        {
            radial = (key, RadialFill.Build(texture, quad, fillAmount, FillInvert, Color));
        }

        return radial.Value.Command;
    }

    private DrawCommand Piece(Texture texture, UiQuad quad, RectF dest, RectF source)
    {
        var command = DrawCommand.Sprite(texture, dest, Color);
        command.Source = source;
        return UiDrawContext.Turned(command, quad.Pivot, quad.Rotation);
    }
}
