using System.Globalization;
using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.Scene;
using Engine.Timing;
using Engine.UI;

namespace Engine.Testing;

/// <summary>
/// Drives a host the way a player would (the headless host in tests, the window under a script): finds objects
/// by name or path, clicks, drags and scrolls widgets, presses keys, steps frames or seconds and reads labels.
/// It is partial so other input kinds (world touches) add their own part.
/// </summary>
public sealed partial class TestDriver
{
    private WorldDriver? world;

    public TestDriver(HeadlessHost? host = null)
        : this((IDrivenHost)(host ?? new HeadlessHost()))
    {
    }

    public TestDriver(IDrivenHost host) => Driven = host;

    /// <summary>The host this driver steps.</summary>
    public IDrivenHost Driven { get; }

    /// <summary>The headless host this driver steps (tests read its recorded frame); throws on a driver of a window.</summary>
    public HeadlessHost Host => Driven as HeadlessHost ?? throw new InvalidOperationException("This driver steps a window, not the headless host.");

    public ScriptedInput Input => Driven.Input;

    /// <summary>Touches at world positions (press, drag, flick) on the same host.</summary>
    public WorldDriver World => world ??= new WorldDriver(Driven);

    /// <summary>An object by "/"-separated path from a root, or by name anywhere; inactive ones too. Throws when absent.</summary>
    public GameObject Find(string nameOrPath) =>
        TryFind(nameOrPath) ?? throw new InvalidOperationException($"No object '{nameOrPath}' in the scene.");

    public GameObject? TryFind(string nameOrPath)
    {
        var registry = SceneRegistry.Current;
        return registry.Find(nameOrPath, includeInactive: true)
            ?? registry.AllObjects(includeInactive: true).FirstOrDefault(o => o.Transform.Path.EndsWith("/" + nameOrPath, StringComparison.Ordinal));
    }

    /// <summary>The component of a kind on a found object. Throws when absent.</summary>
    public T Get<T>(string nameOrPath)
        where T : class =>
        Find(nameOrPath).GetComponent<T>() ?? throw new InvalidOperationException($"'{nameOrPath}' has no {typeof(T).Name}.");

    /// <summary>The text a label shows.</summary>
    public string LabelText(string nameOrPath) => Get<UiLabel>(nameOrPath).ProcessedText;

    /// <summary>The canvas point at the centre of an object's widget.</summary>
    public Vector2 CanvasCentre(string nameOrPath) => Get<UiWidget>(nameOrPath).CanvasQuad.Rect.Center;

    /// <summary>Clicks the centre of a widget: down for one frame, up the next.</summary>
    public void Click(string nameOrPath) => ClickAt(CanvasCentre(nameOrPath));

    public void ClickAt(Vector2 canvasPoint)
    {
        PressAt(canvasPoint);
        Release();
    }

    /// <summary>Puts the pointer down at a canvas point and runs the frame that sees it.</summary>
    public void PressAt(Vector2 canvasPoint)
    {
        Input.Pointer = canvasPoint;
        Input.PointerDown = true;
        Frames(1);
    }

    /// <summary>Moves the held (or hovering) pointer in a straight line to a canvas point over that many frames.</summary>
    public void MoveAt(Vector2 canvasPoint, int frames = 1)
    {
        var from = Input.Pointer;
        frames = Math.Max(1, frames);
        for (var i = 1; i <= frames; i++)
        {
            Input.Pointer = Vector2.Lerp(from, canvasPoint, (float)i / frames);
            Frames(1);
        }
    }

    /// <summary>Presses on a widget, moves by <paramref name="canvasDelta"/> over some frames and lets go (unless told not to).</summary>
    public void Drag(string nameOrPath, Vector2 canvasDelta, int frames = 10, bool release = true) =>
        DragAt(CanvasCentre(nameOrPath), canvasDelta, frames, release);

    public void DragAt(Vector2 start, Vector2 canvasDelta, int frames = 10, bool release = true)
    {
        PressAt(start);
        MoveAt(start + canvasDelta, frames);

        if (release)
        {
            Release();
        }
    }

    /// <summary>Lets the pointer go where it is, for one frame.</summary>
    public void Release()
    {
        Input.PointerDown = false;
        Frames(1);
    }

    /// <summary>Turns the wheel over a widget by some notches (positive away from the player) for one frame.</summary>
    public void Scroll(string nameOrPath, float notches) => ScrollAt(CanvasCentre(nameOrPath), notches);

    public void ScrollAt(Vector2 canvasPoint, float notches)
    {
        Input.Pointer = canvasPoint;
        Input.Scroll(notches);
        Frames(1);
    }

    /// <summary>Presses a key for one frame.</summary>
    public void PressKey(Key key)
    {
        Input.PressKey(key);
        Frames(1);
    }

    public void Frames(int count = 1) => Driven.RunFrames(count);

    public void Seconds(float seconds) => Driven.RunSeconds(seconds);

    /// <summary>Steps until the condition holds; throws when it did not within the limit.</summary>
    public void Until(Func<bool> condition, int maxFrames = 600, string? what = null)
    {
        if (!Driven.RunUntil(condition, maxFrames))
        {
            throw new TimeoutException($"Still waiting after {maxFrames} frames{For(what)}.");
        }
    }

    /// <summary>Steps until the condition holds; throws when <paramref name="timeoutSeconds"/> of frame time passed first or the host stopped.</summary>
    public void UntilSeconds(Func<bool> condition, float timeoutSeconds, string? what = null)
    {
        var start = Time.RealtimeSinceStartupDouble;
        while (!condition())
        {
            if (Driven.Stopped || Time.RealtimeSinceStartupDouble - start >= timeoutSeconds)
            {
                throw new TimeoutException($"Still waiting after {timeoutSeconds.ToString(CultureInfo.InvariantCulture)} s{For(what)}.");
            }

            Driven.RunFrames(1);
        }
    }

    private static string For(string? what) => what is null ? string.Empty : " for " + what;
}
