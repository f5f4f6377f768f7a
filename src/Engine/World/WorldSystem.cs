using Engine.Rendering;

namespace Engine.World;

/// <summary>
/// The world's frame work: in the draw phase every enabled camera draws the sprites it shows, far ones first.
/// Also holds the live cameras, renderers and colliders, dropped when a host starts afresh.
/// </summary>
internal static class WorldSystem
{
    public static List<SpriteRenderer> Renderers { get; } = [];

    public static List<Collider2D> Colliders { get; } = [];

    public static List<Camera> Cameras { get; } = [];

    private static readonly List<Camera> cameraOrder = [];
    private static Drawn[] drawOrder = [];

    public static void Draw(DrawList list)
    {
        if (Renderers.Count == 0)
        {
            return;
        }

        // Kept from frame to frame, so a frame sorts the sprites without making a list.
        var count = 0;
        foreach (var renderer in Renderers)
        {
            if (renderer.IsDrawable)
            {
                if (count == drawOrder.Length)
                {
                    Array.Resize(ref drawOrder, Math.Max(16, count * 2));
                }

                drawOrder[count] = new Drawn(renderer, renderer.Transform.Position.Z, count);
                count++;
            }
        }

        // Stable: among equal depths the earlier-enabled renderer draws first. Sorted by the entries' own order, as
        // a comparer object would cost a delegate a frame.
        Array.Sort(drawOrder, 0, count);
        Camera.ByDepth(cameraOrder);
        foreach (var camera in cameraOrder)
        {
            for (var i = 0; i < count; i++)
            {
                var renderer = drawOrder[i].Renderer;
                if (camera.Shows(renderer.GameObject))
                {
                    renderer.Draw(list, camera);
                }
            }
        }

        Array.Clear(drawOrder, 0, count);
        cameraOrder.Clear();
    }

    public static void Reset()
    {
        Renderers.Clear();
        Colliders.Clear();
        Cameras.Clear();
        drawOrder = [];
        SortingLayers.Reset();
    }

    /// <summary>A renderer of the frame with its depth and its place among the enabled ones; far (greater z) first, equal depths in that place's order.</summary>
    private readonly record struct Drawn(SpriteRenderer Renderer, float Z, int Index) : IComparable<Drawn>
    {
        public int CompareTo(Drawn other)
        {
            var byDepth = other.Z.CompareTo(Z);
            return byDepth != 0 ? byDepth : Index.CompareTo(other.Index);
        }
    }
}
