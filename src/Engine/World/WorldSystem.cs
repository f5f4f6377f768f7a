using Engine.Hosting;

namespace Engine.World;

/// <summary>
/// The world's frame work: in the draw phase every enabled camera draws the sprites it shows, far ones first.
/// Also holds the live cameras, renderers and colliders, dropped when a host starts afresh.
/// </summary>
internal sealed class WorldSystem : IFrameSystem
{
    private static readonly WorldSystem Instance = new();

    static WorldSystem() => FrameSystems.Add(FramePhase.Draw, Instance);

    public static List<SpriteRenderer> Renderers { get; } = [];

    public static List<Collider2D> Colliders { get; } = [];

    public static List<Camera> Cameras { get; } = [];

    public void Tick()
    {
        var list = EngineRuntime.Current?.DrawList;
        if (list is null || Renderers.Count == 0)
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

    public void Reset()
    {
        Renderers.Clear();
        Colliders.Clear();
        Cameras.Clear();
        SortingLayers.Reset();
    }
}
