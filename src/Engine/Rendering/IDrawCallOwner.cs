namespace Engine.Rendering;

/// <summary>Something drawn inside a batch: its draw call, or null while it is not drawn.</summary>
public interface IDrawCallOwner
{
    DrawCall? DrawCall { get; }
}
