using Engine.Scene;

namespace Engine.Meshes;

/// <summary>The collider a built-in shape carries: the shape of its kind at the object's transform.</summary>
public sealed class ShapeCollider : Component
{
    public PrimitiveType Shape { get; set; }
}
