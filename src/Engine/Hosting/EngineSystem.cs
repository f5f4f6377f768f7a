using Engine.Rendering;

namespace Engine.Hosting;

/// <summary>What a new runtime is started with; resets read what they need of it.</summary>
internal readonly record struct RuntimeStart(bool HasWindow, TimeProvider? WallClock, int? Seed);

/// <summary>One row of <see cref="EngineSystems"/>: a frame system (phase, place, step) or a service that only resets.</summary>
internal sealed class EngineSystem
{
    private readonly Action<DrawList>? tick;

    private EngineSystem(string name, FramePhase? phase, FrameOrder order, Action<DrawList>? tick, Action<RuntimeStart> reset)
    {
        Name = name;
        Phase = phase;
        Order = order;
        this.tick = tick;
        Reset = reset;
    }

    public string Name { get; }

    /// <summary>The phase the system runs in, or null for a service with no frame step.</summary>
    public FramePhase? Phase { get; }

    public FrameOrder Order { get; }

    public Action<RuntimeStart> Reset { get; }

    /// <summary>Bytes this system allocated in its frame steps since the runtime started (the UI's idle frames allocate none).</summary>
    public long AllocatedBytes { get; private set; }

    public static EngineSystem Frame(FramePhase phase, FrameOrder order, Action<DrawList> tick, Action reset) =>
        new(order.ToString(), phase, order, tick, _ => reset());

    public static EngineSystem Service(string name, Action<RuntimeStart> reset) => new(name, null, default, null, reset);

    /// <summary>Runs the frame step; the draw list is the one the draw phase fills.</summary>
    public void Tick(DrawList list)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        tick?.Invoke(list);
        AllocatedBytes += GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public void ClearCount() => AllocatedBytes = 0;
}
