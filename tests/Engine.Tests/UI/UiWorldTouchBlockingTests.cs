using System.Numerics;
using Engine.Input;
using Engine.Scene;
using Engine.Testing;
using Engine.UI;
using Engine.World;

namespace Engine.Tests.UI;

/// <summary>
/// World touches and the UI on one frame: a 200-unit blocker over the collider "Under" (world origin), the
/// collider "Beside" at world x 2.5 in the open. The pointer hovers at one place and goes down at another in
/// the same frame, so the recogniser has to see that frame's hit test, not the last one's.
/// </summary>
public sealed class UiWorldTouchBlockingTests
{
    private static readonly Vector2 Under = Vector2.Zero;
    private static readonly Vector2 Beside = new(2.5f, 0f);

    private readonly TestDriver driver = new();
    private readonly List<Gesture> starts = [];
    private readonly UiInputBlocker blocker;

    public UiWorldTouchBlockingTests()
    {
        Camera.CreateWorld();
        Collider("Under", Under);
        Collider("Beside", Beside);
        var panel = UiScene.Panel("Popup", depth: 10);
        blocker = UiScene.Widget<UiInputBlocker>("Blocker", panel.Transform, Vector2.Zero, new(200, 200));
        blocker.Anchor = null;
        Gestures.TouchStart += starts.Add;
    }

    public enum Cover
    {
        Patch,
        WholeCanvas,
        Hidden,
    }

    [Theory]
    [InlineData(Cover.Patch, "Beside", "Under", null)]
    [InlineData(Cover.Patch, "Under", "Beside", "Beside")]
    [InlineData(Cover.WholeCanvas, "Under", "Beside", null)]
    [InlineData(Cover.Hidden, "Beside", "Under", "Under")]
    public void PressOnAWidgetThatTakesHits_StartsNoWorldTouch(Cover cover, string hoverAt, string pressAt, string? picked)
    {
        if (cover == Cover.WholeCanvas)
        {
            blocker.Anchor = UiAnchor.Stretch(null);
        }

        blocker.GameObject.SetActive(cover != Cover.Hidden);
        driver.World.MoveTo(At(hoverAt));

        driver.World.Press(At(pressAt));
        driver.World.Hold(3);
        driver.World.Release();

        if (picked is null)
        {
            Assert.Empty(starts);
            Assert.False(Gestures.IsTouching);
        }
        else
        {
            Assert.Equal(picked, Assert.Single(starts).PickedObject?.Name);
        }
    }

    [Fact]
    public void TouchThatBeganInTheWorld_KeepsGoingOverTheBlocker()
    {
        var ups = 0;
        Gestures.TouchUp += _ => ups++;

        driver.World.Press(Beside);
        driver.World.MoveTo(Under, frames: 4);
        driver.World.Release();

        Assert.Equal("Beside", Assert.Single(starts).PickedObject?.Name);
        Assert.Equal(1, ups);
    }

    private static Vector2 At(string name) => name == "Under" ? Under : Beside;

    private static void Collider(string name, Vector2 at)
    {
        var go = new GameObject(name);
        go.Transform.LocalPosition = new Vector3(at, 0f);
        go.AddComponent<BoxCollider2D>();
    }
}
