using Engine.Hosting;
using Engine.Scene;
using Engine.World;

/// <summary>Widens the view of the camera on its object for screens taller than 16:9.</summary>
public sealed class CameraFieldOfViewModifier : Component
{
    /// <summary>Just above 16/9, so a 16:9 portrait screen keeps the scene's camera size.</summary>
    private const float TALL_RATIO = 1.77778f;

    private const float SIZE_PER_RATIO = 2.46f;

    protected override void Awake()
    {
        var ratio = (float)Screen.Height / Screen.Width;
        if (ratio > TALL_RATIO && GetComponent<Camera>() is { } camera)
        {
            camera.OrthographicSize = ratio * SIZE_PER_RATIO;
        }
    }
}
