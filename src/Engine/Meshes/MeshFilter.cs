using Engine.Scene;

namespace Engine.Meshes;

/// <summary>Holds the mesh an object shows; the mesh may be shared by many objects.</summary>
public sealed class MeshFilter : Component
{
    public Mesh? SharedMesh { get; set; }
}
