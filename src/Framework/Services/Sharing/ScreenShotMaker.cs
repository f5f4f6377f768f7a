using System.Collections;
using System.Numerics;
using Engine;
using Engine.Content;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Routines;
using Engine.Scene;
using Engine.World;

namespace Zelbo;

/// <summary>
/// Takes pictures of the finished frame: the painted canvas is read back at the end of the frame, the region of
/// the asked size around <see cref="centre"/> is kept at <see cref="sizeRate"/> of its size, then cropped by
/// <see cref="crop"/> and covered by <see cref="overlay"/>. A picture handed to a caller is the caller's: this
/// component never destroys it. With no readable canvas (a backend that cannot read back) the picture is clear.
/// </summary>
public sealed class ScreenShotMaker : Component
{
    public ScreenShotMaker() => instance = this;

    /// <summary>The component created last.</summary>
    public static ScreenShotMaker? instance { get; private set; }

    /// <summary>The cameras the picture shows; every camera already paints into the one canvas that is read.</summary>
    public Camera[]? cameras { get; set; }

    public int size { get; set; } = 320;

    /// <summary>The picture's scale against the screen.</summary>
    public float sizeRate { get; set; } = 0.5f;

    public ScreenShotOption crop { get; set; } = new();

    public Texture? overlay { get; set; }

    public ScreenShotOption merge { get; set; } = new();

    /// <summary>
    /// The screen point (canvas units from the bottom left) the picture is centred on; the screen's centre unless
    /// set. It stands for moving a capture camera over what is framed.
    /// </summary>
    public Vector2? centre { get; set; }

    public Texture? lastScreenShot { get; private set; }

    public bool isEnabled => cameras is { Length: > 0 };

    // Whether lastScreenShot went to a caller, who then owns it.
    private bool lastHandedOut;

    public void TakeScreenShot(int width, int height, Action<Texture> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        StartRoutine(AtEndOfFrame(width, height, callback));
    }

    public void TakeScreenShot(Action<Texture> callback) => TakeScreenShot(Screen.Width, Screen.Height, callback);

    /// <summary>The picture is kept only in <see cref="lastScreenShot"/>.</summary>
    public void TakeScreenShot() => StartRoutine(AtEndOfFrame(Screen.Width, Screen.Height, null));

    public Texture TakeCroppedScreenShot(int width, int height) => TakeCroppedScreenShot(width, height, crop);

    /// <summary>A picture of the canvas as it stands now, cropped by <paramref name="option"/> and covered by the overlay.</summary>
    public Texture TakeCroppedScreenShot(int width, int height, ScreenShotOption option)
    {
        ArgumentNullException.ThrowIfNull(option);
        var picture = CaptureFrame(width, height);
        if (!option.CoversWhole)
        {
            var cropped = CropImage(picture, option);
            GameObject.Destroy(picture);
            picture = cropped;
        }

        if (overlay is not null)
        {
            MergeOverlay(picture, merge);
        }

        return picture;
    }

    /// <summary>
    /// The region of <paramref name="width"/> x <paramref name="height"/> screen points around <see cref="centre"/>,
    /// at <see cref="sizeRate"/> of its size, each side capped at the scaled screen.
    /// </summary>
    public Texture CaptureFrame(int width, int height)
    {
        var targetW = Math.Max(1, (int)(sizeRate * Screen.Width));
        var targetH = Math.Max(1, (int)(sizeRate * Screen.Height));
        var readW = Math.Clamp((int)(sizeRate * width), 1, targetW);
        var readH = Math.Clamp((int)(sizeRate * height), 1, targetH);
        using var canvas = new CanvasRead(EngineRuntime.Current?.Render as ICanvasReader);
        var picture = new Texture(readW, readH);
        if (canvas.Texture is { } source)
        {
            // Canvas pixels per screen point, and the region's first canvas column and top row.
            var sx = source.Width / (float)Screen.Width;
            var sy = source.Height / (float)Screen.Height;
            var at = centre ?? new Vector2(Screen.Width / 2f, Screen.Height / 2f);
            var left = (at.X - (readW / sizeRate / 2f)) * sx;
            var top = (Screen.Height - at.Y - (readH / sizeRate / 2f)) * sy;
            var regionW = readW / sizeRate * sx;
            var regionH = readH / sizeRate * sy;
            var pixels = new Color[readW * readH];
            for (var y = 0; y < readH; y++)
            {
                for (var x = 0; x < readW; x++)
                {
                    var u = (left + ((x + 0.5f) * regionW / readW)) / source.Width;
                    var v = (top + ((y + 0.5f) * regionH / readH)) / source.Height;
                    pixels[(y * readW) + x] = source.GetPixelBilinear(u, v);
                }
            }

            picture.SetPixels(pixels);
        }

        picture.Apply();
        return picture;
    }

