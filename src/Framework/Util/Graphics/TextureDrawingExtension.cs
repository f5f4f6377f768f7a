using System.Numerics;
using Engine;
using Engine.Content;

namespace Zelbo;

/// <summary>
/// Draws pixels, lines, rectangles, circles and flood fills into a readable texture's pixels without uploading
/// them. With <c>transformToLeftTopY</c> (the default) a y counts from the other edge: row height - 1 - y; rows count
/// from the picture's top, so by default y counts up from its bottom edge, as in the world. Every pixel outside
/// the picture is skipped, so nothing is ever written beyond it.
/// </summary>
public static class TextureDrawingExtension
{
    // 0.00001 squared in 32-bit floats: colours closer than that count as the same for the flood fill.
    private const float SameColourSquared = 9.9999994e-11f;

    /// <summary>A pixel position kept in the flood fill's queue.</summary>
    public readonly struct Point(int x, int y)
    {
        public int X { get; } = x;

        public int Y { get; } = y;
    }

    public static void DrawPixel(this Texture texture, int x, int y, Color color, bool transformToLeftTopY = true) =>
        DrawPixel(texture, x, y, texture.Width, texture.Height, color, transformToLeftTopY);

    /// <summary>One pixel, tested against the given size instead of the texture's: 0 &lt;= x &lt; width and 0 &lt;= y &lt; height.</summary>
    public static void DrawPixel(this Texture texture, int x, int y, int width, int height, Color color, bool transformToLeftTopY = true)
    {
        ArgumentNullException.ThrowIfNull(texture);
        if (x < 0 || y < 0 || x >= width || y >= height)
        {
            return;
        }

        texture.SetPixel(x, transformToLeftTopY ? TransformToLeftTopY(y, height) : y, color);
    }

    /// <summary>A line from (x0, y0); a straight line includes both ends, a slanted one stops before (x1, y1).</summary>
    public static void DrawLine(this Texture texture, int x0, int y0, int x1, int y1, Color color, bool transformToLeftTopY = true)
    {
        ArgumentNullException.ThrowIfNull(texture);
        if (x0 == x1 || y0 == y1)
        {
            StraightLine(texture, x0, y0, x1, y1, color, transformToLeftTopY);
        }
        else
        {
            Line(texture, x0, y0, x1, y1, color, transformToLeftTopY);
        }
    }

    public static void DrawLine(this Texture texture, Vector2 start, Vector2 end, Color color, bool transformToLeftTopY = true) =>
        DrawLine(texture, (int)start.X, (int)start.Y, (int)end.X, (int)end.Y, color, transformToLeftTopY);

    public static void DrawLine(this Texture texture, Vector3 start, Vector3 end, Color color, bool transformToLeftTopY = true) =>
        DrawLine(texture, (int)start.X, (int)start.Y, (int)end.X, (int)end.Y, color, transformToLeftTopY);

    public static void DrawRectangle(this Texture texture, int x, int y, int w, int h, Color color, bool transformToLeftTopY = true) =>
        DrawRectangle(texture, new RectF(x, y, w, h), color, transformToLeftTopY);

    /// <summary>The outline from (x, y) to (x + width, y + height), both corners included.</summary>
    public static void DrawRectangle(this Texture texture, RectF rect, Color color, bool transformToLeftTopY = true)
    {
        var x0 = (int)rect.X;
        var y0 = (int)rect.Y;
        var x1 = x0 + (int)rect.Width;
        var y1 = y0 + (int)rect.Height;
        DrawLine(texture, x0, y0, x0, y1, color, transformToLeftTopY);
        DrawLine(texture, x0, y1, x1, y1, color, transformToLeftTopY);
        DrawLine(texture, x1, y1, x1, y0, color, transformToLeftTopY);
        DrawLine(texture, x1, y0, x0, y0, color, transformToLeftTopY);
    }

    public static void DrawFilledRectangle(this Texture texture, int x, int y, int w, int h, Color color, bool transformToLeftTopY = true) =>
        DrawFilledRectangle(texture, new RectF(x, y, w, h), color, transformToLeftTopY);

    /// <summary>A block of width x height pixels from (x, y); the part outside the picture is cut off.</summary>
    public static void DrawFilledRectangle(this Texture texture, RectF rect, Color color, bool transformToLeftTopY = true)
    {
        ArgumentNullException.ThrowIfNull(texture);
        var bw = (int)rect.Width;
        var bh = (int)rect.Height;
        if (bw <= 0 || bh <= 0)
        {
            return;
        }

        var block = new Color[bw * bh];
        Array.Fill(block, color);
        var row = transformToLeftTopY ? texture.Height - (bh + (int)rect.Y) : (int)rect.Y;
        texture.SetPixels((int)rect.X, row, bw, bh, block);
    }

    /// <summary>A circle outline; radius 0 draws the centre, a negative radius nothing.</summary>
    public static void DrawCircle(this Texture texture, int x, int y, int radius, Color color, bool transformToLeftTopY = true) =>
        Circle(texture, x, y, radius, color, transformToLeftTopY);

    /// <summary>A filled circle drawn as horizontal lines; the part outside the picture is skipped.</summary>
    public static void DrawFilledCircle(this Texture texture, int x, int y, int radius, Color color, bool transformToLeftTopY = true) =>
        Circle(texture, x, y, radius, color, transformToLeftTopY, filled: true);

