using System.Numerics;
using Engine.Rendering;
using Engine.Scene;

namespace Engine.World;

/// <summary>
/// An orthographic camera looking down the z axis. Its position is the world point shown in the middle of the
/// canvas; <see cref="OrthographicSize"/> is half the canvas height in world units. It draws the sprites whose
/// object layer is in <see cref="CullingMask"/> into its <see cref="DrawBand"/> of the draw list.
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    /// <summary>Object layer of UI content; the UI camera shows only this layer, the world camera everything else.</summary>
    public const int UiObjectLayer = 5;

    /// <summary>Half the canvas height in world units: 6.4 for the world camera, 640 for the UI camera.</summary>
    public float OrthographicSize { get; set; } = Letterbox.CanvasHeight / 2f / CanvasProjection.World.UnitsPerWorld;

    /// <summary>Bit mask of object layers this camera draws and picks.</summary>
    public int CullingMask { get; set; } = ~(1 << UiObjectLayer);

    /// <summary>The draw-list band this camera's sprites go into.</summary>
    public int DrawBand { get; set; } = DrawList.WorldLayer;

    /// <summary>Cameras draw in ascending depth.</summary>
    public float Depth { get; set; }

    /// <summary>The enabled camera tagged <see cref="MainCameraTag"/>, or null.</summary>
    public static Camera? Main => WorldSystem.Cameras.Find(c => c.GameObject.CompareTag(MainCameraTag));

    /// <summary>Enabled cameras in drawing order.</summary>
    public static IReadOnlyList<Camera> AllCameras => [.. WorldSystem.Cameras.OrderBy(c => c.Depth)];

    /// <summary>Fills <paramref name="into"/> with the live cameras in the order of <see cref="AllCameras"/>, without making a list.</summary>
    internal static void ByDepth(List<Camera> into)
    {
        into.Clear();
        foreach (var camera in WorldSystem.Cameras)
        {
            // An insertion sort that puts a camera after every one of no greater depth keeps equal depths in order.
            var at = into.Count;
            while (at > 0 && into[at - 1].Depth.CompareTo(camera.Depth) > 0)
            {
                at--;
            }

            into.Insert(at, camera);
        }
    }

    public float UnitsPerWorld => Letterbox.CanvasHeight / 2f / OrthographicSize;

    public CanvasProjection Projection => new(new Vector2(Transform.Position.X, Transform.Position.Y), UnitsPerWorld);

    /// <summary>A world camera (tagged main): 100 canvas units per world unit, centred on the origin.</summary>
    public static Camera CreateWorld(string name = "Main Camera")
    {
        var go = new GameObject(name) { Tag = MainCameraTag };
        go.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        return go.AddComponent<Camera>();
    }

    /// <summary>The UI camera: one world unit per canvas unit, centred, y up, drawing the UI layer into the UI band.</summary>
    public static Camera CreateUi(string name = "UI Camera")
    {
        var camera = new GameObject(name) { Layer = UiObjectLayer }.AddComponent<Camera>();
        camera.OrthographicSize = Letterbox.CanvasHeight / 2f;
        camera.CullingMask = 1 << UiObjectLayer;
        camera.DrawBand = DrawList.UiLayer;
        camera.Depth = 1f;
        return camera;
    }

    public bool Shows(GameObject go) => (CullingMask & (1 << (go.Layer & 31))) != 0;

    public Vector2 WorldToCanvas(Vector3 world) => Projection.WorldToCanvas(world);

    public Vector3 CanvasToWorld(Vector2 canvas, float z = 0f) => Projection.CanvasToWorld(canvas, z);

    /// <summary>Screen point (bottom-left origin, y up, canvas units); z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var s = CanvasProjection.CanvasToScreen(WorldToCanvas(world));
        return new Vector3(s.X, s.Y, world.Z - Transform.Position.Z);
    }

    /// <summary>The world point under a screen point, <paramref name="screen"/>.Z in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen) =>
        CanvasToWorld(CanvasProjection.ScreenToCanvas(new Vector2(screen.X, screen.Y)), Transform.Position.Z + screen.Z);

    /// <summary>Viewport point: 0..1 across the canvas from the bottom-left.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var s = WorldToScreenPoint(world);
        return new Vector3(s.X / Letterbox.CanvasWidth, s.Y / Letterbox.CanvasHeight, s.Z);
    }

    public RectF VisibleWorld => Projection.VisibleWorld;

    protected internal override void OnEnable() => WorldSystem.Cameras.Add(this);

    protected internal override void OnDisable() => WorldSystem.Cameras.Remove(this);
}
