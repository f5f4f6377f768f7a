/*
 * Lays out a text lazily and draws it as one label command per run of each line. Setters only
 * store values and drop the current layout; the next read of the processed text, final size or
 * printed size, or the next draw, rebuilds it through EnsureLayout. That method picks the overflow
 * strategy, may resize the widget, and stores the result in a small ring of recent layouts that
 * SetText searches first. Those entries are matched by text alone, so a change to any other layout
 * input must go through Invalidate, which empties the ring.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Text;

namespace Engine.UI;

/// <summary>
/// A text in a font asset (normally a reference font, so the language decides the real one), optionally taken
/// from a localisation key and refreshed when the language or the fonts change.
/// </summary>
public sealed class UiLabel : UiWidget
{
    private string text = string.Empty;
    private string key = string.Empty;
    private string fontPath = LanguageFonts.NormalReference;
    private int fontSize = 32;
    private UiOverflow overflow = UiOverflow.ShrinkContent;
    private int maxLines;
    private float spacingX;
    private float spacingY;
    /// <summary>
    /// Null means the text must be laid out again; processed matches the text only while this is
    /// set, so read both after EnsureLayout.
    /// </summary>
    private TextBlock? layout;
    private string processed = string.Empty;
    private bool subscribed;

    // The last few texts' layouts, kept while nothing else about the label changes: a recycled list row shows the
    // same handful of texts over and over and should not lay them out (and allocate) each time.
    private readonly LaidOut[] recent = new LaidOut[RecentLayouts];
    private int nextRecent;

    /// <summary>How many texts' layouts a label keeps.</summary>
    public const int RecentLayouts = 4;

    public UiLabel()
    {
        Color = Color.FromHex("#4A3426");
    }

    public string Text
    {
        get => text;
        set
        {
            // Cleared first, so a later language change or re-enable does not overwrite this
            // literal text.
            key = string.Empty;
            SetText(value);
        }
    }

    /// <summary>A localisation key: the label shows its text in the current language. Setting <see cref="Text"/> clears it.</summary>
    public string Key
    {
        get => key;
        set
        {
            key = value ?? string.Empty;
            // An empty or null key only detaches the label from localisation; the text already
            // shown stays.
            if (key.Length > 0)
            {
                SetText(Localization.Get(key));
            }
        }
    }

    /// <summary>The font asset's path ("Fonts/FontRef_Normal").</summary>
    public string FontPath
    {
        get => fontPath;
        set
        {
            fontPath = value;
            Invalidate();
        }
    }

    public Font? Font => Fonts.Load(fontPath);

    public int FontSize
    {
        get => fontSize;
        set
        {
            // Sizes below 1 become 1, which is also the size where Shrink gives up.
            fontSize = Math.Max(1, value);
            Invalidate();
        }
    }

    public UiOverflow Overflow
    {
        get => overflow;
        set
        {
            overflow = value;
            Invalidate();
        }
    }

    /// <summary>
    /// Read while drawing and not part of the layout, so changing it needs no Invalidate; the same
    /// goes for the effect properties.
    /// </summary>
    public UiTextAlignment Alignment { get; set; } = UiTextAlignment.Center;

    /// <summary>Most lines shown; 0 for no limit.</summary>
    public int MaxLines
    {
        get => maxLines;
        set
        {
            maxLines = Math.Max(0, value);
            Invalidate();
        }
    }

    public float SpacingX
    {
        get => spacingX;
        set
        {
            spacingX = value;
            Invalidate();
        }
    }

    public float SpacingY
    {
        get => spacingY;
        set
        {
            spacingY = value;
            Invalidate();
        }
    }

    public UiLabelEffect Effect { get; set; }

    public Color EffectColor { get; set; } = Color.Black;

    public Vector2 EffectDistance { get; set; } = new(2f, 2f);

    /// <summary>The text as shown, after clamping.</summary>
    public string ProcessedText
    {
        get
        {
            EnsureLayout();
            return processed;
        }
    }

    /// <summary>The font size actually drawn (smaller than <see cref="FontSize"/> after shrinking).</summary>
    public float FinalFontSize => EnsureLayout().Size;

    /// <summary>The size of the laid-out text.</summary>
    public Vector2 PrintedSize
    {
        get
        {
            var block = EnsureLayout();
            return new Vector2(block.Width, block.Height);
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        // The flag keeps a repeated enable from attaching the handlers twice, which would run them
        // twice per event.
        if (!subscribed)
        {
            Localization.LanguageChanged += OnLanguageChanged;
            Fonts.Changed += Invalidate;
            subscribed = true;
        }

        // A language switch while disabled went unseen.
        if (key.Length > 0)
        {
            SetText(Localization.Get(key));
        }
    }

    protected internal override void OnDisable()
    {
        // Without this the events would go on referencing the label and calling it while disabled.
        Localization.LanguageChanged -= OnLanguageChanged;
        Fonts.Changed -= Invalidate;
        subscribed = false;
    }

    protected override void OnGeometryChanged() => Invalidate();

    protected internal override void Fill(UiDrawContext context, UiQuad quad)
    {
        var block = EnsureLayout();
        if (block.Lines.Count == 0)
        {
            return;
        }

        // Converts widget units to the quad's drawn size; the floor of 1e-3 avoids dividing by
        // zero on a collapsed widget.
        var scale = quad.Size.Y / Math.Max(Height, 1e-3f);
        var scaleX = quad.Size.X / Math.Max(Width, 1e-3f);
        // Distance from the widget's top edge down to the first line: a pivot at the top aligns
        // the text to the top, one at the bottom to the bottom, anything between centres it. It
        // goes negative when the text is taller than the widget.
        var top = PivotOffset.Y switch
        {
            >= 1f => 0f,
            <= 0f => Height - block.Height,
            _ => (Height - block.Height) / 2f,
        };
        // The copies fade with the text: an effect alpha of 0.5 on a text alpha of 0.5 gives 0.25.
        var effectColour = EffectColor.WithAlpha(EffectColor.A * Color.A);
        Span<Vector2> offsets = stackalloc Vector2[8];
        var effects = EffectOffsets(offsets);
        for (var p = 0; p < effects; p++)
        {
            DrawPass(context, quad, block, (scaleX, scale), top, offsets[p], effectColour);
        }

        DrawPass(context, quad, block, (scaleX, scale), top, Vector2.Zero, Color);
    }

    private void DrawPass(UiDrawContext context, UiQuad quad, TextBlock block, (float X, float Y) scale, float top, Vector2 offset, Color colour)
    {
        for (var i = 0; i < block.Lines.Count; i++)
        {
            var line = block.Lines[i];
            var left = Alignment switch
            {
                UiTextAlignment.Left => 0f,
                UiTextAlignment.Right => Width - line.Width,
                _ => (Width - line.Width) / 2f,
            };
            for (var r = 0; r < line.Runs.Count; r++)
            {
                var run = line.Runs[r];
                // Line and run positions are scaled but the effect offset is added unscaled, so
                // its distance stays the same at any widget scale. Being part of the position, it
                // still turns with the label about the pivot.
                var at = quad.TopLeft + new Vector2((left + run.X) * scale.X, (top + (i * block.LineHeight) + run.Y) * scale.Y) + offset;
                var command = DrawCommand.Label(run.Text, run.File.File, block.Size * scale.Y, at, colour, spacingX * scale.X);
                context.Add(UiDrawContext.Turned(command, quad.Pivot, quad.Rotation));
            }
        }
    }

    /// <summary>Writes the offsets of the effect's copies into <paramref name="offsets"/> (room for 8); returns how many.</summary>
    private int EffectOffsets(Span<Vector2> offsets)
    {
        var d = EffectDistance;
        // The order matters, since each effect takes the first entries: one diagonal for the
        // shadow, four diagonals for the outline, then the four straight directions for the
        // eight-copy outline.
        ReadOnlySpan<Vector2> all = [new(d.X, d.Y), new(-d.X, d.Y), new(d.X, -d.Y), new(-d.X, -d.Y), new(d.X, 0f), new(-d.X, 0f), new(0f, d.Y), new(0f, -d.Y)];
        var count = Effect switch
        {
            UiLabelEffect.Shadow => 1,
            UiLabelEffect.Outline => 4,
            UiLabelEffect.Outline8 => 8,
            _ => 0,
        };
        all[..count].CopyTo(offsets);
        return count;
    }

    private void OnLanguageChanged()
    {
        if (key.Length > 0)
        {
            SetText(Localization.Get(key));
        }
    }

    private void SetText(string value)
    {
        value ??= string.Empty;
        if (value == text && layout is not null)
        {
            return;
        }

        text = value;
        layout = null;
        // A hit restores layout and processed together and skips a new layout. Unused slots have a
        // null block and are passed over; on a miss layout stays null for EnsureLayout to fill.
        foreach (var kept in recent)
        {
            if (kept.Block is not null && string.Equals(kept.Text, value, StringComparison.Ordinal))
            {
                (layout, processed) = (kept.Block, kept.Processed);
                return;
            }
        }
    }

    private void Invalidate()
    {
        layout = null;
        Array.Clear(recent);
    }

    private void Remember(TextBlock block)
    {
        // Overwrites the slots in turn, so with four slots the fifth new text replaces the first.
        recent[nextRecent] = new LaidOut(text, block, processed);
        nextRecent = (nextRecent + 1) % recent.Length;
    }

    private TextBlock EnsureLayout()
    {
        if (layout is not null)
        {
            return layout;
        }

        var font = Font;
        if (font is null || text.Length == 0)
        {
            // Kept too: a missing font is looked up again only after the fonts change, which clears what is kept.
            processed = string.Empty;
            layout = TextBlock.Empty;
            Remember(layout);
            return layout;
        }

        // Free resizing passes a width of 0 instead of the widget's and ignores maxLines; the
        // other modes lay out against Width and apply the line limit.
        layout = overflow switch
        {
            UiOverflow.ResizeFreely => TextLayout.Layout(font, text, fontSize, 0f, spacingX, spacingY),
            UiOverflow.ResizeHeight => Limit(TextLayout.Layout(font, text, fontSize, Width, spacingX, spacingY)),
            UiOverflow.ClampContent => Clamp(TextLayout.Layout(font, text, fontSize, Width, spacingX, spacingY)),
            _ => Shrink(font),
        };
        processed = string.Join('\n', layout.Lines.Select(l => l.Text));
        if (overflow is UiOverflow.ResizeFreely or UiOverflow.ResizeHeight)
        {
            // Setting Size can lead to OnGeometryChanged and so to Invalidate, which nulls layout.
            // The local keeps the block to put back, and Remember comes afterwards so the new
            // entry is not cleared with the old ones.
            var block = layout;
            Size = new Vector2(overflow == UiOverflow.ResizeFreely ? block.Width : Width, block.Height);
            layout = block;
        }

        Remember(layout);
        return layout;
    }

    private TextBlock Limit(TextBlock block) =>
        maxLines > 0 && block.Lines.Count > maxLines ? block with { Lines = [.. block.Lines.Take(maxLines)] } : block;

    private TextBlock Clamp(TextBlock block)
    {
        // The last line needs only its font size, not the gap below it. With line height 40 and
        // size 32, a height of 72 gives (72 + 8) / 40 = 2 lines, while 70 gives 1.95, cut to 1.
        // The 1e-3 absorbs rounding error.
        var fit = block.LineHeight <= 0f ? 0 : (int)((Height + (block.LineHeight - block.Size) + 1e-3f) / block.LineHeight);
        var keep = Math.Min(block.Lines.Count, maxLines > 0 ? Math.Min(fit, maxLines) : fit);
        return block with { Lines = [.. block.Lines.Take(Math.Max(keep, 0))] };
    }

    private TextBlock Shrink(Font font)
    {
        // Tries each whole size downwards, with a full layout per step, so a long text in a small
        // box costs many layouts. At size 1 the block is taken even if it does not fit, and Limit
        // then cuts any lines beyond maxLines.
        for (var size = fontSize; ; size--)
        {
            var block = TextLayout.Layout(font, text, size, Width, spacingX, spacingY);
            var fits = block.Height <= Height + 1e-3f && block.Width <= Width + 1e-3f && (maxLines == 0 || block.Lines.Count <= maxLines);
            if (fits || size <= 1)
            {
                return Limit(block);
            }
        }
    }

    private readonly record struct LaidOut(string Text, TextBlock? Block, string Processed);
}
