using Engine.Input;
using Engine.Rendering;

namespace Engine.Hosting;

/// <summary>
/// A host a driver can step frame by frame while it plays the player: the headless host in tests, the window
/// host under a script. Frames it runs see <see cref="Input"/> as the player's touch and keys.
/// </summary>
public interface IDrivenHost
{
    /// <summary>The pointer and keys the driven frames read.</summary>
    ScriptedInput Input { get; }

    /// <summary>The seconds one frame is expected to take.</summary>
    float Step { get; }

    IRenderBackend Render { get; }

    /// <summary>True once the host runs no more frames (the game quit or the window was closed).</summary>
    bool Stopped { get; }

    void RunFrames(int frames = 1);

    /// <summary>Runs whole frames until at least <paramref name="seconds"/> of real time passed.</summary>
    void RunSeconds(float seconds);

    /// <summary>Runs frames until <paramref name="condition"/> holds; false when it did not within the limit.</summary>
    bool RunUntil(Func<bool> condition, int maxFrames = 600);
}
