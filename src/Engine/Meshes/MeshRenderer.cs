using Engine.Scene;

namespace Engine.Meshes;

/// <summary>Marks an object's mesh as drawn, with the colour it is drawn in.</summary>
public sealed class MeshRenderer : Component
{
    public Color Color { get; set; } = Color.White;
}
