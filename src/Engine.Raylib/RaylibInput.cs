using Engine.Input;
using Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Desktop;

/// <summary>Reads mouse, wheel, keys and focus; the mouse is the one touch, mapped from the window into the canvas.</summary>
public sealed class RaylibInput : IInputBackend
{
    private readonly Func<Letterbox> letterbox;

    public RaylibInput(Func<Letterbox> letterbox) => this.letterbox = letterbox;

    public InputState Poll()
    {
        // The mouse comes in logical window pixels, the same units the letterbox is fitted in.
        var pointer = letterbox().WindowToCanvas(RL.GetMousePosition());
        return new InputState(
            pointer,
            RL.IsMouseButtonDown(MouseButton.Left),
            RL.GetMouseWheelMove(),
            KeyMap.Pressed(k => RL.IsKeyPressed(k)),
            RL.IsWindowFocused());
    }
}