    /// <summary>
    /// Replaces the area of the start pixel's colour reached through side neighbours with <paramref name="newColor"/>.
    /// A start outside the picture, or a start already of that colour, changes nothing.
    /// </summary>
    public static void FloodFill(this Texture texture, int startX, int startY, Color newColor, bool transformToLeftTopY = true)
    {
        ArgumentNullException.ThrowIfNull(texture);
        var width = texture.Width;
        var height = texture.Height;
        if (transformToLeftTopY)
        {
            startY = TransformToLeftTopY(startY, height);
        }

        if ((uint)startX >= (uint)width || (uint)startY >= (uint)height)
        {
            return;
        }

        var pixels = texture.GetPixels();
        var target = texture.GetPixel(startX, startY);
        if (Same(target, newColor))
        {
            return;
        }

        pixels[startX + (startY * width)] = newColor;
        var queue = new Queue<Point>();
        queue.Enqueue(new Point(startX, startY));
        var steps = 0;
        while (queue.Count > 0)
        {
            // Pixels are coloured as they are queued, so each is queued once; the limit only guards against a fault.
            if (++steps > width * height)
            {
                return;
            }

            var p = queue.Dequeue();
            Visit(p.X > 0, p.X - 1, p.Y);
            Visit(p.X < width - 1, p.X + 1, p.Y);
            Visit(p.Y > 0, p.X, p.Y - 1);
            Visit(p.Y < height - 1, p.X, p.Y + 1);
        }

        texture.SetPixels(pixels);

        void Visit(bool inside, int x, int y)
        {
            if (inside && Same(pixels[x + (y * width)], target))
            {
                pixels[x + (y * width)] = newColor;
                queue.Enqueue(new Point(x, y));
            }
        }
    }

    private static bool Same(Color a, Color b)
    {
        var dr = a.R - b.R;
        var dg = a.G - b.G;
        var db = a.B - b.B;
        var da = a.A - b.A;
        return (dr * dr) + (dg * dg) + (db * db) + (da * da) < SameColourSquared;
    }

    private static void StraightLine(Texture texture, int x0, int y0, int x1, int y1, Color color, bool transformToLeftTopY)
    {
        var x = Math.Min(x0, x1);
        var y = Math.Min(y0, y1);
        var n = Math.Max(Math.Abs(x1 - x0), Math.Abs(y1 - y0));
        var stepX = x0 != x1 ? 1 : 0;
        var stepY = y0 != y1 ? 1 : 0;
        for (var i = 0; i <= n; i++)
        {
            DrawPixel(texture, x + (i * stepX), y + (i * stepY), color, transformToLeftTopY);
        }
    }

    /// <summary>Bresenham's line with an integer error, from the end with the smaller major coordinate.</summary>
    private static void Line(Texture texture, int x0, int y0, int x1, int y1, Color color, bool transformToLeftTopY)
    {
        var steep = Math.Abs(y1 - y0) > Math.Abs(x1 - x0);
        if (steep)
        {
            Swap(ref x0, ref y0);
            Swap(ref x1, ref y1);
        }

        if (x0 > x1)
        {
            Swap(ref x0, ref x1);
            Swap(ref y0, ref y1);
        }

        var dmajor = x1 - x0;
        var dminor = Math.Abs(y1 - y0);
        var step = y0 < y1 ? 1 : -1;
        var error = dmajor / 2;
        var minor = y0;
        for (var m = x0; m < x1; m++)
        {
            if (steep)
            {
                DrawPixel(texture, minor, m, color, transformToLeftTopY);
            }
            else
            {
                DrawPixel(texture, m, minor, color, transformToLeftTopY);
            }

            error -= dminor;
            if (error < 0)
            {
                minor += step;
                error += dmajor;
            }
        }
    }

    private static void Circle(Texture texture, int cx, int cy, int radius, Color color, bool transformToLeftTopY, bool filled = false)
    {
        ArgumentNullException.ThrowIfNull(texture);
        if (radius < 0)
        {
            return;
        }

        var x = radius;
        var y = 0;
        var d = 1 - radius;
        var a = 4 - (2 * radius);
        while (x >= y)
        {
            if (filled)
            {
                ScanLineCircle(texture, cx, cy, x, y, color, transformToLeftTopY);
            }
            else
            {
                PlotCircle(texture, cx, cy, x, y, color, transformToLeftTopY);
            }

            y++;
            if (d < 0)
            {
                d += (2 * (y - 1)) + 3;
            }
            else
            {
                d += a + (2 * (y - 1)) + 2;
                x--;
                a += 2;
            }
        }
    }

    private static void PlotCircle(Texture texture, int cx, int cy, int x, int y, Color color, bool flip)
    {
        DrawPixel(texture, cx + x, cy + y, color, flip);
        DrawPixel(texture, cx + y, cy + x, color, flip);
        DrawPixel(texture, cx - x, cy + y, color, flip);
        DrawPixel(texture, cx - y, cy + x, color, flip);
        DrawPixel(texture, cx - x, cy - y, color, flip);
        DrawPixel(texture, cx - y, cy - x, color, flip);
        DrawPixel(texture, cx + x, cy - y, color, flip);
        DrawPixel(texture, cx + y, cy - x, color, flip);
    }

    private static void ScanLineCircle(Texture texture, int cx, int cy, int x, int y, Color color, bool flip)
    {
        DrawLine(texture, cx + x, cy + y, cx - x, cy + y, color, flip);
        DrawLine(texture, cx + y, cy + x, cx - y, cy + x, color, flip);
        DrawLine(texture, cx - x, cy - y, cx + x, cy - y, color, flip);
        DrawLine(texture, cx - y, cy - x, cx + y, cy - x, color, flip);
    }

    private static void Swap(ref int a, ref int b) => (a, b) = (b, a);

    private static int TransformToLeftTopY(int y, int height) => height - 1 - y;
}
