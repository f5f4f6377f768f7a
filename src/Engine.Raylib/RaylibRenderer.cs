using System.Numerics;
using Engine.Diagnostics;
using Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Desktop;

/// <summary>
/// Paints the frame's draw list straight into a window-sized target at the window's own resolution, letterboxed
/// with bars, and shows that target. Only the pixels whose commands changed since the last frame are painted again
/// (see <see cref="PaintedFrame"/>); an unchanged list paints nothing. Where the window's back buffer survives a
/// swap (<see cref="BackBuffer"/>), it is that target and is painted in place; elsewhere a kept render texture is, and
/// is copied whole to the back buffer every frame. Screenshots and canvas reads paint the last
/// frame's list afresh into a canvas-sized target, so they come out at canvas resolution whatever the window.
/// </summary>
public sealed class RaylibRenderer : IRenderBackend, ICanvasReader, IDisposable
{
    private const int GlOne = 1;
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlFuncAdd = 0x8006;

    private static readonly Raylib_cs.Color BarColor = new(24, 18, 14, 255);

    private readonly Func<Letterbox> letterbox;
    private readonly TextureCache textures = new();
    private readonly FontCache fonts = new();
    private readonly PaintedFrame frame = new();
    private readonly DirtyRegion dirty = new();
    private readonly DirtyRegion whole = new();
    private readonly Utf8Scratch utf8 = new();
    private readonly Func<DrawCommand, Vector2> textSize;
    private readonly bool backBufferKept;
    private RenderTexture2D shown;
    private RenderTexture2D canvas;
    private bool painted;

    public RaylibRenderer(Func<Letterbox> letterbox)
    {
        this.letterbox = letterbox;
        textSize = c => MeasureText(c.Font, c.Text ?? string.Empty, c.FontSize, c.Spacing);
        (var renderer, backBufferKept) = BackBuffer.Ask();
        Log.Info($"[Render] {renderer}: {(backBufferKept ? "the back buffer is kept, so only changed areas are painted in it" : "the whole frame is copied to the back buffer every frame")}");
    }

    public void Render(DrawList list)
    {
        textures.ReleaseDestroyed();
        var width = RL.GetRenderWidth();
        var height = RL.GetRenderHeight();
        var space = PixelSpace.Window(letterbox(), width, height);
        frame.Update(list, space, textSize, dirty);
        if (backBufferKept)
        {
            // No texture in between: a copy of the changed pixels costs the rasteriser as much as painting them once more.
            RL.BeginDrawing();
            UseFramebufferPixels(width, height);
            PaintInto(null, space, dirty);
            RL.EndDrawing();
        }
        else
        {
            if (width > 0 && height > 0)
            {
                EnsureShownTarget(width, height);
                PaintInto(shown, space, dirty);
            }

            Present(width, height);
        }

        painted = true;
    }

