using Engine.Scene;
using Engine.Timing;

/// <summary>
/// The cat lists of the main scene. For now it seeds the engine's random source from the clock as its start does;
/// the lists and the cat choice come with the reward chains.
/// </summary>
public sealed class PlayerInfos : Component
{
    public bool isInited { get; private set; }

    public void Init()
    {
        EngineRandom.InitState(unchecked((int)Time.LocalNow.Ticks));
        isInited = true;
    }
}
