namespace Engine.Meshes;

/// <summary>The engine's built-in shapes.</summary>
public enum PrimitiveType
{
    Sphere,
    Capsule,
    Cylinder,
    Cube,
    Plane,
    Quad,
}