    public bool SaveScreenshot(string file)
    {
        if (!painted)
        {
            Log.Error($"[Render] SaveScreenshot:: nothing painted yet for '{file}'");
            return false;
        }

        if (!string.Equals(Path.GetExtension(file), ".png", StringComparison.OrdinalIgnoreCase))
        {
            Log.Error($"[Render] SaveScreenshot:: '{file}' must end in .png");
            return false;
        }

        var image = PaintCanvasImage();
        try
        {
            var saved = RL.ExportImage(image, file);
            if (saved)
            {
                Log.Info($"[Render] screenshot saved to '{file}'");
            }
            else
            {
                Log.Error($"[Render] SaveScreenshot:: could not write '{file}'");
            }

            return saved;
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    public Engine.Content.Texture? ReadCanvas()
    {
        if (!painted)
        {
            Log.Error("[Render] ReadCanvas:: nothing painted yet");
            return null;
        }

        var image = PaintCanvasImage();
        try
        {
            RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var w = image.Width;
            var h = image.Height;
            var bytes = new byte[w * h * 4];
            unsafe
            {
                new ReadOnlySpan<byte>(image.Data, bytes.Length).CopyTo(bytes);
            }

            var pixels = new Engine.Color[w * h];
            for (var i = 0; i < pixels.Length; i++)
            {
                pixels[i] = new Engine.Color(bytes[i * 4] / 255f, bytes[(i * 4) + 1] / 255f, bytes[(i * 4) + 2] / 255f, bytes[(i * 4) + 3] / 255f);
            }

            var texture = new Engine.Content.Texture(w, h);
            texture.SetPixels(pixels);
            return texture;
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    public unsafe Vector2 MeasureText(string? font, string text, float fontSize, float spacing)
    {
        var typeface = fonts.Get(font, text);
        fixed (byte* bytes = utf8.Encode(text))
        {
            return RL.MeasureTextEx(typeface, (sbyte*)bytes, fontSize, spacing);
        }
    }

    public void Dispose()
    {
        textures.Dispose();
        fonts.Dispose();
        Unload(shown);
        Unload(canvas);
    }

    private static void Unload(RenderTexture2D target)
    {
        if (target.Id != 0)
        {
            RL.UnloadRenderTexture(target);
        }
    }

    private void EnsureShownTarget(int width, int height)
    {
        if (shown.Id != 0 && shown.Texture.Width == width && shown.Texture.Height == height)
        {
            return;
        }

        Unload(shown);
        shown = RL.LoadRenderTexture(width, height);
        // Shown pixel for pixel.
        RL.SetTextureFilter(shown.Texture, TextureFilter.Point);
    }

    /// <summary>The last frame painted afresh at canvas resolution, rows top first.</summary>
    private Image PaintCanvasImage()
    {
        if (canvas.Id == 0)
        {
            canvas = RL.LoadRenderTexture((int)Letterbox.CanvasWidth, (int)Letterbox.CanvasHeight);
        }

        whole.SetEverything(PixelSpace.Canvas.Viewport);
        PaintInto(canvas, PixelSpace.Canvas, whole);
        var image = RL.LoadImageFromTexture(canvas.Texture);

        // Render textures are stored bottom-up.
        RL.ImageFlipVertical(ref image);
        return image;
    }

    /// <summary>
    /// Paints the kept frame's commands over the <paramref name="region"/> of a target (the bound framebuffer when
    /// null); nothing when it is empty.
    /// </summary>
    private void PaintInto(RenderTexture2D? target, PixelSpace space, DirtyRegion region)
    {
        if (region.Count == 0)
        {
            return;
        }

        if (target is { } texture)
        {
            RL.BeginTextureMode(texture);
        }

        if (region.Everything)
        {
            RL.ClearBackground(BarColor);
        }

        // Canvas units straight onto the target's pixels, the canvas at its letterboxed place.
        var s = space.Scale;
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(-space.Offset.X / s, (space.TargetWidth - space.Offset.X) / s, (space.TargetHeight - space.Offset.Y) / s, -space.Offset.Y / s, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();

        // Alpha adds up towards opaque, so the canvas stays opaque under see-through draws and shows no bar through it.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        RL.BeginBlendMode(BlendMode.CustomSeparate);
        for (var r = 0; r < region.Count; r++)
        {
            PaintArea(space, region[r], everyCommand: region.Everything);
        }

        RL.EndBlendMode();
        if (target is not null)
        {
            RL.EndTextureMode();
        }
        else
        {
            Rlgl.DrawRenderBatchActive();
        }
    }

    /// <summary>Clears one area to the frame's colour and paints the commands that reach into it, cut to it.</summary>
    private void PaintArea(PixelSpace space, PixelRect area, bool everyCommand)
    {
        var clip = new ClipState(space, area);
        clip.Apply(null);
        RL.ClearBackground(frame.ClearColor.WithAlpha(1f).ToRaylib());
        for (var i = 0; i < frame.Count; i++)
        {
            if (!everyCommand && !frame.Reaches(i, space, area))
            {
                continue;
            }

            ref readonly var command = ref frame[i];
            clip.Apply(command.Clip);
            Paint(command);
        }

        clip.End();
    }

    /// <summary>Copies the whole of the window's target to the back buffer pixel for pixel (the bars are in it).</summary>
    private void Present(int width, int height)
    {
        RL.BeginDrawing();
        UseFramebufferPixels(width, height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, width, height, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        if (shown.Id != 0)
        {
            // Opaque pixels copied: nothing to blend.
            Rlgl.DisableColorBlend();
            // Render textures are stored bottom-up.
            var (w, h) = (shown.Texture.Width, shown.Texture.Height);
            RL.DrawTexturePro(shown.Texture, new Rectangle(0, 0, w, -h), new Rectangle(0, 0, w, h), Vector2.Zero, 0f, Raylib_cs.Color.White);
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableColorBlend();
        }
        else
        {
            RL.ClearBackground(BarColor);
        }

        RL.EndDrawing();
    }

    /// <summary>Work on the back buffer in framebuffer pixels whatever scaling the window library applies for HiDPI.</summary>
    private static void UseFramebufferPixels(int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(0, 0, width, height);
    }

    private void Paint(in DrawCommand c)
    {
        switch (c.Kind)
        {
            case DrawKind.Rect:
                PaintRect(c);
                break;
            case DrawKind.Texture:
                PaintTexture(c);
                break;
            case DrawKind.Text:
                PaintText(c);

                break;
            case DrawKind.Triangles:
                PaintTriangles(c);
                break;
        }
    }

    private unsafe void PaintText(in DrawCommand c)
    {
        if (string.IsNullOrEmpty(c.Text))
        {
            return;
        }

        var font = fonts.Get(c.Font, c.Text);
        fixed (byte* text = utf8.Encode(c.Text))
        {
            RL.DrawTextPro(font, (sbyte*)text, c.Position, c.Origin, c.Rotation, c.FontSize, c.Spacing, c.Color.ToRaylib());
        }
    }

    private static void PaintRect(in DrawCommand c)
    {
        var color = c.Color.ToRaylib();
        var shortSide = MathF.Min(c.Size.X, c.Size.Y);
        if (c.CornerRadius <= 0f || shortSide <= 0f)
        {
            RL.DrawRectanglePro(new Rectangle(c.Position, c.Size), c.Origin, c.Rotation, color);
            return;
        }

        // Rounded rectangles have no rotated form in Raylib: turn the space about the anchor instead.
        Rlgl.PushMatrix();
        Rlgl.Translatef(c.Position.X, c.Position.Y, 0f);
        Rlgl.Rotatef(c.Rotation, 0f, 0f, 1f);
        var roundness = MathF.Min(1f, 2f * c.CornerRadius / shortSide);
        RL.DrawRectangleRounded(new Rectangle(-c.Origin, c.Size), roundness, 0, color);
        Rlgl.PopMatrix();
    }

    /// <summary>Textured triangles (radial fills); texture coordinates come in texture pixels.</summary>
    private void PaintTriangles(in DrawCommand c)
    {
        if (c.Texture is null || c.Vertices is not { Length: >= 3 } v || c.TexCoords is not { } uv || uv.Length < v.Length
            || textures.Get(c.Texture) is not { } gpu)
        {
            return;
        }

        var color = c.Color.ToRaylib();
        Rlgl.SetTexture(gpu.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var i = 0; i + 2 < v.Length; i += 3)
        {
            // One quad per triangle, its last corner doubled: Raylib batches textured shapes as quads, and culls
            // those not wound anticlockwise on screen.
            var cross = ((v[i + 1].X - v[i].X) * (v[i + 2].Y - v[i].Y)) - ((v[i + 1].Y - v[i].Y) * (v[i + 2].X - v[i].X));
            ReadOnlySpan<int> corners = cross > 0f ? [i, i + 2, i + 1, i + 1] : [i, i + 1, i + 2, i + 2];
            foreach (var k in corners)
            {
                Rlgl.TexCoord2f(uv[k].X / gpu.Width, uv[k].Y / gpu.Height);
                Rlgl.Vertex2f(v[k].X, v[k].Y);
            }
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private void PaintTexture(in DrawCommand c)
    {
        if (c.Texture is null || textures.Get(c.Texture) is not { } gpu)
        {
            return;
        }

        var src = c.Source;
        var source = src.Width == 0f && src.Height == 0f
            ? new Rectangle(0, 0, gpu.Width, gpu.Height)
            : new Rectangle(src.X, src.Y, src.Width, src.Height);
        RL.DrawTexturePro(gpu, source, new Rectangle(c.Position, c.Size), c.Origin, c.Rotation, c.Color.ToRaylib());
    }
}
