/*
 * Paints the general interface pieces as sprites and offers a few of the painters (Card, Ribbon,
 * Pill) for reuse by other drawing code. Sprites() pairs each name and size with a painter
 * callback and, for stretchable pieces, the 9-patch borders. Those borders are tied to the
 * painter's literal coordinates: corners, badges and folded ends must lie outside the stretched
 * middle. Variants such as pressed or on go through the same painter, which keeps their geometry
 * aligned when one sprite is swapped for another. No state is carried between calls.
 */
using ArtForge.Core;
using SkiaSharp;

namespace ArtForge.Ui;

/// <summary>Panels, popup frames, ribbons, buttons, toggles, tabs, bars and the backdrop: most of them 9-patches.</summary>
public static class UiKit
{
    /// <summary>
    /// Each name becomes part of a sprite path, so renaming one renames its pill and round sprites
    /// in both states, four sprites per colour.
    /// </summary>
    public static IReadOnlyList<(string Name, SKColor Color)> ButtonColors { get; } =
        [("Coral", Palette.Coral), ("Mint", Palette.Mint), ("Sky", Palette.Sky), ("Sunflower", Palette.Sunflower), ("Grey", Palette.Grey)];

    public static IEnumerable<Sprite> Sprites()
    {
        // Corners end 8 + 28 = 36 units from the left, within the 40-unit border, so they keep
        // their shape when the panel is stretched.
        yield return Sprite.Units("UI/Panel", 120f, 120f, c => Card(c, new SKRect(8f, 6f, 112f, 110f), Palette.Cream, 28f)).Sliced(40f, 40f, 40f, 40f);
        yield return Sprite.Units("UI/PanelInner", 80f, 80f, Inner).Sliced(24f, 24f, 24f, 24f);
        // The top border of 64 is the card's top (8) plus the 56-unit header, so a taller popup
        // stretches only the part below the header.
        yield return Sprite.Units("UI/Popup", 160f, 160f, Popup).Sliced(56f, 64f, 56f, 56f);
        yield return Sprite.Units("UI/Ribbon", 240f, 72f, c => Ribbon(c, Palette.Coral)).Sliced(64f, 24f, 64f, 24f);
        // Built without Sliced or unit sizing: Clear paints the whole small canvas, so there are
        // no edges or corners to protect.
        yield return new Sprite("UI/Dim", 8, 8, 1f, new SKPoint(0.5f, 0.5f), Border.None, c => c.Clear(Palette.White));

        foreach (var (name, color) in ButtonColors)
        {
            foreach (var pressed in new[] { false, true })
            {
                var suffix = pressed ? "_Pressed" : string.Empty;
                // The 40-unit side borders match the pill's round ends exactly: left edge 6 plus
                // radius 34. Both loop variables are fresh in each pass, so every callback keeps
                // its own colour and state.
                yield return Sprite.Units($"UI/Button/Pill_{name}{suffix}", 160f, 80f, c => Pill(c, new SKRect(6f, 4f, 154f, 72f), color, pressed)).Sliced(40f, 36f, 40f, 40f);
                yield return Sprite.Units($"UI/Button/Round_{name}{suffix}", 96f, 96f, c => Round(c, color, pressed));
            }
        }

        foreach (var pressed in new[] { false, true })
        {
            // The left border is wider than a plain pill's because the badge reaches x = 42 + 26 =
            // 68; at 84 it stays clear of the stretched middle.
            yield return Sprite.Units($"UI/Button/Video{(pressed ? "_Pressed" : string.Empty)}", 220f, 80f, c => Video(c, pressed)).Sliced(84f, 36f, 40f, 40f);
        }

        yield return Sprite.Units("UI/Toggle_On", 100f, 56f, c => Toggle(c, on: true));
        yield return Sprite.Units("UI/Toggle_Off", 100f, 56f, c => Toggle(c, on: false));
        yield return Sprite.Units("UI/Tab_On", 140f, 64f, c => Tab(c, on: true)).Sliced(30f, 28f, 30f, 12f);
        yield return Sprite.Units("UI/Tab_Off", 140f, 64f, c => Tab(c, on: false)).Sliced(30f, 28f, 30f, 12f);
        yield return Sprite.Units("UI/Progress_Back", 80f, 32f, ProgressBack).Sliced(16f, 14f, 16f, 14f);
        yield return Sprite.Units("UI/Progress_Fill", 80f, 32f, c => ProgressFill(c, Palette.Mint)).Sliced(16f, 14f, 16f, 14f);
        yield return Sprite.Units("UI/Progress_FillGold", 80f, 32f, c => ProgressFill(c, Palette.Sunflower)).Sliced(16f, 14f, 16f, 14f);
    }

    /// <summary>A rounded card with a light drop shadow.</summary>
    public static void Card(SKCanvas c, SKRect rect, SKColor color, float radius)
    {
        // The shadow and half the rim's width fall outside rect, so callers must leave a margin
        // around it on the canvas.
        using var card = Paint.RoundRect(rect, radius);
        Paint.SoftShadow(c, card, 4f, 3f);
        using (var fill = Paint.Gradient(rect, color.Shade(0.35f), color))
        {
            c.DrawPath(card, fill);
        }

        using var rim = Paint.Stroke(color.Shade(-0.12f), 1.5f);
        c.DrawPath(card, rim);
    }

