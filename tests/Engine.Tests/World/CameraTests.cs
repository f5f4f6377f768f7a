/*
 * Pins down how the two cameras convert between world, canvas, screen and viewport points. The
 * world camera maps one unit to 100 canvas units around the canvas centre (360, 640), with canvas
 * y pointing down and screen y up. Each test starts with a new host and world camera, created in
 * that order by the field initialisers.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.World;

namespace Engine.Tests.World;

/// <summary>The world and UI cameras' conversions on the 720 x 1280 canvas.</summary>
public class CameraTests
{
    private readonly HeadlessHost host = new();
    private readonly Camera world = Camera.CreateWorld();

    /// <summary>
    /// Canvas x is 360 + 100x and canvas y is 640 - 100y: (-2.35, 2.05) gives 360 - 235 = 125 and
    /// 640 - 205 = 435.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 360f, 640f)]
    [InlineData(-3.6f, 6.4f, 0f, 0f)]
    [InlineData(3.6f, -6.4f, 720f, 1280f)]
    [InlineData(-2.35f, 2.05f, 125f, 435f)] // a grid's top-left cell corner
    [InlineData(2.27f, -2.57f, 587f, 897f)] // six cells of 0.77 further: the grid's far corner
    public void WorldCamera_MapsWorldToCanvas_AndBack(float x, float y, float cx, float cy)
    {
        var canvas = world.WorldToCanvas(new Vector3(x, y, 0f));

        Assert.Equal(cx, canvas.X, 3);
        Assert.Equal(cy, canvas.Y, 3);
        var back = world.CanvasToWorld(canvas);
        Assert.Equal(x, back.X, 4);
        Assert.Equal(y, back.Y, 4);
    }

    [Fact]
    public void WorldCamera_ShowsExactlyTheCanvasWorld_APointAt3Point81IsOffScreen()
    {
        Assert.Equal(new RectF(-3.6f, -6.4f, 7.2f, 12.8f), world.VisibleWorld);
        // 360 + 381 = 741, which is past the right edge at 720 and so just above 1 in viewport
        // terms.
        Assert.True(world.WorldToCanvas(new Vector3(3.81f, 0f, 0f)).X > 720f);
        Assert.True(world.WorldToViewportPoint(new Vector3(3.81f, 0f, 0f)).X > 1f);
    }

    [Fact]
    public void MovedCamera_KeepsItsPositionInTheMiddleOfTheCanvas()
    {
        world.Transform.Position = new Vector3(1f, -2f, -10f);

        Assert.Equal(new Vector2(360f, 640f), world.WorldToCanvas(new Vector3(1f, -2f, 0f)));
        // One unit right of and one above the camera's new position, so 100 is added to x and
        // taken from y.
        Assert.Equal(new Vector2(460f, 540f), world.WorldToCanvas(new Vector3(2f, -1f, 0f)));
    }

    [Fact]
    public void ScreenPoints_HaveYUp_AndCarryTheDepthInFrontOfTheCamera()
    {
        var screen = world.WorldToScreenPoint(new Vector3(-3.6f, 6.4f, 0f));

        // The point lies 10 units in front of the camera. Passing that depth back is what returns
        // the point to z = 0.
        Assert.Equal(new Vector3(0f, 1280f, 10f), screen);
        Assert.Equal(new Vector3(-3.6f, 6.4f, 0f), world.ScreenToWorldPoint(screen));
    }

    [Fact]
    public void WorldPointThroughScreenIntoUiCamera_GivesCanvasUnitsFromTheMiddle()
    {
        var ui = Camera.CreateUi();

        var screen = world.WorldToScreenPoint(new Vector3(-2.35f, 2.05f, 0f));
        // The screen point is (125, 845). The UI camera takes one unit per canvas unit from the
        // centre, giving 125 - 360 = -235 and 845 - 640 = 205.
        var onUi = ui.ScreenToWorldPoint(screen with { Z = 0f });

        Assert.Equal(-235f, onUi.X, 3);
        Assert.Equal(205f, onUi.Y, 3);
        Assert.Same(world, Camera.Main);
    }

    [Fact]
    public void Main_IsTheEnabledTaggedCamera()
    {
        world.GameObject.SetActive(false);
        // Checked without running a frame, so a deactivated camera must stop being the main one at
        // once.
        Assert.Null(Camera.Main);

        world.GameObject.SetActive(true);
        host.RunFrames(1);
        Assert.Same(world, Camera.Main);
    }
}
