namespace Engine.Input;

/// <summary>
/// The player's devices with a script laid over them. While <see cref="Scripted"/> the pointer is the script's
/// alone (a stray mouse must not fight a scripted drag), keys and the wheel are both, and the window counts as
/// focused so a script run behind another window still plays; otherwise the player's input passes unchanged.
/// </summary>
public sealed class ScriptOverlayInput(IInputBackend player) : IInputBackend
{
    public ScriptedInput Script { get; } = new();

    public bool Scripted { get; set; }

    public InputState Poll()
    {
        var real = player.Poll();
        if (!Scripted)
        {
            return real;
        }

        var script = Script.Poll();
        return new InputState(script.Pointer, script.PointerDown, script.Wheel + real.Wheel, InputState.Union(script.KeysPressed, real.KeysPressed), HasFocus: true);
    }
}
