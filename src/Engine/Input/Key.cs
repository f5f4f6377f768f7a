namespace Engine.Input;

/// <summary>Keys the game reads. <see cref="Back"/> is the phone's back key (Escape on the desktop).</summary>
public enum Key
{
    Back,
    Enter,
    Space,
    Tab,
    Backspace,
    Up,
    Down,
    Left,
    Right,
    F1,
    F2,
    F12,

    /// <summary>The digit 9 of the keyboard's top row or number pad.</summary>
    Nine,

    /// <summary>The letter Q.</summary>
    Q,
}
