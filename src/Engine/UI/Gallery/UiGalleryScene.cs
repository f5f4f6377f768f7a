/*
 * Builds a tree of sample widgets under one new root panel. Build settles the language and fonts
 * first, so that everything created after it works from a chosen language, then adds a title and
 * three independent sections: language samples, controls and the list. The sections place their
 * parts at fixed coordinates relative to a parent, using the Label, Sliced and Sprite helpers.
 * ShowRow is handed to the list's wrap component as a callback that fills a row for a given index.
 * The class keeps no state, so a second Build adds a second root.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Text;

namespace Engine.UI.Gallery;

/// <summary>
/// A scene that shows every widget kind once: each language's sample text in its own font, buttons, a toggle,
/// bars, a radial fill and a clipped, scrolled list of recycled rows. Screenshots of it check the UI drawing end to end.
/// </summary>
public static class UiGalleryScene
{
    public const string Name = "gallery";

    private const string Panel = "Sprites/Gallery/Panel";
    private const string Pill = "Sprites/Gallery/Pill";
    private const string Bar = "Sprites/Gallery/Bar";
    private const string Disc = "Sprites/Gallery/Disc";
    /// <summary>
    /// Sets only the index range of the list; the number of row objects is fixed separately in
    /// BuildList.
    /// </summary>
    private const int ListLength = 100;

    public static void Build()
    {
        // A language that is already chosen is kept; English is only the fallback when none is
        // set.
        if (Localization.Language.Length == 0)
        {
            Localization.SetLanguage("en");
        }

        LanguageFonts.Apply(Localization.Language);
        var root = new GameObject("Gallery").AddComponent<UiPanel>();
        var title = Label(root.Transform, "Title", new Vector2(0, 600), new Vector2(680, 60), 44, LanguageFonts.HeaderReference);
        title.Key = "Gallery_Title";
        BuildSamples(root.Transform);
        BuildControls(root.Transform);
        BuildList(root.Transform);
    }

    private static void BuildSamples(Transform parent)
    {
        Sliced(parent, "SamplesBack", new Vector2(0, 205), new Vector2(690, 750), Panel, depth: 0);
        // Rows go down in steps of 60: 545, 485, 425 and so on. The panel behind them has a fixed
        // height of 750 and does not grow with the number of languages.
        var y = 545f;
        foreach (var code in Localization.KnownLanguages)
        {
            // A language whose file gives null still gets its row: the name falls back to the code
            // and the sample to an empty text.
            var texts = Localization.LoadFile(code) ?? [];
            var (header, normal) = LanguageFonts.For(code);
            var row = new GameObject($"Sample_{code}", parent);
            row.Transform.LocalPosition = new Vector3(0, y, 0);
            var name = Label(row.Transform, "Name", new Vector2(-240, 0), new Vector2(160, 50), 24, header);
            // Text is set directly instead of through Key, because each row shows its own language
            // and not the active one.
            name.Text = texts.GetValueOrDefault("Language_Name", code);
            name.Alignment = UiTextAlignment.Left;
            var sample = Label(row.Transform, "Text", new Vector2(90, 0), new Vector2(480, 50), 24, normal);
            sample.Text = texts.GetValueOrDefault("Gallery_Sample", string.Empty);
            sample.Alignment = UiTextAlignment.Left;
            y -= 60f;
        }
    }

    private static void BuildControls(Transform parent)
    {
        var play = Sliced(parent, "PlayButton", new Vector2(-200, -245), new Vector2(240, 76), Pill, depth: 2);
        play.GameObject.AddComponent<UiButton>().PressedScale = 0.95f;
        var playLabel = Label(play.Transform, "Label", Vector2.Zero, new Vector2(200, 56), 34, LanguageFonts.HeaderReference, depth: 3);
        playLabel.Key = "Gallery_Button";
        playLabel.Color = Color.White;
        playLabel.Effect = UiLabelEffect.Shadow;
        playLabel.EffectColor = Color.FromHex("#B0503A");

        // Same size and sprite as the play button, so the two differ by the disabled state and by
        // the label's outline in place of a shadow.
        var off = Sliced(parent, "DisabledButton", new Vector2(-200, -335), new Vector2(240, 76), Pill, depth: 2);
        off.GameObject.AddComponent<UiButton>().IsEnabled = false;
        var offLabel = Label(off.Transform, "Label", Vector2.Zero, new Vector2(200, 56), 34, LanguageFonts.HeaderReference, depth: 3);
        offLabel.Key = "Gallery_Button";
        offLabel.Color = Color.White;
        offLabel.Effect = UiLabelEffect.Outline;
        offLabel.EffectColor = Color.FromHex("#4A3426");
        offLabel.EffectDistance = new Vector2(1.5f, 1.5f);

        var track = Sliced(parent, "Toggle", new Vector2(-270, -425), new Vector2(96, 44), Bar, depth: 2);
        var knob = Sprite(track.Transform, "Knob", new Vector2(24, 0), new Vector2(36, 36), Disc, depth: 3);
        knob.Color = Color.White;
        var toggle = track.GameObject.AddComponent<UiToggle>();
        toggle.ActiveWidget = knob;
        toggle.Value = true;
        var toggleLabel = Label(parent, "ToggleLabel", new Vector2(-140, -425), new Vector2(140, 44), 28, LanguageFonts.NormalReference);
        toggleLabel.Key = "Gallery_Toggle";
        toggleLabel.Alignment = UiTextAlignment.Left;

        var back = Sliced(parent, "Progress", new Vector2(-200, -500), new Vector2(260, 28), Bar, depth: 2);
        back.Color = new Color(0.45f, 0.35f, 0.3f, 0.45f);
        // The fill is a child with the full size of its track and one depth above it; the bar's
        // value then decides how much of it shows.
        var fill = Sliced(back.Transform, "Fill", Vector2.Zero, new Vector2(260, 28), Bar, depth: 3);
        var progress = back.GameObject.AddComponent<UiProgressBar>();
        progress.Foreground = fill;
        progress.Value = 0.65f;

        var radial = Sprite(parent, "Radial", new Vector2(-280, -580), new Vector2(72, 72), Disc, depth: 2);
        radial.Type = UiSpriteType.Filled;
        radial.FillDirection = UiFillDirection.Radial360;
        // 0.7 of a full turn is a sweep of 252 degrees.
        radial.FillAmount = 0.7f;
        radial.Color = Color.FromHex("#FFC94A");
        var loading = Label(parent, "Loading", new Vector2(-140, -580), new Vector2(180, 44), 26, LanguageFonts.NormalReference);
        loading.Key = "Gallery_Loading";
    }

    private static void BuildList(Transform parent)
    {
        // The back hangs from the root and not from the list panel, so the list's clipping does
        // not apply to it.
        Sliced(parent, "ListBack", new Vector2(165, -425), new Vector2(330, 410), Panel, depth: 0);
        var listPanel = new GameObject("List", parent).AddComponent<UiPanel>();
        listPanel.Depth = 1;
        listPanel.Transform.LocalPosition = new Vector3(150, -425, 0);
        listPanel.Clipping = UiClipping.SoftClip;
        listPanel.ClipRegion = new Vector4(0, 0, 270, 370);
        // Softness is 0 across and 16 up and down, so only the top and bottom edges fade.
        listPanel.ClipSoftness = new Vector2(0, 16);
        var view = listPanel.GameObject.AddComponent<UiScrollView>();

        // A hundred numbered rows on nine recycled ones; a released drag centres the nearest row.
        var rows = new GameObject("Rows", listPanel.Transform);
        // Row i starts at 150 - 70 * i, from 150 down to -410 for the ninth. Nine rows span 630
        // units against a clip height of 370, which leaves spare rows to recycle.
        rows.Transform.LocalPosition = new Vector3(0, 150, 0);
        for (var i = 0; i < 9; i++)
        {
            // The step of 70 must match ItemSize below; a row is 60 high, so a gap of 10 remains.
            var row = Sliced(rows.Transform, $"Row{i:00}", new Vector2(0, -i * 70), new Vector2(250, 60), Bar, depth: 0);
            row.GameObject.AddComponent<UiDragScrollView>();
            row.GameObject.AddComponent<UiButton>();
            Label(row.Transform, "Label", Vector2.Zero, new Vector2(220, 44), 28, LanguageFonts.NormalReference, depth: 1);
        }

        var wrap = rows.AddComponent<UiWrapContent>();
        wrap.ItemSize = 70;
        // The list runs downwards, so its indices are negative: 100 entries go from 0 at the top
        // to -99 at the bottom.
        wrap.MinIndex = -(ListLength - 1);
        wrap.MaxIndex = 0;
        // Read once and captured by the callback, so a later change of language does not alter the
        // format used for these rows.
        var format = Localization.Get("Gallery_Row");
        // Negating turns the downward index into a count from zero: index -7 becomes number 7,
        // which ShowRow displays as 8.
        wrap.OnInitializeItem = (row, _, realIndex) => ShowRow(row, -realIndex, format);
        rows.AddComponent<UiCenterOnChild>();

        // Also hangs from the root, so the list panel does not clip it.
        var barTrack = Sliced(parent, "ScrollBar", new Vector2(315, -425), new Vector2(14, 370), Bar, depth: 2);
        barTrack.Color = new Color(0.45f, 0.35f, 0.3f, 0.35f);
        var thumb = Sliced(barTrack.Transform, "Thumb", Vector2.Zero, new Vector2(14, 60), Bar, depth: 3);
        var bar = barTrack.GameObject.AddComponent<UiScrollBar>();
        bar.Foreground = thumb;
        bar.Direction = UiBarDirection.TopToBottom;
        view.VerticalScrollBar = bar;

        // Part-way down, so rows are cut at both clip edges.
        view.MoveRelative(new Vector3(0, 100, 0));
    }

    /// <summary>
    /// Must set everything that depends on the number, because a recycled row still carries the
    /// look of its previous entry.
    /// </summary>
    private static void ShowRow(GameObject row, int number, string format)
    {
        if (row.GetComponent<UiSprite>() is { } back)
        {
            // Even numbers are white and odd ones blue, so the first entry, number 0 and shown as
            // 1, is white.
            back.Color = number % 2 == 0 ? Color.White : Color.FromHex("#5AB3F0");
        }

        // The child is found by the name BuildList gave it, so both must change together; a row
        // without it is left without text.
        if (row.Transform.Find("Label")?.GameObject.GetComponent<UiLabel>() is { } label)
        {
            label.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, format, number + 1);
        }
    }

    /// <summary>
    /// The default depth of 1 puts a label above backs at depth 0; labels on the buttons, whose
    /// sprites have depth 2, pass 3.
    /// </summary>
    private static UiLabel Label(Transform parent, string name, Vector2 at, Vector2 size, int fontSize, string font, int depth = 1)
    {
        var label = UiBuild.Widget<UiLabel>(parent, name, at, size, depth);
        label.FontPath = font;
        label.FontSize = fontSize;
        return label;
    }

    /// <summary>
    /// Goes through Sprite and then changes only the type, so sliced and plain sprites share one
    /// setup.
    /// </summary>
    private static UiSprite Sliced(Transform parent, string name, Vector2 at, Vector2 size, string sprite, int depth)
    {
        var s = Sprite(parent, name, at, size, sprite, depth);
        s.Type = UiSpriteType.Sliced;
        return s;
    }

    private static UiSprite Sprite(Transform parent, string name, Vector2 at, Vector2 size, string sprite, int depth)
    {
        var s = UiBuild.Widget<UiSprite>(parent, name, at, size, depth);
        s.SpriteName = sprite;
        return s;
    }
}
