using Engine.Timing;

namespace Engine.Animation;

/// <summary>Advances every enabled clip player and animator once per frame, in the animation phase, on game time.</summary>
internal static class AnimationSystem
{
    private static readonly List<IAnimated> Players = [];

    /// <summary>Something that moves with the frame clock.</summary>
    internal interface IAnimated
    {
        void Advance(float deltaTime);
    }

    public static void Add(IAnimated player) => Players.Add(player);

    public static void Remove(IAnimated player) => Players.Remove(player);

    public static void Tick()
    {
        foreach (var player in Players.ToArray())
        {
            player.Advance(Time.DeltaTime);
        }
    }

    public static void Reset() => Players.Clear();
}
