/*
 * Checks how a label turns a key or a plain text into the text, font size and draw commands it
 * ends up with. The constructor writes an English and a Thai language file, selects English and
 * binds a 400 by 60 label to a key that both files define. Tests then change the language, text,
 * size or overflow mode and read the results. Reading properties such as ProcessedText or
 * FinalFontSize brings the layout up to date, so many tests need no frame at all.
 */
using System.Numerics;
using Engine.Tests.Text;
using Engine.Text;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>Labels: localisation keys that follow the language, reference fonts, overflow and effects.</summary>
public sealed class UiLabelTests : IDisposable
{
    private readonly UiScene scene = new();
    private readonly FontContent content = new();
    private readonly UiLabel label;

    public UiLabelTests()
    {
        // Both files are written before a language is selected and the key is set, since the
        // label's text is looked up in them.
        content.Content.Write("Localization/en.json", """{ "title": "Hello cat" }""");
        content.Content.Write("Localization/th.json", """{ "title": "สวัสดีแมว" }""");
        Localization.SetLanguage("en");
        var panel = UiScene.Panel("Ui", depth: 0);
        label = UiScene.Widget<UiLabel>("Title", panel.Transform, Vector2.Zero, new(400, 60));
        label.Key = "title";
    }

    public void Dispose() => content.Dispose();

    [Fact]
    public void LanguageSwitch_RefreshesKeyedLabels_AndTheFontFollowsTheReference()
    {
        scene.Driver.Frames(1);
        Assert.Equal("Hello cat", scene.Driver.LabelText("Title"));

        Localization.SetLanguage("th");
        // The label is not touched: only the font that the reference stands for is swapped, and
        // the next frame must already draw with it.
        Fonts.Load("Fonts/FontRef_Normal")!.Replacement = Fonts.Load("Fonts/Thai");
        scene.Driver.Frames(1);

        Assert.Equal("สวัสดีแมว", scene.Driver.LabelText("Title"));
        Assert.Contains(scene.Driver.Host.Render.LastFrame, c => c.Font!.EndsWith("NotoSansThai-Regular.ttf", StringComparison.Ordinal));
    }

    [Fact]
    public void DisabledLabel_CatchesUpWithTheLanguage_WhenEnabled()
    {
        // The language changes while the label is inactive. No frame runs after it is shown again,
        // so its text must be current at once.
        label.GameObject.SetActive(false);
        Localization.SetLanguage("th");

        label.GameObject.SetActive(true);

        Assert.Equal("สวัสดีแมว", label.ProcessedText);
    }

    [Fact]
    public void ATextShownAgain_ReusesItsLayoutWithoutAllocating_UntilTheSizeChanges()
    {
        label.Text = "Hello cat";
        var first = label.FinalFontSize;
        label.Text = "A much longer line of text";
        // Reading the text forces a layout of the longer line, so the label has moved on from the
        // first text before the measurement starts.
        _ = label.ProcessedText;

        var before = GC.GetAllocatedBytesForCurrentThread();
        label.Text = "Hello cat";
        // The size is read inside the measured stretch because setting the text alone might not
        // yet run the layout.
        var size = label.FinalFontSize;
        var used = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, used);
        Assert.Equal((first, "Hello cat"), (size, label.ProcessedText));
        // Narrowing the label from 400 to 60 must discard the kept layout, or the old, larger font
        // size would come back.
        label.Size = new Vector2(60f, 60f);
        Assert.True(label.FinalFontSize < first, "a narrower label kept the wide layout");
    }

    [Fact]
    public void SettingText_DropsTheKey()
    {
        label.Text = "Score 12";
        // Had the key survived, this switch would replace the score with the Thai title.
        Localization.SetLanguage("th");

        Assert.Equal("Score 12", label.ProcessedText);
        Assert.Empty(label.Key);
    }

    [Fact]
    public void Shrink_LowersTheSize_UntilTheTextFits()
    {
        label.Text = "a much longer title than fits on one line";
        label.Overflow = UiOverflow.ShrinkContent;
        label.FontSize = 40;

        Assert.True(label.FinalFontSize < 40f);
        Assert.True(label.PrintedSize.Y <= 60f && label.PrintedSize.X <= 400f);
    }

    [Fact]
    public void Clamp_DropsLinesBelowTheHeight()
    {
        // A line is as tall as the font size, so two lines take 50 of the 60 units and a third
        // would need 75.
        label.Text = "one\ntwo\nthree";
        label.FontSize = 25;
        label.Overflow = UiOverflow.ClampContent;

        Assert.Equal("one\ntwo", label.ProcessedText);
    }

    [Theory]
    [InlineData(UiOverflow.ResizeFreely)]
    [InlineData(UiOverflow.ResizeHeight)]
    public void Resize_TakesTheTextSize(UiOverflow overflow)
    {
        label.Text = "one\ntwo\nthree";
        label.FontSize = 20;
        label.Overflow = overflow;
        // This read runs the layout, which is what writes the new size to the label before Height
        // and Width are checked.
        _ = label.ProcessedText;

        Assert.Equal(60f, label.Height);
        // Both modes set the height to 3 * 20 = 60, but only ResizeFreely also narrows the label;
        // the other keeps its width of 400.
        Assert.Equal(overflow == UiOverflow.ResizeFreely, label.Width < 400f);
    }

    [Fact]
    public void Outline_DrawsFourCopiesUnderTheText()
    {
        label.Text = "A";
        label.Effect = UiLabelEffect.Outline;
        label.EffectColor = Color.Black;
        label.Color = Color.White;

        scene.Driver.Frames(1);

        var frame = scene.Driver.Host.Render.LastFrame;
        // A single letter keeps the count plain: four outline copies and the text itself. Commands
        // are drawn in list order, so the text comes last and lies on top.
        Assert.Equal(5, frame.Count);
        Assert.All(frame.Take(4), c => Assert.Equal(Color.Black, c.Color));
        Assert.Equal(Color.White, frame[4].Color);
    }
}
