/*
 * Drives scripted pointer input through a headless engine and checks which gesture events come
 * out, in what order and with what data. The constructor hooks handlers onto the static Gestures
 * events, and Note writes what they receive into two parallel lists. Tests then move the pointer
 * through WorldDriver in world units, or set it on the host in canvas pixels, and compare the
 * journal with the expected sequence. The world camera must exist before any pointer work, since
 * picks and world positions depend on it.
 */
using System.Numerics;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Input;
using Engine.Scene;
using Engine.Testing;
using Engine.World;

namespace Engine.Tests.Input;

/// <summary>The gesture recogniser over the scripted pointer, with the world camera picking colliders.</summary>
public class GestureTests
{
    private readonly HeadlessHost host = new();
    private readonly WorldDriver driver;
    private readonly List<string> journal = [];
    private readonly List<Gesture> seen = [];

    /// <summary>
    /// Field initialisers run before this body, so the host already exists when the camera and the
    /// driver are made.
    /// </summary>
    public GestureTests()
    {
        Camera.CreateWorld();
        driver = new WorldDriver(host);
        Gestures.TouchStart += g => Note("start", g);
        Gestures.TouchDown += g => Note("down", g);
        Gestures.DragStart += g => Note("dragStart", g);
        Gestures.DragEnd += g => Note("dragEnd", g);
        Gestures.TouchUp += g => Note(g.Cancelled ? "up(cut)" : "up", g);
    }

    /// <summary>
    /// Adds to both lists together, so an index found in the journal is also the index of that
    /// event's gesture in seen; the flick test relies on this.
    /// </summary>
    private void Note(string what, Gesture g)
    {
        journal.Add(what);
        seen.Add(g);
    }

    private static GameObject Tile(string name, Vector2 at)
    {
        var go = new GameObject(name);
        go.Transform.LocalPosition = new Vector3(at, 0f);
        go.AddComponent<BoxCollider2D>();
        return go;
    }

    /// <summary>
    /// Each held frame yields one "down": two from Hold and three from MoveTo make five. The press
    /// frame gives only "start" and the release frame only "dragEnd" and "up".
    /// </summary>
    [Fact]
    public void Drag_ReportsStart_HeldEveryFrame_DragStart_ThenDragEndBeforeUp()
    {
        driver.Press(Vector2.Zero);
        driver.Hold(2);
        driver.MoveTo(new Vector2(1f, 0f), frames: 3);
        driver.Release();

        Assert.Equal(["start", "down", "down", "down", "dragStart", "down", "down", "dragEnd", "up"], journal);
        Assert.False(Gestures.IsTouching);
    }

    [Fact]
    public void SmallWobble_StaysATouchWithoutDrag()
    {
        driver.Press(Vector2.Zero);
        // About 0.06 world units in total, or roughly 6 canvas pixels at 100 pixels per unit,
        // which stays under the distance that starts a drag.
        driver.MoveTo(new Vector2(0.05f, 0.03f), frames: 2);
        driver.Release();

        Assert.Equal(["start", "down", "down", "up"], journal);
    }

    [Fact]
    public void PickedObject_IsTheOneUnderTheFingerAtStart_ForTheWholeTouch()
    {
        var a = Tile("a", Vector2.Zero);
        Tile("b", new Vector2(2f, 0f));

        // The finger ends on top of b, yet each event must still carry a: the pick is made at the
        // start and kept, while WorldPosition goes on following the pointer.
        driver.Drag(Vector2.Zero, new Vector2(2f, 0f), frames: 4);

        Assert.All(seen, g => Assert.Same(a, g.PickedObject));
        Assert.Equal(new Vector3(2f, 0f, 0f), seen[^1].WorldPosition);
    }

    [Fact]
    public void TouchOnEmptySpace_ReportsNoObject_AndTheNextTouchPicksAfresh()
    {
        var a = Tile("a", Vector2.Zero);

        driver.Tap(new Vector2(2f, 2f));
        driver.Tap(Vector2.Zero);

        // A tap has no held frame between press and release, so no "down" appears, and seen holds
        // exactly two gestures per tap.
        Assert.Equal(["start", "up", "start", "up"], journal);
        Assert.Equal([null, null, a, a], seen.Select(g => g.PickedObject));
    }

