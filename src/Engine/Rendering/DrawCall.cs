namespace Engine.Rendering;

/// <summary>One batch a UI toolkit draws its widgets in, with the render queue it was given.</summary>
public sealed class DrawCall(int renderQueue)
{
    public int RenderQueue { get; set; } = renderQueue;
}
