namespace Engine.Hosting;

/// <summary>
/// The engine modules that take part in the frame. A module registers once; the registration outlives runtime
/// resets, its state does not.
/// </summary>
public static class FrameSystems
{
    private static readonly object Gate = new();

    // Replaced whole on every registration, so the frame reads it without a lock or a copy.
    private static (FramePhase Phase, int Order, IFrameSystem System)[] systems = [];

    public static void Add(FramePhase phase, IFrameSystem system, int order = 0)
    {
        lock (Gate)
        {
            if (Array.Exists(systems, s => s.System == system))
            {
                return;
            }

            // A stable sort, so modules of one phase and order keep the order they registered in.
            systems = [.. systems.Append((Phase: phase, Order: order, System: system)).OrderBy(s => s.Phase).ThenBy(s => s.Order)];
        }
    }

    internal static void Run(FramePhase phase)
    {
        foreach (var s in Volatile.Read(ref systems))
        {
            if (s.Phase == phase)
            {
                s.System.Tick();
            }
        }
    }

    internal static void ResetAll()
    {
        foreach (var s in Volatile.Read(ref systems))
        {
            s.System.Reset();
        }
    }
}
