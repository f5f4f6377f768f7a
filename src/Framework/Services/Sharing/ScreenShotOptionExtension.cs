namespace Zelbo;

/// <summary>
/// Rectangles (x, y, width, height) in whole pixels for a crop and for a placed overlay. Rows count from the
/// bottom of the picture, as screen points do, so <see cref="AnchorVertical.Top"/> starts at the free space above
/// the rectangle in both.
/// </summary>
public static class ScreenShotOptionExtension
{
    /// <summary>The part of a <paramref name="w"/> x <paramref name="h"/> picture the option keeps, kept inside it.</summary>
    public static (int X, int Y, int Width, int Height) Crop(this ScreenShotOption option, int w, int h)
    {
        ArgumentNullException.ThrowIfNull(option);
        var cw = Math.Min(w, Floor(option.width * w));
        var ch = Math.Min(h, Floor(option.height * h));
        var fx = w - cw;
        var fy = h - ch;
        var column = option.anchorX switch
        {
            AnchorHorizontal.Left => 0,
            AnchorHorizontal.Right => fx,
            _ => fx / 2,
        };
        var row = option.anchorY switch
        {
            AnchorVertical.Top => fy,
            AnchorVertical.Bottom => 0,
            _ => fy / 2,
        };
        var x = Math.Clamp(Floor(column + (option.offsetX * w)), 0, Math.Max(0, fx));
        var y = Math.Clamp(Floor(row + (option.offsetY * h)), 0, Math.Max(0, fy));
        return (x, y, cw, ch);
    }

    /// <summary>Where an item of <paramref name="iw"/> x <paramref name="ih"/> goes on a base of <paramref name="bw"/> x <paramref name="bh"/>.</summary>
    public static (int X, int Y, int Width, int Height) Place(this ScreenShotOption option, int bw, int bh, int iw, int ih)
    {
        ArgumentNullException.ThrowIfNull(option);
        var pw = Math.Min(bw, Floor(option.width * iw));
        var ph = Math.Min(bh, Floor(option.height * ih));
        var fx = bw - pw;
        var fy = bh - ph;
        var (sx, scaleX) = option.anchorX switch
        {
            AnchorHorizontal.Left => (0, fx),
            AnchorHorizontal.Right => (fx, -fx),
            _ => (fx / 2, fx / 2),
        };
        var (sy, scaleY) = option.anchorY switch
        {
            AnchorVertical.Top => (fy, -fy),
            AnchorVertical.Bottom => (0, fy),
            _ => (fy / 2, fy / 2),
        };
        var x = Math.Clamp(Floor(sx + (option.offsetX * scaleX)), 0, Math.Max(0, fx));
        var y = Math.Clamp(Floor(sy + (option.offsetY * scaleY)), 0, Math.Max(0, fy));
        return (x, y, pw, ph);
    }

    private static int Floor(float v) => (int)MathF.Floor(v);
}
