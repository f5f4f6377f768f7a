namespace Engine.Hosting;

/// <summary>An engine module that runs once per frame in its phase.</summary>
public interface IFrameSystem
{
    void Tick();

    /// <summary>Drops all state, as at a fresh start (hosts reset the runtime when they are made).</summary>
    void Reset();
}
