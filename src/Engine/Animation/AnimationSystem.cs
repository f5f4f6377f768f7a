using Engine.Hosting;
using Engine.Timing;

namespace Engine.Animation;

/// <summary>Advances every enabled clip player and animator once per frame, in the animation phase, on game time.</summary>
internal sealed class AnimationSystem : IFrameSystem
{
    private static readonly AnimationSystem Instance = new();
    private static readonly List<IAnimated> Players = [];

    static AnimationSystem() => FrameSystems.Add(FramePhase.Animation, Instance);

    /// <summary>Something that moves with the frame clock.</summary>
    internal interface IAnimated
    {
        void Advance(float deltaTime);
    }

    public static void Add(IAnimated player) => Players.Add(player);

    public static void Remove(IAnimated player) => Players.Remove(player);

    public void Tick()
    {
        foreach (var player in Players.ToArray())
        {
            player.Advance(Time.DeltaTime);
        }
    }

    public void Reset() => Players.Clear();
}