    private static void Inner(SKCanvas c)
    {
        var rect = new SKRect(2f, 2f, 78f, 78f);
        using var well = Paint.RoundRect(rect, 18f);
        using var fill = Paint.Fill(Palette.BoardCell.Shade(0.4f));
        c.DrawPath(well, fill);
        // Must follow the fill, which would otherwise paint over the shading that makes the well
        // look sunken.
        Paint.InnerShadow(c, well, 0.12f, 4f, 1.5f, 1.5f);
    }

    private static void Popup(SKCanvas c)
    {
        var rect = new SKRect(8f, 8f, 152f, 150f);
        Card(c, rect, Palette.Cream, 32f);
        using var border = Paint.Stroke(Palette.Sunflower.Shade(0.2f), 3f);
        using var inner = Paint.RoundRect(Paint.Inset(rect, 7f), 26f);
        c.DrawPath(inner, border);
        // Painted after the border ring, so the header hides the ring's upper part and the ring
        // shows only around the body. Clipping to the band gives the plain rectangle below its
        // rounded corners.
        using var band = Paint.RoundRect(new SKRect(rect.Left, rect.Top, rect.Right, rect.Top + 56f), 32f);
        Paint.Clipped(c, band, () =>
        {
            using var head = Paint.Gradient(new SKRect(0f, rect.Top, 1f, rect.Top + 56f), Palette.Sunflower.Shade(0.55f), Palette.Sunflower.Shade(0.75f));
            c.DrawRect(rect.Left, rect.Top, rect.Width, 56f, head);
        });
    }

