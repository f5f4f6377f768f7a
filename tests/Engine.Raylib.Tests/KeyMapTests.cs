/*
 * Checks KeyMap's table of keyboard and game keys, and that Pressed translates the keys a
 * predicate reports as down.
 */
using Engine.Input;
using Raylib_cs;

namespace Engine.Desktop.Tests;

/// <summary>The keyboard reaches every game key, Escape is the back key, and no keyboard key means two things.</summary>
public class KeyMapTests
{
    [Fact]
    public void Bindings_CoverEveryGameKey()
    {
        // Set equality works both ways: a new Key value without a binding fails here, while two
        // keyboard keys for one game key, such as Enter and KpEnter, are fine.
        var bound = KeyMap.Bindings.Select(b => b.Key).ToHashSet();
        Assert.Equal(Enum.GetValues<Key>().ToHashSet(), bound);
    }

    [Fact]
    public void Bindings_NeverBindOneKeyboardKeyTwice()
    {
        var twice = KeyMap.Bindings.GroupBy(b => b.Keyboard).Where(g => g.Count() > 1).Select(g => g.Key);
        Assert.Empty(twice);
    }

    [Theory]
    [InlineData(KeyboardKey.Escape, Key.Back)]
    [InlineData(KeyboardKey.Enter, Key.Enter)]
    [InlineData(KeyboardKey.KpEnter, Key.Enter)]
    [InlineData(KeyboardKey.Backspace, Key.Backspace)]
    [InlineData(KeyboardKey.F12, Key.F12)]
    public void Pressed_TurnsKeyboardKeyIntoGameKey(KeyboardKey down, Key expected)
    {
        Assert.Equal([expected], KeyMap.Pressed(k => k == down));
    }

    [Fact]
    public void Pressed_IgnoresKeysTheGameDoesNotRead()
    {
        // The predicate reports two keys as down, so an empty result means neither is in the
        // table.
        Assert.Empty(KeyMap.Pressed(k => k is KeyboardKey.A or KeyboardKey.LeftShift));
    }
}
