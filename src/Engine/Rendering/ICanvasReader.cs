using Engine.Content;

namespace Engine.Rendering;

/// <summary>A render backend whose painted canvas can be read back, for pictures the game takes of itself.</summary>
public interface ICanvasReader
{
    /// <summary>
    /// A new readable texture of the last painted canvas at canvas resolution, rows top first; null (logged) when
    /// nothing was painted yet. The caller owns the texture.
    /// </summary>
    Texture? ReadCanvas();
}
