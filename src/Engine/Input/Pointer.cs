using System.Numerics;

namespace Engine.Input;

/// <summary>
/// The pointer as one touch, and the keys, edge-triggered per frame. Losing focus while the pointer is down
/// ends the touch as a release, so nothing is left stuck held.
/// </summary>
public static class Pointer
{
    private static IReadOnlySet<Key> keysPressed = InputState.NoKeys;

    /// <summary>Pointer position in canvas units (720 x 1280, y down).</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>Pointer position of the previous frame.</summary>
    public static Vector2 PreviousPosition { get; private set; }

    public static bool Held { get; private set; }

    /// <summary>Went down this frame.</summary>
    public static bool Pressed { get; private set; }

    /// <summary>Came up this frame (or the touch was cut off).</summary>
    public static bool Released { get; private set; }

    /// <summary>Wheel notches this frame, positive away from the player.</summary>
    public static float Wheel { get; private set; }

    public static bool HasFocus { get; private set; } = true;

    /// <summary>
    /// True while a UI hit target is under the pointer or holds its touch, so world input leaves the touch alone.
    /// The UI's hit test sets it each frame before any world input reads it.
    /// </summary>
    public static bool OverUi { get; internal set; }

    public static bool GetKeyDown(Key key) => keysPressed.Contains(key);

    internal static void Apply(InputState state)
    {
        PreviousPosition = Position;
        Position = state.Pointer;
        var down = state.PointerDown && state.HasFocus;
        Pressed = down && !Held;
        Released = !down && Held;
        Held = down;
        Wheel = state.HasFocus ? state.Wheel : 0f;
        keysPressed = state.HasFocus ? state.KeysPressed : InputState.NoKeys;
        HasFocus = state.HasFocus;
    }

    internal static void Reset()
    {
        Position = PreviousPosition = Vector2.Zero;
        Held = Pressed = Released = false;
        Wheel = 0f;
        HasFocus = true;
        OverUi = false;
        keysPressed = InputState.NoKeys;
    }
}
