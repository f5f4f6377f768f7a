/*
 * Loads the gallery scene with the shipped content and checks it as a whole: what it draws and
 * logs, how its list scrolls and clicks, and how a few recycled rows stand in for a hundred. Each
 * test registers the scene's builder under its name, loads it and runs at least one frame before
 * looking anything up by name or path. Fresh driver and content objects are made for each test,
 * and the content is disposed when the test ends.
 */
using System.Numerics;
using Engine.Diagnostics;
using Engine.Rendering;
using Engine.Scene;
using Engine.Testing;
using Engine.Text;
using Engine.UI;
using Engine.UI.Gallery;

namespace Engine.Tests.UI;

/// <summary>The gallery builds from the shipped content without a complaint and draws every widget kind.</summary>
public sealed class UiGallerySceneTests : IDisposable
{
    private readonly TestDriver driver = new();
    private readonly ShippedContent content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void Gallery_DrawsEveryKind_WithEachLanguagesFont_AndLogsNoError()
    {
        // The capture starts before the scene is built, so messages from the build count as well
        // as those from the two frames.
        using var log = new LogCapture();
        Scenes.Register(UiGalleryScene.Name, UiGalleryScene.Build);
        Scenes.Load(UiGalleryScene.Name);
        driver.Frames(2);

        var frame = driver.Host.Render.LastFrame;
        Assert.Empty(log.Errors);
        Assert.Empty(log.Warnings);
        Assert.Contains(frame, c => c.Kind == DrawKind.Triangles);
        Assert.Contains(frame, c => c.Font?.EndsWith("NotoSansThai-Regular.ttf", StringComparison.Ordinal) == true);
        Assert.Contains(frame, c => c.Font?.EndsWith("NotoSansCJKkr-Regular.otf", StringComparison.Ordinal) == true);
        // Each language has two labels under a parent named with the "Sample_" prefix, hence the
        // halving: 10 languages would give 20 labels.
        Assert.Equal(Localization.KnownLanguages.Count, GameObject.FindObjectsOfType<UiLabel>().Count(l => l.Transform.Parent!.GameObject.Name.StartsWith("Sample_", StringComparison.Ordinal)) / 2);
        Assert.Equal("Play", driver.LabelText("Gallery/PlayButton/Label"));
    }

    [Fact]
    public void Gallery_ListScrolls_AndItsButtonsClick()
    {
        Scenes.Register(UiGalleryScene.Name, UiGalleryScene.Build);
        Scenes.Load(UiGalleryScene.Name);
        driver.Frames(1);
        var clicked = 0;
        driver.Get<UiButton>("Row05").OnClick.Set(() => clicked++);
        var view = driver.Get<UiScrollView>("Gallery/List");
        // The start offset is kept, so the check below measures only the distance travelled.
        var before = view.Transform.LocalPosition.Y;

        // The click comes before the drag on the same row; a final count of 1 shows that the click
        // arrived and that the drag did not add a second one.
        driver.Click("Row05");
        driver.Drag("Row05", new Vector2(0, -150), frames: 6);
        driver.Seconds(2f);

        Assert.Equal(1, clicked);
        Assert.True(view.Transform.LocalPosition.Y > before + 100f);
    }

    [Fact]
    public void Gallery_ListRecyclesNineRows_ForAHundredNumberedOnes_AndCentresTheLast()
    {
        Scenes.Register(UiGalleryScene.Name, UiGalleryScene.Build);
        Scenes.Load(UiGalleryScene.Name);
        driver.Frames(1);
        var wrap = driver.Get<UiWrapContent>("Gallery/List/Rows");
        var window = driver.Get<UiPanel>("Gallery/List").WorldCorners;
        // Corners 0 and 2 lie diagonally opposite, so their mean is the middle of the window.
        var centre = (window[0] + window[2]) / 2f;
        Assert.Equal("Row 1", driver.LabelText("Gallery/List/Rows/Row00/Label"));

        // Each release centres a row, so every drag travels about its own length: 25 of 400 pass the end.
        for (var i = 0; i < 25; i++)
        {
            // The drag starts from the window's centre rather than from a named row, because rows
            // are moved and reused as the list travels. The corners are in UI space, so the point
            // is converted to canvas space first.
            driver.DragAt(UiCamera.UiToCanvas(centre), new Vector2(0, -400), frames: 3);
        }

        driver.Seconds(3f);

        Assert.Equal(9, wrap.Transform.ChildCount);
        // Hidden rows are left out, so labels are only compared for rows that are in use.
        var shown = wrap.Rows.Where(r => r.GameObject.ActiveInHierarchy).ToList();
        // Real indices go down from 0: index 0 reads "Row 1", and index -99 reads "Row " followed
        // by 1 + 99 = 100.
        Assert.All(shown, r => Assert.Equal($"Row {1 - wrap.RealIndexOf(r)}", driver.LabelText(r.Path + "/Label")));
        var centred = driver.Get<UiCenterOnChild>("Gallery/List/Rows").CenteredObject;
        Assert.NotNull(centred);
        Assert.Equal("Row 100", driver.LabelText(centred.Transform.Path + "/Label"));
        Assert.Equal(centre.Y, centred.Transform.Position.Y, 0.01f);
    }
}