    /// <summary>A new picture of the part <see cref="ScreenShotOptionExtension.Crop"/> gives.</summary>
    public static Texture CropImage(Texture source, ScreenShotOption option)
    {
        ArgumentNullException.ThrowIfNull(source);
        var (x, y, w, h) = option.Crop(source.Width, source.Height);
        var result = new Texture(w, h);
        var from = source.GetPixels();
        var pixels = new Color[Math.Max(1, w) * Math.Max(1, h)];
        var firstRow = source.Height - y - h; // rows from the bottom into the texture's top-first rows
        for (var row = 0; row < h; row++)
        {
            Array.Copy(from, ((firstRow + row) * source.Width) + x, pixels, row * w, w);
        }

        if (w > 0 && h > 0)
        {
            result.SetPixels(pixels);
        }

        result.Apply();
        return result;
    }

    public void MergeOverlay(Texture picture) => MergeOverlay(picture, merge);

    /// <summary>
    /// Lays <see cref="overlay"/> over <paramref name="picture"/> where <paramref name="option"/> places it at the
    /// picture's width: each colour moves towards the overlay's by the overlay's alpha, and the alpha becomes
    /// a + oa (1 - a), so a see-through overlay never makes the picture more transparent. Nothing without an overlay.
    /// </summary>
    public void MergeOverlay(Texture picture, ScreenShotOption option)
    {
        ArgumentNullException.ThrowIfNull(picture);
        ArgumentNullException.ThrowIfNull(option);
        if (overlay is null || overlay.Width <= 0)
        {
            return;
        }

        var hh = (int)MathF.Floor(overlay.Height / (float)overlay.Width * picture.Width);
        var rect = option.Place(picture.Width, picture.Height, picture.Width, hh);
        if (rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }

        var resized = ResizeImage(overlay, rect.Width, rect.Height);
        var x0 = Math.Clamp(rect.X, 0, picture.Width - rect.Width);
        var y0 = Math.Clamp(rect.Y, 0, picture.Height - rect.Height);
        var top = picture.Height - y0 - rect.Height;
        var pixels = picture.GetPixels();
        var over = resized.GetPixels();
        for (var row = 0; row < rect.Height; row++)
        {
            for (var col = 0; col < rect.Width; col++)
            {
                var i = ((top + row) * picture.Width) + x0 + col;
                pixels[i] = Blend(pixels[i], over[(row * rect.Width) + col]);
            }
        }

        picture.SetPixels(pixels);
        picture.Apply();
        GameObject.Destroy(resized);
    }

    /// <summary>A new <paramref name="w"/> x <paramref name="h"/> picture sampled bilinearly at each target pixel's centre.</summary>
    public static Texture ResizeImage(Texture source, int w, int h)
    {
        ArgumentNullException.ThrowIfNull(source);
        var result = new Texture(w, h, source.Format);
        var pixels = new Color[result.Width * result.Height];
        for (var y = 0; y < result.Height; y++)
        {
            for (var x = 0; x < result.Width; x++)
            {
                pixels[(y * result.Width) + x] = source.GetPixelBilinear((x + 0.5f) / result.Width, (y + 0.5f) / result.Height);
            }
        }

        result.SetPixels(pixels);
        result.Apply();
        return result;
    }

    /// <summary>Forgets the last picture; it is destroyed only when no caller was handed it.</summary>
    public void Clear()
    {
        if (lastScreenShot is not null && !lastHandedOut)
        {
            GameObject.Destroy(lastScreenShot);
        }

        lastScreenShot = null;
        lastHandedOut = false;
    }

    /// <summary>The overlay pixel laid over the picture pixel.</summary>
    public static Color Blend(Color picture, Color over)
    {
        var oa = Math.Clamp(over.A, 0f, 1f);
        return new Color(
            picture.R + ((over.R - picture.R) * oa),
            picture.G + ((over.G - picture.G) * oa),
            picture.B + ((over.B - picture.B) * oa),
            picture.A + (oa * (1f - picture.A)));
    }

    protected override void OnDestroy()
    {
        Clear();
        if (instance == this)
        {
            instance = null;
        }
    }

    private IEnumerator AtEndOfFrame(int width, int height, Action<Texture>? callback)
    {
        yield return WaitForEndOfFrame.Instance;
        var picture = TakeCroppedScreenShot(width, height);
        lastScreenShot = picture;
        lastHandedOut = callback is not null;
        callback?.Invoke(picture);
    }

    /// <summary>One read of the canvas, destroyed after use.</summary>
    private readonly struct CanvasRead(ICanvasReader? reader) : IDisposable
    {
        public Texture? Texture { get; } = reader?.ReadCanvas();

        public void Dispose() => GameObject.Destroy(Texture);
    }
}
