using Engine.Hosting;
using Engine.Scene;
using Engine.Testing;
using Engine.UI.Gallery;

namespace Engine.Tests.UI;

/// <summary>The gallery standing still costs the UI nothing per frame: no list, no command array, no text is made again.</summary>
public sealed class UiIdleFrameTests : IDisposable
{
    private readonly TestDriver driver = new();
    private readonly ShippedContent content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void IdleGalleryFrames_AllocateNothingInTheUiSystems()
    {
        Scenes.Register(UiGalleryScene.Name, UiGalleryScene.Build);
        Scenes.Load(UiGalleryScene.Name);
        driver.Input.Pointer = new(20f, 20f);
        driver.Frames(30);
        var hitTest = EngineSystems.Of(FrameOrder.UiHitTest);
        var widgets = EngineSystems.Of(FrameOrder.UiWidgets);
        var (hitBefore, drawBefore) = (hitTest.AllocatedBytes, widgets.AllocatedBytes);

        driver.Frames(100);

        Assert.True(driver.Host.Render.LastFrame.Count > 50);
        Assert.Equal(0, hitTest.AllocatedBytes - hitBefore);
        Assert.Equal(0, widgets.AllocatedBytes - drawBefore);
    }
}
