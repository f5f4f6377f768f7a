using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.Scene;
using Engine.UI;

namespace Engine.Testing;

/// <summary>
/// Drives a headless host the way a player would: finds objects by name or path, clicks, drags and scrolls
/// widgets, presses keys, steps frames or seconds and reads labels. It is partial so other input kinds (world
/// touches) add their own part.
/// </summary>
public sealed partial class TestDriver
{
    private WorldDriver? world;

    public TestDriver(HeadlessHost? host = null) => Host = host ?? new HeadlessHost();

    public HeadlessHost Host { get; }

    public ScriptedInput Input => Host.Input;

    /// <summary>Touches at world positions (press, drag, flick) on the same host.</summary>
    public WorldDriver World => world ??= new WorldDriver(Host);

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
        Input.Pointer = canvasPoint;
        Input.PointerDown = true;
        Frames(1);
        Input.PointerDown = false;
        Frames(1);
    }

    /// <summary>Presses on a widget, moves by <paramref name="canvasDelta"/> over some frames and lets go (unless told not to).</summary>
    public void Drag(string nameOrPath, Vector2 canvasDelta, int frames = 10, bool release = true) =>
        DragAt(CanvasCentre(nameOrPath), canvasDelta, frames, release);

    public void DragAt(Vector2 start, Vector2 canvasDelta, int frames = 10, bool release = true)
    {
        Input.Pointer = start;
        Input.PointerDown = true;
        Frames(1);
        for (var i = 1; i <= Math.Max(1, frames); i++)
        {
            Input.Pointer = start + (canvasDelta * i / Math.Max(1, frames));
            Frames(1);
        }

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

    public void Frames(int count = 1) => Host.RunFrames(count);

    public void Seconds(float seconds) => Host.RunSeconds(seconds);

    /// <summary>Steps until the condition holds; throws when it did not within the limit.</summary>
    public void Until(Func<bool> condition, int maxFrames = 600, string? what = null)
    {
        if (!Host.RunUntil(condition, maxFrames))
        {
            throw new TimeoutException($"Still waiting after {maxFrames} frames{(what is null ? string.Empty : " for " + what)}.");
        }
    }
}
