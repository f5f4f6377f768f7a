namespace Engine.Rendering;

/// <summary>
/// How a renderer paints: a main colour that tints what it draws, and a render queue number that objects shown
/// among UI widgets copy from the batch they sit beside.
/// </summary>
public sealed class Material
{
    /// <summary>The queue of ordinary see-through drawing.</summary>
    public const int TransparentQueue = 3000;

    public Color Color { get; set; } = Color.White;

    public int RenderQueue { get; set; } = TransparentQueue;
}
