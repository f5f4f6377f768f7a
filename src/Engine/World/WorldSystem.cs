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

    public static void Draw(DrawList list)
    {
        if (Renderers.Count == 0)
        {
            return;
        }

        // Stable: among equal depths the earlier-enabled renderer draws first.
        var ordered = Renderers.Where(r => r.IsDrawable).OrderByDescending(r => r.Transform.Position.Z).ToArray();
        foreach (var camera in Camera.AllCameras)
        {
            foreach (var renderer in ordered)
            {
                if (camera.Shows(renderer.GameObject))
                {
                    renderer.Draw(list, camera);
                }
            }
        }
    }

    public static void Reset()
    {
        Renderers.Clear();
        Colliders.Clear();
        Cameras.Clear();
        SortingLayers.Reset();
    }
}
