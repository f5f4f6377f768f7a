namespace Engine.Input;

/// <summary>Reads the devices once per frame.</summary>
public interface IInputBackend
{
    InputState Poll();
}