    /// <summary>A banner with folded, notched ends; the middle stretches.</summary>
    public static void Ribbon(SKCanvas c, SKColor color)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            // The outer tip of the tail. All positions here are fixed for a 240 by 72 canvas,
            // whatever size the caller gives. Multiplying by side mirrors the shape: the left tail
            // covers x 4 to 44 with its notch at 16, the right one 196 to 236 with its notch at
            // 224.
            var x = side < 0 ? 4f : 236f;
            using var tail = new SKPath();
            tail.MoveTo(x, 20f);
            tail.LineTo(x - (side * 40f), 20f);
            tail.LineTo(x - (side * 40f), 62f);
            tail.LineTo(x, 62f);
            tail.LineTo(x - (side * 12f), 41f);
            tail.Close();
            Paint.Soft(c, tail, color.Shade(-0.18f), 1.2f, null, 0.1f);
            // The dark triangle is the turned-back cloth. The body, drawn later, ends at y = 56,
            // so the lower part of the fold, down to 62, stays visible beneath it.
            using var fold = new SKPath();
            fold.MoveTo(x - (side * 28f), 54f);
            fold.LineTo(x - (side * 40f), 62f);
            fold.LineTo(x - (side * 40f), 54f);
            fold.Close();
            using var dark = Paint.Fill(color.Shade(-0.45f));
            c.DrawPath(fold, dark);
        }

        var band = new SKRect(28f, 8f, 212f, 56f);
        using var body = Paint.RoundRect(band, 8f);
        Paint.SoftShadow(c, body, 2f, 2f);
        Paint.Soft(c, body, color, 1.2f, null, 0.35f);
        using var stitch = Paint.Stroke(Palette.White.WithAlpha(0.6f), 1.2f);
        stitch.PathEffect = SKPathEffect.CreateDash([5f, 4f], 0f);
        c.DrawLine(band.Left + 6f, band.Top + 5f, band.Right - 6f, band.Top + 5f, stitch);
        c.DrawLine(band.Left + 6f, band.Bottom - 5f, band.Right - 6f, band.Bottom - 5f, stitch);
    }

    /// <summary>The pill button: a thick bottom edge, a bevelled face that sinks onto it when pressed.</summary>
    public static void Pill(SKCanvas c, SKRect rect, SKColor color, bool pressed)
    {
        var radius = rect.Height / 2f;
        // The base reaches 2 units below rect and stays put in both states, so pressing never
        // moves the button's lower edge. Skia scales down a radius too big for the shape: for a
        // 68-unit rect the base is 64 high, and 34 becomes 32.
        using var under = Paint.RoundRect(new SKRect(rect.Left, rect.Top + 6f, rect.Right, rect.Bottom + 2f), radius);
        Paint.SoftShadow(c, under, pressed ? 1.5f : 3f, pressed ? 1f : 2.5f);
        using (var edge = Paint.Fill(color.Shade(-0.3f)))
        {
            c.DrawPath(under, edge);
        }

        // Both faces are rect.Height - 4 high; pressing only shifts the face down by 5. With a
        // rect from 4 to 72 it moves from 4–68 to 9–73, and the visible edge above the base's
        // bottom at 74 shrinks from 6 units to 1.
        var face = pressed ? new SKRect(rect.Left, rect.Top + 5f, rect.Right, rect.Bottom + 1f) : new SKRect(rect.Left, rect.Top, rect.Right, rect.Bottom - 4f);
        Paint.Bevelled(c, face, face.Height / 2f, pressed ? color.Shade(-0.08f) : color, pressed ? 0.2f : 0.45f);
        using var rim = Paint.Stroke(color.Shade(-0.4f), 1.2f);
        using var all = Paint.RoundRect(new SKRect(rect.Left, face.Top, rect.Right, rect.Bottom + 2f), radius);
        c.DrawPath(all, rim);
    }

    /// <summary>
    /// An 80 by 78 rect leaves the pill almost no straight sides, so it comes out nearly circular.
    /// </summary>
    private static void Round(SKCanvas c, SKColor color, bool pressed) => Pill(c, new SKRect(8f, 6f, 88f, 84f), color, pressed);

    private static void Video(SKCanvas c, bool pressed)
    {
        var rect = new SKRect(6f, 4f, 214f, 72f);
        Pill(c, rect, Palette.Mint, pressed);
        // Must equal the face's shift in Pill, or badge and icon would slide against the button.
        // The face's centre goes from y = 36 to 41.
        var dy = pressed ? 5f : 0f;
        using var badge = Paint.Circle(42f, 36f + dy, 26f);
        Paint.Soft(c, badge, Palette.White, 0f, null, 0f);
        // The offset of 19 centres the icon for a scale of 0.6, so change the two together. Single
        // throws unless exactly one icon is named "Video".
        Paint.At(c, 42f - 19f, 36f + dy - 19f, () => Icons.All.Single(i => i.Name == "Video").Draw(c), scale: 0.6f);
    }

    private static void Toggle(SKCanvas c, bool on)
    {
        var track = new SKRect(6f, 8f, 94f, 48f);
        using var path = Paint.RoundRect(track, 20f);
        using (var fill = Paint.Fill(on ? Palette.Mint : Palette.Grey.Shade(0.3f)))
        {
            c.DrawPath(path, fill);
        }

        Paint.InnerShadow(c, path, 0.2f, 4f, 1.5f, 1.5f);
        // The knob's centres, 26 and 74, are the centres of the track's round ends (6 + 20 and 94
        // - 20), and a radius of 17 leaves an even gap of 3 units.
        using var knob = Paint.Circle(on ? 74f : 26f, 28f, 17f);
        Paint.SoftShadow(c, knob, 1.6f, 1.6f);
        Paint.Soft(c, knob, Palette.White, 1f, Palette.Stone);
        // The tick spans x 22 to 38, in the part of the track left free while the knob sits on the
        // right.
        if (on)
        {
            Paint.Line(c, 22f, 28f, 28f, 34f, Palette.White, 3.5f);
            Paint.Line(c, 28f, 34f, 38f, 22f, Palette.White, 3.5f);
        }
    }

    private static void Tab(SKCanvas c, bool on)
    {
        // The selected tab stands 8 units taller, while both states end at the sprite's bottom
        // edge.
        var rect = new SKRect(4f, on ? 4f : 12f, 136f, 64f);
        var round = new SKRoundRect();
        // Radii go clockwise from the top left, so the top corners are rounded and the bottom ones
        // square.
        round.SetRectRadii(rect, [new SKPoint(20f, 20f), new SKPoint(20f, 20f), SKPoint.Empty, SKPoint.Empty]);
        using var tab = new SKPath();
        tab.AddRoundRect(round);
        var color = on ? Palette.Cream : Palette.BoardCell.Shade(-0.1f);
        using (var fill = Paint.Gradient(rect, color.Shade(on ? 0.4f : 0.05f), color))
        {
            c.DrawPath(tab, fill);
        }

        using var rim = Paint.Stroke(color.Shade(-0.2f), 1.5f);
        c.DrawPath(tab, rim);
        if (on)
        {
            using var accent = Paint.RoundRect(new SKRect(40f, 7f, 100f, 11f), 2f);
            using var coral = Paint.Fill(Palette.Coral);
            c.DrawPath(accent, coral);
        }
    }

    private static void ProgressBack(SKCanvas c)
    {
        using var bar = Paint.RoundRect(new SKRect(2f, 2f, 78f, 30f), 14f);
        using var fill = Paint.Fill(Palette.Cocoa.WithAlpha(0.18f));
        c.DrawPath(bar, fill);
        using var rim = Paint.Stroke(Palette.White.WithAlpha(0.8f), 2f);
        c.DrawPath(bar, rim);
    }

    private static void ProgressFill(SKCanvas c, SKColor color)
    {
        // Lies 2 units inside the bar drawn by ProgressBack on every side. Both have round ends
        // finishing at x = 16, the shared border width, so the two still line up when stretched to
        // the same size.
        var rect = new SKRect(4f, 4f, 76f, 28f);
        Paint.Bevelled(c, rect, 12f, color, 0.5f);
    }
}
