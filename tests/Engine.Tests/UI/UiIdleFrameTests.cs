/*
 * Measures the bytes that the UI's engine systems allocate while the loaded gallery stands idle
 * and while it is pressed and released. Both tests first run frames to get one-time allocations
 * out of the way, then compare each system's running total before and after the measured stretch.
 * The difference must be exactly zero, so one small allocation per frame or press is enough to
 * fail.
 */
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
        // The pointer is parked at one point, so nothing changes under it during the measured
        // frames.
        driver.Input.Pointer = new(20f, 20f);
        driver.Frames(30);
        var hitTest = EngineSystems.Of(FrameOrder.UiHitTest);
        var widgets = EngineSystems.Of(FrameOrder.UiWidgets);
        var (hitBefore, drawBefore) = (hitTest.AllocatedBytes, widgets.AllocatedBytes);

        driver.Frames(100);

        // More than 50 draw commands prove that the gallery is really on screen; an empty scene
        // would allocate nothing either.
        Assert.True(driver.Host.Render.LastFrame.Count > 50);
        Assert.Equal(0, hitTest.AllocatedBytes - hitBefore);
        Assert.Equal(0, widgets.AllocatedBytes - drawBefore);
    }

    [Theory]
    [InlineData("PlayButton")]
    [InlineData(null)]
    public void PressesAndReleases_AllocateNothingInTheInputSystems_AfterTheFirst(string? target)
    {
        Scenes.Register(UiGalleryScene.Name, UiGalleryScene.Build);
        Scenes.Load(UiGalleryScene.Name);
        driver.Frames(30);
        // With no target name, the press goes to a fixed canvas point near the lower right corner.
        var at = target is null ? new System.Numerics.Vector2(700f, 1270f) : driver.CanvasCentre(target);
        var input = new[] { EngineSystems.Of(FrameOrder.UiHitTest), EngineSystems.Of(FrameOrder.Gestures) };
        // The first press is made before the total is read, so whatever it sets up once is left
        // out of the count.
        PressAndRelease(at);
        var before = input.Sum(s => s.AllocatedBytes);

        for (var i = 0; i < 5; i++)
        {
            PressAndRelease(at);
        }

        Assert.Equal(0, input.Sum(s => s.AllocatedBytes) - before);
    }

    /// <summary>A press held a few frames, then the release, with frames to settle after.</summary>
    private void PressAndRelease(System.Numerics.Vector2 at)
    {
        driver.PressAt(at);
        driver.Frames(3);
        driver.Release();
        driver.Frames(10);
    }
}
