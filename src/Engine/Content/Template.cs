using Engine.Scene;

namespace Engine.Content;

/// <summary>
/// A stored template by path: the builder that makes its object tree. Each <see cref="Instantiate"/> is a fresh
/// tree; a template released from the catalogue reads as absent.
/// </summary>
public sealed class Template : EngineObject
{
    private readonly Func<GameObject> build;

    internal Template(string path, Func<GameObject> build)
    {
        Path = path;
        this.build = build;
    }

    public string Path { get; }

    /// <summary>The last "/"-separated part of the path, the name copies take.</summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    public GameObject Instantiate(Transform? parent = null)
    {
        var go = build();
        if (parent is not null)
        {
            go.Transform.SetParent(parent, worldPositionStays: false);
        }

        return go;
    }

    public override string ToString() => $"Template({Path})";
}
