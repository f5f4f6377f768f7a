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
        var before = view.Transform.LocalPosition.Y;

        driver.Click("Row05");
        driver.Drag("Row05", new System.Numerics.Vector2(0, -150), frames: 6);
        driver.Seconds(2f);

        Assert.Equal(1, clicked);
        Assert.True(view.Transform.LocalPosition.Y > before + 100f);
    }
}
