namespace Engine.Hosting;

/// <summary>
/// The framework's and the game's modules that take part in the frame (the engine's own systems are listed in
/// <see cref="EngineSystems"/>). A module runs after the engine systems of its phase, in registration order, and
/// registers once: the registration outlives runtime resets, its state does not.
/// </summary>
public static class FrameSystems
{
    private static readonly object Gate = new();

    // Replaced whole on every registration, so the frame reads it without a lock or a copy.
    private static (FramePhase Phase, IFrameSystem System)[] systems = [];

    public static void Add(FramePhase phase, IFrameSystem system)
    {
        lock (Gate)
        {
            if (Array.Exists(systems, s => s.System == system))
            {
                return;
            }

            systems = [.. systems, (phase, system)];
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
