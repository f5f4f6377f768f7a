using System.Numerics;

namespace Engine.Input;

/// <summary>Input for the headless host: tests set the pointer and queue key presses for the next frame.</summary>
public sealed class ScriptedInput : IInputBackend
{
    private readonly HashSet<Key> pending = [];
    private float wheel;

    public Vector2 Pointer { get; set; }

    public bool PointerDown { get; set; }

    public bool HasFocus { get; set; } = true;

    public void PressKey(Key key) => pending.Add(key);

    public void Scroll(float notches) => wheel += notches;

    public InputState Poll()
    {
        var state = new InputState(Pointer, PointerDown, wheel, pending.Count == 0 ? InputState.NoKeys : new HashSet<Key>(pending), HasFocus);
        pending.Clear();
        wheel = 0f;
        return state;
    }
}
