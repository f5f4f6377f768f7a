using Engine.Input;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>Which keyboard keys stand for the game's keys. Escape is the phone's back key.</summary>
public static class KeyMap
{
    public static IReadOnlyList<(Key Key, KeyboardKey Keyboard)> Bindings { get; } =
    [
        (Key.Back, KeyboardKey.Escape),
        (Key.Enter, KeyboardKey.Enter),
        (Key.Enter, KeyboardKey.KpEnter),
        (Key.Space, KeyboardKey.Space),
        (Key.Tab, KeyboardKey.Tab),
        (Key.Backspace, KeyboardKey.Backspace),
        (Key.Up, KeyboardKey.Up),
        (Key.Down, KeyboardKey.Down),
        (Key.Left, KeyboardKey.Left),
        (Key.Right, KeyboardKey.Right),
        (Key.F1, KeyboardKey.F1),
        (Key.F2, KeyboardKey.F2),
        (Key.F12, KeyboardKey.F12),
        (Key.Nine, KeyboardKey.Nine),
        (Key.Nine, KeyboardKey.Kp9),
        (Key.Q, KeyboardKey.Q),
    ];

    /// <summary>The game keys whose keyboard key went down this frame; the shared empty set in a frame without any.</summary>
    public static IReadOnlySet<Key> Pressed(Func<KeyboardKey, bool> wentDown)
    {
        HashSet<Key>? keys = null;
        // By index: walking the list through its interface would make an enumerator every frame.
        for (var i = 0; i < Bindings.Count; i++)
        {
            var (key, keyboard) = Bindings[i];
            if (wentDown(keyboard))
            {
                (keys ??= []).Add(key);
            }
        }

        return keys ?? InputState.NoKeys;
    }
}