    [Fact]
    public void Overlay_TakesThePickAwayFromWhatIsUnderIt()
    {
        Tile("tile", Vector2.Zero);
        var overlay = new GameObject("overlay").AddComponent<BoxCollider2D>();
        // At 100 pixels per unit this covers the whole 720 by 1280 canvas, so the overlay and the
        // tile both lie under the tap and the higher SortingOrder decides.
        overlay.Size = new Vector2(7.2f, 12.8f);
        overlay.SortingOrder = 500;

        driver.Tap(Vector2.Zero);

        Assert.Equal("overlay", seen[0].PickedObject?.Name);
    }

    [Theory]
    [InlineData("focus")]
    [InlineData("switched off")]
    public void CutOffTouch_EndsAsARelease_Once(string cut)
    {
        driver.Drag(Vector2.Zero, new Vector2(1f, 0f), frames: 2, release: false);

        if (cut == "focus")
        {
            host.Input.HasFocus = false;
        }
        else
        {
            Gestures.Enabled = false;
        }

        // The second frame shows that the ending is not reported again while the pointer is still
        // down.
        host.RunFrames(2);
        Assert.Equal(["start", "down", "dragStart", "down", "dragEnd", "up(cut)"], journal);
        Assert.True(seen[^1].Cancelled);
    }

    [Fact]
    public void SwitchedBackOnWhileStillHeld_WaitsForAFreshPress()
    {
        driver.Press(Vector2.Zero);
        Gestures.Enabled = false;
        host.RunFrames(1);

        Gestures.Enabled = true;
        // The pointer never went up, so these three frames must stay silent; only a release
        // followed by a new press may begin a touch.
        driver.Hold(3);
        Assert.Equal(["start", "up(cut)"], journal);

        driver.Release();
        driver.Press(Vector2.Zero);
        Assert.Equal(["start", "up(cut)", "start"], journal);
    }

    [Fact]
    public void SwitchingOffAndOnWithinAFrame_StillEndsTheTouch()
    {
        driver.Press(Vector2.Zero);

        // The flag is back to true before the next frame runs, so the recogniser has to remember
        // the switch-off and not just read Enabled once per frame.
        Gestures.Enabled = false;
        Gestures.Enabled = true;
        host.RunFrames(1);

        Assert.Equal(["start", "up(cut)"], journal);
    }

    [Fact]
    public void WorldPosition_IsSampledEveryFrame_EvenWithoutATouch()
    {
        host.Input.Pointer = new Vector2(460f, 540f);
        host.RunFrames(1);
        // The canvas centre (360, 640) is the world origin, 100 pixels make a unit and y is
        // flipped: (460 - 360) / 100 = 1 and (640 - 540) / 100 = 1.
        Assert.Equal(new Vector3(1f, 1f, 0f), Gestures.WorldPosition);

        host.Input.Pointer = new Vector2(260f, 740f);
        host.RunFrames(1);
        Assert.Equal(new Vector3(-1f, -1f, 0f), Gestures.WorldPosition);
    }

    [Fact]
    public void FailingHandler_IsLogged_AndTheOthersStillHearTheEvent()
    {
        using var log = new LogCapture();
        // Subscribed between the constructor's handler and the late one. A plain multicast call
        // would stop at the throw, so late reaches 1 only if handlers are isolated from one
        // another.
        Gestures.TouchStart += _ => throw new InvalidOperationException("boom");
        var late = 0;
        Gestures.TouchStart += _ => late++;

        driver.Tap(Vector2.Zero);

        Assert.Equal(1, late);
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("boom"));
    }

    [Fact]
    public void Flick_MovesAtTheGivenSpeedUntilRelease()
    {
        driver.Flick(Vector2.Zero, new Vector2(6f, 0f), seconds: 0.1f);

        Assert.Equal("up", journal[^1]);
        // The vector is a velocity, not an end point: 6 units per second for 0.1 s covers 0.6
        // units.
        Assert.Equal(0.6f, seen[^1].WorldPosition.X, 3);
        // DeltaPosition is in canvas pixels per frame: 6 units per second at 60 frames per second
        // is 0.1 units, or 10 pixels.
        Assert.Equal(10f, seen[journal.LastIndexOf("down")].DeltaPosition.X, 2);
    }
}
