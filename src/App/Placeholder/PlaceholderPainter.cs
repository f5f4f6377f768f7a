/*
 * On each tick, has every active placeholder board queue its drawing into the current runtime's
 * draw list. It keeps no state between ticks, so one shared instance is enough and Reset has
 * nothing to clear.
 */
using Engine.Hosting;
using Engine.Scene;

namespace PawSlide.Placeholder;

/// <summary>Fills the draw list with every live placeholder board in the draw phase.</summary>
public sealed class PlaceholderPainter : IFrameSystem
{
    private static readonly PlaceholderPainter Instance = new();

    public static void Install() => FrameSystems.Add(FramePhase.Draw, Instance);

    public void Tick()
    {
        if (EngineRuntime.Current is not { } runtime)
        {
            return;
        }

        foreach (var board in GameObject.FindObjectsOfType<PlaceholderBoard>())
        {
            if (board.IsActiveAndEnabled)
            {
                board.Draw(runtime.DrawList, runtime.Render);
            }
        }
    }

    public void Reset()
    {
    }
}
