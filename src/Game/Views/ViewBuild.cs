using System.Numerics;
using Engine.Content;
using Engine.Scene;
using Engine.World;
using Game.Views.Board;

namespace Game.Views;

/// <summary>The small steps every template builder takes: nodes on their parent's layer, pictures, canvas offsets.</summary>
internal static class ViewBuild
{
    /// <summary>A world offset for a canvas-unit offset measured x right, y down (how the content plan gives them).</summary>
    public static Vector3 Canvas(float x, float y) =>
        new(x / CanvasProjection.World.UnitsPerWorld, -y / CanvasProjection.World.UnitsPerWorld, 0f);

    /// <summary>A template's root, named like the last part of its path as copies are.</summary>
    public static GameObject Root(string path) => Node(path[(path.LastIndexOf('/') + 1)..], null, Vector3.Zero);

    public static GameObject Node(string name, Transform? parent, Vector3 at)
    {
        var go = new GameObject(name, parent) { Layer = parent?.GameObject.Layer ?? 0 };
        go.Transform.LocalPosition = at;
        return go;
    }

    /// <summary>A child drawing the texture at <paramref name="at"/>; a missing texture is logged by the loader and leaves it blank.</summary>
    public static SpriteRenderer Picture(Transform parent, string name, string texture, Vector3 at, int order)
    {
        var renderer = Node(name, parent, at).AddComponent<SpriteRenderer>();
        renderer.Sprite = SpriteManifest.LoadSprite(texture);
        renderer.SortingOrder = order;
        return renderer;
    }

    /// <summary>A touch box over the cells of a block view of <paramref name="length"/> cells, on its root.</summary>
    public static BoxCollider2D BlockTouchBox(GameObject root, int length)
    {
        var centre = BoardGeometry.BlockCentre(length);
        var box = root.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(BoardGeometry.Cell * length, BoardGeometry.Cell);
        box.Offset = new Vector2(centre.X, centre.Y);
        return box;
    }

    /// <summary>A touch box over the renderer's picture, on the renderer's own object.</summary>
    public static BoxCollider2D TouchBox(SpriteRenderer renderer)
    {
        var box = renderer.GameObject.AddComponent<BoxCollider2D>();
        box.FitTo(renderer);
        return box;
    }
}
