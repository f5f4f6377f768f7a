using System.Numerics;

namespace Engine.Meshes;

/// <summary>Triangle geometry: vertex positions and three vertex indices per triangle.</summary>
public sealed class Mesh(string name, Vector3[] vertices, int[] triangles)
{
    public string Name { get; } = name;

    public IReadOnlyList<Vector3> Vertices { get; } = vertices;

    public IReadOnlyList<int> Triangles { get; } = triangles;

    public override string ToString() => $"Mesh({Name}, {Vertices.Count} vertices)";
}
