namespace Engine.Hosting;

/// <summary>A framework or game module that runs once per frame in its phase (registered with <see cref="FrameSystems.Add"/>).</summary>
public interface IFrameSystem
{
    void Tick();

    /// <summary>Drops all state, as at a fresh start (hosts reset the runtime when they are made).</summary>
    void Reset();
}
