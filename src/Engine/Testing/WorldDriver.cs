using System.Numerics;
using Engine.Hosting;
using Engine.World;

namespace Engine.Testing;

/// <summary>
/// Drives a host's pointer at world positions, as seen by a camera (the main camera unless given):
/// press, move, release, drag and flick, one frame per step.
/// </summary>
public sealed class WorldDriver(IDrivenHost host, Camera? camera = null)
{
    private CanvasProjection Projection => (camera ?? Camera.Main)?.Projection ?? CanvasProjection.World;

    /// <summary>The pointer's position in world units.</summary>
    public Vector2 PointerWorld
    {
        get
        {
            var w = Projection.CanvasToWorld(host.Input.Pointer);
            return new Vector2(w.X, w.Y);
        }
    }

    public Vector2 ToCanvas(Vector2 world) => Projection.WorldToCanvas(new Vector3(world, 0f));

    /// <summary>Puts the pointer down at a world point and runs the frame that sees it.</summary>
    public void Press(Vector2 world)
    {
        host.Input.Pointer = ToCanvas(world);
        host.Input.PointerDown = true;
        host.RunFrames(1);
    }

    /// <summary>Keeps the pointer where it is for some frames.</summary>
    public void Hold(int frames) => host.RunFrames(frames);

    /// <summary>Moves the held (or hovering) pointer in a straight line to a world point over that many frames.</summary>
    public void MoveTo(Vector2 world, int frames = 1)
    {
        var from = PointerWorld;
        frames = Math.Max(1, frames);
        for (var i = 1; i <= frames; i++)
        {
            host.Input.Pointer = ToCanvas(Vector2.Lerp(from, world, (float)i / frames));
            host.RunFrames(1);
        }
    }

    /// <summary>Lifts the pointer where it is and runs the frame that sees it.</summary>
    public void Release()
    {
        host.Input.PointerDown = false;
        host.RunFrames(1);
    }

    /// <summary>Lifts the pointer at a world point.</summary>
    public void Release(Vector2 world)
    {
        host.Input.Pointer = ToCanvas(world);
        Release();
    }

    public void Tap(Vector2 world)
    {
        Press(world);
        Release();
    }

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> over some frames, and releases there unless told not to.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10, bool release = true)
    {
        Press(from);
        MoveTo(to, frames);
        if (release)
        {
            Release();
        }
    }

    /// <summary>
    /// Presses at <paramref name="from"/>, moves at <paramref name="velocity"/> world units per second of the host's
    /// step for <paramref name="seconds"/>, then releases without stopping.
    /// </summary>
    public void Flick(Vector2 from, Vector2 velocity, float seconds = 0.1f)
    {
        Press(from);
        var frames = Math.Max(1, (int)MathF.Ceiling((seconds / host.Step) - 1e-4f));
        for (var i = 1; i <= frames; i++)
        {
            host.Input.Pointer = ToCanvas(from + (velocity * host.Step * i));
            host.RunFrames(1);
        }

        Release();
    }
}
