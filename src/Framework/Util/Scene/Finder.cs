using Engine.Scene;

namespace Zelbo;

/// <summary>Transforms of the tagged scene objects, optionally only the direct children of one parent.</summary>
public static class Finder
{
    public static List<Transform> GetTransformWithTag(string tag, Transform? parent = null)
    {
        var tagged = GameObject.FindGameObjectsWithTag(tag).Select(go => go.Transform);
        return parent is null || parent.GameObject.IsDestroyed ? [.. tagged] : [.. tagged.Where(t => t.Parent == parent)];
    }
}
