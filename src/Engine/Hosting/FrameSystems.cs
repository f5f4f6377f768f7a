namespace Engine.Hosting;

/// <summary>
/// The engine modules that take part in the frame. A module registers once; the registration outlives runtime
/// resets, its state does not.
/// </summary>
public static class FrameSystems
{
    private static readonly List<(FramePhase Phase, int Order, IFrameSystem System)> Systems = [];

    public static void Add(FramePhase phase, IFrameSystem system, int order = 0)
    {
        lock (Systems)
        {
            if (Systems.Exists(s => s.System == system))
            {
                return;
            }

            Systems.Add((phase, order, system));
            Systems.Sort(static (a, b) => a.Phase != b.Phase ? a.Phase.CompareTo(b.Phase) : a.Order.CompareTo(b.Order));
        }
    }

    internal static void Run(FramePhase phase)
    {
        foreach (var s in Snapshot())
        {
            if (s.Phase == phase)
            {
                s.System.Tick();
            }
        }
    }

    internal static void ResetAll()
    {
        foreach (var s in Snapshot())
        {
            s.System.Reset();
        }
    }

    private static (FramePhase Phase, int Order, IFrameSystem System)[] Snapshot()
    {
        lock (Systems)
        {
            return [.. Systems];
        }
    }
}
